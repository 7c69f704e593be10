namespace Lull.Game.Toys.Cut.DalgonaCarving;

public static class DalgonaCarvingSounds
{
    /// <summary>
    /// The needle's point dragged over set sugar: a fine, gritty scratch with tiny ticks where it catches on the
    /// bubbles. It loops; the needle sets its volume and pitch.
    /// </summary>
    public static SoundClip Scrape() =>
        SoundClip.Loop(
            "candy scrape",
            seconds: 2.4f,
            sound =>
                sound
                    .Rub(2600, gain: 0.8f, grit: 0.75f, level: Contour.Hold)
                    .Crackle(3600, gain: 0.35f, perSecond: 90, density: Contour.Hold, resonance: 6)
        );

    /// <summary>A piece of honeycomb snapping off along the scratched line: a crisp crack and a little crumble.</summary>
    public static SoundClip Snap() =>
        new(
            "candy snap",
            seconds: 0.3f,
            sound =>
                sound
                    .Click(sound.Vary(2200, by: 0.2f), gain: 0.8f, ring: 0.008f)
                    .Crackle(
                        sound.Vary(1700, by: 0.2f),
                        at: 0.01f,
                        seconds: sound.Between(0.08f, 0.16f),
                        gain: 0.7f,
                        perSecond: 700,
                        resonance: 5
                    )
                    .Thump(sound.Vary(260, by: 0.1f), gain: 0.25f)
        )
        {
            Takes = 8,
        };

    /// <summary>The shape set free: a sweet rising chime with a sparkle on top.</summary>
    public static SoundClip Freed() =>
        new(
            "candy freed",
            seconds: 1.6f,
            sound =>
            {
                float[] notes = [523.25f, 659.25f, 783.99f, 1046.5f, 1318.51f];
                for (var i = 0; i < notes.Length; i++)
                    sound.Chime(notes[i], at: 0.08f * i + sound.Between(0, 0.01f), gain: 0.5f, ring: 0.9f);
                sound.Crackle(6000, at: 0.35f, seconds: 0.5f, gain: 0.12f, perSecond: 40, resonance: 30);
                sound.Reverb(0.3f, 1.1f);
            }
        )
        {
            Takes = 3,
        };
}
