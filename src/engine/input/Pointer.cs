namespace Lull.Engine.Input;

/// <summary>The mouse as the primary pointer. Its edges are seen by one frame and by one physics step.</summary>
public static class Pointer
{
    private const float AxisPerPixel = 0.1f;

    /// <summary>In screen pixels. It follows only a pressed mouse, as glass knows nothing of a hovering finger.</summary>
    public static Vector2 Position => InputFeed.GameView.PointerPosition;

    public static bool WasPressed => Mouse?.Phase == TouchPhase.Began;
    public static bool IsDown => Mouse?.IsDown == true;
    public static bool WasReleased => Mouse?.Phase == TouchPhase.Ended;

    /// <summary>Pixels moved in this frame while down.</summary>
    public static Vector2 Delta => Mouse?.Delta ?? Vector2.Zero;

    /// <summary>The horizontal and vertical drag axes: a tenth of <see cref="Delta"/>.</summary>
    public static Vector2 DragAxes => Delta * AxisPerPixel;

    private static Touch? Mouse => InputFeed.GameView.Mouse;
}
