namespace Lull.Game.Toys.Physics.GlassBottles;

/// <summary>A bottle: whole until the ball reaches it, then in pieces of itself that stay until the ball knocks them.</summary>
public sealed class SpawnedObject : Component
{
    public required SceneObject childObj;
    public required Collider col;
    public required SceneObject breakObj;
    public required AudioSource audiosource;
    public SoundClip? broken;
    public SoundClip? succes;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != SwipeMetalBall.BallTag || !col.Enabled)
            return;
        childObj.Active = false;
        col.Enabled = false;
        breakObj.Active = true;
        GlassBreakController.instance?.Broke(this);
    }

    public void SoundFx(SoundClip? clip) => audiosource.PlayEffect(clip);

    public void Vibration() => Toy.Vibrate();
}
