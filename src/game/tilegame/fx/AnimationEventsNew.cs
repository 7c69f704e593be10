/*
 * Gives an animation callbacks for scene actions chosen by index, for one action set in code, and
 * for switching off the animator found on creation.
 */
namespace Orvanta;

/// <summary>As <see cref="AnimationEvents"/>, with several scene events told apart by index.</summary>
public sealed class AnimationEventsNew : Component
{
    public Action?[] sceneEvents = [];
    public Action? action;
    public Animator? animator;

    protected override void OnCreated() => animator = Owner.Find<Animator>();

    public void PlayAudioOneShotClip() { }

    public void DisableAnimator() => animator?.Enabled = false;

    public void RaiseSceneEvent(int index)
    {
        // Indexes past the end and empty entries do nothing; the index must not be negative.
        if (index < sceneEvents.Length)
            sceneEvents[index]?.Invoke();
    }

    public void Action() => action?.Invoke();
}
