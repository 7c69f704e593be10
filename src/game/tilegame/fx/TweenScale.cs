namespace Orvanta;

/// <summary>Scales its object when shown; hiding or destroying it stops every scale at once.</summary>
public sealed class TweenScale : ScaleTween
{
    protected override void OnDisabled() => Stop(stopsRunning: true);

    protected override void OnDestroyed() => Stop(stopsRunning: true);
}
