namespace Lull.Game.Toys.Cut.Diamonds;

public static class DiamondsSounds
{
    /// <summary>A diamond dropping in: a tiny, hard, bright tick of crystal on crystal, with a glint of ring.</summary>
    public static SoundClip Clink() =>
        new(
            "diamond clink",
            seconds: 0.35f,
            sound =>
                sound
                    .Strike(
                        Substance.Glass with
                        {
                            Ring = 0.12f,
                        },
                        sound.Vary(3100, by: 0.12f),
                        gain: 0.8f,
                        hardness: 0.95f
                    )
                    .Strike(Substance.Glass with { Ring = 0.08f }, sound.Vary(4300, by: 0.1f), at: 0.018f, gain: 0.3f)
                    .Crackle(5200, at: 0.002f, seconds: 0.05f, gain: 0.25f, perSecond: 400, resonance: 30)
        )
        {
            Takes = 8,
            Peak = -12,
        };

    /// <summary>
    /// The heap crushed: the press's heavy thud, a grinding crunch of a hundred stones giving way, and a fine shimmer of
    /// glitter settling after it.
    /// </summary>
    public static SoundClip Crush() =>
        new(
            "diamond crush",
            seconds: 1.4f,
            sound =>
                sound
                    .Thump(sound.Vary(85, by: 0.08f), gain: 0.9f, ring: 0.25f)
                    .Crackle(1500, seconds: 0.45f, gain: 0.9f, perSecond: 1400, spread: 1.1f, resonance: 5)
                    .Crackle(3400, at: 0.02f, seconds: 0.5f, gain: 0.6f, perSecond: 600, spread: 0.8f, resonance: 14)
                    .Crackle(5600, at: 0.12f, seconds: 1.1f, gain: 0.35f, perSecond: 120, spread: 0.5f, resonance: 45)
                    .Reverb(mix: 0.18f, ring: 0.9f)
        )
        {
            Takes = 3,
        };
}
