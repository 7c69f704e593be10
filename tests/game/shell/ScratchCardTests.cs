/*
 * Rubs a 400-pixel picture with a simulated pointer and checks which mask texels were erased and
 * what share the meter reports. OpenCard builds a one-toy scene through Build, which sets the card
 * and meter fields on each load, and Stroke then presses, drags and releases at screen points.
 * Mask indices count from a corner, so an offset from Middle has 200 added and is then scaled by
 * quality: the middle is 200 at High, 100 at Medium and 50 at Low. Progress runs from 0 to 1.
 */
using Velmora;

namespace Lull.Game.Tests.Shell;

public sealed class ScratchCardTests : GameTest
{
    /// <summary>The surface's middle, where one picture pixel lies under each screen pixel.</summary>
    private static readonly Vector2 Middle = new(540, 960);

    /// <summary>
    /// Collects in order what the first meter reports; OpenCard subscribes once, so a meter made by
    /// a restart adds nothing.
    /// </summary>
    private readonly List<float> reported = [];
    private ScratchCard card = null!;
    private EraseProgress meter = null!;

    /// <summary>A 400-pixel square, opaque but for its right half when <paramref name="halfClear"/>.</summary>
    private static Sprite Picture(bool halfClear = false) =>
        SvgArt.Draw(400, 400, $"""<rect width="{(halfClear ? 200 : 400)}" height="400" fill="#8a8"/>""").ToSprite();

    private void OpenCard(
        bool halfClear = false,
        Action<Scene, ScratchCard>? setUp = null,
        string scene = "Test",
        Quality quality = Quality.Medium
    )
    {
        // Runs on each load of the scene, restarts included, and points the fields at the new
        // objects. setUp comes last, when the card and meter exist.
        void Build(Scene stage)
        {
            stage.AddFlatCamera();
            var surface = stage.Add("Surface").With(new SpriteRenderer(Picture(halfClear)));
            card = surface.Attach(new ScratchCard { Eraser = new(40, 0.3f), RenderTextureQuality = quality });
            meter = surface.Attach(new EraseProgress { Card = card });
            setUp?.Invoke(stage, card);
        }
        Open(scene, [TestToy(scene, Build)]);
        // Subscribed before the frame below, so that a fill made while the scene was built is
        // recorded when that frame measures it.
        meter.OnProgress += reported.Add;
        Player.Frames(1);
    }

    private void Stroke(params Vector2[] points)
    {
        Player.Down(points[0]);
        foreach (var point in points.Skip(1))
            Player.MoveTo(point);
        Player.Up();
    }

    [Fact]
    public void AFillBeforeTheFirstFrameIsKeptAndMeasuredAndInstantChangesReachExactlyOneAndZero()
    {
        OpenCard(setUp: (scene, surface) => scene.Add("Filler").With(new FillsAtStart(surface)));
        Assert.Equal(1f, meter.currentProgress);
        Assert.Equal(1f, reported[^1]);

        // Changes made between frames, outside any input, are measured all the same.
        card.ClearInstantly();
        Player.Frames(1);
        Assert.Equal(0f, reported[^1]);
        card.FillInstantly();
        meter.UpdateProgress();
        Assert.Equal([0f, 1f], reported[^2..]);

        // A clear asked for the next frame gives way to an instant fill made before then.
        card.Clear();
        card.FillInstantly();
        Player.Frames(2);
        Assert.Equal(1f, meter.currentProgress);
    }

    [Fact]
    public void OnlyThePicturesOpaquePixelsCountAndWipingThemAllGivesExactlyOne()
    {
        OpenCard(halfClear: true);
        // 100 right of the middle lies in the see-through half: column (200 + 100) / 2 = 150 is
        // rubbed, but the share stays 0.
        Stroke(Middle + new Vector2(100, -150), Middle + new Vector2(100, 150));
        Assert.True(card.Mask[150, 100] > 0, "the see-through half was rubbed");
        Assert.Equal(0f, meter.currentProgress);

        // 21 lanes, 20 pixels apart, cross the opaque left half; the 40-pixel brush makes
        // neighbours overlap, so no texel is missed and the share can be exactly 1.
        var lanes = Enumerable.Range(0, 21).Select(i => Middle + new Vector2(-200, -200 + 20 * i));
        Stroke([.. lanes.SelectMany((start, i) => (Vector2[])[start, start + new Vector2(200, 0)])]);
        Assert.Equal(1f, meter.currentProgress);
    }

