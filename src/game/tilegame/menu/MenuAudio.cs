/*
 * Gives the menus one published set of sounds and leaves the playing to AudioManager. The base
 * set-up runs only for the instance that gets published, and the music starts by itself in
 * OnStart. Callers go through inst with a null check, since a scene such as the splash adds no
 * MenuAudio.
 */
namespace Orvanta;

/// <summary>The sounds of the tile game's own menu scenes.</summary>
public sealed class MenuAudio : AudioManager
{
    public required SoundClip menuBgm;
    public required SoundClip click;
    /// <summary>
    /// These may stay null; MenuScenes fills only coin.
    /// </summary>
    public SoundClip? rewardGiven,
        wheelSpin,
        confetti,
        coin,
        streakStep;

    public static MenuAudio? inst => Live<MenuAudio>.Instance;

    protected override void OnCreated()
    {
        if (Live<MenuAudio>.PublishOrDestroy(this))
            base.OnCreated();
    }

    protected override void OnStart() => PlayBGM();

    public void PlayBGM() => PlayMusicClip(menuBgm, loop: true, isInterrupt: true);

    public void PlayClick() => PlayOneShotSoundClip(click);

    public void PlayReward() => Exclusive(rewardGiven);

    public void PlayWheelSpin() => Exclusive(wheelSpin);

    public void PlayConfetti() => PlayOneShotSoundClip(confetti);

    public void PlayCoin() => PlayOneShotSoundClip(coin);

    public void PlayStreakStep() => PlayOneShotSoundClip(streakStep);
}
