/*
 * Lays out a level's board and tracks what is left of it. The caller fills levelData, gridData and
 * dropData, then GenerateLevel spawns the tiles, builds a saved copy beside them and schedules the
 * first cover check. A tile stays in allTiles until the board is cleared, leaves presentTiles when
 * it is taken, and enters readyTiles only through CheckAllTilesForReady, which therefore has to
 * run after the board changes. DestroyTiles belongs before a new deal and before the new levelData
 * is set, because it empties that too.
 */
namespace Orvanta;

/// <summary>Deals one level's board, and keeps its bookkeeping: which tiles are on the board and which are free.</summary>
public sealed class TileGenerator : Component
{
    /// <summary>Every 20 kinds.</summary>
    public static readonly TileType[] Kinds = Enum.GetValues<TileType>();

    public required Template tilePrefab;
    public GridData gridData;
    public DropData? dropData;
    public Vector2 centerPos;
    public LevelData levelData = new();
    public LevelDataSaved levelDataSaved = new();
    public readonly List<Tile> allTiles = [];
    public readonly List<Tile> presentTiles = [];
    public readonly List<Tile> readyTiles = [];
    public Vector2 offset = new(0, -1);
    public int centerCounter;
    public readonly List<ShuffleItem> shuffleItems = [];
    public readonly List<TileValueSaved> removeList = [];
    /// <summary>
    /// -1 while no layer is chosen; the first tutorial tile found fixes it.
    /// </summary>
    public int tutorialLayer = -1;

    /// <summary>Where the generator stood in its level before the first deal; each deal centres the board from there.</summary>
    private Vector3? home;

    public void GenerateLevel()
    {
        Log.Info("Generating...");
        // Kept from the first deal only, so the centring shift of one deal does not add to that of
        // the next.
        home ??= Owner.LocalPosition;
        levelDataSaved = new() { drop = dropData is null ? null : LevelJson.DeepCopy(dropData), layers = [] };
        allTiles.Clear();
        centerPos = Vector2.Zero;
        for (var i = 0; i < levelData.layers.Count; i++)
        {
            var saved = new LevelLayerSaved();
            levelDataSaved.layers.Add(saved);
            var sortingOrder = 0;
            foreach (var value in levelData.layers[i].values)
            {
                var order = sortingOrder;
                // Empty cells use up an order as well, so a tile's order depends on its index in
                // the layer: the third value gets 12 even if the second is empty.
                sortingOrder += 6;
                if (value.baseType == EditorTileType.Empty)
                    continue;
                // A layer without a shift of its own lies at zero shift.
                var layerOffset = i < gridData.offsets.Count ? gridData.offsets[i] : default;
                // Rows sit 0.06 closer than the tile height: with a height of 1, row 2 lies at
                // 1.88 before the layer's shift.
                var place = new Vector2(
                    gridData.tileSize.x * value.position.x + layerOffset.x,
                    (gridData.tileSize.y - 0.06f) * value.position.y + layerOffset.y
                );
                var tile = tilePrefab.Spawn(Owner).Get<Tile>();
                tile.Owner.LocalPosition = place.WithZ(0);
                tile.SetSortingOrder(i + 1, order);
                (tile.position, tile.bombCount) = (value.position, value.bombCount);
                tile.SetType(value.baseType, value.type);
                tile.SetSpecial(SpecialTile.None);
                allTiles.Add(tile);
                presentTiles.Add(tile);
                saved.values.Add(
                    new()
                    {
                        position = value.position,
                        type = value.type,
                        baseType = value.baseType,
                        bombCount = value.bombCount,
                        layer = $"{i + 1}",
                    }
                );
                centerPos += place;
                centerCounter++;
                tile.StartAction(0.8f, false);
            }
        }
        if (centerCounter != 0)
        {
            // The sum becomes the mean place of the dealt tiles, and the board moves back by it:
            // tiles at x 0 and 2 give 1, so the board shifts left by 1. An empty board skips this,
            // as there is no count to divide by.
            centerPos /= centerCounter;
            Owner.LocalPosition = (offset - centerPos + gridData.levelOffset.Vector).WithZ(0) + home.Value;
        }
        if (levelData.isRandom)
            RandomizeTileTypes();
        // The same 0.8 seconds that each tile waits before it appears, so the cover check falls
        // together with the tiles' entrance.
        After(0.8f, CheckAllTilesForReady);
        After(0.6f, CallStartUpSound);
    }

