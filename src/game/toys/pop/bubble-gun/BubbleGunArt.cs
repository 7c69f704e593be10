namespace Lull.Game.Toys.Pop.BubbleGun;

/// <summary>The four guns are one drawing in four colours of plastic, each with its own ring.</summary>
public static class BubbleGunArt
{
    private static readonly AssetFolder art = Art.Here();

    /// <summary>The body from light to dark, and the ring round the wand.</summary>
    public static readonly (string Name, Color Light, Color Middle, Color Dark, Color Ring)[] Guns =
    [
        ("Sky", Color.Hex(0xb8f0ff), Palette.Sky, Color.Hex(0x3a8ac8), Palette.Peach),
        ("Blossom", Color.Hex(0xffd0dc), Palette.Rose, Color.Hex(0xd0506e), Palette.Sun),
        ("Mint", Color.Hex(0xd4f7c4), Palette.Mint, Color.Hex(0x3fae7a), Palette.Lilac),
        ("Violet", Color.Hex(0xe0d6ff), Palette.Lilac, Color.Hex(0x6a58c8), Palette.Mint),
    ];

    public static Sprite Bubble => art.Sprite("bubble");

    public static Sprite Fan => art.Sprite("fan");

    public static SvgArt Gun(int index)
    {
        var (_, light, middle, dark, ring) = Guns[index];
        return art.Svg("gun")
            .Recoloured(
                (0xb8f0ff, light),
                (0x62c3ee, middle),
                (0x3a8ac8, dark),
                (0x2f6fae, dark.Darker(0.2f)),
                (0xffa463, ring)
            );
    }
}
