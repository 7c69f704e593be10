/*
 * Builds the fireworks toy's scene and the templates for its bursts. Entry hands Build to the menu
 * as a callback; Build lays out the camera, sky, screen borders, pool and sounds, then attaches
 * the spawner, which receives the hidden spark and the sky object. Each colour in the table
 * becomes a Template holding three particle emitters, eight physical embers and a FireworkBurst,
 * which flings those embers whenever the firework is enabled and hides it afterwards. Embers and
 * borders share one layer, and the sky takes its tag, layer and height from FireworksSpawner, so
 * these values have to change together.
 */
namespace Lull.Game.Toys.Pop.Fireworks;

/// <summary>The night sky over a sleeping town, the spark under the finger, and four colours of firework.</summary>
public static class FireworksScene
{
    /// <summary>
    /// Feeds both the flat camera and the sky's picture size, so changing the view here also
    /// resizes the picture.
    /// </summary>
    private const float HalfHeight = 5;
    /// <summary>
    /// Given to the border box and to each ember; change it here and not on one side alone, as the
    /// embers are meant to bounce off those borders.
    /// </summary>
    private const int EmberLayer = 1;
    /// <summary>
    /// Counted per colour: four colours at 3 apiece make 12 fireworks, with 96 embers among them.
    /// </summary>
    private const int FireworksInPool = 3;
    /// <summary>
    /// Has to outlast the particles, because FireworkBurst deactivates the whole firework at this
    /// moment. The longest stars end near 0.05 + 2 = 2.05 s and the last glitter near 0.7 + 0.6 +
    /// 0.3 = 1.6 s, while the embers fade over 0.9 × 3.2 = 2.88 s.
    /// </summary>
    private const float BurstSeconds = 3.2f;

    /// <summary>Each firework's light: a bright core, the main colour, and a deeper one at the tips.</summary>
    private static readonly (string Tag, Color Core, Color Main, Color Deep)[] Colours =
    [
        ("Blue", Color.Hex(0xe6f6ff), Color.Hex(0x5ec8ff), Color.Hex(0x3a6cff)),
        ("Purple", Color.Hex(0xf4e8ff), Color.Hex(0xb88cff), Color.Hex(0x8a4dff)),
        ("Red", Color.Hex(0xfff0e8), Color.Hex(0xff6a7a), Color.Hex(0xff3a4a)),
        ("Green", Color.Hex(0xeeffe8), Color.Hex(0x72f0a0), Color.Hex(0x2fd07a)),
    ];

    /// <summary>
    /// Must stay above Entry: static fields are initialised in the order they are written, so
    /// placed below it Entry would be given an unset folder.
    /// </summary>
    private static readonly AssetFolder art = Art.Here();

    /// <summary>
    /// Build is passed as a method, not called, so creating the entry creates no scene objects.
    /// </summary>
    public static readonly MenuEntry Entry = new("Fireworks", "Fireworks", art, Build)
    {
        GameName = GameName.FireWork,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Default,
        InGameAd = true,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera(HalfHeight);
        camera.Background = Color.Hex(0x140f33);
        // The sky is also a touchable area the size of the background. Its collider is a trigger,
        // so it reports hits without acting as a solid wall to the embers in front of it.
        var background = scene
            .Add("Sky")
            .Tagged(FireworksSpawner.SkyTag)
            .With(new SpriteRenderer(Sky()) { SortLayer = SortLayer.Backdrop })
            .With(
                new BoxCollider2D
                {
                    Size = new(Backgrounds.PictureWidth, FireworksSpawner.BackgroundHeight),
                    IsTrigger = true,
                }
            );
        background.Layer = FireworksSpawner.SkyLayer;

        scene.Add("Borders").With(new ScreenBordersBox { layer = EmberLayer });
        // One pool for each row of the colour table, so a new row there gets its own template and
        // pool without a change here.
        scene
            .Add("Pool")
            .With(new ObjectsPooling([.. Colours.Select(colour => new pool(Firework(colour), FireworksInPool))]));

        var toy = scene.Add("Fireworks");
        // The looping fuse sits on a child object with its own AudioSource, apart from the
        // one-shot effects player on the toy, so either can play or stop without the other.
        var fuse = toy.Add("Fuse").With(new AudioSource(FireworksSounds.Fuse()) { Loops = true }).Get<AudioSource>();
        toy.Attach(
            new SoundsManager
            {
                effectsPlayer = toy.Attach(new AudioSource()),
                SFX = [FireworksSounds.Bang()],
                SFXPlayer = [fuse],
            }
        );
        toy.Attach(new FireworksSpawner { objectToPlace = Spark(scene), bg_screen = background });
    }

