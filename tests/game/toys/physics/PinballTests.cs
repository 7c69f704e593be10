/*
 * Works the flippers with touches on either half of the screen and checks the ball, the launcher,
 * the target and a bumper. The long random run reads the ball's position every frame to show that
 * it stays on the table and keeps moving. Other tests set up one event each: they read motor
 * velocities and hinge angles after touches, compare the launch speed at different frame rates, or
 * place the ball in front of a bumper. The target test calls the controller's methods directly,
 * without the ball.
 */
using Lull.Game.Toys.Physics.Pinball;

namespace Lull.Game.Tests.Toys.Physics;

public sealed class PinballTests : GameTest
{
    /// <summary>
    /// These points lie on either side of the middle, x = 540, so each belongs to one flipper.
    /// </summary>
    private static readonly Vector2 Left = new(200, 900);
    private static readonly Vector2 Right = new(880, 900);

    private Paddle Paddle => Player.The<Paddle>();

    [Fact]
    public void InTenMinutesOfFlippingTheBallNeverLeavesTheTableOrSticks()
    {
        // Physics keeps its own step, so a slower clock checks the same table in fewer frames.
        Quit(frameRate: 25);
        Open("PinBall");
        var ball = Player.Find("Ball").Get<Body>();
        var chance = new Random(7);
        // Holds the last place the ball was seen to leave and when, so that staying within 0.1 of
        // it for four seconds counts as stuck.
        var (still, stillSince, launches) = (ball.Position, 0f, 0);
        var depth = ball.Position.Z;
        var launcher = Player.The<PingAgain>();
        var force = launcher.force;
        for (var time = 0f; time < 600; )
        {
            var side = chance.Next(2) == 0 ? Left : Right;
            Player.Down(side);
            // The finger stays down for 0.05 to 0.45 s; this is not added to the test's clock,
            // which advances only in the frame loop below.
            Player.Wait(0.05f + 0.4f * chance.NextSingle());
            Player.Up();
            var rest = 0.1f + 1.2f * chance.NextSingle();
            for (var frame = 0; frame < rest * Player.FrameRate; frame++)
            {
                Player.Frames(1);
                var at = ball.Position;
                Assert.True(
                    at.X is > -4.05f and < 5.05f && at.Y is > -9.45f and < 8.6f && MathF.Abs(at.Z - depth) < 0.02f,
                    $"At {time:0.0} s the ball is off the table, at {at}."
                );
                if (Vector3.Distance(at, still) > 0.1f)
                    (still, stillSince) = (at, time);
                Assert.True(time - stillSince < 4, $"At {time:0.0} s the ball has stuck at {at}.");
                // A launch is recognised by a new value in the launcher's force, which is then
                // remembered for the next comparison.
                if (launcher.force != force)
                    (force, launches) = (launcher.force, launches + 1);
                time += 1f / Player.FrameRate;
            }
        }
        Assert.InRange(launches, 5, 1000);
        Assert.InRange(Player.The<PingPongGameController>().count, 3, 1000);
    }

    [Fact]
    public void TheLeftHalfClacksTwiceAndTheRightOnceAndTheMiddleNeither()
    {
        Open("PinBall");
        // The clack count tells the halves apart: two on the left, one on the right and none at x
        // = 540 exactly.
        foreach (var (pixel, clacks) in new[] { (Left, 2), (Right, 1), (new Vector2(540, 900), 0) })
        {
            Player.ForgetWhatHappened();
            Player.Tap(pixel);
            Assert.Equal(clacks, Player.Heard.Count(clip => clip == "pinball flipper"));
        }
    }

