/*
 * Keeps delayed calls in one list, timed by Clock.GameTime, so they slow down with Clock.Scale.
 * Run makes what is due, looking for the earliest afresh after each action, since an action may
 * add or cancel calls. A repeating call stays in the list until it is cancelled or its caller is
 * destroyed.
 */
namespace Lull.Engine.Time;

/// <summary>Makes the delayed and repeating calls of all components, earliest first.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> pending = [];

    private record struct Call(Component Caller, Action Action, double DueTime, float Interval, int MadeInFrame);

    public static void Add(Component caller, Action action, float delay, float interval) =>
        pending.Add(new(caller, action, Clock.GameTime + delay, interval, Clock.FrameCount));

    /// <summary>Cancels the caller's calls of one method, or all of them.</summary>
    public static void Cancel(Component caller, Action? action)
    {
        for (var i = pending.Count - 1; i >= 0; i--)
            if (Matches(pending[i], caller, action))
                pending.RemoveAt(i);
    }

    public static bool IsPending(Component caller, Action action)
    {
        foreach (var call in pending)
            if (Matches(call, caller, action))
                return true;
        return false;
    }

    public static void Run()
    {
        pending.RemoveAll(static call => call.Caller.IsDestroyed);
        for (var i = EarliestDue(); i >= 0; i = EarliestDue())
        {
            var call = pending[i];
            // The list is settled before the action runs, so an action can cancel its own repeats.
            // Stepping from the due time catches up: an interval of 0.03 due at 1.00 is called
            // three times in a frame at 1.07.
            if (call.Interval > 0)
                pending[i] = call with { DueTime = call.DueTime + call.Interval };
            else
                pending.RemoveAt(i);
            Faults.Guard(call.Caller, call.Action);
        }
    }

    public static void Reset() => pending.Clear();

    private static bool Matches(Call call, Component caller, Action? action) =>
        call.Caller == caller && (action is null || call.Action == action);

    private static int EarliestDue()
    {
        var (earliest, time) = (-1, Clock.GameTime + Clock.Slack);
        // The strict comparison lets the earlier entry win a tie. Without the frame test, a
        // zero-delay call that adds itself again would keep Run from ending.
        for (var i = 0; i < pending.Count; i++)
            if (pending[i].DueTime < time && pending[i].MadeInFrame < Clock.FrameCount)
                (earliest, time) = (i, pending[i].DueTime);
        return earliest;
    }
}
