namespace Velmora.Colouring.Mega;

/// <summary>
/// The pen of a mega picture: wherever the finger lands, the pen keeps its distance to it and trails its moves, within
/// the box of the area being coloured; the scribble plays while it moves.
/// </summary>
public sealed class MegaDrag : Component
{
    /// <summary>Closer than this to where the finger leads it, the pen counts as still.</summary>
    private const float StillDistance = 0.01f;

    public required Marker marker;

    /// <summary>Where the pen's tip may go, in world units; none lets it go anywhere.</summary>
    public Rect? boundingCollider;

    public bool isDragable;
    public bool isAllowed = true;

    /// <summary>The share of the remaining way that the pen covers in each physics step.</summary>
    public float dragSpeed = 0.3f;

    public Vector3 offset;
    public Vector3 firstPos;
    public Vector3 lastPos;

    /// <summary>Ends a drag at once, as when the pen is sent somewhere else.</summary>
    public void StopDrag()
    {
        if (isDragable)
            marker.isPressUp = true;
        isDragable = false;
        GameAudio.instance?.Scribble(false);
    }

    protected override void OnCreated() => lastPos = Owner.Position;

    protected override void OnDisabled() => StopDrag();

    protected override void OnPhysicsStep()
    {
        if (!isAllowed)
        {
            (marker.isPressDown, marker.isPressUp) = (false, true);
            isDragable = false;
            return;
        }
        if (!Pointer.IsDown)
        {
            StopDrag();
            return;
        }
        if (Camera.Find is not { } camera)
            return;
        var touch = camera.ScreenToWorld(Pointer.Position);
        if (!isDragable)
        {
            // A press on a control is the control's.
            if (Interface.IsOverControl(Pointer.Position))
                return;
            marker.isPressDown = true;
            isDragable = true;
            firstPos = touch.WithZ(0);
            offset = Owner.Position - firstPos;
        }
        var target = touch + offset.XY;
        var position = Owner.Position.XY;
        var step = Num.Clamp01(dragSpeed);
        // Out of bounds, the pen heads for the nearest point within them.
        if (boundingCollider is { } box && !box.Contains(target))
            target = Vector2.Clamp(target, box.Min, box.Max);
        Owner.Position = (position + (target - position) * step).WithZ(0);
        GameAudio.instance?.Scribble(Vector2.Distance(Owner.Position.XY, target) > StillDistance);
        lastPos = Owner.Position;
    }
}
