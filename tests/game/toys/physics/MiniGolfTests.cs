/*
 * Putts a ball by pulling back from the tee and checks the strength of the shot, the rail, the
 * hole and the edges of the green. Putt makes one whole pull and returns the speed just after
 * release. A new touch on the tee brings the ball back, so putts can follow one another without
 * waiting for it to stop. Tests of the rail and the hole set the body's position and velocity by
 * hand after a small putt, to control exactly how the ball arrives.
 */
using Lull.Game.Toys.Physics.MiniGolf;

namespace Lull.Game.Tests.Toys.Physics;

public sealed class MiniGolfTests : GameTest
{
    private GolfGameController Golf => Player.The<GolfGameController>();
    private Vector2 Tee => Player.PixelOf(Golf.golf_transform.Position);

    /// <summary>Touches the tee, pulls by <paramref name="pixels"/> at a hand's pace and lets go; returns the ball's speed.</summary>
    private float Putt(Vector2 pixels)
    {
        Player.Down(Tee);
        Player.MoveTo(Tee + pixels, 0.3f);
        Player.Up();
        // Kept short, so the speed returned is close to that at launch, before the ball slows down
        // or hits something.
        Player.Wait(0.05f);
        return Golf.golfBall.Get<Body>().Velocity.Length();
    }

    [Fact]
    public void APullBeyondTheLongestShootsAsHardAsTheLongestAndNoPullNotAtAll()
    {
        Open("Golf");
        // The longest pull is about 460 pixels across the screen at the tee.
        var longest = Putt(new(480, 0));
        var further = Putt(new(530, 0));
        // Pulls to the other side by 200 of about 460 pixels, roughly 43 per cent, so the shot
        // must stay under 60 per cent of the longest.
        var shorter = Putt(new(-200, 0));
        Assert.InRange(longest, 5, 30);
        Assert.Equal(longest, further, 0.05f);
        Assert.InRange(shorter, 1, longest * 0.6f);

        // A touch that does not move strikes with no force: the ball stays on the tee.
        Assert.Equal(0, Putt(default), 0.01f);
        Assert.Equal(Golf.golf_transform.Position, Golf.golfBall.Position);
        // Three real shots may each make one sound; a fourth would mean that the pull of no length
        // was heard as a putt.
        Assert.Empty(Player.Heard.Where(clip => clip == "golf putt").Skip(3));
    }

    [Fact]
    public void OnlyATouchOnTheBallOrTheTeeStartsAPull()
    {
        Open("Golf");
        Player.Down(Tee + new Vector2(300, 500));
        Player.MoveTo(Tee + new Vector2(300, 200), 0.3f);
        Assert.False(Golf.isDragging);
        Assert.False(Golf.pointer.Active);
        Player.Up();
        // No body has been taken hold of, so the lift had nothing to shoot.
        Assert.Null(Golf.rb);
    }

    [Fact]
    public void TheAdCountdownEndsAPullWithoutAShot()
    {
        Open("Golf");
        Player.Down(Tee);
        Player.MoveTo(Tee - new Vector2(0, 300), 0.3f);
        Assert.True(Golf.isDragging && Golf.pointer.Active && Golf.stretchLine!.Enabled);
        AdCaller._inst!.isAdPanelOPen = true;
        Player.Wait(0.1f);
        Assert.False(Golf.isDragging || Golf.pointer.Active || Golf.stretchLine.Enabled);
        // The finger lifts while the panel is still up, and this late release must not fire the
        // pull that was dropped.
        Player.Up();
        AdCaller._inst.isAdPanelOPen = false;
        Player.Wait(0.3f);
        Assert.Equal(0, Golf.golfBall.Get<Body>().Velocity.Length(), 0.01f);
        Assert.DoesNotContain("golf putt", Player.Heard);
    }

    [Fact]
    public void ASoftRollAlongTheRailIsSilentAndAHardKnockSoundsAndBreaks()
    {
        Open("Golf");
        Putt(new(0, -20));
        var body = Golf.golfBall.Get<Body>();
        foreach (var (speed, knocks) in new[] { (0.6f, false), (6f, true) })
        {
            // Clears what was heard in the round before, so that each speed is judged by its own
            // sounds.
            Player.ForgetWhatHappened();
            var breaks = Player.NaturalBreaks;
            body.Position = new(1.5f, 0.17f, 0);
            body.Velocity = new(speed, 0, 0);
            Player.Wait(1.5f);
            Assert.Equal(knocks, Player.Heard.Contains("golf rail"));
            Assert.Equal(knocks, Player.NaturalBreaks > breaks);
        }
    }

    [Fact]
    public void EachHoleSunkCountsInTwoDigitsAndSendsTheBallBackAndTheHoleOn()
    {
        Open("Golf");
        Putt(new(0, -20));
        var body = Golf.golfBall.Get<Body>();
        // Runs past nine to cover the step from a padded "09" to "10".
        string[] shown = ["01", "02", "03", "04", "05", "06", "07", "08", "09", "10", "11"];
        foreach (var text in shown)
        {
            var hole = Golf.hole.Position;
            Assert.InRange(hole.X, Golf.xmin, Golf.xmax);
            Assert.InRange(hole.Z, Golf.zmin, Golf.zmax);
            // Roll it in from just short of the hole.
            body.IsKinematic = false;
            // 0.6 units at a speed of 2 takes about 0.3 s, well within the second allowed below.
            body.Position = hole + new Vector3(0, 0.17f, -0.6f);
            body.Velocity = new(0, 0, 2);
            Player.WaitUntil(() => Golf.pott_txt.Text == text, within: 1);
            Assert.True(body.IsKinematic);
            Assert.Equal(Golf.golf_transform.Position, Golf.golfBall.Position);
            // The hole moves after each ball, which is why its position is read anew in every
            // round.
            Assert.NotEqual(hole, Golf.hole.Position);
        }
        Player.WaitUntil(() => Golf.end_particles.Active, within: 0.2f, what: "the sparkles greet the hole");
    }

    [Fact]
    public void InTenMinutesOfRandomPuttsTheBallNeverLeavesTheGreen()
    {
        Quit(frameRate: 25);
        Open("Golf");
        // A fixed seed gives the same putts on every run.
        var chance = new Random(11);
        var ball = Golf.golfBall;
        for (var time = 0f; time < 600; )
        {
            // Pulls reach 600 pixels to either side and from 700 down to 200 up, so most of them
            // send the ball up the green.
            var pull = new Vector2(chance.NextSingle() * 1200 - 600, chance.NextSingle() * 900 - 700);
            Player.Down(Tee);
            Player.MoveTo(Tee + pull, 0.05f + 0.3f * chance.NextSingle());
            Player.Up();
            var rest = 0.5f + 4 * chance.NextSingle();
            for (var frame = 0; frame < rest * Player.FrameRate; frame++)
            {
                Player.Frames(1);
                // Checked after every frame, so a ball that leaves and is then put back on the tee
                // is still caught.
                var at = ball.Position;
                Assert.True(
                    MathF.Abs(at.X) < 2.8f && MathF.Abs(at.Z) < 5.3f && at.Y is > 0.1f and < 1,
                    $"At {time:0.0} s the ball is off the green, at {at}."
                );
            }
            // The extra 0.4 s stands for the pull, which takes 0.05 to 0.35 s.
            time += rest + 0.4f;
        }
        // At least one ball must have gone in, which shows that the putts really played the green.
        Assert.InRange(Golf.count, 1, 1000);
    }
}
