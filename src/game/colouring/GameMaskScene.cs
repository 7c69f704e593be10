namespace Velmora.Colouring;

/// <summary>The mask levels' scene: the pictures, the pen, the palette, the screen and the sounds, and the menu entry.</summary>
public static class GameMaskScene
{
    /// <summary>How large a picture is drawn, and where its middle lies, in pixels from the middle of the screen.</summary>
    public const float PictureScale = 1;

    public static readonly Vector2 PictureCentre = new(0, 200);

    /// <summary>
    /// The sheet of paper under a picture, against its drawn size. While an outline is traced the camera leans 0.8
    /// towards the stroke; a sheet of this size keeps clear of the screen's edges and of the rows below even then.
    /// </summary>
    public const float PaperScale = 0.913f;

    /// <summary>
    /// The rows under the paper, in pixels from the middle of the screen: the screen's own links, then the hints and
    /// the praise, then the palette and the tick, where every toy has its item row.
    /// </summary>
    public const float LinksRowY = -405;

    public const float HintRowY = -545;
    public static readonly float ItemRowY = Zones.ItemRow.Y;

    /// <summary>Where the character stands, at the start of the hints' row.</summary>
    public static readonly Vector2 CharacterAt = new(-440, HintRowY);

    public static readonly Vector2 ResetAt = new(-300, ItemRowY);

    /// <summary>The result's buttons under its card: the way on, and a lesser choice below it.</summary>
    public const float ResultNextY = -420;

    public const float ResultOtherY = -580;

    /// <summary>A caption under the result's card, such as the level just finished.</summary>
    public const float ResultCaptionY = -300;

    /// <summary>The result's word of praise above its card.</summary>
    public const float ResultTitleY = 690;

    /// <summary>The blots: how far apart a row of them lies, how far the pen moves before a row goes down, and their size.</summary>
    public const float BlotSpacing = 0.15f;

    public const float BlotDistance = 0.3f;
    public const float BlotDiameter = 0.8f;
    public const int PoolSize = 170;

    /// <summary>Blots that finish a card: a share of its area, in square world units, within these bounds.</summary>
    public const float BlotsPerUnitArea = 4.6f;

    public const int FewestBlots = 14;
    public const int MostBlots = 150;

    internal const float PenSpeed = 7.5f;
    internal const int ColourOrder = 10;
    internal const int GuideOrder = 30;
    internal const int HintOrder = 30;
    internal const int DetailOrder = 40;
    internal const int OutlineOrder = 44;
    internal const int InkOrder = 45;
    internal const int MarkOrder = 50;
    internal const int PenOrder = 60;

    internal static readonly AssetFolder art = Art.Here();

    /// <summary>A colour that a video unlocks, offered beside every card's own.</summary>
    public static readonly Color[] RewardColours = [Color.Hex(0xf2b84b), Color.Hex(0x4fc1b0), Color.Hex(0xe86fb6)];

    public static readonly string[] Praise = ["Great!", "Lovely!", "Super!", "Nice line!", "Wow!", "So neat!"];

    /// <summary>The swatches of the colour picker: six hues, each from pale to deep.</summary>
    public static readonly Color[] Hues =
    [
        Color.Hex(0xff6b6b),
        Color.Hex(0xffa463),
        Color.Hex(0xffd45e),
        Color.Hex(0x7fd98a),
        Color.Hex(0x62b8ee),
        Color.Hex(0x9d7cf2),
    ];

    /// <summary>The mask levels' pictures, in the order of play.</summary>
    public static readonly string[] PictureNames =
    [
        "0-whale",
        "1-cupcake",
        "2-rocket",
        "3-apple",
        "4-house",
        "5-fish",
        "6-mushroom",
        "7-icecream",
        "8-snail",
        "9-balloon",
    ];

    public static IReadOnlyList<Picture> Pictures =>
        field ??= [
            .. Enumerable
                .Range(0, MaskLevelLoader.LevelCount)
                .Select(index => new Picture(PictureNames[index], art.Svg($"pictures/{PictureNames[index]}").Text)),
        ];

