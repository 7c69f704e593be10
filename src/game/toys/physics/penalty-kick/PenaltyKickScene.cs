namespace Lull.Game.Toys.Physics.PenaltyKick;

/// <summary>
/// Penalty kick's objects, tuning and wiring: a ball on the spot before a netted goal, seen from low and close behind the
/// ball so that ball and goal fill the picture, a soft stand with its crowd behind, seven balls to reuse, and the music.
/// </summary>
public static class PenaltyKickScene
{
    private const float BallRadius = 0.15f;
    private const int BallCount = 7;

    /// <summary>
    /// The goal's mouth on the line at <see cref="GoalLine"/>, and how deep its net runs: a small-sided goal, less wide
    /// for its height than a full one, so that it fills the tall screen's width and still stands tall in it.
    /// </summary>
    public const float GoalHalfWidth = 2.2f,
        GoalHeight = 2.3f,
        GoalDepth = 1.8f,
        GoalLine = 7;

    public const float PostRadius = 0.09f;

    /// <summary>The size of the cells of the net's mesh, in units: fine enough for a smooth belly.</summary>
    private const float NetCell = 0.2f;

    /// <summary>Where the boards stand behind the goal, close enough that the stand above them hides the sky.</summary>
    private const float StandLine = GoalLine + 4.5f;

    private const int StandRows = 5;

    /// <summary>
    /// Tuned so that the ball goes where the flick points: a flick at a hand's pace (about 0.15 s) that ends on a
    /// spot of the goal mouth, as the player sees it, sends the ball there, corners included, and one past a post
    /// misses beside it. Up and sideways follow the flick's length, forwards its quickness (about 11 units a second
    /// for 0.15 s), so that the drop under gravity over the seven units to the line matches how far below the goal
    /// mouth the ball lies on the screen: a gentle chip, as the ball sits well below the goal in this close view. A
    /// shorter flick lands lower and nearer the middle along the same line, a longer one higher and wider.
    /// </summary>
    private const float ThrowForceInXAndY = 0.43f;

    private const float ThrowForceInZ = 90;
    private const float BallMass = 1;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("FootBall", "Penalty Kick", art, Build)
    {
        GameName = GameName.FootBall,
        GameType = GameType.Casual,
        GameCategory = GameCategory.Score,
        Badge = BadgeType.New,
        IsBadgeFixed = true,
        InGameAd = false,
    };

