using System.Runtime.CompilerServices;

namespace Lull.Engine.Animation;

// What a clip moves. Poses are local. A track runs from one value to another, or through keys of (seconds, value)
// in rising order, eased from each to the next.
public sealed partial class Clip
{
    private const Ease Smooth = Ease.InOutSine;

    private readonly List<Track> tracks = [];
    private SceneObject? owner;
    private SceneObject? subject;
    private (float From, float To)? span;

    /// <summary>The poses that follow are another object's, or with null the animator's own again.</summary>
    public Clip On(SceneObject? other)
    {
        subject = other;
        return this;
    }

    /// <summary>The from-and-to tracks that follow take only this part of the clip, in seconds.</summary>
    public Clip During(float from, float to)
    {
        span = (from, to);
        return this;
    }

    /// <summary>The tracks that follow take the whole clip again.</summary>
    public Clip Throughout() => During(0, Seconds);

    [OverloadResolutionPriority(1)]
    public Clip Move(Vector3 from, Vector3 to, Ease ease = Smooth) => Move(Keys(from, to), ease);

    public Clip Move(Vector2 from, Vector2 to, Ease ease = Smooth) => Move(from.WithZ(0), to.WithZ(0), ease);

    public Clip Move((float Seconds, Vector3 Place)[] keys, Ease ease = Smooth) =>
        Pose(keys, ease, target => target.LocalPosition, (target, place) => target.LocalPosition = place);

    [OverloadResolutionPriority(1)]
    public Clip Scale(Vector3 from, Vector3 to, Ease ease = Smooth) => Scale(Keys(from, to), ease);

    public Clip Scale(float from, float to, Ease ease = Smooth) => Scale(Keys(from, to), ease);

    [OverloadResolutionPriority(1)]
    public Clip Scale((float Seconds, Vector3 Scale)[] keys, Ease ease = Smooth) =>
        Pose(keys, ease, target => target.LocalScale, (target, scale) => target.LocalScale = scale);

    public Clip Scale((float Seconds, float Scale)[] keys, Ease ease = Smooth) => Scale(Along(Vector3.One, keys), ease);

    /// <summary>Counts the angles about x, y and z as written, so 0 to 360 is a whole turn.</summary>
    [OverloadResolutionPriority(1)]
    public Clip Turn(Vector3 from, Vector3 to, Ease ease = Smooth) => Turn(Keys(from, to), ease);

    /// <summary>Turns about z, in degrees anticlockwise.</summary>
    public Clip Turn(float from, float to, Ease ease = Smooth) => Turn(Keys(from, to), ease);

    [OverloadResolutionPriority(1)]
    public Clip Turn((float Seconds, Vector3 Angles)[] keys, Ease ease = Smooth) =>
        Pose(
            keys,
            ease,
            target => Nearest(target.LocalAngles, keys[0].Angles),
            (target, angles) => target.LocalAngles = angles
        );

    public Clip Turn((float Seconds, float Degrees)[] keys, Ease ease = Smooth) =>
        Turn(Along(Vector3.UnitZ, keys), ease);

    public Clip Fade(Drawable drawable, float from, float to, Ease ease = Smooth) =>
        Fade(drawable, Keys(from, to), ease);

    public Clip Fade(Drawable drawable, (float Seconds, float Alpha)[] keys, Ease ease = Smooth) =>
        Add(keys, ease, Num.Lerp, () => drawable.Color.A, alpha => drawable.Color = drawable.Color.WithAlpha(alpha));

    public Clip Tint(Drawable drawable, Color from, Color to, Ease ease = Smooth) =>
        Tint(drawable, Keys(from, to), ease);

    public Clip Tint(Drawable drawable, (float Seconds, Color Color)[] keys, Ease ease = Smooth) =>
        Add(keys, ease, Color.Lerp, () => drawable.Color, color => drawable.Color = color);

    /// <summary>Moves anything else, by a progress from 0 to 1.</summary>
    public Clip Drive(Action<float> progress, Ease ease = Ease.Linear) => Drive(progress, Keys(0f, 1f), ease);

    public Clip Drive(Action<float> set, (float Seconds, float Value)[] keys, Ease ease = Smooth) =>
        Add(keys, ease, float.Lerp, null, set);

    /// <summary>Shows pictures, or any other values, one after another for equal times.</summary>
    public Clip Flip<T>(IReadOnlyList<T> frames, Action<T> show) =>
        Drive(t => show(frames[Math.Min((int)(t * frames.Count), frames.Count - 1)]));

    /// <summary>Keeps another object active from one moment until another, and inactive for the rest of the clip.</summary>
    public Clip Show(SceneObject other, float from, float until = float.PositiveInfinity) =>
        Add(
            [(0, false), (from, true), (until, false)],
            Ease.Linear,
            (earlier, later, t) => t < 1 ? earlier : later,
            () => other.Active,
            isActive => other.Active = isActive
        );

    internal void Enter(SceneObject animated)
    {
        owner = animated;
        foreach (var track in tracks)
            track.Enter();
    }

    internal void ShowAt(float time, float weight)
    {
        // Of several tracks of one property the latest to have started must write last, or else the next to start.
        for (var i = tracks.Count - 1; i >= 0 && tracks[i].Start > time; i--)
            tracks[i].Show(time, weight);
        for (var i = 0; i < tracks.Count && tracks[i].Start <= time; i++)
            tracks[i].Show(time, weight);
    }

    internal void Restore()
    {
        for (var i = tracks.Count - 1; i >= 0; i--)
            tracks[i].Restore();
    }

    private static (float, Vector3)[] Along(Vector3 axes, (float Seconds, float Amount)[] keys) =>
        Array.ConvertAll(keys, key => (key.Seconds, axes * key.Amount));

    /// <summary>The same angles, written so that a blend towards <paramref name="goal"/> takes the short way.</summary>
    private static Vector3 Nearest(Vector3 angles, Vector3 goal) => angles + 360 * Vector3.Round((goal - angles) / 360);

    private (float, T)[] Keys<T>(T from, T to) => [(span?.From ?? 0, from), (span?.To ?? Seconds, to)];

    private Clip Pose(
        (float, Vector3)[] keys,
        Ease ease,
        Func<SceneObject, Vector3> get,
        Action<SceneObject, Vector3> set
    )
    {
        var other = subject;
        return Add(keys, ease, Vector3.Lerp, () => get(other ?? owner!), value => set(other ?? owner!, value));
    }

    private Clip Add<T>((float, T)[] keys, Ease ease, Func<T, T, float, T> blend, Func<T>? get, Action<T> set)
    {
        var track = new Track<T>(keys, ease, blend, get, set);
        tracks.Insert(tracks.FindLastIndex(other => other.Start <= track.Start) + 1, track);
        return this;
    }
}
