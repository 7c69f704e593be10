namespace Velmora.Colouring;

/// <summary>Lays a path's points into a line shape, ahead of the shape's own points, once, on its first frame.</summary>
public sealed class SplineShapeFill : Component
{
    /// <summary>The path, in world units.</summary>
    public required IReadOnlyList<Vector3> splinePath;

    /// <summary>The shape that takes the points.</summary>
    public required Line controller;

    public List<Vector3> points = [];

    private bool isFilled;

    protected override void OnStart() => points = [.. splinePath];

    protected override void OnFrame()
    {
        if (isFilled)
            return;
        isFilled = true;
        controller.Points.InsertRange(0, points);
    }
}
