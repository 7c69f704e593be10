namespace Lull.Game.Toys.Cut.WoodCarving;

/// <summary>
/// Wood carving's objects, tuning and wiring: a stained block standing before the player, its two layers cut into
/// cells, a dot pattern on it for each visit, four tools below it and a reset button.
/// </summary>
public static class WoodCarvingScene
{
    /// <summary>Where a tool lies at rest: below the block and nearer the player, clear of every cell.</summary>
    private static readonly Vector3 ToolRest = new(0, -0.85f, -2.3f);

    /// <summary>Both layers' cells are centred a little before their faces, where the point rubs them.</summary>
    private const float WoodCellDepth = -0.7f;

    private const float UpperCellDepth = -0.69f;

    /// <summary>
    /// A cell's collider is drawn thin along its height: a unit of wear takes a tenth of a unit off it, and a cell can
    /// take a little more wear than its blend shape needs to reach full weight.
    /// </summary>
    private const float CellThinness = 0.1f;

    private const float WoodCellHeight = 2.45f;

    private const float UpperCellHeight = 0.55f;

    /// <summary>
    /// Each tool's wear a physics step, on the wood and on the outer layer, and the reach of its point: the flat chisel
    /// wears a broad channel, the knife a fine line. The stain goes through within a few steps, so that every cell the
    /// point crosses opens whole and a stroke leaves a channel with a clean edge; the wood sinks pass by pass.
    /// </summary>
    private static readonly (float Wood, float Upper, float Reach)[] Tools =
    [
        (0.05f, 0.1f, 0.12f),
        (0.065f, 0.12f, 0.085f),
        (0.08f, 0.14f, 0.05f),
        (0.1f, 0.17f, 0.02f),
    ];

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("WoodCarving", "Wood Carving", art, Build)
    {
        GameName = GameName.Wood_Cut,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Default,
        InGameAd = true,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddCamera(new(0, 0.9f, -16), new(0, 0.9f, 0), fieldOfView: 40);
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xfdf0e2), Color.Hex(0xe6dcf6)));
        // From high up and to the left, so that the light rakes the grooves.
        Studio.Light(new(0.5f, 0.9f, -0.2f));
        scene.AddShadowWall(0.6f, 0.35f);

        var block = scene.Add("Block");
        // The wood lies under the outer layer, which casts the grooves' shadows: its own would only redraw the light's
        // picture at every step of carving.
        var wood = block.Add("Wood").With(new MeshRenderer(WoodArt.WoodLayer(), WoodArt.Wood) { CastsShadows = false });
        var upper = block.Add("Outer Layer").With(new MeshRenderer(WoodArt.UpperLayer(), WoodArt.Stain));
        foreach (var (middle, size) in WoodArt.Frame())
            block.Add("Rim").At(middle).With(new MeshRenderer(Shapes.RoundedBox(size, radius: 0.03f), WoodArt.Stain));
        var woodCells = AddCells<WoodColl>(block, "Wood Cells", WoodCellDepth, WoodCellHeight);
        var upperCells = AddCells<WoodUpperCell>(block, "Outer Cells", UpperCellDepth, UpperCellHeight);
        var patterns = DotPatterns.All.Select((cells, i) => AddPattern(block, i, cells, upperCells)).ToArray();

        var canvas = scene.AddCanvas();
        var items = ItemRow.AddTo(canvas, [.. Enumerable.Range(0, Tools.Length).Select(WoodArt.Picture)]);
        var toy = scene.Add("Wood Carving");
        var picker = toy.Attach(new ItemPicker(WoodCut.ToolKey, items.Marks) { ReportsRequests = true });
        var chips = AddChips(scene);
        var rasp = toy.Add("Rasp")
            .With(new AudioSource(WoodCarvingSounds.Rasp()) { Loops = true, Volume = 0 })
            .Get<AudioSource>();
        toy.Attach(new MutedBySetting(rasp));
        var tools = Enumerable.Range(0, Tools.Length).Select(i => AddTool(scene, i)).ToArray();
        var controller = toy.Attach(
            new WoodCut
            {
                skinnedMeshRenderer = wood.Get<MeshRenderer>(),
                skinnedMeshRendrer_01 = upper.Get<MeshRenderer>(),
                woodBtns = picker,
                woodTools = tools,
                dot = patterns,
            }
        );
        for (var i = 0; i < tools.Length; i++)
            tools[i]
                .Attach(
                    new WoodKnife
                    {
                        hitDamage = Tools[i].Wood,
                        hitDamage1 = Tools[i].Upper,
                        tipRadius = Tools[i].Reach,
                        wood = controller,
                        woodFx = chips,
                        audio_s = rasp,
                        startSavePos = ToolRest,
                        tip = tools[i],
                    }
                );
        items.Picked += controller.SelectionBtn;
        items.Shown = () => controller.selindex;
        canvas.AddRoundButton("Restart", Icon.Restart, controller.Reset).At(Zones.ToyButton);
    }

    /// <summary>One layer's cells, in the order of its blend shapes, each a thin box across the face.</summary>
    private static SceneObject[] AddCells<T>(SceneObject block, string name, float depth, float height)
        where T : CarvingCell, new()
    {
        var layer = block.Add(name);
        return
        [
            .. Enumerable
                .Range(0, WoodArt.Columns * WoodArt.Rows)
                .Select(k =>
                {
                    var cell = layer
                        .Add("Cell")
                        .At(WoodArt.CellMiddle(k).WithZ(depth))
                        .Turned(x: -90)
                        .Scaled(1, CellThinness, 1);
                    cell.With(new BoxCollider { Size = new(WoodArt.Cell, height, WoodArt.Cell) }).Attach(new T());
                    return cell;
                }),
        ];
    }

    /// <summary>A pattern of pencil dots over the cells to carve.</summary>
    private static SceneObject AddPattern(SceneObject block, int index, int[] cells, SceneObject[] upperCells)
    {
        var pattern = block.Add($"Dots {index}");
        var mesh = Shapes.Cylinder(radius: 0.05f, height: 0.006f, sides: 14);
        var graphite = Material.Matte(Color.Hex(0x2e2740)) with { Gloss = 0.3f };
        foreach (var k in cells)
            pattern
                .Add("Dot")
                .At(WoodArt.CellMiddle(k).WithZ(WoodArt.UpperFace - 0.004f))
                .Turned(x: 90)
                .With(new MeshRenderer(mesh, graphite) { CastsShadows = false })
                .Attach(new PencilDot { cell = upperCells[k].Get<WoodUpperCell>() });
        return pattern.Inactive();
    }

    /// <summary>
    /// A tool: its point is its object's place, and the blade and grip lean down and to the player's right from there,
    /// towards the player, so that the hand never hides the cut.
    /// </summary>
    private static SceneObject AddTool(Scene scene, int index)
    {
        var tool = scene.Add(WoodArt.Names[index]).At(ToolRest with { X = -15 });
        var look = tool.Add("Lean").Turned(x: 28, z: -140).Scaled(0.75f);
        look.Add("Blade").At(0, 0.4f, 0).With(new MeshRenderer(WoodArt.Blade(index), WoodArt.Steel));
        look.Add("Ferrule")
            .At(0, 0.85f, 0)
            .With(
                new MeshRenderer(Shapes.Cylinder(radius: 0.085f, height: 0.14f, bevel: 0.02f, sides: 20), WoodArt.Steel)
            );
        look.Add("Grip")
            .At(0, 1.55f, 0)
            .With(
                new MeshRenderer(
                    Shapes.Capsule(radius: 0.14f, height: 1.35f, sides: 24),
                    WoodArt.Grip(WoodArt.Grips[index])
                )
            );
        // Easy to take hold of anywhere along it; it stops nothing.
        tool.Attach(
            new BoxCollider
            {
                Size = new(1.5f, 1.5f, 0.6f),
                Centre = new(0.6f, -0.6f, 0),
                IsTrigger = true,
            }
        );
        return tool.Inactive();
    }

    /// <summary>
    /// Chips of pale wood and stain, sprayed out of the cut round the point while it carves: curls and flakes that tumble
    /// out fast, slow in the air and fall.
    /// </summary>
    private static SceneObject AddChips(Scene scene) =>
        scene
            .Add("Chips")
            .With(
                new ParticleEmitter
                {
                    Rate = 90,
                    Loops = true,
                    Duration = 1,
                    Shape = EmitterShape.Circle(0.06f),
                    Life = (0.4f, 0.8f),
                    Speed = (2.5f, 5.5f),
                    Drag = 2.2f,
                    Gravity = new(0, -11, 0),
                    Size = (0.08f, 0.16f),
                    Aspect = 1.15f,
                    Spin = (-540, 540),
                    Flutter = 0.6f,
                    SizeOverLife = new(1, 0.7f),
                    ColorOverLife = ColorRamp.Fading(1, 1, 0.9f, 0),
                    Palette = [Color.Hex(0xf8e2b8), Color.Hex(0xefcf98), Color.Hex(0xe0b77c), Color.Hex(0x8a5634)],
                    Textures = WoodArt.Chips(),
                }
            );
}
