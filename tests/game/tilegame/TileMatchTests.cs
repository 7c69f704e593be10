/*
 * Plays the tile level scene through taps and checks what the rack, board, boosters, camera, sound
 * switches and save file do. The usual path is to draw a board in letters, hand it to OpenBoard,
 * find tiles by cell with TileAt, tap them with Take, and then read the live managers. Waits are
 * part of each scenario: clearing, winning and undoing take play time, so an assertion placed too
 * early sees the state before them. Keys that unlock boosters or choose a tile pack are stored
 * before the scene opens, while some tests change a manager's fields afterwards to reach a case
 * directly.
 */
using Orvanta;
using LevelData = Orvanta.LevelData;

namespace Lull.Game.Tests.TileGame;

public sealed class TileMatchTests : GameTest
{
    /// <summary>
    /// These three read the current instance at each use, because loading the scene again makes a
    /// new one; a value kept in a local goes on pointing at the old screen.
    /// </summary>
    private UIManager Screen => UIManager.inst!;
    private TileHolder Rack => Screen.tileHolder;
    private LevelManager Level => LevelManager.inst!;

    /// <summary>Opens the level scene on the given board, past every tutorial.</summary>
    private void OpenBoard(LevelData level)
    {
        // The level set and the level number go in before the scene opens, since the scene loads
        // its level as it starts.
        TileResources.Replace("levels", TileBoards.Set(level));
        Prefs.SetInt("TILENO", 9);
        Open(UIManager.LevelScene);
        Player.Wait(1.3f);
    }

    /// <summary>
    /// Cells count from 0 at the left and the bottom, and layers from 1: in a board of three rows
    /// the first string is y = 2. Tiles already taken are still found, because allTiles keeps them,
    /// and Single throws if the cell is empty or matched twice.
    /// </summary>
    private Tile TileAt(int x, int y, int layer = 1) =>
        Level.generator.allTiles.Single(tile => tile.position.x == x && tile.position.y == y && tile.layer == layer);

    /// <summary>
    /// Only taps and gives the tile a moment; it does not check that the tile was taken, so it also
    /// serves for covered tiles. A caller that needs a triple cleared has to wait longer.
    /// </summary>
    private void Take(Tile tile)
    {
        Player.Tap(tile.Owner);
        Player.Wait(0.05f);
    }

    [Fact]
    public void ATileGoesBesideItsKindAndThreeAlikeClear()
    {
        OpenBoard(TileBoards.Fixed(["ABCBB.DDD"]));
        Take(TileAt(0, 0));
        Take(TileAt(1, 0));
        Take(TileAt(2, 0));
        Take(TileAt(3, 0));
        // The taps were A, B, C, B. The second B is put beside the first and pushes C along, so
        // the rack reads A, B, B, C and not the order of the taps.
        Assert.Equal([TileType.Bee, TileType.Bolt, TileType.Bolt, TileType.Cap], Rack.holdTiles.Select(t => t.type));

        Take(TileAt(4, 0));
        Player.Wait(0.5f);
        Assert.Equal([TileType.Bee, TileType.Cap], Rack.holdTiles.Select(t => t.type));
        // The three moves of the cleared kind have left the undo list too; only the two tiles
        // still in the rack can be undone.
        Assert.Equal([TileAt(0, 0), TileAt(2, 0)], Level.undos.Select(move => move.tile));
        Player.ExpectSound("tile collect");
    }

    [Fact]
    public void AFullRackLosesJustAfterTheTapAndOneMoreChanceEmptiesIt()
    {
        // The top row starts with six different kinds, so six taps fill the six slots with no
        // triple. The upper layer's C and D stand at x 3 and 4 of the bottom row, half a tile up
        // and right, and so lie over x 3 to 5 of the middle row.
        OpenBoard(TileBoards.Fixed(["ABCDEFAAA", "BBCCDDEEF", "F........"], ["...CD"]));
        foreach (var x in Enumerable.Range(0, 5))
            Take(TileAt(x, 2));
        Player.Wait(0.3f);
        Assert.True(Rack.isLowSpace, "one slot left sets the rack throbbing");
        Player.Tap(TileAt(5, 2).Owner);
        // Shortly after the last tap the rack has stopped and input is shut, yet the fail panel is
        // only looked for 0.6 s later: the loss is decided before it is shown.
        Player.Wait(0.1f + 0.21f);
        Assert.False(Rack.isUpdating);
        Assert.False(Static.allowInput);
        Player.Wait(0.6f);
        Assert.True(Screen.failPanel.Active);

        Player.Tap("One More Chance");
        Player.WatchVideo();
        Player.Wait(2.5f);
        // Of the six held tiles five go back to the board and one stays.
        Assert.Single(Rack.holdTiles);
        Assert.False(Screen.isLevelEnded);
        Assert.True(Static.allowInput && Static.allowShuffle);
        // The three are the middle row's tiles at x 3, 4 and 5; the bottom row has no tile under
        // the upper layer. Each has to be darkened again after the return.
        var covered = Level.generator.presentTiles.Where(tile => !tile.isReady).ToList();
        Assert.Equal(3, covered.Count);
        Assert.All(covered, tile => Assert.True(tile.blackLayer.Owner.Active && tile.blackLayer.Color.A > 0.7f));
    }

