namespace Lull.Game.Toys.Physics.Pinball;

/// <summary>
/// Pinball's table, stood upright in the plane z = 0 with its playfield facing the camera, so that the scene's gravity
/// runs down it. The ball rolls between the playfield and an unseen glass, and the launch lane runs up the right.
/// </summary>
public static class PinballScene
{
    private const float BallRadius = 0.45f;

    /// <summary>The depth of the middle of the ball, which bumpers, flippers and the target share.</summary>
    private const float Middle = -BallRadius - 0.01f;

    private const float RailDepth = 1.2f;
    private const float FlipperLength = 1.5f;

    /// <summary>Far enough apart that a ball drains between the flippers' tips while they are down.</summary>
    private const float FlipperPivotX = 2.05f;

    /// <summary>The middle of the launch lane.</summary>
    private const float LaunchX = 4.525f;

    private static readonly AssetFolder art = Art.Here();

    // The playfield runs from x -4 to 4, the lane from 4.05 to 5; the top is an arch about this centre.
    private static readonly Vector2 ArchCentre = new(0.5f, 4);
    private const float ArchRadius = 4.5f;

    private static readonly Vector2[] BumperSpots = [new(-1.6f, 3.1f), new(1.6f, 3.1f), new(0, 5.2f)];
    private static readonly Color[] BumperColors = [Palette.Rose, Palette.Sky, Palette.Sun];

    private static readonly Vector2[] TargetSpots =
    [
        new(0, 1.2f),
        new(-2.7f, 5.4f),
        new(2.6f, -1.4f),
        new(-2.9f, 0.4f),
        new(2.9f, 6.2f),
        new(-0.4f, -2.4f),
    ];

    public static readonly MenuEntry Entry = new("PinBall", "Pinball", art, Build)
    {
        GameName = GameName.Pin_Ball,
        GameType = GameType.Games,
        GameCategory = GameCategory.Default,
        InGameAd = true,
    };

    private static readonly Material Rail = Material.Plastic(Color.Hex(0xfdfbff));
    private static readonly Material Steel = Material.Chrome();

