namespace Lull.Game.Toys.Physics.GlassBottles;

/// <summary>
/// Glass bottles' objects, tuning and wiring: six coloured glass bottles in a row running up a wooden table, a steel ball
/// waiting before them, four bottle shapes each broken beforehand into pieces of itself, and the panel after a row is
/// done.
/// </summary>
public static class GlassBottlesScene
{
    /// <summary>Where each ball waits.</summary>
    private static readonly Vector3 BallSpot = new(-0.3f, 0.2f, 1.2f);

    /// <summary>
    /// The row runs up the table from the ball, so that a swipe along it carries the ball through bottle after bottle. It
    /// leans this many degrees to the right, so that each bottle shows beside the one before it.
    /// </summary>
    private const float RowLean = 8;

    /// <summary>From the ball to the first spot, and between spots, along the row.</summary>
    private const float FirstSpot = 1.4f,
        SpotGap = 0.68f;

    /// <summary>
    /// How far each spot stands to the right of the line that the row starts along: it bends away at its far end, so that
    /// a swipe along it smashes four or five and the last bottles want a swipe of their own.
    /// </summary>
    private static readonly float[] RowBend = [0, 0.02f, 0.08f, 0.22f, 0.5f, 0.92f];

    /// <summary>The back wall stands just past the table's far end.</summary>
    private const float BackWallZ = 7.1f;

    private const float TableLength = 7.8f,
        TableMiddleZ = 2.9f;

    private const float BallRadius = 0.2f;

    /// <summary>
    /// Tuned for a hand's swipe on a mouse: about 400 pixels along the row in a sixth of a second sends the ball in a low
    /// arc that lands among the first bottles and carries it through four or five; the swipe's lean picks the way.
    /// </summary>
    private const float ZForce = 0.0055f;

    private const float YDistanceFactor = 0.0042f;

    /// <summary>A thrown ball rolls to a stop on the wooden top rather than back off the far wall to the player.</summary>
    private const float RollingDrag = 1.5f;

    private const int Pieces = 7;

    /// <summary>The corners of a piece's collider, the farthest apart first: enough for a shard to land on its face.</summary>
    private const int HullCorners = 12;

    /// <summary>Rough enough on the wood that a shard soon lies still.</summary>
    private static readonly Surface ShardSurface = new() { Friction = 0.8f };

    /// <summary>A bottle's glass weighs about 0.3 kg, against the ball's two.</summary>
    private const float PieceMass = 0.04f;

    /// <summary>
    /// The pieces' own layer. They pass through one another, since shards flying apart hardly ever meet and solving the
    /// ones that do would cost more than a frame can give; and through the balls, which smash what lies in their way
    /// before they reach it (<see cref="SwipeMetalBall"/>), so that held glass never stops a ball as a wall would.
    /// </summary>
    private const int ShardLayer = 9;

    private const int BallLayer = 10;

    /// <summary>The room that keeps every ball: floor, walls and a ceiling round the table.</summary>
    private static readonly Vector3 Room = new(12, 7, 20);

    /// <summary>The room runs from just behind the player (z -7) to past the back wall.</summary>
    private const float RoomMiddleZ = 3;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("Wine", "Glass Bottles", art, Build)
    {
        GameName = GameName.Wine_Glass,
        GameType = GameType.Casual,
        GameCategory = GameCategory.Score,
        InGameAd = true,
    };

    /// <summary>A bottle's shape as (radius, height) from its foot to its mouth, and its glass.</summary>
    private sealed record Shape(string Name, Vector2[] Profile, Color Glass);

    /// <summary>How much larger than the profiles below the bottles are made: as large as the spots allow.</summary>
    private const float BottleScale = 1.2f;

