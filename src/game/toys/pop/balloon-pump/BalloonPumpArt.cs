namespace Lull.Game.Toys.Pop.BalloonPump;

/// <summary>The pump, its hose and the balloons, all turned and bent from a few profiles.</summary>
public static class BalloonPumpArt
{
    /// <summary>How far the handle goes down at full weight.</summary>
    public const float HandleTravel = 0.75f;

    public const float BarrelHeight = 1.7f;
    private const int BalloonPoints = 18;

    public static readonly Color[] Balloons = [Palette.Rose, Palette.Sky, Palette.Sun, Palette.Lilac];

    public static Mesh Barrel() => Shapes.Cylinder(0.34f, BarrelHeight, bevel: 0.08f, sides: 36);

    public static Mesh Foot() => Shapes.RoundedBox(new(1.5f, 0.14f, 0.7f), radius: 0.06f);

    /// <summary>The rod and T handle above the barrel; the first blend shape pushes them down into it.</summary>
    public static Mesh Handle()
    {
        var rod = Shapes.Cylinder(0.06f, 1.0f, sides: 16);
        var grip = Shapes.Capsule(0.11f, 1.0f, sides: 20);
        var mesh = new MeshBuilder()
            .Add(rod, Matrix4x4.CreateTranslation(0, BarrelHeight + 0.35f, 0))
            .Add(
                grip,
                Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, BarrelHeight + 0.86f, 0)
            )
            .Build();
        return mesh.WithBlendShape(p => p - new Vector3(0, HandleTravel, 0));
    }

    /// <summary>From the foot of the barrel along the floor to the balloon's neck.</summary>
    public static Mesh Hose(Vector3 from, Vector3 to)
    {
        Vector3[] path =
        [
            from,
            from + new Vector3(0.25f, -0.1f, -0.1f),
            Vector3.Lerp(from, to, 0.5f) + new Vector3(0, -0.1f, -0.35f),
            to + new Vector3(-0.3f, -0.05f, -0.1f),
            to,
        ];
        return Shapes.Tube(Outlines.Smooth(path, 6), radius: 0.06f, sides: 12);
    }

    /// <summary>A limp little balloon lying over on its neck; its first blend shape blows it up round and full.</summary>
    public static Mesh Balloon()
    {
        var limp = Shapes.Lathe(Profile(0.22f, 0.5f), sides: 32, creaseAngle: 179);
        var full = Shapes.Lathe(Profile(0.95f, 2.3f), sides: 32, creaseAngle: 179);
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

    /// <summary>A knot at the neck, then the body swelling out and closing round at the top.</summary>
    private static Vector2[] Profile(float radius, float height)
    {
        var points = new List<Vector2> { new(0, 0), new(0.07f, 0.02f), new(0.05f, 0.1f) };
        for (var i = 1; i <= BalloonPoints; i++)
        {
            var t = (float)i / BalloonPoints;
            var y = 0.12f + t * height;
            // A teardrop: narrow by the neck, widest two thirds of the way up.
            var r = radius * MathF.Pow(MathF.Max(0, MathF.Sin(MathF.PI * MathF.Pow(t, 0.62f))), 0.6f);
            points.Add(new(MathF.Max(r, 0.05f * (1 - t)), y));
        }
        points.Add(new(0, 0.14f + height));
        return [.. points];
    }
}
