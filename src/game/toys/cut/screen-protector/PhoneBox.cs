/*
 * Holds the looks of the boxes as data, from which the scene builds one box template per entry.
 * Each colour pair swaps a colour of the shared tray, phone and lid drawings for another, and the
 * pattern is SVG markup put into the lid before that swap.
 */
namespace Lull.Game.Toys.Cut.ScreenProtector;

/// <summary>One of the boxes: the phone's colour, the box's colour and the pattern on its lid.</summary>
public sealed record PhoneBox(string Name, (int From, Color To)[] Colours, string Pattern)
{
    private const string Lines =
        """fill="none" stroke="#ffffff" stroke-opacity=".5" stroke-width="5" stroke-linecap="round" """;

    /// <summary>
    /// With no colour pairs, the drawings keep their own colours. The nine waves lie 165 apart,
    /// starting at y 90 and ending at y 1410.
    /// </summary>
    public static readonly PhoneBox Lilac = new(
        "Lilac",
        [],
        string.Concat(
            Enumerable
                .Range(0, 9)
                .Select(row =>
                    SvgArt.Markup(
                        $"""<path d="M-40 {90 + row * 165}C110 {40 + row * 165} 260 {140 + row * 165} 450 {90 + row * 165}S790 {40 + row * 165} 940 {90 + row * 165}" {Lines}/>"""
                    )
                )
        )
    );

    /// <summary>
    /// Odd rows shift by half a column: row 0 starts at x 50, row 1 at x 100.
    /// </summary>
    public static readonly PhoneBox Mint = new(
        "Mint",
        [
            (0xd8cffb, Color.Hex(0xd9f6e4)),
            (0xa898f2, Color.Hex(0x9fe3b8)),
            (0x7c6ae6, Color.Hex(0x4fbf7c)),
            (0xc9bff8, Color.Hex(0xbcefcf)),
            (0x9d8cf2, Color.Hex(0x7fd9a0)),
            (0x5b4bc4, Color.Hex(0x36a064)),
            (0xb8aaf5, Color.Hex(0xa7e8bf)),
        ],
        string.Concat(
            from row in Enumerable.Range(0, 15)
            from column in Enumerable.Range(0, 9)
            select SvgArt.Markup(
                $"""<circle cx="{50 + column * 100 + (row % 2) * 50}" cy="{50 + row * 100}" r="9" fill="#ffffff" fill-opacity=".45"/>"""
            )
        )
    );

    /// <summary>
    /// Stripes start at x -600 because they slant: the first crosses x 0 only at about y 473.
    /// </summary>
    public static readonly PhoneBox Coral = new(
        "Coral",
        [
            (0xd8cffb, Color.Hex(0xffe0e4)),
            (0xa898f2, Color.Hex(0xffa3ae)),
            (0x7c6ae6, Color.Hex(0xf0637a)),
            (0xc9bff8, Color.Hex(0xffc9b0)),
            (0x9d8cf2, Color.Hex(0xff8f8a)),
            (0x5b4bc4, Color.Hex(0xd2506a)),
            (0xb8aaf5, Color.Hex(0xffb8a6)),
        ],
        string.Concat(
            Enumerable
                .Range(0, 12)
                .Select(stripe =>
                    SvgArt.Markup(
                        $"""<path d="M{-600 + stripe * 150} 1500L{300 + stripe * 150} -40" stroke="#ffffff" stroke-opacity=".3" stroke-width="36"/>"""
                    )
                )
        )
    );

    /// <summary>
    /// Must stay below the three boxes, since static fields initialise in textual order and it
    /// would otherwise hold nulls. Its order is the order of play, and an entry's index also picks
    /// its dust layout.
    /// </summary>
    public static readonly IReadOnlyList<PhoneBox> All = [Lilac, Mint, Coral];
}
