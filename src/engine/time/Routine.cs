/*
 * Drives one iterator from yield to yield, keeping the last wait it gave. ResumeIfDue checks
 * phase, frame and time, then Advance tests the condition, runs the next step and notes when the
 * new wait falls due. Once stopped, finished or failed, a routine never runs again.
 */
namespace Lull.Engine.Time;

/// <summary>A running step routine: a method that spreads its work over frames by yielding <see cref="Wait"/>s.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double dueTime;
    private int waitingSinceFrame;

    internal Routine(Component runner, IEnumerable<Wait> steps)
    {
        Runner = runner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Runner { get; }

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(RoutinePhase phase)
    {
        if (!IsRunning || wait.Phase != phase)
            return;
        var now = wait.InRealTime ? Clock.RealTime : Clock.GameTime;
        // Only frame waits look at the clock; a wait of 0 seconds yielded in frame 7 resumes in
        // frame 8.
        if (phase != RoutinePhase.Frame || (Clock.FrameCount > waitingSinceFrame && now + Clock.Slack >= dueTime))
            Advance();
    }

    internal void Advance()
    {
        try
        {
            // A false condition leaves the wait as it is, to be tested again next frame. No
            // condition passes, as on the first call.
            if (wait.Condition?.Invoke() == false)
                return;
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
            wait = steps.Current;
            dueTime = (wait.InRealTime ? Clock.RealTime : Clock.GameTime) + wait.Duration;
            waitingSinceFrame = Clock.FrameCount;
        }
        catch (Exception error)
        {
            Stop();
            Faults.Report(Runner, error);
        }
    }
}
