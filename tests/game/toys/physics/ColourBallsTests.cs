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
        Player.Wait(ColorBallSpawner.NextSeconds + 0.2f);
        var waiting = Toy.Player!;
        Assert.NotSame(first, waiting);

        // Long after its throw, the first ball is sent at the target after all.
        var body = first.Get<Body>();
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
}
