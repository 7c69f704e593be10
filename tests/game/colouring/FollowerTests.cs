/*
 * Checks a follower's heading and its cycle of running a route, resting at the start and setting
 * off again.
 */
using Velmora.Colouring;

namespace Lull.Game.Tests.Colouring;

public sealed class FollowerTests : GameTest
{
    /// <summary>
    /// The heading is the angle away from straight up, without a side: left and right both give 90.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 180)]
    [InlineData(-1, 0, 90)]
    [InlineData(1, 0, 90)]
    [InlineData(0, 1, 0)]
    public void ASwimmerFacesItsWayWithoutASign(float x, float y, float degrees) =>
        Assert.Equal(degrees, Follower.Heading(new(x, y)), 3);

    [Fact]
    public void ItRunsItsRouteRestsAtItsStartAndGoesAgain()
    {
        Follower? follower = null;
        Open(scene =>
        {
            var route = scene.Add("Route");
            foreach (var x in (float[])[0, 1, 2, 3])
                route.Add("Point").At(x, 0, 0);
            follower = scene
                .Add("Fish")
                .Attach(
                    new Follower
                    {
                        routes = [route],
                        speedModifier = 1,
                        restartTime = 2,
                    }
                );
        });
        var fish = follower!.Owner;
        // The checks fall at 0.5, 1.5, 2.5 and 3.5 seconds. They fit a run of about one second and
        // a rest of two: the fish is under way at the first, at its start for the next two, and
        // off again at the last.
        Player.Wait(0.5f);
        Assert.InRange(fish.Position.X, 1, 2);
        Player.Wait(1);
        Assert.Equal(Vector3.Zero, fish.Position);
        Player.Wait(1);
        Assert.Equal(Vector3.Zero, fish.Position);
        Player.Wait(1);
        Assert.True(fish.Position.X > 0.5f, "it set off again after its rest");
    }
}
