namespace Lull.Game.Kit;

/// <summary>
/// A flick of the finger on something in the world: where and when the touch began, and on its end the drag in screen
/// pixels and how long it took. The time is never less than one frame, so a touch begun and ended within one frame
/// still throws something finite.
/// </summary>
public readonly record struct Flick(Vector2 From, float StartedAt)
{
    /// <summary>Starts a flick at <paramref name="pixel"/> if it lies on an object tagged <paramref name="tag"/>.</summary>
    public static Flick? On(Vector2 pixel, string tag) =>
        Camera.Find is { } camera
        && World3D.Raycast(camera.ScreenToRay(pixel)) is { } hit
        && hit.Collider.Owner.Tag == tag
            ? new Flick(pixel, Clock.Now)
            : null;

    /// <summary>The flick ended at <paramref name="pixel"/>: its drag from where it began, and its seconds.</summary>
    public (Vector2 Drag, float Seconds) EndAt(Vector2 pixel) =>
        (pixel - From, MathF.Max(Clock.Now - StartedAt, Clock.Delta));
}
