using System.Runtime.InteropServices;

namespace Lull.Engine.Rendering;

// The lit, three-dimensional part of the picture.
public sealed partial class DrawList
{
    private readonly List<MeshDraw> meshes = [];

    /// <summary>Every mesh of every pass, including those out of view, whose shadows may still fall into it.</summary>
    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(meshes);

    /// <summary>Draws a mesh. Only cameras can; the overlay has no depth and no light.</summary>
    public void Mesh(MeshDraw draw)
    {
        draw.Tint = draw.Tint.WithAlpha(Num.Clamp01(draw.Tint.A * Opacity));
        if (Camera is null || draw.Tint.A <= 0 || draw.Mesh.Triangles.Length == 0)
            return;
        draw.Mesh.Keep();
        if (draw.Mesh.Normals.Length != draw.Mesh.Positions.Length)
            draw.Mesh.RecalculateNormals();

        ref var pass = ref CollectionsMarshal.AsSpan(passes)[^1];
        if (draw.Mesh.Bounds.MayShowIn(draw.Matrix * pass.View * pass.Projection))
        {
            var paint = new Paint(draw.Material.Texture, draw.Material.Blend);
            Add(new(DrawKind.Mesh, paint, Masking, Clip, IsHiddenBySolids: true, meshes.Count, Count: 1));
            draw.Material.NormalMap?.Prepare();
        }
        meshes.Add(draw);
        pass.MeshCount++;
    }
}
