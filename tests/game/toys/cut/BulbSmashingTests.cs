/*
 * Checks the bulb toy's counter, its lanes and pool, and what a tap does to a flying bulb. Each
 * test opens the scene and reads the controller and bulbs live, with ismove telling the flying
 * bulbs from the resting ones.
 */
using Lull.Game.Toys.Cut.BulbSmashing;

namespace Lull.Game.Tests.Toys.Cut;

public sealed class BulbSmashingTests : GameTest
{
    private LightBulbControllerDestruction Controller => Player.The<LightBulbControllerDestruction>();

    [Theory]
    [InlineData(1, "01"), InlineData(9, "09"), InlineData(10, "10"), InlineData(123, "123")]
    public void TheCounterHasALeadingZeroUpToNine(int count, string shown)
    {
        Open("BulbSmashing");
        Controller.ShowCount(count);
        Assert.Equal(shown, Controller.hittxt.Text);
    }

    [Fact]
    public void EveryBulbKeepsItsLaneAndThePoolNeverRunsDry()
    {
        Open("BulbSmashing");
        // Wherever the end point stands across, only its height counts.
        Controller.endPoint.Position = Controller.endPoint.Position with
        {
            X = 3,
        };
        // The lanes are noted once, as bulbs must stay on their own X all the way.
        var lanes = Controller.startPoint.Select(lane => lane.Position.X).ToArray();
        var most = 0;
        for (var second = 0; second < 30; second++)
        {
            Player.Wait(1);
            var flying = Player.All<BulbMovementDestruction>().Where(bulb => bulb.ismove).ToArray();
            most = Math.Max(most, flying.Length);
            Assert.All(flying, bulb => Assert.Contains(lanes, x => MathF.Abs(x - bulb.Owner.Position.X) < 1e-4f));
        }
        // At the busiest of thirty samples at least five bulbs flew, and at least one was still
        // left in the pool.
        Assert.InRange(most, 5, Controller.poolCount - 1);
    }

    [Fact]
    public void ASmashedBulbGoesBackToThePoolAndItsPiecesFlyApartAndVanish()
    {
        Open("BulbSmashing");
        Player.WaitUntil(() => Player.All<BulbMovementDestruction>().Any(bulb => bulb.ismove));
        var bulb = Player.All<BulbMovementDestruction>().First(bulb => bulb.ismove);
        Player.Tap(bulb.Owner);
        Assert.False(bulb.Owner.Active);
        var broken = Player.The<BreakedBulb>();
        var starts = broken.rigid.Select(piece => piece.Owner.Position).ToArray();
        Player.Wait(0.4f);
        // The average distance is used, so a single slow piece does not fail the test.
        Assert.True(
            broken.rigid.Zip(starts).Average(pair => Vector3.Distance(pair.First.Owner.Position, pair.Second)) > 0.3f
        );
        Player.Wait(0.5f);
        Assert.True(broken.Owner.IsDestroyed);
        // The whole bulb is hidden and reused, while its broken copy is destroyed.
        Assert.Contains(bulb.Owner, Controller.bulb_pool);
    }
}
