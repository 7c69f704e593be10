/*
 * Plays the mask colouring scene by pointer, from tracing the strokes through colouring the cards
 * to the result card. Tests that need stored progress, picker openings or the sound setting write
 * those preferences before opening the scene, so that it starts from them. The palette and the
 * picker are used only after GameMaskPlay.TraceAll, and the rewards behind a video are tried both
 * declined and watched.
 */
using Lull.Plays.Colouring;
using Velmora.Colouring;

namespace Lull.Game.Tests.Colouring;

public sealed class MaskLevelTests : GameTest
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, MaskLevelLoader.LevelCount)];

    [Theory, MemberData(nameof(Levels))]
    public void EveryPictureIsFinishedByPointerAlone(int level)
    {
        Prefs.SetInt(Preferences.LevelKey, level);
        Open(Static.MaskScene);
        var manager = Player.The<MaskLevelManager>();
        GameMaskPlay.TraceAll(Player, manager);
        GameMaskPlay.ColourAll(Player, manager);
        Player.WaitUntil(() => Player.Sees("Next Picture"), what: "the result card");
        Assert.False(Manager.home_btn.Active, "the result card hides the home button");
        // The level object is named "Level " followed by the picture's name, so the slice drops
        // that prefix: "Level 1-cupcake" leaves "1-cupcake".
        Assert.Equal(GameMaskScene.PictureNames[level], manager.Owner.Name["Level ".Length..]);
    }

    [Fact]
    public void NextCountsOnPastTheTenthLevelWhileTheLevelStaysAtTen()
    {
        // Two counters are kept: Level stops at 10, while LevelNumber is the one shown and goes on
        // counting, here from 11 to 12.
        Prefs.SetInt(Preferences.LevelKey, 10);
        Prefs.SetInt(Preferences.LevelNumberKey, 11);
        Open(Static.MaskScene);
        Assert.Equal("LEVEL 11", Player.The<MaskUIManager>().levelNumberText.Text);
        var manager = Player.The<MaskLevelManager>();
        GameMaskPlay.TraceAll(Player, manager);
        GameMaskPlay.ColourAll(Player, manager);
        Player.WaitUntil(() => Player.Sees("Next Picture"));
        Player.Tap("Next Picture");
        // The scene has the same name before and after the change, so only the new number tells
        // that the next level has loaded.
        Player.WaitUntil(() => Player.The<MaskUIManager>().levelNumberText.Text == "LEVEL 12");
        Assert.Equal(10, Preferences.Level);
        Assert.Equal(Static.MaskScene, Stage.Scene.Name);
    }

    [Fact]
    public void AResetColourTakesTheTickAwayUntilTheCardIsColouredAgain()
    {
        Open(Static.MaskScene);
        var manager = Player.The<MaskLevelManager>();
        GameMaskPlay.TraceAll(Player, manager);
        Player.WaitUntil(() => Player.Sees("Colour 0"));
        Player.Tap("Colour 0");
        Player.Wait(1.2f);
        // The rub is given the tick as its condition to stop, over the first card's collider, so
        // only card 0 is coloured here.
        GameMaskPlay.Rub(
            Player,
            manager.currentMarker,
            manager.paintController.cardHolders[0].boundingCollider,
            () => Player.Sees("Tick")
        );
        Assert.True(Player.Sees("Tick"));

        Player.Tap("Reset Colour");
        Player.Wait(0.5f);
        Assert.False(Player.Sees("Tick"));
        // A reset also empties the blot count, so the card can be coloured again with the whole
        // pool.
        Assert.Equal(0, manager.paintController.maskPaint.maskCounter);
        Assert.True(Player.Sees("Colour 0"), "the palette is offered again");
    }

    [Fact]
    public void TheFourthOpeningOfThePickerAsksForAVideo()
    {
        // With two openings already stored, the first tap below is the third and still free, and
        // the one after it is the fourth, which asks for a video.
        Prefs.SetInt(Preferences.ColorPickerClicksKey, 2);
        Open(Static.MaskScene);
        GameMaskPlay.TraceAll(Player, Player.The<MaskLevelManager>());
        Player.WaitUntil(() => Player.Sees("Colour Picker"));
        Assert.False(Player.Sees("Badge"));
        Player.Tap("Colour Picker");
        Player.WaitUntil(() => Player.Sees("Use"));
        Assert.True(Player.Sees("Badge"), "the badge shows as the third opening is counted");
        Player.Tap("Close");
        Player.Tap("Colour Picker");
        Player.DeclineVideo();
        Assert.False(Player.Sees("Use"));
        // Declining leaves the picker shut and the demand in place, so this tap asks for a video
        // again.
        Player.Tap("Colour Picker");
        Player.WatchVideo();
        Assert.True(Player.Sees("Use"));
    }

    [Fact]
    public void ALockedColourGoesOnOnlyOnceItsVideoIsWatched()
    {
        Open(Static.MaskScene);
        var manager = Player.The<MaskLevelManager>();
        GameMaskPlay.TraceAll(Player, manager);
        Player.WaitUntil(() => Player.Sees("Colour 3"));
        Player.Tap("Colour 3");
        Player.DeclineVideo();
        // The palette goes away once a colour is applied, so its still being offered shows that
        // the declined video changed nothing.
        Assert.True(Player.Sees("Colour 0"), "nothing was applied");
        Player.Tap("Colour 3");
        Player.WatchVideo();
        Assert.True(Static.isMarkerAllowed, "the watched colour lets the pen colour at once");
        Player.Wait(0.2f);
        Assert.False(Player.Sees("Colour 0"));
        // Colour 3 is the first of the reward colours, hence index 0 here.
        Assert.Equal(GameMaskScene.RewardColours[0], manager.paintController.currentColor);
        Assert.False(Player.Sees("Lock"));
    }

    [Fact]
    public void SkippingIsGrantedOnlyByAWatchedVideo()
    {
        Open(Static.MaskScene);
        Assert.True(Manager.home_btn.Active);
        Player.Tap("Skip");
        Player.DeclineVideo();
        // Level counts from 0 and LevelNumber from 1; a granted skip moves both by one, to (1, 2)
        // below.
        Assert.Equal((0, 1), (Preferences.Level, Preferences.LevelNumber));

        Player.Tap("Skip");
        Player.WatchVideo();
        Player.WaitUntil(() => Player.The<MaskUIManager>().levelNumberText.Text == "LEVEL 2");
        Assert.Equal((1, 2), (Preferences.Level, Preferences.LevelNumber));
        Assert.Equal("1-cupcake", Player.The<MaskLevelManager>().Owner.Name["Level ".Length..]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWatchedSkipReportsTheSceneItReloadsThroughTheOverlayWhenChangesGoThatWay(bool isThroughOverlay)
    {
        Open(Static.MaskScene);
        // This flag decides the route of the reload: when it is true the change of scene goes
        // through the loading overlay, otherwise the overlay stays hidden.
        RemoteConfigManager.isLoading = isThroughOverlay;
        // Opening the scene may leave events behind, and the Single calls below need the skip's
        // report to stand alone.
        Player.ForgetWhatHappened();
        var overlay = Manager._loading;
        var isOverlaySeen = false;
        Player.Tap("Skip");
        Player.WaitUntil(
            () =>
            {
                // The overlay is sampled at each poll because the wait ends only once it is hidden
                // again; a look taken afterwards would miss it.
                isOverlaySeen |= overlay.Owner.Active;
                return Preferences.LevelNumber == 2 && !Stage.IsSuspended && !overlay.Owner.Active;
            },
            what: "the skip is granted"
        );
        Player.WaitUntil(() => Player.The<MaskUIManager>().levelNumberText.Text == "LEVEL 2");

        Assert.Equal(Static.MaskScene, Player.Events("Halvoren").Single().Single().Key);
        // The scene to switch to is recorded on the overlay by both routes, even when it is never
        // shown.
        Assert.Equal(Static.MaskScene, overlay.SceneSwitch);
        Assert.Equal(isThroughOverlay, isOverlaySeen);
        Assert.Equal(Static.MaskScene, Stage.Scene.Name);
    }

    /// <summary>
    /// The stored value acts as a mute flag: 0 lets both the scribble and the other sounds play,
    /// and 1 mutes them.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheScribbleFollowsTheShellsSoundSwitch(int stored, bool isMuted)
    {
        Prefs.SetInt("Sound", stored);
        Open(Static.MaskScene);
        var audio = Player.The<GameAudio>();
        Assert.Equal(isMuted, audio.coloring.Muted);
        Assert.Equal(isMuted, audio.sound.Muted);
    }
}
