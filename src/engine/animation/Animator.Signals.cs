namespace Lull.Engine.Animation;

// Triggers and bools. They are acted on when the animator next advances, and forgotten when its object is deactivated.
public sealed partial class Animator
{
    private readonly List<string> triggers = [];
    private readonly HashSet<string> raisedBools = [];
    private readonly HashSet<string> changedBools = [];

    public void SetTrigger(string trigger)
    {
        ResetTrigger(trigger);
        triggers.Add(trigger);
    }

    /// <summary>Takes back a trigger that has not been acted on yet.</summary>
    public void ResetTrigger(string trigger) => triggers.Remove(trigger);

    public bool GetBool(string flag) => raisedBools.Contains(flag);

    public void SetBool(string flag, bool value)
    {
        var hasChanged = value ? raisedBools.Add(flag) : raisedBools.Remove(flag);
        // A bool that is put back within a frame has not changed.
        if (hasChanged && !changedBools.Add(flag))
            changedBools.Remove(flag);
    }

    private void FollowSignals()
    {
        if (triggers.Count == 0 && changedBools.Count == 0)
            return;
        var asked = AskedFor();
        triggers.Clear();
        changedBools.Clear();
        if (asked is not null)
            Enter(asked);
        else if (Current is { EndsWithCondition: true, Condition: var (flag, value) } clip && GetBool(flag) != value)
            Leave(clip);
    }

    /// <summary>The clip of the latest trigger, or else the first whose bool has just taken its value.</summary>
    private Clip? AskedFor()
    {
        for (var i = triggers.Count - 1; i >= 0; i--)
            foreach (var clip in clips)
                if (clip.Triggers.Contains(triggers[i]))
                    return clip;
        foreach (var clip in clips)
            if (clip.Condition is var (flag, value) && changedBools.Contains(flag) && GetBool(flag) == value)
                return clip;
        return null;
    }

    private void Leave(Clip clip)
    {
        if (clip.Follower is { } follower)
            Enter(Named(follower));
        else
        {
            Stop();
            Undo(clip);
        }
    }

    private void ForgetSignals()
    {
        triggers.Clear();
        raisedBools.Clear();
        changedBools.Clear();
    }
}
