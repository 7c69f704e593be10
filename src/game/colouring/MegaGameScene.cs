using Velmora.Colouring.Mega;

namespace Velmora.Colouring;

/// <summary>
/// The mega pictures: a large drawing coloured one area after another, each in its own colour, the camera gliding
/// into each area in turn and back onto the whole at the end; the progress is kept between visits.
/// </summary>
public static class MegaGameScene
{
    /// <summary>The brush, in pixels of the screen: the same under the finger however close the camera is.</summary>
    public const float BrushPixels = 120;

    private const float BrushSoftness = 0.3f;

    /// <summary>The outlines are drawn for the closest view, where they are seen largest.</summary>
    private const float LinesDetail = 2.4f;

    private const int PaperOrder = -30;
    private const int LinesOrder = 40;
    private const int FinishOrder = 41;

    private static readonly AssetFolder art = GameMaskScene.art;

    /// <summary>The mega pictures, in the order of the gallery.</summary>
    public static readonly string[] PictureNames = ["0-garden", "1-lighthouse", "2-cat"];

    /// <summary>The level, counted from 1, at which each opens by itself; before that, a video opens it.</summary>
    public static readonly int[] UnlockLevels = [1, 3, 6];

    public static IReadOnlyList<MegaPicture> Pictures =>
        field ??= [.. PictureNames.Select(name => new MegaPicture(name, art.Svg($"mega/{name}").Text))];

    /// <summary>The whole picture, as the camera first sees it.</summary>
    public static readonly CamSetting Whole = new(9.6f, new(0, 0, -10));

    /// <summary>Where the middle of a picture lies, in pixels from the middle of the screen.</summary>
    public static readonly Vector2 Centre = GameMaskScene.PictureCentre;

    /// <summary>
    /// The window that the picture is seen through, in pixels: the sheet of paper, which stays where it is on the
    /// screen while the camera comes close, so that a framed area never runs under the shell's strip, the banner or
    /// the screen's edges.
    /// </summary>
    public const float WindowPixels = 920;

    /// <summary>The finished picture, a little farther, with room round it on its paper; its middle stays in the window's.</summary>
    public static readonly CamSetting Finished = new(
        FinishedReach,
        new(0, Centre.Y * Whole.size / (Screen.Height / 2f) * (1 - FinishedReach / Whole.size), -10)
    );

    private const float FinishedReach = 10.2f;

    /// <summary>The part of the screen an area is framed in: the window; in pixels from the middle.</summary>
    public static readonly Rect FreePixels = Rect.Around(Centre, new(WindowPixels));

    /// <summary>What the window shows of the picture: the areas, their hints, the outlines and the finish; not the pen.</summary>
    private static readonly (int From, int To) SeenThroughWindow = (-5, 45);

    public static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera(Whole.size);
        var framing = camera.Owner.Attach(new CameraSetting { cam = camera });
        var paper = GameMaskScene.AddPaper(scene, camera, Color.Hex(0xe8f6ef), Color.Hex(0xfdeee2), scale: 1);
        AddWindow(scene, camera, paper);
        GameMaskScene.AddAudio(scene);

        var canvas = scene.AddCanvas();
        var ui = canvas.AddStretched("Play Controls");
        GameMaskScene.AddPageFit(scene, canvas, ui);
        // The title and the picture to aim for on a white pill in the shell's strip, the way back beside it.
        var title = GameMaskScene.AddCaption(ui, 460, "Title");
        title.AddText("MEGA PICTURE", 44, 300).At(40, 0);
        var goal = title.AddImage("Goal", Pictures[0].Whole.ToSprite(detail: 0.25f), new(76)).At(-168, 0);
        var back = ui.AddRoundButton("Back", Icon.Back, null).At(Zones.ToyButton.X, Zones.ToyButton.Y);
        var tick = GameMaskScene.AddTick(ui);
        var booster = ui.AddRoundButton("Booster", null, 136).At(400, GameMaskScene.ItemRowY);
        booster.AddImage("Wand", art.Sprite("wand"), new(56, 110)).Turned(z: -30);
        booster.AddVideoMark().At(44, -44).Scaled(0.7f);

