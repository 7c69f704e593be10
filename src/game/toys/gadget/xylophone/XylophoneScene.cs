namespace Lull.Game.Toys.Gadget.Xylophone;

/// <summary>The xylophone's objects, tuning and wiring: eight bars on two posts, lying on a wooden table.</summary>
public static class XylophoneScene
{
    public const int BarCount = 8;

    /// <summary>The middle of the top bar and of the bottom one, in pixels from the centre of the screen.</summary>
    private const float TopBar = 560;

    private const float BottomBar = -680;

    private static readonly AssetFolder art = Art.Here();

    private static readonly Color[] colours =
    [
        Color.Hex(0xff6f82),
        Color.Hex(0xff9a52),
        Color.Hex(0xffd04f),
        Color.Hex(0x9ad65e),
        Color.Hex(0x4fd0a4),
        Color.Hex(0x4fb6f0),
        Color.Hex(0x7a86f2),
        Color.Hex(0xab86ee),
    ];

    public static readonly MenuEntry Entry = new("Xylophone", "Xylophone", art, Build)
    {
        GameName = GameName.XyloPhone,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Default,
        Badge = BadgeType.New,
        // Playing has no end, so no pause in it is a natural break.
        InGameAd = true,
    };

    public static float BarY(int bar) => TopBar + (BottomBar - TopBar) * bar / (BarCount - 1);

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera();
        scene.AddBackdrop(camera, art.Sprite("table", detail: 0.3f));
        // The frame's drawing holds only the posts and their shadow, so the screen's empty edges are not drawn over.
        scene.Add("Frame").At(scene.Pixels(16, -80)).With(new SpriteRenderer(art.Sprite("frame")) { Order = -1 });

        var toy = scene.Add("Xylophone");
        var strike = AddStrike(scene);
        var controller = toy.Attach(
            new XyloPhoneManagerScript
            {
                xyloNores = [],
                clickPart = strike,
                mainCam = camera,
            }
        );
        controller.xyloNores = [.. Enumerable.Range(0, BarCount).Select(bar => AddBar(scene, controller, bar))];
        scene.AddCanvas();
    }

    private static XyloNotes AddBar(Scene scene, XyloPhoneManagerScript controller, int index)
    {
        var y = BarY(index);
        var screw = PostX(y);
        var length = 2 * (screw + Num.Lerp(142, 108, index / (BarCount - 1f)));
        var bar = scene.Add($"Bar {index}").At(scene.Pixels(0, y));
        var source = bar.Attach(new AudioSource(XylophoneSounds.Bar(index)));
        // The box reaches halfway to the next bar, so that a stroke down the bars misses none.
        bar.Attach(new BoxCollider2D { Size = scene.Pixels(length, 177) });
        return bar.Attach(
            new XyloNotes
            {
                controller = controller,
                source = source,
                spriteRenderer = bar.Attach(new SpriteRenderer(BarArt.Body(length, screw, colours[index]))),
                pressColor = Color.Hex(0xf2ebf0),
            }
        );
    }

    /// <summary>Where the right post runs under a bar's middle line, as the frame draws it.</summary>
    private static float PostX(float y) => Num.Lerp(322, 192, (668 - y) / 1444);

    /// <summary>A ring of light that spreads amid a few sparkles.</summary>
    private static SceneObject AddStrike(Scene scene)
    {
        var strike = scene.Add("Strike");
        strike
            .Add("Ring")
            .With(
                new ParticleEmitter
                {
                    PlaysOnActivation = false,
                    Burst = 1,
                    Duration = 0.05f,
                    Life = 0.42f,
                    Speed = 0,
                    Size = 2.1f,
                    SizeOverLife = new(0.45f, 0.85f, 1),
                    ColorOverLife = ColorRamp.Fading(1, 1, 1, 0),
                    Textures = [Glints.Ring],
                    SortLayer = SortLayer.Effects,
                }
            );
        strike
            .Add("Sparkles")
            .With(
                new ParticleEmitter
                {
                    PlaysOnActivation = false,
                    Burst = 6,
                    Duration = 0.05f,
                    Shape = EmitterShape.Circle(0.25f),
                    Life = (0.35f, 0.55f),
                    Speed = (3.2f, 5.2f),
                    Drag = 6,
                    Size = (0.26f, 0.46f),
                    Angle = (-20, 20),
                    SizeOverLife = new(0.3f, 1, 0.8f, 0),
                    Textures = [Glints.Sparkle],
                    SortLayer = SortLayer.Effects,
                }
            );
        return strike;
    }
}
