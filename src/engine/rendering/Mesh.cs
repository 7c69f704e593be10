namespace Lull.Engine.Rendering;

/// <summary>
/// Triangles in an object's own coordinates. Every three of <see cref="Triangles"/> pick corners a, b and c, whose
/// outward normal is (b - a) x (c - a). Call <see cref="MarkChanged"/> after changing any of the arrays.
/// </summary>
public sealed partial class Mesh : Asset
{
    public Vector3[] Positions { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];

    /// <summary>One for each position, or none.</summary>
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>One for each position, or none for white.</summary>
    public Color[] Colors { get; set; } = [];

    public int[] Triangles { get; set; } = [];

    /// <summary>Rises with every change, which tells the host that its copy is stale.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
