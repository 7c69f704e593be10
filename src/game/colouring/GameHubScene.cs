/*
 * Builds the hub's screen, and supplies the table, the button wiring and the level maker that the
 * flag scene builds on too. Build lays the table with AddTable, adds the result and the panels,
 * attaches the UIManager, and then lets WireTitle, WireTop and WireTable connect the buttons and
 * clips to it. The level loader is switched on last. It calls MakeLevel with a picture's index,
 * and MakeLevel joins areas, surfaces, pens, strokes and paint under one LevelManager. The
 * UIManager is the shared centre: nearly all presses end in one of its methods, so it has to exist
 * before the wiring starts.
 */
namespace Velmora.Colouring;

/// <summary>
/// The hub: pictures traced as on the levels, then coloured area by area with colour rubbed on in continuous strokes,
/// and the way back to the levels.
/// </summary>
public static class GameHubScene
{
    /// <summary>The brush that the pen's tip paints an area with, in pixels of the area's picture.</summary>
    public const float BrushDiameter = 150;

    /// <summary>
    /// The lowest drawing order of the colour: area 0's surface has order 10 and area 3's has 13,
    /// and the PaintController starts from the same 10. Both read this constant so that they stay
    /// in step.
    /// </summary>
    private const int FirstColourOrder = 10;

    private static readonly AssetFolder art = GameMaskScene.art;

    /// <summary>The hub's pictures, in the order of play.</summary>
    public static readonly string[] PictureNames = ["0-sailboat", "1-turtle", "2-strawberry"];

    /// <summary>
    /// Built at the first read and then kept, so later reads give the same list. It follows
    /// PictureNames, so one index finds the same picture in both and in the title's sprites.
    /// </summary>
    public static IReadOnlyList<Picture> Pictures =>
        field ??= [.. PictureNames.Select(name => new Picture(name, art.Svg($"hub/{name}").Text))];

    /// <summary>The row of mode buttons, the hub's links, under the paper.</summary>
    private const float ModeRowY = GameMaskScene.LinksRowY;

    /// <summary>The skin offer stands at the end of the hints' row, opposite the character.</summary>
    private static readonly Vector2 SkinOfferAt = new(440, GameMaskScene.HintRowY);

    /// <summary>The hub's name in its title, which reads the challenge for a while as each picture comes up.</summary>
    public const string TitleWords = "Free colouring";

    /// <summary>
    /// Must stay above 0.24, as WireTitle counts the title's last keys back from this length and
    /// they would otherwise fall before the clip's start.
    /// </summary>
    private const float AskSeconds = 2.6f;

    /// <summary>
    /// Shared by the title and the words of the mode hints, so a hint covers the title exactly
    /// where it stands.
    /// </summary>
    private static readonly Vector2 TitleAt = Zones.Counter;

    /// <summary>The title's colour once the picture is finished.</summary>
    private static readonly Color FinishedTitle = Color.Hex(0xdff6e6);

