namespace Lull.Engine.Rendering;

// Blend shapes that move a few vertices of a large mesh, as a carved surface with a shape for every cell needs: each
// stores only what it moves, and its normals are worked out from the triangles around those vertices alone.
public sealed partial class Mesh
{
    private Neighbourhood? neighbourhood;

    /// <summary>
    /// Adds a blend shape, numbered from 0, that moves only the given vertices, each to its target at full weight. It
    /// keeps those vertices and the ones whose normals they turn, and weighting it walks no others.
    /// </summary>
    public Mesh WithSparseBlendShape(ReadOnlySpan<int> vertices, ReadOnlySpan<Vector3> targets)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(targets.Length, vertices.Length);
        if (Normals.Length != Positions.Length)
            RecalculateNormals();
        var around = NeighbourhoodNow();
        var moved = vertices.ToArray();
        var moves = new Vector3[moved.Length];
        for (var j = 0; j < moved.Length; j++)
            moves[j] = targets[j] - Positions[moved[j]];
        Array.Sort(moved, moves);

        // Each triangle at a moved vertex changes the sums of its corners' groups by what its own area-normal gains.
        var triangles = new HashSet<int>();
        foreach (var vertex in moved)
        foreach (var triangle in around.TrianglesOf(seams.Twins[vertex]))
            triangles.Add(triangle);
        var gains = new Dictionary<int, Vector3>();
        foreach (var triangle in triangles)
        {
            var (a, b, c) = (Triangles[triangle], Triangles[triangle + 1], Triangles[triangle + 2]);
            var gain = ByArea(a, b, c, moved, moves) - ByArea(a, b, c, [], []);
            foreach (var corner in (ReadOnlySpan<int>)[a, b, c])
                gains[seams.Twins[corner]] = gains.GetValueOrDefault(seams.Twins[corner]) + gain;
        }

        var shape = new SortedDictionary<int, (Vector3 Move, Vector3 NormalMove)>();
        for (var j = 0; j < moved.Length; j++)
            shape[moved[j]] = (moves[j], Vector3.Zero);
        foreach (var (group, gain) in gains)
        {
            var turn = Normal(around.Sums[group] + gain) - Normal(around.Sums[group]);
            foreach (var member in around.MembersOf(group))
                shape[member] = (shape.GetValueOrDefault(member).Move, turn);
        }
        blendShapes.Add(
            new BlendShape(
                [.. shape.Values.Select(entry => entry.Move)],
                [.. shape.Values.Select(entry => entry.NormalMove)]
            )
            {
                Vertices = [.. shape.Keys],
            }
        );
        return this;
    }

    private static Vector3 Normal(Vector3 sum) => sum.LengthSquared() > 0 ? Vector3.Normalize(sum) : Vector3.UnitY;

    /// <summary>A triangle's area-normal, with the vertices that a shape moves moved.</summary>
    private Vector3 ByArea(int a, int b, int c, int[] moved, Vector3[] moves)
    {
        var (pa, pb, pc) = (At(a), At(b), At(c));
        return Vector3.Cross(pb - pa, pc - pa);

        Vector3 At(int vertex)
        {
            var j = Array.BinarySearch(moved, vertex);
            return j >= 0 ? Positions[vertex] + moves[j] : Positions[vertex];
        }
    }

    private Neighbourhood NeighbourhoodNow()
    {
        if (seams.Triangles != Triangles || seams.Twins.Length != Positions.Length)
            seams = (FindTwins(), Triangles);
        if (neighbourhood is not { } known || !known.Fits(this))
            neighbourhood = new Neighbourhood(this);
        return neighbourhood;
    }

    /// <summary>
    /// The mesh's vertices grouped as its normals are, by position and normal, with each group's triangles and the sum
    /// of their area-normals, from which the group's normal comes.
    /// </summary>
    private sealed class Neighbourhood
    {
        private readonly (int[] Triangles, Vector3[] Positions, int Version) madeFrom;
        private readonly int[] memberStart;
        private readonly int[] members;
        private readonly int[] triangleStart;
        private readonly int[] triangles;

        public readonly Vector3[] Sums;

        public Neighbourhood(Mesh mesh)
        {
            madeFrom = (mesh.Triangles, mesh.Positions, mesh.Version);
            var twins = mesh.seams.Twins;
            var count = twins.Length;
            Sums = new Vector3[count];
            (memberStart, members) = Grouped(count, twins.Length, i => twins[i], i => i);
            // A triangle counts once for each of its corners in a group, as it does when normals are found.
            (triangleStart, triangles) = Grouped(
                count,
                mesh.Triangles.Length - mesh.Triangles.Length % 3,
                i => twins[mesh.Triangles[i]],
                i => i - i % 3
            );
            for (var i = 0; i + 2 < mesh.Triangles.Length; i += 3)
            {
                var (a, b, c) = (mesh.Triangles[i], mesh.Triangles[i + 1], mesh.Triangles[i + 2]);
                var byArea = Vector3.Cross(
                    mesh.Positions[b] - mesh.Positions[a],
                    mesh.Positions[c] - mesh.Positions[a]
                );
                Sums[twins[a]] += byArea;
                Sums[twins[b]] += byArea;
                Sums[twins[c]] += byArea;
            }
        }

        public bool Fits(Mesh mesh) => madeFrom == (mesh.Triangles, mesh.Positions, mesh.Version);

        public ReadOnlySpan<int> MembersOf(int group) =>
            members.AsSpan(memberStart[group], memberStart[group + 1] - memberStart[group]);

        public ReadOnlySpan<int> TrianglesOf(int group) =>
            triangles.AsSpan(triangleStart[group], triangleStart[group + 1] - triangleStart[group]);

        /// <summary>Items 0 to count - 1, each put in a group and turned into a value, listed group by group.</summary>
        private static (int[] Start, int[] Values) Grouped(
            int groups,
            int count,
            Func<int, int> groupOf,
            Func<int, int> valueOf
        )
        {
            var start = new int[groups + 1];
            for (var i = 0; i < count; i++)
                start[groupOf(i) + 1]++;
            for (var g = 0; g < groups; g++)
                start[g + 1] += start[g];
            var next = start[..^1];
            var values = new int[count];
            for (var i = 0; i < count; i++)
                values[next[groupOf(i)]++] = valueOf(i);
            return (start, values);
        }
    }
}
