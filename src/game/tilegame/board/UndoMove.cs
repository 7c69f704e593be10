namespace Orvanta;

/// <summary>A tapped tile, and where it lay on the board.</summary>
public record struct UndoMove(Tile tile, Vector2 lastPos);
