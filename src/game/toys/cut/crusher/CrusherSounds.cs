namespace Lull.Game.Toys.Cut.Crusher;

public static class CrusherSounds
{
    /// <summary>China's ring: duller and shorter than glass, with a hard knock in it.</summary>
    private static readonly Substance Ceramic = new(
        1900,
        0.16f,
        0.7f,
        0.5f,
        [(1, 1), (1.62f, 0.55f), (2.41f, 0.45f), (3.52f, 0.3f), (4.8f, 0.15f)]
    );

    /// <summary>
    /// A plate or a bowl breaking: the knock of the rollers, the crack of the china giving way in a few places at once,
    /// and its pieces clattering.
    /// </summary>
    public static SoundClip China() =>
        new(
            "china crash",
            seconds: 0.9f,
            sound =>
                sound
                    .Thump(sound.Vary(140, by: 0.1f), gain: 0.6f, ring: 0.1f)
                    .Strike(Ceramic, sound.Vary(1900, by: 0.12f), at: 0.002f, gain: 0.8f, hardness: 0.9f)
                    .Strike(
                        Ceramic,
                        sound.Vary(2700, by: 0.12f),
                        at: sound.Between(0.02f, 0.04f),
                        gain: 0.5f,
                        hardness: 0.8f
                    )
                    .Strike(
                        Ceramic,
                        sound.Vary(1500, by: 0.15f),
                        at: sound.Between(0.05f, 0.08f),
                        gain: 0.4f,
                        hardness: 0.8f
                    )
                    .Crackle(2400, at: 0.005f, seconds: 0.5f, gain: 0.7f, perSecond: 260, spread: 0.8f, resonance: 9)
        )
        {
            Takes = 5,
        };

    /// <summary>A glass bursting: a bright ringing snap and a long tinkle of small pieces.</summary>
    public static SoundClip Glass() =>
        new(
            "glass crash",
            seconds: 1.1f,
            sound =>
                sound
                    .Strike(Substance.Glass, sound.Vary(2300, by: 0.1f), gain: 0.7f, ring: 0.5f, hardness: 0.95f)
                    .Strike(
                        Substance.Glass,
                        sound.Vary(3500, by: 0.1f),
                        at: 0.012f,
                        gain: 0.45f,
                        ring: 0.3f,
                        hardness: 0.9f
                    )
                    .Crackle(3900, at: 0.004f, seconds: 0.12f, gain: 0.7f, perSecond: 900, resonance: 10)
                    .Crackle(4800, at: 0.03f, seconds: 0.9f, gain: 0.5f, perSecond: 140, spread: 0.6f, resonance: 40)
        )
        {
            Takes = 5,
        };

    /// <summary>The machine running: a low motor hum with a slow wobble, the rollers' grind, and a tick of their teeth.</summary>
    public static SoundClip Machine() =>
        SoundClip.Loop(
            "crusher machine",
            seconds: 4,
            sound =>
                sound
                    .Hum(92, gain: 0.7f, brightness: 0.35f, noise: 0.2f, level: 1, wobble: 0.01f)
                    .Roll(210, gain: 0.35f, level: 1)
                    .Crackle(900, gain: 0.2f, perSecond: 12, density: 1, resonance: 6),
            peak: -24
        );
}
