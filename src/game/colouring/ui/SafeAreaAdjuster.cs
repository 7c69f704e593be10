namespace Velmora.Colouring;

/// <summary>Ties a panel to the part of the screen that nothing covers, once, when it starts.</summary>
public sealed class SafeAreaAdjuster : Component
{
    public required UiRect panel;

    /// <summary>The part of the screen, in pixels, that no notch or rounded corner covers: the whole of a window.</summary>
    public static Rect SafeArea => Screen.Bounds;

    /// <summary>The safe area as a share of the screen, from (0, 0) to (1, 1).</summary>
    public static Rect AnchorsFor(Rect safe, Vector2 screen) => Rect.Between(safe.Min / screen, safe.Max / screen);

    protected override void OnStart() => panel.Reshape(AnchorsFor(SafeArea, Screen.Size), panel.Pivot, panel.Size);
}
