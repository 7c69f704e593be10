using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Lull.Engine.Physics2D;

// The component holds the truth. Its twin in the solver is told everything before a step and read back after it,
// which is why game code can change a body at any moment.
public sealed partial class Body2D
{
    // In units and degrees a second.
    private const float GentleSpeed = 1;
    private const float GentleSpin = 45;

    private Pose2D? twinPose;
    private AxisLock2D? axisLock;

    internal SolverBody? Twin { get; private set; }

    internal bool IsMassStale { get; set; }

    /// <summary>Dynamic, and not being steered to a place or an angle in this step.</summary>
    internal bool IsFree => IsDynamic && positionGoal is null && angleGoal is null;

    internal Vector2 Acceleration => IsDynamic ? World2D.Gravity * GravityScale : Vector2.Zero;

    /// <summary>False when the coming step cannot carry it, or what it hits, anywhere near through a wall.</summary>
    internal bool IsLively =>
        (Velocity + (force / Mass + Acceleration) * Clock.PhysicsStep).Length() > GentleSpeed
        || MathF.Abs(AngularVelocity) > GentleSpin
        || positionGoal is not null;

    internal void UpdateTwin()
    {
        FollowObject();
        Twin ??= Solver2D.World.CreateBody();
        var type = Kind switch
        {
            BodyKind2D.Dynamic => BodyType.Dynamic,
            BodyKind2D.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        if (Twin.BodyType != type || Twin.FixedRotation != LockRotation)
            (Twin.BodyType, Twin.FixedRotation, IsMassStale) = (type, LockRotation, true);
        (Twin.IsBullet, Twin.SleepingAllowed) = (IsContinuous, false);
        if (twinPose != Pose)
        {
            Twin.MoveTo(Pose);
            twinPose = Pose;
            ReleaseAxisLock();
        }
    }

    /// <summary>Spreads the mass over the colliders as they now are.</summary>
    internal void UpdateMass()
    {
        if (!IsMassStale || !IsDynamic)
            return;
        IsMassStale = false;
        Twin!.ResetMassData();
        // A body with no solid shape turns as a ring of radius 1 would.
        var inertiaPerMass = Twin.Inertia > 0 ? Twin.Inertia / Twin.Mass : 1;
        Twin.Mass = Mass;
        Twin.Inertia = inertiaPerMass * Mass;
    }

    internal void BeforeStep()
    {
        const float Step = Clock.PhysicsStep;
        if (Kind == BodyKind2D.Static)
            return;
        UpdateAxisLock();
        var velocity = (positionGoal - Pose.Position) / Step ?? Velocity / (IsDynamic ? 1 + Drag * Step : 1);
        var spin = angleGoal is { } goal
            ? Num.DeltaAngle(Pose.Angle, goal) / Step
            : AngularVelocity / (IsDynamic ? 1 + AngularDrag * Step : 1);
        Twin!.LinearVelocity = (Unlocked(velocity) * Solver2D.Haste).ToSolver();
        Twin.AngularVelocity = Unlocked(spin) * Num.DegreesToRadians * Solver2D.Haste;
        if (positionGoal is null)
            Twin.ApplyForce((Unlocked(force + Acceleration * Mass) * Solver2D.ForceScale).ToSolver(), Twin.WorldCenter);
        if (angleGoal is null)
            Twin.ApplyTorque(torque * Solver2D.ForceScale);
    }

    internal void AfterStep()
    {
        previous = Pose;
        if (Kind != BodyKind2D.Static)
        {
            twinPose = Pose = new(Twin!.Position.ToWorld(), Twin.Rotation * Num.RadiansToDegrees);
            Velocity = positionGoal is null ? Unlocked(Twin.LinearVelocity.ToWorld() / Solver2D.Haste) : Vector2.Zero;
            AngularVelocity = angleGoal is null
                ? Unlocked(Twin.AngularVelocity * Num.RadiansToDegrees / Solver2D.Haste)
                : 0;
            // Converting between degrees and radians must not make a still body creep.
            if (Twin.Rotation == previous.Angle * Num.DegreesToRadians)
                twinPose = Pose = Pose with { Angle = previous.Angle };
        }
        ForgetPushes();
    }

    internal void LeaveSolver()
    {
        if (Twin?.World == Solver2D.World)
            Solver2D.World.Remove(Twin);
        (Twin, twinPose, axisLock, IsMassStale) = (null, null, null, true);
    }

    private Vector2 Unlocked(Vector2 motion) => new(LockX ? 0 : motion.X, LockY ? 0 : motion.Y);

    private float Unlocked(float spin) => LockRotation ? 0 : Math.Clamp(spin, -MaxAngularSpeed, MaxAngularSpeed);

    private float MomentOf(Vector2 push, Vector2 worldPoint)
    {
        if (!IsRunning)
            return 0;
        Solver2D.CatchUp();
        var centre = Vector2.Transform(Twin!.LocalCenter.ToWorld(), shown.Matrix);
        return Vector2.Cross(worldPoint - centre, push);
    }

    private void UpdateAxisLock()
    {
        var wanted = IsDynamic ? (LockX, LockY) : default;
        if ((axisLock?.Axes ?? default) == wanted)
            return;
        ReleaseAxisLock();
        if (wanted != default)
            axisLock = new AxisLock2D(Twin!, wanted);
    }

    private void ReleaseAxisLock()
    {
        axisLock?.Release();
        axisLock = null;
    }
}