    private static readonly Shape[] Shapes_ =
    [
        new(
            "Wine",
            [
                new(0, 0),
                new(0.17f, 0),
                new(0.18f, 0.04f),
                new(0.18f, 0.6f),
                new(0.14f, 0.76f),
                new(0.06f, 0.86f),
                new(0.055f, 1.12f),
                new(0.065f, 1.14f),
                new(0, 1.14f),
            ],
            Color.Hex(0x5fbf7a)
        ),
        new(
            "Soda",
            [
                new(0, 0),
                new(0.14f, 0),
                new(0.15f, 0.05f),
                new(0.13f, 0.3f),
                new(0.15f, 0.5f),
                new(0.13f, 0.66f),
                new(0.05f, 0.86f),
                new(0.045f, 0.98f),
                new(0.055f, 1),
                new(0, 1),
            ],
            Color.Hex(0x62c3ee)
        ),
        new(
            "Flask",
            [
                new(0, 0),
                new(0.2f, 0),
                new(0.24f, 0.12f),
                new(0.24f, 0.34f),
                new(0.16f, 0.52f),
                new(0.06f, 0.6f),
                new(0.055f, 0.82f),
                new(0.07f, 0.84f),
                new(0, 0.84f),
            ],
            Color.Hex(0xff9aa8)
        ),
        new(
            "Slim",
            [
                new(0, 0),
                new(0.12f, 0),
                new(0.13f, 0.04f),
                new(0.13f, 0.8f),
                new(0.09f, 0.92f),
                new(0.045f, 0.98f),
                new(0.04f, 1.24f),
                new(0.05f, 1.26f),
                new(0, 1.26f),
            ],
            Color.Hex(0xffc86a)
        ),
    ];

    private static void Build(Scene scene)
    {
        World3D.SetLayersMeet(ShardLayer, ShardLayer, meet: false);
        World3D.SetLayersMeet(ShardLayer, BallLayer, meet: false);
        // Above and behind the ball, looking down the row as it runs up the table, the ball waiting large in the
        // foreground. It sees only the table and the back wall, so the room needs no backdrop nor floor to be drawn.
        var camera = scene.AddCamera(new(0.15f, 3.6f, -1.9f), new(0.3f, 0.3f, 3.3f), fieldOfView: 40);
        camera.Far = 60;
        Studio.Light(new(-0.45f, 0.85f, -0.4f));
        AddRoom(scene);

        var canvas = scene.AddCanvas();
        var toy = scene.Add("Glass Bottles");
        var screen = Panel(canvas);
        toy.Attach(
            new GlassBreakController
            {
                ball = Ball(),
                ballSpawnPoint = scene.Add("Ball Spot").At(BallSpot),
                glass_bottle = [.. Shapes_.Select(Bottle)],
                // Unturned, so that every bottle's highlight lies on the side towards the light.
                spawnPoints = [.. RowBend.Select((_, i) => scene.Add($"Spot {i}").At(Spot(i)))],
                _spawnPoints = [new([0, 1, 2, 3, 4, 5])],
                counttxt = canvas.AddCounter("00"),
                screen = screen,
            }
        );
    }

    private static Vector3 Spot(int index)
    {
        var lean = RowLean * Num.DegreesToRadians;
        var (along, right) = (
            new Vector3(MathF.Sin(lean), 0, MathF.Cos(lean)),
            new Vector3(MathF.Cos(lean), 0, -MathF.Sin(lean))
        );
        return BallSpot with { Y = 0 } + along * (FirstSpot + index * SpotGap) + right * RowBend[index];
    }

    private static void AddRoom(Scene scene)
    {
        var wood = Material.Plastic(Color.Hex(0xd9a877)) with { Gloss = 0.3f };
        var table = scene
            .Add("Table")
            .At(0, -0.1f, TableMiddleZ)
            .With(
                new MeshRenderer(Shapes.RoundedBox(new(3.8f, 0.2f, TableLength), 0.06f), wood)
                {
                    CastsShadows = false,
                    ReceivesShadows = false,
                }
            );
        table.Attach(new BoxCollider { Size = new(3.8f, 0.2f, TableLength) });
        // The top's planks and grain, laid just over the box.
        table
            .Add("Tabletop")
            .At(0, 0.101f, 0)
            .With(
                new MeshRenderer(
                    Shapes.Plane(new(3.7f, TableLength - 0.1f)),
                    Material.Plastic(Color.White) with
                    {
                        Texture = art.Sprite("table", detail: 0.6f, repeats: true),
                        Tiling = new(1.2f, 2.45f),
                        Gloss = 0.35f,
                    }
                )
                {
                    CastsShadows = false,
                }
            );
        // Floor, side walls and ceiling reach from the wall behind the player past the back wall, leaving no gap.
        scene.Add("Floor").At(0, -2.1f, RoomMiddleZ).Attach(new BoxCollider { Size = new(Room.X, 1, Room.Z) });
        scene
            .Add("Back Wall")
            .At(0, 1.5f, BackWallZ)
            .With(
                new MeshRenderer(Shapes.RoundedBox(new(Room.X, 7, 0.2f), 0.04f), Material.Matte(Color.Hex(0xf3ecfb)))
                {
                    CastsShadows = false,
                    ReceivesShadows = false,
                }
            )
            // Thicker behind than it looks, so that no shard flies through it.
            .Attach(new BoxCollider { Size = new(Room.X, 7, 1), Centre = new(0, 0, 0.4f) });
        foreach (
            var (at, size) in (ReadOnlySpan<(Vector3, Vector3)>)
                [
                    (new(-Room.X / 2, 1.5f, RoomMiddleZ), new(1, Room.Y, Room.Z)),
                    (new(Room.X / 2, 1.5f, RoomMiddleZ), new(1, Room.Y, Room.Z)),
                    (new(0, Room.Y - 2, RoomMiddleZ), new(Room.X, 1, Room.Z)),
                    (new(0, 1.5f, RoomMiddleZ - Room.Z / 2), new(Room.X, Room.Y, 1)),
                ]
        )
            scene.Add("Room Wall").At(at).Attach(new BoxCollider { Size = size });
    }

