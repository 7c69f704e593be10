namespace Lull.Engine.Audio;

/// <summary>One playing of a clip, timed by the frame clock. It holds a <see cref="MixerVoice"/> only while it can be heard.</summary>
internal sealed class SoundPlay
{
    private const float HighestPitch = 8;

    private SoundClip? clip;
    private int take;
    private float volume;
    private float pitch;
    private double delay;
    private MixerVoice? voice;

    /// <summary>Null once the play is over.</summary>
    public AudioSource? Source { get; private set; }

    public SoundClip Clip => clip!;
    public bool IsOneShot { get; private set; }
    public bool IsPaused { get; set; }

    /// <summary>Seconds into the clip.</summary>
    public double Position { get; private set; }

    public bool IsAudible => Source is not null && delay <= 0 && !IsHeld && Gain > 0 && Rate > 0;

    public bool Loops => !IsOneShot && Source!.Loops;
    public float Gain => Source!.Muted ? 0 : volume * Source.Volume * Mixer.Volume;
    public float Rate =>
        (IsOneShot ? pitch : pitch * Source!.Pitch) is > 0 and var rate ? MathF.Min(rate, HighestPitch) : 0;

    private bool IsHeld => IsPaused || (Mixer.IsPaused && !Source!.IgnoresPause) || !Stage.IsInPlay(Source!.Owner);

    public void Start(AudioSource source, SoundClip clip, bool isOneShot, float volume, float pitch, float delay)
    {
        (Source, IsOneShot, IsPaused, Position) = (source, isOneShot, false, 0);
        (this.clip, this.pitch, take) = (clip, pitch, clip.PickTake());
        this.volume = float.IsFinite(volume) ? volume : 0;
        this.delay = delay > 0 ? delay : 0;
        if (this.delay == 0)
            Announce();
    }

    public void Stop()
    {
        Silence();
        Forget();
    }

    public void Seek(float seconds)
    {
        Silence();
        Position = seconds > 0 ? Math.Min(seconds, Clip.Seconds) : 0;
    }

    public void Advance(float seconds)
    {
        if (Source is null || IsHeld)
            return;
        if (delay > 0)
        {
            delay -= seconds + Clock.Slack;
            if (delay <= 0)
                Announce();
            return;
        }

        Position += seconds * Rate;
        if (Loops)
            Position %= Clip.Seconds;
        else if (Position + Clock.Slack >= Clip.Seconds)
            Forget(); // The card runs a little behind the frames, so the voice is left to finish by itself.
    }

    public void Voice(VoiceBank? voices)
    {
        // A source that was played and switched off again before it was ever woken gets no callback to stop in.
        if (Source is { IsRunning: false })
            Stop();
        if (voices is null || !IsAudible)
            Silence();
        else if (voice is null)
            voice = voices.Start(this, Clip.Take(take));
        else if (voice.Play == this)
            voice.Follow(this);
    }

    private void Silence()
    {
        if (voice?.Play == this)
            voice.FadeOut();
        LetVoiceGo();
    }

    private void Forget()
    {
        LetVoiceGo();
        (Source, clip) = (null, null);
    }

    private void LetVoiceGo()
    {
        if (voice?.Play == this)
            voice.Play = null;
        voice = null;
    }

    private void Announce() => Mixer.Announce(new PlayedSound(Source!, Clip, Gain, Rate, IsAudible));
}
