/*
 * Builds the darts scene in Build, which the menu entry carries as a delegate. Cameras, room and
 * board come first, then the pool's templates and the canvas, and last the DartGameController,
 * which is handed references to many of these and so must follow them. The constants at the top
 * tie the layout together: the aim plane, the board's face and the wall are placed from the same
 * depths. Tags tell darts, scoring zone, misses, balloons and bursts apart. The one-shot clips of
 * the burst, the points and the final score end in callbacks on their own objects.
 */
namespace Lull.Game.Toys.Physics.Darts;

/// <summary>
/// Darts' objects, tuning and wiring: a numbered board on a plaster wall over a wooden floor, the dart in hand below
/// it, balloons at five points round it, and the pills, icons and displays that keep the score.
/// </summary>
public static class DartsScene
{
    /// <summary>Where the player stands, and the board's face, which is as deep in front of the camera as the aim.</summary>
    private static readonly Vector3 CameraAt = new(0, -3.65f, -22);

    /// <summary>
    /// The board is as large as the aim's bounds allow, so that the dart's hover and its drop in flight are small
    /// beside its rings.
    /// </summary>
    private static readonly Vector3 BoardMiddle = new(0, -2.15f, 0);

    /// <summary>
    /// The distance from CameraAt to z = 0, where the board's face stands. Moving the camera along
    /// z means changing this by as much, or the aim plane leaves the face.
    /// </summary>
    private const float AimDepth = 22;
    /// <summary>
    /// Also places the room: the board spans z from 0 to 0.6, and the wall's front and its trigger
    /// both begin at 0.6, right behind it.
    /// </summary>
    private const float BoardDepth = 0.6f;

    /// <summary>The dart in hand: low in the view and well before the board, so that it reads large.</summary>
    private static readonly Vector3 ThrowingPoint = new(0, -5.3f, -13);

    /// <summary>Everything that is not the board or the aim, in the sizes it was laid out in.</summary>
    private const float Size = 2.2f;

    /// <summary>
    /// Sets the speed together with ThrowForce: 11 / 0.1 gives 110 m/s. Changing one alone changes
    /// the flight.
    /// </summary>
    private const float DartMass = 0.1f;

    /// <summary>The dart drawn larger than life, so that it reads in the hand and in the board.</summary>
    private const float DartSize = 3.2f;

    /// <summary>The chase camera rides behind the dart, a little above and to its right, so the dart shows its length.</summary>
    private static readonly Vector3 ChaseOffset = new(2.2f, 2.4f, -11);

    /// <summary>
    /// The impulse of a throw: 110 m/s, so that a dart drops only a hand's breadth on its way. A little more lift
    /// than push makes up for that drop over the middle of the board, which lies above the hand.
    /// </summary>
    private const float ThrowForce = 11;

    private const float LiftForce = ThrowForce * 1.044f;

    /// <summary>
    /// 0.36 * 2.2 = 0.792 m, which is the collider's radius and half the drawn balloon's height.
    /// </summary>
    private const float BalloonRadius = 0.36f * Size;

    /// <summary>Round the board's edge, where a dart aimed through one still reaches the wall within the aim's bounds.</summary>
    private static readonly Vector3[] BalloonPoints =
    [
        new(-4.2f, 1.2f, -1),
        new(4.2f, 1.2f, -1),
        new(-4.4f, -5.8f, -1),
        new(4.4f, -5.8f, -1),
        new(3.2f, -7.3f, -1),
    ];

    /// <summary>
    /// The order gives each colour its kind, counted from 1: rose is 1 and lilac 4. Balloon and
    /// burst templates both run along this array, so those with the same number share a colour.
    /// </summary>
    private static readonly Color[] BalloonColours = [Palette.Rose, Palette.Sun, Palette.Sky, Palette.Lilac];
    private const float FloorHeight = -11.65f;

