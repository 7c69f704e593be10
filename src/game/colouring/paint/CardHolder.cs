namespace Velmora.Colouring;

/// <summary>The areas that are coloured together, with one colour, and how many blots finish them.</summary>
public sealed record CardHolder(DrawArea[] items, Rect boundingCollider, int checkCount);
