namespace Lull.Game.Toys.Cut.Crusher;

/// <summary>
/// One of the things that are crushed: the surface it is broken from (the side that is seen), its wall, how it breaks
/// and what it is made of.
/// </summary>
/// <param name="Surface">An open profile of (radius, height), spun about the upright axis.</param>
/// <param name="Paint">Colours the surface by where a point of it is.</param>
public sealed record Crushable(
    string Name,
    int Material,
    Vector2[] Surface,
    float Thickness,
    int Pieces,
    int Seed,
    Func<Vector3, Color> Paint
);

/// <summary>The crushables, their materials, and the machine's meshes and materials.</summary>
public static class CrusherArt
{
    private static readonly Color Porcelain = Color.Hex(0xfffcf7);

    public static readonly Crushable[] All =
    [
        // A dinner plate, its top seen: a rose band round the rim and a fine line inside it.
        new(
            "Plate",
            CrushedObjects.China,
            [
                new(0.62f, 0.1f),
                new(0.56f, 0.085f),
                new(0.44f, 0.03f),
                new(0.38f, 0.018f),
                new(0.2f, 0.015f),
                new(0, 0.015f),
            ],
            Thickness: 0.035f,
            Pieces: 12,
            Seed: 3,
            at => Band(at, Color.Hex(0xff8fa0), from: 0.5f, to: 0.6f, line: 0.4f)
        ),
        new(
            "Tumbler",
            CrushedObjects.Glass,
            [new(0, 0), new(0.22f, 0), new(0.25f, 0.04f), new(0.29f, 0.56f), new(0.3f, 0.6f)],
            Thickness: 0.025f,
            Pieces: 11,
            Seed: 5,
            at => Color.Hex(0xbfe6fb)
        ),
        // A deep bowl in a mint glaze, pale inside the rim.
        new(
            "Bowl",
            CrushedObjects.China,
            [new(0, 0), new(0.18f, 0), new(0.2f, 0.03f), new(0.36f, 0.12f), new(0.46f, 0.26f), new(0.5f, 0.34f)],
            Thickness: 0.035f,
            Pieces: 11,
            Seed: 7,
            at => at.Y > 0.3f ? Porcelain : Color.Lerp(Color.Hex(0x7fd9a0), Color.Hex(0xa9ebc3), at.Y / 0.3f)
        ),
        new(
            "Vase",
            CrushedObjects.Glass,
            [
                new(0, 0),
                new(0.17f, 0),
                new(0.25f, 0.12f),
                new(0.27f, 0.3f),
                new(0.18f, 0.55f),
                new(0.12f, 0.7f),
                new(0.16f, 0.8f),
            ],
            Thickness: 0.022f,
            Pieces: 12,
            Seed: 11,
            at => Color.Lerp(Color.Hex(0xcdbffc), Color.Hex(0xf1ebff), at.Y / 0.8f)
        ),
        // A teacup with a sunny glaze and a white lip.
        new(
            "Teacup",
            CrushedObjects.China,
            [new(0, 0), new(0.14f, 0), new(0.15f, 0.03f), new(0.27f, 0.2f), new(0.32f, 0.33f)],
            Thickness: 0.03f,
            Pieces: 10,
            Seed: 13,
            at => at.Y > 0.29f ? Porcelain : Color.Hex(0xffd66e)
        ),
    ];

    private static Color Band(Vector3 at, Color band, float from, float to, float line)
    {
        var radius = new Vector2(at.X, at.Z).Length();
        return radius > from && radius < to ? band
            : MathF.Abs(radius - line) < 0.012f ? band.Lighter(0.25f)
            : Porcelain;
    }

    /// <summary>The profiles are drawn at this share of the size they are shown at.</summary>
    public const float Scale = 1.25f;

    public static Mesh Surface(Crushable item)
    {
        var painted = new MeshBuilder()
            .Add(Shapes.Lathe(item.Surface, sides: 40, smoothing: 3))
            .Paint(item.Paint)
            .Build();
        return new MeshBuilder().Add(painted, scale: new Vector3(Scale)).Build();
    }

    /// <summary>The side that is seen: glazed china, or clear glass tinted by the surface's colours.</summary>
    public static Material Face(Crushable item) =>
        item.Material == CrushedObjects.Glass
            ? Material.Glass(Color.White, density: 0.2f) with
            {
                Gloss = 0.97f,
            }
            : Material.Glossy(Color.White) with
            {
                Gloss = 0.9f,
            };

    /// <summary>The broken faces: white china body, or the bright edge of thick glass.</summary>
    public static Material Broken(Crushable item) =>
        item.Material == CrushedObjects.Glass
            ? Material.Glass(Color.Hex(0xeef8ff), density: 0.55f)
            : Material.Plastic(Color.Hex(0xfbf6ee)) with
            {
                Gloss = 0.35f,
            };

    /// <summary>A roller: a steel drum with ridges along it, lying along x.</summary>
    public static Mesh Roller(float radius, float length, int teeth, float toothHeight)
    {
        var builder = new MeshBuilder().Add(
            Shapes.Cylinder(radius, length, bevel: 0.03f, sides: 36),
            angles: new(0, 0, 90)
        );
        for (var i = 0; i < teeth; i++)
        {
            var angle = 360f * i / teeth;
            var around = Num.Direction(angle);
            builder.Add(
                Shapes.RoundedBox(new(length - 0.06f, toothHeight * 2, 0.09f), 0.025f),
                at: new(0, around.Y * radius, around.X * radius),
                angles: new(-angle + 90, 0, 0),
                color: Color.Hex(0x8c86a8)
            );
        }
        return builder.Build();
    }

    public static Material RollerSteel => Material.Metal(Color.Hex(0xbdb8d4), gloss: 0.75f);

    public static Material Body => Material.Plastic(Color.Hex(0x9d8cf2)) with { Gloss = 0.55f };

    public static Material BodyDark => Material.Plastic(Color.Hex(0x6f5fd0)) with { Gloss = 0.5f };

    public static Material Hopper => Material.Plastic(Color.Hex(0xf4f0ff)) with { Gloss = 0.5f };

    public static Material Cap => Material.Metal(Color.Hex(0xffd45e), gloss: 0.8f);

    public static Material Pit => Material.Matte(Color.Hex(0x2a1f4a));

    /// <summary>A soft violet shadow, darkest under the middle and fading out well past the edges.</summary>
    public static Material GroundShadow =>
        Material.Unlit(Palette.Shadow.WithAlpha(0.42f)) with
        {
            Texture = SvgArt
                .Draw(
                    256,
                    256,
                    $"""
                    <radialGradient id="s"><stop offset=".45" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
                    <rect x="0" y="0" width="256" height="256" rx="96" fill="url(#s)"/>
                    """
                )
                .ToSprite(),
            IsSeeThrough = true,
        };
}