    /// <summary>
    /// Must stay above Entry: static initialisers run in the order they are written, and Entry
    /// reads this one.
    /// </summary>
    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("Dart", "Darts", art, Build)
    {
        GameName = GameName.Dart,
        GameType = GameType.Games,
        GameCategory = GameCategory.Score,
        InGameAd = false,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddCamera(CameraAt, CameraAt + new Vector3(0, 0, 1), fieldOfView: 62);
        camera.Far = 60;
        var blender = camera.Owner.Attach(new CameraBlender { Camera = camera, DefaultBlend = 0.5f });
        var shake = camera.Owner.Attach(new CameraShakeDart());
        Studio.Light(new(-0.45f, 0.75f, -0.55f));
        // Has the same place, direction and field of view as the real camera, so this view matches
        // the one the scene opens with.
        scene
            .Add("Board Camera")
            .At(CameraAt)
            .LookAt(CameraAt + new Vector3(0, 0, 1))
            .Attach(new VirtualCamera { FieldOfView = 62 });
        // Starts with a chase's line of sight: seen from ChaseOffset, the dart lies along the
        // offset negated, (-2.2, -2.4, 11). It is left inactive, and the controller holds it as
        // vCam1.
        var follow = scene
            .Add("Follow Camera")
            .At(CameraAt)
            .LookAt(CameraAt - ChaseOffset)
            .Attach(
                new VirtualCamera
                {
                    FieldOfView = 52,
                    FollowOffset = ChaseOffset,
                    Lag = 0.12f,
                }
            )
            .Owner.Inactive()
            .Get<VirtualCamera>();

        AddRoom(scene);
        var board = AddBoard(scene);
        var points = BalloonPoints.Select((at, i) => scene.Add($"Balloon Point {i}").At(at)).ToArray();
        // Nine entries: the dart, four balloons and four bursts. The index counts from 0, so 1 is
        // added to give the tags Ballon_01 to Ballon_04 and HIT_1 to HIT_4.
        scene
            .Add("Pool")
            .With(
                new ObjectsPooling([
                    new pool(Dart(), 4),
                    .. BalloonColours.Select((colour, kind) => new pool(Balloon(kind + 1, colour), 2)),
                    .. BalloonColours.Select((colour, kind) => new pool(Burst(kind + 1, colour), 2)),
                ])
            );

        var canvas = scene.AddCanvas();
        var total = canvas.AddCounter("0");
        var best = canvas.AddPill("Best", 300).At(-330, 660);
        best.AddImage("Crown", Theme.GoldStar, new(64)).At(-95, 4);
        best.AddText("Best", 30, 90, Palette.SoftInk).At(-18, 0);
        var bestText = best.AddText("00", 50, 110).At(75, 0);
        var icons = AddIcons(canvas);
        var (flash, flashText) = AddFlash(canvas);
        var (final, finalText, scring) = AddFinal(canvas);
        var confetti = canvas.AddConfetti();

        var toy = scene.Add("Darts");
        // throwForceY is 4.4 per cent above the other two forces, at 11.484. The throwing point's
        // turn of -18 degrees about x tips the nose upwards, towards the board above the hand.
        var controller = toy.Attach(
            new DartGameController
            {
                parent = board.Owner,
                spawn_transform = scene.Add("Throwing Point").At(ThrowingPoint).Turned(x: -18),
                mainCamera = camera,
                throwForce = ThrowForce,
                throwForceX = ThrowForce,
                throwForceY = LiftForce,
                targetPlaneDistance = AimDepth,
                audiosource = toy.Attach(new AudioSource()),
                audiosource_1 = toy.Attach(new AudioSource()),
                bg_audiosource = toy.Attach(new AudioSource(DartsSounds.Music())),
                tap = DartsSounds.Throw(),
                hit1 = DartsSounds.BoardThud(),
                hit2 = DartsSounds.WallKnock(),
                success = DartsSounds.Success(),
                wrongSfx = DartsSounds.Failed(),
                beautiful_SFx = DartsSounds.Beautiful(),
                fantastic_SFx = DartsSounds.Fantastic(),
                genius_SFx = DartsSounds.Genius(),
                ballonhit_Sfx = DartsSounds.BalloonPop(),
                confetti = confetti,
                bestScore_txt = bestText,
                currntScore_txt = total,
                finalScore_Obj = final,
                finalScore_txt = finalText,
                score_fx = flash,
                scoreFx_txt = flashText,
                arrows = icons,
                vCam1 = follow,
                _cblender = blender,
                _cameraShake = shake,
                spawn_points = points,
            }
        );
        // The toy carries three audio sources, so the music's own is passed by reference and not
        // looked up by type. This needs the controller to exist.
        toy.Attach(new MutedBySetting(controller.bg_audiosource, isMusic: true));
        _ = scring;
    }

