/*
 * Throws balls with scripted touches and checks the spawner, the thrown ball and the one waiting
 * behind it. Tests reach the toy through Toy, and Toy.Player is the ball now waiting, so a test
 * must keep a reference to a ball before the next one replaces it. One test moves a thrown ball by
 * hand to stage a late hit, one checks the flags left by a short flick, and the last plays long
 * random sessions for bounds and progress.
 */
using Lull.Game.Toys.Physics.ColourBalls;

namespace Lull.Game.Tests.Toys.Physics;

public sealed class ColourBallsTests : GameTest
{
    private ColorBallSpawner Toy => Player.The<ColorBallSpawner>();

    [Fact]
    public void ALateHitHidesTheBallThatHitAndLeavesTheWaitingOneInPlay()
    {
        Open("ColourBalls");
        var first = Toy.Player!;
        var at = Player.PixelOf(first);
        // A flick down the screen drives the ball into the floor, well short of the target.
        Player.Down(at);
        Player.MoveTo(at - new Vector2(0, 200), 0.15f);
        Player.Up();
        // The extra 0.2 s carries the test past the spawner's delay, so Toy.Player now names the
        // next ball.
        Player.Wait(ColorBallSpawner.NextSeconds + 0.2f);
        var waiting = Toy.Player!;
        Assert.NotSame(first, waiting);

        // Long after its throw, the first ball is sent at the target after all.
        var body = first.Get<Body>();
        // Position and velocity are set directly so that the hit is certain and comes while
        // another ball is waiting.
        body.Position = new Vector3(0, 2.3f, 8.5f);
        body.Velocity = new Vector3(0, 0, 8);
        Player.WaitUntil(() => Toy.count == 1, within: 2);
        Assert.False(first.Get<MeshRenderer>().Enabled);
        Assert.True(body.IsKinematic, "the ball that hit stops where it is");
        Assert.True(
            waiting.Get<MeshRenderer>().Enabled && waiting.Get<Collider>().Enabled,
            "the waiting ball is still in play"
        );
    }

    [Fact]
    public void ATooShortFlickLeavesTheBallArmedAndTheNextReleaseThrowsIt()
    {
        Open("ColourBalls");
        var ball = Toy.Player!;
        var swipe = ball.Get<SwipeController>();
        // The finger does not travel, so the release arms the ball without throwing it: ishit is
        // set, isused is not.
        Player.Tap(Player.PixelOf(ball), seconds: 0.1f);
        Assert.True(swipe.ishit && !swipe.isused);
        Assert.True(ball.Get<Body>().IsKinematic);
        // The next touch ends anywhere and throws it, measured from where the first began.
        Player.Down(new Vector2(900, 1500));
        Player.MoveTo(new Vector2(900, 1700), 0.1f);
        Player.Up();
        Assert.True(swipe.isused);
        Assert.False(ball.Get<Body>().IsKinematic);
    }

    [Fact]
    public void InTenMinutesOfRandomFlicksEveryBallStaysInTheRoomAndAnotherAlwaysWaits()
    {
        Quit(frameRate: 25);
        Open("ColourBalls");
        // The fixed seed repeats the same flicks in each run, so a failure can be replayed.
        var chance = new Random(3);
        var throws = 0;
        for (var time = 0f; time < 600; )
        {
            Player.WaitUntil(() => Toy.Player is { Active: true }, within: 3, what: "a ball waits");
            var ball = Toy.Player!;
            var at = Player.PixelOf(ball);
            Player.Down(at);
            // Offsets run from -400 to 400 across and -300 to 800 up, over 0.04 to 0.44 s, so some
            // flicks may be too weak to throw.
            Player.MoveTo(
                at + new Vector2(chance.NextSingle() * 800 - 400, chance.NextSingle() * 1100 - 300),
                0.04f + 0.4f * chance.NextSingle()
            );
            Player.Up();
            throws += ball.Get<SwipeController>().isused ? 1 : 0;
            var rest = 0.1f + 2 * chance.NextSingle();
            for (var frame = 0; frame < rest * Player.FrameRate; frame++)
            {
                Player.Frames(1);
                foreach (var each in Player.All<ThrowBall>().Where(each => each.Owner.IsActiveInHierarchy))
                {
                    var p = each.rb.Position;
                    Assert.True(
                        MathF.Abs(p.X) < 5 && p.Y is > -0.5f and < 8.5f && p.Z is > -7 and < 11,
                        $"At {time:0.0} s a ball has left the room, at {p}."
                    );
                }
            }
            // The 0.5 roughly covers the flick and the wait for a ball; time is an estimate that
            // ends the loop, not the game's clock.
            time += rest + 0.5f;
        }
        Assert.InRange(throws, 100, 10000);
        // The lower bounds stop the test from passing when nothing is thrown or hit, and hits may
        // not outnumber throws.
        Assert.InRange(Toy.count, 10, throws);
    }
}
