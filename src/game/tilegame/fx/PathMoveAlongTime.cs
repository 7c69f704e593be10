/*
 * Places the object each frame by the share of time gone, in local space, until isCompleted stops
 * it. ResetAndRestart clears the clock but keeps the start position, so the next frame begins from
 * there again.
 */
namespace Orvanta;

/// <summary>Moves its object in a straight line to a place, over a set time.</summary>
public sealed class PathMoveAlongTime : Component
{
    public Vector3 endPosition;
    public float timeToComplete = 1;
    public bool isCompleted;
    public float time;
    public Vector3 startPosition;

    /// <summary>
    /// Overwrites any start position set before this runs.
    /// </summary>
    protected override void OnStart() => startPosition = Owner.LocalPosition;

    protected override void OnFrame()
    {
        if (isCompleted)
            return;
        time += Clock.Delta;
        var f = time / timeToComplete;
        Owner.LocalPosition = startPosition + (endPosition - startPosition) * Math.Clamp(f, 0, 1);
        isCompleted = f >= 1;
    }

    public void SetStartPosition(Vector3 startPos) => startPosition = startPos;

    public void ResetAndRestart() => (time, isCompleted) = (0, false);
}
