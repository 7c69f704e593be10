namespace Lull.Game.Toys.Physics.NewtonCradle;

/// <summary>
/// The flat cradle's knocks, heard from one place: a knock passing down the row touches every pair at once, and
/// sounds as one click, as loud as the hardest of them.
/// </summary>
public sealed class KnockClicks : Component
{
    /// <summary>In units a second: this hard a knock is at full volume, and a tenth of it is not heard.</summary>
    public float loudSpeed = 9;

    public required AudioSource source;
    public required SoundClip knock;

    private float lastAt = float.NegativeInfinity;

    public void Knock(float speed)
    {
        if (speed < loudSpeed / 10 || Clock.Now - lastAt < 0.05f)
            return;
        lastAt = Clock.Now;
        source.PlayEffect(knock, volume: MathF.Min(1, speed / loudSpeed));
        Toy.Vibrate(Haptic.SoftImpact);
    }
}
