namespace Lull.Game.Toys.Cut.LipstickCutting;

public static class LipstickCutSounds
{
    /// <summary>
    /// A blade drawn slowly through soft wax: a low, smooth, creamy hush whose band drifts as the blade moves, with a
    /// faint sticky fizz above it and the odd soft tack of the wax letting go.
    /// </summary>
    public static SoundClip Cutting() =>
        SoundClip.Loop(
            "lipstick cutting",
            seconds: 4,
            sound =>
                sound
                    .Noise(sound.Wander(700, 0.3f, 3), gain: 0.8f, resonance: 2.2f, roughness: 0.25f, lumpsPerSecond: 6)
                    .Noise(sound.Wander(1900, 0.25f, 5), gain: 0.3f, resonance: 3, roughness: 0.5f, lumpsPerSecond: 18)
                    .Noise(
                        sound.Wander(260, 0.2f, 2),
                        gain: 0.45f,
                        resonance: 1.5f,
                        roughness: 0.1f,
                        lumpsPerSecond: 4
                    ),
            peak: -8
        );
}
