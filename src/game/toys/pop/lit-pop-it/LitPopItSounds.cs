namespace Lull.Game.Toys.Pop.LitPopIt;

public static class LitPopItSounds
{
    /// <summary>A thick silicone dome turning in under the thumb: a soft, round pop.</summary>
    public static SoundClip Pop() =>
        new(
            "lit pop",
            seconds: 0.25f,
            sound =>
                sound
                    .Pop(sound.Vary(380, by: 0.12f), glide: 0.6f, ring: 0.11f, click: 0.3f)
                    .Strike(Substance.Rubber, sound.Vary(180), at: 0.006f, gain: 0.4f)
        )
        {
            Takes = 6,
        };

    /// <summary>A dark dome pressed: a low, soft buzz.</summary>
    public static SoundClip Wrong() =>
        new(
            "wrong buzz",
            seconds: 0.35f,
            sound =>
            {
                // Dark domes are often pressed several in a row, so no two buzzes sit at quite the same pitch.
                var start = sound.Vary(170, by: 0.04f);
                sound.Hum(
                    Contour.Glide(start, start * 0.82f),
                    seconds: 0.32f,
                    gain: 0.6f,
                    brightness: 0.9f,
                    level: Contour.Fall
                );
            }
        )
        {
            Takes = 3,
            Peak = -12,
        };

    /// <summary>Paper shot into the air: a bright rising sparkle.</summary>
    public static SoundClip Confetti() =>
        new(
            "confetti sparkle",
            seconds: 1.2f,
            sound =>
            {
                foreach (var (step, i) in new[] { 0, 2, 4, 7 }.Select((step, i) => (step, i)))
                    sound.Chime(Note.Pentatonic(step, Note.C6 / 2), at: i * 0.06f, gain: 0.45f, ring: 0.8f);
                sound.Whoosh(2400, seconds: 0.3f, gain: 0.25f);
            }
        );
}
