using SkiaSharp;

namespace Lull.Engine.Tests.Rendering;

public sealed class SceneMemoryTests : EngineTest
{
    private const int Scenes = 40;
    private const int Megabyte = 1 << 20;

    [Fact]
    public void ScenesOpenedOneAfterAnotherLeaveOnlyTheLastInMemory()
    {
        List<long> retained = [];
        for (var i = 0; i < Scenes; i++)
        {
            var width = i + 1;
            Open(
                scene =>
                    scene.Add("Art").With(new SpriteRenderer(SvgArt.Draw(width, 9, $"").ToSprite())).With(new Bulk()),
                $"Scene {i}"
            );
            retained.Add(GC.GetTotalMemory(forceFullCollection: true));
        }

        // Each scene holds a picture of a megabyte, so one scene kept too many would show forty times over.
        Assert.InRange(retained[^1] - retained[4], long.MinValue, 8 * Megabyte);
        Assert.Equal(2, Asset.HeldCount);
    }

    [Fact]
    public void OncePaintingIsOverTheRasteriserKeepsNoCopiesOfPictures()
    {
        // A picture drawn smoothly at a quarter of its size leaves its smaller copies in the rasteriser's cache.
        using (var bitmap = new SKBitmap(256, 256))
        using (var surface = SKSurface.Create(new SKImageInfo(64, 64)))
        {
            bitmap.Erase(SKColors.Coral);
            using var picture = SKImage.FromBitmap(bitmap);
            var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            surface.Canvas.DrawImage(picture, SKRect.Create(64, 64), smooth);
        }
        Assert.NotEqual(0, SKGraphics.GetResourceCacheTotalBytesUsed());

        SvgArt.Draw(8, 8, $"""<rect width="8" height="8" fill="#ff7a8a"/>""").Pixels(8, 8);

        Assert.Equal(0, SKGraphics.GetResourceCacheTotalBytesUsed());
    }

    private sealed class Bulk : Component
    {
        private readonly PixelTexture picture = new(512, 512);

        protected override void OnCreated() => picture.Keep();
    }
}
