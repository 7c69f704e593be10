using NWaves.Filters.Base;

namespace Lull.Engine.Audio;

/// <summary>The arithmetic on runs of samples that the synthesis kit shares.</summary>
internal static class Signal
{
    public const float Rate = Mixer.SampleRate;

    /// <summary>A ring time is the time to fall by 60 dB, which is this many natural logarithms.</summary>
    public const float RingDepth = 6.9f;

    /// <summary>Partials above this would only be filtered away again.</summary>
    public const float HighestPartial = 11_000;

    public static int Count(float seconds) => Math.Max(1, (int)MathF.Round(seconds * Rate));

    /// <summary>A frequency as cycles a sample, kept to where filters are stable.</summary>
    public static double Cycles(float hertz) => Math.Clamp(hertz, 20, 16_000) / Rate;

    /// <summary>Adds a sine that dies away over <paramref name="ring"/> seconds.</summary>
    public static void AddMode(Span<float> samples, float hertz, float ring, float size)
    {
        if (hertz > HighestPartial)
            return;
        var turn = Complex.FromPolarCoordinates(Math.Exp(-RingDepth / (ring * Rate)), Math.Tau * hertz / Rate);
        var (pull, drag) = (2 * turn.Real, turn.Magnitude * turn.Magnitude);
        var (now, next) = (0.0, size * turn.Imaginary);
        foreach (ref var sample in samples[..Math.Min(samples.Length, Count(1.5f * ring))])
        {
            sample += (float)now;
            (now, next) = (next, pull * next - drag * now);
        }
    }

    public static void Filter(Span<float> samples, IOnlineFilter filter, bool isLoop = false)
    {
        // A loop's filter must arrive at the first sample as it left the last.
        if (isLoop)
            for (var i = Math.Max(0, samples.Length - Mixer.SampleRate / 4); i < samples.Length; i++)
                filter.Process(samples[i] + Floor(i));
        for (var i = 0; i < samples.Length; i++)
            samples[i] = filter.Process(samples[i] + Floor(i));
    }

    /// <summary>Far below hearing; it keeps a filter that rings into silence away from slow denormal numbers.</summary>
    public static float Floor(int index) => (index & 63) * 1e-20f;

    public static void FadeIn(Span<float> samples, int count)
    {
        for (var i = 0; i < Math.Min(count, samples.Length); i++)
            samples[i] *= Num.SmoothStep((float)i / count);
    }

    public static void FadeOut(Span<float> samples, int count)
    {
        for (var i = 0; i < Math.Min(count, samples.Length); i++)
            samples[^(i + 1)] *= Num.SmoothStep((float)i / count);
    }

    public static float[] WithPeak(float[] samples, float peak = 1)
    {
        var largest = 0f;
        foreach (var sample in samples)
            largest = MathF.Max(largest, MathF.Abs(sample));
        return Scaled(samples, peak, largest);
    }

    /// <summary>Scales to a root mean square, which says more than its peak about how loud a steady sound is.</summary>
    public static float[] WithLevel(float[] samples, float level) => Scaled(samples, level, Level(samples));

    public static float Level(float[] samples)
    {
        var energy = 0.0;
        foreach (var sample in samples)
            energy += sample * sample;
        return (float)Math.Sqrt(energy / samples.Length);
    }

    private static float[] Scaled(float[] samples, float wanted, float found)
    {
        var factor = found > 1e-9f ? wanted / found : 0;
        foreach (ref var sample in samples.AsSpan())
            sample *= factor;
        return samples;
    }
}
