namespace Velmora.Colouring;

/// <summary>
/// The colouring game's sounds: music, the effects, and the scribble of the pen, a loop that plays from the start and
/// is only turned up while the pen moves.
/// </summary>
public sealed class GameAudio : Component
{
    private const float ScribbleVolume = 0.8f;
    private const float ScribbleFade = 12;

    public required AudioSource music;
    public required AudioSource sound;
    public required AudioSource coloring;
    public required SoundClip bgm;
    public required SoundClip click;
    public required SoundClip done;
    public required SoundClip colorPicked;
    public required SoundClip tipPlaced;
    public required SoundClip sfx_levelComplete;

    private bool isScribbling;

    public static GameAudio? instance => Live<GameAudio>.Instance;

    public void PlayBGM()
    {
        if (music.IsPlaying)
            return;
        (music.Clip, music.Loops) = (bgm, true);
        CheckPreferences();
        music.Play();
    }

    public void PlayClick() => sound.PlayEffect(click);

    public void PlayDone() => sound.PlayEffect(done);

    public void PlayColorPicked() => sound.PlayEffect(colorPicked);

    public void PlayTipPlaced() => sound.PlayEffect(tipPlaced);

    /// <summary>On the music source, so that it rises over the music rather than beside it.</summary>
    public void PlayLevelComplete() => music.PlayEffect(sfx_levelComplete);

    public void StopSounds() => sound.Stop();

    /// <summary>What a watched video earns, with the sound of something done.</summary>
    public static void Rewarded(Action reward)
    {
        reward();
        instance?.PlayDone();
    }

    public void Scribble(bool isOn) => isScribbling = isOn;

    /// <summary>The scribble follows the sound switch like every effect; the music its own.</summary>
    public void CheckPreferences()
    {
        music.Muted = !Settings.Music;
        sound.Muted = coloring.Muted = !Settings.Sound;
    }

    protected override void OnCreated()
    {
        if (Live<GameAudio>.PublishOrDestroy(this))
            CheckPreferences();
    }

    protected override void OnFrame()
    {
        CheckPreferences();
        var moving = isScribbling || Playing.Level?.Pen.dragBound is { Enabled: true, IsDragging: true };
        var target = moving ? ScribbleVolume : 0;
        coloring.Volume += (target - coloring.Volume) * Math.Min(1, ScribbleFade * Clock.Delta);
    }
}
