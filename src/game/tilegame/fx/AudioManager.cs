namespace Orvanta;

/// <summary>
/// A player of the tile game: one source for music and one for effects, each muted while its switch in the settings is
/// off. The switches are followed at once, in the shell's sense.
/// </summary>
public abstract class AudioManager : Component
{
    public required AudioSource musicSource;
    public required AudioSource soundSource;
    public Action? onClipEndAction;

    protected override void OnCreated() => CheckPreferences();

    protected override void OnFrame() => CheckPreferences();

    public virtual void CheckPreferences()
    {
        musicSource.Muted = !Preferences.IsMusicOn;
        soundSource.Muted = !Preferences.IsSoundOn;
    }

    public virtual void PlayMusicClip(SoundClip? audioClip, bool loop, bool isInterrupt)
    {
        if (audioClip is null || (musicSource.IsPlaying && !isInterrupt))
            return;
        (musicSource.Loops, musicSource.Clip) = (loop, audioClip);
        musicSource.Play();
    }

    /// <summary>Replaces what the effect source plays.</summary>
    public virtual void PlaySoundClip(SoundClip? audioClip, bool loop, bool isInterrupt, float pitch)
    {
        if (audioClip is null || (soundSource.IsPlaying && !isInterrupt))
            return;
        (soundSource.Clip, soundSource.Loops, soundSource.Pitch) = (audioClip, loop, pitch);
        soundSource.Play();
    }

    /// <summary>Plays over whatever else the effect source plays.</summary>
    public virtual void PlayOneShotSoundClip(SoundClip? audioClip)
    {
        if (audioClip is not null)
            soundSource.PlayOnce(audioClip);
    }

    public virtual void PlayOneShotMusicClip(SoundClip? audioClip)
    {
        if (audioClip is not null)
            musicSource.PlayOnce(audioClip);
    }

    public void StopMusic() => musicSource.Stop();

    public void StopSound() => soundSource.Stop();

    public void ResetPitch() => soundSource.Pitch = 1;

    public void PlayClipEndAction() => onClipEndAction?.Invoke();

    protected void Exclusive(SoundClip? clip) => PlaySoundClip(clip, loop: false, isInterrupt: true, pitch: 1);
}
