using Velmora;

namespace Lull.Game.Toys.Make.MirrorCleaning;

/// <summary>Mirror cleaning's objects, tuning and wiring: two whole copies of the toy, of which the remote switch wakes one.</summary>
public static class MirrorCleaningScene
{
    /// <summary>The cloths lie on a layer of their own, which the mirror pick does not look at.</summary>
    public const int ClothLayer = 1;

    /// <summary>Where the mirrors hang, in pixels above the middle of the screen.</summary>
    private const float MirrorHeight = 50;

    /// <summary>The cloth's wiping width in pixels, and how softly its edge fades.</summary>
    private const float WipeWidth = 170;

    private const float WipeSoftness = 0.8f;

    /// <summary>The share of the way to the pointer that a cloth covers in a sixtieth of a second: close, but not stiff.</summary>
    private const float ClothFollow = 0.55f;

    /// <summary>How much larger than its drawing the cloth is, where it rests from the frame's lower right corner in pixels,
    /// and the reach of its collider in the drawing's pixels (a good margin round the drawing).</summary>
    private const float ClothScale = 1.5f;

    private static readonly Vector2 ClothRest = new(-120, 110);
    private static readonly Vector2 ClothReach = new(280, 250);

    private const int ShineOrder = 2;
    private const float ShineSeconds = 0.9f;
    private const float ShineStrength = 0.9f;

    /// <summary>
    /// White light wherever the picture (the glass's outline) is opaque, in a slanting band at values[0].x with a thin
    /// echo behind it, as bright as values[0].y.
    /// </summary>
    private const string ShineShader = """
        vec4 shade(vec2 uv)
        {
            float inside = smoothstep(0.3, 0.6, texture(picture, uv).a);
            float along = uv.x - uv.y * 0.5 - values[0].x;
            float echo = along + 0.2;
            float band = exp(-along * along / 0.006) + 0.6 * exp(-echo * echo / 0.002);
            return vec4(min(band, 1.0) * values[0].y * inside);
        }
        """;

    private static readonly AssetFolder art = Art.Here();

    /// <summary>The light along the edge of a fresh wipe.</summary>
    private static readonly Color Gleam = Color.White.WithAlpha(0.55f);

    public static readonly MenuEntry Entry = new("MirrorCleaning", "Mirror", art, Build)
    {
        GameName = GameName.Mirror_Cleaning,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Default,
        InGameAd = false,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera();
        var a = AddVariant(scene, camera, "A", MirrorDesign.Classic, "wall-classic");
        var b = AddVariant(scene, camera, "B", MirrorDesign.Vanity, "wall-tiles");
        scene.Add("Variants").With(new ABTestingGame { A = a, B = b });
    }

    private static SceneObject AddVariant(Scene scene, Camera camera, string test, MirrorDesign[] designs, string wall)
    {
        var root = scene.Add($"Variant {test}");
        var bg = root.Add("Wall")
            .With(new SpriteRenderer(MirrorArt.Wall(wall)) { Size = new(10.7f, 19), SortLayer = SortLayer.Backdrop })
            .Get<SpriteRenderer>();
        var canvas = root.Add("Canvas").With(new UiRect(Screen.Size)).With(new Canvas());
        var items = ItemRow.AddTo(canvas, [.. designs.Select(MirrorArt.Framed)]);
        var mirrors = designs
            .Select((design, index) => AddMirror(root, camera, design, seed: 11 * index + test[0]))
            .ToArray();

        var toy = root.Add("Mirror Cleaning");
        var squeak = toy.Attach(
            new AudioSource(MirrorCleaningSounds.Squeak())
            {
                Loops = true,
                Volume = 0,
                PlaysOnActivation = true,
            }
        );
        toy.With(new MutedBySetting(squeak));
        var controller = toy.Attach(
            new CleaningMirror
            {
                test = test,
                bg_sp = bg,
                bolt_fx = squeak,
                mirrors = mirrors,
                choice = toy.Attach(
                    new ItemPicker("mirror" + test, items)
                    {
                        Free = [0, 1],
                        ReportsRequests = true,
                        StoredKey = "Mirror" + test,
                        Items = mirrors,
                        WaitsForReward = true,
                        IgnoresRepeat = true,
                    }
                ),
                audiosource = toy.Attach(new AudioSource()),
                success_clip = CommonSounds.Success(),
                confetti = canvas.AddConfetti(),
                mirrorLayers = ~(1 << ClothLayer),
            }
        );
        controller.choice.Chosen += controller.Choose;
        canvas.AddRoundButton("Restart", Icon.Restart, controller.Restart).At(Zones.ToyButton);
        Hint.AddTo(canvas, "Pick up the cloth and wipe", () => controller.mirror?._scratchCard.IsScratching == true);
        return root.Inactive();
    }

