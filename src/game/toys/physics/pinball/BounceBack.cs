namespace Lull.Game.Toys.Physics.Pinball;

/// <summary>A bumper: whatever body touches it is kicked away, while it swells and pings.</summary>
public sealed class BounceBack : Component
{
    public float bumpForce = 15;

    /// <summary>Seconds for each half of the swell.</summary>
    public float scaleForce = 0.08f;

    public required AudioSource audiosource;
    public required SoundClip hitFx;

    /// <summary>Kicks along its own right axis rather than away from its middle.</summary>
    public bool iscard;

    /// <summary>The speed of impact, in units a second, at which the kick sounds its loudest; softer ones are quieter.</summary>
    public float loudestImpact = 24;

    public float impactSpeed { get; private set; }
    public float finalBumpForce { get; private set; }
    public Vector3 direction { get; private set; }

    public void SoundFx(SoundClip clip) =>
        audiosource.PlayEffect(clip, volume: 0.45f + 0.55f * Num.Clamp01(impactSpeed / loudestImpact));

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Body is not { } other)
            return;
        direction = iscard ? Owner.Right : (contact.Point - Owner.Position).Normalized;
        impactSpeed = contact.RelativeVelocity.Length();
        finalBumpForce = impactSpeed * bumpForce;
        other.AddImpulse(bumpForce * direction);
        other.AddImpulse(bumpForce * direction);
        Owner.ScaleTo(1.3f, scaleForce).Then(() => Owner.ScaleTo(1, scaleForce));
        SoundFx(hitFx);
    }
}
