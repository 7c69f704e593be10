/*
 * Walks a draw list's passes in order and hands each command to the flat or the mesh painter,
 * setting depth, masking and blending in between. A pass with a target is drawn on that texture's
 * surface and resolved at once, so that later passes can show it; the others go to the screen.
 * Surfaces are made and geometry is loaded before the first pass. The other Draw shows one
 * reference picture without any passes.
 */
namespace Lull.Desktop.Graphics;

/// <summary>Turns a <see cref="DrawList"/> into pixels, pass by pass.</summary>
internal sealed unsafe class Renderer
{
    private static readonly Color Bars = Color.Hex(0x2b2640);

    private readonly FlatPainter flat = new();
    private readonly MeshPainter meshes = new();

    /// <summary>
    /// Fragments at a depth equal to the stored one pass too, so a later draw on the same plane
    /// still shows.
    /// </summary>
    public Renderer() => Gl.DepthFunc(GlCode.LessOrEqual);

    public void Draw(DrawList list, Frame screen)
    {
        // Making a surface moves the aim, so those of all shown textures are made here, before any
        // pass is aimed.
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Paint.Texture is RenderTexture shown)
                Surface.Of(shown);
            if (command.Paint.Effect?.Second is RenderTexture second)
                Surface.Of(second);
        }
        flat.Load(list.Vertices, list.Indices);

        var isScreenBegun = false;
        foreach (ref readonly var pass in list.Passes)
        {
            if (pass.Target is { } target)
            {
                var surface = Surface.Of(target);
                DrawPass(list, pass, surface.Frame);
                surface.Resolve();
                continue;
            }
            // Wiped at most once, ahead of the first screen pass: a later wipe would erase what
            // earlier screen passes drew.
            if (!isScreenBegun && (screen.HasBars || pass.Background is null))
                Wipe(screen);
            isScreenBegun = true;
            DrawPass(list, pass, screen);
        }
    }

    public void Draw(ReferenceFrame reference, Frame screen)
    {
        flat.Load(reference.Corners, reference.Triangles);
        Wipe(screen);
        GlState.SetBlend(Blend.Normal);
        GlState.SetDepth(tests: false, writes: false);
        GlState.SetMasking(Masking.None);
        reference.Picture.Keep();
        // The corners already span -1 to 1, so the identity matrix leaves them filling the view.
        flat.Draw(new() { Paint = new(reference.Picture), Count = reference.Triangles.Length }, Matrix4x4.Identity);
    }

    private static void Wipe(Frame screen)
    {
        GlState.Aim(screen with { HasBars = false });
        GlState.Clear(Bars, depthAndMask: false);
    }

    private void DrawPass(DrawList list, in DrawPass pass, Frame frame)
    {
        var commands = list.Commands.Slice(pass.FirstCommand, pass.CommandCount);
        var usesMask = false;
        foreach (ref readonly var command in commands)
            usesMask |= command.Masking != Masking.None || command.Kind == DrawKind.AddToMask;

        if (pass.MeshCount > 0)
            meshes.Begin(pass, list.Meshes.Slice(pass.FirstMesh, pass.MeshCount));

        // Aiming follows Begin, so a target changed in there cannot receive this pass's clear and
        // drawing.
        GlState.Aim(frame);
        GlState.Clear(pass.Background, depthAndMask: usesMask || pass.MeshCount > 0);
        var toClip = pass.View * pass.Projection;
        // Flat triangles test depth only once an opaque mesh outside the backdrop is drawn.
        // Backdrop depth is cleared when the first other mesh follows: for backdrop, backdrop,
        // solid, solid, that is once, before the third.
        var (isMaskEmpty, hasSolids, hasBackdropDepth) = (true, false, false);
        foreach (ref readonly var command in commands)
        {
            GlState.Confine(frame, command.Clip);
            switch (command.Kind)
            {
                case DrawKind.Mesh:
                    ref readonly var draw = ref list.Meshes[command.First];
                    var isBackdrop = draw.SortLayer == SortLayer.Backdrop;
                    // Meshes of the backdrop hide each other, but nothing that is drawn after them.
                    if (hasBackdropDepth && !isBackdrop)
                        GlState.ClearDepth();
                    hasBackdropDepth = isBackdrop;
                    hasSolids |= draw.IsOpaque && !isBackdrop;
                    GlState.SetMasking(command.Masking);
                    meshes.Draw(draw);
                    break;
                case DrawKind.Triangles:
                    GlState.SetDepth(tests: hasSolids && command.IsHiddenBySolids, writes: false);
                    GlState.SetMasking(command.Masking);
                    GlState.SetBlend(FlatPainter.IsOpaque(list, command) ? null : command.Paint.Blend);
                    flat.Draw(command, toClip);
                    break;
                case DrawKind.AddToMask:
                    GlState.SetDepth(tests: false, writes: false);
                    GlState.SetMaskWriting(true);
                    flat.Draw(command, toClip);
                    GlState.SetMaskWriting(false);
                    isMaskEmpty = false;
                    break;
                // With the mask still empty no case matches, and the command costs nothing.
                case DrawKind.ClearMask when !isMaskEmpty:
                    Gl.Clear(GlCode.StencilBit);
                    isMaskEmpty = true;
                    break;
            }
        }
    }
}