    private static void Build(Scene scene)
    {
        // Low and close behind the ball: the ball large in the foreground, the goal's posts just inside the screen's
        // edges, and the screen's way up still close to the ball's way to the goal.
        var camera = scene.AddCamera(new(0, 0.85f, -2.3f), new(0, 0.25f, GoalLine), fieldOfView: 58);
        camera.Far = 80;
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xcfe9fb), Color.Hex(0xf6f0fd), glow: 0.3f));
        Studio.Light(new(-0.5f, 0.8f, -0.35f));

        AddPitch(scene);
        AddGoal(scene);
        AddStand(scene);
        AddRoom(scene);

        var spot = scene.Add("Penalty Spot").At(0, BallRadius + 0.005f, 0);
        var kick = PenaltyKickSounds.Kick();
        var post = PenaltyKickSounds.Post();
        var net = PenaltyKickSounds.Net();
        var balls = Enumerable.Range(0, BallCount).Select(i => AddBall(scene, kick, post, net).Inactive()).ToArray();

        var canvas = scene.AddCanvas();
        var toy = scene.Add("Penalty Kick");
        var music = toy.Attach(
            new AudioSource(PenaltyKickSounds.Music())
            {
                Loops = true,
                PlaysOnActivation = true,
                Volume = 0.8f,
            }
        );
        toy.Attach(
            new SpawnBall
            {
                ball = balls,
                spawnPoint = spot,
                counttxt = canvas.AddCounter("00"),
                bgMusic = music,
            }
        );
    }

    private static SceneObject AddBall(Scene scene, SoundClip kick, SoundClip post, SoundClip net)
    {
        var ball = scene.Add("Ball").Tagged(SwipeScript.BallTag).At(0, BallRadius, 0);
        ball.With(
            new MeshRenderer(
                Shapes.Sphere(BallRadius, sides: 32),
                Material.Glossy(Color.White) with
                {
                    Texture = art.Sprite("ball", detail: 0.5f),
                    Gloss = 0.6f,
                }
            )
        );
        ball.With(
            new SphereCollider
            {
                Radius = BallRadius,
                // Of two surfaces the livelier rebounds: the ball takes the turf's, the posts' and the net's own.
                Surface = new() { Friction = 0.6f, Bounce = 0 },
            }
        );
        ball.Attach(
            new Body
            {
                Mass = BallMass,
                IsKinematic = true,
                Drag = 0.1f,
                AngularDrag = 0.6f,
                MaxAngularSpeed = 60,
            }
        );
        ball.Attach(
            new SwipeScript
            {
                audiosource = ball.Attach(new AudioSource()),
                tap = kick,
                post = post,
                net = net,
                throwForceInXandY = ThrowForceInXAndY,
                throwForceInZ = ThrowForceInZ,
            }
        );
        return ball;
    }

    private static void AddPitch(Scene scene)
    {
        var grass = Material.Matte(Color.White) with
        {
            Texture = art.Sprite("pitch", detail: 0.6f, repeats: true),
            // Mown bands across the pitch, a little over a unit deep.
            Tiling = new(6, 16),
            Gloss = 0.1f,
        };
        scene
            .Add("Pitch")
            .At(0, 0, 6)
            .With(new MeshRenderer(Shapes.Plane(new(40, 40)), grass) { CastsShadows = false })
            .Add("Ground")
            .At(0, -0.5f, 0)
            .With(
                new BoxCollider
                {
                    Size = new(40, 1, 40),
                    Surface = new() { Friction = 0.8f, Bounce = 0.45f },
                }
            );

        // The chalk: the goal line, the goal area, the penalty area, its arc and the spot.
        const float Chalk = 0.09f;
        var lines = new MeshBuilder();
        var bar = Shapes.Plane(Vector2.One);
        void Line(float x0, float z0, float x1, float z1) =>
            lines.Add(
                bar,
                at: new((x0 + x1) / 2, 0.004f, (z0 + z1) / 2),
                scale: new(MathF.Max(Chalk, MathF.Abs(x1 - x0)), 1, MathF.Max(Chalk, MathF.Abs(z1 - z0)))
            );
        Line(-14, GoalLine, 14, GoalLine);
        foreach (
            var (half, depth) in (ReadOnlySpan<(float, float)>)[(GoalHalfWidth + 1.5f, 2.2f), (GoalHalfWidth + 6, 9)]
        )
        {
            Line(-half, GoalLine - depth, half, GoalLine - depth);
            Line(-half, GoalLine - depth, -half, GoalLine);
            Line(half, GoalLine - depth, half, GoalLine);
        }
        lines.Add(Shapes.Cylinder(0.06f, 0.002f, sides: 24), at: new(0, 0.004f, 0));
        scene
            .Add("Chalk")
            .With(new MeshRenderer(lines.Build(), Material.Matte(Color.Hex(0xfbfaff))) { CastsShadows = false });
    }

    private static void AddGoal(Scene scene)
    {
        var goal = scene.Add("Goal").At(0, 0, GoalLine);
        var paint = Material.Glossy(Color.White) with { Gloss = 0.7f };
        var bounce = new Surface { Friction = 0.3f, Bounce = 0.6f };
        var frame = new MeshBuilder();
        var post = Shapes.Cylinder(PostRadius, GoalHeight + PostRadius, bevel: 0.02f, sides: 16);
        var crossbar = Shapes.Cylinder(PostRadius, 2 * (GoalHalfWidth + PostRadius), bevel: 0.02f, sides: 16);
        foreach (var side in (int[])[-1, 1])
        {
            var x = side * (GoalHalfWidth + PostRadius);
            frame.Add(post, at: new(x, (GoalHeight + PostRadius) / 2, 0));
            goal.Add("Post")
                .Tagged(SwipeScript.PoleTag)
                .At(x, (GoalHeight + PostRadius) / 2, 0)
                .With(
                    new CylinderCollider
                    {
                        Radius = PostRadius,
                        Height = GoalHeight + PostRadius,
                        Surface = bounce,
                    }
                );
        }
        frame.Add(crossbar, at: new(0, GoalHeight + PostRadius, 0), angles: new(0, 0, 90));
        goal.Add("Crossbar")
            .Tagged(SwipeScript.PoleTag)
            .At(0, GoalHeight + PostRadius, 0)
            .With(
                new CylinderCollider
                {
                    Radius = PostRadius,
                    Height = 2 * (GoalHalfWidth + PostRadius),
                    Axis = RodAxis.X,
                    Surface = bounce,
                }
            );
        // The thin stays that hold the net out at the back.
        var stay = Shapes.Cylinder(0.025f, 1, sides: 8);
        foreach (var side in (int[])[-1, 1])
        {
            var x = side * (GoalHalfWidth + PostRadius);
            frame.Add(stay, at: new(x, GoalHeight, GoalDepth / 2), angles: new(90, 0, 0), scale: new(1, GoalDepth, 1));
            frame.Add(stay, at: new(x, GoalHeight / 2, GoalDepth), scale: new(1, GoalHeight, 1));
        }
        frame.Add(stay, at: new(0, GoalHeight, GoalDepth), angles: new(0, 0, 90), scale: new(1, 2 * GoalHalfWidth, 1));
        goal.Add("Frame").With(new MeshRenderer(frame.Build(), paint));

        // The net: clear cord on the back, the sides and the roof, soft enough that a ball drops from it.
        var cord = Material.Matte(Color.White) with
        {
            Texture = art.Sprite("net", detail: 1, repeats: true),
            IsSeeThrough = true,
            IsTwoSided = true,
        };
        var give = new Surface { Friction = 0.9f, Bounce = 0.05f };
        (string Name, Vector3 At, Vector3 Angles, Vector2 Size)[] panels =
        [
            ("Back", new(0, GoalHeight / 2, GoalDepth), new(-90, 0, 0), new(2 * GoalHalfWidth, GoalHeight)),
            ("Roof", new(0, GoalHeight, GoalDepth / 2), default, new(2 * GoalHalfWidth, GoalDepth)),
            ("Left", new(-GoalHalfWidth, GoalHeight / 2, GoalDepth / 2), new(0, 0, 90), new(GoalHeight, GoalDepth)),
            ("Right", new(GoalHalfWidth, GoalHeight / 2, GoalDepth / 2), new(0, 0, 90), new(GoalHeight, GoalDepth)),
        ];
        var inside = new Vector3(0, GoalHeight / 2, GoalDepth / 2);
        foreach (var (name, at, angles, size) in panels)
        {
            var panel = goal.Add($"Net {name}").Tagged(SwipeScript.NetTag).At(at).Turned(angles.X, angles.Y, angles.Z);
            // Fine cells, so that the net can belly round the ball; a mesh of its own for each panel.
            var (columns, rows) = ((int)MathF.Ceiling(size.X / NetCell), (int)MathF.Ceiling(size.Y / NetCell));
            var sheet = new MeshRenderer(Shapes.Plane(size, columns, rows), cord with { Tiling = size * 1.1f })
            {
                CastsShadows = false,
            };
            panel.With(sheet);
            panel.With(new BoxCollider { Size = new(size.X, 0.06f, size.Y), Surface = give });
            var up = Vector3.Transform(Vector3.UnitY, panel.Rotation);
            panel.Attach(
                new NetBillow
                {
                    sheet = sheet,
                    size = size,
                    outward = Vector3.Dot(up, at - inside) > 0 ? 1 : -1,
                }
            );
        }
        goal.Add("Goal Mouth")
            .At(0, GoalHeight / 2, 0.25f + GoalDepth / 2)
            .With(
                new BoxCollider
                {
                    Size = new(2 * GoalHalfWidth - 0.1f, GoalHeight - 0.05f, GoalDepth - 0.3f),
                    IsTrigger = true,
                }
            )
            .Tagged(SwipeScript.GoalTag);
    }

    /// <summary>
    /// Boards behind the goal and a tall stand above them that hides most of the sky, its crowd in the palette's colours washed
    /// towards the haze, so that it stays a soft backdrop to the goal.
    /// </summary>
    private static void AddStand(Scene scene)
    {
        // A mid lilac haze, against which the white frame and net stand out.
        var haze = Color.Hex(0xd6cdef);
        Color Soft(Color color, float by) => Color.Lerp(color, haze, by);
        var stand = scene.Add("Stand").At(0, 0, StandLine);
        var boards = new MeshBuilder();
        var panel = Shapes.RoundedBox(new(2.9f, 0.8f, 0.2f), 0.08f, steps: 3);
        for (var i = -3; i <= 3; i++)
            boards.Add(
                panel,
                at: new(i * 3, 0.4f, 0),
                color: Soft(Palette.Rainbow[(i + 6) % Palette.Rainbow.Count], 0.3f)
            );
        stand.Add("Boards").With(new MeshRenderer(boards.Build(), Material.Plastic(Color.White) with { Gloss = 0.6f }));

        var steps = new MeshBuilder();
        var crowd = new MeshBuilder();
        var step = Shapes.RoundedBox(new(20, 0.7f, 1.2f), 0.12f, steps: 2);
        // Each of the crowd is a shirt in one of the palette's colours under a head of one of a few skin tones.
        var head = Shapes.Sphere(0.13f, sides: 10);
        var shirt = Shapes.Capsule(0.19f, 0.62f, sides: 10);
        Color[] skins = [Color.Hex(0xf6d5bd), Color.Hex(0xe8b48f), Color.Hex(0xc68a62), Color.Hex(0x8d5a3b)];
        var chance = new Random(5);
        for (var row = 0; row < StandRows; row++)
        {
            var (y, z) = (0.8f + 0.7f * row, 1.1f + 1.1f * row);
            // The higher rows lie further into the haze.
            var wash = 0.5f + 0.05f * row;
            steps.Add(step, at: new(0, y, z));
            for (var x = -9f; x <= 9; x += 0.5f + 0.3f * chance.NextSingle())
            {
                var lean = chance.NextSingle() * 0.1f - 0.05f;
                crowd.Add(
                    shirt,
                    at: new(x, y + 0.6f, z - 0.2f),
                    color: Soft(Palette.Rainbow[chance.Next(Palette.Rainbow.Count)], wash)
                );
                crowd.Add(
                    head,
                    at: new(x + lean, y + 1.03f, z - 0.2f),
                    color: Soft(skins[chance.Next(skins.Length)], wash)
                );
            }
        }
        stand
            .Add("Steps")
            .With(new MeshRenderer(steps.Build(), Material.Matte(Color.Hex(0xe2dbf5))) { CastsShadows = false });
        stand.Add("Crowd").With(new MeshRenderer(crowd.Build(), Material.Matte(Color.White)) { CastsShadows = false });
    }

    /// <summary>Unseen walls round the pitch, so that no ball leaves before it is taken away.</summary>
    private static void AddRoom(Scene scene)
    {
        foreach (
            var (at, size) in (ReadOnlySpan<(Vector3, Vector3)>)
                [
                    (new(0, 4.5f, StandLine), new(40, 9, 0.4f)),
                    (new(0, 3, -10), new(40, 6, 0.4f)),
                    (new(-12, 3, 4), new(0.4f, 6, 30)),
                    (new(12, 3, 4), new(0.4f, 6, 30)),
                    (new(0, 9, 4), new(40, 0.4f, 30)),
                ]
        )
            scene.Add("Room Wall").At(at).With(new BoxCollider { Size = size });
    }
}
