namespace Lull.Game.Toys.Cut.SqueezingPress;

/// <summary>The squeezing press's meshes and materials, its six soft things, their squeezed forms and their pictures.</summary>
public static class SqueezeArt
{
    /// <summary>The top of the tray, where the things sit; everything stands on this height.</summary>
    public const float TrayTop = 4.75f;

    /// <summary>The head's bottom face at rest, and at its lowest.</summary>
    public const float HeadUp = 7;

    public const float HeadDown = 4.97f;

    /// <summary>How wide a squeezed thing spreads, and how many strands it sends out.</summary>
    private const float Spread = 1;

    private const int StrandCount = 9;

    /// <summary>How thick a squeezed thing lies on the tray.</summary>
    private const float PuddleHeight = 0.17f;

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

    public static Mesh Base() => Shapes.RoundedBox(new(3.4f, 0.5f, 2.4f), radius: 0.12f, steps: 2);

    /// <summary>A shallow round dish that the things sit in.</summary>
    public static Mesh Dish() =>
        Shapes.Lathe(
            [
                new(0, 0),
                new(1.45f, 0),
                new(1.55f, 0.06f),
                new(1.56f, 0.22f),
                new(1.5f, 0.25f),
                new(1.44f, 0.12f),
                new(0, 0.1f),
            ],
            sides: 48,
            creaseAngle: 50
        );

    public static Mesh Column() => Shapes.RoundedBox(new(0.6f, 5.8f, 0.6f), radius: 0.14f, steps: 2);

    public static Mesh Arm() => Shapes.RoundedBox(new(1.3f, 0.6f, 2.1f), radius: 0.16f, steps: 2);

    public static Mesh Housing() => Shapes.Cylinder(0.38f, 2.2f, bevel: 0.06f, sides: 32);

    public static Mesh Rod() => Shapes.Cylinder(0.16f, 2.5f, bevel: 0.02f, sides: 24);

    /// <summary>The round head, its striped rim, and its chrome face.</summary>
    public static Mesh Head() => Shapes.Cylinder(1.05f, 0.34f, bevel: 0.06f, sides: 48);

    public static Mesh Face() => Shapes.Cylinder(0.98f, 0.05f, bevel: 0.02f, sides: 48);

    public static SoftThing[] Things =>
        [
            new(
                "Slime",
                Blob(0.62f, 0.52f),
                Color.Hex(0x7fd9a0),
                [Color.Hex(0x7fd9a0), Color.Hex(0xb8f0cf), Color.Hex(0x4fc486)]
            )
            {
                Gloss = 0.95f,
            },
            new(
                "Ball",
                Shapes.Sphere(0.42f, sides: 32),
                Color.Hex(0xff7a8a),
                [Color.Hex(0xff7a8a), Color.Hex(0xffd45e), Color.Hex(0xffb0ba)]
            ),
            new(
                "Jelly",
                Shapes.RoundedBox(new(0.8f, 0.78f, 0.8f), radius: 0.22f, steps: 3),
                Color.Hex(0x9d8cf2),
                [Color.Hex(0x9d8cf2), Color.Hex(0x62c3ee), Color.Hex(0xd4ccff)]
            )
            {
                Gloss = 0.9f,
            },
            new(
                "Marshmallow",
                Shapes.Cylinder(0.42f, 0.8f, bevel: 0.2f, sides: 32),
                Color.Hex(0xffe2e6),
                [Color.Hex(0xffe2e6), Color.Hex(0xffa9c0), Color.White]
            )
            {
                Gloss = 0.25f,
            },
            new(
                "Dough",
                Blob(0.55f, 0.5f),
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
            .Add(Shapes.Sphere(1, sides: 32), scale: new(radius, height, radius))
            .Deform(at => at with { Y = at.Y < 0 ? at.Y * 0.55f : at.Y })
            .Build();

    /// <summary>A puffy five-pointed star, lying on its back.</summary>
    private static Mesh Star()
    {
        var outline = Enumerable
            .Range(0, 10)
            .Select(i => Num.Direction(90 + 36 * i) * (i % 2 == 0 ? 0.62f : 0.3f))
            .ToArray();
        return new MeshBuilder()
            .Add(Shapes.Extrusion(Outlines.Smooth(outline, 2, true), 0.78f, bevel: 0.3f), angles: new(90, 0, 0))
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
                var across = Spread * 1.2f / widest * wave;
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
                    var along = Num.Direction(heading + curl * share * share) * (0.35f + length * share);
                    return new Vector3(along.X, 0.06f + 0.05f * MathF.Sin(share * MathF.PI), along.Y);
                })
                .ToArray();
            var thickness = 0.1f + 0.06f * random.NextSingle();
            strands[i] = Shapes.Tube(path, share => thickness * (1.15f - 0.55f * share), TubeCaps.Round, sides: 10);
        }
        return strands;
    }
}
