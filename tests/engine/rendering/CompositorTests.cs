namespace Lull.Engine.Tests.Rendering;

public sealed class CompositorTests : EngineTest
{
    private static readonly Sprite square = SvgArt
        .Draw(10, 10, $"""<rect width="10" height="5" fill="#ff0000"/>""")
        .ToSprite();

    private readonly DrawList list = new();

    [Fact]
    public void SpritesSortByLayerOrderAndDepthIntoOneBatch()
    {
        Stage.Scene.AddFlatCamera();
        Add().At(5, 0).With(new SpriteRenderer(square) { SortLayer = SortLayer.Foreground, Order = int.MinValue });
        Add().At(4, 0).With(new SpriteRenderer(square) { Order = int.MaxValue });
        Add().At(2, 0).With(new SpriteRenderer(square));
        Add().At(3, 0).With(new SpriteRenderer(square));
        Add().At(1, 0, 1).With(new SpriteRenderer(square));

        Compositor.Compose(list);

        Assert.Equal([1, 2, 3, 4, 5], list.Vertices.ToArray().Chunk(4).Select(quad => MathF.Round(quad[0].Position.X)));
        Assert.Equal(1, list.Commands.Length);
    }

    [Theory]
    [InlineData("upright", false)]
    [InlineData("a quarter turned", false)]
    [InlineData("a little turned", true)]
    [InlineData("seen by a camera", true)]
    public void OnlyUprightArtOnTheScreenHasNoHardEdges(string how, bool hasHardEdges)
    {
        var canvas = Stage.Scene.AddCanvas();
        var picture = canvas.AddRect("Picture", 200, 100).With(new Image(square)).At(10.5f, 3.25f);
        if (how == "a quarter turned")
            picture.Turned(z: 90);
        if (how == "a little turned")
            picture.Turned(z: 10);
        if (how == "seen by a camera")
            Stage.Scene.AddFlatCamera();

        Compositor.Compose(list);
        Assert.Equal(hasHardEdges, list.HasHardEdges);
    }

    [Fact]
    public void MasksAreDrawnAgainOnlyWhenOtherOnesApply()
    {
        Stage.Scene.AddFlatCamera();
        Add().With(new SpriteMask(square) { Orders = (0, 1) });
        foreach (var order in (int[])[0, 1, 2])
            Add().With(new SpriteRenderer(square) { Order = order, Masking = Masking.Inside });

        Compositor.Compose(list);

        Assert.Equal(
            [DrawKind.ClearMask, DrawKind.AddToMask, DrawKind.Triangles, DrawKind.ClearMask, DrawKind.Triangles],
            list.Commands.ToArray().Select(command => command.Kind)
        );
    }

    [Fact]
    public void PixelsAreReadFromTheBottomLeftEvenHeadless()
    {
        var pixels = square.ReadPixels(4, 4);
        Assert.Equal((Color.Clear, Color.Hex(0xff0000)), (pixels[0, 0], pixels[0, 3]));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void ACameraAgreesWithItsOwnProjection(bool isOrthographic)
    {
        var camera = Stage.Scene.AddCamera(new(2, 6, -7), Vector3.Zero);
        camera.IsOrthographic = isOrthographic;
        var pixel = new Vector2(200, 1500);

        var point = camera.ScreenToRay(pixel).At(9);
        var projected = Vector4.Transform(point, camera.View * camera.Projection);

        Assert.True(Vector2.Distance(pixel, camera.WorldToScreen(point).XY) < 0.1f);
        Assert.True(
            Vector2.Distance(pixel, (projected.AsVector2() / projected.W + Vector2.One) * Screen.Centre) < 0.1f
        );
    }
}
