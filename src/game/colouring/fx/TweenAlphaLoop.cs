namespace Velmora.Colouring;

/// <summary>Fades its picture or text out and back; hiding it always puts the alpha back at once.</summary>
public sealed class TweenAlphaLoop : AlphaLoopTween
{
    protected override void OnDisabled()
    {
        if (resetOnDisable)
            initialAlpha = 1;
        AlphaTarget.StopFade(target, initialAlpha);
    }
}
