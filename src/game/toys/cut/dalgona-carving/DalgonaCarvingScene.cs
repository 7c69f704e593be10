using System.Globalization;
using System.Text;

namespace Lull.Game.Toys.Cut.DalgonaCarving;

/// <summary>
/// Dalgona candy carving's objects, tuning and wiring: a honeycomb candy on a tin tray with a shape stamped in it, cut
/// into pieces round the shape, each with small parts along the line that the needle must scratch through; the shape's
/// own parts inside, which break it when scratched; the needle with its scrape; and four candies to pick.
/// </summary>
public static class DalgonaCarvingScene
{
    private const float HalfHeight = 5;

    /// <summary>The candy's middle, in pixels above the middle of the screen, and its radius.</summary>
    private const float CandyY = 180;

    private const float DiscRadius = 390;

    /// <summary>The pieces round the shape.</summary>
    private const int Sectors = 8;

    /// <summary>Along the line: the parts that the needle must pass through, and the reach of the line itself.</summary>
    private const float PartSpacing = 34;

    private const float PartRadius = 12;

    private const float EdgeSpacing = 12;

    private const float EdgeRadius = 15;

    private const float TipRadius = 5;

    /// <summary>Pixels between the dots of a scratch.</summary>
    private const float DotSpacing = 9;

    /// <summary>The largest bubble's radius and its stroke, in pixels of the candy's drawing.</summary>
    private const float BubbleReach = 13;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("DalgonaCarving", "Candy Carve", art, Build)
    {
        GameName = GameName.Dalgona_Candy,
        GameType = GameType.Casual,
        GameCategory = GameCategory.Default,
        InGameAd = false,
    };

