namespace Velmora.Colouring;

/// <summary>
/// Carries an object round a loop of points in the world at a steady pace, each leg from its first point to the next,
/// and from the last point back to the first.
/// </summary>
public sealed class PathMoveLoop : Component
{
    public enum MovementType
    {
        MoveTowards,
        Slerp,
    }

    public bool usePointsDirectly;
    public SceneObject[] locationTransforms = [];
    public required SceneObject objectToMove;
    public readonly List<Vector3> points = [];
    public bool startMove;

    /// <summary>Units a second towards the next point, or with <see cref="MovementType.Slerp"/> a share of the leg.</summary>
    public float speed = 1;

    public MovementType movement;
    public float current;
    public int currentIndex,
        nextIndex;

    protected override void OnEnabled()
    {
        if (!usePointsDirectly && locationTransforms.Length > 0)
        {
            points.Clear();
            points.AddRange(locationTransforms.Select(point => point.Position));
        }
        (startMove, currentIndex, nextIndex) = (true, 0, 1);
    }

    protected override void OnFrame()
    {
        if (!startMove || points.Count == 0)
            return;
        current += speed * Clock.Delta;
        nextIndex = Math.Clamp(nextIndex, 0, points.Count - 1);
        var (from, to) = (points[currentIndex], points[nextIndex]);
        objectToMove.Position =
            movement == MovementType.MoveTowards
                ? PathSteps.Towards(from, to, current)
                : PathSteps.Slerp(from, to, Num.Clamp01(current));
        if (Vector3.DistanceSquared(objectToMove.Position, to) >= 1e-10f)
            return;
        currentIndex = nextIndex;
        nextIndex = nextIndex + 1 < points.Count ? nextIndex + 1 : 0;
        current = 0;
    }
}
