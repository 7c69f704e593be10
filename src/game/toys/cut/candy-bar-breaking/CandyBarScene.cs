namespace Lull.Game.Toys.Cut.CandyBarBreaking;

/// <summary>
/// Candy bar breaking's objects, tuning and wiring: a long layered candy bar on a maple counter, its end hanging over
/// the edge under a steel scraper, a tray below where the pieces land, and four candies to pick.
/// </summary>
public static class CandyBarScene
{
    /// <summary>A candy's layers: the coating on top, its lighter pillows, the filling and the biscuit underneath.</summary>
    private sealed record Candy(string Name, Color Coating, Color Pillow, Color Filling, Color Biscuit);

    private static readonly Candy[] Candies =
    [
        new("Milk Chocolate", Color.Hex(0x8a5234), Color.Hex(0xa8683f), Color.Hex(0xf6c56b), Color.Hex(0xe8c08a)),
        new("Strawberry", Color.Hex(0xff7a8a), Color.Hex(0xff9eaa), Color.Hex(0xfff1f3), Color.Hex(0xf0c890)),
        new("Mint", Color.Hex(0x7fd9a0), Color.Hex(0xa6e8bf), Color.Hex(0x4a3426), Color.Hex(0xeccf9e)),
        new("Blueberry", Color.Hex(0x9d8cf2), Color.Hex(0xbcb0f7), Color.Hex(0x62c3ee), Color.Hex(0xf0c890)),
    ];

    /// <summary>Pieces a bar, their spacing along the bar being the toy's step.</summary>
    private const int Pieces = 8;

    /// <summary>A piece's size, in units: wide across the counter, a little shorter than the step so a groove parts them.</summary>
    private static readonly Vector3 PieceSize = new(3.2f, 1.1f, 1.84f);

    /// <summary>Heavy enough that the snap's push sends a piece down at a brisk 25 units a second, clear of the bar as it moves up.</summary>
    private const float PieceMass = 1200;

    /// <summary>The counter's front edge, and the tray's floor below it.</summary>
    private const float EdgeZ = 0;

    private const float TrayY = -2.8f;

    /// <summary>The counter is a little wider than the bar, so that the bar, not the counter, fills the picture.</summary>
    private const float CounterWidth = 4.6f;

    /// <summary>The tray in front of the counter's edge, and how thick its floor is.</summary>
    private static readonly Vector3 TraySize = new(5.8f, 0.14f, 3.6f);

    /// <summary>In degrees.</summary>
    private const float TraySlope = 12;

    /// <summary>The end piece is played hanging wholly over the edge.</summary>
    private static readonly Vector3 PlayedAt = new(0, 0, EdgeZ + 1);

    /// <summary>New bars are made this far back along the counter, out of sight.</summary>
    private static readonly Vector3 MadeAt = new(0, 0, EdgeZ - 20);

    /// <summary>The scraper rests above the end piece, which hangs over the edge, and presses it down.</summary>
    private static readonly Vector3 ScraperRest = new(0, 2.9f, EdgeZ + 1);

    private const float ScraperDepth = 1.9f;

    private const float PressSeconds = 0.1f;

