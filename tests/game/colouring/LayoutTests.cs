using Lull.Game.Kit;
using Velmora.Colouring;
using Look = Lull.Game.Common.Look;

namespace Lull.Game.Tests.Colouring;

/// <summary>The small components that fit the colouring screens to the device, and the loading bar.</summary>
public sealed class LayoutTests : GameTest
{
    [Theory]
    [InlineData(1080, 1920, 0.3f)]
    [InlineData(1536, 2048, 1)]
    [InlineData(1000, 1700, 0.3f)]
    [InlineData(1000, 1695, 0.3f)]
    [InlineData(1000, 1694, 1)]
    public void OnlyASquatScreenFitsTheCanvasToItsHeight(float width, float height, float match) =>
        Assert.Equal(match, CanvasSetting1.MatchFor(width, height, asSet: 0.3f));

    [Fact]
    public void ThePanelKeepsToTheSafeAreaAndThePositionerToItsPlaceOnTheScreen()
    {
        Assert.Equal(
            Rect.Between(new(0, 0.05f), new(1, 0.9f)),
            SafeAreaAdjuster.AnchorsFor(Rect.Between(new(0, 96), new(1080, 1728)), Screen.Size)
        );
        WorldToViewportPositioner? positioner = null;
        Open(scene =>
        {
            var camera = scene.AddFlatCamera();
            camera.Owner.Position = new(3, -2, -10);
            camera.HalfHeight = 7;
            positioner = scene.Add("Badge").At(9, 9).Attach(new WorldToViewportPositioner());
        });
        Assert.Equal(new Vector3(3, -2, 0), positioner!.Owner.Position);
        positioner.Owner.Position = new(5, -2, 0);
        positioner.UpdatePositions();
        Assert.True(positioner.viewportPosition.X > 0.5f);
        Assert.Equal(new Vector3(5, -2, 0), positioner.Owner.Position);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void TheLoadingBarGoesOnToTheNextSceneOnceFull(float fillTime, bool loads)
    {
        LoadingFiller? filler = null;
        var completed = 0;
        Open(scene =>
        {
            var canvas = scene.AddCanvas();
            var bar = canvas.AddImage("Bar", Look.Theme.Disc).Get<Image>();
            var pen = canvas.Add("Pen");
            filler = canvas.Attach(
                new LoadingFiller
                {
                    fillImg = bar,
                    fillTime = fillTime,
                    pen = pen,
                    finalX = 400,
                    LoadingCompleteEvent = () => completed++,
                }
            );
        });
        var scene = Stage.Scene;
        if (loads)
        {
            Player.Wait(1.75f);
            Assert.Equal(400, filler!.pen!.LocalPosition.X, 1);
            Assert.Equal(0, completed);
        }
        Player.Wait(loads ? 0.4f : 2.5f);
        Assert.Equal(loads ? 1 : 0, completed);
        Assert.Equal(!loads, ReferenceEquals(scene, Stage.Scene));
    }

    [Fact]
    public void TheFirstPageCheckIsTheOneHeardAndTracingTheOutlineMarksThePainting()
    {
        Open(Static.MaskScene);
        var checks = ChecksForColorPage._inst!;
        Assert.False(checks.ispaint);
        var second = Stage.Scene.Add("Second Checks").Attach(new ChecksForColorPage());
        Assert.Same(checks, ChecksForColorPage._inst);
        Assert.NotSame(second, ChecksForColorPage._inst);
        Lull.Plays.Colouring.GameMaskPlay.TraceAll(Player, Player.The<MaskLevelManager>());
        Assert.True(checks.ispaint, "the finished outline marks the page as being painted");
    }
}
