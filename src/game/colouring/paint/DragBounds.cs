namespace Velmora.Colouring;

/// <summary>
/// Makes the pen the colouring pointer: wherever the finger lands, the pen keeps its distance to it and trails its
/// moves, and it never leaves the bounds of the area being coloured.
/// </summary>
public sealed class DragBounds : Component
{
    /// <summary>The box that the pen's tip keeps within, in world units; none lets it go anywhere.</summary>
    public Rect? bounds;

    /// <summary>The share of the remaining way that the pen covers in each physics step.</summary>
    public float dragSpeed = 0.08f;

    public Camera? mainCamera;
    public Marker? marker;

    private Vector2 offset;

    public bool IsDragging { get; private set; }

    protected override void OnDisabled() => EndDrag();

    protected override void OnPhysicsStep()
    {
        var isOpen = Static.isMarkerAllowed && Playing.Screen?.AreObjectsInActive() != false;
        if (!isOpen || Toy.IsAdPanelOpen || !Pointer.IsDown)
        {
            EndDrag();
            return;
        }
        if ((mainCamera ?? Camera.Find) is not { } camera)
            return;
        var touch = camera.ScreenToWorld(Pointer.Position);
        if (!IsDragging)
        {
            if (Interface.IsOverControl(Pointer.Position))
                return;
            IsDragging = true;
            offset = Owner.Position.XY - touch;
            marker?.isPressDown = true;
        }
        var target = Clamp(touch + offset);
        var position = Owner.Position.XY;
        Owner.Position = (position + (target - position) * Num.Clamp01(dragSpeed)).WithZ(0);
    }

    /// <summary>The nearest point within the bounds.</summary>
    public Vector2 Clamp(Vector2 point) =>
        bounds is { } box
            ? new(Math.Clamp(point.X, box.Min.X, box.Max.X), Math.Clamp(point.Y, box.Min.Y, box.Max.Y))
            : point;

    private void EndDrag()
    {
        if (IsDragging)
            marker?.isPressUp = true;
        IsDragging = false;
    }
}