    private const float LiftSeconds = 0.22f;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("CandyBarBreaking", "Candy Bar", art, Build)
    {
        GameName = GameName.Candy_Cutting,
        GameType = GameType.Casual,
        GameCategory = GameCategory.Default,
        InGameAd = false,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddCamera(new(6.8f, 7.9f, 9.4f), new(0, -0.3f, 1.2f), fieldOfView: 46);
        camera.Far = 80;
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xfbeff0), Color.Hex(0xe4dbf9), glow: 0.3f));
        Studio.Light(new(0.45f, 0.85f, 0.55f));
        AddCounter(scene);
        var scraper = AddScraper(scene);

        var canvas = scene.AddCanvas();
        var row = ItemRow.AddTo(canvas, [.. Candies.Select(Picture)]);
        var picker = canvas.Attach(
            new ItemPicker(CandyBreakGameController.KeyPrefix, row)
            {
                ReportsRequests = true,
                WaitsForReward = true,
                IgnoresRepeat = true,
            }
        );
        var toy = scene.Add("Candy Bar");
        var controller = toy.Attach(
            new CandyBreakGameController
            {
                scrapper_anim = scraper.Get<Animator>(),
                candies = [.. Candies.Select(Bar)],
                startPoint = scene.Add("Played At").At(PlayedAt),
                spawnPoint = scene.Add("Made At").At(MadeAt),
                selBtn = picker,
                audiosource = toy.Attach(new AudioSource()),
                scrapperClip = CandyBarSounds.Snap(),
                moveCandyClip = CandyBarSounds.Slide(),
            }
        );
        // The ring follows the bar in play, which an automatic change moves on from the candy last picked.
        row.Shown = () => controller.inPlay;
    }

    /// <summary>A maple counter whose front edge the bar hangs over, and the tray below it that the pieces land in.</summary>
    private static void AddCounter(Scene scene)
    {
        var maple = Material.Matte(Color.White) with { Texture = art.Sprite("grain", detail: 0.5f), Gloss = 0.2f };
        var depth = 30f;
        var top = -TrayY;
        scene
            .Add("Counter")
            .At(0, -top / 2, EdgeZ - depth / 2)
            .With(
                new MeshRenderer(Shapes.RoundedBox(new(CounterWidth, top, depth), 0.12f), maple)
                {
                    CastsShadows = false,
                }
            )
            .Attach(new BoxCollider { Size = new(CounterWidth, top, depth) });
        scene.AddSoftFloor(new(0, TrayY - 0.4f, 4), side: 30);
        // A glazed tray with a rim, whose floor the pieces knock on. It slopes gently away from the counter, so that
        // the pieces slide out from under the bar and gather along its far rim rather than stacking up under the edge.
        var glaze = Material.Glossy(Color.Hex(0xd9cff8)) with
        {
            Gloss = 0.8f,
        };
        var tray = scene.Add("Tray").At(0, TrayY, TraySize.Z / 2 + 0.15f).Turned(x: TraySlope);
        tray.Add("Tray Floor")
            .Tagged(CandyDestruction.Floor)
            .At(0, TraySize.Y / 2, 0)
            .With(new MeshRenderer(Shapes.RoundedBox(TraySize, 0.07f), glaze) { CastsShadows = false })
            .Attach(
                new BoxCollider
                {
                    Size = TraySize,
                    Surface = new() { Friction = 0.05f, Bounce = 0.1f },
                }
            );
        // It stands a little higher than it looks, so that a tumbling piece is not thrown over it.
        const float Rim = 0.55f;
        foreach (
            var (at, size) in (ReadOnlySpan<(Vector3, Vector3)>)
                [
                    (new(-TraySize.X / 2 + 0.08f, 0, 0), new(0.16f, Rim, TraySize.Z)),
                    (new(TraySize.X / 2 - 0.08f, 0, 0), new(0.16f, Rim, TraySize.Z)),
                    (new(0, 0, TraySize.Z / 2 - 0.08f), new(TraySize.X, Rim, 0.16f)),
                ]
        )
            tray.Add("Tray Rim")
                .At(at + new Vector3(0, Rim / 2, 0))
                .With(new MeshRenderer(Shapes.RoundedBox(size, 0.07f), glaze) { CastsShadows = false })
                .Attach(
                    new BoxCollider
                    {
                        Size = size + new Vector3(0, 0.3f, 0),
                        Centre = new(0, 0.15f, 0),
                        Surface = new() { Friction = 0.6f, Bounce = 0.1f },
                    }
                );
        // Under it all, a floor for a piece that gets past the rim.
        scene
            .Add("Floor")
            .Tagged(CandyDestruction.Floor)
            .At(0, TrayY - 1.5f, 4)
            .Attach(
                new BoxCollider
                {
                    Size = new(30, 1, 30),
                    Surface = new() { Friction = 0.9f, Bounce = 0.1f },
                }
            );
    }

    /// <summary>A broad steel scraper with a rounded grip, and its press: down onto the bar, a snap at the bottom, and up.</summary>
    private static SceneObject AddScraper(Scene scene)
    {
        var steel = Material.Metal(Color.Hex(0xdedbee), gloss: 0.9f) with { Metalness = 0.7f };
        var scraper = scene.Add("Scraper").At(ScraperRest);
        scraper
            .Add("Blade")
            .At(0, 0.1f, 0)
            .With(new MeshRenderer(Shapes.RoundedBox(new(3.9f, 1.4f, 0.07f), 0.03f), steel));
        scraper
            .Add("Edge")
            .At(0, -0.62f, 0)
            .With(new MeshRenderer(Shapes.RoundedBox(new(3.88f, 0.06f, 0.09f), 0.02f), Material.Chrome()));
        scraper
            .Add("Grip")
            .At(0, 1.05f, 0)
            .Turned(z: 90)
            .With(
                new MeshRenderer(
                    Shapes.Capsule(0.2f, 3.4f),
                    Material.Plastic(Color.Hex(0x7c6ae6)) with
                    {
                        Gloss = 0.6f,
                    }
                )
            );
        var press = scraper.Attach(new Scrapper());
        var down = ScraperRest - new Vector3(0, ScraperDepth, 0);
        scraper.With(
            new Animator(
                new Clip("Rest", 1).Looping(),
                new Clip("Press", PressSeconds + LiftSeconds)
                    .OnTrigger(CandyBreakGameController.Press)
                    .Move(
                        [(0, ScraperRest), (PressSeconds, down), (PressSeconds + LiftSeconds, ScraperRest)],
                        Ease.InOutSine
                    )
                    .At(PressSeconds, press.BreakTheCandy)
                    .Then("Rest")
            )
        );
        return scraper;
    }

    /// <summary>A bar of one candy: its pieces in a row along the counter, the end one at the front and last in its list.</summary>
    private static Template Bar(Candy candy)
    {
        var mesh = PieceMesh(candy);
        var material = Material.Plastic(Color.White) with { Gloss = 0.55f };
        var knock = CandyBarSounds.Knock();
        return new(
            candy.Name,
            bar =>
            {
                var pieces = new List<CandyDestruction>();
                for (var k = Pieces - 1; k >= 0; k--)
                {
                    var piece = bar.Add("Piece")
                        .Tagged(CandyDestruction.Candy)
                        .At(0, 0, -k * CandyBreakGameController.Pitch);
                    piece.With(new MeshRenderer(mesh, material));
                    piece.Attach(new BoxCollider { Size = PieceSize, Centre = new(0, PieceSize.Y / 2, 0) });
                    pieces.Add(
                        piece.Attach(
                            new CandyDestruction
                            {
                                rb = piece.Attach(new Body { IsKinematic = true, Mass = PieceMass }),
                                audiosource = piece.Attach(new AudioSource()),
                                hitClip = knock,
                            }
                        )
                    );
                }
                bar.With(new CandyObj { Candy_des = pieces });
            }
        );
    }

    /// <summary>One piece: a biscuit base, a band of filling and a glossy coating with a raised pillow on top.</summary>
    private static Mesh PieceMesh(Candy candy)
    {
        var (w, d) = (PieceSize.X, PieceSize.Z);
        return new MeshBuilder()
            .Add(Shapes.RoundedBox(new(w, 0.36f, d), 0.1f), at: new(0, 0.18f, 0), color: candy.Biscuit)
            .Add(Shapes.RoundedBox(new(w - 0.08f, 0.24f, d - 0.06f), 0.08f), at: new(0, 0.46f, 0), color: candy.Filling)
            .Add(Shapes.RoundedBox(new(w, 0.4f, d), 0.16f), at: new(0, 0.76f, 0), color: candy.Coating)
            .Add(Shapes.RoundedBox(new(w - 0.7f, 0.2f, d - 0.5f), 0.1f), at: new(0, 0.98f, 0), color: candy.Pillow)
            .Build();
    }

    private static Sprite Picture(Candy candy) =>
        art.Svg("bar")
            .Recoloured(
                (0xffc0c8, candy.Pillow),
                (0xff7a8a, candy.Coating),
                (0xe0506a, candy.Coating.Darker(0.2f)),
                (0xa8385c, candy.Coating.Darker(0.45f)),
                (0xfff1d8, candy.Filling),
                (0xf0c890, candy.Biscuit)
            )
            .ToSprite(detail: 0.5f);
}
