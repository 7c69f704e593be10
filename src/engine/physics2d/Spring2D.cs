using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Lull.Engine.Physics2D;

/// <summary>Draws a body's anchor towards a set distance from another point, which may move.</summary>
public sealed class Spring2D : Joint2D
{
    /// <summary>The other end, in the connected body's own coordinates or, without one, the world's.</summary>
    public Vector2 OtherAnchor { get; set; }

    public float Length { get; set; }

    /// <summary>Swings a second, whatever the mass; 0 makes it a stiff rod.</summary>
    public float Frequency { get; set; } = 2;

    /// <summary>0 swings for long, 1 settles without overshooting.</summary>
    public float Damping { get; set; } = 0.3f;

    private protected override SolverJoint Create(SolverBody other, SolverBody own) =>
        new DistanceJoint(other, own, default, OnBody(Owner, Anchor).ToSolver());

    private protected override void Tune(SolverJoint joint)
    {
        var spring = (DistanceJoint)joint;
        spring.LocalAnchorA = (Other is null ? OtherAnchor : OnBody(Other.Owner, OtherAnchor)).ToSolver();
        (spring.Length, spring.Frequency, spring.DampingRatio) = (Length, Frequency * Solver2D.Haste, Damping);
    }
}
