namespace Lull.Game.Toys.Cut.LipstickCutting;

/// <summary>Where the knife stands for one cut, and how steeply its blade slopes down towards the lipstick.</summary>
public readonly record struct knifePos(Vector3 pos, float xAxis_Rot);
