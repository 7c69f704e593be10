namespace Lull.Engine.Animation;

/// <summary>One state of an <see cref="Animator"/>: what moves, what is called on the way, and what starts and follows it.</summary>
/// <example><code>
/// new Clip("Slide", seconds: 0.8f).OnTrigger("Go").Move(left, right).At(0.4f, Swap).Then("Idle")
/// </code></example>
public sealed partial class Clip(string name, float seconds)
{
    /// <summary>Keeps a chain of instant clips from running for ever within one frame.</summary>
    private const float ShortestSeconds = 0.001f;

    private bool isManual;

    public string Name => name;
    public float Seconds { get; } = MathF.Max(seconds, ShortestSeconds);
    public bool IsLooping { get; private set; }

    internal List<(float Seconds, Action Call)> Events { get; } = [];
    internal List<string> Triggers { get; } = [];
    internal (string Name, bool Value)? Condition { get; private set; }
    internal bool EndsWithCondition { get; private set; }
    internal string? Follower { get; private set; }
    internal float BlendSeconds { get; private set; }

    internal bool StartsUnasked => !isManual && Triggers.Count == 0 && Condition is null;

    /// <summary>Calls once in every pass, with the pose of that moment on show.</summary>
    public Clip At(float seconds, Action call)
    {
        seconds = Math.Clamp(seconds, 0, Seconds);
        Events.Insert(Events.FindLastIndex(other => other.Seconds <= seconds) + 1, (seconds, call));
        return this;
    }

    public Clip AtEnd(Action call) => At(Seconds, call);

    public Clip Looping()
    {
        IsLooping = true;
        return this;
    }

    /// <summary>Waits for <see cref="Animator.Play"/> even as the animator's first clip.</summary>
    public Clip Manual()
    {
        isManual = true;
        return this;
    }

    /// <summary>Plays from its start whenever the trigger is set, whatever was playing.</summary>
    public Clip OnTrigger(string trigger)
    {
        Triggers.Add(trigger);
        return this;
    }

    /// <summary>Plays from its start whenever the bool changes to this value.</summary>
    public Clip When(string flag, bool value = true)
    {
        Condition = (flag, value);
        return this;
    }

    /// <summary>As <see cref="When"/>, but when the bool changes back it gives way to its follower, or else undoes its pose.</summary>
    public Clip While(string flag, bool value = true)
    {
        EndsWithCondition = true;
        return When(flag, value);
    }

    /// <summary>Names the clip that follows. Without one, the last pose stays.</summary>
    public Clip Then(string follower)
    {
        Follower = follower;
        return this;
    }

    /// <summary>Cross-fades from whatever pose it finds.</summary>
    public Clip BlendingIn(float seconds)
    {
        BlendSeconds = seconds;
        return this;
    }
}
