using Raylib_cs;

namespace Lull.Desktop;

/// <summary>Where the game's screen lies in a window of any shape: as large as fits, in the middle.</summary>
internal readonly record struct Letterbox(int Width, int Height)
{
    /// <summary>The window's pixels that show the game.</summary>
    public PixelArea View
    {
        get
        {
            var scale = MathF.Min((float)Width / Screen.Width, (float)Height / Screen.Height);
            var (width, height) = (Snap(Screen.Width * scale, Width), Snap(Screen.Height * scale, Height));
            return new((Width - width) / 2, (Height - height) / 2, width, height);
        }
    }

    public float Density => (float)View.Height / Screen.Height;

    public Frame Frame => new(Framebuffer: 0, View, HasBars: View != new PixelArea(0, 0, Width, Height));

    public static Letterbox OfWindow() =>
        new(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));

    /// <summary>The screen pixel at a place given as shares of the window, from its top left.</summary>
    public Vector2 ToScreen(Vector2 share)
    {
        var view = View;
        var pixel = new Vector2(share.X * Width - view.X, (1 - share.Y) * Height - view.Y);
        return pixel / new Vector2(view.Width, view.Height) * Screen.Size;
    }

    // A bar thinner than two pixels would look like a fault, so the picture stretches over it.
    private static int Snap(float length, int room) => room - length < 2 ? room : Math.Max(1, (int)MathF.Round(length));
}
