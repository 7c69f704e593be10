namespace Velmora.Colouring;

/// <summary>
/// The hub's screen: the character, the tick and reset buttons, the colour picker, the way back to the levels, the
/// panels of the other modes, the pen shop and the settings, the skin offer, and the result card at the end of a picture.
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

    /// <summary>The mega gallery and its unlock panel, where the scene has them; the skin offer keeps clear of them.</summary>
    public SceneObject? gallery;

    public SceneObject? megalvlUnlockPanel;
    public required SceneObject settingsPanel;
    public required SceneObject skinShopPanel;
    public required SkinShop skinShop;

    /// <summary>The skin offer: its button, the skin's picture on it, and the skin's index.</summary>
    public required SceneObject flyBtn;

    public required Image flynbtn_sp;
    public int index;

    /// <summary>The title, the picture being coloured beside it, and the result's level caption.</summary>
    public required Label titletxt;

    public required Image levelImage;
    public required Sprite[] levelSprites;
    public required Label levelNumberText;

    /// <summary>What takes the finished look at completion: an image and its colour.</summary>
    public required Image sp;

    public Color _color = Color.White;

    /// <summary>A burst over the finished picture, as it takes its bow.</summary>
    public SceneObject? WinParticle;

    /// <summary>The hub levels that offer a skin: every third from the third.</summary>
    public const int OfferEvery = 3;

    public const int OfferAt = 2;

    public static UIManager? instance => Live<UIManager>.Instance;

    /// <summary>From the level at the end of its bow.</summary>
    public void LevelComplete()
    {
        GameAudio.instance?.PlayLevelComplete();
        WinParticle?.Active = true;
        After(1.25f, LevelCompleteWait);
    }

    /// <summary>The title reads the challenge, or else the words given.</summary>
    public void TitleText(string st, bool b) => titletxt.Text = b ? "CAN YOU DO?" : st;

    public void SetLevelImage(int index)
    {
        if (index >= 0 && index < levelSprites.Length)
            levelImage.Sprite = levelSprites[index];
    }

    public void LevelNumberText(int n) => levelNumberText.Text = Strings.Build("LEVEL ", n.ToString());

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

    /// <summary>The skip's press: the click, while the video that grants it is asked for by the button.</summary>
    public void SkipLevel() => PlayClick();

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

    /// <summary>Straight to the magic picture chosen last, the first on a new day.</summary>
    public void MagicModeOpen()
    {
        PlayClick();
        Stage.Load(Static.MagicScene);
    }

    /// <summary>Shows one of the hub's panels, with a click.</summary>
    public void OpenPanel(SceneObject panel)
    {
        PlayClick();
        panel.Active = true;
    }

    public void ClosePanel(SceneObject panel)
    {
        PlayClick();
        panel.Active = false;
    }

    /// <summary>
    /// On the levels that offer one, the first skin after the plain one that is still locked comes up on the offer
    /// button; with every skin open there is no offer.
    /// </summary>
    public void FlyActive()
    {
        if (Preferences.Level % OfferEvery != OfferAt)
            return;
        for (var i = 1; i < skinShop.skinSprites.Length; i++)
            if (Preferences.GetMarkerUnlock(i) == 0)
            {
                flynbtn_sp.Sprite = skinShop.skinSprites[i];
                index = i;
                flyBtn.Active = true;
                return;
            }
    }

    /// <summary>The offer's press: a video, and the skin on offer is the player's and on the pen.</summary>
    public void FlyPressed()
    {
        PlayClick();
        RewardedVideo.Show("UnlockItem", () => GameAudio.Rewarded(Reward_UnlockFly));
    }

    public void Reward_UnlockFly()
    {
        if (Preferences.GetMarkerUnlock(index) != 0)
            return;
        flyBtn.Active = false;
        skinShop.SlectForSingle(index);
        Preferences.MarkerSelectedIndex = index;
        Preferences.SetMarkerUnlock(index);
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
        if (Gamemanager.instance is { } shell)
        {
            // The hub has settings of its own, on the same switches, where the shell's button would stand.
            (shell.home_btn.Active, shell.setting_btn.Active) = (true, false);
        }
        After(Rng.Range(0.75f, 1f), FlyActive);
    }

    /// <summary>The offer keeps out of the way of the panels.</summary>
    protected override void OnFrame()
    {
        if (flyBtn.Active && (IsUp(settingsPanel) || IsUp(skinShopPanel) || IsUp(gallery) || IsUp(megalvlUnlockPanel)))
            flyBtn.Active = false;
    }

    private static bool IsUp(SceneObject? panel) => panel is { IsActiveInHierarchy: true };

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
        sp.Color = _color;
        flasheffect.Active = true;
        uiPanel.Active = false;
        particles.Active = true;
        if (Preferences.Level == 1 && Prefs.GetInt(Preferences.RateUsKey) == 0)
            Prefs.SetInt(Preferences.RateUsKey, 1);
    }
}
