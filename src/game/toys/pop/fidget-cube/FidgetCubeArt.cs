namespace Lull.Game.Toys.Pop.FidgetCube;

/// <summary>The cube's and its controls' meshes and materials.</summary>
public static class FidgetCubeArt
{
    public const float Half = 1;
    public const float Rounding = 0.3f;

    public static Mesh Body() => Shapes.RoundedBox(new(2 * Half), radius: Rounding, steps: 4);

    /// <summary>A shallow tray let into a face, around a control.</summary>
    public static Mesh Tray(Vector2 size) => Shapes.RoundedBox(new(size.X, size.Y, 0.06f), radius: 0.025f, steps: 2);

    /// <summary>The rocker's paddle, long along z, its top along y.</summary>
    public static Mesh Rocker() => Shapes.RoundedBox(new(0.62f, 0.14f, 0.9f), radius: 0.06f, steps: 3);

    /// <summary>A nub in the rocker's top that shows which end is down.</summary>
    public static Mesh Dot() => Shapes.Sphere(0.08f, sides: 16);

    /// <summary>A round push cap along y.</summary>
    public static Mesh ToggleCap() => Shapes.Cylinder(radius: 0.29f, height: 0.22f, bevel: 0.07f, sides: 32);

    public static Mesh Dial() => Shapes.Cylinder(radius: 0.42f, height: 0.08f, bevel: 0.03f, sides: 36);

    public static Mesh Arm() => Shapes.RoundedBox(new(0.13f, 0.62f, 0.13f), radius: 0.06f, steps: 2);

    public static Mesh Ball() => Shapes.Sphere(0.12f, sides: 20);

    /// <summary>A toothed wheel, flat in x and y.</summary>
    public static Mesh Gear()
    {
        const int teeth = 12;
        var outline = new List<Vector2>();
        for (var i = 0; i < teeth; i++)
        {
            var step = 360f / teeth;
            foreach (
                var (along, radius) in ((float, float)[])[(0, 0.22f), (0.18f, 0.29f), (0.5f, 0.29f), (0.68f, 0.22f)]
            )
                outline.Add(Num.Direction(step * (i + along)) * radius);
        }
        return Shapes.Extrusion([.. outline], depth: 0.1f, bevel: 0.018f);
    }

    public static Mesh Hub() => Shapes.Cylinder(radius: 0.095f, height: 0.16f, bevel: 0.035f, sides: 20);

    public static Mesh Stem() => Shapes.Cylinder(radius: 0.09f, height: 0.2f, sides: 20);

    public static Mesh KnobCap() => Shapes.Cylinder(radius: 0.28f, height: 0.13f, bevel: 0.055f, sides: 32);

    private static Material Soft(int hex, float gloss = 0.55f) =>
        Material.Plastic(Color.Hex(hex)) with
        {
            Gloss = gloss,
        };

    private static readonly AssetFolder art = Art.Here();

    /// <summary>Soft-touch plastic, a little brighter towards the middle of each face.</summary>
    public static Material Shell => Soft(0xc4baf7, 0.5f) with { Texture = art.Svg("face").ToSprite(detail: 0.25f) };
    public static Material TrayPlastic => Soft(0x9f92e6, 0.35f);
    public static Material RockerPlastic => Soft(0xfff7f2, 0.7f);
    public static Material Rose => Soft(0xff7a8a, 0.7f);
    public static Material Sun => Soft(0xffd45e, 0.7f);
    public static Material Mint => Soft(0x7fd9a0, 0.7f);
    public static Material Sky => Soft(0x62c3ee, 0.7f);
    public static Material Peach => Soft(0xffa463, 0.7f);
}
