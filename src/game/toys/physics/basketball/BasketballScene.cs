namespace Lull.Game.Toys.Physics.Basketball;

/// <summary>
/// Basketball's objects, tuning and wiring: a hoop with a backboard and a net on the wall of a small closed court,
/// ten balls used in turn, the goal text and the count.
/// </summary>
public static class BasketballScene
{
    private const float BallRadius = 0.28f;
    private const float RingRadius = 0.55f;
    private const float RingTube = 0.045f;
    private const int Balls = 10;

    /// <summary>The backboard, and how far its middle stands above the ring.</summary>
    private static readonly Vector3 Board = new(2.4f, 1.4f, 0.08f);

    private const float BoardAbove = 0.45f;

    /// <summary>Where each ball waits, held up before the hoop, and the hoop's first place.</summary>
    private static readonly Vector3 ThrowingPoint = new(0, 3.5f, 0);

    private static readonly Vector3 HoopStart = new(0, 6.67f, 3.8f);

    /// <summary>
    /// The view looks down on the court from high up and well back, with a long lens: hoop and ball stay large, the
    /// whole lob stays under the shell's bar, and the floor where the balls come down shows above the banner. Looking
    /// down shortens the heights in the picture, so that floor, hoop and lob all fit; <see cref="CourtFraming"/> moves
    /// it with the hoop.
    /// </summary>
    private const float CameraTilt = -38,
        CameraLens = 25;

    /// <summary>
    /// The launch of a slow, straight swipe: with the strength that the hoop's height gives it (8400 at the lowest,
    /// 9700 at the highest), the ball drops through the ring wherever the ring is between those heights, coming down
    /// steeply enough to clear the front of the rim. Up is metres a second for each unit of strength; along is
    /// metres a second on the ground, before the camera's tilt is taken out. The lift is 1.0433e-4 for each metre of
    /// 18.41 m less the throwing height; the reach carries a straight lob a little past the ring's middle (3.78 to
    /// 3.97 m at its height), so that a leaning swipe, whose lob the lean shortens, still comes down inside the front
    /// of the rim.
    /// </summary>
    private const float LiftPerStrength = 1.5556e-3f;

    private const float ReachPerStrength = 4.1e-4f;

    /// <summary>
    /// A swipe leaning a fifth of the way sideways sends the ball about two metres across by the hoop: enough to reach
    /// a hoop moved to the side while the lob, shortened by the lean, still carries to the ring.
    /// </summary>
    private const float SidewaysPerStrength = 1.04e-3f;

    /// <summary>The court that keeps every ball: floor, walls and ceiling.</summary>
    private static readonly Vector3 Court = new(13, 13, 14);

    private const float BackWall = 5.2f;

    /// <summary>The wall's pads reach its rail; the lane under the hoop is this wide.</summary>
    private const float PadHeight = 3.85f,
        LaneWidth = 3.6f;

    /// <summary>Where "Goal!" springs up, from the middle of the screen: over the pads below the net, clear of the hoop.</summary>
    private const float GoalTextHeight = -130;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("BasketBall", "Basketball", art, Build)
    {
        GameName = GameName.BasketBall,
        GameType = GameType.Games,
        GameCategory = GameCategory.Score,
        InGameAd = false,
    };

    private static void Build(Scene scene)
    {
        var tilt = CameraTilt * Num.DegreesToRadians;
        var camera = scene.AddCamera(Vector3.Zero, new(0, MathF.Sin(tilt), MathF.Cos(tilt)), fieldOfView: CameraLens);
        camera.Far = 60;
        Studio.Light(new(-0.45f, 0.8f, -0.45f));
        AddCourt(scene);
        var (hoop, net) = AddHoop(scene);
        var balls = Enumerable.Range(0, Balls).Select(i => AddBall(scene, i)).ToArray();
        var spot = scene.Add("Throwing Point").At(ThrowingPoint);
        camera.Owner.Attach(new CourtFraming { hoop = hoop, throwingPoint = spot });
        AddSpotMark(scene);

        var canvas = scene.AddCanvas();
        var count = canvas.AddCounter("00");
        var goal = AddGoalText(canvas);
        var fx = SpawnFx(scene);
        var confetti = Enumerable.Range(0, 2).Select(_ => AddConfetti(hoop)).ToList();

        var toy = scene.Add("Basketball");
        var first = balls[0].Get<BasketBall>();
        var forward = camera.Owner.Forward;
        toy.Attach(
            new BasketBallController
            {
                rb = first.rb,
                forceMultiplier = ReachPerStrength / forward.Z,
                XforceMultiplier = SidewaysPerStrength,
                verticalForceMultiplier = LiftPerStrength,
                _football = balls,
                footBall_transform = spot,
                // The first ball is in place from the start.
                isSapawned = true,
                spawn_fx = fx,
                counttext = goal,
                confetti = confetti,
                audiosource = toy.Attach(new AudioSource()),
                throw_clip = BasketballSounds.Throw(),
                hoop_transform = hoop,
                net_anim = net,
                _baskball = first,
                _counttxt = count,
            }
        );
    }

