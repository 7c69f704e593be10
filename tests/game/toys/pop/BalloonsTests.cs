/*
 * Pops balloons by tap and sweep and checks the tally, the refilled wall and the removal of burst
 * balloons. A popped balloon is hidden first and destroyed later, so Whole counts enabled sprites
 * rather than objects.
 */
using Lull.Game.Toys.Pop.Balloons;

namespace Lull.Game.Tests.Toys.Pop;

public sealed class BalloonsTests : GameTest
{
    private BalloonSpawner Spawner => Player.The<BalloonSpawner>();

    private List<BalloonClick> Whole() => [.. Player.All<BalloonClick>().Where(balloon => balloon.sr.Enabled)];

    [Fact]
    public void NothingPopsUnderTheAdPanel()
    {
        Open("Balloons");
        AdCaller._inst!.isAdPanelOPen = true;
        Player.Tap(Whole()[0].Owner);
        AdCaller._inst.isAdPanelOPen = false;

        Assert.Equal("0", Spawner.MarksText.Text);
        Assert.Equal(12, Whole().Count);
    }

    [Fact]
    public void PopsDuringTheWaitCountTowardsTheNextWall()
    {
        Open("Balloons");
        Player.Sweep(Whole().OrderByDescending(b => b.Owner.Position.Y).Select(b => Player.PixelOf(b.Owner)));
        Assert.Equal(12, Spawner.droppedBubbles);
        Player.WaitUntil(() => Whole().Count == 12, within: 1, "a fresh wall");
        Player.Tap(Whole()[0].Owner);
        Player.Wait(1);

        // The tally runs on across walls: 12 from the first and 1 from the second make 13. The 11
        // left show that the popped balloon was not replaced.
        Assert.Equal(13, Spawner.droppedBubbles);
        Assert.Equal(11, Whole().Count);
    }

    [Fact]
    public void PoppedBalloonsAreNotKept()
    {
        Open("Balloons");
        var popped = Whole()[4];
        Player.Tap(popped.Owner);
        Player.Wait(0.2f);
        Assert.False(popped.IsDestroyed);
        // Together with the 0.2 seconds above, this outlasts the burst, after which the object
        // itself must be gone.
        Player.Wait(BalloonClick.BurstSeconds);

        Assert.True(popped.IsDestroyed);
        Assert.Equal(11, Stage.FindAll<BalloonClick>().Count());
    }
}
