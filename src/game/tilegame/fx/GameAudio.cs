/*
 * Gives each sound of a level its own play method over the clips assigned to the fields. A single
 * instance is published through Live when the object is created, and other code reaches it by
 * inst. Each method hands its clip to the inherited player in one of three ways: as looping music,
 * as a one-shot, or through Exclusive.
 */
namespace Orvanta;

/// <summary>The sounds of a level.</summary>
public sealed class GameAudio : AudioManager
{
    public required SoundClip bgm;
    public required SoundClip click;
    public required SoundClip tilePlace;
    public required SoundClip tileClick;
    public required SoundClip tileCollect;
    public required SoundClip powerUse;
    public required SoundClip win;
    public required SoundClip lose;
    public required SoundClip startUp;
    public required SoundClip shuffle;
    public required SoundClip magic;
    public required SoundClip undo;
    public required SoundClip coin;
    public required SoundClip final3;
    public required SoundClip starFill;
    /// <summary>
    /// These three clips may be left unset. Their play methods all go through Exclusive, so a null
    /// reaches it and must stay acceptable there.
    /// </summary>
    public SoundClip? powerPopup;
    public SoundClip? giveUp;
    public SoundClip? featureUnlock;

    /// <summary>
    /// Can be null, so callers have to allow for there being no instance.
    /// </summary>
    public static GameAudio? inst => Live<GameAudio>.Instance;

    protected override void OnCreated()
    {
        // The base set-up runs only for the instance that was published; a refused duplicate must
        // not set itself up.
        if (Live<GameAudio>.PublishOrDestroy(this))
            base.OnCreated();
    }

    /// <summary>The level's music, which the music switch alone governs.</summary>
    public void PlayBGM() => PlayMusicClip(bgm, loop: true, isInterrupt: true);

    public void PlayClick() => PlayOneShotSoundClip(click);

    public void PlayTilePlace() => PlayOneShotSoundClip(tilePlace);

    public void PlayTileClick() => PlayOneShotSoundClip(tileClick);

    public void PlayCollect() => Exclusive(tileCollect);

    public void PlayPowerUnlock() => Exclusive(powerPopup);

    public void PlayPowerUse() => Exclusive(powerUse);

    public void PlayShuffle() => Exclusive(shuffle);

    public void PlayMagic() => Exclusive(magic);

    public void PlayUndo() => Exclusive(undo);

    public void PlayWin() => Exclusive(win);

    public void PlayLose() => Exclusive(lose);

    public void PlayGiveup() => Exclusive(giveUp);

    public void PlayStartUp() => PlayOneShotSoundClip(startUp);

    public void PlayFeatureUnlock() => Exclusive(featureUnlock);

    public void PlayCoin() => PlayOneShotSoundClip(coin);

    public void PlayFinal3() => PlayOneShotSoundClip(final3);

    public void PlayStarFill() => PlayOneShotSoundClip(starFill);
}
