/*
 * Builds the screen-breaking scene: a flat camera, a tagged pane with a box collider, and one
 * object that holds the pool, the sound source and the tap handler. When a tap lands on the pane,
 * BreakTheScreen takes a crack and a splinter burst from the pool by their tags and moves both to
 * that point. Each plays a clip whose end calls BreakScreenEvent.InActive, which turns the object
 * off. The tags shared with BreakTheScreen tie pane, pools and handler together, so a tag must
 * change on both sides at once.
 */
namespace Lull.Game.Toys.Cut.ScreenBreaking;

/// <summary>
/// Screen breaking's objects, tuning and wiring: a pane of glass over a calm evening picture, the whole screen wide, and
/// pools of cracks in three looks and of splinter bursts, each handed back when its own animation ends.
/// </summary>
public static class ScreenBreakingScene
{
    /// <summary>
    /// Goes to the camera and to both PictureSize calls, so the view, the drawn pane and its
    /// collider follow one value.
    /// </summary>
    private const float HalfHeight = 5;

    /// <summary>Cracks in the pool, enough for a fast hand's taps while the earliest still linger.</summary>
    private const int Cracks = 18;

    /// <summary>
    /// A burst is over in 1.1 seconds against a crack's 6, so fewer will do: 8 bursts cover about 7
    /// taps a second, 18 cracks cover 3.
    /// </summary>
    private const int Splinters = 8;

    /// <summary>A crack snaps open at once, lingers, and fades away, in seconds.</summary>
    private const float CrackSeconds = 6;

    /// <summary>
    /// The tail of CrackSeconds, not added to it: the fade starts at 6 - 1.2 = 4.8 seconds. Keep it
    /// below CrackSeconds, or the fade's keys fall out of order.
    /// </summary>
    private const float FadeSeconds = 1.2f;

    /// <summary>
    /// Must stay above Entry: static fields are set in the order they are written, and Entry takes
    /// this value as it is built.
    /// </summary>
    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("ScreenBreaking", "Break the Screen", art, Build)
    {
        GameName = GameName.Screen_Break,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Default,
        InGameAd = true,
    };

    private static void Build(Scene scene)
    {
        scene.AddFlatCamera(HalfHeight);
        var glass = scene.AddFittedBackground(Pane());
        glass.Tagged(BreakTheScreen.GlassTag);
        // PictureSize also sets the size Pane is drawn at; dividing by the pixels per unit gives
        // the collider the same extent in units.
        glass.With(
            new BoxCollider2D
            {
                Size = Backgrounds.PictureSize(BreakTheScreen.BackgroundHeight, HalfHeight) / scene.PixelsPerUnit,
            }
        );

        // Drawn once here and shared by the cracks. Each look has a fixed seed, so its drawing
        // never varies; variety comes from the choice of look and the turn.
        var looks = CrackArt.Looks.Select(look => CrackArt.Draw(look).ToSprite(detail: 0.7f)).ToArray();
        var toy = scene.Add("Screen Breaking");
        toy.Attach(new ObjectsPooling(new pool(Crack(looks), Cracks), new pool(Splinter(), Splinters)));
        toy.Attach(
            new BreakTheScreen
            {
                bg_screen = glass,
                audiosource = toy.Attach(new AudioSource()),
                break_fx = ScreenBreakingSounds.Crack(),
            }
        );
    }

    /// <summary>A crack of one of the looks, turned at random: it snaps open, lingers, fades and goes back to the pool.</summary>
    private static Template Crack(Sprite[] looks) =>
        new(
            "Crack",
            crack =>
            {
                // The turn and the clip's scaling sit on this child, leaving the root free for
                // BreakTheScreen to place. It sets only the position, so it gives a reused crack
                // no new look or angle.
                var picture = crack
                    .Add("Lines")
                    .Turned(z: Rng.Range(0f, 360f))
                    .With(new SpriteRenderer(looks[Rng.Range(0, looks.Length)]) { SortLayer = SortLayer.Effects });
                var lines = picture.Get<SpriteRenderer>();
                // Belongs on the root, since InActive turns off its own owner; on the child it
                // would leave the root active.
                var end = crack.Attach(new BreakScreenEvent());
                // The scale overshoots to 1.02 at 0.07 seconds and settles at 1 by 0.14. The keys
                // at time 0 matter for reuse: the last run left the lines at opacity 0, and they
                // bring it back to 1.
                crack.With(
                    new Animator(
                        new Clip("Crack", CrackSeconds)
                            .On(picture)
                            .Scale([(0, 0.82f), (0.07f, 1.02f), (0.14f, 1)], Ease.OutCubic)
                            .Fade(lines, [(0, 1), (CrackSeconds - FadeSeconds, 1), (CrackSeconds, 0)], Ease.InOutSine)
                            .AtEnd(end.InActive)
                    )
                );
            }
        )
        {
            Tag = BreakTheScreen.CrackPool,
        };

