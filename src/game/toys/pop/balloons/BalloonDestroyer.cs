namespace Lull.Game.Toys.Pop.Balloons;

/// <summary>Pops each balloon that a finger comes down on or slides across, with a bang picked from several.</summary>
public sealed class BalloonDestroyer : Component
{
    public const string BalloonTag = "Ballon";

    public required SoundClip[] ballonfx;
    public required AudioSource audiosource;

    /// <summary>A finger is down.</summary>
    public bool isPressed;

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen || Touches.First is not { } touch)
            return;
        if (touch.Phase is TouchPhase.Ended)
        {
            isPressed = false;
            return;
        }
        if (touch.Phase is not (TouchPhase.Began or TouchPhase.Moved))
            return;
        isPressed = true;
        if (World2D.Pick(touch.Position) is not { Owner.Tag: BalloonTag } hit)
            return;
        hit.Enabled = false;
        hit.Owner.Get<BalloonClick>().DestroyBalloon();
        Toy.Vibrate();
        audiosource.PlayEffect(Rng.Pick(ballonfx));
    }
}