    [Fact]
    public void ACoveredTileShakesAndStaysAndAFreeOneComesBackWhenLetGoAway()
    {
        // The B sits half a tile up and right of the lower left A, which puts it over the middle
        // of the four and covers them.
        OpenBoard(TileBoards.Fixed(["AA", "AA"], ["B"]));
        var under = TileAt(0, 0);
        Assert.False(under.isReady);
        Assert.True(TileAt(0, 0, layer: 2).isReady);
        Take(under);
        Assert.Empty(Rack.holdTiles);

        var top = TileAt(0, 0, layer: 2);
        var place = Player.PixelOf(top.Owner);
        Player.Down(place);
        Player.Wait(0.1f);
        Assert.True(top.isHold);
        // Sliding 200 pixels off before letting go cancels the pick: the press alone only holds
        // the tile, and the release decides.
        Player.MoveTo(place + new Vector2(200, 0));
        Player.Up();
        Player.Wait(0.2f);
        Assert.False(top.isTaken);
        // The tile has to drop back to the drawing order of its own layer, or it would stay drawn
        // as it was while held.
        Assert.Equal(TileSorting.DrawingOrder("2", 0), top.spriteRenderer.Order);
    }

    [Fact]
    public void WinningPaysMovesTheLevelOnAndReloads()
    {
        OpenBoard(TileBoards.Fixed(["AAA"]));
        // Set after opening, so that the win is counted from a known level: 0 becomes 1.
        Gamemanager.instance!.TileLvlNo = 0;
        foreach (var x in Enumerable.Range(0, 3))
            Take(TileAt(x, 0));
        Player.WaitUntil(() => Screen.lvlComplete.Active, 3, "the level is won");
        Assert.Equal(10, Preferences.Coins);
        Assert.Equal(1, Gamemanager.instance!.TileLvlNo);
        Player.ExpectSound("tile final");
        // The screen is kept from before the reload; a different instance afterwards proves that
        // the scene was loaded anew.
        var screen = Screen;
        Player.Wait(5);
        Assert.NotSame(screen, UIManager.inst);
    }

    /// <summary>
    /// Playing the stored level moves it on, 3 to 4. Playing an earlier one leaves it alone: 5
    /// stays 5 after level 3, and 1 stays 1 after level 0.
    /// </summary>
    [Theory, InlineData(3, 3, 4), InlineData(5, 3, 5), InlineData(1, 0, 1)]
    public void AReplayedLevelPaysButKeepsTheStoredLevel(int stored, int played, int after)
    {
        OpenBoard(TileBoards.Fixed(["AAA"]));
        (Screen.totalLevels, Gamemanager.instance!.TileLvlNo) = (10, stored);
        // The played level is held in two places, the loader and the static state, and both are
        // set so that they agree.
        Screen.levelLoader.loadLevel = Static.loadLevel = played;
        Screen.NextLevel();
        Assert.Equal(after, Gamemanager.instance.TileLvlNo);
    }

    /// <summary>
    /// The half height grows by 0.7125 for each cell above 4: 6 gives 10 + 2 x 0.7125 = 11.425 and
    /// 8 gives 12.85. At that rate 20 would give 21.4, so the expected 15.7 shows a ceiling, the
    /// height the line reaches at 12.
    /// </summary>
    [Theory, InlineData(4, 10f), InlineData(6, 11.425f), InlineData(8, 12.85f), InlineData(20, 15.7f)]
    public void TheCameraStandsBackForLargerGrids(int grid, float halfHeight)
    {
        OpenBoard(TileBoards.Fixed(["AAA"]));
        Screen.CameraSize(grid);
        Assert.Equal(halfHeight, Screen.mainCam.HalfHeight, 3);
    }

