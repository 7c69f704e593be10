namespace Lull.Engine.Rendering;

/// <summary>A point of an outline with its normal, how far along it lies (0 to 1) and its place among the distinct points.</summary>
internal readonly record struct RimPoint(Vector2 Point, Vector2 Normal, float Share, int Index);

/// <summary>Gives an outline the normals that make it look smooth between its creases.</summary>
internal static class Rim
{
    /// <summary>In degrees.</summary>
    public const float UsualCrease = 40;

    /// <summary>Points nearer than this are one.</summary>
    public const float Speck = 1e-5f;

    /// <summary>Normals face to the right of the line. A crease is listed twice, and a loop ends on its first point.</summary>
    public static List<RimPoint> Along(Vector2[] outline, bool isLoop, float creaseAngle)
    {
        var points = Distinct(outline, isLoop);
        var edges = Edges(points).SkipLast(isLoop ? 0 : 1).ToArray();
        var (length, covered) = (edges.Sum(Length), 0f);
        var rim = new List<RimPoint>();
        for (var i = 0; i < edges.Length; i++)
        {
            var edge = edges[i];
            var before = isLoop || i > 0 ? edges[(i + edges.Length - 1) % edges.Length] : edge;
            var after = isLoop || i < edges.Length - 1 ? edges[(i + 1) % edges.Length] : edge;
            if (i == 0 || IsCrease(edge, before))
                rim.Add(new(edge.From, Blend(edge, before), covered / length, i));
            covered += Length(edge);
            rim.Add(new(edge.To, Blend(edge, after), Num.Clamp01(covered / length), (i + 1) % points.Length));
        }
        return rim;

        bool IsCrease(Segment a, Segment b) => MathF.Abs(Num.DeltaAngle(a.Normal.Angle, b.Normal.Angle)) > creaseAngle;

        // Longer edges count for more, which keeps a flat face flat beside its bevel.
        Vector2 Blend(Segment own, Segment next) =>
            IsCrease(own, next) ? own.Normal : (own.Normal * Length(own) + next.Normal * Length(next)).Normalized;
    }

    public static Vector2[] Distinct(Vector2[] points, bool isLoop) =>
        [
            .. points.Where(
                (point, i) =>
                    (!isLoop && i == points.Length - 1)
                    || Vector2.Distance(point, points[(i + 1) % points.Length]) >= Speck
            ),
        ];

    public static IEnumerable<Segment> Edges(Vector2[] loop) =>
        loop.Select((point, i) => new Segment(point, loop[(i + 1) % loop.Length]));

    private static float Length(Segment edge) => Vector2.Distance(edge.From, edge.To);
}
