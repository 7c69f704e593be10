using static Lull.Engine.Audio.Signal;

namespace Lull.Engine.Audio;

/// <summary>A room made of eight echoes that feed one another and lose their treble as they go round.</summary>
internal static class Reverberator
{
    /// <summary>The share of the gap that an echo's smoothing closes each sample; lower is duller.</summary>
    private const float Brightness = 0.6f;

    // Primes, in samples, so that the echoes never line up into a pitch.
    private static readonly int[] echoLengths = [1087, 1283, 1571, 1811, 2243, 2591, 3163, 3833];
    private static readonly int[] smearLengths = [167, 277, 431, 613];

    /// <summary>The room's answer alone, running on for <paramref name="tail"/> samples after the sound.</summary>
    public static float[] Echoes(float[] dry, float ring, int tail)
    {
        var wet = new float[dry.Length + tail];
        dry.CopyTo(wet, 0);
        foreach (var length in smearLengths)
            Smear(wet, length);

        var lines = Array.ConvertAll(echoLengths, length => new float[length]);
        var keeps = Array.ConvertAll(echoLengths, length => MathF.Exp(-RingDepth * length / (ring * Rate)));
        var heard = new float[lines.Length];
        for (var i = 0; i < wet.Length; i++)
        {
            var (input, output, sum) = (wet[i] + Floor(i), 0f, 0f);
            for (var k = 0; k < lines.Length; k++)
            {
                heard[k] += (lines[k][i % lines[k].Length] * keeps[k] - heard[k]) * Brightness;
                sum += heard[k];
                output += k % 2 == 0 ? heard[k] : -heard[k];
            }
            // Taking twice the mean from each mixes them all without gaining or losing energy.
            var shared = input - sum * 2 / lines.Length;
            for (var k = 0; k < lines.Length; k++)
                lines[k][i % lines[k].Length] = heard[(k + 1) % lines.Length] + shared;
            wet[i] = output;
        }
        return wet;
    }

    /// <summary>Spreads each click into a run of clicks and leaves the tone as it is.</summary>
    private static void Smear(float[] samples, int length)
    {
        const float Feedback = 0.6f;
        var line = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % length];
            var fed = line[i % length] = samples[i] + Floor(i) + delayed * Feedback;
            samples[i] = delayed - fed * Feedback;
        }
    }
}
