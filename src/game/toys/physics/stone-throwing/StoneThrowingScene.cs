namespace Lull.Game.Toys.Physics.StoneThrowing;

/// <summary>
/// Stone throwing's objects, tuning and wiring: a calm lake seen from its sandy bank, a flat stone by the water, a duck
/// floating at one of five places, and unseen walls that keep every stone over the lake until it sinks.
/// </summary>
public static class StoneThrowingScene
{
    private static readonly Vector3 Spawn = new(0, 0.25f, 0);

    /// <summary>The duck's places on the lake.</summary>
    private static readonly Vector3[] DuckPlaces =
    [
        new(-1.5f, 0, 7.5f),
        new(1.4f, 0, 8.5f),
        new(0, 0, 10.5f),
        new(-1.1f, 0, 12),
        new(1.7f, 0, 11.2f),
    ];

    /// <summary>
    /// Tuned for a hand's swipe on a mouse: 400 pixels up the 1920 high screen in about a fifth of a second skims the
    /// stone some seven units out, where it skips on past the duck's places.
    /// </summary>
    private const float ThrowForceInXAndY = 0.4f;

    private const float ThrowForceInZ = 100;

    /// <summary>The lake's half width and length, within the walls that keep the stones.</summary>
    private static readonly Vector2 Lake = new(8, 34);

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("StoneThrowing", "Stone Skipping", art, Build)
    {
        GameName = GameName.Stone_Throw,
        GameType = GameType.Casual,
        GameCategory = GameCategory.Score,
        InGameAd = true,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddCamera(new(0, 3.1f, -6.4f), new(0, -0.4f, 8), fieldOfView: 46);
        camera.Far = 80;
        scene.AddBackdrop(camera, Sky());
        Studio.Light(new(-0.4f, 0.8f, -0.45f));
        var water = AddLake(scene);
        AddBank(scene);

        var canvas = scene.AddCanvas();
        var toy = scene.Add("Stone Throwing");
        toy.Attach(
            new SoundsManager
            {
                effectsPlayer = toy.Attach(new AudioSource()),
                SFX = [StoneThrowingSounds.Throw(), StoneThrowingSounds.Plip()],
            }
        );
        toy.Attach(new ObjectsPooling(new pool(Rings(), 4)));
        var places = DuckPlaces
            .Select((at, i) => scene.Add($"Duck Place {i}").At(at).Turned(y: 180 + 25 * (i - 2)))
            .ToArray();
        toy.Attach(
            new StoneController
            {
                targetPos = places,
                target = AddDuck(scene, canvas.AddCounter("0")),
                stoneObj = Stone(),
                spawnPoint = scene.Add("Stone Spot").At(Spawn).Turned(y: 8),
                water = water,
            }
        );
    }

    /// <summary>The lake: its water catches every stone, and unseen walls round it send strays back down onto it.</summary>
    private static StoneBounceManager AddLake(Scene scene)
    {
        var material = Material.Plastic(Color.White) with
        {
            Texture = art.Sprite("lake", detail: 0.5f, repeats: true),
            Tiling = new(4, 8),
            Gloss = 0.75f,
        };
        var lake = scene.Add("Lake").At(0, 0, Lake.Y / 2 - 6);
        lake.With(new MeshRenderer(Shapes.Plane(new(2 * Lake.X + 10, Lake.Y + 20)), material) { CastsShadows = false });
        lake.Attach(new BoxCollider { Size = new(2 * Lake.X + 10, 0.2f, Lake.Y + 20), Centre = new(0, -0.1f, 0) });
        var bounce = lake.Attach(new StoneBounceManager { rings = Rings() });
        foreach (
            var (at, size) in (ReadOnlySpan<(Vector3, Vector3)>)
                [
                    (new(-Lake.X, 4, Lake.Y / 2 - 6), new(0.4f, 8, Lake.Y)),
                    (new(Lake.X, 4, Lake.Y / 2 - 6), new(0.4f, 8, Lake.Y)),
                    (new(0, 4, Lake.Y - 6), new(2 * Lake.X, 8, 0.4f)),
                    (new(0, 4, -7.5f), new(2 * Lake.X, 8, 0.4f)),
                    (new(0, 8, Lake.Y / 2 - 6), new(2 * Lake.X, 0.4f, Lake.Y)),
                ]
        )
            scene.Add("Wall").Tagged("Wall").At(at).Attach(new BoxCollider { Size = size });
        return bounce;
    }

