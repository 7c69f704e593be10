namespace Lull.Engine.Physics2D;

/// <summary>A touch between two solid colliders, as the owner of one of them sees it.</summary>
/// <param name="Normal">Points from the other collider towards the own one.</param>
/// <param name="RelativeVelocity">The other's velocity less the own, at the point and before the knock.</param>
public readonly record struct Contact2D(
    Collider2D Own,
    Collider2D Other,
    Vector2 Point,
    Vector2 Normal,
    Vector2 RelativeVelocity
)
{
    internal Contact2D Reversed => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
