namespace Lull.Game.Toys.Physics.GlassBottles;

/// <summary>A piece of a broken bottle: still until the ball touches it, then loose.</summary>
public sealed class eachpiece : Component
{
    /// <summary>
    /// How fast a piece that the ball smashes flies on, as shares of the ball's speed: along the ball's way, out from
    /// it, and up. A light piece struck square by a heavy ball may leave faster than the ball; most are struck aslant.
    /// </summary>
    private const float LeastOn = 0.55f,
        MostOn = 1.15f,
        LeastOut = 0.2f,
        MostOut = 0.55f,
        MostUp = 0.2f;

    /// <summary>Radians a second, so that a piece tumbles as it flies and its faces flash.</summary>
    private const float MostSpin = 18;

    /// <summary>
    /// A loose piece that has all but stopped for this many steps is held where it lies, as if asleep: the solver would
    /// rock a thin shard on the table for seconds before it slept, at a cost to every frame.
    /// </summary>
    private const int SettleSteps = 6;

    private const float SettleSpeed = 0.35f,
        SettleSpin = 3;

    private int stillSteps;

    public required Body rigid;
    public required Collider shape;

    /// <summary>Below the table's top, where a piece that has gone over its edge is out of sight for good.</summary>
    private const float GoneBelow = -0.5f;

    protected override void OnPhysicsStep()
    {
        if (rigid.IsKinematic)
            return;
        if (rigid.Position.Y < GoneBelow)
        {
            rigid.IsKinematic = true;
            Owner.Active = false;
            return;
        }
        var isStill =
            rigid.Velocity.LengthSquared() < SettleSpeed * SettleSpeed
            && rigid.AngularVelocity.LengthSquared() < SettleSpin * SettleSpin;
        stillSteps = isStill ? stillSteps + 1 : 0;
        if (stillSteps < SettleSteps)
            return;
        rigid.IsKinematic = true;
        stillSteps = 0;
    }

    // The ball and the pieces are on layers that pass through each other, and the ball smashes a piece before it gets
    // there; anything else tagged as the ball that does meet a piece loosens it.
    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Collider.Owner.Tag == SwipeMetalBall.BallTag)
            rigid.IsKinematic = false;
    }

    /// <summary>
    /// Loosens the piece as the ball reaches it, and sends it off as the ball's blow would. The ball pays for the piece's
    /// push along its way, so that a row slows it bottle by bottle.
    /// </summary>
    public void Smash(Body ball)
    {
        rigid.IsKinematic = false;
        var speed = ball.Velocity.Length();
        if (speed < 1e-3f)
            return;
        var on = ball.Velocity / speed;
        var away = Owner.Position - ball.Position;
        away -= on * Vector3.Dot(away, on);
        var outward = away.LengthSquared() > 1e-6f ? Vector3.Normalize(away) : Vector3.Normalize(Rng.OnSphere);
        var forward = speed * Rng.Range(LeastOn, MostOn);
        rigid.Velocity =
            on * forward
            + outward * (speed * Rng.Range(LeastOut, MostOut))
            + Vector3.UnitY * (speed * Rng.Range(0, MostUp));
        rigid.AngularVelocity = Rng.InSphere * MostSpin;
        ball.Velocity -= on * (forward * rigid.Mass / ball.Mass);
    }
}
