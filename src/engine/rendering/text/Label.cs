namespace Lull.Engine.Rendering;

public enum Align
{
    Left,
    Centre,
    Right,
}

public enum VerticalAlign
{
    Bottom,
    Middle,
    Top,
}

/// <summary>
/// Text on a canvas or in the world. It is aligned within the object's <see cref="UiRect"/>, or about the object's
/// position when there is none. <c>&lt;color=#rrggbb&gt;…&lt;/color&gt;</c> colours a span.
/// </summary>
public sealed class Label(string text = "", float fontSize = 44) : Drawable
{
    private readonly TextTexture texture = new();
    private TextStyle laidStyle;
    private TextSource? laid;

    public string Text { get; set; } = text;

    /// <summary>In pixels of art. A line too long for its rectangle shrinks to fit.</summary>
    public float FontSize { get; set; } = fontSize;

    public Weight Weight { get; set; } = Weight.Bold;
    public Align Align { get; set; } = Align.Centre;
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>Breaks lines between words at the width of the rectangle.</summary>
    public bool Wraps { get; set; }

    /// <summary>From one line to the next, as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1.35f;

    public Color Outline { get; set; } = Color.White;
    public float OutlineWidth { get; set; }

    /// <summary>Above 1 for text that is shown enlarged.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>The size of the text as it is set now, in pixels of art.</summary>
    public Vector2 TextSize => Laid.Size - new Vector2(2 * Laid.Margin);

    /// <summary>Text of one colour is painted white and tinted, so fading and recolouring it paints nothing anew.</summary>
    private bool IsOneColour => OutlineWidth == 0 && !Text.Contains("<color=");

    private Rect Area => Owner.Find<UiRect>()?.Area ?? default;

    private TextSource Laid
    {
        get
        {
            var ink = IsOneColour ? Color.White : Color.WithAlpha(1);
            var width = Area.Width * Canvas.PixelsPerUnitAt(Owner);
            var style = new TextStyle(
                Text,
                FontSize,
                Weight,
                Align,
                width,
                Wraps,
                LineSpacing,
                ink,
                Outline,
                OutlineWidth
            );
            if (laid is null || style != laidStyle)
                (laid, laidStyle) = (TextSource.Lay(style), style);
            return laid;
        }
    }

    /// <summary>A line of white text as pixels, shrunk if it is wider than <paramref name="width"/>. Works headless too.</summary>
    public static PixelTexture ReadPixels(string text, float fontSize, float width)
    {
        var source = TextSource.Lay(
            new(text, fontSize, Weight.SemiBold, Align.Left, width, false, 1.35f, Color.White, Color.White, 0)
        );
        var copy = new PixelTexture((int)MathF.Ceiling(source.Size.X), (int)MathF.Ceiling(source.Size.Y));
        source.Rasterise(copy.Width, copy.Height).CopyTo(copy.Pixels, 0);
        return copy;
    }

    public override void Draw(DrawList list)
    {
        if (Text.Length == 0 || Color.A <= 0)
            return;
        var source = Laid;
        texture.Show(source, Screen.Density * Detail);

        var pixelsPerUnit = Canvas.PixelsPerUnitAt(Owner);
        var share = new Vector2((int)Align, (int)VerticalAlign) / 2;
        var corner = Area.Min + Area.Size * share - (TextSize * share + new Vector2(source.Margin)) / pixelsPerUnit;
        var matrix = Owner.Matrix;
        if (list.Camera is null && matrix is { M11: 1, M22: 1 })
            corner = OnWindowPixel(corner + matrix.Translation.XY) - matrix.Translation.XY;
        var area = Rect.Between(corner, corner + texture.Size / pixelsPerUnit);
        list.Quad(new(texture), matrix, area, Rect.Unit, IsOneColour ? Color : Color.White.WithAlpha(Color.A));
    }

    protected internal override void Warm() => texture.Keep();

    protected override void OnDestroyed() => texture.Release();

    // Letters that straddle the window's pixels look smudged.
    private static Vector2 OnWindowPixel(Vector2 point) => Vector2.Round(point * Screen.Density) / Screen.Density;
}
