namespace Lull.Game.Kit;

/// <summary>
/// Carries its object along a path of points at a steady speed while <see cref="IsFollowing"/> is set, and says when it
/// has reached the end.
/// </summary>
public sealed class PathFollower : Component
{
    private float[] lengths = [0];

    /// <summary>The path, in world units.</summary>
    public IReadOnlyList<Vector3> Points { get; private set; } = [];

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 5;

    public bool IsFollowing { get; set; }

    /// <summary>How far along the path the object is, from 0 to 1.</summary>
    public float Progress { get; private set; }

    public float Length => lengths[^1];

    /// <summary>Raised once, with the progress, when the object arrives at the path's last point.</summary>
    public event Action<double>? Ended;

    /// <summary>Follows a new path from its start. The object is not moved until it follows.</summary>
    public void SetPath(IReadOnlyList<Vector3> points)
    {
        Points = points;
        lengths = new float[Math.Max(1, points.Count)];
        for (var i = 1; i < points.Count; i++)
            lengths[i] = lengths[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        Progress = 0;
    }

    /// <summary>The point at a share of the way along the path.</summary>
    public Vector3 PointAt(float share)
    {
        if (Points.Count == 0)
            return Owner.Position;
        var distance = Num.Clamp01(share) * Length;
        var index = Array.BinarySearch(lengths, distance);
        if (index >= 0)
            return Points[index];
        index = ~index;
        if (index >= Points.Count)
            return Points[^1];
        var (from, to) = (lengths[index - 1], lengths[index]);
        return Vector3.Lerp(Points[index - 1], Points[index], to > from ? (distance - from) / (to - from) : 1);
    }

    protected override void OnFrame()
    {
        if (!IsFollowing || Points.Count == 0 || Progress >= 1)
            return;
        Progress = Length > 0 ? Math.Min(1, Progress + Speed * Clock.Delta / Length) : 1;
        Owner.Position = PointAt(Progress);
        if (Progress >= 1)
            Ended?.Invoke(Progress);
    }
}
