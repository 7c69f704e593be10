namespace Lull.Game.Toys.Physics.MiniGolf;

/// <summary>
/// Mini golf's objects, tuning and wiring: a walled green seen from behind the tee, the ball on its mat, the hole with
/// its flag, the aiming arrow and pull line, and the sparkles that greet the hole at each new place.
/// </summary>
public static class MiniGolfScene
{
    private const float BallRadius = 0.17f;

    /// <summary>The playing surface inside the rails, from its middle.</summary>
    private const float HalfWidth = 2.8f,
        HalfLength = 5.3f;

    private const float RailThickness = 0.32f,
        RailHeight = 0.42f;

    /// <summary>The unseen height of the walls, which no bounce clears, and low enough that the view over them is clear.</summary>
    private const float WallHeight = 0.9f;

    private static readonly Vector3 Tee = new(0, BallRadius, -4.0f);

    /// <summary>Where the hole may go: every place in it lies in plain sight of the tee, past the bumpers.</summary>
    private static readonly Rect HoleArea = Rect.Between(new(-2.0f, 0.5f), new(2.0f, 4.3f));

    private static readonly Vector3 FirstHole = new(0.8f, 0, 2.6f);

    private const float HoleRadius = 0.3f;

    /// <summary>Smaller than the cup, so that the ball counts once it is well over the hole.</summary>
    private const float CatchRadius = 0.18f;

    /// <summary>
    /// Tuned for a hand on a mouse: pulling back about 250 pixels rolls the ball most of the way up the green, and the
    /// longest pull, about 420 pixels, sends it off the far rail. Every shot is a change of speed of
    /// <see cref="ThrowForce"/> × pull × step ÷ mass, which the grass then wears away.
    /// </summary>
    private const float ThrowForce = 500;

    private const float MaxStretch = 3;
    private const float BallMass = 1.6f;

