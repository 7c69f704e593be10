/*
 * Answers point, closest-point, overlap and ray tests on a shape held as a list of segments that
 * share one radius. Clear comes first, then the colliders' Trace methods add strokes or loops, and
 * the queries only read what was gathered. The corners min and max grow with every stroke, so that
 * Contains and Overlaps can turn down distant shapes before walking the list. The other queries
 * lean on Contains for whatever lies inside.
 */
namespace Lull.Engine.Physics2D;

/// <summary>
/// A flat shape in the world, as strokes thickened by a radius: a circle is one stroke of no length, a polygon is its
/// filled edges. Queries and triggers work on these, so they never wait for the solver.
/// </summary>
internal sealed class Figure
{
    private readonly List<Segment> strokes = [];
    private bool isFilled;
    private Vector2 min;
    private Vector2 max;

    public float Radius { get; private set; }
    public bool IsEmpty => strokes.Count == 0;
    public Rect Bounds => IsEmpty ? default : Rect.Between(min, max);

    /// <summary>
    /// Must run before the first stroke: it turns the bounds inside out, so that any stroke
    /// replaces them. From their initial zeros they would take in the world's origin.
    /// </summary>
    public void Clear()
    {
        strokes.Clear();
        (Radius, isFilled) = (0, false);
        (min, max) = (new(float.MaxValue), new(float.MinValue));
    }

    public void AddStroke(Vector2 from, Vector2 to, float radius = 0)
    {
        strokes.Add(new(from, to));
        // One radius serves the whole figure and each call overwrites it, so all strokes of a
        // figure need the same one.
        Radius = radius;
        min = Vector2.Min(min, Vector2.Min(from, to) - new Vector2(radius));
        max = Vector2.Max(max, Vector2.Max(from, to) + new Vector2(radius));
    }

    /// <summary>Adds a filled loop; one that lies inside another cuts a hole in it.</summary>
    public void AddLoop(ReadOnlySpan<Vector2> corners, Matrix3x2 toWorld)
    {
        isFilled = true;
        // The remainder joins the last corner to the first (of four, corner 3 runs to corner 0);
        // the inside test counts crossings and needs the loop closed.
        for (var i = 0; i < corners.Length; i++)
            AddStroke(
                Vector2.Transform(corners[i], toWorld),
                Vector2.Transform(corners[(i + 1) % corners.Length], toWorld)
            );
    }

    public void AddBox(Vector2 size, Matrix3x2 toWorld)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        AddLoop([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], toWorld);
    }

    public bool Contains(Vector2 point)
    {
        if (point.X < min.X || point.Y < min.Y || point.X > max.X || point.Y > max.Y)
            return false;
        var isInside = false;
        foreach (var stroke in strokes)
        {
            // With a radius of zero this still counts a point exactly on a stroke as inside.
            if (Vector2.DistanceSquared(stroke.ClosestPoint(point), point) <= Radius * Radius)
                return true;
            // Each crossing flips the answer, so a point within a hole crosses two loops and comes
            // out as outside.
            isInside ^= isFilled && stroke.PassesRightOf(point);
        }
        return isInside;
    }

    public Vector2 ClosestPoint(Vector2 point)
    {
        if (Contains(point))
            return point;
        var nearest = NearestOnStrokes(point);
        // Steps from the stroke out to the surface: for a circle of radius 1 at the origin, (3, 0)
        // gives (1, 0).
        return nearest + (point - nearest).Normalized * Radius;
    }

    /// <summary>Whether the figures share a point once this one is moved by <paramref name="shift"/>.</summary>
    public bool Overlaps(Figure other, Vector2 shift = default)
    {
        if (!Vector2.LessThanOrEqualAll(min + shift, other.max) || !Vector2.LessThanOrEqualAll(other.min, max + shift))
            return false;
        foreach (var stroke in strokes)
        {
            var moved = new Segment(stroke.From + shift, stroke.To + shift);
            if (other.Contains(moved.From))
                return true;
            foreach (var theirs in other.strokes)
                if (moved.DistanceTo(theirs) <= Radius + other.Radius)
                    return true;
        }
        // The loop above misses a figure of theirs lying wholly within this one. Testing one end
        // of each stroke is enough, since no strokes come within reach of each other here.
        foreach (var theirs in other.strokes)
            if (Contains(theirs.From - shift))
                return true;
        return false;
    }

    /// <summary>How far a ray of unit direction goes before it meets the figure; infinite when it never does.</summary>
    public float DistanceAlong(Vector2 origin, Vector2 direction, out Vector2 normal)
    {
        normal = -direction;
        if (Contains(origin))
            return 0;
        var nearest = float.PositiveInfinity;
        foreach (var stroke in strokes)
        {
            var side = stroke.Normal;
            // Picks the side that faces the ray, as only that face can be met first from outside.
            if (Vector2.Dot(side, direction) > 0)
                side = -side;
            var face = new Segment(stroke.From + side * Radius, stroke.To + side * Radius);
            var distance = MathF.Min(
                face.DistanceAlong(origin, direction),
                MathF.Min(DistanceToCap(stroke.From, origin, direction), DistanceToCap(stroke.To, origin, direction))
            );
            if (distance >= nearest)
                continue;
            nearest = distance;
            var point = origin + direction * distance;
            // A thick figure's normal runs from the stroke to the hit. With no radius the two
            // coincide and give no direction, so the side is used.
            normal = Radius > 0 ? (point - stroke.ClosestPoint(point)).Normalized : side;
        }
        return nearest;
    }

    private float DistanceToCap(Vector2 centre, Vector2 origin, Vector2 direction)
    {
        var along = Vector2.Dot(centre - origin, direction);
        var aside = Vector2.Cross(centre - origin, direction);
        // Half the chord, squared. A circle of radius 1 at (5, 0), met from the origin along (1,
        // 0), gives 5 - 1 = 4; with radius 0 there is never a hit.
        var depthSquared = Radius * Radius - aside * aside;
        return along < 0 || depthSquared <= 0 ? float.PositiveInfinity : along - MathF.Sqrt(depthSquared);
    }

    private Vector2 NearestOnStrokes(Vector2 point)
    {
        var (nearest, least) = (point, float.MaxValue);
        foreach (var stroke in strokes)
        {
            var candidate = stroke.ClosestPoint(point);
            var distance = Vector2.DistanceSquared(candidate, point);
            if (distance < least)
                (nearest, least) = (candidate, distance);
        }
        return nearest;
    }
}