    [Fact]
    public void ASmallBoardGrowsToFillTheRoomAndPlaysAsDealt()
    {
        Prefs.SetInt("UndoUnlock", 1);
        OpenBoard(TileBoards.Fixed(["AAB", "BBC", "CCA"]));
        Player.Wait(0.5f);
        var pixels = Level.generator.allTiles.Select(tile => Player.PixelOf(tile.Owner)).ToList();
        // The room's centre is measured from the middle of the screen and pixels from a corner,
        // hence the added half size. The engine's Screen needs its full name here, because the
        // property above hides it.
        var centre = Screen.boardRoom.Centre + Lull.Engine.Rendering.Screen.Size / 2;
        var (left, right) = (pixels.Min(p => p.X), pixels.Max(p => p.X));
        // The centres of three columns: twice the pitch, which is 20% of the width before the board grows.
        Assert.InRange(right - left, 0.33f * Lull.Engine.Rendering.Screen.Width, Screen.boardRoom.Width);
        Assert.Equal(centre.X, (left + right) / 2, 1);
        Assert.InRange(pixels.Max(p => p.Y), centre.Y, centre.Y + Screen.boardRoom.Height / 2);
        Assert.InRange(pixels.Min(p => p.Y), centre.Y - Screen.boardRoom.Height / 2, centre.Y);

        var taken = TileAt(2, 2);
        // Place and size are noted before the tap, on the grown board; an undo that ignored the
        // growth would bring the tile back at the wrong spot or scale.
        var (place, size) = (taken.Owner.Position, taken.Owner.Scale);
        Take(taken);
        Player.Wait(0.4f);
        Player.Tap("Undo");
        Player.Wait(0.6f);
        Assert.True(Vector3.Distance(place, taken.Owner.Position) < 1e-4f, "back in its place");
        Assert.True(Vector3.Distance(size, taken.Owner.Scale) < 1e-4f, "back at its size");
        foreach (var tile in Level.generator.allTiles.ToList())
            Take(tile);
        Player.WaitUntil(() => Screen.lvlComplete.Active, 3, "the grown board is won");
    }

    [Fact]
    public void ALargeBoardIsNotGrown()
    {
        // Nine columns already take up the width, unlike the three of the test above, so the board
        // keeps a scale of one.
        OpenBoard(TileBoards.Fixed(["AAABBBCCC"]));
        Assert.Equal(Vector3.One, Level.Owner.LocalScale);
    }

    [Fact]
    public void TheSwitchesAreReadAsTheShellWritesThem()
    {
        // A stored 1 means off and 0 means on, for music and sound alike.
        Prefs.SetInt("Music", 1);
        OpenBoard(TileBoards.Fixed(["AAA"]));
        var audio = GameAudio.inst!;
        Player.Wait(0.1f);
        Assert.True(audio.musicSource.Muted);
        Assert.False(audio.soundSource.Muted);
        Assert.True(audio.musicSource.IsPlaying, "the music runs, muted, so that it is heard when the switch goes on");

        // Nothing is called after the keys change; the sources follow within 0.1 s because the
        // keys are read again while the scene runs.
        Prefs.SetInt("Music", 0);
        Prefs.SetInt("Sound", 1);
        Player.Wait(0.1f);
        Assert.False(audio.musicSource.Muted);
        Assert.True(audio.soundSource.Muted);
    }

    [Fact]
    public void BoostersAreIgnoredOnceTheFinaleHasBegun()
    {
        foreach (var key in (string[])["UndoUnlock", "MagicUnlock", "ShuffleUnlock"])
            Prefs.SetInt(key, 1);
        OpenBoard(TileBoards.Fixed(["AAA"]));
        foreach (var x in Enumerable.Range(0, 3))
            Take(TileAt(x, 0));
        // The third tile is in and the rack has stopped, but the win panel is not up yet. The
        // boosters are tapped in this gap, where an undo would pull a tile out of a board already
        // won.
        Player.Wait(0.05f);
        Assert.False(Rack.isUpdating);
        Player.Tap("Undo");
        Player.Tap("Shuffle");
        Player.WaitUntil(() => Screen.lvlComplete.Active, 3, "the level is still won");
        Assert.All(Level.generator.allTiles, tile => Assert.True(tile.isCollected));
    }

    [Fact]
    public void TheWandOnAClearingTripleGivesTheGatesBack()
    {
        Prefs.SetInt("MagicUnlock", 1);
        OpenBoard(TileBoards.Fixed(["AAABBB"]));
        // The rack holds its checks, so that the wand finds the triple before it clears.
        Rack.isUpdating = false;
        foreach (var x in Enumerable.Range(0, 3))
            Take(TileAt(x, 0));
        // Shut by hand, so that finding it open after the call proves the wand gave it back
        // although it had nothing to do.
        Static.allowShuffle = false;
        Level.MagicPowerup();
        Assert.True(Static.allowInput && Static.allowShuffle);
        // The three B tiles are still on the board: the wand took none while a full triple lay in
        // the rack.
        Assert.Equal(3, Level.generator.presentTiles.Count);

        // With the checks running again the A triple clears, and the wand, now facing an empty
        // rack, takes the three B tiles.
        Rack.isUpdating = true;
        Player.Wait(0.6f);
        Player.Tap("Magic");
        Player.Wait(1.5f);
        Assert.Empty(Level.generator.presentTiles);
    }