    /// <summary>The sandy bank in front, with reeds at its sides; a stone that falls on it drops through to the water.</summary>
    private static void AddBank(Scene scene)
    {
        var sand = Material.Matte(Color.Hex(0xf4dcb6)) with { Gloss = 0.15f };
        scene
            .Add("Bank")
            .At(0, -0.05f, -1.8f)
            .With(new MeshRenderer(Shapes.RoundedBox(new(12, 0.3f, 6.4f), 0.14f), sand) { CastsShadows = false });
        var reed = Material.Plastic(Color.Hex(0x5fc08a)) with { Gloss = 0.3f };
        var head = Material.Plastic(Color.Hex(0x9a6a4a)) with { Gloss = 0.3f };
        foreach (
            var (x, z, h) in (ReadOnlySpan<(float, float, float)>)
                [
                    (-2.6f, 0.6f, 1.6f),
                    (-2.9f, 0.9f, 2.0f),
                    (-2.3f, 1.2f, 1.3f),
                    (2.5f, 0.8f, 1.8f),
                    (2.8f, 1.1f, 1.4f),
                    (3.1f, 0.5f, 2.1f),
                ]
        )
        {
            var stalk = scene.Add("Reed").At(x, h / 2, z).Turned(z: x < 0 ? 4 : -4);
            stalk.With(new MeshRenderer(Shapes.Cylinder(0.03f, h), reed));
            stalk.Add("Head").At(0, h / 2 - 0.15f, 0).With(new MeshRenderer(Shapes.Capsule(0.07f, 0.35f), head));
        }
    }

    /// <summary>A flat, smooth stone.</summary>
    private static Template Stone()
    {
        var mesh = new MeshBuilder()
            .Add(Shapes.Sphere(0.5f, sides: 24), Matrix4x4.CreateScale(0.5f, 0.15f, 0.38f), Color.White)
            .Build();
        var material = Material.Plastic(Color.Hex(0x8f8aa8)) with { Gloss = 0.5f };
        return new(
            "Stone",
            stone =>
            {
                stone.Tagged(ThrowObject.StoneTag);
                stone.With(new MeshRenderer(mesh, material));
                stone.Attach(new SphereCollider { Radius = 0.18f });
                var body = stone.Attach(
                    new Body
                    {
                        Mass = 1,
                        IsContinuous = true,
                        AngularDrag = 0.5f,
                    }
                );
                stone.Attach(
                    new ThrowObject
                    {
                        rb = body,
                        throwForceInXandY = ThrowForceInXAndY,
                        throwForceInZ = ThrowForceInZ,
                    }
                );
            }
        );
    }

