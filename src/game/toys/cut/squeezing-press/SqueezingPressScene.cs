namespace Lull.Game.Toys.Cut.SqueezingPress;

/// <summary>
/// The squeezing press's objects, tuning and wiring: a sky-blue press whose wide round head hangs over a dish, a large,
/// soft, bright thing in the dish, and the row of the six things below.
/// </summary>
public static class SqueezingPressScene
{
    /// <summary>How long the puddle takes to spread and the strands to squirt out, in seconds.</summary>
    private const float SquashSeconds = 0.32f;

    private const float SquirtSeconds = 0.4f;

    /// <summary>The ways the strands lie; each squeeze shows one of them.</summary>
    private const int StrandLayouts = 3;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("HydraulicPressDeform", "Squeeze Press", art, Build)
    {
        GameName = GameName.HydrauclicPress_Deform,
        GameType = GameType.Casual,
        GameCategory = GameCategory.Default,
        InGameAd = false,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddCamera(new(0, 8.2f, -16.2f), new(0, 5.85f, 0), fieldOfView: 37);
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xeef6fd), Color.Hex(0xd6e3f8), glow: 0.4f));
        Studio.Light(new(-0.55f, 0.85f, -0.45f));
        scene.AddSoftFloor(new(0, SqueezeArt.TrayTop - 0.65f, 1.5f), side: 30);
        scene.AddShadowWall(depth: 3.4f, strength: 0.3f, side: 20);

        AddFrame(scene);
        var head = AddHead(scene);
        var spot = scene.Add("Spot").At(0, SqueezeArt.TrayTop, 0);

        var canvas = scene.AddCanvas();
        var things = SqueezeArt.Things;
        var items = ItemRow.AddTo(
            canvas,
            [.. things.Select(thing => SqueezeArt.Picture(thing.Name.ToLowerInvariant()))]
        );

        var toy = scene.Add("Squeezing Press");
        var picker = toy.Attach(
            new ItemPicker(HydraulicPressSlimeController.ItemKey, items.Marks)
            {
                // A locked pick waits apart for its video, so that a declined one leaves the next thing as it was.
                WaitsForReward = true,
            }
        );
        var background = toy.Add("Background Sound").Inactive();
        var bg = background.Attach(
            new AudioSource(SqueezingPressSounds.Calm()) { Loops = true, PlaysOnActivation = true }
        );
        var controller = toy.Attach(
            new HydraulicPressSlimeController
            {
                ymin = SqueezeArt.HeadDown,
                ymax = SqueezeArt.HeadUp,
                hydraulic_t = head,
                spawn_t = spot,
                items_obj = [.. things.Select(Thing)],
                ad = picker,
                loop = toy.Attach(new AudioSource(SqueezingPressSounds.Hum()) { Loops = true }),
                audiosource = toy.Attach(new AudioSource()),
                bgSound = bg,
                moveingoff = SqueezingPressSounds.Hiss(),
                squeezfx = SqueezingPressSounds.Squelch(),
            }
        );
        toy.Attach(new MutedBySetting(bg));
        items.Picked += controller.Selection;
        items.Shown = () => controller.shown;
        picker.Chosen += controller.Choose;
    }

    private static void AddFrame(Scene scene)
    {
        // From the floor up: the base and its dish, the column at the back, and the arm that holds the housing over
        // the dish.
        const float BaseTop = SqueezeArt.TrayTop - 0.15f;
        const float ArmMiddle = SqueezeArt.HousingBottom + SqueezeArt.HousingLength + 0.3f;
        const float ColumnZ = SqueezeArt.HeadRadius + 0.55f;
        var frame = scene.Add("Press");
        frame.Add("Base").At(0, BaseTop - 0.25f, 0.5f).With(new MeshRenderer(SqueezeArt.Base(), SqueezeArt.Paint));
        frame
            .Add("Dish")
            .At(0, SqueezeArt.TrayTop - 0.1f, 0)
            .With(new MeshRenderer(SqueezeArt.Dish(), SqueezeArt.Tray));
        frame
            .Add("Column")
            .At(0, (BaseTop + ArmMiddle) / 2, ColumnZ)
            .With(new MeshRenderer(SqueezeArt.Column(ArmMiddle - BaseTop + 0.3f), SqueezeArt.Paint));
        frame
            .Add("Arm")
            .At(0, ArmMiddle, ColumnZ / 2 - 0.2f)
            .With(new MeshRenderer(SqueezeArt.Arm(), SqueezeArt.Paint));
        frame
            .Add("Housing")
            .At(0, SqueezeArt.HousingBottom + SqueezeArt.HousingLength / 2, 0)
            .With(new MeshRenderer(SqueezeArt.Housing(), SqueezeArt.DarkPaint));
    }

    /// <summary>The head, whose object sits at its bottom face, with its rod rising into the housing.</summary>
    private static SceneObject AddHead(Scene scene)
    {
        var head = scene.Add("Head").At(0, SqueezeArt.HeadUp, 0);
        head.Add("Rim").At(0, 0.25f, 0).With(new MeshRenderer(SqueezeArt.Head(), SqueezeArt.Stripes));
        head.Add("Face").At(0, 0.04f, 0).With(new MeshRenderer(SqueezeArt.Face(), SqueezeArt.Chrome));
        head.Add("Rod").At(0, 0.47f + 0.9f, 0).With(new MeshRenderer(SqueezeArt.Rod(), SqueezeArt.Chrome));
        // At rest the sleeve lies wholly in the housing; as the head goes down it comes half as far.
        var rest = SqueezeArt.HousingBottom + 0.875f;
        scene
            .Add("Sleeve")
            .At(0, rest, 0)
            .With(new MeshRenderer(SqueezeArt.Sleeve(), SqueezeArt.Chrome))
            .With(
                new Sleeve
                {
                    head = head,
                    headUp = SqueezeArt.HeadUp,
                    rest = rest,
                }
            );
        return head;
    }

    /// <summary>A soft thing whole, and its squeezed form hidden beside it: a puddle that spreads and strands that squirt.</summary>
    private static Template Thing(SoftThing thing, int index)
    {
        var lift = -thing.Shape.Positions.Min(at => at.Y);
        var body = SqueezeArt.Body(thing);
        var puddle = SqueezeArt.Puddle(thing);
        var strandColours = thing
            .Strands.Select(colour => Material.Plastic(colour) with { Gloss = thing.Gloss })
            .ToArray();
        var layouts = Enumerable
            .Range(0, StrandLayouts)
            .Select(layout => SqueezeArt.Strands(seed: 7 * index + layout))
            .ToArray();
        return new(
            thing.Name,
            soft =>
            {
                var whole = soft.Add("Whole").At(0, lift, 0).With(new MeshRenderer(thing.Shape, body));
                var effect = soft.Add("Squeezed").Inactive();
                effect
                    .Add("Puddle")
                    .With(new MeshRenderer(puddle, body))
                    .With(
                        new Animator(
                            new Clip("Spread", SquashSeconds).Scale(
                                new Vector3(0.55f, 3, 0.55f),
                                Vector3.One,
                                Ease.OutSine
                            )
                        )
                    );
                var strands = effect.Add("Strands");
                var variants = layouts
                    .Select(
                        (meshes, layout) =>
                        {
                            var variant = strands.Add($"Layout {layout}").Inactive();
                            foreach (var (mesh, i) in meshes.Select((mesh, i) => (mesh, i)))
                                variant
                                    .Add("Strand")
                                    .With(new MeshRenderer(mesh, strandColours[i % strandColours.Length]));
                            variant.With(
                                new Animator(
                                    new Clip("Squirt", SquirtSeconds).Scale(
                                        new Vector3(0.2f, 1, 0.2f),
                                        Vector3.One,
                                        Ease.OutSine
                                    )
                                )
                            );
                            return variant;
                        }
                    )
                    .ToArray();
                strands.Attach(new RandomBlends { blends = variants });
                effect.Add("Drops").At(0, 0.2f, 0).With(Drops(thing));
                soft.Attach(new HydraulicPressItems { item = whole, effect = effect });
            }
        );
    }

    /// <summary>Bright drops flung out as the thing bursts, that fall back to the dish.</summary>
    private static ParticleEmitter Drops(SoftThing thing) =>
        new()
        {
            Burst = 40,
            Duration = 0.05f,
            Shape = EmitterShape.Sphere(0.6f),
            Life = (0.45f, 0.85f),
            Speed = (2.5f, 5),
            Gravity = new(0, -11, 0),
            Size = (0.1f, 0.24f),
            Palette = thing.Strands,
            Textures = [Glints.Glow],
            ColorOverLife = ColorRamp.Fading(1, 1, 0),
            WhenDone = WhenDone.Hide,
        };
}
