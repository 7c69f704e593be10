namespace Lull.Engine.UI;

/// <summary>Where an image's fill starts. The radial ones sweep round from the top.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,
    Clockwise,
    Anticlockwise,
}

/// <summary>Fills the object's rectangle with a sprite, or with plain colour when there is none. A sprite with a border is sliced.</summary>
public sealed class Image(Sprite? sprite = null) : Drawable
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>A painted or rendered picture shown in place of the sprite.</summary>
    public Texture? Texture { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The part of an unsliced picture that shows.</summary>
    public Rect Uv { get; set; } = Rect.Unit;

    public Blend Blend { get; set; }
    public Effect? Effect { get; set; }

    private Paint Paint => new(Texture ?? Sprite, Blend, Effect);

    /// <summary>Gives the rectangle the sprite's drawn size.</summary>
    public void UseNativeSize() => Owner.Rect.Size = Sprite?.Size ?? Owner.Rect.Size;

    public override void Draw(DrawList list)
    {
        var area = Owner.Rect.Area;
        if (Fill <= 0 || area.Width <= 0 || area.Height <= 0)
            return;
        if (KeepsAspect && Sprite is { Size: var size })
            area = Rect.Around(area.Centre, size * MathF.Min(area.Width / size.X, area.Height / size.Y));

        if (Fill < 1 && FillFrom is FillFrom.Clockwise or FillFrom.Anticlockwise)
            DrawSweep(list, area);
        else if (Sprite is { Border: > 0 } sliced && Texture is null)
            DrawSlices(list, area, sliced);
        else
            DrawPiece(list, area, Uv, FilledPart(area));
    }

    protected internal override void Warm()
    {
        Sprite?.Warm();
        Texture?.Keep();
    }

    private Rect FilledPart(Rect area)
    {
        var part = area.Size * Num.Clamp01(Fill);
        return FillFrom switch
        {
            FillFrom.Right => area with { X = area.Max.X - part.X, Width = part.X },
            FillFrom.Bottom => area with { Height = part.Y },
            FillFrom.Top => area with { Y = area.Max.Y - part.Y, Height = part.Y },
            _ => area with { Width = part.X },
        };
    }

    private void DrawSlices(DrawList list, Rect area, Sprite sliced)
    {
        // Corners shrink together when the rectangle is too small for them, which keeps a pill's ends round.
        var edge = MathF.Min(sliced.Border, MathF.Min(area.Width, area.Height) / 2);
        var (inner, share) = (area.Grown(-edge), new Vector2(sliced.Border) / sliced.Size);
        ReadOnlySpan<Vector2> cuts = [area.Min, inner.Min, inner.Max, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        var filled = FilledPart(area);
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
        {
            var piece = Rect.Between(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
            DrawPiece(list, piece, Rect.Between(new(uvs[x].X, uvs[y].Y), new(uvs[x + 1].X, uvs[y + 1].Y)), filled);
        }
    }

    private void DrawPiece(DrawList list, Rect piece, Rect uv, Rect filled)
    {
        var shown = piece.Intersect(filled);
        if (shown.Width <= 0 || shown.Height <= 0)
            return;
        var uvPerUnit = uv.Size / piece.Size;
        var shownUv = Rect.Between(
            uv.Min + (shown.Min - piece.Min) * uvPerUnit,
            uv.Min + (shown.Max - piece.Min) * uvPerUnit
        );
        list.Quad(Paint, Owner.Matrix, shown, shownUv, Color);
    }

    private void DrawSweep(DrawList list, Rect area)
    {
        const float eighth = 45;
        var (sweep, sense) = (360 * Fill, FillFrom == FillFrom.Clockwise ? -1 : 1);
        Vertex Corner(Vector2 uv) => new(Owner.ToWorld((area.Min + uv * area.Size).WithZ(0)), uv, list.Pack(Color));
        Vertex OnRim(float degrees)
        {
            var direction = Num.Direction(90 + sense * degrees);
            return Corner(Anchor.Centre + direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y))));
        }
        for (var from = 0f; from < sweep; from += eighth)
            list.Triangles(
                Paint,
                [Corner(Anchor.Centre), OnRim(from), OnRim(MathF.Min(sweep, from + eighth))],
                [0, 1, 2]
            );
    }
}
