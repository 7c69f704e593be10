/*
 * Draws meshes with variants of one shader, each variant a set of flags turned into defines. Begin
 * must come first in a pass: it stores the pass and its light, and updates the shadow map if there
 * are shadows. Draw then picks a variant from the material, and Use compiles it if it is new and
 * sends it the pass's values once. Describe sends what differs from mesh to mesh.
 */
namespace Lull.Desktop.Graphics;

/// <summary>Draws a pass's meshes with the lit shader, compiling only the variants of it that a scene needs.</summary>
internal sealed unsafe class MeshPainter
{
    /// <summary>An orthographic camera's reflections are seen from this many half-heights away, so flat faces still gleam.</summary>
    private const float FlatEyeDistance = 3;

    private readonly Dictionary<Variant, ShaderProgram> programs = [];
    /// <summary>
    /// Variants whose program already holds this pass's camera and light.
    /// </summary>
    private readonly HashSet<Variant> toldOfPass = [];
    private ShadowMap? shadows;
    private DrawPass pass;
    private KeyLight light;

    /// <summary>Each flag switches on the part of the shader with its name in capitals.</summary>
    [Flags]
    private enum Variant
    {
        Lit = 1,
        Shiny = 2,
        Metal = 4,
        Glass = 8,
        Textured = 16,
        Shadowed = 32,
        Catcher = 64,
        Bumpy = 128,
    }

    /// <summary>Works out the pass's light and shadows. It changes where drawing goes.</summary>
    public void Begin(in DrawPass next, ReadOnlySpan<MeshDraw> meshes)
    {
        (pass, light) = (next, KeyLight.For(next.Camera!, meshes));
        // Programs keep their uniforms between passes, so each must be told afresh or it would
        // draw with the last pass's camera.
        toldOfPass.Clear();
        if (light.ShadowRadius <= 0)
            return;
        (shadows ??= new()).Update(light, meshes);
        shadows.Bind();
    }

    public void Draw(in MeshDraw draw)
    {
        var material = draw.Material;
        // A texture without pixels yet gives null, and the mesh is then drawn as if it had none.
        // Both pictures are fetched before either is bound, since an upload binds to unit 0.
        var picture = material.Texture is null ? null : GpuTexture.Of(material.Texture);
        var bumps = material.NormalMap is null ? null : GpuTexture.Of(material.NormalMap);
        var variant = VariantFor(draw) | (picture is null ? 0 : Variant.Textured);
        if (bumps is not null && (variant & Variant.Lit) != 0)
            variant |= Variant.Bumpy;
        // A surface that only shows shadows has nothing to draw when none can fall on it.
        if (material.Shading == Shading.ShadowOnly && (variant & Variant.Shadowed) == 0)
            return;
        var program = Use(variant);
        picture?.Bind();
        if ((variant & Variant.Bumpy) != 0)
            bumps!.Bind(unit: 1);

        // Vectors are rows here, so the mesh's own placement applies first and the view second.
        var toView = draw.Matrix * pass.View;
        Describe(program, draw, toView);
        GlState.SetBlend(draw.IsOpaque ? null : material.Blend);
        GlState.SetDepth(tests: true, writes: draw.IsOpaque);
        if (material.IsTwoSided && !draw.IsOpaque)
        {
            // The far side of a see-through thing must lie under its near side.
            GlState.SetCulling(GlCode.Front, toView);
            GpuMesh.Draw(draw.Mesh);
        }
        // An opaque two-sided mesh is drawn once with no culling, as depth sorts its sides out. A
        // see-through one has had its far side drawn above and gets its near side here.
        GlState.SetCulling(material.IsTwoSided && draw.IsOpaque ? null : GlCode.Back, toView);
        GpuMesh.Draw(draw.Mesh);
    }

