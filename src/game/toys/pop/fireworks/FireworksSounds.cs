namespace Lull.Game.Toys.Pop.Fireworks;

public static class FireworksSounds
{
    /// <summary>
    /// A shell bursting high up: a crack of noise over a deep thump, the soft boom rolling away, and the stars
    /// crackling as they fall.
    /// </summary>
    public static SoundClip Bang() =>
        new(
            "firework bang",
            seconds: 2.2f,
            sound =>
                sound
                    .Noise(
                        sound.Vary(1600, by: 0.15f),
                        seconds: 0.12f,
                        gain: 0.9f,
                        resonance: 0.7f,
                        level: Contour.Fall * Contour.Fall
                    )
                    .Thump(sound.Vary(95, by: 0.1f), gain: 1, ring: 0.45f)
                    .Noise(
                        220,
                        at: 0.02f,
                        seconds: 1.1f,
                        gain: 0.45f,
                        resonance: 0.8f,
                        level: Contour.Fall,
                        roughness: 0.5f,
                        lumpsPerSecond: 12
                    )
                    .Crackle(2600, at: 0.55f, seconds: 1.2f, gain: 0.22f, perSecond: 90, density: Contour.Fall)
                    .Reverb(mix: 0.3f, ring: 1.6f)
        )
        {
            Takes = 4,
        };

    /// <summary>A lit fuse: a steady spitting hiss with now and then a tiny pop.</summary>
    public static SoundClip Fuse() =>
        SoundClip.Loop(
            "fuse hiss",
            seconds: 2,
            sound =>
                sound
                    .Noise(3400, gain: 0.8f, resonance: 0.8f, level: 1, roughness: 0.6f, lumpsPerSecond: 60)
                    .Crackle(3200, gain: 0.25f, perSecond: 40, density: 1),
            peak: -14
        );
}
