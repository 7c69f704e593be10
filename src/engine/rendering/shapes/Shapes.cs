namespace Lull.Engine.Rendering;

/// <summary>
/// Makes meshes with smooth normals and texture coordinates from 0 to 1. Shapes are centred on the origin and the round
/// ones stand along y. Each call makes a new mesh, so share one between objects that look alike.
/// </summary>
public static partial class Shapes
{
    /// <summary>Each face shows the whole texture. A radius of 0 gives sharp edges.</summary>
    /// <param name="steps">Facets over half of a rounded edge.</param>
    public static Mesh RoundedBox(Vector3 size, float radius, int steps = 2)
    {
        var half = size / 2;
        radius = Math.Clamp(radius, 0, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        var lines = 2 * (steps + 1);
        var builder = new MeshBuilder();
        foreach (var facing in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ }.SelectMany(a => new[] { a, -a }))
        {
            var up = facing.Y == 0 ? Vector3.UnitY : Vector3.UnitZ * facing.Y;
            var right = Vector3.Cross(facing, up);
            builder.AddSheet(lines, lines, (column, row) => Corner(facing, right, up, Line(column), Line(row)));
        }
        return builder.Build();

        // A grid line lies by one of a face's two edges, and leans over it by up to 45 degrees.
        Vector2 Line(int index) =>
            index <= steps
                ? new(-1, -MathF.Tan(MathF.PI / 4 * (steps - index) / steps))
                : new(1, MathF.Tan(MathF.PI / 4 * (index - steps - 1) / steps));

        MeshCorner Corner(Vector3 facing, Vector3 right, Vector3 up, Vector2 column, Vector2 row)
        {
            var normal = radius > 0 ? (facing + right * column.Y + up * row.Y).Normalized : facing;
            var position = (facing + right * column.X + up * row.X) * core + normal * radius;
            var share = position / Vector3.Max(size, new(1e-6f));
            return new(position, normal, new(0.5f + Vector3.Dot(share, right), 0.5f + Vector3.Dot(share, up)));
        }
    }

    public static Mesh Sphere(float radius = 0.5f, int sides = 24) => Capsule(radius, 2 * radius, sides);

    /// <summary>The height includes both round ends.</summary>
    public static Mesh Capsule(float radius, float height, int sides = 24)
    {
        var end = new Vector2(0, MathF.Max(height / 2 - radius, 0));
        var steps = Math.Max(sides / 4, 2);
        return Lathe(
            [.. Outlines.Arc(-end, radius, -90, 0, steps), .. Outlines.Arc(end, radius, 0, 90, steps)],
            sides,
            creaseAngle: 180
        );
    }

    /// <param name="bevel">The radius of the rounding on both rims.</param>
    public static Mesh Cylinder(float radius, float height, float bevel = 0, int sides = 32) =>
        Cone(radius, height, radius, bevel, sides);

    /// <summary>Points up, or ends flat when it has a top radius.</summary>
    public static Mesh Cone(float radius, float height, float topRadius = 0, float bevel = 0, int sides = 32)
    {
        var y = height / 2;
        Vector2[] profile = [new(0, -y), new(radius, -y), new(topRadius, y), new(0, y)];
        return Lathe(Outlines.Rounded(profile, bevel, isClosed: false), sides);
    }

    /// <summary>A ring lying flat; <paramref name="radius"/> reaches the middle of its tube.</summary>
    public static Mesh Torus(float radius, float tubeRadius, int sides = 32, int tubeSides = 12) =>
        Lathe(Outlines.Arc(new(radius, 0), tubeRadius, -180, 180, tubeSides), sides, creaseAngle: 180);

    /// <summary>A level sheet that faces up, <paramref name="size"/> being along x and z.</summary>
    public static Mesh Plane(Vector2 size, int columns = 1, int rows = 1) =>
        Surface((u, v) => new((u - 0.5f) * size.X, 0, (v - 0.5f) * size.Y), columns, rows);

    /// <summary>
    /// A sheet of cells whose points are given for u and v from 0 to 1, which are also its texture coordinates. It faces
    /// whoever sees u run right and v run up. Its points are listed row by row, for meshes that change later.
    /// </summary>
    public static Mesh Surface(Func<float, float, Vector3> pointAt, int columns, int rows)
    {
        const float Probe = 2e-3f;
        return new MeshBuilder()
            .AddSheet(columns + 1, rows + 1, (column, row) => Corner((float)column / columns, (float)row / rows))
            .Build();

        MeshCorner Corner(float u, float v)
        {
            // Taken just inside the border, where a pole has not yet shrunk to a point.
            var (s, t) = (Math.Clamp(u, Probe, 1 - Probe), Math.Clamp(v, Probe, 1 - Probe));
            var right = pointAt(Num.Clamp01(s + Probe), t) - pointAt(s - Probe, t);
            var up = pointAt(s, Num.Clamp01(t + Probe)) - pointAt(s, t - Probe);
            return new(pointAt(u, v), Vector3.Cross(up.Normalized, right.Normalized).Normalized, new(u, v));
        }
    }
}