    public void RandomizeTileTypes()
    {
        var n = allTiles.Count;
        var pool = DealPool(n, levelData.typesCount);
        var index = 0;
        for (var i = 0; i < levelData.layers.Count; i++)
        for (var j = 0; j < levelData.layers[i].values.Count && index < n; j++, index++)
        {
            // Each pick is removed from the pool, so the deal changes the order of the kinds but
            // not how many there are of each.
            var pick = Rng.Range(0, pool.Count);
            var kind = pool[pick];
            pool.RemoveAt(pick);
            allTiles[index].SetType(levelData.layers[i].values[j].baseType, kind);
            // The saved entry must follow the new kind, because UpdateLevelData matches entries to
            // tiles by kind as well as by cell.
            if (j < levelDataSaved.layers![i].values.Count)
                levelDataSaved.layers[i].values[j].type = kind;
        }
    }

    /// <summary>The kinds of a random deal of <paramref name="n"/> tiles: a few kinds, three of each in turn.</summary>
    public static List<TileType> DealPool(int n, int typesCount)
    {
        var k = typesCount;
        if (k <= 0)
        {
            // A board of one or two tiles still needs a kind to deal, so never fewer than one.
            k = Math.Max(1, n / 3);
            // With 30 tiles k starts at 10, and a draw from 6 up to 10 is held to 6 or 7; with 15
            // tiles the draw never exceeds 5, so the result is 5. With 12 tiles k simply stays 4.
            if (n > 14)
                k = Math.Clamp(Rng.Range(k - 4, k), 5, 7);
        }
        var drawn = Kinds.RandomElementsArray(k);
        var pool = new List<TileType>(n);
        // Two kinds A and B over 8 tiles give A A A B B B A A: the kinds repeat in turn and the
        // last group may be cut short. The length test ends the loop when no kind was drawn, as
        // the pool would then never fill.
        for (var i = 0; pool.Count < n && drawn.Length > 0; i++)
        for (var repeat = 0; repeat < 3 && pool.Count < n; repeat++)
            pool.Add(drawn[i % drawn.Length]);
        return pool;
    }

    public void CheckAllTilesForReady()
    {
        // Every tile on the board is tested before readyTiles is rebuilt, so the list does not mix
        // old and new states.
        foreach (var tile in allTiles)
            if (!tile.isTaken)
                tile.CheckReady();
        readyTiles.Clear();
        readyTiles.AddRange(presentTiles.Where(tile => tile.isReady));
    }

    public void DelayRecheck(float time) => After(time, CheckAllTilesForReady);

    public void CheckForCompletion()
    {
        // Judged by the board alone; TileHolder.CheckHolder calls this when the rack has a free
        // slot.
        if (presentTiles.Count != 0 || LevelManager.inst is not { } level)
            return;
        level.input.allowInput = false;
        UIManager.inst?.OnLevelCompleted();
    }

    public Tile? GetTileForTutorials()
    {
        foreach (var tile in presentTiles)
        {
            // After the first pick only free tiles of the same layer qualify, and null comes back
            // when there is none.
            if (!tile.isReady || (tutorialLayer != -1 && tile.layer != tutorialLayer))
                continue;
            tutorialLayer = tile.layer;
            tile.isForTutorial = true;
            LevelManager.inst?.input.onlyTile = tile;
            return tile;
        }
        return null;
    }

    public void TutorialTilesMaskOn()
    {
        foreach (var tile in presentTiles)
            if (tile.isForTutorial)
                tile.maskObject.Active = true;
    }

    public void CallStartUpSound() => GameAudio.inst?.PlayStartUp();

