namespace Velmora.Colouring;

/// <summary>
/// The hub: pictures traced as on the levels, then coloured area by area with colour rubbed on in continuous strokes,
/// and the way back to the levels.
/// </summary>
public static class GameHubScene
{
    /// <summary>The brush that the pen's tip paints an area with, in pixels of the area's picture.</summary>
    public const float BrushDiameter = 150;

    private const int FirstColourOrder = 10;

    private static readonly AssetFolder art = GameMaskScene.art;

    /// <summary>The hub's pictures, in the order of play.</summary>
    public static readonly string[] PictureNames = ["0-sailboat", "1-turtle", "2-strawberry"];

    public static IReadOnlyList<Picture> Pictures =>
        field ??= [.. PictureNames.Select(name => new Picture(name, art.Svg($"hub/{name}").Text))];

    public static void Build(Scene scene)
    {
        var (camera, _, canvas, ui, palette, pickerButton, picker, compliment) = AddTable(
            scene,
            Color.Hex(0xeaf6ff),
            Color.Hex(0xfbe6f1)
        );
        var result = GameMaskScene.AddResult(scene, canvas, out var dim, out var flash, out var confetti);
        var loader = scene.Add("Level Loader").Inactive();

        var screen = scene
            .Add("Screen")
            .Attach(
                new UIManager
                {
                    ch = ui.AddImage("Character", art.Sprite("bunny"), new(120)).At(-440, -520).Get<Image>(),
                    ch_sp = [art.Sprite("cat"), art.Sprite("bunny"), art.Sprite("bear")],
                    objectsToCheck = [picker.Owner, result.panel],
                    tickBtn = GameMaskScene.AddTick(ui),
                    ColorResetbtn = ui.AddRoundButton("Reset Colour", Icon.Undo, null).At(-400, -650).Inactive(),
                    holdTextObject = GameMaskScene.AddHoldHint(ui),
                    freeColorPicker = picker,
                    uiPanel = ui,
                    completeBg = dim,
                    completePanel = result.panel,
                    completePanel_dialogue = result.card,
                    particles = confetti,
                    flasheffect = flash,
                }
            );
        loader.Attach(
            new LevelLoader
            {
                levelCount = PictureNames.Length,
                makeLevel = index => MakeLevel(Pictures[index], camera, palette.Get<ColorManager>(), compliment),
            }
        );
        ui.AddText("Free colouring", 58).At(0, 690);
        ui.AddQuietButton("Levels", "Levels", screen.OpenLevels, width: 220).At(400, 690);
        ui.AddQuietButton("Flags", "Flags", screen.OpenFlags, width: 220).At(-400, 690);
        ui.AddQuietButton("Magic", "Magic", screen.OpenMagic, width: 220).At(-400, 590);
        result.panel.FindChild("Next Picture")!.Get<Button>().Clicked += screen.NextLevel;
        result.panel.AddQuietButton("Privacy", "Privacy", screen.PrivacyBtnFunc, width: 240).At(0, -560);
        WireTable(screen, picker, pickerButton);
        // The mega pictures: the Mega button, their gallery, which the pen keeps out of, and the offers.
        var mega = Mega.MegaGalleryPanel.Build(canvas, ui, result.panel, picker.Owner);
        (screen.galleryPanel, screen.objectsToCheck) = (
            mega.megalvlsGalleryPanel,
            [.. screen.objectsToCheck, mega.megalvlsGalleryPanel]
        );
        loader.Active = true;
    }

    /// <summary>
    /// What the hub and the flags set a picture on: the camera, the backdrop, the paper, the sounds, the butterfly, and
    /// the play controls with the palette, the colour picker and the praise.
    /// </summary>
    internal static (
        Camera camera,
        SceneObject paper,
        SceneObject canvas,
        SceneObject ui,
        SceneObject palette,
        SceneObject pickerButton,
        ColorPickerManager picker,
        Compliment compliment
    ) AddTable(Scene scene, Color top, Color bottom)
    {
        var camera = scene.AddFlatCamera();
        camera.Owner.With(new CameraFocus());
        var paper = GameMaskScene.AddPaper(scene, camera, top, bottom);
        GameMaskScene.AddAudio(scene);
        GameMaskScene.AddButterfly(scene);

        var canvas = scene.AddCanvas();
        var ui = canvas.AddStretched("Play Controls");
        var palette = GameMaskScene.AddPalette(ui, out var pickerButton);
        var picker = GameMaskScene.AddPicker(canvas);
        var compliment = GameMaskScene.AddCompliment(canvas);
        return (camera, paper, canvas, ui, palette, pickerButton, picker, compliment);
    }

