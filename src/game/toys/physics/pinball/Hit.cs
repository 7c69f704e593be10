namespace Lull.Game.Toys.Physics.Pinball;

/// <summary>The roaming target: the ball reaching it counts, sounds, bursts and sends it on.</summary>
public sealed class Hit : Component
{
    public const string BallTag = "P_1";
    public const string BurstTag = "P_1";

    public required AudioSource audiosource;
    public required SoundClip hit_clip;

    /// <summary>The last burst.</summary>
    public SceneObject? hitFx { get; private set; }

    public void SoundFx(SoundClip clip) => audiosource.PlayEffect(clip);

    protected override void OnTriggerEnter(Collider other)
    {
        if ((other.Body?.Owner ?? other.Owner).Tag != BallTag || PingPongGameController.instance is not { } game)
            return;
        game.Counter();
        SoundFx(hit_clip);
        game.Run(game._SpawnPoint());
        After(0.1f, ParticleFx);
    }

    /// <summary>Bursts where the target now is, which greets it at its next spot.</summary>
    private void ParticleFx()
    {
        hitFx = ObjectsPooling.instance?.getTheObject(BurstTag);
        hitFx?.LocalPosition = Owner.Position;
    }
}
