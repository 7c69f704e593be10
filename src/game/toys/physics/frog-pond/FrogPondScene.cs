/*
 * Sets out the whole pond when Entry's Build delegate is called. Build makes the camera, water and
 * edge sensors, then the four pad templates, the ripple pool with its controller, and the growing
 * places that all receive the same templates. One pad is then spawned by hand to carry the frog.
 * Meshes, materials and sounds made outside the template lambdas are captured by them, so the pads
 * of a kind share them. What happens in play is left to the attached components, except the frog's
 * leap, which is written out here as an animation clip.
 */
namespace Lull.Game.Toys.Physics.FrogPond;

/// <summary>
/// The frog and lotus pond's objects, tuning and wiring: a drifting pond seen from above, lily pads of four kinds, two
/// of them with a lotus flower, the places where new pads grow, a frog on the first pad, and the ripples.
/// </summary>
public static class FrogPondScene
{
    /// <summary>The camera looks straight down from this height, so a held pad is pulled at the water's level.</summary>
    private const float CameraHeight = LotusWaterGameController.HoldDistance;

    /// <summary>
    /// Layers are plain numbers here and become bit masks where the controller is made: 1 &lt;&lt;
    /// 2 gives 4 for what can be dragged, and 1 &lt;&lt; 3 gives 8 for the sensors. A layer must be
    /// shifted before it is used as a mask.
    /// </summary>
    private const int PadLayer = 2;
    private const int SensorLayer = 3;

    /// <summary>A pad's radius before it grows to its scale, and its thickness.</summary>
    private const float PadRadius = 0.52f;

    /// <summary>
    /// Also the height at which the leaf, the flower and the frog are set on the pad, so a thicker
    /// pad raises all three.
    /// </summary>
    private const float PadThickness = 0.05f;

    /// <summary>Where new pads grow, round the middle of the view.</summary>
    private static readonly Vector3[] SpawnPoints =
    [
        new(-1.35f, 0, 2.45f),
        new(1.35f, 0, 2.2f),
        new(-1.45f, 0, -0.4f),
        new(1.4f, 0, 0.35f),
        new(0.1f, 0, -2.55f),
    ];

    /// <summary>Beyond these, a drifting pad is gone.</summary>
    private static readonly Vector2 PondEdge = new(3.4f, 5);

    private const int Ripples = 16;

    /// <summary>
    /// Pads lie at height 0, so this leaves a gap of 0.1 in which ripples show above the water and
    /// below the leaves.
    /// </summary>
    private const float WaterLevel = -0.1f;

    /// <summary>
    /// Must stay above Entry: static fields are initialised in the order they are written, and
    /// Entry passes this folder on as it is built.
    /// </summary>
    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("Frog", "Lotus Pond", art, Build)
    {
        GameName = GameName.Frog,
        GameType = GameType.Casual,
        GameCategory = GameCategory.Default,
        InGameAd = true,
    };