    /// <summary>A round little duck floating on the lake, bobbing, with a flinch when a stone finds it.</summary>
    private static SceneObject AddDuck(Scene scene, Label counter)
    {
        var duck = scene.Add("Duck");
        var look = duck.Add("Look");
        var mesh = new MeshBuilder()
            .Add(
                Shapes.Sphere(0.5f),
                Matrix4x4.CreateScale(0.9f, 0.55f, 1.1f) * Matrix4x4.CreateTranslation(0, 0.2f, 0),
                Color.Hex(0xfff3e2)
            )
            .Add(
                Shapes.Sphere(0.5f),
                Matrix4x4.CreateScale(0.35f, 0.3f, 0.5f) * Matrix4x4.CreateTranslation(0, 0.38f, -0.5f),
                Color.Hex(0xfff3e2)
            )
            .Add(
                Shapes.Sphere(0.5f),
                Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0, 0.72f, 0.32f),
                Color.Hex(0x5fc08a)
            )
            .Add(
                Shapes.Sphere(0.5f),
                Matrix4x4.CreateScale(0.3f, 0.1f, 0.28f) * Matrix4x4.CreateTranslation(0, 0.66f, 0.62f),
                Palette.Peach
            )
            .Add(
                Shapes.Sphere(0.5f),
                Matrix4x4.CreateScale(0.1f) * Matrix4x4.CreateTranslation(-0.2f, 0.8f, 0.48f),
                Palette.Ink
            )
            .Add(
                Shapes.Sphere(0.5f),
                Matrix4x4.CreateScale(0.1f) * Matrix4x4.CreateTranslation(0.2f, 0.8f, 0.48f),
                Palette.Ink
            )
            .Add(
                Shapes.Sphere(0.5f),
                Matrix4x4.CreateScale(0.25f, 0.3f, 0.7f) * Matrix4x4.CreateTranslation(-0.4f, 0.3f, -0.05f),
                Color.Hex(0xe9ddd0)
            )
            .Add(
                Shapes.Sphere(0.5f),
                Matrix4x4.CreateScale(0.25f, 0.3f, 0.7f) * Matrix4x4.CreateTranslation(0.4f, 0.3f, -0.05f),
                Color.Hex(0xe9ddd0)
            )
            .Add(
                Shapes.Sphere(0.5f),
                Matrix4x4.CreateScale(0.5f, 0.08f, 0.16f) * Matrix4x4.CreateTranslation(0, 0.58f, 0.14f),
                Color.White
            )
            .Build();
        look.With(new MeshRenderer(mesh, Material.Plastic(Color.White) with { Gloss = 0.55f }));
        // Generous in height, so that a stone skimming over the duck still finds it.
        var trigger = duck.Attach(
            new BoxCollider
            {
                Size = new(1.5f, 3, 1.6f),
                Centre = new(0, 1.1f, 0),
                IsTrigger = true,
            }
        );
        var anim = duck.Attach(
            new Animator(
                new Clip("Bob", 2.4f)
                    .Looping()
                    .On(look)
                    .Move(
                        [(0, new Vector3(0, 0, 0)), (1.2f, new Vector3(0, 0.06f, 0)), (2.4f, new Vector3(0, 0, 0))],
                        Ease.InOutSine
                    ),
                new Clip("Flinch", 0.45f)
                    .OnTrigger(Target.Hit)
                    .On(look)
                    .Scale([
                        (0, Vector3.One),
                        (0.08f, new Vector3(1.2f, 0.75f, 1.2f)),
                        (0.2f, new Vector3(0.9f, 1.15f, 0.9f)),
                        (0.45f, Vector3.One),
                    ])
                    .Turn([
                        (0, Vector3.Zero),
                        (0.1f, new Vector3(0, 0, 14)),
                        (0.25f, new Vector3(0, 0, -10)),
                        (0.45f, Vector3.Zero),
                    ])
                    .Then("Bob")
            )
        );
        duck.Attach(
            new Target
            {
                duckfx = duck.Attach(new AudioSource { Clip = StoneThrowingSounds.Quack() }),
                countxt = counter,
                col = trigger,
                anim = anim,
            }
        );
        return duck.Inactive();
    }

    /// <summary>Rings spreading on the water where the stone skipped, gone when spread.</summary>
    private static Template Rings() =>
        new(
            "Rings",
            rings =>
            {
                rings.AddSpreadingRing(seconds: 1.3f, from: 0.06f, to: 0.66f);
                rings.Add("Inner").AddSpreadingRing(seconds: 1.3f, from: 0.06f, to: 0.48f, delay: 0.15f);
                rings.DestroyAfter(1.4f);
            }
        )
        {
            Tag = ThrowObject.FinishPool,
        };

    /// <summary>A soft morning sky over the far shore.</summary>
    private static Sprite Sky() =>
        Backdrops.Drawn(
            $"""
                <linearGradient id="sky" x2="0" y2="1"><stop stop-color="#bfe3f7"/><stop offset=".55" stop-color="#e7f3fb"/><stop offset="1" stop-color="#fbeff0"/></linearGradient>
                <rect x="-20" y="-20" width="1120" height="1960" fill="url(#sky)"/>
                <path d="M-20 760C160 700 300 730 460 700C640 660 820 720 1100 690L1100 900L-20 900Z" fill="#9fd0b8"/>
                <path d="M-20 800C200 760 420 790 600 770C800 750 940 780 1100 760L1100 920L-20 920Z" fill="#7fc6a4"/>
            """
        );
}
