/*
 * Supplies the sprites of the stamping desk, most of them made from SVG drawings. The index into
 * Designs ties the parts together: one number picks the drawing, its ink and its block colour, so
 * Mark(2) and Stamp(2) give the mountain in green ink and the stamp with a mint block. Both work
 * by swapping fixed colours in a drawing for those of the design. Passport comes from the art
 * folder with its colours unchanged, and Desk is drawn from the text written here. Nothing is
 * stored in this class between calls, so a caller that swaps sprites during play does well to keep
 * them.
 */
namespace Lull.Game.Toys.Pop.PassportStamp;

/// <summary>The passport, the stamp and the four inked designs, each with its own ink.</summary>
public static class PassportStampArt
{
    /// <summary>
    /// The ink as the drawings below spell it, #c8325a. Mark looks for this exact colour, so a fill
    /// written in another shade would keep that shade in place of the design's ink.
    /// </summary>
    private const int DrawnInk = 0xc8325a;
    /// <summary>
    /// This and the next two are the block's middle, light and dark shades as they stand in the
    /// stamp drawing. They are only search keys for Stamp, so changing one here without the drawing
    /// leaves that shade unreplaced.
    /// </summary>
    private const int DrawnBlock = 0xff7a8a;
    private const int DrawnBlockLight = 0xffb0ba;
    private const int DrawnBlockDark = 0xc8506a;

    private static readonly AssetFolder art = Art.Here();

    /// <summary>Each design with its ink, and the colour of the rubber block that carries it.</summary>
    public static readonly (string Name, Color Ink, Color Block, string Drawing)[] Designs =
    [
        (
            "Star",
            Color.Hex(0xd2335e),
            Palette.Rose,
            """
            <circle r="118" stroke-width="12"/><circle r="94" stroke-width="5"/>
            <path d="M0-62L17-22L60-19L27 9L37 51L0 29L-37 51L-27 9L-60-19L-17-22Z" fill="#c8325a" stroke-width="4"/>
            <g fill="#c8325a" stroke="none"><circle cx="0" cy="-106" r="6"/><circle cx="0" cy="106" r="6"/><circle cx="-106" cy="0" r="6"/><circle cx="106" cy="0" r="6"/></g>
            """
        ),
        (
            "Aeroplane",
            Color.Hex(0x3556c8),
            Palette.Sky,
            """
            <rect x="-126" y="-92" width="252" height="184" rx="22" stroke-width="11"/>
            <rect x="-106" y="-72" width="212" height="144" rx="12" stroke-width="4" stroke-dasharray="14 10"/>
            <path d="M-64 22L60-34Q78-42 82-30Q84-20 68-12L-44 44ZM-8-6L-38-44L-20-46L26-20M8 18L-4 56L12 56L36 8M-64 22L-80 6L-68 2L-46 12" fill="#c8325a" stroke-width="4"/>
            """
        ),
        (
            "Mountain",
            Color.Hex(0x1f9a6a),
            Palette.Mint,
            """
            <path d="M0-124L108-62V62L0 124L-108 62V-62Z" stroke-width="12"/>
            <path d="M-78 52L-22-24L8 12L32-14L80 52Z" fill="#c8325a" stroke-width="4"/>
            <circle cx="40" cy="-52" r="20" fill="#c8325a" stroke="none"/>
            <path d="M-70 76H70" stroke-width="8"/>
            """
        ),
        (
            "Heart",
            Color.Hex(0x7446c8),
            Palette.Lilac,
            """
            <path d="M0-120Q22-140 40-114Q66-128 76-98Q106-98 104-66Q132-52 114-24Q136 0 114 24Q132 52 104 66Q106 98 76 98Q66 128 40 114Q22 140 0 120Q-22 140-40 114Q-66 128-76 98Q-106 98-104 66Q-132 52-114 24Q-136 0-114-24Q-132-52-104-66Q-106-98-76-98Q-66-128-40-114Q-22-140 0-120Z" stroke-width="10"/>
            <path d="M0 56C-40 24-66 2-66-24C-66-46-48-60-30-60C-16-60-6-52 0-40C6-52 16-60 30-60C48-60 66-46 66-24C66 2 40 24 0 56Z" fill="#c8325a" stroke-width="4"/>
            """
        ),
    ];

    public static Sprite Passport => art.Sprite("passport");

    /// <summary>
    /// Filled comes before Recoloured so that the colours inside the inserted drawing are swapped
    /// too. The design must be from 0 to 3, the range of Designs; any other index throws.
    /// </summary>
    public static Sprite Mark(int design) =>
        art.Svg("mark")
            .Filled("design", Designs[design].Drawing)
            .Recoloured((DrawnInk, Designs[design].Ink))
            .ToSprite();

    /// <summary>The stamp, its rubber block in the colour of the chosen design.</summary>
    public static Sprite Stamp(int design)
    {
        // One block colour yields all three shades, the light and dark ones worked out from it, so
        // a new design needs only a single colour and its block still looks solid.
        var block = Designs[design].Block;
        return art.Svg("stamp")
            .Recoloured(
                (DrawnBlock, block),
                (DrawnBlockLight, block.Lighter(0.35f)),
                (DrawnBlockDark, block.Darker(0.25f))
            )
            .ToSprite();
    }

    /// <summary>A warm wooden desk.</summary>
    public static Sprite Desk =>
        SvgArt
            .Draw(
                Screen.Width,
                Screen.Height,
                $"""
                <linearGradient id="wood" x2=".3" y2="1"><stop stop-color="#f3dcc0"/><stop offset="1" stop-color="#e2c2a2"/></linearGradient>
                <radialGradient id="light"><stop stop-color="#fff" stop-opacity=".4"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
                <rect x="-20" y="-20" width="1120" height="1960" fill="url(#wood)"/>
                <g fill="none" stroke="#b98a62" stroke-opacity=".16" stroke-width="5">
                  <path d="M-20 180C300 150 700 220 1100 170"/><path d="M-20 460C360 420 660 500 1100 440"/>
                  <path d="M-20 760C260 730 760 800 1100 740"/><path d="M-20 1080C380 1040 700 1110 1100 1060"/>
                  <path d="M-20 1390C300 1360 760 1430 1100 1370"/><path d="M-20 1700C420 1660 660 1740 1100 1690"/>
                  <path d="M-20 320C420 300 620 340 1100 300" stroke-width="2"/><path d="M-20 920C320 900 740 950 1100 900" stroke-width="2"/>
                  <path d="M-20 1540C280 1520 700 1570 1100 1530" stroke-width="2"/>
                </g>
                <path d="M-20 620H1100M-20 1240H1100" stroke="#a67450" stroke-opacity=".22" stroke-width="4"/>
                <circle cx="360" cy="560" r="820" fill="url(#light)"/>
                """
            )
            .ToSprite(detail: 0.3f);
}