        var result = canvas.AddStretched("Result");
        // The window fills the space under the shell's strip, so the word of praise stands in the strip itself.
        result.AddText("Wonderful!", 84, 600, Palette.Accent).At(Zones.Counter.X, Zones.Counter.Y);
        result.AddPillButton("Next Picture", "Next picture", null, width: 560).At(0, GameMaskScene.ResultNextY);
        result.AddQuietButton("Result Back", "Back", null, width: 300).At(0, GameMaskScene.ResultOtherY);
        result.Active = false;
        var flash = AddFlash(canvas);
        var confetti = canvas.AddConfetti();

        var screen = scene
            .Add("Mega Screen")
            .Attach(
                new MegaManager
                {
                    levelCount = PictureNames.Length,
                    megaLevels = index => MakeLevel(scene, Pictures[index], camera, framing, ui),
                    particles = confetti,
                    completePanel = result,
                    uiPanel = ui,
                    flasheffect = flash,
                    backBtn = back,
                    tickBtn = tick,
                    boosterBtn = booster,
                    finalimg = goal.Get<Image>(),
                    finalsp = [.. Pictures.Select(picture => picture.Whole.ToSprite(detail: 0.25f))],
                    bgsp = paper.Get<SpriteRenderer>(),
                    _bgcolor = Color.Hex(0xfff3c9),
                }
            );
        back.Get<Button>().Clicked += screen.BackPressed;
        tick.Get<Button>().Clicked += screen.TickPressed;
        booster.Get<Button>().Clicked += () => RewardedVideo.Show("UnlockItem", screen.Booster);
        result.FindChild("Next Picture")!.Get<Button>().Clicked += screen.NextLevel;
        result.FindChild("Result Back")!.Get<Button>().Clicked += screen.BackPressed;
    }

    /// <summary>
    /// The window on the picture: fixed to the camera and kept the same size on the screen, it carries the paper and
    /// the shape that the picture shows through.
    /// </summary>
    private static void AddWindow(Scene scene, Camera camera, SceneObject paper)
    {
        var anchor = scene.Pixels(Centre.X, Centre.Y).WithZ(-camera.Owner.Position.Z);
        var window = camera.Owner.Add("Window");
        window.LocalPosition = anchor;
        window.With(
            new ZoomScaled
            {
                camera = camera,
                reference = Whole.size,
                anchor = anchor,
            }
        );
        window.With(
            new SpriteMask(art.Sprite("window"))
            {
                Orders = SeenThroughWindow,
                Size = scene.Pixels(WindowPixels, WindowPixels),
            }
        );
        paper.SetParent(window);
        (paper.LocalPosition, paper.LocalScale) = (Vector3.Zero, Vector3.One);
    }

    /// <summary>Places a pixel of a picture's drawing in the world.</summary>
    public static Vector2 World(MegaPicture picture, Vector2 pixel) =>
        Stage.Scene.Pixels(Centre.X + pixel.X - picture.Size.X / 2, Centre.Y + picture.Size.Y / 2 - pixel.Y);

    /// <summary>A mega level made from its picture: a surface and a hint for each area, the outlines, and the pen.</summary>
    internal static MegaLevel MakeLevel(
        Scene scene,
        MegaPicture picture,
        Camera camera,
        CameraSetting framing,
        SceneObject ui
    )
    {
        var root = scene.Add($"Mega {picture.Name}");
        Vector2 World(Vector2 pixel) => MegaGameScene.World(picture, pixel);
        var drawing = root.Add("Picture");
        var hints = root.Add("Indicators");
        var settings = Enumerable
            .Range(0, picture.Areas.Count)
            .Select(area => picture.FramingOf(area, World, Whole, FreePixels, scene.PixelsPerUnit))
            .ToList();

        var holders = picture
            .Areas.Select(
                (paths, area) =>
                {
                    var zoom = Whole.size / settings[area].size;
                    var colour = picture.ColourOf(area);
                    var cards = new List<ScratchCardManager>();
                    var indicators = new List<SceneObject>();
                    foreach (var path in paths)
                    {
                        var box = MegaPicture.ArtBounds(path);
                        var at = World(box.Centre);
                        var shape = picture.CardArt(path).ToSprite(detail: zoom);
                        indicators.Add(AddIndicator(hints, $"Hint {area}", shape, colour, at));
                        var surface = drawing.Add($"Area {area}").At(at);
                        var card = GameMaskScene.AddRestoringSurface(
                            surface,
                            shape,
                            0,
                            new(BrushPixels / zoom, BrushSoftness),
                            camera
                        );
                        surface.Get<SpriteRenderer>().Masking = Masking.Inside;
                        surface.Active = false;
                        cards.Add(card);
                    }
                    var (min, max) = (World(picture.AreaBounds(area).Min), World(picture.AreaBounds(area).Max));
                    return new CardHolderMega(
                        [.. cards],
                        [.. indicators],
                        Rect.Between(Vector2.Min(min, max), Vector2.Max(min, max))
                    );
                }
            )
            .ToArray();

        var centre = World(picture.Size / 2);
        root.Add("Lines")
            .At(centre)
            .With(
                new SpriteRenderer(picture.LineArt().ToSprite(detail: LinesDetail))
                {
                    Order = LinesOrder,
                    Masking = Masking.Inside,
                }
            );
        var finish = root.Add("Finish")
            .At(centre)
            .With(
                new SpriteRenderer(picture.FinishArt().ToSprite(detail: LinesDetail))
                {
                    Order = FinishOrder,
                    Masking = Masking.Inside,
                }
            )
            .Inactive();

        var pen = GameMaskScene.AddPen(root, camera);
        pen.Owner.With(new ZoomScaled { camera = camera, reference = Whole.size });
        var drag = pen.Owner.Attach(new MegaDrag { marker = pen });
        Hint.AddTo(ui, "Hold anywhere and rub to colour", () => drag.isDragable);

        return root.Attach(
            new MegaLevel
            {
                pointer = pen.Owner,
                megaDrag = drag,
                marker = pen,
                cameraSetting = framing,
                cardHolders = holders,
                colors = [.. Enumerable.Range(0, picture.Areas.Count).Select(picture.ColourOf)],
                camSettings = settings,
                afterColorObjects = [finish],
                indicators = hints,
                farPos = new(7, -12, 0),
                isCustomCameraSetting = true,
                startsetting = Whole,
                endsetting = Finished,
            }
        );
    }

    /// <summary>Where an area lies, before it is coloured: its shape in a pale wash of its colour, breathing.</summary>
    private static SceneObject AddIndicator(SceneObject hints, string name, Sprite shape, Color colour, Vector2 at)
    {
        var hint = hints.Add(name).At(at);
        var sprite = new SpriteRenderer(shape)
        {
            Color = Color.Lerp(Color.White, colour, 0.45f),
            Order = -1,
            Masking = Masking.Inside,
        };
        hint.With(sprite);
        hint.With(new Animator(new Clip("Breathe", 1.6f).Fade(sprite, [(0, 1), (0.8f, 0.45f), (1.6f, 1)]).Looping()));
        return hint.Inactive();
    }

    /// <summary>A white flash over the whole screen that fades as the picture is finished.</summary>
    private static SceneObject AddFlash(SceneObject canvas)
    {
        var flash = canvas.AddStretched("Flash").With(new Image { Color = Color.White.WithAlpha(0.8f) });
        var image = flash.Get<Image>();
        flash.With(
            new Animator(new Clip("Flash", 0.6f).Fade(image, 0.8f, 0, Ease.OutCubic).AtEnd(() => flash.Active = false))
        );
        return flash.Inactive();
    }
}
