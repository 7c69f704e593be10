namespace Lull.Game.Toys.Physics.Globe;

public static class GlobeSounds
{
    /// <summary>
    /// A hollow globe whirring on its axle and running down: air swishing past its seams, a soft hum of the bearing
    /// and a light tick of the axle in its sockets. It does not loop, and fades as a long spin would.
    /// </summary>
    public static SoundClip Whirr() =>
        new(
            "globe whirr",
            seconds: 12,
            sound =>
            {
                var runningDown = Contour.Through(0, 1, 0.95f, 0.85f, 0.72f, 0.58f, 0.44f, 0.3f, 0.16f, 0);
                var swish = sound.Wander(1, 0.45f, 12 * 9);
                sound.Noise(
                    sound.Wander(sound.Vary(650, by: 0.08f), 0.2f, 20) * Contour.Glide(1.25f, 0.8f),
                    gain: 0.8f,
                    resonance: 1.3f,
                    level: runningDown * swish,
                    roughness: 0.5f,
                    lumpsPerSecond: 9
                );
                sound.Hum(
                    Contour.Glide(sound.Vary(170, by: 0.06f), 110),
                    gain: 0.22f,
                    brightness: 0.3f,
                    noise: 0.1f,
                    level: runningDown,
                    wobble: 0.01f
                );
                sound.Crackle(
                    sound.Vary(2400, by: 0.1f),
                    gain: 0.18f,
                    perSecond: 14,
                    density: runningDown,
                    spread: 0.3f,
                    resonance: 6
                );
            }
        )
        {
            Takes = 3,
            Peak = -8,
        };
}
