/*
 * Builds the tile game's menu scenes in code, with All giving the method that fills each scene by
 * its name. The three builders here call Start first for the camera, backdrop, canvas and set-up,
 * then lay their controls on the canvas; home and menu add audio too. The theme and settings
 * panels are built hidden along with the menu, so its buttons only switch them on and off.
 * Handlers that change scene or panel ask for the click sound before they act.
 */
using Look = Lull.Game.Common.Look;

namespace Orvanta;

/// <summary>The tile game's own scenes beside its levels: its splash, its home and its menu of themes and settings.</summary>
public static class MenuScenes
{
    public const string SplashScene = "TileSplash";

    /// <summary>
    /// Scene names are the keys, so they must differ: with this form of initializer a repeated name
    /// would quietly replace the earlier builder instead of failing.
    /// </summary>
    public static readonly Dictionary<string, Action<Scene>> All = new()
    {
        [SplashScene] = BuildSplash,
        [Splash.HomeScene] = BuildHome,
        [UIManager.MenuScene] = BuildMenu,
        [LevelEditorScene.Name] = LevelEditorScene.Build,
        [TileMatchScene.SecondRackScene] = TileMatchScene.BuildWithSecondRack,
    };

    /// <summary>
    /// Returns the object that holds the set-up, so that a caller can hang its audio on it, and
    /// hands the canvas back through the out parameter.
    /// </summary>
    private static SceneObject Start(Scene scene, out SceneObject canvas)
    {
        var camera = scene.AddFlatCamera();
        var backdrop = scene.AddBackdrop(camera, TileArt.Background(0));
        // BGSelector changes the Image of its own object, so it has to sit on the backdrop.
        // Landscape 0 is there until its OnStart puts the stored one in. The sprites go in by
        // index, because the stored theme number is used as a position in this array.
        backdrop.Attach(
            new BGSelector { bgSprites = [.. TileArt.Backgrounds.Select((_, i) => TileArt.Background(i))] }
        );
        canvas = scene.AddCanvas();
        return scene.Add("Menu").With(new MenuStarter());
    }

    /// <summary>
    /// Music and effects get a source each, so the volume of 0.55 lowers the music without touching
    /// the click or the coin.
    /// </summary>
    private static MenuAudio AddAudio(SceneObject holder)
    {
        var music = holder.Add("Music").Attach(new AudioSource { Volume = 0.55f });
        var effects = holder.Add("Effects").Attach(new AudioSource());
        return holder.Attach(
            new MenuAudio
            {
                musicSource = music,
                soundSource = effects,
                menuBgm = TileMatchSounds.Music(),
                click = CommonSounds.Click(),
                coin = TileMatchSounds.Coin(),
            }
        );
    }

    /// <summary>Three tiles fanned out over the name, in a soft light, with a few loose tiles drifting at the edges.</summary>
    private static void AddLogo(SceneObject canvas, float y)
    {
        var packs = TileArt.Packs();
        AddDrifting(canvas, packs);
        canvas.AddImage("Logo Light", Glints.Glow, new(900, 700), Color.White.WithAlpha(0.9f)).At(0, y + 10);
        (TileType Kind, float X, float Turn)[] fan =
        [
            (TileType.Flower1, -190, 12),
            (TileType.Carrot, 190, -12),
            (TileType.Crown, 0, 0),
        ];
        foreach (var (kind, x, turn) in fan)
        {
            // Only the tile without a turn, the crown, is raised by 40: for a logo at y 240 it
            // stands at 280 and its two neighbours at 240.
            var tile = canvas
                .AddImage($"Logo {kind}", packs.tilePacks[0].tile, new(260, 292))
                .At(x, y + (turn == 0 ? 40 : 0))
                .Turned(z: turn);
            tile.AddImage("Face", TileArt.Face(kind), new(190)).At(0, 8);
        }
        canvas.AddText("Tile Match", 110).At(0, y - 250);
    }

    /// <summary>Loose tiles of each pack, turned a little and bobbing slowly, in the corners the controls leave free.</summary>
    private static void AddDrifting(SceneObject canvas, ItemDataSO packs)
    {
        (TileType Kind, float X, float Y, float Turn, float Seconds)[] loose =
        [
            (TileType.Gem, -410, 620, -14, 2.6f),
            (TileType.Grapes, 420, 560, 11, 3.1f),
            (TileType.Honey, -420, -720, 9, 2.9f),
            (TileType.Flower, 420, -700, -12, 3.4f),
        ];
        // The remainder hands out the pack bodies in turn, so two packs would give 0, 1, 0, 1 and
        // there may be fewer packs than loose tiles. There must be at least one, or the remainder
        // would divide by zero.
        foreach (var ((kind, x, y, turn, seconds), i) in loose.Select((tile, i) => (tile, i)))
        {
            var tile = canvas
                .AddImage($"Drifting {kind}", packs.tilePacks[i % packs.tilePacks.Length].tile, new(150, 168))
                .At(x, y)
                .Turned(z: turn);
            tile.Get<Image>().Color = Color.White.WithAlpha(0.9f);
            tile.AddImage("Face", TileArt.Face(kind), new(108)).At(0, 6);
            // Each tile has its own period, from 2.6 to 3.4 seconds, so that they do not bob in
            // step.
            tile.Attach(new Bobbing { Reach = 16, Seconds = seconds });
        }
    }

