namespace Lull.Game.Toys.Physics.Bowling;

/// <summary>The six balls: a surface drawn flat, wrapped round the ball and shown in the selection panel.</summary>
public static class BallArt
{
    public const float Radius = 0.11f;

    private static readonly AssetFolder art = Art.Here();

    /// <param name="Pattern">The id of a pattern in the surface's drawing.</param>
    private sealed record Style(string Name, Color Body, Color Deep, Color Streak, string Pattern);

    // csharpier-ignore
    private static readonly Style[] styles =
    [
        new("Rose",   Color.Hex(0xff8796), Color.Hex(0xe0566e), Color.Hex(0xffd2d9), "marble"),
        new("Lagoon", Color.Hex(0x62c3ee), Color.Hex(0x3b8fd6), Color.Hex(0xe3f6ff), "marble"),
        new("Mint",   Color.Hex(0x7fd9a0), Color.Hex(0x45b67e), Color.Hex(0xfdfff6), "bands"),
        new("Sunny",  Color.Hex(0xffd45e), Color.Hex(0xffa463), Color.Hex(0xfff5d6), "dots"),
        new("Galaxy", Color.Hex(0x40307c), Color.Hex(0x1d1745), Color.Hex(0xc9bcff), "stars"),
        new("Lilac",  Color.Hex(0x9d8cf2), Color.Hex(0x7461d8), Color.Hex(0xf1ecff), "ribbons"),
    ];

    public static int Count => styles.Length;

    public static string Name(int index) => styles[index].Name;

    /// <summary>The surface as a texture for the ball, wrapped once around it.</summary>
    public static Sprite Texture(int index) => Surface(styles[index]).ToSprite(detail: 0.5f);

    /// <summary>The ball as the panel shows it, lit from the upper left.</summary>
    public static Sprite Picture(int index)
    {
        // The surface goes in whole, at its own size, as a drawing within the drawing.
        var surface = Surface(styles[index]).Text.Replace("<svg ", """<svg width="1024" height="512" """);
        return art.Svg("ball-picture").Filled("surface", surface).ToSprite();
    }

    /// <summary>The surface, 1024 by 512, wrapped once round the ball: the finger holes lie in its middle.</summary>
    private static SvgArt Surface(Style style) =>
        art.Svg("ball-surface")
            .Filled("pattern", $"""<use href="#{style.Pattern}"/>""")
            .Recoloured((0xff8796, style.Body), (0xe0566e, style.Deep), (0xffd2d9, style.Streak));
}
