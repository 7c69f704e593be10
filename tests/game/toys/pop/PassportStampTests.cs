/*
 * Plays the stamping toy through simulated taps and waits, and reads the result from the
 * controller's public state. A tap only stamps once isControllable is set, so the stamping tests
 * first wait a little longer than the arrival of the first passport.
 */
using Lull.Game.Toys.Pop.PassportStamp;

namespace Lull.Game.Tests.Toys.Pop;

public sealed class PassportStampTests : GameTest
{
    private static readonly Vector2 Desk = new(540, 1000);

    private StampGameController Controller => Player.The<StampGameController>();

    [Fact]
    public void TheFirstPassportIsReadyAfterSixTenths()
    {
        Open("PassportStamp");
        // The two waits close in on 0.6 seconds from either side: not yet at 0.5, ready at 0.65.
        Player.Wait(0.5f);
        Assert.False(Controller.isControllable);
        Player.Wait(0.15f);
        Assert.True(Controller.isControllable);
    }

    [Fact]
    public void ASecondFingerOrAControlBlocksTheStamp()
    {
        Open("PassportStamp");
        Player.Wait(0.7f);
        // The latched finger comes down as a tap of its own, and then stays.
        Player.Latch(new(200, 1400));
        Player.Wait(1);
        Player.Tap(Desk);
        // Latching the same spot again lifts that finger. The only count expected below comes from
        // its first landing.
        Player.Latch(new(200, 1400));
        Player.Tap("Item 0");
        Player.Wait(1);

        Assert.Equal(1, Controller.count);
        Assert.True(Controller.isControllable);
    }

    [Fact]
    public void AMarkLeavesWithItsPassportAndGoesBackToThePool()
    {
        Open("PassportStamp");
        Player.Wait(0.7f);
        Player.Tap(Desk);
        Player.Wait(0.4f);
        // Both are fetched while the mark still sits on the passport, because its Parent is null
        // once it is back in the pool.
        var mark = Controller.SpawnStamp!;
        var passport = mark.Parent!;
        Assert.True(mark.IsActiveInHierarchy);

        Player.Wait(1);
        Assert.False(mark.Active);
        Assert.Null(mark.Parent);
        Assert.False(passport.Active);
        Assert.Equal("01", Controller.counttxt.Text);
    }
}
