/*
 * Keeps a vertex array and two buffers for each mesh and draws from them. The copy hangs on the
 * mesh's own HostCopy, made at the first Draw, and is filled again whenever the mesh's version
 * differs from the one last taken. Upload weaves the mesh's separate lists into single Corner
 * records.
 */
using System.Buffers;
using System.Runtime.InteropServices;

namespace Lull.Desktop.Graphics;

/// <summary>The graphics card's copy of a <see cref="Mesh"/>.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly int array = Gl.Make(Gl.GenVertexArrays);
    private readonly int corners = Gl.Make(Gl.GenBuffers);
    private readonly int indices = Gl.Make(Gl.GenBuffers);
    private int? version;
    private int indexCount;

    private GpuMesh()
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(GlCode.VertexBuffer, corners);
        Gl.BindBuffer(GlCode.IndexBuffer, indices);
        Gl.Attribute(0, 3, GlCode.Float, sizeof(Corner), 0);
        Gl.Attribute(1, 3, GlCode.Float, sizeof(Corner), sizeof(Vector3));
        Gl.Attribute(2, 2, GlCode.Float, sizeof(Corner), 2 * sizeof(Vector3));
        Gl.Attribute(3, 4, GlCode.UnsignedByte, sizeof(Corner), 2 * sizeof(Vector3) + sizeof(Vector2));
    }

    /// <summary>Draws a mesh with the current program, bringing its copy up to date first.</summary>
    public static void Draw(Mesh mesh)
    {
        var copy = (GpuMesh)(mesh.HostCopy ??= new GpuMesh());
        Gl.BindVertexArray(copy.array);
        // A new copy has a null version, which differs from any number, so the first draw always
        // uploads.
        if (copy.version != mesh.Version)
            copy.Upload(mesh);
        Gl.DrawElements(GlCode.Triangles, copy.indexCount, GlCode.UnsignedInt, 0);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, array);
        Gl.Free(Gl.DeleteBuffers, corners);
        Gl.Free(Gl.DeleteBuffers, indices);
    }

    private void Upload(Mesh mesh)
    {
        var usage = version is null ? GlCode.StaticDraw : GlCode.StreamDraw;
        var count = mesh.Positions.Length;
        (version, indexCount) = (mesh.Version, 0);
        // The driver would read past its buffer, and might take the process with it.
        if (mesh.Triangles.ContainsAnyExceptInRange(0, count - 1))
        {
            // The version is already taken and the index count is 0, so a bad mesh is reported
            // once per version and draws nothing until it changes.
            Faults.Report(mesh, new InvalidOperationException("A triangle names a corner that its mesh lacks."));
            return;
        }

        // The rented array may be longer than asked, so only the first count corners are sent.
        var packed = ArrayPool<Corner>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
        {
            // Missing coordinates become zero and missing colours opaque white, but each position
            // needs a normal.
            var uv = i < mesh.Uvs.Length ? mesh.Uvs[i] : default;
            var color = i < mesh.Colors.Length ? StraightBytes(mesh.Colors[i]) : uint.MaxValue;
            packed[i] = new(mesh.Positions[i], mesh.Normals[i], uv, color);
        }
        // The index buffer needs no binding, as it comes with the vertex array that Draw has
        // bound.
        Gl.BindBuffer(GlCode.VertexBuffer, corners);
        Gl.Fill<Corner>(GlCode.VertexBuffer, packed.AsSpan(0, count), usage);
        Gl.Fill<int>(GlCode.IndexBuffer, mesh.Triangles, usage);
        ArrayPool<Corner>.Shared.Return(packed);
        indexCount = mesh.Triangles.Length;
    }

    /// <summary>
    /// Packs the colour at full alpha, then puts its real alpha in the top byte: 0.5 gives 128, or
    /// 0x80.
    /// </summary>
    private static uint StraightBytes(Color color) =>
        color.WithAlpha(1).Pack() & 0xffffff | (uint)(Num.Clamp01(color.A) * 255 + 0.5f) << 24;

    /// <summary>
    /// The constructor's offsets of 0, 12, 24 and 32 rest on this field order; a corner takes 36
    /// bytes.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);
}
