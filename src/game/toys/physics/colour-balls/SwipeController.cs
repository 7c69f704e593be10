namespace Lull.Game.Toys.Physics.ColourBalls;

/// <summary>Arms the waiting ball when a touch begins on a ball, and throws it when the touch ends: harder for a quicker flick.</summary>
public sealed class SwipeController : Component
{
    public const string BallTag = "FootBall";

    /// <summary>Flicks this long or shorter, in pixels, throw nothing.</summary>
    public const float ShortestFlick = 0.15f;

    public Vector2 startPos;
    public Vector2 endPos;
    public Vector2 direction;
    public float touchTimeStart;
    public float touchTimeFinish;
    public float timeInterval;
    public required float throwForceInXandY;
    public required float throwForceInZ;
    public required Body rb;

    /// <summary>The current touch began on a ball.</summary>
    public bool ishit;

    /// <summary>The ball has been thrown.</summary>
    public bool isused;

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen || Touches.First is not { } touch)
            return;
        if (touch.Phase == TouchPhase.Began && !isused)
        {
            if (
                Camera.Find is { } camera
                && World3D.Raycast(camera.ScreenToRay(touch.Position)) is { } hit
                && hit.Collider.Owner.Tag == BallTag
            )
            {
                ishit = true;
                touchTimeStart = Clock.Now;
                startPos = touch.Position;
            }
        }
        else if (touch.Phase == TouchPhase.Ended && ishit)
        {
            touchTimeFinish = Clock.Now;
            // A touch begun and ended in one frame still took a frame.
            timeInterval = MathF.Max(touchTimeFinish - touchTimeStart, Clock.Delta);
            endPos = touch.Position;
            direction = startPos - endPos;
            if (direction.Length() <= ShortestFlick)
                return;
            rb.IsKinematic = false;
            rb.AddForce(
                new(-direction.X * throwForceInXandY, -direction.Y * throwForceInXandY, throwForceInZ / timeInterval)
            );
            SoundsManager.SMInstance?.PlaySound(0);
            SoundsManager.SMInstance?.PlayVibrations(0);
            ColorBallSpawner.instance?.Run(ColorBallSpawner.instance.DelaySpawn());
            ishit = false;
            isused = true;
        }
    }
}
