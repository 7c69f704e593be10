namespace Lull.Game.Toys.Cut.LipstickCutting;

/// <summary>
/// Lipstick cutting's objects, tuning and wiring: a tall glossy lipstick standing on a soft floor, a broad knife
/// behind it whose blade slopes gently down towards it, five cutting planes from the tip down, and five lipsticks to pick.
/// </summary>
public static class LipstickCutScene
{
    /// <summary>Where the lipstick stands, where a new one is made, and where a finished one goes.</summary>
    private static readonly Vector3 Rest = Vector3.Zero;

    private static readonly Vector3 MadeAt = new(-7, 0, 0);
    private static readonly Vector3 GoneTo = new(7, 0, 0);

    /// <summary>
    /// Where a cut slice comes down: it rides on the blade from where the blade's edge comes out of the lipstick's
    /// front to the end of the cut, then a ride's length on; the dish lies a little back from there, so that a slice
    /// that tumbles forwards off the others stays on it, and its rim stays clear of the lipstick's case.
    /// </summary>
    private static readonly Vector3 SliceLanding = new(
        0,
        0,
        DragKnife.CutDepth - (TipAhead - 2 * TipHalf - LipstickArt.Radius) - DragKnife.RideDepth + 0.05f
    );

    /// <summary>
    /// The cuts, from the tip down: the height of each plane at the lipstick's middle, and the slope of the blade in
    /// degrees, which changes a little from cut to cut so that the knife swings as it moves on.
    /// </summary>
    private static readonly (float Height, float Degrees)[] Cuts =
    [
        (4.5f, 7),
        (4.05f, 10),
        (3.6f, 6),
        (3.15f, 9),
        (2.7f, 7),
    ];

    /// <summary>
    /// The blade's front edge lies this far ahead of the knife's own point, along the blade: where the knife starts,
    /// the edge is just clear of the lipstick's back, and where it has cut through, the slice is clear of the rest.
    /// </summary>
    private const float TipAhead = 0.6f;

    /// <summary>Half the depth of the tip's sensor.</summary>
    private const float TipHalf = 0.05f;

    /// <summary>The slice's cut animation lasts as long as the blade takes to cross the lipstick.</summary>
    private static readonly float PeelSeconds =
        (2 * LipstickArt.Radius + 2 * TipHalf) / (2 * DragKnife.InsideSensitivity * DragKnife.TunedFramesPerSecond);

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("LipsStick", "Lipstick Cutting", art, Build)
    {
        GameName = GameName.Lipstick_Cut,
        GameType = GameType.Casual,
        GameCategory = GameCategory.Default,
        Badge = BadgeType.New,
        IsBadgeFixed = true,
        InGameAd = false,
    };

    private static LipstickArt.Plane PlaneOf(int cut)
    {
        var (height, degrees) = Cuts[cut];
        return new(height, MathF.Tan(degrees * Num.DegreesToRadians));
    }

