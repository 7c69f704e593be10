namespace Lull.Game.Toys.Cut.Diamonds;

/// <summary>Marks a diamond.</summary>
public sealed class DiamondCrush : Component;
