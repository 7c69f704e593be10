namespace Lull.Engine.Rendering;

/// <summary>An unseen shape, the opaque part of a sprite, that drawables with <see cref="Masking"/> show inside or outside of.</summary>
public sealed class SpriteMask(Sprite sprite) : Component
{
    public Sprite Sprite { get; set; } = sprite;

    /// <summary>In the object's own units; by default the sprite's pixels at the scene's pixels per unit.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The point of the shape that lies on the object, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The drawing orders that it affects, both ends included.</summary>
    public (int From, int To) Orders { get; set; } = (int.MinValue, int.MaxValue);

    /// <summary>
    /// Clips what lies on its own object and below it, as a panel clips its contents, whatever their
    /// <see cref="Drawable.Masking"/> and orders, and leaves everything else alone. Moving a drawable under it or out
    /// from under it is all it takes. Within a clipping mask only the innermost clips.
    /// </summary>
    public bool ClipsChildren { get; set; }

    internal bool Affects(Drawable drawable) => drawable.Order >= Orders.From && drawable.Order <= Orders.To;

    internal void Draw(DrawList list)
    {
        var size = Size ?? Sprite.Size / Stage.Scene.PixelsPerUnit;
        var area = Rect.Between(-Pivot * size, (Vector2.One - Pivot) * size);
        list.Quad(new(Sprite), Owner.Matrix, area, Rect.Unit, Color.White);
    }

    protected internal override void Warm() => Sprite.Warm();
}
