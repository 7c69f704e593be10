namespace Lull.Engine.Rendering;

/// <summary>Another shape that a mesh can ease into: how far each position and normal moves at a weight of 100.</summary>
public sealed record BlendShape(Vector3[] Moves, Vector3[] NormalMoves)
{
    public const float FullWeight = 100;
}
