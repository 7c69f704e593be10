namespace Lull.Game.Toys.Cut.LipstickCutting;

/// <summary>A cluster of glossy beads on a lipstick, shown as the scene lays them out.</summary>
public sealed record Bubble(SceneObject[] fx);
