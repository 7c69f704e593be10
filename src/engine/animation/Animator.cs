namespace Lull.Engine.Animation;

/// <summary>
/// Plays one of its own clips at a time. Each activation of its object starts it afresh, with the first clip unless
/// that one waits to be asked; disabling the component only pauses it.
/// </summary>
public sealed partial class Animator(params Clip[] clips) : Component
{
    private readonly List<Clip> posed = [];
    private bool isDueToStart = true;
    private bool hasBeenActive;
    private double time;
    private int passes;
    private int nextEvent;
    private float blendSeconds;
    private int enteredInFrame;

    /// <summary>Rises whenever playback is redirected, which tells a pass that an event has pulled the clip from under it.</summary>
    private int take;

    /// <summary>1 is the clips' own pace and 0 holds them still; they do not run backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Keeps its pace whatever the <see cref="Clock.Scale"/>.</summary>
    public bool InRealTime { get; set; }

    /// <summary>The clip that is playing, or whose last pose is on show.</summary>
    public Clip? Current { get; private set; }

    /// <summary>The passes of the current clip so far: 0.5 half way through the first, 1 at its end.</summary>
    public float Progress => Current is null ? 0 : passes + (float)(time / Current.Seconds);

    public bool IsFinished { get; private set; }

    public bool IsPlaying(string clip) => Current?.Name == clip && !IsFinished;

    /// <summary>Plays a clip from its start, cross-fading for its own time unless another is given.</summary>
    public void Play(string clip, float? blendSeconds = null)
    {
        var chosen = Named(clip);
        if (isDueToStart)
            Rest();
        Enter(chosen, blendSeconds);
    }

    /// <summary>Undoes what the clips did, forgets triggers and bools, and starts afresh.</summary>
    public void Rebind()
    {
        ForgetSignals();
        Begin();
    }

    protected override void OnEnabled()
    {
        hasBeenActive = true;
        Animators.Add(this);
        if (isDueToStart)
            Begin();
    }

    protected override void OnDisabled() => Animators.Remove(this);

    private protected override void OnInactive()
    {
        if (!hasBeenActive)
            return;
        (hasBeenActive, isDueToStart) = (false, true);
        Stop();
        ForgetSignals();
    }

    internal void Advance()
    {
        // A clip started earlier in this frame keeps its first pose for it.
        var isFresh = enteredInFrame == Clock.FrameCount;
        FollowSignals();
        if (Current is null || IsFinished)
            return;
        if (!isFresh)
            time += (InRealTime ? Clock.RealDelta : Clock.Delta) * MathF.Max(0, Speed);
        while (Current is { } clip && PlayToEndOf(clip))
            GoOnFrom(clip);
    }

    /// <summary>Catches up with the time, event by event; true when the end of the clip has been passed.</summary>
    private bool PlayToEndOf(Clip clip)
    {
        if (IsFinished)
            return false;
        var thisTake = take;
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Seconds <= time + Clock.Slack)
        {
            var (moment, call) = clip.Events[nextEvent++];
            ShowAt(clip, moment);
            Faults.Guard(this, call);
            if (take != thisTake)
                return false;
            if (!IsRunning || Speed <= 0)
            {
                time = moment;
                return false;
            }
        }
        var isOver = time + Clock.Slack >= clip.Seconds;
        ShowAt(clip, isOver ? clip.Seconds : (float)time);
        return isOver && take == thisTake;
    }

    private void GoOnFrom(Clip clip)
    {
        var spare = Math.Max(0, time - clip.Seconds);
        if (clip.IsLooping)
            (passes, nextEvent) = (passes + 1, 0);
        else if (clip.Follower is { } follower)
            Enter(Named(follower));
        else
            (IsFinished, spare) = (true, clip.Seconds);
        time = spare;
    }

    private void ShowAt(Clip clip, float moment)
    {
        var blend = MathF.Min(blendSeconds, clip.Seconds);
        clip.ShowAt(moment, passes > 0 || blend <= 0 ? 1 : Num.SmoothStep(moment / blend));
    }

    private void Begin()
    {
        Rest();
        if (clips is [{ StartsUnasked: true } first, ..])
            Enter(first, blend: 0);
    }

    private void Rest()
    {
        isDueToStart = false;
        Stop();
        while (posed.Count > 0)
            Undo(posed[^1]);
    }

    private void Undo(Clip clip)
    {
        posed.Remove(clip);
        clip.Restore();
    }

    private void Stop()
    {
        (Current, time, passes, nextEvent, IsFinished) = (null, 0, 0, 0, false);
        take++;
    }

    private void Enter(Clip clip, float? blend = null)
    {
        Stop();
        (Current, blendSeconds, enteredInFrame) = (clip, blend ?? clip.BlendSeconds, Clock.FrameCount);
        if (!posed.Contains(clip))
            posed.Add(clip);
        clip.Enter(Owner);
        ShowAt(clip, 0);
    }

    private Clip Named(string name)
    {
        foreach (var clip in clips)
            if (clip.Name == name)
                return clip;
        throw new ArgumentException($"The animator of '{Owner.Name}' has no clip named '{name}'.", nameof(name));
    }
}
