namespace Lull.Game.Toys.Cut.CandyBarBreaking;

public static class CandyBarSounds
{
    /// <summary>A piece of candy snapping off under the blade: a hard crack with a short crunch of crumbs after it.</summary>
    public static SoundClip Snap() =>
        new(
            "candy snap",
            seconds: 0.32f,
            sound =>
                sound
                    .Click(sound.Vary(1900, by: 0.12f), gain: 0.9f, ring: 0.01f)
                    .Strike(
                        Substance.Wood,
                        sound.Vary(520, by: 0.1f),
                        at: 0.001f,
                        gain: 0.45f,
                        ring: 0.06f,
                        hardness: 0.9f
                    )
                    .Crackle(
                        sound.Vary(1500, by: 0.15f),
                        at: 0.006f,
                        seconds: 0.14f,
                        gain: 0.6f,
                        perSecond: 700,
                        resonance: 3
                    )
                    .Thump(sound.Vary(150, by: 0.1f), gain: 0.35f, ring: 0.08f)
        )
        {
            Takes = 6,
        };

    /// <summary>A chunk of candy landing in the tray: a dull, short knock.</summary>
    public static SoundClip Knock() =>
        new(
            "candy knock",
            seconds: 0.25f,
            sound =>
                sound
                    .Strike(Substance.Wood, sound.Vary(340, by: 0.12f), gain: 0.8f, ring: 0.07f, hardness: 0.45f)
                    .Thump(sound.Vary(130, by: 0.1f), gain: 0.6f, ring: 0.1f)
        )
        {
            Takes = 5,
        };

    /// <summary>A new bar slides along the counter into place.</summary>
    public static SoundClip Slide() =>
        new("candy slide", seconds: 0.35f, sound => sound.Whoosh(sound.Vary(800, by: 0.1f), seconds: 0.3f, gain: 0.7f))
        {
            Takes = 3,
            Peak = -16,
        };
}
