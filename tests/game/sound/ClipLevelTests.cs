using System.Reflection;

namespace Lull.Game.Tests.Sound;

/// <summary>Every clip the game makes, held to the same rules for level, ends and treble.</summary>
public sealed class ClipLevelTests
{
    private static readonly float LoudestPeak = MathF.Pow(10, -3 / 20f);
    private static readonly float SoftestPeak = MathF.Pow(10, -24 / 20f);

    /// <summary>Each public recipe of the game, by "Type.Method"; recipes that take a number are made for 0.</summary>
    public static TheoryData<string> Recipes =>
        [
            .. Makers()
                .Select(maker => $"{maker.DeclaringType!.Name}.{maker.Name}")
                .Distinct()
                .Order(StringComparer.Ordinal),
        ];

    [Theory]
    [MemberData(nameof(Recipes))]
    public void EveryTakeLiesInTheSharedLevelBandStartsAndEndsAtZeroAndKeepsItsTrebleLow(string recipe)
    {
        var clip = Make(recipe);
        var takes = Enumerable.Range(0, Math.Min(clip.Takes, 3)).Select(clip.Render).ToArray();
        foreach (var samples in takes)
        {
            Assert.InRange(samples.Max(MathF.Abs), SoftestPeak, LoudestPeak);
            if (!clip.IsSeamless)
                Assert.Equal((0, 0), (samples[0], samples[^1]));
            // Less than a hundredth of the energy lies above 10 kHz (the measuring filter is gentle, so some of what lies just below counts too).
            var share = Energy(HighPassed(samples)) / Energy(samples);
            Assert.True(share < 0.01, $"{clip} has {share:P2} of its energy above 10 kHz.");
        }
        if (takes.Length > 1)
            Assert.NotEqual(takes[0], takes[1]);
    }

    private static IEnumerable<MethodInfo> Makers() =>
        typeof(ToyTable)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(method =>
                method.ReturnType == typeof(SoundClip)
                && !method.IsGenericMethodDefinition
                && method.GetParameters().All(parameter => parameter.ParameterType == typeof(int))
            );

    private static SoundClip Make(string recipe)
    {
        var maker = Makers().First(method => $"{method.DeclaringType!.Name}.{method.Name}" == recipe);
        return (SoundClip)maker.Invoke(null, [.. maker.GetParameters().Select(_ => (object)0)])!;
    }

    private static double Energy(float[] samples) => samples.Sum(sample => (double)sample * sample);

    /// <summary>Two cascaded second-order sections: a fourth-order high-pass, flat above 10 kHz.</summary>
    private static float[] HighPassed(float[] samples)
    {
        var result = samples;
        foreach (var q in (double[])[0.541, 1.307])
        {
            var w = Math.Tau * 10_000 / Mixer.SampleRate;
            var (cos, alpha) = (Math.Cos(w), Math.Sin(w) / (2 * q));
            var a0 = 1 + alpha;
            var (b0, b1, b2) = ((1 + cos) / 2 / a0, -(1 + cos) / a0, (1 + cos) / 2 / a0);
            var (a1, a2) = (-2 * cos / a0, (1 - alpha) / a0);
            var (input, output) = (result, new float[result.Length]);
            double x1 = 0,
                x2 = 0,
                y1 = 0,
                y2 = 0;
            for (var i = 0; i < input.Length; i++)
            {
                var y = b0 * input[i] + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
                (x2, x1, y2, y1) = (x1, input[i], y1, y);
                output[i] = (float)y;
            }
            result = output;
        }
        return result;
    }
}
