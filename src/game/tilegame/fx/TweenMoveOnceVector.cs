namespace Orvanta;

/// <summary>Moves its object once by an offset.</summary>
public sealed class TweenMoveOnceVector : Component
{
    public Vector3 target;
    public float duration = 1;
    public float initialDelay;
    public Ease easeType = Ease.OutQuad;
    public bool resetOnDisable;
    public Action? CompleteEvent;
    public Vector3 initialPosition;

    protected override void OnEnabled()
    {
        initialPosition = Owner.LocalPosition;
        After(initialDelay, Move);
    }

    public void Move() =>
        Owner.MoveLocalTo(Owner.LocalPosition + target, duration).With(easeType).Then(() => CompleteEvent?.Invoke());

    protected override void OnDisabled()
    {
        if (!resetOnDisable)
            return;
        Owner.KillTweens();
        Owner.LocalPosition = initialPosition;
    }
}
