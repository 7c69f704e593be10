namespace Lull.Engine.Physics3D;

/// <summary>Where a ray enters a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
