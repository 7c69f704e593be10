namespace Velmora.Colouring;

/// <summary>Moves its object once, a moment after it is shown, to where another object stands in the same parent.</summary>
public sealed class TweenMove : Component
{
    public required SceneObject target;
    public float duration = 1;
    public float initialDelay;
    public Ease easeType = Ease.OutQuad;
    public Action? CompleteEvent;

    protected override void OnEnabled() => After(initialDelay, Move);

    public void Move() =>
        Owner.MoveLocalTo(target.LocalPosition, duration).With(easeType).Then(() => CompleteEvent?.Invoke());
}
