/*
 * Runs one level from camera fit to win or fail, and drives the booster buttons and first-time
 * guidance around it. CameraSize sets the zoom and, a moment later, places the rack and grows a
 * small board, while CheckForTutorial opens input a second after its call and unlocks boosters by
 * level. A win or a fail passes through isLevelEnded, so the first of the two blocks the other
 * until a continue clears it. The win path pays coins and moves the level on before it shows the
 * panel and reloads. Booster presses share the gate Static.allowShuffle, and stock and unlock
 * states live in Preferences, so displays must be refreshed after a change there.
 */
namespace Orvanta;

/// <summary>
/// The level screen: fits the camera to the level, keeps the coin and star displays, runs the win and the fail with its
/// one more chance, and owns the booster buttons.
/// </summary>
public sealed class UIManager : Component
{
    public const string LevelScene = "GameTileMatch";
    public const string MenuScene = "Menu";

    public required LevelLoader levelLoader;
    public required SaveLoadManager saveLoadManager;
    public required Camera mainCam;
    public required GameAudio sound;
    public required TileHolder tileHolder;
    public FillTrailEffect? starFillEffect;
    public required SceneObject lvlComplete;
    public required CompletePanel complete;

    /// <summary>The level's award on the complete panel.</summary>
    public required Label awardText;

    /// <summary>The panels and dimmers that keep taps off the board while one of them is shown.</summary>
    public required SceneObject[] activeObjects;

    /// <summary>
    /// Award per level, by zero-based level index; LevelAward falls back to 10 for an index outside
    /// the array.
    /// </summary>
    public int[] levelCoins = [];
    /// <summary>
    /// Once the stored level reaches this count, NextLevel stops raising it and Failed stops
    /// reporting the fail.
    /// </summary>
    public int totalLevels;
    /// <summary>
    /// Set by whichever of OnLevelCompleted and OnLevelFailed comes first, which makes the other
    /// return at once. OneMoreChance clears it so that the continued level can end again.
    /// </summary>
    public bool isLevelEnded;
    public required SceneObject pausePanel;
    public required SceneObject failPanel;
    public required SceneObject areYouSurePanel;
    public required Label levelText;
    public required Label coinText;
    public required Label pigCoinsText;
    public required PiggyBank piggyBank;
    public required HintReward hintReward;
    public required PowerupObjects extraSlot;
    public required GetPanel undoGetPanel,
        shuffleGetPanel,
        magicGetPanel;
    public required Sprite magicOn,
        magicLocked,
        shuffleOn,
        shuffleLocked,
        undoOn,
        undoLocked;
    public required PowerupObjects magic,
        shuffle,
        undo;
    public required Image starBarFill;
    public required SceneObject[] stars;
    /// <summary>
    /// Bar fractions at which the stars light, matched to stars by index; Fill stops at the shorter
    /// of the two arrays.
    /// </summary>
    public required float[] starFillValues;
    public required SceneObject tutorialPoint;
    public required SceneObject startTutorial;
    public required PointSystem pointSystem;
    public required SceneObject unlockBlacklayer;
    public required UnlockPanel undoUnlock,
        magicUnlock,
        shuffleUnlock;
    /// <summary>
    /// The group last opened or unlocked. TryPress compares it with the three booster groups to
    /// choose which button to point at, so it must be set before that call.
    /// </summary>
    public UnlockPanel? panelOpen;

    /// <summary>The feature panels by the index of their level in the complete panel's list.</summary>
    public UnlockPanel[] featurePanels = [];

    public SceneObject? matchingTilesTutorial,
        shopBtn;
    /// <summary>
    /// Blocks BackPress only. The pause, piggy bank and hint buttons look at startTutorial instead.
    /// </summary>
    public bool isTutorialActive;
    /// <summary>
    /// Zero-based index of the level that unlocks undo; magic follows one level later and shuffle
    /// two. A configured number of 5 gives index 4, so undo, magic and shuffle come at indexes 4, 5
    /// and 6.
    /// </summary>
    public int boosterLevelIndex;
    /// <summary>
    /// Triples matched so far, the numerator of the star bar's target.
    /// </summary>
    public int setComplete;

    /// <summary>The rack sits below the board.</summary>
    public bool isHolderDown = true;

