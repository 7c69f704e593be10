/*
 * Supplies one convex box, which the base class rebuilds once size, centre or scale changes.
 */
using Lull.Engine.Physics3D.Solving;

namespace Lull.Engine.Physics3D;

/// <summary>A box along the object's own axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => field = Reshaped(value);
    } = Vector3.One;

    /// <summary>
    /// Abs keeps the half extents positive under mirroring: size 2 at scale -3 gives 3.
    /// </summary>
    private protected override void Describe(List<Convex> parts, Vector3 scale) =>
        parts.Add(Convex.Box(Centre * scale, Vector3.Abs(Size * scale) / 2));
}