    /// <summary>The steel ball, bright and heavy.</summary>
    private static Template Ball()
    {
        var mesh = Shapes.Sphere(BallRadius, sides: 40);
        var tap = GlassBottlesSounds.Throw();
        return new(
            "Ball",
            ball =>
            {
                ball.Tagged(SwipeMetalBall.BallTag);
                ball.Layer = BallLayer;
                ball.With(new MeshRenderer(mesh, Material.Metal(Color.Hex(0xe8e6f2), gloss: 0.97f)));
                ball.Attach(new SphereCollider { Radius = BallRadius });
                var body = ball.Attach(
                    new Body
                    {
                        Mass = 2,
                        IsContinuous = true,
                        IsKinematic = true,
                    }
                );
                ball.Attach(
                    new SwipeMetalBall
                    {
                        rb = body,
                        audiosource = ball.Attach(new AudioSource()),
                        tap = tap,
                        zForce = ZForce,
                        yDistanceFactor = YDistanceFactor,
                        resetAngularDrag = RollingDrag,
                    }
                );
            }
        );
    }

    /// <summary>
    /// A bottle of one shape: its clear, tinted glass whole, with a thicker lip at its mouth, and the same glass in pieces,
    /// hidden until it breaks, whose flat faces and broken edges catch the light as they scatter.
    /// </summary>
    private static Template Bottle(Shape shape)
    {
        var profile = shape.Profile.Select(point => point * BottleScale).ToArray();
        var whole = Shapes.Lathe(profile, sides: 36);
        var glass = Material.Glass(shape.Glass, density: 0.4f);
        var lip = Material.Glass(Color.Lerp(shape.Glass, Color.White, 0.3f), density: 0.75f);
        // The broken edges are bright, as a crack in glass catches the light.
        var edge = Material.Glass(Color.Lerp(shape.Glass, Color.White, 0.6f), density: 0.7f) with
        {
            MirrorsWhenFlat = true,
            Glow = Color.White.WithAlpha(0.2f),
            IsTwoSided = false,
        };
        // A piece's outside and its broken faces close it all round, so each is drawn from its own side only: seen
        // from both, the pieces on the table would cost a frame more than the whole bottles.
        var shardGlass = glass with
        {
            MirrorsWhenFlat = true,
            IsTwoSided = false,
        };
        var shards = Fracture.Shell(whole, Pieces, thickness: 0.025f, seed: shape.Name.Length, jagged: 0.5f);
        var (broken, succes) = (GlassBottlesSounds.Break(), CommonSounds.Success());
        var height = profile.Max(point => point.Y);
        var radius = profile.Max(point => point.X);
        var mouth = profile[^2];
        var rim = Shapes.Torus(mouth.X, 0.014f, sides: 28, tubeSides: 8);
        var (streak, rimLight) = (Streak(profile, 244, 258, 0.1f, 0.78f), Streak(profile, 312, 320, 0.2f, 0.7f));
        var shine = Material.Unlit(Color.White.WithAlpha(0.9f)) with
        {
            Texture = Glints.Glow,
            IsSeeThrough = true,
            Blend = Blend.Additive,
        };
        return new(
            shape.Name,
            bottle =>
            {
                var intact = bottle.Add("Whole").With(new MeshRenderer(whole, glass));
                intact.Add("Lip").At(0, mouth.Y - 0.014f, 0).With(new MeshRenderer(rim, lip));
                intact.Add("Shine").With(new MeshRenderer(streak, shine) { CastsShadows = false });
                intact
                    .Add("Rim Light")
                    .With(
                        new MeshRenderer(rimLight, shine) { CastsShadows = false, Color = Color.White.WithAlpha(0.45f) }
                    );
                var trigger = new CylinderCollider
                {
                    Radius = radius + 0.05f,
                    Height = height,
                    Centre = new(0, height / 2, 0),
                    IsTrigger = true,
                };
                bottle.Attach(trigger);
                var pieces = bottle.Add("Pieces");
                var made = new List<eachpiece>(shards.Count);
                foreach (var shard in shards)
                {
                    var piece = pieces.Add("Piece").At(shard.Centre);
                    piece.With(new MeshRenderer(shard.Outside, shardGlass));
                    piece.Add("Broken").With(new MeshRenderer(shard.Broken, edge) { CastsShadows = false });
                    piece.Layer = ShardLayer;
                    var body = piece.Attach(
                        new Body
                        {
                            IsKinematic = true,
                            Mass = PieceMass,
                            MaxAngularSpeed = 25,
                            // Looking ahead, a piece would sweep through its own bottle's pieces each step; the
                            // room's walls are thick enough to hold what passes at a shard's speed.
                            IsContinuous = false,
                        }
                    );
                    made.Add(
                        piece.Attach(
                            new eachpiece
                            {
                                rigid = body,
                                shape = piece.Attach(
                                    new HullCollider(shard.Corners.Take(HullCorners)) { Surface = ShardSurface }
                                ),
                            }
                        )
                    );
                }
                pieces.Inactive();
                bottle.Attach(
                    new SpawnedObject
                    {
                        childObj = intact,
                        col = trigger,
                        breakObj = pieces,
                        audiosource = bottle.Attach(new AudioSource()),
                        broken = broken,
                        succes = succes,
                        pieces = [.. made],
                    }
                );
            }
        );
    }

