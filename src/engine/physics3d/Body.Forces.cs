using Lull.Engine.Physics3D.Solving;

namespace Lull.Engine.Physics3D;

// Forces act during the next step only; impulses change the velocity at once. All are in world coordinates.
public sealed partial class Body
{
    private Vector3 force;
    private Vector3 torque;
    private MassSpread spread;

    public Vector3 WorldCentreOfMass => TruePose.ToWorld(Spread.Centre);

    internal bool IsMassStale { get; set; } = true;

    /// <summary>The velocity that gravity adds in a step.</summary>
    internal Vector3 Fall =>
        UsesGravity && !IsKinematic ? World3D.Gravity * FreeAxes((int)Locks) * Clock.PhysicsStep : default;

    internal bool IsPushed => force != Vector3.Zero || torque != Vector3.Zero;

    internal MassSpread Spread
    {
        get
        {
            if (IsMassStale)
                (spread, IsMassStale) = (MassSpread.Of(this), false);
            return spread;
        }
    }

    public void AddForce(Vector3 push) => force += IsKinematic ? default : push;

    public void AddForceAt(Vector3 push, Vector3 point)
    {
        AddForce(push);
        AddTorque(Vector3.Cross(point - WorldCentreOfMass, push));
    }

    public void AddTorque(Vector3 twist) => torque += IsKinematic ? default : twist;

    public void AddImpulse(Vector3 impulse) => AddVelocity(impulse / Mass);

    public void AddImpulseAt(Vector3 impulse, Vector3 point)
    {
        AddImpulse(impulse);
        AddAngularImpulse(Vector3.Cross(point - WorldCentreOfMass, impulse));
    }

    public void AddAngularImpulse(Vector3 impulse) => AddAngularVelocity(SpinFrom(impulse));

    /// <summary>Changes the velocity whatever the mass.</summary>
    public void AddVelocity(Vector3 change) => Velocity += IsKinematic ? default : change;

    public void AddAngularVelocity(Vector3 change) => AngularVelocity += IsKinematic ? default : change;

    /// <summary>A force away from a point that fades to nothing at the radius; a radius of 0 reaches everywhere.</summary>
    /// <param name="lift">Aims the push as if the blast were this much lower, which throws things upwards.</param>
    public void AddExplosionForce(float strength, Vector3 centre, float radius, float lift = 0) =>
        AddForce(Blast(centre, radius, lift) * strength);

    public void AddExplosionImpulse(float strength, Vector3 centre, float radius, float lift = 0) =>
        AddImpulse(Blast(centre, radius, lift) * strength);

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCentreOfMass);

    /// <summary>The change in speed, along a direction and at an offset from the centre of mass, from a unit impulse there.</summary>
    internal float Give(Vector3 offset, Vector3 direction)
    {
        if (IsKinematic)
            return 0;
        var arm = Vector3.Cross(offset, direction);
        return Vector3.Dot(direction, direction * FreeAxes((int)Locks)) / Mass + Vector3.Dot(arm, SpinFrom(arm));
    }

    internal void ApplyForces()
    {
        const float step = Clock.PhysicsStep;
        Velocity = (Velocity + force * (step / Mass)) / (1 + MathF.Max(0, Drag) * step);
        if (torque != Vector3.Zero)
            AddAngularImpulse(torque * step);
        AngularVelocity /= 1 + MathF.Max(0, AngularDrag) * step;
        (force, torque) = (default, default);
        CapSpin();
    }

    internal void CapSpin()
    {
        if (!IsDriven)
            AngularVelocity = AngularVelocity.ClampedTo(MaxAngularSpeed);
    }

    internal Vector3 SpinFrom(Vector3 angularImpulse)
    {
        var free = FreeAxes((int)Locks >> 3);
        var rotation = TruePose.Rotation;
        var local = Vector3.Transform(angularImpulse * free, Quaternion.Conjugate(rotation));
        return Vector3.Transform(Vector3.TransformNormal(local, Spread.InverseInertia), rotation) * free / Mass;
    }

    private Vector3 Blast(Vector3 centre, float radius, float lift)
    {
        var offset = WorldCentreOfMass - centre;
        var direction = (offset + Vector3.UnitY * lift).Normalized;
        var share = radius > 0 ? Num.Clamp01(1 - offset.Length() / radius) : 1;
        return (direction == Vector3.Zero ? Vector3.UnitY : direction) * share;
    }
}
