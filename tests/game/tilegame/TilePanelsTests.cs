/*
 * Exercises the panels around the tile game, the extra rack slots, the settings, the splash and
 * menu scenes, and small helpers such as the toast and the event relays. A test stores the coins,
 * counts or switches it needs, opens the level or the menu, then works the panel by tapping named
 * buttons or calling it directly. The outcome is read from the stored preferences as well as from
 * the screen, since a reward has to reach both. Videos are completed through the player, and what
 * they pay is checked only after that.
 */
using Orvanta;
using LevelData = Orvanta.LevelData;

namespace Lull.Game.Tests.TileGame;

/// <summary>The panels, slots and small components that ordinary play does not reach, worked with seeded keys.</summary>
public sealed class TilePanelsTests : GameTest
{
    private UIManager Screen => UIManager.inst!;
    private TileHolder Rack => Screen.tileHolder;

    /// <summary>
    /// Lays one row in one layer, so that every tile is free; the default has three triples.
    /// </summary>
    private void OpenBoard(string row = "AAABBBCCC")
    {
        TileResources.Replace("levels", TileBoards.Set(TileBoards.Fixed([row])));
        Prefs.SetInt("TILENO", 9);
        Open(UIManager.LevelScene);
        Player.Wait(1.3f);
    }

    [Fact]
    public void TheChestCountsUpFromTheWalletItReallyHolds()
    {
        Prefs.SetInt("Coins", 40);
        OpenBoard();
        var complete = Screen.complete;
        // Showing the panel is what starts the chest count, so the wallet has to be filled before
        // this.
        complete.Owner.Active = true;
        Player.Wait(0.1f);
        Assert.Equal("1/20", complete.chestText.Text);
        Player.Wait(1.5f);
        // One step of twenty is 1 / 20 = 0.05 of the bar, reached only when the filling has run
        // its course.
        Assert.Equal(0.05f, complete.chestFill.Fill, 3);

        complete.CollectChestReward();
        Player.Wait(1);
        // The chest adds 100 to the 40 in the wallet, and the text on the screen has to arrive at
        // the same sum.
        Assert.Equal(140, Preferences.Coins);
        Assert.Equal("140", Screen.coinText.Text);
    }

    [Fact]
    public void TheGiftPaysItsCoinsAndOneBoosterForAVideo()
    {
        OpenBoard();
        Player.Tap("Gift");
        var gift = Screen.hintReward;
        // A fixed seed makes the fifty draws the same in each run; both ends of the ranges below
        // are allowed values.
        Rng.Seed(5);
        for (var i = 0; i < 50; i++)
        {
            gift.Randomize();
            Assert.InRange(gift.coins, 20, 50);
            Assert.InRange(gift.rewardIndex, 0, 2);
        }
        // Index 2 is the undo booster, chosen by hand after the draws so that the test knows which
        // stock to read. The coins stay as last drawn, and the wallet began empty, so the two must
        // be equal.
        gift.rewardIndex = 2;
        Player.Tap("Watch For Gift");
        Player.WatchVideo();
        Assert.Equal((gift.coins, 1), (Preferences.Coins, Preferences.Undo));
        Assert.False(gift.Owner.Active);
    }

    /// <summary>
    /// 1500 is cut to the most the bank holds, 1000, and paid in full. An empty bank pays nothing
    /// and its panel stays open.
    /// </summary>
    [Theory, InlineData(1500, 1000), InlineData(0, 0)]
    public void ThePiggyBankPaysOutWhatItHoldsUpToItsMost(int stored, int paid)
    {
        Prefs.SetInt("PiggyBankCoins", stored);
        OpenBoard();
        Player.Tap("Piggy");
        Player.Wait(0.2f);
        // The stored amount itself is cut when the panel opens, before anything is paid.
        Assert.Equal(Math.Min(stored, 1000), Preferences.PiggyBankCoins);
        Player.Tap("Break Piggy");
        Assert.Equal((paid, 0), (Preferences.Coins, Preferences.PiggyBankCoins));
        Assert.Equal(stored == 0, Screen.piggyBank.Owner.Active);
    }

    /// <summary>
    /// At a price of 100, 99 coins buy nothing and leave the panel open; 150 coins buy three undos,
    /// leave 50 and close it.
    /// </summary>
    [Theory, InlineData(99, 0, 99), InlineData(150, 3, 50)]
    public void ABuyPanelSellsOnlyForEnoughCoins(int coins, int stock, int left)
    {
        Prefs.SetInt("Coins", coins);
        OpenBoard();
        Screen.undoGetPanel.price = 100;
        Screen.OpenGetPanel(Screen.undoGetPanel);
        Player.Tap("Buy Undo Button");
        Assert.Equal((stock, left), (Preferences.Undo, Preferences.Coins));
        Assert.Equal(stock == 0, Screen.undoGetPanel.panel.Active);
    }

