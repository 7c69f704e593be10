namespace Velmora.Colouring;

/// <summary>Scales its object when shown; hiding it cancels what has not begun, but a scale under way runs on.</summary>
public sealed class TweenScale : ScaleTween
{
    protected override void OnDisabled() => Stop(stopsRunning: false);
}
