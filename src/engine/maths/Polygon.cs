namespace Lull.Engine.Maths;

/// <summary>Measures closed outlines, concave or not, and cuts them into triangles.</summary>
public static class Polygon
{
    /// <summary>Positive for an outline that runs anticlockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        var twice = 0f;
        for (var i = 2; i < outline.Length; i++)
            twice += Vector2.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        return twice / 2;
    }

    public static bool Contains(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var isInside = false;
        for (var i = 0; i < outline.Length; i++)
            isInside ^= new Segment(outline[i], outline[(i + 1) % outline.Length]).PassesRightOf(point);
        return isInside;
    }

    /// <summary>A copy that runs the given way round, without points that repeat their neighbour.</summary>
    public static Vector2[] Wound(Vector2[] outline, bool anticlockwise = true)
    {
        var points = outline.Where((point, i) => !IsSame(point, outline[(i + 1) % outline.Length])).ToArray();
        if (SignedArea(points) > 0 != anticlockwise)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Corners, in threes and anticlockwise, of triangles that fill an outline around its holes.</summary>
    public static List<Vector2> Triangulate(Vector2[] outline, params IEnumerable<Vector2[]> holes)
    {
        var ring = Wound(outline).ToList();
        var unjoined = holes.Select(hole => Wound(hole, anticlockwise: false)).Where(hole => hole.Length > 2);
        // Taken from the right, every hole has a clear way to the ring that does not cross the holes still to come.
        foreach (var hole in unjoined.OrderByDescending(hole => hole.Max(point => point.X)))
            Join(ring, hole);

        var corners = new List<Vector2>();
        for (var (at, misses) = (0, 0); ring.Count > 2; at %= ring.Count)
        {
            // An outline that crosses itself runs out of ears; clipping on regardless keeps the loop finite.
            if (IsEar(ring, at) || misses > ring.Count)
            {
                corners.AddRange(Before(ring, at), ring[at], After(ring, at));
                ring.RemoveAt(at);
                misses = -1;
            }
            (at, misses) = (at + 1, misses + 1);
        }
        return corners;
    }

    /// <summary>Makes a hole part of the ring by a slit from its rightmost point to the nearest corner in view.</summary>
    private static void Join(List<Vector2> ring, Vector2[] hole)
    {
        var start = Array.IndexOf(hole, hole.MaxBy(point => point.X));
        var mouth = hole[start];
        var end = Enumerable
            .Range(0, ring.Count)
            .Where(i => ring[i].X >= mouth.X)
            .OrderBy(i => Vector2.DistanceSquared(ring[i], mouth))
            .FirstOrDefault(i => Sees(ring, i, mouth));
        ring.InsertRange(end, [ring[end], .. hole[start..], .. hole[..start], mouth]);
    }

    private static bool Sees(List<Vector2> ring, int at, Vector2 point)
    {
        var (arriving, leaving) = (new Segment(Before(ring, at), ring[at]), new Segment(ring[at], After(ring, at)));
        var facesPoint =
            arriving.Side(leaving.To) > 0
                ? arriving.Side(point) > 0 && leaving.Side(point) > 0
                : arriving.Side(point) > 0 || leaving.Side(point) > 0;
        var slit = new Segment(ring[at], point);
        return facesPoint && !ring.Where((corner, i) => slit.Crosses(new(corner, After(ring, i)))).Any();
    }

    private static bool IsEar(List<Vector2> ring, int at)
    {
        var (a, b, c) = (Before(ring, at), ring[at], After(ring, at));
        var (ab, bc, ca) = (new Segment(a, b), new Segment(b, c), new Segment(c, a));
        // Rounding must not hide a corner that lies on the cut, nor make an ear of a straight run.
        var slack = 1e-6f * Vector2.DistanceSquared(a, c);
        if (ab.Side(c) <= slack)
            return false;
        foreach (var p in ring)
            if (p != a && p != b && p != c && ab.Side(p) >= 0 && bc.Side(p) >= 0 && ca.Side(p) >= -slack)
                return false;
        return true;
    }

    private static bool IsSame(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-12f;

    private static Vector2 Before(List<Vector2> ring, int at) => ring[(at + ring.Count - 1) % ring.Count];

    private static Vector2 After(List<Vector2> ring, int at) => ring[(at + 1) % ring.Count];
}
