namespace Lull.Game.Kit;

/// <summary>Moves its object once to a place in its parent, a moment after it is shown.</summary>
public sealed class TweenMoveAndReturn : Component
{
    public Vector3 startPos;
    public Vector3 targetPos;
    public float initialDelay;
    public float moveTime = 1;
    public float stayTime;
    public Ease easeType = Ease.OutQuad;

    /// <summary>Kept for a way back that nothing starts.</summary>
    public Action? CompleteEvent;

    protected override void OnEnabled()
    {
        startPos = Owner.LocalPosition;
        After(initialDelay, Move);
    }

    public void Move() => Owner.MoveLocalTo(targetPos, moveTime).With(easeType);
}
