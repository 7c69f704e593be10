namespace Lull.Engine.Rendering;

/// <summary>Shows a sprite in the object's x-y plane, at its drawn size unless given another.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Drawable
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>A painted or rendered picture shown in place of the sprite. It needs a <see cref="Size"/>.</summary>
    public Texture? Texture { get; set; }

    /// <summary>In the object's own units; by default the sprite's pixels at the scene's pixels per unit.</summary>
    public Vector2 Size
    {
        get => field != default || Sprite is null ? field : Sprite.Size / Canvas.PixelsPerUnitAt(Owner);
        set;
    }

    /// <summary>The point of the picture that lies on the object, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The part of the picture that shows. Move it to scroll a repeating sprite, grow it to tile one.</summary>
    public Rect Uv { get; set; } = Rect.Unit;

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public Blend Blend { get; set; }
    public Effect? Effect { get; set; }

    /// <summary>The picture's rectangle in the object's own units.</summary>
    public Rect Area => Rect.Between(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public override void Draw(DrawList list)
    {
        var picture = Texture ?? Sprite;
        if (picture is null && Effect is null)
            return;
        var flip = new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1);
        var area = Area;
        list.Quad(new(picture, Blend, Effect), Owner.Matrix, Rect.Between(area.Min * flip, area.Max * flip), Uv, Color);
    }

    protected internal override void Warm()
    {
        Sprite?.Warm();
        Texture?.Keep();
    }
}
