/*
 * Plays clips through two separate pools, one for music and one for effects, that share the same
 * static helpers. The public play methods pass their pool and its generator to Play, which applies
 * the interruption rule, picks a source and hands it to Start. OnCreated must have run first,
 * since the generators attach new sources to the two holder objects it makes.
 */
namespace Orvanta;

/// <summary>A pooled player: music and effect sources that grow in number as more clips play at once.</summary>
public sealed class AudioEngine : Component
{
    public readonly List<AudioSource> musicSources = [];
    public readonly List<AudioSource> soundSources = [];
    public SceneObject? musicObject,
        soundObject;
    public int defaultMusicPoolSize = 2;
    public int defaultSoundPoolSize = 2;
    public PlayProperties musicProperties = new(true, 1, 1, Interruption.None);
    public PlayProperties soundProperties = new(false, 1, 1, Interruption.None);

    protected override void OnCreated()
    {
        musicObject = Owner.Add("Music");
        soundObject = Owner.Add("Sound");
        for (var i = 0; i < defaultMusicPoolSize; i++)
            GenerateMusicSource();
        for (var i = 0; i < defaultSoundPoolSize; i++)
            GenerateSoundSource();
        CheckPreferences();
    }

    public AudioSource GenerateMusicSource() => Generate(musicSources, musicObject!, Preferences.IsMusicOn);

    public AudioSource GenerateSoundSource() => Generate(soundSources, soundObject!, Preferences.IsSoundOn);

    /// <summary>
    /// A new source takes its mute state from the switch at that moment, so one added in mid-game
    /// is silent if its switch is off.
    /// </summary>
    private static AudioSource Generate(List<AudioSource> pool, SceneObject holder, bool isOn)
    {
        var source = holder.Attach(
            new AudioSource
            {
                Loops = false,
                Volume = 1,
                Muted = !isOn,
            }
        );
        pool.Add(source);
        return source;
    }

    /// <summary>The player's switches, in the shell's sense.</summary>
    public void CheckPreferences()
    {
        foreach (var source in musicSources)
            source.Muted = !Preferences.IsMusicOn;
        foreach (var source in soundSources)
            source.Muted = !Preferences.IsSoundOn;
    }

    public void PlayMusicClip(SoundClip? audioClip, PlayProperties play) =>
        Play(musicSources, audioClip, play, GenerateMusicSource);

    public void PlaySoundClip(SoundClip? audioClip, PlayProperties play) =>
        Play(soundSources, audioClip, play, GenerateSoundSource);

    /// <summary>
    /// Takes loop, volume and pitch from the shared properties but forces the interruption to None,
    /// so the clip joins whatever is playing.
    /// </summary>
    public void PlayMusicClip(SoundClip? audioClip) =>
        Play(musicSources, audioClip, musicProperties with { interruption = Interruption.None }, GenerateMusicSource);

    public void PlaySoundClip(SoundClip? audioClip) =>
        Play(soundSources, audioClip, soundProperties with { interruption = Interruption.None }, GenerateSoundSource);

    /// <summary>
    /// All silences the pool and then goes on to play. ReturnIfPlaying gives up if the same clip is
    /// sounding, and Self restarts the source that plays it. When neither of those two finds the
    /// clip, the switch is passed over and the clip starts as with None.
    /// </summary>
    private static void Play(List<AudioSource> pool, SoundClip? clip, PlayProperties play, Func<AudioSource> grow)
    {
        if (clip is null)
            return;
        switch (play.interruption)
        {
            case Interruption.All:
                pool.ForEach(source => source.Stop());
                break;
            case Interruption.ReturnIfPlaying when pool.Any(source => source.IsPlaying && source.Clip == clip):
                return;
            case Interruption.Self
                when pool.FirstOrDefault(source => source.IsPlaying && source.Clip == clip) is { } same:
                Start(same, clip, play);
                return;
        }
        // Takes the first idle source and grows the pool only if there is none. With the default
        // two both busy, a third clip adds a third source, which stays in the pool for reuse.
        Start(pool.FirstOrDefault(source => !source.IsPlaying) ?? grow(), clip, play);
    }

    /// <summary>
    /// Sets all four properties on each play, because a reused source still holds those of its
    /// previous clip.
    /// </summary>
    private static void Start(AudioSource source, SoundClip clip, PlayProperties play)
    {
        (source.Loops, source.Clip, source.Volume, source.Pitch) = (play.loop, clip, play.volume, play.pitch);
        source.Play();
    }

    /// <summary>
    /// Goes through the first source whether or not it is busy, so the pool does not grow. A null
    /// clip or an empty pool plays nothing.
    /// </summary>
    public void PlayOneShotMusicClip(SoundClip? audioClip)
    {
        if (audioClip is not null && musicSources.Count > 0)
            musicSources[0].PlayOnce(audioClip);
    }

    public void PlayOneShotSoundClip(SoundClip? audioClip)
    {
        if (audioClip is not null && soundSources.Count > 0)
            soundSources[0].PlayOnce(audioClip);
    }

    public void StopMusic() => musicSources.ForEach(source => source.Stop());

    public void StopSound() => soundSources.ForEach(source => source.Stop());

    public void StopMusic(SoundClip clip) => Stop(musicSources, clip);

    public void StopSound(SoundClip clip) => Stop(soundSources, clip);

    /// <summary>
    /// Stops each source playing this clip, since the same clip can sound on several at once.
    /// </summary>
    private static void Stop(List<AudioSource> pool, SoundClip clip)
    {
        foreach (var source in pool)
            if (source.IsPlaying && source.Clip == clip)
                source.Stop();
    }
}
