namespace Lull.Engine.Rendering;

/// <summary>A piece of art, rasterised on a worker for the window's size and again when that changes.</summary>
public sealed class Sprite : Texture
{
    private const int LongestSide = 4096;

    /// <summary>A window that grows or shrinks by less than this share keeps its pictures.</summary>
    private const float DensityTolerance = 0.02f;

    private static readonly Dictionary<SpriteSource, Sprite> inUse = [];
    private readonly SpriteSource source;
    private Task<Raster>? rasterising;
    private float rasterisedDensity;
    private bool isOpaque;

    private Sprite(SpriteSource source) => (this.source, Repeats) = (source, source.Repeats);

    /// <summary>In pixels of the screen.</summary>
    public Vector2 Size => source.Size;

    /// <summary>Pixels along each edge that keep their size when an image is stretched.</summary>
    public float Border => source.Border;

    public override bool IsOpaque => isOpaque;

    /// <summary>Rasterises a copy for game logic to read or paint on. Works headless too.</summary>
    public PixelTexture ReadPixels(int width, int height)
    {
        var copy = new PixelTexture(width, height);
        source.Rasterise(width, height).CopyTo(copy.Pixels, 0);
        return copy;
    }

    /// <summary>As <see cref="Prepare"/>, for a sprite that may never be seen: a cheap one is only kept.</summary>
    public void Warm()
    {
        if (!source.IsCostly)
            Keep();
        else if (!Screen.IsShown && Screen.IsComing && HostCopy is null)
        {
            Keep();
            source.ReadAhead();
        }
        else
            Prepare();
    }

    public override void Prepare()
    {
        Keep();
        var isCurrent = HostCopy is not null && MathF.Abs(rasterisedDensity / Screen.Density - 1) <= DensityTolerance;
        if (Screen.IsShown && rasterising is null && !isCurrent)
            StartRasterising(Screen.Density);
    }

    public override TextureUpload? TakeUpload()
    {
        if (HostCopy is null && rasterising is null)
            StartRasterising(Screen.Density);
        // After a resize the old copy serves until the new one is ready.
        if (rasterising is null || (HostCopy is not null && !rasterising.IsCompleted))
            return null;
        var (width, height, pixels, opaque) = Finished(rasterising);
        (rasterising, isOpaque) = (null, opaque);
        return new(width, height, pixels, new(0, 0, width, height));
    }

    internal static Sprite From(SpriteSource source)
    {
        if (!inUse.TryGetValue(source, out var sprite))
            inUse[source] = sprite = new(source);
        sprite.Warm();
        return sprite;
    }

    protected override void OnReleased()
    {
        rasterising = null;
        inUse.Remove(source);
    }

    private void StartRasterising(float density)
    {
        rasterisedDensity = density;
        var scale = MathF.Min(density * source.Detail, LongestSide / MathF.Max(Size.X, Size.Y));
        var (width, height) = (
            Math.Max(1, (int)MathF.Round(Size.X * scale)),
            Math.Max(1, (int)MathF.Round(Size.Y * scale))
        );
        rasterising = Task.Run(() =>
        {
            var pixels = source.Rasterise(width, height);
            return new Raster(width, height, pixels, !pixels.ContainsAnyInRange(0u, 0xfeffffffu));
        });
    }

    private Raster Finished(Task<Raster> task)
    {
        try
        {
            return task.GetAwaiter().GetResult();
        }
        catch (Exception error)
        {
            Faults.Report(this, error);
            return new(1, 1, [0], false);
        }
    }

    private sealed record Raster(int Width, int Height, uint[] Pixels, bool IsOpaque);
}
