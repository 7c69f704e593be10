namespace Lull.Game.Toys.Cut.PaperShredder;

/// <summary>
/// Paper shredder's objects, tuning and wiring: five printed sheets fanned out on a desk before a desk shredder, whose
/// head sits on a clear bin; the slope that a held sheet rides up to the mouth, and the two detectors in the mouth.
/// </summary>
public static class PaperShredderScene
{
    /// <summary>The layers that picks and drags look at.</summary>
    private const int SheetLayer = 8;

    private const int SurfaceLayer = 9;

    /// <summary>The shredder stands this far back on the desk; its mouth, the cutters' line, is at this height.</summary>
    private const float ShredderZ = 1.8f;

    private const float MouthY = 3.4f;

    /// <summary>The head, from the mouth down to its underside, and the bin's floor below the mouth.</summary>
    private const float HeadDepth = 1.15f;

    private const float BinFloor = 0.3f;

    /// <summary>A fed sheet stands in the mouth with its lower edge this far in.</summary>
    private const float SheetInMouth = 0.15f;

    /// <summary>
    /// How far the detectors reach, front to back, around the mouth: a sheet lags a little behind a finger that stops,
    /// and a hand may carry it a little past, and either is close enough to feed.
    /// </summary>
    private const float MouthReach = 2.4f;

    /// <summary>How long a sheet takes to run through and fall into the bin, in seconds.</summary>
    private const float ShredSeconds = 3.4f;

    /// <summary>
    /// The held sheet rides a slope from the desk's front up over the mouth, where a sheet held upright stands just
    /// clear of it and one held flat hovers above the head.
    /// </summary>
    private static readonly Vector3 SlopeFoot = new(0, 0.3f, -6.5f);

    private static readonly Vector3 SlopeTop = new(0, MouthY + SheetArt.Size.Y / 2 + 0.1f, ShredderZ);

