/*
 * Pours food at the top of the tank and checks when the fish gather and when they roam again.
 * ismove is false while they are gathered and true once they are free. A release starts a wait
 * that ends in roaming, and a new press, a tapped fish or the ad panel cuts that short.
 */
using Lull.Game.Toys.Pop.FishFeeding;

namespace Lull.Game.Tests.Toys.Pop;

public sealed class FishFeedingTests : GameTest
{
    private static readonly Vector2 TopOfTank = new(540, 1610);

    private FishGameController Controller => Player.The<FishGameController>();

    [Fact]
    public void ASecondPressKeepsTheFishGathered()
    {
        Open("FishFeeding");
        Player.Tap(TopOfTank, seconds: 0.5f);
        Player.Wait(1.5f);
        Player.Down(TopOfTank);
        Player.Wait(1);
        Player.Up();
        Player.Wait(1.5f);

        // Four seconds have passed since the first release but only 1.5 since the second. The fish
        // are free 0.6 seconds later, so the wait runs from the last release.
        Assert.False(Controller.ismove, "the first release's wait was stopped by the second press");
        Player.Wait(0.6f);
        Assert.True(Controller.ismove);
    }

    [Fact]
    public void ATappedFishSendsTheWholeTankRoaming()
    {
        Open("FishFeeding");
        Player.Tap(TopOfTank, seconds: 0.3f);
        var fish = Player.All<FishMovement>()[0];
        Player.Tap(fish.Owner);

        Assert.True(Controller.ismove);
    }

    [Fact]
    public void TheAdPanelStopsTheSprinklesUnderAHoldingFinger()
    {
        Open("FishFeeding");
        Player.Down(TopOfTank);
        Player.Wait(0.5f);
        var pouring = Controller.current_ps!;
        Assert.True(pouring.Loops);

        AdCaller._inst!.isAdPanelOPen = true;
        Player.Wait(0.1f);
        // The emitter stops looping while the finger is still down, so the panel and not the
        // release ended the pouring.
        Assert.False(pouring.Loops);
        Assert.True(Controller.ismove);
        Assert.False(Controller.ismoving);
        AdCaller._inst.isAdPanelOPen = false;
        Player.Up();
    }

    [Fact]
    public void EverySprinkleTakesItsTurn()
    {
        Open("FishFeeding");
        var used = new HashSet<ParticleEmitter>();
        for (var press = 0; press < Controller.feed_ps.Length; press++)
        {
            Player.Tap(TopOfTank, seconds: 0.2f);
            used.Add(Controller.current_ps!);
        }
        // As many different emitters as presses means that none came round twice before the others
        // had been used.
        Assert.Equal(Controller.feed_ps.Length, used.Count);
    }
}
