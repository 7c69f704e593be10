/*
 * Builds the flower toy's scene and describes its kinds of flower. The menu entry carries Build,
 * which lays out the backdrop, the stem and the picking row, then wires an ItemPicker to a
 * FlowerPetalHandler. The position of a kind in Kinds is its identity throughout: the icons, the
 * FlowerBud slots and the flower templates are made from that table in the same order, and the
 * handler indexes them with the picked number. Flowers are only described here; the handler spawns
 * them from their templates, on enabling, on a pick and on growing back.
 */
namespace Lull.Game.Toys.Pop.FlowerPetals;

/// <summary>One large flower on its stem over a spring meadow, in five kinds, with the row that picks among them.</summary>
public static class FlowerPetalsScene
{
    private const float HalfHeight = 5;
    /// <summary>
    /// In pixels, and shared by the stem's parent and the toy object: flowers are spawned under the
    /// toy, so moving just one of the two would part the flower from its stem.
    /// </summary>
    private static readonly Vector2 FlowerPlace = new(0, 160);

    /// <summary>From the middle of the flower to the middle of a petal, in pixels.</summary>
    private const float PetalRing = 255;

    /// <summary>Each kind: its petals' colour, how many there are and their shape, and the colours of its heart.</summary>
    private static readonly (
        string Name,
        Color Petal,
        int Count,
        float Width,
        float Length,
        Color Heart,
        Color Seeds
    )[] Kinds =
    [
        ("daisy", Color.Hex(0xfbf8ff), 14, 0.62f, 1, Color.Hex(0xffd45e), Color.Hex(0xd89a2a)),
        ("cosmos", Color.Hex(0xff8fb0), 8, 1.25f, 0.95f, Color.Hex(0xffd45e), Color.Hex(0xd89a2a)),
        ("sunflower", Color.Hex(0xffc23d), 16, 0.7f, 1.02f, Color.Hex(0x9a5a32), Color.Hex(0x5a3220)),
        ("cornflower", Color.Hex(0x62a8ee), 10, 0.95f, 0.96f, Color.Hex(0x5a4f9a), Color.Hex(0x3b3554)),
        ("violet", Color.Hex(0xb59cf2), 6, 1.5f, 0.92f, Color.Hex(0xfff2b0), Color.Hex(0xffb45e)),
    ];

    /// <summary>
    /// Must stay above Entry: static fields are initialised in the order they are written, and
    /// Entry's initialiser reads this one.
    /// </summary>
    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("FlowerPetals", "Flower Petals", art, Build)
    {
        GameName = GameName.Flower,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Default,
        InGameAd = false,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera(HalfHeight);
        scene.AddBackdrop(camera, Meadow());
        var stem = scene.Add("Bud").At(scene.Pixels(FlowerPlace.X, FlowerPlace.Y));
        stem.Add("Stem")
            .At(scene.Pixels(0, -550))
            .With(new SpriteRenderer(art.Sprite("stem", detail: 0.5f)) { Order = -20 });
        // Has no flowerBud, so it could lay no petals; it is here for its OnStart, which sets the
        // gravity plucked petals fall under and starts the toy with Entry.
        stem.With(new FlowerArranger());

        var canvas = scene.AddCanvas();
        var row = ItemRow.AddTo(canvas, [.. Kinds.Select(Icon)]);
        var toy = scene.Add("Flower Petals").At(scene.Pixels(FlowerPlace.X, FlowerPlace.Y));
        // Pluck must stay at index 0, the number FlowerPetalClick passes to PlaySound.
        toy.With(
            new SoundsManager { effectsPlayer = toy.Attach(new AudioSource()), SFX = [FlowerPetalsSounds.Pluck()] }
        );
        // Stores the choice under the same key that the handler's Back resets to 0, the first
        // kind.
        var kinds = toy.Attach(
            new ItemPicker(FlowerPetalHandler.KindPrefix, row) { StoredKey = FlowerPetalHandler.ShownKey }
        );
        // The buds start empty, with no copy and no petals, so the first flower grown has nothing
        // old to release or destroy.
        var handler = toy.Attach(
            new FlowerPetalHandler
            {
                flowerBud = [.. Kinds.Select(_ => new FlowerBud())],
                flowerPrefabs = [.. Kinds.Select(kind => Flower(scene, kind))],
                MarksText = canvas.AddCounter("0"),
                kinds = kinds,
            }
        );
        // Each pick restarts the count of dropped petals and grows a fresh flower, even when the
        // kind is the one already shown.
        kinds.Chosen += handler.changeFlower;
    }