    /// <summary>
    /// The miss triggers line up with what the player sees. The floor's is 4 high and centred 2
    /// below FloorHeight, so its top is the floor; the wall's is centred at 1.6 and 2 deep, so it
    /// begins at 0.6, the wall's front. The side ones leave x from -12 to 12 free.
    /// </summary>
    private static void AddRoom(Scene scene)
    {
        var plaster = Material.Matte(Color.White) with
        {
            Texture = Backdrops.Gradient(Color.Hex(0xf6eefa), Color.Hex(0xe3d8f4), glow: 0.45f),
        };
        // Centred at z = 0.8 and 0.4 thick, so its front is flush with the board's back at 0.6. It
        // reaches down to -12.15, below the floor, so no gap shows at its foot.
        scene
            .Add("Wall")
            .At(0, 0.85f, BoardDepth + 0.2f)
            .With(new MeshRenderer(Shapes.RoundedBox(new(40, 26, 0.4f), 0.05f), plaster) { CastsShadows = false });
        scene
            .Add("Skirting")
            .At(0, FloorHeight + 0.4f, BoardDepth - 0.1f)
            .With(
                new MeshRenderer(Shapes.RoundedBox(new(40, 0.8f, 0.2f), 0.06f), Material.Plastic(Color.Hex(0xfbf7ff)))
                {
                    CastsShadows = false,
                }
            );
        var wood = Material.Glossy(Color.White) with
        {
            Texture = art.Sprite("floor", detail: 0.8f, repeats: true),
            Tiling = new(6, 5),
            Gloss = 0.55f,
        };
        // 24 deep about z = -11, so it runs from -23, behind the camera, to 1, under the wall.
        scene
            .Add("Floor")
            .At(0, FloorHeight, -11)
            .With(new MeshRenderer(Shapes.Plane(new(40, 24)), wood) { CastsShadows = false });

        // Everything round the board takes a dart as a miss: the wall, the floor, the ceiling and the sides.
        foreach (
            var (name, at, size) in (ReadOnlySpan<(string, Vector3, Vector3)>)
                [
                    ("Wall", new(0, 0, BoardDepth + 1), new(44, 44, 2)),
                    ("Floor", new(0, FloorHeight - 2, -11), new(44, 4, 26)),
                    ("Ceiling", new(0, 16, -11), new(44, 4, 26)),
                    ("Left", new(-14, 1, -11), new(4, 44, 26)),
                    ("Right", new(14, 1, -11), new(4, 44, 26)),
                ]
        )
            scene
                .Add($"{name} Catch")
                .Tagged(DartGameController.MissTag)
                .At(at)
                .Attach(new BoxCollider { Size = size, IsTrigger = true });
    }

    private static DartScoring AddBoard(Scene scene)
    {
        // Set back by half its depth, to z = 0.3, so that the front of the board lies on the aim
        // plane at z = 0.
        var board = scene.Add("Board").Tagged(DartGameController.ZoneTag).At(BoardMiddle with { Z = BoardDepth / 2 });
        var face = Material.Plastic(Color.White) with { Texture = DartsArt.Face(), Gloss = 0.25f };
        // The picture's edge and this disc both stand for BoardRadius, so the painted double ring
        // ends at 4.4 m, just where the scoring trigger does.
        board
            .Add("Face")
            .With(
                new MeshRenderer(
                    Shapes.Extrusion(Outlines.Circle(DartsArt.BoardRadius, sides: 96), BoardDepth, bevel: 0.12f),
                    face
                )
            );
        // The torus is made lying round the y axis; the quarter turn about x stands it up to face
        // the player.
        board
            .Add("Band")
            .Turned(x: 90)
            .With(
                new MeshRenderer(
                    Shapes.Torus(DartsArt.BoardRadius - 0.04f, 0.1f, sides: 96),
                    Material.Metal(Color.Hex(0xd9d2ea), gloss: 0.8f)
                )
            );
        // The board object itself holds the scoring trigger, 4.4 m in radius, and its child the
        // number ring's, 5.4 m. The child's is a full disc that covers the scoring face too, so
        // DartScoring.RimMetBy tells the two apart by distance from the middle.
        board.Attach(
            new CylinderCollider
            {
                Radius = DartsArt.ScoringRadius,
                Height = BoardDepth,
                Axis = RodAxis.Z,
                IsTrigger = true,
            }
        );
        // The number ring is board, but scores nothing.
        var rim = board
            .Add("Number Ring")
            .Tagged(DartGameController.MissTag)
            .Attach(
                new CylinderCollider
                {
                    Radius = DartsArt.BoardRadius,
                    Height = BoardDepth,
                    Axis = RodAxis.Z,
                    IsTrigger = true,
                }
            );
        // DartScoring.PlayHit fires this by the name "hit", so the two must match. The board tilts
        // 1.2 degrees by 0.06 s, taking its children along, and is back at zero by 0.3 s, so
        // knocks do not add up.
        var knock = board.With(
            new Animator(
                new Clip("Hit", 0.3f)
                    .OnTrigger("hit")
                    .Turn([(0, Vector3.Zero), (0.06f, new(1.2f, 0, 0)), (0.3f, Vector3.Zero)], Ease.OutSine)
            )
        );
        // Has to sit on the object with the scoring trigger, because DartScoring looks up the
        // collider on its own owner.
        return board.Attach(
            new DartScoring
            {
                anim = knock.Get<Animator>(),
                radius = DartsArt.ScoringRadius,
                rim = rim,
                rimRadius = DartsArt.BoardRadius,
            }
        );
    }

