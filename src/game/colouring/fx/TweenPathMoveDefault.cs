namespace Velmora.Colouring;

/// <summary>
/// Shuttles its object between where it stands and an offset from there, resting at each end and turning round, as a
/// fish does. Each showing adds the offset to where the object then stands.
/// </summary>
public sealed class TweenPathMoveDefault : Component
{
    public Vector3 startPos;

    /// <summary>The offset in the scene; the place it goes to once shown.</summary>
    public Vector3 targetPos;

    public float initialDelay;
    public float moveTime = 1;
    public float stayTime;
    public Ease easeType = Ease.OutQuad;

    protected override void OnEnabled()
    {
        After(initialDelay, Move);
        startPos = Owner.LocalPosition;
        targetPos = startPos + targetPos;
    }

    public void Move() => Leg(targetPos, ReturnMove);

    public void ReturnMove() => Leg(startPos, Move);

    /// <summary>Stops its own waits; a move under way runs on, and the object stays where hiding found it.</summary>
    protected override void OnDisabled()
    {
        StopRoutines();
        CancelCalls();
    }

    public void PlayTween() => Owner.ResumeTweens();

    public void PauseTween() => Owner.PauseTweens();

    public void InvertScaleX() => Owner.LocalScale *= new Vector3(-1, 1, 1);

    private void Leg(Vector3 to, Action next) =>
        Owner
            .MoveLocalTo(to, moveTime)
            .With(easeType)
            .Then(() =>
            {
                InvertScaleX();
                if (Owner.IsActiveInHierarchy)
                    Run(Stay(next));
            });

    private IEnumerable<Wait> Stay(Action next)
    {
        yield return Wait.Seconds(stayTime);
        next();
    }
}