    /// <summary>Clears the board for a fresh deal, leaving nothing of the last one behind.</summary>
    public void DestroyTiles()
    {
        foreach (var tile in allTiles)
            tile.Owner.Destroy();
        allTiles.Clear();
        presentTiles.Clear();
        readyTiles.Clear();
        levelData = new();
        levelDataSaved = new();
        centerPos = Vector2.Zero;
        // GenerateLevel adds to this count without resetting it, so a leftover count would falsify
        // the mean of the next board.
        centerCounter = 0;
        if (home is { } start)
            Owner.LocalPosition = start;
    }

    public void UpdateLevelData()
    {
        levelDataSaved.drop = dropData is null ? null : LevelJson.DeepCopy(dropData);
        foreach (var (layer, index) in (levelDataSaved.layers ?? []).Select((layer, index) => (layer, index)))
        {
            removeList.Clear();
            var name = $"{index + 1}";
            foreach (var entry in layer.values)
            {
                var tile = allTiles.FirstOrDefault(tile =>
                    tile.position.x == entry.position.x
                    && tile.position.y == entry.position.y
                    && tile.sort.layer == name
                    && tile.type == entry.type
                );
                if (tile is null)
                    continue;
                // Entries of collected tiles are gathered first and removed after the loop, since
                // a list cannot be changed while it is enumerated. An entry without a matching
                // tile stays as it was.
                if (tile.isCollected)
                    removeList.Add(entry);
                else
                    (entry.baseType, entry.special, entry.isTaken, entry.isCollected) = (
                        tile.baseType,
                        tile.special,
                        tile.isTaken,
                        tile.isCollected
                    );
            }
            layer.values.RemoveAll(removeList.Contains);
        }
    }

    public void CallShuffle(bool isOneMoreChance) => Run(Shuffle());

    public void AllPresentTilesScale()
    {
        foreach (var tile in presentTiles)
            tile.Owner.LocalScale = Vector3.One;
    }

    /// <summary>
    /// The tiles keep their kinds and trade places: each place is recorded, the tiles scatter
    /// outwards, and each then flies to a place drawn at random. Input stays shut until the end.
    /// </summary>
    private IEnumerable<Wait> Shuffle()
    {
        Static.allowInput = false;
        var camera = Camera.Main;
        var (xL, xR) = (
            camera.ScreenToWorld(new Vector2(0, Screen.Size.Y / 2)).X,
            camera.ScreenToWorld(new Vector2(Screen.Size.X, Screen.Size.Y / 2)).X
        );
        shuffleItems.Clear();
        foreach (var tile in presentTiles)
        {
            var at = tile.Owner.Position.XY;
            shuffleItems.Add(new(at, tile.position, tile.layer, tile.sort.order));
            // A tile at the origin has no direction, and normalizing a zero vector would give NaN.
            var away = at.Length() <= 0.00001f ? Vector2.Zero : Vector2.Normalize(at);
            var reach = Rng.Range(2f, 3f);
            // From (3, 4) the direction is (0.6, 0.8), so a reach of 2.5 leads to (4.5, 6). Only x
            // is held within the screen.
            var to = new Vector2(Math.Clamp(at.X + away.X * reach, xL, xR), at.Y + away.Y * reach);
            tile.Owner.MoveTo(to.WithZ(0), Rng.Range(0.2f, 0.4f));
            tile.blackLayer.Owner.Active = false;
        }
        // Just longer than the slowest scatter of 0.4 seconds.
        yield return Wait.Seconds(0.41f);
        foreach (var tile in presentTiles)
        {
            if (shuffleItems.Count == 0)
                break;
            var item = shuffleItems.RandomElementAndRemove();
            tile.position = item.position;
            // Layer and order belong to the place, not to the tile; CheckReady would misjudge the
            // cover if they stayed behind.
            tile.SetSortingOrder(item.layer, item.sortingOrder);
            tile.Owner.MoveTo(item.worldPosition.WithZ(0), 0.35f).With(Ease.InOutSine);
        }
        yield return Wait.Seconds(0.36f);
        AllPresentTilesScale();
        // Runs after the 0.35 second return, because the cover test measures where the tiles
        // really are.
        CheckAllTilesForReady();
        yield return Wait.Seconds(0.02f);
        Static.allowInput = Static.allowShuffle = true;
        yield return Wait.Frame;
    }
}
