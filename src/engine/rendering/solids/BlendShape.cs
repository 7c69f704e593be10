namespace Lull.Engine.Rendering;

/// <summary>
/// Another shape that a mesh can ease into: how far each position and normal moves at a weight of 100. A sparse shape
/// names the few vertices that it moves in <see cref="Vertices"/>, and its moves belong to those alone.
/// </summary>
public sealed record BlendShape(Vector3[] Moves, Vector3[] NormalMoves)
{
    public const float FullWeight = 100;

    /// <summary>The vertex of each move, rising; absent when there is a move for every vertex of the mesh.</summary>
    public int[]? Vertices { get; init; }
}
