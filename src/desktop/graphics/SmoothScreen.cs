namespace Lull.Desktop.Graphics;

/// <summary>
/// A multisampled stand-in for the window, for the frames whose edges need it (<see cref="DrawList.HasHardEdges"/>).
/// The window itself has one sample a pixel: it opens sooner so, and while the picture is only upright art, as the
/// splash and the menu are, the four samples' memory is not held at all.
/// </summary>
internal sealed unsafe class SmoothScreen : IDisposable
{
    private const int Samples = 4;

    /// <summary>Frames of upright art after which the samples are given back; a toy's own frames never get there.</summary>
    private const int FramesKeptUnused = 120;

    private Frame? samples;
    private int colors;
    private int depths;
    private int unusedFrames;

    /// <summary>Where to draw a picture for <paramref name="window"/>: the window, or this when it has hard edges.</summary>
    public Frame Aim(bool hasHardEdges, Frame window, int width, int height)
    {
        if (!hasHardEdges)
        {
            if (++unusedFrames >= FramesKeptUnused)
                Release();
            return window;
        }
        unusedFrames = 0;
        if (samples is not { } frame || frame.View.Width != width || frame.View.Height != height)
        {
            Release();
            frame = new(Gl.Make(Gl.GenFramebuffers), new(0, 0, width, height));
            GlState.Aim(frame);
            colors = Surface.Attach(frame, GlCode.Rgba8, GlCode.ColorAttachment, Samples);
            depths = Surface.Attach(frame, GlCode.Depth24Stencil8, GlCode.DepthStencilAttachment, Samples);
            samples = frame;
        }
        return window with { Framebuffer = samples.Value.Framebuffer };
    }

    /// <summary>Puts what was drawn here on the window, when it was drawn here.</summary>
    public void Finish(Frame drawn)
    {
        if (samples is not { } frame || drawn.Framebuffer != frame.Framebuffer)
            return;
        var (width, height) = (frame.View.Width, frame.View.Height);
        Gl.Disable(GlCode.ScissorTest);
        Gl.BindFramebuffer(GlCode.ReadFramebuffer, frame.Framebuffer);
        Gl.BindFramebuffer(GlCode.DrawFramebuffer, 0);
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, GlCode.ColorBit, GlCode.Nearest);
        Gl.BindFramebuffer(GlCode.Framebuffer, 0);
    }

    public void Dispose() => Release();

    private void Release()
    {
        if (samples is not { } frame)
            return;
        Gl.Free(Gl.DeleteFramebuffers, frame.Framebuffer);
        Gl.Free(Gl.DeleteRenderbuffers, colors);
        Gl.Free(Gl.DeleteRenderbuffers, depths);
        samples = null;
    }
}