    private static readonly (string Name, Vector2[] Outline)[] Shapes_ =
    [
        ("Circle", CandyShapes.Circle()),
        ("Triangle", CandyShapes.Triangle()),
        ("Star", CandyShapes.Star()),
        ("Heart", CandyShapes.Heart()),
    ];

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera(HalfHeight);
        var table = scene.AddFittedBackground(Table(scene));
        // The table takes the finger anywhere: the needle follows from wherever it went down.
        table.With(new BoxCollider2D { Size = Backgrounds.PictureSize(19, HalfHeight) / scene.PixelsPerUnit });
        var canvas = scene.AddCanvas();
        var row = ItemRow.AddTo(canvas, [.. Shapes_.Select(shape => Picture(shape.Outline))]);
        var picker = canvas.Attach(new ItemPicker(CandyCarveController.KeyPrefix, row.Marks));
        var toy = scene.Add("Candy Carve");
        toy.Attach(
            new ObjectsPooling(
                new pool(Dot(CandyCarveController.GreenDot), 120),
                new pool(Dot(CandyCarveController.OtherDot), 120)
            )
        );
        var needle = AddNeedle(scene, out var tip, out var body);
        var scrape = toy.Add("Scrape")
            .With(
                new AudioSource(DalgonaCarvingSounds.Scrape())
                {
                    Loops = true,
                    Volume = 0,
                    PlaysOnActivation = true,
                }
            )
            .Get<AudioSource>();
        toy.Attach(new MutedBySetting(scrape));
        var (snap, freed) = (DalgonaCarvingSounds.Snap(), DalgonaCarvingSounds.Freed());
        var controller = toy.Attach(
            new CandyCarveController
            {
                Candies = [.. Shapes_.Select(shape => Candy(scene, shape.Name, shape.Outline, snap, freed))],
                selection = picker,
                SpawnPOint = scene.Add("Spawn").At(scene.Pixels(0, CandyY)),
                spanwMidPOint = scene.Add("Rest").At(scene.Pixels(0, CandyY)),
                bg = table,
                endFx = canvas.AddConfetti(),
                needle_transform = needle,
                _cameraShake = camera.Owner.Attach(new CamerShake1()),
            }
        );
        row.Picked += controller.SelectTheCandy;
        row.Shown = () => controller.currentIndex;
        needle.Attach(
            new NeedleDrag
            {
                _needle = needle,
                needleBody = body,
                bolt_fx = scrape,
                _drawTheCircle = tip,
                dotSpacing = scene.Pixels(DotSpacing, 0).X,
            }
        );
    }

    /// <summary>
    /// One candy: the shape with its parts inside, the pieces round it with their parts along the line, the line with
    /// its reach, where each piece goes when it snaps off, and where the needle starts.
    /// </summary>
    private static Template Candy(Scene scene, string name, Vector2[] outline, SoundClip snap, SoundClip freed)
    {
        var (shapeMiddle, _) = Bounds(outline);
        var step = MathF.Tau / Sectors;
        // The first piece starts a little before the right, so that no seam lies under the needle's start.
        var first = -step / 2;
        var pieces = Enumerable
            .Range(0, Sectors)
            .Select(i =>
            {
                var (from, to) = (first + i * step, first + (i + 1) * step);
                var drawn = CandyShapes.Between(outline, from, to);
                for (var k = 12; k >= 0; k--)
                    drawn.Add(CandyShapes.Along(float.Lerp(from, to, k / 12f)) * DiscRadius);
                var (middle, _) = Bounds(drawn);
                return (Middle: middle, Drawn: drawn, Away: CandyShapes.Along((from + to) / 2));
            })
            .ToArray();
        // Drawn when the candy is first laid out, so that opening the toy draws only the one in play.
        var pictures = new Lazy<(Sprite Shape, Sprite Line, Sprite[] Pieces)>(() =>
        {
            // The broken edges are fine lines while the candy is whole, and catch the light once a piece is off.
            var broken = Color.Hex(0xfff1c8).WithAlpha(0.5f);
            var centre = new Vector2(DiscRadius);
            // Each part is drawn from only the bubbles that reach it, the same bubbles as the whole disc's: a crop
            // draws its whole drawing twice, and nine crops of every bubble were most of the time it takes to open.
            Sprite Cut(IEnumerable<Vector2> drawn, float edge)
            {
                Vector2[] within = [.. drawn.Select(at => at + centre)];
                return Honeycomb(outline, within).Cropped(within, broken, edge).ToSprite(detail: 0.5f);
            }
            return (
                Cut(outline, 2),
                Line(outline).ToSprite(detail: 0.6f),
                [.. pieces.Select(piece => Cut(piece.Drawn, 1.5f))]
            );
        });
        var parts = CandyShapes.Spaced(outline, PartSpacing);
        var edges = CandyShapes.Spaced(outline, EdgeSpacing);
        var start = CandyShapes.EdgeAt(outline, 0);
        Vector2 Here(Vector2 drawing) => scene.Pixels(drawing.X, -drawing.Y);

        return new(
            name,
            candy =>
            {
                var (shapeSprite, line, sprites) = pictures.Value;
                var body = candy.Add("Body");
                var shape = body.Add("Shape").At(Here(shapeMiddle)).With(new SpriteRenderer(shapeSprite) { Order = 1 });
                for (var i = 0; i < 7; i++)
                {
                    var at = i == 0 ? Vector2.Zero : CandyShapes.EdgeAt(outline, i * MathF.Tau / 6 + 0.3f) * 0.5f;
                    shape
                        .Add("Inner Part")
                        .At(Here(at - shapeMiddle))
                        .With(new CircleCollider2D { Radius = scene.Pixels(22, 0).X, IsTrigger = true })
                        .Attach(new CandyInnerPart());
                }
                var outlineObject = body.Add("Line").With(new SpriteRenderer(line) { Order = 2 });
                foreach (var at in edges)
                    outlineObject
                        .Add("Edge")
                        .Tagged(CandyCarveController.CandyEdge)
                        .At(Here(at))
                        .With(new CircleCollider2D { Radius = scene.Pixels(EdgeRadius, 0).X, IsTrigger = true });
                var audio = candy.Attach(new AudioSource { PitchSpread = 0.06f });
                var self = candy.Attach(
                    new Candy
                    {
                        candy_transform = body,
                        outline = outlineObject,
                        audiosource = audio,
                        breakSfx = snap,
                        congretsFx = freed,
                        totalBreakCount = Sectors,
                        startPoint = candy.Add("Start").At(Here(start)),
                    }
                );
                shape.Attach(new CandyInner { outer = candy.Add("Shape Out").At(Here(new(360, 560))), _candy = self });
                for (var i = 0; i < pieces.Length; i++)
                {
                    var (middle, _, away) = pieces[i];
                    var sprite = sprites[i];
                    var piece = body.Add("Piece").At(Here(middle)).With(new SpriteRenderer(sprite) { Order = 1 });
                    var (from, to) = (first + i * step, first + (i + 1) * step);
                    foreach (var at in parts)
                        if (CandyShapes.Turn(CandyShapes.AngleOf(at) - from) < CandyShapes.Turn(to - from))
                            piece
                                .Add("Part")
                                .At(Here(at - middle))
                                .With(new CircleCollider2D { Radius = scene.Pixels(PartRadius, 0).X, IsTrigger = true })
                                .Attach(new Collide());
                    piece.Attach(
                        new CandyPiece { outer = candy.Add("Piece Out").At(Here(middle + away * 260)), _candy = self }
                    );
                }
            }
        );
    }

    private static (Vector2 Middle, Vector2 Size) Bounds(IEnumerable<Vector2> points)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var at in points)
            (low, high) = (Vector2.Min(low, at), Vector2.Max(high, at));
        return ((low + high) / 2, high - low);
    }

    private static string PathOf(IEnumerable<Vector2> outline) =>
        "M"
        + string.Join("L", outline.Select(at => string.Create(CultureInfo.InvariantCulture, $"{at.X:0.#} {at.Y:0.#}")))
        + "Z";

    /// <summary>
    /// The candy: a golden disc of caramelised sugar, darker and glossy at its rim, full of little bubbles, with the
    /// shape pressed in a shade deeper.
    /// </summary>
    /// <param name="within">Leaves out the bubbles that lie wholly outside these points' bounds.</param>
    private static SvgArt Honeycomb(Vector2[] outline, IReadOnlyList<Vector2> within)
    {
        var (low, high) = (
            within.Aggregate(Vector2.Min) - new Vector2(BubbleReach),
            within.Aggregate(Vector2.Max) + new Vector2(BubbleReach)
        );
        var random = new Random(11);
        var bubbles = new StringBuilder();
        for (var i = 0; i < 320; i++)
        {
            var angle = random.NextSingle() * MathF.Tau;
            var r = MathF.Sqrt(random.NextSingle()) * (DiscRadius - 20);
            var size = 3 + 8 * random.NextSingle();
            var at = new Vector2(DiscRadius + MathF.Cos(angle) * r, DiscRadius + MathF.Sin(angle) * r);
            if (Vector2.Clamp(at, low, high) != at)
                continue;
            bubbles.Append(
                CultureInfo.InvariantCulture,
                $"""<circle cx="{DiscRadius + MathF.Cos(angle) * r:0.#}" cy="{DiscRadius + MathF.Sin(angle) * r:0.#}" r="{size:0.#}" fill="#e9a94a" fill-opacity=".5" stroke="#fff4cf" stroke-opacity=".45" stroke-width="1.4"/>"""
            );
        }
        var c = DiscRadius;
        return SvgArt.Draw(
            2 * c,
            2 * c,
            $"""
            <radialGradient id="candy" cx=".38" cy=".34" r=".72"><stop stop-color="#ffe8ad"/><stop offset=".55" stop-color="#f7be55"/><stop offset=".9" stop-color="#de912f"/><stop offset="1" stop-color="#b8691f"/></radialGradient>
            <radialGradient id="gloss" cx=".32" cy=".26" r=".4"><stop stop-color="#fff" stop-opacity=".55"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
            <clipPath id="candy-body"><circle cx="{c}" cy="{c}" r="{c - 4}"/></clipPath>
            <g clip-path="url(#candy-body)">
              <rect width="{2 * c}" height="{2 * c}" fill="url(#candy)"/>
              {bubbles}
              <circle cx="{c}" cy="{c}" r="{c
                - 10}" fill="none" stroke="#8f521b" stroke-opacity=".3" stroke-width="14"/>
              <path d="{PathOf(outline)}" transform="translate({c} {c})" fill="#e39c3a" fill-opacity=".45"/>
              <rect width="{2 * c}" height="{2 * c}" fill="url(#gloss)"/>
            </g>
            """
        );
    }

    /// <summary>The line stamped round the shape: a groove in shade with a lit lip on its lower right.</summary>
    private static SvgArt Line(Vector2[] outline)
    {
        var c = DiscRadius;
        var path = PathOf(outline);
        return SvgArt.Draw(
            2 * c,
            2 * c,
            $"""
            <path d="{path}" transform="translate({c + 2} {c
                + 2})" fill="none" stroke="#fff2c4" stroke-opacity=".7" stroke-width="5" stroke-linejoin="round"/>
            <path d="{path}" transform="translate({c} {c})" fill="none" stroke="#7c4314" stroke-opacity=".75" stroke-width="6" stroke-linejoin="round"/>
            """
        );
    }

    private static Sprite Picture(Vector2[] outline) =>
        SvgArt
            .Draw(
                200,
                200,
                $"""
                <radialGradient id="candy" cx=".4" cy=".36" r=".7"><stop stop-color="#ffe8ad"/><stop offset=".7" stop-color="#f7be55"/><stop offset="1" stop-color="#c97a26"/></radialGradient>
                <circle cx="100" cy="100" r="92" fill="url(#candy)"/>
                <path d="{PathOf(
                    outline
                )}" transform="translate(100 100) scale(.4)" fill="#e39c3a" stroke="#7c4314" stroke-width="14" stroke-linejoin="round"/>
                """
            )
            .ToSprite(detail: 0.5f);

    /// <summary>The needle, leaning to the upper right from its point, which is where it stands.</summary>
    private static SceneObject AddNeedle(Scene scene, out DrawTheCircle tip, out Body2D body)
    {
        var needle = scene.Add("Needle");
        needle
            .Add("Lean")
            .Turned(z: -32)
            .Add("Look")
            .At(scene.Pixels(0, 280))
            .Scaled(1.35f)
            .With(new SpriteRenderer(art.Sprite("needle", detail: 0.8f)) { Order = 10 });
        body = needle.Attach(new Body2D { Kind = BodyKind2D.Kinematic, IsContinuous = true });
        tip = needle
            .Add("Tip")
            .Tagged(CandyCarveController.Needle)
            .With(new CircleCollider2D { Radius = scene.Pixels(TipRadius, 0).X, IsTrigger = true })
            .Attach(new DrawTheCircle());
        return needle;
    }

    /// <summary>A dot of the scratch: green on the line, a rosy red off it.</summary>
    private static Template Dot(string tag)
    {
        var (fill, rim) = tag == CandyCarveController.GreenDot ? ("#4fd17a", "#1f8a4a") : ("#ff7a8a", "#c23a5a");
        var sprite = SvgArt
            .Draw(
                16,
                16,
                $"""<circle cx="8" cy="8" r="6.5" fill="{fill}" stroke="{rim}" stroke-width="1.5"/><circle cx="6" cy="6" r="2" fill="#fff" fill-opacity=".7"/>"""
            )
            .ToSprite(detail: 1);
        return new("Dot", dot => dot.With(new SpriteRenderer(sprite) { Order = 5 })) { Tag = tag };
    }

    /// <summary>A mint cloth under a tin tray, the tray round the candy.</summary>
    private static Sprite Table(Scene scene)
    {
        var size = Backgrounds.PictureSize(19, HalfHeight);
        var y = Screen.Height / 2 - CandyY;
        return SvgArt
            .Draw(
                size.X,
                size.Y,
                $"""
                <linearGradient id="cloth" x2="0" y2="1"><stop stop-color="#d9f2ea"/><stop offset="1" stop-color="#c4e3ee"/></linearGradient>
                <radialGradient id="light" cx=".3" cy=".25" r=".65"><stop stop-color="#fff" stop-opacity=".5"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
                <radialGradient id="tin" cx=".4" cy=".35" r=".7"><stop stop-color="#fbfaff"/><stop offset=".6" stop-color="#d6d3e6"/><stop offset="1" stop-color="#a7a2c2"/></radialGradient>
                <linearGradient id="rim" x1="0" y1="0" x2="1" y2="1"><stop stop-color="#ffffff"/><stop offset="1" stop-color="#8e88ad"/></linearGradient>
                <g transform="scale({size.X / Screen.Width})">
                  <rect x="-20" y="-20" width="1120" height="1960" fill="url(#cloth)"/>
                  <rect x="-20" y="-20" width="1120" height="1960" fill="url(#light)"/>
                  <circle cx="556" cy="{y + 22}" r="468" fill="#3a2a6a" opacity=".14"/>
                  <circle cx="540" cy="{y}" r="462" fill="url(#rim)"/>
                  <circle cx="540" cy="{y}" r="436" fill="url(#tin)"/>
                  <circle cx="546" cy="{y + 8}" r="398" fill="#3a2a6a" opacity=".12"/>
                </g>
                """
            )
            .ToSprite(detail: 0.3f);
    }
}
