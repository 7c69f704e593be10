namespace Lull.Game.Kit;

/// <summary>A quiet line that tells which key or button a toy needs, and fades once the player has used it.</summary>
public sealed class Hint(Func<bool> isUnderstood) : Component
{
    private const float FadeSeconds = 0.8f;
    private bool isFading;

    /// <summary>Adds the hint just above the item row.</summary>
    public static SceneObject AddTo(SceneObject canvas, string words, Func<bool> isUnderstood)
    {
        var hint = canvas.AddPanel("Hint", 0, 76, Palette.Shadow.WithAlpha(0.55f), radius: 38).At(0, -550);
        var label = hint.AddText(words, 34, color: Color.White);
        label.Weight = Weight.SemiBold;
        hint.Rect.Size = new(label.TextSize.X + 72, 76);
        return hint.With(new FadeGroup()).With(new Hint(isUnderstood));
    }

    protected override void OnFrame()
    {
        isFading = isFading || isUnderstood();
        if (isFading && (Owner.Get<FadeGroup>().Opacity -= Clock.Delta / FadeSeconds) <= 0)
            Owner.Active = false;
    }
}
