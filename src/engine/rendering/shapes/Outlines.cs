/*
 * Builds point lists from arcs. Circles are a full arc, and rounded shapes swap each corner for an
 * arc that touches both its edges. Smooth curves instead chain cubic Béziers whose handles follow
 * the headings at the points, and the flat version runs through the spatial one at z = 0. Nothing
 * is shared between calls.
 */
namespace Lull.Engine.Rendering;

/// <summary>Makes the lists of points that extrusions, lathes, tubes and colliders are drawn from.</summary>
public static class Outlines
{
    /// <summary>Includes both ends. Angles are in degrees, anticlockwise from +x.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps = 8) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => centre + radius * Num.Direction(from + (to - from) * i / steps)),
        ];

    /// <summary>
    /// A full turn ends where it began, so the last of the sides + 1 points is dropped.
    /// </summary>
    public static Vector2[] Circle(float radius, Vector2 centre = default, int sides = 32) =>
        Arc(centre, radius, 0, 360, sides)[..^1];

    /// <param name="steps">Facets in each corner.</param>
    public static Vector2[] RoundedRectangle(Vector2 size, float radius, int steps = 6)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        // Anticlockwise from the lower right.
        return Rounded([new(x, -y), new(x, y), new(-x, y), new(-x, -y)], radius, steps: steps);
    }

    /// <summary>Replaces corners by arcs, which shrink where the edges are too short for them.</summary>
    /// <param name="steps">Facets in a quarter turn.</param>
    public static Vector2[] Rounded(Vector2[] corners, float radius, bool isClosed = true, int steps = 4)
    {
        corners = Rim.Distinct(corners, isClosed);
        // Arcs that use up a whole edge meet at one point, which would otherwise appear twice.
        return Rim.Distinct([.. corners.SelectMany(Round)], isClosed);

        bool IsEnd(int i) => !isClosed && (i == 0 || i == corners.Length - 1);

        IEnumerable<Vector2> Round(Vector2 corner, int i)
        {
            var (before, after) = ((i + corners.Length - 1) % corners.Length, (i + 1) % corners.Length);
            var (arriving, leaving) = (corner - corners[before], corners[after] - corner);
            var turn = Num.DeltaAngle(arriving.Angle, leaving.Angle);
            // Near 0 degrees there is nothing to round, and near 180 the tangent below grows
            // without bound.
            if (IsEnd(i) || radius <= 0 || MathF.Abs(turn) is < 1 or > 179)
                return [corner];
            var cutPerRadius = MathF.Tan(MathF.Abs(turn) / 2 * Num.DegreesToRadians);
            // Two rounded corners share an edge half each, while an open end needs none of it. On
            // a square of side 10, a radius of 8 becomes 5.
            var room = MathF.Min(
                arriving.Length() / (IsEnd(before) ? 1 : 2),
                leaving.Length() / (IsEnd(after) ? 1 : 2)
            );
            var fitted = MathF.Min(radius, room / cutPerRadius);
            // Left of the path on an anticlockwise turn, right on a clockwise one.
            var inwards = arriving.Normalized.Turned(MathF.CopySign(90, turn));
            var centre = corner + (inwards - arriving.Normalized * cutPerRadius) * fitted;
            var facets = Math.Max(1, (int)MathF.Round(steps * MathF.Abs(turn) / 90));
            return Arc(centre, fitted, (-inwards).Angle, (-inwards).Angle + turn, facets);
        }
    }

    /// <summary>A curve through the points, with <paramref name="steps"/> facets between two. Give a point twice to keep its corner.</summary>
    public static Vector2[] Smooth(Vector2[] points, int steps = 6, bool isClosed = false) =>
        Array.ConvertAll(Smooth(Array.ConvertAll(points, point => point.WithZ(0)), steps, isClosed), point => point.XY);

    /// <inheritdoc cref="Smooth(Vector2[], int, bool)"/>
    public static Vector3[] Smooth(Vector3[] points, int steps = 6, bool isClosed = false)
    {
        var curve = new List<Vector3>();
        for (var i = 0; i < (isClosed ? points.Length : points.Length - 1); i++)
        {
            var (from, to) = (At(i), At(i + 1));
            // A third of the distance spaces the points evenly on straight stretches.
            var handle = Vector3.Distance(from, to) / 3;
            var (leave, arrive) = (from + Heading(i) * handle, to - Heading(i + 1) * handle);
            // Stops short of the segment's end, which the next one adds. A doubled point has no
            // length and is skipped.
            for (var step = 0; step < steps && handle > 0; step++)
            {
                var (t, s) = ((float)step / steps, 1 - (float)step / steps);
                curve.Add(s * s * (s * from + 3 * t * leave) + t * t * (3 * s * arrive + t * to));
            }
        }
        return isClosed ? [.. curve] : [.. curve, points[^1]];

        Vector3 At(int i) =>
            points[isClosed ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];

        // Averages the directions in and out. At an open end or a doubled point one of them is
        // zero, so the other alone counts, which keeps the corner.
        Vector3 Heading(int i) => ((At(i) - At(i - 1)).Normalized + (At(i + 1) - At(i)).Normalized).Normalized;
    }
}
