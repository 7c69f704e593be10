namespace Lull.Game.Toys.Physics.ColourWheels;

/// <summary>
/// The colour wheels' objects, tuning and wiring: a disc of four rings in a white rim, three pictures and two patterns
/// of one colour to put right, and the button that mixes a finished disc again.
/// </summary>
public static class ColourWheelsScene
{
    /// <summary>One disc: its art, and whether it is a picture with an upright or a pattern of one colour.</summary>
    private sealed record Disc(string Name, string Art, WheelType Type);

    private static readonly Disc[] Discs =
    [
        new("Sunrise", WheelArt.Sunrise, WheelType.IMAGES),
        new("Swirl", WheelArt.Swirl, WheelType.COLOR),
        new("Garden", WheelArt.Garden, WheelType.IMAGES),
        new("Heart", WheelArt.Heart, WheelType.COLOR),
        new("Night", WheelArt.Night, WheelType.IMAGES),
    ];

    /// <summary>
    /// The disc's centre, in world units. Its angles are measured about the world's origin, so it sits a hair off it;
    /// the camera is moved instead, to put the disc a little above the middle of the screen.
    /// </summary>
    public static readonly Vector2 Centre = new(0.01f, 0);

    private static readonly Vector2 CameraAt = new(0, -0.85f);

    /// <summary>Presses nearer the centre than this, in world units, fall on the hub.</summary>
    private const float HubReach = 0.45f;

    /// <summary>Where the button that mixes the disc again stands, in pixels from the middle of the screen.</summary>
    private static readonly Vector2 ResetAt = new(0, -520);

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("ColorWheel", "Colour Wheels", art, Build)
    {
        GameName = GameName.Color_Wheel,
        GameType = GameType.Casual,
        GameCategory = GameCategory.Default,
        Badge = BadgeType.New,
        IsBadgeFixed = true,
        InGameAd = false,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera();
        camera.Owner.Position = CameraAt.WithZ(camera.Owner.Position.Z);
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xfdf3ea), Color.Hex(0xe3dcf8)));
        scene.Add("Bezel").At(Centre).With(new SpriteRenderer(WheelArt.Bezel()) { Order = 0 });
        scene.Add("Hub").At(Centre).With(new SpriteRenderer(WheelArt.Hub()) { Order = 10 });

        var canvas = scene.AddCanvas();
        var confetti = canvas.AddConfetti();
        var toy = scene.Add("Colour Wheels");
        ColorWheelController? controller = null;
        var reset = canvas
            .AddPillButton("Mix Again", "Mix again", () => controller!.ResetWheel(), width: 420)
            .At(ResetAt)
            .Inactive();
        var source = toy.Attach(new AudioSource { PitchSpread = 0.04f });
        var (tick, complete) = (ColourWheelsSounds.Tick(), ColourWheelsSounds.Complete());
        var wheels = Discs.Select(disc => AddDisc(scene, disc, reset, confetti, source, tick, complete)).ToArray();

        var row = ItemRow.AddTo(
            canvas,
            [.. Discs.Select(disc => WheelArt.Picture(disc.Art, disc.Type == WheelType.COLOR ? Palette.Sky : null))]
        );
        controller = toy.Attach(
            new ColorWheelController
            {
                _selectionBtn = row,
                _wheels = wheels,
                locks = toy.Attach(
                    new ItemPicker(ColorWheelController.KeyPrefix, row.Marks) { ReportsRequests = true }
                ),
            }
        );
    }

    private static Wheel AddDisc(
        Scene scene,
        Disc disc,
        SceneObject reset,
        SceneObject confetti,
        AudioSource source,
        SoundClip tick,
        SoundClip complete
    )
    {
        var root = scene.Add(disc.Name).At(Centre);
        var rings = WheelArt
            .Radii.Select(
                (_, k) => root.Add($"Ring {k}").With(new SpriteRenderer(WheelArt.Ring(disc.Art, k)) { Order = 1 + k })
            )
            .ToArray();
        return root.Attach(
                new Wheel
                {
                    _wheelType = disc.Type,
                    resetButton = reset,
                    wheels = rings,
                    minDistance = HubReach,
                    maxDistances = [.. WheelArt.Radii.Select(radius => radius / scene.PixelsPerUnit)],
                    colors = [.. Palette.Rainbow],
                    circleCollider = root.Attach(
                        new CircleCollider2D { Radius = WheelArt.Radii[^1] / scene.PixelsPerUnit }
                    ),
                    confetti = confetti,
                    audiosource = source,
                    tick = tick,
                    complete = complete,
                    isFirstWheel = disc.Type == WheelType.COLOR,
                    takeAngle = 0,
                }
            )
            .Owner.Inactive()
            .Get<Wheel>();
    }
}
