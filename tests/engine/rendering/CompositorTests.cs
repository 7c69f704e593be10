/*
 * Composes small scenes of sprites, masks and canvas pictures, and reads the resulting DrawList to
 * check sorting, batching, masking and edge treatment. Tests that compose put objects on the
 * current stage, call Compositor.Compose and look at the commands or vertices. Two further tests
 * leave the list alone and check pixel reading and the camera's projections.
 */
namespace Lull.Engine.Tests.Rendering;

public sealed class CompositorTests : EngineTest
{
    /// <summary>
    /// Only the top half is painted, because SVG counts y downwards from the top; the lower half
    /// stays clear. PixelsAreReadFromTheBottomLeftEvenHeadless relies on that difference.
    /// </summary>
    private static readonly Sprite square = SvgArt
        .Draw(10, 10, $"""<rect width="10" height="5" fill="#ff0000"/>""")
        .ToSprite();

    private readonly DrawList list = new();

    [Fact]
    public void SpritesSortByLayerOrderAndDepthIntoOneBatch()
    {
        Stage.Scene.AddFlatCamera();
        // Each sprite's x is its expected place in the drawing order, and they are added out of
        // order. Layer outranks even the lowest Order, Order outranks depth, and the sprite at z =
        // 1 is furthest back and so comes first. Those at 2 and 3 tie and keep the order they were
        // added in.
        Add().At(5, 0).With(new SpriteRenderer(square) { SortLayer = SortLayer.Foreground, Order = int.MinValue });
        Add().At(4, 0).With(new SpriteRenderer(square) { Order = int.MaxValue });
        Add().At(2, 0).With(new SpriteRenderer(square));
        Add().At(3, 0).With(new SpriteRenderer(square));
        Add().At(1, 0, 1).With(new SpriteRenderer(square));

        Compositor.Compose(list);

        // A quad has four vertices; the first one's x is rounded because a corner lies a little to
        // the side of its sprite's centre.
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
        // The place is deliberately off whole pixels, so an upright picture has to pass even with
        // fractional edges.
        var picture = canvas.AddRect("Picture", 200, 100).With(new Image(square)).At(10.5f, 3.25f);
        if (how == "a quarter turned")
            picture.Turned(z: 90);
        if (how == "a little turned")
            picture.Turned(z: 10);
        // The picture itself is untouched here; the presence of a camera alone changes the result.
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

        // Orders 0 and 1 both lie in the mask's range and share one drawing of it. Order 2 lies
        // outside, so the mask is cleared and nothing is added before the last triangles.
        Assert.Equal(
            [DrawKind.ClearMask, DrawKind.AddToMask, DrawKind.Triangles, DrawKind.ClearMask, DrawKind.Triangles],
            list.Commands.ToArray().Select(command => command.Kind)
        );
    }

    [Fact]
    public void AClippingMaskClipsOnlyWhatLiesUnderItAndMovesWithIt()
    {
        Stage.Scene.AddFlatCamera();
        var clip = Add("Clip").Turned(z: 30);
        // With its pivot at the middle of the left edge, the mask covers x from 0 to 4 and y from
        // -1 to 1 in the clip's own space.
        clip.With(
            new SpriteMask(square)
            {
                ClipsChildren = true,
                Pivot = new(0, 0.5f),
                Size = new(4, 2),
            }
        );
        var inside = clip.Add("Inside").With(new SpriteRenderer(square));
        var beside = Add("Beside").With(new SpriteRenderer(square));

        Compositor.Compose(list);

        // The clipped one gets its mask alone, though its own masking says nothing; the other is drawn plain.
        var kinds = list.Commands.ToArray().Select(command => (command.Kind, command.Masking));
        Assert.Equal(
            [
                (DrawKind.ClearMask, Masking.None),
                (DrawKind.AddToMask, Masking.None),
                (DrawKind.Triangles, Masking.Inside),
                (DrawKind.Triangles, Masking.None),
            ],
            kinds
        );
        // The mask's quad reaches from its pivot along its turned x axis.
        var mask = list.Vertices.ToArray()[..4].Select(vertex => vertex.Position.XY).ToArray();
        var far = Vector2.Transform(new Vector2(4, 0), Matrix3x2.CreateRotation(30 * Num.DegreesToRadians));
        // The corner (4, 1) of the mask: 4 along the turned x axis plus 1 along the turned y axis,
        // (-0.5, 0.866), which gives about (2.96, 2.87).
        Assert.Contains(mask, corner => Vector2.Distance(corner, far + new Vector2(-0.5f, 0.866f)) < 1e-3f);
        // Measured along the turned x axis, no corner may lie behind the pivot.
        Assert.All(mask, corner => Assert.True(Vector2.Dot(corner, new(0.866f, 0.5f)) > -1e-3f));

        // Taken out from under it, it is drawn plain.
        inside.SetParent(null);
        // Composing again replaces what the list held; otherwise the earlier Inside command would
        // still be found.
        Compositor.Compose(list);
        Assert.All(list.Commands.ToArray(), command => Assert.Equal(Masking.None, command.Masking));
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
        // Vectors are rows here, so the view comes before the projection in the product.
        var projected = Vector4.Transform(point, camera.View * camera.Projection);

        Assert.True(Vector2.Distance(pixel, camera.WorldToScreen(point).XY) < 0.1f);
        // Dividing by W gives -1 to 1 across the screen; adding 1 and multiplying by the centre
        // turns that into pixels, with 0 landing on the centre.
        Assert.True(
            Vector2.Distance(pixel, (projected.AsVector2() / projected.W + Vector2.One) * Screen.Centre) < 0.1f
        );
    }
}
