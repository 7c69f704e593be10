namespace Lull.Game.Toys.Physics.Basketball;

public static class BasketballSounds
{
    /// <summary>The ball pushed off the fingertips: a soft slap of leather and a rush of air.</summary>
    public static SoundClip Throw() =>
        new(
            "basketball throw",
            seconds: 0.45f,
            sound =>
                sound
                    .Thump(sound.Vary(210, by: 0.08f), gain: 0.45f, ring: 0.04f)
                    .Whoosh(sound.Vary(650, by: 0.12f), at: 0.02f, seconds: 0.4f, gain: 0.7f)
        )
        {
            Takes = 4,
            Peak = -12,
        };

    /// <summary>A bounce: the hollow boom of a pumped ball and the ring of its skin, or a clank off the rim.</summary>
    public static SoundClip Bounce() =>
        new(
            "basketball bounce",
            seconds: 0.5f,
            sound =>
                sound
                    .Thump(sound.Vary(95, by: 0.1f), gain: 0.9f, ring: 0.18f)
                    .Strike(Substance.Rubber, sound.Vary(240, by: 0.1f), gain: 0.55f, hardness: 0.5f)
                    .Strike(Substance.Metal, sound.Vary(780, by: 0.08f), at: 0.002f, gain: 0.12f, hardness: 0.7f)
        )
        {
            Takes = 5,
            Peak = -6,
        };

    /// <summary>Through the net: the swish of cord, and a bright little fanfare.</summary>
    public static SoundClip Goal() =>
        new(
            "basketball goal",
            seconds: 1.6f,
            sound =>
            {
                sound.Noise(
                    sound.Vary(2200, by: 0.08f),
                    seconds: 0.35f,
                    gain: 0.55f,
                    resonance: 1.3f,
                    level: Contour.Swell
                );
                for (var i = 0; i < 4; i++)
                    sound.Pluck(Note.Pentatonic(i + 2, Note.Of("C5")), at: 0.2f + i * 0.08f, gain: 0.4f, ring: 0.9f);
                sound.Reverb(0.3f, ring: 1.3f);
            }
        )
        {
            Takes = 3,
            Peak = -7,
        };
}
