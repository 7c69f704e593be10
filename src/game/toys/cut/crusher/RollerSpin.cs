namespace Lull.Game.Toys.Cut.Crusher;

/// <summary>Turns a roller steadily about the world's x axis, a physics step at a time, so that it carries what it touches.</summary>
public sealed class RollerSpin : Component
{
    /// <summary>Degrees a second; the sign says which way.</summary>
    public required float speed;

    protected override void OnPhysicsStep() => Owner.RotateAbout(Vector3.UnitX, speed * Clock.PhysicsStep);
}
