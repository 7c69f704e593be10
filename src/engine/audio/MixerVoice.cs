namespace Lull.Engine.Audio;

/// <summary>
/// Reads one clip into the stream. The game's thread sets a free voice up and hands it over through
/// <see cref="IsBusy"/>; after that it only writes the wishes, and the stream's thread frees it.
/// </summary>
internal sealed class MixerVoice
{
    private const float RampSeconds = 0.004f;
    private const float RampShare = 1 / (RampSeconds * Mixer.SampleRate);
    private const float Inaudible = 1e-4f;

    /// <summary>A one-shot whose clip takes longer than this to render is no answer to the finger any more.</summary>
    private const int LongestWait = Mixer.SampleRate / 2;

    private volatile bool isBusy;
    private volatile bool wantsLoop;
    private volatile float wantedGain;
    private volatile float wantedRate;

    private ClipTake? take;
    private double position;
    private float gain;
    private float rate;
    private int waited;

    /// <summary>Who steers the voice. Game thread only.</summary>
    public SoundPlay? Play { get; set; }

    /// <summary>Lower for voices that began earlier. Game thread only.</summary>
    public long Serial { get; private set; }

    public bool IsBusy => isBusy;
    public bool IsSounding => isBusy && wantedGain > 0;
    public bool Loops => wantsLoop;

    public void Start(SoundPlay play, ClipTake take, long serial)
    {
        (Play, Serial, this.take, waited) = (play, serial, take, 0);
        Follow(play);
        position = play.Position * Mixer.SampleRate;
        rate = wantedRate;
        // A clip's own beginning is at zero, and a ramp would blunt its attack; anywhere else needs one.
        gain = position == 0 && !play.Clip.IsSeamless ? wantedGain : 0;
        isBusy = true;
    }

    public void Follow(SoundPlay play) => (wantedGain, wantedRate, wantsLoop) = (play.Gain, play.Rate, play.Loops);

    public void FadeOut() => (wantedGain, Play) = (0, null);

    public void WaitForClip() => take?.Wait();

    public void AddTo(Span<float> mix)
    {
        var goesOn = take!.Samples is { } samples ? Read(samples, mix) : KeepWaiting(mix.Length);
        if (goesOn)
            return;
        take = null;
        isBusy = false;
    }

    private bool KeepWaiting(int sampleCount)
    {
        waited += sampleCount;
        return wantedGain > 0 && (wantsLoop || waited < LongestWait);
    }

    private bool Read(float[] samples, Span<float> mix)
    {
        var (toGain, toRate, loops) = (wantedGain, wantedRate, wantsLoop);
        // A seamless clip does not end at zero, so one that is not looping has to be faded.
        var fadesAtEnd = !loops && take!.IsSeamless;
        for (var i = 0; i < mix.Length; i++)
        {
            if (position >= samples.Length)
            {
                if (!loops)
                    return false;
                position %= samples.Length;
            }
            gain += (toGain - gain) * RampShare;
            rate += (toRate - rate) * RampShare;
            var ending = fadesAtEnd ? MathF.Min(1, (float)(samples.Length - position) * RampShare) : 1;
            mix[i] += Interpolate(samples, position, loops) * gain * ending;
            position += rate;
        }
        return toGain > 0 || gain > Inaudible;
    }

    /// <summary>A cubic through the four nearest samples, which is clean for clips with so little treble.</summary>
    private static float Interpolate(float[] samples, double position, bool loops)
    {
        var index = (int)position;
        var t = (float)(position - index);
        var (a, b, c, d) = (At(index - 1), samples[index], At(index + 1), At(index + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        float At(int i) =>
            (uint)i < (uint)samples.Length ? samples[i]
            : loops ? samples[(i + samples.Length) % samples.Length]
            : 0;
    }
}
