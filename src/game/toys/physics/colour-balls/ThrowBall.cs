namespace Lull.Game.Toys.Physics.ColourBalls;

/// <summary>A paint ball: held still until thrown, and bursting into a splash of its colour on the target.</summary>
public sealed class ThrowBall : Component
{
    public const string TargetTag = "Target";

    public required Body rb;
    public required Template splashParticles;

    /// <summary>Set once the ball has burst, so that it bursts once.</summary>
    public bool collide;

    protected override void OnCreated() => rb.IsKinematic = true;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Collider.Owner.Tag != TargetTag || collide)
            return;
        collide = true;
        splashParticles.Spawn(position: contact.Point);
        ColorBallSpawner.instance?.hitFeature(contact.Point, Owner);
    }
}
