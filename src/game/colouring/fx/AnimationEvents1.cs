namespace Velmora.Colouring;

/// <summary>Quickens an animation for a player who has come far: once in a run, on the first such object to start.</summary>
public sealed class AnimationEvents1 : Component
{
    public required Animator animator;
    public bool useSpeed;
    public float speed = 1;

    protected override void OnStart()
    {
        if (!useSpeed || Preferences.Level < Static.maskLastIndex + 1 || !Static.fadeOnce)
            return;
        Static.fadeOnce = false;
        animator.Speed = speed;
    }
}
