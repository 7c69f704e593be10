namespace Lull.Game.Kit;

/// <summary>Moves its object once, a moment after it is shown, to a place in its parent that its kind works out.</summary>
public abstract class OnceMove : Component
{
    public float duration = 1;
    public float initialDelay;
    public Ease easeType = Ease.OutQuad;
    public Action? CompleteEvent;

    /// <summary>Where the move goes, worked out as it begins.</summary>
    protected abstract Vector3 Destination { get; }

    protected override void OnEnabled() => After(initialDelay, Move);

    public void Move() => Owner.MoveLocalTo(Destination, duration).With(easeType).Then(() => CompleteEvent?.Invoke());
}
