namespace Lull.Game.Toys.Cut.Diamonds;

/// <summary>
/// Diamonds' objects, tuning and wiring: a tall, narrow glass case lined with violet velvet, seen face on along x, the
/// gems poured into it, and a steel press waiting in the housing on top.
/// </summary>
public static class DiamondsScene
{
    /// <summary>The chamber's room: across (z), deep along the view (x, about the pouring depth), and high (y).</summary>
    private const float HalfAcross = 1.7f;

    private const float HalfDeep = 0.36f;
    private const float Height = 5.45f;

    /// <summary>Walls thick enough that no falling diamond passes one between two steps, so none need look ahead.</summary>
    private const float WallThickness = 0.5f;

    /// <summary>A diamond weighs as much as the push was tuned for: a drop-in push moves it about half a metre a second.</summary>
    private const float DiamondMass = 1;

    /// <summary>All the diamonds that may be poured are made up front, so that pouring makes nothing.</summary>
    private const int PoolAmount = DiamondSpawnerPool.MostDiamonds;

    private const int SparklePool = 12;
    private const int PourLayer = 5;

    /// <summary>The press's plate, and where it waits in the housing.</summary>
    private static readonly Vector3 PlateSize = new(0.66f, 0.22f, 2 * HalfAcross - 0.08f);

    private const float PressRest = Height + 0.32f;

