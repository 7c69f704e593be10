namespace Lull.Game.Toys.Physics.DropsIntoWater;

/// <summary>
/// Drops into water's objects, tuning and wiring: a lake seen from the side under a morning sky, the air above it to
/// tap in, and eight things to drop, four that float and four that sink.
/// </summary>
public static class DropsIntoWaterScene
{
    /// <summary>
    /// The water's surface and the top of the sand under it, in pixels from the middle of the screen. The water is
    /// where everything happens, so it fills the lower half, and the air above it is tall enough to watch a fall.
    /// </summary>
    public const float Surface = 200;

    public const float Bed = -520;

    /// <summary>The air that takes taps ends below the shell's strip.</summary>
    private const float AirTop = 740;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("DropsIntoWater", "Drops Into Water", art, Build)
    {
        GameName = GameName.Drop_In_water,
        GameType = GameType.Casual,
        GameCategory = GameCategory.Default,
        InGameAd = true,
    };

    /// <summary>A thing to drop: its picture, how large it is drawn, the radius that it knocks with, in pixels, and whether it floats.</summary>
    private readonly record struct Thing(string Name, float Scale, float Radius, bool Floats, bool Turns = true);

    private static readonly Thing[] things =
    [
        new("duck", 1.7f, 74, Floats: true, Turns: false),
        new("apple", 1.5f, 60, Floats: true),
        new("leaf", 1.6f, 56, Floats: true),
        new("ball", 1.6f, 72, Floats: true),
        new("pebble", 1.6f, 60, Floats: false),
        new("coin", 1.4f, 51, Floats: false),
        new("shell", 1.5f, 62, Floats: false),
        new("marble", 1.4f, 42, Floats: false),
    ];

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera();
        scene.AddBackdrop(camera, Lake());

        scene
            .Add("Board")
            .Tagged(DropManager.BoardTag)
            .At(scene.Pixels(0, (Surface + AirTop) / 2))
            .With(new BoxCollider2D { Size = scene.Pixels(Screen.Width, AirTop - Surface), IsTrigger = true });

        var waterHeight = Surface - Bed;
        var water = scene.Add("Water").At(scene.Pixels(0, (Surface + Bed) / 2));
        water.Attach(new BoxCollider2D { Size = scene.Pixels(Screen.Width + 400, waterHeight), IsTrigger = true });
        water.Attach(
            new WaterTriggerManager
            {
                DippingParticles = Splash(),
                audiosource = water.Attach(new AudioSource()),
                splash = DropsIntoWaterSounds.Splash(),
                ripple = Ripple(),
                surface = Surface / scene.PixelsPerUnit,
            }
        );
        // A heavy thing sinks briskly enough to be seen going down through the water in the time that it has.
        water.Attach(
            new Buoyancy
            {
                surface = Surface / scene.PixelsPerUnit,
                sinkingLift = 0.3f,
                sinkingDrag = 0.4f,
            }
        );
        // The water seen in front of what is in it, and the bright line of its surface.
        scene
            .Add("Water Front")
            .At(scene.Pixels(0, (Surface + Bed) / 2 + 8))
            .With(new SpriteRenderer(Front(waterHeight + 16)) { Order = 10 });

        AddWaterLife(scene);

        // The sand stops a sinking thing, and banks at the sides keep a floating one in view.
        scene
            .Add("Sand")
            .At(scene.Pixels(0, Bed - 200))
            .With(new BoxCollider2D { Size = scene.Pixels(Screen.Width + 400, 400) });
        foreach (var side in (int[])[-1, 1])
            scene
                .Add("Bank")
                .At(scene.Pixels(side * (Screen.Width / 2f + 100), 0))
                .With(new BoxCollider2D { Size = scene.Pixels(200, Screen.Height) });

