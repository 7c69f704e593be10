/*
 * Turns the first finger's touch into a drag on one pendulum of the flat cradle. Each frame either
 * starts a hold, carries it on or ends it: a press picks a tagged body and notes its drag and
 * pose, each held frame turns that body about its pivot towards the finger, and the release hands
 * it back to gravity. The held body and its saved drag pass from press to release, so both count
 * only while a drag is on.
 */
namespace Lull.Game.Toys.Physics.NewtonCradle;

/// <summary>The flat cradle: a finger pulls a pendulum aside, which points at it, and lets it swing back into the row.</summary>
public sealed class NewCradleGameController : Component
{
    public const string PendulumTag = "Chimes";

    private const float HeldDrag = 5;
    private const float ExtraTorque = 35;

    /// <summary>World units from the pivot to the aiming point.</summary>
    public float maxDragDistance = 5;

    /// <summary>Screen pixels a second; a release faster than this gets an extra push.</summary>
    public float fastSwipeThreshold = 2500;

    /// <summary>
    /// Remembers the side of the reach limit last seen, so that the log gets one line per crossing
    /// and not one per frame.
    /// </summary>
    private bool isBeyondReach;

    public static NewCradleGameController? Instance => Live<NewCradleGameController>.Instance;

    public bool isDragging { get; private set; }
    public Vector3 originalPosition { get; private set; }
    public Quaternion originalRotation { get; private set; }
    public Body2D? rb { get; private set; }
    public Vector3 mousePosition { get; private set; }
    public float distance { get; private set; }
    public Vector3 direction { get; private set; }
    public Vector3 directionFromCenter { get; private set; }
    public float angle { get; private set; }
    public SceneObject? selected { get; private set; }
    public float saved_Drag { get; private set; }
    public Vector2 swipeStartPos { get; private set; }
    public Vector2 swipeEndPos { get; private set; }
    public float swipeStartTime { get; private set; }
    public float swipeEndTime { get; private set; }
    public float swipeSpeed { get; private set; }

    protected override void OnCreated() => Live<NewCradleGameController>.Publish(this);

    protected override void OnStart() => Toy.Start(NewtonCradleScene.Entry);

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen)
        {
            // A pendulum held when the panel opens is let go first; otherwise it would hang there
            // with no gravity and the heavier drag.
            if (isDragging)
                Release();
            return;
        }
        if (Touches.First is { Finger: 0, Phase: TouchPhase.Began } touch)
            Press(touch.Position);
        if (!isDragging)
            return;
        if (Touches.First is { Finger: 0, IsDown: true } held)
            Hold(held.Position);
        else
            Release();
    }

    private void Press(Vector2 pixel)
    {
        if (Interface.IsOverControl(pixel) || World2D.Pick(pixel) is not { Owner.Tag: PendulumTag } hit)
            return;
        if (hit.Body is not { } body)
            return;
        (swipeStartPos, swipeStartTime, isDragging) = (pixel, Clock.Now, true);
        rb = body;
        // Must be read before the next line overwrites the drag, as the release restores this
        // value.
        saved_Drag = body.Drag;
        (body.GravityScale, body.Drag) = (0, HeldDrag);
        (selected, originalPosition, originalRotation) = (body.Owner, body.Owner.Position, body.Owner.Rotation);
        isBeyondReach = false;
    }

    private void Hold(Vector2 pixel)
    {
        mousePosition = Camera.Main.ScreenToWorld(pixel).WithZ(0);
        distance = Vector3.Distance(mousePosition, originalPosition);
        if (distance > maxDragDistance != isBeyondReach)
        {
            isBeyondReach = !isBeyondReach;
            if (isBeyondReach)
                Log.Info("3");
        }
        var toward = mousePosition - originalPosition;
        // A finger right on the pivot has no direction to normalise; zero stands in, and the angle
        // then comes out as 90.
        direction = toward.Length() < 1e-5f ? Vector3.Zero : toward.Normalized;
        // From here on this is the aiming point on the circle round the pivot, no longer the
        // finger's own place.
        mousePosition = originalPosition + direction * maxDragDistance;
        directionFromCenter = mousePosition - originalPosition;
        // The ball hangs along the pendulum's negative y, hence the quarter turn: a finger
        // straight below gives -90 + 90 = 0, the rest pose, and one to the right gives 0 + 90 =
        // 90.
        angle = MathF.Atan2(directionFromCenter.Y, directionFromCenter.X) * Num.RadiansToDegrees + 90;
        rb!.TurnTo(angle);
    }

    private void Release()
    {
        var body = rb!;
        body.Drag = saved_Drag;
        // Wrapped to 0 up to 360 so that both sides of rest can be tested: a swing of -30 reads as
        // 330 and gets the ordinary 1.5, while 180 gets 10.
        var turned = Num.Repeat(body.Owner.Angles.Z, 360);
        // Lifted past the horizontal, it falls fast.
        body.GravityScale = turned is >= 255 or <= 100 ? 1.5f : 10;
        (swipeEndPos, swipeEndTime) = (Touches.First?.Position ?? Pointer.Position, Clock.Now);
        // The average over the whole hold, from press point straight to release point: 600 pixels
        // in 0.2 seconds is 3000, past the default threshold.
        swipeSpeed = Vector2.Distance(swipeStartPos, swipeEndPos) / (swipeEndTime - swipeStartTime);
        Log.Info($"Swipe Speed: {swipeSpeed}");
        if (swipeSpeed > fastSwipeThreshold)
            body.AddTorque(ExtraTorque);
        isDragging = false;
    }
}
