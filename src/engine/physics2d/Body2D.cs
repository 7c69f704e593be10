namespace Lull.Engine.Physics2D;

/// <summary>What moves a <see cref="Body2D"/>.</summary>
public enum BodyKind2D
{
    /// <summary>Gravity, forces and knocks.</summary>
    Dynamic,

    /// <summary>Only its own velocity; it pushes dynamic bodies aside.</summary>
    Kinematic,

    /// <summary>Nothing.</summary>
    Static,
}

/// <summary>
/// Lets physics move an object, with the colliders on and under it. Setting the object's pose teleports the body, and
/// switching the body off stops it. Angles are in degrees, anticlockwise. Anything may be changed inside a callback.
/// </summary>
public sealed partial class Body2D : Component
{
    private Vector2 force;
    private float torque;
    private Vector2? positionGoal;
    private float? angleGoal;

    public BodyKind2D Kind
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value == BodyKind2D.Static)
                Stop();
            if (IsRunning)
                SettleOnObject();
        }
    }

    public float Mass
    {
        get;
        set => (field, IsMassStale) = (MathF.Max(value, 1e-4f), IsMassStale || field != value);
    } = 1;

    public float GravityScale { get; set; } = 1;

    /// <summary>The share of its velocity that the body loses in a second, roughly.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool LockX { get; set; }
    public bool LockY { get; set; }
    public bool LockRotation { get; set; }

    /// <summary>Keeps a fast body from skipping through triggers and other dynamic bodies. Walls always stop it.</summary>
    public bool IsContinuous { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>In degrees a second.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>In degrees a second. The default is the most that the solver can follow: a quarter turn a step.</summary>
    public float MaxAngularSpeed { get; set; } = 90 / Clock.PhysicsStep;

    private bool IsDynamic => Kind == BodyKind2D.Dynamic;

    /// <summary>Pushes for the next physics step.</summary>
    public void AddForce(Vector2 push) => force += push;

    public void AddForceAt(Vector2 push, Vector2 worldPoint)
    {
        AddForce(push);
        AddTorque(MomentOf(push, worldPoint));
    }

    /// <summary>Twists for the next physics step.</summary>
    public void AddTorque(float twist) => torque += twist;

    public void AddImpulse(Vector2 impulse) => AddVelocity(impulse / Mass);

    public void AddImpulseAt(Vector2 impulse, Vector2 worldPoint)
    {
        AddImpulse(impulse);
        AddAngularImpulse(MomentOf(impulse, worldPoint));
    }

    /// <summary>Shows in <see cref="AngularVelocity"/> after the next physics step.</summary>
    public void AddAngularImpulse(float impulse) => AddTorque(impulse / Clock.PhysicsStep);

    /// <summary>A kick that is the same whatever the mass.</summary>
    public void AddVelocity(Vector2 change)
    {
        if (IsDynamic)
            Velocity += change;
    }

    /// <summary>Pushes away from a centre for one step, with a strength that fades to nothing at the radius.</summary>
    public void AddExplosionForce(float strength, Vector2 centre, float radius)
    {
        var away = Owner.Position.XY - centre;
        AddForce(away.Normalized * strength * (1 - Num.InverseLerp(0, radius, away.Length())));
    }

    /// <summary>Travels there during the next physics step, meeting what is in the way, and ends at rest.</summary>
    public void MoveTo(Vector2 position) => positionGoal = position;

    /// <summary>Turns the short way to an angle during the next physics step, and ends at rest.</summary>
    public void TurnTo(float degrees) => angleGoal = degrees;

    /// <summary>Takes away all its motion, and the pushes that were waiting for the next step.</summary>
    public void Stop()
    {
        (Velocity, AngularVelocity) = (Vector2.Zero, 0);
        ForgetPushes();
    }

    /// <summary>The nearest running body on or above an object.</summary>
    internal static Body2D? Carrying(SceneObject? target)
    {
        for (; target is not null; target = target.Parent)
            if (target.Find<Body2D>() is { IsRunning: true } body)
                return body;
        return null;
    }

    protected override void OnEnabled()
    {
        World2D.Bodies.Add(this);
        SettleOnObject();
    }

    protected override void OnDisabled()
    {
        World2D.Bodies.Remove(this);
        LeaveSolver();
        Stop();
    }

    private void ForgetPushes() => (force, torque, positionGoal, angleGoal) = (Vector2.Zero, 0, null, null);
}
