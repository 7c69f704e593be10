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

    private sealed class Bulk : Component
    {
        private readonly PixelTexture picture = new(512, 512);

        protected override void OnCreated() => picture.Keep();
    }
}
