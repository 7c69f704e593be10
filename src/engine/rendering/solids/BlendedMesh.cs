/*
 * Adds weighted blend shapes to a private copy of a mesh. Setting a weight only forgets what the
 * copy was made from; the next Apply does the work, and later calls return the same copy until a
 * weight, the source or its version changes.
 */
namespace Lull.Engine.Rendering;

/// <summary>One renderer's blend weights, and the copy of its mesh that they bend. The copy is redone only after a change.</summary>
internal sealed class BlendedMesh
{
    private readonly Mesh bent = new();
    private float[] weights = [];
    private (Mesh Mesh, int Version)? madeFrom;

    public float this[int shape]
    {
        get => shape < weights.Length ? weights[shape] : 0;
        set
        {
            if (this[shape] == value)
                return;
            // Setting shape 2 first grows the array to three, with shapes 0 and 1 at 0.
            if (shape >= weights.Length)
                Array.Resize(ref weights, shape + 1);
            (weights[shape], madeFrom) = (value, null);
        }
    }

    public Mesh Apply(Mesh source)
    {
        // With no weight in effect the source itself is returned, and the copy is left as it was.
        if (!weights.ContainsAnyExcept(0f))
            return source;
        if (madeFrom == (source, source.Version))
            return bent;
        madeFrom = (source, source.Version);
        // Positions and normals start again from the source, or the moves would pile up with each
        // rebuild.
        bent.Positions = Copy(source.Positions, bent.Positions);
        bent.Normals = Copy(source.Normals, bent.Normals);
        (bent.Uvs, bent.Colors, bent.Triangles) = (source.Uvs, source.Colors, source.Triangles);
        // Weights beyond the shapes this mesh has are kept but do nothing.
        for (var i = 0; i < Math.Min(weights.Length, source.BlendShapes.Count); i++)
        {
            if (weights[i] == 0)
                continue;
            var shape = source.BlendShapes[i];
            var share = weights[i] / BlendShape.FullWeight;
            if (shape.Vertices is { } vertices)
            {
                // A sparse shape walks only the vertices it moves.
                for (var j = 0; j < vertices.Length; j++)
                {
                    bent.Positions[vertices[j]] += shape.Moves[j] * share;
                    bent.Normals[vertices[j]] += shape.NormalMoves[j] * share;
                }
                continue;
            }
            Add(bent.Positions, shape.Moves, share);
            Add(bent.Normals, shape.NormalMoves, share);
        }
        bent.MarkChanged();
        return bent;
    }

    public void Release() => bent.Release();

    private static Vector3[] Copy(Vector3[] from, Vector3[] spare)
    {
        // The old array serves again unless the vertex count has changed.
        var copy = spare.Length == from.Length ? spare : new Vector3[from.Length];
        from.CopyTo(copy, 0);
        return copy;
    }

    private static void Add(Vector3[] values, Vector3[] moves, float share)
    {
        for (var i = 0; i < values.Length; i++)
            values[i] += moves[i] * share;
    }
}
