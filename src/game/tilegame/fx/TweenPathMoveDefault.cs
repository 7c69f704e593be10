/*
 * Moves its object out and back while it is shown: Move and ReturnMove each lead to the other
 * through Next, which waits out stayTime in Stay. OnEnabled turns targetPos from an offset into a
 * place and OnDisabled turns it back, so the two must stay paired, or the offset would be added
 * again.
 */
namespace Orvanta;

/// <summary>Shuttles its object between where it stands and an offset from there, resting at each end.</summary>
public sealed class TweenPathMoveDefault : Component
{
    public Vector3 startPos;

    /// <summary>An offset while hidden; the place it goes to while shown.</summary>
    public Vector3 targetPos;

    public float initialDelay;
    public float moveTime = 1;
    public float stayTime;
    public Ease easeType = Ease.OutQuad;
    public Vector2 startTarget;

    protected override void OnEnabled()
    {
        After(initialDelay, Move);
        startPos = Owner.LocalPosition;
        startTarget = targetPos.XY;
        // An object at (10, 0, 0) with an offset of (5, 0, 0) shuttles between x 10 and x 15.
        targetPos = startPos + targetPos;
    }

    public void Move() => Owner.MoveLocalTo(targetPos, moveTime).With(easeType).Then(() => Next(ReturnMove));

    public void ReturnMove() => Owner.MoveLocalTo(startPos, moveTime).With(easeType).Then(() => Next(Move));

    private void Next(Action leg)
    {
        if (Owner.IsActiveInHierarchy)
            Run(Stay(leg));
    }

    private IEnumerable<Wait> Stay(Action leg)
    {
        yield return Wait.Seconds(stayTime);
        leg();
    }

    protected override void OnDisabled()
    {
        // The waiting leg, the delayed first move and the running tween all stop before the
        // position is put back, or one of them could move the object away again.
        StopRoutines();
        CancelCalls();
        Owner.KillTweens();
        Owner.LocalPosition = startPos;
        targetPos = startTarget.WithZ(0);
        startPos = Vector3.Zero;
    }

    public void PlayTween() => Owner.ResumeTweens();

    public void PauseTween() => Owner.PauseTweens();

    public void InvertScaleX() => Owner.LocalScale *= new Vector3(-1, 1, 1);
}