    public static readonly MenuEntry Entry = new(Static.MaskScene, "Colouring", art, Build)
    {
        GameName = GameName.Color_Page,
        GameType = GameType.Casual,
        GameCategory = GameCategory.Level,
        Badge = BadgeType.New,
        IsBadgeFixed = true,
        InGameAd = false,
        OtherScenes =
        {
            [Static.HubScene] = GameHubScene.Build,
            [Static.MagicScene] = GameMagicScene.Build,
            [Static.FlagScene] = FlagGameScene.Build,
            [Static.MegaScene] = MegaGameScene.Build,
        },
    };

    /// <summary>The blots that finish a card of this size.</summary>
    public static int CheckCount(float area) =>
        Math.Clamp((int)MathF.Round(area * BlotsPerUnitArea), FewestBlots, MostBlots);

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera();
        camera.Owner.With(new CameraFocus());
        AddPaper(scene, camera, Color.Hex(0xfff4ea), Color.Hex(0xe8e0fb));
        AddAudio(scene);
        AddButterfly(scene);

        var canvas = scene.AddCanvas();
        var ui = canvas.AddStretched("Play Controls");
        AddPageFit(scene, canvas, ui);
        var palette = AddPalette(ui, out var pickerButton);
        var picker = AddPicker(canvas);
        var compliment = AddCompliment(canvas);
        var result = AddResult(scene, canvas, out var dim, out var flash, out var confetti);
        var loader = scene.Add("Level Loader").Inactive();
        var caption = AddCaption(ui);

