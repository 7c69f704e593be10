/*
 * Start runs a routine up to its first yield at once, and Resume carries on those whose wait names
 * the given phase. Stopping only marks a routine; Resume drops the marked ones after its loop, so
 * indexes hold while steps run.
 */
namespace Lull.Engine.Time;

/// <summary>Resumes the step routines of all components, in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> running = [];

    public static Routine Start(Component runner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(runner, steps);
        if (runner.IsDestroyed || !runner.Owner.IsActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }
        // Added before its first step, so that a StopAll made from that step finds it.
        running.Add(routine);
        runner.HasStartedRoutines = true;
        routine.Advance();
        return routine;
    }

    public static void StopAll(Component runner)
    {
        if (!runner.HasStartedRoutines)
            return;
        runner.HasStartedRoutines = false;
        foreach (var routine in running)
            if (routine.Runner == runner)
                routine.Stop();
    }

    public static void Resume(RoutinePhase phase)
    {
        // The count is taken beforehand, so routines started by these steps wait for the next
        // Resume.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].ResumeIfDue(phase);
        running.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Reset() => running.Clear();
}