    /// <summary>The screen's tick and reset buttons, and the colour picker's buttons.</summary>
    internal static void WireTable(ColouringScreen screen, ColorPickerManager picker, SceneObject pickerButton)
    {
        screen.tickBtn.Get<Button>().Clicked += screen.TickBtnPressed;
        screen.ColorResetbtn.Get<Button>().Clicked += screen.ColorReset;
        picker.Owner.FindChild("Close")!.Get<Button>().Clicked += screen.CloseColorPickerFunc;
        picker.Owner.FindChild("Use")!.Get<Button>().Clicked += picker.ApplyColorPickerColor;
        pickerButton.Get<Button>().Clicked += pickerButton.Get<ColorPickerBtnManager>().OpenColorPicker;
    }

    /// <summary>A hub level made from its picture: the outline to trace, a surface for each area, and the pen.</summary>
    internal static SceneObject MakeLevel(
        Picture picture,
        Camera camera,
        ColorManager palette,
        Compliment compliment,
        bool isFlagGame = false,
        float endsize = 0.82f
    )
    {
        var scene = Stage.Scene;
        var root = scene.Add($"Level {picture.Name}");
        var scale = GameMaskScene.PictureScale;
        var centre = GameMaskScene.PictureCentre;
        var drawing = root.Add("Picture").At(scene.Pixels(centre.X, centre.Y)).Scaled(scale);
        Vector3 World(Vector2 pixel) =>
            (
                drawing.Position.XY + scene.Pixels(pixel.X - picture.Size.X / 2, picture.Size.Y / 2 - pixel.Y) * scale
            ).WithZ(0);

        var areas = picture.Areas.Select((_, index) => GameMaskScene.AddArea(drawing, picture, index, World)).ToArray();
        var surfaces = areas.Select((area, index) => AddSurface(area, picture, index, camera)).ToArray();
        var detail = drawing
            .Add("Detail")
            .With(new SpriteRenderer(picture.DetailArt().ToSprite()) { Order = GameMaskScene.DetailOrder })
            .Inactive();
        var pen = GameMaskScene.AddPen(root, camera);
        var (strokes, lines) = GameMaskScene.AddStrokes(drawing, picture, World, camera, pen);

        var holders = picture
            .Cards.Select(card =>
            {
                var box = card.Select(index => GameMaskScene.Bounds(picture.AreaBounds(index), World))
                    .Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
                return new PaintCardHolder(
                    [.. card.Select(index => surfaces[index])],
                    [.. card.Select(index => areas[index])],
                    box
                );
            })
            .ToList();
        var paint = root.Add("Paint").Inactive();
        var painter = paint.Attach(
            new PaintController
            {
                colorManager = palette,
                cardHolders = holders,
                pointer = pen.Owner,
                sortingOrder = FirstColourOrder,
                colorHolders =
                [
                    .. Enumerable
                        .Range(0, picture.Cards.Count)
                        .Select(card =>
                            (Color[])[.. picture.ColoursOf(card).Take(3), GameMaskScene.RewardColours[card % 3]]
                        ),
                ],
            }
        );

        root.With(
            new LevelManager
            {
                strokes = strokes,
                lines = lines,
                currentMarker = pen,
                paintController = painter,
                colorManager = palette,
                startPoint = GameMaskScene.AddMark(root, "cross"),
                endPoint = GameMaskScene.AddMark(root, "dot"),
                compliment = compliment,
                afterStrokesObjects = [detail],
                spriteCardsParent = drawing,
                mainCamera = camera,
                followSpeedOfSpline = GameMaskScene.PenSpeed,
                endsize = endsize,
                campos = 0,
                isFlagGame = isFlagGame,
            }
        );
        return root;
    }

    /// <summary>An area's surface: cleared when its turn comes, the pen's tip brings it back in the chosen colour.</summary>
    private static ScratchCardManager AddSurface(DrawArea area, Picture picture, int index, Camera camera)
    {
        var surface = area.Owner.Add("Surface").At(area.spriteRenderer.Owner.LocalPosition);
        var manager = GameMaskScene.AddRestoringSurface(
            surface,
            area.spriteRenderer.Sprite!,
            FirstColourOrder + index,
            new(BrushDiameter * picture.Size.X / 800, 0.3f),
            camera
        );
        surface.Active = false;
        return manager;
    }
}
