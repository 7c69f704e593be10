namespace Velmora.Colouring;

/// <summary>
/// One area of a card: its colour layer, which shows only under the blots while it is being coloured and whole once it
/// is done, and a pulsing hint of where it lies.
/// </summary>
public sealed class DrawArea : Component
{
    private const float HintSeconds = 0.6f;
    private const float HintAlpha = 0.3f;

    /// <summary>The colour layer, in the area's shape.</summary>
    public required SpriteRenderer spriteRenderer;

    /// <summary>The hint: the area's shape in a pale tint, pulsing until colour goes on.</summary>
    public required SpriteRenderer outline;

    public Color originalColor = Color.White;
    public bool useOtherColor;

    private Tween? pulse;

    public bool IsHinting => outline.Owner.Active;

    public void SetColor(Color color) => spriteRenderer.Color = color;

    /// <summary>The area is live: coloured only under the blots, with its hint pulsing.</summary>
    public void StartPaint()
    {
        Owner.Active = true;
        spriteRenderer.Owner.Active = true;
        spriteRenderer.Masking = Masking.Inside;
        outline.Owner.Active = true;
        outline.Color = outline.Color.WithAlpha(1);
        pulse?.Kill();
        pulse = outline.FadeTo(HintAlpha, HintSeconds).Looping(1000, LoopStyle.BackAndForth);
    }

    /// <summary>Colour has gone on: the hint stops.</summary>
    public void StartedColoring()
    {
        if (!outline.Owner.Active)
            return;
        pulse?.Kill();
        outline.Color = (useOtherColor ? originalColor : outline.Color).WithAlpha(1);
        outline.Owner.Active = false;
    }

    /// <summary>The area filled cleanly with its colour.</summary>
    public void CompletePaint()
    {
        StartedColoring();
        spriteRenderer.Owner.Active = true;
        spriteRenderer.Masking = Masking.None;
    }
}
