using NWaves.Filters;
using NWaves.Filters.BiQuad;
using static Lull.Engine.Audio.Signal;

namespace Lull.Engine.Audio;

/// <summary>What every clip gets after its recipe: no offset, no harsh treble, quiet ends and a known level.</summary>
internal static class Mastering
{
    private const float HighestHertz = 8500;
    private const float OffsetPole = 0.996f;
    private const float FadeInSeconds = 0.0004f;
    private const float FadeOutShare = 0.2f;
    private const float LongestFadeOutSeconds = 0.3f;

    public static float[] Finish(float[] samples, bool isLoop, float peakDecibels)
    {
        if (!Array.TrueForAll(samples, float.IsFinite))
            throw new ArithmeticException("The sound has a sample that is not a number.");

        Filter(samples, new DcRemovalFilter(OffsetPole), isLoop);
        // These two resonances make a fourth-order filter that is flat up to its edge.
        Filter(samples, new LowPassFilter(Cycles(HighestHertz), 0.541), isLoop);
        Filter(samples, new LowPassFilter(Cycles(HighestHertz), 1.307), isLoop);
        if (!isLoop)
        {
            FadeIn(samples, Count(FadeInSeconds));
            FadeOut(samples, Math.Min((int)(samples.Length * FadeOutShare), Count(LongestFadeOutSeconds)));
        }
        return WithPeak(samples, MathF.Pow(10, MathF.Min(peakDecibels, 0) / 20));
    }
}
