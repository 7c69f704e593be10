using Lull.Engine.Physics3D.Solving;

namespace Lull.Engine.Physics3D;

/// <summary>A ball. It stays round, growing with the largest of the object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => field = Reshaped(value);
    } = 0.5f;

    private protected override void Describe(List<Convex> parts, Vector3 scale) =>
        parts.Add(Convex.Capsule(Centre * scale, Vector3.UnitY, 0, Radius * Convex.Largest(scale)));
}
