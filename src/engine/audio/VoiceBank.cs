namespace Lull.Engine.Audio;

/// <summary>The fixed set of voices that the game's thread starts and the stream's thread adds up.</summary>
internal sealed class VoiceBank
{
    public const int MostSounding = 32;

    // The spare half is for voices that are fading out.
    private readonly MixerVoice[] voices = [.. Enumerable.Range(0, 2 * MostSounding).Select(_ => new MixerVoice())];
    private readonly Limiter limiter = new();
    private long started;

    /// <summary>Gives the play a voice, at the cost of the oldest one-shot if need be; null when none is free.</summary>
    public MixerVoice? Start(SoundPlay play, ClipTake take)
    {
        MixerVoice? free = null;
        MixerVoice? oldest = null;
        var sounding = 0;
        foreach (var voice in voices)
        {
            if (!voice.IsBusy)
                free ??= voice;
            if (!voice.IsSounding)
                continue;
            sounding++;
            if (!voice.Loops && (oldest is null || voice.Serial < oldest.Serial))
                oldest = voice;
        }

        if (free is null || (sounding >= MostSounding && oldest is null))
            return null;
        if (sounding >= MostSounding)
            oldest!.FadeOut();
        free.Start(play, take, ++started);
        return free;
    }

    public void WaitForClips()
    {
        foreach (var voice in voices)
            voice.WaitForClip();
    }

    public void Render(Span<float> mix)
    {
        mix.Clear();
        foreach (var voice in voices)
            if (voice.IsBusy)
                voice.AddTo(mix);
        limiter.Apply(mix);
    }
}