    public static void Build(Scene scene)
    {
        // The paper is dropped here because the hub gives its screen no backdrop to change,
        // whereas the flag scene keeps it for its bgPanel.
        var (camera, _, canvas, ui, palette, pickerButton, picker, compliment) = AddTable(
            scene,
            Color.Hex(0xeaf6ff),
            Color.Hex(0xfbe6f1)
        );
        var result = GameMaskScene.AddResult(scene, canvas, out var dim, out var flash, out var confetti);
        var loader = scene.Add("Level Loader").Inactive();

        var title = canvas.AddPill("Title", 420, 96).At(TitleAt.X, TitleAt.Y);
        // Made empty here and filled in WireTop, because the hints take their places from mode
        // buttons that do not exist yet.
        var hints = canvas.AddStretched("Mode Tutorial");
        // Each panel comes back shut, with its rules component on a separate object of the scene,
        // so shutting a panel does not switch its rules off with it.
        var (magicPanel, magicGallery) = GameHubPanels.AddMagicGallery(scene, canvas);
        var (flagPanel, flagSelection) = GameHubPanels.AddFlagSelection(scene, canvas);
        var (shopPanel, shop) = GameHubPanels.AddSkinShop(scene, canvas);
        var (settingsPanel, settings) = GameHubPanels.AddSettings(scene, canvas);
        var (offer, offerPicture) = GameHubPanels.AddSkinOffer(ui, SkinOfferAt);
        var levelSprites = Pictures.Select(picture => picture.Whole.ToSprite(detail: 0.2f)).ToArray();
        var levelImage = title.AddImage("Level Picture", levelSprites[0], new(64)).At(-160, 0);
        // The words are only a starting value; the Count clip in WireTitle passes the saved level
        // number to the screen.
        var caption = result
            .panel.AddPill("Level Caption", 260, 76, Color.White)
            .At(0, GameMaskScene.ResultCaptionY)
            .AddText("LEVEL 1", 38, 220);
        var win = scene
            .Add("Win Sparkles")
            .At(scene.Pixels(GameMaskScene.PictureCentre.X, GameMaskScene.PictureCentre.Y));

        // The initialiser also builds: the character, tick, reset, hold hint and title text are
        // added to the scene as their lines are evaluated, from top to bottom, so moving a line
        // changes the order of the children. The lookup of "Face" relies on the title's pill
        // having a child of that name.
        var screen = scene
            .Add("Screen")
            .Attach(
                new UIManager
                {
                    ch = GameMaskScene.AddCharacter(ui, "bunny"),
                    ch_sp = [art.Sprite("cat"), art.Sprite("bunny"), art.Sprite("bear")],
                    objectsToCheck = [picker.Owner, result.panel, magicPanel, flagPanel, shopPanel, settingsPanel],
                    tickBtn = GameMaskScene.AddTick(ui),
                    ColorResetbtn = GameMaskScene.AddReset(ui),
                    holdTextObject = GameMaskScene.AddHoldHint(ui),
                    freeColorPicker = picker,
                    uiPanel = ui,
                    completeBg = dim,
                    completePanel = result.panel,
                    completePanel_dialogue = result.card,
                    particles = confetti,
                    flasheffect = flash,
                    magicGallery = magicPanel,
                    settingsPanel = settingsPanel,
                    skinShopPanel = shopPanel,
                    skinShop = shop,
                    flyBtn = offer,
                    flynbtn_sp = offerPicture,
                    titletxt = title.AddText(TitleWords, 42, 300).At(30, 0),
                    levelImage = levelImage.Get<Image>(),
                    levelSprites = levelSprites,
                    levelNumberText = caption,
                    sp = title.FindChild("Face")!.Get<Image>(),
                    _color = FinishedTitle,
                    WinParticle = Glints.Ripple(size: 7, color: Palette.Sun).Spawn(win).Inactive(),
                }
            );
        WireTitle(title, screen, result.panel);
        // The count and the pictures both come from PictureNames, so an index from 0 to 2 always
        // finds its picture and a new name extends both. The flag mark and the end size keep their
        // defaults, false and 0.82, where the flag scene passes true and 1.05.
        loader.Attach(
            new LevelLoader
            {
                levelCount = PictureNames.Length,
                makeLevel = index => MakeLevel(Pictures[index], camera, palette.Get<ColorManager>(), compliment),
            }
        );
        offer.Get<Button>().Clicked += screen.FlyPressed;
        // The mega pictures: their gallery, which the pen keeps out of, and their offers, which stop nothing.
        var mega = Mega.MegaGalleryPanel.Build(canvas);
        (screen.galleryPanel, screen.gallery, screen.objectsToCheck) = (
            mega.megalvlsGalleryPanel,
            mega.megalvlsGalleryPanel,
            [.. screen.objectsToCheck, mega.megalvlsGalleryPanel]
        );
        // The offers stand in the hints' row, and give way to the hold hint and the praise there too.
        mega.giveWayTo = [.. screen.objectsToCheck, screen.holdTextObject, compliment.Owner];
        // Comes after the mega gallery is built, since the Mega button opens it and its handler
        // needs the finished object.
        WireTop(scene, canvas, ui, hints, screen, magicPanel, magicGallery, flagPanel, shopPanel, settings, mega);
        // The group carries the height and its two buttons share the row: 300 wide at -170 and
        // 170, they leave a gap of 40 between them.
        var ways = result.panel.Add("Ways").At(0, GameMaskScene.ResultOtherY);
        ways.AddQuietButton("Privacy", "Privacy", screen.PrivacyBtnFunc, width: 300).At(-170, 0);
        ways.AddQuietButton("Magic Picture", "Magic picture", screen.MagicModeOpen, width: 300).At(170, 0);
        // Found by name among the result's children; a renamed button would stop the hub from
        // building here, not at the press.
        result.panel.FindChild("Next Picture")!.Get<Button>().Clicked += screen.NextLevel;
        WireTable(screen, picker, pickerButton);
        // Has to stay last, so that the loader comes to life only when the screen, its panels and
        // its handlers are all in place.
        loader.Active = true;
    }

