/*
 * Builds the aquarium from the menu entry: camera, backdrop, two touch areas, bubbles, shaker and
 * fish. FishGameController then runs it, telling touches apart by the tags set here and driving
 * the shaker's animator and sprinkles. The parts refer to one another, so Build creates the shaker
 * first, then the controller, then the Feed that links the shake back to the controller, and last
 * the fish.
 */
namespace Lull.Game.Toys.Pop.FishFeeding;

/// <summary>The aquarium, its six fish, the food shaker and the bubbles.</summary>
public static class FishFeedingScene
{
    private const float HalfHeight = 7;
    private const float ScreenHalfWidth = HalfHeight * Screen.Width / Screen.Height;

    /// <summary>The water's surface; the feeding area is the air above it, below the shell's buttons.</summary>
    private const float Surface = 3.9f;

    private const float FeedingTop = 5.38f;
    private const float WaterBottom = -6.05f;
    /// <summary>
    /// Lies between Surface and FeedingTop, and stays put during play because the controller moves
    /// the shaker only sideways.
    /// </summary>
    private const float ShakerHeight = 4.62f;
    private const float ShakerScale = 0.9f;

    /// <summary>The shaker hangs cap down; its shake rocks it a little further.</summary>
    private const float ShakerTilt = 160;

    /// <summary>
    /// The controller steps its index on both press and release, so successive holds pour from 0,
    /// 2, 1 and then 0 again. With four, only 0 and 2 would ever pour.
    /// </summary>
    private const int Sprinkles = 3;

    /// <summary>Each fish: its drawing, depth, bounds, cruising speed and size.</summary>
    private static readonly (string Name, float Y, float Min, float Max, float Speed, float Scale)[] Fishes =
    [
        ("stripes", 2.6f, -3.5f, 3.6f, 1.1f, 1.25f),
        ("tang", 1.3f, -3.6f, 3.4f, 0.9f, 1.3f),
        ("puffer", 0.0f, -3.2f, 3.2f, 0.6f, 1.2f),
        ("angel", -1.3f, -3.6f, 3.6f, 0.75f, 1.2f),
        ("long", -2.6f, -3.7f, 3.7f, 1.35f, 1.2f),
        ("small", -3.9f, -3.4f, 3.5f, 1.2f, 1.15f),
    ];

    /// <summary>
    /// Must stay above Entry: static fields are initialised in textual order, and Entry would
    /// otherwise receive a null folder.
    /// </summary>
    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("FishFeeding", "Fish Tank", art, Build)
    {
        GameName = GameName.Fish,
        GameType = GameType.Casual,
        GameCategory = GameCategory.Default,
        InGameAd = true,
    };

    private static void Build(Scene scene)
    {
        scene.AddFlatCamera(HalfHeight);
        var tank = scene
            .Add("Tank")
            .With(new SpriteRenderer(FishFeedingArt.Tank(HalfHeight)) { SortLayer = SortLayer.Backdrop });
        // Glass and feeding area meet at Surface without overlapping. The glass box is 9.95 units
        // high and centred at -1.075.
        Area(scene, "Glass", FishGameController.GlassTag, WaterBottom, Surface);
        Area(scene, "Feeding Area", FishGameController.FeedingTag, Surface, FeedingTop);
        AddBubbles(scene, new(-2.8f, -5.45f), 1.6f);
        AddBubbles(scene, new(2.75f, -5.3f), 2.3f);

        var toy = scene.Add("Fish Feeding");
        var music = toy.Attach(
            new AudioSource(FishFeedingSounds.Bubbling()) { Loops = true, PlaysOnActivation = true }
        );
        toy.Attach(new MutedBySetting(music, isMusic: true));

        var shaker = scene.Add("Shaker").At(0, ShakerHeight).Turned(z: ShakerTilt);
        shaker.Add("Picture").Scaled(ShakerScale).With(new SpriteRenderer(FishFeedingArt.Shaker) { Order = 30 });
        // The nozzle hangs from the shaker and not from the scaled picture, so the scale is
        // multiplied in by hand: 130 pixels become 117. Its offset is upward, but the shaker's 160
        // degree tilt brings it underneath.
        var nozzle = shaker.Add("Nozzle").At(0, scene.Pixels(0, 130 * ShakerScale).Y);
        var sprinkles = Enumerable.Range(0, Sprinkles).Select(_ => AddSprinkle(nozzle)).ToArray();
        var food = scene.Add("Food").At(0, 0).Inactive();
        // Breaks a circle: the shake calls the feed, the feed needs the controller, and the
        // controller needs the shake. The callback captures this variable, so it must be assigned
        // before the first shake plays.
        Feed? feed = null;
        var shake = shaker.Attach(
            new Animator(
                new Clip("Shake", seconds: 0.3f)
                    .While(FishGameController.FeedFlag)
                    .Looping()
                    .Turn([(0, ShakerTilt), (0.12f, ShakerTilt + 14), (0.3f, ShakerTilt)], Ease.InOutSine)
                    .At(0.1f, () => feed!.StartMove())
            )
        );

        var controller = toy.Attach(
            new FishGameController
            {
                bg_img = tank,
                feed_anim = shake,
                feed_ps = sprinkles,
                feed_Obj = shaker,
                bg_audiosource = music,
                audiosource = toy.Attach(new AudioSource()),
                sprinkle_clip = FishFeedingSounds.Sprinkle(),
                glassTap_Sfx = FishFeedingSounds.GlassTap(),
                _collider = food,
            }
        );
        feed = shaker.Attach(new Feed { _fishGameController = controller });

        var dart = FishFeedingSounds.Dart();
        foreach (var (name, y, min, max, speed, size) in Fishes)
        {
            var fish = scene.Add(name).Tagged(FishGameController.FishTag).At(0, y);
            // The picture sits on a child so that its size and swimming tilt leave the parent's
            // collider alone. The collider therefore needs the size multiplied in, and is then
            // trimmed to 90 percent.
            var body = fish.Add("Body").Scaled(size).With(new SpriteRenderer(FishFeedingArt.Fish(name)) { Order = 10 });
            var drawn = FishFeedingArt.Fish(name).Size / scene.PixelsPerUnit * size;
            fish.With(new BoxCollider2D { Size = drawn * 0.9f });
            // The middle key falls at half the clip and both ends are -3 degrees, so the loop has
            // no jump. Stripes, at speed 1.1, takes 2.3 seconds; the six differing speeds keep the
            // fish out of step.
            body.Attach(
                new Animator(
                    new Clip("Swim", seconds: 1.2f + speed)
                        .Looping()
                        .Turn([(0, -3f), (0.6f + speed / 2, 3f), (1.2f + speed, -3f)], Ease.InOutSine)
                )
            );
            fish.Attach(
                new FishMovement
                {
                    xmin = min,
                    xmax = max,
                    speed = speed,
                    _fishGameController = controller,
                    _audioSource = toy.Get<AudioSource>(),
                    glassTap_Sfx = dart,
                }
            );
        }
    }

