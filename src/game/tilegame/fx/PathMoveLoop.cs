namespace Orvanta;

/// <summary>Moves an object from point to point, speeding up along each leg, and round again if asked.</summary>
public sealed class PathMoveLoop : Component
{
    public enum MovementType
    {
        MoveTowards,
        Slerp,
    }

    public bool usePointsDirectly;
    public bool doLoop;
    public SceneObject[] locationTransforms = [];
    public required SceneObject objectToMove;
    public readonly List<Vector3> points = [];
    public bool startMove;
    public float speed = 1;
    public MovementType movement;
    public float current;
    public int currentIndex,
        nextIndex;

    protected override void OnStart()
    {
        if (!usePointsDirectly && locationTransforms.Length > 0)
        {
            points.Clear();
            points.AddRange(locationTransforms.Select(point => point.LocalPosition));
        }
        (startMove, currentIndex, nextIndex) = (true, 0, 1);
    }

    protected override void OnFrame()
    {
        if (!startMove || points.Count == 0)
            return;
        current += speed * Clock.Delta;
        nextIndex = Math.Clamp(nextIndex, 0, points.Count - 1);
        var (at, to) = (objectToMove.LocalPosition, points[nextIndex]);
        objectToMove.LocalPosition =
            movement == MovementType.MoveTowards ? Towards(at, to, current) : Slerp(at, to, Math.Clamp(current, 0, 1));
        if (Vector3.DistanceSquared(objectToMove.LocalPosition, to) >= 9.99999944e-11f)
            return;
        if (nextIndex == points.Count - 1)
        {
            if (doLoop)
                (nextIndex, currentIndex, current) = (0, points.Count - 1, 0);
            else
                (startMove, currentIndex, nextIndex, current) = (false, 0, 1, 0);
        }
        else
            (currentIndex, nextIndex, current) = (nextIndex, nextIndex + 1, 0);
    }

    private static Vector3 Towards(Vector3 at, Vector3 to, float most)
    {
        var gap = to - at;
        var length = gap.Length();
        return length <= most || length == 0 ? to : at + gap / length * most;
    }

    /// <summary>Between two points as on a sphere about the origin: direction and length are each blended.</summary>
    private static Vector3 Slerp(Vector3 a, Vector3 b, float t)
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
