using SkiaSharp;

namespace Lull.Engine.Rendering;

/// <summary>How to paint a sprite. Equal sources share one sprite, so a scene that is loaded again draws nothing anew.</summary>
internal abstract record SpriteSource(Vector2 Size)
{
    /// <summary>How many paintings are under way, on any thread.</summary>
    private static int painting;

    /// <summary>The rasteriser keeps smaller copies of the pictures that drawings scale down; the old scene's go with it.</summary>
    static SpriteSource() => Stage.Loaded += SKGraphics.PurgeResourceCache;

    public float Border { get; init; }
    public float Detail { get; init; } = 1;
    public bool Repeats { get; init; }

    /// <summary>Slow enough to be worth starting before it is first seen.</summary>
    public abstract bool IsCostly { get; }

    /// <summary>Starts on a worker what painting needs before the size is known. Called again, it does nothing.</summary>
    public virtual void ReadAhead() { }

    /// <summary>Paints into a canvas of <see cref="Size"/> whose y runs down. Called on workers.</summary>
    public abstract void Paint(SKCanvas canvas);

    /// <summary>
    /// The picture as packed colours, bottom row first. The rasteriser keeps decoded pictures and their smaller copies
    /// while paintings are under way, where several may use them; once none is, the pictures they were made for are
    /// gone, and they would only lie in the C heap for the rest of the scene.
    /// </summary>
    public unsafe uint[] Rasterise(int width, int height)
    {
        var pixels = new uint[width * height];
        Interlocked.Increment(ref painting);
        try
        {
            fixed (uint* memory = pixels)
            {
                var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
                using var surface = SKSurface.Create(format, (nint)memory, format.RowBytes);
                surface.Canvas.Scale(width / Size.X, height / Size.Y);
                Paint(surface.Canvas);
            }
        }
        finally
        {
            if (Interlocked.Decrement(ref painting) == 0)
                SKGraphics.PurgeResourceCache();
        }
        FlipRows(pixels, width);
        return pixels;
    }

    // Painting under a mirrored matrix would save this, but sends blurs and glyphs down slower paths.
    private static void FlipRows(Span<uint> pixels, int width)
    {
        Span<uint> spare = stackalloc uint[width];
        for (int top = 0, bottom = pixels.Length - width; top < bottom; top += width, bottom -= width)
        {
            pixels.Slice(top, width).CopyTo(spare);
            pixels.Slice(bottom, width).CopyTo(pixels[top..]);
            spare.CopyTo(pixels[bottom..]);
        }
    }
}
