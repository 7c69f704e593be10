namespace Velmora.Colouring;

/// <summary>The surfaces of one area of a hub picture, coloured together, and the box the pen keeps to meanwhile.</summary>
public sealed record PaintCardHolder(ScratchCardManager[] cards, DrawArea[] drawAreas, Rect boundingCollider);
