namespace Lull.Game.Common.Look;

/// <summary>The colours of Lull.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x3b3554);
    public static readonly Color SoftInk = Color.Hex(0x7a7394);
    public static readonly Color Accent = Color.Hex(0x7c6ae6);

    /// <summary>Shadows lean violet, never black.</summary>
    public static readonly Color Shadow = Color.Hex(0x2a1f4a);

    /// <summary>Tracks, wells and other quiet shapes on a white card.</summary>
    public static readonly Color Mist = Color.Hex(0xe9e4f6);

    public static readonly Color Rose = Color.Hex(0xff7a8a);
    public static readonly Color Peach = Color.Hex(0xffa463);
    public static readonly Color Sun = Color.Hex(0xffd45e);
    public static readonly Color Mint = Color.Hex(0x7fd9a0);
    public static readonly Color Sky = Color.Hex(0x62c3ee);
    public static readonly Color Lilac = Color.Hex(0x9d8cf2);

    public static readonly IReadOnlyList<Color> Rainbow = [Rose, Peach, Sun, Mint, Sky, Lilac];
}
