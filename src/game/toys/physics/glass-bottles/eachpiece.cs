namespace Lull.Game.Toys.Physics.GlassBottles;

/// <summary>A piece of a broken bottle: still until the ball touches it, then loose.</summary>
public sealed class eachpiece : Component
{
    public required Body rigid;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Collider.Owner.Tag == SwipeMetalBall.BallTag)
            rigid.IsKinematic = false;
    }
}
