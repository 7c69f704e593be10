namespace Lull.Game.Toys.Physics.NewtonCradle;

public static class NewtonCradleSounds
{
    /// <summary>A small solid steel ball: few modes, widely spaced, and none so high that it hisses.</summary>
    private static readonly Substance SteelBall = new(
        2800,
        0.05f,
        1,
        0.5f,
        [(1, 1), (1.47f, 0.55f), (2.09f, 0.35f), (2.71f, 0.15f)]
    );

    /// <summary>
    /// Two steel balls meeting: a hard, bright clack that is over almost at once, as solid balls hardly ring. The
    /// balls never meet on quite the same spot, so each take has its own pitch and its own bite.
    /// </summary>
    public static SoundClip Knock() =>
        new(
            "cradle knock",
            seconds: 0.22f,
            sound =>
                sound
                    .Strike(
                        SteelBall,
                        sound.Between(2100, 2900),
                        ring: sound.Between(0.04f, 0.07f),
                        hardness: sound.Between(0.65f, 0.8f)
                    )
                    .Strike(
                        Substance.Ceramic,
                        sound.Between(1300, 1800),
                        gain: sound.Between(0.35f, 0.55f),
                        ring: 0.05f
                    )
                    .Click(sound.Between(2800, 3800), gain: 0.4f, ring: 0.008f)
        )
        {
            Takes = 8,
            Peak = -4,
        };
}
