namespace Lull.Engine.Rendering;

/// <summary>A stroke through points that game code sets: a string, an aiming guide, a line of chalk.</summary>
public sealed class Line(params IEnumerable<Vector3> points) : Ribbon
{
    public List<Vector3> Points { get; } = [.. points];

    /// <summary>The points are in the object's own coordinates instead of the world's.</summary>
    public bool IsLocal { get; set; }

    /// <summary>Runs on from the last point back to the first.</summary>
    public bool IsClosed { get; set; }

    public void SetPoints(params ReadOnlySpan<Vector3> newPoints)
    {
        Points.Clear();
        Points.AddRange(newPoints);
    }

    public override void Draw(DrawList list)
    {
        var strip = BeginStrip(list);
        foreach (var point in Points)
            strip.Add(IsLocal ? Owner.ToWorld(point) : point);
        strip.Draw(IsClosed);
    }
}
