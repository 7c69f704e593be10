namespace Lull.Engine.Rendering;

/// <summary>One mesh in one place in a <see cref="DrawList"/>. The tint's alpha fades all of it, highlights too.</summary>
public record struct MeshDraw(
    Mesh Mesh,
    Material Material,
    Matrix4x4 Matrix,
    Color Tint,
    bool CastsShadows = true,
    bool ReceivesShadows = true,
    SortLayer SortLayer = SortLayer.Default
)
{
    private const float ClearGlassShade = 0.22f;

    public readonly bool IsOpaque => Material.IsOpaque && Tint.A >= 1 && Material.Shading != Shading.ShadowOnly;

    /// <summary>How much of the key light it stops, from 0 to 1.</summary>
    public readonly float Shade =>
        !CastsShadows || Material.Shading == Shading.ShadowOnly || Material.Blend == Blend.Additive ? 0
        : Material.Shading == Shading.Glass ? Tint.A * Num.Lerp(ClearGlassShade, 1, Material.Color.A)
        : Tint.A * Material.Color.A;
}
