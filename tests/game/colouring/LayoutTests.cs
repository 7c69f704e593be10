/*
 * Checks how the colouring screens fit the device: the canvas scaling, the safe area, a positioned
 * badge, the loading bar, and the room that paper and mega pictures keep. Pure calculations are
 * called directly with sizes, and small components are put into a scene built by the test itself.
 * The paper test plays whole pictures with a watcher in the scene that gathers faults frame by
 * frame, to be judged at the end. Private helpers turn positions into rectangles and compare them.
 */
using Lull.Game.Kit;
using Lull.Plays.Colouring;
using Velmora.Colouring;
using Velmora.Colouring.Mega;
using Look = Lull.Game.Common.Look;

namespace Lull.Game.Tests.Colouring;

/// <summary>The small components that fit the colouring screens to the device, and the loading bar.</summary>
public sealed class LayoutTests : GameTest
{
    /// <summary>
    /// The switch depends on height over width and lies between 1.694 and 1.695. A screen of 1080
    /// by 1920 has 1.78 and keeps the value it was set to, while 1536 by 2048 has 1.33 and gets 1,
    /// the full fit to height.
    /// </summary>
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
        // The anchors are the safe area as fractions of the screen: on a height of 1920, 96 gives
        // 0.05 and 1728 gives 0.9, and the full width gives 0 to 1.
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
            // Placed at (9, 9) on purpose: on opening it must move to the middle of the camera's
            // view, (3, -2), and take depth 0 instead of the camera's -10.
            positioner = scene.Add("Badge").At(9, 9).Attach(new WorldToViewportPositioner());
        });
        Assert.Equal(new Vector3(3, -2, 0), positioner!.Owner.Position);
        positioner.Owner.Position = new(5, -2, 0);
        // Here the direction is reversed: the viewport position is taken from where the object now
        // stands, so X rises above the middle, 0.5, and the object is not pulled back.
        positioner.UpdatePositions();
        Assert.True(positioner.viewportPosition.X > 0.5f);
        Assert.Equal(new Vector3(5, -2, 0), positioner.Owner.Position);
    }

    /// <summary>
    /// A fill time of 0 means that the bar never completes within the 2.5 seconds waited, rather
    /// than completing at once.
    /// </summary>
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
            // At 1.75 seconds the pen has already reached its final X while the bar is not yet
            // reported full. The event must then come once by 2.15 seconds, together with the
            // change of scene.
            Player.Wait(1.75f);
            Assert.Equal(400, filler!.pen!.LocalPosition.X, 1);
            Assert.Equal(0, completed);
        }
        Player.Wait(loads ? 0.4f : 2.5f);
        Assert.Equal(loads ? 1 : 0, completed);
        Assert.Equal(!loads, ReferenceEquals(scene, Stage.Scene));
    }

    public static TheoryData<string, int> EveryPicture()
    {
        var pictures = new TheoryData<string, int>();
        foreach (
            var (scene, count) in new[]
            {
                (Static.MaskScene, MaskLevelLoader.LevelCount),
                (Static.HubScene, GameHubScene.PictureNames.Length),
                (Static.FlagScene, FlagGameScene.FlagNames.Length),
            }
        )
            for (var picture = 0; picture < count; picture++)
                pictures.Add(scene, picture);
        return pictures;
    }

    /// <summary>
    /// The flag rows of the paper test set this static field, which would otherwise carry over into
    /// the next test of the same process.
    /// </summary>
    public override void Dispose()
    {
        Static.flagLevelIndex = 0;
        base.Dispose();
    }

    /// <summary>The shell's strip at the top and the banner at the bottom, in screen pixels.</summary>
    private const float Strip = 220;

    private const float Banner = 130;

    /// <summary>The least room that the paper keeps from the screen's sides.</summary>
    private const float Edge = 16;

    /// <summary>
    /// While a picture is traced, with the camera leaning towards each stroke, and then coloured, its paper keeps clear
    /// of the screen's sides, the shell's strip and the banner, and no control that shows lies over it.
    /// </summary>
    [Theory, MemberData(nameof(EveryPicture))]
    public void ThePaperKeepsClearOfTheEdgesTheStripTheBannerAndEveryControl(string scene, int picture)
    {
        // Each scene finds its picture in a different place: the level masks by a key from zero,
        // the hub by a number from one, the flags by a static index. It has to be set before the
        // scene opens.
        if (scene == Static.MaskScene)
            Prefs.SetInt(Preferences.LevelKey, picture);
        else if (scene == Static.HubScene)
            Prefs.SetInt(Preferences.LevelNumberKey, picture + 1);
        else
            Static.flagLevelIndex = picture;
        Open(scene);
        var paper = Player.Find("Paper");
        // A set, because the same fault can return on hundreds of frames; a failure then lists
        // each kind once.
        var faults = new SortedSet<string>();
        Vector2? rest = null;
        var farthest = 0f;
        Stage
            .Scene.Add("Watch")
            .Attach(
                new EveryFrame(() =>
                {
                    // Measured on each frame, since the camera moves while tracing and the paper
                    // could touch an edge for just a moment. Screen Y grows upwards, so on a
                    // height of 1920 the paper must stay between 130 and 1700.
                    var box = OnScreen(paper);
                    rest ??= box.Centre;
                    farthest = MathF.Max(farthest, Vector2.Distance(rest.Value, box.Centre));
                    if (box.Min.X < Edge || box.Max.X > Screen.Width - Edge)
                        faults.Add("the paper reaches a side");
                    if (box.Max.Y > Screen.Height - Strip || box.Min.Y < Banner)
                        faults.Add("the paper reaches the strip or the banner");
                    foreach (var button in Player.All<Button>())
                        if (button.Owner.Find<UiRect>() is { } rect && Overlaps(rect.ScreenBounds, box))
                            faults.Add($"\"{button.Owner.Name}\" lies over the paper");
                })
            );
        if (scene == Static.MaskScene)
        {
            var level = Player.The<MaskLevelManager>();
            GameMaskPlay.TraceAll(Player, level);
            GameMaskPlay.ColourAll(Player, level);
        }
        else
            GameHubPlay.TraceAndColour(Player, Player.The<LevelManager>());

        Assert.Empty(faults);
        // Guards the test itself: if the camera had stood still, staying clear of the edges would
        // say nothing about its leaning.
        Assert.True(farthest > 40, "the camera leant while the picture was traced and coloured");
    }

    /// <summary>
    /// Each area of every mega picture is framed inside the window that the picture is seen through, and the window
    /// never looks past the picture's edge, however close the camera comes.
    /// </summary>
    [Fact]
    public void AMegaAreaIsFramedInTheWindowWhichNeverLooksPastThePicture()
    {
        Open(Static.MegaScene);
        var ppu = Stage.Scene.PixelsPerUnit;
        foreach (var picture in MegaGameScene.Pictures)
        {
            Vector2 World(Vector2 pixel) => MegaGameScene.World(picture, pixel);
            var whole = Between(World(Vector2.Zero), World(picture.Size));
            for (var area = 0; area < picture.Areas.Count; area++)
            {
                var framing = picture.FramingOf(area, World, MegaGameScene.Whole, MegaGameScene.FreePixels, ppu);
                // The share of the whole view that this framing shows; below 1 the camera has come
                // closer.
                var reach = framing.size / MegaGameScene.Whole.size;
                // The free window is not centred on the screen, so its offset in pixels is turned
                // into units and shrunk with the view: 200 pixels at 100 per unit and a reach of
                // 0.5 shift it by 1 unit.
                var seen = Rect.Around(
                    framing.position.XY + MegaGameScene.FreePixels.Centre / ppu * reach,
                    MegaGameScene.FreePixels.Size / ppu * reach
                );
                var box = Between(World(picture.AreaBounds(area).Min), World(picture.AreaBounds(area).Max));
                var name = $"{picture.Name} area {area}";
                Assert.True(Contains(seen, box), $"{name} is framed in the window");
                // The edge is checked only for closer views; at the whole view the window may be
                // larger than the picture.
                if (reach < 1)
                    Assert.True(Contains(whole, seen), $"{name}: the window stays on the picture");
            }
        }
    }

    /// <summary>
    /// Sorts the corners by axis, so they may come in either order, even from a mapping that turns
    /// Y over: (0, 5) and (3, 1) give (0, 1) to (3, 5).
    /// </summary>
    private static Rect Between(Vector2 a, Vector2 b) => Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));

    /// <summary>
    /// Shared edges count as inside, and a thousandth is allowed for float rounding.
    /// </summary>
    private static bool Contains(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X - 1e-3f
        && inner.Min.Y >= outer.Min.Y - 1e-3f
        && inner.Max.X <= outer.Max.X + 1e-3f
        && inner.Max.Y <= outer.Max.Y + 1e-3f;

    /// <summary>
    /// The comparisons are strict, so a button that merely touches the paper's edge does not lie
    /// over it.
    /// </summary>
    private static bool Overlaps(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>The paper's sheet, without its shadow, in screen pixels.</summary>
    private static Rect OnScreen(SceneObject paper)
    {
        // Half the sheet is 0.46 of the sprite's width, leaving out the margin for the shadow:
        // 1000 pixels at 100 per unit give 4.6 units to each side. The width serves for the height
        // too, so the sheet is taken as square.
        var half =
            new Vector2(paper.Get<SpriteRenderer>().Sprite!.Size.X * 0.46f / Stage.Scene.PixelsPerUnit)
            * paper.LocalScale.X;
        var camera = Camera.Main;
        return Between(
            camera.WorldToScreen((paper.Position.XY - half).WithZ(0)).XY,
            camera.WorldToScreen((paper.Position.XY + half).WithZ(0)).XY
        );
    }

    /// <summary>
    /// Lets a test run its own check inside the scene on each late frame, without a component type
    /// for each check.
    /// </summary>
    private sealed class EveryFrame(Action look) : Component
    {
        protected override void OnLateFrame() => look();
    }

    [Fact]
    public void TheFirstPageCheckIsTheOneHeardAndTracingTheOutlineMarksThePainting()
    {
        Open(Static.MaskScene);
        var checks = ChecksForColorPage._inst!;
        Assert.False(checks.ispaint);
        // A second component must not take over the shared instance, or marks would be set on one
        // object and read from another.
        var second = Stage.Scene.Add("Second Checks").Attach(new ChecksForColorPage());
        Assert.Same(checks, ChecksForColorPage._inst);
        Assert.NotSame(second, ChecksForColorPage._inst);
        Lull.Plays.Colouring.GameMaskPlay.TraceAll(Player, Player.The<MaskLevelManager>());
        Assert.True(checks.ispaint, "the finished outline marks the page as being painted");
    }
}
