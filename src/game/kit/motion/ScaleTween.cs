namespace Lull.Game.Kit;

/// <summary>
/// Scales its object when shown: once, in loops, or out and back again at a steady beat. What it does when hidden is
/// its kind's own.
/// </summary>
public abstract class ScaleTween : Component
{
    public Vector3 originalScale;
    public Vector3 scaleTo = Vector3.One;
    public float initialDelay;
    public float scaleTime = 1;
    public Ease easeType = Ease.OutQuad;
    public bool resetOnDisable;
    public bool loop;
    public int loopCount;
    public LoopStyle loopType = LoopStyle.BackAndForth;
    public bool isRepeatDelay;
    public float repeatDelay = 1;
    public bool completeCallbackAllowed;
    public Action? completeEvent;

    protected override void OnEnabled()
    {
        originalScale = Owner.LocalScale;
        if (isRepeatDelay)
            Every(repeatDelay, PlayScaleLoopOnce, firstAfter: initialDelay);
        else
            After(initialDelay, PlayScale);
    }

    public void PlayScale()
    {
        var scale = Owner.ScaleTo(scaleTo, scaleTime).With(easeType);
        if (loop)
            scale.Looping(loopCount, loopType);
        scale.Then(() =>
        {
            if (completeCallbackAllowed)
                completeEvent?.Invoke();
        });
    }

    public void PlayScaleLoopOnce() =>
        Owner
            .ScaleTo(scaleTo, scaleTime)
            .With(easeType)
            .Then(() => Owner.ScaleTo(originalScale, scaleTime).With(easeType));

    /// <summary>Cancels what has not begun, may stop what has, and with <see cref="resetOnDisable"/> puts the scale back.</summary>
    protected void Stop(bool stopsRunning)
    {
        if (stopsRunning)
            Owner.KillTweens();
        CancelCalls();
        if (resetOnDisable)
            Owner.LocalScale = originalScale;
    }
}
