namespace Lull.Game.Toys.Pop.HammerAndNails;

/// <summary>A nail pattern: indexes of points within a point group. Its last entry makes no nail.</summary>
public sealed record RandomGenerate(int[] rand);