    private static void Describe(ShaderProgram program, in MeshDraw draw, in Matrix4x4 toView)
    {
        var material = draw.Material;
        var (x, y, z) = (toView.X.AsVector3(), toView.Y.AsVector3(), toView.Z.AsVector3());
        // Cross products turn normals as an inverse would, and survive a scale of zero.
        var side = toView.GetDeterminant() < 0 ? -1 : 1;
        // With a scale of 2, 1, 1 the crossed axes have lengths 1, 2, 2, the same proportions as
        // the inverse's 0.5, 1, 1. The sign turns them back when the placement mirrors. The tint's
        // alpha is left out of the colour and goes in substance.
        program.Set(
            "placing",
            toView.X,
            toView.Y,
            toView.Z,
            toView.W,
            new(Vector3.Cross(y, z) * side, 0),
            new(Vector3.Cross(z, x) * side, 0),
            new(Vector3.Cross(x, y) * side, 0),
            (material.Color * draw.Tint.WithAlpha(1)).ToVector(),
            new(material.Tiling, material.Offset.X, material.Offset.Y)
        );
        program.Set(
            "substance",
            new(material.Gloss, material.Metalness, draw.IsOpaque || !material.IsSeeThrough ? 0 : 1, draw.Tint.A),
            new(material.Glow.ToVector().AsVector3() * material.Glow.A, draw.IsOpaque ? 1 : 0),
            new(material.MirrorsWhenFlat ? 1 : 0, 0, 0, 0)
        );
    }

    /// <summary>
    /// The first match wins, so metal with gloss counts as metal, and glass never takes shadows. A
    /// glossy, non-metal material that receives them gives Lit, Shiny and Shadowed: 1 + 2 + 32 =
    /// 35.
    /// </summary>
    private Variant VariantFor(in MeshDraw draw)
    {
        var shadowed = draw.ReceivesShadows && light.ShadowRadius > 0 ? Variant.Shadowed : 0;
        return draw.Material switch
        {
            { Shading: Shading.Unlit } => 0,
            { Shading: Shading.ShadowOnly } => Variant.Catcher | shadowed,
            { Shading: Shading.Glass } => Variant.Lit | Variant.Shiny | Variant.Glass,
            { Metalness: > 0 } => Variant.Lit | Variant.Shiny | Variant.Metal | shadowed,
            { Gloss: > 0 } => Variant.Lit | Variant.Shiny | shadowed,
            _ => Variant.Lit | shadowed,
        };
    }

    private ShaderProgram Use(Variant variant)
    {
        if (!programs.TryGetValue(variant, out var program))
            programs[variant] = program = Compile(variant);
        program.Use();
        // Add is true only the first time in a pass, and the program is already in use, as setting
        // uniforms requires.
        if (toldOfPass.Add(variant))
            TellOfPass(program);
        return program;
    }

    /// <summary>
    /// The flags print as "Lit, Shiny", which becomes the lines #define LIT and #define SHINY.
    /// Renaming a flag therefore changes what the shader sees.
    /// </summary>
    private static ShaderProgram Compile(Variant variant) =>
        new("lit", string.Concat(variant.ToString().Split(", ").Select(Define)));

    /// <summary>
    /// An unlit, untextured variant has no flags and prints as "0", so it gets no defines.
    /// </summary>
    private static string Define(string flag) => flag == "0" ? "" : $"#define {flag.ToUpperInvariant()}\n";

    private void TellOfPass(ShaderProgram program)
    {
        var camera = pass.Camera!;
        // Meshes are placed in view space, so the way to the shadow map leads back through the
        // world first.
        Matrix4x4.Invert(pass.View, out var toWorld);
        var across = Vector3.Cross(light.InView, Vector3.UnitY).Normalized;
        program.Set("toClip", pass.Projection);
        program.Set("toShadow", toWorld * light.ToShadow);
        // A half-height of 5 gives an eye distance of 15; a perspective camera sends 0.
        program.Set(
            "lens",
            new Vector4(camera.IsOrthographic ? FlatEyeDistance * camera.HalfHeight : 0, light.ShadowRadius, 0, 0)
        );
        // Crossing twice gives two axes at right angles to the light and to each other.
        program.Set("keyAxes", new(across, 0), new(Vector3.Cross(across, light.InView), 0), new(light.InView, 0));
        program.Set("keyColor", Lighting.Key.ToVector());
        program.Set("skyColor", Lighting.Sky.ToVector());
        program.Set("groundColor", Lighting.Ground.ToVector());
        program.Set("shadowColor", Lighting.Shadow.ToVector());
    }
}
