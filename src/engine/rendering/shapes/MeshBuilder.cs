namespace Lull.Engine.Rendering;

/// <summary>Merges meshes into one, so that a model of many coloured parts is a single thing to draw.</summary>
/// <example><c>new MeshBuilder().Add(head, at: new(0, 1, 0), color: pink).Add(body).Deform(Lean).Build()</c></example>
public sealed class MeshBuilder
{
    private readonly List<MeshCorner> corners = [];
    private readonly List<Color> colors = [];
    private readonly List<int> triangles = [];

    /// <summary>Adds a copy that is scaled, turned by angles in degrees, moved and tinted.</summary>
    public MeshBuilder Add(
        Mesh mesh,
        Vector3 at = default,
        Vector3 angles = default,
        Vector3? scale = null,
        Color? color = null
    ) =>
        Add(
            mesh,
            Matrix4x4.CreateScale(scale ?? Vector3.One)
                * Matrix4x4.CreateFromQuaternion(Turn.FromAngles(angles))
                * Matrix4x4.CreateTranslation(at),
            color
        );

    /// <summary>Adds a copy under any placement; a mirrored one still faces outwards.</summary>
    public MeshBuilder Add(Mesh mesh, Matrix4x4 placement, Color? color = null)
    {
        var first = corners.Count;
        var isMirrored = placement.GetDeterminant() < 0;
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var normal = Carry(mesh.Normals.ElementAtOrDefault(i), step => Vector3.TransformNormal(step, placement));
            var position = Vector3.Transform(mesh.Positions[i], placement);
            corners.Add(new(position, isMirrored ? -normal : normal, mesh.Uvs.ElementAtOrDefault(i)));
            colors.Add((mesh.Colors.Length > 0 ? mesh.Colors[i] : Color.White) * (color ?? Color.White));
        }
        triangles.AddRange(mesh.Triangles.Select(index => first + index));
        if (isMirrored)
            triangles.Reverse(triangles.Count - mesh.Triangles.Length, mesh.Triangles.Length);
        return this;
    }

    /// <summary>Moves every point added so far. Normals follow, so smooth parts stay smooth and creases stay sharp.</summary>
    public MeshBuilder Deform(Func<Vector3, Vector3> move)
    {
        var probe = 1e-3f * corners.Select(corner => corner.Position.Length()).DefaultIfEmpty().Max();
        for (var i = 0; i < corners.Count; i++)
        {
            var (at, normal, uv) = corners[i];
            corners[i] = new(move(at), Carry(normal, step => move(at + step * probe) - move(at - step * probe)), uv);
        }
        return this;
    }

    /// <summary>Colours every point added so far by where it is.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> colorAt)
    {
        for (var i = 0; i < corners.Count; i++)
            colors[i] = colorAt(corners[i].Position);
        return this;
    }

    public Mesh Build() =>
        new()
        {
            Positions = [.. corners.Select(corner => corner.Position)],
            Normals = [.. corners.Select(corner => corner.Normal)],
            Uvs = [.. corners.Select(corner => corner.Uv)],
            Colors = colors.TrueForAll(color => color == Color.White) ? [] : [.. colors],
            Triangles = [.. triangles],
        };

    /// <summary>Adds a sheet of points, row by row, that faces whoever sees its columns run right and its rows up.</summary>
    internal MeshBuilder AddSheet(int columns, int rows, Func<int, int, MeshCorner> cornerAt)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var here = AddCorner(cornerAt(column, row));
                if (row == 0 || column == 0)
                    continue;
                AddTriangle(here - columns - 1, here - 1, here);
                AddTriangle(here - columns - 1, here, here - columns);
            }
        }
        return this;
    }

    internal int AddCorner(MeshCorner corner)
    {
        corners.Add(corner);
        colors.Add(Color.White);
        return corners.Count - 1;
    }

    /// <summary>Leaves out a triangle that has collapsed, as they do at poles and creases.</summary>
    internal void AddTriangle(int a, int b, int c)
    {
        if (IsApart(a, b) && IsApart(b, c) && IsApart(c, a))
            triangles.AddRange(a, b, c);
    }

    /// <summary>The normal of a surface once two steps along it have been changed.</summary>
    private static Vector3 Carry(Vector3 normal, Func<Vector3, Vector3> change)
    {
        var across = Vector3.Cross(normal, MathF.Abs(normal.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY).Normalized;
        var carried = Vector3.Cross(change(across).Normalized, change(Vector3.Cross(normal, across)).Normalized);
        return carried.Normalized == Vector3.Zero ? normal : carried.Normalized;
    }

    private bool IsApart(int a, int b) => Vector3.DistanceSquared(corners[a].Position, corners[b].Position) > 1e-12f;
}

internal readonly record struct MeshCorner(Vector3 Position, Vector3 Normal, Vector2 Uv);
