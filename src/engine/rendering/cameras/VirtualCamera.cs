namespace Lull.Engine.Rendering;

/// <summary>
/// A place for the camera to stand. While its object is active a <see cref="CameraBlender"/> takes the camera there,
/// and the one switched on last wins. With a target it stays at <see cref="FollowOffset"/> from it, looking the same way.
/// </summary>
public sealed class VirtualCamera : Component
{
    private static readonly List<VirtualCamera> live = [];
    private bool isCaughtUp;

    /// <summary>The one that was switched on last and is still on, or null.</summary>
    public static VirtualCamera? Live => live.Count > 0 ? live[^1] : null;

    public float FieldOfView { get; set; } = 45;

    /// <summary>Seconds in which the camera makes up most of the way to a moving target; 0 sticks to it.</summary>
    public float Lag { get; set; } = 0.12f;

    /// <summary>Where it stands from what it follows, in world axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>What it keeps its distance from. A new target is joined at once; null leaves it where it is.</summary>
    public SceneObject? Follow
    {
        get;
        set => (field, isCaughtUp) = (value, isCaughtUp && value == field);
    }

    // After the components that move what it follows.
    public VirtualCamera() => UpdateOrder = int.MaxValue - 2;

    protected override void OnEnabled()
    {
        live.Remove(this);
        live.Add(this);
    }

    protected override void OnDisabled() => live.Remove(this);

    protected override void OnLateFrame()
    {
        if (Follow is not { IsDestroyed: false } target)
            return;
        var wanted = target.Position + FollowOffset;
        var share = Lag <= 0 || !isCaughtUp ? 1 : Num.Damping(1 / Lag, Clock.Delta);
        Owner.Position = Vector3.Lerp(Owner.Position, wanted, share);
        isCaughtUp = true;
    }
}
