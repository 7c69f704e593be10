namespace Velmora.Colouring;

/// <summary>
/// The hub's panels, each a soft card over a dimmed screen: the magic pictures, the flags, the pen shop and the
/// settings; and the row of mode buttons that opens them, with their red dots, the mode hints and the skin offer.
/// </summary>
public static class GameHubPanels
{
    private const float TileSide = 360;
    private const float TilePitch = 400;

    /// <summary>How each magic picture opens: the first is free, two come with the hub's levels or a video, one by video.</summary>
    public static readonly LevelInfo[] MagicLevels =
    [
        new(false, false, 0),
        new(true, true, 1),
        new(true, true, 3),
        new(true, false, 0),
    ];

    /// <summary>How each flag opens: the first from the start, two with the hub's levels or a video, one by video.</summary>
    public static readonly LevelInfo[] FlagLevels =
    [
        new(true, true, 0),
        new(true, true, 2),
        new(true, false, 0),
        new(true, true, 5),
    ];

    /// <summary>The skins that a video opens: all but the plain marker.</summary>
    public static readonly int[] LockedSkins = [1, 2, 3, 4, 5, 6];

    /// <summary>The hub levels at which the hint points at the flags and at the magic pictures.</summary>
    public const int FlagTutorialLevel = 1;

    public const int MagicTutorialLevel = 2;

    private static readonly AssetFolder art = GameMaskScene.art;

    /// <summary>A picture of a mode for its button.</summary>
    public record struct Mode(string Name, string Words, Sprite Picture, Action OnPress);

    /// <summary>The height of a mode button.</summary>
    public const float ModeHeight = 140;

    /// <summary>A row of mode buttons across the top of the play area, each with a picture, a word and a hidden red dot.</summary>
    public static SceneObject[] AddModeRow(SceneObject ui, float y, params Mode[] modes)
    {
        const float gap = 16;
        var width = MathF.Min(240, (1040 + gap) / modes.Length - gap);
        return
        [
            .. modes.Select(
                (mode, i) =>
                {
                    // The picture above its word, so that the word has the button's whole width even with five.
                    var button = ui.AddPanel(mode.Name, width, ModeHeight, Color.White, radius: 44)
                        .At((i - (modes.Length - 1) / 2f) * (width + gap), y)
                        .With(new Button(mode.OnPress));
                    var picture = button.AddImage("Picture", mode.Picture, new(62)).At(0, 28);
                    picture.Get<Image>().KeepsAspect = true;
                    var word = button.AddText(mode.Words, 38, width - 28);
                    (word.Weight, word.Owner.LocalPosition) = (Weight.SemiBold, new(0, -36, 0));
                    AddDot(button).At(width / 2 - 18, ModeHeight / 2 - 18);
                    return button;
                }
            ),
        ];
    }

    public static SceneObject DotOf(SceneObject modeButton) => modeButton.FindChild("Red Dot")!;

    private static SceneObject AddDot(SceneObject button)
    {
        var dot = button.AddImage("Red Dot", Theme.Disc, new(38), Color.White);
        dot.AddImage("Red", Theme.Disc, new(28), Color.Hex(0xff5470));
        dot.With(new Animator(new Clip("Throb", 1.4f).Scale([(0, 1), (0.7f, 1.15f), (1.4f, 1)]).Looping()));
        return dot.Inactive();
    }

    /// <summary>A panel's card with its title and close button; the close button is returned.</summary>
    private static (SceneObject Card, SceneObject Close) AddSheet(
        SceneObject panel,
        string title,
        float width,
        float height
    )
    {
        var card = panel.AddCard("Card", width, height).At(0, 20).PoppingIn();
        card.AddText(title, 64).At(0, height / 2 - 90);
        var close = card.AddRoundButton("Close", Icon.Close, null, 100).At(width / 2 - 80, height / 2 - 80);
        return (card, close);
    }

