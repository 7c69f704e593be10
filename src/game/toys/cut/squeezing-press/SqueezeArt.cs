namespace Lull.Game.Toys.Cut.SqueezingPress;

/// <summary>The squeezing press's meshes and materials, its six soft things, their squeezed forms and their pictures.</summary>
public static class SqueezeArt
{
    /// <summary>The top of the tray, where the things sit; everything stands on this height.</summary>
    public const float TrayTop = 3.9f;

    /// <summary>The head's bottom face at rest, and at its lowest.</summary>
    public const float HeadUp = 7;

    public const float HeadDown = TrayTop + 0.3f;

    /// <summary>
    /// How much larger than life-size the things are made: as tall as the tray lies under the height at which they
    /// burst, so that the head bursts them as it meets them.
    /// </summary>
    private const float Size = 2;

    /// <summary>The head's radius, wide enough to come down over the largest thing.</summary>
    public const float HeadRadius = 1.7f;

    /// <summary>The housing that the ram slides out of: its bottom, which clears the head at rest, and its length.</summary>
    public const float HousingBottom = HeadUp + 0.5f;

    public const float HousingLength = 1.7f;

    /// <summary>How wide a squeezed thing spreads, and how many strands it sends out.</summary>
    private const float Spread = 1.8f;

    /// <summary>How wide the puddle spreads: a little past the head's rim, so that the strands run out beyond it.</summary>
    private const float PuddleSpread = 1.9f;

    private const int StrandCount = 12;

    /// <summary>How thick a squeezed thing lies on the tray.</summary>
    private const float PuddleHeight = 0.25f;

    private static readonly AssetFolder art = Art.Here();

    public static Sprite Picture(string name) => art.Sprite(name, detail: 0.4f);

    public static Material Paint => Material.Plastic(Color.Hex(0x62c3ee)) with { Gloss = 0.6f, Metalness = 0.1f };

    public static Material DarkPaint => Material.Plastic(Color.Hex(0x3d8fc0)) with { Gloss = 0.45f };

    public static Material Chrome => Material.Chrome() with { Texture = art.Svg("steel").ToSprite(detail: 0.4f) };

    public static Material Tray => Material.Glossy(Color.Hex(0xf6f2ff)) with { Gloss = 0.8f };

    public static Material Stripes =>
        Material.Plastic(Color.White) with
        {
            Texture = art.Svg("rim").ToSprite(detail: 0.5f),
            Gloss = 0.55f,
        };

    public static Mesh Base() => Shapes.RoundedBox(new(5.0f, 0.5f, 4.4f), radius: 0.16f, steps: 2);

    /// <summary>A shallow round dish that the things sit in.</summary>
    public static Mesh Dish() =>
        Shapes.Lathe(
            [
                new(0, 0),
                new(2.3f, 0),
                new(2.42f, 0.06f),
                new(2.44f, 0.24f),
                new(2.37f, 0.27f),
                new(2.3f, 0.12f),
                new(0, 0.1f),
            ],
            sides: 48,
            creaseAngle: 50
        );

    public static Mesh Column(float height) => Shapes.RoundedBox(new(0.8f, height, 0.8f), radius: 0.18f, steps: 2);

    public static Mesh Arm() => Shapes.RoundedBox(new(1.6f, 0.7f, 3.1f), radius: 0.2f, steps: 2);

    public static Mesh Housing() => Shapes.Cylinder(0.55f, HousingLength, bevel: 0.08f, sides: 32);

    /// <summary>The ram in two stages: the sleeve that slides out of the housing, and the rod that slides out of it.</summary>
    public static Mesh Sleeve() => Shapes.Cylinder(0.34f, 1.75f, bevel: 0.04f, sides: 28);

    public static Mesh Rod() => Shapes.Cylinder(0.22f, 1.8f, bevel: 0.03f, sides: 24);

    /// <summary>The round head, its striped rim, and its chrome face.</summary>
    public static Mesh Head() => Shapes.Cylinder(HeadRadius, 0.44f, bevel: 0.08f, sides: 56);

    public static Mesh Face() => Shapes.Cylinder(HeadRadius - 0.08f, 0.06f, bevel: 0.02f, sides: 56);

