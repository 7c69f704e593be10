namespace Velmora.Colouring;

/// <summary>Each time it is shown, its picture starts at one alpha and fades once to another.</summary>
public sealed class TweenAlphaOnce : Component
{
    public float duration = 1;
    public float initialDelay;
    public Ease easeType = Ease.OutQuad;
    public Action? CompleteEvent;
    public float finalAlpha;
    public float initialAlpha = 1;

    private Drawable? target;

    protected override void OnCreated() => target = AlphaTarget.Of(Owner, withText: false);

    protected override void OnEnabled()
    {
        if (target is null)
            return;
        target.Color = target.Color.WithAlpha(initialAlpha);
        target.FadeTo(finalAlpha, duration).Delayed(initialDelay).With(easeType).Then(() => CompleteEvent?.Invoke());
    }
}
