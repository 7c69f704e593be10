namespace Lull.Game.Toys.Physics.StoneThrowing;

/// <summary>The stone: a swipe that begins on it throws it, forward the harder the quicker the swipe.</summary>
public sealed class ThrowObject : Component
{
    public const string StoneTag = "Stone";
    public const string BoardTag = "Board";
    public const string FinishPool = "Finish";

    private const float ShortestSwipe = 0.15f;

    public Vector2 startPos;
    public Vector2 endPos;
    public Vector2 direction;
    public float touchTimeStart;
    public float touchTimeFinish;
    public float timeInterval;
    public float throwForceInXandY = 1;
    public float throwForceInZ = 50;
    public required Body rb;

    /// <summary>The current touch began on the stone.</summary>
    public bool ishit;

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen || Touches.First is not { } touch)
            return;
        if (touch.Phase == TouchPhase.Began)
        {
            if (
                Camera.Find is { } camera
                && World3D.Raycast(camera.ScreenToRay(Pointer.Position)) is { } hit
                && hit.Collider.Owner.Tag == StoneTag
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
            // A touch begun and ended within one frame still took a frame.
            timeInterval = MathF.Max(touchTimeFinish - touchTimeStart, Clock.Delta);
            endPos = touch.Position;
            direction = startPos - endPos;
            if (direction.Length() <= ShortestSwipe)
                return;
            rb.IsKinematic = false;
            rb.AddForce(
                new(
                    throwForceInXandY * (endPos.X - startPos.X),
                    throwForceInXandY * (endPos.Y - startPos.Y),
                    throwForceInZ / timeInterval
                )
            );
            SoundsManager.SMInstance?.PlaySound(0);
            ishit = false;
        }
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Collider.Owner.Tag == BoardTag && ObjectsPooling.instance?.getTheObject(FinishPool) is { } mark)
            mark.Position = contact.Point;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Log.IsEnabled)
            Log.Info(other.Owner.Tag == "Respawn" ? "dd" : other.Owner.Tag);
    }
}