    public static SoftThing[] Things =>
        [
            new(
                "Slime",
                Blob(0.62f * Size, 0.52f * Size),
                Color.Hex(0x7fd9a0),
                [Color.Hex(0x7fd9a0), Color.Hex(0xb8f0cf), Color.Hex(0x4fc486)]
            )
            {
                Gloss = 0.95f,
            },
            new(
                "Ball",
                Shapes.Sphere(0.42f * Size, sides: 40),
                Color.Hex(0xff7a8a),
                [Color.Hex(0xff7a8a), Color.Hex(0xffd45e), Color.Hex(0xffb0ba)]
            ),
            new(
                "Jelly",
                Shapes.RoundedBox(new Vector3(0.8f, 0.78f, 0.8f) * Size, radius: 0.22f * Size, steps: 3),
                Color.Hex(0x9d8cf2),
                [Color.Hex(0x9d8cf2), Color.Hex(0x62c3ee), Color.Hex(0xd4ccff)]
            )
            {
                Gloss = 0.9f,
            },
            new(
                "Marshmallow",
                Shapes.Cylinder(0.42f * Size, 0.8f * Size, bevel: 0.2f * Size, sides: 40),
                Color.Hex(0xffe2e6),
                [Color.Hex(0xffe2e6), Color.Hex(0xffa9c0), Color.White]
            )
            {
                Gloss = 0.25f,
            },
            new(
                "Dough",
                Blob(0.55f * Size, 0.5f * Size),
                Color.Hex(0xffa463),
                [Color.Hex(0xffa463), Color.Hex(0xffd45e), Color.Hex(0xff7a8a)]
            ),
            new(
                "Star",
                Star(),
                Color.Hex(0xffd45e),
                [Color.Hex(0xffd45e), Color.Hex(0x7fd9a0), Color.Hex(0x62c3ee), Color.Hex(0xff7a8a)]
            ),
        ];

    /// <summary>A soft round lump, a little wider than high, that stands on its base.</summary>
    private static Mesh Blob(float radius, float height) =>
        new MeshBuilder()
            .Add(Shapes.Sphere(1, sides: 40), scale: new(radius, height, radius))
            .Deform(at => at with { Y = at.Y < 0 ? at.Y * 0.55f : at.Y })
            .Build();

    /// <summary>A puffy five-pointed star, lying on its back.</summary>
    private static Mesh Star()
    {
        var outline = Enumerable
            .Range(0, 10)
            .Select(i => Num.Direction(90 + 36 * i) * (i % 2 == 0 ? 0.62f : 0.3f) * Size)
            .ToArray();
        return new MeshBuilder()
            .Add(
                Shapes.Extrusion(Outlines.Smooth(outline, 2, true), 0.78f * Size, bevel: 0.3f * Size),
                angles: new(90, 0, 0)
            )
            .Build();
    }

    public static Material Body(SoftThing thing) =>
        Material.Plastic(thing.Body) with
        {
            Gloss = thing.Gloss,
            Glow = thing.Body.WithAlpha(0.1f),
        };

    /// <summary>
    /// The thing squashed to a puddle of its own shape, a star to a flat star and a cube to a flat square, spread wide
    /// with a wavy edge, and thin enough to lie under the head at its lowest.
    /// </summary>
    public static Mesh Puddle(SoftThing thing)
    {
        var (low, high) = (thing.Shape.Positions.Min(at => at.Y), thing.Shape.Positions.Max(at => at.Y));
        var widest = thing.Shape.Positions.Max(at => new Vector2(at.X, at.Z).Length());
        return new MeshBuilder()
            .Add(thing.Shape)
            .Deform(at =>
            {
                var angle = MathF.Atan2(at.Z, at.X);
                var wave = 1 + 0.1f * MathF.Sin(5 * angle) + 0.05f * MathF.Sin(9 * angle + 1);
                var across = PuddleSpread / widest * wave;
                return new(at.X * across, PuddleHeight * (at.Y - low) / (high - low), at.Z * across);
            })
            .Build();
    }

    /// <summary>
    /// The strands that squirt out from under the head: soft tubes that wander outwards over the tray, thinning to
    /// their tips, each curled its own way.
    /// </summary>
    public static Mesh[] Strands(int seed)
    {
        var random = new Random(seed);
        var strands = new Mesh[StrandCount];
        for (var i = 0; i < StrandCount; i++)
        {
            var heading = 360f * i / StrandCount + random.NextSingle() * 24;
            var length = Spread * (0.7f + 0.45f * random.NextSingle());
            var curl = (random.NextSingle() - 0.5f) * 70;
            var path = Enumerable
                .Range(0, 9)
                .Select(step =>
                {
                    var share = step / 8f;
                    var along = Num.Direction(heading + curl * share * share) * (0.8f + length * share);
                    // Over the puddle's edge and down to the tray.
                    return new Vector3(along.X, 0.1f + 0.16f * MathF.Sin(share * MathF.PI), along.Y);
                })
                .ToArray();
            var thickness = 0.15f + 0.09f * random.NextSingle();
            strands[i] = Shapes.Tube(path, share => thickness * (1.15f - 0.55f * share), TubeCaps.Round, sides: 10);
        }
        return strands;
    }
}
