using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Lull.Engine.Physics3D.Solving;

/// <summary>The solver's mirror of a <see cref="Physics3D.Body"/>, or of a piece of scenery when there is none.</summary>
internal sealed class Rigid
{
    private const float SleepSpeed = 0.02f;
    private const float SleepSpin = 0.1f;

    /// <summary>A body looks ahead once a step takes it farther than this share of its half thickness.</summary>
    private const float FastShare = 0.5f;

    private readonly Solver solver;
    private Pose pose;
    private Vector3 centreOfMass;
    private (float Mass, MassSpread Spread) weighed;
    private (float Thickness, float Reach) girth;
    private (Vector3 Velocity, Vector3 Spin) solved;
    private Vector3 startSpin;

    public Rigid(Solver solver, Body? body, Pose pose)
    {
        (this.solver, Body) = (solver, body);
        Native = solver.World.CreateRigidBody();
        Native.MotionType = MotionType.Static;
        Native.Damping = (0, 0);
        Native.DeactivationThreshold = (SleepSpin, SleepSpeed * Solver.Zoom);
        Put(pose);
    }

    public Body? Body { get; }
    public RigidBody Native { get; }
    public List<Mount> Mounts { get; } = new(1);
    public bool IsShapeStale { get; set; }

    /// <summary>Rises when the centre of mass moves, from which joints are measured.</summary>
    public int Version { get; private set; }

    public bool IsDynamic => Body is { IsKinematic: false };
    public bool IsAwake => Native.IsActive;
    public Vector3 Centre => pose.ToWorld(centreOfMass);

    /// <summary>The velocity with which it went into the step.</summary>
    public Vector3 StartVelocity { get; private set; }

    // A motor makes good at once whatever an impact takes from it.
    private bool Yields => Body is { IsKinematic: false, IsDriven: false };

    public Vector3 StartVelocityAt(Vector3 arm) => StartVelocity + Vector3.Cross(startSpin, arm);

    public Vector3 VelocityAt(Vector3 arm) =>
        IsDynamic ? Body!.Velocity + Vector3.Cross(Body.AngularVelocity, arm) : StartVelocityAt(arm);

    public float Give(Vector3 arm, Vector3 direction) => Yields ? Body!.Give(arm, direction) : 0;

    public void Push(Vector3 arm, Vector3 impulse)
    {
        if (Yields)
            Body!.AddImpulseAt(impulse, Centre + arm);
    }

    public void Wake() => Native.SetActivationState(true);

    public void WakeNeighbours()
    {
        foreach (var neighbour in Native.Connections)
            neighbour.SetActivationState(true);
    }

    /// <summary>Keeps scenery where its object is; true when that changed anything.</summary>
    public bool Stand(Pose place)
    {
        if (!IsShapeStale && pose.IsSame(place))
            return false;
        if (IsShapeStale)
            Refit();
        Put(place);
        return true;
    }

    public void Feed()
    {
        var body = Body!;
        var target = body.TruePose;
        var motion = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Native.MotionType != motion)
        {
            Native.MotionType = motion;
            solved = (new(float.NaN), default);
            Wake();
        }
        if (!body.IsKinematic && weighed != (body.Mass, body.Spread))
            Weigh(body);
        var allowed = body.IsKinematic ? MotionAxes.All : MotionAxes.All & ~(MotionAxes)body.Locks;
        if (Native.AllowedMotion != allowed)
            Native.AllowedMotion = allowed;

        var isSwept = body.IsKinematic && !body.HasJumped;
        if (IsShapeStale)
            Refit();
        if (!isSwept && !pose.IsSame(target))
            Put(target);
        if (body.IsKinematic)
            SetOff(
                (target.ToWorld(centreOfMass) - Centre) / Clock.PhysicsStep,
                pose.TurnTo(target) / Clock.PhysicsStep
            );
        else
            FeedDynamic(body);

        var travel =
            (StartVelocity.Length() + startSpin.Length() * (girth.Reach - girth.Thickness)) * Clock.PhysicsStep;
        Native.EnableCcd =
            body.IsContinuous && Mounts.Count > 0 && (body.IsDriven || travel > girth.Thickness * FastShare);
    }

    public void ReadBack()
    {
        var body = Body!;
        if (body.IsKinematic)
        {
            // The solver's sums leave it a hair away from where its object is.
            if (!pose.IsSame(body.TruePose))
                Put(body.TruePose, keepsContacts: true);
            return;
        }
        if (IsAwake)
        {
            var turn = Native.Orientation;
            pose.Rotation = new(turn.X, turn.Y, turn.Z, turn.W);
            pose.Position = (Vector3)Native.Position / Solver.Zoom - Vector3.Transform(centreOfMass, pose.Rotation);
        }
        solved = IsAwake ? ((Vector3)Native.Velocity / Solver.Zoom, Native.AngularVelocity) : default;
        (body.Velocity, body.AngularVelocity) = solved;
        body.CapSpin();
        body.Advance(pose);
    }

    public void Remove()
    {
        while (Mounts.Count > 0)
            Mounts[^1].Remove();
        WakeNeighbours();
        solver.World.Remove(Native);
        Body?.Rigid = null;
    }

    private void FeedDynamic(Body body)
    {
        if (Native.AffectedByGravity != body.UsesGravity)
        {
            Native.AffectedByGravity = body.UsesGravity;
            Wake();
        }
        // Only a push from outside may put off sleep; drag must not.
        var isPushed = body.IsPushed || solved != (body.Velocity, body.AngularVelocity);
        body.ApplyForces();
        (StartVelocity, startSpin) = (body.Velocity, body.AngularVelocity);
        (Native.Data.Velocity, Native.Data.AngularVelocity) = (StartVelocity * Solver.Zoom, startSpin);
        if (isPushed)
            Wake();
    }

    private void SetOff(Vector3 velocity, Vector3 spin)
    {
        (StartVelocity, startSpin) = (velocity, spin);
        (Native.Velocity, Native.AngularVelocity) = (velocity * Solver.Zoom, spin);
    }

    private void Weigh(Body body)
    {
        weighed = (body.Mass, body.Spread);
        var m = body.Spread.InverseInertia * (1 / (body.Mass * Solver.Zoom * Solver.Zoom));
        var inverse = new JSymmetricMatrix
        {
            M11 = m.M11,
            M12 = m.M12,
            M13 = m.M13,
            M22 = m.M22,
            M23 = m.M23,
            M33 = m.M33,
        };
        Native.SetMassInertia(inverse, 1 / body.Mass, setAsInverse: true);
        if (centreOfMass == body.Spread.Centre)
            return;
        (centreOfMass, IsShapeStale) = (body.Spread.Centre, true);
        Version++;
    }

    private void Refit()
    {
        (IsShapeStale, girth) = (false, (float.MaxValue, 0));
        foreach (var mount in Mounts)
        {
            mount.Fit(centreOfMass);
            var (thickness, reach) = mount.Collider.Girth;
            reach += Vector3.Distance(mount.Collider.Pose.Position, Body?.Position ?? pose.Position);
            girth = (MathF.Min(girth.Thickness, thickness), MathF.Max(girth.Reach, reach));
        }
        Put(pose);
    }

    private void Put(Pose place, bool keepsContacts = false)
    {
        pose = place;
        if (keepsContacts)
        {
            (Native.Data.Position, Native.Data.Orientation) = (Centre * Solver.Zoom, pose.Rotation.ToNative());
            return;
        }
        WakeNeighbours();
        (Native.Position, Native.Orientation) = (Centre * Solver.Zoom, pose.Rotation.ToNative());
        Wake();
    }
}
