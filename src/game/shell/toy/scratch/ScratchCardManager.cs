/*
 * Hands a scratch card its settings once, in OnCreated, then activates the one surface object that
 * RenderType selects, gives it to the card and puts the sprite on it. Card must be assigned before
 * that, or setup stops with a logged problem. The properties are only read there, so setting one
 * later does not reach the card; SetEraseTexture and ResetScratchCard are the calls that still do.
 */
namespace Velmora;

/// <summary>Sets one scratch card up when it is created: its camera, picture, brush, mode and the surface that shows it.</summary>
public sealed class ScratchCardManager : Component
{
    public Camera? MainCamera { get; set; }
    public ScratchCardRenderType RenderType { get; set; } = ScratchCardRenderType.SpriteRenderer;
    public Sprite? ScratchSurfaceSprite { get; set; }

    /// <summary>The picture has see-through parts, which do not count towards the progress.</summary>
    public bool ScratchSurfaceSpriteHasAlpha { get; set; } = true;

    public ScratchBrush? EraseTexture { get; set; }
    public Vector2 EraseTextureScale { get; set; } = Vector2.One;
    public bool InputEnabled { get; set; } = true;
    public ScratchCard? Card { get; set; }
    public ScratchMode Mode { get; set; }
    public EraseProgress? Progress { get; set; }

    public SceneObject? MeshCard { get; set; }
    public SceneObject? SpriteCard { get; set; }
    public SceneObject? ImageCard { get; set; }

    /// <summary>A new brush for the card.</summary>
    public void SetEraseTexture(ScratchBrush brush)
    {
        // Kept even without a card, so that a brush given before OnCreated is applied there.
        EraseTexture = brush;
        if (Card is not null)
            Card.Eraser = brush;
    }

    public void ResetScratchCard() => Card?.ResetRenderTexture();

    protected override void OnCreated()
    {
        if (Card is null)
        {
            Log.Problem("ScratchCard is null!");
            return;
        }
        // A camera already on the card wins, then this component's; the lookup is the last resort.
        Card.MainCamera ??= MainCamera ?? Camera.Find;
        if (EraseTexture is not null)
            Card.Eraser = EraseTexture;
        (Card.BrushScale, Card.Mode, Card.InputEnabled) = (EraseTextureScale, Mode, InputEnabled);
        Card.CountsWholePicture = !ScratchSurfaceSpriteHasAlpha;
        var shown = RenderType switch
        {
            ScratchCardRenderType.MeshRenderer => MeshCard,
            ScratchCardRenderType.SpriteRenderer => SpriteCard,
            _ => ImageCard,
        };
        // With SpriteRenderer chosen but SpriteCard null, the mesh and image cards are still
        // switched off and the card's Surface stays as it was.
        foreach (var card in (SceneObject?[])[MeshCard, SpriteCard, ImageCard])
            if (card is not null)
                card.Active = card == shown;
        if (shown is null)
            return;
        Card.Surface = shown;
        // MeshRenderer takes the else branch too, so MeshCard also needs a SpriteRenderer.
        if (RenderType == ScratchCardRenderType.CanvasRenderer)
            Show(shown.Find<Image>(), image => image.Sprite = ScratchSurfaceSprite, shown, "Image");
        else
            Show(shown.Find<SpriteRenderer>(), sprite => sprite.Sprite = ScratchSurfaceSprite, shown, "SpriteRenderer");
    }

    /// <summary>
    /// A null sprite leaves the drawable's own picture in place.
    /// </summary>
    private void Show<T>(T? drawable, Action<T> give, SceneObject surface, string kind)
        where T : Drawable
    {
        if (drawable is null)
            Log.Problem($"{kind} component is missing on {surface.Name}!");
        else if (ScratchSurfaceSprite is not null)
            give(drawable);
    }
}
