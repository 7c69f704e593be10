namespace Lull.Game.Toys.Physics.Pinball;

/// <summary>The ball knocks on the rails that it strikes, louder and a little higher the harder it strikes them.</summary>
public sealed class RailKnock : Component
{
    public const string RailTag = "RAIL";

    /// <summary>Speeds into a rail, in units a second: below the first the ball only runs along it; at the second it knocks its loudest.</summary>
    public float quietest = 1.5f,
        loudest = 20;

    /// <summary>Seconds between two knocks, so that a ball rattling in a corner does not buzz.</summary>
    public float gap = 0.05f;

    public required AudioSource audiosource;
    public required SoundClip knock;

    private float lastKnock = float.NegativeInfinity;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Collider.Owner.Tag != RailTag || Clock.Now - lastKnock < gap)
            return;
        var speed = MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
        if (speed < quietest)
            return;
        lastKnock = Clock.Now;
        var force = Num.InverseLerp(quietest, loudest, speed);
        audiosource.PlayEffect(knock, volume: 0.3f + 0.7f * force, pitch: 0.94f + 0.12f * force);
    }
}
