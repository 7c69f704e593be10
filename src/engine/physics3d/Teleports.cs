using Lull.Engine.Physics3D.Solving;

namespace Lull.Engine.Physics3D;

/// <summary>Tells a jump from a sweep: scenery and kinematic bodies otherwise pass through everything on their way.</summary>
public static class Teleports
{
    /// <summary>Puts an object somewhere else without its colliders meeting anything in between.</summary>
    public static void Teleport(this SceneObject target, Vector3 position, Quaternion? rotation = null)
    {
        target.Position = position;
        if (rotation is { } turn)
            target.Rotation = turn;
        foreach (var body in Simulation.Bodies)
            if (body.Owner.IsWithin(target))
                body.BreakPath();
        foreach (var collider in Simulation.Colliders)
            if (collider.Owner.IsWithin(target))
                collider.Travel.Break();
    }
}
