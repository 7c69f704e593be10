namespace Lull.Game.Toys.Physics.NewtonCradle;

public static class NewtonCradleSounds
{
    /// <summary>Two steel balls meeting: a short bright click over the ring of hard steel.</summary>
    public static SoundClip Knock() =>
        new(
            "cradle knock",
            seconds: 0.3f,
            sound =>
                sound
                    .Strike(
                        Substance.Metal with
                        {
                            Contact = 0.5f,
                        },
                        sound.Vary(2200, 0.03f),
                        ring: 0.13f,
                        hardness: 0.85f
                    )
                    .Strike(Substance.Glass, sound.Vary(3400, 0.03f), gain: 0.25f, ring: 0.05f, hardness: 0.9f)
        )
        {
            Takes = 6,
            Peak = -10,
        };
}
