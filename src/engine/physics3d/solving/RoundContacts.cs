using Jitter2;
using Jitter2.Collision;

namespace Lull.Engine.Physics3D.Solving;

/// <summary>
/// Makes the contacts of balls and capsules from their cores, which is exact. The solver's general way puts them a
/// little off centre, enough to set a ball rolling on a level floor.
/// </summary>
internal static class RoundContacts
{
    /// <summary>The middle of a capsule needs a contact only when it is this much deeper than the ends.</summary>
    private const float Dent = 1e-4f;

    /// <summary>False when neither piece is round, or they are sunk too deep for their cores to tell.</summary>
    public static bool TryRegister(World world, Piece a, Piece b)
    {
        if (a.Shape.Rounding + b.Shape.Rounding == 0 || Measure(a, a.Shape, b, b.Shape) is not { } nearest)
            return false;
        var deepestEnd = float.NegativeInfinity;
        for (var side = -1; side <= 1 && !a.Shape.IsBall && !b.Shape.IsBall; side += 2)
        {
            var end =
                a.Shape.Rounding > 0
                    ? Measure(a, a.Shape.End(side), b, b.Shape)
                    : Measure(a, a.Shape, b, b.Shape.End(side));
            if (end is not { Depth: > 0 } touch)
                continue;
            Register(world, a, b, touch);
            deepestEnd = MathF.Max(deepestEnd, touch.Depth);
        }
        if (nearest.Depth > deepestEnd + Dent)
            Register(world, a, b, nearest);
        return true;
    }

    private static Approach? Measure(Piece a, in Convex shapeA, Piece b, in Convex shapeB)
    {
        if (shapeA.IsBall && shapeB.IsBall)
            return MeasureBalls(
                a.Place.ToWorld(shapeA.Middle),
                shapeA.Rounding,
                b.Place.ToWorld(shapeB.Middle),
                shapeB.Rounding
            );
        var frame = a.Place;
        var other = b.Place.In(frame);
        if (
            !NarrowPhase.Distance(
                shapeA.Core,
                shapeB.Core,
                other.Rotation.ToNative(),
                other.Position,
                out var onA,
                out var onB,
                out var outward,
                out var distance
            )
        )
            return null;
        var normal = Vector3.Transform(outward, frame.Rotation);
        normal = Piece.Straighten(a, b, normal);
        var depth = shapeA.Rounding + shapeB.Rounding - distance;
        var pointA =
            shapeA.Rounding > 0
                ? frame.ToWorld(onA) + normal * shapeA.Rounding
                : frame.ToWorld(onB) - normal * distance;
        return new(pointA, pointA - normal * depth, normal, depth);
    }

    /// <summary>Two balls meet along the line between their centres, which needs no search.</summary>
    private static Approach? MeasureBalls(Vector3 centreA, float radiusA, Vector3 centreB, float radiusB)
    {
        var distance = Vector3.Distance(centreA, centreB);
        if (distance < 1e-6f)
            return null;
        var normal = (centreB - centreA) / distance;
        var depth = radiusA + radiusB - distance;
        var onA = centreA + normal * radiusA;
        return new(onA, onA - normal * depth, normal, depth);
    }

    private static void Register(World world, Piece a, Piece b, Approach touch) =>
        world.RegisterContact(
            a.ShapeId,
            b.ShapeId,
            a.RigidBody,
            b.RigidBody,
            touch.OnA * Solver.Zoom,
            touch.OnB * Solver.Zoom,
            touch.Normal
        );

    private readonly record struct Approach(Vector3 OnA, Vector3 OnB, Vector3 Normal, float Depth);
}
