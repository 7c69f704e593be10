namespace Lull.Game.Toys.Physics.CrocodileTeeth;

/// <summary>
/// Crocodile teeth's objects, tuning and wiring: a glossy toy crocodile seen side on, lying on the bank with its long
/// jaws gaping and six teeth along each gum, the same crocodile with its jaws snapped shut, and the burst and bang of
/// the snap.
/// </summary>
public static class CrocodileTeethScene
{
    private const float HalfHeight = 5;

    /// <summary>The crocodile's drawings are 1000 pixels square, their middle this far above the middle of the screen.</summary>
    private const float HeadY = 40;

    /// <summary>The gums in the drawings (y down): the lower one, and the upper one as it lies when shut.</summary>
    private static readonly (Vector2 From, Vector2 To) LowerGum = (new(430, 546), new(928, 578));

    private static readonly (Vector2 From, Vector2 To) UpperGum = (new(446, 560), new(928, 572));

    /// <summary>The jaws' hinge in the drawings, and how far the open upper jaw is turned up about it.</summary>
    private static readonly Vector2 Hinge = new(430, 540);

    private const float Gape = 48;

    /// <summary>How many teeth stand on each gum, and where the rows begin and end, in pixels from the hinge.</summary>
    private const int TeethInARow = 6;

    private static readonly (float First, float Last) LowerRow = (120, 470);

    private static readonly (float First, float Last) UpperRow = (140, 455);

    /// <summary>The tooth's drawing stands this far, in its own pixels, from its root to its middle.</summary>
    private const float ToothRoot = 50;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("CrocodileTeeth", "Crocodile", art, Build)
    {
        GameName = GameName.Crocodile_Tooth,
        GameType = GameType.Casual,
        GameCategory = GameCategory.Default,
        Badge = BadgeType.New,
        IsBadgeFixed = true,
        InGameAd = false,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera(HalfHeight);
        scene.AddBackdrop(camera, Pond());
        var head = scene.Add("Crocodile").At(scene.Pixels(0, HeadY));
        head.Add("Body").With(new SpriteRenderer(art.Sprite("body", detail: 0.7f)) { Order = 0 });
        var open = head.Add("Open").With(new SpriteRenderer(art.Sprite("open", detail: 0.7f)) { Order = 1 });
        var shut = head.Add("Closed")
            .With(new SpriteRenderer(art.Sprite("closed", detail: 0.7f)) { Order = 1 })
            .Inactive();
        var tooth = art.Sprite("tooth", detail: 0.8f);
        // The upper row first, then the lower, each from the hinge out to the tip of the snout.
        var upper = Row(UpperGum, UpperRow, inwards: -1)
            .Select(root => (Hinge + Turned(root.At - Hinge), Turned(root.Along)));
        var roots = upper.Concat(Row(LowerGum, LowerRow, inwards: 1));
        var teeth = roots.Select((root, index) => Tooth(scene, open, tooth, index, root.Item1, root.Item2)).ToArray();

        var toy = scene.Add("Crocodile Teeth");
        toy.Attach(
            new TeethBurstManager
            {
                teethBlasts = teeth,
                mouthOpen = open,
                mouthClose = shut,
                explosion = Burst(scene, head),
                AudioSource = toy.Attach(new AudioSource()),
                blastSource = toy.Attach(new AudioSource { Clip = CrocodileTeethSounds.Bang() }),
                clipTeethPop = CrocodileTeethSounds.Pop(),
                mouthCloseclip = CrocodileTeethSounds.Chomp(),
                CamerShake = camera.Owner.Attach(
                    new CamerShake
                    {
                        mainCamera = camera,
                        shakeMagnetude = 0.06f,
                        shakeTime = 0.45f,
                    }
                ),
            }
        );
    }

    /// <summary>
    /// The roots of a row of teeth along a gum, in the drawing's pixels, and the way each tooth points: across the gum,
    /// towards the other jaw.
    /// </summary>
    private static IEnumerable<(Vector2 At, Vector2 Along)> Row(
        (Vector2 From, Vector2 To) gum,
        (float First, float Last) row,
        int inwards
    )
    {
        var along = Vector2.Normalize(gum.To - gum.From);
        // Across the gum, in the drawing's y-down pixels: up for the lower jaw, down for the upper one.
        var across = new Vector2(along.Y, -along.X) * inwards;
        for (var i = 0; i < TeethInARow; i++)
        {
            yield return (gum.From + along * Num.Lerp(row.First, row.Last, i / (TeethInARow - 1f)), across);
        }
    }

