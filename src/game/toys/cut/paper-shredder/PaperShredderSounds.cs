namespace Lull.Game.Toys.Cut.PaperShredder;

public static class PaperShredderSounds
{
    /// <summary>
    /// The machine at work, as a loop that the toy swells and fades: a small motor's whine over the grind of its
    /// gears, and the dry crunch of paper going through the cutters.
    /// </summary>
    public static SoundClip Hum() =>
        SoundClip.Loop(
            "shredder hum",
            seconds: 3,
            sound =>
                sound
                    .Hum(sound.Wander(128, 0.015f, 6), gain: 0.7f, brightness: 0.55f, noise: 0.25f, wobble: 0.01f)
                    .Hum(sound.Wander(384, 0.02f, 9), gain: 0.18f, brightness: 0.3f, noise: 0)
                    .Noise(
                        sound.Wander(900, 0.25f, 10),
                        gain: 0.25f,
                        resonance: 2.5f,
                        roughness: 0.7f,
                        lumpsPerSecond: 30
                    )
                    .Crackle(
                        2300,
                        gain: 0.4f,
                        perSecond: 420,
                        density: sound.Wander(0.7f, 0.3f, 12),
                        spread: 0.7f,
                        resonance: 3
                    ),
            peak: -9
        );

    /// <summary>A sheet slides over the desk as it is carried: a soft, papery rustle, as a loop that the toy fades in and out.</summary>
    public static SoundClip Rustle() =>
        SoundClip.Loop(
            "paper rustle",
            seconds: 2.5f,
            sound =>
                sound
                    .Rub(1900, gain: 0.8f, grit: 0.35f)
                    .Noise(
                        sound.Wander(3200, 0.2f, 8),
                        gain: 0.25f,
                        resonance: 1.2f,
                        roughness: 0.8f,
                        lumpsPerSecond: 14
                    ),
            peak: -12
        );

    /// <summary>A sheet let go glides back down onto the desk: a swish that ends in a soft pat.</summary>
    public static SoundClip GlideBack() =>
        new(
            "paper glide",
            seconds: 0.75f,
            sound =>
                sound
                    .Whoosh(sound.Vary(1700, by: 0.12f), seconds: 0.55f, gain: 0.8f)
                    .Rub(2400, at: 0.05f, seconds: 0.5f, gain: 0.3f, grit: 0.5f)
                    .Thump(sound.Vary(180, by: 0.1f), at: 0.55f, gain: 0.25f, ring: 0.05f)
                    .Noise(2600, at: 0.55f, seconds: 0.08f, gain: 0.3f, resonance: 1)
        )
        {
            Takes = 4,
            Peak = -12,
        };
}