    /// <summary>A level's tile in a gallery: a pale rounded button whose first child is its picture.</summary>
    private static SceneObject AddTile(SceneObject parent, string name, Vector2 at, Action onPress)
    {
        var tile = parent.AddPanel(name, TileSide, TileSide, Color.Hex(0xf5f2fc), radius: 44).At(at.X, at.Y);
        tile.With(new Button(onPress));
        tile.AddImage("Picture", Theme.Disc, new(TileSide - 56)).Get<Image>().KeepsAspect = true;
        return tile;
    }

    /// <summary>The veil over a locked tile: child 0 the label of the level it opens at, child 1 the video mark.</summary>
    private static SceneObject AddVeil(SceneObject parent, string name, Vector2 at, Action onPress)
    {
        var veil = parent
            .AddPanel(name, TileSide, TileSide, Color.White.WithAlpha(0.78f), radius: 44)
            .At(at.X, at.Y)
            .With(new Button(onPress))
            .Catching();
        var label = veil.AddPill("Label", 230, 84, Palette.Accent).At(0, -112);
        label.AddText("Level 2", 38, 200, Color.White);
        label.Inactive();
        veil.AddVideoMark("Reward").At(0, 26).Scaled(1.7f);
        veil.AddIcon(Icon.Lock, 52, Palette.SoftInk).At(TileSide / 2 - 52, TileSide / 2 - 52);
        return veil.Inactive();
    }

    /// <summary>A finished picture for its tile, with a green tick in its upper corner.</summary>
    public static SvgArt Ticked(SvgArt picture)
    {
        var (width, r) = (picture.Size.X, picture.Size.X * 0.11f);
        var (x, y) = (width - r * 1.1f, r * 1.1f);
        var tick = SvgArt.Markup(
            $"""<circle cx="{x}" cy="{y}" r="{r}" fill="{Palette.Mint}" stroke="#ffffff" stroke-width="{r * 0.18f}"/><path d="M{x - r * 0.45f} {y + r * 0.02f} L{x - r * 0.1f} {y + r * 0.36f} L{x + r * 0.48f} {y - r * 0.3f}" fill="none" stroke="#ffffff" stroke-width="{r * 0.24f}" stroke-linecap="round" stroke-linejoin="round"/>"""
        );
        var end = picture.Text.LastIndexOf("</svg>", StringComparison.Ordinal);
        return new(picture.Text[..end] + tick + picture.Text[end..]);
    }

    /// <summary>A list's panel, shut: its card, title, words and close button, and the place for its four tiles.</summary>
    private static (SceneObject Panel, SceneObject Grid) AddList(
        SceneObject canvas,
        string name,
        string title,
        string words
    )
    {
        var panel = canvas.AddModal(name).Inactive();
        var (card, close) = AddSheet(panel, title, 920, 1180);
        close.Get<Button>().Clicked += () => Close(panel);
        card.AddParagraph(words, 760, 36).At(0, 400);
        return (panel, card.Add("Tiles").At(0, -60));
    }

    private static Vector2 Cell(int index) => new((index % 2 - 0.5f) * TilePitch, 190 - index / 2 * TilePitch);

    public static (SceneObject Panel, MagicGallery Gallery) AddMagicGallery(Scene scene, SceneObject canvas)
    {
        var (panel, grid) = AddList(
            canvas,
            "Magic Gallery",
            "Magic pictures",
            "Rub a drawing into colour with the wand"
        );
        var pictures = GameMagicScene.Pictures;
        MagicGallery? gallery = null;
        var tiles = pictures
            .Select((_, i) => AddTile(grid, $"Magic {i}", Cell(i), () => gallery!.StartLevel(i)))
            .ToArray();
        var veils = pictures
            .Select((_, i) => AddVeil(grid, $"Magic Lock {i}", Cell(i), () => gallery!.RewardPressed(i)))
            .ToArray();
        gallery = scene
            .Add("Magic Gallery Rules")
            .Attach(
                new MagicGallery
                {
                    blockedSprites = [.. pictures.Select(picture => picture.Lines.ToSprite(detail: 0.5f))],
                    unblockedSprites = [.. pictures.Select(picture => Ticked(picture.Colour).ToSprite(detail: 0.5f))],
                    Btns = tiles,
                    RewBtn = veils,
                    levelInfos = [.. MagicLevels],
                }
            );
        return (panel, gallery);
    }

