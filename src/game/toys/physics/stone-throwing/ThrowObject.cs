namespace Lull.Game.Toys.Physics.StoneThrowing;

/// <summary>The stone: a swipe that begins on it throws it, forward the harder the quicker the swipe.</summary>
public sealed class ThrowObject : Component
{
    public const string StoneTag = "Stone";
    public const string BoardTag = "Board";
    public const string FinishPool = "Finish";

    private const float ShortestSwipe = 0.15f;

    /// <summary>The swipe that began on the stone.</summary>
    public Flick flick;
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
            if (Flick.On(touch.Position, StoneTag) is { } began)
                (ishit, flick) = (true, began);
        }
        else if (touch.Phase == TouchPhase.Ended && ishit)
        {
            var (drag, seconds) = flick.EndAt(touch.Position);
            if (drag.Length() <= ShortestSwipe)
                return;
            rb.IsKinematic = false;
            rb.AddForce(new(throwForceInXandY * drag.X, throwForceInXandY * drag.Y, throwForceInZ / seconds));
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
