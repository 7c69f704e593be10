namespace Velmora.Colouring;

/// <summary>
/// Puts blots down behind the pen's tip from a pool: a row of them, evenly spaced, each time the tip has moved far
/// enough, and never more than the pool holds.
/// </summary>
public sealed class MaskPaint : Component
{
    public required MaskSprite[] masks;

    /// <summary>How far the tip must move before more blots are put down.</summary>
    public float maskDistance = 1;

    /// <summary>The spacing of the blots in a row.</summary>
    public float lineDiviser = 0.2f;

    /// <summary>One blot at a time, with no regard for whether input is allowed.</summary>
    public bool useNewMask;

    public SceneObject? pointer;
    public int maskCounter;
    public Vector2 lastPos;

    public int PoolSize => masks.Length;

    public void ResetMasks()
    {
        foreach (var mask in masks)
            mask.ResetMask();
        maskCounter = 0;
    }

    /// <summary>The points of a row from one place to another: evenly spaced, the last at the end.</summary>
    public static Vector2[] Row(Vector2 from, Vector2 to, float spacing)
    {
        var count = (int)Math.Round(Vector2.Distance(from, to) / spacing, MidpointRounding.ToEven);
        return [.. Enumerable.Range(0, count).Select(i => Vector2.Lerp(from, to, (i + 1) / (float)count))];
    }

    protected override void OnPhysicsStep() => Step(Pointer.IsDown);

    /// <summary>One step of the spawner, with the touch down or up.</summary>
    public void Step(bool isTouching)
    {
        if (pointer is null || (!useNewMask && !Static.isMarkerAllowed))
            return;
        var pointPos = pointer.Position.XY;
        if (isTouching)
        {
            if (Vector2.Distance(lastPos, pointPos) < maskDistance || maskCounter >= masks.Length)
                return;
            if (useNewMask)
                Place(masks[maskCounter], pointPos);
            else
                Spawn(pointPos);
        }
        lastPos = pointPos;
    }

    private void Spawn(Vector2 pointPos)
    {
        var points = Row(lastPos, pointPos, lineDiviser);
        if (points.Length <= 1)
        {
            if (masks.FirstOrDefault(mask => !mask.Owner.Active) is { } free)
                Place(free, pointPos);
            return;
        }
        var next = 0;
        foreach (var mask in masks)
        {
            if (next == points.Length)
                break;
            if (!mask.Owner.Active)
                Place(mask, points[next++]);
        }
    }

    private void Place(MaskSprite mask, Vector2 point)
    {
        mask.Owner.Position = point.WithZ(0);
        mask.Owner.Active = true;
        maskCounter++;
    }
}
