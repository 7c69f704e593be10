namespace Lull.Engine.Audio;

/// <summary>Pitches in hertz, in equal temperament, so that the notes of all sounds agree.</summary>
public static class Note
{
    public const float A4 = 440;
    public const float C3 = C4 / 2;
    public const float C4 = 261.62557f;
    public const float C5 = C4 * 2;
    public const float C6 = C4 * 4;

    private const string Letters = "C D EF G A B";

    private static readonly int[] pentatonicSemitones = [0, 2, 4, 7, 9];
    private static readonly int[] majorSemitones = [0, 2, 4, 5, 7, 9, 11];

    /// <summary>A note by name, such as "E4", "F#5" or "Bb3".</summary>
    public static float Of(string name)
    {
        var (letter, shift, octave) = name switch
        {
            [var l, var o] => (l, 0, o),
            [var l, '#', var o] => (l, 1, o),
            [var l, 'b', var o] => (l, -1, o),
            _ => default,
        };
        if (letter is < 'A' or > 'G' || !char.IsAsciiDigit(octave))
            throw new FormatException($"'{name}' is not a note; write one like E4, F#5 or Bb3.");
        return C4 * Ratio(Letters.IndexOf(letter) + shift + 12 * (octave - '4'));
    }

    /// <summary>A step of the five-note scale, in which any notes go well together. 5 is the octave; below 0 is allowed.</summary>
    public static float Pentatonic(int step, float root = C5) => OnScale(pentatonicSemitones, step, root);

    /// <summary>A step of the major scale. 7 is the octave; below 0 is allowed.</summary>
    public static float Major(int step, float root = C5) => OnScale(majorSemitones, step, root);

    /// <summary>What a frequency, or a source's pitch, is multiplied by to go up so many semitones.</summary>
    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    private static float OnScale(int[] semitones, int step, float root)
    {
        var octave = (int)MathF.Floor((float)step / semitones.Length);
        return root * Ratio(12 * octave + semitones[step - octave * semitones.Length]);
    }
}
