namespace Lull.Game.Toys.Physics.FidgetSpinner;

public static class FidgetSpinnerSounds
{
    /// <summary>
    /// The whirr of a spinner on its bearing: a soft hum, the hiss of the balls in their race and the flutter of the
    /// lobes cutting the air. Its source raises the pitch with the speed.
    /// </summary>
    public static SoundClip Whirr() =>
        SoundClip.Loop(
            "spinner whirr",
            seconds: 2,
            sound =>
                sound
                    .Hum(sound.Wander(150, 0.01f, 6), brightness: 0.25f, noise: 0.1f, gain: 0.55f)
                    .Noise(
                        sound.Wander(2400, 0.12f, 10),
                        gain: 0.35f,
                        resonance: 2.5f,
                        roughness: 0.6f,
                        lumpsPerSecond: 90
                    )
                    .Noise(
                        sound.Wander(700, 0.2f, 14),
                        gain: 0.45f,
                        resonance: 1.2f,
                        roughness: 0.9f,
                        lumpsPerSecond: 36
                    ),
            peak: -11
        );
}
