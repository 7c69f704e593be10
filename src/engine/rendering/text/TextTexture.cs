namespace Lull.Engine.Rendering;

/// <summary>A label's own picture, painted again when its text or the window's size changes.</summary>
internal sealed class TextTexture : Texture
{
    private TextSource? source;
    private float density;
    private bool isStale;

    /// <summary>The text's size rounded up to whole pixels of the texture, in pixels of art.</summary>
    public Vector2 Size => PixelSize / density;

    private Vector2 PixelSize => Vector2.Round(source!.Size * density, MidpointRounding.ToPositiveInfinity);

    public void Show(TextSource text, float atDensity)
    {
        isStale |= !ReferenceEquals(text, source) || atDensity != density;
        (source, density) = (text, atDensity);
    }

    public override TextureUpload? TakeUpload()
    {
        if (source is null || (HostCopy is not null && !isStale))
            return null;
        isStale = false;
        var (width, height) = ((int)PixelSize.X, (int)PixelSize.Y);
        return new(width, height, source.Rasterise(width, height), new(0, 0, width, height));
    }
}
