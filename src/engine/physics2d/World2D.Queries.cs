namespace Lull.Engine.Physics2D;

// Queries see every running collider, triggers too, where its object is at this moment. `layers` has a bit for each
// object layer. Where several colliders match, the one drawn on top comes first.
public static partial class World2D
{
    private static readonly Figure probe = new();

    /// <summary>The collider under a pixel, as the main camera sees it.</summary>
    public static Collider2D? Pick(Vector2 screenPixel, int layers = ~0)
    {
        if (Camera.Find is not { } camera)
            return null;
        var ray = camera.ScreenToRay(screenPixel);
        Collider2D? top = null;
        foreach (var collider in Colliders)
            if (IsOn(collider, layers) && collider.Contains(ray.At(DistanceToPlaneOf(collider, ray)).XY))
                top = Stacking.Upper(top, collider);
        return top;
    }

    /// <summary>The first collider along a ray. With no direction it is a test of the point.</summary>
    public static RayHit2D? Raycast(
        Vector2 origin,
        Vector2 direction,
        float distance = float.PositiveInfinity,
        int layers = ~0
    )
    {
        direction = direction.Normalized;
        if (OverlapPoint(origin, layers) is { } around)
            return new(around, origin, -direction, 0);
        if (direction == Vector2.Zero)
            return null;

        RayHit2D? first = null;
        foreach (var collider in Colliders)
        {
            if (!IsOn(collider, layers))
                continue;
            var reach = collider.Figure.DistanceAlong(origin, direction, out var normal);
            if (reach <= distance && reach < (first?.Distance ?? float.PositiveInfinity))
                first = new(collider, origin + direction * reach, normal, reach);
        }
        return first;
    }

    public static Collider2D? OverlapPoint(Vector2 point, int layers = ~0) => OverlapCircle(point, 0, layers);

    public static Collider2D? OverlapCircle(Vector2 centre, float radius, int layers = ~0) =>
        Topmost(Disc(centre, radius), layers);

    public static Collider2D? OverlapBox(Vector2 centre, Vector2 size, float degrees = 0, int layers = ~0) =>
        Topmost(Box(centre, size, degrees), layers);

    /// <summary>Replaces the contents of <paramref name="found"/>, which a caller keeps from frame to frame, and returns it.</summary>
    public static List<Collider2D> OverlapPointAll(Vector2 point, List<Collider2D> found, int layers = ~0) =>
        OverlapCircleAll(point, 0, found, layers);

    /// <inheritdoc cref="OverlapPointAll"/>
    public static List<Collider2D> OverlapCircleAll(
        Vector2 centre,
        float radius,
        List<Collider2D> found,
        int layers = ~0
    ) => Gather(Disc(centre, radius), layers, found);

    /// <inheritdoc cref="OverlapPointAll"/>
    public static List<Collider2D> OverlapBoxAll(
        Vector2 centre,
        Vector2 size,
        List<Collider2D> found,
        float degrees = 0,
        int layers = ~0
    ) => Gather(Box(centre, size, degrees), layers, found);

    /// <summary>How far along a ray the collider's depth lies; negative when that is behind its origin.</summary>
    internal static float DistanceToPlaneOf(Collider2D collider, Ray ray) =>
        ray.Direction.Z == 0 ? 0 : (collider.Owner.Position.Z - ray.Origin.Z) / ray.Direction.Z;

    private static bool IsOn(Collider2D collider, int layers) => (layers & 1 << collider.Owner.Layer) != 0;

    private static Figure Disc(Vector2 centre, float radius)
    {
        probe.Clear();
        probe.AddStroke(centre, centre, radius);
        return probe;
    }

    private static Figure Box(Vector2 centre, Vector2 size, float degrees)
    {
        probe.Clear();
        probe.AddBox(size, new Pose2D(centre, degrees).Matrix);
        return probe;
    }

    private static Collider2D? Topmost(Figure area, int layers)
    {
        Collider2D? top = null;
        foreach (var collider in Colliders)
            if (IsOn(collider, layers) && area.Overlaps(collider.Figure))
                top = Stacking.Upper(top, collider);
        return top;
    }

    private static List<Collider2D> Gather(Figure area, int layers, List<Collider2D> found)
    {
        found.Clear();
        foreach (var collider in Colliders)
            if (IsOn(collider, layers) && area.Overlaps(collider.Figure))
                found.Add(collider);
        found.Sort(static (a, b) => Stacking.Compare(b.Owner, a.Owner));
        return found;
    }
}
