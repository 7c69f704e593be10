namespace Lull.Engine.Rendering;

/// <summary>The game's screen: always 1080 x 1920 with the origin at the bottom left, whatever the window's size.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Vector2 Centre = Size / 2;
    public static readonly Rect Bounds = new(0, 0, Width, Height);

    /// <summary>Window pixels to one screen pixel, set by the host. Art is rasterised for it.</summary>
    public static float Density { get; set; } = 1;

    /// <summary>Set by a host that shows pictures. Otherwise no art is rasterised unless logic reads its pixels.</summary>
    public static bool IsShown { get; set; }

    /// <summary>Set by a host whose window is still opening: art is read meanwhile, and rasterised once it is shown.</summary>
    public static bool IsComing { get; set; }
}
