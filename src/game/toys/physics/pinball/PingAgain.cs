namespace Lull.Game.Toys.Physics.Pinball;

/// <summary>The launcher, on the drain: it shoots the ball up the table at the start and whenever the ball drains.</summary>
public sealed class PingAgain : Component
{
    private const float LaunchDelay = 0.25f;

    public float min_force;
    public float max_force;
    public required Body rb;

    /// <summary>The launch point; its up axis is the way the ball is shot.</summary>
    public required SceneObject t;

    public required AudioSource audiosource;
    public required SoundClip startclip;
    public required SoundClip againclip;

    /// <summary>The last launch's strength.</summary>
    public float force { get; private set; }

    public void SoundFx(SoundClip clip) => audiosource.PlayEffect(clip);

    protected override void OnStart()
    {
        SoundFx(startclip);
        After(LaunchDelay, MoveUp);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if ((other.Body?.Owner ?? other.Owner).Tag != Hit.BallTag)
            return;
        rb.Stop();
        After(LaunchDelay, MoveUp);
    }

    private void MoveUp()
    {
        SoundFx(againclip);
        rb.Position = t.Position;
        rb.Stop();
        force = Rng.Range(min_force, max_force);
        // Scaled by the physics step, not the frame's length, so a launch is as strong at any frame rate.
        rb.AddImpulse(t.Up * force * Clock.PhysicsStep);
    }
}