    /// <summary>The lit fuse under the finger: a hot point of light shedding tiny sparks.</summary>
    private static SceneObject Spark(Scene scene)
    {
        var spark = scene.Add("Spark");
        spark
            .With(
                new SpriteRenderer(Glints.Glow)
                {
                    Color = Color.Hex(0xffe2a8),
                    Blend = Blend.Additive,
                    SortLayer = SortLayer.Effects,
                }
            )
            .Scaled(0.9f);
        // A child of the spark, so it is switched on and off with it. At 70 a second and lives of
        // 0.25 to 0.5 s, about 26 sparks are alive at once.
        spark
            .Add("Sparkle")
            .With(
                new ParticleEmitter
                {
                    Rate = 70,
                    Loops = true,
                    Life = (0.25f, 0.5f),
                    Speed = (0.8f, 2.2f),
                    Drag = 2,
                    Gravity = new(0, -4, 0),
                    Size = (0.04f, 0.09f),
                    Stretch = 0.03f,
                    ColorOverLife = ColorRamp.Fading(1, 0.8f, 0),
                    Palette = [Color.Hex(0xfff3d0), Color.Hex(0xffc46a), Color.White],
                    Textures = [Specks.Glow],
                    Blend = Blend.Additive,
                    SortLayer = SortLayer.Effects,
                }
            );
        // Starts hidden, once its parts are in place; the spawner holds the reference through
        // which it can be shown.
        spark.Active = false;
        return spark;
    }

    private static Template Firework((string Tag, Color Core, Color Main, Color Deep) colour) =>
        new(
            $"{colour.Tag} Firework",
            firework =>
            {
                firework.Add("Glow").With(Glow(colour.Main));
                firework.Add("Stars").With(Stars(colour.Core, colour.Main, colour.Deep));
                firework.Add("Glitter").With(Glitter(colour.Core));
                // ToArray makes the eight embers now, once. Left lazy, the query would add fresh
                // embers to the firework each time it was enumerated. Eight embers give
                // FireworkBurst steps of 45 degrees with up to 27 of jitter, so ember 0 leaves at
                // 0 to 27 degrees and ember 1 at 45 to 72.
                var embers = Enumerable.Range(0, 8).Select(index => Ember(firework, index, colour.Main)).ToArray();
                firework.With(
                    new FireworkBurst
                    {
                        embers = embers,
                        emberSpeed = (3.5f, 6),
                        seconds = BurstSeconds,
                    }
                );
            }
        )
        {
            // Carries the colour's name from the table onto the firework, so renaming a row
            // changes the tag too.
            Tag = colour.Tag,
        };

    /// <summary>The flash that lights the sky around the burst.</summary>
    private static ParticleEmitter Glow(Color colour) =>
        new()
        {
            Burst = 1,
            Duration = 0.05f,
            Life = 0.9f,
            Speed = 0,
            Size = 7,
            SizeOverLife = new(0.5f, 1, 1),
            ColorOverLife = ColorRamp.Fading(0.55f, 0.2f, 0),
            StartColor = colour,
            Textures = [Specks.Glow],
            Blend = Blend.Additive,
            SortLayer = SortLayer.Effects,
        };

    /// <summary>The stars of the shell, flung out in a sphere and drooping as they slow, leaving streaks of light.</summary>
    private static ParticleEmitter Stars(Color core, Color main, Color deep) =>
        new()
        {
            Burst = 110,
            Duration = 0.05f,
            Shape = EmitterShape.Circle(0.1f),
            Life = (1.3f, 2),
            Speed = (2.5f, 6.5f),
            Drag = 1.6f,
            Gravity = new(0, -1.6f, 0),
            Size = (0.09f, 0.16f),
            Stretch = 0.09f,
            SizeOverLife = new(1, 0.9f, 0.4f),
            ColorOverLife = ColorRamp.Fading(1, 1, 0.7f, 0),
            Palette = [core, main, main, deep],
            Textures = [Specks.Glow],
            Blend = Blend.Additive,
            SortLayer = SortLayer.Effects,
        };

    /// <summary>White glitter that crackles over the shell as it fades.</summary>
    private static ParticleEmitter Glitter(Color core) =>
        new()
        {
            Delay = 0.7f,
            Burst = 50,
            Duration = 0.6f,
            Rate = 40,
            Shape = EmitterShape.Circle(2.6f),
            Life = (0.12f, 0.3f),
            Speed = (0, 0.4f),
            Gravity = new(0, -1, 0),
            Size = (0.05f, 0.12f),
            ColorOverLife = ColorRamp.Fading(1, 0),
            Palette = [Color.White, core],
            Textures = [Specks.Glow],
            Blend = Blend.Additive,
            SortLayer = SortLayer.Effects,
        };

