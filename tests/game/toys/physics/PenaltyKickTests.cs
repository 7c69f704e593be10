/*
 * Kicks balls at the goal with simulated flicks and checks aim, strength, scoring, sounds, the
 * net's movement and the ad panel's hold on touches. Most tests open the scene and call Flick,
 * which waits for a ball that has not been kicked, swipes up from it and returns that same ball.
 * Some then set the ball's position and velocity by hand to stage a hit on a post, the net or the
 * turf. Scores come from the SpawnBall controller, and a ball's IsKinematic flag tells whether it
 * has been kicked.
 */
using Lull.Game.Toys.Physics.PenaltyKick;

namespace Lull.Game.Tests.Toys.Physics;

public sealed class PenaltyKickTests : GameTest
{
    /// <summary>
    /// Looked up on each use, so it follows the scene that is open at that moment.
    /// </summary>
    private SpawnBall Game => Player.The<SpawnBall>();

    /// <summary>
    /// An active ball whose isControlable is still false has not been kicked; a kick sets that
    /// flag. The result is null while no such ball is there, so callers wait for it first.
    /// </summary>
    private SceneObject? Waiting =>
        Game.ball.FirstOrDefault(ball => ball.Active && !ball.Get<SwipeScript>().isControlable);

    /// <summary>Flicks the waiting ball up the screen and returns it.</summary>
    private SceneObject Flick(float length = 420, float seconds = 0.15f, float side = 0)
    {
        Player.WaitUntil(() => Waiting is not null, within: 1);
        var ball = Waiting!;
        var at = Player.PixelOf(ball);
        Player.Down(at);
        Player.MoveTo(at + new Vector2(side, length), seconds);
        Player.Up();
        // Returns the ball captured before the flick, because after a kick Waiting no longer finds
        // it.
        return ball;
    }

    [Theory]
    // The four corners of the mouth, half a unit in from the posts, the crossbar and the turf, and its middle.
    [InlineData(-1.7f, 0.4f, true)]
    [InlineData(1.7f, 0.4f, true)]
    [InlineData(-1.7f, 1.8f, true)]
    [InlineData(1.7f, 1.8f, true)]
    [InlineData(0, 1.15f, true)]
    // A third of a unit outside a post, near the screen's edge.
    [InlineData(2.65f, 1, false)]
    [InlineData(-2.65f, 1, false)]
    public void AFlickThatEndsOnASpotOfTheGoalSendsTheBallThere(float x, float y, bool scores)
    {
        Open("FootBall");
        Player.WaitUntil(() => Waiting is not null, within: 1);
        var ball = Waiting!;
        var from = Player.PixelOf(ball);
        Player.Down(from);
        // The finger ends on the pixel where the target point in the plane z = 7 is drawn, so the
        // test compares aim on screen with the place the ball reaches.
        Player.MoveTo(Player.PixelOf(new Vector3(x, y, 7)), 0.15f);
        Player.Up();
        var crossed = Vector3.Zero;
        // The assignment inside the condition keeps the last position seen. Waiting ends when the
        // ball reaches z = 7 or starts to come back, so one that bounces off something earlier is
        // judged where it turned.
        Player.WaitUntil(() => (crossed = ball.Position).Z >= 7 || ball.Get<Body>().Velocity.Z < 0, within: 2);
        if (scores)
        {
            // A quarter of a unit either way is allowed: a shot at x = 1.7 must cross between 1.45
            // and 1.95.
            Assert.InRange(crossed.X, x - 0.25f, x + 0.25f);
            Assert.InRange(crossed.Y, y - 0.25f, y + 0.25f);
        }
        else
            // Wide of the post, on the side it was aimed at, at about the height aimed at.
            Assert.True(
                x * crossed.X > 0
                    && MathF.Abs(crossed.X) > PenaltyKickScene.GoalHalfWidth + PenaltyKickScene.PostRadius + 0.15f
                    && crossed.Y is > 0.4f and < 1.6f,
                $"{crossed}"
            );
        Player.Wait(0.3f);
        Assert.Equal(scores ? 1 : 0, Game.count);
    }