        var bubbles = Bubble();
        scene
            .Add("Drops Into Water")
            .With(new DropManager { Objects = [.. things.Select(thing => Template(scene, thing, bubbles))] });
    }

    private static Template Template(Scene scene, Thing thing, Sprite bubble) =>
        new(
            thing.Name,
            made =>
            {
                made.Tagged(ObjectDropper.DroppingTag);
                var picture = made.Attach(
                    new SpriteRenderer(art.Sprite(thing.Name, detail: thing.Scale))
                    {
                        Size = scene.Pixels(200 * thing.Scale, 200 * thing.Scale),
                        Order = 2,
                    }
                );
                made.Attach(
                    new Body2D
                    {
                        Mass = thing.Floats ? 0.5f : 2,
                        LockRotation = !thing.Turns,
                        AngularVelocity = thing.Turns ? Rng.Range(-90f, 90f) : 0,
                    }
                );
                made.Attach(
                    new CircleCollider2D
                    {
                        Radius = thing.Radius * thing.Scale / scene.PixelsPerUnit,
                        Surface = new Surface2D { Bounce = 0.2f, Friction = 0.5f },
                    }
                ).Enabled = false;
                // It fades out in the last moment of its life, rather than blinking out.
                picture.FadeTo(0, 0.25f).Delayed(ObjectDropper.LifeSeconds - 0.25f);
                var trail = thing.Floats ? null : Trail(made, bubble);
                made.With(
                    new ObjectDropper
                    {
                        isFloatingObj = thing.Floats,
                        DippingParticles = trail,
                        picture = picture,
                    }
                );
            }
        );

    /// <summary>The bubbles that a sinking thing trails, left behind where they were let go.</summary>
    private static SceneObject Trail(SceneObject made, Sprite bubble) =>
        made.Add("Bubbles")
            .With(
                new ParticleEmitter
                {
                    Rate = 30,
                    Burst = 8,
                    Loops = true,
                    Shape = EmitterShape.Circle(0.45f),
                    Life = (0.5f, 1),
                    Speed = (0.2f, 0.6f),
                    Gravity = new(0, 2.5f, 0),
                    Sway = 0.2f,
                    Size = (0.1f, 0.26f),
                    ColorOverLife = ColorRamp.Fading(0.9f, 0.8f, 0),
                    Textures = [bubble],
                    SortLayer = SortLayer.Effects,
                }
            )
            .Inactive();

    /// <summary>Spray thrown up where a thing falls in, and a little foam.</summary>
    private static Template Splash() =>
        new(
            "Splash",
            splash =>
            {
                var drop = Drop();
                splash.With(
                    new ParticleEmitter
                    {
                        Burst = 40,
                        Duration = 0.05f,
                        Shape = EmitterShape.Fan(90, 1.2f),
                        Life = (0.4f, 0.8f),
                        Speed = (3, 9),
                        Gravity = new(0, -18, 0),
                        Size = (0.09f, 0.22f),
                        Stretch = 0.03f,
                        Palette = [Color.White, Color.Hex(0xd8f2fc), Color.Hex(0xa8e6f4)],
                        ColorOverLife = ColorRamp.Fading(1, 1, 0),
                        Textures = [drop],
                        SortLayer = SortLayer.Effects,
                        WhenDone = WhenDone.Destroy,
                    }
                );
                splash
                    .Add("Foam")
                    .With(
                        new ParticleEmitter
                        {
                            Burst = 12,
                            Duration = 0.05f,
                            Shape = EmitterShape.Circle(0.5f),
                            Life = (0.3f, 0.5f),
                            Speed = (0.4f, 1.4f),
                            Drag = 3,
                            Size = (0.5f, 1),
                            SizeOverLife = new(0.6f, 1.2f),
                            ColorOverLife = ColorRamp.Fading(0.7f, 0),
                            Textures = [Glints.Glow],
                            SortLayer = SortLayer.Effects,
                        }
                    );
            }
        );

    /// <summary>Two rings seen almost edge on, spreading over the surface and fading.</summary>
    private static Template Ripple() =>
        new(
            "Ripple",
            ripple =>
            {
                const float Seconds = 0.9f;
                var rings = Enumerable
                    .Range(0, 2)
                    .Select(i =>
                        ripple
                            .Add("Ring")
                            .With(new SpriteRenderer(Glints.Ring) { Order = 11, Color = Color.White.WithAlpha(0) })
                    )
                    .ToArray();
                void Pose(float t)
                {
                    for (var i = 0; i < rings.Length; i++)
                    {
                        // The second ring follows the first a little later and smaller.
                        var own = Num.Clamp01((t - 0.22f * i) / (1 - 0.22f * i));
                        var spread = Ease.OutCubic.Apply(own);
                        rings[i].Scaled(1 + 1.9f * spread - 0.35f * i, 0.22f + 0.26f * spread, 1);
                        rings[i].Get<SpriteRenderer>().Color = Color.White.WithAlpha(
                            own <= 0 ? 0 : 0.6f * (1 - Ease.InQuad.Apply(own))
                        );
                    }
                }
                ripple.With(new Animator(new Clip("Spread", Seconds).Drive(Pose).AtEnd(ripple.Destroy)));
            }
        );

    private static Sprite Drop() =>
        SvgArt
            .Draw(
                24,
                24,
                $"""<circle cx="12" cy="12" r="10" fill="#fff"/><circle cx="9" cy="9" r="3" fill="#fff" opacity=".9"/>"""
            )
            .ToSprite();

    private static Sprite Bubble() =>
        SvgArt
            .Draw(
                32,
                32,
                $"""<circle cx="16" cy="16" r="13" fill="#fff" fill-opacity=".18" stroke="#fff" stroke-width="3"/><circle cx="11" cy="11" r="3.5" fill="#fff"/>"""
            )
            .ToSprite();

    /// <summary>One wave of the surface's ripple, in pixels; the line is a wave longer than the screen so that it can drift.</summary>
    private const float Wave = 270;

    /// <summary>
    /// What keeps the lake alive between taps: shafts of light that brighten and dim and lean a little, weed that sways
    /// from the sand, and a rippled surface line that drifts to and fro. All of it is tweens on a handful of sprites,
    /// so it costs next to nothing a frame.
    /// </summary>
    private static void AddWaterLife(Scene scene)
    {
        var depth = Surface - Bed;
        foreach (
            var (x, top, bottom, seconds, lean) in (ReadOnlySpan<(float, float, float, float, float)>)
                [(-330, 140, 220, 5.3f, 2.2f), (0, 100, 140, 6.7f, -1.6f), (390, 100, 220, 4.6f, 1.8f)]
        )
        {
            // A shaft lies under the surface, hanging from it; it leans about its top, where the light comes in.
            var shaft = scene
                .Add("Light")
                .At(scene.Pixels(x, Surface))
                .Turned(z: -lean)
                .With(
                    new SpriteRenderer(Shaft(top, bottom, depth))
                    {
                        Size = scene.Pixels(bottom + 120, depth + 60),
                        Pivot = new(0.5f, (depth + 30) / (depth + 60)),
                        Order = 1,
                        Color = Color.White.WithAlpha(0.55f),
                    }
                );
            shaft
                .TurnLocalTo(new(0, 0, lean), seconds)
                .With(Ease.InOutSine)
                .Looping(Tween.Forever, LoopStyle.BackAndForth);
            shaft
                .Get<SpriteRenderer>()
                .FadeTo(1, seconds * 0.61f)
                .With(Ease.InOutSine)
                .Looping(Tween.Forever, LoopStyle.BackAndForth);
        }

        foreach (
            var (x, height, lean, seconds, shade) in (ReadOnlySpan<(float, float, float, float, float)>)
                [
                    (-458, 350, 4, 3.9f, 1),
                    (-400, 250, -5, 3.1f, 0.8f),
                    (448, 320, -4, 4.4f, 1),
                    (496, 220, 5, 3.4f, 0.8f),
                ]
        )
        {
            // Weed grows from the sand and bends about its root, each frond at a pace of its own.
            var frond = scene
                .Add("Weed")
                .At(scene.Pixels(x, Bed - 16))
                .Turned(z: -lean)
                .With(
                    new SpriteRenderer(Frond(height))
                    {
                        Size = scene.Pixels(120, height + 20),
                        Pivot = new(0.5f, 0.05f),
                        Order = 1,
                        Color = Color.White.WithAlpha(0.9f * shade),
                    }
                );
            frond
                .TurnLocalTo(new(0, 0, lean), seconds)
                .With(Ease.InOutSine)
                .Looping(Tween.Forever, LoopStyle.BackAndForth);
        }

        // Light that the ripples gather into a net plays over the lake bed: two nets drifting against each other, so
        // that where they cross brightens and moves on.
        foreach (
            var (seed, seconds, way, alpha) in (ReadOnlySpan<(int, float, float, float)>)
                [(1, 7.5f, 1, 0.5f), (2, 9.5f, -1, 0.4f)]
        )
        {
            var net = scene
                .Add("Caustics")
                .At(scene.Pixels(-way * Drift, Bed - 70))
                .With(
                    new SpriteRenderer(Caustics(seed))
                    {
                        Size = scene.Pixels(Screen.Width + 2 * Drift + 40, CausticsHeight),
                        Order = 0,
                        Blend = Blend.Additive,
                        Color = Color.White.WithAlpha(alpha),
                    }
                );
            net.MoveLocalXTo(scene.Pixels(way * Drift, 0).X, seconds)
                .With(Ease.InOutSine)
                .Looping(Tween.Forever, LoopStyle.BackAndForth);
        }

        // The bright line of the surface and a fainter one under it drift against each other, half a wave each way.
        foreach (
            var (y, opacity, width, seconds, way) in (ReadOnlySpan<(float, float, float, float, float)>)
                [(Surface + 6, 0.85f, 6, 3.6f, 1), (Surface - 6, 0.3f, 4, 4.8f, -1)]
        )
        {
            var line = scene
                .Add("Surface")
                .At(scene.Pixels(-way * Wave / 4, y))
                .With(
                    new SpriteRenderer(Ripple(opacity, width))
                    {
                        Size = scene.Pixels(Screen.Width + Wave, 24),
                        Order = 11,
                    }
                );
            line.MoveLocalXTo(scene.Pixels(way * Wave / 4, 0).X, seconds)
                .With(Ease.InOutSine)
                .Looping(Tween.Forever, LoopStyle.BackAndForth);
        }
    }

    /// <summary>How far the nets of light on the lake bed drift each way, and how tall a band they light, in pixels.</summary>
    private const float Drift = 90;

    private const float CausticsHeight = 300;

    /// <summary>
    /// A net of bright, wavy light seen at a slant over the lake bed, brightest a little below the sand's edge. Its
    /// waves come from a fixed seed, so the picture is the same every time.
    /// </summary>
    private static Sprite Caustics(int seed)
    {
        var width = Screen.Width + 2 * Drift + 40;
        var lines = new System.Text.StringBuilder();
        var state = (uint)seed * 2654435761u;
        float Next()
        {
            state = state * 1664525u + 1013904223u;
            return (state >> 8) / 16777216f;
        }
        // Wavy lines across the bed, each a half wave out of step with the one above: between them they close into
        // the lens-shaped cells of light that a rippled surface casts, no two alike.
        for (var row = 0; row < 5; row++)
        {
            var y = 34 + row * 46f;
            var x = -Next() * 60;
            var up = row % 2 == 0 ? 1 : -1;
            lines.Append($"M{x:0} {y:0}");
            while (x < width + 60)
            {
                var wave = 90 + Next() * 60;
                var height = (20 + Next() * 16) * up;
                lines.Append($"Q{x + wave / 2:0} {y - height:0} {x + wave:0} {y + (Next() - 0.5f) * 8:0}");
                (x, up) = (x + wave, -up);
            }
        }
        return SvgArt
            .Draw(
                width,
                CausticsHeight,
                $"""
                <linearGradient id="fade" x2="0" y2="1"><stop stop-color="#fff" stop-opacity="0"/><stop offset=".35" stop-color="#fff" stop-opacity=".6"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></linearGradient>
                <filter id="soft"><feGaussianBlur stdDeviation="3"/></filter>
                <path d="{lines}" fill="none" stroke="url(#fade)" stroke-width="6" stroke-linecap="round" filter="url(#soft)"/>
                """
            )
            .ToSprite(detail: 0.4f);
    }

    /// <summary>A soft shaft of light, narrow at the surface and wider below, fading as it goes down.</summary>
    private static Sprite Shaft(float top, float bottom, float depth)
    {
        var width = bottom + 120;
        var middle = width / 2;
        return SvgArt
            .Draw(
                width,
                depth + 60,
                $"""
                <linearGradient id="ray" x2="0" y2="1"><stop stop-color="#fff" stop-opacity=".42"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></linearGradient>
                <filter id="blur" x="-30%" y="-10%" width="160%" height="120%"><feGaussianBlur stdDeviation="14"/></filter>
                <path d="M{middle - top / 2} 30L{middle + top / 2} 30L{middle + bottom / 2} {depth + 30}L{middle
                    - bottom / 2} {depth + 30}Z" fill="url(#ray)" filter="url(#blur)"/>
                """
            )
            .ToSprite(detail: 0.3f);
    }

    /// <summary>A frond of weed, rooted at the bottom middle of its picture.</summary>
    private static Sprite Frond(float height)
    {
        var root = height + 10;
        return SvgArt
            .Draw(
                120,
                height + 20,
                $"""
                <linearGradient id="weed" x2="0" y2="1"><stop stop-color="#7fd9a0"/><stop offset="1" stop-color="#2f8f6a"/></linearGradient>
                <path d="M44 {root}C10 {root - height * 0.4f} 84 {root - height * 0.62f} 52 {root - height}C104 {root
                    - height * 0.66f} 78 {root - height * 0.33f} 82 {root}Z" fill="url(#weed)"/>
                <path d="M60 {root - 10}C58 {root - height * 0.4f} 74 {root - height * 0.62f} 56 {root
                    - height
                        * 0.9f}" fill="none" stroke="#fff" stroke-opacity=".25" stroke-width="4" stroke-linecap="round"/>
                """
            )
            .ToSprite(detail: 0.5f);
    }

    /// <summary>A rippled line across the surface, a wave longer than the screen.</summary>
    private static Sprite Ripple(float opacity, float width)
    {
        var length = Screen.Width + Wave;
        var waves = new System.Text.StringBuilder($"M0 12Q{Wave / 4} 2 {Wave / 2} 12");
        for (var x = Wave; x <= length; x += Wave / 2)
            waves.Append($"T{x} 12");
        return SvgArt
            .Draw(
                length,
                24,
                $"""<path d="{waves}" fill="none" stroke="#fff" stroke-opacity="{opacity}" stroke-width="{width}" stroke-linecap="round"/>"""
            )
            .ToSprite(detail: 0.5f);
    }

    /// <summary>The lake from the side: a morning sky over far hills, clear water and sand. The light and weed move, so they are drawn apart.</summary>
    private static Sprite Lake()
    {
        var surface = Screen.Height / 2f - Surface;
        var bed = Screen.Height / 2f - Bed;
        return Backdrops.Drawn(
            $"""
            <linearGradient id="sky" x2="0" y2="1"><stop stop-color="#fbeff0"/><stop offset=".6" stop-color="#eef0fb"/><stop offset="1" stop-color="#dff0f8"/></linearGradient>
            <radialGradient id="sun"><stop stop-color="#fff6d8" stop-opacity=".9"/><stop offset="1" stop-color="#fff6d8" stop-opacity="0"/></radialGradient>
            <linearGradient id="water" x2="0" y2="1"><stop stop-color="#a8e4f4"/><stop offset=".35" stop-color="#6fcbef"/><stop offset=".75" stop-color="#4aa2da"/><stop offset="1" stop-color="#3a7fc4"/></linearGradient>
            <radialGradient id="stone" cx=".35" cy=".3"><stop stop-color="#c9c3e0"/><stop offset="1" stop-color="#8a84a8"/></radialGradient>
            <linearGradient id="sand" x2="0" y2="1"><stop stop-color="#f6e2b8"/><stop offset="1" stop-color="#dcb880"/></linearGradient>
            <linearGradient id="hill" x2="0" y2="1"><stop stop-color="#c9bff0"/><stop offset="1" stop-color="#e4ddf8"/></linearGradient>
            <linearGradient id="reed" x2="1"><stop stop-color="#3fae7a"/><stop offset="1" stop-color="#7fd9a0"/></linearGradient>
            <rect x="-20" y="-20" width="1120" height="{surface + 40}" fill="url(#sky)"/>
            <circle cx="250" cy="430" r="320" fill="url(#sun)"/>
            <g fill="#fff" opacity=".8">
              <ellipse cx="760" cy="400" rx="120" ry="34"/><ellipse cx="700" cy="380" rx="70" ry="40"/><ellipse cx="820" cy="375" rx="60" ry="34"/>
              <ellipse cx="250" cy="640" rx="90" ry="24"/><ellipse cx="210" cy="625" rx="50" ry="28"/>
            </g>
            <path d="M-20 {surface}C120 {surface - 90} 260 {surface - 110} 420 {surface - 60}S700 {surface
                - 150} 880 {surface - 80}S1060 {surface - 60} 1100 {surface - 70}V{surface}Z" fill="url(#hill)"/>
            <path d="M-20 {surface}C200 {surface - 40} 380 {surface - 30} 560 {surface - 20}S900 {surface
                - 50} 1100 {surface - 24}V{surface}Z" fill="#b4e2c8" opacity=".7"/>
            <g fill="none" stroke="url(#reed)" stroke-linecap="round">
              <path d="M28 {surface + 10}C24 {surface - 120} 40 {surface - 220} 30 {surface - 300}" stroke-width="12"/>
              <path d="M70 {surface + 10}C80 {surface - 100} 64 {surface - 170} 84 {surface - 240}" stroke-width="10"/>
              <path d="M-6 {surface + 10}C10 {surface - 80} 0 {surface - 140} 14 {surface - 190}" stroke-width="9"/>
              <path d="M1040 {surface + 10}C1046 {surface - 110} 1030 {surface - 200} 1044 {surface
                - 280}" stroke-width="12"/>
              <path d="M1000 {surface + 10}C994 {surface - 90} 1010 {surface - 150} 996 {surface
                - 210}" stroke-width="10"/>
            </g>
            <g fill="#a8703f">
              <rect x="20" y="{surface - 330}" width="22" height="70" rx="11"/><rect x="74" y="{surface
                - 270}" width="20" height="62" rx="10"/>
              <rect x="1034" y="{surface - 310}" width="22" height="70" rx="11"/><rect x="986" y="{surface
                - 236}" width="20" height="58" rx="10"/>
            </g>
            <g fill="#fff" opacity=".35"><rect x="25" y="{surface
                - 322}" width="6" height="44" rx="3"/><rect x="1039" y="{surface
                - 302}" width="6" height="44" rx="3"/></g>
            <rect x="-20" y="{surface}" width="1120" height="{Screen.Height - surface + 20}" fill="url(#water)"/>
            <g fill="none" stroke="#fff" stroke-linecap="round" opacity=".16" stroke-width="5">
              <path d="M40 {surface + 60}q60 -24 120 0t120 0M330 {surface + 90}q50 -20 100 0t100 0t100 0M700 {surface
                + 54}q60 -24 120 0t120 0t120 0M120 {surface + 150}q50 -18 100 0t100 0M560 {surface + 170}q60 -22 120 0t120 0"/>
            </g>
            <path d="M-20 {bed + 10}Q200 {bed - 40} 420 {bed}T820 {bed - 10}T1100 {bed
                + 6}V1960H-20Z" fill="url(#sand)"/>
            <g fill="#fff" opacity=".22"><path d="M60 {bed + 60}q40 -12 80 0M300 {bed + 80}q50 -14 100 0M620 {bed
                + 56}q40 -12 80 0M880 {bed + 90}q50 -14 100 0" stroke="#fff" stroke-width="6" fill="none" stroke-linecap="round"/></g>
            <g fill="url(#stone)"><ellipse cx="200" cy="{bed + 14}" rx="46" ry="22"/><ellipse cx="256" cy="{bed
                + 24}" rx="28" ry="16"/><ellipse cx="860" cy="{bed + 10}" rx="40" ry="20"/><ellipse cx="560" cy="{bed
                + 8}" rx="22" ry="11"/><ellipse cx="604" cy="{bed + 14}" rx="14" ry="8"/></g>
            <g fill="none" stroke="#c99a5e" stroke-linecap="round" stroke-width="5" opacity=".45">
              <path d="M90 {bed + 170}q70 -18 140 0t140 0M520 {bed + 140}q60 -16 120 0t120 0M700 {bed + 240}q70 -18 140 0t140 0M160 {bed
                + 270}q60 -16 120 0"/>
            </g>
            <g transform="translate(780 {bed + 150}) rotate(14)">
              <path d="M0 -46L13 -15L46 -13L20 8L29 41L0 22L-29 41L-20 8L-46 -13L-13 -15Z" fill="#ff9c7a" stroke="#e0705a" stroke-width="4" stroke-linejoin="round"/>
              <g fill="#fff" opacity=".6"><circle cx="0" cy="-24" r="4"/><circle cx="-20" cy="-6" r="3.5"/><circle cx="18" cy="-6" r="3.5"/><circle cx="0" cy="2" r="4"/></g>
            </g>
            <g transform="translate(330 {bed + 230})">
              <path d="M-34 14C-34 -18 -10 -30 8 -26C30 -22 38 0 26 12C16 22 0 18 -2 6C-4 -4 8 -8 12 -2" fill="#fbe3ec" stroke="#d99ab2" stroke-width="4" stroke-linecap="round"/>
              <ellipse cx="-4" cy="18" rx="36" ry="7" fill="#c99a5e" opacity=".35"/>
            </g>
            <g fill="url(#stone)"><ellipse cx="560" cy="{bed + 260}" rx="34" ry="17"/><ellipse cx="604" cy="{bed
                + 270}" rx="20" ry="11"/><ellipse cx="120" cy="{bed + 120}" rx="26" ry="13"/></g>
            <g fill="#fff" opacity=".35"><ellipse cx="188" cy="{bed + 4}" rx="20" ry="7"/><ellipse cx="850" cy="{bed
                + 2}" rx="16" ry="6"/></g>
            """,
            detail: 0.3f
        );
    }

    /// <summary>The water in front: a faint veil over what is under it.</summary>
    private static Sprite Front(float height) =>
        SvgArt
            .Draw(
                Screen.Width,
                height,
                $"""
                <linearGradient id="veil" x2="0" y2="1"><stop stop-color="#62c3ee" stop-opacity=".16"/><stop offset=".8" stop-color="#3a86c8" stop-opacity=".28"/><stop offset="1" stop-color="#3a86c8" stop-opacity="0"/></linearGradient>
                <rect y="8" width="1080" height="{height}" fill="url(#veil)"/>
                """
            )
            .ToSprite(detail: 0.5f);
}
