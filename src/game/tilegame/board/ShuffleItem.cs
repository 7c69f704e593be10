namespace Orvanta;

/// <summary>One place on the board, as the shuffle records it.</summary>
public record struct ShuffleItem(Vector2 worldPosition, Int2 position, int layer, int sortingOrder);
