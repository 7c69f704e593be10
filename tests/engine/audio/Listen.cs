namespace Lull.Engine.Tests.Audio;

/// <summary>Measures what an ear would notice in a run of samples.</summary>
internal static class Listen
{
    public static float Peak(IEnumerable<float> samples) => samples.Max(MathF.Abs);

    /// <summary>The sharpest corner in the wave, which is what a click is.</summary>
    public static float Kink(float[] samples) =>
        Enumerable.Range(2, samples.Length - 2).Max(i => MathF.Abs(samples[i] - 2 * samples[i - 1] + samples[i - 2]));

    /// <summary>How many cents the strongest pitch within a semitone lies from the expected one.</summary>
    public static int CentsOff(float[] samples, float hertz) =>
        Enumerable.Range(-50, 101).MaxBy(step => Strength(samples, hertz * Note.Ratio(step / 50f))) * 2;

    public static double Strength(float[] samples, float hertz)
    {
        var (sum, turn) = (Complex.Zero, Complex.FromPolarCoordinates(1, Math.Tau * hertz / Mixer.SampleRate));
        foreach (var sample in samples)
            sum = sum * turn + sample;
        return sum.Magnitude;
    }
}