    /// <summary>
    /// The recoloured sprites are made once per kind and captured by the templates, so regrowing a
    /// flower reuses them.
    /// </summary>
    private static Template Flower(
        Scene scene,
        (string Name, Color Petal, int Count, float Width, float Length, Color Heart, Color Seeds) kind
    )
    {
        var petalArt = art.Svg("petal")
            .Recoloured(
                (0xffd0d6, kind.Petal.Lighter(0.55f)),
                (0xff7a8a, kind.Petal),
                (0xc8506a, kind.Petal.Darker(0.3f))
            )
            .ToSprite(detail: 0.6f);
        var heart = art.Svg("heart")
            .Recoloured((0xfff2b0, kind.Heart.Lighter(0.5f)), (0xffd45e, kind.Heart), (0xd89a2a, kind.Seeds))
            .ToSprite(detail: 0.6f);
        // The body starts static, and FlowerPetalClick finds it on this same object and makes it
        // dynamic when pressed. With gravity at -9.87 and a scale of 0.6, a loose petal is pulled
        // down at about 5.9 units a second squared, before drag.
        var petal = new Template(
            "Petal",
            body =>
                body.With(new SpriteRenderer(petalArt))
                    .Scaled(kind.Width, kind.Length)
                    // A trigger: a falling petal passes the ones still on the flower.
                    .With(
                        new BoxCollider2D
                        {
                            Size = scene.Pixels(110, 260),
                            Offset = scene.Pixels(0, 20),
                            IsTrigger = true,
                        }
                    )
                    .With(
                        new Body2D
                        {
                            Kind = BodyKind2D.Static,
                            GravityScale = 0.6f,
                            Drag = 0.8f,
                            AngularDrag = 1,
                        }
                    )
                    .With(new FlowerPetalClick())
        );
        // The counts in Kinds are even, which lets the alternating order close the ring: a daisy's
        // last petal, index 13, gets order 1 beside the first petal's 2. With an odd count those
        // two neighbours would share order 2.
        return new Template(
            $"{kind.Name} flower",
            flower =>
            {
                // Used as a plain helper and not attached to the flower. ArrangePetals is lazy, so
                // the petals are spawned by the loop that walks it. The ring grows with the
                // petal's length: a violet's 0.92 gives 255 * 0.92 = 234.6 pixels.
                var arranger = new FlowerArranger
                {
                    flowerBud = flower,
                    petals = [petal],
                    numberOfPetals = kind.Count,
                    radius = scene.Pixels(PetalRing * kind.Length, 0).X,
                };
                // Neighbours overlap alternately, so that the ring looks woven rather than stacked.
                foreach (var (index, laid) in arranger.ArrangePetals().Index())
                    laid.Get<SpriteRenderer>().Order = index % 2 == 0 ? 2 : 1;
                // Order 10 draws it over the petals' 1 and 2. It carries no FlowerPetalClick, so
                // the handler does not count it among the petals to pluck.
                flower.Add("Heart").With(new SpriteRenderer(heart) { Order = 10 }).Scaled(1.05f);
            }
        );
    }

    /// <summary>The kind's button picture: a small flower drawn flat.</summary>
    private static Sprite Icon(
        (string Name, Color Petal, int Count, float Width, float Length, Color Heart, Color Seeds) kind
    )
    {
        // Each ellipse reaches from 12 to 92 units out, so it stays inside the 200-unit square,
        // and its inner end hides under the heart of radius 30. A violet's six are turned by 0, 60
        // and so on up to 300 degrees.
        var petals = string.Concat(
            Enumerable
                .Range(0, kind.Count)
                .Select(i =>
                    $"""<ellipse cx="0" cy="-52" rx="{18 * kind.Width:0.0}" ry="40" transform="rotate({360f / kind.Count * i:0.0})"/>"""
                )
        );
        // The translation puts the origin in the middle of the square, so the petals' rotations
        // turn them about the flower's centre; the heart comes last to lie on top.
        return SvgArt
            .Draw(
                200,
                200,
                $"""
                <g transform="translate(100 100)">
                  <g fill="{kind.Petal}" stroke="{kind.Petal.Darker(0.3f)}" stroke-width="3">{petals}</g>
                  <circle r="30" fill="{kind.Heart}" stroke="{kind.Seeds}" stroke-width="4"/>
                </g>
                """
            )
            .ToSprite();
    }

    /// <summary>A soft spring sky over a meadow, drawn at low detail.</summary>
    private static Sprite Meadow() =>
        Backdrops.Drawn(
            $"""
                <linearGradient id="sky" x2="0" y2="1"><stop stop-color="#c6e4f7"/><stop offset=".6" stop-color="#e9ecfa"/><stop offset="1" stop-color="#fbeef0"/></linearGradient>
                <radialGradient id="sun" cx=".25" cy=".18" r=".55"><stop stop-color="#fff" stop-opacity=".8"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
                <linearGradient id="far" x2="0" y2="1"><stop stop-color="#c7ecd2"/><stop offset="1" stop-color="#a8dfba"/></linearGradient>
                <linearGradient id="near" x2="0" y2="1"><stop stop-color="#a6e2b8"/><stop offset="1" stop-color="#7fcf9a"/></linearGradient>
                <rect x="-20" y="-20" width="1120" height="1960" fill="url(#sky)"/>
                <rect x="-20" y="-20" width="1120" height="1960" fill="url(#sun)"/>
                <path d="M-20 1420C200 1360 420 1400 620 1370C800 1345 960 1380 1100 1360L1100 1940L-20 1940Z" fill="url(#far)"/>
                <path d="M-20 1560C240 1500 460 1540 700 1510C880 1490 1000 1520 1100 1500L1100 1940L-20 1940Z" fill="url(#near)"/>
                <g fill="#fff" opacity=".7"><circle cx="140" cy="1600" r="7"/><circle cx="300" cy="1650" r="6"/><circle cx="860" cy="1590" r="7"/><circle cx="980" cy="1680" r="6"/><circle cx="560" cy="1700" r="5"/></g>
                <g fill="#ffd45e" opacity=".8"><circle cx="140" cy="1600" r="2.5"/><circle cx="300" cy="1650" r="2"/><circle cx="860" cy="1590" r="2.5"/><circle cx="980" cy="1680" r="2"/></g>
            """
        );
}