    private static void Area(Scene scene, string name, string tag, float bottom, float top) =>
        scene
            .Add(name)
            .Tagged(tag)
            .At(0, (bottom + top) / 2)
            .With(new BoxCollider2D { Size = new(2 * ScreenHalfWidth, top - bottom) });

    /// <summary>
    /// Starts hidden so that nothing pours before the first press. The controller activates the
    /// owner, or replays the emitter if it is still showing, and clears Loops on release so that
    /// the pour runs out.
    /// </summary>
    private static ParticleEmitter AddSprinkle(SceneObject nozzle) =>
        nozzle
            .Add("Sprinkle")
            .Attach(
                new ParticleEmitter
                {
                    Rate = 36,
                    Duration = 0.3f,
                    WhenDone = WhenDone.Hide,
                    Shape = EmitterShape.Cone(degrees: 28, radius: 0.08f),
                    Speed = (0.6f, 1.5f),
                    Gravity = new(0, -1.2f, 0),
                    Drag = 1.6f,
                    Sway = 0.15f,
                    Flutter = 3,
                    Life = (3.4f, 4.4f),
                    Size = (0.07f, 0.12f),
                    Aspect = 1.6f,
                    Angle = (0, 360),
                    Spin = (-120, 120),
                    Palette = [Palette.Peach, Palette.Rose, Palette.Sun, Color.Hex(0xe0602a)],
                    ColorOverLife = ColorRamp.Fading(1, 1, 1, 0),
                    Order = 20,
                }
            )
            .Owner.Inactive()
            .Get<ParticleEmitter>();

    /// <summary>
    /// Speed and life together set how high bubbles get: a middling one rises about 0.9 × 10 = 9
    /// units, from -5.45 to 3.55, fading out just below Surface. Change one and the other needs
    /// adjusting.
    /// </summary>
    private static void AddBubbles(Scene scene, Vector2 at, float perSecond) =>
        scene
            .Add("Bubbles")
            .At(at)
            .With(
                new ParticleEmitter
                {
                    Rate = perSecond,
                    Loops = true,
                    HeadStart = 8,
                    Shape = EmitterShape.Cone(degrees: 8, radius: 0.1f),
                    Speed = (0.75f, 1.05f),
                    Sway = 0.1f,
                    Flutter = 1.5f,
                    Life = (9.5f, 10.5f),
                    Size = (0.09f, 0.2f),
                    SizeOverLife = new(0.7f, 1.1f),
                    Textures = [Glints.Ring],
                    StartColor = Color.White.WithAlpha(0.75f),
                    ColorOverLife = ColorRamp.Fading(0, 1, 1, 1, 0),
                    Order = 5,
                }
            );
}
