namespace Lull.Game.Services.Local;

/// <summary>
/// Holds the game still behind a full-screen house card. It acts last in the frame, so that the game is never stopped
/// or started halfway through one.
/// </summary>
internal sealed class FullScreenPlayer(AdSpace space, HouseCard card) : Component
{
    public const float ClipSeconds = 3;

    private Showing? playing;
    private float seconds;
    private bool isDismissed;

    public void Dismiss() => isDismissed = true;

    protected override void OnLateFrame()
    {
        if (playing is not null)
            Play(playing);
        else if (space.Showing is { } showing)
            Open(showing);
    }

    private void Open(Showing showing)
    {
        (playing, seconds, isDismissed) = (showing, 0, false);
        card.Open(showing.Ad.Format);
        Stage.Suspend(allBut: Owner);
    }

    private void Play(Showing showing)
    {
        seconds += Clock.RealDelta;
        card.ShowAt(seconds);
        var isWatched = showing.Ad.Format == AdFormat.Rewarded && seconds >= ClipSeconds;
        if (!isWatched && !isDismissed)
            return;
        playing = null;
        card.Owner.Active = false;
        Stage.Resume();
        space.Uncover(isWatched);
    }
}