    public static (SceneObject Panel, FlagSelection Selection) AddFlagSelection(Scene scene, SceneObject canvas)
    {
        var (panel, grid) = AddList(canvas, "Flag Selection", "Flags", "Trace a flag, then colour it band by band");
        var flags = FlagGameScene.Flags;
        FlagSelection? selection = null;
        var buttons = flags
            .Select(
                (_, i) =>
                {
                    var tile = AddTile(grid, $"Flag {i}", Cell(i), () => selection!.LoadFlagLevel(i));
                    var mark = tile.AddImage("Lock Mark", Theme.Disc, new(76), Palette.Mist)
                        .At(TileSide / 2 - 52, TileSide / 2 - 52);
                    mark.AddIcon(Icon.Lock, 44, Palette.SoftInk);
                    return tile;
                }
            )
            .ToArray();
        var locks = flags
            .Select((_, i) => AddVeil(grid, $"Flag Lock {i}", Cell(i), () => selection!.RewardPressed(i)))
            .ToArray();
        selection = scene
            .Add("Flag Selection Rules")
            .Attach(
                new FlagSelection
                {
                    flagSelection = panel,
                    buttons = buttons,
                    incompleteLvlSprites =
                    [
                        .. flags.Select(flag =>
                            new SvgArt(MagicPicture.LinesOf(flag.Whole.Text)).ToSprite(detail: 0.5f)
                        ),
                    ],
                    completeLvlSprites = [.. flags.Select(flag => Ticked(flag.Whole).ToSprite(detail: 0.5f))],
                    locks = locks,
                    levelInfos = [.. FlagLevels],
                }
            );
        return (panel, selection);
    }

    public static (SceneObject Panel, SkinShop Shop) AddSkinShop(Scene scene, SceneObject canvas)
    {
        var panel = canvas.AddModal("Pen Shop").Inactive();
        var (card, close) = AddSheet(panel, "Pens", 920, 1100);
        close.Get<Button>().Clicked += () => Close(panel);
        card.AddParagraph("Pick the pen you like to draw with", 760, 36).At(0, 360);
        var content = card.AddRect("Skins", 880, 0).At(0, -40);
        content.Attach(
            new Grid
            {
                Columns = 4,
                Pitch = new(206, 320),
                CentresLastRow = true,
            }
        );
        var shop = scene
            .Add("Pen Shop Rules")
            .Attach(
                new SkinShop
                {
                    adIndices = [.. LockedSkins],
                    content = content,
                    skinButtonPrefab = new Template("Skin", BuildSkinButton),
                    skinSprites = [.. PenSkins.All.Select(skin => skin.Picture.ToSprite(detail: 0.8f))],
                }
            );
        card.AddPillButton("Close Pens", "Done", () => Close(panel), 640).At(0, -440);
        return (panel, shop);
    }

    private static void BuildSkinButton(SceneObject button)
    {
        button.With(new UiRect(new(184, 296)));
        button.AddStretched("Face").With(new Image(Theme.Rounded(40)) { Color = Color.Hex(0xf5f2fc) });
        var picture = button.AddImage("Pen", Theme.Disc, new(92, 260));
        picture.Get<Image>().KeepsAspect = true;
        var frame = button
            .AddStretched("Selected", -4)
            .With(new Image(Theme.Rounded(44, stroke: 8)) { Color = Palette.Accent });
        var veil = button
            .AddStretched("Locked")
            .With(new Image(Theme.Rounded(40)) { Color = Color.White.WithAlpha(0.3f) });
        // The lock keeps presses from the pen beneath it, and wears the video mark in its corner as item rows do.
        veil.With(new Button()).Catching();
        veil.AddVideoMark().Anchored(Anchor.TopRight, -32, -32).Scaled(1.2f);
        var skin = button.Attach(
            new SkinButton
            {
                selectedImg = frame.Inactive(),
                adBtn = veil.Inactive(),
                itemImage = picture.Get<Image>(),
            }
        );
        button.With(new Button(() => Pick(skin)));
    }

