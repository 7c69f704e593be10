/*
 * Carries the player from scene to scene and keeps what must outlast them. Init runs for each
 * scene and splits into EnterMenu or EnterToy; Home and sceneChange leave a scene by reporting the
 * play time, offering an interstitial, naming the target in the overlay's SceneSwitch and showing
 * the overlay, which does the loading. Two positions in gameProperties are kept side by side:
 * lvlId for the toy being played and index for the one that the next button opens. What leaving
 * sets, such as isPause, the paused mixer and isSceneSwitch, is cleared by the next Init.
 */
namespace Lull.Game.Shell;

/// <summary>Lives for the whole run and frames every scene: its set-up, the home, next and settings buttons, and the play timer.</summary>
public sealed class Gamemanager : Component
{
    /// <summary>
    /// Four presses of the next button are free. The fourth brings countScene to 4, so the toy it
    /// opens shows the video mark, and the press there plays a video first. VideoWatches then sets
    /// the count back to 0.
    /// </summary>
    private const int FreeChangesBetweenVideos = 4;
    private const int ShortestReportedPlaySeconds = 10;

    public static int interstitialCount;
    public static int scroll_value;

    /// <summary>The table position of the toy being played.</summary>
    public static int lvlId;

    public static bool isBowlinggame;
    public static bool isEnteredInGame;
    public static bool isSameGamePlay;
    public static bool isLevelBaseGame;
    public static bool isFromRandom;

    public required GamePorperties[] gameProperties;
    public required SortingByClick _sorting;
    public required SceneObject setting_btn;
    public required SceneObject home_btn;
    public required SceneObject nextlvl_btn;
    public required SceneObject settingPanel;
    public required loading _loading;
    public required AudioSource click;
    public required Image nextlvl_img;
    public required SceneObject adIcons;
    public bool isEventEnable;

    /// <summary>The settings panel is open in a toy, or the toy is being left for the menu.</summary>
    public bool isPause;

    /// <summary>The toy that the next button leads to, and its table position.</summary>
    public string nextSceneName = "";
    public int index;

    public int countScene;
    public bool isBubblead;
    public bool isSceneSwitch;
    public bool isFromTile;
    public bool inGameAd = true;
    public bool isgameplay;
    public string tileSceneName = "GameTileMatch";

    private bool isTimer;
    private float playtime;

    /// <summary>
    /// The static fields would otherwise carry over a reset of the game loop.
    /// </summary>
    static Gamemanager() =>
        GameLoop.OnReset(() =>
        {
            interstitialCount = scroll_value = lvlId = 0;
            isBowlinggame = isEnteredInGame = isSameGamePlay = isLevelBaseGame = isFromRandom = false;
        });

    public static Gamemanager? instance => Live<Gamemanager>.Instance;

    public bool isSceneSwithced => isSceneSwitch;

    /// <summary>The tile-matching game's current level, from 0.</summary>
    public int TileLvlNo
    {
        get => Prefs.GetInt("TILENO");
        set => Prefs.SetInt("TILENO", value);
    }

    public static bool IsHighEndDevice() =>
        Device.MemoryMegabytes >= 4000 && Device.ProcessorCount >= 4 && Device.GraphicsMemoryMegabytes >= 2000;

    /// <summary>The set-up that every scene runs before its first frame.</summary>
    public void Init()
    {
        var isMenu = Stage.Scene.Name == SceneNames.MainMenu;
        // Positions count from 0, the reported order from 1.
        EventsManager.order_id = lvlId + 1;
        EventsManager._scene = isMenu ? scene.Idle : scene.Game;
        EventsManager.Placement = isMenu ? "MainMenu" : "InGame";
        isSceneSwitch = false;

        SceneSetup.For(Stage.Scene.Name).Apply();
        Device.StaysAwake = true;
        isPause = Mixer.IsPaused = settingPanel.Active = false;

        isgameplay = setting_btn.Active = home_btn.Active = !isMenu;
        nextlvl_btn.Active = false;
        if (isMenu)
            EnterMenu();
        else
            EnterToy();

        if (isSameGamePlay)
            _sorting._clickByGames[index].NoOfClicks++;
        isSameGamePlay = false;
        After(0.5f, EnableTilePanel);
    }

    public void Home()
    {
        (isSceneSwitch, isEnteredInGame, inGameAd) = (true, false, true);
        // This must come before SceneSwitch is overwritten, because the report names the toy by
        // the scene that the overlay was last given.
        ReportPlayTime();
        Mixer.IsPaused = isPause = true;
        _loading.SceneSwitch = SceneNames.MainMenu;
        ShowLoading();
        AnswerLeaving();
        OfferInterstitial(afterCycles: 0);
        SendFinished(status.Exit);
    }

    /// <summary>The next button.</summary>
    public void sceneChange()
    {
        // The press is put off, not lost: VideoWatches clears the flag and calls this method
        // again, which then goes past this check.
        if (isBubblead)
        {
            RewardedVideo.Show(placement: null, VideoWatches, "OnGameSelectionBubble");
            return;
        }
        (isSceneSwitch, isSameGamePlay, isEnteredInGame) = (true, true, false);
        lvlId = (lvlId + 1) % gameProperties.Length;
        ReportPlayTime();
        OfferInterstitial(afterCycles: 1);
        // Capped, so that the equality test in EnterToy still holds if the count is already full.
        countScene = Math.Min(countScene + 1, FreeChangesBetweenVideos);

        Mixer.IsPaused = true;
        AnswerLeaving();
        EventAnalytics.inst?.ReportEvent("Halvoren", nextSceneName);
        SendFinished(status.Next);
        // Read before GetTheNextScene moves index on, so this is the badge of the toy about to
        // open.
        EventsManager._badgeType = gameProperties[index].Entry.Badge;

        _loading.SceneSwitch = nextSceneName;
        // With the overlay already up, a further press must not move index and nextSceneName on
        // again.
        if (_loading.Owner.Active)
            return;
        ShowLoading();
        GetTheNextScene();
    }

