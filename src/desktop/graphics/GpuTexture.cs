namespace Lull.Desktop.Graphics;

/// <summary>The graphics card's copy of a <see cref="Texture"/>.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>Leans towards the larger copy, so that art at or near its own size is not softened by the smaller.</summary>
    private const float SharpeningBias = -0.6f;

    private readonly bool hasMipmaps;
    private (int Width, int Height) size;

    public GpuTexture(bool repeats = false, bool hasMipmaps = false)
    {
        this.hasMipmaps = hasMipmaps;
        Bind();
        var wrap = repeats ? GlCode.Repeat : GlCode.ClampToEdge;
        Gl.TexParameteri(GlCode.Texture2D, GlCode.WrapS, wrap);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.WrapT, wrap);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.MagnifyFilter, GlCode.Linear);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.MinifyFilter, hasMipmaps ? GlCode.LinearMipmapLinear : GlCode.Linear);
        if (hasMipmaps)
            Gl.TexParameterf(GlCode.Texture2D, GlCode.LodBias, SharpeningBias);
    }

    public int Id { get; } = Gl.Make(Gl.GenTextures);

    /// <summary>The up-to-date copy of a texture, or null while it has no pixels to show.</summary>
    public static GpuTexture? Of(Texture texture)
    {
        if (texture is RenderTexture target)
            return Surface.Of(target).Picture;
        if (texture.TakeUpload() is not { } upload)
            return (GpuTexture?)texture.HostCopy;
        var copy = (GpuTexture)(texture.HostCopy ??= new GpuTexture(texture.Repeats, texture.IsSteady));
        copy.Upload(upload);
        return copy;
    }

    /// <summary>The units are those of <see cref="ShaderProgram.Samplers"/>.</summary>
    public void Bind(int unit = 0)
    {
        Gl.ActiveTexture(GlCode.Texture0 + unit);
        Gl.BindTexture(GlCode.Texture2D, Id);
    }

    public void Allocate(int width, int height, void* pixels = null, int format = GlCode.Rgba8)
    {
        size = (width, height);
        Bind();
        Gl.TexImage2D(GlCode.Texture2D, 0, format, width, height, 0, GlCode.Rgba, GlCode.UnsignedByte, pixels);
    }

    public void Upload(TextureUpload upload)
    {
        fixed (uint* pixels = upload.Pixels.Span)
        {
            if (size != (upload.Width, upload.Height))
                Allocate(upload.Width, upload.Height, pixels);
            else
                Replace(upload.Area, pixels);
        }
        if (hasMipmaps)
            Gl.GenerateMipmap(GlCode.Texture2D);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, Id);

    private void Replace(PixelArea area, uint* pixels)
    {
        // A brush's area may hang over the edge.
        var (x, y) = (Math.Max(0, area.X), Math.Max(0, area.Y));
        var width = Math.Min(size.Width, area.X + area.Width) - x;
        var height = Math.Min(size.Height, area.Y + area.Height) - y;
        Bind();
        if (width <= 0 || height <= 0)
            return;
        var first = pixels + y * size.Width + x;
        Gl.PixelStorei(GlCode.UnpackRowLength, size.Width);
        Gl.TexSubImage2D(GlCode.Texture2D, 0, x, y, width, height, GlCode.Rgba, GlCode.UnsignedByte, first);
        Gl.PixelStorei(GlCode.UnpackRowLength, 0);
    }
}
