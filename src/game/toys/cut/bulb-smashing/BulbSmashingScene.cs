namespace Lull.Game.Toys.Cut.BulbSmashing;

/// <summary>
/// Bulb smashing's objects, tuning and wiring: glowing glass bulbs of six colours floating up five lanes through a deep
/// indigo night, and their glass broken beforehand into the pieces that fly when one is smashed.
/// </summary>
public static class BulbSmashingScene
{
    private const float HalfHeight = 5;

    /// <summary>The lanes' middles, in pixels from the middle of the screen.</summary>
    private static readonly float[] LaneXs = [-410, -205, 0, 205, 410];

    /// <summary>Bulbs start below the bottom edge and leave above the top one, in pixels from the middle.</summary>
    private const float StartY = -1160;

    private const float EndY = 1160;

    /// <summary>A bulb's drawing is 200 pixels wide; on screen it is this share of that.</summary>
    private const float BulbScale = 1;

    /// <summary>World units a second: a bulb takes about seven seconds up its lane.</summary>
    private const float Speed = 1.75f;

    /// <summary>
    /// A bulb is sent every 0.7 to 0.9 s and a flight lasts about 7 s, so some nine are in flight at once; the pool
    /// holds more.
    /// </summary>
    private const int PoolCount = 14;

    /// <summary>The pieces that the glass breaks into, and how many sets of them the bulbs break along.</summary>
    private const int GlassPieces = 8;

    private const int ShardSets = 4;

    /// <summary>The glass globe's drawing, and where its middle lies above the middle of the whole bulb, in pixels.</summary>
    private static readonly Vector2 GlassSize = new(200, 210);

    private static readonly float CapDrop = 150;

    /// <summary>The light along a piece's broken edge, where the glass is seen through its thickness.</summary>
    private static readonly Color BrokenEdge = Color.White.WithAlpha(0.85f);

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("BulbSmashing", "Bulb Smash", art, Build)
    {
        GameName = GameName.Bulb_Break,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Score,
        InGameAd = true,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera(HalfHeight);
        var background = scene.AddFittedBackground(Night(scene));
        var lanes = LaneXs.Select((x, lane) => scene.Add($"Lane {lane}").At(scene.Pixels(x, StartY))).ToArray();
        var end = scene.Add("End").At(scene.Pixels(0, EndY));

        var broken = Enumerable.Range(0, ShardSets).Select(set => BrokenBulb(scene, seed: 11 + set)).ToArray();
        var colours = Palette.Rainbow.ToArray();
        var bulbs = colours.Select(Glass).Select(svg => svg.ToSprite(detail: 0.6f)).ToArray();
        var cap = art.Sprite("cap", detail: 0.6f);

        var canvas = scene.AddCanvas();
        var toy = scene.Add("Bulb Smashing");
        toy.Attach(
            new LightBulbControllerDestruction
            {
                startPoint = lanes,
                endPoint = end,
                simpleBulb = Bulb(scene, bulbs, cap, broken, colours),
                bg_sp = background,
                poolCount = PoolCount,
                hittxt = canvas.AddCounter("00"),
                audiosource = toy.Attach(new AudioSource()),
                clip = BulbSmashingSounds.Smash(),
            }
        );
    }

    /// <summary>A whole bulb: the glowing glass with its cap under it, and a collider round the glass.</summary>
    private static Template Bulb(Scene scene, Sprite[] colours, Sprite cap, Template[] broken, Color[] tints) =>
        new(
            "Bulb",
            bulb =>
            {
                bulb.Tagged(LightBulbControllerDestruction.BulbTag).Scaled(BulbScale);
                bulb.With(new CircleCollider2D { Radius = scene.Pixels(96, 0).X });
                var glass = bulb.Add("Glass").With(new SpriteRenderer(colours[0]) { Order = 2 });
                bulb.Add("Cap").At(scene.Pixels(0, -CapDrop)).With(new SpriteRenderer(cap) { Order = 1 });
                // A soft halo of the bulb's own light behind it.
                bulb.Add("Halo")
                    .Scaled(1.9f)
                    .With(new SpriteRenderer(Glints.Glow) { Order = 0, Color = Color.White.WithAlpha(0.18f) });
                bulb.With(
                    new BulbMovementDestruction
                    {
                        bulb_sprend = glass.Get<SpriteRenderer>(),
                        colorBulb_sp = colours,
                        glassTints = [.. tints.Select(tint => Color.Lerp(tint, Color.White, 0.25f))],
                        // Each bulb breaks along one of a few sets of cracks, so two smashes seldom look alike.
                        destructivebulb = broken[Rng.Range(0, broken.Length)],
                        speed = Speed,
                    }
                );
            }
        );