    [Fact]
    public void AHeldPressStampsAndAMoveOfLessThanAPixelStillDraws()
    {
        OpenCard();
        Player.Down(Middle);
        Player.MoveTo(Middle + new Vector2(0.3f, 0), seconds: 0.02f);
        // Read before the release. One 40-pixel stamp covers at most 1600 of 160000 pixels, or
        // 0.01, so the range below admits a stamp but neither an empty mask nor a long track.
        var afterTwoFrames = meter.currentProgress;
        Player.Up();
        Assert.InRange(afterTwoFrames, 0.001f, 0.02f);
        Assert.Equal(255, card.Mask[100, 100]);

        // 120 above the middle is row (200 + 120) / 2 = 160, and the drag runs from column 25 to
        // 175, of which 30 to 169 are checked.
        Stroke(Middle + new Vector2(-150, 120), Middle + new Vector2(150, 120));
        Assert.True(Enumerable.Range(30, 140).All(x => card.Mask[x, 160] == 255), "a drag leaves an unbroken track");
    }

    [Fact]
    public void HandlersMayFillClearAndUnsubscribeInsideTheEvent()
    {
        OpenCard();
        var finisherCalls = 0;
        void Finisher(float progress)
        {
            finisherCalls++;
            if (progress < 0.05f)
                return;
            // Unsubscribes before filling, because the fill leads to another report, which would
            // otherwise come back here.
            meter.OnProgress -= Finisher;
            card.FillInstantly();
        }
        void Restarter(float progress)
        {
            if (progress == 1)
                card.ClearInstantly();
        }
        meter.OnProgress += Finisher;
        meter.OnProgress += Restarter;

        // The first leg covers about 360 * 40 = 14400 of 160000 pixels, or 0.09, which takes the
        // share past Finisher's 0.05.
        Stroke(Middle + new Vector2(-180, 0), Middle + new Vector2(180, 0), Middle + new Vector2(180, 100));
        Player.Frames(2);
        var calls = finisherCalls;
        Stroke(Middle, Middle + new Vector2(50, 0));

        Assert.Equal(calls, finisherCalls);
        Assert.Contains(1f, reported);
        // The clear that Restarter makes inside the event has to be the very next report after the
        // full one.
        Assert.Equal(0f, reported[reported.IndexOf(1f) + 1]);
        Assert.InRange(meter.currentProgress, 0.01f, 0.1f);
    }

    [Fact]
    public void ACompletedMeterStartsTheSceneOverAndRestoringLetsItMeasureAgain()
    {
        OpenCard();
        // Keeps the old meter, as completion reloads the scene and Build then replaces the field.
        var (completions, first) = (0, meter);
        meter.OnCompleted += _ => completions++;
        card.FillInstantly();
        Player.Frames(2);
        Assert.Equal((true, 1, 1), (first.isCompleted, completions, EventsManager.retry_count));
        Assert.NotSame(first, meter);

        // Restoring from a full surface lowers the share.
        card.FillInstantly();
        card.Mode = ScratchMode.Restore;
        // The stroke covers up about 340 * 40 = 13600 of 160000 pixels again, so roughly 0.91
        // stays erased.
        Stroke(Middle + new Vector2(-150, 0), Middle + new Vector2(150, 0));
        Assert.InRange(meter.currentProgress, 0.5f, 0.95f);
    }

    public static TheoryData<string> Tools => ["input off", "cook", "grass done", "power wash", "ice"];

    [Theory, MemberData(nameof(Tools))]
    public void ToolsAndTheInputSwitchDecideWhatScratches(string tool)
    {
        // One object serves all three tools; it is done only in the grass case, where that stops
        // the scratching.
        var done = new Done { isDone = tool == "grass done" };
        OpenCard(
            setUp: (scene, surface) =>
            {
                surface.roller = scene.Add("Roller").At(scene.Pixels(-120, 0));
                surface.InputEnabled = tool != "input off";
                (surface.isCook, surface.isPowerWash, surface.isIce) = (
                    tool == "cook",
                    tool == "power wash",
                    tool == "ice"
                );
                surface.isGrassCut = tool == "grass done";
                (surface.GrassCutManager, surface.PowerWashManager, surface.SnowCleaningManager) = (done, done, done);
            }
        );
        Player.Wait(0.2f);
        Stroke(Middle + new Vector2(100, 100), Middle + new Vector2(140, 100));

        // The finger's row is (200 + 100) / 2 = 150 and its columns run from 150 to 170; the
        // roller, 120 left of the middle, sits at column 40. Ice rubs at both places, cook and
        // power wash only at the roller.
        var (atFinger, atRoller) = (card.Mask[160, 150] > 0, card.Mask[40, 100] > 0);
        Assert.Equal(
            tool is "ice" ? (true, true)
                : tool is "cook" or "power wash" ? (false, true)
                : (false, false),
            (atFinger, atRoller)
        );
        // A fill made by code must work in each case, even with input off.
        card.FillInstantly();
        Player.Frames(1);
        Assert.Equal(1f, meter.currentProgress);
    }

