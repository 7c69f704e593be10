namespace Lull.Game.Toys.Physics.ColourBalls;

/// <summary>
/// Colour balls' objects, tuning and wiring: a round target on the far wall of a small, closed room, a paint ball
/// waiting on a stand before it, five colours in turn, and the splash each colour makes.
/// </summary>
public static class ColourBallsScene
{
    private static readonly Color[] Colours = [Palette.Rose, Palette.Sun, Palette.Mint, Palette.Sky, Palette.Lilac];

    private const float BallRadius = 0.3f;

    /// <summary>Where the ball waits, and the target's middle and radius on the far wall.</summary>
    private static readonly Vector3 Spot = new(0, 0.75f, 0);

    private static readonly Vector3 TargetMiddle = new(0, 2.3f, 10);

    private const float TargetRadius = 2.1f;

    /// <summary>
    /// Tuned for a hand's flick on a mouse: about 400 pixels up the 1920 high screen in about 0.15 s sends the ball
    /// at the middle of the target. A flick's length sets its lift and its lean; its quickness sets how hard it goes.
    /// </summary>
    private const float ThrowForceInXAndY = 0.72f;

    private const float ThrowForceInZ = 118;

    /// <summary>The room that keeps every ball: floor, walls and a ceiling, the far wall behind the target.</summary>
    private static readonly Vector2 Room = new(9, 8);

    private static float FarWallZ => TargetMiddle.Z + 0.35f;

    private const float BackWallZ = -6.5f;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("ColourBalls", "Colour Balls", art, Build)
    {
        GameName = GameName.Color_Ball,
        GameType = GameType.Casual,
        GameCategory = GameCategory.Score,
        InGameAd = true,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddCamera(new(0, 2.2f, -5.5f), new(0, 1.4f, 8), fieldOfView: 44);
        camera.Far = 60;
        scene.AddBackdrop(camera, Backdrops.Dawn);
        Studio.Light(new(-0.45f, 0.85f, -0.4f));
        AddRoom(scene);

        var canvas = scene.AddCanvas();
        var toy = scene.Add("Colour Balls");
        toy.Attach(
            new SoundsManager
            {
                effectsPlayer = toy.Attach(new AudioSource()),
                SFX = [ColourBallsSounds.Throw(), ColourBallsSounds.Splat()],
            }
        );
        var pool = toy.Attach(
            new PoolManagerColorBall
            {
                pooledObject = [.. Colours.Select(Ball)],
                ColorSplash = [.. Colours.Select(Splash)],
            }
        );
        toy.Attach(
            new ColorBallSpawner
            {
                objectPool = pool,
                orignalPos = scene.Add("Spot").At(Spot),
                counts = canvas.AddCounter("0"),
            }
        );
    }