    /// <summary>
    /// The title asks the challenge as a picture comes up, beside the picture, then names the hub; the result's caption
    /// counts the picture; the skip and the restart stand on either side of the title.
    /// </summary>
    private static void WireTitle(SceneObject title, UIManager screen, SceneObject result)
    {
        // With 2.6 seconds, the title rests at full size until 2.36, swells to 1.06 at 2.48 and is
        // back at 2.6. The picture and the challenge are set at 0, and the hub's name returns at
        // 2.48, at the top of the swell, so the change of words falls on the pulse. The clip does
        // not loop.
        title.With(
            new Animator(
                new Clip("Ask", AskSeconds)
                    .Scale([(0, 1), (AskSeconds - 0.24f, 1), (AskSeconds - 0.12f, 1.06f), (AskSeconds, 1)])
                    .At(
                        0,
                        () =>
                        {
                            screen.SetLevelImage(LevelLoader.PictureFor(Preferences.LevelNumber, PictureNames.Length));
                            screen.TitleText("", true);
                        }
                    )
                    .At(AskSeconds - 0.12f, () => screen.TitleText(TitleWords, false))
            )
        );
        // A short clip used as a hook: its only event fires at the start, and the level number is
        // read at that moment, not when the hub is built.
        result.With(new Animator(new Clip("Count", 0.1f).At(0, () => screen.LevelNumberText(Preferences.LevelNumber))));
        var ui = screen.uiPanel;
        ui.AddRoundButton("Restart", Icon.Restart, screen.RestartScene).At(Zones.ToyButton.X, Zones.ToyButton.Y);
        var skip = ui.AddRoundButton("Skip", Icon.Next, screen.SkipLevel).At(Zones.Next.X, Zones.Next.Y);
        skip.AddVideoMark().At(40, -40).Scaled(0.6f);
        // A second listener beside SkipLevel, which the button was given when it was made. It
        // shows the video, and passes RewardForSkipLevel, wrapped by GameAudio.Rewarded, as what
        // follows it.
        skip.Get<Button>().Clicked += () =>
            RewardedVideo.Show(placement: null, () => GameAudio.Rewarded(screen.RewardForSkipLevel));
    }

