namespace Lull.Game.Toys.Pop.BalloonPump;

/// <summary>The pump, its hose and the balloons, all turned and bent from a few profiles.</summary>
public static class BalloonPumpArt
{
    /// <summary>How far the handle goes down at full weight.</summary>
    public const float HandleTravel = 0.95f;

    public const float BarrelHeight = 2.5f;

    /// <summary>Where the barrel stands on the pump's base, and where it ends under its cap.</summary>
    public const float BarrelFoot = 0.42f;

    public const float BarrelTop = BarrelFoot + BarrelHeight;

    private const int BalloonPoints = 30;

    public static readonly Color[] Balloons = [Palette.Rose, Palette.Sky, Palette.Sun, Palette.Lilac];

    private static readonly Color Trim = Color.Hex(0x8a78dc);
    private static readonly Color Steel = Color.Hex(0xe4e7f0);

    /// <summary>
    /// A floor pump's standing part: a wide foot plate, a round base that holds the barrel, the barrel with a collar
    /// and a cap, all tinted over one white plastic.
    /// </summary>
    public static Mesh Body()
    {
        Vector2[] boss =
        [
            new(0, 0.12f),
            new(0.56f, 0.12f),
            new(0.52f, 0.3f),
            new(0.44f, BarrelFoot),
            new(0, BarrelFoot),
        ];
        Vector2[] collar =
        [
            new(0, BarrelFoot),
            new(0.4f, BarrelFoot),
            new(0.4f, BarrelFoot + 0.16f),
            new(0.34f, BarrelFoot + 0.2f),
            new(0, BarrelFoot + 0.2f),
        ];
        Vector2[] cap =
        [
            new(0, BarrelTop - 0.16f),
            new(0.37f, BarrelTop - 0.16f),
            new(0.4f, BarrelTop - 0.08f),
            new(0.38f, BarrelTop + 0.04f),
            new(0.2f, BarrelTop + 0.1f),
            new(0, BarrelTop + 0.1f),
        ];
        return new MeshBuilder()
            .Add(Shapes.RoundedBox(new(1.8f, 0.12f, 0.72f), radius: 0.06f), at: new(0, 0.06f, 0), color: Trim)
            .Add(Shapes.Lathe(boss, sides: 40), color: Trim.Lighter(0.1f))
            .Add(
                Shapes.Cylinder(0.32f, BarrelHeight, sides: 40),
                at: new(0, BarrelFoot + BarrelHeight / 2, 0),
                color: Palette.Sky
            )
            .Add(Shapes.Lathe(collar, sides: 40), color: Trim.Lighter(0.2f))
            .Add(Shapes.Lathe(cap, sides: 40), color: Trim.Lighter(0.2f))
            // Two white bands round the barrel, where a hand would hold it steady.
            .Add(
                Shapes.Cylinder(0.335f, 0.06f, sides: 40),
                at: new(0, BarrelFoot + 0.62f * BarrelHeight, 0),
                color: Color.White
            )
            .Add(
                Shapes.Cylinder(0.335f, 0.06f, sides: 40),
                at: new(0, BarrelFoot + 0.68f * BarrelHeight, 0),
                color: Color.White
            )
            .Build();
    }

    /// <summary>The steel rod and the T handle with its two soft grips; the first blend shape pushes them down.</summary>
    public static Mesh Handle()
    {
        const float Bar = BarrelTop + 1.05f;
        var mesh = new MeshBuilder()
            .Add(Shapes.Cylinder(0.055f, 1.1f, sides: 16), at: new(0, BarrelTop + 0.45f, 0), color: Steel)
            .Add(Shapes.RoundedBox(new(0.42f, 0.24f, 0.28f), radius: 0.08f), at: new(0, Bar, 0), color: Palette.Rose)
            .Add(
                Shapes.Capsule(0.12f, 0.72f, sides: 20),
                at: new(-0.56f, Bar, 0),
                angles: new(0, 0, 90),
                color: Palette.Rose.Darker(0.08f)
            )
            .Add(
                Shapes.Capsule(0.12f, 0.72f, sides: 20),
                at: new(0.56f, Bar, 0),
                angles: new(0, 0, 90),
                color: Palette.Rose.Darker(0.08f)
            )
            .Build();
        return mesh.WithBlendShape(p => p - new Vector3(0, HandleTravel, 0));
    }

