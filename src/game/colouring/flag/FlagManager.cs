namespace Velmora.Colouring;

/// <summary>
/// The flag screen: the caption and flag picture, the character, the tick and reset buttons, the colour picker, and
/// the result with the ways on and back once a flag is coloured.
/// </summary>
public sealed class FlagManager : Component, IColouringScreen
{
    public required FlagLevelLoader levelLoader;
    public LevelManager? levelManager;
    public int levelCount = 4;

    public required Label levelNumberText;
    public required Image levelImage;
    public required Sprite[] levelSprites;
    public required Image Ch_img;
    public required Sprite[] ch_sp;
    public required SceneObject[] objectsToCheck;
    public required SceneObject tickBtn;
    public required SceneObject ColorResetbtn;
    public required SceneObject holdTextObject;
    public required ColorPickerManager freeColorPicker;
    public required SceneObject uiPanel;
    public required SceneObject completePanel;
    public required SceneObject particles;
    public required SpriteRenderer bgPanel;
    public required Sprite bgCompleteSprite;
    public SceneObject? WinParticle;

    public static FlagManager? inst => Live<FlagManager>.Instance;

    public ColorPickerManager ColourPicker => freeColorPicker;

    public bool AreObjectsInActive() => objectsToCheck.All(panel => !panel.IsActiveInHierarchy);

    public void Vibrate(int milliseconds)
    {
        if (Preferences.VibrateState != 0)
            Haptics.Play(milliseconds >= 100 ? Haptic.Default : Haptic.Selection);
    }

    public void HoldTextObjectState(bool isShown) => holdTextObject.Active = isShown;

    public void ShowTick(bool isShown) => tickBtn.Active = isShown;

    public void ShowColorReset(bool isShown) => ColorResetbtn.Active = isShown;

    public void SetLevelImage(int index)
    {
        if (index >= 0 && index < levelSprites.Length)
            levelImage.Sprite = levelSprites[index];
    }

    public void LevelNumberText(int number) => levelNumberText.Text = Strings.Build("LEVEL ", number.ToString());

    public void PlayClick() => GameAudio.instance?.PlayClick();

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

    public void TickBtnPressed()
    {
        GameAudio.instance?.PlayDone();
        levelManager?.paintController.NextCard();
        tickBtn.Active = false;
        ColorResetbtn.Active = false;
    }

    public void ColorReset() => levelManager?.paintController.AvoidCurrentColor();

    public void CloseColorPickerFunc()
    {
        PlayClick();
        freeColorPicker.Owner.Active = false;
    }

    public void SubmitColorPickerFunc() => CloseColorPickerFunc();

    protected override void OnCreated() => Live<FlagManager>.PublishOrDestroy(this);

    protected override void OnStart()
    {
        levelCount = levelLoader.levelCount;
        levelManager ??= levelLoader.level?.Find<LevelManager>();
        SetLevelImage(levelLoader.levelIndex);
        GameAudio.instance?.PlayBGM();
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