    /// <summary>The white sheet that holds a screen's choices under the name.</summary>
    private static SceneObject AddSheet(SceneObject canvas, float height, float y) =>
        canvas.AddCard("Sheet", 760, height).At(0, y);

    /// <summary>A quiet choice drawn as a tall key: a picture over its word.</summary>
    private static SceneObject AddChoiceKey(
        SceneObject sheet,
        string name,
        string words,
        Sprite icon,
        Color tint,
        float x,
        float y
    )
    {
        // The button comes with its word only; here it is made taller and the word moves down by
        // 42 to leave room for the picture at 28. The lookup needs the button's label to be named
        // "Text", and would fail here if that name changed. No action is passed, so the caller
        // adds its own to Clicked.
        var key = sheet.AddQuietButton(name, words, null, 296).At(x, y);
        key.Rect.Size = new(296, 170);
        key.FindChild("Text")!.At(0, -42);
        key.AddImage("Icon", icon, new(72), tint).At(0, 28);
        return key;
    }

    /// <summary>The play button with its arrow before the word.</summary>
    private static SceneObject AddPlayButton(SceneObject sheet, float y)
    {
        var play = sheet.AddPillButton("Play", "Play", Play, 620).At(0, y);
        // The word shifts right by 24 so that it and the arrow at -90 sit together as one group.
        play.FindChild("Text")!.At(24, 0);
        play.AddIcon(Icon.Play, 56, Color.White).At(-90, 0);
        return play;
    }

    private static void BuildSplash(Scene scene)
    {
        // The returned holder is dropped, as the splash adds no audio to it.
        Start(scene, out var canvas);
        AddLogo(canvas, 240);
        var bar = canvas.AddPill("Loading", 620, 70).At(0, -360);
        var track = bar.AddPanel("Track", 540, 26, Palette.Mist, radius: 13);
        var fill = track.AddImage("Fill", Look.Theme.Rounded(13), new(540, 26), Palette.Mint).Get<Image>();
        (fill.Fill, fill.FillFrom) = (0, FillFrom.Left);
        // Stays hidden unless Splash.DeviceNotSupported turns it on, which happens at the end of
        // the bar once CallDeviceNotSupported has swapped the filler's callback.
        var notSupported = canvas.AddModal("Not Supported").Inactive();
        notSupported.AddCard("Card", 760, 360).AddParagraph("This device cannot run the game.", 640);
        // The filler does nothing until Splash calls StartFilling in its own OnStart, after
        // choosing which scene the end of the bar loads. The bar then takes 1.6 seconds.
        var filler = scene.Add("Loading").Attach(new LoadingFiller { fillImg = fill, fillTime = 1.6f });
        scene.Add("Splash").Attach(new Splash { filler = filler, deviceNotSupported = notSupported });
    }

    private static void BuildHome(Scene scene)
    {
        var menu = Start(scene, out var canvas);
        AddAudio(menu);
        AddLogo(canvas, 400);
        var sheet = AddSheet(canvas, 540, -260);
        var level = sheet.AddPill("Level", 360, 100, Palette.Sun).At(0, 170);
        // The level number is stored from 0 and shown from 1, so a stored 4 reads LEVEL 5. Without
        // a Gamemanager the label reads LEVEL 1.
        level.AddText($"LEVEL {(Gamemanager.instance?.TileLvlNo ?? 0) + 1}", 48, 300, Color.Hex(0x7a4706));
        AddPlayButton(sheet, 10);
        sheet.AddQuietButton("To Menu", "Menu", () => Go(UIManager.MenuScene), 620).At(0, -150);
    }

