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

    /// <summary>
    /// A pattern won: a little rising run of soft plucks on the pentatonic scale, with a touch of room. Each take
    /// climbs its own way from its own root, so that a run of wins never repeats one tune.
    /// </summary>
    public static SoundClip Success() =>
        new(
            "lit success",
            seconds: 1.5f,
            sound =>
            {
                int[][] runs =
                [
                    [0, 2, 4, 5],
                    [0, 1, 3, 5],
                    [0, 2, 3, 5],
                    [0, 1, 2, 4],
                ];
                var steps = runs[sound.Take % runs.Length];
                var root = sound.Pick(Note.C5, Note.Pentatonic(1), Note.Pentatonic(2));
                for (var i = 0; i < steps.Length; i++)
                    sound.Pluck(
                        Note.Pentatonic(steps[i], root),
                        at: 0.085f * i,
                        gain: 0.5f + 0.1f * i,
                        ring: 0.5f + 0.1f * i,
                        brightness: 0.35f
                    );
                // The last note doubled an octave down, softly, to round the run off.
                sound.Pluck(Note.Pentatonic(steps[^1], root) / 2, at: 0.255f, gain: 0.3f, ring: 0.6f, brightness: 0.2f);
                sound.Reverb(0.22f, 1);
            }
        )
        {
            Takes = 4,
            Peak = -9,
        };
}
