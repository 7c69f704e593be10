namespace Orvanta;

/// <summary>What an animation calls at its moments: the scene's event, or an action that code hands it.</summary>
public sealed class AnimationEvents : Component
{
    public Action? sceneEvent;
    public Action? action;
    public Animator? animator;

    protected override void OnCreated() => animator = Owner.Find<Animator>();

    public void PlayAudioOneShotClip() { }

    public void DisableAnimator() => animator?.Enabled = false;

    public void RaiseSceneEvent() => sceneEvent?.Invoke();

    public void Action() => action?.Invoke();
}
