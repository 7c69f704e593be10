namespace Lull.Game.Toys.Physics.NewtonCradle;

/// <summary>A solid ball's click: each knock clicks and buzzes softly, unless its click is still sounding.</summary>
public sealed class CradleBallDetect : Component
{
    public required AudioSource ballSource;

    /// <summary>In units a second: a knock this hard is at full volume; a gentle one is quieter.</summary>
    public float loudSpeed = 12;

    /// <summary>The loudest a single ball clicks: a knock down the row clicks every ball in it at once.</summary>
    public float loudest = 0.45f;

    public void Vibration() => Toy.Vibrate(Haptic.SoftImpact);

    protected override void OnContactEnter(Contact contact)
    {
        if (ballSource.IsPlaying)
            return;
        var speed = MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
        // Its clip as a one-shot, at a volume of its own: the source's volume would ramp from the last knock's. The
        // ear hears loudness roughly as the square root of the force, so softer knocks fade gently.
        ballSource.PlayEffect(ballSource.Clip, loudest * MathF.Sqrt(Num.Clamp01(speed / loudSpeed)));
        Vibration();
    }
}
