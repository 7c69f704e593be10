namespace Lull.Engine.Audio;

/// <summary>Turns the mix down just before a peak and eases it back after, so that a pile of sounds never distorts.</summary>
internal sealed class Limiter
{
    /// <summary>A hair under -3 dBFS.</summary>
    public const float Ceiling = 0.7f;

    /// <summary>In samples: 2.7 ms.</summary>
    private const int LookAhead = 128;

    private const float ReleaseSeconds = 0.15f;
    private const double ReleaseShare = 1 / (ReleaseSeconds * Mixer.SampleRate);

    private readonly float[] delayed = new float[LookAhead];
    private readonly double[] cuts = new double[LookAhead];
    private double cutSum;
    private double cut;
    private int holdLeft;
    private int cursor;

    public void Apply(Span<float> mix)
    {
        foreach (ref var sample in mix)
        {
            // A cut is held for as long as its peak is in the delay, so the average has reached it when the peak leaves.
            var size = MathF.Abs(sample);
            if (size > Ceiling)
                (cut, holdLeft) = (Math.Max(cut, 1 - Ceiling / size), LookAhead);
            else if (holdLeft > 0)
                holdLeft--;
            else
                cut = cut < 1e-6 ? 0 : cut * (1 - ReleaseShare);

            cutSum += cut - cuts[cursor];
            cuts[cursor] = cut;
            (sample, delayed[cursor]) = (delayed[cursor] * (float)(1 - cutSum / LookAhead), sample);
            cursor = (cursor + 1) % LookAhead;
        }
    }
}
