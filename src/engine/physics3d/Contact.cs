namespace Lull.Engine.Physics3D;

/// <summary>A touch between two solid colliders, as one of them feels it.</summary>
/// <param name="Collider">The other collider.</param>
/// <param name="Own">The collider that was touched.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">Points out of the other collider, towards this one.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's, before the touch changed them.</param>
public readonly record struct Contact(
    Collider Collider,
    Collider Own,
    Vector3 Point,
    Vector3 Normal,
    Vector3 RelativeVelocity
)
{
    /// <summary>The other collider's body.</summary>
    public Body? Body => Collider.Body;

    internal Contact Reversed => new(Own, Collider, Point, -Normal, -RelativeVelocity);
}
