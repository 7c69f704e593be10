namespace Velmora.Colouring;

/// <summary>
/// The hub's screen: the character, the tick and reset buttons, the colour picker, the way back to the levels, and the
/// result card at the end of a picture.
/// </summary>
public sealed class UIManager : ColouringScreen
{
    public LevelManager? levelManager;
    public int levelCount = 3;

    public required Image ch;
    public required Sprite[] ch_sp;
    public required SceneObject completeBg;
    public required SceneObject completePanel;
    public required SceneObject completePanel_dialogue;
    public required SceneObject flasheffect;
    public SceneObject? galleryPanel;
    public SceneObject? magicGallery;

    public static UIManager? instance => Live<UIManager>.Instance;

    /// <summary>From the level at the end of its bow.</summary>
    public void LevelComplete()
    {
        GameAudio.instance?.PlayLevelComplete();
        After(1.25f, LevelCompleteWait);
    }

    public void NextLevel()
    {
        Advance();
        PlayClick();
        Run(Reload());
    }

    public void RewardForSkipLevel()
    {
        Advance();
        Run(Reload());
    }

    public void RestartScene()
    {
        PlayClick();
        Stage.Reload();
    }

    /// <summary>Back to the levels with the growing colour.</summary>
    public void OpenLevels()
    {
        PlayClick();
        Stage.Load(Static.MaskScene);
    }

    /// <summary>The magic pictures: the next one still to finish, or the one after the last once all are done.</summary>
    public void OpenMagic()
    {
        PlayClick();
        Static.magicLevelIndex = GameMagicScene.NextLevel(Static.magicLevelIndex);
        Stage.Load(Static.MagicScene);
    }

    /// <summary>The flags, from the first.</summary>
    public void OpenFlags()
    {
        PlayClick();
        Static.flagLevelIndex = 0;
        Stage.Load(Static.FlagScene);
    }

    public override void TickBtnPressed()
    {
        GameAudio.instance?.PlayDone();
        levelManager?.paintController.NextCard();
        tickBtn.Active = false;
        ColorResetbtn.Active = false;
    }

    public override void ColorReset() => levelManager?.paintController.AvoidCurrentColor();

    public void PrivacyBtnFunc()
    {
        PlayClick();
        Outside.OpenPrivacyPage();
    }

    protected override void OnCreated() => Live<UIManager>.PublishOrDestroy(this);

    protected override void OnStart()
    {
        levelManager ??= LevelManager.instance;
        ch.Sprite = ch_sp[Preferences.NextCharacterIndex(ch_sp.Length)];
        GameAudio.instance?.PlayBGM();
        if (Static.keepGalleryActive)
        {
            Static.keepGalleryActive = false;
            galleryPanel?.Active = true;
        }
        else if (Static.keepMagicGalleryActive)
        {
            Static.keepMagicGalleryActive = false;
            magicGallery?.Active = true;
        }
        Static.isRewardedDonePerLevel = false;
        Gamemanager.instance?.home_btn.Active = true;
    }

    private void Advance()
    {
        Preferences.LevelNumber++;
        if (Preferences.Level < levelCount)
            Preferences.Level++;
    }

    private static IEnumerable<Wait> Reload()
    {
        yield return Wait.Frame;
        Stage.Reload();
    }

    private void LevelCompleteWait()
    {
        completeBg.Active = true;
        completePanel.Active = true;
        completePanel_dialogue.Active = true;
        if (levelManager is { } level)
        {
            level.spriteCardsParent.SetParent(completePanel_dialogue);
            level.spriteCardsParent.MoveLocalTo(new Vector3(0, 0.2f, 0), 0.5f);
        }
        flasheffect.Active = true;
        uiPanel.Active = false;
        particles.Active = true;
        if (Preferences.Level == 1 && Prefs.GetInt(Preferences.RateUsKey) == 0)
            Prefs.SetInt(Preferences.RateUsKey, 1);
    }
}
