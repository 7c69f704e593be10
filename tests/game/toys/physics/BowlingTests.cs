/*
 * Bowls with simulated flicks and checks which swipes throw, what happens to the pins and the ball
 * afterwards, and how balls are paged and unlocked. OpenAndPlay passes the ball panel and waits
 * for the pins, after which Flick makes the throw and the tests wait for its outcome. A strike
 * brings in a new controller, so a test must keep the old one if it wants to tell them apart. The
 * knock test leaves out the lane and builds a scene with one ball and one pin.
 */
using Lull.Engine.Physics3D;
using Lull.Game.Toys.Physics.Bowling;

namespace Lull.Game.Tests.Toys.Physics;

public sealed class BowlingTests : GameTest
{
    private BowlingGameController Controller => Player.The<BowlingGameController>();

    [Theory, InlineData(60), InlineData(120)]
    public void AStraightOrdinaryFlickStrikesAndSetsAFreshRack(int frameRate)
    {
        // Restarts at the given frame rate, so it has to come before the scene is opened.
        Quit(frameRate);
        OpenAndPlay();
        Flick(sideways: 0);
        Player.WaitUntil(() => Controller.randTxt.Count(text => text.Active) == 1, 5, "one praise text");
        Assert.True(Controller.IsCompleteHitted());
        // Controller is looked up at each use, so this saved reference is what shows that the rack
        // was replaced.
        var first = Controller;
        Player.WaitUntil(() => Player.The<BowlingGameController>() != first, 4, "a fresh rack");
        Assert.Equal(1, Player.NaturalBreaks);
        Assert.False(Player.Sees("Ball Panel"));
    }

    [Theory]
    [InlineData(250, 0.15f, false)] // exactly the shortest length is too short
    [InlineData(600, 0.36f, false)] // too slow
    [InlineData(260, 0.3f, true)] // long and slow enough, at the slowest speed
    public void OnlyAQuickLongSwipeThrows(float length, float seconds, bool throws)
    {
        OpenAndPlay();
        Flick(sideways: 0, length, seconds);
        Player.Wait(0.2f);
        Assert.Equal(throws, !Controller.isControlable);
        // Only the slowest swipe that counts gets here, so this fixes the bottom of the speed
        // range at about 6.
        if (throws)
            Assert.InRange(Controller._ball!.Velocity.Z, 5.6f, 6.4f);
    }

    [Fact]
    public void ACrookedFlickReturnsTheBallToThePinsStillStanding()
    {
        OpenAndPlay();
        Flick(sideways: -200);
        Player.WaitUntil(() => Controller.isControlable, 8, "the ball comes back");
        // Standing means tilted by less than about 26 degrees, where the up vector's Y is 0.9, and
        // not sunk below the lane.
        var standing = Controller._pins.Where(pin => pin.Up.Y > 0.9f && pin.Position.Y > -0.05f).ToArray();
        Assert.InRange(standing.Length, 1, 9);
        Assert.True(Controller.hit < 6);
        Assert.True(Manager.nextlvl_btn.Active);
        Assert.Equal(Lane.BallStart.Z, Controller.ball.Position.Z, 0.01f);

        // The pins that are down stay down for the second ball.
        Player.Wait(0.5f);
        // Checks the same pins again half a second later, since bringing the ball back must not
        // knock any of them over.
        Assert.All(standing, pin => Assert.True(pin.Up.Y > 0.9f));
    }

    [Theory, InlineData(200), InlineData(30), InlineData(-30)]
    public void EveryBallReachesThePit(float sideways)
    {
        OpenAndPlay();
        Flick(sideways);
        Player.WaitUntil(() => Controller.ball.Position.Y < -0.3f, 6, "the ball in the pit");
    }

    [Fact]
    public void NoSwipeCountsWhilePinsAreSetNorWithTwoFingersNorUnderThePanel()
    {
        Open("BowlingGame");
        Flick(sideways: 0);
        Player.Tap("Play");
        Player.Latch(new(100, 1500));
        Flick(sideways: 0);
        // Latching the same spot again lifts that extra finger, so it does not disturb the rest of
        // the test.
        Player.Latch(new(100, 1500));
        Assert.True(Controller.isControlable);

        // The second visit skips the panel: a swipe in the first moments still waits for the pins.
        Quit();
        Open("BowlingGame");
        Player.Tap("Play");
        Stage.Reload();
        // Three frames are too few for the pins to be ready, which puts the next flick inside the
        // waiting time.
        Player.Frames(3);
        Flick(sideways: 0, seconds: 0.1f);
        Assert.True(Controller.isControlable);
    }

