namespace Lull.Engine.Rendering;

/// <summary>Shows a mesh under the scene's <see cref="Lighting"/>. Its own colour tints and fades the material, which may be shared.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Drawable
{
    private BlendedMesh? blended;

    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;

    /// <summary>Best switched off for floors and walls, which have nothing behind them to shade.</summary>
    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    // A shadow catcher goes with the solids so that every see-through thing is drawn over it.
    public override bool IsSolid => Material.Shading == Shading.ShadowOnly || (Material.IsOpaque && Color.A >= 1);

    /// <summary>The mesh as it is shown, with its blend shapes applied.</summary>
    public Mesh ShownMesh => blended?.Apply(Mesh) ?? Mesh;

    /// <summary>The weight of one of the mesh's blend shapes, from 0 to 100.</summary>
    public float GetBlendWeight(int shape) => blended?[shape] ?? 0;

    /// <summary>Weights a little outside 0 to 100 overshoot, as a springy ease wants.</summary>
    public void SetBlendWeight(int shape, float weight)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(shape, Mesh.BlendShapes.Count);
        (blended ??= new())[shape] = weight;
    }

    public override void Draw(DrawList list) =>
        list.Mesh(new(ShownMesh, Material, Owner.Matrix, Color, CastsShadows, ReceivesShadows, SortLayer));

    protected internal override void Warm()
    {
        Mesh.Keep();
        if (Material.Texture is Sprite sprite)
            sprite.Warm();
        else
            Material.Texture?.Keep();
        Material.NormalMap?.Keep();
    }

    protected override void OnDestroyed() => blended?.Release();
}