    private static void BuildMenu(Scene scene)
    {
        var menu = Start(scene, out var canvas);
        AddAudio(menu);
        AddLogo(canvas, 440);
        var sheet = AddSheet(canvas, 640, -250);
        var wallet = sheet.AddPanel("Wallet", 560, 100, Palette.Mist, radius: 50).At(0, 215);
        wallet.AddImage("Coin", TileArt.Coin, new(64)).At(-220, 2);
        // Coins, like the lives below, are read once while the scene is built, so these labels
        // keep their numbers until it is built again.
        wallet.AddText($"{Preferences.Coins}", 44, 160).At(-110, 0);
        wallet.AddImage("Heart", TileArt.Heart, new(60)).At(60, 2);
        wallet.AddText($"{Preferences.Lives}", 44, 160).At(160, 0);

        var buttons = sheet.Add("Choices");
        // Both panels go on the canvas and not on the sheet, and start inactive. They are made
        // before the choice keys because the key handlers capture them, and are filled further
        // down.
        var themes = canvas.AddModal("Themes Panel").Inactive();
        var settings = canvas.AddModal("Tile Settings").Inactive();
        AddPlayButton(buttons, 60);
        AddChoiceKey(buttons, "Themes", "Themes", TileArt.Face(TileType.Flower1), Color.White, -162, -155)
            .Get<Button>()
            .Clicked += () => Open(themes);
        AddChoiceKey(buttons, "Tile Settings Button", "Settings", Look.Theme.Of(Icon.Settings), Palette.Ink, 162, -155)
            .Get<Button>()
            .Clicked += () => Open(settings);
        FillThemes(themes);
        FillSettings(settings);
        AddHandTutorials(canvas);
    }

    /// <summary>The hand that points at a menu button after a level; the menu names no such button yet.</summary>
    private static void AddHandTutorials(SceneObject canvas)
    {
        var dim = canvas.AddModal("Hand Tutorial").Inactive();
        var lifted = canvas.Add("Hand Tutorial Lift");
        var hand = lifted.AddImage("Hand Point", TileArt.Hand, new(110, 128)).Inactive();
        var tutorials = canvas.Attach(
            new TutorialPanel
            {
                panel = dim,
                handPoint = hand,
                parent = lifted,
            }
        );
        // The button comes last because its action belongs to the TutorialPanel, which itself
        // needs the dimmed panel to be built first. Pressing the dimmed panel ends the tutorial.
        dim.With(new Button(tutorials.TutorialEnd));
    }

    private static void Play()
    {
        MenuAudio.inst?.PlayClick();
        Stage.Load(UIManager.LevelScene);
    }

    private static void Go(string scene)
    {
        MenuAudio.inst?.PlayClick();
        Stage.Load(scene);
    }

    private static void Open(SceneObject panel)
    {
        MenuAudio.inst?.PlayClick();
        panel.Active = true;
    }

    private static void Close(SceneObject panel)
    {
        MenuAudio.inst?.PlayClick();
        panel.Active = false;
    }

    /// <summary>
    /// Builds the two rows of choices and their tabs first, then the ThemeManager that holds them,
    /// and connects the presses last, since they call the manager.
    /// </summary>
    private static void FillThemes(SceneObject panel)
    {
        var card = panel.AddCard("Card", 900, 900).At(0, 80).PoppingIn();
        card.AddText("Themes", 64).At(0, 360);
        var scenes = card.Add("Scenes").At(0, 20);
        var tiles = card.Add("Tiles").At(0, 20).Inactive();
        // A tab's "on" look is the one to press; its "off" look shows it chosen.
        var (sceneOn, sceneOff) = Tab(card, "Landscapes", -190);
        var (tileOn, tileOff) = Tab(card, "Tiles", 190);
        // Matches the rows above, where the landscapes show and the tiles are hidden: the
        // landscape tab looks chosen and the tile tab can be pressed. ScenePress sets this same
        // state, so change the two together.
        sceneOn.Active = tileOff.Active = false;
        var packs = TileArt.Packs();
        // The array keeps the order of the landscapes, because ThemeManager compares a button's
        // position with the stored theme number.
        var sceneButtons = TileArt
            .Backgrounds.Select(
                (_, i) =>
                    Choice(
                        scenes,
                        $"Landscape {i}",
                        i,
                        picture => picture.AddImage("Picture", TileArt.Background(i), new(200, 300))
                    )
            )
            .ToArray();
        var tileButtons = packs
            .tilePacks.Select(
                (pack, i) =>
                    Choice(
                        tiles,
                        $"Tile Pack {i}",
                        i,
                        picture =>
                        {
                            var body = picture.AddImage("Body", pack.tile, new(180, 202));
                            // Faces are looked up by the number of their kind, and adding i gives
                            // each pack a different one: pack 0 shows Flower1, pack 1 the kind
                            // numbered one higher. A pack's sprites must therefore reach Flower1
                            // plus its own index.
                            body.AddImage("Face", pack.sprites[(int)TileType.Flower1 + i], new(130)).At(0, 8);
                            return body;
                        }
                    )
            )
            .ToArray();
        var manager = panel.Attach(
            new ThemeManager
            {
                scenes = scenes,
                tiles = tiles,
                sceneOnBtn = sceneOn,
                sceneOffBtn = sceneOff,
                tileOnBtn = tileOn,
                tileOffBtn = tileOff,
                sceneButtons = sceneButtons,
                tileButtons = tileButtons,
            }
        );
        sceneOn.Get<Button>().Clicked += manager.ScenePress;
        tileOn.Get<Button>().Clicked += manager.TilePress;
        // Each turn of the loop has its own i, so every handler keeps the index of its own button.
        foreach (var (button, i) in sceneButtons.Select((button, i) => (button, i)))
            button.Owner.Get<Button>().Clicked += () => manager.SceneSelect(i);
        foreach (var (button, i) in tileButtons.Select((button, i) => (button, i)))
            button.Owner.Get<Button>().Clicked += () => manager.TileSelect(i);
        card.AddPillButton("Close Themes", "Done", () => Close(panel), 640).At(0, -360);
    }