    private static void Build(Scene scene)
    {
        // From the front, a little to the right and above, with a longish lens: the stout lipstick large in the middle
        // with the blade showing on both sides of it, the dish in front and to the left clear of the row of lipsticks,
        // and room above for the knife's hops, which stay inside the window. Turned further round, the knife and the
        // dish would run off the sides; from higher up, the hops would run off the top.
        var camera = scene.AddCamera(new(4.91f, 10.55f, -20.76f), new(-0.25f, 2.5f, -1.5f), fieldOfView: 35);
        camera.Far = 60;
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xfdeef3), Color.Hex(0xe2d8fa), glow: 0.35f));
        Studio.Light(new(-0.5f, 0.85f, -0.35f));
        scene.AddSoftFloor(new(0, 0, -1), side: 30);
        scene.Add("Ground").At(0, -0.5f, 0).Attach(new BoxCollider { Size = new(40, 1, 40) });
        AddDish(scene);

        var positions = Enumerable.Range(0, Cuts.Length).Select(KnifePosition).ToArray();
        var (knife, fx) = AddKnife(scene, positions[0]);

        var canvas = scene.AddCanvas();
        var items = ItemRow.AddTo(canvas, [.. LipstickKind.All.Select(LipstickArt.Picture)]);
        var toy = scene.Add("Lipstick Cutting");
        var picker = toy.Attach(
            new ItemPicker(LipstickCutGameController.UnlockPrefix, items.Marks)
            {
                Placement = null,
                // The ring stays on the lipstick in play while a video is offered for another.
                WaitsForReward = true,
            }
        );

        var cutting = toy.Attach(
            new AudioSource(LipstickCutSounds.Cutting())
            {
                Loops = true,
                Volume = 0,
                PlaysOnActivation = true,
            }
        );
        toy.Attach(new MutedBySetting(cutting));
        var drag = knife.Attach(
            new DragKnife
            {
                _knifePos = positions,
                fx = fx,
                // The blade is inside from the moment its edge meets the lipstick until its edge is out the far side.
                zMax = LipstickArt.Radius + TipAhead + TipHalf,
                zMin = -LipstickArt.Radius + TipAhead - TipHalf,
                rb = knife.Get<Body>(),
            }
        );
        var controller = toy.Attach(
            new LipstickCutGameController
            {
                _dragKnife = drag,
                spawnPos =
                [
                    scene.Add("Made At").At(MadeAt),
                    scene.Add("Rest").At(Rest),
                    scene.Add("Gone To").At(GoneTo),
                ],
                lipstick_Obj = [.. LipstickKind.All.Select(Lipstick)],
                ads = [.. items.Marks],
                cut_Sfx = cutting,
                _audiosource = toy.Attach(new AudioSource()),
                cut_clip = cutting.Clip,
                picker = picker,
            }
        );
        items.Picked += controller.Selection;
        items.Shown = () => picker.Shown;
        picker.Chosen += controller.Choose;
    }

    /// <summary>A shallow porcelain dish where the cut slices ride off the blade and drop, so they gather in view.</summary>
    private static void AddDish(Scene scene)
    {
        var (radius, rim) = (2.1f, 0.24f);
        var dish = scene.Add("Dish").At(SliceLanding);
        Vector2[] profile =
        [
            new(0, 0),
            new(radius - 0.1f, 0),
            new(radius, 0.05f),
            new(radius + 0.12f, rim),
            new(radius + 0.06f, rim + 0.03f),
            new(radius - 0.06f, 0.1f),
            new(0, 0.08f),
        ];
        dish.With(
            new MeshRenderer(
                Shapes.Lathe(profile, sides: 64, smoothing: 3),
                Material.Glossy(Color.Hex(0xfbf8ff)) with
                {
                    Gloss = 0.8f,
                }
            )
        );
        dish.Add("Floor").At(0, 0.04f, 0).Attach(new BoxCollider { Size = new(2 * radius, 0.08f, 2 * radius) });
        for (var side = 0; side < 12; side++)
        {
            var angle = side * 30f;
            var along = Num.Direction(angle);
            dish.Add("Rim")
                .At(along.X * (radius + 0.05f), rim / 2, along.Y * (radius + 0.05f))
                .Turned(y: -angle + 90)
                .Attach(new BoxCollider { Size = new(MathF.Tau * radius / 12 + 0.1f, rim + 0.1f, 0.08f) });
        }
    }

    /// <summary>
    /// The knife's point for a cut lies on that cut's plane at the far end of its travel, and its blade lies in the
    /// plane, so that sliding back along the blade keeps it in the plane all the way through.
    /// </summary>
    private static knifePos KnifePosition(int cut)
    {
        var plane = PlaneOf(cut);
        var z = DragKnife.FarthestDepth;
        // A blade turned down at the front by this many degrees rises towards its handle.
        return new(new(0, plane.At(z), z), -Cuts[cut].Degrees);
    }

    private static (SceneObject Knife, SceneObject[] Fx) AddKnife(Scene scene, knifePos start)
    {
        var knife = scene
            .Add("Knife")
            .At(start.pos)
            .Turned(x: start.xAxis_Rot)
            .With(new Body { IsKinematic = true, IsContinuous = false });
        // The blade's top is the cutting plane, its front the edge; the neck rises from its heel to the handle above.
        knife
            .Add("Blade")
            .At(0, -LipstickArt.BladeSpine / 2, LipstickArt.BladeLength / 2 - TipAhead)
            .With(new MeshRenderer(LipstickArt.Blade(), LipstickArt.Steel));
        knife
            .Add("Edge")
            .At(0, -0.012f, -TipAhead + 0.03f)
            .With(
                new MeshRenderer(
                    Shapes.RoundedBox(new(LipstickArt.BladeWidth - 0.1f, 0.012f, 0.07f), 0.005f),
                    Material.Chrome()
                )
                {
                    CastsShadows = false,
                }
            );
        knife
            .Add("Neck")
            .With(
                new MeshRenderer(
                    Shapes.Tube(
                        [new(0, 0, 1.25f), new(0, 0.08f, 1.42f), new(0, 0.32f, 1.6f), new(0, 0.4f, 1.78f)],
                        0.06f
                    ),
                    LipstickArt.Steel
                )
            );
        knife
            .Add("Ferrule")
            .At(0, 0.43f, 1.84f)
            .Turned(x: 85)
            .With(new MeshRenderer(Shapes.Cylinder(0.15f, 0.16f, bevel: 0.03f), Material.Gold()));
        knife
            .Add("Handle")
            .At(0, 0.44f, 1.92f)
            .Turned(x: 85)
            .Scaled(0.95f, 0.7f, 0.95f)
            .With(new MeshRenderer(LipstickArt.Handle(), LipstickArt.Grip));
        var tip = knife.Add("Tip").Tagged(DragKnife.KnifeTag).At(0, -0.02f, -TipAhead + TipHalf);
        tip.Attach(new BoxCollider { Size = new(LipstickArt.BladeWidth - 0.2f, 0.1f, 2 * TipHalf), IsTrigger = true });
        var fx = Enumerable.Range(0, Cuts.Length).Select(i => AddEffect(tip, i)).ToArray();
        return (knife, fx);
    }

    /// <summary>The five answers of the blade entering the lipstick: bursts of light of different kinds at its edge.</summary>
    private static SceneObject AddEffect(SceneObject tip, int which)
    {
        var (count, colours, texture, speed, size) = which switch
        {
            // On the pale floor the light is drawn over, not added, so that it shows.
            0 => (14, new[] { Color.Hex(0xffc24a), Color.Hex(0xfff0c0) }, Glints.Sparkle, 1.6f, 0.16f),
            1 => (22, [Color.Hex(0xffb030), Color.Hex(0xffe080)], Glints.Sparkle, 2.2f, 0.1f),
            2 => (10, [Color.Hex(0xff7aa8), Color.Hex(0xffb8d0)], Glints.Glow, 1.1f, 0.24f),
            3 => (16, [Color.Hex(0x9a7aff), Color.Hex(0xc8b8ff)], Glints.Sparkle, 1.8f, 0.14f),
            _ => (24, [Color.Hex(0xff6fa8), Color.Hex(0xffc24a), Color.Hex(0x6fc8ff)], Glints.Sparkle, 2.4f, 0.12f),
        };
        var burst = tip.Add("Knife Effect").Inactive();
        burst.Attach(
            new ParticleEmitter
            {
                Burst = count,
                Duration = 0.05f,
                WhenDone = WhenDone.Hide,
                Shape = EmitterShape.Sphere(0.2f),
                Speed = (speed * 0.5f, speed),
                Drag = 3,
                Gravity = new(0, -1.5f, 0),
                Life = (0.35f, 0.7f),
                Size = (size * 0.6f, size),
                Spin = (-3, 3),
                Textures = [texture],
                Palette = colours,
                ColorOverLife = ColorRamp.Fading(1, 1, 0),
                Order = 30,
            }
        );
        return burst;
    }

    private static Template Lipstick(LipstickKind kind) =>
        new(
            $"{kind.Name} Lipstick",
            lipstick =>
            {
                lipstick.At(MadeAt).Attach(new Body { IsKinematic = true, IsContinuous = false });
                var stick = lipstick.Add("Stick");
                var shake = stick.Attach(
                    new ShakeTheObject
                    {
                        amplitude = 0.018f,
                        frequency = 14,
                        rotate = true,
                        rotationAmplitude = 1.1f,
                    }
                );
                var (colour, inside) = (LipstickArt.Colour(kind), LipstickArt.Inside(kind));
                stick
                    .Add("Case")
                    .At(0, LipstickArt.CaseHeight / 2, 0)
                    .With(new MeshRenderer(LipstickArt.CaseBody(), LipstickArt.Case(kind)));
                foreach (var y in (float[])[0.2f, 1.22f])
                    stick
                        .Add("Band")
                        .At(0, y, 0)
                        .With(new MeshRenderer(LipstickArt.CaseBand(), LipstickArt.Band(kind)));
                stick
                    .Add("Sleeve")
                    .At(0, (LipstickArt.CaseHeight + LipstickArt.SleeveTop) / 2, 0)
                    .With(
                        new MeshRenderer(
                            LipstickArt.Sleeve(),
                            LipstickArt.Case(kind) with
                            {
                                Color = kind.Case.Lighter(0.25f),
                            }
                        )
                    );

                // The colour: what stays in the case below the last cut, and a slice above each cut.
                var lowest = PlaneOf(Cuts.Length - 1);
                var stub = stick.Add("Stub");
                stub.With(
                    new MeshRenderer(
                        LipstickArt.Between(new(LipstickArt.BulletBottom, 0), lowest, Vector3.Zero),
                        colour
                    )
                );
                stub.Add("Cut Face").With(new MeshRenderer(LipstickArt.CutFace(lowest, 1, Vector3.Zero), inside));
                AddDrop(stub, lowest, kind, 0.12f);
                var slices = new Animator[Cuts.Length];
                for (var cut = 0; cut < Cuts.Length; cut++)
                    slices[cut] = AddSlice(stick, cut, kind, colour, inside);

                var bounds = stick
                    .Add("Bounds")
                    .Tagged(LipstickCutGameController.LipstickTag)
                    .At(0, (LipstickArt.BulletBottom + LipstickArt.TipMiddle + 0.4f) / 2, 0)
                    .Attach(
                        new BoxCollider
                        {
                            Size = new(
                                2 * LipstickArt.Radius,
                                LipstickArt.TipMiddle + 0.4f - LipstickArt.BulletBottom,
                                2 * LipstickArt.Radius
                            ),
                            IsTrigger = true,
                        }
                    );
                lipstick.With(
                    new LIpstick
                    {
                        _shake = shake,
                        anim = slices,
                        col = bounds,
                    }
                );
            }
        );

    /// <summary>
    /// A slice, from cut <paramref name="cut"/> up to the one before (or the tip). It turns about its front edge, which
    /// is cut last: its animation lifts the back as the blade goes in, and lays it flat on the blade as the edge comes out.
    /// </summary>
    private static Animator AddSlice(SceneObject stick, int cut, LipstickKind kind, Material colour, Material inside)
    {
        var low = PlaneOf(cut);
        var high = cut == 0 ? new LipstickArt.Plane(LipstickArt.TipMiddle, LipstickArt.TipSlope) : PlaneOf(cut - 1);
        var r = LipstickArt.Radius;
        var middle = new Vector3(0, (low.C + high.C) / 2, 0);
        var hinge = new Vector3(0, low.At(-r), -r);
        var slice = stick.Add("Slice").At(middle);
        var peel = slice.Add("Peel").At(hinge - middle);
        peel.With(new MeshRenderer(LipstickArt.Between(low, high, hinge), colour));
        peel.Add("Cut Face").With(new MeshRenderer(LipstickArt.CutFace(low, -1, hinge), inside));
        if (cut > 0)
            peel.Add("Cut Face").With(new MeshRenderer(LipstickArt.CutFace(high, 1, hinge), inside));
        if (cut > 0)
            AddDrop(peel, high, kind, cut % 2 == 0 ? -0.16f : 0.2f, hinge);

        var shape = LipstickArt.Between(low, high, middle);
        var body = slice.Attach(new Body { IsKinematic = true, Mass = 0.3f });
        var collider = slice.Attach(
            new HullCollider(shape)
            {
                Surface = new() { Friction = 0.8f, Bounce = 0.05f },
            }
        );
        collider.Enabled = false;
        slice.With(new LipstickPiece { col = collider, rb = body });

        var lift = -(cut % 2 == 0 ? 6 : 8);
        var clip = new Clip("Cut", PeelSeconds)
            .On(peel)
            .Turn(
                [
                    (0, Vector3.Zero),
                    (0.2f * PeelSeconds, new(lift * 0.6f, 0, 0)),
                    (0.5f * PeelSeconds, new(lift, 0, 1.5f)),
                    (0.88f * PeelSeconds, new(lift * 0.3f, 0, 0)),
                    (PeelSeconds, Vector3.Zero),
                ],
                Ease.InOutSine
            )
            .Move(
                [
                    (0, hinge - middle),
                    (0.6f * PeelSeconds, hinge - middle + new Vector3(0, 0.04f, 0.02f)),
                    (PeelSeconds, hinge - middle + new Vector3(0, 0.02f, 0)),
                ],
                Ease.InOutSine
            );
        var animator = slice.Attach(new Animator(clip));
        animator.Enabled = false;
        return animator;
    }

    /// <summary>A bead of colour clinging to the front, just under a cut, which wobbles as the blade's edge runs through it.</summary>
    private static void AddDrop(
        SceneObject on,
        LipstickArt.Plane below,
        LipstickKind kind,
        float across,
        Vector3 origin = default
    )
    {
        var r = LipstickArt.Radius;
        var z = -MathF.Sqrt(r * r - across * across) - 0.02f;
        var drop = on.Add("Drop").At(new Vector3(across, below.At(z) - 0.07f, z) - origin).Scaled(1, 1.3f, 0.8f);
        drop.With(new MeshRenderer(LipstickArt.Bead(), LipstickArt.Colour(kind) with { Gloss = 0.95f }));
        drop.Attach(new BoxCollider { Size = new(0.16f), IsTrigger = true });
        var wobble = new Clip("Wobble", 0.6f).Scale(
            [
                (0, new Vector3(1, 1.3f, 0.8f)),
                (0.12f, new Vector3(1.4f, 0.9f, 1.1f)),
                (0.3f, new Vector3(0.85f, 1.5f, 0.7f)),
                (0.45f, new Vector3(1.1f, 1.2f, 0.9f)),
                (0.6f, new Vector3(1, 1.3f, 0.8f)),
            ],
            Ease.InOutSine
        );
        var animator = drop.Attach(new Animator(wobble));
        animator.Enabled = false;
        drop.With(new Drop { anim = animator });
    }
}