    [Fact]
    public void AFlipperFallsWhenATouchEndsOnItsHalfAndThreeFingersFreezeBoth()
    {
        Open("PinBall");
        Player.Down(Left);
        // The touch starts on the left and ends on the right, so the release lowers the right
        // flipper and the left one keeps its upward speed of 1000.
        Player.MoveTo(Right);
        Player.Up();
        Assert.Equal((1000f, -500f), (Paddle.leftmotor.targetVelocity, Paddle.rightmotor.targetVelocity));
        Player.Wait(0.3f);
        Assert.True(Paddle.left_hingeJoint!.Angle > 20, "the left flipper stays up");

        Player.Tap(Left);
        // Latched fingers stay down, so the tap that follows is a third touch beside them.
        Player.Latch(Right);
        Player.Latch(Right + new Vector2(0, 300));
        Player.Tap(Left);
        Player.Wait(0.3f);
        // The two extra fingers lifted the right one; the third touch does nothing.
        Assert.Equal((-500f, 1000f), (Paddle.leftmotor.targetVelocity, Paddle.rightmotor.targetVelocity));
        Assert.True(Paddle.left_hingeJoint.Angle < -20, "three fingers flick nothing");
    }

    [Theory]
    [InlineData(60, 0f)]
    [InlineData(120, 0f)]
    [InlineData(60, 0.1f)]
    public void ALaunchIsAsStrongAtAnyFrameRateAndAfterASlowFrame(int frameRate, float slowFrame)
    {
        // The game is started step by step here, so the frame rate is set first and a slow frame
        // can be slipped in directly after the scene opens.
        Quit(frameRate);
        Player.KeepAdBreaksAway();
        Player.Start();
        Player.Open("PinBall");
        if (slowFrame > 0)
            GameLoop.Step(slowFrame);
        var (launcher, ball) = (Player.The<PingAgain>(), Player.Find("Ball").Get<Body>());
        Player.WaitUntil(() => ball.Velocity.Y > 5, within: 1);
        // A force applied for a single physics step changes the speed by force × step / mass. The
        // result therefore must not depend on the frame rate or on a long frame.
        Assert.Equal(launcher.force * Clock.PhysicsStep / ball.Mass, ball.Velocity.Y, 1.5f);
        Assert.InRange(ball.Velocity.Y, 25, 31);
    }

    [Fact]
    public void TheTargetCountsAndGoesRoundItsSpotsInOrder()
    {
        Open("PinBall");
        var game = Player.The<PingPongGameController>();
        // Four hits more than there are spots make the index wrap: with n spots, hit n leads to 0
        // and hit n + 1 to 1.
        for (var hit = 1; hit <= game.hit_points.Length + 4; hit++)
        {
            // The spot is read before the calls below, because they move rand on to the next one.
            var spot = game.rand;
            game.Counter();
            game.Run(game._SpawnPoint());
            Player.Frames(2);
            Assert.Equal(game.hit_points[spot].Position, game.hit_obj.Position);
            Assert.Equal(hit % game.hit_points.Length, game.rand);
            Assert.Equal(hit <= 9 ? $"0{hit}" : $"{hit}", game.count_txt.Text);
        }
    }

    [Fact]
    public void ABumperKicksTheBallAwayAndSwells()
    {
        Open("PinBall");
        Player.Wait(0.1f);
        var ball = Player.Find("Ball").Get<Body>();
        var bumper = Player.All<BounceBack>().First(b => !b.iscard);
        // The ball starts 1.3 to the left of the bumper and moves right into it, so the kick must
        // point left, with a direction of about -1 in x.
        ball.Position = bumper.Owner.Position + new Vector3(-1.3f, 0, 0);
        ball.Velocity = new(4, 0, 0);
        Player.WaitUntil(() => bumper.Owner.LocalScale.X > 1.25f, within: 1);
        Assert.Equal(-1, bumper.direction.X, 0.05f);
        // The ball must leave leftwards with at least twice the bumper's force divided by the
        // ball's mass, less an allowance of 1.
        Assert.True(ball.Velocity.X < -2 * bumper.bumpForce / ball.Mass + 1, $"The ball left at {ball.Velocity}.");
        Player.Wait(0.3f);
        Assert.Equal(1, bumper.Owner.LocalScale.X, 0.01f);
        Assert.Contains("pinball bumper", Player.Heard);
    }
}