    /// <summary>
    /// A narrow band just outside the glass that follows the bottle's outline, between two angles round it (270 faces the
    /// player) and two shares of its length from the foot: the long highlight that a window leaves on a bottle.
    /// </summary>
    private static Mesh Streak(Vector2[] profile, float from, float to, float low, float high)
    {
        var side = profile.Where(point => point.X > 0).ToArray();
        var lengths = new float[side.Length];
        for (var i = 1; i < side.Length; i++)
            lengths[i] = lengths[i - 1] + Vector2.Distance(side[i], side[i - 1]);
        Vector2 Along(float share)
        {
            var at = share * lengths[^1];
            var i = Math.Clamp(Array.FindIndex(lengths, length => length >= at), 1, side.Length - 1);
            var t = Num.InverseLerp(lengths[i - 1], lengths[i], at);
            return Vector2.Lerp(side[i - 1], side[i], t);
        }
        return Shapes.Surface(
            (u, v) =>
            {
                var point = Along(Num.Lerp(low, high, v));
                var angle = Num.Lerp(from, to, u) * Num.DegreesToRadians;
                var round = point.X + 0.004f;
                return new(MathF.Cos(angle) * round, point.Y, MathF.Sin(angle) * round);
            },
            columns: 3,
            rows: 24
        );
    }

    /// <summary>The panel after a sixth break: a fresh row of bottles, or go on throwing at what is left.</summary>
    private static SceneObject Panel(SceneObject canvas)
    {
        var modal = canvas.AddModal("Row Done");
        var card = modal.AddCard("Card", 760, 560).At(0, 80);
        card.AddText("Six in a row!", 64).At(0, 160);
        card.AddParagraph("Every bottle in the row is broken.", 620).Owner.At(0, 60);
        var panel = modal.Attach(new ScreenBreakGlass());
        card.AddPillButton(
                "New Row",
                "Set up a new row",
                () =>
                {
                    panel.Reset();
                    panel.Inactive();
                }
            )
            .At(0, -90);
        card.AddQuietButton("Carry On", "Carry on", panel.Inactive).At(0, -220);
        return modal.Inactive();
    }
}