    private static readonly float Middle = DiamondSpawnerPool.PourDepth;
    private static readonly Vector3 Look = new(Middle, 2.7f, 0);

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("Diamonds", "Diamonds", art, Build)
    {
        GameName = GameName.Diamond,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Default,
        InGameAd = false,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddCamera(Look - new Vector3(13.2f, -0.15f, 0), Look, fieldOfView: 35);
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xf6eefb), Color.Hex(0xdcd1f6), glow: 0.3f));
        // The key light comes from the upper left of the view, which looks along +x with +z on the left.
        Studio.Light(new(-0.55f, 0.8f, 0.5f));
        scene.AddSoftFloor(new(Middle, -0.42f, 0), side: 24);
        AddCase(scene);
        // What a finger's ray meets: a pane of its own before the glass, which nothing else touches.
        var pourZone = scene
            .Add("Pour Zone")
            .At(Middle - HalfDeep - WallThickness - 0.2f, Height / 2, 0)
            .Attach(new BoxCollider { Size = new(0.1f, Height, 2 * HalfAcross) });
        pourZone.Owner.Layer = PourLayer;

        var press = AddPress(scene);
        var glitter = AddGlitter(scene);
        var canvas = scene.AddCanvas();
        var crushButton = canvas.AddPillButton("Crush", "Crush", null, width: 420).At(0, -745).PoppingIn().Inactive();

        var toy = scene.Add("Diamonds");
        toy.Attach(new ObjectsPooling(new pool(Sparkle(), SparklePool)));
        var effects = toy.Attach(new AudioSource { PitchSpread = 0.06f });
        toy.Attach(
            new SoundsManager { effectsPlayer = effects, SFX = [DiamondsSounds.Clink(), DiamondsSounds.Crush()] }
        );
        var pool = toy.Attach(
            new ObjectPoolForDiamond
            {
                pooledObject = Diamond(),
                DiamondParticle = glitter,
                PressButton = crushButton,
                Presser = press,
                pooledAmount = PoolAmount,
                camerashake = camera.Owner.Attach(
                    new CamerShake
                    {
                        mainCamera = camera,
                        shakeMagnetude = 0.012f,
                        shakeTime = 0.45f,
                    }
                ),
            }
        );
        crushButton.Get<Button>().Clicked += pool.PerformPresss;
        press.Attach(
            new DiamondPress
            {
                pool = pool,
                restHeight = PressRest,
                floorHeight = 0,
                halfThickness = PlateSize.Y / 2,
                glitter = glitter.Get<ParticleEmitter>(),
                room = new(2 * HalfAcross - 0.2f, 2 * HalfDeep - 0.1f),
            }
        );
        toy.Attach(
            new DiamondSpawnerPool
            {
                objectPool = pool,
                btn_crsuher = crushButton,
                pourLayers = 1 << PourLayer,
            }
        );
    }

    /// <summary>
    /// The case: a velvet back, a white frame with lilac trim round a glass front, a plinth below and the press's
    /// housing above. Its walls are boxes out of sight behind what is drawn.
    /// </summary>
    private static void AddCase(Scene scene)
    {
        var (across, deep) = (2 * HalfAcross, 2 * HalfDeep);
        var frame = DiamondArt.Frame;
        Wall(scene, "Floor", new(Middle, -WallThickness / 2, 0), new(deep + 1, WallThickness, across + 1));
        Wall(
            scene,
            "Back",
            new(Middle + HalfDeep + WallThickness / 2, Height / 2, 0),
            new(WallThickness, Height + 2, across + 1)
        );
        Wall(
            scene,
            "Front",
            new(Middle - HalfDeep - WallThickness / 2, Height / 2, 0),
            new(WallThickness, Height + 2, across + 1)
        );
        foreach (var side in (int[])[-1, 1])
            Wall(
                scene,
                "Side",
                new(Middle, Height / 2, side * (HalfAcross + WallThickness / 2)),
                new(deep + 1, Height + 2, WallThickness)
            );

        scene
            .Add("Velvet")
            .At(Middle + HalfDeep + 0.03f, Height / 2, 0)
            .With(new MeshRenderer(Shapes.RoundedBox(new(0.06f, Height, across), 0.02f), DiamondArt.Velvet));
        scene
            .Add("Plinth")
            .At(Middle, -0.22f, 0)
            .With(new MeshRenderer(Shapes.RoundedBox(new(deep + 0.5f, 0.44f, across + 0.7f), 0.1f), frame));
        scene
            .Add("Plinth Trim")
            .At(Middle - 0.02f, -0.03f, 0)
            .With(
                new MeshRenderer(Shapes.RoundedBox(new(deep + 0.54f, 0.07f, across + 0.74f), 0.03f), DiamondArt.Trim)
                {
                    CastsShadows = false,
                }
            );
        foreach (var side in (int[])[-1, 1])
            scene
                .Add("Pillar")
                .At(Middle, Height / 2, side * (HalfAcross + 0.13f))
                .With(new MeshRenderer(Shapes.RoundedBox(new(deep + 0.3f, Height + 0.2f, 0.26f), 0.08f), frame));
        var housing = scene.Add("Housing").At(Middle, Height + 0.27f, 0);
        housing.With(new MeshRenderer(Shapes.RoundedBox(new(deep + 0.5f, 0.6f, across + 0.7f), 0.12f), frame));
        housing
            .Add("Trim")
            .At(-0.02f, -0.24f, 0)
            .With(
                new MeshRenderer(Shapes.RoundedBox(new(deep + 0.54f, 0.07f, across + 0.74f), 0.03f), DiamondArt.Trim)
                {
                    CastsShadows = false,
                }
            );
        // The ram that the press's rod slides out of.
        scene
            .Add("Ram")
            .At(Middle, Height + 1.2f, 0)
            .With(new MeshRenderer(Shapes.Cylinder(0.3f, 1.6f, bevel: 0.06f), DiamondArt.Frame));
        scene
            .Add("Ram Collar")
            .At(Middle, Height + 0.62f, 0)
            .With(new MeshRenderer(Shapes.Cylinder(0.36f, 0.12f, bevel: 0.04f), DiamondArt.Trim));
        scene
            .Add("Pane")
            .At(Middle - HalfDeep - 0.02f, Height / 2, 0)
            .With(
                new MeshRenderer(Shapes.RoundedBox(new(0.02f, Height, across), 0.01f), DiamondArt.Pane)
                {
                    CastsShadows = false,
                }
            );
        // Two streaks of the studio's light across the glass, a broad one and a fine one.
        foreach (
            var (along, width, alpha) in (ReadOnlySpan<(float, float, float)>)[(0.5f, 0.3f, 0.1f), (0.2f, 0.06f, 0.16f)]
        )
            scene
                .Add("Gleam")
                .At(Middle - HalfDeep - 0.04f, Height * 0.66f, HalfAcross * along)
                .Turned(x: -16)
                .With(
                    new MeshRenderer(
                        Shapes.RoundedBox(new(0.005f, Height * 0.5f, width), 0.002f),
                        Material.Unlit(Color.White.WithAlpha(alpha))
                    )
                    {
                        CastsShadows = false,
                    }
                );
    }

    private static void Wall(Scene scene, string name, Vector3 at, Vector3 size) =>
        scene
            .Add(name)
            .At(at)
            .Attach(
                new BoxCollider
                {
                    Size = size,
                    Surface = new() { Friction = 0.5f },
                }
            );

    /// <summary>The press: a polished plate on a rod, which waits in the housing and is shown for each crush.</summary>
    private static SceneObject AddPress(Scene scene)
    {
        var press = scene.Add("Press").At(Middle, PressRest, 0);
        press.With(new MeshRenderer(Shapes.RoundedBox(PlateSize, 0.05f), DiamondArt.Steel));
        // Long enough to reach up into the ram above the housing from the lowest stroke.
        press
            .Add("Rod")
            .At(0, Height / 2, 0)
            .With(new MeshRenderer(Shapes.Cylinder(0.11f, Height, bevel: 0.02f), DiamondArt.Steel));
        press
            .Add("Face")
            .At(0, -PlateSize.Y / 2 + 0.01f, 0)
            .With(
                new MeshRenderer(
                    Shapes.RoundedBox(PlateSize with { Y = 0.03f } - new Vector3(0.04f, 0, 0.04f), 0.01f),
                    DiamondArt.Trim
                )
                {
                    CastsShadows = false,
                }
            );
        return press.Inactive();
    }

    /// <summary>What the heap becomes: a cloud of glitter in the gems' colours, and a flash, which hide when done.</summary>
    private static SceneObject AddGlitter(Scene scene)
    {
        var glitter = scene.Add("Glitter").At(Middle - 0.1f, 1.1f, 0);
        glitter.With(
            new ParticleEmitter
            {
                Burst = 260,
                Duration = 0.05f,
                WhenDone = WhenDone.Hide,
                Shape = EmitterShape.Box(new(0.5f, 1.8f, 2 * HalfAcross - 0.2f)),
                Speed = (0.4f, 2.6f),
                Drag = 1.6f,
                Gravity = new(0, -1.6f, 0),
                Life = (0.7f, 1.6f),
                Size = (0.05f, 0.16f),
                Spin = (-360, 360),
                Textures = [Glints.Sparkle],
                Palette = [.. DiamondArt.Tints.Select(tint => Color.Lerp(tint, Color.White, 0.3f))],
                ColorOverLife = ColorRamp.Fading(1, 1, 0.8f, 0),
                Blend = Blend.Additive,
                Order = 30,
            }
        );
        glitter
            .Add("Flash")
            .With(
                new ParticleEmitter
                {
                    Burst = 1,
                    Duration = 0.05f,
                    Life = 0.3f,
                    Speed = 0,
                    Size = 4.5f,
                    SizeOverLife = new(0.6f, 1.2f),
                    ColorOverLife = ColorRamp.Fading(0.6f, 0),
                    Textures = [Glints.Glow],
                    Blend = Blend.Additive,
                    Order = 29,
                }
            );
        return glitter.Inactive();
    }

    /// <summary>A little star of light where a diamond drops in, which hides when it has shone.</summary>
    private static Template Sparkle() =>
        new(
            "Sparkle",
            sparkle =>
                sparkle.With(
                    new ParticleEmitter
                    {
                        Burst = 6,
                        Duration = 0.05f,
                        WhenDone = WhenDone.Hide,
                        Shape = EmitterShape.Sphere(0.08f),
                        Speed = (0.4f, 1.2f),
                        Drag = 3,
                        Life = (0.25f, 0.45f),
                        Size = (0.16f, 0.3f),
                        Spin = (-180, 180),
                        Textures = [Glints.Sparkle],
                        ColorOverLife = ColorRamp.Fading(1, 1, 0),
                        Blend = Blend.Additive,
                        Order = 30,
                    }
                )
        )
        {
            Tag = DiamondSpawnerPool.SparkleTag,
        };

    /// <summary>One gem in a colour of its own, turned at random.</summary>
    private static Template Diamond()
    {
        var cut = DiamondArt.Cut();
        var gems = DiamondArt.Tints.Select(DiamondArt.Gem).ToArray();
        var surface = new Surface { Friction = 0.9f, Bounce = 0.1f };
        return new(
            "Diamond",
            diamond =>
            {
                diamond.Rotation = Turn.FromAngles(Rng.Range(0f, 360), Rng.Range(0f, 360), Rng.Range(0f, 360));
                // A heap's shadows on the velvet would hardly show, and would cost a second drawing of every gem.
                diamond.With(new MeshRenderer(cut, gems[Rng.Range(0, gems.Length)]) { CastsShadows = false });
                diamond.With(
                    new SphereCollider
                    {
                        Radius = DiamondArt.Reach,
                        Centre = DiamondArt.ReachCentre,
                        Surface = surface,
                    }
                );
                var body = diamond.Attach(
                    new Body
                    {
                        Mass = DiamondMass,
                        IsContinuous = false,
                        MaxAngularSpeed = 25,
                        Drag = 0.4f,
                        AngularDrag = 3,
                    }
                );
                diamond.With(new GemSettle { body = body });
                diamond.With(new DiamondCrush());
            }
        );
    }
}
