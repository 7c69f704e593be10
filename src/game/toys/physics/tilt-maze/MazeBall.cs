namespace Lull.Game.Toys.Physics.TiltMaze;

/// <summary>The marble: it rumbles as it rolls, knocks on the walls it hits, and at the goal starts over.</summary>
public sealed class MazeBall : Component
{
    public const string WallTag = "MAZE";
    public const string GoalTag = "LVL_COMPLETE";

    /// <summary>The rolling is loudest from this speed, in metres a second.</summary>
    private const float LoudestRolling = 0.7f;

    /// <summary>A speed, in metres a second, at which the rolling is at its highest.</summary>
    private const float FastRolling = 8;

    public required SceneObject ball;
    public required Body ball_rigid;

    /// <summary>The start point.</summary>
    public required SceneObject ball_trasform;

    public required SoundClip hit_clip;

    /// <summary>The rolling loop.</summary>
    public required AudioSource ball_audiosource;

    public required AudioSource other_audiosource;
    public required AudioSource audiosource;
    public required SoundClip congrets;
    public required Collider col;
    public required SceneObject confetti_Obj;

    /// <summary>The goal has been reached, and the ball is on its way back to the start.</summary>
    public bool iDone;

    /// <summary>The speed of an impact that sounds a knock.</summary>
    public float forceThreshold = 5;

    public float impactForce;

    private static GyroEffectsOnBall? Controller => GyroEffectsOnBall.Instance;

    public void ResetTheBall(SceneObject goal)
    {
        ball_rigid.Stop();
        Motion.IsGyroscopeOn = false;
        ball_rigid.IsKinematic = true;
        ball.Position = goal.Position;
        Run(_reset());
    }

    public IEnumerable<Wait> _reset()
    {
        yield return Wait.Seconds(0.1f);
        SoundFx(congrets);
        confetti_Obj.Active = true;
        yield return Wait.Seconds(1.3f);
        (ball.Position, ball.Rotation) = (ball_trasform.Position, Quaternion.Identity);
        yield return Wait.Seconds(0.05f);
        col.Enabled = true;
        Motion.IsGyroscopeOn = true;
        ball_rigid.IsKinematic = false;
        iDone = false;
        if (Controller is { } controller)
            controller.ismoving = true;
    }

    /// <summary>Sets the rolling loop's volume from the ball's speed, and its pitch; with sound off it is silent.</summary>
    public void SoundFx(float speed)
    {
        ball_audiosource.Volume = Settings.Sound ? Math.Clamp(speed, 0, LoudestRolling) : 0;
        // A faster ball rumbles higher.
        ball_audiosource.Pitch = Num.Lerp(0.8f, 1.35f, Num.Clamp01(speed / FastRolling));
    }

    public void SoundFx(SoundClip clip) => audiosource.PlayEffect(clip);

    /// <summary>Knocks: the ball's own knock, whatever is passed, louder for a harder hit.</summary>
    public void Hitfx(SoundClip clip) =>
        other_audiosource.PlayEffect(hit_clip, volume: Math.Clamp(impactForce / (3 * forceThreshold), 0.45f, 1));

    /// <summary>Puts the ball, still, at the start point.</summary>
    public void PutAtStart()
    {
        ball_rigid.Stop();
        (ball.Position, ball.Rotation) = (ball_trasform.Position, Quaternion.Identity);
    }

    protected override void OnFrame() => SoundFx(ball_rigid.Velocity.Length());

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Collider.Owner.Tag != WallTag)
            return;
        impactForce = contact.RelativeVelocity.Length();
        if (impactForce >= forceThreshold)
            Hitfx(hit_clip);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != GoalTag || iDone)
            return;
        if (Controller is { } controller)
            controller.ismoving = false;
        col.Enabled = false;
        iDone = true;
        EventsManager.retry_count++;
        Toy.NaturalBreak();
        ResetTheBall(other.Owner);
    }
}