    /// <summary>A puff of glass dust and a spray of splinters that glint as they tumble and fall away.</summary>
    private static Template Splinter()
    {
        // Loaded outside the builder, so the bursts made from this template share one sprite.
        var splinter = art.Sprite("splinter", detail: 0.5f);
        return new(
            "Splinters",
            burst =>
            {
                var end = burst.Attach(new BreakScreenEvent());
                // Shards live longest of the three emitters, up to 1 second, and so decide how
                // long the burst must last.
                burst
                    .Add("Shards")
                    .With(
                        new ParticleEmitter
                        {
                            Burst = 16,
                            Duration = 0.05f,
                            Shape = EmitterShape.Circle(0.12f),
                            Life = (0.5f, 1),
                            Speed = (1.5f, 4.5f),
                            Drag = 1.5f,
                            Gravity = new(0, -9, 0),
                            Size = (0.16f, 0.38f),
                            Spin = (-540, 540),
                            ColorOverLife = ColorRamp.Fading(1, 0.9f, 0),
                            Textures = [splinter],
                            SortLayer = SortLayer.Effects,
                        }
                    );
                // Glints last half a second at most and go out while longer-lived shards are still
                // falling.
                burst
                    .Add("Glints")
                    .With(
                        new ParticleEmitter
                        {
                            Burst = 10,
                            Duration = 0.05f,
                            Shape = EmitterShape.Circle(0.3f),
                            Life = (0.2f, 0.5f),
                            Speed = (0.5f, 2),
                            Size = (0.08f, 0.18f),
                            ColorOverLife = ColorRamp.Fading(1, 0.8f, 0),
                            Textures = [Glints.Sparkle],
                            Blend = Blend.Additive,
                            SortLayer = SortLayer.Effects,
                        }
                    );
                // A single puff that stays where the tap fell, swelling from 1.4 × 0.4 = 0.56 to
                // 1.4 × 1.2 = 1.68 as it fades.
                burst
                    .Add("Dust")
                    .With(
                        new ParticleEmitter
                        {
                            Burst = 1,
                            Duration = 0.05f,
                            Life = 0.35f,
                            Speed = 0,
                            Size = 1.4f,
                            SizeOverLife = new(0.4f, 1.2f),
                            ColorOverLife = ColorRamp.Fading(0.7f, 0),
                            Textures = [Glints.Glow],
                            SortLayer = SortLayer.Effects,
                        }
                    );
                // The clip moves nothing and serves as a timer. It has to outlast the slowest
                // shard, 0.05 seconds of emission plus 1 of life, or shards would vanish in
                // mid-air.
                burst.With(new Animator(new Clip("Burst", 1.1f).AtEnd(end.InActive)));
            }
        )
        {
            Tag = BreakTheScreen.SplinterPool,
        };
    }

    /// <summary>
    /// The pane: a calm evening over hills seen through glass, with the sheen of the glass lying across it from the upper
    /// left. Drawn 10.7 by 17 world units.
    /// </summary>
    private static Sprite Pane()
    {
        var size = Backgrounds.PictureSize(BreakTheScreen.BackgroundHeight, HalfHeight);
        // SVG paints in order, so the sheen comes after the hills to lie over them. Sky, hills and
        // sheen run 20 past the frame's sides, which keeps gaps from showing at the edges.
        return SvgArt
            .Draw(
                size.X,
                size.Y,
                $"""
                <linearGradient id="sky" x2="0" y2="1"><stop stop-color="#7c6ae6"/><stop offset=".55" stop-color="#c49ae8"/><stop offset="1" stop-color="#ffb49a"/></linearGradient>
                <linearGradient id="far" x2="0" y2="1"><stop stop-color="#9d8cf2"/><stop offset="1" stop-color="#b7a4f0"/></linearGradient>
                <linearGradient id="near" x2="0" y2="1"><stop stop-color="#6f5fc9"/><stop offset="1" stop-color="#4b3f93"/></linearGradient>
                <radialGradient id="sun"><stop stop-color="#fff3cf"/><stop offset=".35" stop-color="#ffd45e" stop-opacity=".8"/><stop offset="1" stop-color="#ffd45e" stop-opacity="0"/></radialGradient>
                <linearGradient id="sheen" x1="0" y1="0" x2="1" y2="1"><stop stop-color="#ffffff" stop-opacity=".0"/><stop offset=".42" stop-color="#ffffff" stop-opacity="0"/><stop offset=".47" stop-color="#ffffff" stop-opacity=".22"/><stop offset=".52" stop-color="#ffffff" stop-opacity="0"/><stop offset=".58" stop-color="#ffffff" stop-opacity="0"/><stop offset=".6" stop-color="#ffffff" stop-opacity=".12"/><stop offset=".63" stop-color="#ffffff" stop-opacity="0"/></linearGradient>
                <g transform="scale({size.X / Screen.Width})">
                  <rect x="-20" y="-20" width="1120" height="1960" fill="url(#sky)"/>
                  <circle cx="700" cy="1080" r="330" fill="url(#sun)"/>
                  <path d="M-20 1240C160 1160 320 1200 480 1150C660 1090 840 1140 1100 1080L1100 1940L-20 1940Z" fill="url(#far)"/>
                  <path d="M-20 1420C200 1340 380 1420 560 1380C760 1330 900 1400 1100 1350L1100 1940L-20 1940Z" fill="url(#near)"/>
                  <rect x="-20" y="-20" width="1120" height="1960" fill="url(#sheen)"/>
                  <rect x="0" y="0" width="1080" height="1920" fill="none" stroke="#ffffff" stroke-opacity=".35" stroke-width="10"/>
                </g>
                """
            )
            .ToSprite(detail: 0.3f);
    }
}
