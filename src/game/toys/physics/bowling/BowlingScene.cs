/*
 * Builds the bowling toy when its menu entry is opened. Build goes in order of need: camera,
 * lanes, ball and pins, then the virtual cameras and the canvas, and last the controller, which is
 * handed references to nearly everything made before it. The panel's buttons are wired after that,
 * since they call the controller. Balls and pins are told apart by tags, and arrays are matched by
 * position, so names, tags and order set here are relied on by the controller, Ball and
 * BowlingPin. Meshes that repeat are made once and kept in static properties.
 */
namespace Lull.Game.Toys.Physics.Bowling;

/// <summary>Bowling's objects, tuning, wiring and animations.</summary>
public static class BowlingScene
{
    /// <summary>Pixels a second of flick to metres a second of ball: an ordinary flick of 3500 px/s rolls at 9 m/s.</summary>
    private const float ThrowForce = 0.0025f;

    /// <summary>
    /// In the same units as PinMass, so the ball weighs over five times as much as a pin and
    /// ploughs on through the rack.
    /// </summary>
    private const float BallMass = 7;
    private const float PinMass = 1.3f;

    /// <summary>
    /// Has to stay above Entry: static fields are initialised from top to bottom, and Entry takes
    /// this value as it is created.
    /// </summary>
    private static readonly AssetFolder art = Art.Here();

