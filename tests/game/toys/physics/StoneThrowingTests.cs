/*
 * Throws stones across the lake with simulated flicks and checks hits on the target, replacement
 * of stones and touches that should throw nothing. The controller's obj is the stone now waiting,
 * and it changes as stones are replaced, so tests keep a reference to the one they throw. Whether
 * a stone has been thrown is read from its body: it is kinematic until a flick releases it.
 */
using Lull.Game.Toys.Physics.StoneThrowing;

namespace Lull.Game.Tests.Toys.Physics;

public sealed class StoneThrowingTests : GameTest
{
    private StoneController Toy => Player.The<StoneController>();

    /// <summary>
    /// Swipes 400 pixels up from the waiting stone in 0.2 s. The lean shifts the end of the swipe
    /// sideways and so steers the throw.
    /// </summary>
    private void Throw(float lean = 0)
    {
        var at = Player.PixelOf(Toy.obj!);
        Player.Down(at);
        Player.MoveTo(at + new Vector2(lean, 400), 0.2f);
        Player.Up();
    }

    [Fact]
    public void AStoneThatHitsAndThenSkipsIsReplacedOnceAndTheNextStoneCountsAfresh()
    {
        Open("StoneThrowing");
        Player.Wait(0.5f);
        var first = Toy.obj!;
        // The lean grows with the target's distance from the middle: at x = 1 the swipe ends 150
        // pixels to the right, at x = -0.5 it ends 75 to the left.
        Throw(150 * Toy.target.Position.X);
        Player.WaitUntil(() => Player.The<Target>().index == 1, within: 3);
        // The stone skims on and sinks at its second skip, after the duck has started its replacement.
        Player.WaitUntil(() => first.IsDestroyed, within: 3);
        var second = Toy.obj!;
        Assert.Equal(0, Toy.water.count);
        Player.Wait(2);
        // Two seconds leave time for a second replacement to appear, if the hit and the sinking
        // each asked for one.
        Assert.Same(second, Toy.obj);
        Assert.False(second.IsDestroyed);
    }

    [Fact]
    public void ASwipeThatMissesTheStoneOrATouchReleasedInPlaceThrowsNothing()
    {
        Open("StoneThrowing");
        Player.Wait(0.5f);
        var stone = Toy.obj!;
        // This swipe is long enough to throw, but it starts away from the stone.
        Player.Down(new Vector2(900, 1400));
        Player.MoveTo(new Vector2(900, 1700), 0.2f);
        Player.Up();
        Assert.True(stone.Get<Body>().IsKinematic);
        Player.Tap(Player.PixelOf(stone));
        Assert.True(stone.Get<Body>().IsKinematic);
        Assert.True(stone.Get<ThrowObject>().ishit, "the stone stays armed");
    }

    [Fact]
    public void InTenMinutesOfRandomFlicksEveryStoneEndsInTheLakeAndAnotherAlwaysWaits()
    {
        Quit(frameRate: 25);
        Open("StoneThrowing");
        var chance = new Random(4);
        var throws = 0;
        for (var time = 0f; time < 600; )
        {
            // The pattern rejects both null and a stone already destroyed, as obj can be either
            // between two throws.
            Player.WaitUntil(() => Toy.obj is { IsDestroyed: false }, within: 3, what: "a stone waits");
            var stone = Toy.obj!;
            var at = Player.PixelOf(stone);
            Player.Down(at);
            // Swipes end up to 400 pixels to either side and between 300 below and 800 above the
            // stone, so some of them throw nothing.
            Player.MoveTo(
                at + new Vector2(chance.NextSingle() * 800 - 400, chance.NextSingle() * 1100 - 300),
                0.04f + 0.4f * chance.NextSingle()
            );
            Player.Up();
            throws += stone.Get<Body>().IsKinematic ? 0 : 1;
            var rest = 0.1f + 2 * chance.NextSingle();
            for (var frame = 0; frame < rest * Player.FrameRate; frame++)
            {
                Player.Frames(1);
                // Listed anew in every frame, because stones come and go while the test runs.
                var stones = Player.All<ThrowObject>().Where(each => !each.IsDestroyed).ToList();
                Assert.True(stones.Count <= 3, $"At {time:0.0} s {stones.Count} stones are about: the sunk stay.");
                // A stone that has sunk passes through everything on its way down; the others stay over the lake.
                foreach (var each in stones.Where(each => !each.Owner.Get<Collider>().IsTrigger))
                {
                    var p = each.rb.Position;
                    Assert.True(
                        MathF.Abs(p.X) < 8.2f && p.Y is > -0.5f and < 8.2f && p.Z is > -7.7f and < 28.2f,
                        $"At {time:0.0} s a stone has left the lake, at {p}."
                    );
                }
            }
            time += rest + 0.5f;
        }
        Assert.InRange(throws, 100, 10000);
        // At least five hits are required, so the run also covers the replacement that follows a
        // hit.
        Assert.InRange(Player.The<Target>().index, 5, 10000);
    }
}
