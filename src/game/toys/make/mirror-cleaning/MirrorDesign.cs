namespace Lull.Game.Toys.Make.MirrorCleaning;

public enum FrameShape
{
    Oval,
    Arch,
    Rounded,
    Octagon,
    Scallop,
    Hexagon,
    Heart,
}

/// <summary>One framed mirror: its outline, its size and frame in pixels, the frame's three tones and its cloth's colour.</summary>
/// <param name="Tones">The frame's lit, middle and shaded colours.</param>
/// <param name="Grain">Whether the frame is wood and shows its grain.</param>
/// <param name="Bulbs">How many lamps stand round the frame, as on a dressing-room mirror.</param>
public sealed record MirrorDesign(
    string Name,
    FrameShape Shape,
    Vector2 Size,
    float Border,
    (Color Lit, Color Middle, Color Shaded) Tones,
    Color Cloth,
    bool Grain = false,
    int Bulbs = 0,
    float Corner = 60
)
{
    // csharpier-ignore
    public static readonly MirrorDesign[] Classic =
    [
        new("Gilded oval", FrameShape.Oval, new(800, 1100), 84, (Color.Hex(0xfff0b0), Color.Hex(0xe9b949), Color.Hex(0xa8701c)), Palette.Rose),
        new("Painted arch", FrameShape.Arch, new(800, 1120), 66, (Color.Hex(0xffffff), Color.Hex(0xefe8f7), Color.Hex(0xb9acd2)), Palette.Sky),
        new("Walnut round", FrameShape.Oval, new(920, 920), 88, (Color.Hex(0xe2b27a), Color.Hex(0xb27443), Color.Hex(0x6e4224)), Palette.Mint, Grain: true),
        new("Rose rectangle", FrameShape.Rounded, new(820, 1100), 70, (Color.Hex(0xffd0d6), Color.Hex(0xff8fa0), Color.Hex(0xcc5670)), Palette.Sun, Corner: 80),
        new("Mint octagon", FrameShape.Octagon, new(880, 1080), 72, (Color.Hex(0xd2f7df), Color.Hex(0x7fd9a0), Color.Hex(0x3f9c6a)), Palette.Lilac),
    ];

    // csharpier-ignore
    public static readonly MirrorDesign[] Vanity =
    [
        new("Lilac scallop", FrameShape.Scallop, new(940, 940), 90, (Color.Hex(0xe6defd), Color.Hex(0xa898f2), Color.Hex(0x6a58c0)), Palette.Peach),
        new("Sky hexagon", FrameShape.Hexagon, new(900, 1040), 78, (Color.Hex(0xd6f1ff), Color.Hex(0x62c3ee), Color.Hex(0x2f86b8)), Palette.Rose),
        new("Heart", FrameShape.Heart, new(960, 920), 74, (Color.Hex(0xffd4dc), Color.Hex(0xff7a8a), Color.Hex(0xc44866)), Palette.Sky),
        new("Peach capsule", FrameShape.Rounded, new(760, 1120), 66, (Color.Hex(0xffe1c6), Color.Hex(0xffa463), Color.Hex(0xc86a2c)), Palette.Mint, Corner: 380),
        new("Dressing table", FrameShape.Rounded, new(860, 1080), 100, (Color.Hex(0xfff1b8), Color.Hex(0xf2c75a), Color.Hex(0xb08226)), Palette.Lilac, Bulbs: 10, Corner: 110),
    ];

    /// <summary>The glass's half size: the frame's, less the border.</summary>
    public Vector2 GlassHalf => Size / 2 - new Vector2(Border);
}
