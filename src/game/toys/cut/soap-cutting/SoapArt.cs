namespace Lull.Game.Toys.Cut.SoapCutting;

/// <summary>A soap: three layers of colour, top first.</summary>
public sealed record SoapKind(string Name, Color Top, Color Middle, Color Bottom)
{
    public static readonly SoapKind[] All =
    [
        new("Strawberry", Color.Hex(0xff9fb2), Color.Hex(0xffdcd6), Color.Hex(0xff7f98)),
        new("Lemon", Color.Hex(0xffe27a), Color.Hex(0xfff0c4), Color.Hex(0xffc94a)),
        new("Mint", Color.Hex(0x9fe7c0), Color.Hex(0xd4f6e4), Color.Hex(0x6fd39a)),
        new("Lavender", Color.Hex(0xc6b8fb), Color.Hex(0xe4dcff), Color.Hex(0x9d8cf2)),
        new("Peach", Color.Hex(0xffc39c), Color.Hex(0xffe3cf), Color.Hex(0xffa06a)),
    ];

    public Color[] Layers => [Top, Middle, Bottom];
}

/// <summary>The soap's, the knife's and the table's meshes and materials, and the pictures of the soaps.</summary>
public static class SoapArt
{
    public const int Columns = 3;
    public const int Rows = 6;
    public const int Layers = 3;

    /// <summary>One piece's room in the bar; the scored lines between pieces are left as gaps.</summary>
    public static readonly Vector3 Pitch = new(0.4f, 0.2f, 0.233f);

    private const float Score = 0.008f;

    private static readonly AssetFolder art = Art.Here();

    /// <summary>Each face of a piece is a little brighter in its middle, with a few fine flecks.</summary>
    private static Sprite Satin => art.Svg("satin").ToSprite(detail: 0.25f);

    public static Vector3 BarSize => Pitch * new Vector3(Columns, Layers, Rows);

    public static Mesh Piece() => Shapes.RoundedBox(Pitch - new Vector3(Score), radius: 0.024f, steps: 1);

    /// <summary>Satin soap: a broad soft sheen over a colour that seems lit from within.</summary>
    public static Material Soap(Color color) =>
        Material.Plastic(color) with
        {
            Texture = Satin,
            Gloss = 0.42f,
            Glow = color.WithAlpha(0.12f),
        };

    public static Sprite Picture(SoapKind soap) =>
        art.Svg("soap")
            .Recoloured(
                (0xffc0c8, soap.Top.Lighter(0.3f)),
                (0xff7a8a, soap.Top),
                (0xffa463, soap.Middle),
                (0xffd45e, soap.Bottom)
            )
            .ToSprite(detail: 0.3f);

    /// <summary>A wide blade whose edge runs along x at y = -0.1, a little wider than the bar.</summary>
    public static Mesh Blade() => Shapes.RoundedBox(new(1.42f, 0.5f, 0.02f), radius: 0.009f, steps: 2);

    public static Mesh Spine() => Shapes.RoundedBox(new(1.42f, 0.05f, 0.034f), radius: 0.016f, steps: 2);

    /// <summary>The ground edge, brighter than the flat of the blade.</summary>
    public static Mesh Bevel() => Shapes.RoundedBox(new(1.4f, 0.035f, 0.012f), radius: 0.005f, steps: 2);

    /// <summary>The grip that runs along the spine, on two posts.</summary>
    public static Mesh Handle() => Shapes.Capsule(radius: 0.085f, height: 0.95f, sides: 20);

    public static Mesh Ferrule() => Shapes.Cylinder(radius: 0.04f, height: 0.2f, bevel: 0.012f, sides: 16);

    public static Mesh Rivet() => Shapes.Sphere(radius: 0.022f, sides: 12);

    public static Mesh Board() => Shapes.RoundedBox(new(2.1f, 0.1f, 2.2f), radius: 0.045f, steps: 2);

    public static Material Steel => Material.Metal(Color.Hex(0xdedbee), gloss: 0.9f);

    /// <summary>The flat of the blade: brushed, with the studio's light running across it.</summary>
    public static Material BladeSteel =>
        Steel with
        {
            Texture = art.Svg("steel").ToSprite(detail: 0.5f),
            Metalness = 0.7f,
        };

    public static Material HandleWood => Material.Plastic(Color.Hex(0x9d8cf2)) with { Gloss = 0.55f };

    public static Material BoardWood =>
        Material.Matte(Color.White) with
        {
            Texture = art.Svg("board").ToSprite(detail: 0.5f),
            Gloss = 0.25f,
        };
}
