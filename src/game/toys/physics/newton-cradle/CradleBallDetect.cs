namespace Lull.Game.Toys.Physics.NewtonCradle;

/// <summary>A solid ball's click: each knock clicks and buzzes softly, unless its click is still sounding.</summary>
public sealed class CradleBallDetect : Component
{
    public required AudioSource ballSource;

    /// <summary>In units a second: a knock this hard is at full volume; a gentle one is quieter.</summary>
    public float loudSpeed = 12;

    /// <summary>The loudest a single ball clicks: a knock sounds from the balls on both sides of it at once.</summary>
    public float loudest = 0.45f;

    public void Vibration() => Toy.Vibrate(Haptic.SoftImpact);

    protected override void OnContactEnter(Contact contact)
    {
        if (ballSource.IsPlaying)
            return;
        var speed = MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
        ballSource.Volume = loudest * Num.Clamp01(speed / loudSpeed);
        ballSource.PlayEffect();
        Vibration();
    }
}
