namespace Lull.Game.Toys.Pop.Balloons;

/// <summary>The balloon wall: twelve places over a summer sky, six colours of balloon, and three bangs.</summary>
public static class BalloonsScene
{
    private const float HalfHeight = 5;

    /// <summary>Each balloon owns a cell of the wall, so the cells meet and a sweep of the mouse misses nothing.</summary>
    private static readonly Vector2 Cell = new(270, 500);

    /// <summary>
    /// Four balloons to a row, three rows, each string hanging clear above the row below. Each column is tied a
    /// little higher or lower, so that the wall looks tied by hand; the top row stays below the shell's bar and the
    /// strings of the bottom row end above the banner.
    /// </summary>
    private static readonly Vector2[] Places =
    [
        .. from row in new[] { 490f, -10, -510 }
        from column in new[] { (X: -390f, Y: 22f), (X: -130f, Y: -8f), (X: 130f, Y: 14f), (X: 390f, Y: -18f) }
        select new Vector2(column.X + (row == -10 ? 6 : -4), row + column.Y),
    ];
    private static readonly Color[] Colours =
    [
        Color.Hex(0xff7a8a),
        Color.Hex(0xffa463),
        Color.Hex(0xffd45e),
        Color.Hex(0x7fd9a0),
        Color.Hex(0x62c3ee),
        Color.Hex(0x9d8cf2),
    ];

    /// <summary>The drawn balloon, with its string, fills most of its cell.</summary>
    private const float Size = 0.9f;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("Balloons", "Balloons", art, Build)
    {
        GameName = GameName.Ballon,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Score,
        InGameAd = false,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera(HalfHeight);
        scene.AddBackdrop(camera, Sky());

        var wall = scene.Add("Wall");
        var places = Places
            .Select((place, index) => wall.Add($"Place {index}").At(scene.Pixels(place.X, place.Y)))
            .ToArray();

        var (shred, burst) = (art.Sprite("shred", detail: 0.5f), art.Sprite("burst", detail: 0.5f));
        var templates = Colours.Select(colour => Balloon(scene, colour, shred, burst)).ToArray();

        var canvas = scene.AddCanvas();
        var toy = scene.Add("Balloons");
        toy.Attach(
            new BalloonSpawner
            {
                objectsToSpawn = templates,
                spawnPositions = places,
                MarksText = canvas.AddCounter("0"),
            }
        );
        toy.Attach(
            new BalloonDestroyer { ballonfx = BalloonsSounds.Bangs(), audiosource = toy.Attach(new AudioSource()) }
        );
    }

    private static Template Balloon(Scene scene, Color colour, Sprite shred, Sprite burst)
    {
        var body = art.Svg("balloon")
            .Recoloured(
                (0xffd0d6, colour.Lighter(0.6f)),
                (0xff7a8a, colour),
                (0xe0506a, colour.Darker(0.2f)),
                (0xa8385c, colour.Darker(0.45f))
            )
            .ToSprite(detail: 0.7f);
        return new Template(
            "Balloon",
            balloon =>
            {
                balloon
                    .Tagged(BalloonDestroyer.BalloonTag)
                    .With(new BoxCollider2D { Size = scene.Pixels(Cell.X, Cell.Y) });
                var look = balloon.Add("Body").With(new SpriteRenderer(body));
                Sway(look);
                var blast = balloon.Add("Burst").At(scene.Pixels(0, 0));
                blast.Add("Flash").With(Flash(burst, colour));
                blast.Add("Shreds").With(Shreds(shred, colour));
                blast.Active = false;
                balloon.With(new BalloonClick { sr = look.Get<SpriteRenderer>(), blastSprite = blast });
            }
        );
    }

    /// <summary>A new balloon swells into place, then drifts on its string as if in a light breeze.</summary>
    private static void Sway(SceneObject look)
    {
        var lean = Rng.Range(2.5f, 4.5f);
        look.Scaled(0.2f).ScaleTo(Size, Rng.Range(0.35f, 0.5f)).With(Ease.OutBack);
        look.TurnLocalTo(new Vector3(0, 0, -lean), 0.01f);
        look.TurnLocalTo(new Vector3(0, 0, lean), Rng.Range(2.2f, 3.2f))
            .With(Ease.InOutSine)
            .Looping(LoopStyle.BackAndForth);
    }

    /// <summary>A white star of burst lines that flares and is gone.</summary>
    private static ParticleEmitter Flash(Sprite burst, Color colour) =>
        new()
        {
            Burst = 1,
            Duration = 0.05f,
            Life = 0.28f,
            Speed = 0,
            Size = 3.2f,
            SizeOverLife = new(0.55f, 1.05f),
            ColorOverLife = ColorRamp.Fading(1, 1, 1, 0),
            StartColor = colour.Lighter(0.15f),
            Textures = [burst],
            SortLayer = SortLayer.Effects,
        };

    /// <summary>Scraps of rubber flung out from the middle, tumbling down as they slow.</summary>
    private static ParticleEmitter Shreds(Sprite shred, Color colour) =>
        new()
        {
            Burst = 16,
            Duration = 0.05f,
            Shape = EmitterShape.Circle(0.5f),
            Life = (0.8f, 1.2f),
            Speed = (3, 7),
            Drag = 3.5f,
            Gravity = new(0, -9, 0),
            Size = (0.22f, 0.42f),
            Angle = (0, 360),
            Spin = (-540, 540),
            Flutter = 2,
            SizeOverLife = new(1, 1, 0.6f),
            ColorOverLife = ColorRamp.Fading(1, 1, 1, 0),
            Palette = [colour, colour.Darker(0.25f), colour.Lighter(0.25f)],
            Textures = [shred],
            SortLayer = SortLayer.Effects,
        };

    /// <summary>A pale summer sky with a few soft clouds, drawn at low detail as it needs none.</summary>
    private static Sprite Sky() =>
        Backdrops.Drawn(
            $"""
                <linearGradient id="sky" x2="0" y2="1"><stop stop-color="#bfe6fb"/><stop offset=".6" stop-color="#e6f1fb"/><stop offset="1" stop-color="#f7e6f0"/></linearGradient>
                <radialGradient id="sun" cx=".25" cy=".2" r=".6"><stop stop-color="#fff" stop-opacity=".7"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
                <filter id="blur" x="-30%" y="-60%" width="160%" height="220%"><feGaussianBlur stdDeviation="14"/></filter>
                <rect x="-20" y="-20" width="1120" height="1960" fill="url(#sky)"/>
                <rect x="-20" y="-20" width="1120" height="1960" fill="url(#sun)"/>
                <g fill="#fff" filter="url(#blur)">
                  <g opacity=".8"><ellipse cx="200" cy="380" rx="190" ry="50"/><ellipse cx="270" cy="340" rx="110" ry="60"/></g>
                  <g opacity=".6"><ellipse cx="860" cy="820" rx="220" ry="54"/><ellipse cx="800" cy="780" rx="120" ry="62"/></g>
                  <g opacity=".55"><ellipse cx="300" cy="1380" rx="240" ry="56"/><ellipse cx="360" cy="1336" rx="130" ry="64"/></g>
                  <g opacity=".5"><ellipse cx="900" cy="1720" rx="200" ry="50"/></g>
                </g>
            """
        );
}
