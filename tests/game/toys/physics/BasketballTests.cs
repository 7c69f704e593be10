/*
 * Throws balls at the hoop with simulated swipes and checks the aim, the view, the scoring, the
 * hoop's moves and the reuse of balls. Most throws go through Swipe, which starts on the ball in
 * hand and takes its distance in pixels, with Y upwards. Tests that put the hoop somewhere
 * themselves also set Minvalue to suit its height, then wait before throwing. Scoring and landing
 * tests skip the swipe and place a ball's body directly, which first has to be made non-kinematic.
 */
using Lull.Game.Toys.Physics.Basketball;

namespace Lull.Game.Tests.Toys.Physics;

public sealed class BasketballTests : GameTest
{
    private BasketBallController Game => Player.The<BasketBallController>();

    [Theory]
    [InlineData(4.93f)]
    [InlineData(5.8f)]
    [InlineData(6.67f)]
    [InlineData(7.5f)]
    [InlineData(8.3f)]
    public void AnOrdinaryStraightSwipeScoresAtEveryHoopHeight(float height)
    {
        Open("BasketBall");
        var hoop = Game.hoop_transform;
        hoop.Position = hoop.Position with { Y = height };
        // The strength that the hoop's move gives a slow swipe at this height.
        Game.Minvalue = 8400 + 1300 * (height - 4.93f) / 3.37f;
        Player.Wait(0.1f);
        Swipe(new(0, 420), 0.15f);
        Player.WaitUntil(() => Game.counttext.Active, within: 2);
    }

    [Theory]
    [InlineData(0, 4.93f)]
    [InlineData(0, 8.3f)]
    [InlineData(2.1f, 4.93f)]
    [InlineData(2.1f, 8.3f)]
    [InlineData(-2.592f, 4.93f)]
    [InlineData(-2.592f, 8.3f)]
    public void TheViewKeepsTheHoopLargeTheFloorUnderItAndTheWholeLobInSightWhereverTheHoopGoes(float x, float height)
    {
        Open("BasketBall");
        var hoop = Game.hoop_transform;
        hoop.Position = new(x, height, hoop.Position.Z);
        Game.Minvalue = 8400 + 1300 * (height - 4.93f) / 3.37f;
        // Gives the view time to settle on the moved hoop before anything is measured.
        Player.Wait(3);
        var board = hoop.FindChild("Backboard")!.Position;
        var width =
            Player.PixelOf(board + new Vector3(1.2f, 0, 0)).X - Player.PixelOf(board - new Vector3(1.2f, 0, 0)).X;
        // The 2.4 units between the two points must cover at least 42 percent of the window's
        // width, about 454 pixels, and still fit inside it.
        Assert.InRange(width, 0.42f * 1080, 1080);
        foreach (
            var corner in new[]
            {
                new Vector3(-1.2f, 0.7f, 0),
                new(1.2f, 0.7f, 0),
                new(-1.2f, -0.7f, 0),
                new(1.2f, -0.7f, 0),
            }
        )
            InSight(board + corner, "the backboard");
        // The floor where a ball that drops through the net lands, and the pads behind it.
        InSight(hoop.Position with { Y = 0 }, "the floor under the ring");
        InSight(new(hoop.Position.X, 0, 5.1f), "the foot of the wall");

        // A lob aimed at the ring: in sight from the hand until it meets the rim or comes down past it.
        var ball = Game._baskball.Owner;
        var at = Player.PixelOf(ball);
        // The sideways part of a direction of length 1. With x at 2.1 it is about 0.296, which
        // leaves 0.955 upwards, so the swipe goes 124 pixels across and 401 up and stays 420 long.
        var aim = x / 7.09f;
        Player.Down(at);
        Player.MoveTo(at + 420 * new Vector2(aim, MathF.Sqrt(1 - aim * aim)), 0.15f);
        Player.Up();
        // Added only after the release, so just the flight is watched. Watch is a named local
        // function, which lets the same handler be taken off again below.
        Player.FrameEnded += Watch;
        var body = ball.Get<Body>();
        // Ends when the ball comes back from the hoop, or when it is both falling and below the
        // ring. The && binds before the ||.
        Player.WaitUntil(
            () => body.Velocity.Z < 0 || body.Velocity.Y < 0 && ball.Position.Y < hoop.Position.Y,
            within: 2
        );
        Player.FrameEnded -= Watch;

        void Watch() => InSight(ball.Position, "the lob");
    }

