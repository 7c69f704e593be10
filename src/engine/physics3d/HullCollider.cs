using Lull.Engine.Physics3D.Solving;

namespace Lull.Engine.Physics3D;

/// <summary>The smallest convex shape around some points. Its cost grows with their number: keep to a few dozen.</summary>
public sealed class HullCollider(IEnumerable<Vector3> points) : Collider
{
    private readonly Vector3[] corners = [.. points.Distinct()];

    public HullCollider(Mesh mesh)
        : this(mesh.Positions) { }

    private protected override void Describe(List<Convex> parts, Vector3 scale)
    {
        if (corners.Length > 0)
            parts.Add(Convex.Hull(Centre * scale, corners, scale));
    }
}
