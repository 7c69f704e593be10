using System.Runtime.InteropServices;

namespace Lull.Engine.Rendering;

/// <summary>A corner of a flat triangle, in the coordinates of its pass, with a <see cref="Color.Pack"/> colour.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector2 Uv, uint Color);

public enum DrawKind
{
    /// <summary>A run of the list's indices, two-sided and unlit.</summary>
    Triangles,

    /// <summary>As <see cref="Triangles"/>, but adds the texture's opaque part to the mask and shows nothing.</summary>
    AddToMask,

    ClearMask,

    /// <summary>The one of <see cref="DrawList.Meshes"/> that <see cref="DrawCommand.First"/> picks.</summary>
    Mesh,
}

/// <summary>One step of a pass. <see cref="Clip"/> is in screen pixels.</summary>
public record struct DrawCommand(
    DrawKind Kind,
    Paint Paint,
    Masking Masking,
    Rect? Clip,
    bool IsHiddenBySolids,
    int First,
    int Count
);

/// <summary>What one camera, or the overlay, draws: a run of the list's commands under one view.</summary>
public record struct DrawPass(
    Matrix4x4 View,
    Matrix4x4 Projection,
    Color? Background,
    RenderTexture? Target,
    int FirstCommand,
    int CommandCount,
    Camera? Camera,
    int FirstMesh,
    int MeshCount
);
