/*
 * Follows a single finger by moving the object, not the camera. OnStart works out once how far the
 * object may go, and OnLateFrame measures the drag from where the press began, clamps the target
 * to that range and eases toward it.
 */
namespace Orvanta;

/// <summary>Drags its object with one finger, keeping the camera's view inside the object's picture.</summary>
public sealed class PanZoomCustom : Component
{
    public float moveSensitivity = 1;
    public Camera? mainCam;
    public Vector3 _origin,
        _difference,
        _targetPosition;
    public Rect _cameraBounds,
        bounds;

    protected override void OnCreated() => mainCam = Camera.Find;

    protected override void OnStart()
    {
        mainCam ??= Camera.Find;
        var picture = Owner.Get<SpriteRenderer>();
        var size = picture.Size * Owner.Scale.XY;
        bounds = Rect.Around(Owner.Position.XY, size);
        var half = new Vector2(mainCam!.HalfHeight * mainCam.Aspect, mainCam.HalfHeight);
        // A picture 10 wide centred on 0 with a half view of 2 may move from -3 to 3. Vector2.Max
        // keeps the upper limit from falling below the lower one, for which Math.Clamp would
        // throw.
        _cameraBounds = Rect.Between(bounds.Min + half, Vector2.Max(bounds.Min + half, bounds.Max - half));
    }

    public Vector3 GetMousePosition => mainCam!.ScreenToWorld(Pointer.Position).WithZ(0);

    protected override void OnLateFrame()
    {
        if (Touches.Count != 1)
        {
            _difference = Vector3.Zero;
            return;
        }
        if (Pointer.WasPressed)
            _origin = GetMousePosition;
        _difference = GetMousePosition - _origin;
        _targetPosition = GetCameraBounds(Owner.Position + _difference * moveSensitivity);
        // Covers half of the remaining distance at 60 frames a second, and all of it at 30 or
        // fewer.
        Owner.Position = Vector3.Lerp(Owner.Position, _targetPosition, Math.Clamp(Clock.Delta * 30, 0, 1));
    }

    public Vector3 GetCameraBounds(Vector3 place) =>
        new(
            Math.Clamp(place.X, _cameraBounds.Min.X, _cameraBounds.Max.X),
            Math.Clamp(place.Y, _cameraBounds.Min.Y, _cameraBounds.Max.Y),
            Owner.Position.Z
        );
}
