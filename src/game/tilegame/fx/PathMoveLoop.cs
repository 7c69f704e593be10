/*
 * Drives objectToMove along the points, leg by leg. OnStart fills the points from the scene
 * objects unless they are supplied directly, and OnFrame moves toward points[nextIndex] and picks
 * the next leg on arrival. The object is not placed on the first point; it heads for the second
 * from wherever it is.
 */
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
        // Grows through the leg and is applied to a position read anew each frame, which is what
        // makes the movement speed up. Each arrival sets it back to zero.
        current += speed * Clock.Delta;
        // Keeps the index valid for short lists: with one point, 1 becomes 0.
        nextIndex = Math.Clamp(nextIndex, 0, points.Count - 1);
        var (at, to) = (objectToMove.LocalPosition, points[nextIndex]);
        objectToMove.LocalPosition =
            movement == MovementType.MoveTowards
                ? PathSteps.Towards(at, to, current)
                : PathSteps.Slerp(at, to, Math.Clamp(current, 0, 1));
        // The limit is a squared distance, so arrival means within about 0.00001 units.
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
}
