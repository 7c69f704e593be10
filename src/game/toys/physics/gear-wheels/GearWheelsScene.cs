namespace Lull.Game.Toys.Physics.GearWheels;

/// <summary>
/// The gear wheels' objects, tuning and wiring: six chunky plastic wheels on pegs in two columns of a pastel pegboard,
/// each meshing with its neighbours, the driving wheel with a crank knob, and a steel pawl that its teeth tick past.
/// All six turn by the same angle, so they have the same teeth, and each is set half a tooth from its neighbours.
/// </summary>
public static class GearWheelsScene
{
    private const int Teeth = 12;

    /// <summary>The pitch radius, where neighbouring wheels roll on each other, and the depth of a tooth either side of it.</summary>
    private const float PitchRadius = 1.2f;

    private const float Module = 2 * PitchRadius / Teeth;

    private const float TipRadius = PitchRadius + Module;

    private const float RootRadius = PitchRadius - 1.25f * Module;

    private const float Thickness = 0.34f;

    /// <summary>Where the wheels' faces lie, nearest the camera, and the board behind them.</summary>
    private const float FaceZ = -Thickness / 2;

    private const float BoardZ = 0.42f;

    /// <summary>The wheels by column (0 left) and row (0 top), in the order of their bodies: neighbours alternate.</summary>
    private static readonly (int Column, int Row)[] Places = [(0, 1), (0, 0), (1, 0), (1, 1), (1, 2), (0, 2)];

    private static readonly Color[] Colours =
    [
        Palette.Accent,
        Palette.Rose,
        Palette.Sun,
        Palette.Mint,
        Palette.Sky,
        Palette.Peach,
    ];

    /// <summary>A tooth passes the pawl while their triggers overlap: about 25 degrees of each 30.</summary>
    private const float ToothTriggerRadius = 0.2f;

    private const float PawlRadius = 0.18f;

    /// <summary>The driving wheel's grip covers its body; its corners stay clear of the pawl as it turns.</summary>
    private const float GripSide = 1.8f;

    /// <summary>An ordinary flick of 4000 px/s, about 22 units a second, sets the wheels going at 900 degrees a second.</summary>
    private const float SpinPerSwipeSpeed = 40;

