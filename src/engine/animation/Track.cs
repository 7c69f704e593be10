namespace Lull.Engine.Animation;

/// <summary>One property's course through a <see cref="Clip"/>.</summary>
internal abstract class Track
{
    /// <summary>Seconds into the clip of the first key.</summary>
    public abstract float Start { get; }

    /// <summary>Notes the property's present value: to blend from, and the first time also to go back to.</summary>
    public abstract void Enter();

    /// <param name="weight">From 0 for the value noted on entering to 1 for the track's own.</param>
    public abstract void Show(float time, float weight);

    public abstract void Restore();
}

/// <summary>A track through timed values. Without <paramref name="get"/> it cannot blend in, and rests at its first key.</summary>
internal sealed class Track<T>(
    (float Seconds, T Value)[] keys,
    Ease ease,
    Func<T, T, float, T> blend,
    Func<T>? get,
    Action<T> set
) : Track
{
    private T resting = keys[0].Value;
    private T entered = keys[0].Value;
    private bool knowsRest;

    public override float Start => keys[0].Seconds;

    public override void Enter()
    {
        if (get is null)
            return;
        entered = get();
        if (!knowsRest)
            (resting, knowsRest) = (entered, true);
    }

    public override void Show(float time, float weight) =>
        set(weight < 1 && get is not null ? blend(entered, ValueAt(time), weight) : ValueAt(time));

    public override void Restore()
    {
        knowsRest = false;
        set(resting);
    }

    private T ValueAt(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Seconds <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        return blend(from.Value, to.Value, ease.Apply(Num.InverseLerp(from.Seconds, to.Seconds, time)));
    }
}
