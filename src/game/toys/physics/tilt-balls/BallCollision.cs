namespace Lull.Game.Toys.Physics.TiltBalls;

/// <summary>A ball's knock on another ball or on the box: three knocks taken in turn, one at a time, louder for a faster ball.</summary>
public sealed class BallCollision : Component
{
    public const string BallTag = "Ball";
    public const string BoxTag = "BallBg";

    /// <summary>In units a second: a slower ball knocks unheard.</summary>
    public const float LeastSpeed = 1;

    /// <summary>In units a second: a ball this fast knocks at full volume.</summary>
    private const float LoudSpeed = 22;

    public required AudioSource audiosource;
    public required Body2D body;

    /// <summary>The three knocks, played in the order 1, 2, 0, 1, 2, 0 ...</summary>
    public required SoundClip[] AudioClip;

    /// <summary>The knock played next.</summary>
    public int countColl;

    protected override void OnContactEnter(Contact2D contact)
    {
        if (contact.Collider.Owner.Tag is not (BallTag or BoxTag))
            return;
        countColl = countColl is 2 or 3 ? 0 : countColl + 1;
        // A knock in the box ends a waiting ad countdown's hold on the toys.
        if (AdCaller._inst is { isAdPanelOPen: true } caller)
            caller.isAdPanelOPen = false;
        var speed = body.Velocity.Length();
        if (speed < LeastSpeed || audiosource.IsPlaying)
            return;
        // Loudness is heard roughly as the square root of the force.
        audiosource.PlayEffect(AudioClip[countColl], volume: MathF.Sqrt(Num.Clamp01(speed / LoudSpeed)));
    }
}
