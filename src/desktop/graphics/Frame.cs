namespace Lull.Desktop.Graphics;

/// <summary>Somewhere to draw: the part of a framebuffer that stands for the game's screen.</summary>
internal readonly record struct Frame(int Framebuffer, PixelArea View, bool HasBars = false)
{
    /// <summary>The framebuffer's pixels under a rectangle of the screen; all of the view for none.</summary>
    public PixelArea PixelsOf(Rect? clip)
    {
        if (clip?.Intersect(Screen.Bounds) is not { } area)
            return View;
        var scale = new Vector2(View.Width, View.Height) / Screen.Size;
        var (min, max) = (Vector2.Round(area.Min * scale), Vector2.Round(area.Max * scale));
        return new(View.X + (int)min.X, View.Y + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