    /// <summary>
    /// Meshes and materials are made once, outside the builder, so that darts built from the
    /// template share them.
    /// </summary>
    private static Template Dart()
    {
        var (point, barrel, shaft, flights) = DartsArt.Dart();
        var steel = Material.Metal(Color.Hex(0xe8e6f0), gloss: 0.9f);
        var silver = Material.Metal(Color.Hex(0xc9c1de), gloss: 0.8f);
        var ink = Material.Glossy(Palette.Ink);
        var wing = Material.Glossy(Palette.Accent) with { IsTwoSided = true };
        return new(
            "Dart",
            dart =>
            {
                // Only the look is enlarged; collider and body belong to the unscaled parent. The
                // mesh has its point at the origin, so scaling leaves the point in the middle of
                // the small sphere below, while the length grows from 0.7 to 2.24.
                var look = dart.Add("Look").Scaled(DartSize);
                look.Add("Point").With(new MeshRenderer(point, steel));
                look.Add("Barrel").With(new MeshRenderer(barrel, silver));
                look.Add("Shaft").With(new MeshRenderer(shaft, ink));
                look.Add("Flights").With(new MeshRenderer(flights, wing));
                var col = dart.Attach(new SphereCollider { Radius = 0.1f });
                // Kinematic at first, so gravity leaves a waiting dart in place. Continuous,
                // because at 110 m/s it covers 1.1 m in a hundredth of a second, more than the
                // board's 0.6 m, and could skip past it between steps.
                var body = dart.Attach(
                    new Body
                    {
                        Mass = DartMass,
                        IsKinematic = true,
                        IsContinuous = true,
                        AngularDrag = 1,
                    }
                );
                dart.Attach(new Dart { rb = body, col = col });
            }
        )
        {
            Tag = DartGameController.ArrowTag,
        };
    }

    private static Template Balloon(int kind, Color colour)
    {
        // The mesh is 2.12 times its radius high, so dividing by 1.06 makes it as high as the
        // collider is wide: 0.792 / 1.06 is about 0.747, and 0.747 * 2.12 is about 1.584, twice
        // 0.792.
        var (skin, cord) = DartsArt.Balloon(BalloonRadius / 1.06f);
        var rubber = Material.Glossy(colour) with { Gloss = 0.85f };
        var tag = $"Ballon_0{kind}";
        return new(
            "Balloon",
            balloon =>
            {
                // The mesh starts at its knot, so lowering it by the radius centres the skin on
                // the balloon's origin, where the collider is.
                var body = balloon.Add("Body").At(0, -BalloonRadius, 0);
                body.Add("Skin").With(new MeshRenderer(skin, rubber));
                body.Add("String")
                    .With(new MeshRenderer(cord, Material.Plastic(Color.Hex(0xf4eefb))) { CastsShadows = false });
                balloon.Attach(new SphereCollider { Radius = BalloonRadius, IsTrigger = true });
                // Moves the body and not the balloon, so the trigger stays at its point. The keys
                // are whole positions, not offsets, hence the repeated -BalloonRadius; the last
                // equals the first, so the loop has no jump.
                var drift = balloon.With(
                    new Animator(
                        new Clip("Drift", 3.2f)
                            .On(body)
                            .Move(
                                [
                                    (0, new(0, -BalloonRadius, 0)),
                                    (1.6f, new(0, -BalloonRadius + 0.12f, 0)),
                                    (3.2f, new(0, -BalloonRadius, 0)),
                                ],
                                Ease.InOutSine
                            )
                            .Turn(
                                [(0, new Vector3(0, 0, -4)), (1.6f, new(0, 0, 4)), (3.2f, new(0, 0, -4))],
                                Ease.InOutSine
                            )
                            .Looping()
                    )
                );
                balloon.Attach(new Ballon { anim = drift.Get<Animator>() });
            }
        )
        {
            Tag = tag,
        };
    }

