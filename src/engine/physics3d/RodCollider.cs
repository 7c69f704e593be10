using Lull.Engine.Physics3D.Solving;

namespace Lull.Engine.Physics3D;

/// <summary>One of an object's own axes.</summary>
public enum RodAxis
{
    X,
    Y,
    Z,
}

/// <summary>What capsules and cylinders share: a round section, which stays round under any scale, along an axis.</summary>
public abstract class RodCollider : Collider
{
    public float Radius
    {
        get;
        set => field = Reshaped(value);
    } = 0.5f;

    /// <summary>The whole length, from end to end.</summary>
    public float Height
    {
        get;
        set => field = Reshaped(value);
    } = 2;

    public RodAxis Axis
    {
        get;
        set => field = Reshaped(value);
    } = RodAxis.Y;

    private protected (Vector3 Axis, float HalfHeight, float Radius) Measure(Vector3 scale)
    {
        var axis = Axis switch
        {
            RodAxis.X => Vector3.UnitX,
            RodAxis.Y => Vector3.UnitY,
            _ => Vector3.UnitZ,
        };
        return (axis, Height / 2 * Convex.Largest(scale * axis), Radius * Convex.Largest(scale - scale * axis));
    }
}
