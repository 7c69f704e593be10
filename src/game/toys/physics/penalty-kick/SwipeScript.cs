namespace Lull.Game.Toys.Physics.PenaltyKick;

/// <summary>
/// A football: a touch that begins on a ball arms it, and the flick's end kicks it along the flick, harder forwards
/// the quicker the flick. It counts once in the goal, and is gone three seconds after its kick.
/// </summary>
public sealed class SwipeScript : Component
{
    public const string BallTag = "FootBall";
    public const string GoalTag = "Goal";
    public const string PoleTag = "Pole";
    public const string NetTag = "Net";

    /// <summary>Flicks this long or shorter, in pixels, kick nothing.</summary>
    public const float ShortestFlick = 0.15f;

    public const float NextBallSeconds = 0.5f;
    public const float GoneSeconds = 3;

    /// <summary>Speeds into a post or the net, in units a second, from a touch to the loudest knock.</summary>
    private const float Softest = 0.5f,
        Hardest = 14;

    /// <summary>The flick that armed the ball: where and when it began.</summary>
    public Flick flick;

    /// <summary>The last flick, from its end back to its start, in pixels; the ball flies the other way.</summary>
    public Vector2 direction;

    /// <summary>The last flick's seconds, never under a frame.</summary>
    public float timeInterval;
    public float throwForceInXandY = 1;
    public float throwForceInZ = 50;
    public Body? rb;

    /// <summary>The ball has been kicked, and takes no more touches.</summary>
    public bool isControlable;

    public required AudioSource audiosource;
    public required SoundClip tap;

    /// <summary>The ring of a post and the swish of the net, louder the harder the ball meets them.</summary>
    public SoundClip? post,
        net;

    /// <summary>The current touch began on a ball.</summary>
    public bool ishit;

    /// <summary>The ball has scored.</summary>
    public bool ishited;

    protected override void OnEnabled()
    {
        rb = Owner.Get<Body>();
        rb.IsKinematic = true;
        ishited = false;
    }

    public void SoundFx(SoundClip? clip, float volume = 1, float pitch = 1)
    {
        if (clip is not null)
            audiosource.PlayEffect(clip, volume, pitch);
    }

    public static void Vibration() => Toy.Vibrate();

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen || isControlable || Touches.First is not { } touch)
            return;
        if (touch.Phase == TouchPhase.Began)
        {
            // Any ball takes the touch: only one awaits its kick at a time.
            if (Flick.On(touch.Position, BallTag) is { } began)
                (ishit, flick) = (true, began);
        }
        else if (touch.Phase == TouchPhase.Ended && ishit)
        {
            // A touch that begins and ends in one frame still took that frame.
            var (drag, seconds) = flick.EndAt(touch.Position);
            (direction, timeInterval) = (-drag, seconds);
            // Too short: the ball stays armed, and the next release is measured from this flick's start.
            if (direction.Length() <= ShortestFlick)
                return;
            Kick();
        }
    }

    private void Kick()
    {
        rb!.IsKinematic = false;
        SoundFx(tap, volume: Num.Lerp(0.55f, 1, direction.Length() / 600), pitch: Rng.Range(0.95f, 1.05f));
        rb.AddForce(
            new(-direction.X * throwForceInXandY, -direction.Y * throwForceInXandY, throwForceInZ / timeInterval)
        );
        After(NextBallSeconds, SpawnObj);
        After(GoneSeconds, InActive);
        ishit = false;
        isControlable = true;
        Toy.NaturalBreak();
    }

    private void SpawnObj() => SpawnBall.instance?.spawnBall();

    private void InActive() => Owner.Active = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != GoalTag || ishited || SpawnBall.instance is not { } game)
            return;
        ishited = true;
        game.count++;
        game.ShowCounttxt();
    }

    protected override void OnContactEnter(Contact contact)
    {
        var tag = contact.Collider.Owner.Tag;
        if (tag is not (PoleTag or NetTag))
            return;
        Vibration();
        var force = Num.InverseLerp(Softest, Hardest, contact.RelativeVelocity.Length());
        if (force > 0)
            SoundFx(tag == PoleTag ? post : net, volume: 0.3f + 0.7f * force, pitch: 0.96f + 0.08f * force);
    }
}