    [Fact]
    public void TheBoosterSlotOpensBeforeTheVideoSlotAndBothWiden()
    {
        // Two slot boosters are in stock; using one takes the rack from six slots to seven and
        // leaves one.
        Prefs.SetInt("ExtraSlotCount", 2);
        OpenBoard();
        var (video, booster) = (Rack.lastPoint!, Rack.secondLastPoint!);
        var seventh = video.LocalPosition;
        Player.Tap("Extra Slot");
        Player.Wait(0.6f);
        Assert.Equal((7, 1), (Rack.Slots, Preferences.ExtraSlotCount));
        // The booster slot has moved to where the video slot stood, so the row grows without a
        // gap. That is why the video slot's pixel is worked out afresh for the next tap.
        Assert.Equal(seventh, booster.LocalPosition);
        Assert.True(Static.allowShuffle);

        Player.Tap(Player.PixelOf(video));
        Player.WatchVideo();
        Assert.Equal(8, Rack.Slots);
        Assert.Single(Player.Events("RewardPlacement"));
    }

    [Fact]
    public void TheOpenedVideoSlotLosesItsBadgeUntilTheLevelStartsAgain()
    {
        OpenBoard();
        var video = Rack.lastPoint!;
        Assert.True(Rack.adImg!.Active);
        Player.Tap(Player.PixelOf(video));
        Player.WatchVideo();
        Assert.Equal(7, Rack.Slots);
        Assert.False(Rack.adImg.Active);
        Assert.Equal(0.15f, Rack.plus1!.Color.A, 2);
        Assert.True(Rack.goldPart!.Active);

        // A slot won by video lasts for the level only: the new rack is back at six, with the
        // badge and the brighter plus sign.
        Open(UIManager.LevelScene);
        Player.Wait(1.3f);
        Assert.Equal(6, Rack.Slots);
        Assert.True(Rack.adImg!.Active);
        Assert.Equal(0.8f, Rack.plus1!.Color.A, 2);
    }

    [Fact]
    public void TheVideoSlotIsNotOfferedUnderAPanel()
    {
        OpenBoard();
        Screen.pausePanel.Active = true;
        // Called directly, because the open panel could swallow a tap and hide whether the slot
        // itself refuses.
        Rack.HolderUnlocked();
        Assert.False(Static.rewardedInLevel);
        Screen.pausePanel.Active = false;
        Rack.HolderUnlocked();
        Player.WatchVideo();
        Assert.Equal(7, Rack.Slots);
    }

    [Fact]
    public void TheGameSettingsUseTheShellsSense()
    {
        Prefs.SetInt("Music", 1);
        // A number other than 0 and 1, to show that the switch turns it into 0 and does not count
        // on from it.
        Prefs.SetInt("Vibration", 5);
        Open(UIManager.MenuScene);
        Player.Tap("Tile Settings Button");
        var settings = Player.The<Orvanta.Settings>();
        Assert.Same(settings.musicOff, settings.music.Sprite);
        Player.Tap("Sound");
        // Sound went from on, 0, to off, 1, and the music key was left as it was.
        Assert.Equal((1, 1), (Prefs.GetInt("Sound"), Prefs.GetInt("Music")));
        Player.Tap("Vibration");
        Assert.Equal(0, Prefs.GetInt("Vibration"));
        Player.Wait(0.1f);
        Assert.True(MenuAudio.inst!.soundSource.Muted && MenuAudio.inst.musicSource.Muted);
    }

    [Fact]
    public void TheSplashLeadsToTheFirstLevelOnceAndHomeAfter()
    {
        Open(MenuScenes.SplashScene);
        Player.WaitUntil(() => Stage.Scene.Name == UIManager.LevelScene, 4, "the first level opens");
        // This second visit comes after the first in the same test, so what the first one left
        // behind sends it home and not to the level.
        Stage.Load(MenuScenes.SplashScene);
        Player.WaitUntil(() => Stage.Scene.Name == Orvanta.Splash.HomeScene, 4, "home opens");
        Player.Tap("Play");
        Player.WaitUntil(() => Stage.Scene.Name == UIManager.LevelScene, 2, "the level opens from home");
    }

    [Fact]
    public void AStoredThemeOutOfRangeShowsTheLast()
    {
        // There are themes 0 to 2, and 7 is pulled down to the last. Tile packs differ: a stored
        // pack out of range shows the first.
        Prefs.SetInt("Theme", 7);
        Open(UIManager.MenuScene);
        var background = Player.The<BGSelector>();
        Assert.Equal(2, background.index);
        Player.Tap("Themes");
        Player.Tap("Tiles Tab");
        Player.Tap("Tile Pack 1");
        Assert.Equal(1, Preferences.TilePack);
        Assert.True(Player.Find("Tile Pack 1").FindChild("Selected")!.Active);
    }

    [Fact]
    public void TheToastFadesAndComesBackToItsDefaults()
    {
        OpenBoard();
        var toast = Toast.inst!;
        toast.Show("Hello", new Vector2(0.5f, 0.8f), 0.5f);
        Player.Wait(0.2f);
        Assert.True(toast.toast.Active);
        Player.Wait(0.5f);
        Assert.False(toast.toast.Active);
        // The time and place given to one call must not carry over to the next, so both are back
        // at their defaults once the toast has gone.
        Assert.Equal((2f, new Vector2(0.5f, 0.25f)), (toast.fadeTime, toast.viewport));
    }

