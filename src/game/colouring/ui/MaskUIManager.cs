namespace Velmora.Colouring;

/// <summary>
/// The mask levels' screen: the caption and the level's picture, the character, the tick and reset buttons, the colour
/// picker, and the result card at the end.
/// </summary>
public sealed class MaskUIManager : ColouringScreen
{
    public required MaskLevelLoader levelLoader;
    public MaskLevelManager? levelManager;
    public int levelCount = 10;

    public required Label levelNumberText;
    public required Image levelImage;
    public required Sprite[] levelSprites;
    public required Image Ch_img;
    public required Sprite[] ch_sp;
    public required SceneObject completeBg;
    public required SceneObject completePanel;
    public required SceneObject completePanel_dialogue;
    public required SceneObject flasheffect;

    public static MaskUIManager? instance => Live<MaskUIManager>.Instance;

    public void LevelNumberText(int number) => levelNumberText.Text = Strings.Build("LEVEL ", number.ToString());

    public void SetLevelImage(int index)
    {
        if (index < levelSprites.Length)
            levelImage.Sprite = levelSprites[index];
    }

    /// <summary>From the level at the end of its bow.</summary>
    public void LevelComplete()
    {
        GameAudio.instance?.PlayLevelComplete();
        After(1.25f, LevelCompleteWait);
    }

    public void NextLevel()
    {
        Advance();
        GameAudio.instance?.PlayClick();
        Run(Load());
    }

    public void SkipLevel()
    {
        GameAudio.instance?.PlayClick();
        RewardedVideo.Show(placement: null, RewardForSkipLevel);
    }

    /// <summary>
    /// The watched video: the counters move on and the level loads again, reported as every scene change through the
    /// overlay is, and through the overlay itself when scene changes are set to go that way.
    /// </summary>
    public void RewardForSkipLevel()
    {
        Advance();
        if (Gamemanager.instance is not { } shell)
        {
            Toy.Reload();
            return;
        }
        var scene = Stage.Scene.Name;
        shell._loading.SceneSwitch = scene;
        EventAnalytics.inst?.ReportEvent("Halvoren", scene);
        if (!RemoteConfigManager.isLoading)
            Toy.Reload();
        else if (!shell._loading.Owner.Active)
            shell.ShowLoading();
    }

    /// <summary>To the hub, where pictures are coloured in continuous strokes.</summary>
    public void OpenHub()
    {
        PlayClick();
        Stage.Load(Static.HubScene);
    }

    /// <summary>To the magic pictures, at once.</summary>
    public void MagicModeOpen()
    {
        PlayClick();
        Stage.Load(Static.MagicScene);
    }

    public override void TickBtnPressed()
    {
        GameAudio.instance?.PlayDone();
        levelManager?.paintController.NextCard();
        tickBtn.Active = false;
        ColorResetbtn.Active = false;
    }

    public override void ColorReset()
    {
        levelManager?.paintController.AvoidCurrentColor();
        ColorResetbtn.Active = false;
    }

    public void PrivacyBtnFunc()
    {
        PlayClick();
        Outside.OpenPrivacyPage();
    }

    protected override void OnCreated() => Live<MaskUIManager>.PublishOrDestroy(this);

    protected override void OnStart()
    {
        GameAudio.instance?.PlayBGM();
        if (Static.keepGalleryActive)
            Static.keepGalleryActive = false;
        else if (Static.keepMagicGalleryActive)
            Static.keepMagicGalleryActive = false;
        if (ChecksForColorPage._inst is { } checks)
            (checks.ispaint, checks.isMegaLevel) = (false, false);
        Static.isRewardedDonePerLevel = false;
        Ch_img.Sprite = ch_sp[Preferences.NextCharacterIndex(ch_sp.Length)];
        Gamemanager.isLevelBaseGame = true;
        EventsManager.level_count = Preferences.LevelNumber;
        Toy.Start(GameMaskScene.Entry);
        EventsManager.SendLevelStarted();
    }

    private void Advance()
    {
        Preferences.LevelNumber++;
        if (Preferences.Level < levelCount)
            Preferences.Level++;
    }

    private IEnumerable<Wait> Load()
    {
        yield return Wait.Frame;
        Static.LoadScene();
    }

    private void LevelCompleteWait()
    {
        if (Gamemanager.instance is { } shell)
            (shell.home_btn.Active, shell.nextlvl_btn.Active) = (false, false);
        completeBg.Active = true;
        completePanel.Active = true;
        completePanel_dialogue.Active = true;
        if (levelManager is { } level)
        {
            level.spriteCardsParent.SetParent(completePanel_dialogue);
            level.spriteCardsParent.MoveLocalTo(new Vector3(0, 0.2f, 0), 0.2f);
        }
        flasheffect.Active = true;
        uiPanel.Active = false;
        particles.Active = true;
        EventsManager._status = status.Win;
        EventsManager.SendLevelFinished();
        Toy.NaturalBreak();
    }
}
