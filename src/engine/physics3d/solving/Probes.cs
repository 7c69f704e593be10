/*
 * Answers ray, ball, gap and sweep questions by running Jitter's NarrowPhase over the convex parts
 * of colliders, once cheaper bounds tests have failed to rule them out. Cast and Reaches carry the
 * ray or ball into the collider's own frame. AreWithin and HaveCrossed share Test, which sets the
 * second collider in the frame of the first.
 */
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Lull.Engine.Physics3D.Solving;

/// <summary>Exact questions about colliders' shapes. They need no solver, so they hold at any moment.</summary>
internal static class Probes
{
    private const float RunUp = 0.01f;
    /// <summary>
    /// A sweep cannot turn, so HaveCrossed cuts a turning step into legs: 0.25 radians between the
    /// two makes 3 legs.
    /// </summary>
    private const float RadiansPerSweep = 0.1f;

    public static RayHit? Cast(Collider collider, Ray ray, float reach)
    {
        collider.Follow();
        ray = ray with { Direction = ray.Direction.Normalized };
        // A ray that misses the bounds has a null entry, and null <= reach is false, so the
        // negation turns away misses and far entries alike.
        if (ray.Direction == Vector3.Zero || !(collider.Bounds.Grown(RunUp).Entry(ray) <= reach))
            return null;
        var pose = collider.Pose;
        var local = new Ray(
            pose.ToLocal(ray.Origin),
            Vector3.Transform(ray.Direction, Quaternion.Conjugate(pose.Rotation))
        );
        RayHit? nearest = null;
        foreach (ref readonly var part in Parts(collider))
        {
            // Starting close by keeps the precision that a distant camera would cost.
            if (part.Bounds.Grown(RunUp).Entry(local) is not { } skipped)
                continue;
            // A rest of zero means that the ray starts within the part, which then gives no hit.
            if (
                !NarrowPhase.RayCast(part, local.At(skipped), local.Direction, out var rest, out var normal)
                || rest <= 0
            )
                continue;
            var distance = skipped + rest;
            // Reach shrinks to each hit, so a later part must be at least as near to replace it. A
            // pose has no scale, so the local distance holds in the world too.
            if (distance <= reach)
                (nearest, reach) = (
                    new(collider, ray.At(distance), Vector3.Transform(normal, pose.Rotation), distance),
                    distance
                );
        }
        return nearest;
    }

    public static bool Reaches(Collider collider, Vector3 centre, float radius)
    {
        collider.Follow();
        // Most colliders of a busy scene lie far off; their bounds turn them away before any shape is made.
        if (!collider.Bounds.Meets(new(centre - new Vector3(radius), centre + new Vector3(radius))))
            return false;
        // A capsule without length is a ball. It is built in the collider's frame, so the overlap
        // test needs no turn or offset.
        var ball = Convex.Capsule(collider.Pose.ToLocal(centre), Vector3.UnitY, 0, radius);
        foreach (ref readonly var part in Parts(collider))
            if (part.Bounds.Meets(ball.Bounds) && NarrowPhase.Overlap(part, ball, JQuaternion.Identity, JVector.Zero))
                return true;
        return false;
    }

    /// <summary>Whether two colliders overlap, or are no farther apart than a gap.</summary>
    public static bool AreWithin(Collider a, Collider b, float gap) =>
        a.Bounds.Grown(gap).Meets(b.Bounds) && Test(a, b, b.Pose.In(a.Pose), Vector3.Zero, gap);

    /// <summary>Whether two colliders met at any time during the last step.</summary>
    public static bool HaveCrossed(Collider a, Collider b)
    {
        var (wayA, wayB) = (a.Travel, b.Travel);
        // The most that any point can have moved relative to the other collider: the shift, plus
        // each turn times its reach. Less than the thinner one's thickness cannot carry one right
        // through the other, so no sweep is made.
        var travel = (wayA.Shift - wayB.Shift).Length() + wayA.Radians * a.Girth.Reach + wayB.Radians * b.Girth.Reach;
        if (travel < MathF.Min(a.Girth.Thickness, b.Girth.Thickness))
            return false;
        var legs = 1 + (int)((wayA.Radians + wayB.Radians) / RadiansPerSweep);
        var start = wayB.From.In(wayA.From);
        for (var leg = 1f; leg <= legs; leg++)
        {
            var to = wayB.At(leg / legs).In(wayA.At(leg / legs));
            // Each leg is swept in a straight line with the rotation held halfway between its
            // ends.
            var halfTurned = start with { Rotation = Quaternion.Lerp(start.Rotation, to.Rotation, 0.5f) };
            if (Test(a, b, halfTurned, to.Position - start.Position, 0))
                return true;
            start = to;
        }
        return false;
    }

    public static JQuaternion ToNative(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    // The second collider's pose and shift are in the frame of the first.
    private static bool Test(Collider a, Collider b, Pose pose, Vector3 shift, float gap)
    {
        var (turn, place) = (pose.Rotation.ToNative(), (JVector)pose.Position);
        foreach (ref readonly var partB in Parts(b))
        {
            var start = partB.Bounds.At(pose).Grown(gap);
            // These bounds cover both ends of the shift, so a part met only on the way is not
            // passed over.
            var reach = start.With(new(start.Min + shift, start.Max + shift));
            foreach (ref readonly var partA in Parts(a))
            {
                if (!partA.Bounds.Meets(reach))
                    continue;
                // A shift calls for a sweep, whose time of 1 is the end of that shift; the gap
                // counts only without one. Distance returns false for parts that overlap, hence
                // the negation.
                var isMet =
                    shift != Vector3.Zero
                        ? NarrowPhase.Sweep(partA, partB, turn, place, shift, out _, out _, out _, out var time)
                            && time <= 1
                    : gap > 0
                        ? !NarrowPhase.Distance(partA, partB, turn, place, out _, out _, out _, out var distance)
                            || distance <= gap
                    : NarrowPhase.Overlap(partA, partB, turn, place);
                if (isMet)
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The span lets callers read each part in place without copying it; the list must not change
    /// size meanwhile.
    /// </summary>
    private static Span<Convex> Parts(Collider collider) => CollectionsMarshal.AsSpan(collider.Parts);
}
