namespace Lull.Game.Toys.Physics.DropsIntoWater;

/// <summary>The water: whatever falls in splashes, with a plop as heavy as the thing and as loud as its fall.</summary>
public sealed class WaterTriggerManager : Component
{
    /// <summary>In units a second: a thing falling in this fast splashes at full volume.</summary>
    private const float LoudSpeed = 13;

    public required Template DippingParticles;

    /// <summary>The splash's sound.</summary>
    public required AudioSource audiosource;

    public required SoundClip splash;

    /// <summary>Rings that spread over the surface where a thing went in.</summary>
    public Template? ripple;

    /// <summary>The height of the surface in the world.</summary>
    public float surface;

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (other.Owner.Tag != ObjectDropper.DroppingTag || other.Owner.Find<ObjectDropper>() is not { } dropped)
            return;
        DippingParticles.Spawn(position: other.Owner.Position);
        ripple?.Spawn(position: new Vector3(other.Owner.Position.X, surface, 0));
        if (Prefs.GetInt("Sound") == 1)
            audiosource.Enabled = false;
        // A source switched off stays silent; one left on plays each splash.
        if (audiosource.Enabled)
        {
            var speed = other.Body?.Velocity.Length() ?? 0;
            audiosource.PlayEffect(
                splash,
                volume: Num.Lerp(0.3f, 1, Num.Clamp01(speed / LoudSpeed)),
                // A heavy thing plops deeper than a light one.
                pitch: dropped.isFloatingObj ? 1.12f : 0.86f
            );
        }
        if (!dropped.isFloatingObj)
            dropped.DroppingEffect();
    }
}
