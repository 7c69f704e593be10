namespace Lull.Game.Toys.Pop.PassportStamp;

public static class PassportStampSounds
{
    /// <summary>A rubber stamp pressed hard on a booklet lying on a wooden desk: a deep thump, a knock of wood, a slap of paper.</summary>
    public static SoundClip Stamp() =>
        new(
            "stamp thump",
            seconds: 0.4f,
            sound =>
                sound
                    .Thump(sound.Vary(118, by: 0.08f), gain: 1, ring: 0.16f)
                    .Strike(Substance.Wood, sound.Vary(240, by: 0.06f), at: 0.003f, gain: 0.35f, hardness: 0.3f)
                    .Noise(1500, at: 0.002f, seconds: 0.06f, gain: 0.3f, resonance: 0.8f, level: Contour.Fall)
        )
        {
            Takes = 4,
        };

    /// <summary>A passport swept off the desk: a brief papery swish, well under the thump that it follows.</summary>
    public static SoundClip Swish() =>
        new(
            "passport swish",
            seconds: 0.45f,
            sound => sound.Whoosh(sound.Vary(1700, by: 0.1f), seconds: 0.4f, gain: 0.55f)
        )
        {
            Takes = 3,
            // Clips are brought to their peak as a whole, so the swish is set well under the thump's here.
            Peak = -20,
        };
}
