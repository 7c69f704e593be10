namespace Orvanta;

/// <summary>Fades its picture or text out and back; hiding it stops the fade, and may put the alpha back.</summary>
public sealed class TweenAlphaLoop : AlphaLoopTween
{
    protected override void OnDisabled() => AlphaTarget.StopFade(target, resetOnDisable ? initialAlpha : null);
}
