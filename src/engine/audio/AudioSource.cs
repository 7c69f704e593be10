namespace Lull.Engine.Audio;

/// <summary>
/// Plays one clip of its own, and any number of one-shots over it. It keeps real time by the frame clock, so it
/// behaves the same with and without a sound card. It is silent unless it is enabled on an active object.
/// </summary>
public sealed class AudioSource : Component
{
    private SoundPlay? own;

    public AudioSource(SoundClip? clip = null) => Clip = clip;

    /// <summary>What <see cref="Play"/> plays. A clip that is already sounding goes on.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>From 0 to 1, for one-shots too. Changes are ramped.</summary>
    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Num.Clamp01(value);
    } = 1;

    /// <summary>Speed of playing: 2 is an octave up. A one-shot keeps the pitch that it began with.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>How far each play's pitch may stray either way. 0.05 livens a repeated sound; leave 0 for notes.</summary>
    public float PitchSpread { get; set; }

    public bool Loops { get; set; }

    /// <summary>A muted source plays on unheard.</summary>
    public bool Muted { get; set; }

    public bool PlaysOnActivation { get; set; }

    /// <summary>Plays on through <see cref="Mixer.IsPaused"/>.</summary>
    public bool IgnoresPause { get; set; }

    /// <summary>True while the clip or a one-shot is under way or waiting out its delay, unless paused by <see cref="Pause"/>.</summary>
    public bool IsPlaying => Mixer.Plays.AnyUnpaused(this);

    /// <summary>Seconds into the source's own clip; 0 when it is stopped. Set it after <see cref="Play"/> to skip.</summary>
    public float Time
    {
        get => (float)(Own?.Position ?? 0);
        set => Own?.Seek(value);
    }

    private SoundPlay? Own => own is { IsOneShot: false } && own.Source == this ? own : null;

    // Not IsRunning: a neighbour that is woken first may play this source before it has had its own callbacks.
    private bool CanPlay => Enabled && !IsDestroyed && Owner.IsActiveInHierarchy;

    /// <summary>Plays <see cref="Clip"/> from its beginning, even if it is playing already.</summary>
    public void Play() => PlayDelayed(0);

    public void PlayDelayed(float seconds)
    {
        Own?.Stop();
        own = null;
        if (Clip is not null && CanPlay)
            own = Mixer.Plays.Start(this, Clip, isOneShot: false, volume: 1, Mixer.Stray(PitchSpread), seconds);
    }

    /// <summary>Plays a clip over whatever is sounding. Volume and pitch multiply the source's own.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1, float pitch = 1)
    {
        if (clip is not null && CanPlay)
            Mixer.Plays.Start(this, clip, isOneShot: true, volume, Pitch * pitch * Mixer.Stray(PitchSpread), delay: 0);
    }

    /// <summary>Holds what is playing now, one-shots included, until <see cref="Resume"/>.</summary>
    public void Pause() => Mixer.Plays.SetPaused(this, true);

    public void Resume() => Mixer.Plays.SetPaused(this, false);

    /// <summary>Ends the clip and all one-shots, with a short ramp.</summary>
    public void Stop() => Mixer.Plays.Stop(this);

    protected override void OnEnabled()
    {
        if (PlaysOnActivation && Own is null)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
