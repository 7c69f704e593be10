namespace Lull.Game.Kit;

/// <summary>The two ways a mover goes from one point of its path towards the next.</summary>
public static class PathSteps
{
    /// <summary>A straight step of at most <paramref name="most"/> units, landing on the point when it is that close.</summary>
    public static Vector3 Towards(Vector3 from, Vector3 to, float most)
    {
        var gap = to - from;
        var length = gap.Length();
        return length <= most || length == 0 ? to : from + gap / length * most;
    }

    /// <summary>Between two points as on a sphere about the origin: direction and length are each blended.</summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        var (la, lb) = (a.Length(), b.Length());
        if (la < 1e-6f || lb < 1e-6f)
            return Vector3.Lerp(a, b, t);
        var (da, db) = (a / la, b / lb);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(da, db), -1, 1));
        var direction =
            angle < 1e-5f
                ? Vector3.Normalize(Vector3.Lerp(da, db, t))
                : (MathF.Sin((1 - t) * angle) * da + MathF.Sin(t * angle) * db) / MathF.Sin(angle);
        return direction * float.Lerp(la, lb, t);
    }
}
