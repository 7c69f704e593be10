namespace Lull.Game.Toys.Physics.TiltBalls;

public static class TiltBallsSounds
{
    /// <summary>
    /// The three knocks of hollow glossy balls, taken in turn: a clack of the plastic shell with a little hollow ring
    /// inside it, each knock at a pitch of its own, and no two takes quite alike.
    /// </summary>
    public static SoundClip[] Knocks() => [Knock(0, 620), Knock(1, 780), Knock(2, 520)];

    private static SoundClip Knock(int index, float hertz) =>
        new(
            $"ball knock {index + 1}",
            seconds: 0.22f,
            sound =>
                sound
                    .Strike(
                        Substance.Plastic,
                        sound.Vary(hertz, by: 0.08f),
                        ring: sound.Between(0.05f, 0.08f),
                        hardness: sound.Between(0.55f, 0.75f)
                    )
                    .Strike(Substance.Rubber, sound.Vary(hertz * 0.45f, by: 0.1f), gain: 0.45f, hardness: 0.4f)
                    .Click(sound.Vary(2600, by: 0.15f), gain: 0.25f, ring: 0.006f)
        )
        {
            Takes = 5,
            Peak = -6,
        };
}
