namespace Lull.Engine.Rendering;

/// <summary>An unseen shape, the opaque part of a sprite, that drawables with <see cref="Masking"/> show inside or outside of.</summary>
public sealed class SpriteMask(Sprite sprite) : Component
{
    public Sprite Sprite { get; set; } = sprite;

    /// <summary>In the object's own units; by default the sprite's pixels at the scene's pixels per unit.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The drawing orders that it affects, both ends included.</summary>
    public (int From, int To) Orders { get; set; } = (int.MinValue, int.MaxValue);

    internal bool Affects(Drawable drawable) => drawable.Order >= Orders.From && drawable.Order <= Orders.To;

    internal void Draw(DrawList list)
    {
        var area = Rect.Around(Vector2.Zero, Size ?? Sprite.Size / Stage.Scene.PixelsPerUnit);
        list.Quad(new(Sprite), Owner.Matrix, area, Rect.Unit, Color.White);
    }

    protected internal override void Warm() => Sprite.Warm();
}
