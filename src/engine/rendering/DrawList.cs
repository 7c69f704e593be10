using System.Runtime.InteropServices;

namespace Lull.Engine.Rendering;

/// <summary>One frame's picture as plain data for a host. Neighbouring triangles with the same paint become one command.</summary>
public sealed partial class DrawList
{
    private readonly List<DrawPass> passes = [];
    private readonly List<DrawCommand> commands = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(passes);
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>The camera being drawn for; null on the overlay, whose coordinates are screen pixels.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>The fade of the groups that the current drawable stands in.</summary>
    public float Opacity { get; internal set; } = 1;

    internal DrawKind Kind { get; set; }
    internal Masking Masking { get; set; }
    internal Rect? Clip { get; set; }
    internal bool IsHiddenBySolids { get; set; }

    /// <summary>
    /// Whether the picture has edges that only multisampling smooths: whatever a camera sees on the screen, masks,
    /// and triangles other than upright rectangles. Upright rectangles of art bring soft edges in their pictures.
    /// </summary>
    public bool HasHardEdges { get; private set; }

    /// <summary>A vertex colour, faded with the current groups.</summary>
    public uint Pack(Color color) => color.WithAlpha(color.A * Opacity).Pack();

    /// <summary>Draws a rectangle of an object's own plane.</summary>
    public void Quad(Paint paint, in Matrix4x4 matrix, Rect area, Rect uv, Color color)
    {
        var packed = Pack(color);
        if (packed == 0)
            return;
        var corner = Vector3.Transform(area.Min.WithZ(0), matrix);
        var across = new Vector3(matrix.M11, matrix.M12, matrix.M13) * area.Width;
        var up = new Vector3(matrix.M21, matrix.M22, matrix.M23) * area.Height;
        Quad(
            paint,
            new(corner, uv.Min, packed),
            new(corner + across, new(uv.Max.X, uv.Y), packed),
            new(corner + across + up, uv.Max, packed),
            new(corner + up, new(uv.X, uv.Max.Y), packed)
        );
    }

    /// <summary>Draws four corners given in order around the shape.</summary>
    public void Quad(Paint paint, Vertex a, Vertex b, Vertex c, Vertex d) =>
        Triangles(paint, [a, b, c, d], [0, 1, 2, 0, 2, 3], isUpright: IsUpright(a, b, c, d));

    /// <summary>Draws triangles; every three of <paramref name="triangles"/> pick their corners.</summary>
    public void Triangles(Paint paint, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles) =>
        Triangles(paint, corners, triangles, isUpright: false);

    private void Triangles(Paint paint, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles, bool isUpright)
    {
        if (triangles.IsEmpty)
            return;
        HasHardEdges |= !isUpright || Kind == DrawKind.AddToMask || Masking != Masking.None;
        var command = new DrawCommand(Kind, paint, Masking, Clip, IsHiddenBySolids, indices.Count, triangles.Length);
        if (
            passes[^1].CommandCount > 0
            && commands[^1] with { First = command.First, Count = command.Count } == command
        )
            CollectionsMarshal.AsSpan(commands)[^1].Count += triangles.Length;
        else
            Add(command);
        foreach (var corner in triangles)
            indices.Add(vertices.Count + corner);
        vertices.AddRange(corners);
    }

    internal void Clear()
    {
        HasHardEdges = false;
        passes.Clear();
        commands.Clear();
        vertices.Clear();
        indices.Clear();
        meshes.Clear();
    }

    /// <summary>Starts a camera's pass, or with none the overlay's.</summary>
    internal void BeginPass(Camera? camera)
    {
        (Camera, Opacity, Kind, Masking, Clip, IsHiddenBySolids) = (camera, 1, default, default, null, false);
        HasHardEdges |= camera is { Target: null };
        var view = camera?.View ?? Matrix4x4.Identity;
        var projection =
            camera?.Projection
            ?? Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        passes.Add(
            new(view, projection, camera?.Background, camera?.Target, commands.Count, 0, camera, meshes.Count, 0)
        );
    }

    internal void ClearMask() => Add(new() { Kind = DrawKind.ClearMask });

    /// <summary>Two sides level and two plumb, in either order around the shape.</summary>
    private static bool IsUpright(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var (p, q, r, s) = (a.Position, b.Position, c.Position, d.Position);
        return (p.Y == q.Y && r.Y == s.Y && p.X == s.X && q.X == r.X)
            || (p.X == q.X && r.X == s.X && p.Y == s.Y && q.Y == r.Y);
    }

    private void Add(DrawCommand command)
    {
        // Asking now lets all of a frame's missing pictures be rasterised side by side.
        command.Paint.Texture?.Prepare();
        command.Paint.Effect?.Second?.Prepare();
        commands.Add(command);
        CollectionsMarshal.AsSpan(passes)[^1].CommandCount++;
    }
}
