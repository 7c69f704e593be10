/*
 * Showing the object queues a turn through After, and hiding it cancels that queued call and kills
 * the object's tweens, with no step that puts the earlier angles back.
 */
namespace Lull.Game.Kit;

/// <summary>Turns its object to set angles when shown; looping, it can swing back and forth.</summary>
public sealed class TweenRotate : Component
{
    public Vector3 rotation;
    public float duration = 1;
    public float initialDelay;
    public Ease easeType = Ease.OutQuad;
    public bool loop;
    public int loopCount = -1;
    public LoopStyle loopType = LoopStyle.BackAndForth;

    protected override void OnEnabled() => After(0, LoopRotate);

    protected override void OnDisabled()
    {
        CancelCalls();
        Owner.KillTweens();
    }

    public void LoopRotate()
    {
        var turn = Owner.TurnLocalTo(rotation, duration).Then(() => Log.Info("Rotate Complete Callback"));
        // The delay, ease and loop settings reach the tween only here, so a single turn uses none
        // of them.
        if (loop)
            turn.Delayed(initialDelay).With(easeType).Looping(loopCount, loopType);
    }
}
