using System.Globalization;
using System.Text;

namespace Lull.Game.Toys.Cut.DalgonaBreaking;

/// <summary>
/// Dalgona candy breaking's objects, tuning and wiring: a golden honeycomb disc with a shape stamped in it, a ring of
/// small pieces round the shape, each cut from the candy itself, a needle to break them, and four shapes to pick.
/// </summary>
public static class DalgonaBreakingScene
{
    private const float HalfHeight = 5;

    /// <summary>The candy's middle, in pixels above the middle of the screen, and its radii: the disc, and the ring of pieces.</summary>
    private const float CandyY = 180;

    private const float DiscRadius = 390;

    private const float RingInner = 185;

    private const float RingMiddle = 245;

    private const float RingOuter = 305;

    /// <summary>The pieces of each ring of the two.</summary>
    private const int Sectors = 12;

    /// <summary>The shape: a touch within this of the middle is a wrong one.</summary>
    private const float ShapeReach = 160;

    private static readonly Vector2 NeedleRest = new(390, -430);

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("DalgonaBreaking", "Candy Crack", art, Build)
    {
        GameName = GameName.Dalgona_Candy_Break,
        GameType = GameType.Casual,
        GameCategory = GameCategory.Default,
        InGameAd = false,
    };

    /// <summary>The shapes stamped in the candies, as SVG paths about the middle, y down.</summary>
    private static readonly (string Name, string Path)[] Shapes_ =
    [
        ("Circle", "M0-130A130 130 0 1 1 0 130A130 130 0 1 1 0-130Z"),
        ("Triangle", "M0-140L128 96L-128 96Z"),
        ("Star", Star()),
        ("Heart", "M0-40C-30-110-140-110-140-20C-140 50-60 100 0 140C60 100 140 50 140-20C140-110 30-110 0-40Z"),
    ];

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera(HalfHeight);
        var table = scene.AddFittedBackground(Table(scene));
        // The table takes the needle too: a finger moved anywhere over it draws the needle along.
        table.With(new BoxCollider2D { Size = Backgrounds.PictureSize(19, HalfHeight) / scene.PixelsPerUnit });
        var canvas = scene.AddCanvas();
        var row = ItemRow.AddTo(canvas, [.. Shapes_.Select(shape => Picture(shape.Path))]);
        var picker = canvas.Attach(new ItemPicker(CandyCrackController.KeyPrefix, row.Marks));
        var toy = scene.Add("Candy Crack");
        toy.Attach(new ObjectsPooling(new pool(Crumbs(), 8)));
        var controller = toy.Attach(
            new CandyCrackController
            {
                Candies = [.. Shapes_.Select(shape => Candy(scene, shape.Name, shape.Path))],
                selection = picker,
                SpawnPOint = scene.Add("Spawn").At(scene.Pixels(0, CandyY)),
                spanwMidPOint = scene.Add("Rest").At(scene.Pixels(0, CandyY)),
                bg = table,
                camerashake = camera.Owner.Attach(new CamerShake1()),
                startFx = Swell(scene),
                audiosource = toy.Attach(new AudioSource()),
                breakSfx = DalgonaBreakingSounds.Crack(),
                completeSfx = DalgonaBreakingSounds.Done(),
                wrongSfx = DalgonaBreakingSounds.Wrong(),
            }
        );
        row.Picked += controller.SelectTheCandy;
        row.Shown = () => controller.currentIndex;
        AddNeedle(scene);
    }

    /// <summary>
    /// One candy: the honeycomb disc with its ring cut out and the shape stamped in, the shape's own reach, and the
    /// pieces of the ring, each its own bit of the candy with a lighter broken edge.
    /// </summary>
    private static Template Candy(Scene scene, string name, string shape)
    {
        var ring = Ring().ToArray();
        // Drawn when the candy is first laid out, not when the scene opens: four candies of pieces take seconds.
        var drawn = new Lazy<(Sprite Holed, Sprite[] Pieces)>(() =>
        {
            return (
                Honeycomb(shape, withRing: false).ToSprite(detail: 0.6f),
                [
                    .. ring.Select(piece =>
                        // Each piece is drawn from only the bubbles that reach it, the same bubbles as the disc's.
                        Honeycomb(shape, withRing: true, within: piece.Drawn)
                            .Cropped(piece.Drawn, Color.Hex(0xfff3c4).WithAlpha(0.8f), edgeWidth: 2.5f)
                            .ToSprite(detail: 0.6f)
                    ),
                ]
            );
        });
        return new(
            name,
            candy =>
            {
                var (holed, sprites) = drawn.Value;
                var pieces = ring.Select((piece, i) => (piece.Middle, piece.Collider, Sprite: sprites[i])).ToArray();
                var body = candy.Add("Body");
                body.Add("Disc").With(new SpriteRenderer(holed) { Order = 1 });
                body.Add("Shape")
                    .Tagged(CandyCrackController.Shape)
                    .With(new CircleCollider2D { Radius = scene.Pixels(ShapeReach, 0).X, IsTrigger = true });
                foreach (var (middle, outline, sprite) in pieces)
                {
                    var piece = body.Add("Piece")
                        .Tagged(CandyCrackController.Piece)
                        .At(scene.Pixels(middle.X, -middle.Y));
                    piece.With(new SpriteRenderer(sprite) { Order = 2 });
                    piece.With(
                        new PolygonCollider2D([
                            .. outline.Select(at => scene.Pixels(at.X - middle.X, -(at.Y - middle.Y))),
                        ])
                        {
                            IsTrigger = true,
                        }
                    );
                }
                candy.With(new CurrentCandy { totalParts = pieces.Length, candy_transform = body });
            }
        );
    }

    /// <summary>The ring's pieces: two rows of sectors, the outer row set half a sector round, like bricks.</summary>
    private static IEnumerable<(Vector2 Middle, Vector2[] Drawn, Vector2[] Collider)> Ring()
    {
        const float Step = MathF.Tau / Sectors;
        (float Inner, float Outer, float Turn)[] rows = [(RingInner, RingMiddle, 0), (RingMiddle, RingOuter, 0.5f)];
        foreach (var (inner, outer, turn) in rows)
            for (var i = 0; i < Sectors; i++)
            {
                var (from, to) = ((i + turn) * Step, (i + 1 + turn) * Step);
                var drawn = new List<Vector2>();
                for (var k = 0; k <= 6; k++)
                    drawn.Add(Along(float.Lerp(from, to, k / 6f)) * outer);
                for (var k = 6; k >= 0; k--)
                    drawn.Add(Along(float.Lerp(from, to, k / 6f)) * inner);
                Vector2[] collider = [Along(from) * inner, Along(from) * outer, Along(to) * outer, Along(to) * inner];
                // A piece's picture is centred on its bounds, and so is the piece.
                var (low, high) = (drawn[0], drawn[0]);
                foreach (var at in drawn)
                    (low, high) = (Vector2.Min(low, at), Vector2.Max(high, at));
                var middle = (low + high) / 2;
                // The drawing's own coordinates run from its top left corner.
                var centre = new Vector2(DiscRadius);
                yield return (middle, [.. drawn.Select(at => at + centre)], collider);
            }
    }

    private static Vector2 Along(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    /// <summary>
    /// The candy: a golden disc full of little bubbles, darker at its edge, with the shape pressed in. Without its ring the
    /// pieces' places are left open, so that a broken piece shows the table through.
    /// </summary>
    private static SvgArt Honeycomb(string shape, bool withRing, IReadOnlyList<Vector2>? within = null)
    {
        var (low, high) = (new Vector2(float.MinValue), new Vector2(float.MaxValue));
        if (within is not null)
            (low, high) = (
                within.Aggregate(Vector2.Min) - new Vector2(16),
                within.Aggregate(Vector2.Max) + new Vector2(16)
            );
        var random = new Random(7);
        var bubbles = new StringBuilder();
        for (var i = 0; i < 260; i++)
        {
            var angle = random.NextSingle() * MathF.Tau;
            var r = MathF.Sqrt(random.NextSingle()) * (DiscRadius - 16);
            var size = 4 + 9 * random.NextSingle();
            var at = new Vector2(DiscRadius + MathF.Cos(angle) * r, DiscRadius + MathF.Sin(angle) * r);
            if (Vector2.Clamp(at, low, high) != at)
                continue;
            bubbles.Append(
                CultureInfo.InvariantCulture,
                $"""<circle cx="{DiscRadius + MathF.Cos(angle) * r:0.#}" cy="{DiscRadius + MathF.Sin(angle) * r:0.#}" r="{size:0.#}" fill="#f6c15a" fill-opacity=".55" stroke="#fff0c2" stroke-opacity=".5" stroke-width="1.5"/>"""
            );
        }
        var c = DiscRadius;
        var body = withRing
            ? SvgArt.Markup($"""<circle cx="{c}" cy="{c}" r="{c - 6}"/>""")
            : SvgArt.Markup(
                $"""<path clip-rule="evenodd" d="M{c} {6}A{c - 6} {c - 6} 0 1 1 {c} {2 * c - 6}A{c - 6} {c - 6} 0 1 1 {c} {6}ZM{c} {c - RingOuter}A{RingOuter} {RingOuter} 0 1 1 {c} {c + RingOuter}A{RingOuter} {RingOuter} 0 1 1 {c} {c - RingOuter}ZM{c} {c - RingInner}A{RingInner} {RingInner} 0 1 1 {c} {c + RingInner}A{RingInner} {RingInner} 0 1 1 {c} {c - RingInner}Z"/>"""
            );
        return SvgArt.Draw(
            2 * c,
            2 * c,
            $"""
            <radialGradient id="candy" cx=".4" cy=".36" r=".7"><stop stop-color="#ffe3a0"/><stop offset=".6" stop-color="#f5b94a"/><stop offset=".92" stop-color="#d98a2c"/><stop offset="1" stop-color="#b96a22"/></radialGradient>
            <clipPath id="candy-body">{body}</clipPath>
            <g clip-path="url(#candy-body)">
              <rect width="{2 * c}" height="{2 * c}" fill="url(#candy)"/>
              {bubbles}
              <circle cx="{c}" cy="{c}" r="{c
                - 8}" fill="none" stroke="#9a5a1e" stroke-opacity=".35" stroke-width="12"/>
              <path d="{shape}" transform="translate({c} {c})" fill="#e8a43c" fill-opacity=".55" stroke="#8a4f18" stroke-opacity=".7" stroke-width="7" stroke-linejoin="round"/>
              <path d="{shape}" transform="translate({c - 3} {c
                - 3})" fill="none" stroke="#fff0c2" stroke-opacity=".6" stroke-width="3" stroke-linejoin="round"/>
            </g>
            """
        );
    }

    private static Sprite Picture(string shape) =>
        SvgArt
            .Draw(
                200,
                200,
                $"""
                <radialGradient id="candy" cx=".4" cy=".36" r=".7"><stop stop-color="#ffe3a0"/><stop offset=".7" stop-color="#f5b94a"/><stop offset="1" stop-color="#c97a26"/></radialGradient>
                <circle cx="100" cy="100" r="92" fill="url(#candy)"/>
                <path d="{shape}" transform="translate(100 100) scale(.45)" fill="#e8a43c" stroke="#8a4f18" stroke-width="12" stroke-linejoin="round"/>
                """
            )
            .ToSprite(detail: 0.5f);

    /// <summary>The needle, lying beside the candy, its point where it stands.</summary>
    private static void AddNeedle(Scene scene)
    {
        var needle = scene.Add("Needle").At(scene.Pixels(NeedleRest.X, NeedleRest.Y));
        needle
            .Add("Look")
            .At(scene.Pixels(0, 200))
            .With(new SpriteRenderer(art.Sprite("needle", detail: 0.8f)) { Order = 10 });
        needle.With(new BoxCollider2D { Size = scene.Pixels(110, 470), Offset = scene.Pixels(0, 220) });
        var body = needle.Attach(new Body2D { Kind = BodyKind2D.Kinematic, IsContinuous = true });
        needle
            .Add("Tip")
            .With(new CircleCollider2D { Radius = scene.Pixels(9, 0).X, IsTrigger = true })
            .Attach(new CircleTouch());
        needle.Attach(new NeedleDrag2 { needleParent = needle, needleBody = body });
    }

    /// <summary>Crumbs of candy sprung from a broken piece.</summary>
    private static Template Crumbs() =>
        new(
            "Crumbs",
            crumbs =>
                crumbs.With(
                    new ParticleEmitter
                    {
                        Burst = 12,
                        Duration = 0.05f,
                        Shape = EmitterShape.Circle(0.1f),
                        Life = (0.3f, 0.6f),
                        Speed = (1, 3),
                        Gravity = new(0, -7, 0),
                        Size = (0.05f, 0.12f),
                        Spin = (-360, 360),
                        ColorOverLife = ColorRamp.Fading(1, 0.8f, 0),
                        Palette = [Color.Hex(0xf5b94a), Color.Hex(0xffe3a0), Color.Hex(0xd98a2c)],
                        Textures = [Specks.Dot],
                        WhenDone = WhenDone.Hide,
                        SortLayer = SortLayer.Effects,
                    }
                )
        )
        {
            Tag = CandyCrackController.BurstPool,
        };

    /// <summary>The shape set free: a ring of light and sparkles from the candy.</summary>
    private static SceneObject Swell(Scene scene)
    {
        var swell = scene.Add("Swell").At(scene.Pixels(0, CandyY));
        swell.With(
            new ParticleEmitter
            {
                Burst = 30,
                Duration = 0.05f,
                Shape = EmitterShape.Circle(1),
                Life = (0.5f, 1),
                Speed = (1, 3),
                Size = (0.1f, 0.25f),
                Spin = (-180, 180),
                ColorOverLife = ColorRamp.Fading(1, 0.85f, 0),
                Palette = [Color.White, Palette.Sun, Palette.Peach],
                Textures = [Glints.Sparkle],
                Blend = Blend.Additive,
                WhenDone = WhenDone.Hide,
                SortLayer = SortLayer.Effects,
            }
        );
        return swell.Inactive();
    }

    /// <summary>A soft pink table under the candy.</summary>
    private static Sprite Table(Scene scene)
    {
        var size = Backgrounds.PictureSize(19, HalfHeight);
        return SvgArt
            .Draw(
                size.X,
                size.Y,
                $"""
                <linearGradient id="top" x2="0" y2="1"><stop stop-color="#fde6e6"/><stop offset="1" stop-color="#f1d4ea"/></linearGradient>
                <radialGradient id="light" cx=".35" cy=".3" r=".6"><stop stop-color="#fff" stop-opacity=".45"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
                <g transform="scale({size.X / Screen.Width})">
                  <rect x="-20" y="-20" width="1120" height="1960" fill="url(#top)"/>
                  <rect x="-20" y="-20" width="1120" height="1960" fill="url(#light)"/>
                  <circle cx="540" cy="780" r="430" fill="#2a1f4a" opacity=".08"/>
                </g>
                """
            )
            .ToSprite(detail: 0.3f);
    }

    private static string Star()
    {
        var points = Enumerable
            .Range(0, 10)
            .Select(i =>
            {
                var r = i % 2 == 0 ? 140f : 62f;
                var angle = -MathF.PI / 2 + i * MathF.PI / 5;
                return string.Create(
                    CultureInfo.InvariantCulture,
                    $"{MathF.Cos(angle) * r:0.#} {MathF.Sin(angle) * r:0.#}"
                );
            });
        return $"M{string.Join("L", points)}Z";
    }
}
