namespace Lull.Game.Toys.Physics.Bowling;

/// <summary>A glowing wake behind the finger, with a ring under it.</summary>
public sealed class SwipeTrail : Component
{
    public required Camera mainCamera;
    public required Trail trail;

    /// <summary>The ring under the finger, on a canvas that counts pixels from the middle of the screen.</summary>
    public required SceneObject cicle;

    /// <summary>How far in front of the camera the wake is drawn.</summary>
    public float trailZOffset = 10;

    /// <summary>Seconds for which the wake stays while the finger draws.</summary>
    public float _time = 0.6f;

    public bool isDrawing;
    public bool isDrag;

    protected override void OnFrame()
    {
        if (Touches.First is not { } touch)
            return;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                cicle.Active = true;
                cicle.At(touch.Position - Screen.Centre);
                StartTrail(touch.Position);
                break;
            case TouchPhase.Moved:
                trail.Enabled = true;
                UpdateTrail(touch.Position);
                cicle.At(touch.Position - Screen.Centre);
                break;
            case TouchPhase.Ended:
                EndTrail();
                cicle.Active = false;
                break;
        }
    }

    private void StartTrail(Vector2 pixel)
    {
        trail.Lifetime = 0;
        isDrawing = true;
        trail.Clear();
        trail.Owner.Position = WorldPoint(pixel);
        trail.Emits = true;
        isDrag = true;
    }

    private void UpdateTrail(Vector2 pixel)
    {
        if (!isDrawing)
            return;
        if (isDrag)
            isDrag = false;
        else
            trail.Lifetime = _time;
        trail.Owner.Position = WorldPoint(pixel);
    }

    private void EndTrail()
    {
        (isDrawing, isDrag) = (false, false);
        trail.Lifetime = 0;
    }

    private Vector3 WorldPoint(Vector2 pixel) => mainCamera.ScreenToWorld(pixel, trailZOffset);
}
