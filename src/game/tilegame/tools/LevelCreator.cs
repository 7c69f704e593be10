/*
 * Turns layers of drawn cells into a level on the board and edits the stored set around it.
 * ResetList fills the layers, Paint changes single cells, and SendAndGenerateLevel builds a level
 * from them and hands it to the tile generator. Storing copies the level the generator holds, not
 * the layers, so a drawing must be shown before it can be stored. The set lives in the save
 * manager's currentData; the bulk edits change it in memory only, and it reaches the file through
 * Write.
 */
using System.Text.Json;

namespace Orvanta;

/// <summary>
/// The designers' tool: draws a level layer by layer, shows it with the real board, and keeps the level set in its
/// own file in the data folder. It starts from that file when there is one, else from the shipped levels.
/// </summary>
public sealed class LevelCreator : Component
{
    public LevelManager? LevelManager;
    public required TileGenerator tileGenerator;
    public SaveLoadManager? saveLoadManager;
    public int levelIndex;
    public int layerCount = 2;
    public int gridSize = 7;
    public int[] exchanges = [];
    public bool doRandomize;
    /// <summary>
    /// Shared by reference with each level that Generating builds, and ResetList writes gridSize
    /// into it; storing a level goes through a deep copy.
    /// </summary>
    public GridData gridData = new()
    {
        size = 7,
        tileSize = new(1.3f, 1.5f),
        offsets = [new(0, 0), new(0.65f, 0.72f), new(1.3f, 1.44f), new(1.95f, 2.16f)],
    };
    public DropData dropData = new();
    public readonly List<LevelLayer> layers = [];
    public int getDataIndex;
    public int lastMainLevelsCount;
    public LevelData? levelData;
    public int lastLayerCount,
        lastSize;

    /// <summary>Why the tool's own file could not be read; while set, the tool stores nothing, so the file is kept.</summary>
    public string? Problem { get; private set; }

    /// <summary>
    /// Raised by ResetList, Paint, CreateAndSaveNewLevel and GetCurentDataFromFile. Changes to
    /// doRandomize and the bulk edits do not raise it, so a view that must show those has to poll.
    /// </summary>
    public event Action? Changed;

    /// <summary>
    /// Looked up on each use because LoadSet can replace currentData; usable only once OnStart has
    /// set the manager.
    /// </summary>
    private SaveData Set => saveLoadManager!.currentData;

    protected override void OnStart()
    {
        saveLoadManager = SaveLoadManager.inst;
        LoadSet();
        ResetList();
    }

    /// <summary>The tool's own file when it exists, else the shipped set. An unreadable file is reported and left alone.</summary>
    private void LoadSet()
    {
        var manager = saveLoadManager!;
        var file = SaveLoadManager.FileAt(manager.path);
        Problem = null;
        if (!File.Exists(file))
        {
            // The manager's own Problem is carried over, so a failed load here blocks Write as
            // well.
            manager.Load();
            Problem = manager.Problem;
            return;
        }
        try
        {
            manager.currentData = LevelJson.Read<SaveData>(File.ReadAllText(file));
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            // An empty set keeps Set usable, while Problem stops Write from putting that empty set
            // over the unreadable file.
            manager.currentData = new();
            Problem = $"The level file cannot be read, so it is left as it is: {error.Message}";
            Log.Problem(Problem);
        }
    }

    public void ResetList()
    {
        layers.Clear();
        for (var layer = 0; layer < layerCount; layer++)
        {
            var cells = new LevelLayer();
            // Rows run from the highest y down: with gridSize 7 the list starts at (0, 6) and ends
            // at (6, 0). Paint finds cells by position, not by index.
            for (var y = gridSize - 1; y >= 0; y--)
            for (var x = 0; x < gridSize; x++)
                cells.values.Add(
                    new()
                    {
                        type = TileType.Bee,
                        baseType = EditorTileType.Empty,
                        position = new(x, y),
                    }
                );
            layers.Add(cells);
        }
        gridData.size = gridSize;
        Changed?.Invoke();
    }

    public void SendAndGenerateLevel()
    {
        Log.Info("Sending...");
        tileGenerator.DestroyTiles();
        // The layers are read when the delay ends, so a cell painted in the meantime is still part
        // of the level.
        After(0.2f, Generating);
    }

    private void Generating()
    {
        var level = new LevelData
        {
            grid = gridData,
            drop = dropData,
            isRandom = doRandomize,
        };
        // Cells are copied, so later painting leaves the shown level alone. Empty cells are
        // dropped, but a layer with nothing painted is still added, which keeps the layer numbers.
        foreach (var drawn in layers)
            level.layers.Add(
                new()
                {
                    values =
                    [
                        .. drawn
                            .values.Where(cell => cell.baseType != EditorTileType.Empty)
                            .Select(cell => new TileValue
                            {
                                type = cell.type,
                                baseType = cell.baseType,
                                special = cell.special,
                                position = cell.position,
                            }),
                    ],
                }
            );
        Show(level);
    }

    /// <summary>
    /// GenerateLevel takes no arguments, so the fields must be set first. The tiles are cleared
    /// again here because another level may have been shown during the caller's delay.
    /// </summary>
    private void Show(LevelData level)
    {
        tileGenerator.DestroyTiles();
        tileGenerator.levelData = level;
        tileGenerator.gridData = level.grid;
        tileGenerator.dropData = level.drop;
        tileGenerator.centerPos = Vector2.Zero;
        tileGenerator.GenerateLevel();
    }

