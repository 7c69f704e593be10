using System.Runtime.InteropServices;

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
        var isWhole = upload.Area == new PixelArea(0, 0, upload.Width, upload.Height);
        fixed (uint* pixels = upload.Pixels.Span)
        {
            if (size != (upload.Width, upload.Height))
                Allocate(upload.Width, upload.Height, pixels);
            else
                Replace(upload.Area, pixels);
        }
        if (!hasMipmaps)
            return;
        // A software driver takes far longer over the smaller copies than this does, and the start waits on them.
        if (isWhole)
            UploadSmallerCopies(upload.Pixels.Span, upload.Width, upload.Height);
        else
            Gl.GenerateMipmap(GlCode.Texture2D);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, Id);

    /// <summary>
    /// Each copy is half the last, every pixel the mean of four: the colours are premultiplied, so this blends right.
    /// The room to work in is the C heap's and goes back as soon as the copies are made: a pool would keep the
    /// largest picture's for good.
    /// </summary>
    private static void UploadSmallerCopies(ReadOnlySpan<uint> picture, int width, int height)
    {
        var room = Math.Max(1, width / 2) * Math.Max(1, height / 2);
        var scratch = (uint*)NativeMemory.Alloc((nuint)room * 2, sizeof(uint));
        try
        {
            uint* into = scratch,
                from = scratch + room;
            var level = 0;
            while (width > 1 || height > 1)
            {
                var (half, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
                var source = level == 0 ? picture : new ReadOnlySpan<uint>(from, width * height);
                Halve(source, width, height, new Span<uint>(into, half * halfHeight), half, halfHeight);
                Gl.TexImage2D(
                    GlCode.Texture2D,
                    ++level,
                    GlCode.Rgba8,
                    half,
                    halfHeight,
                    0,
                    GlCode.Rgba,
                    GlCode.UnsignedByte,
                    into
                );
                (width, height) = (half, halfHeight);
                var made = into;
                into = from;
                from = made;
            }
        }
        finally
        {
            NativeMemory.Free(scratch);
        }
    }

    private static void Halve(ReadOnlySpan<uint> from, int width, int height, Span<uint> into, int half, int halfHeight)
    {
        for (var y = 0; y < halfHeight; y++)
        {
            var (low, high) = (Math.Min(2 * y, height - 1) * width, Math.Min(2 * y + 1, height - 1) * width);
            for (var x = 0; x < half; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                into[y * half + x] = Mean(from[low + left], from[low + right], from[high + left], from[high + right]);
            }
        }
    }

    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        // Two channels at a time, each in sixteen bits with room for the sum of four and the rounding.
        const uint evenBytes = 0x00ff00ff;
        var even = (a & evenBytes) + (b & evenBytes) + (c & evenBytes) + (d & evenBytes) + 0x00020002;
        var odd =
            (a >> 8 & evenBytes) + (b >> 8 & evenBytes) + (c >> 8 & evenBytes) + (d >> 8 & evenBytes) + 0x00020002;
        return (even >> 2 & evenBytes) | (odd >> 2 & evenBytes) << 8;
    }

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
