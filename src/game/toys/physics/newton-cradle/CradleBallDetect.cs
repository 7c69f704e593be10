namespace Lull.Game.Toys.Physics.NewtonCradle;

/// <summary>A solid ball's click: each knock clicks and buzzes softly, unless its click is still sounding.</summary>
public sealed class CradleBallDetect : Component
{
    public required AudioSource ballSource;

    public void Vibration() => Toy.Vibrate(Haptic.SoftImpact);

    protected override void OnContactEnter(Contact contact)
    {
        if (ballSource.IsPlaying)
            return;
        ballSource.PlayEffect();
        Vibration();
    }
}