    private static void AddCourt(Scene scene)
    {
        var boards = Material.Glossy(Color.White) with
        {
            Texture = art.Sprite("court", detail: 0.8f, repeats: true),
            Tiling = new(5, 5),
            Gloss = 0.6f,
        };
        scene
            .Add("Floor")
            .Tagged(BasketBallController.FloorTag)
            .At(0, 0, 0)
            .With(new MeshRenderer(Shapes.Plane(new(Court.X, Court.Z)), boards) { CastsShadows = false })
            .Attach(
                new BoxCollider
                {
                    Size = new(Court.X, 1, Court.Z),
                    Centre = new(0, -0.5f, 0),
                    Surface = new() { Friction = 0.6f, Bounce = 0.6f },
                }
            );
        var paint = Material.Matte(Color.White) with { Texture = art.Sprite("wall", detail: 0.6f) };
        scene
            .Add("Back Wall")
            .At(0, Court.Y / 2, BackWall + 0.2f)
            .With(
                new MeshRenderer(Shapes.RoundedBox(new(Court.X, Court.Y, 0.4f), 0.05f), paint) { CastsShadows = false }
            )
            .Attach(new BoxCollider { Size = new(Court.X, Court.Y, 0.4f) });
        // Tall soft pads along the foot of the wall, up to its rail, in the palette's colours: what a ball that has
        // dropped through the net is seen against as it bounces.
        var mats = new MeshBuilder();
        var mat = Shapes.RoundedBox(new(1.5f, PadHeight, 0.2f), 0.09f, steps: 3);
        for (var i = 0; i < 8; i++)
            mats.Add(
                mat,
                at: new(-5.6f + i * 1.6f, PadHeight / 2 + 0.02f, BackWall - 0.12f),
                color: Palette.Rainbow[(i + 3) % Palette.Rainbow.Count].Lighter(0.6f)
            );
        scene
            .Add("Wall Mats")
            .With(
                new MeshRenderer(mats.Build(), Material.Plastic(Color.White) with { Gloss = 0.3f })
                {
                    CastsShadows = false,
                }
            );

        AddCourtLines(scene);

        // Unseen walls round the rest of the court, so that no ball leaves it.
        foreach (
            var (at, size) in (ReadOnlySpan<(Vector3, Vector3)>)
                [
                    (new(-Court.X / 2, Court.Y / 2, 0), new(0.4f, Court.Y, Court.Z)),
                    (new(Court.X / 2, Court.Y / 2, 0), new(0.4f, Court.Y, Court.Z)),
                    (new(0, Court.Y, 0), new(Court.X, 0.4f, Court.Z)),
                    (new(0, Court.Y / 2, -Court.Z / 2), new(Court.X, Court.Y, 0.4f)),
                ]
        )
            scene
                .Add("Court Wall")
                .At(at)
                .Attach(
                    new BoxCollider
                    {
                        Size = size,
                        Surface = new() { Bounce = 0.5f },
                    }
                );
    }

    /// <summary>
    /// The paint under the hoop, where the balls come down: a painted lane running from the wall
    /// towards the player, its white edges, and the white arc round the spot under the ring.
    /// </summary>
    private static void AddCourtLines(Scene scene)
    {
        scene
            .Add("Lane")
            .At(0, 0.003f, 0)
            .With(
                new MeshRenderer(
                    Shapes.Plane(new(LaneWidth, Court.Z)),
                    Material.Glossy(Palette.Lilac.Lighter(0.62f)) with
                    {
                        Gloss = 0.55f,
                    }
                )
                {
                    CastsShadows = false,
                }
            );
        var chalk = Material.Matte(Color.White) with { Gloss = 0.3f };
        var lines = new MeshBuilder();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            lines.Add(
                Shapes.RoundedBox(new(0.1f, 0.01f, Court.Z), 0.004f),
                at: new(side * LaneWidth / 2, 0.006f, 0),
                color: Color.White
            );
        scene.Add("Lane Lines").With(new MeshRenderer(lines.Build(), chalk) { CastsShadows = false });
        scene
            .Add("Arc")
            .At(HoopStart.X, 0.006f, HoopStart.Z)
            .Scaled(1, 0.2f, 1)
            .With(
                new MeshRenderer(Shapes.Torus(1.45f, 0.05f, sides: 64, tubeSides: 4), chalk) { CastsShadows = false }
            );
    }

