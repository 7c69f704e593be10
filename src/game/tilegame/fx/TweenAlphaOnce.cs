/*
 * Starts a delayed fade to finalAlpha each time the object is shown, on the drawable found at
 * creation, and raises CompleteEvent at its end. Hiding stops the fade and hands over initialAlpha
 * only if resetOnDisable is set; showing does not apply initialAlpha.
 */
namespace Orvanta;

/// <summary>Fades its picture or text once.</summary>
public sealed class TweenAlphaOnce : Component
{
    public bool resetOnDisable;
    public float initialAlpha = 1;
    public float duration = 1;
    public float initialDelay;
    public Ease easeType = Ease.OutQuad;
    public Action? CompleteEvent;
    public float finalAlpha;

    private Drawable? target;

    protected override void OnCreated() => target = AlphaTarget.Of(Owner);

    protected override void OnEnabled() =>
        target?.FadeTo(finalAlpha, duration).Delayed(initialDelay).With(easeType).Then(() => CompleteEvent?.Invoke());

    protected override void OnDisabled() => AlphaTarget.StopFade(target, resetOnDisable ? initialAlpha : null);
}
