/*
 * Checks delayed calls, repeats, routines and physics steps against the game clock. A Runner
 * component owns the work and counts its physics steps, and Then wraps a wait and an action as a
 * routine. Tests note the time or frame at which an action ran, or its name in a list.
 */
namespace Lull.Engine.Tests.Time;

public sealed class TimeTests : EngineTest
{
    private readonly Runner runner;

    public TimeTests() => runner = Add().Attach(new Runner());

    [Theory, InlineData(30), InlineData(60), InlineData(120)]
    public void TimingsDoNotDependOnTheFrameRate(int frameRate)
    {
        FrameRate = frameRate;
        var (repeats, calledAt, resumedAt) = (0, 0f, 0f);
        // At 30 frames a second this falls due more than six times a frame, so one frame has to
        // make several calls to reach 200.
        runner.Every(0.005f, () => repeats++, firstAfter: 0.005f);
        runner.After(0.5f, () => calledAt = Clock.Now);
        runner.Run(Then(Wait.Seconds(0.3f), () => resumedAt = Clock.Now));

        Seconds(1);

        // Fifty steps in a second means that physics moves on by 0.02 s whatever the frame rate.
        Assert.Equal((50, 200), (runner.PhysicsSteps, repeats));
        Assert.Equal(0.5f, calledAt, 0.001f);
        Assert.Equal(0.3f, resumedAt, 0.001f);
    }

    [Fact]
    public void NoDelayStillMeansALaterFrame()
    {
        var frames = new List<int>();
        // The outer call makes sure that the inner one is asked for while a frame is running.
        runner.After(0, () => runner.After(0, () => frames.Add(Clock.FrameCount)));
        runner.After(0, () => runner.Run(Then(Wait.Seconds(0), () => frames.Add(Clock.FrameCount))));
        runner.After(0, () => runner.Run(Then(Wait.EndOfFrame, () => frames.Add(Clock.FrameCount))));

        Frames(3);

        Assert.Equal([1, 2, 2], frames);
    }

    [Fact]
    public void OnlyRealTimeRunsWhileTheScaleIsZeroAndAStallIsClamped()
    {
        var done = new List<string>();
        runner.Run(Then(Wait.Seconds(0.05f), () => done.Add("game")));
        runner.Run(Then(Wait.RealSeconds(0.05f), () => done.Add("real")));
        Clock.Scale = 0;

        GameLoop.Step(60);

        Assert.Equal(["real"], done);
        // A minute's stall counts as one longest frame, and at scale 0 it brings no physics.
        Assert.Equal((Clock.LongestFrame, 0), (Clock.RealDelta, runner.PhysicsSteps));
    }

    [Fact]
    public void WorkEndsWhenItIsCancelledOrItsOwnerGoes()
    {
        var done = new List<string>();
        // Named, so that the call and its cancelling pass equal delegates; two separate lambdas
        // would not match.
        void Cancelled() => done.Add("cancelled");
        var doomed = Add().Attach(new Runner());
        doomed.After(0.1f, () => done.Add("destroyed"));
        doomed.Owner.Destroy();
        runner.After(0.1f, Cancelled);
        runner.After(0.1f, () => done.Add("inactive call"));
        runner.Run(Then(Wait.Seconds(0.1f), () => done.Add("inactive routine")));
        runner.CancelCall(Cancelled);
        runner.Owner.Active = false;

        Seconds(1);

        // Inactivity ends routines, but delayed calls still come.
        Assert.Equal(["inactive call"], done);
    }

    /// <summary>
    /// A target of -1 sets none and gives 60; the cap is 120, as the second case shows.
    /// </summary>
    [Theory, InlineData(-1, 144, 60), InlineData(1000, 144, 120), InlineData(120, 75, 75), InlineData(30, 60, 30)]
    public void TheFrameRateIsTheLeastOfTargetDisplayAndCap(int target, int display, int expected)
    {
        Clock.TargetFrameRate = target;
        Assert.Equal(expected, Clock.FrameRateOn(display));
    }

    private static IEnumerable<Wait> Then(Wait wait, Action act)
    {
        yield return wait;
        // Reached when the routine is resumed after the wait, so it never runs if the routine is
        // dropped first.
        act();
    }

    private sealed class Runner : Component
    {
        public int PhysicsSteps { get; private set; }

        protected override void OnPhysicsStep() => PhysicsSteps++;
    }
}
