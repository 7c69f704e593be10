namespace Lull.Game.Toys.Physics.DropsIntoWater;

/// <summary>
/// Holds up what is in the water as far as it lies under the surface, and slows it there: a light thing dives a little
/// and bobs back up, a heavy one sinks slowly.
/// </summary>
public sealed class Buoyancy : Component
{
    /// <summary>The height of the surface in the world.</summary>
    public required float surface;

    /// <summary>The share of its weight that the water lifts from a light thing wholly under, and from a heavy one.</summary>
    public float floatingLift = 3.6f;

    public float sinkingLift = 0.6f;

    /// <summary>
    /// How the water holds back a thing wholly under: it slows by this much a second for each unit a second of its
    /// speed, so that a fall is stopped short and a slow bob goes on a while.
    /// </summary>
    public float drag = 1.2f;

    /// <summary>The same for a heavy thing, which cuts through the water rather than being stopped by it.</summary>
    public float sinkingDrag = 1.2f;

    /// <summary>The share of its spin that a thing wholly under loses in a second, roughly.</summary>
    public float angularDrag = 3;

    protected override void OnTriggerStay(Collider2D other)
    {
        if (other.Body is not { Kind: BodyKind2D.Dynamic } body || other.Owner.Find<ObjectDropper>() is not { } thing)
            return;
        var bounds = other.Bounds;
        var under = Num.Clamp01((surface - bounds.Min.Y) / MathF.Max(bounds.Size.Y, 1e-3f));
        var lift = thing.isFloatingObj ? floatingLift : sinkingLift;
        body.AddForce(-World2D.Gravity * (body.GravityScale * body.Mass * lift * under));
        var held = thing.isFloatingObj ? drag : sinkingDrag;
        body.Velocity *= MathF.Exp(-held * body.Velocity.Length() * under * Clock.PhysicsStep);
        body.AngularVelocity *= MathF.Exp(-angularDrag * under * Clock.PhysicsStep);
    }
}
