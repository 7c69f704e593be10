namespace Lull.Game.Toys.Physics.GlassBottles;

/// <summary>A piece of a broken bottle: still until the ball touches it, then loose.</summary>
public sealed class eachpiece : Component
{
    /// <summary>
    /// A held piece meets the ball as a wall would, and would stop it dead: instead the piece flies on with this share
    /// of the ball's speed, and the heavy ball keeps the other share, so that it smashes through and the pieces scatter.
    /// </summary>
    public const float PieceTakes = 0.6f,
        BallKeeps = 0.85f;

    public required Body rigid;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Collider.Owner.Tag != SwipeMetalBall.BallTag)
            return;
        var wasHeld = rigid.IsKinematic;
        rigid.IsKinematic = false;
        if (!wasHeld || contact.Body is not { } ball)
            return;
        // The ball's velocity as it was before this touch, which is the same for every piece it meets in one step.
        var before = contact.RelativeVelocity;
        rigid.Velocity = before * PieceTakes;
        ball.Velocity = before * BallKeeps;
    }
}