    private static void Build(Scene scene)
    {
        // The tiny step back in Z keeps the view from being exactly vertical, where looking at the
        // origin would leave no defined upward direction for the picture.
        var camera = scene.AddCamera(new(0, CameraHeight, -0.001f), Vector3.Zero, fieldOfView: 40);
        camera.Far = 40;
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0x7fd4e6), Color.Hex(0x62c3ee)));
        Studio.Light(new(-0.45f, 0.85f, 0.3f));
        var water = AddWater(scene);
        AddEdges(scene);

        var kinds = PadKinds();
        var toy = scene.Add("Pond");
        // The pool is given the ripple template and a count of 16. Its ripples switch themselves
        // off when spent instead of being destroyed, which is what lets them be used again.
        toy.Attach(new ObjectsPooling(new pool(Ripple(), Ripples)));
        toy.Attach(
            new LotusWaterGameController
            {
                _layer = 1 << SensorLayer,
                audiosource = toy.Attach(new AudioSource()),
                _rippleFx = [FrogPondSounds.Plip(), FrogPondSounds.Lap(), FrogPondSounds.Gurgle()],
                spawnGap = 0.55f,
                draggableLayers = 1 << PadLayer,
            }
        );
        // Each growing place is a trigger, so it notices pads without pushing them. The index
        // serves only to name the object.
        foreach (var (point, index) in SpawnPoints.Select((point, index) => (point, index)))
        {
            var spawn = scene.Add($"Spawn {index}").At(point);
            spawn.Layer = SensorLayer;
            spawn.Attach(
                new CylinderCollider
                {
                    Radius = 0.5f,
                    Height = 0.4f,
                    IsTrigger = true,
                }
            );
            // All five places are handed the same array, so a change to it would show at each of
            // them.
            spawn.Attach(new Lotus { _lotusSpawn = kinds });
        }

        // The frog's own pad, in the middle of the pond.
        var first = kinds[1].Spawn(position: new Vector3(0.1f, 0, 0.55f));
        // This pad is set straight to its full scale. The frog's own scale is worked out from the
        // same value, so the two must agree.
        first.LocalScale = Lotus.Grown;
        // The template leaves the frog unset, and only this pad is given one. Its kind, the
        // second, has no flower, which would otherwise stand where the frog sits.
        first.Get<LotusDrag>().frog = AddFrog(scene, first);
        // The field called material receives the water's renderer, and the effect sits on the same
        // object as that renderer.
        water.Owner.Attach(new ParallexEffect { scrollSpeed = new(0.012f, 0.02f), material = water });
    }

    private static MeshRenderer AddWater(Scene scene)
    {
        // The plane is 12 by 20 and the tiling 3 by 5, so each repeat covers a square of 4 by 4
        // units. Change the two together or the drawing stretches. The sprite must be made
        // repeating for the tiling to work.
        var material = Material.Plastic(Color.White) with
        {
            Texture = art.Sprite("water", detail: 0.5f, repeats: true),
            Tiling = new(3, 5),
            Gloss = 0.7f,
        };
        // The water lies a little under the pads, and the ripples between the two.
        var water = scene
            .Add("Water")
            .Tagged(LotusWaterGameController.WaterTag)
            .At(0, WaterLevel, 0)
            .With(new MeshRenderer(Shapes.Plane(new(12, 20)), material) { CastsShadows = false });
        // The box is 0.1 thick and centred 0.05 down, so its top face lies exactly on the visible
        // surface.
        water.Attach(new BoxCollider { Size = new(12, 0.1f, 20), Centre = new(0, -0.05f, 0) });
        return water.Get<MeshRenderer>();
    }

    /// <summary>Sensors out of sight round the pond, which take away what drifts past them.</summary>
    private static void AddEdges(Scene scene)
    {
        // Each strip is 1 thick and centred on the pond's edge, so the side ones begin at 2.9 and
        // the end ones at 4.5. The added 2 makes them 12 and 8.8 long, enough to overlap at the
        // corners and leave no gap there. They reach from 1 below the pads' level to 1 above.
        foreach (
            var (at, size) in (ReadOnlySpan<(Vector3, Vector3)>)
                [
                    (new(-PondEdge.X, 0, 0), new(1, 2, 2 * PondEdge.Y + 2)),
                    (new(PondEdge.X, 0, 0), new(1, 2, 2 * PondEdge.Y + 2)),
                    (new(0, 0, -PondEdge.Y), new(2 * PondEdge.X + 2, 2, 1)),
                    (new(0, 0, PondEdge.Y), new(2 * PondEdge.X + 2, 2, 1)),
                ]
        )
        {
            // The edges share a layer with the growing places, so it is the tag that tells the two
            // apart.
            var edge = scene.Add("Edge").Tagged(LotusDrag.Remover).At(at);
            edge.Layer = SensorLayer;
            edge.Attach(new BoxCollider { Size = size, IsTrigger = true });
        }
    }

    /// <summary>The four kinds of pad: two greens plain, and two with a lotus flower on them.</summary>
    private static Template[] PadKinds()
    {
        // One leaf mesh serves all four kinds, which differ in material and flower.
        var leaf = Shapes.Extrusion(PadOutline(), PadThickness, bevel: 0.015f);
        var bump = FrogPondSounds.Bump();
        (string Tag, Color Light, Color Body, Color Edge, Color? Flower)[] kinds =
        [
            ("Lotus_01", Color.Hex(0xc8f2b8), Color.Hex(0x8fd98a), Color.Hex(0x4f9f5a), null),
            ("Lotus_02", Color.Hex(0xb9efc4), Color.Hex(0x7fd9a0), Color.Hex(0x3fa36e), null),
            ("Lotus_03", Color.Hex(0xd6f2b0), Color.Hex(0xa6d96f), Color.Hex(0x6a9f3f), Palette.Rose),
            ("Lotus_04", Color.Hex(0xb5eadb), Color.Hex(0x6fd0b4), Color.Hex(0x3b9a85), Color.Hex(0xffd0dc)),
        ];
        // The outer lambda runs once per kind while the array is filled, making that kind's
        // material and flower mesh. The inner one furnishes a pad, so anything costly belongs
        // outside it.
        return
        [
            .. kinds.Select(kind =>
            {
                // The left-hand colours are those looked for in the drawing and must match it.
                // Three of them are Lotus_02's own, so for that kind they map to themselves; the
                // fourth becomes the kind's edge colour, darkened.
                var material = Material.Plastic(Color.White) with
                {
                    Texture = art.Svg("pad")
                        .Recoloured(
                            (0xb9efc4, kind.Light),
                            (0x7fd9a0, kind.Body),
                            (0x3fa36e, kind.Edge),
                            (0x2f8a5a, kind.Edge.Darker(0.2f))
                        )
                        .ToSprite(detail: 0.4f),
                    Gloss = 0.55f,
                };
                // Stays null for the plain kinds, and the template then adds no flower object.
                var flower = kind.Flower is { } petals ? Flower(petals) : null;
                return new Template(
                    kind.Tag,
                    pad =>
                    {
                        // Must be the layer in the controller's draggableLayers mask, or the pad
                        // falls outside what can be dragged.
                        pad.Layer = PadLayer;
                        // The outline is drawn upright in X and Y, and the quarter turn about X
                        // lays it flat on the water.
                        pad.Add("Leaf").Turned(x: 90).At(0, PadThickness, 0).With(new MeshRenderer(leaf, material));
                        if (flower is not null)
                            pad.Add("Flower")
                                .At(-0.12f, PadThickness, 0.1f)
                                .With(new MeshRenderer(flower, Material.Plastic(Color.White) with { Gloss = 0.5f }));
                        // A full cylinder of the leaf's radius, so the notch counts as part of the
                        // pad for touches and collisions.
                        pad.Attach(
                            new CylinderCollider
                            {
                                Radius = PadRadius,
                                Height = 0.12f,
                                Centre = new(0, 0.03f, 0),
                            }
                        );
                        // With no gravity and these locks, a pad can only slide across the water
                        // and spin about the vertical; it can't sink, rise or tip. The angular
                        // drag lets a spin die away.
                        var body = pad.Attach(
                            new Body
                            {
                                UsesGravity = false,
                                Mass = 1,
                                AngularDrag = 1.5f,
                                Locks = AxisLocks.MoveY | AxisLocks.TurnX | AxisLocks.TurnZ,
                            }
                        );
                        // Comes after the body because it is handed that body.
                        pad.Attach(
                            new LotusDrag
                            {
                                audiosource = pad.Attach(new AudioSource()),
                                hit = bump,
                                rb = body,
                            }
                        );
                    }
                )
                {
                    Tag = kind.Tag,
                };
            }),
        ];
    }

    /// <summary>A round leaf with a notch cut to its middle, as a lily pad has.</summary>
    private static Vector2[] PadOutline()
    {
        // Forty steps give 41 rim points, as the loop includes both ends, and the point near the
        // middle makes 42.
        const int Steps = 40;
        var points = new List<Vector2> { new(0.04f, 0) };
        for (var i = 0; i <= Steps; i++)
        {
            // Leaving out 0.22 radians on each side of the X axis opens a notch of 0.44, about 25
            // degrees. The cast keeps the division from being done in whole numbers, which would
            // give 0 until the last step.
            var angle = float.Lerp(0.22f, MathF.Tau - 0.22f, (float)i / Steps);
            points.Add(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * PadRadius);
        }
        return [.. points];
    }

    /// <summary>A lotus flower: two rings of pointed petals round a golden heart, in the flower's colour.</summary>
    private static Mesh Flower(Color petals)
    {
        var builder = new MeshBuilder();
        var petal = Shapes.Sphere(0.5f, sides: 14);
        for (var ring = 0; ring < 2; ring++)
        for (var i = 0; i < 7; i++)
        {
            // Seven petals stand about 51.4 degrees apart. The second ring starts half a step on,
            // at about 25.7, so its petals fill the gaps of the first.
            var turn = (i + 0.5f * ring) * 360f / 7;
            var lift = ring == 0 ? 24 : 48;
            // The matrices apply from first to last: shape the petal, push it outwards along Z,
            // tilt its outer end up, then swing it round the flower. Swinging before pushing would
            // pile the petals up on one side.
            var placement =
                Matrix4x4.CreateScale(0.09f, 0.05f, 0.2f)
                * Matrix4x4.CreateTranslation(0, 0.02f, 0.11f - 0.03f * ring)
                * Matrix4x4.CreateRotationX(-lift * MathF.PI / 180)
                * Matrix4x4.CreateRotationY(turn * MathF.PI / 180);
            builder.Add(petal, placement, ring == 0 ? petals : Color.Lerp(petals, Color.White, 0.35f));
        }
        builder.Add(
            petal,
            Matrix4x4.CreateScale(0.09f, 0.06f, 0.09f) * Matrix4x4.CreateTranslation(0, 0.06f, 0),
            Palette.Sun
        );
        return builder.Build();
    }

    /// <summary>A round little frog sitting on the pad, and its leap off it into the water.</summary>
    private static Frog AddFrog(Scene scene, SceneObject pad)
    {
        var green = Material.Plastic(Color.Hex(0x7fd9a0)) with { Gloss = 0.7f };
        // The inverse of the pad's grown scale cancels what the frog inherits from its parent, so
        // the sizes below hold as written.
        var frog = pad.Add("Frog")
            .At(0, PadThickness + 0.02f, -0.05f)
            .Scaled(1 / Lotus.Grown.X, 1 / Lotus.Grown.Y, 1 / Lotus.Grown.Z);
        // The eyes lie towards negative Z and the haunches towards positive Z, so the frog faces
        // the way the leap carries it.
        var look = new MeshBuilder()
            .Add(
                Shapes.Sphere(0.5f),
                Matrix4x4.CreateScale(0.5f, 0.3f, 0.56f) * Matrix4x4.CreateTranslation(0, 0.14f, 0),
                Color.Hex(0x7fd9a0)
            )
            .Add(
                Shapes.Sphere(0.5f),
                Matrix4x4.CreateScale(0.36f, 0.2f, 0.34f) * Matrix4x4.CreateTranslation(0, 0.2f, -0.2f),
                Color.Hex(0x8fe3ab)
            )
            .Add(
                Shapes.Sphere(0.5f),
                Matrix4x4.CreateScale(0.15f) * Matrix4x4.CreateTranslation(-0.11f, 0.3f, -0.26f),
                Color.White
            )
            .Add(
                Shapes.Sphere(0.5f),
                Matrix4x4.CreateScale(0.15f) * Matrix4x4.CreateTranslation(0.11f, 0.3f, -0.26f),
                Color.White
            )
            .Add(
                Shapes.Sphere(0.5f),
                Matrix4x4.CreateScale(0.07f) * Matrix4x4.CreateTranslation(-0.11f, 0.36f, -0.3f),
                Palette.Ink
            )
            .Add(
                Shapes.Sphere(0.5f),
                Matrix4x4.CreateScale(0.07f) * Matrix4x4.CreateTranslation(0.11f, 0.36f, -0.3f),
                Palette.Ink
            )
            .Add(
                Shapes.Sphere(0.5f),
                Matrix4x4.CreateScale(0.16f, 0.08f, 0.3f) * Matrix4x4.CreateTranslation(-0.26f, 0.06f, 0.12f),
                Color.Hex(0x5fc08a)
            )
            .Add(
                Shapes.Sphere(0.5f),
                Matrix4x4.CreateScale(0.16f, 0.08f, 0.3f) * Matrix4x4.CreateTranslation(0.26f, 0.06f, 0.12f),
                Color.Hex(0x5fc08a)
            )
            .Add(
                Shapes.Sphere(0.5f),
                Matrix4x4.CreateScale(0.1f, 0.06f, 0.12f) * Matrix4x4.CreateTranslation(-0.17f, 0.05f, -0.22f),
                Color.Hex(0x5fc08a)
            )
            .Add(
                Shapes.Sphere(0.5f),
                Matrix4x4.CreateScale(0.1f, 0.06f, 0.12f) * Matrix4x4.CreateTranslation(0.17f, 0.05f, -0.22f),
                Color.Hex(0x5fc08a)
            )
            .Build();
        // The mesh carries a colour for each part, so the material is made white to leave them
        // untinted.
        frog.Add("Look").With(new MeshRenderer(look, green with { Color = Color.White }));

        // The animator's clips need this component's methods, and the component needs the
        // animator, so anim starts as null and is filled in below. Nothing may use it before then.
        var component = frog.Attach(
            new Frog
            {
                anim = null!,
                ripple = Splash(),
                audiosource = frog.Attach(new AudioSource()),
                frogClip = FrogPondSounds.Croak(),
            }
        );
        // The leap: up and forward off the pad, down into the water a unit ahead, where it splashes and is gone.
        Vector3? from = null;
        // The leap stretches only this child, leaving the scale that offsets the pad's on the frog
        // itself. The name must match the one given to the child above.
        var body = frog.FindChild("Look")!;
        component.anim = frog.Attach(
            new Animator(
                new Clip("Sit", 1).Looping(),
                new Clip("Leap", 0.55f)
                    .OnTrigger(Frog.Jump)
                    .Drive(t =>
                    {
                        // The leap starts from wherever the frog sits when it is asked for.
                        from ??= frog.Position;
                        // The first term is an arc that is zero at both ends, and the second pulls
                        // the end below the start. Halfway, the frog is about 0.34 up and 0.55
                        // ahead; at t = 1 it is 0.25 below its start and 1.1 ahead.
                        frog.Position = from.Value + new Vector3(0, 1.6f * t * (1 - t) - 0.25f * t * t, -1.1f * t);
                        // Halfway, the body is 0.85 as wide and 1.3 times as tall; at both ends it
                        // has its normal shape.
                        body.LocalScale = new Vector3(1 - 0.6f * t * (1 - t), 1 + 1.2f * t * (1 - t), 1);
                    })
                    .At(0.5f, component.Ripplefxshow)
                    .AtEnd(() =>
                    {
                        // Forgets the starting place, so that a frog made active again would leap
                        // from where it then sits and not from the old spot.
                        from = null;
                        component.DisableTheGameObj();
                    })
            )
        );
        return component;
    }

    /// <summary>A pooled ripple: a ring that spreads on the water and fades, then goes back to the pool.</summary>
    private static Template Ripple() =>
        new("Ripple", ripple => SpreadingRing(ripple, hidesWhenDone: true))
        {
            Tag = LotusWaterGameController.RipplePool,
        };

    /// <summary>The frog's splash: two rings and a spray of drops, gone when done.</summary>
    private static Template Splash() =>
        new(
            "Splash",
            splash =>
            {
                // Neither ring may hide its object when done: this one sits on the splash itself,
                // and switching that off would cut short the second ring and the drops.
                SpreadingRing(splash, hidesWhenDone: false);
                SpreadingRing(splash.Add("Second").Scaled(0.6f), hidesWhenDone: false);
                splash.With(
                    new ParticleEmitter
                    {
                        Burst = 18,
                        Duration = 0.05f,
                        Shape = EmitterShape.Circle(0.2f),
                        Life = (0.4f, 0.7f),
                        Speed = (1, 2.4f),
                        Gravity = new(0, -6, 0),
                        Size = (0.05f, 0.11f),
                        ColorOverLife = ColorRamp.Fading(0.9f, 0.8f, 0),
                        Palette = [Color.White, Color.Hex(0xd8f3ff)],
                        Textures = [Specks.Dot],
                        SortLayer = SortLayer.Effects,
                    }
                );
                // The last drops are gone by about 0.75 seconds, the burst's 0.05 plus the longest
                // life of 0.7, so they have faded before the splash is removed.
                splash.DestroyAfter(1.4f);
            }
        );

    /// <summary>
    /// For a pooled ripple the callback switches the owner off when the ring is done. Otherwise
    /// null is passed, and whoever made the owner must see to its removal.
    /// </summary>
    private static void SpreadingRing(SceneObject owner, bool hidesWhenDone)
    {
        owner.Attach(new RippleSfx());
        owner.AddSpreadingRing(whenDone: hidesWhenDone ? () => owner.Active = false : null);
    }
}
