namespace Lull.Engine.Physics2D;

/// <summary>Filled outlines, concave or not and running either way round. One that lies inside another is a hole.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    public PolygonCollider2D(params Vector2[][] paths) => Paths = paths;

    /// <summary>In the object's own coordinates. To change the shape, assign new arrays.</summary>
    public Vector2[][] Paths
    {
        get;
        set => Reshape(ref field!, value);
    }

    internal override void Build(SolidShape2D solid, Matrix3x2 toBody)
    {
        var paths = Paths.Where(path => path.Length > 2).Select(path => Transformed(path, toBody)).ToArray();
        int Depth(Vector2[] path) => paths.Count(other => other != path && Polygon.Contains(other, path[0]));

        foreach (var island in paths.Where(path => Depth(path) % 2 == 0))
        {
            var holes = paths.Where(path => Depth(path) == Depth(island) + 1 && Polygon.Contains(island, path[0]));
            foreach (var triangle in Polygon.Triangulate(island, holes).Chunk(3))
                solid.AddConvex(triangle);
        }
    }

    private protected override void Trace(Figure target, Matrix3x2 toWorld)
    {
        foreach (var path in Paths)
            target.AddLoop(path, toWorld);
    }
}
