using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Lull.Engine.Physics2D;

/// <summary>
/// Pins a body at its anchor and lets it swing. The pin stays where the anchor was when the hinge started, and angles
/// count anticlockwise, in degrees, from the pose of that moment.
/// </summary>
public sealed class Hinge2D : Joint2D
{
    private (Body2D? On, Vector2 Pin, float Angle)? rest;

    public (float Min, float Max)? Limits { get; set; }

    public bool UsesMotor { get; set; }

    /// <summary>The degrees a second that the motor tries to turn at.</summary>
    public float MotorSpeed { get; set; }

    /// <summary>The most that the motor may twist.</summary>
    public float MotorTorque { get; set; }

    /// <summary>How far it has swung, in (-180, 180].</summary>
    public float Angle => rest is { } start ? Num.DeltaAngle(start.Angle, Pose2D.Of(Owner).Angle - OtherPose.Angle) : 0;

    /// <summary>Where a hinge to the world holds its body; null for one tied to another body, or not yet started.</summary>
    internal Vector2? Pin => Other is null ? rest?.Pin : null;

    private Pose2D OtherPose => Other is null ? default : Pose2D.Of(Other.Owner);

    private protected override SolverJoint Create(SolverBody other, SolverBody own)
    {
        if (rest is null || rest.Value.On != Other)
            TakeRestPose();
        return new RevoluteJoint(other, own, rest!.Value.Pin.ToSolver(), OnBody(Owner, Anchor).ToSolver())
        {
            ReferenceAngle = own.Rotation - other.Rotation - Angle * Num.DegreesToRadians,
        };
    }

    private protected override void Tune(SolverJoint joint)
    {
        var hinge = (RevoluteJoint)joint;
        hinge.MotorEnabled = UsesMotor;
        hinge.MotorSpeed = MotorSpeed * Num.DegreesToRadians * Solver2D.Haste;
        hinge.MaxMotorTorque = MotorTorque * Solver2D.ForceScale;
        hinge.LimitEnabled = Limits is not null;
        if (Limits is var (min, max))
            hinge.SetLimits(min * Num.DegreesToRadians, max * Num.DegreesToRadians);
    }

    protected override void OnStart() => TakeRestPose();

    private void TakeRestPose()
    {
        var pin = Vector2.Transform(Owner.ToWorld(Anchor.WithZ(0)).XY, OtherPose.Inverse);
        rest = (Other, pin, Pose2D.Of(Owner).Angle - OtherPose.Angle);
    }
}
