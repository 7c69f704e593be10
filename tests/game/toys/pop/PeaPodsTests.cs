/*
 * Checks that tapping a place detaches its pea, sends it off to the right and destroys it within
 * about a second, while the place itself stays drawn.
 */
using Lull.Game.Toys.Pop.PeaPods;

namespace Lull.Game.Tests.Toys.Pop;

public sealed class PeaPodsTests : GameTest
{
    private PeasPopScript Controller => Player.The<PeasPopScript>();

    [Fact]
    public void APoppedPeaFliesOffAndIsGone()
    {
        Open("PeaPods");
        var place = Controller.left!.Children[2];
        // Taken before the tap, since the place no longer leads to the pea once it is popped.
        var pea = place.Children[0];
        Player.Tap(place);
        Player.Wait(0.2f);

        Assert.Null(pea.Parent);
        Assert.True(pea.IsActiveInHierarchy, "in flight");
        Assert.InRange(pea.Position.X, place.Position.X + 1, 10);
        Player.Wait(1);
        Assert.True(pea.IsDestroyed);
        Assert.True(place.Get<SpriteRenderer>().Enabled);
    }
}