    public void CreateAndSaveNewLevel()
    {
        var level = LevelJson.DeepCopy(tileGenerator.levelData);
        if (Problem is not null)
        {
            Log.Info("Not saving");
            return;
        }
        // With exactly one level stored, levelIndex 0 puts the new one before it and 1 or more
        // puts it after. With any other count the level goes to the end, whatever levelIndex is.
        if (Set.levelDatas.Count == 1)
            Set.levelDatas.Insert(Math.Clamp(levelIndex, 0, 1), level);
        else
            Set.levelDatas.Add(level);
        if (!Write())
        {
            Log.Info("Not saving");
            return;
        }
        Log.Info($"Level Data Saved At Index : {levelIndex}");
        levelIndex++;
        Changed?.Invoke();
    }

    private bool Write() => Problem is null && saveLoadManager!.SaveData(saveLoadManager.path, Set);

    public void GetCurentDataFromFile()
    {
        LoadSet();
        // Starts as the unchanged order counted from 1, so three levels give 1, 2, 3.
        exchanges = [.. Enumerable.Range(1, Set.levelDatas.Count)];
        Changed?.Invoke();
    }

    public void SaveCurrentDataToFile() => Log.Info(Write() ? "Current Data Saved To File" : "Not saving");

    /// <summary>
    /// Works on a copy, so randomizing the picked level leaves the set untouched. The index must
    /// lie within the main levels, or the list throws.
    /// </summary>
    public void GetLevelData(int index) => levelData = LevelJson.DeepCopy(Set.levelDatas[index]);

    /// <summary>Puts the board shown now in place of the main level at that index, and writes the set.</summary>
    public void SaveLevelAtIndex(int index)
    {
        if (index < 0 || index >= Set.levelDatas.Count)
        {
            Log.Info("index higher then available levels");
            return;
        }
        Set.levelDatas[index] = LevelJson.DeepCopy(tileGenerator.levelData);
        SaveCurrentDataToFile();
    }

    /// <summary>Deals the picked level afresh with random kinds, and shows it.</summary>
    public void LevelDataRandomizeAndShow()
    {
        if (levelData is null)
            return;
        RandomizeTileTypes();
        // This second copy is what the delayed call shows, so picking or dealing again before it
        // runs does not alter it.
        var picked = LevelJson.DeepCopy(levelData);
        tileGenerator.DestroyTiles();
        After(0.2f, () => Show(picked));
    }

    /// <summary>
    /// Each cell takes one entry out of a pool dealt for the cell count, so the mix of kinds is
    /// DealPool's and only their places are random. Positions stay as they were.
    /// </summary>
    public void RandomizeTileTypes()
    {
        if (levelData is null)
            return;
        var cells = levelData.layers.SelectMany(layer => layer.values).ToList();
        var pool = TileGenerator.DealPool(cells.Count, levelData.typesCount);
        foreach (var cell in cells)
            (cell.baseType, cell.type) = (EditorTileType.Type, pool.RandomElementAndRemove());
    }

    public void ExchangeIndices()
    {
        Set.levelDatas = [.. Extensions.ReorderArray(Set.levelDatas.ToArray(), exchanges)];
        Set.currentLevel = 99;
    }

    /// <summary>
    /// Only the order within each list changes, not the cells' positions; a second run restores the
    /// first order.
    /// </summary>
    public void ReorderLayersinDaily()
    {
        foreach (var layer in Set.dailyChallengeLevels.SelectMany(level => level.layers))
            layer.values.Reverse();
    }

    public void ApplyTileSizeToAllLevels()
    {
        if (levelData is null)
            return;
        foreach (var level in Set.levelDatas.Concat(Set.dailyChallengeLevels).Concat(Set.swapLevels))
            level.grid.tileSize = levelData.grid.tileSize;
    }

    /// <summary>
    /// A level without drop data compares null with 0, which is false, so it stays, as does one
    /// with an empty drops array.
    /// </summary>
    public void RemoveAllTileDropLevels() => Set.levelDatas.RemoveAll(level => level.drop?.drops.Length > 0);

    public void RandomizeAllLevels()
    {
        // Skip(1) leaves the first main level with its own kinds.
        foreach (var level in Set.levelDatas.Skip(1).Concat(Set.dailyChallengeLevels).Concat(Set.swapLevels))
        {
            level.isRandom = true;
            foreach (var value in level.layers.SelectMany(layer => layer.values))
                value.type = TileType.Bee;
        }
    }

    /// <summary>
    /// Appends the same level objects, not copies, so an in-memory edit to one shows in both lists.
    /// The earlier count is the index of the first level added: with 40 main levels, that is 40.
    /// </summary>
    public void AddChallengeLevelsToMainLevels()
    {
        lastMainLevelsCount = Set.levelDatas.Count;
        Log.Info($"Last Levels Count: {lastMainLevelsCount}");
        Set.levelDatas.AddRange(Set.dailyChallengeLevels);
    }

    /// <summary>Marks or clears one cell of a layer, as the designer taps it.</summary>
    public void Paint(int layer, int x, int y, TileType kind)
    {
        if (
            layers[layer].values.FirstOrDefault(value => value.position.x == x && value.position.y == y) is not { } cell
        )
            return;
        // Tapping with the kind already there clears the cell; another kind replaces it. The Empty
        // test matters because fresh cells already hold Bee, and without it a first tap with Bee
        // would not mark them.
        var isSame = cell.baseType != EditorTileType.Empty && cell.type == kind;
        (cell.baseType, cell.type) = (isSame ? EditorTileType.Empty : EditorTileType.Type, kind);
        Changed?.Invoke();
    }
}
