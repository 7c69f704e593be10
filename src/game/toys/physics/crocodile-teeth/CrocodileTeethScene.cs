namespace Lull.Game.Toys.Physics.CrocodileTeeth;

/// <summary>
/// Crocodile teeth's objects, tuning and wiring: a glossy toy crocodile gaping wide with twelve teeth round its mouth,
/// the same crocodile with its jaws snapped shut, and the burst and bang of the snap.
/// </summary>
public static class CrocodileTeethScene
{
    private const float HalfHeight = 5;

    /// <summary>The head's drawing is 900 by 1100 pixels, its middle this far above the middle of the screen.</summary>
    private const float HeadY = 0;

    /// <summary>The mouth's rim in the drawing: its middle below the head's, and its radii, in pixels.</summary>
    private static readonly Vector2 MouthMiddle = new(0, -50);

    private static readonly Vector2 Rim = new(272, 232);

    private const int Teeth = 12;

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
        var open = head.Add("Open").With(new SpriteRenderer(art.Sprite("open", detail: 0.7f)) { Order = 0 });
        var shut = head.Add("Closed")
            .With(new SpriteRenderer(art.Sprite("closed", detail: 0.7f)) { Order = 0 })
            .Inactive();
        var tooth = art.Sprite("tooth", detail: 0.8f);
        var teeth = Enumerable.Range(0, Teeth).Select(index => Tooth(scene, open, tooth, index)).ToArray();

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

    /// <summary>A tooth on the rim of the mouth, standing on the gum and pointing in towards the middle.</summary>
    private static TeethBlast Tooth(Scene scene, SceneObject mouth, Sprite picture, int index)
    {
        // Evenly round the rim, starting at the bottom, so that the lower jaw and the upper one get their share.
        var angle = -MathF.PI / 2 + (index + 0.5f) * MathF.Tau / Teeth;
        var at = MouthMiddle + new Vector2(MathF.Cos(angle) * Rim.X, MathF.Sin(angle) * Rim.Y);
        var pointing = MathF.Atan2(-MathF.Sin(angle), -MathF.Cos(angle)) * 180 / MathF.PI - 90;
        var tooth = mouth
            .Add($"Teeth {index}")
            .At(scene.Pixels(at.X, at.Y))
            .Turned(z: pointing)
            .Scaled(0.9f + 0.2f * MathF.Abs(MathF.Sin(angle)));
        tooth.With(new SpriteRenderer(picture) { Order = 1 });
        tooth.With(new CircleCollider2D { Radius = scene.Pixels(46, 0).X, Offset = scene.Pixels(0, 12) });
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
