/*
 * Describes the rod as one convex part, whose half height and radius come from the scale through
 * RodCollider's Measure.
 */
using Lull.Engine.Physics3D.Solving;

namespace Lull.Engine.Physics3D;

/// <summary>A rod with flat ends.</summary>
public sealed class CylinderCollider : RodCollider
{
    private protected override void Describe(List<Convex> parts, Vector3 scale)
    {
        var (axis, halfHeight, radius) = Measure(scale);
        parts.Add(Convex.Cylinder(Centre * scale, axis, halfHeight, radius));
    }
}