    [Fact]
    public void RelaysAnswerTheirMoments()
    {
        OpenBoard();
        var (clicks, enables) = (0, 0);
        var target = Rack.lastPoint!;
        var click = target.Get<ClickEvent>();
        click.sceneEvent = () => clicks++;
        // Press and release are split to show that the click is raised by the release.
        Player.Down(Player.PixelOf(target));
        Player.Wait(0.1f);
        Assert.Equal(0, clicks);
        Player.Up();
        Player.Wait(0.05f);
        Assert.Equal(1, clicks);

        var relay = Screen.pausePanel.Attach(
            new LifecycleEvents
            {
                eventItems = [new() { eventOnAction = EventAction.Enabled, actionEvent = () => enables++ }],
            }
        );
        // The panel is hidden at the end of each round, as only a change from hidden to shown
        // raises the event.
        for (var i = 0; i < 2; i++)
        {
            Screen.pausePanel.Active = true;
            Player.Wait(0.05f);
            Screen.pausePanel.Active = false;
        }
        Assert.True(enables >= 2, "each showing raises it");
        // The span is one day, 2 hours, 5 minutes and 9 seconds; the day is left out of the text.
        Assert.Equal("02:05:09", DateTimeSave.Format(new TimeSpan(1, 2, 5, 9)));
        // The cast makes a length the enum has no case for, and it is refused rather than shown
        // for some default time.
        Assert.Throws<ArgumentOutOfRangeException>(() => ToastManager.Show("x", (ToastManager.Length)2));
        _ = relay;
    }

    [Fact]
    public void AFeatureLevelListedTwiceOpensOnePanel()
    {
        OpenBoard();
        SceneObject[] first = [Screen.pausePanel],
            second = [Screen.areYouSurePanel];
        // The board opens as level 9, so both entries match; each entry goes with the panel at the
        // same index, and only the first may open.
        Screen.complete.featureLevels = [9, 9];
        Screen.featurePanels = [new(first), new(second)];
        Screen.OpenTutorial();
        Assert.True(Screen.pausePanel.Active);
        Assert.False(Screen.areYouSurePanel.Active);
        // The level is noted when its panel opens.
        Assert.Equal(9, Preferences.SpecialTileLastLevel);
        Screen.CloseUnlockPanel();
        Assert.False(Screen.pausePanel.Active || Screen.isTutorialActive);
        Assert.True(Static.allowInput);
    }

    [Fact]
    public void ASnapshotDropsTheTilesOfACollectedTriple()
    {
        OpenBoard("AAABBB");
        var board = LevelManager.inst!.generator;
        // The matching tiles are copied to a list first, so that taps that change the board cannot
        // upset the loop.
        foreach (var tile in board.allTiles.Where(tile => tile.type == TileType.Bee).ToList())
        {
            Player.Tap(tile.Owner);
            Player.Wait(0.05f);
        }
        // The save must come after the triple has cleared, or the three tiles would still be in
        // the rack.
        Player.Wait(0.6f);
        Screen.levelLoader.SaveCurrentLevel();
        var saved = LevelJson.Read<SaveData>(File.ReadAllText(SaveLoadManager.FileAt(SaveLoadManager.DefaultPath)));
        Assert.Equal(
            [TileType.Bolt, TileType.Bolt, TileType.Bolt],
            saved.currentLevelData!.layers![0].values.Select(v => v.type)
        );
        Assert.Empty(saved.tileHolderData!.values);
        // The snapshot is a file on disk and would outlast the test, so it is removed here.
        Screen.DeleteSavedDataAll();
    }

    [Fact]
    public void AMenuHandTutorialRunsOnceOnTheWayBackFromALevel()
    {
        Prefs.SetInt("TILENO", 3);
        Open(UIManager.MenuScene);
        var panel = Player.The<TutorialPanel>();
        var play = Player.Find("Play");
        panel.tutorials.Add(
            new()
            {
                level = 3,
                button = play,
                isPiggy = true,
            }
        );
        // The level matches, but the player has not come from a level, so nothing may start, even
        // after 2 s.
        panel.CheckForTutorial();
        Player.Wait(2);
        Assert.False(panel.panel.Active);

        Static.cameFromGameplay = true;
        panel.CheckForTutorial();
        Player.Wait(1.5f);
        Assert.True(panel.panel.Active);
        // While the tutorial runs the button is moved under the panel's own parent, and ending it
        // must move the button out again.
        Assert.Same(panel.parent, play.Parent);
        panel.TutorialEnd();
        Assert.False(panel.panel.Active);
        Assert.NotSame(panel.parent, play.Parent);
        // A further check finds nothing to run, shown by the index -1: the tutorial is done for
        // good.
        panel.CheckForTutorial();
        Assert.Equal(-1, panel.activeTutorial);
    }
}
