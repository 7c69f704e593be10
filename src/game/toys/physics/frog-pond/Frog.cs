namespace Lull.Game.Toys.Physics.FrogPond;

/// <summary>The frog: when its pad is grabbed it leaps into the water with a croak and a splash, and is gone.</summary>
public sealed class Frog : Component
{
    public const string Jump = "jump";

    public required Animator anim;
    public required Template ripple;
    public required AudioSource audiosource;
    public SoundClip? frogClip;

    /// <summary>Called by the leap as the frog meets the water.</summary>
    public void Ripplefxshow()
    {
        audiosource.PlayEffect(frogClip);
        ripple.Spawn(position: new Vector3(Owner.Position.X, 0, Owner.Position.Z - 1));
    }

    /// <summary>Called by the leap at its end.</summary>
    public void DisableTheGameObj() => Owner.Active = false;
}
