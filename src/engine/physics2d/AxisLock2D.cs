using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Lull.Engine.Physics2D;

/// <summary>Holds a body on a rail or a pin while it stays free to turn, so that knocks meet a firm thing.</summary>
internal sealed class AxisLock2D
{
    private readonly SolverJoint joint;

    public AxisLock2D(SolverBody body, (bool X, bool Y) axes)
    {
        Axes = axes;
        var rail = axes.X ? Vector2.UnitY : Vector2.UnitX;
        joint =
            axes.X && axes.Y
                ? new RevoluteJoint(Solver2D.Ground, body, body.Position, useWorldCoordinates: true)
                : new WheelJoint(Solver2D.Ground, body, body.Position, rail.ToSolver(), useWorldCoordinates: true)
                {
                    Frequency = 0,
                };
        Solver2D.World.Add(joint);
    }

    public (bool X, bool Y) Axes { get; }

    public void Release() => Solver2D.World.Remove(joint);
}
