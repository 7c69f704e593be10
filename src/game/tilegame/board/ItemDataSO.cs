namespace Orvanta;

/// <summary>The tile picture packs.</summary>
public sealed class ItemDataSO
{
    public required TilePack[] tilePacks;
}

/// <summary>One look for the tiles: a picture for each kind, by its value, and the body behind it.</summary>
public sealed class TilePack
{
    public required Sprite[] sprites;
    public required Sprite tile;
}
