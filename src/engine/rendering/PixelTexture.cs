namespace Lull.Engine.Rendering;

/// <summary>A picture that game code paints and reads pixel by pixel. Only what changed is sent to the graphics card.</summary>
public sealed class PixelTexture(int width, int height) : Texture
{
    private PixelArea? changed;

    public int Width => width;
    public int Height => height;

    /// <summary><see cref="Color.Pack"/> values, bottom row first. Call <see cref="MarkChanged()"/> after writing here.</summary>
    public uint[] Pixels { get; } = new uint[width * height];

    public override bool IsSteady => false;

    public Color this[int x, int y]
    {
        get => Color.Unpack(Pixels[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)]);
        set
        {
            Pixels[y * width + x] = value.Pack();
            MarkChanged(new(x, y, 1, 1));
        }
    }

    public void Fill(Color color)
    {
        Array.Fill(Pixels, color.Pack());
        MarkChanged();
    }

    public void MarkChanged() => MarkChanged(new(0, 0, width, height));

    public void MarkChanged(PixelArea area) => changed = changed?.Union(area) ?? area;

    public override TextureUpload? TakeUpload()
    {
        var area = HostCopy is null ? new(0, 0, width, height) : changed;
        changed = null;
        return area is { } dirty ? new TextureUpload(width, height, Pixels, dirty) : null;
    }
}
