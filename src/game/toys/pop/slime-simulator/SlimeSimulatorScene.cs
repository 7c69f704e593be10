using System.Globalization;

namespace Lull.Game.Toys.Pop.SlimeSimulator;

/// <summary>The slime toy's objects, tuning and wiring: the sheet, its panels and their resources.</summary>
public static class SlimeSimulatorScene
{
    public const float HalfHeight = 5;

    /// <summary>
    /// Rows of points up the sheet; the number across follows from the screen's shape. Fine enough that a stroke's
    /// tint and a dent's walls stay smooth rather than stepped.
    /// </summary>
    public const int GridHeight = 60;

    /// <summary>The points' spacing, enough for the sheet to reach past every edge of the view.</summary>
    public const float GridScale = 0.184f;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("SlimeSimulator", "Slime Simulator", art, Build)
    {
        GameName = GameName.Slime_Game,
        GameType = GameType.Serelune,
        InGameAd = true,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera(HalfHeight);
        // The key light stands high at the upper left, just out of the flat slime's mirror: the slow swell of the slime
        // at rest catches a broken sheen of it there, and every dent's near wall a bright streak.
        Lighting.TowardsKey = new(-0.4f, 0.58f, -0.71f);
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xf6eefc), Color.Hex(0xded3f7)));

        var surfaces = new Dictionary<int, SlimeSurface>();
        var pictures = new Dictionary<int, SlimeSurface>();
        UIMain? main = null;
        var sheet = scene.Add("SpringGrid");
        var renderer = sheet.Attach(
            new MeshRenderer(new Mesh(), SlimeArt.Slime(SurfaceNamed("0"))) { CastsShadows = false }
        );
        SpringGrid? grid = null;
        grid = sheet.Attach(
            new SpringGrid
            {
                m_meshRenderer = renderer,
                m_GridHeight = GridHeight,
                m_GridScale = GridScale,
                m_RenderMode = RenderMode.Plane,
                m_CalculateNormals = true,
                m_VelocityDamping = 0.05f,
                m_RestDistanceScalar = 0.95f,
                // Neighbours pull a little harder and damp each other's drift, and the loose ties brake the runny
                // slimes, so the sheet moves as one thick mass: a long stroke smears it rather than folding it over.
                m_SpringStiffness = 0.3f,
                m_SpringDamping = 0.09f,
                m_LooseSpringDamping = 0.02f,
                // The runniest slimes crowd up under a hard smear rather than fold over themselves.
                m_MinSpacing = 0.35f,
                m_TroughShade = 0.4f,
                m_TroughDepth = 1.2f,
                Swell = uv => SlimeMarkings.SwellSlope(uv, 0),
                m_SwellInRelief = true,
                m_ThickLineSpawnColor = Color.White,
                m_ThinLineSpawnColor = Color.White,
                // The one slime material takes on the face, relief and polish of each picture.
                Textured = (_, name) =>
                {
                    // The stroking panel's textures are its pictures.
                    var surface = main?.m_state == UI_STATE.ASMR ? PictureNamed(name) : SurfaceNamed(name);
                    grid!.Swell = uv => SlimeMarkings.SwellSlope(uv, surface.Seed);
                    var material = SlimeArt.Slime(surface);
                    // The creator's bowl is small and close, and its dents are steep: a full polish there glares.
                    return main?.m_state == UI_STATE.CREATE
                        ? material with
                        {
                            Gloss = material.Gloss * 0.72f,
                        }
                        : material;
                },
                Materials = _ => renderer.Material,
                Sprinkle = AddSprinkle,
                SprinkleTints = [.. Global.COLOR_EFFECT.Select(text => Tint(Global.ParseColor(text, Color.White)))],
            }
        );

        var canvas = scene.AddCanvas();
        var squishes = SlimeSimulatorSounds.SquishNames.ToDictionary(name => name, SlimeSimulatorSounds.Squish);
        var player = scene.Add("Slime");
        var mainPanel = canvas.AddStretched("Main").Inactive();
        var simulatorPanel = canvas.AddStretched("Simulator").Inactive();
        var createPanel = canvas.AddStretched("Create").Inactive();
        var asmrPanel = canvas.AddStretched("ASMR").Inactive();
        var soundPanel = canvas.AddStretched("Sounds").Inactive();
        main = player.Attach(
            new UIMain
            {
                m_SpringGrid = grid,
                m_uiMain = mainPanel,
                m_uiSimulator = simulatorPanel,
                m_uiCreate = createPanel,
                m_uiASMR = asmrPanel,
                m_uiSound = soundPanel,
                m_audio = player.Attach(new AudioSource { Loops = true }),
                m_localCenterY = 700,
                // A gentler push than the default keeps the dents' walls soft enough to catch the light, not glare, and
                // lets a long stroke drag the slime behind the finger rather than heap it up in front.
                m_ImplosiveForce = 0.4f,
                Sounds = name => squishes.GetValueOrDefault(name ?? "") ?? squishes["slime"],
            }
        );
        AddMainPanel(mainPanel, main);
        AddSimulatorPanel(simulatorPanel, main);
        SlimePanels.AddCreator(createPanel, main);
        SlimePanels.AddAsmr(asmrPanel, main);
        SlimePanels.AddSounds(soundPanel, main);

        SlimeSurface PictureNamed(string name)
        {
            if (!int.TryParse(name, CultureInfo.InvariantCulture, out var index))
                index = 0;
            index = Math.Clamp(index, 0, SlimeArt.StrokePictures.Length - 1);
            if (!pictures.TryGetValue(index, out var surface))
                pictures[index] = surface = new SlimeSurface(
                    SlimeArt.PictureLook,
                    SlimeArt.Looks.Length + index,
                    SlimeArt.StrokePicture(index)
                );
            return surface;
        }

        SlimeSurface SurfaceNamed(string name)
        {
            if (!int.TryParse(name, CultureInfo.InvariantCulture, out var index))
                index = 0;
            index = Math.Clamp(index, 0, SlimeArt.Looks.Length - 1);
            if (!surfaces.TryGetValue(index, out var surface))
                surfaces[index] = surface = new SlimeSurface(SlimeArt.Looks[index], index);
            return surface;
        }
    }

    /// <summary>The sprinkles' tints are soft: they are doubled, as for light added over the slime.</summary>
    private static Color Tint(Color color) =>
        new(
            MathF.Min(1, 2 * color.R),
            MathF.Min(1, 2 * color.G),
            MathF.Min(1, 2 * color.B),
            MathF.Min(1, 2 * color.A + 0.2f)
        );

    private static SceneObject AddSprinkle(SceneObject parent, int kind) =>
        parent
            .Add("Sprinkle")
            .With(
                new SpriteRenderer(
                    SlimeArt.Sprinkle(Math.Clamp(kind, 0, SlimeArt.SprinkleShapes.Length - 1)).ToSprite()
                )
            );

    private static void AddMainPanel(SceneObject panel, UIMain main)
    {
        var card = panel.AddCard("Card", 760, 860).At(0, 40);
        card.AddText("Slime", 72).At(0, 320).Weight = Weight.Bold;
        card.AddPillButton("Simulator", "Squish slime", main.onClickSimulator).At(0, 160);
        card.AddPillButton("Creator", "Make a slime", main.onClickCreator, color: Palette.Rose).At(0, 10);
        card.AddPillButton("Stroke", "Stroke a picture", main.onClickASMR, color: Palette.Sky).At(0, -140);
        card.AddPillButton("Nature", "Nature sounds", main.onClickSound, color: Palette.Mint).At(0, -290);
    }

    private static void AddSimulatorPanel(SceneObject panel, UIMain main)
    {
        var back = panel.AddRoundButton("Back", Icon.Back, null).At(-436, 640);
        var mute = panel.AddRoundButton("Squish Sound", Icon.Sound, null).At(436, 640);
        var off = mute.AddImage("Off", Theme.Rounded(6), new(86, 10), Palette.Rose).Turned(z: 45);
        var toggle = mute.Attach(new Toggle { Mark = off });

        var shelf = panel.AddPanel("Shelf", 1080, 236, Color.White.WithAlpha(0.55f), radius: 0).At(Zones.ItemRow);
        var view = shelf.AddStretched("Row").With(new Clipper());
        var content = view.AddRect("Content", 0, UISimulator.CellPitch).Anchored(Anchor.Left, pivot: Anchor.Left);
        view.Attach(new ScrollView { Content = content.Rect, IsHorizontal = true });

        var simulator = panel.Attach(
            new UISimulator
            {
                m_main = main,
                m_togSound = toggle,
                m_transContent = content,
                MakeCell = parent => AddCell(parent, null!),
            }
        );
        simulator.MakeCell = parent => AddCell(parent, simulator);
        back.Get<Button>().Clicked += simulator.onClickBack;
        toggle.Changed += simulator.onSwitchSound;
    }

    private static Cell AddCell(SceneObject content, UISimulator simulator)
    {
        var button = content.AddRect("Cell", 150, 150);
        var face = button.AddStretched("Face").With(new Image(Theme.Rounded(40)) { Color = Color.White });
        var thumb = face.AddStretched("Picture", 8).With(new Image { KeepsAspect = true });
        var sprinkles = face.AddStretched("Sprinkles", 36).With(new Image { KeepsAspect = true });
        face.AddVideoMark().Anchored(Anchor.TopRight, -12, -12);
        var cell = button.Attach(
            new Cell
            {
                m_parent = simulator,
                m_thumb = thumb.Get<Image>(),
                m_thumbEffect = sprinkles.Get<Image>(),
                Sprites = Thumbnail,
            }
        );
        button.Attach(new Button(cell.onClick));
        return cell;
    }

    /// <summary>The thumbnails: "food" and a recipe's number is a dollop of it; "img_eff" and a number a sprinkle.</summary>
    public static Sprite Thumbnail(string? name)
    {
        name ??= "";
        if (name.StartsWith("img_eff", StringComparison.Ordinal) && int.TryParse(name[7..], out var kind))
            return SlimeArt
                .SprinkleButton(Math.Clamp(kind, 0, SlimeArt.SprinkleShapes.Length - 1), Palette.Sky)
                .ToSprite();
        var index = name.StartsWith("food", StringComparison.Ordinal) && int.TryParse(name[4..], out var n) ? n : 0;
        return SlimeArt.Dollop(index).ToSprite(detail: 0.6f);
    }
}
