/*
 * Fits the sprite by turning the rectangle's screen corners into world points and dividing their
 * distance by the sprite's size: 4 units across for a sprite 2 wide gives a scale of 2. This
 * happens on enabling or when RectToScale is called, so later layout changes need another call.
 */
namespace Orvanta;

/// <summary>Scales a sprite so that it spans an interface rectangle, when enabled.</summary>
public sealed class RectBoundsToSpriteScale : Component
{
    public required UiRect rectTransform;
    public SpriteRenderer? renderer;

    protected override void OnEnabled()
    {
        renderer = Owner.Get<SpriteRenderer>();
        RectToScale();
    }

    public void RectToScale()
    {
        if (renderer is null)
            return;
        var camera = Camera.Main;
        var bounds = rectTransform.ScreenBounds;
        var (low, high) = (camera.ScreenToWorld(bounds.Min), camera.ScreenToWorld(bounds.Max));
        var size = renderer.Size;
        Owner.LocalScale = new((high.X - low.X) / size.X, (high.Y - low.Y) / size.Y, 0);
    }
}