    /// <summary>Inside the window, clear of the shell's buttons at the top and of the banner at the bottom.</summary>
    private void InSight(Vector3 point, string what)
    {
        var pixel = Player.PixelOf(point);
        Assert.True(pixel.X is > 0 and < 1080 && pixel.Y is > 130 and < 1700, $"{what} at {point} shows at {pixel}");
    }

    [Theory]
    [InlineData(2.1f, 6.67f, 0.21f)]
    [InlineData(-1.74f, 6.67f, -0.175f)]
    public void ASwipeLeaningTowardsAHoopMovedAsideScores(float x, float height, float lean)
    {
        Open("BasketBall");
        Game.hoop_transform.Position = new(x, height, Game.hoop_transform.Position.Z);
        Game.Minvalue = 8400 + 1300 * (height - 4.93f) / 3.37f;
        Player.Wait(0.1f);
        // The square root keeps the swipe 420 pixels long whatever the lean: 0.21 gives about 88
        // across and 411 up.
        Swipe(420 * new Vector2(lean, MathF.Sqrt(1 - lean * lean)), 0.15f);
        Player.WaitUntil(() => Game.counttext.Active, within: 2);
    }

    /// <summary>
    /// One row for each refusal: downwards, level, and upwards at only 400 pixels a second.
    /// </summary>
    [Theory]
    [InlineData(0, -400, 0.15f)]
    [InlineData(300, 0, 0.15f)]
    [InlineData(0, 200, 0.5f)]
    public void ASwipeDownwardsLevelOrSlowThrowsNothing(float x, float y, float seconds)
    {
        Open("BasketBall");
        var ball = Game._baskball;
        Swipe(new(x, y), seconds);
        Player.Wait(0.2f);
        // A kinematic body means the ball is still held.
        Assert.True(ball.rb.IsKinematic);
        Assert.True(Game.isSapawned && !Game.isControllable);
    }

