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
                    .Click(
                        sound.Vary(3600, by: 0.25f),
                        gain: sound.Between(0.6f, 0.95f),
                        ring: sound.Between(0.004f, 0.008f)
                    )
                    .Strike(
                        Substance.Plastic,
                        sound.Vary(1250, by: 0.2f),
                        at: 0.0015f,
                        gain: sound.Between(0.3f, 0.6f),
                        ring: sound.Between(0.025f, 0.045f),
                        hardness: 0.8f
                    )
                    .Click(sound.Vary(2200, by: 0.15f), at: sound.Between(0.012f, 0.02f), gain: 0.25f, ring: 0.008f)
        )
        {
            Takes = 8,
            Peak = -10,
        };
}
