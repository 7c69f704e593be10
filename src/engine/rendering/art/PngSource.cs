using SkiaSharp;

namespace Lull.Engine.Rendering;

internal sealed record PngSource(AssetFolder Folder, string File, string EmbeddedName, Vector2 Size, float CornerRadius)
    : SpriteSource(Size)
{
    public override bool IsCostly => false;

    public override void Paint(SKCanvas canvas)
    {
        using var stream = Folder.Open(EmbeddedName);
        using var image = SKImage.FromEncodedData(stream) ?? throw new FormatException($"{File} is not a picture.");
        var area = SKRect.Create(Size.X, Size.Y);
        using var outline = new SKRoundRect(area, CornerRadius);
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
