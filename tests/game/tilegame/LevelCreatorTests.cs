/*
 * Drives the level editor as a user would, tapping kinds, cells and buttons, and checks the board
 * shown and the level file written. OpenTool gives a fresh start, DrawAndStore draws and stores
 * one row of three, and Tool reaches the editor for what has no button here. The level file on
 * disk is the state that tests could pass on to each other, so it is deleted before opening and
 * again at the end. One test then plays a stored level in the game itself.
 */
using Orvanta;
using LevelData = Orvanta.LevelData;

namespace Lull.Game.Tests.TileGame;

public sealed class LevelCreatorTests : GameTest
{
    /// <summary>
    /// Looked up at each use, so it belongs to the scene now open and not to an earlier one.
    /// </summary>
    private LevelCreator Tool => Player.The<LevelCreator>();

    private static string SetFile => SaveLoadManager.FileAt(SaveLoadManager.DefaultPath);

    private void OpenTool()
    {
        // Must come before the scene opens, since the editor reads this file then and a leftover
        // would change the level count.
        File.Delete(SetFile);
        Open(LevelEditorScene.Name);
        Player.Wait(0.1f);
    }

    /// <summary>Three of a kind in a row, drawn by tapping, then shown and stored.</summary>
    private void DrawAndStore(string kind, int row)
    {
        Player.Tap($"Kind {kind}");
        foreach (var x in (int[])[2, 3, 4])
            Player.Tap($"Cell {x} {row}");
        Player.Tap("Show Level");
        Player.Wait(0.4f);
        Player.Tap("Store Level");
    }

    [Fact]
    public void ABlankDrawingListsItsCellsFromTheTopRowDown()
    {
        OpenTool();
        (Tool.layerCount, Tool.gridSize) = (2, 3);
        Tool.ResetList();
        Assert.All(Tool.layers, layer => Assert.Equal(9, layer.values.Count));
        // In a grid of 3 the rows count upwards, so the list begins at (0, 2), top left, and ends
        // at (2, 0), bottom right.
        Assert.Equal((0, 2), (Tool.layers[0].values[0].position.x, Tool.layers[0].values[0].position.y));
        Assert.Equal((2, 0), (Tool.layers[1].values[^1].position.x, Tool.layers[1].values[^1].position.y));
        File.Delete(SetFile);
    }

    [Fact]
    public void EachStoredLevelStaysAndTheGamePlaysOne()
    {
        OpenTool();
        var shipped = Tool.saveLoadManager!.currentData.levelDatas.Count;
        DrawAndStore("Carrot", 3);
        Player.Tap("New Drawing");
        DrawAndStore("Gem", 4);
        var stored = LevelJson.Read<SaveData>(File.ReadAllText(SetFile));
        Assert.Equal(shipped + 2, stored.levelDatas.Count);
        // Two levels were added, so the carrots are next to last and the gems last.
        Assert.Equal(TileType.Carrot, stored.levelDatas[^2].layers[0].values[0].type);

        Quit();
        // The game reads its levels from the resource, not from the editor's file, so the file's
        // text is put in its place.
        TileResources.Replace("levels", File.ReadAllText(SetFile));
        Prefs.SetInt("TILENO", shipped + 1);
        Open(UIManager.LevelScene);
        Player.Wait(1.3f);
        // Both drawings are three tiles of one kind in one layer, so any order of taps wins. The
        // list is a copy because tapped tiles leave the board during the loop.
        foreach (var tile in Player.All<Tile>().ToList())
        {
            Player.Tap(tile.Owner);
            Player.Wait(0.2f);
        }
        Player.WaitUntil(() => UIManager.inst!.lvlComplete.Active, 3, "the stored level is won");
        File.Delete(SetFile);
    }

    [Fact]
    public void ARandomBoardOfTwoTilesIsShown()
    {
        OpenTool();
        Player.Tap("Random Kinds");
        Player.Tap("Kind Carrot");
        Player.Tap("Cell 2 3");
        Player.Tap("Cell 3 3");
        Player.Tap("Show Level");
        Player.Wait(0.4f);
        Assert.Equal(2, Tool.tileGenerator.allTiles.Count);
        // Two tiles are too few for a triple, yet they still share one kind.
        Assert.Equal(Tool.tileGenerator.allTiles[0].type, Tool.tileGenerator.allTiles[1].type);
        File.Delete(SetFile);
    }

    [Fact]
    public void AFileThatCannotBeReadIsReportedAndKept()
    {
        // The broken file has to exist before the editor opens, as the problem is found on
        // loading.
        File.WriteAllText(SetFile, "{ broken");
        Open(LevelEditorScene.Name);
        Player.Wait(0.1f);
        Assert.Contains("cannot be read", Tool.Problem);
        Assert.True(Player.Sees("Problem"));
        DrawAndStore("Bee", 3);
        // Storing by button and saving by call are both tried; neither may overwrite a file that
        // could not be read.
        Tool.SaveCurrentDataToFile();
        Assert.Equal("{ broken", File.ReadAllText(SetFile));
        File.Delete(SetFile);
    }

    [Fact]
    public void APickedLevelIsShownAndAShownOneStoredInItsPlace()
    {
        OpenTool();
        Tool.GetLevelData(3);
        // The kinds are dealt anew, so the board must show exactly two, whatever the level was
        // drawn with.
        Tool.levelData!.typesCount = 2;
        Tool.LevelDataRandomizeAndShow();
        Player.Wait(0.5f);
        var board = Tool.tileGenerator;
        Assert.Equal(Tool.levelData.TileCount, board.allTiles.Count);
        Assert.Equal(2, board.allTiles.Select(tile => tile.type).Distinct().Count());

        Tool.SaveLevelAtIndex(3);
        var stored = LevelJson.Read<SaveData>(File.ReadAllText(SetFile));
        // The stored level is a new object after reading, so the two are compared by their written
        // text.
        Assert.Equal(LevelJson.Write(board.levelData), LevelJson.Write(stored.levelDatas[3]));
        File.Delete(SetFile);
    }
}
