/*
 * Draws the shadow casters from the light into one large sheet, then blurs that through a chain of
 * smaller ones into a near and a far map. Update does this only when a hash of the light, the
 * softness and the casters differs from the last one. Each blur reads the sheet before it, so
 * their order matters. Bind then hands both results to the lit shader.
 */
namespace Lull.Desktop.Graphics;

/// <summary>
/// What the key light sees: for each texel, how much is covered and the mean and spread of the cover's depth. Unlike
/// plain depths these can be blurred, so a soft shadow costs the lit shader only two small lookups.
/// </summary>
internal sealed unsafe class ShadowMap
{
    private const int DrawnSize = 512;
    private const int NearSize = DrawnSize / 2;
    private const int FarSize = DrawnSize / 4;

    private readonly ShaderProgram caster = new("caster");
    private readonly ShaderProgram blur = new("blur");
    /// <summary>
    /// A core profile draws nothing without a vertex array bound, even when no vertex data is read.
    /// </summary>
    private readonly int noCorners = Gl.Make(Gl.GenVertexArrays);
    private readonly Sheet drawn = new(DrawnSize, DrawnSize, hasDepth: true);
    private readonly Sheet halfNear = new(NearSize, DrawnSize);
    private readonly Sheet near = new(NearSize, NearSize);
    private readonly Sheet halfFar = new(FarSize, NearSize);
    private readonly Sheet middle = new(FarSize, FarSize);
    private readonly Sheet spare = new(FarSize, FarSize);
    private readonly Sheet far = new(FarSize, FarSize);
    private int drawnState;

    /// <summary>Redraws the map, unless nothing that it shows has moved. Drawing is left aimed at it.</summary>
    public void Update(in KeyLight light, ReadOnlySpan<MeshDraw> meshes)
    {
        var state = StateOf(light, meshes);
        if (state == drawnState)
            return;
        drawnState = state;

        GlState.Aim(drawn.Frame);
        GlState.Clear(Color.Clear, depthAndMask: true);
        GlState.SetMasking(Masking.None);
        caster.Use();
        // Opaque casters go first and write depth, so that the translucent ones blended after them
        // are hidden where they lie behind.
        DrawCasters(light, meshes, opaque: true);
        DrawCasters(light, meshes, opaque: false);

        GlState.SetBlend(null);
        GlState.SetDepth(tests: false, writes: false);
        Gl.Disable(GlCode.Culling);
        Gl.BindVertexArray(noCorners);
        blur.Use();
        var softness = Lighting.ShadowSoftness;
        // Steps alternate between across and down, shrinking 512 to 256 to 128. They are fractions
        // of the picture: softness / 256 is that many texels of the near sheet, and twice that is
        // as many of a 128 sheet.
        Blur(drawn, halfNear, new(1f / DrawnSize, 0));
        Blur(halfNear, near, new(0, 1f / DrawnSize));
        Blur(near, halfFar, new(softness / NearSize, 0));
        Blur(halfFar, middle, new(0, softness / NearSize));
        // A sheet cannot be read while it is drawn on, so spare holds the half-done blur.
        Blur(middle, spare, new(2 * softness / NearSize, 0));
        Blur(spare, far, new(0, 2 * softness / NearSize));
    }

    /// <summary>Gives the lit shader its <c>nearShadow</c> and <c>farShadow</c>.</summary>
    public void Bind()
    {
        near.Picture.Bind(2);
        far.Picture.Bind(3);
    }

    private static int StateOf(in KeyLight light, ReadOnlySpan<MeshDraw> meshes)
    {
        var state = HashCode.Combine(light, Lighting.ShadowSoftness);
        // Meshes without shade are left out, so moving one does not cause a redraw.
        foreach (ref readonly var draw in meshes)
            if (draw.Shade > 0)
                state = HashCode.Combine(state, draw.Mesh, draw.Mesh.Version, draw.Matrix, draw.Shade);
        return state;
    }

    private void DrawCasters(in KeyLight light, ReadOnlySpan<MeshDraw> meshes, bool opaque)
    {
        GlState.SetBlend(opaque ? null : Blend.Normal);
        GlState.SetDepth(tests: true, writes: opaque);
        foreach (ref readonly var draw in meshes)
        {
            // Reads as (Shade >= 1) != opaque: a shade of 0.5 is skipped in the opaque round and
            // drawn in the other, a shade of 1 the reverse.
            if (draw.Shade <= 0 || draw.Shade >= 1 != opaque)
                continue;
            var toShadow = draw.Matrix * light.ToShadow;
            if (!draw.Mesh.Bounds.MayShowIn(toShadow))
                continue;
            // Translucent casters lose their back faces even when two-sided, as both faces would
            // blend and count the cover twice.
            GlState.SetCulling(draw.Material.IsTwoSided && opaque ? null : GlCode.Back, toShadow);
            caster.Set("toShadow", toShadow);
            caster.Set("shade", draw.Shade);
            GpuMesh.Draw(draw.Mesh);
        }
    }

    private void Blur(Sheet from, Sheet to, Vector2 step)
    {
        GlState.Aim(to.Frame);
        from.Picture.Bind();
        blur.Set("stride", new Vector4(step, 0, 0));
        Gl.DrawArrays(GlCode.Triangles, 0, 3);
    }

    private sealed class Sheet
    {
        public Sheet(int width, int height, bool hasDepth = false)
        {
            Picture.Allocate(width, height, format: GlCode.Rgba32F);
            Frame = new(Gl.Make(Gl.GenFramebuffers), new(0, 0, width, height));
            // Attaching works on the bound framebuffer, so the aim comes first, and making a sheet
            // leaves drawing aimed at it.
            GlState.Aim(Frame);
            Gl.FramebufferTexture2D(GlCode.Framebuffer, GlCode.ColorAttachment, GlCode.Texture2D, Picture.Id, 0);
            if (hasDepth)
                Surface.Attach(Frame, GlCode.Depth24Stencil8, GlCode.DepthStencilAttachment, samples: 0);
        }

        public GpuTexture Picture { get; } = new();
        public Frame Frame { get; }
    }
}