    /// <summary>A tab in its two looks: pale to be pressed, and filled while it is chosen.</summary>
    private static (SceneObject Pressable, SceneObject Chosen) Tab(SceneObject card, string words, float x)
    {
        // Both looks stand at the same spot and both start active, so the caller has to hide one.
        // The pressable one has no action yet; FillThemes connects it once the manager exists.
        var pressable = card.AddQuietButton($"{words} Tab", words, null, 340).At(x, 250);
        var chosen = card.AddPill($"{words} Chosen", 340, 96, Palette.Accent).At(x, 250);
        chosen.AddText(words, 40, 300, Color.White);
        return (pressable, chosen);
    }

    private static Theme Choice(SceneObject row, string name, int index, Func<SceneObject, SceneObject> picture)
    {
        // Choices stand 260 apart from -260 on, so indexes 0, 1 and 2 land at -260, 0 and 260.
        // That centres a row of three; a fourth would land at 520.
        var button = row.AddRect(name, 240, 340).At(-260 + 260 * index, 0).With(new Button());
        // The callback adds its picture to the button itself, and the object it returns is not
        // used here.
        picture(button);
        // No mark is hidden here; ThemeManager leaves only the stored choice marked when it
        // starts.
        var mark = button.AddImage("Selected", Look.Theme.Disc, new(64), Palette.Accent).At(84, -130);
        mark.AddIcon(Icon.Check, 40, Color.White);
        return button.Attach(new Theme { selected = mark });
    }

    private static void FillSettings(SceneObject panel)
    {
        var card = panel.AddCard("Card", 860, 880).At(0, 60).PoppingIn();
        card.AddText("Settings", 64).At(0, 340);
        // Returns the state picture and not the row. The loop below finds the row's button through
        // the picture's parent, so the picture must stay a direct child of the row.
        Image Row(string name, Icon icon, float y)
        {
            var row = card.AddPanel(name, 700, 120, Palette.Mist, radius: 60).At(0, y).With(new Button());
            row.AddIcon(icon, 60).At(-270, 0);
            row.AddText(name, 44, 360).At(-40, 0).Align = Align.Left;
            return row.AddImage("State", Look.Theme.Disc, new(80), Palette.Mint).At(270, 0).Get<Image>();
        }
        var (music, sound, vibrate) = (
            Row("Music", Icon.Music, 200),
            Row("Sound", Icon.Sound, 60),
            Row("Vibration", Icon.Vibration, -80)
        );
        // One pair of pictures, a tick for on and a cross for off, serves all three switches.
        Sprite on = SvgArt
            .Draw(
                80,
                80,
                $"""<circle cx="40" cy="40" r="38" fill="#7fd9a0"/><path d="M24 41l11 11 21-23" stroke="#fff" stroke-width="8" fill="none" stroke-linecap="round" stroke-linejoin="round"/>"""
            )
            .ToSprite();
        Sprite off = SvgArt
            .Draw(
                80,
                80,
                $"""<circle cx="40" cy="40" r="38" fill="#d9d3ea"/><path d="M28 28l24 24M52 28l-24 24" stroke="#fff" stroke-width="8" stroke-linecap="round"/>"""
            )
            .ToSprite();
        var settings = panel.Attach(
            new Settings
            {
                music = music,
                sound = sound,
                vibrate = vibrate,
                musicOn = on,
                musicOff = off,
                soundOn = on,
                soundOff = off,
                vibrateOn = on,
                vibrateOff = off,
            }
        );
        foreach (
            var (image, press) in new[]
            {
                (music, (Action)settings.MusicPress),
                (sound, settings.SoundPress),
                (vibrate, settings.VibratePress),
            }
        )
        {
            // Row tints the disc mint; white takes the tint away so that the drawn pictures keep
            // their own colours.
            image.Color = Color.White;
            image.Owner.Parent!.Get<Button>().Clicked += press;
        }
        card.AddQuietButton("Privacy", "Privacy", settings.PrivacyPolicy, 340).At(-180, -210);
        card.AddQuietButton("Rate", "Rate us", settings.RateUs, 340).At(180, -210);
        card.AddPillButton("Close Tile Settings", "Done", () => Close(panel), 700).At(0, -345);
    }
}