        var screen = scene
            .Add("Screen")
            .Attach(
                new MaskUIManager
                {
                    levelLoader = loader.Attach(
                        new MaskLevelLoader
                        {
                            makeLevel = index =>
                                MakeLevel(Pictures[index], camera, palette.Get<ColorManager>(), compliment),
                        }
                    ),
                    levelNumberText = caption.AddText("LEVEL 1", 50, 220).At(40, 0),
                    levelImage = caption
                        .AddImage("Level Picture", Pictures[0].Whole.ToSprite(detail: 0.2f), new(72))
                        .At(-120, 0)
                        .Get<Image>(),
                    levelSprites = [.. Pictures.Select(picture => picture.Whole.ToSprite(detail: 0.2f))],
                    Ch_img = AddCharacter(ui, "cat"),
                    ch_sp = [art.Sprite("cat"), art.Sprite("bunny"), art.Sprite("bear")],
                    objectsToCheck = [picker.Owner, result.panel],
                    tickBtn = AddTick(ui),
                    ColorResetbtn = AddReset(ui),
                    holdTextObject = AddHoldHint(ui),
                    freeColorPicker = picker,
                    uiPanel = ui,
                    completeBg = dim,
                    completePanel = result.panel,
                    completePanel_dialogue = result.card,
                    particles = confetti,
                    flasheffect = flash,
                }
            );
        Wire(screen, ui, result.panel, picker, pickerButton);
        loader.Active = true;
    }

    private static void Wire(
        MaskUIManager screen,
        SceneObject ui,
        SceneObject resultPanel,
        ColorPickerManager picker,
        SceneObject pickerButton
    )
    {
        screen.tickBtn.Get<Button>().Clicked += screen.TickBtnPressed;
        screen.ColorResetbtn.Get<Button>().Clicked += screen.ColorReset;
        // The screen's links, in one row under the paper.
        ui.AddQuietButton("Magic", "Magic", screen.MagicModeOpen, width: 240).At(-330, LinksRowY);
        var skip = ui.AddQuietButton("Skip", "Skip", screen.SkipLevel, width: 220).At(0, LinksRowY);
        skip.FindAll<Label>().First().Owner.At(22, 0);
        skip.AddVideoMark().At(-58, 0).Scaled(0.55f);
        ui.AddQuietButton("Free Colouring", "Free colour", screen.OpenHub, width: 260).At(330, LinksRowY);
        resultPanel.FindChild("Next Picture")!.Get<Button>().Clicked += screen.NextLevel;
        resultPanel.AddQuietButton("Privacy", "Privacy", screen.PrivacyBtnFunc, width: 240).At(0, ResultOtherY);
        picker.Owner.FindChild("Close")!.Get<Button>().Clicked += screen.CloseColorPickerFunc;
        picker.Owner.FindChild("Use")!.Get<Button>().Clicked += picker.ApplyColorPickerColor;
        pickerButton.Get<Button>().Clicked += pickerButton.Get<ColorPickerBtnManager>().OpenColorPicker;
    }

    /// <summary>
    /// What every colouring page has round its controls: the canvas fitted to the screen's shape, the play controls
    /// kept to the part of the screen that nothing covers, and the page's status.
    /// </summary>
    internal static void AddPageFit(Scene scene, SceneObject canvas, SceneObject ui)
    {
        canvas.With(new CanvasSetting1 { MainCan = canvas.Get<Canvas>() });
        ui.With(new SafeAreaAdjuster { panel = ui.Get<UiRect>() });
        scene.Add("Page Checks").With(new ChecksForColorPage());
    }

    /// <summary>A butterfly that drifts across the lower part of the screen now and then, behind the paper and the controls.</summary>
    /// <summary>The screen's soft gradient, and the sheet of paper that the picture lies on.</summary>
    internal static SceneObject AddPaper(Scene scene, Camera camera, Color top, Color bottom, float scale = PaperScale)
    {
        scene.AddBackdrop(camera, Backdrops.Gradient(top, bottom));
        return scene
            .Add("Paper")
            .At(scene.Pixels(PictureCentre.X, PictureCentre.Y))
            .Scaled(scale)
            .With(new SpriteRenderer(art.Sprite("paper", detail: 0.5f)) { Order = -30 });
    }

    /// <summary>The screen's caption on a white pill in the middle of the shell's strip, with room for a picture.</summary>
    internal static SceneObject AddCaption(SceneObject ui, float width = 340, string name = "Caption") =>
        ui.AddPill(name, width, 96, Color.White).At(Zones.Counter.X, Zones.Counter.Y);

    internal static Image AddCharacter(SceneObject ui, string name) =>
        ui.AddImage("Character", art.Sprite(name), new(110)).At(CharacterAt.X, CharacterAt.Y).Get<Image>();

    internal static SceneObject AddReset(SceneObject ui) =>
        ui.AddRoundButton("Reset Colour", Icon.Undo, null).At(ResetAt.X, ResetAt.Y).Inactive();

    internal static void AddButterfly(Scene scene)
    {
        Vector2[][] curves =
        [
            [new(-640, -360), new(-300, -120), new(-120, -560), new(120, -400)],
            [new(120, -400), new(360, -240), new(420, -620), new(680, -300)],
        ];
        var routes = curves
            .Select(
                (points, index) =>
                {
                    var route = scene.Add($"Route {index}");
                    foreach (var (point, at) in points.Select((point, at) => (point, at)))
                        route.Add($"P{at}").At(scene.Pixels(point.X, point.Y));
                    return route;
                }
            )
            .ToArray();
        var butterfly = scene.Add("Butterfly").At(scene.Pixels(-640, -360));
        butterfly
            .Add("Wings")
            .With(new SpriteRenderer(art.Sprite("butterfly")) { Order = -32 })
            .With(
                new Animator(
                    new Clip("Flutter", 0.32f)
                        .Scale([
                            (0, new Vector3(0.8f)),
                            (0.16f, new Vector3(0.4f, 0.78f, 1)),
                            (0.32f, new Vector3(0.8f)),
                        ])
                        .Looping()
                )
            );
        butterfly.With(
            new Follower
            {
                routes = routes,
                speedModifier = 0.22f,
                restartTime = 5,
                isFish = true,
            }
        );
    }

    internal static void AddAudio(Scene scene)
    {
        var audio = scene.Add("Game Audio");
        audio.With(
            new GameAudio
            {
                music = audio.Attach(new AudioSource { Volume = 0.55f }),
                sound = audio.Attach(new AudioSource()),
                coloring = audio.Attach(
                    new AudioSource(ColouringSounds.Scribble())
                    {
                        Loops = true,
                        Volume = 0,
                        PlaysOnActivation = true,
                    }
                ),
                bgm = ColouringSounds.Music(),
                click = CommonSounds.Click(),
                done = ColouringSounds.Done(),
                colorPicked = ColouringSounds.ColourPicked(),
                tipPlaced = ColouringSounds.TipPlaced(),
                sfx_levelComplete = CommonSounds.Success(),
            }
        );
    }

    /// <summary>A level made from its picture: the outline to trace, the areas to colour, and the pen.</summary>
    private static SceneObject MakeLevel(Picture picture, Camera camera, ColorManager palette, Compliment compliment)
    {
        var scene = Stage.Scene;
        var root = scene.Add($"Level {picture.Name}");
        var drawing = root.Add("Picture").At(scene.Pixels(PictureCentre.X, PictureCentre.Y)).Scaled(PictureScale);
        Vector3 World(Vector2 pixel) =>
            (
                drawing.Position.XY
                + scene.Pixels(pixel.X - picture.Size.X / 2, picture.Size.Y / 2 - pixel.Y) * PictureScale
            ).WithZ(0);

        var areas = picture.Areas.Select((_, index) => AddArea(drawing, picture, index, World)).ToArray();
        var detail = drawing
            .Add("Detail")
            .With(new SpriteRenderer(picture.DetailArt().ToSprite()) { Order = DetailOrder })
            .Inactive();

        var (pens, ink) = AddPensAndInk(root, camera, picture);
        var (strokes, lines) = AddStrokes(drawing, picture, World, camera, index => pens[index]);
        var start = AddMark(root, "cross");
        start.Tagged(StartTag).With(new CircleCollider2D { Radius = 0.35f, IsTrigger = true });
        root.With(new CardRendererHelper());
        root.With(new ClickOnPointer { OnClick = () => Nudge(start) });

        var pool = root.Add("Blots");
        var blot = Theme.Disc;
        var masks = Enumerable
            .Range(0, PoolSize)
            .Select(_ =>
                pool.Add("Blot")
                    .With(new SpriteMask(blot) { Orders = (ColourOrder, ColourOrder + 19), Size = new(1) })
                    .Attach(new MaskSprite { finalScale = new(BlotDiameter) })
            )
            .ToArray();
        foreach (var mask in masks)
            mask.Owner.Active = false;

        var cards = picture
            .Cards.Select(card =>
            {
                var items = card.Select(index => areas[index]).ToArray();
                var bounds = card.Select(index => Bounds(picture.AreaBounds(index), World)).ToArray();
                var box = bounds.Aggregate(
                    (a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max))
                );
                return new CardHolder(items, box, CheckCount(bounds.Sum(area => area.Width * area.Height)));
            })
            .ToList();
        var paint = root.Add("Paint").Inactive();
        var painter = paint.Attach(
            new MaskPaintManager
            {
                maskPaint = paint.Attach(
                    new MaskPaint
                    {
                        masks = masks,
                        maskDistance = BlotDistance,
                        lineDiviser = BlotSpacing,
                    }
                ),
                cardHolders = cards,
                colorHolders =
                [
                    .. Enumerable
                        .Range(0, picture.Cards.Count)
                        .Select(card => (Color[])[.. picture.ColoursOf(card).Take(3), RewardColours[card % 3]]),
                ],
            }
        );

        root.With(
            new MaskLevelManager
            {
                strokes = strokes,
                lines = lines,
                currentMarker = pens[0],
                markers = pens,
                lineRenderer = ink,
                paintController = painter,
                colorManager = palette,
                startPoint = start,
                endPoint = AddMark(root, "dot"),
                compliment = compliment,
                afterStrokesObjects = [detail],
                spriteCardsParent = drawing,
                mainCamera = camera,
                followSpeedOfSpline = PenSpeed,
                endsize = 0.82f,
                campos = 0,
            }
        );
        return root;
    }

    /// <summary>A pen for each stroke of a picture, each with its band and its stroke's width, and the ink that runs
    /// behind the pen along the stroke being traced.</summary>
    internal static (Marker[] pens, Line ink) AddPensAndInk(SceneObject root, Camera camera, Picture picture)
    {
        var pens = Enumerable
            .Range(0, picture.Strokes.Count)
            .Select(index => AddPen(root, camera, PenBands[index % PenBands.Length], LineWidthOf(picture, index)))
            .ToArray();
        var ink = root.Add("Ink Line")
            .Attach(
                new Line
                {
                    Width = InkWidth(picture.StrokeWidth(0)),
                    Color = picture.StrokeInk(0),
                    Order = InkOrder + 1,
                }
            );
        return (pens, ink);
    }

    /// <summary>The colours of the pens' bands, one pen a stroke in turn, until colour is chosen.</summary>
    internal static readonly Color[] PenBands = [Palette.Lilac, Palette.Mint, Palette.Peach, Palette.Sky, Palette.Rose];

    /// <summary>The tag of what a finger may touch at a stroke's start.</summary>
    public const string StartTag = "StartingCollider";

    /// <summary>The ink's width in the world, from its width in the drawing.</summary>
    internal static float InkWidth(float pixels) => pixels * PictureScale / Stage.Scene.PixelsPerUnit;

    /// <summary>A stroke's own width for its pen, or none where it is the level's.</summary>
    private static float LineWidthOf(Picture picture, int stroke) =>
        picture.StrokeWidth(stroke) == picture.StrokeWidth(0) ? -1 : InkWidth(picture.StrokeWidth(stroke));

    /// <summary>A finger on the start's cross: it gives a little squeeze, as if pressed.</summary>
    private static void Nudge(SceneObject cross)
    {
        if (cross.IsTweening)
            return;
        cross
            .ScaleTo(new Vector3(0.8f), 0.12f)
            .With(Ease.OutQuad)
            .Then(() => cross.ScaleTo(Vector3.One, 0.25f).With(Ease.OutBack));
    }

    /// <summary>The strokes to trace, each with its faint guide, its ink and the outline surface the pen brings back.</summary>
    internal static (List<StrokesManager>, List<ScratchCardManager>) AddStrokes(
        SceneObject drawing,
        Picture picture,
        Func<Vector2, Vector3> world,
        Camera camera,
        Marker pen
    ) => AddStrokes(drawing, picture, world, camera, _ => pen);

    /// <inheritdoc cref="AddStrokes(SceneObject, Picture, Func{Vector2, Vector3}, Camera, Marker)"/>
    internal static (List<StrokesManager>, List<ScratchCardManager>) AddStrokes(
        SceneObject drawing,
        Picture picture,
        Func<Vector2, Vector3> world,
        Camera camera,
        Func<int, Marker> penOf
    )
    {
        var strokes = new List<StrokesManager>();
        var lines = new List<ScratchCardManager>();
        for (var index = 0; index < picture.Strokes.Count; index++)
        {
            var stroke = drawing.Add($"Stroke {index}");
            // The faint guide is a soft line laid along the path; the ink and its outline surface share a sprite.
            var path = picture.StrokePoints(index).Select(world).ToList();
            var guide = stroke.Add("Guide");
            guide.With(
                new SplineShapeFill
                {
                    splinePath = path,
                    controller = guide.Attach(
                        new Line
                        {
                            Width = InkWidth(picture.StrokeWidth(index)),
                            Color = Picture.GuideInk,
                            IsClosed = path.Count > 2 && path[0] == path[^1],
                        }
                    ),
                }
            );
            var inkSprite = picture.StrokeArt(index).ToSprite();
            var ink = stroke.Add("Ink").With(new SpriteRenderer(inkSprite)).Inactive();
            strokes.Add(
                stroke.Attach(
                    new StrokesManager
                    {
                        spline = path,
                        beforeStroke = guide,
                        afterStroke = ink,
                        beforeSort = GuideOrder,
                        afterSort = InkOrder,
                    }
                )
            );
            lines.Add(AddOutline(stroke, inkSprite, camera, penOf(index).pivot));
        }
        return (strokes, lines);
    }

    internal static Rect Bounds(Rect pixels, Func<Vector2, Vector3> world)
    {
        var (a, b) = (world(pixels.Min).XY, world(pixels.Max).XY);
        return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    internal static DrawArea AddArea(SceneObject drawing, Picture picture, int index, Func<Vector2, Vector3> world)
    {
        var centre = world(picture.AreaBounds(index).Centre);
        var area = drawing.Add($"Area {index}");
        area.Position = centre;
        var offset = drawing.Position - centre;
        var shape = picture.AreaArt(index).ToSprite(detail: 0.7f);
        var colour = area.Add("Colour")
            .At(offset / PictureScale)
            .With(new SpriteRenderer(shape) { Order = ColourOrder + index, Masking = Masking.Inside })
            .Inactive();
        var hint = area.Add("Hint")
            .At(offset / PictureScale)
            // Above the finished areas, so that an area inside another still shows where it lies.
            .With(new SpriteRenderer(shape) { Order = HintOrder, Color = Color.Hex(0xe6defa) })
            .Inactive();
        return area.Attach(
            new DrawArea { spriteRenderer = colour.Get<SpriteRenderer>(), outline = hint.Get<SpriteRenderer>() }
        );
    }

    /// <summary>A stroke's outline surface: wholly rubbed away at first, the pen's tip brings its ink back.</summary>
    internal static ScratchCardManager AddOutline(SceneObject stroke, Sprite ink, Camera camera, SceneObject tip)
    {
        var outline = AddRestoringSurface(stroke.Add("Outline"), ink, OutlineOrder, new(72, 0.25f), camera, false);
        outline.Card!.roller = tip;
        return outline;
    }

    /// <summary>
    /// A surface in the restoring mode, drawn where the pen's tip is: the tip brings the picture back wherever the
    /// surface has been rubbed away.
    /// </summary>
    internal static ScratchCardManager AddRestoringSurface(
        SceneObject surface,
        Sprite picture,
        int order,
        ScratchBrush brush,
        Camera camera,
        bool isInputEnabled = true
    )
    {
        surface.With(new SpriteRenderer { Order = order });
        var card = surface.Attach(new ScratchCard { RenderTextureQuality = Quality.Medium, isPaint = true });
        return surface.Attach(
            new ScratchCardManager
            {
                MainCamera = camera,
                Card = card,
                Progress = surface.Attach(new EraseProgress { Card = card }),
                RenderType = ScratchCardRenderType.SpriteRenderer,
                SpriteCard = surface,
                ScratchSurfaceSprite = picture,
                EraseTexture = brush,
                Mode = ScratchMode.Restore,
                InputEnabled = isInputEnabled,
            }
        );
    }

    internal static Marker AddPen(SceneObject root, Camera camera) => AddPen(root, camera, Palette.Lilac, -1);

    /// <summary>A pen dressed in every skin, of which the chosen one shows, tinted in a colour, its ink of a width.</summary>
    internal static Marker AddPen(SceneObject root, Camera camera, Color bandColour, float lineWidth)
    {
        var pen = root.Add("Pen").At(7, -12, 0);
        var body = pen.Add("Body").Turned(z: 28);
        var (nibSprite, tints, skins) = PenSkins.Dress(body, PenOrder, bandColour);
        var follower = pen.Attach(new PathFollower());
        // A quicker follow than the default, so that the pen stays close under a mouse.
        var drag = pen.Attach(
            new DragBounds
            {
                mainCamera = camera,
                Enabled = false,
                dragSpeed = 0.35f,
            }
        );
        Pen1? handling = null;
        var marker = pen.Attach(
            new Marker
            {
                pen = null!,
                dragBound = drag,
                splineFollower = follower,
                pivot = pen,
                Nib = body,
                markerSprites = [.. tints],
                markers = skins,
                nibSprite = nibSprite,
                lineWidth = lineWidth,
            }
        );
        handling = pen.Attach(new Pen1 { marker = marker });
        drag.marker = marker;
        marker.pen = handling;
        return marker;
    }

    /// <summary>The start's cross or the end's dot; the dot breathes while it waits for the pen.</summary>
    internal static SceneObject AddMark(SceneObject root, string name)
    {
        var mark = root.Add(name).With(new SpriteRenderer(art.Sprite(name)) { Order = MarkOrder });
        if (name == "dot")
            mark.With(
                new TweenAlphaLoop
                {
                    finalAlpha = 0.35f,
                    duration = 0.5f,
                    easeType = Ease.InOutSine,
                }
            );
        return mark.Inactive();
    }

    internal static SceneObject AddPalette(SceneObject ui, out SceneObject pickerButton)
    {
        var row = ui.AddRect("Palette", 1000, 160).At(0, ItemRowY);
        var buttons = new List<ColorButton>();
        for (var i = 0; i < 4; i++)
        {
            var swatch = row.AddRoundButton($"Colour {i}", null, 136).At(-330 + 170 * i, 0);
            var face = swatch.AddImage("Paint", Theme.Disc, new(100)).Get<Image>();
            var button = swatch.Attach(new ColorButton { face = face, IsReward = i == 3 });
            if (button.IsReward)
                button.lockPicture = swatch.AddVideoMark("Lock").At(40, -40).Scaled(0.7f);
            swatch.Get<Button>().Clicked += button.ApplyChangedColor;
            buttons.Add(button);
            swatch.Active = false;
        }
        pickerButton = row.AddRoundButton("Colour Picker", null, 136).At(350, 0);
        pickerButton.AddImage("Wheel", art.Sprite("picker"), new(104));
        var badge = pickerButton.AddVideoMark("Badge").At(40, -40).Scaled(0.7f);
        // Until the picker has been opened once, a hand taps at it.
        var hand = AddPressingHand(pickerButton).At(52, -78);
        pickerButton.Attach(new ColorPickerBtnManager { RewardIconObj = badge, Hand = hand });
        pickerButton.Active = false;
        row.Attach(new ColorManager { colorButtons = buttons, ColorPickerBtn = pickerButton });
        return row;
    }

    /// <summary>A hand that presses down and lets up, for as long as it is shown.</summary>
    internal static SceneObject AddPressingHand(SceneObject parent) =>
        parent
            .AddImage("Hand", art.Sprite("hand"), new(90, 105))
            .With(
                new TweenScale
                {
                    scaleTo = new(0.86f),
                    scaleTime = 0.45f,
                    easeType = Ease.InOutSine,
                    loop = true,
                    loopCount = Tween.Forever,
                }
            );

    internal static ColorPickerManager AddPicker(SceneObject canvas)
    {
        var modal = canvas.AddModal("Colour Picker");
        var card = modal.AddCard("Card", 900, 1080).At(0, 40);
        card.AddText("Any colour you like", 54).At(0, 440);
        var preview = card.AddImage("Preview", Theme.Disc, new(150), Hues[0]).At(0, 300).Get<Image>();
        var picker = modal.Attach(new ColorPickerManager { PreviewImg = preview, color = Hues[0] });
        float[] depths = [0.2f, 0.5f, 0.8f, 1f, 1.25f];
        for (var row = 0; row < depths.Length; row++)
        for (var column = 0; column < Hues.Length; column++)
        {
            var colour = Shade(Hues[column], depths[row]);
            var swatch = card.AddRect($"Swatch {row} {column}", 112, 112).At(-320 + 128 * column, 160 - 122 * row);
            var face = swatch.AddImage("Face", Theme.Disc, new(104), colour).Get<Image>();
            var script = swatch.Attach(new ColorPickerBtnScript { colorPicker = picker, face = face });
            swatch.With(new Button(script.ChangeColorFunc));
        }
        card.AddPillButton("Use", "Colour with it", null, width: 520).At(0, -450);
        card.AddRoundButton("Close", Icon.Close, null, 100).At(390, 480);
        modal.Active = false;
        return picker;
    }

    /// <summary>From pale (below 1) to the hue itself (1) to deep (above 1).</summary>
    public static Color Shade(Color hue, float depth) =>
        depth <= 1 ? Color.Lerp(Color.White, hue, depth) : Color.Lerp(hue, Palette.Shadow, (depth - 1) * 1.4f);

    internal static Compliment AddCompliment(SceneObject canvas)
    {
        var praise = canvas.AddPill("Praise", 340, 110, Palette.Accent);
        var word = praise.AddText("Great!", 52, 300, Color.White);
        var compliment = praise.Attach(
            new Compliment
            {
                word = word,
                words = Praise,
                rest = new(0, HintRowY),
            }
        );
        praise.With(
            new Animator(
                new Clip(Compliment.PopState, seconds: 0.9f)
                    .Scale([(0, 0.4f), (0.15f, 1.12f), (0.25f, 1), (0.75f, 1), (0.9f, 0.6f)], Ease.OutBack)
                    .AtEnd(compliment.Hide)
                    .Manual()
            )
        );
        praise.With(
            new AnimationEvents1
            {
                animator = praise.Get<Animator>(),
                useSpeed = true,
                speed = 1.3f,
            }
        );
        praise.Active = false;
        return compliment;
    }

    internal static SceneObject AddTick(SceneObject ui)
    {
        var tick = ui.AddRoundButton("Tick", null, 150).At(0, ItemRowY);
        tick.AddImage("Green", Theme.Disc, new(124), Palette.Mint);
        tick.AddIcon(Icon.Check, 84, Color.White);
        tick.With(new Animator(new Clip("Beckon", 1.2f).Scale([(0, 1), (0.6f, 1.08f), (1.2f, 1)]).Looping()));
        return tick.Inactive();
    }

    internal static SceneObject AddHoldHint(SceneObject ui)
    {
        var hint = ui.AddPill("Hold Hint", 560, 100);
        hint.AddText("Hold anywhere to draw", 42, 500);
        hint.At(0, HintRowY);
        // A hand that presses and holds beside the words.
        AddPressingHand(hint).At(300, -46);
        hint.With(new Animator(new Clip("Breathe", 1.6f).Scale([(0, 1), (0.8f, 1.05f), (1.6f, 1)]).Looping()));
        return hint.Inactive();
    }

    internal static (SceneObject panel, SceneObject card) AddResult(
        Scene scene,
        SceneObject canvas,
        out SceneObject dim,
        out SceneObject flash,
        out SceneObject confetti
    )
    {
        dim = scene
            .Add("Result Dim")
            .With(
                new SpriteRenderer(Theme.Disc)
                {
                    Size = new(40),
                    Order = -25,
                    Color = Palette.Shadow.WithAlpha(0.35f),
                }
            )
            .Inactive();
        // The result's card lies where the paper lay, and covers it.
        var card = scene.Add("Result Card").At(scene.Pixels(PictureCentre.X, PictureCentre.Y)).Scaled(PaperScale);
        card.With(new SpriteRenderer(art.Sprite("paper", detail: 0.5f)) { Order = -20 });
        card.Active = false;
        // One soft flash over the finished picture: the light comes on bright and fades as it goes.
        flash = card.Add("Flash");
        var light = flash
            .Add("Light")
            .With(new SpriteRenderer(Theme.Disc) { Size = new(14), Order = 55 })
            .With(
                new TweenAlphaOnce
                {
                    initialAlpha = 0.85f,
                    finalAlpha = 0.2f,
                    duration = 0.1f,
                    easeType = Ease.OutCubic,
                }
            )
            .Inactive();
        flash.With(new FlashEffect { img = light });
        flash.Active = false;

        var panel = canvas.AddStretched("Result");
        panel
            .AddText("Beautiful!", 84, 800, Palette.Accent)
            .At(0, ResultTitleY)
            .Owner.With(
                new TweenScale
                {
                    scaleTo = new(1.08f),
                    scaleTime = 0.35f,
                    easeType = Ease.InOutSine,
                    isRepeatDelay = true,
                    initialDelay = 0.6f,
                    repeatDelay = 2.4f,
                }
            );
        panel.AddPillButton("Next Picture", "Next picture", null, width: 560).At(0, ResultNextY);
        panel.Active = false;
        confetti = canvas.AddConfetti();
        return (panel, card);
    }
}