    /// <summary>
    /// The controller hands this same entry to Toy.Start when the game begins.
    /// </summary>
    public static readonly MenuEntry Entry = new("BowlingGame", "Bowling", art, Build)
    {
        GameName = GameName.Bowling,
        GameType = GameType.Games,
        GameCategory = GameCategory.Default,
        InGameAd = false,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddCamera(new(0, 1, -3), new(0, 0, 10), fieldOfView: 30);
        camera.Far = 80;
        // The controller shortens or lengthens DefaultBlend before each change of camera, so the
        // value here only holds until the first throw.
        var blender = camera.Owner.Attach(new CameraBlender { Camera = camera, DefaultBlend = 0.5f });
        camera.Owner.Attach(
            new ShadowsAhead
            {
                camera = camera,
                ahead = 3.6f,
                radius = 2.4f,
            }
        );
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xd6c9f4), Color.Hex(0xf7f1fd), glow: 0.25f));
        SetLight();

        // Only the middle lane gets colliders. The neighbours stand NextLane to each side, which
        // leaves a gap of 0.1 between the outer faces of their cappings.
        AddLane(scene, 0, isSolid: true);
        foreach (var side in (int[])[-1, 1])
            AddLane(scene, side * NextLane, isSolid: false);
        AddLamps(scene);
        var ball = AddBall(scene);
        // Pins and spots are both made from Lane.PinSpots in the same order, because the
        // controller puts pin i on spot i. AddPin gives no position: the pins are only stood up by
        // PlacementOfPins.
        var pins = Lane.PinSpots.Select((spot, i) => AddPin(scene, i)).ToArray();
        var spots = Lane.PinSpots.Select((spot, i) => scene.Add($"Spot {i}").At(spot)).ToArray();
        var follow = scene.Add("Follow Target").At(Lane.BallStart);
        // The chase camera follows this copy of the ball's position and not the ball itself, so
        // the controller can move the target back by hand on Reset.
        follow.Attach(new BowlingFollower { t = ball.Owner });

        var overview = scene
            .Add("Overview Camera")
            .At(0, 0.95f, -2.9f)
            .LookAt(new(0, 0, 11))
            .Attach(new VirtualCamera { FieldOfView = 30 });
        // Starts exactly where following would put it for a ball at rest, as ChaseOffset serves
        // for both, so the chase begins without a jump. It looks down by 0.18 over 2 metres, about
        // 5 degrees, and stays inactive until a throw.
        var chase = scene
            .Add("Follow Camera")
            .At(Lane.BallStart + ChaseOffset)
            .LookAt(Lane.BallStart + ChaseOffset + new Vector3(0, -0.18f, 2))
            .Attach(
                new VirtualCamera
                {
                    FieldOfView = 38,
                    FollowOffset = ChaseOffset,
                    Lag = 0.08f,
                }
            )
            .Owner.Inactive()
            .Get<VirtualCamera>();

        var canvas = scene.AddCanvas();
        var trail = AddTrail(scene, canvas, camera);
        // Each pill starts hidden; the controller receives them as randTxt.
        var praise = new[] { "Strike!", "Perfect!", "Wonderful!" }.Select(words => AddPraise(canvas, words)).ToArray();
        var tryAgain = canvas.AddPill("Try Again", 520, 150).Inactive();
        tryAgain.AddText("Try again", 64, 440);
        var fade = AddFade(canvas);
        var panel = AddPanel(canvas);

        var toy = scene.Add("Bowling");
        // The controller is filled in whole before it is attached, because its OnStart already
        // uses the pins, skins, cameras and sounds. Attaching it earlier would risk running it
        // against a half-built scene.
        var controller = new BowlingGameController
        {
            panel = panel.Modal,
            balls_img = panel.Pictures,
            Ad = panel.Locked,
            playBtn = panel.Play,
            ball_transform = scene.Add("Ball Rest").At(Lane.BallStart),
            ball = ball.Owner,
            ball_skins = [.. ball.Owner.Children.Where(child => child.Name.StartsWith("Skin"))],
            _pins = pins,
            pins_pos = spots,
            _bowlingPin = [.. pins.Select(pin => pin.Get<BowlingPin>())],
            randTxt = praise,
            tryAgain = tryAgain,
            follow_transform = follow,
            _cBlender = blender,
            _vCam01 = chase,
            _vCam_02 = overview,
            audiosource = toy.Attach(new AudioSource()),
            bg = toy.Attach(new AudioSource(BowlingSounds.Hall()) { Loops = true }),
            bowl_loop = toy.Attach(new AudioSource(BowlingSounds.Roll())),
            hitted_Sfx = toy.Attach(new AudioSource(BowlingSounds.Clatter())),
            new_ball = BowlingSounds.NewBall(),
            drop = BowlingSounds.Release(),
            throwForce = ThrowForce,
            pos = scene.Add("Ball Return").At(Lane.BallStart),
            fadescreen = fade,
        };
        // Needs both sides to exist: the controller takes the panel's objects above, and the
        // buttons take the controller's methods here.
        panel.Wire(controller);
        toy.Attach(controller);
        toy.Attach(new MutedBySetting(controller.bg));
        scene.Add("Finger Trail").With(trail);

        // The pit catches the ball; a line a little before the pins lets the camera go.
        AddTrigger(
            scene,
            "Pit",
            new(0, -Lane.PitDepth + 0.2f, (Lane.DeckEnd + Lane.PitEnd) / 2),
            new(2.4f, 0.3f, Lane.PitEnd - Lane.DeckEnd)
        )
            .Owner.Attach(new Hitted { controller = controller });
        // Ball.OnTriggerEnter knows this box by its tag alone, so without the tag the camera would
        // follow the ball into the pit.
        AddTrigger(scene, "End Point", new(0, 0.3f, Lane.EndPoint), new(2.4f, 1, 0.2f))
            .Owner.Tagged(BowlingGameController.EndPointTag);
    }

    /// <summary>From one lane's middle to the next.</summary>
    private const float NextLane = 2 * (Lane.HalfWidth + Lane.GutterWidth + 0.12f) + 0.1f;

    /// <summary>
    /// A little above the ball and 1.3 metres behind it, towards the player.
    /// </summary>
    private static readonly Vector3 ChaseOffset = new(0, 0.3f, -1.3f);

    private static void SetLight() => Studio.Light(new(-0.5f, 0.8f, 0.3f));

    /// <summary>
    /// Triggers report what enters them without stopping it, so the ball rolls through.
    /// </summary>
    private static Collider AddTrigger(Scene scene, string name, Vector3 at, Vector3 size) =>
        scene.Add(name).At(at).Attach(new BoxCollider { Size = size, IsTrigger = true });

    /// <summary>
    /// The skins are children that only carry a look, while collider and body sit on the parent, so
    /// changing balls leaves the physics alone. The start is 0.1 above Lane.BallStart, which the
    /// controller's Init takes off again.
    /// </summary>
    private static Ball AddBall(Scene scene)
    {
        var ball = scene.Add("Ball").Tagged(BowlingGameController.BallTag).At(Lane.BallStart + new Vector3(0, 0.1f, 0));
        // One mesh serves all the skins; only the texture differs.
        var sphere = Shapes.Sphere(BallArt.Radius, sides: 32);
        for (var i = 0; i < BallArt.Count; i++)
        {
            var material = Material.Glossy(Color.White) with { Texture = BallArt.Texture(i), Gloss = 0.94f };
            // The finger holes face the player as the ball waits.
            ball.Add($"Skin {i}").Turned(x: -8).With(new MeshRenderer(sphere, material)).Inactive();
        }
        ball.With(
            new SphereCollider
            {
                Radius = BallArt.Radius,
                Surface = new() { Friction = 0.25f, Bounce = 0.05f },
            }
        );
        // Kinematic until ThrowBall lets it go, so the ball neither sinks nor drifts while the
        // player picks or aims. With no angular drag, the spin changes only through contact.
        var body = ball.Attach(
            new Body
            {
                Mass = BallMass,
                IsKinematic = true,
                AngularDrag = 0,
                MaxAngularSpeed = 80,
            }
        );
        return ball.Attach(new Ball { rb_ball = body });
    }

    /// <summary>
    /// Made on first use and then shared by the player's pins and by the racks on the side lanes,
    /// so it must not be altered for one of them.
    /// </summary>
    private static Mesh PinMesh => field ??= PinArt.Body(Palette.Rose);
    private static Material PinMaterial => field ??= Material.Glossy(Color.Hex(0xfffcf8)) with { Gloss = 0.88f };

    /// <summary>
    /// The tag is what Ball and BowlingPin check before they treat a contact as a hit. The body is
    /// added before BowlingPin, whose OnCreated looks it up on the same object.
    /// </summary>
    private static SceneObject AddPin(Scene scene, int index)
    {
        var pin = scene.Add($"Pin {index}").Tagged(BowlingGameController.PinTag);
        pin.With(new MeshRenderer(PinMesh, PinMaterial));
        pin.With(
            new HullCollider(PinArt.HullPoints())
            {
                Surface = new() { Friction = 1, Bounce = 0.5f },
            }
        );
        // Starts held still; PlacementOfPins frees it once it stands on its spot.
        pin.Attach(
            new Body
            {
                Mass = PinMass,
                IsKinematic = true,
                MaxAngularSpeed = 40,
            }
        );
        return pin.With(new BowlingPin());
    }

    /// <summary>
    /// Returns the trail unattached, and Build puts it on an object of its own. SwipeTrail gets the
    /// same instance, so it steers what that object draws.
    /// </summary>
    private static Trail AddTrail(Scene scene, SceneObject canvas, Camera camera)
    {
        var ring = canvas
            .AddImage("Finger Ring", Theme.Rounded(60, stroke: 8), new(120), Palette.Accent.WithAlpha(0.8f))
            .Inactive();
        ring.AddImage("Glow", Theme.Disc, new(56), Color.White.WithAlpha(0.4f));
        // The line narrows to a tenth of its width and fades to nothing at one end. It starts with
        // Emits off, so nothing is drawn before a swipe.
        var trail = new Trail
        {
            Width = 0.018f,
            MinDistance = 0.002f,
            WidthAlong = new Ramp(1, 0.7f, 0.1f),
            ColorAlong = new ColorRamp(
                Color.Hex(0xfdfbff),
                Color.Hex(0xa594ff),
                Palette.Accent.WithAlpha(0.75f),
                Palette.Rose.WithAlpha(0)
            ),
            Emits = false,
        };
        scene
            .Add("Swipe")
            .Attach(
                new SwipeTrail
                {
                    mainCamera = camera,
                    trail = trail,
                    cicle = ring,
                    trailZOffset = 0.6f,
                }
            );
        return trail;
    }

    /// <summary>
    /// The pill is made inactive with its stars and confetti inside it, so turning on the one
    /// object shows the whole praise.
    /// </summary>
    private static SceneObject AddPraise(SceneObject canvas, string words)
    {
        var praise = canvas.AddPill(words, 640, 190, Color.White).At(0, -120).PoppingIn().Inactive();
        praise.AddText(words, 96, 560, Palette.Accent);
        praise.AddImage("Star", Theme.GoldStar, new(96)).At(-330, 70).Turned(z: 15);
        praise.AddImage("Star", Theme.GoldStar, new(72)).At(320, -70).Turned(z: -12);
        praise.AddConfetti().Active = true;
        return praise;
    }

    /// <summary>A veil that lifts when a fresh rack is set, instead of the panel.</summary>
    private static SceneObject AddFade(SceneObject canvas)
    {
        // Kept in a variable first because the clip's end has to switch this same object off. The
        // controller activates it on later starts; it then clears from full to nothing in half a
        // second.
        var fade = canvas.AddStretched("Fade Screen").With(new Image { Color = Color.Hex(0xf4eefb) });
        var veil = fade.Get<Image>();
        return fade.With(
                new Animator(
                    new Clip("Lift", seconds: 0.5f).Fade(veil, 1, 0, Ease.OutSine).AtEnd(() => fade.Active = false)
                )
            )
            .Inactive();
    }

    /// <summary>The ball panel; its buttons are wired once the controller exists.</summary>
    private sealed record Panel(
        SceneObject Modal,
        SceneObject[] Pictures,
        SceneObject Locked,
        Button Previous,
        Button Next,
        Button Unlock,
        Button Play
    )
    {
        /// <summary>
        /// Call it once for each panel: the handlers are added, so a second call would make one
        /// press turn two balls.
        /// </summary>
        public void Wire(BowlingGameController controller)
        {
            Previous.Clicked += controller.Previous;
            Next.Clicked += controller.Next;
            Unlock.Clicked += controller.UnlockBall;
            Play.Clicked += controller.Play;
        }
    }

    /// <summary>
    /// Builds the modal with one picture for each ball, stacked in the same place and all hidden,
    /// so just one may be active at a time. Picture i has to show the same ball as skin i, since
    /// the controller uses one index for both.
    /// </summary>
    private static Panel AddPanel(SceneObject canvas)
    {
        var modal = canvas.AddModal("Ball Panel");
        var card = modal.AddCard("Card", 860, 1180).At(0, 40).PoppingIn();
        card.AddText("Choose your ball", 60, 700).At(0, 470);
        var pictures = Enumerable
            .Range(0, BallArt.Count)
            .Select(i => card.AddImage($"Ball {i}", BallArt.Picture(i), new(560)).At(0, 100).Inactive())
            .ToArray();
        var previous = card.AddRoundButton("Previous Ball", Icon.Back, null, 130).At(-350, 100);
        var next = card.AddRoundButton("Next Ball", Icon.Next, null, 130).At(350, 100);

        // A locked ball wears a padlock, and the button under it asks for the video.
        var locked = card.AddRect("Locked", 0, 0).Inactive();
        // The rectangle around these parts has no size and only groups them: the controller
        // switches veil, padlock and video button together through Ad.
        locked.AddImage("Veil", Theme.Disc, new(448), Palette.Shadow.WithAlpha(0.22f)).At(0, 114);
        var badge = locked.AddImage("Badge", Theme.Disc, new(124), Palette.Ink).At(160, -50);
        badge.AddImage("Padlock", Theme.Of(Icon.Lock), new(70), Color.White);
        var unlock = locked.AddPillButton("Unlock", "Watch to unlock", null, 520, Palette.Peach).At(0, -270);
        unlock.AddVideoMark().Anchored(Anchor.TopRight, -10, -10);

        var play = card.AddPillButton("Play", "Play", null, 420).At(0, -440);
        // Page turns the button off while a locked ball is on show, which also keeps Play from
        // storing a ball the player does not own.
        play.Attach(new DimmedWhenOff(play.Get<Button>()));
        return new(
            modal,
            pictures,
            locked,
            previous.Get<Button>(),
            next.Get<Button>(),
            unlock.Get<Button>(),
            play.Get<Button>()
        );
    }

    /// <summary>A lane with its gutters, walls and pit. The player's is solid; its neighbours only fill the hall.</summary>
    private static void AddLane(Scene scene, float x, bool isSolid)
    {
        // All that follows is placed relative to this object, so a lane moves sideways as a whole
        // by x alone.
        var bed = scene.Add(isSolid ? "Lane Bed" : "Next Lane").At(x, 0, 0);
        var wood = Material.Glossy(Color.White) with
        {
            Texture = art.Sprite("lane", detail: 1.6f, repeats: true),
            Tiling = new(1, 18),
            Gloss = 0.82f,
        };
        var length = Lane.DeckEnd - Lane.Start;
        var middle = (Lane.DeckEnd + Lane.Start) / 2;
        // The box is 0.1 thick and centred 0.05 down, which puts the playing surface at height 0.
        // Pins, marks and the ball's start rely on that.
        var boards = bed.Add("Lane").At(0, -0.05f, middle);
        boards.With(
            new MeshRenderer(Shapes.RoundedBox(new(2 * Lane.HalfWidth, 0.1f, length), 0.012f), wood)
            {
                CastsShadows = false,
            }
        );
        // The boards are oiled, so the ball slides before it rolls; the pins grip where the ball cannot.
        Solid(
            boards,
            new BoxCollider
            {
                Size = new(2 * Lane.HalfWidth, 0.1f, length),
                Surface = new() { Friction = 0.015f },
            }
        );

        AddMarks(bed);
        var channel = Material.Plastic(Color.Hex(0xd9d1ee)) with { Gloss = 0.7f };
        var capping = Material.Plastic(Color.Hex(0xfbf8ff)) with { Gloss = 0.6f };
        var kickback = Material.Plastic(Palette.Lilac) with { Gloss = 0.55f };
        // Gutters and cappings run on past the deck to the end of the pit, so there is no gap at
        // the sides for a ball to leave through.
        var gutterLength = Lane.PitEnd - Lane.Start;
        var gutterMiddle = (Lane.PitEnd + Lane.Start) / 2;
        // With the centre moved 0.3 further back, the extra 0.6 all falls behind: the kickback
        // reaches from DeckStart to 0.6 beyond PitEnd.
        var kickLength = Lane.PitEnd - Lane.DeckStart + 0.6f;
        foreach (var side in (int[])[-1, 1])
        {
            var gutter = bed.Add("Gutter").At(side * (Lane.HalfWidth + Lane.GutterWidth / 2), 0, gutterMiddle);
            gutter.With(new MeshRenderer(GutterMesh, channel) { CastsShadows = false });
            // The rounded channel is only a picture; the ball rolls on this flat box, whose top
            // lies GutterDepth below the boards.
            Solid(
                gutter.Add("Floor").At(0, -Lane.GutterDepth - 0.05f, 0),
                new BoxCollider { Size = new(Lane.GutterWidth, 0.1f, gutterLength) }
            );
            var wall = bed.Add("Capping").At(side * (Lane.HalfWidth + Lane.GutterWidth + 0.06f), 0.02f, gutterMiddle);
            wall.With(new MeshRenderer(Shapes.RoundedBox(new(0.12f, 0.14f, gutterLength), 0.04f, steps: 3), capping));
            // Taller than it looks: the visible capping ends at 0.09, but the collider reaches
            // from -0.08 to 0.52, so a hopping ball or pin is held in the lane.
            Solid(wall, new BoxCollider { Size = new(0.12f, 0.6f, gutterLength), Centre = new(0, 0.2f, 0) });
            // The kickbacks by the deck send the pins back in.
            var kick = bed.Add("Kickback")
                .At(
                    side * (Lane.HalfWidth + Lane.GutterWidth + 0.05f),
                    0.3f,
                    (Lane.DeckStart + Lane.PitEnd) / 2 + 0.3f
                );
            kick.With(new MeshRenderer(Shapes.RoundedBox(new(0.1f, 0.7f, kickLength), 0.045f, steps: 3), kickback));
            Solid(
                kick,
                new BoxCollider
                {
                    Size = new(0.1f, 0.7f, kickLength),
                    Surface = new() { Bounce = 0.3f },
                }
            );
        }
        AddPit(bed, isSolid);
        // The neighbours' pins are one fixed mesh with no bodies, so they cost no physics and
        // never fall.
        if (!isSolid)
            bed.Add("Standing Pins").With(new MeshRenderer(RackMesh, PinMaterial));
        // Only the ball and the pins cast shadows; the hall around them has nothing to shade.
        foreach (var part in bed.FindAll<MeshRenderer>())
            part.CastsShadows = false;

        // Lets the same building code serve both kinds of lane: on a neighbour the collider is
        // made but not added. AddPit is a separate method and makes its own check.
        void Solid(SceneObject part, Collider collider)
        {
            if (isSolid)
                part.With(collider);
        }
    }

    /// <summary>
    /// Uses the same length as gutterLength in AddLane; the two must change together, or the look
    /// and the floor beneath it part ways.
    /// </summary>
    private static Mesh GutterMesh => field ??= Gutter(Lane.PitEnd - Lane.Start);

    /// <summary>
    /// Bakes a pin at each spot into a single mesh, so a whole rack is drawn as one object.
    /// </summary>
    private static Mesh RackMesh =>
        field ??= Lane.PinSpots.Aggregate(new MeshBuilder(), (rack, spot) => rack.Add(PinMesh, at: spot)).Build();

    /// <summary>Warm lamps that hang over the lanes, in the colours of the palette.</summary>
    private static void AddLamps(Scene scene)
    {
        // Half the outline of a shade, as distance from the axis and height. It starts and ends on
        // the axis, at 0.13 and -0.09, so the turned shape is closed at top and bottom.
        Vector2[] bell =
        [
            new(0, 0.13f),
            new(0.05f, 0.13f),
            new(0.1f, 0.07f),
            new(0.17f, -0.03f),
            new(0.21f, -0.09f),
            new(0, -0.09f),
        ];
        var shade = Shapes.Lathe(Outlines.Smooth(bell, steps: 3), sides: 24);
        var bulb = Shapes.Sphere(0.075f, sides: 16);
        var cord = Shapes.Cylinder(0.006f, 3, sides: 6);
        var (shades, bulbs) = (new MeshBuilder(), new MeshBuilder());
        var lamp = 0;
        foreach (var x in (float[])[-NextLane, 0, NextLane])
        foreach (var z in (float[])[12.5f, 17])
        {
            // Heights alternate with the counter. There are two lamps over each lane, so the
            // nearer one always hangs at 1.75 and the farther at 1.95. The counter moves on in the
            // next line, so this has to be read first.
            var at = new Vector3(x, 1.75f + 0.2f * (lamp % 2), z);
            // Takes every second colour, 0, 2, 4 and so on, and wraps round at the end of the
            // palette. The colour is baked into the mesh, which is why the material below is
            // white.
            shades.Add(shade, at: at, color: Palette.Rainbow[lamp++ * 2 % Palette.Rainbow.Count]);
            shades.Add(cord, at: at + new Vector3(0, 1.6f, 0), color: Palette.Ink);
            // The bulb's centre lies level with the rim, so its lower half shows below the shade.
            bulbs.Add(bulb, at: at - new Vector3(0, 0.09f, 0));
        }
        // Shades and bulbs are kept as two meshes because one is plain plastic and the other
        // glows.
        var hall = scene.Add("Lamps");
        hall.Add("Shades")
            .With(
                new MeshRenderer(shades.Build(), Material.Plastic(Color.White) with { Gloss = 0.7f })
                {
                    CastsShadows = false,
                }
            );
        hall.Add("Bulbs")
            .With(
                new MeshRenderer(bulbs.Build(), Material.Glowing(Color.Hex(0xfff3c8), strength: 0.9f))
                {
                    CastsShadows = false,
                }
            );
    }

    /// <summary>Arrows and dots inlaid in the boards, to aim by.</summary>
    private static void AddMarks(SceneObject bed)
    {
        var ink = Material.Plastic(Palette.Accent) with { Gloss = 0.8f };
        var arrow = Shapes.Extrusion([new(-0.04f, 0), new(0.04f, 0), new(0, 0.2f)], 0.002f);
        var dot = Shapes.Cylinder(0.02f, 0.002f, sides: 16);
        var marks = new MeshBuilder();
        for (var i = -3; i <= 3; i++)
        {
            // Spreads seven marks evenly across the boards. The outermost, at i = 3, lies 30/39 or
            // about 0.77 of the half width from the middle.
            var x = i * 5 * 2 * Lane.HalfWidth / 39;
            // The arrows form a V that points towards the player: the middle one is at 4.6 and the
            // outer ones at 5.5. The turn lays them flat, and the small lift keeps them from
            // flickering against the boards.
            marks.Add(arrow, at: new(x, 0.0008f, 4.6f + MathF.Abs(i) * 0.3f), angles: new(90, 0, 0));
            marks.Add(dot, at: new(x * 0.9f, 0.0008f, 2.1f));
        }
        bed.Add("Marks").With(new MeshRenderer(marks.Build(), ink) { CastsShadows = false });
    }

    /// <summary>A rounded channel, open at the top, along z.</summary>
    private static Mesh Gutter(float length)
    {
        var half = Lane.GutterWidth / 2;
        // The outline goes down along a half circle and back round a flat underside at -0.14.
        // Scaling Y by GutterDepth / half squashes the half circle to the wanted depth without
        // changing its width. GutterDepth has to stay below about 0.14, or the channel would break
        // through the underside.
        Vector2[] outline =
        [
            new(-half - 0.01f, 0.002f),
            .. Outlines
                .Arc(new(0, 0.002f), half, 180, 360, 12)
                .Select(p => p with { Y = p.Y * (Lane.GutterDepth / half) }),
            new(half + 0.01f, 0.002f),
            new(half + 0.01f, -0.14f),
            new(-half - 0.01f, -0.14f),
        ];
        return new MeshBuilder().Add(Shapes.Extrusion(outline, length, bevel: 0.006f)).Build();
    }

    /// <summary>The pit behind the deck, with a cushion at its back and a fascia above that frames the pins.</summary>
    private static void AddPit(SceneObject bed, bool isSolid)
    {
        var pitLength = Lane.PitEnd - Lane.DeckEnd;
        var pitMiddle = (Lane.PitEnd + Lane.DeckEnd) / 2;
        // The top of the floor lies PitDepth below the boards. The Pit trigger in Build spans 0.05
        // to 0.35 above it, so a ball 0.22 across touches it even at rest.
        var floor = bed.Add("Pit Floor").At(0, -Lane.PitDepth - 0.05f, pitMiddle);
        floor.With(
            new MeshRenderer(Shapes.RoundedBox(new(2.4f, 0.1f, pitLength), 0.02f), Material.Matte(Color.Hex(0x3d3170)))
        );
        // Its front face is flush with PitEnd, and it stands from -0.6 to 1.0, covering the back
        // of the pit well above the boards.
        var cushion = bed.Add("Cushion").At(0, 0.2f, Lane.PitEnd + 0.1f);
        cushion.With(
            new MeshRenderer(
                Shapes.RoundedBox(new(2.4f, 1.6f, 0.2f), 0.08f, steps: 3),
                Material.Matte(Color.Hex(0x2e2558))
            )
        );
        if (isSolid)
        {
            // High friction takes the speed out of the ball and pins that drop in, unlike the
            // oiled boards at 0.015.
            floor.With(
                new BoxCollider
                {
                    Size = new(2.4f, 0.1f, pitLength),
                    Surface = new() { Friction = 0.9f },
                }
            );
            cushion.With(
                new BoxCollider
                {
                    Size = new(2.4f, 1.6f, 0.2f),
                    Surface = new() { Friction = 0.9f },
                }
            );
        }
        var fascia = Material.Plastic(Color.White) with { Texture = art.Sprite("fascia", detail: 0.5f), Gloss = 0.5f };
        // Without a collider, on the player's lane too: its lower edge is at about 0.68, and a pin
        // thrown that high passes through it.
        bed.Add("Fascia").At(0, 0.95f, Lane.DeckEnd - 0.2f).With(new MeshRenderer(FasciaMesh, fascia));
    }

    private static Mesh FasciaMesh => field ??= Shapes.RoundedBox(new(2.3f, 0.55f, 0.16f), 0.07f, steps: 3);
}
