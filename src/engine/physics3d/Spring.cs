using Lull.Engine.Physics3D.Solving;

namespace Lull.Engine.Physics3D;

/// <summary>Pulls its object's <see cref="Body"/> towards a point of the world or of another body.</summary>
public sealed class Spring : Component
{
    /// <summary>Where it is fixed, in the object's own coordinates.</summary>
    public Vector3 Anchor { get; set; }

    public Body? Other { get; set; }

    /// <summary>The far end: in the coordinates of <see cref="Other"/>, or of the world when there is none.</summary>
    public Vector3 OtherAnchor { get; set; }

    /// <summary>Force for each unit of stretch.</summary>
    public float Stiffness { get; set; } = 10;

    /// <summary>Force for each unit a second of stretching.</summary>
    public float Damping { get; set; } = 0.2f;

    /// <summary>Between this and <see cref="MaxLength"/> the spring is slack.</summary>
    public float MinLength { get; set; }

    public float MaxLength { get; set; }

    internal void Pull()
    {
        if (Body.Above(Owner) is not { } body || Other is { IsRunning: false })
            return;
        var (near, far) = (Owner.ToWorld(Anchor), Other?.Owner.ToWorld(OtherAnchor) ?? OtherAnchor);
        var (length, along) = (Vector3.Distance(near, far), (far - near).Normalized);
        var stretch = length - Math.Clamp(length, MinLength, MathF.Max(MinLength, MaxLength));
        if (stretch == 0)
            return;
        var rate = Vector3.Dot(
            (Other?.VelocityAt(far) + Other?.Fall ?? default) - body.VelocityAt(near) - body.Fall,
            along
        );
        var give =
            body.Give(near - body.WorldCentreOfMass, along) + (Other?.Give(far - Other.WorldCentreOfMass, along) ?? 0);

        // Using the force at the end of the step keeps a stiff spring on a light body from blowing up.
        const float step = Clock.PhysicsStep;
        var resistance = Damping + Stiffness * step;
        var impulse = along * (Stiffness * stretch + resistance * rate) * step / (1 + resistance * give * step);
        body.AddImpulseAt(impulse, near);
        Other?.AddImpulseAt(-impulse, far);
    }

    protected override void OnEnabled() => Simulation.Springs.Add(this);

    protected override void OnDisabled() => Simulation.Springs.Remove(this);
}
