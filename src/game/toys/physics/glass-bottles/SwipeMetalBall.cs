namespace Lull.Game.Toys.Physics.GlassBottles;

/// <summary>The steel ball: a swipe throws it the way it went, lifting it more for a longer swipe.</summary>
public sealed class SwipeMetalBall : Component
{
    public const string BallTag = "FootBall";

    public float zForce = 5;
    public float yDistanceFactor = 0.008f;

    /// <summary>In pixels of the 1080 by 1920 screen.</summary>
    public float minSwipeDistance = 40;

    public float minYForce = 0.5f;
    public float maxYForce = 2.5f;
    public float resetDrag;
    public float resetAngularDrag = 0.05f;
    public required AudioSource audiosource;
    public SoundClip? tap;
    public required Body rb;

    /// <summary>Thrown: it takes no more touches.</summary>
    public bool isControllable;

    public bool hasScored;

    /// <summary>Where and when the touch began.</summary>
    public Flick swipe;

    public bool isTouching;
    public bool hasThrown;

    /// <summary>Slower, in units a second, it only nudges what it touches.</summary>
    private const float LeastSmashSpeed = 0.3f;

    private Collider? shape;

    protected override void OnEnabled()
    {
        rb.IsKinematic = true;
        (isTouching, isControllable, hasScored) = (false, false, false);
    }

    protected override void OnFrame()
    {
        if (isControllable || Toy.IsAdPanelOpen || Touches.First is not { } touch)
            return;
        if (touch.Phase == TouchPhase.Began)
            (swipe, isTouching) = (new Flick(touch.Position, Clock.Now), true);
        else if (touch.Phase == TouchPhase.Ended && isTouching)
        {
            // The flick's time is never under a frame, nor the throw's under 0.01 s: either way a swipe that counts
            // is quick enough for the fastest throw.
            var (drag, seconds) = swipe.EndAt(touch.Position);
            if (drag.Length() >= minSwipeDistance)
            {
                ThrowBall(drag, seconds);
                hasThrown = true;
                // The call dies with this ball, so a fresh row set out meanwhile brings no second ball.
                After(0.5f, SpawnObj);
                isControllable = true;
            }
            isTouching = false;
        }
    }

    public void ThrowBall(Vector2 swipe, float duration)
    {
        var distance = swipe.Length();
        var dir = distance < 0.00001f ? Vector2.Zero : swipe / distance;
        rb.IsKinematic = false;
        (rb.Velocity, rb.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        (rb.Drag, rb.AngularDrag, rb.UsesGravity) = (resetDrag, resetAngularDrag, true);
        World3D.Gravity = new(0, -9.81f, 0);
        var forward = Math.Clamp(distance / MathF.Max(duration, 0.01f) * zForce, 10, 150);
        var lift = Math.Clamp(distance * yDistanceFactor, minYForce, maxYForce);
        rb.AddVelocity(new(dir.X * forward, lift, dir.Y * forward));
        PlaySound(tap);
    }

    /// <summary>
    /// Smashes the held pieces that lie in its way in this step, before the solver moves it through them: the ball and
    /// the pieces do not meet in the solver, where held glass would stop it as a wall does. So it carries on along a row.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        if (rb.IsKinematic || GlassBreakController.instance is not { } controller)
            return;
        var velocity = rb.Velocity;
        if (velocity.LengthSquared() < LeastSmashSpeed * LeastSmashSpeed)
            return;
        shape ??= Owner.Get<Collider>();
        var from = rb.Position;
        var to = from + velocity * Clock.PhysicsStep;
        foreach (var made in controller.spanwn)
            if (!made.IsDestroyed && made.Find<SpawnedObject>() is { } bottle)
                bottle.SmashAlong(rb, from, to, shape);
    }

    private void SpawnObj() => GlassBreakController.instance?.spawnBall();

    public void PlaySound(SoundClip? clip) => audiosource.PlayEffect(clip);

    public void TriggerVibration() => Toy.Vibrate();

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Collider.Owner.Tag is "Pole" or "Net")
            TriggerVibration();
    }
}
