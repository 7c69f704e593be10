namespace Lull.Game.Shell;

/// <summary>Lets the splash picture stand for a moment, then starts the animation that takes it away.</summary>
public sealed class SplashDestroy : Component
{
    public void DestroyGameObject() => Owner.Destroy();

    protected override void OnStart() => After(0.7f, () => Owner.Get<Animator>().Enabled = true);
}
