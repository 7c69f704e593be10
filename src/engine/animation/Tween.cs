namespace Lull.Engine.Animation;

/// <summary>How a looping tween goes on from the end of a pass.</summary>
public enum LoopStyle
{
    Restart,
    BackAndForth,

    /// <summary>Each pass adds the same change again.</summary>
    Incremental,
}

/// <summary>
/// A change that runs by itself: <c>lid.MoveTo(shelf, 0.3f).With(Ease.OutBack).Then(Open)</c>. It reads its starting
/// value when its delay is over, goes on while its target is inactive, and dies with its target.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly float seconds;
    private readonly Func<Action<float>> begin;
    private Action<float>? show;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private LoopStyle style;
    private int passes = 1;
    private float delay;
    private double elapsed;
    private bool isInRealTime;
    private bool isOverruled;

    /// <param name="begin">Reads the starting value and gives the step that shows an eased progress.</param>
    internal Tween(object target, TweenChannels channels, float seconds, Func<Action<float>> begin)
    {
        (Target, Channels, this.seconds, this.begin) = (target, channels, seconds, begin);
        Tweens.Add(this);
    }

    /// <summary>Neither completed nor killed; a tween that waits or is paused is alive.</summary>
    public bool IsAlive
    {
        get => field && Target is not (SceneObject { IsDestroyed: true } or Component { IsDestroyed: true });
        private set;
    } = true;

    public bool IsPaused { get; set; }

    /// <summary>A <see cref="SceneObject"/> or a <see cref="Component"/>.</summary>
    internal object Target { get; }

    internal TweenChannels Channels { get; }

    private bool IsEndless => passes < 0;

    /// <summary>Hands a changing number to <paramref name="set"/> in every frame.</summary>
    public static Tween Number(SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, TweenChannels.None, seconds, () => t => set(float.Lerp(from, to, t)));

    /// <summary>Replaces the usual <see cref="Ease.OutQuad"/>.</summary>
    public Tween With(Ease ease)
    {
        this.ease = ease;
        return this;
    }

    /// <summary>Waits before the first pass.</summary>
    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Runs this many passes in all; there and back again is two.</summary>
    public Tween Looping(int times = Forever, LoopStyle style = LoopStyle.Restart)
    {
        (passes, this.style) = (times == 0 ? 1 : times, style);
        return this;
    }

    public Tween Looping(LoopStyle style) => Looping(Forever, style);

    /// <summary>Keeps its pace whatever the <see cref="Clock.Scale"/>.</summary>
    public Tween InRealTime()
    {
        isInRealTime = true;
        return this;
    }

    /// <summary>Calls when the last pass has ended, but not when the tween is killed.</summary>
    public Tween Then(Action call)
    {
        completed += call;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => IsAlive = false;

    /// <summary>Jumps to the end and makes the calls due there. An endless tween has no end, and goes on.</summary>
    public void Complete()
    {
        if (IsAlive && !IsEndless)
            ShowAt(double.PositiveInfinity);
    }

    internal void Advance()
    {
        if (!IsAlive || IsPaused)
            return;
        elapsed += isInRealTime ? Clock.RealDelta : Clock.Delta;
        if (elapsed + Clock.Slack >= delay)
            ShowAt(Math.Max(0, elapsed - delay));
    }

    /// <summary>Leaves the property to a newer tween for good, but still keeps time and makes its calls.</summary>
    internal void GiveWayTo(Tween newer)
    {
        var isCovered = Channels != TweenChannels.None && (Channels & ~newer.Channels) == 0;
        isOverruled |= isCovered && Target == newer.Target && show is not null && !IsEndless;
    }

    private void ShowAt(double time)
    {
        var isOver = !IsEndless && time + Clock.Slack >= (double)seconds * passes;
        var passesRun = seconds > 0 ? time / seconds : 0;
        try
        {
            if (show is null)
            {
                Tweens.MakeWayFor(this);
                show = begin();
            }
            if (!isOverruled)
                show(isOver ? Progress(passes - 1, 1) : Progress((int)passesRun, (float)(passesRun % 1)));
            if (!isOver || !IsAlive)
                return;
            Kill();
            completed?.Invoke();
        }
        catch (Exception error)
        {
            Kill();
            Faults.Report(this, error);
        }
    }

    private float Progress(int pass, float t) =>
        style switch
        {
            LoopStyle.BackAndForth when pass % 2 == 1 => ease.Apply(1 - t),
            LoopStyle.Incremental => pass + ease.Apply(t),
            _ => ease.Apply(t),
        };
}
