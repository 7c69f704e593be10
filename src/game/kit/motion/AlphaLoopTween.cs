namespace Lull.Game.Kit;

/// <summary>Fades its picture or text out and back, for as long as it is shown. What hiding it does is its kind's own.</summary>
public abstract class AlphaLoopTween : Component
{
    public bool resetOnDisable;
    public float duration = 1;
    public float initialDelay;
    public float returnDelay;
    public Ease easeType = Ease.OutQuad;
    public float finalAlpha;
    public float initialAlpha = 1;

    protected Drawable? target;

    protected override void OnCreated() => target = AlphaTarget.Of(Owner);

    protected override void OnEnabled() => FadeOut();

    private void FadeOut()
    {
        if (target is null)
            return;
        initialAlpha = target.Color.A;
        target.FadeTo(finalAlpha, duration).Delayed(initialDelay).With(easeType).Then(FadeBack);
    }

    private void FadeBack() => target?.FadeTo(initialAlpha, duration).Delayed(returnDelay).With(easeType).Then(FadeOut);
}
