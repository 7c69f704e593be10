/*
 * Carries one tile from the deal to its removal. The generator gives it a cell, a kind and a
 * drawing order, and StartAction hides it until it grows in; CheckReady then measures it against
 * the generator's allTiles to decide whether it may be taken. SetMoving and SetMagicMoving pass it
 * to the rack and take it out of presentTiles, and Collected or FinalCollection shrinks it and
 * switches it off. The board order stays in sort, while pictureLayer and pictureOrder follow what
 * is drawn now, so a lifted tile keeps its board place.
 */
namespace Orvanta;

/// <summary>One tile: its kind, layer and cell, its picture, and its own part in being taken, held and collected.</summary>
public sealed class Tile : Component
{
    public required ItemDataSO data;
    public TileType type;
    public EditorTileType baseType;
    public SpecialTile special;

    /// <summary>The board layer, 1 for the bottom one.</summary>
    public int layer;

    public Int2 position;
    public bool isTaken;
    public bool isReady;
    public bool isCollected;
    public bool isForTutorial;
    public bool isHold;
    public required SpriteRenderer blackLayer;
    public required SpriteRenderer backSprite;
    public required SceneObject maskObject;
    public required BoxCollider2D collider;
    public required SpriteRenderer spriteRenderer;

    /// <summary>The footprint for the cover test: the whole tile as dealt, a little smaller than its cell.</summary>
    public required Vector2 footprint;

    public (string layer, int order) sort;
    public int leafIndex;
    public int bombCount;
    public bool isMagicTile;
    public string lastLayer = "";
    public int lastLayerValue;

    /// <summary>
    /// Filled and emptied within a single CheckReady call, so nothing may rely on it between calls.
    /// </summary>
    private static readonly List<Tile> covering = [];

    private string pictureLayer = "";
    private int pictureOrder;

    private static LevelManager? Level => LevelManager.inst;

    public void SetType(EditorTileType baseType, TileType tileType)
    {
        (this.baseType, type) = (baseType, tileType);
        var packs = data.tilePacks;
        // A chosen pack outside the array falls back to pack 0: with three packs, 2 is kept, while
        // 3 or -1 gives 0. At least one pack must exist.
        var pack = packs[Preferences.TilePack is >= 0 and var chosen && chosen < packs.Length ? chosen : 0];
        spriteRenderer.Sprite = pack.sprites[(int)tileType];
        backSprite.Sprite = pack.tile;
    }

    public void SetSpecial(SpecialTile special)
    {
        this.special = special;
        if (special == SpecialTile.None)
            SetSpecialNone();
    }

    public void SetSpecialNone()
    {
        special = SpecialTile.None;
        spriteRenderer.Color = Color.White;
    }

    public void SetSortingOrder(int layer, int sortingOrder)
    {
        this.layer = layer;
        // The layer's name is its number as text, and TileGenerator.UpdateLevelData finds tiles by
        // that text.
        sort = ($"{layer}", sortingOrder);
        ResetSorting();
    }

    public void ResetSorting()
    {
        SetPicture(sort.layer, sort.order);
        // Tiles are dealt 6 orders apart, which leaves room for the shade: a tile at 6 has its
        // shade at 10, still below the next picture at 12.
        blackLayer.Order = TileSorting.DrawingOrder(sort.layer, sort.order + 4);
    }

    /// <summary>In the rack, slot by slot.</summary>
    public void SetSortingOrderTemp(int sortingOrder) => SetPicture(pictureLayer, sortingOrder + 300);

    /// <summary>The picture and the body behind it move together.</summary>
    private void SetPicture(string layer, int order)
    {
        (pictureLayer, pictureOrder) = (layer, order);
        spriteRenderer.Order = TileSorting.DrawingOrder(layer, order);
        backSprite.Order = spriteRenderer.Order - 1;
    }

    public void StartAction(float delay, bool isDropTile)
    {
        spriteRenderer.Enabled = blackLayer.Enabled = backSprite.Enabled = false;
        After(delay, StartScaling);
    }

    public void StartScaling()
    {
        // A tile that is already taken grows to the rack's scale instead of full size.
        var scale = isTaken && Level?.holder is { } holder ? holder.setScale : 1;
        Owner.LocalScale = Vector3.Zero;
        Owner.ScaleTo(scale, 0.3f).With(Ease.OutBack);
        spriteRenderer.Enabled = blackLayer.Enabled = backSprite.Enabled = true;
    }

    public void SetReadyState(bool state)
    {
        isReady = state;
        if (state)
            blackLayer.FadeTo(0, 0.15f).Then(() => blackLayer.Owner.Active = false);
        else
        {
            // The shade's object must be active again before the fade, because an earlier free
            // state may have switched it off.
            blackLayer.Owner.Active = true;
            blackLayer.FadeTo(0.8f, 0.05f);
        }
    }

    /// <summary>The tile is free unless a tile of a higher layer lies over its footprint.</summary>
    public void CheckReady()
    {
        if (!collider.Enabled || Level is not { } level)
            return;
        covering.Clear();
        var centre = Owner.Position.XY;
        foreach (var other in level.generator.allTiles)
            if (other != this && other.IsCovering && Overlaps(centre, other))
                covering.Add(other);
        // The ten topmost are looked at, as they would be found.
        covering.Sort(static (a, b) => b.DrawnOrder.CompareTo(a.DrawnOrder));
        var isCovered = false;
        // Only a strictly higher layer covers: for a tile on layer 2, an overlapping tile on layer
        // 3 blocks it, and one on layer 2 or 1 does not.
        for (var i = 0; i < Math.Min(covering.Count, 10) && !isCovered; i++)
            isCovered = covering[i].layer > layer;
        // The list is shared by every tile; left filled, it would hold a departed board's tiles.
        covering.Clear();
        SetReadyState(!isCovered);
    }