    /// <summary>The title, the settings button, the mode buttons with their dots, and the hints that point at them.</summary>
    private static void WireTop(
        Scene scene,
        SceneObject canvas,
        SceneObject ui,
        SceneObject hints,
        UIManager screen,
        SceneObject magicPanel,
        MagicGallery magicGallery,
        SceneObject flagPanel,
        SceneObject shopPanel,
        SettingsManager settings,
        Mega.ChallengeMode mega
    )
    {
        // Hangs from the canvas and not from the play controls, so switching those off would not
        // take it away.
        canvas
            .AddRoundButton("Colouring Settings Button", Icon.Settings, () => settings.SettingsPressedState(true))
            .At(Zones.Settings.X, Zones.Settings.Y);

        // The buttons need the dots and hints, which in turn need the finished buttons. The
        // handlers therefore capture these variables and read them only at a press, by which time
        // the lines below have filled them.
        RedDotUnlocker? dots = null;
        SceneObject? flagHint = null;
        SceneObject? magicHint = null;
        SceneObject? megaHint = null;
        // The first three places are fixed: the dots and hints below pick their buttons by index
        // 0, 1 and 2, so a new mode belongs after Mega. Five modes make each button 195.2 wide
        // with a pitch of 211.2, so the row runs from -520 to 520.
        var modes = GameHubPanels.AddModeRow(
            ui,
            ModeRowY,
            new(
                "Flags",
                "Flags",
                FlagGameScene.Flags[0].Whole.ToSprite(detail: 0.15f),
                () =>
                {
                    // Flags, Magic and Mega follow the same steps: tell the dot, hide the mode's
                    // own hint, then open the panel.
                    dots!.FlagDotPress();
                    flagHint!.Active = false;
                    screen.OpenPanel(flagPanel);
                }
            ),
            new(
                "Magic",
                "Magic",
                art.Sprite("wand", detail: 0.4f),
                () =>
                {
                    dots!.MagicDotPress();
                    magicHint!.Active = false;
                    screen.OpenPanel(magicPanel);
                }
            ),
            new(
                "Mega",
                "Mega",
                MegaGameScene.Pictures[0].Whole.ToSprite(detail: 0.15f),
                () =>
                {
                    dots!.MegaDotPress();
                    megaHint!.Active = false;
                    mega.MegaLevelGalleryPanel(true);
                }
            ),
            new("Pens", "Pens", PenSkins.All[6].Picture.ToSprite(detail: 0.3f), () => screen.OpenPanel(shopPanel)),
            new("Levels", "Levels", GameMaskScene.Pictures[0].Whole.ToSprite(detail: 0.15f), screen.OpenLevels)
        );
        // AddModeRow gives each button a hidden dot, but only these three are handed over, so the
        // dots of Pens and Levels stay hidden.
        dots = scene
            .Add("Red Dots")
            .Attach(
                new RedDotUnlocker
                {
                    flagDot = GameHubPanels.DotOf(modes[0]),
                    magicDot = GameHubPanels.DotOf(modes[1]),
                    megaDot = GameHubPanels.DotOf(modes[2]),
                    magicGallery = magicGallery,
                }
            );
        // Measured in the play controls but used unconverted among the hints, which works while
        // both parents share an origin. With the Flags button at x -422.4, its hand moves between
        // -356.4 and -366.4.
        var flagAt = modes[0].LocalPosition.XY;
        var magicAt = modes[1].LocalPosition.XY;
        var (flagTutorial, flagHand) = GameHubPanels.AddModeHint(hints, "Flag Hint", "Colour a flag!", flagAt, TitleAt);
        var (magicTutorial, magicHand) = GameHubPanels.AddModeHint(
            hints,
            "Magic Hint",
            "Try the magic wand!",
            magicAt,
            TitleAt
        );
        var (megaTutorial, megaHand) = GameHubPanels.AddModeHint(
            hints,
            "Mega Hint",
            "Colour a big picture!",
            modes[2].LocalPosition.XY,
            TitleAt
        );
        (flagHint, magicHint, megaHint) = (flagTutorial, magicTutorial, megaTutorial);
        // The hints arrive inactive, so none shows until this component turns it on.
        hints.Attach(
            new ModeTutorial
            {
                flagLevel = GameHubPanels.FlagTutorialLevel,
                magicLevel = GameHubPanels.MagicTutorialLevel,
                flagTutorial = flagTutorial,
                magicTutorial = magicTutorial,
                flagHand = flagHand,
                magicHand = magicHand,
                megaLevel = Mega.MegaGalleryPanel.TutorialLevel,
                megaTutorial = megaTutorial,
                megaHand = megaHand,
            }
        );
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
        GameMaskScene.AddPageFit(scene, canvas, ui);
        var palette = GameMaskScene.AddPalette(ui, out var pickerButton);
        // The picker and the praise hang from the canvas, while the palette hangs from the play
        // controls, so hiding the controls leaves these two alone.
        var picker = GameMaskScene.AddPicker(canvas);
        var compliment = GameMaskScene.AddCompliment(canvas);
        // Callers take this apart by position, and five of the parts are plain SceneObjects:
        // swapping two of those here would still compile and silently mix them up.
        return (camera, paper, canvas, ui, palette, pickerButton, picker, compliment);
    }

