/*
 * Works the menu as a player would, with taps, long presses and drags on a toy table, and checks
 * what opens, what is stored and what is reported. Open puts the app in the menu or in a toy; the
 * tests then compare the live controller, the stage, Prefs and the recorded events. The first test
 * stands apart and measures the memory taken by painting one tile.
 */
namespace Lull.Game.Tests.Shell;

public sealed class MenuTests : GameTest
{
    private static readonly MenuEntry locked = TestToy("Locked") with { IsLocked = true, Badge = BadgeType.Hot };
    private static readonly MenuEntry[] toys = [TestToy("First"), locked, TestToy("Last")];

    /// <summary>
    /// Looked up on each use, so after a trip to a toy it gives the controller that is live by
    /// then.
    /// </summary>
    private static MainMenuController Menu => Live<MainMenuController>.Required;

    [Fact]
    public void ATilePictureIsPaintedWithoutACopyOfItsFile()
    {
        var entry = ToyTable.Entries.First(entry => entry.Folder.Has(MenuEntry.PictureFile));
        var tile = entry.Picture(64, cornerRadius: 8)!;
        // Paints once beforehand, so that one-time set-up shared between threads is not charged to
        // the worker.
        tile.ReadPixels(64, 64);

        // Tiles are painted on workers, each with buffers of its own to lend; a new one has none yet.
        var (allocated, pixels) = (0L, Array.Empty<uint>());
        var worker = new Thread(() =>
        {
            // The counter covers the calling thread alone, so both readings must be taken inside
            // the worker.
            var before = GC.GetAllocatedBytesForCurrentThread();
            pixels = tile.ReadPixels(64, 64).Pixels;
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        });
        worker.Start();
        worker.Join();

        // The pixels take 16 KB and their texture as much again; a tile's file is several times that.
        Assert.InRange(allocated, 0, 48 * 1024);
        Assert.Contains(pixels, pixel => pixel >> 24 == 0xff);
    }

    [Theory, InlineData("true"), InlineData("false")]
    public void ATapOpensTheToyAndNamesTheNextOne(string throughOverlay)
    {
        Player.Services.Remote["loadpanel"] = throughOverlay;
        Open(SceneNames.MainMenu, toys);
        Player.Wait(6);

        // As short a click as a touchpad gives.
        Player.Tap("Last", seconds: 0);
        Player.WaitUntil(() => Stage.Scene.Name == "Last");

        // Last is third in the table, hence the order_id of "3", and the next toy wraps round to
        // First.
        Assert.Equal(("First", false), (Manager.nextSceneName, Manager._loading.Owner.Active));
        Assert.Equal("3", Player.Events("game_started").Single()["order_id"]);
        Assert.Equal(1, Prefs.GetInt("NO_OF_CLICKS0"));
    }

    [Fact]
    public void ALongPressMarksAFavouriteWhoseCopyRemembersAWatchedVideo()
    {
        Open(SceneNames.MainMenu, toys);
        Player.Tap("Locked", seconds: 0.7f);
        Player.Wait(0.5f);
        Assert.Equal((1, 1), (Prefs.GetInt("FavouriteLocked"), Player.Events("favorite_games").Count));
        Assert.False(Stage.IsSuspended);

        // The video watched after this tap unlocks the toy itself, so its copy among the
        // favourites opens further down without one.
        Player.Tap("Locked");
        Player.WatchVideo();
        Assert.Equal("Hot", Player.Events("game_started").Single()["badge_type"]);
        Player.GoHome();

        Player.Tap("Favourites");
        Player.Wait(0.3f);
        Assert.False(Player.Sees("Empty Hint"));
        Player.Tap("Locked");
        Player.Wait(0.5f);
        Assert.Equal("Locked", Stage.Scene.Name);
    }

    [Fact]
    public void AFavouriteUnmarkedInThePanelLosesItsStarInTheMenu()
    {
        Prefs.SetInt("FavouriteLast", 1);
        Open(SceneNames.MainMenu, toys);
        Player.Tap("Favourites");
        Player.Wait(0.3f);
        // The panel's copy is pressed here, while the assertion looks at index 2, the tile of Last
        // in the menu.
        Player.Tap("Last", seconds: 0.7f);
        Player.Tap("Back");
        Player.Wait(0.3f);

        Assert.Equal(
            (0, false, false),
            (Prefs.GetInt("FavouriteLast"), Menu._eachScene[2].star.Active, Menu.fav_panel.Active)
        );
    }

    [Fact]
    public void OnlyAToyThatTheDiceOpenedReportsRandom()
    {
        // A single toy leaves the dice no choice. The declined roll must not mark the ordinary tap
        // after it, which reports Default.
        Open(SceneNames.MainMenu, [locked]);
        Player.Tap("Random");
        Player.DeclineVideo();
        Player.Tap("Locked");
        Player.WatchVideo();
        Player.GoHome();
        Player.Tap("Random");
        Player.Wait(0.5f);

        Assert.Equal(["Default", "Random"], Player.Events("game_started").Select(start => start["from"]));
    }

    [Fact]
    public void DraggingScrollsWithoutOpeningAndThePlaceIsKept()
    {
        Open(SceneNames.MainMenu, [.. Enumerable.Range(0, 105).Select(i => TestToy($"Toy {i}"))]);
        Player.Down(new(300, 500));
        Player.Wait(0.1f);
        Player.MoveTo(new(300, 1400));
        // The finger rests for longer than the long presses above, yet no tile may become a
        // favourite once a drag has begun. It travelled 900 pixels, of which up to 100 may be
        // missing from the offset.
        Player.Wait(1);
        Player.Up();
        Player.Wait(1);
        Assert.DoesNotContain(Menu._eachScene, tile => tile.IsFavourite);
        var place = Menu.s_bar.Offset;
        Assert.InRange(place, 800, 900);

        Player.Open("Toy 104");
        Player.GoHome();
        Assert.Equal(place, Menu.s_bar.Offset, 1f);
    }

    /// <summary>
    /// 1 is a valid index; 7 and -1 lie outside bgSprites and fall back to 0.
    /// </summary>
    [Theory, InlineData("1", 1), InlineData("7", 0), InlineData("-1", 0)]
    public void TheRemoteValueChoosesTheBackground(string remote, int expected)
    {
        Player.Services.Remote["bgSel"] = remote;
        Open("First", toys);
        Player.Wait(6);
        Player.GoHome();

        Assert.Same(Menu.bgSprites[expected], Menu.bg.Sprite);
    }
}
