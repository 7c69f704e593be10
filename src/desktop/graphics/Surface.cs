namespace Lull.Desktop.Graphics;

/// <summary>A multisampled place to draw off the screen, with the texture that its picture ends up in.</summary>
internal sealed unsafe class Surface : IDisposable
{
    private const int Samples = 4;

    private readonly int resolved = Gl.Make(Gl.GenFramebuffers);
    private readonly int colors;
    private readonly int depths;

    public Surface(int width, int height, bool repeats = false)
    {
        Picture = new GpuTexture(repeats);
        Picture.Allocate(width, height);
        Gl.BindFramebuffer(GlCode.Framebuffer, resolved);
        Gl.FramebufferTexture2D(GlCode.Framebuffer, GlCode.ColorAttachment, GlCode.Texture2D, Picture.Id, 0);

        Frame = new(Gl.Make(Gl.GenFramebuffers), new(0, 0, width, height));
        GlState.Aim(Frame);
        colors = Attach(Frame, GlCode.Rgba8, GlCode.ColorAttachment, Samples);
        depths = Attach(Frame, GlCode.Depth24Stencil8, GlCode.DepthStencilAttachment, Samples);
        GlState.Clear(Color.Clear, depthAndMask: true);
        Resolve();
    }

    public Frame Frame { get; }
    public GpuTexture Picture { get; }
    public int Width => Frame.View.Width;
    public int Height => Frame.View.Height;

    /// <summary>Making a surface changes where drawing goes, so ask for it before aiming at a frame.</summary>
    public static Surface Of(RenderTexture target)
    {
        target.Keep();
        return (Surface)(target.HostCopy ??= new Surface(target.Width, target.Height, target.Repeats));
    }

    /// <summary>Brings <see cref="Picture"/> up to date with what was drawn.</summary>
    public void Resolve()
    {
        Gl.Disable(GlCode.ScissorTest);
        Gl.BindFramebuffer(GlCode.ReadFramebuffer, Frame.Framebuffer);
        Gl.BindFramebuffer(GlCode.DrawFramebuffer, resolved);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, GlCode.ColorBit, GlCode.Nearest);
    }

    /// <summary>The resolved picture, bottom row first.</summary>
    public uint[] ReadPixels()
    {
        var pixels = new uint[Width * Height];
        Gl.BindFramebuffer(GlCode.Framebuffer, resolved);
        fixed (uint* first = pixels)
            Gl.ReadPixels(0, 0, Width, Height, GlCode.Rgba, GlCode.UnsignedByte, first);
        return pixels;
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, Frame.Framebuffer);
        Gl.Free(Gl.DeleteFramebuffers, resolved);
        Gl.Free(Gl.DeleteRenderbuffers, colors);
        Gl.Free(Gl.DeleteRenderbuffers, depths);
        Picture.Dispose();
    }

    /// <summary>Gives the frame that drawing is aimed at a new buffer of its own size.</summary>
    public static int Attach(Frame frame, int format, int attachment, int samples)
    {
        var buffer = Gl.Make(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(GlCode.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(GlCode.Renderbuffer, samples, format, frame.View.Width, frame.View.Height);
        Gl.FramebufferRenderbuffer(GlCode.Framebuffer, attachment, GlCode.Renderbuffer, buffer);
        return buffer;
    }
}
