namespace Lull.Engine.Audio;

/// <summary>How a material rings when struck. Change one with <c>with</c>, or make your own.</summary>
/// <param name="Hertz">The usual pitch.</param>
/// <param name="Ring">Seconds for the main mode to die away.</param>
/// <param name="Damping">How much sooner high modes die: 0 no sooner, 1 in step with their pitch.</param>
/// <param name="Contact">How loud the noise of the blow is beside the ringing.</param>
/// <param name="Modes">Each mode's pitch as a multiple of the main one, and its size.</param>
public sealed record Substance(float Hertz, float Ring, float Damping, float Contact, (float Ratio, float Size)[] Modes)
{
    /// <summary>A dry knock: 200 Hz is a table, 550 a block, 1200 a bead.</summary>
    public static Substance Wood { get; } =
        new(550, 0.11f, 0.7f, 0.4f, [(1, 1), (1.58f, 0.45f), (2.57f, 0.5f), (3.7f, 0.25f), (4.9f, 0.16f)]);

    /// <summary>A light clack: 400 Hz is a tub, 900 a toy brick, 1800 a small cap.</summary>
    public static Substance Plastic { get; } =
        new(900, 0.06f, 0.5f, 0.55f, [(1, 1), (1.41f, 0.6f), (2.13f, 0.6f), (2.94f, 0.4f), (4.1f, 0.25f)]);

    /// <summary>A clear ting: 800 Hz is a bowl, 1500 a tumbler, 2800 with a ring of 0.1 a marble.</summary>
    public static Substance Glass { get; } =
        new(1500, 0.8f, 0.8f, 0.12f, [(1, 1), (1.003f, 0.3f), (2.32f, 0.4f), (4.25f, 0.2f), (6.63f, 0.08f)]);

    /// <summary>A shimmering clang: 300 Hz is a pan, 800 a tool, 2400 with a ring of 0.3 a coin.</summary>
    public static Substance Metal { get; } =
        new(
            800,
            1,
            0.45f,
            0.2f,
            [
                (1, 1),
                (1.006f, 0.4f),
                (1.72f, 0.55f),
                (2.76f, 0.6f),
                (2.78f, 0.3f),
                (3.93f, 0.3f),
                (5.4f, 0.25f),
                (8.93f, 0.1f),
            ]
        );

    /// <summary>A tuned wooden bar, warm and in tune, for notes from 200 to 1500 Hz.</summary>
    public static Substance Bar { get; } = new(523.25f, 0.8f, 0.9f, 0.1f, [(1, 1), (4, 0.35f), (10, 0.1f)]);

    /// <summary>A tuned bell with a hum an octave under its note, for notes from 300 to 1500 Hz.</summary>
    public static Substance Bell { get; } =
        new(
            660,
            2,
            0.7f,
            0.06f,
            [
                (0.5f, 0.2f),
                (1, 1),
                (1.002f, 0.25f),
                (2, 0.5f),
                (2.4f, 0.15f),
                (3, 0.25f),
                (4.07f, 0.15f),
                (5.43f, 0.08f),
            ]
        );

    /// <summary>A drum skin: 90 Hz is a big drum, 180 a hand drum, 350 a balloon.</summary>
    public static Substance Membrane { get; } =
        new(180, 0.35f, 1, 0.3f, [(1, 1), (1.59f, 0.6f), (2.14f, 0.4f), (2.3f, 0.3f), (2.65f, 0.22f), (2.92f, 0.15f)]);

    /// <summary>A dull bump: 130 Hz is a ball, 220 an eraser, 400 a silicone key.</summary>
    public static Substance Rubber { get; } = new(220, 0.09f, 1.2f, 0.15f, [(1, 1), (1.9f, 0.35f), (3.1f, 0.12f)]);

    /// <summary>A short clink: 700 Hz is a plate, 1300 a cup, 2200 a tile.</summary>
    public static Substance Ceramic { get; } =
        new(1300, 0.2f, 0.6f, 0.3f, [(1, 1), (1.73f, 0.5f), (2.33f, 0.55f), (3.91f, 0.25f), (4.11f, 0.2f)]);

    /// <summary>A gritty tock: 400 Hz is a rock, 1100 a pebble, 2200 gravel.</summary>
    public static Substance Stone { get; } =
        new(1100, 0.045f, 0.4f, 0.75f, [(1, 1), (1.29f, 0.7f), (1.83f, 0.65f), (2.41f, 0.45f), (3.3f, 0.3f)]);
}
