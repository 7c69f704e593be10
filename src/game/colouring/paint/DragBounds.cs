namespace Velmora.Colouring;

/// <summary>
/// Lets the pointer drag the pen in the colouring phase: the pen moves as the finger does, wherever on the screen the
/// finger is, and stays within the bounds of the area being coloured.
/// </summary>
public sealed class DragBounds : Component
{
    /// <summary>The box that the pen's tip keeps within, in world units.</summary>
    public Rect bounds;

    public Camera? mainCamera;

    private Vector2? lastTouch;

    public bool IsDragging => lastTouch is not null;

    protected override void OnDisabled() => lastTouch = null;

    protected override void OnFrame()
    {
        var mayDrag =
            Static.isMarkerAllowed
            && Pointer.IsDown
            && !Toy.IsAdPanelOpen
            && MaskUIManager.instance?.AreObjectsInActive() != false;
        if (!mayDrag || (lastTouch is null && Interface.IsOverControl(Pointer.Position)))
        {
            lastTouch = null;
            return;
        }
        var camera = mainCamera ?? Camera.Find;
        if (camera is null)
            return;
        var touch = camera.ScreenToWorld(Pointer.Position);
        if (lastTouch is { } last)
            Owner.Position = Clamp(Owner.Position.XY + touch - last).WithZ(Owner.Position.Z);
        lastTouch = touch;
    }

    public Vector2 Clamp(Vector2 point) =>
        new(Math.Clamp(point.X, bounds.Min.X, bounds.Max.X), Math.Clamp(point.Y, bounds.Min.Y, bounds.Max.Y));
}