    /// <summary>A way in the upper jaw as it lies shut, turned up with the jaw to where it stands open.</summary>
    private static Vector2 Turned(Vector2 way) =>
        Vector2.Transform(way, Matrix3x2.CreateRotation(-Gape * MathF.PI / 180));

    /// <summary>A tooth on a gum, standing on its root and pointing across the mouth.</summary>
    private static TeethBlast Tooth(
        Scene scene,
        SceneObject mouth,
        Sprite picture,
        int index,
        Vector2 root,
        Vector2 pointing
    )
    {
        // From the drawing's pixels, y down, to the head's, y up.
        var way = new Vector2(pointing.X, -pointing.Y);
        // The teeth grow larger towards the tip of the snout, as a crocodile's do.
        var size = 0.66f + 0.14f * (index % TeethInARow) / (TeethInARow - 1f);
        var at = new Vector2(root.X - 500, 500 - root.Y) + way * ToothRoot * size;
        var tooth = mouth
            .Add($"Teeth {index}")
            .At(scene.Pixels(at.X, at.Y))
            .Turned(z: MathF.Atan2(way.Y, way.X) * 180 / MathF.PI - 90)
            .Scaled(size);
        tooth.With(new SpriteRenderer(picture) { Order = 2 });
        tooth.With(new CircleCollider2D { Radius = scene.Pixels(46, 0).X, Offset = scene.Pixels(0, 8) });
        return tooth.Attach(new TeethBlast());
    }

    /// <summary>The snap: a ring of light, stars and puffs flung out of the shut jaws.</summary>
    private static SceneObject Burst(Scene scene, SceneObject head)
    {
        var burst = head.Add("Burst").At(scene.Pixels(0, -120));
        burst.With(
            new ParticleEmitter
            {
                Burst = 26,
                Duration = 0.05f,
                Shape = EmitterShape.Circle(0.6f),
                Life = (0.5f, 0.9f),
                Speed = (4, 9),
                Drag = 3,
                Size = (0.2f, 0.45f),
                Spin = (-360, 360),
                ColorOverLife = ColorRamp.Fading(1, 0.85f, 0),
                Palette = [Color.White, Palette.Sun, Palette.Peach, Palette.Rose],
                Textures = [Glints.Sparkle],
                WhenDone = WhenDone.Hide,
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
                    Life = 0.35f,
                    Speed = 0,
                    Size = 5,
                    SizeOverLife = new(0.3f, 1.2f),
                    ColorOverLife = ColorRamp.Fading(0.8f, 0),
                    Textures = [Glints.Ring],
                    SortLayer = SortLayer.Effects,
                }
            );
        return burst.Inactive();
    }

    /// <summary>A calm pond's edge: water at the top, reeds and a sandy bank where the crocodile lies.</summary>
    private static Sprite Pond() =>
        Backdrops.Drawn(
            $"""
                <linearGradient id="water" x2="0" y2="1"><stop stop-color="#bfe8f7"/><stop offset=".55" stop-color="#9fd8ee"/><stop offset="1" stop-color="#cdeaf3"/></linearGradient>
                <linearGradient id="bank" x2="0" y2="1"><stop stop-color="#fbe7c9"/><stop offset="1" stop-color="#f1d3ad"/></linearGradient>
                <rect x="-20" y="-20" width="1120" height="1960" fill="url(#water)"/>
                <g fill="none" stroke="#ffffff" stroke-opacity=".55" stroke-width="6" stroke-linecap="round">
                  <path d="M120 360C170 350 220 350 270 360"/><path d="M720 300C780 290 840 290 900 300"/><path d="M480 520C520 512 560 512 600 520"/>
                </g>
                <path d="M-20 1120C200 1060 420 1100 560 1080C760 1050 900 1090 1100 1060L1100 1940L-20 1940Z" fill="url(#bank)"/>
                <g stroke="#7fd9a0" stroke-width="12" stroke-linecap="round">
                  <path d="M70 1150L60 900"/><path d="M110 1150L130 940"/><path d="M980 1120L990 880"/><path d="M1020 1120L1000 930"/>
                </g>
            """
        );
}
