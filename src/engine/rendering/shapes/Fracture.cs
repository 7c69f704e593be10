namespace Lull.Engine.Rendering;

/// <summary>
/// Breaks a mesh beforehand into pieces of itself, for things that shatter, crack or crumble. Each piece is a patch of
/// the surface, grown from a seed across neighbouring triangles so that the cracks wander, and closed behind: its
/// outside is cut from the mesh and keeps the mesh's normals, texture coordinates and colours, and its broken faces (the
/// walls along its cracks and its inside) are a mesh of their own, to be drawn in a material of their own.
/// </summary>
/// <example><c>foreach (var shard in Fracture.Shell(Shapes.Lathe(plate), pieces: 9, thickness: 0.04f)) ...</c></example>
public static class Fracture
{
    /// <summary>The most corners that a piece's collider is given: hulls cost more with every corner.</summary>
    private const int HullCorners = 24;

    /// <summary>
    /// Pieces of a wall of the given thickness behind the surface: for hollow things (a glass, a can, a bulb, a plate).
    /// </summary>
    /// <param name="jagged">From 0, cracks that run about straight, to 1, cracks that zigzag.</param>
    public static IReadOnlyList<Shard> Shell(Mesh mesh, int pieces, float thickness, int seed = 1, float jagged = 0.4f)
    {
        var surface = new Surface(mesh);
        return Break(
            surface,
            pieces,
            seed,
            jagged,
            corner => surface.Welded[corner] - surface.Inward(corner) * thickness,
            isSolid: false
        );
    }

    /// <summary>
    /// Pieces of a solid thing that meet at its middle, like wedges of a ball: for things that are full right through (a
    /// sweet, a lump of sugar, a toy of hard plastic). The mesh should be about convex.
    /// </summary>
    public static IReadOnlyList<Shard> Solid(Mesh mesh, int pieces, int seed = 1, float jagged = 0.4f)
    {
        var surface = new Surface(mesh);
        var middle = surface.Middle;
        return Break(surface, pieces, seed, jagged, _ => middle, isSolid: true);
    }

    /// <param name="behind">Where the inside of the piece lies behind each welded corner.</param>
    /// <param name="isSolid">The pieces close at one point, and have no inside face of their own.</param>
    private static Shard[] Break(
        Surface surface,
        int pieces,
        int seed,
        float jagged,
        Func<int, Vector3> behind,
        bool isSolid
    )
    {
        if (surface.Count == 0)
            return [];
        var owner = surface.Grow(Math.Clamp(pieces, 1, surface.Count), new Random(seed), Num.Clamp01(jagged));
        return
        [
            .. Enumerable
                .Range(0, owner.Max() + 1)
                .Select(piece => Piece(surface, owner, piece, behind, isSolid))
                .Where(shard => shard is not null)
                .Select(shard => shard!),
        ];
    }

