using Jitter2.Dynamics.Constraints;
using Lull.Engine.Physics3D.Solving;

namespace Lull.Engine.Physics3D;

/// <summary>Pins its object's <see cref="Body"/> to the world or to another body, leaving it one axis to turn about.</summary>
public sealed class Hinge : Component
{
    private const float Softness = 1e-5f;

    /// <summary>Degrees off its axis that a body hinged to the world may lean before it is set straight.</summary>
    private const float LeastTilt = 0.5f;

    private (Vector3 Pivot, Quaternion Rotation)? rest;
    private (Rigid? Own, int OwnVersion, Rigid? Other, int OtherVersion) tiedTo;
    private HingeJoint? joint;
    private float angleWhenTied;
    private Vector3 pivotOnBody;

    /// <summary>The pivot, in the object's own coordinates.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>In the object's own coordinates.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitX;

    /// <summary>What it hangs from, and does not collide with; null for the world.</summary>
    public Body? Other { get; init; }

    /// <summary>The range of <see cref="Angle"/>; null lets it turn freely.</summary>
    public (float Min, float Max)? Limits { get; set; }

    public bool UsesMotor { get; set; }

    /// <summary>The degrees a second that the motor strives for, whatever the body's cap on angular speed.</summary>
    public float MotorSpeed { get; set; }

    /// <summary>The most torque that the motor has.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Degrees turned about the axis since the hinge started, from -180 to 180.</summary>
    public float Angle
    {
        get
        {
            if (rest is not { } start)
                return 0;
            var turn = Quaternion.Conjugate(start.Rotation) * OwnPose.In(OtherPose).Rotation;
            var sine = Vector3.Dot(new(turn.X, turn.Y, turn.Z), Axis.Normalized);
            return Num.DeltaAngle(0, 2 * MathF.Atan2(sine, turn.W) * Num.RadiansToDegrees);
        }
    }

    private Pose OwnPose => Body.Above(Owner)?.TruePose ?? Pose.Of(Owner);
    private Pose OtherPose => Other?.TruePose ?? Pose.Origin;

    internal bool Joins(Rigid a, Rigid b) =>
        (tiedTo.Own == a && tiedTo.Other == b) || (tiedTo.Own == b && tiedTo.Other == a);

    /// <summary>Brings the solver's joint into line with the settings, before a step.</summary>
    internal void Prepare(Solver solver)
    {
        var (own, other) = (Body.Above(Owner)?.Rigid, Other?.Rigid);
        if (own is null || rest is null || own == other || (Other is not null && other is null))
        {
            Untie();
            return;
        }
        if (tiedTo != (own, own.Version, other, other?.Version ?? 0))
            Tie(solver, own, other);

        joint!.HingeAngle.Limit = Limits is var (min, max)
            ? AngularLimit.FromDegree(MathF.Max(min - angleWhenTied, -180), MathF.Min(max - angleWhenTied, 180))
            : AngularLimit.Full;
        joint.Motor!.MaximumTorque = UsesMotor ? MathF.Abs(MotorTorque) * Solver.Zoom * Solver.Zoom : 0;
        if (!UsesMotor || MotorTorque == 0)
            return;
        own.Body!.IsDriven = true;
        own.Wake();
    }

    /// <summary>Eases the motor off just before a limit, which the solver notices only once it is passed.</summary>
    internal void Drive(float seconds)
    {
        var speed = MotorSpeed;
        if (Limits is var (min, max))
            speed = MathF.Max((min - Angle) / seconds, MathF.Min(speed, (max - Angle) / seconds));
        joint?.Motor!.TargetVelocity = speed * Num.DegreesToRadians;
    }

    /// <summary>
    /// Puts the body back on a fixed pivot, off which a fast swing flings it a little, and back to turning about the
    /// axis alone, from which a hard shove by a body moved by hand can tip it.
    /// </summary>
    internal void Reseat()
    {
        if (tiedTo is not { Own: { IsDynamic: true, IsAwake: true, Pivot: { } pivot } own, Other: null })
            return;
        var (body, (pin, start)) = (own.Body!, rest!.Value);
        var turn = body.TruePose.Rotation * Quaternion.Conjugate(start);
        var twist = new Quaternion(pivot.Direction * Vector3.Dot(new(turn.X, turn.Y, turn.Z), pivot.Direction), turn.W);
        if (twist.Length() > 1e-4f && Turn.DegreesBetween(body.TruePose.Rotation, twist * start) > LeastTilt)
        {
            own.Realign(Quaternion.Normalize(twist) * start, pin, pivotOnBody);
            body.AngularVelocity = pivot.Direction * Vector3.Dot(body.AngularVelocity, pivot.Direction);
            body.Velocity = Vector3.Cross(body.AngularVelocity, own.Centre - pin);
            return;
        }
        own.Shift(pin - body.TruePose.ToWorld(pivotOnBody), keepsContacts: true);
    }

    internal void Untie()
    {
        if (joint is { HingeAngle.IsValid: true })
            joint.Remove();
        tiedTo.Own?.Pivot = null;
        (joint, tiedTo) = (null, default);
    }

    protected override void OnStart() =>
        rest = (OtherPose.ToLocal(Owner.ToWorld(Anchor)), OwnPose.In(OtherPose).Rotation);

    protected override void OnEnabled() => Simulation.Hinges.Add(this);

    protected override void OnDisabled()
    {
        Untie();
        Simulation.Hinges.Remove(this);
    }

    private void Tie(Solver solver, Rigid own, Rigid? other)
    {
        Untie();
        tiedTo = (own, own.Version, other, other?.Version ?? 0);
        (angleWhenTied, pivotOnBody) = (Angle, OwnPose.ToLocal(Owner.ToWorld(Anchor)));
        joint = new HingeJoint(
            solver.World,
            other?.Native ?? solver.World.NullBody,
            own.Native,
            Owner.ToWorld(Anchor) * Solver.Zoom,
            Vector3.Transform(Axis.Normalized, Owner.Rotation),
            AngularLimit.Full,
            JointDrive.Motor
        );
        joint.BallSocket.Anchor1 = OtherPose.ToWorld(rest!.Value.Pivot) * Solver.Zoom;
        if (other is null)
            own.Pivot = new Ray(rest.Value.Pivot, Vector3.Transform(Axis.Normalized, rest.Value.Rotation));
        joint.BallSocket.Softness = joint.HingeAngle.Softness = joint.HingeAngle.LimitSoftness = Softness;
    }
}
