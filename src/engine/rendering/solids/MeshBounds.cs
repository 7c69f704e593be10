namespace Lull.Engine.Rendering;

/// <summary>The smallest upright box around a mesh, in its own coordinates.</summary>
public readonly record struct MeshBounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static MeshBounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return new(min, max);
    }

    /// <summary>False when the whole box lies beyond one side of the view that <paramref name="toClip"/> leads to.</summary>
    public bool MayShowIn(in Matrix4x4 toClip)
    {
        var sidesPassed = 0b11111;
        for (var corner = 0; corner < 8 && sidesPassed != 0; corner++)
        {
            var point = Min + Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var p = Vector4.Transform(point, toClip);
            sidesPassed &=
                (p.X < -p.W ? 1 : 0)
                | (p.X > p.W ? 2 : 0)
                | (p.Y < -p.W ? 4 : 0)
                | (p.Y > p.W ? 8 : 0)
                | (p.W < 0 ? 16 : 0);
        }
        return sidesPassed == 0;
    }
}
