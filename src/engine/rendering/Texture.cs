namespace Lull.Engine.Rendering;

/// <summary>A block of whole pixels in a texture, counted from its bottom left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public PixelArea Union(PixelArea other)
    {
        var (x, y) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        var right = Math.Max(X + Width, other.X + other.Width);
        var top = Math.Max(Y + Height, other.Y + other.Height);
        return new(x, y, right - x, top - y);
    }
}

/// <summary>
/// Pixels that the host must copy to the graphics card: the whole picture as <see cref="Color.Pack"/> values, bottom
/// row first, of which only <see cref="Area"/> is new.
/// </summary>
public readonly record struct TextureUpload(int Width, int Height, ReadOnlyMemory<uint> Pixels, PixelArea Area);

/// <summary>A picture that can be drawn. Texture coordinates run from (0, 0) at its bottom left to (1, 1).</summary>
public abstract class Texture : Asset
{
    /// <summary>Repeats beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>True when it is known to have no see-through pixel, which lets the host skip blending.</summary>
    public virtual bool IsOpaque => false;

    /// <summary>Rarely changes, so it is worth making smaller copies of it for when it is drawn small.</summary>
    public virtual bool IsSteady => true;

    /// <summary>Keeps the texture, and starts on a worker whatever <see cref="TakeUpload"/> would wait for.</summary>
    public virtual void Prepare() => Keep();

    /// <summary>For the host: the pixels that its copy lacks (all of them while it has no copy), or null when it is up to date.</summary>
    public abstract TextureUpload? TakeUpload();
}
