namespace Lull.Game.Toys.Cut.SqueezingPress;

public static class SqueezingPressSounds
{
    /// <summary>The pump lowering the head: a smooth, low hum with a little oil in it.</summary>
    public static SoundClip Hum() =>
        SoundClip.Loop(
            "squeeze press hum",
            seconds: 3,
            sound =>
                sound
                    .Hum(sound.Wander(120, 0.015f, 6), gain: 0.5f, brightness: 0.45f, noise: 0.2f)
                    .Noise(sound.Wander(520, 0.12f, 9), gain: 0.12f, resonance: 2.5f, roughness: 0.3f)
        );

    /// <summary>The valve letting the head stop or rise: a soft hiss of air that fades.</summary>
    public static SoundClip Hiss() =>
        new(
            "squeeze press hiss",
            seconds: 0.6f,
            sound =>
                sound
                    .Noise(
                        Contour.Glide(sound.Vary(3600, 0.12f), 2000),
                        seconds: 0.55f,
                        gain: 0.5f,
                        resonance: 1.1f,
                        level: Contour.Fall
                    )
                    .Thump(sound.Vary(110, 0.1f), gain: 0.2f, ring: 0.08f)
        )
        {
            Takes = 4,
        };

    /// <summary>A soft thing squashed flat: a wet, deep squelch and the splats of its strands spreading out.</summary>
    public static SoundClip Squelch() =>
        new(
            "squelch",
            seconds: 0.9f,
            sound =>
                sound
                    .Squish(sound.Vary(420, 0.12f), seconds: 0.45f, gain: 0.9f, wetness: 0.8f)
                    .Pop(sound.Vary(200, 0.1f), at: 0.02f, glide: 0.6f, ring: 0.14f, click: 0.1f, gain: 0.6f)
                    .Water(sound.Vary(700, 0.1f), at: 0.08f, seconds: 0.6f, gain: 0.4f, perSecond: 45)
        )
        {
            Takes = 5,
        };

    /// <summary>A quiet, warm pad that loops without a seam while the press waits.</summary>
    public static SoundClip Calm() =>
        SoundClip.Loop(
            "squeeze calm",
            seconds: 8,
            sound =>
                sound
                    .Pad(Note.Pentatonic(1, Note.C4 / 2), gain: 0.3f, brightness: 0.2f)
                    .Pad(Note.Pentatonic(3, Note.C4 / 2), gain: 0.22f, brightness: 0.2f)
                    .Pad(Note.Pentatonic(5, Note.C4 / 2), gain: 0.18f, brightness: 0.25f),
            peak: -18
        );
}
