namespace Lull.Engine.Maths;

/// <summary>A straight line between two points of the plane, which may coincide.</summary>
public readonly record struct Segment(Vector2 From, Vector2 To)
{
    /// <summary>The unit vector to the right of the way it runs: outwards, on an anticlockwise outline.</summary>
    public Vector2 Normal => new Vector2(To.Y - From.Y, From.X - To.X).Normalized;

    public Vector2 ClosestPoint(Vector2 point)
    {
        var run = To - From;
        return run == Vector2.Zero ? From : Num.Lerp(From, To, Vector2.Dot(point - From, run) / run.LengthSquared());
    }

    public float DistanceTo(Vector2 point) => Vector2.Distance(ClosestPoint(point), point);

    public float DistanceTo(Segment other) =>
        Crosses(other)
            ? 0
            : MathF.Min(
                MathF.Min(DistanceTo(other.From), DistanceTo(other.To)),
                MathF.Min(other.DistanceTo(From), other.DistanceTo(To))
            );

    /// <summary>True when each passes through the other; touching at an end is not enough.</summary>
    public bool Crosses(Segment other) =>
        Side(other.From) * Side(other.To) < 0 && other.Side(From) * other.Side(To) < 0;

    /// <summary>Positive for a point on the left of the way it runs, negative on the right.</summary>
    public float Side(Vector2 point) => Vector2.Cross(To - From, point - From);

    /// <summary>An odd number of an outline's edges pass to the right of a point inside it.</summary>
    internal bool PassesRightOf(Vector2 point) =>
        (From.Y > point.Y) != (To.Y > point.Y) && (Side(point) > 0) == (To.Y > From.Y);

    /// <summary>How far a ray of unit direction goes before it crosses; infinite when it never does.</summary>
    internal float DistanceAlong(Vector2 origin, Vector2 direction)
    {
        var slant = Vector2.Cross(direction, To - From);
        var distance = Vector2.Cross(From - origin, To - From) / slant;
        var share = Vector2.Cross(From - origin, direction) / slant;
        return distance >= 0 && share is >= 0 and <= 1 ? distance : float.PositiveInfinity;
    }
}