    [Fact]
    public void ATooShortFlickKicksNothingAndLeavesTheBallArmedForTheNextRelease()
    {
        Open("FootBall");
        var ball = Waiting!;
        var swipe = ball.Get<SwipeScript>();
        // A tap ends where it began, so the swipe has no length and must not kick.
        Player.Tap(Player.PixelOf(ball));
        Assert.True(swipe.ishit && !swipe.isControlable);
        // A kinematic body is not moved by forces, so this shows that the ball still sits on its
        // spot.
        Assert.True(ball.Get<Body>().IsKinematic);
        // The next touch may end anywhere: it kicks, measured from where the first began.
        Player.Down(new Vector2(900, 1400));
        Player.MoveTo(new Vector2(900, 1600), 0.1f);
        Player.Up();
        Assert.True(swipe.isControlable);
        Assert.False(ball.Get<Body>().IsKinematic);
    }

    [Fact]
    public void AQuickerFlickKicksHarderForwardsAndTheSameHeightUpwards()
    {
        Open("FootBall");
        // The second flick covers the same distance in a quarter of the time, which is why the
        // forward speeds should differ by a factor of about four.
        var speeds = new[] { 0.3f, 0.075f }
            .Select(seconds =>
            {
                var body = Flick(seconds: seconds).Get<Body>();
                // One frame passes before the velocity is read, so the kick has taken effect.
                Player.Frames(1);
                return body.Velocity;
            })
            .ToArray();
        Assert.InRange(speeds[1].Z / speeds[0].Z, 3, 5);
        Assert.Equal(speeds[0].Y, speeds[1].Y, 0.5f);
    }

    [Fact]
    public void TheCountReadsInTwoDigitsAndABallThatCrossesTheLineTwiceScoresOnce()
    {
        Open("FootBall");
        Assert.Equal("00", Game.counttxt.Text);
        // Ten goals are needed to see the text go from one digit with a leading zero to two real
        // digits.
        for (var goals = 1; goals <= 10; goals++)
        {
            var ball = Flick();
            Player.WaitUntil(() => Game.count == goals, within: 2);
            if (goals == 10)
            {
                // Back out in front of the goal and in again.
                var body = ball.Get<Body>();
                // From z = 5 at 10 units a second the ball is back at z = 7 after about 0.2 s,
                // well within the wait, and the count must stay at ten.
                body.Position = new(0, 1, 5);
                body.Velocity = new(0, 0, 10);
                Player.Wait(0.6f);
            }
        }
        Assert.Equal(10, Game.count);
        Assert.Equal("10", Game.counttxt.Text);
    }

    /// <summary>
    /// A stored Sound of 1 is the one case that silences the music. With Sound at 2 and Music at 0
    /// it still plays, so neither a Music of 0 nor a nonzero Sound is enough.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(0, 1, true)]
    [InlineData(2, 0, true)]
    public void TheMusicStopsOnlyWhenSoundIsStoredAsOne(int sound, int music, bool plays)
    {
        // Both values are stored before the scene opens, so they are in place when it starts.
        Prefs.SetInt("Sound", sound);
        Prefs.SetInt("Music", music);
        Open("FootBall");
        Player.Wait(0.2f);
        Assert.Equal(plays, Game.bgMusic.IsPlaying);
    }

    [Fact]
    public void ThePostsAndTheNetBuzzAndSoundAndTheTurfDoesNot()
    {
        Open("FootBall");
        // A short, slow flick is enough to free the body from its kinematic state, after which the
        // test can place and throw it at will.
        var body = Flick(length: 40, seconds: 0.5f).Get<Body>();
        Player.Wait(0.6f);
        foreach (
            var (at, clip) in new[]
            {
                (new Vector3(-(PenaltyKickScene.GoalHalfWidth + PenaltyKickScene.PostRadius), 1.2f, 5.5f), "goal post"),
                (new Vector3(0, 1, 7.5f), "goal net"),
            }
        )
        {
            // Sounds are cleared and the buzz count is taken afresh for each target, so a hit on
            // the post cannot pass for one on the net.
            Player.ForgetWhatHappened();
            var buzzes = Haptics.Count;
            body.Position = at;
            body.Velocity = new(0, 0, 12);
            Player.Wait(0.4f);
            Assert.Contains(clip, Player.Heard);
            Assert.True(Haptics.Count > buzzes, $"the {clip} buzzes");
        }
        Player.ForgetWhatHappened();
        var before = Haptics.Count;
        // Drops the ball onto open turf in front of the goal, away from posts and net, so a buzz
        // here could only come from the ground.
        body.Position = new(1, 0.5f, 2);
        body.Velocity = new(0, -3, 2);
        Player.Wait(0.4f);
        Assert.Equal(before, Haptics.Count);
        Assert.DoesNotContain("goal post", Player.Heard);
    }

