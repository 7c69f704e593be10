namespace Lull.Game.Toys.Physics.Bowling;

/// <summary>The ball: it knocks the pins it meets, and lets the follow camera go as it nears them.</summary>
public sealed class Ball : Component
{
    /// <summary>The share of the ball's momentum that a strong contact adds to the pin.</summary>
    private const float KnockShare = 0.1f;

    public required Body rb_ball;
    public Body? rb;
    public Body? otherRb;
    public BowlingPin? _pin;
    public float collisionForce;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Collider.Owner.Tag != BowlingGameController.PinTag || contact.Body is not { } other)
            return;
        if (other.Owner.Get<BowlingPin>() is not { } pin)
            return;
        (_pin, otherRb, other.IsKinematic) = (pin, other, false);
        collisionForce = rb_ball.Velocity.Length() / Clock.PhysicsStep;
        if (collisionForce <= BowlingPin.StrongContact)
            return;
        // The normal points out of the pin, so the knock goes the other way, into it.
        other.AddImpulseAt(-contact.Normal * collisionForce * KnockShare * Clock.PhysicsStep, contact.Point);
        pin.isHitted = true;
        var controller = BowlingGameController.instance;
        if (Settings.Sound && controller?.hitted_Sfx is { IsPlaying: false } strike)
            strike.Play();
        if (pin.ishittedBall)
            return;
        rb = other;
        controller?._SoundLooping(false, null);
        pin.ishittedBall = true;
        if (controller is not null)
            controller.hit++;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == BowlingGameController.EndPointTag)
            BowlingGameController.instance?.ExitTheCamera();
    }
}
