namespace Lull.Game.Toys.Cut.WoodCarving;

/// <summary>A cell of the block's dark outer layer.</summary>
public sealed class WoodUpperCell : CarvingCell;
