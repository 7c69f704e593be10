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
        foreach (var vertex in vertices)
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)vertex, (uint)Positions.Length);
        if (Normals.Length != Positions.Length)
            RecalculateNormals();
        if (seams.Triangles != Triangles || seams.Twins.Length != Positions.Length)
            seams = (FindTwins(), Triangles);
        if (neighbourhood is not { } around || !around.Fits(this))
            neighbourhood = around = new Neighbourhood(this);
        blendShapes.Add(around.Shape(vertices, targets));
        return this;
    }

    /// <summary>
    /// The mesh's vertices grouped as its normals are, by position and normal, with each group's triangles and the sum
    /// of their area-normals, from which the group's normal comes; and room to work out one shape at a time.
    /// </summary>
    private sealed class Neighbourhood
    {
        private readonly Vector3[] positions;
        private readonly int[] triangles;
        private readonly int[] twins;
        private readonly int version;
        private readonly int[] memberStart;
        private readonly int[] members;
        private readonly int[] triangleStart;
        private readonly int[] groupTriangles;
        private readonly Vector3[] sums;

        // Room for one shape: its positions, each group's gain and turn, and marks of what it has met so far.
        private readonly Vector3[] moved;
        private readonly Vector3[] gains;
        private readonly Vector3[] turns;
        private readonly int[] vertexMark;
        private readonly int[] groupMark;
        private readonly int[] triangleMark;
        private readonly List<int> kept = [];
        private readonly List<int> met = [];
        private readonly List<int> groups = [];
        private int mark;

        public Neighbourhood(Mesh mesh)
        {
            (positions, triangles, twins, version) = (mesh.Positions, mesh.Triangles, mesh.seams.Twins, mesh.Version);
            var count = positions.Length;
            var corners = triangles.Length - triangles.Length % 3;
            (memberStart, members) = Grouped(count, count, i => twins[i], i => i);
            // A triangle counts once for each of its corners in a group, as it does when normals are found.
            (triangleStart, groupTriangles) = Grouped(count, corners, i => twins[triangles[i]], i => i - i % 3);
            sums = new Vector3[count];
            for (var i = 0; i < corners; i += 3)
            {
                var byArea = ByArea(positions, i);
                sums[twins[triangles[i]]] += byArea;
                sums[twins[triangles[i + 1]]] += byArea;
                sums[twins[triangles[i + 2]]] += byArea;
            }
            moved = (Vector3[])positions.Clone();
            (gains, turns) = (new Vector3[count], new Vector3[count]);
            (vertexMark, groupMark, triangleMark) = (new int[count], new int[count], new int[corners / 3]);
        }

        public bool Fits(Mesh mesh) =>
            (positions, triangles, twins, version) == (mesh.Positions, mesh.Triangles, mesh.seams.Twins, mesh.Version);

        public BlendShape Shape(ReadOnlySpan<int> vertices, ReadOnlySpan<Vector3> targets)
        {
            mark++;
            kept.Clear();
            met.Clear();
            groups.Clear();
            for (var j = 0; j < vertices.Length; j++)
            {
                moved[vertices[j]] = targets[j];
                Keep(vertices[j]);
            }
            // Each triangle at a moved vertex changes the sums of its corners' groups by what its area-normal gains.
            foreach (var vertex in vertices)
            foreach (var triangle in Span(triangleStart, groupTriangles, twins[vertex]))
                if (triangleMark[triangle / 3] != mark)
                {
                    triangleMark[triangle / 3] = mark;
                    met.Add(triangle);
                }
            foreach (var triangle in met)
            {
                var gain = ByArea(moved, triangle) - ByArea(positions, triangle);
                for (var corner = triangle; corner < triangle + 3; corner++)
                {
                    var group = twins[triangles[corner]];
                    if (groupMark[group] != mark)
                    {
                        (groupMark[group], gains[group]) = (mark, Vector3.Zero);
                        groups.Add(group);
                    }
                    gains[group] += gain;
                }
            }
            foreach (var group in groups)
            {
                turns[group] = Normal(sums[group] + gains[group]) - Normal(sums[group]);
                foreach (var member in Span(memberStart, members, group))
                    Keep(member);
            }

            kept.Sort();
            var shape = new BlendShape(new Vector3[kept.Count], new Vector3[kept.Count]) { Vertices = [.. kept] };
            for (var j = 0; j < kept.Count; j++)
            {
                var vertex = kept[j];
                shape.Moves[j] = moved[vertex] - positions[vertex];
                if (groupMark[twins[vertex]] == mark)
                    shape.NormalMoves[j] = turns[twins[vertex]];
            }
            foreach (var vertex in vertices)
                moved[vertex] = positions[vertex];
            return shape;
        }

        private void Keep(int vertex)
        {
            if (vertexMark[vertex] == mark)
                return;
            vertexMark[vertex] = mark;
            kept.Add(vertex);
        }

        private Vector3 ByArea(Vector3[] at, int triangle)
        {
            var (a, b, c) = (at[triangles[triangle]], at[triangles[triangle + 1]], at[triangles[triangle + 2]]);
            return Vector3.Cross(b - a, c - a);
        }

        private static Vector3 Normal(Vector3 sum) => sum.LengthSquared() > 0 ? Vector3.Normalize(sum) : Vector3.UnitY;

        private static ReadOnlySpan<int> Span(int[] start, int[] values, int group) =>
            values.AsSpan(start[group], start[group + 1] - start[group]);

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