    /// <summary>The green's slow drag on a rolling ball, a share of its speed a second.</summary>
    private const float RollingDrag = 0.55f;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("Golf", "Mini Golf", art, Build)
    {
        GameName = GameName.Golf,
        GameType = GameType.Games,
        GameCategory = GameCategory.Score,
        InGameAd = false,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddCamera(new(0, 18, -9.5f), new(0, 0, 0.35f), fieldOfView: 38);
        camera.Far = 60;
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xf3ecfb), Color.Hex(0xdcd2f3)));
        Studio.Light(new(-0.5f, 0.85f, 0.25f));
        scene.AddSoftFloor(new(0, -0.12f, 0), side: 40);

        AddGreen(scene);
        var ball = AddBall(scene);
        var hole = AddHole(scene, out var sparkles);
        var tee = scene.Add("Tee").At(Tee);
        var arrow = AddArrow(scene);
        var pull = scene
            .Add("Pull Line")
            .With(
                new Line(Tee, Tee)
                {
                    Width = 0.1f,
                    LiesFlat = true,
                    ColorAlong = new ColorRamp(Color.White, Palette.Accent.WithAlpha(0.85f)),
                }
            )
            .Get<Line>();
        pull.Enabled = false;

        var canvas = scene.AddCanvas();
        var toy = scene.Add("Mini Golf");
        var controller = toy.Attach(
            new GolfGameController
            {
                pott_txt = canvas.AddCounter("00"),
                end_particles = sparkles,
                golfBall = ball.Owner,
                golf_transform = tee,
                stretchLine = pull,
                maxStretch = MaxStretch,
                throwForce = ThrowForce,
                _trail = ball.Owner.Get<Trail>(),
                cam = camera,
                pointer = arrow,
                hole = hole,
                xmin = HoleArea.Min.X,
                xmax = HoleArea.Max.X,
                zmin = HoleArea.Min.Y,
                zmax = HoleArea.Max.Y,
                audiosource = toy.Attach(new AudioSource()),
                hit_clip = MiniGolfSounds.WallKnock(),
                success_clip = MiniGolfSounds.Sunk(),
                putt_clip = MiniGolfSounds.Putt(),
            }
        );
        ball.Owner.Attach(new GolfBall { rb = ball, _golfGameController = controller });
    }

    private static void AddGreen(Scene scene)
    {
        var grass = Material.Matte(Color.White) with { Texture = art.Sprite("green", detail: 0.8f), Gloss = 0.12f };
        var green = scene.Add("Green");
        green
            .Add("Grass")
            .With(new MeshRenderer(Shapes.Plane(new(2 * HalfWidth, 2 * HalfLength)), grass) { CastsShadows = false });
        green
            .Add("Ground")
            .At(0, -0.25f, 0)
            .With(
                new BoxCollider
                {
                    Size = new(2 * HalfWidth + 1, 0.5f, 2 * HalfLength + 1),
                    Surface = new() { Friction = 0.9f },
                }
            );

        // The frame of rails, shown as one piece with rounded inner corners, and stopped by four straight walls.
        var wood = Material.Plastic(Color.White) with
        {
            Texture = art.Sprite("wood", detail: 0.6f),
            Gloss = 0.45f,
        };
        var outer = new Vector2(2 * (HalfWidth + RailThickness), 2 * (HalfLength + RailThickness));
        var inner = new Vector2(2 * HalfWidth, 2 * HalfLength);
        green
            .Add("Rails")
            .At(0, RailHeight, 0)
            .Turned(x: 90)
            .With(
                new MeshRenderer(
                    Shapes.Extrusion(
                        Outlines.RoundedRectangle(outer, 0.5f),
                        RailHeight + 0.12f,
                        bevel: 0.09f,
                        holes: [Outlines.RoundedRectangle(inner, 0.3f)]
                    ),
                    wood
                )
                {
                    CastsShadows = false,
                }
            );
        var bank = new Surface { Friction = 0.2f, Bounce = 0.55f };
        foreach (
            var (at, size) in (ReadOnlySpan<(Vector3, Vector3)>)
                [
                    (new(-HalfWidth - RailThickness / 2, 0, 0), new(RailThickness, 2 * WallHeight, 2 * HalfLength + 1)),
                    (new(HalfWidth + RailThickness / 2, 0, 0), new(RailThickness, 2 * WallHeight, 2 * HalfLength + 1)),
                    (new(0, 0, HalfLength + RailThickness / 2), new(2 * HalfWidth + 1, 2 * WallHeight, RailThickness)),
                    (new(0, 0, -HalfLength - RailThickness / 2), new(2 * HalfWidth + 1, 2 * WallHeight, RailThickness)),
                ]
        )
            green
                .Add("Rail")
                .Tagged(GolfGameController.WallTag)
                .At(at)
                .With(new BoxCollider { Size = size, Surface = bank });
        // Two round bumpers by the side rails, out of the line from the tee to any hole, to bank shots off.
        var bumper = Shapes.Cylinder(0.36f, 0.34f, bevel: 0.1f);
        var cap = Shapes.Cylinder(0.2f, 0.05f, bevel: 0.02f);
        foreach (var (x, colour) in (ReadOnlySpan<(float, Color)>)[(-2.2f, Palette.Rose), (2.2f, Palette.Sky)])
        {
            var post = green.Add("Bumper").Tagged(GolfGameController.WallTag).At(x, 0.17f, -1.3f);
            post.With(new MeshRenderer(bumper, Material.Glossy(colour) with { Gloss = 0.7f }));
            post.Add("Cap").At(0, 0.18f, 0).With(new MeshRenderer(cap, Material.Plastic(Color.Hex(0xfffaf5))));
            post.With(
                new CylinderCollider
                {
                    Radius = 0.36f,
                    Height = 0.34f,
                    Surface = bank,
                }
            );
        }

        // The tee mat: its whole square takes the touch that starts a shot.
        var mat = green
            .Add("Tee Mat")
            .Tagged(GolfGameController.EndPointTag)
            .At(Tee.X, 0.006f, Tee.Z)
            .With(new BoxCollider { Size = new(1.1f, 0.02f, 1.1f), IsTrigger = true });
        mat.Add("Turf")
            .Turned(x: 90)
            .With(
                new MeshRenderer(
                    Shapes.Extrusion(Outlines.RoundedRectangle(new(1.1f, 1.1f), 0.22f), 0.012f, bevel: 0.004f),
                    Material.Matte(Color.Hex(0x5fb785)) with
                    {
                        Gloss = 0.1f,
                    }
                )
                {
                    CastsShadows = false,
                }
            );
        green
            .Add("Tee Spot")
            .At(Tee.X, 0.014f, Tee.Z)
            .With(
                new MeshRenderer(Shapes.Cylinder(0.06f, 0.004f), Material.Matte(Color.Hex(0xf7f3ff)))
                {
                    CastsShadows = false,
                }
            );
    }

    private static Body AddBall(Scene scene)
    {
        var ball = scene.Add("Golf Ball").Tagged(GolfGameController.EndPointTag).At(Tee);
        ball.With(
            new MeshRenderer(
                Shapes.Sphere(BallRadius, sides: 28),
                Material.Glossy(Color.Hex(0xfffdfb)) with
                {
                    Texture = art.Sprite("dimples", detail: 0.4f),
                    Gloss = 0.75f,
                }
            )
        );
        ball.With(
            new SphereCollider
            {
                Radius = BallRadius,
                Surface = new() { Friction = 0.5f, Bounce = 0.45f },
            }
        );
        ball.With(
            new Trail
            {
                Width = 0.2f,
                Lifetime = 0.6f,
                MinDistance = 0.04f,
                LiesFlat = true,
                WidthAlong = new Ramp(1, 0.6f, 0.1f),
                ColorAlong = new ColorRamp(
                    Color.White.WithAlpha(0.85f),
                    Palette.Sky.WithAlpha(0.4f),
                    Palette.Sky.WithAlpha(0)
                ),
            }
        );
        return ball.Attach(
            new Body
            {
                Mass = BallMass,
                Drag = RollingDrag,
                AngularDrag = 0.9f,
                MaxAngularSpeed = 80,
            }
        );
    }

    /// <summary>The cup with its pin and pennant, and the sparkles that greet it wherever it goes.</summary>
    private static SceneObject AddHole(Scene scene, out SceneObject sparkles)
    {
        var hole = scene.Add("Hole").At(FirstHole);
        hole.Add("Cup")
            .At(0, 0.004f, 0)
            .With(
                new MeshRenderer(Shapes.Cylinder(HoleRadius, 0.006f, sides: 40), Material.Matte(Color.Hex(0x2c2547)))
                {
                    CastsShadows = false,
                }
            );
        hole.Add("Lip")
            .At(0, 0.006f, 0)
            .With(
                new MeshRenderer(Shapes.Torus(HoleRadius, 0.018f, sides: 40), Material.Plastic(Color.Hex(0xf7f4ff)))
                {
                    CastsShadows = false,
                }
            );
        hole.Add("Catch")
            .Tagged(GolfGameController.HoleTag)
            .At(0, 0.02f, 0)
            .With(
                new CylinderCollider
                {
                    Radius = CatchRadius,
                    Height = 0.04f,
                    IsTrigger = true,
                }
            );
        // The pin stands in the middle of the cup, where a ball that reaches it has already dropped.
        const float PinHeight = 1.5f;
        hole.Add("Pin")
            .At(0, PinHeight / 2, 0)
            .With(new MeshRenderer(Shapes.Cylinder(0.025f, PinHeight, sides: 10), Material.Plastic(Color.White)));
        hole.Add("Pennant")
            .At(0.33f, PinHeight - 0.2f, 0)
            .Turned(y: 0)
            .With(
                new MeshRenderer(
                    Shapes.Extrusion([new(-0.3f, 0.2f), new(-0.3f, -0.2f), new(0.33f, 0)], 0.02f, bevel: 0.008f),
                    Material.Plastic(Color.White) with
                    {
                        Texture = art.Sprite("flag", detail: 0.4f),
                    }
                )
            );
        sparkles = hole.Add("Sparkles")
            .At(0, 0.1f, 0)
            .With(
                new ParticleEmitter
                {
                    Burst = 40,
                    Duration = 0.05f,
                    Shape = EmitterShape.Sphere(0.25f),
                    Life = (0.7f, 1.2f),
                    Speed = (2.5f, 5),
                    Gravity = new(0, -5, 0),
                    Drag = 1.6f,
                    Size = (0.22f, 0.5f),
                    Spin = (-180, 180),
                    SizeOverLife = new Ramp(0.5f, 1, 0.3f),
                    ColorOverLife = ColorRamp.Fading(1, 1, 0.85f, 0),
                    Palette = [Palette.Sun, Color.White, Palette.Sun, Palette.Peach],
                    Textures = [Glints.Sparkle],
                    SortLayer = SortLayer.Effects,
                    WhenDone = WhenDone.Hide,
                }
            )
            .Inactive();
        return hole;
    }

    /// <summary>A flat arrow on the green round the tee, pointing the way the ball will go.</summary>
    private static SceneObject AddArrow(Scene scene)
    {
        var arrow = scene.Add("Aim").At(Tee.X, 0.02f, Tee.Z);
        Vector2[] outline =
        [
            new(-0.09f, 0.32f),
            new(0.09f, 0.32f),
            new(0.09f, 1.05f),
            new(0.24f, 1.05f),
            new(0, 1.45f),
            new(-0.24f, 1.05f),
            new(-0.09f, 1.05f),
        ];
        arrow
            .Add("Arrow")
            .Turned(x: 90)
            .With(
                new MeshRenderer(
                    Shapes.Extrusion(outline, 0.02f, bevel: 0.008f),
                    Material.Glowing(Palette.Sun, 0.5f) with
                    {
                        Color = Palette.Sun.WithAlpha(0.9f),
                    }
                )
                {
                    CastsShadows = false,
                }
            );
        return arrow.Inactive();
    }
}