    /// <summary>The gauge's face, which tells the pressure it never reads.</summary>
    public static Sprite GaugeFace() =>
        SvgArt
            .Draw(
                128,
                128,
                $"""
                <circle cx="64" cy="64" r="62" fill="#fdfbff"/>
                <path d="M 28 88 A 42 42 0 1 1 100 88" fill="none" stroke="{Palette.Mint}" stroke-width="9" stroke-linecap="round"/>
                <path d="M 86 38 A 42 42 0 0 1 100 88" fill="none" stroke="{Palette.Rose}" stroke-width="9" stroke-linecap="round"/>
                <path d="M 64 64 L 40 46" stroke="#3b3554" stroke-width="6" stroke-linecap="round"/>
                <circle cx="64" cy="64" r="8" fill="#3b3554"/>
                """
            )
            .ToSprite();

    /// <summary>From the foot of the barrel along the floor to the balloon's neck.</summary>
    public static Mesh Hose(Vector3 from, Vector3 to)
    {
        // Out of the base, down onto the floor, and along it in one easy curve to the neck.
        const float Floor = 0.08f;
        Vector3[] path =
        [
            from,
            from + new Vector3(0.22f, -0.1f, 0),
            Vector3.Lerp(from, to, 0.45f) with
            {
                Y = Floor,
            },
            Vector3.Lerp(from, to, 0.8f) with
            {
                Y = Floor,
            },
            to,
        ];
        return Shapes.Tube(Outlines.Smooth(path, 6), radius: 0.075f, sides: 14);
    }

    /// <summary>A limp little balloon lying over on its neck; its first blend shape blows it up round and full.</summary>
    public static Mesh Balloon()
    {
        var limp = Shapes.Lathe(Profile(0.28f, 0.62f), sides: 32, creaseAngle: 179);
        var full = Shapes.Lathe(Profile(1.15f, 2.75f), sides: 32, creaseAngle: 179);
        // Empty, it flops to one side.
        limp.Positions = Array.ConvertAll(
            limp.Positions,
            p => p + new Vector3(0.35f * p.Y * p.Y, -0.2f * p.Y * p.Y, 0)
        );
        limp.RecalculateNormals();
        return limp.WithBlendShape(full.Positions);
    }

    public static Material Rubber(Color color) => Material.Glossy(color) with { Gloss = 0.85f };

    public static Material Plastic(Color color) => Material.Plastic(color) with { Gloss = 0.55f };

    /// <summary>The pump's parts are tinted over this.</summary>
    public static Material Painted => Material.Glossy(Color.White) with { Gloss = 0.7f };

    /// <summary>A knot at the neck, then the body swelling out and closing round at the top.</summary>
    private static Vector2[] Profile(float radius, float height)
    {
        var points = new List<Vector2> { new(0, 0), new(0.07f, 0.02f), new(0.05f, 0.1f) };
        for (var i = 1; i <= BalloonPoints; i++)
        {
            var t = (float)i / BalloonPoints;
            var y = 0.12f + t * height;
            // A teardrop: narrow by the neck, widest a little above the middle, round at the top.
            var r = radius * MathF.Pow(MathF.Max(0, MathF.Sin(MathF.PI * MathF.Pow(t, 1.2f))), 0.55f);
            points.Add(new(MathF.Max(r, 0.05f * (1 - t)), y));
        }
        points.Add(new(0, 0.14f + height));
        return [.. points];
    }
}
