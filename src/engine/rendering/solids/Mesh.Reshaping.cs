namespace Lull.Engine.Rendering;

// What a mesh needs in order to change shape while it is shown.
public sealed partial class Mesh
{
    private const float SeamTolerance = 1e-4f;

    private readonly List<BlendShape> blendShapes = [];
    private (MeshBounds Box, Vector3[]? Positions, int Version) bounds;
    private (int[] Twins, int[]? Triangles) seams = ([], null);

    /// <summary>Follows the positions by itself after <see cref="MarkChanged"/>.</summary>
    public MeshBounds Bounds
    {
        get
        {
            if (bounds.Positions != Positions || bounds.Version != Version)
                bounds = (MeshBounds.Around(Positions), Positions, Version);
            return bounds.Box;
        }
    }

    public IReadOnlyList<BlendShape> BlendShapes => blendShapes;

    /// <summary>Adds a blend shape, numbered from 0, given where each position goes at full weight.</summary>
    public Mesh WithBlendShape(Func<Vector3, Vector3> move) => WithBlendShape(Array.ConvertAll(Positions, move.Invoke));

    /// <summary>Adds a blend shape from all of its positions, such as those of a mesh built alike in another size.</summary>
    public Mesh WithBlendShape(Vector3[] target)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(target.Length, Positions.Length);
        if (Normals.Length != Positions.Length)
            RecalculateNormals();
        var shape = new BlendShape(new Vector3[target.Length], new Vector3[target.Length]);
        var before = new Vector3[target.Length];
        FindNormals(Positions, before);
        FindNormals(target, shape.NormalMoves);
        for (var i = 0; i < target.Length; i++)
        {
            shape.Moves[i] = target[i] - Positions[i];
            shape.NormalMoves[i] -= before[i];
        }
        blendShapes.Add(shape);
        return this;
    }

    /// <summary>Fits the normals to the positions and marks the mesh changed. Smooth seams stay smooth and creases sharp.</summary>
    public void RecalculateNormals()
    {
        if (Normals.Length != Positions.Length)
            Normals = new Vector3[Positions.Length];
        FindNormals(Positions, Normals);
        MarkChanged();
    }

    private void FindNormals(Vector3[] positions, Vector3[] normals)
    {
        if (seams.Triangles != Triangles || seams.Twins.Length != positions.Length)
            seams = (FindTwins(), Triangles);
        Array.Clear(normals);
        for (var i = 0; i + 2 < Triangles.Length; i += 3)
        {
            var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            var byArea = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normals[seams.Twins[a]] += byArea;
            normals[seams.Twins[b]] += byArea;
            normals[seams.Twins[c]] += byArea;
        }
        // A twin always comes earlier, so its normal is finished by the time it is copied.
        for (var i = 0; i < normals.Length; i++)
        {
            var sum = normals[seams.Twins[i]];
            normals[i] = sum.LengthSquared() > 0 ? Vector3.Normalize(sum) : Vector3.UnitY;
        }
    }

    /// <summary>For each corner, the first one with the same position and normal: a copy made only for a texture's seam.</summary>
    private int[] FindTwins()
    {
        var first = new Dictionary<(Vector3, Vector3), int>();
        var twins = new int[Positions.Length];
        for (var i = 0; i < twins.Length; i++)
        {
            var key = (Vector3.Round(Positions[i] / SeamTolerance), Vector3.Round(Normals[i] * 100));
            twins[i] = Normals[i] == Vector3.Zero || first.TryAdd(key, i) ? i : first[key];
        }
        return twins;
    }
}