    /// <summary>
    /// A bulb in pieces: the glass broken along cracks that crowd round the middle, each piece a body of its own with a
    /// little spin, the cap falling whole, and a flash of the light going out.
    /// </summary>
    private static Template BrokenBulb(Scene scene, int seed)
    {
        var glass = Glass(Color.White);
        var pieces = Fracture
            .Flat(GlassSize, GlassPieces, seed, impact: GlassSize / 2 + new Vector2(0, 10))
            .Select(piece =>
                (Shard: piece, Sprite: glass.Cropped(piece.Outline, BrokenEdge, edgeWidth: 2.5f).ToSprite(detail: 0.6f))
            )
            .ToArray();
        var cap = art.Sprite("cap", detail: 0.6f);
        return new(
            "Broken Bulb",
            broken =>
            {
                broken.Scaled(BulbScale);
                var bodies = new List<Body2D>();
                var renderers = new List<SpriteRenderer>();
                foreach (var (shard, sprite) in pieces)
                {
                    var middle = shard.Bounds.Centre - GlassSize / 2;
                    var piece = broken.Add("Shard").At(scene.Pixels(middle.X, -middle.Y));
                    renderers.Add(piece.With(new SpriteRenderer(sprite) { Order = 2 }).Get<SpriteRenderer>());
                    bodies.Add(piece.Attach(new Body2D { Mass = 0.35f, AngularVelocity = Rng.Range(-320f, 320f) }));
                    piece.Get<SpriteRenderer>().FadeTo(0, 0.3f).Delayed(BreakedBulb.LifeSeconds - 0.3f);
                }
                var fallingCap = broken.Add("Cap").At(scene.Pixels(0, -CapDrop));
                fallingCap.With(new SpriteRenderer(cap) { Order = 1 });
                bodies.Add(fallingCap.Attach(new Body2D { Mass = 1.2f, AngularVelocity = Rng.Range(-120f, 120f) }));
                fallingCap.Get<SpriteRenderer>().FadeTo(0, 0.3f).Delayed(BreakedBulb.LifeSeconds - 0.3f);
                broken
                    .Add("Flash")
                    .With(
                        new ParticleEmitter
                        {
                            Burst = 1,
                            Duration = 0.05f,
                            Life = 0.22f,
                            Speed = 0,
                            Size = 3.2f,
                            SizeOverLife = new(0.5f, 1.2f),
                            ColorOverLife = ColorRamp.Fading(0.85f, 0),
                            Textures = [Glints.Glow],
                            Blend = Blend.Additive,
                            SortLayer = SortLayer.Effects,
                        }
                    );
                broken
                    .Add("Glitter")
                    .With(
                        new ParticleEmitter
                        {
                            Burst = 18,
                            Duration = 0.05f,
                            Shape = EmitterShape.Circle(0.4f),
                            Life = (0.3f, 0.7f),
                            Speed = (2, 5),
                            Drag = 3,
                            Gravity = new(0, -5, 0),
                            Size = (0.05f, 0.13f),
                            Spin = (-360, 360),
                            ColorOverLife = ColorRamp.Fading(1, 0.9f, 0),
                            Textures = [Glints.Sparkle],
                            Blend = Blend.Additive,
                            SortLayer = SortLayer.Effects,
                        }
                    );
                broken.With(new BreakedBulb { rigid = [.. bodies], glass = [.. renderers] });
            }
        );
    }

    /// <summary>The glass globe in a colour: the drawing's rose recoloured to the colour's lights and shades.</summary>
    private static SvgArt Glass(Color colour) =>
        art.Svg("glass")
            .Recoloured(
                (0xffe2e6, Color.Lerp(colour, Color.White, 0.75f)),
                (0xff7a8a, colour),
                (0xe0506a, colour.Darker(0.16f)),
                (0xa8385c, colour.Darker(0.42f))
            );

    /// <summary>A deep indigo night with a haze of far lights, drawn 10.7 by 17 world units.</summary>
    private static Sprite Night(Scene scene)
    {
        var size = Backgrounds.PictureSize(LightBulbControllerDestruction.BackgroundHeight, HalfHeight);
        return SvgArt
            .Draw(
                size.X,
                size.Y,
                $"""
                <linearGradient id="sky" x2="0" y2="1"><stop stop-color="#1b1540"/><stop offset=".6" stop-color="#2c2160"/><stop offset="1" stop-color="#45327e"/></linearGradient>
                <radialGradient id="haze"><stop stop-color="#9d8cf2" stop-opacity=".32"/><stop offset="1" stop-color="#9d8cf2" stop-opacity="0"/></radialGradient>
                <radialGradient id="bokeh"><stop stop-color="#ffd45e" stop-opacity=".35"/><stop offset="1" stop-color="#ffd45e" stop-opacity="0"/></radialGradient>
                <g transform="scale({size.X / Screen.Width})">
                  <rect x="-20" y="-20" width="1120" height="1960" fill="url(#sky)"/>
                  <circle cx="300" cy="520" r="700" fill="url(#haze)"/>
                  <g fill="url(#bokeh)">
                    <circle cx="140" cy="300" r="60"/><circle cx="900" cy="520" r="80"/><circle cx="760" cy="1240" r="50"/>
                    <circle cx="220" cy="1500" r="90"/><circle cx="560" cy="860" r="36"/><circle cx="980" cy="1700" r="70"/>
                  </g>
                </g>
                """
            )
            .ToSprite(detail: 0.25f);
    }
}
