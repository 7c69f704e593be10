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

    private void SpawnObj() => GlassBreakController.instance?.spawnBall();

    public void PlaySound(SoundClip? clip) => audiosource.PlayEffect(clip);

    public void TriggerVibration() => Toy.Vibrate();

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Collider.Owner.Tag is "Pole" or "Net")
            TriggerVibration();
    }
}