    /// <summary>The screen's tick and reset buttons, and the colour picker's buttons.</summary>
    internal static void WireTable(ColouringScreen screen, ColorPickerManager picker, SceneObject pickerButton)
    {
        // Call once for each screen, after its tick and reset buttons are set; a second call would
        // add the handlers again and run them twice a press.
        screen.tickBtn.Get<Button>().Clicked += screen.TickBtnPressed;
        screen.ColorResetbtn.Get<Button>().Clicked += screen.ColorReset;
        picker.Owner.FindChild("Close")!.Get<Button>().Clicked += screen.CloseColorPickerFunc;
        // The two run in this order, so the picked colour is applied before the screen is told to
        // submit it. The cast is needed because two method names cannot be added without a
        // delegate type.
        picker.Owner.FindChild("Use")!.Get<Button>().Clicked +=
            (Action)picker.ApplyColorPickerColor + screen.SubmitColorPickerFunc;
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
        // The loader calls this after Build has set it up, and no scene is passed in, so the level
        // goes on the one that is current at that moment.
        var scene = Stage.Scene;
        var root = scene.Add($"Level {picture.Name}");
        var scale = GameMaskScene.PictureScale;
        var centre = GameMaskScene.PictureCentre;
        var drawing = root.Add("Picture").At(scene.Pixels(centre.X, centre.Y)).Scaled(scale);
        // Turns a pixel of the picture, counted from the top left with y downwards, into a world
        // point with y upwards. In a picture of 800 by 600, pixel (0, 0) is offset by (-400, 300)
        // and pixel (400, 300) falls on the drawing's centre. The drawing must already be in
        // place, as its position is read at each call.
        Vector3 World(Vector2 pixel) =>
            (
                drawing.Position.XY + scene.Pixels(pixel.X - picture.Size.X / 2, picture.Size.Y / 2 - pixel.Y) * scale
            ).WithZ(0);

        // Entry n here and in the surfaces belongs to area n of the picture, and the cards below
        // look both up by that index, so neither list may be filtered or sorted. The arrays also
        // make sure that each object is built once, as a lazy query would build again at each
        // pass.
        var areas = picture.Areas.Select((_, index) => GameMaskScene.AddArea(drawing, picture, index, World)).ToArray();
        var surfaces = areas.Select((area, index) => AddSurface(area, picture, index, camera)).ToArray();
        // Hidden while the outline is traced; the LevelManager gets it among the objects for after
        // the strokes.
        var detail = drawing
            .Add("Detail")
            .With(new SpriteRenderer(picture.DetailArt().ToSprite()) { Order = GameMaskScene.DetailOrder })
            .Inactive();
        var (pens, ink) = GameMaskScene.AddPensAndInk(root, camera, picture);
        // The first pen is both the LevelManager's current marker and the pointer that paints,
        // while each stroke asks for its pen by index.
        var pen = pens[0];
        var (strokes, lines) = GameMaskScene.AddStrokes(drawing, picture, World, camera, index => pens[index]);

        // One holder for each card, a group of areas coloured together, in the order of the cards;
        // the colour sets below are matched to them by position.
        var holders = picture
            .Cards.Select(card =>
            {
                // The smallest box round all the card's areas: boxes from (0, 0) to (2, 1) and
                // from (1, -1) to (3, 2) give (0, -1) to (3, 2). A card without areas would throw
                // here, as there is no starting value.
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
        // Each card is offered up to three of its own colours and then a reward colour, which is
        // always last. The reward colours repeat after three: cards 0, 1, 2 and 3 get numbers 0,
        // 1, 2 and 0, so at least three must exist.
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

        // Attached last because it takes in the parts made above. Of its settings, only the end
        // size and the flag mark differ between the hub's levels and the flags.
        root.With(
            new LevelManager
            {
                strokes = strokes,
                lines = lines,
                currentMarker = pen,
                markers = pens,
                lineRenderer = ink,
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
        // Takes the sprite's local position so that the surface lies exactly over it, which needs
        // the sprite's object to hang directly from the same area.
        var surface = area.Owner.Add("Surface").At(area.spriteRenderer.Owner.LocalPosition);
        // The brush grows with the picture, so a stroke covers the same share of any width: 150
        // pixels at 800 wide, 75 at 400.
        var manager = GameMaskScene.AddRestoringSurface(
            surface,
            area.spriteRenderer.Sprite!,
            FirstColourOrder + index,
            new(BrushDiameter * picture.Size.X / 800, 0.3f),
            camera
        );
        // Switched off only once the manager is made; the caller keeps the manager and reaches the
        // surface through it.
        surface.Active = false;
        return manager;
    }
}
