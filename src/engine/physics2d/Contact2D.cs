namespace Lull.Engine.Physics2D;

/// <summary>A touch between two solid colliders, as one of them feels it.</summary>
/// <param name="Collider">The other collider.</param>
/// <param name="Normal">Points out of the other collider, towards this one.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's, at the point and before the knock.</param>
public readonly record struct Contact2D(
    Collider2D Collider,
    Collider2D Own,
    Vector2 Point,
    Vector2 Normal,
    Vector2 RelativeVelocity
)
{
    /// <summary>The other collider's body.</summary>
    public Body2D? Body => Collider.Body;

    internal Contact2D Reversed => new(Own, Collider, Point, -Normal, -RelativeVelocity);
}
