namespace Orvanta;

/// <summary>The face of a tile. Its value indexes the pictures of a tile pack, so the order is fixed.</summary>
public enum TileType
{
    Bee,
    Bolt,
    Cap,
    Carrot,
    Compass,
    Cone,
    Corn,
    Crown,
    Eggplant,
    Field,
    Fire,
    Flower1,
    Flower,
    Flower2,
    Gem,
    Gift,
    Grapes,
    Axe,
    Honey,
    Leaf,
}

/// <summary>What a cell of a level holds; only empty against the others matters to play.</summary>
public enum EditorTileType
{
    Empty,
    Type,
    Random,
}

/// <summary>Kinds of special tile the format carries a place for. Every dealt tile is plain.</summary>
public enum SpecialTile
{
    None,
    Locked,
    Sticky,
    TileDrop,
    Leaf,
    Curtain,
    Bomb,
    Ladybug,
    Wrapper,
}

/// <summary>A pair of numbers, stored as <c>{"x":…,"y":…}</c>.</summary>
public struct Float2(float x, float y)
{
    public float x = x;
    public float y = y;

    public readonly Vector2 Vector => new(x, y);
}

/// <summary>A grid cell: the column and the row, the row growing upwards.</summary>
public struct Int2(int x, int y)
{
    public int x = x;
    public int y = y;
}

/// <summary>The whole level set, and a snapshot of a board in progress.</summary>
public sealed class SaveData
{
    public int currentLevel;
    public float build;
    public List<LevelData> levelDatas = [];
    public List<LevelData> dailyChallengeLevels = [];
    public List<LevelData> swapLevels = [];
    public LevelDataSaved? currentLevelData;
    public TileHolderData? tileHolderData;
}

public sealed class LevelData
{
    public GridData grid;
    public DropData? drop;

    /// <summary>How many kinds a random deal uses; 0 or less lets the size of the board decide.</summary>
    public int typesCount;

    public bool isRandom;

    /// <summary>From the bottom up.</summary>
    public List<LevelLayer> layers = [];

    public int TileCount => layers.Sum(layer => layer.values.Count(value => value.baseType != EditorTileType.Empty));
}

public struct GridData
{
    /// <summary>The side of the square grid the level was drawn on; it also sets how far the camera stands back.</summary>
    public int size;

    public Float2 tileSize;
    public Float2 levelOffset;

    /// <summary>A shift for each layer.</summary>
    public List<Float2> offsets;
}

public sealed class DropData
{
    public DropTiles[] drops = [];
}

public sealed class DropTiles
{
    public int index;
    public TileType[] types = [];
}

public sealed class LevelLayer
{
    /// <summary>In drawing order: a later value lies over an earlier one.</summary>
    public List<TileValue> values = [];
}

public sealed class TileValue
{
    public TileType type;
    public EditorTileType baseType;
    public SpecialTile special;
    public Int2 position;
    public int bombCount;
}

public sealed class LevelDataSaved
{
    public DropData? drop;
    public List<LevelLayerSaved>? layers;
}

public sealed class LevelLayerSaved
{
    public List<TileValueSaved> values = [];
}

public sealed class TileValueSaved
{
    public TileType type;
    public EditorTileType baseType;
    public SpecialTile special;
    public Int2 position;
    public int leafIndex;
    public int bombCount;
    public string? layer;
    public bool isTaken;
    public bool isCollected;
}

public sealed class TileHolderData
{
    public List<TileValueSaved> values = [];
}
