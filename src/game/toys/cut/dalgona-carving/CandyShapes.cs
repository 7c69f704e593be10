namespace Lull.Game.Toys.Cut.DalgonaCarving;

/// <summary>
/// The shapes stamped in the candies, as outlines about the candy's middle in drawing units, y down, and the ways they
/// are cut up: every shape is seen whole from its middle, so a ray from there meets its edge once.
/// </summary>
public static class CandyShapes
{
    public static Vector2[] Circle() => [.. Enumerable.Range(0, 96).Select(i => Along(i * MathF.Tau / 96) * 150)];

    public static Vector2[] Triangle() => Subdivided([new(0, -170), new(160, 110), new(-160, 110)], each: 24);

    public static Vector2[] Star() =>
        Subdivided(
            [
                .. Enumerable
                    .Range(0, 10)
                    .Select(i => Along(-MathF.PI / 2 + i * MathF.PI / 5) * (i % 2 == 0 ? 175f : 78f)),
            ],
            each: 8
        );

    /// <summary>The heart's old curve, its lobes at the top and its point below.</summary>
    public static Vector2[] Heart() =>
        [
            .. Enumerable
                .Range(0, 120)
                .Select(i => i * MathF.Tau / 120)
                .Select(t => new Vector2(
                    10 * 16 * MathF.Pow(MathF.Sin(t), 3),
                    -10 * (13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t)) - 25
                )),
        ];

    public static Vector2 Along(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    /// <summary>Where a ray from the middle leaves the shape.</summary>
    public static Vector2 EdgeAt(IReadOnlyList<Vector2> outline, float angle)
    {
        var direction = Along(angle);
        var farthest = 0f;
        for (var i = 0; i < outline.Count; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
            var edge = b - a;
            var across = Cross(direction, edge);
            if (MathF.Abs(across) < 1e-6f)
                continue;
            var along = Cross(a, edge) / across;
            var share = Cross(a, direction) / across;
            if (along > 0 && share is >= 0 and <= 1)
                farthest = MathF.Max(farthest, along);
        }
        return direction * farthest;
    }

    /// <summary>
    /// The stretch of the outline between two angles, from the first to the second: the corners between and the two
    /// points where the bounding rays meet it.
    /// </summary>
    public static List<Vector2> Between(IReadOnlyList<Vector2> outline, float from, float to)
    {
        var span = Turn(to - from);
        var stretch = outline
            .Where(at => Turn(AngleOf(at) - from) is var turn && turn > 1e-4f && turn < span - 1e-4f)
            .OrderBy(at => Turn(AngleOf(at) - from))
            .ToList();
        stretch.Insert(0, EdgeAt(outline, from));
        stretch.Add(EdgeAt(outline, to));
        return stretch;
    }

    /// <summary>Points every <paramref name="spacing"/> units round the outline, starting at its first corner.</summary>
    public static List<Vector2> Spaced(IReadOnlyList<Vector2> outline, float spacing)
    {
        var points = new List<Vector2>();
        var next = 0f;
        for (var i = 0; i < outline.Count; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
            var length = Vector2.Distance(a, b);
            for (; next < length; next += spacing)
                points.Add(Vector2.Lerp(a, b, next / length));
            next -= length;
        }
        return points;
    }

    /// <summary>An angle from 0 to a whole turn.</summary>
    public static float Turn(float angle) => ((angle % MathF.Tau) + MathF.Tau) % MathF.Tau;

    public static float AngleOf(Vector2 at) => MathF.Atan2(at.Y, at.X);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2[] Subdivided(Vector2[] corners, int each) =>
        [
            .. corners.SelectMany(
                (corner, i) =>
                    Enumerable
                        .Range(0, each)
                        .Select(k => Vector2.Lerp(corner, corners[(i + 1) % corners.Length], (float)k / each))
            ),
        ];
}
