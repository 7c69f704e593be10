namespace Velmora.Colouring;

/// <summary>Fades its picture or text out and back for as long as it is shown; hiding it puts the alpha back at once.</summary>
public sealed class TweenAlphaLoop : Component
{
    public bool resetOnDisable;
    public float duration = 1;
    public float initialDelay;
    public float returnDelay;
    public Ease easeType = Ease.OutQuad;
    public float finalAlpha;
    public float initialAlpha = 1;

    private Drawable? target;

    protected override void OnCreated() => target = AlphaTarget.Of(Owner);

    protected override void OnEnabled() => FadeOut();

    protected override void OnDisabled()
    {
        if (resetOnDisable)
            initialAlpha = 1;
        AlphaTarget.StopFade(target, initialAlpha);
    }

    private void FadeOut()
    {
        if (target is null)
            return;
        initialAlpha = target.Color.A;
        target.FadeTo(finalAlpha, duration).Delayed(initialDelay).With(easeType).Then(FadeBack);
    }

    private void FadeBack() => target?.FadeTo(initialAlpha, duration).Delayed(returnDelay).With(easeType).Then(FadeOut);
}