    /// <summary>Freewheeling wheels lose about half their spin in 1.4 s.</summary>
    private const float SpinDrag = 0.5f;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("GearWheels", "Gears", art, Build)
    {
        GameName = GameName.Gears,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Default,
        InGameAd = true,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddCamera(new(0, 0.7f, -23.5f), new(0, 0.05f, 0), fieldOfView: 28);
        camera.Far = 60;
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xfdf3ea), Color.Hex(0xe2d9f7), glow: 0.3f));
        Studio.Light(new(-0.5f, 0.7f, -0.55f));

        var board = AddBoard(scene);
        var wheels = Places.Select((place, i) => AddWheel(scene, i, Centre(place))).ToArray();
        AddPawl(scene, Centre(Places[0]));

        var driving = wheels[0].Owner;
        var grip = driving.Attach(new BoxCollider2D { Size = new(GripSide, GripSide) });
        var toothAngles = ToothAngles(0);
        foreach (var angle in toothAngles)
            driving
                .Add("Tooth")
                // A little behind the grip, which takes a press where the two overlap.
                .At(new Vector3(Num.Direction(angle) * (TipRadius - 0.15f), 0.05f))
                .Attach(new CircleCollider2D { Radius = ToothTriggerRadius, IsTrigger = true });
        var clicks = driving.Attach(new AudioSource { PitchSpread = 0.1f });
        driving.Attach(
            new GearWheelRotDrag
            {
                rb = wheels,
                AudioSource = clicks,
                gearClip = GearWheelsSounds.Click(),
                BoxCollider2D = grip,
                spinForceMultiplier = SpinPerSwipeSpeed,
                faceZ = FaceZ,
            }
        );
        board.Attach(new GreaWheelManager());
    }

    private static Vector2 Centre((int Column, int Row) place) =>
        new((place.Column - 0.5f) * 2 * PitchRadius, (1 - place.Row) * 2 * PitchRadius);

    /// <summary>Where the teeth stand, in degrees, for the wheels of even places and, half a tooth on, of odd ones.</summary>
    private static IEnumerable<float> ToothAngles(int wheel) =>
        Enumerable.Range(0, Teeth).Select(k => (k + (wheel % 2) * 0.5f) * 360f / Teeth);

    private static Body2D AddWheel(Scene scene, int index, Vector2 centre)
    {
        var wheel = scene.Add(index == 0 ? "Driving Wheel" : "Wheel").At(centre.X, centre.Y, 0);
        var plastic = Material.Plastic(Colours[index]) with { Gloss = 0.62f };
        // The wheels stand in front of all but the knob, so only the driving wheel needs to catch a shadow.
        wheel.With(new MeshRenderer(WheelMesh(index), plastic) { ReceivesShadows = index == 0 });
        if (index == 0)
            wheel.With(new MeshRenderer(KnobMesh, Material.Glossy(Color.Hex(0xfffaf4)) with { Gloss = 0.8f }));
        return wheel.Attach(
            new Body2D
            {
                GravityScale = 0,
                LockX = true,
                LockY = true,
                AngularDrag = SpinDrag,
            }
        );
    }

    /// <summary>A wheel: rounded teeth, a rim and, on all but the driving wheel, five round windows.</summary>
    private static Mesh WheelMesh(int index)
    {
        var outline = new List<Vector2>();
        var pitch = 360f / Teeth;
        foreach (var middle in ToothAngles(index))
        {
            // Root, flank, tip, flank: the tooth is narrower at its tip, and a little under half a pitch at the pitch circle.
            foreach (var (offset, radius) in ToothProfile)
                outline.Add(Num.Direction(middle + offset * pitch) * radius);
        }
        Vector2[][] windows =
            index == 0
                ? []
                :
                [
                    .. Enumerable
                        .Range(0, 5)
                        .Select(k => Outlines.Circle(0.17f, Num.Direction(90 + 72 * k) * 0.6f, sides: 14)),
                ];
        var body = Shapes.Extrusion(
            Outlines.Rounded([.. outline], 0.035f, steps: 1),
            Thickness,
            bevel: 0.07f,
            holes: windows,
            bevelSteps: 2
        );
        var rim = Shapes.Torus(RootRadius - 0.12f, 0.035f, sides: 48, tubeSides: 6);
        return new MeshBuilder()
            .Add(body)
            .Add(rim, at: new(0, 0, FaceZ), angles: new(90, 0, 0), color: Color.White.Darker(0.08f))
            .Build();
    }

    /// <summary>One tooth from the middle of the gap before it to the middle of the gap after, in pitches and units.</summary>
    private static readonly (float Offset, float Radius)[] ToothProfile =
    [
        (-0.5f, RootRadius),
        (-0.36f, RootRadius),
        (-0.27f, PitchRadius - 0.25f * Module),
        (-0.18f, TipRadius - 0.15f * Module),
        (-0.12f, TipRadius),
        (0.12f, TipRadius),
        (0.18f, TipRadius - 0.15f * Module),
        (0.27f, PitchRadius - 0.25f * Module),
        (0.36f, RootRadius),
    ];

    /// <summary>The crank of the driving wheel: a round knob that the finger circles with.</summary>
    private static Mesh KnobMesh =>
        field ??= new MeshBuilder()
            .Add(
                Shapes.Cylinder(0.22f, 0.5f, bevel: 0.1f, sides: 28),
                at: new(0, -0.68f, FaceZ - 0.25f),
                angles: new(90, 0, 0)
            )
            .Add(
                Shapes.Cylinder(0.3f, 0.08f, bevel: 0.03f, sides: 28),
                at: new(0, -0.68f, FaceZ - 0.02f),
                angles: new(90, 0, 0)
            )
            .Build();

    /// <summary>The pegboard, and a cap on each peg.</summary>
    private static SceneObject AddBoard(Scene scene)
    {
        var face = Material.Plastic(Color.White) with { Texture = Pegboard(), Gloss = 0.3f };
        var board = scene.Add("Board").At(0, 0, BoardZ + 0.2f);
        board.With(
            new MeshRenderer(Shapes.RoundedBox(new(6.1f, 8.3f, 0.4f), 0.3f, steps: 4), face) { CastsShadows = false }
        );
        var caps = new MeshBuilder();
        foreach (var place in Places)
        {
            var at = Centre(place);
            caps.Add(
                Shapes.Cylinder(0.3f, 0.14f, bevel: 0.06f, sides: 28),
                at: new(at.X, at.Y, FaceZ - 0.06f),
                angles: new(90, 0, 0)
            );
            caps.Add(Shapes.Sphere(0.12f, sides: 16), at: new(at.X, at.Y, FaceZ - 0.12f), color: Color.Hex(0xe9e4f6));
        }
        scene
            .Add("Pegs")
            // Their shadows would fall on the wheels, which catch none.
            .With(
                new MeshRenderer(caps.Build(), Material.Glossy(Color.Hex(0xfffaf4)) with { Gloss = 0.8f })
                {
                    CastsShadows = false,
                }
            );
        return board;
    }

    /// <summary>A leaf of spring steel, screwed to the board, whose rounded tip rests on the driving wheel's teeth.</summary>
    private static void AddPawl(Scene scene, Vector2 wheel)
    {
        var tip = wheel + Num.Direction(188) * (TipRadius + 0.1f);
        var pivot = tip + new Vector2(-0.1f, -1.05f);
        var steel = Material.Metal(Color.Hex(0xdedbee), gloss: 0.9f) with { Metalness = 0.7f };
        var brass = Material.Metal(Color.Hex(0xf2c46a), gloss: 0.85f) with { Metalness = 0.6f };
        // The leaf is drawn about its screw, which it turns on.
        var end = tip - pivot;
        Vector2[] spine = Outlines.Smooth([Vector2.Zero, end / 2 + new Vector2(-0.14f, 0), end], steps: 6);
        var (left, right) = (new List<Vector2>(), new List<Vector2>());
        for (var i = 0; i < spine.Length; i++)
        {
            var along = (spine[Math.Min(i + 1, spine.Length - 1)] - spine[Math.Max(i - 1, 0)]).Normalized;
            var across = new Vector2(-along.Y, along.X) * Num.Lerp(0.09f, 0.05f, (float)i / (spine.Length - 1));
            left.Add(spine[i] + across);
            right.Add(spine[i] - across);
        }
        right.Reverse();
        var pawl = scene.Add("Pawl").At(pivot.X, pivot.Y, FaceZ + 0.1f);
        var leaf = pawl.Add("Leaf")
            .With(
                new MeshRenderer(
                    new MeshBuilder()
                        .Add(Shapes.Extrusion([.. left, .. right], 0.09f, bevel: 0.035f))
                        .Add(Shapes.Sphere(0.1f, sides: 16), at: new(end, 0))
                        .Build(),
                    steel
                )
            );
        pawl.Add("Screw")
            .With(
                new MeshRenderer(
                    new MeshBuilder()
                        .Add(
                            Shapes.Cylinder(0.19f, 0.12f, bevel: 0.05f, sides: 24),
                            at: new(0, 0, -0.1f),
                            angles: new(90, 0, 0)
                        )
                        .Add(
                            Shapes.RoundedBox(new(0.26f, 0.045f, 0.05f), 0.015f),
                            at: new(0, 0, -0.17f),
                            angles: new(0, 0, 35),
                            color: Color.Hex(0x9a7a3a)
                        )
                        .Build(),
                    brass
                )
            );
        scene
            .Add("Pawl Tip")
            .At(tip.X, tip.Y, 0)
            .With(new CircleCollider2D { Radius = PawlRadius, IsTrigger = true })
            .Attach(new PawlSpring { leaf = leaf });
    }

    /// <summary>A pale board with rows of peg holes, light from the upper left.</summary>
    private static Sprite Pegboard()
    {
        var holes = new System.Text.StringBuilder();
        for (var row = 0; row < 17; row++)
        for (var column = 0; column < 12; column++)
        {
            var (x, y) = (40 + column * 60 + (row % 2) * 30, 40 + row * 60);
            holes.Append(
                $"""<circle cx="{x}" cy="{y}" r="9" fill="#d9cff0"/><circle cx="{x + 1.5f}" cy="{y + 2}" r="6" fill="#c4b8e6"/>"""
            );
        }
        return SvgArt
            .Draw(
                760,
                1020,
                $"""
                <linearGradient id="board" x2="0.4" y2="1"><stop stop-color="#fbf8ff"/><stop offset="1" stop-color="#ece6fb"/></linearGradient>
                <rect width="760" height="1020" fill="url(#board)"/>
                {holes}
                """
            )
            .ToSprite(detail: 0.6f);
    }
}