    public void VideoWatches()
    {
        isBubblead = false;
        sceneChange();
        // Reset after sceneChange, which has just counted this change as well.
        countScene = 0;
    }

    public void GetTheNextScene()
    {
        // Wraps round: with 30 toys, 29 is followed by 0. The name is taken from the same
        // position, so the two stay in step.
        index = (index + 1) % gameProperties.Length;
        nextSceneName = gameProperties[index].Entry.Scene;
    }

    /// <summary>The settings button in a toy, which holds the toy's sound while the panel is open.</summary>
    public void Setting()
    {
        Toy.Vibrate();
        // The flag and the panel flip together, which relies on Init having closed the panel and
        // cleared the flag.
        Mixer.IsPaused = isPause = !isPause;
        ToggleSettingsPanel();
    }

    public void ToggleSettingsPanel()
    {
        settingPanel.Active = !settingPanel.Active;
        PlayClickSound();
    }

    /// <summary>Shows the overlay, which then loads its <see cref="loading.SceneSwitch"/>.</summary>
    public void ShowLoading()
    {
        // A toy opened in the menu's first moments must not have its overlay taken down by the menu's own timer.
        CancelCall(DisAbleLoading);
        _loading.Owner.Active = true;
    }

    public void PlayClickSound() => click.PlayEffect(click.Clip);

    public void DisableNextLvlBtn() => nextlvl_btn.Active = false;

    /// <summary>
    /// Needs isgameplay because the call comes seconds after the toy opened: if the player is in
    /// the menu by then, the button stays hidden. The "or" means that it can show the button but
    /// not hide it.
    /// </summary>
    public void EnableNextBtn() => nextlvl_btn.Active |= isgameplay;

    public void DisAbleLoading() => _loading.Owner.Active = false;

    public void EnableTilePanel() => isFromTile = false;

    /// <summary>Tells the attribution service of the 5th, 10th and 15th interstitial of the run.</summary>
    public void CheckTheInterstitial()
    {
        if (Outside.Settings.Attribution.ForInterstitial(interstitialCount) is { } token)
            Outside.Attribution.Track(token, []);
    }

    protected override void OnCreated()
    {
        // Only the published instance is kept across scenes, so the state above has one owner.
        if (Live<Gamemanager>.PublishOrDestroy(this))
            Owner.KeepAcrossScenes();
    }

    protected override void OnStart() => Device.IsLockedToPortrait = true;

    protected override void OnFrame()
    {
        if (isEventEnable && isTimer)
            playtime += Clock.Delta;
    }

    private void EnterMenu()
    {
        (isFromRandom, inGameAd) = (false, true);
        After(0.4f, DisAbleLoading);
    }

    private void EnterToy()
    {
        inGameAd = gameProperties[lvlId].inGameAd;
        if (Prefs.GetInt("IsMainMenu") == 0)
            Prefs.SetInt("IsMainMenu", 1);
        if (isEventEnable)
            (isTimer, playtime) = (true, 0);

        // This is the picture of the toy to come, so it goes by index, whereas inGameAd above
        // belongs to the current toy and goes by lvlId.
        nextlvl_img.Sprite = gameProperties[index].nextSprite;
        nextlvl_img.UseNativeSize();
        adIcons.Active = isBubblead = countScene == FreeChangesBetweenVideos;
        After(Stage.Scene.Name == "BowlingGame" ? 0.3f : 5, EnableNextBtn);
        DisAbleLoading();
    }

    private void AnswerLeaving()
    {
        Toy.Vibrate();
        PlayClickSound();
        // Drops the toy's own gravity at the press; Init sets that of the next scene once it is
        // there.
        World3D.Gravity = new(0, SceneSetup.StandardGravity, 0);
    }

    private void ReportPlayTime()
    {
        if (!isEventEnable)
            return;
        isTimer = false;
        // The cast cuts off the fraction, so 10.9 seconds count as 10 and go unreported, while 11
        // are sent.
        var seconds = (int)playtime;
        if (seconds > ShortestReportedPlaySeconds)
            EventAnalytics.inst?.ReportEvent("Halvoren", _loading.SceneSwitch, $"{seconds}");
    }

    private static void OfferInterstitial(int afterCycles)
    {
        // Home passes 0 and needs a count of at least 1; the next button passes 1 and needs at
        // least 2. Without a timer, or with isadshow off, nothing is offered.
        if (ForAdTimer.instance is not { isadshow: true } timer || timer.count <= afterCycles)
            return;
        timer.count++;
        AdCaller.callads2();
    }

    private static void SendFinished(status how)
    {
        // Set ahead of the sends, so that the status is in place when the events go out.
        EventsManager._status = how;
        if (isLevelBaseGame)
            EventsManager.SendLevelFinished();
        // Cleared so that the following toy does not send a level event unless it raises the flag
        // itself.
        isLevelBaseGame = false;
        EventsManager.SendGameFinished();
    }
}
