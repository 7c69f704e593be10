namespace Lull.Game.Toys.Cut.WoodCarving;

/// <summary>A cell of the wood itself.</summary>
public sealed class WoodColl : CarvingCell;
