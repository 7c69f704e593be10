namespace Lull.Game.Toys.Physics.Bowling;

/// <summary>One pin. A pin that is knocked hard passes the knock on to the pins it falls into.</summary>
public sealed class BowlingPin : Component
{
    /// <summary>A contact counts as a strike above this, in units of speed per physics step.</summary>
    public const float StrongContact = 35;

    /// <summary>The share of the striking pin's momentum that a strong contact adds to the pin it strikes.</summary>
    private const float KnockShare = 0.02f;

    public Body rb = null!;
    public bool isHitted;
    public bool ishittedBall;
    public BowlingPin? _pin;
    public Body? otherRb;
    public float collisionForce;

    protected override void OnCreated() => rb = Owner.Get<Body>();

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Collider.Owner.Tag != BowlingGameController.PinTag || contact.Body is not { } other)
            return;
        var controller = BowlingGameController.instance;
        controller?._SoundLooping(false, null);
        otherRb = other;
        other.IsKinematic = false;
        collisionForce = rb.Velocity.Length() / Clock.PhysicsStep;
        if (collisionForce <= StrongContact || other.Owner.Get<BowlingPin>() is not { } struck)
            return;
        _pin = struck;
        // The knock is a momentum: it is the same at any frame rate.
        other.AddImpulseAt(-contact.Normal * collisionForce * KnockShare * Clock.PhysicsStep, contact.Point);
        if (controller is not null)
            controller.hit++;
        struck.isHitted = true;
        struck.ishittedBall = true;
    }
}
