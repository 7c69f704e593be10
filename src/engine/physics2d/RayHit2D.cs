namespace Lull.Engine.Physics2D;

/// <summary>Where a ray met a collider. A ray that starts inside one meets it at its own origin.</summary>
public readonly record struct RayHit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance);