    [Fact]
    public void UnderAMovingCameraTheStrokeLandsWhereThePointerIs()
    {
        OpenCard(quality: Quality.Low);
        var camera = Camera.Main.Owner;
        Player.Down(Middle);
        // The pointer stays put while the camera moves 1.5 units, or 150 pixels, so the surface
        // slides under it. The stroke ends at column 50 + 150 / 4 = 87.5, and the brush's
        // half-width adds 5 texels, which leaves column 97 out of reach.
        camera.At(camera.Position + new Vector3(1.5f, 0, 0));
        Player.Frames(1);
        Player.Up();

        // The stroke runs on to 150 screen pixels right of the middle, in quarter-size texels, and no further.
        Assert.Equal((255, 255, 0), (card.Mask[50, 50], card.Mask[87, 50], card.Mask[97, 50]));
    }

    [Fact]
    public void APerspectiveCameraReachesItsSurfaceAndAPointOffThePlaneScratchesNothing()
    {
        OpenCard();
        (Camera.Main.IsOrthographic, Camera.Main.FieldOfView) = (false, 60);
        Stroke(Middle);
        Assert.Equal(255, card.Mask[100, 100]);

        // Turned edge-on to the camera, the surface cannot be reached; nothing is stamped at its corner either.
        card.ClearInstantly();
        card.Owner.Turned(y: 90);
        Stroke(Middle + new Vector2(10, 0), Middle + new Vector2(30, 0));
        Assert.Equal(0f, card.Mask.Progress);
    }

    /// <summary>
    /// Paint strokes grow to 1.6 times the width and reach 32 texels, except on a mega level, which
    /// keeps the plain 20.
    /// </summary>
    [Theory, InlineData(false, false, 1), InlineData(true, false, 1.6f), InlineData(true, true, 1)]
    public void TheColouringPageFollowsThePenAndGrowsPaintStrokes(bool ispaint, bool isMegaLevel, float widest)
    {
        var level = new Level { ispaint = ispaint, isMegaLevel = isMegaLevel };
        OpenCard(
            scene: ScratchCard.ColourPageScene,
            setUp: (scene, surface) =>
            {
                surface.roller = scene.Add("Pen").At(scene.Pixels(0, 0));
                surface.ColourPage = level;
            },
            quality: Quality.High
        );
        // In this scene the surface opens fully erased, so it must be cleared before the pen can
        // leave a mark.
        Assert.Equal(1f, meter.currentProgress);
        card.ClearInstantly();
        Player.Down(Middle + new Vector2(150, 150));
        Player.Up();
        Player.Wait(0.2f);

        // The pen stands in the middle, whatever the pointer does; a brush 40 wide reaches 20 * widest from it.
        var reach = Enumerable.Range(0, 60).Last(dx => card.Mask[200 + dx, 200] > 0);
        Assert.InRange(reach, 20 * widest - 2, 20 * widest + 1);
    }

    [Fact]
    public void ASetUpOnACanvasShowsItsOwnSurfaceAndAMaskCopyRoundTrips()
    {
        SceneObject[] surfaces = [];
        Open(scene =>
        {
            scene.AddFlatCamera();
            var canvas = scene.AddCanvas();
            surfaces =
            [
                canvas.AddRect("Mesh", 400, 400),
                canvas.AddImage("Sprite", Picture()),
                canvas.AddImage("Image", Picture()),
            ];
            var holder = canvas.Add("Card");
            card = holder.Attach(new ScratchCard { Eraser = new(40, 0.1f) });
            meter = holder.Attach(new EraseProgress { Card = card });
            holder.Attach(
                new ScratchCardManager
                {
                    Card = card,
                    RenderType = ScratchCardRenderType.CanvasRenderer,
                    ScratchSurfaceSprite = Picture(halfClear: true),
                    MeshCard = surfaces[0],
                    SpriteCard = surfaces[1],
                    ImageCard = surfaces[2],
                    EraseTextureScale = new(2, 1),
                }
            );
        });
        Player.Frames(1);
        Assert.Equal([false, false, true], surfaces.Select(surface => surface.Active));
        Assert.Same(surfaces[2], card.Surface);

        // The brush is 80 by 40 there; the picture's left half alone counts.
        Stroke(Middle + new Vector2(-100, 0));
        // The press is at (100, 200). Scaled 2 by 1, the brush reaches 40 sideways and 20 upwards,
        // so the texel 30 to the right is erased and the one 25 above is not.
        Assert.Equal((255, 0), (card.Mask[130, 200], card.Mask[100, 225]));
        Assert.True(meter.currentProgress > 0);

        // The copy has to keep its content through the clear, since it is put back afterwards.
        var copy = card.GetScratchTexture();
        card.ClearInstantly();
        card.SetScratchTexture(copy);
        Player.Frames(1);
        Assert.Equal(255, card.Mask[100, 200]);
    }

    private sealed class FillsAtStart(ScratchCard surface) : Component
    {
        protected override void OnCreated() => surface.FillInstantly();
    }

    private sealed class Done : ICleaningManager
    {
        public bool isDone { get; init; }
    }

    private sealed class Level : IColourPageChecks
    {
        public bool ispaint { get; init; }
        public bool isMegaLevel { get; init; }
    }
}