    [Fact]
    public void TheWandCompletesTheFirstKindOfTheRack()
    {
        Prefs.SetInt("MagicUnlock", 1);
        // The taps put B, A, A in the rack. The wand goes by the first kind, B, and not by A,
        // which lacks only one: it fetches the two B tiles at 3 and 5, leaving A at 4 and the
        // three C tiles.
        OpenBoard(TileBoards.Fixed(["BAABABCCC"]));
        Take(TileAt(0, 0));
        Take(TileAt(1, 0));
        Take(TileAt(2, 0));
        Player.Tap("Magic");
        Player.Wait(1.6f);
        Assert.Equal([TileType.Bee, TileType.Bee], Rack.holdTiles.Select(tile => tile.type));
        Assert.Equal([TileAt(4, 0), TileAt(6, 0), TileAt(7, 0), TileAt(8, 0)], Level.generator.presentTiles);
    }

    [Fact]
    public void UndoBringsBackTheLastTappedTileStillInTheRack()
    {
        Prefs.SetInt("UndoUnlock", 1);
        // The taps are A, B, C, B, B, and the last one clears the B triple. The latest tap whose
        // tile is still held is then C, so undo returns C and leaves A.
        OpenBoard(TileBoards.Fixed(["ABBCBDDD"]));
        var (a, c) = (TileAt(0, 0), TileAt(3, 0));
        Take(a);
        Take(TileAt(1, 0));
        Take(c);
        Take(TileAt(2, 0));
        Take(TileAt(4, 0));
        Player.Wait(0.4f);
        Player.Tap("Undo");
        Player.Wait(0.6f);
        Assert.False(c.isTaken);
        Assert.Equal([a], Rack.holdTiles);
        Assert.True(c.isReady);
    }

    [Fact]
    public void AStoredPackOutOfRangeShowsTheFirst()
    {
        Prefs.SetInt("TilePack", 7);
        OpenBoard(TileBoards.Fixed(["AAA"]));
        var tile = TileAt(0, 0);
        // There is no pack 7, so the first one is used instead of an index out of range.
        Assert.Same(tile.data.tilePacks[0].tile, tile.backSprite.Sprite);
        Prefs.SetInt("TilePack", 2);
        // The stored pack is read again whenever the type is set, so pack 2 shows without
        // reopening the scene.
        tile.SetType(EditorTileType.Type, TileType.Gift);
        Assert.Same(tile.data.tilePacks[2].sprites[15], tile.spriteRenderer.Sprite);
    }

    [Fact]
    public void ClearingTheBoardLeavesNothingOfTheLastDeal()
    {
        OpenBoard(TileBoards.Fixed(["AAA"]));
        var board = Level.generator;
        board.DestroyTiles();
        Assert.Equal((0, 0, 0), (board.centerCounter, board.presentTiles.Count, board.allTiles.Count));
        // Data and grid are both replaced before the second deal, because GenerateLevel is called
        // here without the loader that would otherwise supply them.
        board.levelData = TileBoards.Fixed(["BBBBBB"]);
        board.gridData = board.levelData.grid;
        board.GenerateLevel();
        Player.Wait(1);
        Assert.Equal((6, 6), (board.centerCounter, board.presentTiles.Count));
        // The average place of the six tiles, moved by the board's own position, has to fall on
        // the offset. A count or sum left over from the first deal would shift it.
        var mean = board.allTiles.Aggregate(Vector3.Zero, (sum, tile) => sum + tile.Owner.LocalPosition) / 6;
        Assert.Equal(board.offset, (mean + board.Owner.LocalPosition).XY);
    }

    [Fact]
    public void ALevelSetThatCannotBeReadSaysSo()
    {
        // The text opens like an object but cannot be parsed; the loader has to show a message and
        // not throw out of the scene.
        TileResources.Replace("levels", "{ not json");
        Open(UIManager.LevelScene);
        Player.Wait(0.5f);
        Assert.Contains("cannot be read", Screen.levelLoader.problemText.Text);
        Assert.True(Screen.levelLoader.problemText.Owner.Active);
    }

    [Fact]
    public void SavingTwiceLeavesTheSecondAndTheResourceIsNamedLevels()
    {
        OpenBoard(TileBoards.Fixed(["AAA"]));
        var manager = SaveLoadManager.inst!;
        Assert.Equal("levels", manager.ResourceName);
        // A fresh name for each run keeps the test away from a real save and from other runs.
        var path = $"/test-{Guid.NewGuid():N}.json";
        Assert.True(manager.SaveData(path, new SaveData { currentLevel = 4 }));
        Assert.True(manager.SaveData(path, new SaveData { currentLevel = 5 }));
        Assert.Equal(5, manager.LoadData<SaveData>(path)!.currentLevel);
        // A missing file gives null and not an exception.
        Assert.Null(manager.LoadData<SaveData>("/missing.json"));
        File.Delete(SaveLoadManager.FileAt(path));
    }
}
