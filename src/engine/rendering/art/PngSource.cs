using SkiaSharp;

namespace Lull.Engine.Rendering;

internal sealed record PngSource(AssetFolder Folder, string File, string EmbeddedName, Vector2 Size, float CornerRadius)
    : SpriteSource(Size)
{
    public override bool IsCostly => false;

    public override void Paint(SKCanvas canvas)
    {
        using var stream = Folder.Open(EmbeddedName);
        using var file = Read(stream);
        using var image = SKImage.FromEncodedData(file) ?? throw new FormatException($"{File} is not a picture.");
        var area = SKRect.Create(Size.X, Size.Y);
        using var outline = new SKRoundRect(area, CornerRadius);
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>
    /// An embedded file is read where it lies in the assembly, which stays loaded. Read from the stream, each file would
    /// be copied into a large array, and a menu of tiles would leave megabytes of them for the collector to find.
    /// </summary>
    private static unsafe SKData Read(Stream stream) =>
        stream is UnmanagedMemoryStream { CanRead: true } embedded
            ? SKData.Create((nint)embedded.PositionPointer, (int)(embedded.Length - embedded.Position))
            : SKData.Create(stream);
}
