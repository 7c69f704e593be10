namespace Velmora.Colouring;

/// <summary>One stroke of an outline: its path, the guide shown until it is drawn, and the ink shown after.</summary>
public sealed class StrokesManager : Component
{
    /// <summary>The path, in world units.</summary>
    public required IReadOnlyList<Vector3> spline;

    public required SceneObject beforeStroke;
    public required SceneObject afterStroke;
    public SceneObject? maskObject;
    public int beforeSort = 20;
    public int afterSort = 21;

    public bool isCompleted { get; private set; }

    public ITracingLevel? maskLevelManager { get; private set; }

    /// <summary>The end event of the pen's follower: the ink replaces the guide.</summary>
    public void OnComplete(double position)
    {
        isCompleted = true;
        beforeStroke.Active = false;
        afterStroke.Active = true;
    }

    public void SetMaskStatus(bool isShown)
    {
        if (maskObject is not null)
            maskObject.Active = isShown;
    }

    /// <summary>Puts the level's start marker on the path's first point and its end marker on the last.</summary>
    public void SetPoints()
    {
        if (maskLevelManager is not { } level)
            return;
        level.StartPointPosition(spline[0]);
        level.EndPointPosition(spline[^1]);
    }

    protected override void OnStart()
    {
        maskLevelManager = Playing.Level;
        if (beforeStroke.Find<SpriteRenderer>() is { } before)
            before.Order = beforeSort;
        if (afterStroke.Find<SpriteRenderer>() is { } after)
            after.Order = afterSort;
    }
}