    private static (SceneObject Hoop, Animator Net) AddHoop(Scene scene)
    {
        var hoop = scene.Add("Hoop").At(HoopStart);
        hoop.Attach(new Body { IsKinematic = true });
        var board = hoop.Add("Backboard").At(0, BoardAbove, RingRadius + 0.3f);
        var face = Material.Glossy(Color.White) with { Texture = art.Sprite("backboard", detail: 1), Gloss = 0.85f };
        board
            .With(new MeshRenderer(Shapes.RoundedBox(Board, 0.04f), face))
            .Attach(
                new BoxCollider
                {
                    Size = Board,
                    Surface = new() { Bounce = 0.55f },
                }
            );
        var steel = Material.Metal(Color.Hex(0xd8d2e8), gloss: 0.8f);
        hoop.Add("Bracket")
            .At(0, -0.05f, RingRadius + 0.14f)
            .With(new MeshRenderer(Shapes.RoundedBox(new(0.22f, 0.12f, 0.28f), 0.03f), steel));
        hoop.Add("Mount")
            .At(0, BoardAbove, BackWall - HoopStart.Z - 0.2f)
            .With(
                new MeshRenderer(
                    Shapes.RoundedBox(new(0.5f, 0.7f, BackWall - HoopStart.Z - RingRadius - 0.3f), 0.05f),
                    steel
                )
            );
        var rim = hoop.Add("Ring")
            .With(
                new MeshRenderer(
                    Shapes.Torus(RingRadius, RingTube, sides: 48, tubeSides: 10),
                    Material.Glossy(Palette.Peach) with
                    {
                        Gloss = 0.8f,
                    }
                )
            );
        // The ring is solid: a bead of little spheres round it, so that a ball rattles on it.
        for (var i = 0; i < 24; i++)
        {
            var along = Num.Direction(i * 15f);
            rim.Add("Rim Bead")
                .At(along.X * RingRadius, 0, along.Y * RingRadius)
                .Attach(
                    new SphereCollider
                    {
                        Radius = RingTube,
                        Surface = new() { Bounce = 0.5f },
                    }
                );
        }
        AddTrigger(hoop, BasketBallController.HookTag, -0.12f, RingRadius - 0.14f);
        AddTrigger(hoop, BasketBallController.NetTopTag, -0.4f, RingRadius - 0.18f);
        AddTrigger(hoop, BasketBallController.NetBottomTag, -0.7f, RingRadius - 0.22f);

        Vector2[] drape = [new(RingRadius, 0), new(RingRadius * 0.86f, -0.35f), new(RingRadius * 0.68f, -0.8f)];
        var cords = Material.Plastic(Color.White) with
        {
            Texture = art.Sprite("net", detail: 1, repeats: true),
            Tiling = new(3, 1),
            IsSeeThrough = true,
            IsTwoSided = true,
        };
        var net = hoop.Add("Net")
            .With(new MeshRenderer(Shapes.Lathe(drape, sides: 36), cords) { CastsShadows = false });
        net.With(
            new Animator(
                new Clip("Still", 0.1f),
                new Clip("Bone1", 0.35f)
                    .Manual()
                    .Scale(
                        [(0, Vector3.One), (0.15f, new(0.92f, 1.18f, 0.92f)), (0.35f, new(0.97f, 1.08f, 0.97f))],
                        Ease.OutSine
                    ),
                new Clip("Bone2", 0.8f)
                    .Manual()
                    .Scale(
                        [(0, new(0.97f, 1.08f, 0.97f)), (0.25f, new(1.05f, 0.94f, 1.05f)), (0.8f, Vector3.One)],
                        Ease.OutSine
                    )
                    .Turn(
                        [(0, Vector3.Zero), (0.2f, new(6, 0, 0)), (0.5f, new(-3, 0, 0)), (0.8f, Vector3.Zero)],
                        Ease.InOutSine
                    )
            )
        );
        return (hoop, net.Get<Animator>());
    }

    private static void AddTrigger(SceneObject hoop, string tag, float height, float radius) =>
        hoop.Add(tag)
            .Tagged(tag)
            .At(0, height, 0)
            .Attach(
                new CylinderCollider
                {
                    Radius = radius,
                    Height = 0.08f,
                    IsTrigger = true,
                }
            );