    /// <summary>Where the rack goes, in pixels from the screen's centre, and the width it spans.</summary>
    public required (Vector2 down, Vector2 up, float width) rackPlaces;

    /// <summary>
    /// The room between the counters and a rack below the board, in pixels from the screen's centre, that a small
    /// board grows to fill, leaving the strip above the rack to the rack's hint; and how much it may grow, so that a
    /// first board of nine tiles is not all tile.
    /// </summary>
    public Rect boardRoom = Rect.Between(new(-480, -235), new(480, 455));

    public float boardGrowth = 1.8f;

    /// <summary>
    /// The running bar animation, kept so that a new match can stop it and fill towards a higher
    /// target.
    /// </summary>
    private Routine? starFill;

    public static UIManager? inst => Live<UIManager>.Instance;

    protected override void OnCreated() => Live<UIManager>.PublishOrDestroy(this);

    protected override void OnStart()
    {
        isLevelEnded = false;
        boosterLevelIndex = (int)RemoteConfigManager.BoosterLevelNumber - 1;
        UpdateCoinText();
        UpdatePigCoins();
        // The shell's settings panel keeps taps off the board as the screen's own panels do.
        if (Gamemanager.instance?.settingPanel is { } settings)
            activeObjects = [.. activeObjects, settings];
    }

    public void UpdatePigCoins() => pigCoinsText.Text = $"{Preferences.PiggyBankCoins}";

    public void CameraSize(int gridSize)
    {
        // Grids up to 4 give t = 0 and a half height of 10; 8 gives 0.5 and 12.85; 12 and above
        // give 1 and 15.7.
        var t = Math.Clamp((gridSize - 4) * 0.125f, 0, 1);
        mainCam.HalfHeight = 10 + 5.7f * t;
        // The rack and board are placed from the camera's half height, so this must come after the
        // line that sets it.
        After(0.1f, AfterCameraSize);
    }

    public void AfterCameraSize()
    {
        var rackUp = RemoteConfigManager.IsRackUp;
        isHolderDown = !rackUp;
        // The shift is added to the current position, so a second run for the same level would
        // move it again. FitBoard replaces its horizontal and vertical parts when it grows the
        // board; otherwise the shift stands.
        if (levelLoader.level is { } level)
            level.Owner.Position += new Vector3(0, rackUp ? 1 : 3, 0);
        PlaceRack(rackUp ? rackPlaces.up : rackPlaces.down);
        // The board is fitted only with the rack below it, because boardRoom describes the space
        // above such a rack.
        if (!rackUp && levelLoader.level is { } dealt)
            FitBoard(dealt);
        // Comes last, when the rack already has its final place and scale.
        tileHolder.ActiveHolder();
    }