    private static Shard? Piece(Surface surface, int[] owner, int piece, Func<int, Vector3> behind, bool isSolid)
    {
        var source = surface.Mesh;
        var outside = new PieceMesh();
        var broken = new PieceMesh();
        var taken = new Dictionary<int, int>();
        for (var triangle = 0; triangle < surface.Count; triangle++)
        {
            if (owner[triangle] != piece)
                continue;
            for (var k = 0; k < 3; k++)
            {
                var corner = source.Triangles[3 * triangle + k];
                if (!taken.TryGetValue(corner, out var index))
                    taken[corner] = index = outside.Copy(source, corner);
                outside.Triangles.Add(index);
            }

            var (a, b, c) = surface.Corners(triangle);
            if (!isSolid)
                broken.Face(behind(c), behind(b), behind(a));
            // A wall along each edge that the piece does not share with a neighbour of its own.
            foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(a, b), (b, c), (c, a)])
            {
                if (surface.Across(triangle, from, to) is { } neighbour && owner[neighbour] == piece)
                    continue;
                var (outerFrom, outerTo) = (surface.Welded[from], surface.Welded[to]);
                var (innerFrom, innerTo) = (behind(from), behind(to));
                if (!isSolid)
                    broken.Face(outerFrom, innerFrom, innerTo);
                broken.Face(outerFrom, innerTo, outerTo);
            }
        }
        if (outside.Triangles.Count == 0)
            return null;

        var all = outside.Positions.Concat(broken.Positions).ToArray();
        var centre = all.Aggregate(Vector3.Zero, (sum, at) => sum + at) / all.Length;
        var corners = Spread(all, centre);
        return new(outside.Build(-centre), broken.Build(-centre), centre, corners);
    }

    /// <summary>
    /// A flat thing broken into straight-edged pieces, as glass breaks: the rectangle from (0, 0) to
    /// <paramref name="size"/> cut into convex cells round points scattered over it, each closest to its own point. The
    /// points crowd towards <paramref name="impact"/> when one is given, so the pieces there are small.
    /// </summary>
    /// <example><c>foreach (var piece in Fracture.Flat(bulb.Size, 9)) bulb.Cropped(piece.Outline).ToSprite()</c></example>
    public static IReadOnlyList<FlatShard> Flat(Vector2 size, int pieces, int seed = 1, Vector2? impact = null)
    {
        var random = new Random(seed);
        var points = new Vector2[Math.Max(1, pieces)];
        for (var i = 0; i < points.Length; i++)
        {
            var at = new Vector2(random.NextSingle(), random.NextSingle()) * size;
            // Pulled part of the way to the impact: the nearer ones more.
            if (impact is { } centre)
                at = Vector2.Lerp(centre, at, MathF.Sqrt(random.NextSingle() * 0.8f + 0.2f));
            points[i] = at;
        }
        Vector2[] box = [new(0, 0), new(size.X, 0), size, new(0, size.Y)];
        var shards = new List<FlatShard>();
        for (var i = 0; i < points.Length; i++)
        {
            var cell = box;
            for (var j = 0; j < points.Length && cell.Length >= 3; j++)
                if (j != i && points[j] != points[i])
                    cell = KeepNearer(cell, points[i], points[j]);
            if (cell.Length < 3)
                continue;
            var centre = cell.Aggregate(Vector2.Zero, (sum, at) => sum + at) / cell.Length;
            shards.Add(new(cell, centre));
        }
        return shards;
    }

    /// <summary>The part of a convex polygon nearer to one point than to another.</summary>
    private static Vector2[] KeepNearer(Vector2[] polygon, Vector2 mine, Vector2 other)
    {
        var middle = (mine + other) / 2;
        var away = other - mine;
        float Side(Vector2 at) => Vector2.Dot(at - middle, away);
        var kept = new List<Vector2>(polygon.Length + 1);
        for (var i = 0; i < polygon.Length; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (sa, sb) = (Side(a), Side(b));
            if (sa <= 0)
                kept.Add(a);
            if ((sa < 0 && sb > 0) || (sa > 0 && sb < 0))
                kept.Add(Vector2.Lerp(a, b, sa / (sa - sb)));
        }
        return [.. kept];
    }

    /// <summary>A few dozen of the points, far apart, about the centre: enough for a hull that fits the piece.</summary>
    private static Vector3[] Spread(Vector3[] points, Vector3 centre)
    {
        var distinct = points.Distinct().ToArray();
        if (distinct.Length <= HullCorners)
            return [.. distinct.Select(point => point - centre)];
        var chosen = new List<Vector3> { distinct.MaxBy(point => (point - centre).LengthSquared()) };
        var nearest = distinct.Select(point => (point - chosen[0]).LengthSquared()).ToArray();
        while (chosen.Count < HullCorners)
        {
            var far = Array.IndexOf(nearest, nearest.Max());
            chosen.Add(distinct[far]);
            for (var i = 0; i < distinct.Length; i++)
                nearest[i] = MathF.Min(nearest[i], (distinct[i] - distinct[far]).LengthSquared());
        }
        return [.. chosen.Select(point => point - centre)];
    }

    /// <summary>The mesh's triangles with their corners welded where they meet, and which triangle lies across each edge.</summary>
    private sealed class Surface
    {
        private readonly int[] weld;
        private readonly Vector3[] inward;
        private readonly Dictionary<(int, int), int> across = [];

        public Surface(Mesh mesh)
        {
            Mesh = mesh;
            Count = mesh.Triangles.Length / 3;
            var size = mesh.Positions.Select(at => at.Length()).DefaultIfEmpty(1).Max();
            var grain = MathF.Max(size, 1e-6f) * 1e-4f;
            var found = new Dictionary<(int, int, int), int>();
            var places = new List<Vector3>();
            weld = new int[mesh.Positions.Length];
            for (var i = 0; i < weld.Length; i++)
            {
                var at = mesh.Positions[i];
                var key = (
                    (int)MathF.Round(at.X / grain),
                    (int)MathF.Round(at.Y / grain),
                    (int)MathF.Round(at.Z / grain)
                );
                if (!found.TryGetValue(key, out var id))
                {
                    found[key] = id = places.Count;
                    places.Add(at);
                }
                weld[i] = id;
            }
            Welded = [.. places];

            // Each welded corner leans inwards along the mean of the faces round it, so walls meet at creases too.
            inward = new Vector3[Welded.Length];
            for (var triangle = 0; triangle < Count; triangle++)
            {
                var (a, b, c) = Corners(triangle);
                var face = Vector3.Cross(Welded[b] - Welded[a], Welded[c] - Welded[a]);
                foreach (var corner in (ReadOnlySpan<int>)[a, b, c])
                    inward[corner] += face;
                across[(a, b)] = across[(b, c)] = across[(c, a)] = triangle;
            }
            for (var i = 0; i < inward.Length; i++)
                inward[i] = inward[i].LengthSquared() > 0 ? inward[i].Normalized : Vector3.Zero;

            var area = 0f;
            var middle = Vector3.Zero;
            for (var triangle = 0; triangle < Count; triangle++)
            {
                var (a, b, c) = Corners(triangle);
                var share = Vector3.Cross(Welded[b] - Welded[a], Welded[c] - Welded[a]).Length();
                middle += (Welded[a] + Welded[b] + Welded[c]) / 3 * share;
                area += share;
            }
            Middle = area > 0 ? middle / area : Vector3.Zero;
        }

        public Mesh Mesh { get; }
        public int Count { get; }
        public Vector3[] Welded { get; }

        /// <summary>The middle of the surface, weighed by area.</summary>
        public Vector3 Middle { get; }

        public Vector3 Inward(int corner) => inward[corner];

        public (int A, int B, int C) Corners(int triangle) =>
            (
                weld[Mesh.Triangles[3 * triangle]],
                weld[Mesh.Triangles[3 * triangle + 1]],
                weld[Mesh.Triangles[3 * triangle + 2]]
            );

        /// <summary>The triangle on the other side of an edge, which runs the other way round it.</summary>
        public int? Across(int triangle, int from, int to) =>
            across.TryGetValue((to, from), out var other) && other != triangle ? other : null;

        private Vector3 Centroid(int triangle)
        {
            var (a, b, c) = Corners(triangle);
            return (Welded[a] + Welded[b] + Welded[c]) / 3;
        }

        /// <summary>
        /// Which piece each triangle falls to: seeds far apart, each growing over its neighbours, nearest first, with
        /// every step lengthened or shortened a little at random so that the cracks between pieces wander.
        /// </summary>
        public int[] Grow(int pieces, Random random, float jagged)
        {
            var owner = Enumerable.Repeat(-1, Count).ToArray();
            if (Count == 0)
                return owner;
            var centroids = Enumerable.Range(0, Count).Select(Centroid).ToArray();
            var seeds = new List<int> { random.Next(Count) };
            var nearest = centroids.Select(at => (at - centroids[seeds[0]]).LengthSquared()).ToArray();
            while (seeds.Count < pieces)
            {
                var far = Array.IndexOf(nearest, nearest.Max());
                seeds.Add(far);
                for (var i = 0; i < Count; i++)
                    nearest[i] = MathF.Min(nearest[i], (centroids[i] - centroids[far]).LengthSquared());
            }

            var reached = new float[Count];
            Array.Fill(reached, float.PositiveInfinity);
            var frontier = new PriorityQueue<(int Triangle, int Piece), float>();
            for (var piece = 0; piece < seeds.Count; piece++)
            {
                reached[seeds[piece]] = 0;
                frontier.Enqueue((seeds[piece], piece), 0);
            }
            while (frontier.TryDequeue(out var step, out var distance))
            {
                if (owner[step.Triangle] >= 0)
                    continue;
                owner[step.Triangle] = step.Piece;
                var (a, b, c) = Corners(step.Triangle);
                foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(a, b), (b, c), (c, a)])
                {
                    if (Across(step.Triangle, from, to) is not { } next || owner[next] >= 0)
                        continue;
                    var length = (centroids[next] - centroids[step.Triangle]).Length();
                    var further = distance + length * (1 + jagged * (2 * random.NextSingle() - 1));
                    if (further < reached[next])
                    {
                        reached[next] = further;
                        frontier.Enqueue((next, step.Piece), further);
                    }
                }
            }
            // Parts of the mesh that touch no seed's part go to the nearest seed.
            for (var i = 0; i < Count; i++)
                if (owner[i] < 0)
                    owner[i] = Enumerable
                        .Range(0, seeds.Count)
                        .MinBy(piece => (centroids[i] - centroids[seeds[piece]]).LengthSquared());
            return owner;
        }
    }

    /// <summary>A mesh as it is gathered.</summary>
    private sealed class PieceMesh
    {
        public readonly List<Vector3> Positions = [];
        public readonly List<Vector3> Normals = [];
        public readonly List<Vector2> Uvs = [];
        public readonly List<Color> Colors = [];
        public readonly List<int> Triangles = [];

        public int Copy(Mesh mesh, int corner)
        {
            Positions.Add(mesh.Positions[corner]);
            Normals.Add(mesh.Normals.ElementAtOrDefault(corner));
            Uvs.Add(mesh.Uvs.ElementAtOrDefault(corner));
            Colors.Add(mesh.Colors.Length > 0 ? mesh.Colors[corner] : Color.White);
            return Positions.Count - 1;
        }

        /// <summary>A flat triangle of its own, as broken faces are.</summary>
        public void Face(Vector3 a, Vector3 b, Vector3 c)
        {
            var normal = Vector3.Cross(b - a, c - a);
            if (normal.LengthSquared() < 1e-14f)
                return;
            normal = normal.Normalized;
            // Broken faces take the texture as it falls on them from their own side.
            var (right, up) = Frame(normal);
            foreach (var at in (ReadOnlySpan<Vector3>)[a, b, c])
            {
                Positions.Add(at);
                Normals.Add(normal);
                Uvs.Add(new(Vector3.Dot(at, right), Vector3.Dot(at, up)));
                Colors.Add(Color.White);
                Triangles.Add(Positions.Count - 1);
            }
        }

        private static (Vector3 Right, Vector3 Up) Frame(Vector3 normal)
        {
            var side = MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
            var right = Vector3.Cross(side, normal).Normalized;
            return (right, Vector3.Cross(normal, right));
        }

        public Mesh Build(Vector3 shift) =>
            new()
            {
                Positions = [.. Positions.Select(at => at + shift)],
                Normals = [.. Normals],
                Uvs = [.. Uvs],
                Colors = [.. Colors],
                Triangles = [.. Triangles],
            };
    }
}

/// <summary>One piece of a broken mesh, in coordinates about its own centre, which lies at <see cref="Centre"/> in the mesh's.</summary>
/// <param name="Outside">The piece's share of the mesh's own surface.</param>
/// <param name="Broken">Its faces along the cracks and behind, which were inside the whole.</param>
/// <param name="Corners">A few dozen of its corners, spread over it, for a <c>HullCollider</c>.</param>
public sealed record Shard(Mesh Outside, Mesh Broken, Vector3 Centre, Vector3[] Corners);

/// <summary>One piece of a flat thing: its outline, in the drawing's own units, and the middle of that outline.</summary>
public sealed record FlatShard(Vector2[] Outline, Vector2 Centre)
{
    /// <summary>The outline's bounds, the size of a picture of the piece.</summary>
    public Rect Bounds
    {
        get
        {
            var (low, high) = (Outline[0], Outline[0]);
            foreach (var at in Outline)
                (low, high) = (Vector2.Min(low, at), Vector2.Max(high, at));
            return Rect.Between(low, high);
        }
    }
}
