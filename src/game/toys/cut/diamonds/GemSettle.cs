namespace Lull.Game.Toys.Cut.Diamonds;

/// <summary>
/// Lets a gem that has come to rest in the heap stay where it lies, as a gem in a real heap does, so that the crowd of
/// them costs next to nothing while more are poured on top. Each pour sets it free again.
/// </summary>
public sealed class GemSettle : Component
{
    /// <summary>Slower than this, in metres and radians a second, for this long, and a gem has settled.</summary>
    public const float StillSpeed = 0.12f;

    public const float StillSpin = 1.2f;
    public const float StillSeconds = 0.3f;

    public required Body body;

    /// <summary>How long it has lain still.</summary>
    public float stillFor;

    public bool IsSettled => body.IsKinematic;

    protected override void OnEnabled()
    {
        stillFor = 0;
        body.IsKinematic = false;
    }

    protected override void OnPhysicsStep()
    {
        if (body.IsKinematic)
            return;
        var isStill = body.Velocity.Length() < StillSpeed && body.AngularVelocity.Length() < StillSpin;
        stillFor = isStill ? stillFor + Clock.PhysicsStep : 0;
        if (stillFor >= StillSeconds)
            body.IsKinematic = true;
    }
}
