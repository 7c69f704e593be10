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

    /// <summary>Nor for less than this many units: it is costly in a shower of crumbs, which the backstop holds anyway.</summary>
    private const float LeastLookAhead = 0.12f;

    private readonly Solver solver;
    private Pose pose;
    private Pose launchedFrom;
    private Vector3 centreOfMass;
    private (float Mass, MassSpread Spread) weighed;
    private (float Thickness, float Reach) girth = (float.MaxValue, 0);
    private (Vector3 Velocity, Vector3 Spin) solved;
    private Vector3 startSpin;
    private Vector3 fall;

    public Rigid(Solver solver, Body? body, Pose pose)
    {
        (this.solver, Body) = (solver, body);
        Native = solver.World.CreateRigidBody();
        Native.MotionType = MotionType.Static;
        Native.Damping = (0, 0);
        Native.AffectedByGravity = false;
        Native.DeactivationThreshold = (SleepSpin, SleepSpeed * Solver.Zoom);
        Put(pose);
    }

    public Body? Body { get; }
    public RigidBody Native { get; }
    public List<Mount> Mounts { get; } = new(1);
    public bool IsShapeStale { get; set; }

    /// <summary>Rises when the centre of mass moves, from which joints are measured.</summary>
    public int Version { get; private set; }

    /// <summary>The line about which it is hinged to the world, if it is.</summary>
    public Ray? Pivot { get; set; }

    public bool IsDynamic => Body is { IsKinematic: false };
    public bool IsStill => !IsDynamic && StartVelocity == Vector3.Zero && startSpin == Vector3.Zero;
    public float Thickness => girth.Thickness;
    public bool IsAwake => Native.IsActive;
    public Vector3 Centre => pose.ToWorld(centreOfMass);

    /// <summary>The velocity with which it went into the step.</summary>
    public Vector3 StartVelocity { get; private set; }

    // A motor makes good at once whatever an impact takes from it.
    private bool Yields => Body is { IsKinematic: false, IsDriven: false };

    public Vector3 StartVelocityAt(Vector3 arm) => StartVelocity + Vector3.Cross(startSpin, arm);

    public Vector3 VelocityAt(Vector3 arm) =>
        IsDynamic ? Body!.Velocity + Vector3.Cross(Body.AngularVelocity, arm) : StartVelocityAt(arm);

    public float Give(Vector3 arm, Vector3 direction)
    {
        if (!Yields)
            return 0;
        if (Pivot is not { } pivot)
            return Body!.Give(arm, direction);
        var lever = Lever(pivot, arm, direction);
        return lever * lever / InertiaAbout(pivot);
    }

    public void Push(Vector3 arm, Vector3 impulse)
    {
        if (!Yields)
            return;
        if (Pivot is not { } pivot)
        {
            Body!.AddImpulseAt(impulse, Centre + arm);
            return;
        }
        var spin = pivot.Direction * (Lever(pivot, arm, impulse) / InertiaAbout(pivot));
        Body!.AddAngularVelocity(spin);
        Body.AddVelocity(Vector3.Cross(spin, Centre - pivot.Origin));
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
        {
            StartVelocity = (target.ToWorld(centreOfMass) - Centre) / Clock.PhysicsStep;
            startSpin = pose.TurnTo(target) / Clock.PhysicsStep;
            (Native.Velocity, Native.AngularVelocity) = (StartVelocity * Solver.Zoom, startSpin);
            return;
        }
        // Only a push from outside may put off sleep; drag must not.
        if (body.IsPushed || fall != body.Fall || solved != (body.Velocity, body.AngularVelocity))
            Wake();
        fall = body.Fall;
        body.BeginStep();
        body.ApplyForces();
    }

    /// <summary>Sets it going for a step or a slice of one.</summary>
    public void Launch(float seconds)
    {
        var body = Body!;
        if (!body.IsKinematic)
        {
            (StartVelocity, startSpin) = (body.Velocity, body.AngularVelocity);
            (Native.Data.Velocity, Native.Data.AngularVelocity) = (StartVelocity * Solver.Zoom, startSpin);
            // The solver's own gravity starts to act a step late.
            Native.Data.DeltaVelocity = fall * (Solver.Zoom * seconds / Clock.PhysicsStep);
        }
        var travel = (StartVelocity.Length() + startSpin.Length() * (girth.Reach - girth.Thickness)) * seconds;
        Native.EnableCcd =
            body.IsContinuous
            && Mounts.Count > 0
            && (body.IsDriven || travel > MathF.Max(LeastLookAhead, girth.Thickness * FastShare));
    }

    public void ReadBack()
    {
        if (Body is not { IsKinematic: false } body)
            return;
        launchedFrom = pose;
        if (IsAwake)
        {
            var turn = Native.Orientation;
            pose.Rotation = new(turn.X, turn.Y, turn.Z, turn.W);
            pose.Position = (Vector3)Native.Position / Solver.Zoom - Vector3.Transform(centreOfMass, pose.Rotation);
        }
        solved = IsAwake ? ((Vector3)Native.Velocity / Solver.Zoom, Native.AngularVelocity) : default;
        (body.Velocity, body.AngularVelocity) = solved;
        body.CapSpin();
        body.Arrive(pose);
    }

    public void CheckWay(Backstop backstop)
    {
        if (Body is { IsKinematic: false, IsContinuous: true } && IsAwake)
            backstop.Check(this, launchedFrom, pose);
    }

    /// <summary>The solver's sums leave a kinematic body a hair away from where its object is.</summary>
    public void Finish()
    {
        if (Body is { IsKinematic: true } body && !pose.IsSame(body.TruePose))
            Put(body.TruePose, keepsContacts: true);
    }

    public void Shift(Vector3 offset, bool keepsContacts)
    {
        Put(pose with { Position = pose.Position + offset }, keepsContacts);
        Body!.Arrive(pose);
    }

    /// <summary>Puts it at a rotation, turned about a point of its own that stays on a pin, keeping its contacts.</summary>
    public void Realign(Quaternion rotation, Vector3 pin, Vector3 pinOnBody)
    {
        Put(new(pin - Vector3.Transform(pinOnBody, rotation), rotation), keepsContacts: true);
        Body!.Arrive(pose);
    }

    /// <summary>Turns it about its <see cref="Pivot"/>, by as many radians as the vector is long.</summary>
    public void Swing(Vector3 turn)
    {
        var (rotation, pivot) = (Turn.About(turn, turn.Length() * Num.RadiansToDegrees), Pivot!.Value.Origin);
        Put(new(pivot + Vector3.Transform(pose.Position - pivot, rotation), rotation * pose.Rotation));
        Body!.Arrive(pose);
        Body.Velocity = Vector3.Transform(Body.Velocity, rotation);
    }

    public void Remove()
    {
        while (Mounts.Count > 0)
            Mounts[^1].Remove();
        WakeNeighbours();
        solver.World.Remove(Native);
        Body?.Rigid = null;
    }

    private float Lever(Ray pivot, Vector3 arm, Vector3 push) =>
        Vector3.Dot(pivot.Direction, Vector3.Cross(Centre + arm - pivot.Origin, push));

    private float InertiaAbout(Ray pivot) =>
        1 / Vector3.Dot(pivot.Direction, Body!.SpinFrom(pivot.Direction))
        + Body.Mass * Vector3.Cross(pivot.Direction, Centre - pivot.Origin).LengthSquared();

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