    private static SceneObject AddBall(Scene scene, int index)
    {
        var ball = scene.Add($"Ball {index}").At(ThrowingPoint).Turned(y: 20 * index);
        var skin = Material.Glossy(Color.White) with { Texture = BallSkin, Gloss = 0.45f };
        ball.With(new MeshRenderer(BallMesh, skin));
        ball.With(
            new SphereCollider
            {
                Radius = BallRadius,
                Surface = new() { Friction = 0.7f, Bounce = 0.72f },
            }
        );
        var body = ball.Attach(
            new Body
            {
                Mass = 0.6f,
                IsKinematic = true,
                AngularDrag = 0.3f,
                // The launch's twist would spin it far too fast.
                MaxAngularSpeed = 25,
            }
        );
        ball.Attach(
            new BasketBall
            {
                rb = body,
                audiosource = ball.Attach(new AudioSource()),
                bounce_clip = BasketballSounds.Bounce(),
                goal_clip = BasketballSounds.Goal(),
            }
        );
        // The first ball is in place from the start and may score; the others wait their turn.
        ball.Get<BasketBall>().isCollided = index == 0;
        if (index > 0)
            ball.Active = false;
        return ball;
    }

    private static Mesh BallMesh => field ??= Shapes.Sphere(BallRadius, sides: 32);
    private static Texture BallSkin => field ??= art.Sprite("ball", detail: 0.8f);

    /// <summary>A ring painted on the floor under the throwing point.</summary>
    private static void AddSpotMark(Scene scene) =>
        scene
            .Add("Spot")
            .At(ThrowingPoint.X, 0.005f, ThrowingPoint.Z)
            .With(
                new MeshRenderer(Shapes.Torus(0.45f, 0.03f, sides: 40, tubeSides: 4), Material.Plastic(Palette.Accent))
                {
                    CastsShadows = false,
                }
            );

    /// <summary>A puff of light round the ball as it leaves the hand; it hides itself when done.</summary>
    private static SceneObject SpawnFx(Scene scene) =>
        scene
            .Add("Throw Puff")
            .With(
                new ParticleEmitter
                {
                    Burst = 14,
                    Duration = 0.05f,
                    Shape = EmitterShape.Sphere(BallRadius),
                    Life = (0.25f, 0.45f),
                    Speed = (0.8f, 2),
                    Size = (0.05f, 0.12f),
                    ColorOverLife = ColorRamp.Fading(0.9f, 0.6f, 0),
                    Palette = [Color.White, Palette.Sun.Lighter(0.4f)],
                    Textures = [Specks.Glow],
                    SortLayer = SortLayer.Effects,
                    WhenDone = WhenDone.Hide,
                }
            )
            .Inactive();

    /// <summary>A burst of paper from the ring; it hides itself when done, and plays again when shown.</summary>
    private static SceneObject AddConfetti(SceneObject hoop) =>
        hoop.Add("Confetti")
            .Tagged(BasketBallController.ConfettiTag)
            .At(0, 0.1f, 0)
            .With(
                new ParticleEmitter
                {
                    Burst = 60,
                    Duration = 0.1f,
                    Shape = EmitterShape.Cone(50, 0.3f),
                    Life = (1.2f, 1.8f),
                    Speed = (3, 6),
                    Drag = 1.6f,
                    Gravity = new(0, -5, 0),
                    Size = (0.06f, 0.12f),
                    Aspect = 1.5f,
                    Angle = (0, 360),
                    Spin = (-300, 300),
                    Flutter = 2,
                    Palette = [.. Palette.Rainbow],
                    SortLayer = SortLayer.Effects,
                    WhenDone = WhenDone.Hide,
                }
            )
            .Inactive();

    /// <summary>"Goal!" springing up; when its animation ends the goal is counted.</summary>
    private static SceneObject AddGoalText(SceneObject canvas)
    {
        var goal = canvas.AddPill("Goal", 460, 170, Color.White).At(0, GoalTextHeight);
        goal.AddText("Goal!", 96, 400, Palette.Accent);
        goal.AddImage("Star", Theme.GoldStar, new(84)).At(-215, 60).Turned(z: 15);
        goal.AddImage("Star", Theme.GoldStar, new(64)).At(210, -55).Turned(z: -12);
        var text = goal.Attach(new textShow());
        goal.With(
            new Animator(
                new Clip("Show", 0.9f)
                    .Scale([(0, 0.5f), (0.18f, 1.12f), (0.3f, 1), (0.75f, 1), (0.9f, 0.8f)], Ease.OutSine)
                    .AtEnd(text.InActiveSelf)
            )
        );
        return goal.Inactive();
    }
}
