/*
 * Checks the crocodile's teeth: a stroke presses the teeth it passes over, and pressing the trap,
 * the tooth with isBlast set, snaps the mouth shut. The tests read or set the trap directly,
 * because the toy picks it at random, and judge presses by which teeth are still active.
 */
using Lull.Game.Toys.Physics.CrocodileTeeth;

namespace Lull.Game.Tests.Toys.Physics;

public sealed class CrocodileTeethTests : GameTest
{
    private TeethBurstManager Toy => Player.The<TeethBurstManager>();

    [Fact]
    public void AFastStrokeSkipsNoToothAndTheSnapEndsAllInput()
    {
        Open("CrocodileTeeth");
        // Clearing the random trap and choosing tooth 0 keeps the stroke along the lower teeth
        // from ending the game early.
        foreach (var tooth in Toy.teethBlasts)
            tooth.isBlast = false;
        var trap = Toy.teethBlasts[0];
        trap.isBlast = true;
        // One frame's jump from one side of the mouth to the other passes over the teeth between.
        var lower = Toy.teethBlasts.Skip(1).Where(t => t.Owner.Position.Y < Toy.mouthOpen.Position.Y).ToArray();
        var (left, right) = (lower.MinBy(t => t.Owner.Position.X)!, lower.MaxBy(t => t.Owner.Position.X)!);
        Player.Down(Player.PixelOf(left.Owner));
        Player.MoveTo(Player.PixelOf(right.Owner), 1f / 60);
        Player.Up();
        // Only teeth within 0.4 of the left tooth's height lie on the straight path, so the others
        // are not judged.
        Assert.All(
            lower.Where(t => !t.isBlast && MathF.Abs(t.Owner.Position.Y - left.Owner.Position.Y) < 0.4f),
            t => Assert.False(t.Owner.Active)
        );

        Player.Tap(trap.Owner);
        Assert.True(Toy.isDone);
        var left0 = Toy.teethBlasts.Count(t => t.Owner.Active);
        foreach (var tooth in Toy.teethBlasts.Where(t => t.Owner.Active))
            Player.Tap(tooth.Owner, seconds: 0.02f);
        Assert.Equal(left0, Toy.teethBlasts.Count(t => t.Owner.Active));
    }

    [Fact]
    public void TheTrapMayBeTheFirstToothAndALoneToothIsAlwaysIt()
    {
        Open("CrocodileTeeth");
        var trap = Toy.teethBlasts.Single(t => t.isBlast);
        Player.Tap(trap.Owner);
        Assert.True(Toy.isDone);
        Assert.True(Toy.mouthClose.Active);

        Toy.teethBlasts = [trap];
        for (var i = 0; i < 5; i++)
        {
            // The choice is random, so it is repeated; with one tooth it must succeed each time.
            Toy.RandomlyActivateObject();
            Assert.True(trap.isBlast);
        }
    }
}
