/*
 * Works the balloon pump by pressing its grip and checks how balloonValue rises, sags and starts
 * over after a burst. Grip is worked out from the handle's current position on each use, so a
 * press lands on it wherever it stands.
 */
using Lull.Game.Toys.Pop.BalloonPump;

namespace Lull.Game.Tests.Toys.Pop;

public sealed class BalloonPumpTests : GameTest
{
    private BalloonPumpGamePlay Controller => Player.The<BalloonPumpGamePlay>();

    private Vector2 Grip => Player.PixelOf(Player.Find("Grip").Position);

    [Fact]
    public void AHeldHandleBlowsOnlyForOnePushAndThenTheBalloonSags()
    {
        Open("BalloonPumpGamePlay");
        Player.Down(Grip);
        // Half a second covers the push. The value read next must drop during the following second
        // although isPress stays true.
        Player.Wait(0.5f);
        var blown = Controller.balloonValue;
        Assert.True(blown > 0);
        Player.Wait(1);
        Assert.True(Controller.isPress);
        Assert.True(Controller.balloonValue < blown, "the balloon sags though the finger is still down");
        Player.Up();
    }

    [Fact]
    public void AFullBalloonBurstsOnceAndTheHandleIsDeadUntilTheNext()
    {
        Open("BalloonPumpGamePlay");
        while (!Controller.isblast)
            Player.Tap(Grip, seconds: 0.3f);
        // Counted after the burst, so an equal count after one more tap shows that the handle did
        // not pump.
        var whooshes = Player.Heard.Count(clip => clip == "pump whoosh");
        Player.Tap(Grip);
        Assert.Equal(whooshes, Player.Heard.Count(clip => clip == "pump whoosh"));
        Assert.Single(Player.Heard, clip => clip == "balloon bang");

        Player.Wait(0.8f);
        Assert.Equal((1, false, 0f), (Controller.selectBalloon, Controller.isblast, Controller.balloonValue));
    }
}
