namespace Lull.Game.Toys.Physics.MiniGolf;

/// <summary>The golf ball: knocks on the walls that it strikes hard, and tells the green when it drops into the hole.</summary>
public sealed class GolfBall : Component
{
    /// <summary>Speeds into a wall, in units a second: above the first it knocks; at the second it knocks its loudest.</summary>
    public const float QuietestKnock = 1,
        LoudestKnock = 9;

    public required Body rb;
    public required GolfGameController _golfGameController;

    /// <summary>The speed of the last wall contact.</summary>
    public float impactForce;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Collider.Owner.Tag != GolfGameController.WallTag)
            return;
        impactForce = contact.RelativeVelocity.Length();
        if (impactForce <= QuietestKnock)
            return;
        var force = Num.InverseLerp(QuietestKnock, LoudestKnock, impactForce);
        _golfGameController.SoundFx(
            _golfGameController.hit_clip,
            volume: 0.3f + 0.7f * force,
            pitch: 0.95f + 0.1f * force
        );
        Toy.NaturalBreak();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == GolfGameController.HoleTag)
            _golfGameController.OnHitting();
    }
}