    /// <summary>A heavy ember with a trail: it falls, bounces off the edges of the screen and burns out.</summary>
    private static Body2D Ember(SceneObject firework, int index, Color colour)
    {
        // The index serves just to name the ember; its direction comes from its place in the array
        // given to FireworkBurst.
        var ember = firework.Add($"Ember {index}");
        ember.Layer = EmberLayer;
        // The trail belongs on the ember itself, where FireworkBurst looks for it to clear it
        // after moving the ember back to the middle; otherwise a reused ember could draw a streak
        // across the sky from its last position.
        ember
            .With(
                new SpriteRenderer(Glints.Glow)
                {
                    Color = colour.Lighter(0.3f),
                    Blend = Blend.Additive,
                    SortLayer = SortLayer.Effects,
                }
            )
            .With(
                new Trail
                {
                    Lifetime = 0.3f,
                    Width = 0.07f,
                    WidthAlong = new(0, 1),
                    ColorAlong = new(colour.WithAlpha(0), colour),
                    Blend = Blend.Additive,
                    SortLayer = SortLayer.Effects,
                }
            )
            .With(
                new CircleCollider2D
                {
                    Radius = 0.08f,
                    Surface = new() { Bounce = 0.5f, Friction = 0.2f },
                }
            )
            .Scaled(0.35f);
        // Returns the body, not the object, since FireworkBurst sets its velocity and reaches the
        // object through Owner.
        return ember.With(new Body2D { GravityScale = 0.6f, Drag = 0.6f }).Get<Body2D>();
    }

    /// <summary>
    /// A deep night with a scatter of stars, a haze of light over the horizon and the roofs of a town asleep. Drawn at
    /// low detail, as such a soft picture needs no more.
    /// </summary>
    private static Sprite Sky()
    {
        var size = Backgrounds.PictureSize(FireworksSpawner.BackgroundHeight, HalfHeight);
        // A fixed seed gives the same stars on each run. Adding, removing or reordering a draw
        // below shifts the ones after it and so rearranges the sky.
        var random = new Random(7);
        var stars = string.Concat(
            Enumerable
                .Range(0, 90)
                .Select(_ =>
                {
                    // Next excludes its upper bound, so x is 0 to 1079 and y 0 to 1249. That keeps
                    // the stars above the roofs, whose highest point is at y 1530.
                    var (x, y, r) = (random.Next(0, 1080), random.Next(0, 1250), 1 + random.NextSingle() * 2.4f);
                    var alpha = 0.3f + random.NextSingle() * 0.6f;
                    return $"""<circle cx="{x}" cy="{y}" r="{r:0.0}" fill="#fff" opacity="{alpha:0.00}"/>""";
                })
        );
        // Shapes are placed in screen units and the outer group scales them to the picture: if the
        // picture is twice Screen.Width, the moon's x of 820 lands at 1640. Later shapes cover
        // earlier ones, so the order matters: night, haze, stars, the moon over any star behind
        // it, roofs, then lit windows. The sky and roofs run from -20 to 1100 across, past the
        // stars' range, so no bare strip shows at the sides.
        return SvgArt
            .Draw(
                size.X,
                size.Y,
                $"""
                <linearGradient id="night" x2="0" y2="1"><stop stop-color="#0d0a26"/><stop offset=".55" stop-color="#231a58"/><stop offset=".85" stop-color="#43307a"/><stop offset="1" stop-color="#2b2160"/></linearGradient>
                <radialGradient id="haze" cx=".5" cy="1" r=".7"><stop stop-color="#ff9ac2" stop-opacity=".35"/><stop offset=".5" stop-color="#7c6ae6" stop-opacity=".15"/><stop offset="1" stop-color="#7c6ae6" stop-opacity="0"/></radialGradient>
                <radialGradient id="moon"><stop offset=".55" stop-color="#fff6df"/><stop offset=".62" stop-color="#fff6df" stop-opacity=".25"/><stop offset="1" stop-color="#fff6df" stop-opacity="0"/></radialGradient>
                <linearGradient id="roofs" x2="0" y2="1"><stop stop-color="#1a1440"/><stop offset="1" stop-color="#0f0b2a"/></linearGradient>
                <g transform="scale({size.X / Screen.Width} {size.Y / Screen.Height})">
                  <rect x="-20" y="-20" width="1120" height="1960" fill="url(#night)"/>
                  <rect x="-20" y="900" width="1120" height="1040" fill="url(#haze)"/>
                  {stars}
                  <circle cx="820" cy="380" r="120" fill="url(#moon)"/>
                  <path d="M-20 1660L60 1660L60 1610L120 1570L180 1610L180 1640L260 1640L260 1560L300 1530L340 1560L340 1650L420 1650L460 1600L520 1600L560 1650L640 1650L640 1580L700 1540L760 1580L760 1630L840 1630L880 1590L940 1590L980 1620L1100 1620L1100 1940L-20 1940Z" fill="url(#roofs)"/>
                  <g fill="#ffd38a" opacity=".75">
                    <rect x="90" y="1615" width="14" height="18" rx="2"/><rect x="140" y="1620" width="14" height="18" rx="2"/>
                    <rect x="290" y="1580" width="12" height="16" rx="2"/><rect x="680" y="1590" width="14" height="18" rx="2"/>
                    <rect x="720" y="1600" width="14" height="18" rx="2"/><rect x="900" y="1610" width="12" height="16" rx="2"/>
                  </g>
                </g>
                """
            )
            .ToSprite(detail: 0.3f);
    }
}