    /// <summary>A balloon's burst: scraps of its rubber flung out and a puff, then back to the pool.</summary>
    private static Template Burst(int kind, Color colour) =>
        new(
            "Balloon Burst",
            burst =>
            {
                // A scrap lives 0.8 s at most, the length of the Pop clip that ends the burst; a
                // longer life would need a longer clip.
                burst.With(
                    new ParticleEmitter
                    {
                        Burst = 22,
                        Duration = 0.05f,
                        Shape = EmitterShape.Sphere(0.25f),
                        Life = (0.4f, 0.8f),
                        Speed = (2, 5),
                        Drag = 2,
                        Gravity = new(0, -8, 0),
                        Size = (0.06f, 0.14f),
                        Aspect = 1.4f,
                        Angle = (0, 360),
                        Spin = (-300, 300),
                        ColorOverLife = ColorRamp.Fading(1, 0.9f, 0),
                        Palette = [colour, colour.Lighter(0.2f)],
                        Textures = [Specks.Dot],
                        SortLayer = SortLayer.Effects,
                    }
                );
                var ring = burst.Add("Ring").With(new SpriteRenderer(Glints.Ring) { Color = colour.Lighter(0.3f) });
                var look = ring.Get<SpriteRenderer>();
                // Attached before the clip is made, because the clip's end calls its
                // InActiveItsSelf.
                var self = burst.Attach(new hit());
                burst.With(
                    new Animator(
                        new Clip("Pop", 0.8f)
                            .On(ring)
                            .Scale(0.3f, 1.6f, Ease.OutCubic)
                            .Fade(look, 0.9f, 0, Ease.OutSine)
                            .AtEnd(self.InActiveItsSelf)
                    )
                );
            }
        )
        {
            Tag = $"HIT_{kind}",
        };

    /// <summary>Six dart icons under the bar; three show at a turn's start, and a dart given back shows another.</summary>
    private static SceneObject[] AddIcons(SceneObject canvas)
    {
        var row = canvas.AddPill("Darts", 540).At(230, 660);
        var (spent, loaded) = (DartsArt.Icon(isLoaded: false), DartsArt.Icon(isLoaded: true));
        // All six are returned, hidden ones included, from left to right at -200 to 200 in steps
        // of 80.
        return
        [
            .. Enumerable
                .Range(0, 6)
                .Select(i =>
                {
                    var icon = row.AddImage($"Dart {i}", spent, new(84)).At(-200 + i * 80, 0);
                    // Lies over the spent picture as a child, so hiding this child alone leaves
                    // the pale dart showing.
                    icon.AddImage("Loaded", loaded, new(84));
                    if (i >= 3)
                        icon.Active = false;
                    return icon;
                }),
        ];
    }

    /// <summary>The points of a hit, which spring up over the board and fade.</summary>
    private static (SceneObject, Label) AddFlash(SceneObject canvas)
    {
        var flash = canvas.AddRect("Points", 400, 200).At(0, -260);
        var text = flash.AddText("0", 150, 400, Palette.Accent);
        (text.Outline, text.OutlineWidth) = (Color.White, 10);
        // The move starts from -260, the place given above, because its keys are positions and not
        // offsets. The text stays solid until 0.6 s and is gone at 0.9 s, when the object switches
        // itself off.
        flash.With(
            new Animator(
                new Clip("Flash", 0.9f)
                    .Scale([(0, 0.4f), (0.15f, 1.15f), (0.3f, 1)], Ease.InOutFlash)
                    .Move([(0, new Vector3(0, -260, 0)), (0.9f, new(0, -170, 0))], Ease.OutSine)
                    .Fade(text, [(0, 1), (0.6f, 1), (0.9f, 0)])
                    .AtEnd(() => flash.Active = false)
            )
        );
        return (flash.Inactive(), text);
    }

    /// <summary>The final score of a new best; when its animation ends it starts the next turn.</summary>
    private static (SceneObject, Label, ScringTxt) AddFinal(SceneObject canvas)
    {
        var final = canvas.AddCard("Final Score", 640, 460).At(0, 120);
        final.AddText("New best!", 64, 540, Palette.Accent).At(0, 120);
        final.AddImage("Star", Theme.GoldStar, new(110)).At(-250, 170).Turned(z: 14);
        final.AddImage("Star", Theme.GoldStar, new(84)).At(255, 150).Turned(z: -12);
        var score = final.AddText("00", 170, 500).At(0, -60);
        var scring = final.Attach(new ScringTxt());
        // Springs to 1.08, settles by 0.45 s, holds until 2.1 s and then shrinks. DisableItSelf
        // runs only at the end, so the clip's 2.4 s is also the wait before the next turn.
        final.With(
            new Animator(
                new Clip("Show", 2.4f)
                    .Scale([(0, 0.5f), (0.3f, 1.08f), (0.45f, 1), (2.1f, 1), (2.4f, 0.7f)], Ease.OutSine)
                    .AtEnd(scring.DisableItSelf)
            )
        );
        return (final.Inactive(), score, scring);
    }
}
