namespace Velmora.Colouring;

/// <summary>
/// The flag screen: the caption and flag picture, the character, the tick and reset buttons, the colour picker, and
/// the result with the ways on and back once a flag is coloured.
/// </summary>
public sealed class FlagManager : ColouringScreen
{
    public required FlagLevelLoader levelLoader;
    public LevelManager? levelManager;
    public int levelCount = 4;

    public required Label levelNumberText;
    public required Image levelImage;
    public required Sprite[] levelSprites;
    public required Image Ch_img;
    public required Sprite[] ch_sp;
    public required SceneObject completePanel;
    public required SpriteRenderer bgPanel;
    public required Sprite bgCompleteSprite;
    public SceneObject? WinParticle;

    public static FlagManager? inst => Live<FlagManager>.Instance;

    public void SetLevelImage(int index)
    {
        if (index >= 0 && index < levelSprites.Length)
            levelImage.Sprite = levelSprites[index];
    }

    public void LevelNumberText(int number) => levelNumberText.Text = Strings.Build("LEVEL ", number.ToString());

    /// <summary>From the level at the end of its bow.</summary>
    public void LevelComplete()
    {
        GameAudio.instance?.PlayLevelComplete();
        WinParticle?.Active = true;
        After(1.5f, LevelCompleteWait);
    }

    /// <summary>
    /// The flag is marked done and the player goes back to the hub, where the flags are chosen. Reloading this scene
    /// instead would replay the same flag with no way out.
    /// </summary>
    public void NextLevel()
    {
        if (Preferences.GetFlagLevelComplete(levelLoader.levelIndex) != 1)
            Preferences.SetFlagLevelComplete(levelLoader.levelIndex);
        BackPressed();
    }

    public void BackPressed()
    {
        PlayClick();
        Static.keepFlagSelectionActive = true;
        Stage.Load(Static.HubScene);
    }

    public void RestartScene()
    {
        PlayClick();
        Stage.Reload();
    }

    public void SkipLevel() => PlayClick();

    public void RewardForSkipLevel()
    {
        Preferences.LevelNumber++;
        if (Preferences.Level < levelCount)
            Preferences.Level++;
        Stage.Reload();
    }

    public override void TickBtnPressed()
    {
        GameAudio.instance?.PlayDone();
        levelManager?.paintController.NextCard();
        tickBtn.Active = false;
        ColorResetbtn.Active = false;
    }

    public override void ColorReset() => levelManager?.paintController.AvoidCurrentColor();

    protected override void OnCreated() => Live<FlagManager>.PublishOrDestroy(this);

    protected override void OnStart()
    {
        levelCount = levelLoader.levelCount;
        levelManager ??= levelLoader.level?.Find<LevelManager>();
        SetLevelImage(levelLoader.levelIndex);
        GameAudio.instance?.PlayBGM();
        if (ChecksForColorPage._inst is { } checks)
            (checks.ispaint, checks.isMegaLevel) = (false, false);
        Static.isRewardedDonePerLevel = false;
        Ch_img.Sprite = ch_sp[Preferences.NextCharacterIndex(ch_sp.Length)];
        Gamemanager.instance?.home_btn.Active = true;
    }

    private void LevelCompleteWait()
    {
        completePanel.Active = true;
        uiPanel.Active = false;
        particles.Active = true;
        bgPanel.Sprite = bgCompleteSprite;
    }
}