    private static void Pick(SkinButton skin)
    {
        GameAudio.instance?.PlayClick();
        skin.SelectMarker();
    }

    public static (SceneObject Panel, SettingsManager Settings) AddSettings(Scene scene, SceneObject canvas)
    {
        var panel = canvas.AddModal("Colouring Settings").Inactive();
        var (card, close) = AddSheet(panel, "Settings", 880, 900);
        var music = card.AddSwitch("Music", Icon.Music).At(0, 190);
        var sound = card.AddSwitch("Sound", Icon.Sound).At(0, 45);
        var vibration = card.AddSwitch("Vibration", Icon.Vibration).At(0, -100);
        var settings = scene
            .Add("Settings Rules")
            .Attach(
                new SettingsManager
                {
                    musicImg = music.SwitchFaces(),
                    soundImg = sound.SwitchFaces(),
                    vibrateImg = vibration.SwitchFaces(),
                    settingsPanel = panel,
                }
            );
        music.Get<Button>().Clicked += settings.MusicPressed;
        sound.Get<Button>().Clicked += settings.SoundPressed;
        vibration.Get<Button>().Clicked += settings.VibratePressed;
        close.Get<Button>().Clicked += () => settings.SettingsPressedState(false);
        card.AddQuietButton("Privacy", "Privacy", () => UIManager.instance?.PrivacyBtnFunc(), 360).At(0, -240);
        card.AddPillButton("Close Settings", "Done", () => settings.SettingsPressedState(false), 640).At(0, -360);
        return (panel, settings);
    }

    /// <summary>A hint under a mode's button: a word of what is there and a hand that points up at it.</summary>
    public static (SceneObject Hint, SceneObject Hand) AddModeHint(
        SceneObject parent,
        string name,
        string words,
        Vector2 button,
        Vector2 title
    )
    {
        // The words stand in the title's place above the row, and the hand taps on the button's corner, so that
        // neither lies over the paper.
        var hint = parent.Add(name);
        var pill = hint.AddPill("Words", HintWidth, 96, Palette.Accent).At(title.X, title.Y);
        pill.AddText(words, 38, HintWidth - 40, Color.White);
        var (from, to) = (new Vector3(button.X + 66, button.Y - 38, 0), new Vector3(button.X + 56, button.Y - 22, 0));
        var hand = hint.AddImage("Hand", art.Sprite("hand"), new(64, 75)).At(from.X, from.Y);
        hand.With(
            new Animator(new Clip("Point", 1.1f).Move([(0, from), (0.55f, to), (1.1f, from)], Ease.InOutSine).Looping())
        );
        return (hint.Inactive(), hand);
    }

    private const float HintWidth = 420;

    /// <summary>The skin offer: a round button with the skin's picture and the video mark, beckoning.</summary>
    public static (SceneObject Button, Image Picture) AddSkinOffer(SceneObject ui, Vector2 at)
    {
        var button = ui.AddRoundButton("Skin Offer", null, 160).At(at.X, at.Y);
        var picture = button.AddImage("Pen", Theme.Disc, new(60, 150)).Turned(z: -28).Get<Image>();
        picture.KeepsAspect = true;
        button.AddVideoMark().At(52, 52).Scaled(0.7f);
        button.With(new Animator(new Clip("Beckon", 1.4f).Scale([(0, 1), (0.7f, 1.08f), (1.4f, 1)]).Looping()));
        return (button.Inactive(), picture);
    }

    private static void Close(SceneObject panel)
    {
        GameAudio.instance?.PlayClick();
        panel.Active = false;
    }
}