    [Fact]
    public void SwipeSpeedSetsTheStrengthBetweenMinvalueAndTheCap()
    {
        Open("BasketBall");
        // Speeds of 600 and 8999 both give Minvalue, 10500 passes through unchanged, and 30000 is
        // cut to 12000.
        Assert.Equal(Game.Minvalue, Game.StrengthOf(600));
        Assert.Equal(Game.Minvalue, Game.StrengthOf(8999));
        Assert.Equal(10500, Game.StrengthOf(10500));
        Assert.Equal(12000, Game.StrengthOf(30000));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AFastSidewaysSwipeLaunchesNoMoreThanTenSideways(float side)
    {
        Open("BasketBall");
        // A strong sideways scale, such as the construction default, reaches the bound.
        Game.XforceMultiplier = 0.05f;
        var ball = Game._baskball;
        Swipe(new(side * 600, 300), 0.05f);
        Player.Wait(0.03f);
        Assert.False(ball.rb.IsKinematic);
        // Multiplying by side makes a throw to the left positive too. The lower limit of 9.5 shows
        // that the bound was really reached.
        Assert.InRange(side * ball.rb.Velocity.X, 9.5f, 10);
    }

    [Fact]
    public void ABallScoresOnceHoweverOftenItPassesTheRingAndTwoGoalsInOneShowCountOnce()
    {
        Open("BasketBall");
        var hook = Game.hoop_transform.FindChild(BasketBallController.HookTag)!;
        var ball = Game._baskball;
        ball.rb.IsKinematic = false;
        for (var pass = 0; pass < 2; pass++)
        {
            // Clears the motion left from the pass before, so both drops start alike.
            ball.rb.Stop();
            ball.rb.Position = hook.Position + new Vector3(0, 0.6f, 0);
            ball.rb.Velocity = new(0, -6, 0);
            Player.Wait(0.3f);
        }
        Assert.True(Game.counttext.Active);
        // A second ball through the ring while the goal text still plays.
        var second = Game._football[1].Get<BasketBall>();
        second.Owner.Active = true;
        second.isCollided = true;
        second.rb.IsKinematic = false;
        second.rb.Position = hook.Position + new Vector3(0, 0.6f, 0);
        second.rb.Velocity = new(0, -6, 0);
        // Waits for the text to end, so that a late second count would have time to show.
        Player.WaitUntil(() => !Game.counttext.Active, within: 2);
        Player.Wait(0.5f);
        // Three passes through the ring by two balls leave a count of one.
        Assert.Equal(1, Game.hitIndex);
        Assert.Equal("01", Game._counttxt.Text);
    }

    [Fact]
    public void TheHoopMovesFromTheSixthGoalButNotTheEighthAndSwingsFromTheNinth()
    {
        Open("BasketBall");
        var hoop = Game.hoop_transform;
        for (var goal = 1; goal <= 10; goal++)
        {
            var before = hoop.Position;
            Game.SetPosition(goal);
            Player.Wait(0.6f);
            var moved = Vector3.Distance(before, hoop.Position) > 0.01f;
            // Expects a move at goals 6, 7, 9 and 10, and none at 1 to 5 or 8.
            Assert.Equal(goal is >= 6 and not 8, moved);
            if (goal >= 6 && goal != 8)
                Assert.InRange(hoop.Position.Y, BasketBallController.LowestHoop, BasketBallController.HighestHoop);
            // A tween that was never made is null, which counts here as not alive.
            Assert.Equal(goal >= 9, Game.moveTween?.IsAlive == true);
        }
    }

    [Fact]
    public void BallsComeInTurnFromTheSecondAndAReusedBallStaysInTheHand()
    {
        Open("BasketBall");
        Assert.Equal(1, Game.index);
        var order = new List<int>();
        for (var i = 0; i < 11; i++)
        {
            Game.SpawnFootBall();
            order.Add(Array.IndexOf(Game._football, Game._baskball.Owner));
        }
        // Eleven calls over ten balls show the wrap from 9 to 0 and the start of the second round.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 0, 1], order);

        // A ball that landed a moment ago is put in place again: it must not vanish in the hand.
        var ball = Game._football[2].Get<BasketBall>();
        ball.Owner.Active = true;
        ball.rb.IsKinematic = false;
        ball.rb.Position = new(0, 0.6f, 2);
        ball.rb.Velocity = new(0, -4, 0);
        Player.WaitUntil(() => ball.isSpanwed, within: 1);
        // Makes the ball that has just landed the next one to be handed out, instead of going
        // through all the others.
        Game.index = 2;
        Game.SpawnFootBall();
        // Long enough for a removal still pending from the landing to show itself.
        Player.Wait(5.5f);
        Assert.True(ball.Owner.Active);
        Assert.True(ball.rb.IsKinematic);
    }

    [Fact]
    public void InTenMinutesOfRandomSwipesTheCourtKeepsEveryBall()
    {
        Quit(frameRate: 25);
        Open("BasketBall");
        // A fixed seed gives the same swipes on each run, so a failure can be repeated.
        var random = new Random(7);
        var frames = 0;
        // Checks the whole array after each frame, so balls already thrown are held to the court's
        // limits as well as the current one.
        Player.FrameEnded += () =>
        {
            frames++;
            foreach (var ball in Game._football)
            {
                Assert.InRange(ball.Position.X, -6.5f, 6.5f);
                Assert.InRange(ball.Position.Y, 0, 13);
                Assert.InRange(ball.Position.Z, -7, 5.2f);
            }
        };
        // Counts game time in frames: ten minutes at 25 frames a second is 15000.
        while (frames < 600 * Player.FrameRate)
        {
            Player.WaitUntil(() => Game.isSapawned && !Game.isControllable, within: 3);
            // The upward part is at least 50 pixels, so no swipe points down, though slow or flat
            // ones still occur.
            var by = new Vector2(random.Next(-700, 700), random.Next(50, 900));
            Swipe(by, 0.04f + 0.3f * random.NextSingle());
            Player.Wait(0.2f + 2 * random.NextSingle());
        }
    }

    [Fact]
    public void ASwipeBegunAndEndedInOneFrameStillThrowsAFiniteBall()
    {
        Open("BasketBall");
        var ball = Game._baskball;
        var at = Player.PixelOf(ball.Owner);
        Player.Down(at);
        // A move of zero seconds leaves no time between press and release, so a speed taken as
        // distance over time would not be finite.
        Player.MoveTo(at + new Vector2(0, 300), 0);
        Player.Up();
        Player.Wait(0.1f);
        Assert.True(float.IsFinite(ball.rb.Velocity.Length()));
    }

    private void Swipe(Vector2 by, float seconds)
    {
        var at = Player.PixelOf(Game._baskball.Owner);
        Player.Down(at);
        Player.MoveTo(at + by, seconds);
        Player.Up();
    }
}
