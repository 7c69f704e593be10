namespace Lull.Game.Toys.Pop.SlimeSimulator;

/// <summary>The sound panel: four nature loops, one at a time.</summary>
public sealed class UISound : Component
{
    public required UIMain m_main;
    public required SoundClip m_audioRain;
    public required SoundClip m_audioForest;
    public required SoundClip m_audioWave;
    public required SoundClip m_audioFire;
    public AudioSource? m_audioSource;

    protected override void OnStart() => m_audioSource = Owner.Get<AudioSource>();

    public void onPlayRain() => Play(m_audioRain);

    public void onPlayForest() => Play(m_audioForest);

    public void onPlayWave() => Play(m_audioWave);

    public void onPlayFire() => Play(m_audioFire);

    public void onClickClose()
    {
        m_audioSource?.Stop();
        m_main.showUI(UI_STATE.MAIN);
    }

    /// <summary>The loops are this panel's music: the effects switch does not silence them, the music switch does.</summary>
    private void Play(SoundClip clip)
    {
        m_audioSource ??= Owner.Get<AudioSource>();
        m_audioSource.Clip = clip;
        if (Settings.Music)
            m_audioSource.Play();
    }
}
