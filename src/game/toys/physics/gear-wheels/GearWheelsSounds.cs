namespace Lull.Game.Toys.Physics.GearWheels;

public static class GearWheelsSounds
{
    /// <summary>A plastic tooth snapping past a steel pawl: a bright tick with a short, hollow knock of the wheel under it.</summary>
    public static SoundClip Click() =>
        new(
            "gear click",
            seconds: 0.09f,
            sound =>
                sound
                    .Click(sound.Vary(3800, by: 0.12f), gain: 0.9f, ring: 0.006f)
                    .Strike(
                        Substance.Plastic,
                        sound.Vary(1250, by: 0.1f),
                        at: 0.0015f,
                        gain: 0.45f,
                        ring: 0.035f,
                        hardness: 0.8f
                    )
                    .Click(sound.Vary(2200, by: 0.15f), at: sound.Between(0.012f, 0.02f), gain: 0.25f, ring: 0.008f)
        )
        {
            Takes = 6,
            Peak = -10,
        };
}
