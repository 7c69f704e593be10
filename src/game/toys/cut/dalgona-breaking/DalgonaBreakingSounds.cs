namespace Lull.Game.Toys.Cut.DalgonaBreaking;

public static class DalgonaBreakingSounds
{
    /// <summary>A piece of honeycomb snapping under the needle: a crisp little crunch of sugar.</summary>
    public static SoundClip Crack() =>
        new(
            "candy crack",
            seconds: 0.2f,
            sound =>
                sound
                    .Click(sound.Vary(2900, by: 0.15f), gain: 0.7f, ring: 0.006f)
                    .Crackle(
                        sound.Vary(2400, by: 0.15f),
                        seconds: sound.Between(0.06f, 0.1f),
                        gain: 0.8f,
                        perSecond: 1200,
                        resonance: 5
                    )
        )
        {
            Takes = 8,
        };

    /// <summary>The shape set free: a bright chime up the scale.</summary>
    public static SoundClip Done() =>
        new(
            "candy done",
            seconds: 1.3f,
            sound =>
            {
                float[] notes = [659.25f, 783.99f, 987.77f, 1318.51f];
                for (var i = 0; i < notes.Length; i++)
                    sound.Chime(notes[i], at: 0.07f * i + sound.Between(0, 0.01f), gain: 0.55f, ring: 0.8f);
                sound.Reverb(0.25f, 1);
            }
        )
        {
            Takes = 2,
        };

    /// <summary>The needle on the shape: a soft, low buzz and a dull crack.</summary>
    public static SoundClip Wrong() =>
        new(
            "candy wrong",
            seconds: 0.45f,
            sound =>
                sound
                    .Hum(
                        sound.Vary(150, by: 0.04f),
                        seconds: 0.3f,
                        gain: 0.6f,
                        brightness: 0.9f,
                        noise: 0.2f,
                        level: Contour.Hump(0.1f)
                    )
                    .Crackle(1200, seconds: 0.12f, gain: 0.5f, perSecond: 500, resonance: 3)
        )
        {
            Takes = 2,
        };
}
