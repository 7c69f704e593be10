namespace Lull.Game.Toys.Pop.SoapBubbles;

/// <summary>Soap bubbles drifting up over an evening garden sky: three sizes of bubble, their film, and the burst.</summary>
public static class SoapBubblesScene
{
    private const float HalfHeight = 5;

    /// <summary>Where bubbles start, just under the bottom edge, in pixels from the middle of the screen.</summary>
    private static readonly float[] SpawnXs = [-400, -270, -130, 0, 130, 270, 400];

    private const float SpawnY = -1110;

    /// <summary>Well above the top edge, so that every bubble leaves the screen before it comes to rest.</summary>
    private const float EndY = 1500;

    /// <summary>Diameters in pixels of the bubble templates.</summary>
    private static readonly float[] Sizes = [150, 190, 240, 300];

    /// <summary>A touch this far outside the film still bursts it, so that a quick sweep misses nothing.</summary>
    private const float Reach = 1.25f;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("SoapBubbles", "Soap Bubbles", art, Build)
    {
        GameName = GameName.Soap_bubble,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Score,
        InGameAd = true,
    };

    /// <summary>
    /// Soap film: the colours of its thickness bands run round the rim and slowly swirl, while the middle stays clear.
    /// Each bubble's own phase is in <c>values[0].x</c>.
    /// </summary>
    private const string Film = """
        vec4 shade(vec2 uv)
        {
            vec4 base = texture(picture, uv);
            vec2 p = uv * 2.0 - 1.0;
            float d = length(p);
            float phase = values[0].x;
            float hue = phase + 0.9 * d + 0.25 * p.x - 0.2 * p.y
                + 0.18 * sin(time * 0.8 + 5.0 * p.y + 6.28 * phase)
                + 0.12 * sin(time * 1.3 - 4.0 * p.x);
            vec3 film = 0.55 + 0.45 * cos(6.2832 * (hue + vec3(0.0, 0.33, 0.67)));
            float rim = smoothstep(0.35, 0.95, d);
            vec3 colour = base.rgb * mix(vec3(1.0), film * 1.15, 0.75 * rim);
            return vec4(colour, base.a);
        }
        """;

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera(HalfHeight);
        scene.AddBackdrop(camera, Sky());

        var spawnPoints = SpawnXs
            .Select((x, index) => scene.Add($"Spawn {index}").At(scene.Pixels(x, SpawnY)))
            .ToArray();
        var end = scene.Add("End").At(scene.Pixels(0, EndY));

        var film = art.Sprite("bubble", detail: 0.8f);
        var burst = Burst(scene);
        var bubbles = Sizes.Select(size => Bubble(scene, size, film, burst)).ToArray();

        var canvas = scene.AddCanvas();
        var toy = scene.Add("Soap Bubbles");
        toy.Attach(new BubbleHandler());
        toy.Attach(
            new SoundsManager { effectsPlayer = toy.Attach(new AudioSource()), SFX = [SoapBubblesSounds.Plip()] }
        );
        var pooling = toy.Attach(
            new ObjectPooling
            {
                spawner = spawnPoints,
                endpoint = end,
                prefabs = bubbles,
            }
        );
        toy.Attach(new SpawnManager { objectPooler = pooling, countertxt = canvas.AddCounter("0") });
    }

    private static Template Bubble(Scene scene, float size, Sprite film, Template burst)
    {
        var radius = scene.Pixels(size / 2, 0).X;
        return new Template(
            "Bubble",
            bubble =>
            {
                bubble.With(new CircleCollider2D { Radius = radius * Reach });
                var look = bubble.Add("Film").Scaled(size / 200);
                var effect = new Effect(Film);
                effect.Values[0] = new(Rng.Value, 0, 0, 0);
                look.With(new SpriteRenderer(film) { Effect = effect, Order = (int)size });
                // A bubble wanders a little from side to side as it climbs.
                var sway = scene.Pixels(Rng.Range(20f, 45f), 0).X;
                look.At(-sway, 0);
                look.MoveLocalXTo(sway, Rng.Range(1.6f, 2.6f)).With(Ease.InOutSine).Looping(LoopStyle.BackAndForth);
                bubble.With(new BubbleClick { blastSprite = burst, radius = radius });
            }
        );
    }

    /// <summary>A ring of light that spreads where the bubble was, amid droplets flung out and falling.</summary>
    private static Template Burst(Scene scene) =>
        new(
            "Burst",
            burst =>
            {
                burst.With(
                    new ParticleEmitter
                    {
                        Burst = 14,
                        Duration = 0.05f,
                        Shape = EmitterShape.Circle(0.45f),
                        Life = (0.3f, 0.5f),
                        Speed = (2.5f, 4.5f),
                        Drag = 5,
                        Gravity = new(0, -6, 0),
                        Size = (0.06f, 0.14f),
                        ColorOverLife = ColorRamp.Fading(0.9f, 0.8f, 0),
                        Palette = [Color.White, Color.Hex(0xd8f1ff), Color.Hex(0xf3dcff), Color.Hex(0xfff2cc)],
                        Textures = [Specks.Dot],
                        WhenDone = WhenDone.Destroy,
                        SortLayer = SortLayer.Effects,
                    }
                );
                burst
                    .Add("Ring")
                    .With(
                        new ParticleEmitter
                        {
                            Burst = 1,
                            Duration = 0.05f,
                            Life = 0.25f,
                            Speed = 0,
                            Size = 1.6f,
                            SizeOverLife = new(0.6f, 1.1f),
                            ColorOverLife = ColorRamp.Fading(0.8f, 0),
                            Textures = [Glints.Ring],
                            SortLayer = SortLayer.Effects,
                        }
                    );
            }
        );

    /// <summary>An evening sky over a garden: blue into lilac, with soft blurred lights far off. Drawn at low detail.</summary>
    private static Sprite Sky() =>
        Backdrops.Drawn(
            $"""
                <linearGradient id="sky" x2="0" y2="1"><stop stop-color="#6f9fd8"/><stop offset=".55" stop-color="#9aa8e6"/><stop offset="1" stop-color="#d1a9d9"/></linearGradient>
                <radialGradient id="light" cx=".3" cy=".25" r=".6"><stop stop-color="#fff" stop-opacity=".35"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
                <radialGradient id="bokeh"><stop stop-color="#fff" stop-opacity=".5"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
                <linearGradient id="hedge" x2="0" y2="1"><stop stop-color="#5d8f86" stop-opacity=".0"/><stop offset="1" stop-color="#4b6f86" stop-opacity=".55"/></linearGradient>
                <rect x="-20" y="-20" width="1120" height="1960" fill="url(#sky)"/>
                <rect x="-20" y="-20" width="1120" height="1960" fill="url(#light)"/>
                <g fill="url(#bokeh)">
                  <circle cx="160" cy="1500" r="90"/><circle cx="880" cy="1380" r="120"/><circle cx="620" cy="1640" r="70"/>
                  <circle cx="940" cy="420" r="60"/><circle cx="120" cy="760" r="50"/><circle cx="420" cy="1260" r="40"/>
                </g>
                <path d="M-20 1560C160 1480 300 1540 460 1500C640 1460 820 1520 1100 1460L1100 1940L-20 1940Z" fill="url(#hedge)"/>
            """
        );
}