    /// <summary>
    /// The rack turns a tile's collider off as its flight starts, so a taken tile stops covering
    /// others at once although it remains in allTiles.
    /// </summary>
    private bool IsCovering => collider.Enabled && Owner.IsActiveInHierarchy && !isCollected;

    private int DrawnOrder => TileSorting.DrawingOrder(sort.layer, sort.order);

    private bool Overlaps(Vector2 centre, Tile other)
    {
        var gap = Vector2.Abs(other.Owner.Position.XY - centre);
        // Two boxes overlap when their centres are closer than half their summed sizes on both
        // axes. With footprints 0.9 wide the reach is 0.9, so centres 0.5 apart overlap in x and
        // centres 1 apart do not; touching edges do not count.
        var reach = (footprint + other.footprint) / 2;
        return gap.X < reach.X && gap.Y < reach.Y;
    }

    /// <summary>
    /// Stores the present drawing order for UnHold, so it must not run on a tile that is already
    /// held, or the lifted order would be stored instead.
    /// </summary>
    public void SetHold()
    {
        isHold = true;
        Owner.ScaleTo(1.2f, 0.1f);
        (lastLayer, lastLayerValue) = (pictureLayer, pictureOrder);
        SetPicture(TileSorting.Lifted, TileSorting.LiftedOrder);
    }

    public void UnHold()
    {
        // SetMoving clears isHold, so a late release cannot pull a flying tile back to its board
        // order.
        if (!isHold)
            return;
        isHold = false;
        SetPicture(lastLayer, lastLayerValue);
    }

    public void Shake()
    {
        var step = Extensions.PercentChance(50) ? 0.2f : -0.2f;
        var x = Owner.LocalPosition.X;
        Owner
            .MoveLocalXTo(x + step, 0.05f)
            .With(Ease.Linear)
            .Then(() => Owner.MoveLocalXTo(x, 0.05f).With(Ease.Linear));
    }

    /// <summary>Sends the tile to the rack.</summary>
    public void SetMoving(bool addToHolder, bool usePos, Vector2 pos = default)
    {
        if (Level is not { } level)
            return;
        if (addToHolder)
        {
            level.AddUndoMove(this, usePos ? pos : Owner.Position.XY);
            // The rack reads this time when the flight starts, so it is set before AddTile.
            level.holder.time = usePos ? 0.3f : 0.16f;
            if (level.isUndoTutorial)
            {
                UIManager.inst?.pointSystem?.ClosePoint();
                UIManager.inst?.pointSystem?.UndoTutorial(true);
                level.isUndoTutorial = false;
            }
        }
        (isTaken, isReady, isHold) = (true, false, false);
        SetPicture(TileSorting.Lifted, TileSorting.LiftedOrder);
        // The flags above come first because AddTile rechecks the board while this tile is still
        // in presentTiles; with isReady false it stays out of readyTiles.
        level.holder.AddTile(this, usePos);
        level.generator.presentTiles.Remove(this);
        Owner.TurnLocalTo(Vector3.Zero, 0.05f);
        if (!isForTutorial)
            return;
        Static.firstLevelTutorial++;
        UIManager.inst?.CloseTutorial();
        maskObject.Active = false;
        // The count has just been raised, so a further tile is asked for at 1 and 2 but not at 3.
        if (Static.firstLevelTutorial <= 2)
            UIManager.inst?.GetTileForTutorial();
    }

    /// <summary>
    /// Swells in place for half a second and only then joins the rack. Until then it stays in
    /// presentTiles, so the board cannot count as empty.
    /// </summary>
    public void SetMagicMoving()
    {
        if (Level is not { } level)
            return;
        (isTaken, isReady, isMagicTile) = (true, false, true);
        SetPicture(TileSorting.Lifted, TileSorting.LiftedOrder);
        level.holder.time = 0.5f;
        Owner
            .ScaleTo(Owner.LocalScale * 1.2f, 0.5f)
            .Then(() =>
            {
                level.generator.presentTiles.Remove(this);
                level.holder.AddTileMagic(this);
            });
    }

    public void Collected(bool animate)
    {
        // Set before the shrinking starts, so that Reordering leaves the tile alone.
        isCollected = true;
        blackLayer.Owner.Active = false;
        if (animate)
            Owner
                .ScaleTo(0, 0.3f)
                .With(Ease.InSine)
                .Then(() => (spriteRenderer.Enabled, backSprite.Owner.Active) = (false, false));
        // Waits out the 0.3 second shrink, since CloseObject sets the scale back to one.
        After(0.5f, CloseObject);
    }

    public void FinalCollection()
    {
        isCollected = true;
        Owner.ScaleTo(0, 0.2f);
        After(0.3f, CloseObject);
    }

    public void CloseObject()
    {
        Owner.LocalScale = Vector3.One;
        Owner.Active = false;
    }

    public void SetColliderState(bool state) => collider.Enabled = state;
}
