namespace Orvanta;

/// <summary>The live level: its generator, input and rack, the undo list, and the boosters that act on the board.</summary>
public sealed class LevelManager : Component
{
    public required ItemDataSO data;
    public required TileGenerator generator;
    public TileHolder holder = null!;
    public SaveLoadManager? saveLoadManager;
    public required InputController input;
    public required Template magicTrail;
    public readonly List<UndoMove> undos = [];
    public bool isUndoTutorial;
    public int wisdom;

    public static LevelManager? inst => Live<LevelManager>.Instance;

    /// <summary>Boosters act only while the level is being played: not once it has ended, nor in the last-three finale.</summary>
    public bool AcceptsBoosters => UIManager.inst?.isLevelEnded != true && holder.isUpdating;

    protected override void OnCreated() => Live<LevelManager>.PublishOrDestroy(this);

    protected override void OnStart() => saveLoadManager = SaveLoadManager.inst;

    public void AddUndoMove(Tile tile, Vector2 pos) => undos.Add(new(tile, pos));

    public bool IsUndo() => undos.Count > 0;

    public void DeleteTileFromUndo(Tile tile)
    {
        var index = undos.FindIndex(move => move.tile == tile);
        if (index >= 0)
            undos.RemoveAt(index);
    }

    public void CallUnlockHolder() => holder.ConvertTo8Tile();

    public Tile? GetTileOfTypePresent(TileType type) =>
        generator.presentTiles.FirstOrDefault(tile => tile.type == type);

    public List<Tile> GetTilesOfTypePresent(TileType type, int count)
    {
        var found = new List<Tile>();
        foreach (var tile in generator.presentTiles)
            if (tile.type == type && (count <= 0 || found.Count < count))
                found.Add(tile);
        return found;
    }

    /// <summary>Sends tiles that make up a triple straight to the rack, covered or not.</summary>
    public void MagicPowerup()
    {
        if (generator.presentTiles.Count == 0)
            return;
        Static.allowInput = false;
        if (holder.holdTiles.Count > 0)
        {
            holder.CheckTypeAndCount();
            for (var i = 0; i < holder.holdTypes.Count; i++)
            {
                var kind = holder.holdTypes[i];
                var count = holder.typeCounts[i];
                if (count >= 3)
                    continue;
                var wanted = count == 2 ? GetTilesOfTypePresent(kind, 1) : GetTilesOfTypePresent(kind, 2);
                if (wanted.Count == 0)
                    break;
                TakeByMagic(wanted);
                return;
            }
            if (holder.typeCounts.All(count => count >= 3))
            {
                // Only a triple that is about to clear: the wand has nothing to add, so it gives the gates back.
                Static.allowInput = Static.allowShuffle = true;
                return;
            }
        }
        var chosen = Rng.Pick(generator.presentTiles);
        TakeByMagic(GetTilesOfTypePresent(chosen.type, 3));
    }

    private void TakeByMagic(List<Tile> tiles)
    {
        foreach (var tile in tiles)
        {
            tile.SetSpecialNone();
            magicTrail.Spawn(tile.Owner, tile.Owner.Position);
            tile.SetMagicMoving();
        }
        UIManager.inst?.UpdatePowerupState();
        UIManager.inst?.UpdatePowerupCounts();
    }

    /// <summary>Brings the last tapped tile still in the rack back to its place.</summary>
    public void UndoLastMove(bool recheck, float moveTime)
    {
        Static.allowInput = false;
        var i = undos.Count - 1;
        if (i < 0 || i >= holder.holdTiles.Count)
        {
            Static.allowInput = Static.allowShuffle = true;
            return;
        }
        var (tile, lastPos) = undos[i];
        tile.Owner.KillTweens();
        tile.Owner.ScaleTo(1, 0.1f);
        holder.holdTiles.Remove(tile);
        tile.Owner.SetParent(generator.Owner);
        tile.Owner.LocalRotation = Quaternion.Identity;
        tile.Owner.MoveTo(lastPos.WithZ(0), moveTime)
            .Then(() =>
            {
                if (!recheck)
                    return;
                generator.CheckAllTilesForReady();
                Static.allowInput = Static.allowShuffle = true;
            });
        tile.ResetSorting();
        tile.SetColliderState(true);
        tile.isTaken = false;
        generator.presentTiles.Add(tile);
        undos.RemoveAt(i);
        holder.Run(holder.Reordering(0, 0.1f));
    }
}
