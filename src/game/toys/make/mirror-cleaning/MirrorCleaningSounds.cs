namespace Lull.Game.Toys.Make.MirrorCleaning;

public static class MirrorCleaningSounds
{
    /// <summary>
    /// A cloth on clean glass: a narrow band of noise that sticks and slips, its pitch wandering as the hand does, over
    /// the soft hush of the fibres.
    /// </summary>
    public static SoundClip Squeak() =>
        SoundClip.Loop(
            "mirror squeak",
            seconds: 2.6f,
            sound =>
            {
                var grip = sound.Wander(1, 0.55f, 9);
                sound
                    .Noise(
                        sound.Wander(1650, 0.2f, 11),
                        gain: 0.7f,
                        resonance: 12,
                        level: grip,
                        roughness: 0.6f,
                        lumpsPerSecond: 26
                    )
                    .Noise(
                        sound.Wander(2900, 0.15f, 8),
                        gain: 0.22f,
                        resonance: 9,
                        level: grip,
                        roughness: 0.8f,
                        lumpsPerSecond: 40
                    )
                    .Rub(1400, gain: 0.45f, grit: 0.12f);
            },
            peak: -12
        );
}
