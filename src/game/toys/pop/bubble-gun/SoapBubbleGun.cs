namespace Lull.Game.Toys.Pop.BubbleGun;

/// <summary>One gun: its bubble streams and the animator that spins its fan.</summary>
public sealed class SoapBubbleGun : Component
{
    public required ParticleEmitter[] ps;
    public required Animator anim;

    /// <summary>A gun put away stops its fan, and its streams run out.</summary>
    protected override void OnDisabled()
    {
        anim.Enabled = false;
        foreach (var stream in ps)
            stream.Loops = false;
    }
}
