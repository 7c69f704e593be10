/*
 * Plays the tilted ball box with simulated keys and frames, and checks the world gravity it sets
 * and the knocks its balls make. Each test opens the scene first, then alternates key changes with
 * stepped frames, because readings and physics move on only as frames run. World2D.Gravity is
 * shared between toys, so one test also leaves the box and opens the cradle to see what pull it
 * inherits.
 */
using Lull.Game.Toys.Physics.TiltBalls;

namespace Lull.Game.Tests.Toys.Physics;

public sealed class TiltBallsTests : GameTest
{
    [Fact]
    public void TheSlightestTiltPullsAtFullStrengthAndALevelBoxNotAtAll()
    {
        Open("TiltBalls");
        Assert.Equal(Vector2.Zero, World2D.Gravity);

        InputFeed.SetKey(Key.Right, true);
        // The wait ends soon after the reading passes 0.1, and the range check shows that the tilt
        // is still slight. The full pull asserted below therefore cannot be in proportion to the
        // tilt.
        Player.WaitUntil(() => Motion.Acceleration.XY.Length() > 0.1f, within: 1);
        Assert.InRange(Motion.Acceleration.XY.Length(), 0.1f, 0.2f);
        Player.Frames(1);
        Assert.Equal(BallMove.Pull, World2D.Gravity.X, 3);
        Assert.Equal(0, World2D.Gravity.Y, 3);

        InputFeed.SetKey(Key.Right, false);
        // The box counts as level from 0.1 downwards, so the pull must be gone before the reading
        // itself reaches zero.
        Player.WaitUntil(() => Motion.Acceleration.XY.Length() <= 0.1f, within: 2);
        Player.Frames(1);
        Assert.Equal(Vector2.Zero, World2D.Gravity);
    }

    [Fact]
    public void NoBallLeavesTheBoxHoweverHardItIsTippedAndShaken()
    {
        Open("TiltBalls");
        var balls = Player.All<BallCollision>();
        var inside = Rect.Around(TiltBallsScene.BoxCentre, TiltBallsScene.Inside);
        // Keeps the largest escape over 8 tips of 50 frames, so a ball that leaves and comes back
        // within a tip still fails the test.
        var worst = 0f;
        InputFeed.SetKey(Key.Shake, true);
        foreach (var key in (Key[])[Key.Up, Key.Down, Key.Left, Key.Right, Key.Up, Key.Left, Key.Down, Key.Right])
        {
            InputFeed.SetKey(key, true);
            for (var frame = 0; frame < 50; frame++)
            {
                Player.Frames(1);
                foreach (var ball in balls)
                    worst = MathF.Max(worst, Outside(inside, ball.Owner.Position.XY * Stage.Scene.PixelsPerUnit));
            }
            InputFeed.SetKey(key, false);
        }
        InputFeed.SetKey(Key.Shake, false);
        // In pixels past the floor's edge that a ball's middle has been: none ever gets near.
        Assert.Equal(0, worst);
    }

    /// <summary>
    /// Distance to the nearest point of the rectangle: 0 inside or on the edge, and 5 for a point 3
    /// past the right side and 4 past the top.
    /// </summary>
    private static float Outside(Rect inside, Vector2 point) =>
        Vector2.Distance(point, Vector2.Clamp(point, inside.Min, inside.Max));

    [Fact]
    public void TheFlatCradleHangsStraightDownAfterTheBallsWereTippedSideways()
    {
        Open("TiltBalls");
        Player.Hold(Key.Right, 1);
        Assert.Equal(BallMove.Pull, World2D.Gravity.X, 3);

        // Going home has to put the ordinary downward gravity back, or the pendulums would start
        // under a sideways pull.
        Player.GoHome();
        Assert.Equal(new(0, -9.81f), World2D.Gravity);
        Player.Open("NewtonCradle");
        Player.Wait(1);
        Assert.Equal(0, World2D.Gravity.X);
        Assert.True(World2D.Gravity.Y < -9);
        var pendulum = Player.Find("Pendulum 0");
        Assert.InRange(Num.DeltaAngle(0, pendulum.Angles.Z), -0.5f, 0.5f);
    }

    [Fact]
    public void KnocksGoInTurnOneAtATimeAndOnlyFromABallThatIsMoving()
    {
        Open("TiltBalls");
        var balls = Player.All<BallCollision>();
        // With the other balls switched off, the wall is what this ball hits, and the turn count
        // moves only through Knock.
        foreach (var other in balls.Skip(1))
            other.Owner.Active = false;
        var ball = balls[0];
        // Into the left wall from just beside it: slowly, then fast, then again while that knock still sounds.
        int Knock(float speed)
        {
            // Motion left from the previous knock is cleared before the ball is placed, so the
            // speed given here is the speed of the hit. The wait then ends once the wall has
            // stopped or turned the ball.
            ball.body.Stop();
            ball.Owner.Position = Stage.Scene.Pixels(-380, 0).WithZ(0);
            ball.body.Velocity = new(-speed, 0);
            Player.WaitUntil(() => ball.body.Velocity.X >= 0, within: 1);
            return ball.countColl;
        }

        Assert.Equal(1, Knock(0.5f));
        Assert.DoesNotContain(Player.Heard, clip => clip.StartsWith("ball knock"));

        // The panel flag is raised before the second knock, which must still sound, and
        // Toy.IsAdPanelOpen must read false afterwards.
        Live<AdCaller>.Required.isAdPanelOPen = true;
        Assert.Equal(2, Knock(12));
        Assert.Equal(["ball knock 3"], Player.Heard.Where(clip => clip.StartsWith("ball knock")));
        Assert.False(Toy.IsAdPanelOpen);

        // The turn moves on even when a hit is silent: the four hits give 1, 2, 0, 1, and the two
        // that sound, at 2 and 1, play knocks 3 and 2.
        Assert.Equal(0, Knock(12));
        Assert.Single(Player.Heard, clip => clip.StartsWith("ball knock"));

        Player.Wait(0.5f);
        Assert.Equal(1, Knock(12));
        Assert.Equal(["ball knock 3", "ball knock 2"], Player.Heard.Where(clip => clip.StartsWith("ball knock")));
    }
}
