/*
 * Supplies one convex capsule, measured by the base class at the given scale.
 */
using Lull.Engine.Physics3D.Solving;

namespace Lull.Engine.Physics3D;

/// <summary>A rod with round ends.</summary>
public sealed class CapsuleCollider : RodCollider
{
    private protected override void Describe(List<Convex> parts, Vector3 scale)
    {
        var (axis, halfHeight, radius) = Measure(scale);
        // The round ends count towards the height: half height 1 and radius 0.4 leave 0.6; a squat
        // rod becomes a ball.
        parts.Add(Convex.Capsule(Centre * scale, axis, MathF.Max(0, halfHeight - radius), radius));
    }
}