    [Fact]
    public void TheBackOfTheNetBelliesOutRoundABallThatStrikesItAndComesBackToRest()
    {
        Open("FootBall");
        var back = Player.Find("Net Back");
        var sheet = back.Get<MeshRenderer>();
        // World positions of the resting net are copied into an array before any hit, as the
        // baseline for each corner's displacement.
        var rest = sheet.Mesh.Positions.Select(back.ToWorld).ToArray();
        // The corner of the net that lies out furthest behind the goal, and how far.
        (Vector3 At, float Out) Furthest() =>
            sheet
                .Mesh.Positions.Select((at, i) => (rest[i], back.ToWorld(at).Z - rest[i].Z))
                .MaxBy(corner => corner.Item2);
        var body = Flick().Get<Body>();
        Player.Wait(0.1f);
        // The ball starts half a unit behind the goal line and flies straight at the back of the
        // net.
        body.Position = new(0.8f, 1.2f, PenaltyKickScene.GoalLine + 0.5f);
        body.Velocity = new(0, 0, 10);
        var deepest = Furthest();
        for (var frame = 0; frame < 30; frame++)
        {
            Player.Frames(1);
            // The furthest corner is worked out once per frame and kept if it beats the deepest so
            // far, since the bulge is already shrinking again by the time the loop ends.
            if (Furthest() is var now && now.Out > deepest.Out)
                deepest = now;
        }
        // Out of the goal by a good part of a unit, round where the ball struck, and held at the frame.
        Assert.InRange(deepest.Out, 0.2f, 0.7f);
        Assert.InRange(Vector2.Distance(deepest.At.XY, new(0.8f, 1.2f)), 0, 0.4f);
        // The net gets time to swing back; every corner must then lie within 0.005 of its resting
        // depth or in front of it.
        Player.Wait(1.5f);
        Assert.InRange(Furthest().Out, 0, 0.005f);
    }

    [Fact]
    public void NoTouchKicksWhileTheAdCountdownIsUp()
    {
        Open("FootBall");
        AdCaller._inst!.isAdPanelOPen = true;
        var ball = Flick();
        Player.Wait(0.2f);
        Assert.True(ball.Get<Body>().IsKinematic);
        AdCaller._inst.isAdPanelOPen = false;
        // The ignored flick left the ball waiting, so this one takes the same ball, and the
        // variable from before still refers to the one now kicked.
        Flick();
        Assert.False(ball.Get<Body>().IsKinematic);
    }

    [Fact]
    public void TheControllerOfALeftSceneReadsAsAbsent()
    {
        Open("FootBall");
        Assert.Same(Game, SpawnBall.instance);
        Player.GoHome();
        // Once its scene has been left, the static instance must read as null and not hand out a
        // controller that is gone.
        Assert.Null(SpawnBall.instance);
    }

    [Fact]
    public void InTenMinutesOfRandomFlicksEveryBallStaysOnThePitchAndOneIsAlwaysOnTheSpot()
    {
        Quit(frameRate: 25);
        Open("FootBall");
        // A fixed seed gives the same flicks on each run, so a failure can be repeated.
        var chance = new Random(5);
        var kicks = 0;
        for (var time = 0f; time < 600; )
        {
            // Lengths run from -200 to 900 pixels, sideways drift up to 400 either way and times
            // from 0.04 to 0.44 s, so some flicks go down the screen or are too short to kick.
            var ball = Flick(
                length: chance.NextSingle() * 1100 - 200,
                seconds: 0.04f + 0.4f * chance.NextSingle(),
                side: chance.NextSingle() * 800 - 400
            );
            kicks += ball.Get<SwipeScript>().isControlable ? 1 : 0;
            var rest = 0.1f + 2 * chance.NextSingle();
            for (var frame = 0; frame < rest * Player.FrameRate; frame++)
            {
                Player.Frames(1);
                foreach (var each in Game.ball.Where(each => each.Active))
                    Assert.True(
                        MathF.Abs(each.Position.X) < 12
                            && each.Position.Y is > 0 and < 9
                            && each.Position.Z is > -10 and < 14,
                        $"At {time:0.0} s a ball is off the pitch, at {each.Position}."
                    );
            }
            // Half a second is added as a flat allowance for the flick and the waiting, so this
            // clock is an estimate of the time played.
            time += rest + 0.5f;
            Player.WaitUntil(() => Waiting is not null, within: 0.6f, what: "a ball waits on the spot");
        }
        Assert.InRange(kicks, 100, 10000);
        // A ball scores once at most, so goals can never outnumber kicks.
        Assert.InRange(Game.count, 10, kicks);
    }
}