    /// <summary>
    /// Grows a board that would fill only part of the room, and centres it there. A board that is already large
    /// enough stays as dealt. The whole level grows, so tiles keep their places, covers and flights to the rack.
    /// </summary>
    private void FitBoard(LevelManager level)
    {
        var generator = level.generator;
        // With no tiles, min and max would keep their extreme starting values and the size would
        // be meaningless.
        if (generator.allTiles.Count == 0)
            return;
        // Tile positions are centres, so half a tile is added on each side to measure the board to
        // its outer edges.
        var half = generator.gridData.tileSize.Vector / 2;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var tile in generator.allTiles)
        {
            // Adding the generator's own offset gives positions in the level's space, the space
            // that the scale and position below act on.
            var at = (tile.Owner.LocalPosition + generator.Owner.LocalPosition).XY;
            (min, max) = (Vector2.Min(min, at - half), Vector2.Max(max, at + half));
        }
        // The camera shows twice its half height over the screen's height. A half height of 10 on
        // a screen 2000 pixels high gives 0.01 units per pixel, so a room of 960 by 690 pixels
        // becomes 9.6 by 6.9 units.
        var worldPerPixel = 2 * mainCam.HalfHeight / Screen.Size.Y;
        var room = boardRoom.Size * worldPerPixel;
        var size = max - min;
        // The tighter side decides, capped by boardGrowth. In a room of 9.6 by 6.9, a board of 3
        // by 3 could grow 2.3 times but stops at 1.8, while one of 6 by 6 grows 1.15 times.
        var growth = MathF.Min(boardGrowth, MathF.Min(room.X / size.X, room.Y / size.Y));
        // A factor of 1 or less means the board already fills or exceeds the room; it is never
        // shrunk here.
        if (growth <= 1)
            return;
        // boardRoom is measured from the screen's centre, so half the screen is added to get the
        // pixel position that ScreenToWorld is given.
        var centre = mainCam.ScreenToWorld(boardRoom.Centre + Screen.Size / 2);
        level.Owner.LocalScale = new(growth);
        // Scaling also moves the board's middle away from the level's origin, to growth times its
        // old offset. Taking that off the target puts the middle, not the origin, at the room's
        // centre. Depth is kept.
        level.Owner.Position = (centre - growth * (min + max) / 2).WithZ(level.Owner.Position.Z);
    }

    /// <summary>Puts the rack at a place on the screen, at the same size on the screen whatever the camera's.</summary>
    private void PlaceRack(Vector2 pixelsFromCentre)
    {
        var pixel = pixelsFromCentre + Screen.Size / 2;
        tileHolder.Owner.Position = mainCam.ScreenToWorld(pixel).WithZ(0);
        var worldPerPixel = 2 * mainCam.HalfHeight / Screen.Size.Y;
        // The wanted width in world units divided by the bar's own width. For 900 pixels at 0.01
        // units each and a bar 6 units wide, the factor is 9 / 6 = 1.5.
        tileHolder.Owner.Scaled(rackPlaces.width * worldPerPixel / tileHolder.bar.Size.X);
    }

    public void UpdateCoinText() => coinText.Text = $"{Preferences.Coins}";

    /// <summary>
    /// A negative index or one past the list pays 10, so an empty list pays 10 for each level.
    /// </summary>
    public int LevelAward(int index) => index >= 0 && index < levelCoins.Length ? levelCoins[index] : 10;

    /// <summary>The award counting up, from the wallet as it stood before the award.</summary>
    /// <summary>The award of the level just won counting up, from the wallet as it stood before it was paid.</summary>
    public void ShowCoinText()
    {
        // Relies on NextLevel having run: it has paid the award and raised Static.loadLevel, hence
        // the index one lower. With 150 coins after an award of 10, the display counts from 140 to
        // 150.
        var award = LevelAward(Static.loadLevel - 1);
        awardText.Text = $"+{award}";
        ShowCoinText(Preferences.Coins - award, Preferences.Coins, 0.5f);
    }

    public void ShowCoinText(int lastValue, int newValue, float delay)
    {
        // The old value is written at once, so the label does not show the new total while the
        // tween waits out its delay.
        coinText.Text = $"{lastValue}";
        Tween
            .Number(coinText.Owner, lastValue, newValue, 0.5f, value => coinText.Text = $"{(int)MathF.Round(value)}")
            .Delayed(delay)
            .With(Ease.Linear);
    }

    public void AddCoins(int coin) => Preferences.Coins += coin;

    public void StarFilling()
    {
        setComplete++;
        // Integer division counts whole triples, and a missing level counts as one. Nine tiles
        // make 3 triples, so the first match aims at a third of the bar. The Max below keeps a
        // board of fewer than three tiles from dividing by zero.
        var triples = (float)(levelLoader.level?.generator.allTiles.Count / 3 ?? 1);
        var end = setComplete / Math.Max(triples, 1);
        // Stopping the old fill loses nothing: the new one starts from the bar's present level,
        // and its star check goes over all thresholds up to the higher target.
        starFill?.Stop();
        starFill = Run(Fill(end));
    }

    private IEnumerable<Wait> Fill(float end)
    {
        yield return Wait.Seconds(0.8f);
        starFillEffect?.StartFilling(starBarFill.Fill, end);
        while (starBarFill.Fill < end)
        {
            // Half the bar per second, so a third of it takes about 0.67 seconds. The Min stops a
            // long frame from overshooting the target.
            starBarFill.Fill = MathF.Min(end, starBarFill.Fill + 0.5f * Clock.Delta);
            yield return Wait.Frame;
        }
        starBarFill.Fill = end;
        for (var i = 0; i < starFillValues.Length && i < stars.Length; i++)
            if (end >= starFillValues[i] && !stars[i].Active)
            {
                stars[i].Active = true;
                stars[i].LocalScale = Vector3.Zero;
                stars[i].ScaleTo(1, 0.35f).With(Ease.OutBack);
                sound.PlayStarFill();
            }
    }

    public bool IsFrontObjectActive() => activeObjects.Any(panel => panel.IsActiveInHierarchy);

    public void Vibrate(long milliseconds)
    {
        if (Preferences.IsVibrationOn)
            Haptics.Play(Haptic.Default);
    }

    public void OnLevelCompleted()
    {
        if (isLevelEnded)
            return;
        // Set at once rather than in the delayed step, so that a fail or a second win arriving
        // within the 1.2 seconds is ignored.
        isLevelEnded = true;
        Gamemanager.instance?.nextlvl_btn.Active = false;
        After(1.2f, Completed);
        UpdateCoinText();
    }

    private void Completed()
    {
        levelLoader.level?.input.UnHoldAllTiles();
        tileHolder.Owner.Active = false;
        pointSystem.AllOff();
        sound.PlayWin();
        Run(LevelComplete());
    }

    private IEnumerable<Wait> LevelComplete()
    {
        yield return Wait.Seconds(0.15f);
        // Must precede ShowCoinText, which works back from the wallet after payment.
        NextLevel();
        ShowCoinText();
        yield return Wait.Seconds(0.2f);
        lvlComplete.Active = true;
        yield return Wait.Seconds(0.7f);
        Toy.NaturalBreak();
        yield return Wait.Seconds(4);
        // The status is set just before the report is sent, and the reload follows both, some five
        // seconds after this routine began.
        EventsManager._status = status.Win;
        EventsManager.SendLevelFinished();
        Toy.Reload();
    }

    /// <summary>Pays the level's coins and moves the stored level on, unless an older level was replayed.</summary>
    public void NextLevel()
    {
        Static.cameFromGameplay = true;
        var old = Static.loadLevel;
        Static.loadLevel = old + 1;
        // Paid with the index from before the step up, and before the replay check, so a replayed
        // level pays as well.
        AddCoins(LevelAward(old));
        if (Gamemanager.instance is not { } shell)
            return;
        if (shell.TileLvlNo < totalLevels)
        {
            // Only the level at the player's frontier moves it. With 7 stored, winning 7 stores 8,
            // while winning 3 leaves 7 and only sets the next level to load to 4.
            if (levelLoader.loadLevel == shell.TileLvlNo)
                shell.TileLvlNo++;
        }
        else if (shell.TileLvlNo < Static.loadLevel)
            Static.loadLevel = shell.TileLvlNo;
    }

    public void OnLevelFailed()
    {
        if (isLevelEnded)
            return;
        isLevelEnded = true;
        After(0.5f, Failed);
    }

    private void Failed()
    {
        levelLoader.level?.input.UnHoldAllTiles();
        failPanel.Active = true;
        After(0.5f, Toy.NaturalBreak);
        // Stored levels count from zero and are reported from one, hence the + 1 here and in the
        // other events.
        if (Gamemanager.instance is { } shell && shell.TileLvlNo < totalLevels)
            Static.LevelFailedEvent(shell.TileLvlNo + 1, "");
        pointSystem.AllOff();
        sound.PlayLose();
    }

    public void CallOneMoreChance()
    {
        sound.PlayClick();
        Static.SetRewardInLevel(Static.loadLevel + 1, "OneMoreChance");
        EventsManager.Placement = "OneMoreChance";
        // Nothing is restored here; the fail panel stays up until the video's reward callback runs
        // OneMoreChanceReward.
        ShowRewarded(OneMoreChanceReward);
    }

    public void OneMoreChanceReward()
    {
        Static.RewardPlacementEvent("OneMoreChance");
        Static.LevelFailAfterEvent(Static.loadLevel + 1, "continue_rewarded");
        Run(OneMoreChance());
        failPanel.Active = false;
    }

    private IEnumerable<Wait> OneMoreChance()
    {
        failPanel.Active = false;
        // Reopens the level to a new win or fail; without this both handlers would return at once.
        isLevelEnded = false;
        if (levelLoader.level is not { } level)
            yield break;
        // Counted once, before the undos change the rack. Seven held tiles give 6 undos; one or
        // none gives no undo, and the shuffle still follows.
        var n = tileHolder.holdTiles.Count - 1;
        for (var i = 0; i < n; i++)
        {
            level.UndoLastMove(false, 0.2f);
            // Slightly longer than the 0.2 passed to the undo, so the moves are taken back one
            // after another.
            yield return Wait.Seconds(0.22f);
        }
        level.generator.CallShuffle(true);
        level.generator.DelayRecheck(0.9f);
        tileHolder.isUpdating = true;
        yield return Wait.Frame;
    }

    public void GiveUp()
    {
        sound.PlayClick();
        // While unlimited lives last, giving up costs nothing.
        if (Preferences.LifeInfiniteTime > 0)
            return;
        Preferences.Lives = Math.Max(0, Preferences.Lives - 1);
    }

    public void GiveUpAndTryAgain()
    {
        // The life is taken before LeaveOrRetry reads the count, so giving up on the last life
        // leads to the menu and not to a retry.
        GiveUp();
        EventsManager._status = status.Fail;
        EventsManager.SendLevelFinished();
        Static.AfterFailRestartEvent(Static.loadLevel + 1);
        LeaveOrRetry();
    }

    public void TryAgain()
    {
        sound.PlayClick();
        Static.AfterFailRestartEvent(Static.loadLevel + 1);
        // Makes the same test as LeaveOrRetry, so the reported word matches where the player is
        // sent. Unlike GiveUpAndTryAgain, this path takes no life.
        var after = Preferences.Lives <= 0 ? "home" : "retry";
        LeaveOrRetry();
        Static.LevelFailAfterEvent(Static.loadLevel + 1, after);
    }

    private static void LeaveOrRetry()
    {
        if (Preferences.Lives <= 0)
            Stage.Load(MenuScene);
        else
            Toy.Reload();
    }

    public void PausePress() => ShowUnlessGuiding(pausePanel);

    public void PigBankPress() => ShowUnlessGuiding(piggyBank.Owner);

    public void HintPress() => ShowUnlessGuiding(hintReward.Owner);

    public void BackPress()
    {
        if (isTutorialActive)
            return;
        sound.PlayClick();
        areYouSurePanel.Active = true;
    }

    private void ShowUnlessGuiding(SceneObject panel)
    {
        // While the tutorial hand is showing, the press is dropped without a sound.
        if (startTutorial.Active)
            return;
        sound.PlayClick();
        panel.Active = true;
    }

    public void ClosePanel(SceneObject panel)
    {
        sound.PlayClick();
        panel.Active = false;
    }

    public void OnBack()
    {
        sound.PlayClick();
        Static.cameFromGameplay = true;
    }

    public void Home() => Gamemanager.instance?.Home();

    public void Restart()
    {
        sound.PlayClick();
        Toy.Reload();
    }

    public void DeleteSavedDataAll() => saveLoadManager.DeleteSaveFile();

    public void CoinAnimation() => CoinsAnimator.inst?.MoveToTargetSequential();

    public void ActiveShopButton() => shopBtn?.Active = true;

    public void InactiveShopButton() => shopBtn?.Active = false;

    // Boosters.

    public void UpdatePowerupState()
    {
        Show(undo, Preferences.UndoUnlockState != 0, undoOn, undoLocked, Preferences.Undo);
        Show(magic, Preferences.MagicUnlockState != 0, magicOn, magicLocked, Preferences.Magic);
        Show(shuffle, Preferences.ShuffleUnlockState != 0, shuffleOn, shuffleLocked, Preferences.Shuffle);
        // Nothing in play stocks the extra slot, so its button shows only while there is one to use.
        extraSlot.button.Active = Preferences.ExtraSlotCount > 0 && tileHolder.Slots < 8;
    }

    private static void Show(PowerupObjects booster, bool isUnlocked, Sprite on, Sprite locked, int stock)
    {
        // A locked booster shows its locked icon, cannot be pressed and hides both its counter and
        // its video badge. An unlocked one shows the counter, and the badge only at a stock of
        // exactly 0.
        booster.icon.Sprite = isUnlocked ? on : locked;
        booster.button.Get<Button>().Interactable = isUnlocked;
        booster.boosterCounter.Active = isUnlocked;
        booster.Rewarded.Active = isUnlocked && stock == 0;
    }

    public void UpdatePowerupCounts()
    {
        magic.countText.Text = $"{Preferences.Magic}";
        shuffle.countText.Text = $"{Preferences.Shuffle}";
        undo.countText.Text = $"{Preferences.Undo}";
        extraSlot.countText.Text = $"{Preferences.ExtraSlotCount}";
    }

    public void ExtraSlotPress()
    {
        sound.PlayClick();
        // The rack takes at most 8 slots through this button. BoostersOpen also proves that the
        // level is not null, which the lines below depend on.
        if (!BoostersOpen || Preferences.ExtraSlotCount <= 0 || tileHolder.Slots >= 8)
            return;
        Static.allowShuffle = false;
        levelLoader.level!.CallUnlockHolder();
        Preferences.ExtraSlotCount--;
        pointSystem.ExtraSlotTutorial(false);
        sound.PlayPowerUse();
        // Runs after the stock is lowered, so the button disappears with the last extra slot or
        // once the rack has 8.
        UpdatePowerupState();
        UpdatePowerupCounts();
    }

    public void OpenGetPanel(GetPanel getPanel)
    {
        getPanel.coinText.Text = $"{getPanel.price}";
        getPanel.countText.Text = $"+{getPanel.count}";
        getPanel.panel.Active = true;
    }

    public void GetMagicCoinReward() => Buy(magicGetPanel, MagicReward);

    public void GetShuffleCoinReward() => Buy(shuffleGetPanel, ShuffleReward);

    public void GetUndoCoinReward() => Buy(undoGetPanel, UndoReward);

    public void GetExtraSlotCoinReward() => sound.PlayClick();

    private void Buy(GetPanel getPanel, Action reward)
    {
        sound.PlayClick();
        // Having exactly the price is enough. When the coins fall short, nothing changes and the
        // panel stays open.
        if (Preferences.Coins < getPanel.price)
            return;
        reward();
        Preferences.Coins -= getPanel.price;
        UpdateCoinText();
        getPanel.panel.Active = false;
    }

    public void MagicReward() => AddStock(() => Preferences.Magic += magicGetPanel.count);

    public void ShuffleReward() => AddStock(() => Preferences.Shuffle += shuffleGetPanel.count);

    public void UndoReward() => AddStock(() => Preferences.Undo += undoGetPanel.count);

    public void ExtraSlotReward() => AddStock(() => { });

    /// <summary>
    /// Shared by coin purchases and video rewards: the stock changes first, then the count and the
    /// badge are read again from Preferences.
    /// </summary>
    private void AddStock(Action add)
    {
        add();
        UpdatePowerupCounts();
        UpdatePowerupState();
    }

    public void RewardBoosterMagic() => AddOne(() => Preferences.Magic++);

    public void RewardBoosterShuffle() => AddOne(() => Preferences.Shuffle++);

    public void RewardBoosterUndo() => AddOne(() => Preferences.Undo++);

    private void AddOne(Action add)
    {
        add();
        UpdatePowerupState();
    }

    public void CallRewardedShuffle()
    {
        Static.SetRewardInLevel(Static.loadLevel + 1, "Booster:Shuffle");
        ShowRewarded(() =>
        {
            // The placement and the stock change inside the callback, so a video that grants no
            // reward leaves both alone.
            EventsManager.Placement = "Booster:Shuffle";
            ShuffleReward();
            shuffleGetPanel.panel.Active = false;
            Static.RewardPlacementEvent("BoosterShuffleReward");
        });
    }

    public void CallRewardedUndo()
    {
        Static.SetRewardInLevel(Static.loadLevel + 1, "Booster:Undo");
        ShowRewarded(() =>
        {
            EventsManager.Placement = "Booster:Undo";
            UndoReward();
            undoGetPanel.panel.Active = false;
            Static.RewardPlacementEvent("BoosterUndoReward");
        });
    }

    /// <summary>The screen's one road to a video: the reward, then its report.</summary>
    public void ShowRewarded(AdsManager.Rewarded callback) =>
        RewardedVideo.Show(
            placement: null,
            () =>
            {
                callback();
                Static.RewardInLevelEvent();
            }
        );

    /// <summary>
    /// Each accepted booster press sets Static.allowShuffle to false, which shuts all four buttons
    /// until it is set again; OpenTutorial is one place that does so.
    /// </summary>
    private bool BoostersOpen => Static.allowShuffle && levelLoader.level is { AcceptsBoosters: true };

    public void MagicPress()
    {
        // The order matters: BoostersOpen is tested first, so the tile count is read only when a
        // level exists.
        if (!BoostersOpen || levelLoader.level!.generator.presentTiles.Count == 0 || Preferences.MagicUnlockState == 0)
            return;
        sound.PlayClick();
        Static.allowShuffle = false;
        levelLoader.level.MagicPowerup();
        pointSystem.MagicTutorial(false);
        sound.PlayMagic();
        // No stock is lowered in this method; the displays are read again after the booster has
        // run.
        UpdatePowerupCounts();
        UpdatePowerupState();
    }

    public void ShufflePress()
    {
        if (!BoostersOpen || Preferences.ShuffleUnlockState == 0)
            return;
        sound.PlayClick();
        Static.allowShuffle = false;
        sound.PlayShuffle();
        levelLoader.level!.generator.CallShuffle(false);
        pointSystem.ShuffleTutorial(false);
        UpdatePowerupCounts();
        UpdatePowerupState();
    }

    public void UndoPress()
    {
        if (!BoostersOpen || Preferences.UndoUnlockState == 0)
            return;
        sound.PlayClick();
        // With no move to take back, the press only clicks, and the shared gate stays open for the
        // other boosters.
        if (!levelLoader.level!.IsUndo())
            return;
        Static.allowShuffle = false;
        levelLoader.level.UndoLastMove(true, 0.4f);
        sound.PlayUndo();
        pointSystem.UndoTutorial(false);
        UpdatePowerupCounts();
        UpdatePowerupState();
    }

    // The level's guidance.

    public void CheckForTutorial()
    {
        UpdateCoinText();
        // Input and boosters are opened by the delayed call, not here.
        After(1, OpenTutorial);
        UpdatePowerupState();
        UpdatePowerupCounts();
    }

    public void OpenTutorial()
    {
        // Comes before the unlocks and feature panels, since a feature panel opened below has to
        // be able to turn input off again.
        Static.allowInput = Static.allowShuffle = true;
        UpdatePowerupState();
        UpdatePowerupCounts();
        var (level, booster) = (levelLoader.currentLevel, boosterLevelIndex);
        if (level == 0)
            GetTileForTutorial();
        else if (level == booster + 1 && Preferences.MagicUnlockState == 0)
            Unlock(
                magic,
                magicUnlock,
                () => (Preferences.MagicUnlockState, Preferences.Magic) = (1, Preferences.Magic + 3)
            );
        else if (level == booster + 2 && Preferences.ShuffleUnlockState == 0)
            Unlock(
                shuffle,
                shuffleUnlock,
                () => (Preferences.ShuffleUnlockState, Preferences.Shuffle) = (1, Preferences.Shuffle + 3)
            );
        else if (level == booster && Preferences.UndoUnlockState == 0)
            Unlock(undo, undoUnlock, () => (Preferences.UndoUnlockState, Preferences.Undo) = (1, Preferences.Undo + 3));
        OpenFeaturePanels();
    }

    /// <summary>The panel that announces a feature at its level, once. There are no special tiles to announce here.</summary>
    private void OpenFeaturePanels()
    {
        // Without a shell the stored level counts as 0.
        var stored = Gamemanager.instance?.TileLvlNo ?? 0;
        foreach (var (featureLevel, index) in complete.featureLevels.Select((level, index) => (level, index)))
        {
            // SpecialTileLastLevel holds the level last announced, so returning to that level, or
            // to an earlier one, announces nothing.
            if (stored != featureLevel || Preferences.SpecialTileLastLevel >= featureLevel)
                continue;
            if (index < featurePanels.Length)
                UnlockPanelState(featurePanels[index], true);
            if (index == 6)
                Preferences.TimeTutorialSeen = 1;
            // Recorded even when the index has no panel, and a second entry for the same level is
            // then skipped.
            Preferences.SpecialTileLastLevel = stored;
        }
    }

    private void Unlock(PowerupObjects booster, UnlockPanel group, Action store)
    {
        store();
        booster.Rewarded.Active = false;
        booster.boosterCounter.Active = true;
        panelOpen = group;
        // Goes straight to the closing step without showing the group's panel, so the pointer
        // appears at once. TryPress reads panelOpen, set just above.
        TryPress();
    }

    /// <summary>Closes an unlock panel and points at what it unlocked, the first time.</summary>
    public void TryPress()
    {
        sound.PlayClick();
        unlockBlacklayer.Active = false;
        foreach (var item in panelOpen?.unlockPanels ?? [])
            item.Active = false;
        Static.allowInput = true;
        UpdatePowerupCounts();
        UpdatePowerupState();
        if (panelOpen == magicUnlock && Preferences.MagicTutorial == 0)
        {
            // Hidden after UpdatePowerupState, which switches the counters of unlocked boosters
            // back on; the other way round the counter would reappear.
            magic.boosterCounter.Active = false;
            pointSystem.MagicTutorial(true);
            Preferences.MagicTutorial = 1;
        }
        else if (panelOpen == shuffleUnlock && Preferences.ShuffleTutorial == 0)
        {
            shuffle.boosterCounter.Active = false;
            pointSystem.ShuffleTutorial(true);
            Preferences.ShuffleTutorial = 1;
        }
        else if (panelOpen == undoUnlock && Preferences.UndoTutorial == 0)
        {
            if (levelLoader.level?.IsUndo() == true)
            {
                undo.boosterCounter.Active = false;
                pointSystem.UndoTutorial(true);
            }
            else if (levelLoader.level is { } level)
                level.isUndoTutorial = true;
            Preferences.UndoTutorial = 1;
        }
    }

    /// <summary>Shows or hides a group of feature panels over a dimmed screen.</summary>
    public void UnlockPanelState(UnlockPanel panel, bool state)
    {
        panelOpen = panel;
        if (state)
        {
            sound.PlayFeatureUnlock();
            unlockBlacklayer.Active = true;
            Static.allowInput = false;
            // Input is turned off again at 0.1 and 0.3 seconds, which overrides anything that
            // turns it on just after the panel opens.
            After(0.1f, ForceAllowInputOff);
            After(0.3f, ForceAllowInputOff);
        }
        else
        {
            // Without this, a panel closed within 0.3 seconds would be followed by a delayed
            // ForceAllowInputOff, and the board would stay locked.
            CancelCalls();
            unlockBlacklayer.Active = false;
            Static.allowInput = true;
        }
        foreach (var item in panel.unlockPanels)
            item.Active = state;
    }

    /// <summary>Closes a feature panel. No feature has a tutorial of its own here, so the tutorial simply ends.</summary>
    public void CloseUnlockPanel()
    {
        sound.PlayClick();
        foreach (var item in panelOpen?.unlockPanels ?? [])
            item.Active = false;
        CancelCalls();
        isTutorialActive = true;
        ClosingTutorial();
    }

    public void MatchingTilesTutorialState(bool state)
    {
        matchingTilesTutorial?.Active = state;
        if (state)
        {
            isTutorialActive = true;
            return;
        }
        sound.PlayClick();
        isTutorialActive = false;
        // The tutorial flag clears at once, but input is switched on only half a second later.
        After(0.5f, ForceAllowInput);
    }

    public void ForceAllowInput() => Static.allowInput = true;

    public void ForceAllowInputOff() => Static.allowInput = false;

    public void ClosingTutorial()
    {
        unlockBlacklayer.Active = false;
        Static.allowInput = true;
        isTutorialActive = false;
    }

    /// <summary>Points the hand at the next tile of the guided first level.</summary>
    public void GetTileForTutorial()
    {
        // With no level, no board or no tile to guide to, no tutorial starts and no flag changes.
        if (levelLoader.level?.generator is not { } board || board.GetTileForTutorials() is not { } tile)
            return;
        tile.maskObject.Active = true;
        StartTutorialAtPoint(tile.Owner);
    }

    public void StartTutorialAtPoint(SceneObject point)
    {
        tutorialPoint.Position = point.Position;
        tutorialPoint.Active = true;
        startTutorial.Active = true;
        // Set together with the hand and its overlay; CloseTutorial clears all three, so they
        // should change together.
        isTutorialActive = true;
    }

    public void CloseTutorial()
    {
        // The hand's tweens are stopped before it is hidden, so none keeps running on it for the
        // next showing.
        tutorialPoint.KillTweens();
        tutorialPoint.Active = startTutorial.Active = false;
        isTutorialActive = false;
    }
}
