using Lull.Engine.Physics3D.Solving;

namespace Lull.Engine.Physics3D;

/// <summary>Lets an object fall, collide and be pushed. Its shape is the colliders on it and below it.</summary>
public sealed partial class Body : Component
{
    private const float LeastMass = 1e-4f;

    public float Mass
    {
        get;
        set => field = MathF.Max(value, LeastMass);
    } = 1;

    /// <summary>
    /// A kinematic body goes where its object is put, pushing dynamic ones out of its way, and ignores forces.
    /// Becoming kinematic stops it.
    /// </summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            if (IsRunning)
                Settle();
            field = value;
            if (value)
                Stop();
            BreakPath();
        }
    }

    public bool UsesGravity { get; set; } = true;

    /// <summary>The share of its speed that it loses in a second, roughly.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In radians a second. A small or fast ball needs more to roll without slipping.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    public AxisLocks Locks { get; set; }

    /// <summary>Whether, when it is fast, it looks ahead so as to pass through nothing. Debris can do without.</summary>
    public bool IsContinuous { get; set; } = true;

    /// <summary>In the object's own coordinates; null leaves it to the colliders.</summary>
    public Vector3? CentreOfMass
    {
        get;
        set => (field, IsMassStale) = (value, true);
    }

    public Vector3 Velocity
    {
        get;
        set => field = float.IsFinite(value.LengthSquared()) ? value * FreeAxes((int)Locks) : field;
    }

    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => field = float.IsFinite(value.LengthSquared()) ? value * FreeAxes((int)Locks >> 3) : field;
    }

    /// <summary>A body that has come to rest sleeps, and costs next to nothing until something disturbs it.</summary>
    public bool IsSleeping => Rigid is { IsAwake: false };

    internal Rigid? Rigid { get; set; }

    /// <summary>Whether a hinge's motor drives it in this step.</summary>
    internal bool IsDriven { get; set; }

    public void Stop() => (Velocity, AngularVelocity, force, torque) = (default, default, default, default);

    internal static Body? Above(SceneObject? start)
    {
        for (var holder = start; holder is not null; holder = holder.Parent)
        {
            var components = holder.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Body { Enabled: true } body)
                    return body;
        }
        return null;
    }

    protected override void OnEnabled()
    {
        Simulation.Add(this);
        IsMassStale = true;
        AdoptObjectPose();
        BreakPath();
    }

    protected override void OnDisabled()
    {
        Simulation.Remove(this);
        Stop();
    }

    private static Vector3 FreeAxes(int locked) => new(~locked & 1, ~locked >> 1 & 1, ~locked >> 2 & 1);
}