    /// <summary>Where each sheet lies, and how it is turned about the upright.</summary>
    private static readonly (Vector3 At, float Yaw)[] Lying =
    [
        (new(-2.1f, 0, -1.9f), 13),
        (new(2.15f, 0, -2.0f), -11),
        (new(-1.15f, 0, -3.7f), -7),
        (new(1.2f, 0, -3.85f), 8),
        (new(0.05f, 0, -2.6f), -2),
    ];

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("PaperShredder", "Paper Shredder", art, Build)
    {
        GameName = GameName.Paper_Shedder,
        GameType = GameType.Casual,
        GameCategory = GameCategory.Default,
        InGameAd = false,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddCamera(new(0, 9, -16), new(0, 2.25f, -0.5f), fieldOfView: 42);
        camera.Far = 80;
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xf4eefc), Color.Hex(0xdcd3f5), glow: 0.3f));
        Studio.Light(new(0.5f, 0.85f, -0.4f));
        AddDesk(scene);

        var sheet = SheetArt.Sheet();
        var prints = SheetArt.Prints.Select(SheetArt.Print).ToArray();
        for (var k = 0; k < Lying.Length; k++)
            AddSheet(
                scene,
                sheet,
                SheetArt.Paper(prints[k]),
                Lying[k].At with
                {
                    Y = 0.006f + 0.008f * k,
                },
                Lying[k].Yaw
            );

        var (machine, cutters) = AddShredder(scene);
        var mouth = new Vector3(0, MouthY, ShredderZ);
        foreach (var side in (float[])[-0.55f, 0.55f])
            scene
                .Add("Mouth")
                .At(mouth + new Vector3(side, 0.9f, -0.2f))
                .With(new pageCollider())
                .Attach(new BoxCollider { Size = new(0.5f, 2, MouthReach), IsTrigger = true });
        var slot = scene.Add("Slot").At(mouth + new Vector3(0, SheetArt.Size.Y / 2 - SheetInMouth, 0));
        slot.Rotation = PapperShredder.FeedingRotation;
        AddSlope(scene);

        var heap = AddHeap(scene);
        var strips = prints.Select((print, k) => AddStrips(scene, mouth, print, heap, k)).ToArray();
        var shreds = AddShreds(scene, prints);

        var toy = scene.Add("Paper Shredder");
        var controller = toy.Attach(
            new PapperShredder
            {
                _layermask = 1 << SheetLayer,
                _layermask1 = 1 << SurfaceLayer,
                shradded_page = strips,
                pagepos = slot,
                mainShradedeffect = cutters,
                shradedmachineAnim = machine,
                shredded_ps = shreds,
                machineSound = Loop(toy, "Hum", PaperShredderSounds.Hum()),
                papperback_Sfx = toy.Add("Glide")
                    .Attach(new AudioSource(PaperShredderSounds.GlideBack()) { PitchSpread = 0.05f }),
                PapperMovement_Sfx = Loop(toy, "Rustle", PaperShredderSounds.Rustle()),
            }
        );
        var canvas = scene.AddCanvas();
        canvas.AddRoundButton("Restart", Icon.Restart, controller.ResetScene).At(Zones.ToyButton);
    }

    /// <summary>A loop that plays from the start, silent until the toy swells it, and muted while sound is off.</summary>
    private static AudioSource Loop(SceneObject toy, string name, SoundClip clip)
    {
        var holder = toy.Add(name);
        var source = holder.Attach(
            new AudioSource(clip)
            {
                Loops = true,
                PlaysOnActivation = true,
                Volume = 0,
            }
        );
        holder.With(new MutedBySetting(source));
        return source;
    }

    private static void AddDesk(Scene scene)
    {
        var wood = Material.Matte(Color.White) with { Texture = art.Sprite("desk", detail: 0.5f), Gloss = 0.25f };
        scene
            .Add("Desk")
            .At(0, -0.3f, -1.5f)
            .With(new MeshRenderer(Shapes.RoundedBox(new(11, 0.6f, 14), 0.15f), wood) { CastsShadows = false });
    }

    private static void AddSheet(Scene scene, Mesh mesh, Material paper, Vector3 at, float yaw)
    {
        var sheet = scene.Add("Sheet").Tagged(PapperShredder.SheetTag).At(at);
        sheet.Layer = SheetLayer;
        sheet.Rotation = Turn.About(Vector3.UnitY, yaw) * PapperShredder.HeldRotation;
        sheet.With(new MeshRenderer(mesh, paper));
        sheet.Attach(new BoxCollider { Size = new(SheetArt.Size.Y, SheetArt.Size.X, 0.04f) });
        sheet.Attach(new Page());
    }

    /// <summary>The unseen slope that a held sheet follows, from the desk's front up to the mouth and a little past it.</summary>
    private static void AddSlope(Scene scene)
    {
        var along = SlopeTop - SlopeFoot;
        var slope = scene.Add("Slope").Tagged(PapperShredder.SurfaceTag).At((SlopeFoot + SlopeTop) / 2);
        slope.Layer = SurfaceLayer;
        slope.Rotation = Turn.Between(Vector3.UnitZ, along);
        slope.Attach(new BoxCollider { Size = new(12, 0.02f, along.Length() + 6) });
    }

    /// <summary>The bin, the head with its mouth and cutters, and their two animations: the machine's tremble and the cutters' turn.</summary>
    private static (Animator Machine, Animator Cutters) AddShredder(Scene scene)
    {
        var body = Material.Plastic(Color.Hex(0x4a4270)) with { Gloss = 0.6f };
        var trim = Material.Plastic(Color.Hex(0x7c6ae6)) with { Gloss = 0.7f };
        var headTop = MouthY;
        var headMiddle = headTop - HeadDepth / 2;
        var shredder = scene.Add("Shredder").At(0, 0, ShredderZ);

        var binHeight = headTop - HeadDepth;
        shredder
            .Add("Bin")
            .At(0, binHeight / 2, 0)
            .With(
                new MeshRenderer(
                    Shapes.RoundedBox(new(4.4f, binHeight, 2.6f), 0.18f),
                    Material.Glass(Color.Hex(0xcfc6f5), density: 0.1f)
                )
                {
                    CastsShadows = false,
                }
            );
        // A frame of posts at the corners, and a pale back panel that the strips show against.
        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)
                [(-2.12f, -1.22f), (2.12f, -1.22f), (-2.12f, 1.22f), (2.12f, 1.22f)]
        )
            shredder
                .Add("Post")
                .At(x, binHeight / 2, z)
                .With(new MeshRenderer(Shapes.RoundedBox(new(0.2f, binHeight, 0.2f), 0.08f), trim));
        shredder
            .Add("Back")
            .At(0, binHeight / 2, 1.2f)
            .With(
                new MeshRenderer(
                    Shapes.RoundedBox(new(4.1f, binHeight - 0.1f, 0.06f), 0.03f),
                    Material.Plastic(Color.Hex(0xeee9fb)) with
                    {
                        Gloss = 0.3f,
                    }
                )
                {
                    CastsShadows = false,
                }
            );
        shredder
            .Add("Base")
            .At(0, BinFloor / 2, 0)
            .With(new MeshRenderer(Shapes.RoundedBox(new(4.5f, BinFloor, 2.7f), 0.12f), trim));

        var head = shredder.Add("Head").At(0, headMiddle, 0);
        head.Add("Case").With(new MeshRenderer(Shapes.RoundedBox(new(5.0f, HeadDepth, 3.0f), 0.34f), body));
        head.Add("Band")
            .At(0, -HeadDepth / 2 + 0.12f, 0)
            .With(new MeshRenderer(Shapes.RoundedBox(new(5.06f, 0.16f, 3.06f), 0.08f), trim));
        head.Add("Slot")
            .At(0, HeadDepth / 2 - 0.02f, 0)
            .With(
                new MeshRenderer(Shapes.RoundedBox(new(2.7f, 0.08f, 0.26f), 0.04f), Material.Matte(Color.Hex(0x1c1630)))
                {
                    CastsShadows = false,
                }
            );
        foreach (var lip in (float[])[-0.19f, 0.19f])
            head.Add("Lip")
                .At(0, HeadDepth / 2 + 0.005f, lip)
                .With(new MeshRenderer(Shapes.RoundedBox(new(2.85f, 0.05f, 0.09f), 0.02f), Material.Chrome()));
        head.Add("Lamp")
            .At(1.95f, 0.08f, -1.5f)
            .With(
                new MeshRenderer(Shapes.Sphere(0.09f), Material.Glowing(Color.Hex(0x7fd9a0), strength: 0.8f))
                {
                    CastsShadows = false,
                }
            );
        head.Add("Switch")
            .At(-1.85f, 0.1f, -1.52f)
            .With(new MeshRenderer(Shapes.RoundedBox(new(0.5f, 0.26f, 0.08f), 0.06f), trim));

        // Two rows of toothed steel rollers just under the mouth, seen turning through it.
        var cutters = head.Add("Cutters").At(0, HeadDepth / 2 - 0.16f, 0);
        var roller = Roller();
        var front = cutters.Add("Roller").At(0, 0, -0.075f).With(new MeshRenderer(roller, Material.Chrome()));
        var back = cutters.Add("Roller").At(0, 0, 0.075f).With(new MeshRenderer(roller, Material.Chrome()));
        var turning = cutters.With(
            new Animator(
                new Clip("Turn", 0.6f)
                    .Looping()
                    .On(front)
                    .Turn(Vector3.Zero, new(360, 0, 0), Ease.Linear)
                    .On(back)
                    .Turn(new(360, 0, 0), Vector3.Zero, Ease.Linear)
            )
        );

        // A working machine trembles on its bin.
        var rest = head.LocalPosition;
        var tremble = head.With(
            new Animator(
                new Clip("Run", 0.1f)
                    .Looping()
                    .Move(
                        [
                            (0, rest),
                            (0.025f, rest + new Vector3(0.012f, 0.008f, 0)),
                            (0.05f, rest),
                            (0.075f, rest + new Vector3(-0.012f, 0.006f, 0)),
                            (0.1f, rest),
                        ],
                        Ease.InOutSine
                    )
            )
        );
        return (tremble.Get<Animator>(), turning.Get<Animator>());
    }

    /// <summary>A steel roller along x, ringed with cutting discs.</summary>
    private static Mesh Roller()
    {
        var builder = new MeshBuilder().Add(Shapes.Cylinder(0.05f, 2.6f, sides: 12), angles: new(0, 0, 90));
        for (var x = -1.25f; x <= 1.26f; x += 0.15f)
            builder.Add(Shapes.Cylinder(0.075f, 0.04f, sides: 8), at: new(x, 0, 0), angles: new(0, 0, 90));
        return builder.Build();
    }

    /// <summary>A sheet's strips, waiting in the mouth, and the run that draws them through; its end lets the machine rest.</summary>
    private static Animator AddStrips(Scene scene, Vector3 mouth, Sprite print, SceneObject heap, int sheet)
    {
        var holder = scene.Add("Strips").At(mouth);
        var mesh = SheetArt.StripsMesh();
        // Lit as they would be through the clear bin, rather than lost in the head's shadow.
        holder.With(new MeshRenderer(mesh, SheetArt.Paper(print, isTwoSided: true)) { ReceivesShadows = false });
        var strips = holder.Attach(
            new ShredStrips
            {
                Size = SheetArt.Size,
                StartDepth = SheetInMouth,
                HeadDepth = HeadDepth + 0.05f,
                FloorDepth = MouthY - BinFloor - 0.05f,
                mesh = mesh,
                Strips = SheetArt.Strips,
                Leans = [.. Enumerable.Range(0, SheetArt.Strips).Select(k => 0.05f * MathF.Sin(k * 2.4f))],
                Phases = [.. Enumerable.Range(0, SheetArt.Strips).Select(k => k * 1.7f)],
            }
        );
        var end = holder.Attach(new pageCollider());
        // As the strips settle, the heap in the bin grows by one sheet's worth and takes them in.
        var (before, after) = (HeapLevel(sheet), HeapLevel(sheet + 1));
        var run = holder.Attach(
            new Animator(
                new Clip("Shred", ShredSeconds)
                    .Drive(strips.Run)
                    .On(heap)
                    .During(ShredSeconds - 0.6f, ShredSeconds)
                    .Scale(before, after, Ease.OutQuad)
                    .AtEnd(end.Reset_)
            )
        );
        holder.Active = false;
        return run;
    }

    /// <summary>How tall the heap stands after so many sheets: it is all there after five, and not there before the first.</summary>
    private static Vector3 HeapLevel(int sheets) => sheets == 0 ? new(0.001f) : new(1, MathF.Min(sheets, 5) / 5f, 1);

    /// <summary>A mound of curled paper strips on the bin's floor, flattened until sheets are shredded.</summary>
    private static SceneObject AddHeap(Scene scene)
    {
        var chance = new Random(46);
        // Each strip a curled ribbon of few points: there are hundreds of them.
        var strip = Shapes.Surface(
            (u, v) => new((u - 0.5f) * 0.07f, 0.08f * MathF.Sin(v * MathF.PI), (v - 0.5f) * 0.55f),
            1,
            3
        );
        Color[] paper =
        [
            Color.White,
            Color.Hex(0xf6f2fb),
            Color.Hex(0xeeeaf6),
            Color.Hex(0xd9d2f2),
            Color.Hex(0xc9ecfb),
            Color.Hex(0xffd8de),
        ];
        // Under the loose strips lies the packed bulk of the heap.
        var builder = new MeshBuilder().Add(
            Shapes.Sphere(0.5f, sides: 20),
            at: new(0, 0.05f, 0),
            scale: new(3.7f, 1.25f, 1.9f),
            color: Color.Hex(0xf1edf8)
        );
        for (var k = 0; k < 700; k++)
        {
            var (x, z) = (chance.NextSingle() * 2 - 1, chance.NextSingle() * 2 - 1);
            // A mound: highest in the middle, under the mouth.
            var height = 0.95f * (1 - 0.55f * x * x) * (1 - 0.6f * z * z) * (0.55f + 0.5f * chance.NextSingle());
            builder.Add(
                strip,
                at: new(x * 1.95f, height, z * 1.05f),
                angles: new(chance.NextSingle() * 70 - 35, chance.NextSingle() * 360, chance.NextSingle() * 80 - 40),
                color: paper[chance.Next(paper.Length)]
            );
        }
        return scene
            .Add("Heap")
            .At(0, BinFloor, ShredderZ)
            .Scaled(0.001f)
            .With(
                new MeshRenderer(builder.Build(), Material.Matte(Color.White) with { Gloss = 0.1f, IsTwoSided = true })
                {
                    ReceivesShadows = false,
                }
            );
    }

    /// <summary>The shreds that fly from under the head into the bin while a sheet runs through.</summary>
    private static ParticleEmitter AddShreds(Scene scene, Sprite[] prints)
    {
        var bit = SvgArt.Draw(12, 40, $"<rect x='2' y='1' width='8' height='38' rx='2' fill='#ffffff'/>").ToSprite();
        return scene
            .Add("Shreds")
            .At(0, MouthY - HeadDepth - 0.1f, ShredderZ)
            .Turned(x: 180)
            .Attach(
                new ParticleEmitter
                {
                    Rate = 70,
                    Duration = 1,
                    PlaysOnActivation = false,
                    Shape = EmitterShape.Box(new(2.2f, 0, 0.4f), 25),
                    Life = (0.7f, 1.2f),
                    Speed = (0.8f, 2.2f),
                    Gravity = new(0, -9, 0),
                    Drag = 1.2f,
                    Size = (0.07f, 0.16f),
                    Aspect = 0.3f,
                    Spin = (-720, 720),
                    Flutter = 0.6f,
                    Palette =
                    [
                        Color.White,
                        Color.Hex(0xf3effa),
                        Color.Hex(0x9d8cf2),
                        Color.Hex(0x62c3ee),
                        Color.Hex(0xff9eaa),
                    ],
                    ColorOverLife = ColorRamp.Fading(1, 1, 0.9f, 0),
                    Textures = [bit],
                }
            );
    }
}
