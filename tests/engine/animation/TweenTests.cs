/*
 * Checks tweens by starting them on a ball, stepping the clock and comparing the pose with
 * hand-worked values. Many tests use a linear ease, so that progress equals elapsed time over
 * duration. Completion callbacks are counted in local variables, which shows when a tween ended as
 * well as where.
 */
namespace Lull.Engine.Tests.Animation;

public class TweenTests : EngineTest
{
    private readonly SceneObject ball;

    public TweenTests() => ball = Add("Ball");

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutALeap()
    {
        // The ends must be exact, since a tween has to land on its target. In between, a
        // thousandth of the time may change the value by less than 0.05, which catches a formula
        // whose branches do not meet.
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal((0, 1), (ease.Apply(0), ease.Apply(1)));
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.Apply((i + 1) / 1000f) - ease.Apply(i / 1000f)) < 0.05f, $"{ease} at {i}");
        }
    }

    [Theory]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.146f)]
    [InlineData(Ease.OutBack, 0.5f, 1.088f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.766f)]
    [InlineData(Ease.Flash, 0.3f, 0.3f)]
    [InlineData(Ease.InOutFlash, 0.75f, 0.875f)]
    public void EasesHaveTheirShapes(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.Apply(t), 0.001f);

    [Fact]
    public void StartsFromTheValueFoundAfterItsDelayAndArrivesExactly()
    {
        var calls = 0;
        ball.MoveTo(new(10.1f, 0, 0), 1).Delayed(0.5f).Then(() => calls++);
        Seconds(0.25f);
        ball.At(2.1f, 0);
        Seconds(0.75f);
        // One second has passed, half of it delay, so the tween is halfway. It starts from the 2.1
        // set during the delay, and the default ease has covered 0.75 of the 8 units left.
        Assert.Equal(2.1f + 8 * 0.75f, ball.Position.X, 0.001f);
        Seconds(0.5f);
        Assert.Equal((10.1f, 1, false), (ball.Position.X, calls, ball.IsTweening));
    }

    [Fact]
    public void AdvancesInTheFrameItStartsAndCompletesHoweverShort()
    {
        var chained = 0;
        // Every completion starts another zero-length tween. The first completes in the frame that
        // starts it and calls Again, but the second waits for the next frame, so scale is 1 while
        // chained is 2; otherwise the chain would spin forever inside one frame.
        void Again() => ball.ScaleTo(++chained, 0).Then(Again);
        ball.Attach(new Blank()).After(0, Again);
        Frames(1);
        Assert.Equal((1, 2), (ball.LocalScale.X, chained));
    }

    [Theory]
    [InlineData(LoopStyle.Restart, 0.25f, 1)]
    [InlineData(LoopStyle.BackAndForth, 0.75f, 0)]
    [InlineData(LoopStyle.Incremental, 1.25f, 2)]
    public void Loops(LoopStyle style, float inSecondPass, float atEnd)
    {
        ball.MoveLocalYTo(1, 1).With(Ease.Linear).Looping(2, style);
        // This is a quarter into the second pass, where going back reads 1 - 0.25 and incremental
        // reads 1 + 0.25. The next two seconds run well past the end, so the final value must also
        // hold.
        Seconds(1.25f);
        Assert.Equal(inSecondPass, ball.Position.Y, 0.001f);
        Seconds(2);
        Assert.Equal(atEnd, ball.Position.Y);
    }

    [Fact]
    public void TheNewestWinsItsPropertyAndLeavesTheOthersAlone()
    {
        var olderCompleted = false;
        ball.MoveXTo(5, 1).Then(() => olderCompleted = true);
        ball.MoveYTo(3, 1);
        Seconds(0.2f);
        ball.MoveXTo(-1, 0.2f);
        Seconds(1);
        // The older x tween loses the property to the newer one but still runs out its second and
        // calls back. Y is untouched by the contest.
        Assert.Equal((new Vector3(-1, 3, 0), true), (ball.Position, olderCompleted));
    }

    [Fact]
    public void PausesResumesAndDiesByTarget()
    {
        var (doomed, killed, calls) = (Add(), Add(), 0);
        foreach (var target in new[] { ball.Inactive(), doomed, killed })
            target.MoveXTo(1, 1).With(Ease.Linear).Then(() => calls++);
        // All three targets reach 0.5, the inactive ball included. Destroying or killing then ends
        // a tween without its callback, so the one call counted is the ball's.
        Seconds(0.5f);
        ball.PauseTweens();
        doomed.Destroy();
        killed.KillTweens();
        Seconds(1);
        Assert.Equal(0.5f, ball.Position.X, 0.001f);
        ball.ResumeTweens();
        Seconds(0.5f);
        Assert.Equal((1, 1), (ball.Position.X, calls));
        Assert.Equal(0.5f, killed.Position.X, 0.001f);
    }

    [Fact]
    public void TurnsTheShortWayOrAllTheWay()
    {
        var wheel = Add();
        // From 10 to 330 the short way is -40 degrees, so halfway is -10, read as 350. TurnBy
        // keeps the full 540, so halfway is 270.
        ball.Turned(z: 10).TurnTo(new(0, 0, 330), 1).With(Ease.Linear);
        wheel.TurnBy(new(0, 0, 540), 1).With(Ease.Linear);
        Seconds(0.5f);
        Assert.Equal(350, ball.Angles.Z, 0.01f);
        Assert.Equal(270, wheel.Angles.Z, 0.01f);
        Seconds(0.5f);
        Assert.Equal(330, ball.Angles.Z);
    }

    [Fact]
    public void JumpsAndOverlappingShakesEndInPlace()
    {
        ball.JumpTo(new(4, 0, 0), height: 2, seconds: 1).With(Ease.Linear);
        Seconds(0.5f);
        Assert.Equal(2, ball.Position.Y, 0.001f);
        Seconds(0.5f);
        ball.ShakePosition(0.5f, strength: 1, vibrations: 30);
        Frames(2);
        Assert.True(Vector3.Distance(ball.Position, new(4, 0, 0)) > 0.5f);
        // The second shake starts while the first has the ball displaced. It must settle on the
        // true resting place, not on the offset position it found.
        ball.ShakePosition(0.5f, strength: 1, vibrations: 30);
        Seconds(1);
        Assert.Equal(0, Vector3.Distance(ball.Position, new(4, 0, 0)), 0.0001f);
    }

    [Fact]
    public void AFaultEndsOnlyItsOwnTweenAndRealTimeIgnoresTheScale()
    {
        Clock.Scale = 0;
        Tween.Number(ball, 0, 1, 1, _ => throw new InvalidOperationException());
        ball.MoveXTo(1, 0.5f).InRealTime();
        ball.MoveYTo(1, 0.5f);
        Seconds(1);
        Assert.Equal(Vector3.UnitX, ball.Position);
        // Sixty frames ran, so a single fault shows that the throwing tween was ended at its first
        // throw. The list is cleared because the base Dispose fails on leftover faults.
        Assert.Single(RaisedFaults);
        RaisedFaults.Clear();
    }

    private sealed class Blank : Component;
}