    [Fact]
    public void PagingWrapsAndARewardUnlocksTheBallShownWhenItArrives()
    {
        Open("BowlingGame");
        Player.Tap("Previous Ball");
        // One step back from ball 0 wraps to the last, so the two steps forward below end on ball
        // 1.
        Assert.Equal(BallArt.Count - 1, Controller._index);
        Player.Tap("Next Ball");
        Player.Tap("Next Ball");
        Assert.Equal((1, true, false), (Controller._index, Player.Sees("Unlock"), Controller.playBtn.Interactable));
        Assert.True(
            Controller.playBtn.Owner.Get<FadeGroup>().Opacity < 1,
            "a play button that cannot be pressed is faded"
        );

        // The player pages on while the video is on its way.
        Player.Tap("Unlock");
        Controller.Next();
        Player.WatchVideo();
        // The video was asked for at ball 1 but ended with ball 2 in view, and it is ball 2 that
        // is unlocked.
        Assert.Equal((0, 1), (Prefs.GetInt("BOWLING_BALL1"), Prefs.GetInt("BOWLING_BALL2")));

        // Play with the ball already in play stores nothing.
        Player.Tap("Previous Ball");
        Player.Tap("Previous Ball");
        Player.Tap("Play");
        Assert.False(Prefs.Has("BOWLING_BALL_INDEX"));
    }

    [Fact]
    public void LeavingWhileTheBallLiesInThePitKeepsTheSceneFromReloading()
    {
        OpenAndPlay();
        Flick(sideways: 0);
        Player.WaitUntil(() => Controller.ball.Position.Y < -0.2f, 5, "the ball in the pit");
        Manager.Home();
        // Leaves time for a reload set off by the strike to happen, if leaving had not cancelled
        // it.
        Player.Wait(3);
        Assert.Equal(SceneNames.MainMenu, Stage.Scene.Name);
    }

    /// <summary>A pin knocked by a ball at 30 and at 144 frames a second moves off the same way.</summary>
    [Fact]
    public void AKnockIsTheSameAtAnyFrameRate()
    {
        float[] speeds = [.. new[] { 30, 144 }.Select(KnockedPinSpeed)];
        Assert.Equal(speeds[0], speeds[1], 3);
        // Without this, two pins that were never touched would agree at zero and pass.
        Assert.True(speeds[0] > 1);
    }

    /// <summary>
    /// Gives the pin's speed half a second after the start. The ball covers the one unit to the pin
    /// in about an eighth of a second, and with gravity off and no floor nothing else acts on the
    /// pin before it is read.
    /// </summary>
    private float KnockedPinSpeed(int frameRate)
    {
        Quit(frameRate);
        Body pin = null!;
        Open(scene =>
        {
            var ball = scene.Add("Ball").At(0, 0.3f, -1).With(new SphereCollider { Radius = 0.11f });
            var body = ball.Attach(
                new Body
                {
                    UsesGravity = false,
                    Mass = 7,
                    Velocity = new(0, 0, 8),
                }
            );
            ball.Attach(new Ball { rb_ball = body });
            var target = scene.Add("Pin").Tagged(BowlingGameController.PinTag).At(0, 0.2f, 0);
            target.With(new HullCollider(PinArt.HullPoints()));
            pin = target.Attach(new Body { UsesGravity = false, Mass = 1.5f });
            target.Attach(new BowlingPin());
        });
        Player.Wait(0.5f);
        return pin.Velocity.Length();
    }

    private void OpenAndPlay()
    {
        Open("BowlingGame");
        Player.Tap("Play");
        // Swipes made while the pins are being set are ignored, so the tests wait here before
        // their first flick.
        Player.Wait(0.8f);
    }

    /// <summary>
    /// Starts low in the middle of the window and moves up by length pixels. It returns at the
    /// release, so callers must wait for the throw's result.
    /// </summary>
    private void Flick(float sideways, float length = 620, float seconds = 0.15f)
    {
        var from = new Vector2(540, 420);
        Player.Down(from);
        Player.MoveTo(from + new Vector2(sideways, length), seconds);
        Player.Up();
    }
}
