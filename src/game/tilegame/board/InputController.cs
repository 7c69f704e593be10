namespace Orvanta;

/// <summary>
/// Turns touches into tile moves: a press picks the topmost tile under the finger; a free tile is lifted and goes to the
/// rack when the finger lets go on it, and a covered one shakes. Each of ten fingers keeps its own tile.
/// </summary>
public sealed class InputController : Component
{
    /// <summary>How near the tile's centre a finger must let go for the tile to be sent.</summary>
    public const float ReleaseReach = 1;

    public sealed class IdTile
    {
        public int id;
        public Tile? tile;
        public Tile? shakeTile;
        public readonly List<Tile> tiles = [];
    }

    /// <summary>The level's own switch; <see cref="Static.allowInput"/> is the game's.</summary>
    public bool allowInput;

    public Tile? onlyTile;
    public readonly List<IdTile> idTiles = [];
    public required SceneObject part;
    public UIManager? uiManager;
    public TileHolder? holder;
    public TileGenerator? generator;
    public Camera? mainCam;
    public int maxLayer;
    public readonly List<Tile> list = [];
    public int refOrder = -1;
    public int id;
    public int potentialTiles;
    public bool shake = true;

    private readonly List<Collider2D> found = [];

    protected override void OnStart()
    {
        mainCam = Camera.Main;
        uiManager = UIManager.inst;
        holder = uiManager?.tileHolder;
        generator = LevelManager.inst?.generator;
        allowInput = false;
        for (var i = 0; i < 10; i++)
            idTiles.Add(new() { id = i });
        After(1.1f, EnableInput);
    }

    public void EnableInput() => allowInput = true;

    public void AllowShake() => shake = true;

    public void UnHoldAllTiles()
    {
        foreach (var slot in idTiles)
        {
            if (slot.tile is not { } tile)
                continue;
            if (!tile.isTaken)
                tile.Owner.ScaleTo(1, 0.1f);
            tile.UnHold();
            slot.tile = null;
        }
    }

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen || holder is null)
            return;
        potentialTiles = holder.holdTiles.Count;
        if (
            allowInput
            && Static.allowInput
            && uiManager?.IsFrontObjectActive() != true
            && holder.Slots >= holder.holdTiles.Count + 1
        )
            TouchPass();
        else
            UnHoldAllTiles();
    }

    private void TouchPass()
    {
        foreach (var touch in Touches.All)
        {
            try
            {
                if (!Handle(touch))
                    return;
            }
            catch (InvalidOperationException error)
            {
                Log.Problem($"A touch was dropped: {error.Message}");
            }
        }
    }

    /// <returns>False when the rest of the frame's touches are not to be looked at.</returns>
    private bool Handle(Touch touch)
    {
        id = Math.Clamp(touch.Finger, 0, 9);
        var slot = idTiles[id];
        if (touch.Phase == TouchPhase.Ended)
            Release(slot, mainCam!.ScreenToWorld(touch.Position));
        else if (touch.Phase == TouchPhase.Began && !Interface.IsOverControl(touch.Position))
            return Press(slot, touch.Position);
        return true;
    }

    private void Release(IdTile slot, Vector2 at)
    {
        if (slot.tile is not { isReady: true } tile)
            return;
        tile.Owner.ScaleTo(1, 0.1f);
        var gap = Vector2.Abs(at - tile.Owner.Position.XY);
        if (potentialTiles >= holder!.Slots)
            tile.UnHold();
        else if (gap.X < ReleaseReach && gap.Y < ReleaseReach)
        {
            Static.allowInput = true;
            onlyTile = null;
            tile.SetMoving(true, false);
            potentialTiles++;
            GameAudio.inst?.PlayTileClick();
            part.Active = false;
            part.Position = at.WithZ(0);
            part.Active = true;
        }
        else
            tile.UnHold();
        slot.tile = null;
    }

    private bool Press(IdTile slot, Vector2 pixel)
    {
        slot.tiles.Clear();
        World2D.OverlapPointAll(mainCam!.ScreenToWorld(pixel), found);
        foreach (var collider in found)
            if (collider.Owner.Find<Tile>() is { isTaken: false } tile)
                slot.tiles.Add(tile);
        if (slot.tiles.Count == 0)
            return true;
        if (onlyTile is not null)
        {
            if (slot.tiles[0] == onlyTile)
            {
                slot.tile = onlyTile;
                onlyTile.SetHold();
            }
            return false;
        }
        var picked = Topmost(slot.tiles);
        slot.tile = picked;
        if (picked.isReady)
            picked.SetHold();
        else if (picked != slot.shakeTile || shake)
        {
            picked.Shake();
            (slot.shakeTile, shake) = (picked, false);
            After(0.15f, AllowShake);
        }
        return true;
    }

    /// <summary>The tile of the highest layer, and of those the one drawn last.</summary>
    private Tile Topmost(List<Tile> tiles)
    {
        maxLayer = tiles.Max(tile => tile.layer);
        refOrder = -1;
        Tile? top = null;
        foreach (var tile in tiles)
            if (tile.layer == maxLayer && tile.sort.order > refOrder)
                (top, refOrder) = (tile, tile.sort.order);
        return top!;
    }
}