    private static void Build(Scene scene)
    {
        // From the player's end of the table, low enough that the flippers stand near and the arch leans away.
        var camera = scene.AddCamera(new(0.5f, -17.5f, -41.5f), new(0.5f, -0.6f, 0), fieldOfView: 29.5f);
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xf4ecfb), Color.Hex(0xd9d0f6)));
        scene.Add("Pool").With(new ObjectsPooling(new pool(Glints.Ripple(Hit.BurstTag, 0.6f, Palette.Sun), 4)));
        var canvas = scene.AddCanvas();

        var table = AddTable(scene);
        var ball = AddBall(scene);
        AddBumpers(table);
        var spots = TargetSpots.Select((spot, i) => table.Add($"Spot {i}").At(spot.X, spot.Y, Middle)).ToArray();
        var target = AddTarget(table, spots[^1].Position);

        var toy = scene.Add("Pinball");
        toy.With(
            new PingPongGameController
            {
                hit_obj = target,
                hit_points = spots,
                count_txt = canvas.AddCounter("00"),
            }
        );
        toy.With(
            new Paddle
            {
                left_hingeJoint = AddFlipper(table, -1),
                right_hingeJoint = AddFlipper(table, 1),
                audiosource = toy.Attach(new AudioSource()),
                flipperFx = PinballSounds.Flipper(),
            }
        );
        AddLauncher(table, ball);
    }

    private static SceneObject AddTable(Scene scene)
    {
        var table = scene.Add("Table");
        var board = table.Add("Playfield").At(0, 0, 0.3f);
        board.Attach(new BoxCollider { Size = new(9.6f, 18.6f, 0.6f), Centre = new(0.5f, -0.4f, 0) });
        board.Attach(
            new MeshRenderer(
                Shapes.Extrusion(Outline(0), 0.6f, bevel: 0.12f),
                Material.Plastic(Color.White) with
                {
                    Texture = art.Sprite("playfield", detail: 0.6f),
                    Gloss = 0.35f,
                }
            )
        );
        table
            .Add("Cabinet")
            .At(0, 0, 0.55f)
            .Attach(
                new MeshRenderer(
                    Shapes.Extrusion(Outline(0.45f), 1.5f, bevel: 0.2f, holes: [Outline(-0.02f)]),
                    Material.Glossy(Color.Hex(0x6b58d6))
                )
            );
        // An unseen glass keeps the ball on the playfield.
        table
            .Add("Glass")
            .At(0.5f, -0.4f, 2 * Middle - 0.22f)
            .Attach(new BoxCollider { Size = new(9.6f, 18.6f, 0.4f) });

        // The outer rails, the lane's wall and the arch over the top.
        Wall(table, new(-4.15f, -9.7f), new(-4.15f, ArchCentre.Y), 0.3f);
        Wall(table, new(5.15f, -9.7f), new(5.15f, ArchCentre.Y), 0.3f);
        Wall(table, new(3.95f, -8.75f), new(3.95f, ArchCentre.Y - 0.1f), 0.2f, rounded: true);
        // The arch stops the ball as a run of straight rails, and is shown as one smooth band.
        var arch = Outlines.Arc(ArchCentre, ArchRadius + 0.15f, 0, 180, 16);
        for (var i = 0; i + 1 < arch.Length; i++)
            Wall(table, arch[i], arch[i + 1], 0.3f, overlap: 0.12f, isShown: false);
        Vector2[] band =
        [
            .. Outlines.Arc(ArchCentre, ArchRadius + 0.3f, 0, 180, 32),
            .. Outlines.Arc(ArchCentre, ArchRadius, 180, 0, 32),
        ];
        table
            .Add("Arch")
            .At(0, 0, -RailDepth / 2)
            .Attach(new MeshRenderer(Shapes.Extrusion(band, RailDepth, bevel: 0.08f), Rail));

        // The guides that lead down to the flippers, under the kickers.
        foreach (var side in (int[])[-1, 1])
        {
            Wall(table, new(side * 3.0f, -5.55f), new(side * 2.17f, -6.4f), 0.22f, rounded: true);
        }
        // The trough under the apron catches a drained ball until it is shot again.
        Wall(table, new(-4.3f, -9.55f), new(5.3f, -9.55f), 0.3f);
        table
            .Add("Apron")
            .At(0.5f, -9.25f, -RailDepth + 0.1f)
            .Attach(
                new MeshRenderer(Shapes.RoundedBox(new(9.6f, 1.05f, 0.2f), 0.1f), Material.Plastic(Palette.Accent))
            );
        return table;
    }

    /// <summary>The table's outline, square below and arched above, grown by a margin.</summary>
    private static Vector2[] Outline(float margin)
    {
        var (left, right, bottom) = (-4.3f - margin, 5.3f + margin, -9.7f - margin);
        return [new(left, bottom), new(right, bottom), .. Outlines.Arc(ArchCentre, right - ArchCentre.X, 0, 180, 24)];
    }

    private static SceneObject Wall(
        SceneObject table,
        Vector2 from,
        Vector2 to,
        float thickness,
        bool rounded = false,
        float overlap = 0,
        bool isShown = true
    )
    {
        var along = to - from;
        var size = new Vector3(along.Length() + overlap, thickness, RailDepth);
        var wall = table
            .Add("Rail")
            .Tagged(RailKnock.RailTag)
            .At(((from + to) / 2).WithZ(-RailDepth / 2))
            .Turned(z: along.Angle);
        wall.Attach(
            new BoxCollider
            {
                Size = size,
                Surface = new() { Friction = 0.1f, Bounce = 0.3f },
            }
        );
        if (isShown)
            wall.Attach(new MeshRenderer(Shapes.RoundedBox(size, rounded ? thickness / 2 : 0.08f), Rail));
        return wall;
    }

    private static Body AddBall(Scene scene)
    {
        var ball = scene.Add("Ball").Tagged(Hit.BallTag).At(LaunchX, -8.1f, Middle);
        ball.Attach(
            new SphereCollider
            {
                Radius = BallRadius,
                Surface = new() { Friction = 0.05f, Bounce = 0.25f },
            }
        );
        ball.Attach(new MeshRenderer(Shapes.Sphere(BallRadius, 32), Steel));
        ball.Attach(new RailKnock { audiosource = ball.Attach(new AudioSource()), knock = PinballSounds.RailKnock() });
        return ball.Attach(
            new Body
            {
                Mass = 1,
                Locks = AxisLocks.MoveZ,
                MaxAngularSpeed = 60,
            }
        );
    }

    /// <summary>A flipper on a motor hinge; <paramref name="side"/> is -1 for the left and 1 for the right.</summary>
    private static Hinge AddFlipper(SceneObject table, int side)
    {
        var flipper = table.Add(side < 0 ? "Left Flipper" : "Right Flipper").At(side * FlipperPivotX, -6.6f, Middle);
        var inwards = -side;
        flipper.Attach(
            new CapsuleCollider
            {
                Axis = RodAxis.X,
                Radius = 0.24f,
                Height = FlipperLength + 0.48f,
                Centre = new(inwards * FlipperLength / 2, 0, 0),
                Surface = new() { Friction = 0.3f, Bounce = 0.2f },
            }
        );
        flipper.Attach(new MeshRenderer(FlipperMesh(inwards), Material.Plastic(Color.Hex(0xfdfbff))));
        flipper
            .Add("Rubber")
            .Attach(new MeshRenderer(FlipperMesh(inwards, inset: -0.05f, depth: 0.3f), Material.Plastic(Palette.Rose)));
        flipper
            .Add("Pin")
            .At(0, 0, -0.38f)
            .Turned(x: 90)
            .Attach(new MeshRenderer(Shapes.Cylinder(0.13f, 0.08f, bevel: 0.03f), Steel));
        flipper.Attach(new Body { Mass = 1, MaxAngularSpeed = 40 });
        return flipper.Attach(
            new Hinge
            {
                // The right one turns the other way about the same line, so that a positive speed lifts both.
                Axis = side < 0 ? Vector3.UnitZ : -Vector3.UnitZ,
                Limits = (-28, 28),
                UsesMotor = true,
                MotorTorque = 1000,
                MotorSpeed = -500,
            }
        );
    }

    private static Mesh FlipperMesh(int inwards, float inset = 0, float depth = 0.66f)
    {
        var (pivot, tip) = (0.3f - inset, 0.16f - inset);
        var tipAt = new Vector2(inwards * FlipperLength, 0);
        // The two round ends with the straight sides between them, wound anticlockwise.
        Vector2[] outline =
            inwards > 0
                ? [.. Outlines.Arc(default, pivot, 95, 265, 12), .. Outlines.Arc(tipAt, tip, -85, 85, 10)]
                : [.. Outlines.Arc(default, pivot, -85, 85, 12), .. Outlines.Arc(tipAt, tip, 95, 265, 10)];
        return Shapes.Extrusion(outline, depth, bevel: MathF.Min(0.12f, depth / 3));
    }

    private static void AddBumpers(SceneObject table)
    {
        var ping = PinballSounds.Bumper();
        foreach (var (spot, color) in BumperSpots.Zip(BumperColors))
        {
            var bumper = table.Add("Bumper").At(spot.X, spot.Y, Middle);
            bumper.Attach(
                new CylinderCollider
                {
                    Axis = RodAxis.Z,
                    Radius = 0.62f,
                    Height = RailDepth,
                }
            );
            bumper
                .Add("Skirt")
                .At(0, 0, 0.05f)
                .Turned(x: -90)
                .Attach(new MeshRenderer(Shapes.Cylinder(0.62f, 0.55f, bevel: 0.12f), Material.Plastic(color)));
            bumper
                .Add("Ring")
                .At(0, 0, -0.3f)
                .Turned(x: -90)
                .Attach(new MeshRenderer(Shapes.Torus(0.52f, 0.08f), Steel));
            bumper
                .Add("Cap")
                .At(0, 0, -0.36f)
                .Turned(x: -90)
                .Attach(
                    new MeshRenderer(Shapes.Cylinder(0.44f, 0.16f, bevel: 0.07f), Material.Glowing(Color.White, 0.25f))
                );
            bumper.Attach(
                new BounceBack
                {
                    scaleForce = 0.07f,
                    audiosource = bumper.Attach(new AudioSource()),
                    hitFx = ping,
                }
            );
        }

        var kick = PinballSounds.Kicker();
        foreach (var side in (int[])[-1, 1])
        {
            // Its right axis looks up the table and inwards, the way that it kicks.
            var kicker = table.Add("Kicker").At(side * 3.45f, -5.1f, -RailDepth / 2).Turned(z: side < 0 ? 42 : 138);
            var size = new Vector3(0.34f, 1.25f, RailDepth);
            kicker.Attach(new BoxCollider { Size = size });
            kicker.Attach(new MeshRenderer(Shapes.RoundedBox(size, 0.11f), Material.Plastic(Palette.Mint)));
            kicker.Attach(
                new BounceBack
                {
                    iscard = true,
                    bumpForce = 6,
                    scaleForce = 0.05f,
                    audiosource = kicker.Attach(new AudioSource()),
                    hitFx = kick,
                }
            );
        }
    }

    private static SceneObject AddTarget(SceneObject table, Vector3 at)
    {
        var target = table.Add("Target").At(at);
        target.Attach(new SphereCollider { Radius = 0.42f, IsTrigger = true });
        target
            .Add("Light")
            .At(0, 0, -Middle - 0.03f)
            .Turned(x: -90)
            .Attach(new MeshRenderer(Shapes.Cylinder(0.42f, 0.04f, bevel: 0.02f), Material.Glowing(Palette.Sun, 0.6f)));
        target
            .Add("Halo")
            .At(0, 0, -Middle - 0.08f)
            .Turned(x: -90)
            .Attach(new MeshRenderer(Shapes.Torus(0.5f, 0.07f), Material.Gold()));
        target.With(new Hit { audiosource = target.Attach(new AudioSource()), hit_clip = PinballSounds.Target() });
        return target;
    }

    private static void AddLauncher(SceneObject table, Body ball)
    {
        var launchPoint = table.Add("Launch Point").At(LaunchX, -8.1f, Middle);
        var drain = table.Add("Drain").At(0.5f, -9.05f, Middle);
        drain.Attach(new BoxCollider { Size = new(9.6f, 0.5f, 1), IsTrigger = true });
        drain.With(
            new PingAgain
            {
                rb = ball,
                t = launchPoint,
                // Speeds of 27 to 30 units a second, which carry the ball round the arch.
                min_force = 27 / Clock.PhysicsStep,
                max_force = 30 / Clock.PhysicsStep,
                audiosource = drain.Attach(new AudioSource()),
                startclip = PinballSounds.Start(),
                againclip = PinballSounds.Launch(),
            }
        );
    }
}