    private static void AddRoom(Scene scene)
    {
        scene.AddSoftFloor(new(0, 0, 5), side: 24);
        // Floor, side walls and ceiling reach from the wall behind the player to the far wall, leaving no gap.
        var length = FarWallZ - BackWallZ + 0.6f;
        var middle = (FarWallZ + BackWallZ) / 2;
        scene.Add("Ground").At(0, -0.5f, middle).Attach(new BoxCollider { Size = new(Room.X, 1, length) });
        var wall = Material.Matte(Color.Hex(0xf3ecfb));
        scene
            .Add("Far Wall")
            .At(0, Room.Y / 2, FarWallZ)
            .With(new MeshRenderer(Shapes.RoundedBox(new(Room.X, Room.Y, 0.3f), 0.05f), wall) { CastsShadows = false })
            .Attach(new BoxCollider { Size = new(Room.X, Room.Y, 0.3f) });
        // Unseen walls round the rest, so that no ball leaves the room.
        foreach (
            var (at, size) in (ReadOnlySpan<(Vector3, Vector3)>)
                [
                    (new(-Room.X / 2, Room.Y / 2, middle), new(0.3f, Room.Y, length)),
                    (new(Room.X / 2, Room.Y / 2, middle), new(0.3f, Room.Y, length)),
                    (new(0, Room.Y, middle), new(Room.X, 0.3f, length)),
                    (new(0, Room.Y / 2, BackWallZ), new(Room.X, Room.Y, 0.3f)),
                ]
        )
            scene.Add("Room Wall").At(at).Attach(new BoxCollider { Size = size });

        var board = Material.Plastic(Color.White) with { Texture = art.Sprite("target", detail: 0.6f), Gloss = 0.35f };
        scene
            .Add("Target")
            .Tagged(ThrowBall.TargetTag)
            .At(TargetMiddle)
            .With(
                new MeshRenderer(Shapes.Extrusion(Outlines.Circle(TargetRadius, sides: 48), 0.18f, bevel: 0.05f), board)
            )
            .Attach(
                new CylinderCollider
                {
                    Radius = TargetRadius,
                    Height = 0.18f,
                    Axis = RodAxis.Z,
                }
            );
        scene
            .Add("Stand")
            .At(0, (Spot.Y - BallRadius) / 2, 0)
            .With(
                new MeshRenderer(
                    Shapes.Cylinder(0.22f, Spot.Y - BallRadius, bevel: 0.03f),
                    Material.Plastic(Color.Hex(0xe9e4f6))
                )
            )
            .Attach(new CylinderCollider { Radius = 0.22f, Height = Spot.Y - BallRadius });
    }

    /// <summary>A glossy paint ball of one colour, with its throw and its burst.</summary>
    private static Template Ball(Color colour)
    {
        var mesh = Shapes.Sphere(BallRadius, sides: 28);
        var material = Material.Glossy(colour) with { Gloss = 0.8f };
        var splash = Splash(colour);
        return new(
            "Ball",
            ball =>
            {
                ball.Tagged(SwipeController.BallTag);
                ball.With(new MeshRenderer(mesh, material));
                ball.Attach(new SphereCollider { Radius = BallRadius });
                var body = ball.Attach(
                    new Body
                    {
                        Mass = 1,
                        IsContinuous = true,
                        AngularDrag = 0.4f,
                    }
                );
                ball.Attach(new ThrowBall { rb = body, splashParticles = splash });
                ball.Attach(
                    new SwipeController
                    {
                        rb = body,
                        throwForceInXandY = ThrowForceInXAndY,
                        throwForceInZ = ThrowForceInZ,
                    }
                );
            }
        );
    }

    /// <summary>A burst of paint in the ball's colour: drops flung out, and a splat on the board that fades.</summary>
    private static Template Splash(Color colour)
    {
        var splat = Shapes.Plane(new(1.6f, 1.6f));
        var paint = Material.Plastic(colour) with
        {
            Texture = art.Sprite("splat", detail: 0.5f),
            IsSeeThrough = true,
            Gloss = 0.7f,
        };
        return new(
            "Splash",
            splash =>
            {
                var mark = splash
                    .Add("Splat")
                    .At(0, 0, -0.12f)
                    .Turned(x: -90)
                    .With(new MeshRenderer(splat, paint with { }) { CastsShadows = false });
                var look = mark.Get<MeshRenderer>();
                splash.With(
                    new ParticleEmitter
                    {
                        Burst = 26,
                        Duration = 0.05f,
                        Shape = EmitterShape.Circle(0.2f),
                        Life = (0.35f, 0.7f),
                        Speed = (2, 5),
                        Gravity = new(0, -9, 0),
                        Size = (0.06f, 0.16f),
                        ColorOverLife = ColorRamp.Fading(1, 0.85f, 0),
                        Palette = [colour, colour.Lighter(0.25f)],
                        Textures = [Specks.Dot],
                        SortLayer = SortLayer.Effects,
                    }
                );
                splash.With(
                    new Animator(
                        new Clip("Splat", 3)
                            .On(mark)
                            .Scale([(0, 0.3f), (0.12f, 1.1f), (0.25f, 1)], Ease.OutCubic)
                            .Fade(look, [(0, 1), (2.2f, 1), (3, 0)])
                    )
                );
                splash.DestroyAfter(3);
            }
        );
    }
}
