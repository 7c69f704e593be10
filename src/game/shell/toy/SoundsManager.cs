namespace Lull.Game.Shell;

/// <summary>A scene's small sound player: effects by index, one loop that can be stopped, and music.</summary>
public sealed class SoundsManager : Component
{
    private const int SoundOnBar = 2;
    private const int SoundOffBar = 3;

    public AudioSource? backgroundMusicPlayer;
    public SoundClip? backgroundMusic;

    /// <summary>Effects have a source of their own, so that muting the music leaves them alone.</summary>
    public required AudioSource effectsPlayer;

    public SoundClip[] SFX = [];

    /// <summary>Sources with their own clips; the first is the loop.</summary>
    public AudioSource[] SFXPlayer = [];

    public SceneObject[] SoundsAndMusicBars = [];
    public bool isplaying;

    public static SoundsManager? SMInstance => Live<SoundsManager>.Instance;

    public void PlaySound(int id) => effectsPlayer.PlayEffect(SFX[id]);

    public void PlaySoundRandom()
    {
        if (!Settings.Sound || isplaying)
            return;
        isplaying = true;
        SFXPlayer[0].Play();
    }

    public void StopSound()
    {
        SFXPlayer[0].Stop();
        isplaying = false;
    }

    public void PlayVibrations(int index)
    {
        if (index is 0 or 1)
            Toy.Vibrate();
    }

    public void PlayBackgroundMusic(int id) => backgroundMusicPlayer?.PlayEffect(backgroundMusic);

    public void InitMusic() => backgroundMusicPlayer?.Muted = !Settings.Music;

    public void SetMusic()
    {
        Settings.Music = !Settings.Music;
        InitMusic();
    }

    public void SetSounds()
    {
        Settings.Sound = !Settings.Sound;
        InitSounds();
    }

    public void InitSounds()
    {
        SoundsAndMusicBars.ElementAtOrDefault(SoundOnBar)?.Active = Settings.Sound;
        SoundsAndMusicBars.ElementAtOrDefault(SoundOffBar)?.Active = !Settings.Sound;
        foreach (var source in SFXPlayer)
            source.Muted = !Settings.Sound;
    }

    protected override void OnCreated() => Live<SoundsManager>.Publish(this);

    protected override void OnEnabled() => InitMusic();

    // The shell's panel can switch the music at any moment.
    protected override void OnFrame() => InitMusic();
}