    private static SceneObject AddMirror(SceneObject root, Camera camera, MirrorDesign design, int seed)
    {
        var scene = Stage.Scene;
        var body = root.Add(design.Name)
            .Tagged(CleaningMirror.MirrorTag)
            .At(scene.Pixels(0, MirrorHeight))
            .With(new SpriteRenderer(MirrorArt.Framed(design)))
            .With(new BoxCollider2D { Size = scene.Pixels(design.GlassHalf.X * 2, design.GlassHalf.Y * 2) });

        var grimePicture = MirrorArt.Grime(design, seed);
        var grime = body.Add("Grime").With(new SpriteRenderer { Order = 1 });
        var card = grime.Attach(
            new ScratchCard
            {
                RenderTextureQuality = Quality.Low,
                isMirror = true,
                Gleam = Gleam,
            }
        );
        var meter = grime.Attach(new EraseProgress { Card = card });
        // The cloth switches the input on while it is held.
        grime.With(
            new ScratchCardManager
            {
                MainCamera = camera,
                Card = card,
                Progress = meter,
                RenderType = ScratchCardRenderType.SpriteRenderer,
                SpriteCard = grime,
                ScratchSurfaceSprite = grimePicture,
                EraseTexture = new(WipeWidth, WipeSoftness),
                InputEnabled = false,
            }
        );
        body.With(new Mirror { _scratchCard = card, _eraseProgress = meter });
        AddShine(body, grimePicture, meter);
        AddCloth(body, camera, design, card);
        return body.Inactive();
    }

    /// <summary>When the glass is wholly clean, a band of light sweeps across it, inside the glass's outline.</summary>
    private static void AddShine(SceneObject mirror, Sprite glass, EraseProgress meter)
    {
        var light = new Effect(ShineShader);
        var shine = mirror.Add("Shine").With(new SpriteRenderer(glass) { Order = ShineOrder, Effect = light });
        shine.With(
            new Animator(
                new Clip("Sweep", ShineSeconds)
                    .Drive(
                        share => light.Values[0] = new(Num.Lerp(-0.8f, 1.3f, share), ShineStrength, 0, 0),
                        Ease.InOutSine
                    )
                    .AtEnd(() => shine.Active = false)
            )
        );
        shine.Inactive();
        meter.OnProgress += progress => shine.Active |= progress == 1;
    }

    /// <summary>
    /// The cloth rests over the frame's lower right corner, where the thumb finds it, large enough to read as the thing to
    /// pick up; its collider reaches well past its picture, so that a press near it takes it. It trails glints while it wipes.
    /// </summary>
    private static void AddCloth(SceneObject mirror, Camera camera, MirrorDesign design, ScratchCard card)
    {
        var scene = Stage.Scene;
        var rest = design.Size / 2 * new Vector2(1, -1) + ClothRest;
        var cloth = mirror.Add("Cloth").At(scene.Pixels(rest.X, rest.Y)).Turned(z: -14).Scaled(ClothScale);
        cloth.Layer = ClothLayer;
        cloth.With(new SpriteRenderer(MirrorArt.Cloth(design.Cloth)) { Order = 3 });
        cloth.With(new BoxCollider2D { Size = scene.Pixels(ClothReach.X, ClothReach.Y) });
        var drag = cloth.Attach(
            new PaintDrag
            {
                DragSpeed = ClothFollow,
                screenPoint = new(0, 0, -camera.Owner.Position.Z),
                _scratchCard = card,
            }
        );
        var glints = cloth
            .Add("Glints")
            .Attach(
                new ParticleEmitter
                {
                    Loops = true,
                    Emits = false,
                    RateOverDistance = 3.5f,
                    Shape = EmitterShape.Circle(0.7f),
                    Life = (0.35f, 0.8f),
                    Speed = (0.1f, 0.5f),
                    Size = (0.12f, 0.3f),
                    Spin = (-90, 90),
                    Textures = [Glints.Sparkle],
                    Blend = Blend.Additive,
                    SortLayer = SortLayer.Effects,
                    SizeOverLife = new(0, 1, 0.6f, 0),
                }
            );
        drag.ActionDownEvent += () => glints.Emits = true;
        drag.ActionUpEvent += () => glints.Emits = false;
    }
}
