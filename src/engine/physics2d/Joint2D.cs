using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Lull.Engine.Physics2D;

/// <summary>Ties the <see cref="Body2D"/> of its object to another body or to the world. Tied bodies pass through each other.</summary>
public abstract class Joint2D : Component
{
    private SolverJoint? twin;

    /// <summary>The body at the other end, or null for the world. The joint is slack while that body is off.</summary>
    public Body2D? Other { get; set; }

    /// <summary>Where it holds its own body, in the object's own coordinates.</summary>
    public Vector2 Anchor { get; init; }

    internal void UpdateTwin()
    {
        var body = Owner.Get<Body2D>();
        var (own, other) = (body.Twin, Other is null ? Solver2D.Ground : Other.Twin);
        if (twin is not null && (twin.BodyB != own || twin.BodyA != other))
            RemoveTwin();
        if (own is null || other is null)
            return;
        if (twin is null)
            Solver2D.World.Add(twin = Create(other, own));
        Tune(twin);
    }

    /// <summary>A point in an object's own coordinates as the solver knows it: scaled, but not turned or moved.</summary>
    private protected static Vector2 OnBody(SceneObject target, Vector2 point) =>
        Vector2.Transform(target.ToWorld(point.WithZ(0)).XY, Pose2D.Of(target).Inverse);

    private protected abstract SolverJoint Create(SolverBody other, SolverBody own);

    /// <summary>Hands the settings to the solver, before each step.</summary>
    private protected abstract void Tune(SolverJoint joint);

    protected override void OnEnabled() => World2D.Joints.Add(this);

    protected override void OnDisabled()
    {
        World2D.Joints.Remove(this);
        RemoveTwin();
    }

    private void RemoveTwin()
    {
        // A body that leaves the solver takes its joints with it.
        if (twin is { BodyA.World: { } world, BodyB.World: not null })
            world.Remove(twin);
        twin = null;
    }
}
