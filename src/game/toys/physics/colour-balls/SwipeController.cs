namespace Lull.Game.Toys.Physics.ColourBalls;

/// <summary>Arms the waiting ball when a touch begins on a ball, and throws it when the touch ends: harder for a quicker flick.</summary>
public sealed class SwipeController : Component
{
    public const string BallTag = "FootBall";

    /// <summary>Flicks this long or shorter, in pixels, throw nothing.</summary>
    public const float ShortestFlick = 0.15f;

    /// <summary>The flick that armed the ball.</summary>
    public Flick flick;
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
            if (Flick.On(touch.Position, BallTag) is { } began)
                (ishit, flick) = (true, began);
        }
        else if (touch.Phase == TouchPhase.Ended && ishit)
        {
            var (drag, seconds) = flick.EndAt(touch.Position);
            if (drag.Length() <= ShortestFlick)
                return;
            rb.IsKinematic = false;
            rb.AddForce(new(drag.X * throwForceInXandY, drag.Y * throwForceInXandY, throwForceInZ / seconds));
            SoundsManager.SMInstance?.PlaySound(0);
            SoundsManager.SMInstance?.PlayVibrations(0);
            ColorBallSpawner.instance?.Run(ColorBallSpawner.instance.DelaySpawn());
            ishit = false;
            isused = true;
        }
    }
}
