namespace Lull.Game.Toys.Physics.NewtonCradle;

/// <summary>
/// The cradle's two builds: the flat one on the menu, with pendulums that cast sliding shadows on the base, and a
/// solid one of chrome balls on V strings.
/// </summary>
public static class NewtonCradleScene
{
    public const string SolidScene = "NewtonCradle3D";
    private const int Balls = 5;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("NewtonCradle", "Newton Cradle", art, BuildFlat)
    {
        GameName = GameName.Cradle,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Default,
        Badge = BadgeType.New,
        IsBadgeFixed = true,
        InGameAd = true,
        OtherScenes = { [SolidScene] = BuildSolid },
    };

    /// <summary>The solid build reports only which toy it is: the category and the badge stay as they were.</summary>
    public static readonly MenuEntry SolidStart = Entry with { GameCategory = null, IsBadgeFixed = false };

    // The flat build, in world units of 100 pixels.
    private const float FlatRadius = 0.58f;
    private const float FlatPivotY = 3.4f;
    private const float StringLength = 3.8f;
    private const float ShadowY = -2.5f;

    private static void BuildFlat(Scene scene)
    {
        var camera = scene.AddFlatCamera();
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xfbf1ec), Color.Hex(0xded3f7)));
        // A brisk swing suits a desk toy better than the scene's usual fall.
        World2D.Gravity = new(0, -30);
        // The far edge of the desk runs just behind the base of the stand.
        scene
            .Add("Desk")
            .At(0, -6.1f)
            .With(new SpriteRenderer(art.Sprite("desk", detail: 0.3f)) { SortLayer = SortLayer.Backdrop });
        // The stand's picture spans the screen, 960 pixels high and centred 10 above its middle.
        scene
            .Add("Stand")
            .At(0, 0.1f)
            .With(new SpriteRenderer(art.Sprite("frame", detail: 0.5f)) { SortLayer = SortLayer.Backdrop });

        var toy = scene.Add("Newton Cradle");
        var clicks = toy.Attach(
            new KnockClicks { source = toy.Attach(new AudioSource()), knock = NewtonCradleSounds.Knock() }
        );
        var ballPicture = art.Sprite("ball");
        var stringPicture = SvgArt
            .Draw(
                8,
                64,
                $"""<rect x="1" width="6" height="64" rx="3" fill="#b9b3d0"/><rect x="2" width="2" height="64" fill="#fff" fill-opacity="0.6"/>"""
            )
            .ToSprite();
        var shadowPicture = Glints.Glow;
        for (var i = 0; i < Balls; i++)
        {
            var x = (i - (Balls - 1) / 2f) * (2 * FlatRadius + 0.002f);
            // The pendulum turns about its own origin, the pivot; the ball hangs below.
            var pendulum = scene.Add($"Pendulum {i}").Tagged(NewCradleGameController.PendulumTag).At(x, FlatPivotY);
            pendulum.Attach(
                new CircleCollider2D
                {
                    Radius = FlatRadius,
                    Offset = new(0, -StringLength),
                    Surface = new() { Bounce = 1, Friction = 0 },
                }
            );
            pendulum.Attach(
                new Body2D
                {
                    GravityScale = 1.5f,
                    AngularDrag = 0.03f,
                    MaxAngularSpeed = 1500,
                }
            );
            pendulum.Attach(new Hinge2D());
            pendulum.Attach(new Chime { clicks = clicks });
            pendulum
                .Add("String")
                .At(0, -(StringLength - FlatRadius) / 2)
                .With(new SpriteRenderer(stringPicture) { Size = new(0.05f, StringLength - FlatRadius) });
            var bob = pendulum.Add("Bob").At(0, -StringLength);
            bob.Add("Ball")
                .With(new Upright())
                .With(new SpriteRenderer(ballPicture) { Size = new(2.26f * FlatRadius) });

            var shadow = scene.Add($"Shadow {i}").At(x, ShadowY);
            shadow.Scaled(1.6f, 0.4f);
            shadow.With(
                new ShadowMovement
                {
                    sp = shadow.Attach(
                        new SpriteRenderer(shadowPicture)
                        {
                            Color = Palette.Shadow.WithAlpha(0.22f),
                            SortLayer = SortLayer.Backdrop,
                        }
                    ),
                    pendullum_transform = bob,
                    offset = new(-1, 0, 0),
                }
            );
        }
        toy.With(new NewCradleGameController());
    }

    // The solid build hangs balls of radius 0.5 on strings of 4 from a bar at y = 2.5.
    private const float SolidLength = 4;
    private const float BarY = 2.5f;
    private const float StringSpread = 1.3f;

    private static void BuildSolid(Scene scene)
    {
        // From this far off, the plane a hundred units in front of the camera is the plane of the balls.
        var camera = scene.AddCamera(new(0, 30.5f, -95), new(0, -0.9f, 0), fieldOfView: 10.2f);
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xfbeff0), Color.Hex(0xd9cdf5), glow: 0.35f));
        Studio.Light(new(-0.45f, 0.85f, -0.2f));
        // Shadows only near the cradle, where the balls' fall on the base.
        Lighting.ShadowArea = (new(0, -1.5f, 0), 5.5f);
        var steel = new Surface { Bounce = 1, Friction = 0 };
        var chrome = Material.Chrome();
        var sphere = Shapes.Sphere(0.5f, 40);
        var cord = Material.Plastic(Color.Hex(0xe9e6f2));
        var knock = NewtonCradleSounds.Knock();

        var bodies = new Body[Balls];
        for (var i = 0; i < Balls; i++)
        {
            var hanger = scene.Add($"{i}").At((i - (Balls - 1) / 2f) * 1.002f, BarY, 0);
            // Its own x axis runs along the view, and +z down the strings to the ball.
            var swing = hanger.Add("Swing").With(new Body { AngularDrag = 0.02f, MaxAngularSpeed = 12 });
            swing.LocalRotation = Turn.FromAngles(90, -90, 0);
            swing.Attach(new Hinge { Axis = Vector3.UnitX });
            var ball = swing.Add(NewtonCradleScript.BallName).At(0, 0, SolidLength);
            ball.Attach(new SphereCollider { Surface = steel });
            ball.Attach(new MeshRenderer(sphere, chrome));
            ball.Attach(
                new CradleBallDetect { ballSource = ball.Attach(new AudioSource(knock) { PitchSpread = 0.03f }) }
            );
            foreach (var side in (int[])[-1, 1])
                swing
                    .Add("String")
                    .Attach(
                        new MeshRenderer(
                            Shapes.Tube(
                                [new(side * StringSpread, 0, 0), new(0, 0, SolidLength - 0.46f)],
                                0.018f,
                                sides: 6
                            ),
                            cord
                        )
                    );
            bodies[i] = swing.Get<Body>();
        }
        AddSolidFrame(scene, chrome);

        scene
            .Add("Newton Cradle")
            .With(
                new NewtonCradleScript
                {
                    offsets = new float[Balls],
                    _physicsMaterial = steel,
                    ballsRigid = bodies,
                }
            );
    }

    private static void AddSolidFrame(Scene scene, Material chrome)
    {
        var frame = scene.Add("Frame");
        const float Post = 3.7f;
        // A ball's width of air between the hanging balls and the base.
        const float BaseTop = -3.05f;
        var arch = Outlines.Rounded(
            [new(-Post, BaseTop), new(-Post, BarY + 0.05f), new(Post, BarY + 0.05f), new(Post, BaseTop)],
            0.6f,
            isClosed: false,
            steps: 6
        );
        var tube = Shapes.Tube([.. arch.Select(point => point.WithZ(0))], 0.09f, TubeCaps.Flat);
        foreach (var side in (int[])[-1, 1])
            frame.Add("Arch").At(0, 0, side * StringSpread).Attach(new MeshRenderer(tube, chrome));
        frame
            .Add("Base")
            .At(0, BaseTop - 0.25f, 0)
            .Attach(
                new MeshRenderer(
                    Shapes.RoundedBox(new(8.6f, 0.5f, 3.8f), 0.2f, steps: 4),
                    Material.Plastic(Color.White) with
                    {
                        Texture = art.Sprite("walnut"),
                        Gloss = 0.75f,
                    }
                )
            );
        AddDesk(scene, top: BaseTop - 0.5f);
    }

    /// <summary>
    /// A varnished oak desk for the cradle to stand on, running from below the bottom of the view to a back edge against
    /// the wall well above the cradle, so that the cradle stands on it rather than floating in the pale.
    /// </summary>
    private static void AddDesk(Scene scene, float top)
    {
        var size = new Vector3(34, 0.8f, 48);
        const float Front = -19;
        var oak = Material.Plastic(Color.White) with
        {
            Texture = art.Sprite("desktop", detail: 0.5f),
            // Its varnish gleams softly with the key light across the whole top.
            Gloss = 0.5f,
            MirrorsWhenFlat = true,
        };
        scene
            .Add("Desk")
            .At(0, top - size.Y / 2, Front + size.Z / 2)
            .With(new MeshRenderer(Shapes.RoundedBox(size, 0.3f, steps: 3), oak) { CastsShadows = false });
        // The soft, violet shade that the base gathers under itself, where little of the room's light reaches.
        var shade = SvgArt
            .Draw(
                256,
                128,
                $"""<radialGradient id="shade"><stop stop-color="#2a1f4a" stop-opacity=".6"/><stop offset=".7" stop-color="#2a1f4a" stop-opacity=".3"/><stop offset="1" stop-color="#2a1f4a" stop-opacity="0"/></radialGradient><ellipse cx="128" cy="64" rx="128" ry="64" fill="url(#shade)"/>"""
            )
            .ToSprite(detail: 0.5f);
        scene
            .Add("Shade")
            .At(0.5f, top + 0.01f, 0.3f)
            .With(
                new MeshRenderer(
                    Shapes.Plane(new(11.6f, 6.6f)),
                    Material.Matte(Color.White) with
                    {
                        Texture = shade,
                        IsSeeThrough = true,
                    }
                )
                {
                    CastsShadows = false,
                }
            );
    }
}
