namespace Orvanta;

/// <summary>Moves its object once by an offset, and may put it back when hidden.</summary>
public sealed class TweenMoveOnceVector : OnceMove
{
    public Vector3 target;
    public bool resetOnDisable;
    public Vector3 initialPosition;

    protected override Vector3 Destination => Owner.LocalPosition + target;

    protected override void OnEnabled()
    {
        initialPosition = Owner.LocalPosition;
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        if (!resetOnDisable)
            return;
        Owner.KillTweens();
        Owner.LocalPosition = initialPosition;
    }
}
