namespace Velmora.Colouring;

/// <summary>Moves its object once by an offset from wherever it stands when the move begins; hiding it leaves it there.</summary>
public sealed class TweenMoveOnceVector : Component
{
    public Vector3 target;
    public float duration = 1;
    public float initialDelay;
    public Ease easeType = Ease.OutQuad;
    public Action? CompleteEvent;

    protected override void OnEnabled() => After(initialDelay, Move);

    public void Move() =>
        Owner.MoveLocalTo(Owner.LocalPosition + target, duration).With(easeType).Then(() => CompleteEvent?.Invoke());
}
