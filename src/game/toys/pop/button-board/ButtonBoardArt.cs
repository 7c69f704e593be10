/*
 * Composes the button board's sprites from SVG templates and short pieces of markup put into their
 * named slots. Controls with two states come as pairs whose order matters: ButtonGameController
 * swaps index 0 and 1, and reads index 0 of the switch as a dark board. Keys share one template
 * and differ by symbol and colour. The sprite properties run their whole expression on each read,
 * so ButtonBoardScene reads each pair once and passes the same array to the renderer and the
 * controller, which compares sprites to tell which look is shown.
 */
namespace Lull.Game.Toys.Pop.ButtonBoard;

/// <summary>The panel, its rocker switch, the big red button and the row of keys.</summary>
public static class ButtonBoardArt
{
    private static readonly AssetFolder art = Art.Here();

    public static Sprite Board => art.Svg("board").Filled("grille", Grille()).ToSprite();

    public static Sprite Cover => art.Sprite("cover");

    /// <summary>The marks on the keys, one for each.</summary>
    public static readonly string[] Symbols =
    [
        """<circle r="24"/>""",
        """<path d="M0-28L27 20H-27Z"/>""",
        """<rect x="-23" y="-23" width="46" height="46" rx="6"/>""",
        """<path d="M0-30L9-10L30-8L14 6L19 28L0 17L-19 28L-14 6L-30-8L-9-10Z"/>""",
        """<path d="M0 26C-18 12-30 2-30-10C-30-22-20-28-12-28C-6-28-2-24 0-20C2-24 6-28 12-28C20-28 30-22 30-10C30 2 18 12 0 26Z"/>""",
        """<path d="M0-28V28M-28 0H28"/>""",
        """<path d="M0-30L26 0L0 30L-26 0Z"/>""",
        """<path d="M10-28A28 28 0 1 0 26 10A22 22 0 1 1 10-28Z"/>""",
    ];

    /// <summary>[0] off: the "O" end pressed in and the lamp dark; [1] on: the "I" end pressed and the lamp lit.</summary>
    public static Sprite[] Switch =>
        [
            art.Svg("switch").Filled("rocker", Rocker(isOn: false)).ToSprite(),
            art.Svg("switch").Filled("rocker", Rocker(isOn: true)).ToSprite(),
        ];

    /// <summary>[0] raised, [1] pressed in and glowing.</summary>
    public static Sprite[] RedButton =>
        [
            art.Svg("red-button")
                .Filled(
                    "cap",
                    """
                    <circle cy="6" r="96" fill="#a01d3c"/><circle r="94" fill="url(#dome)"/>
                    <ellipse cx="-30" cy="-38" rx="36" ry="20" fill="url(#gleam)" transform="rotate(-30 -30 -38)"/>
                    """
                )
                .ToSprite(),
            art.Svg("red-button")
                .Filled(
                    "cap",
                    """
                    <circle r="104" fill="#ff8a6a" opacity=".35"/><circle cy="3" r="90" fill="#a01d3c"/><circle r="88" fill="url(#lit)"/>
                    <ellipse cx="-26" cy="-32" rx="26" ry="14" fill="url(#gleam)" opacity=".7" transform="rotate(-30 -26 -32)"/>
                    """
                )
                .ToSprite(),
        ];

    /// <summary>
    /// Symbols repeat after the eighth, so index 8 shows the circle again; a negative index would
    /// throw. The three colours of the template are swapped together, with the lighter and darker
    /// shades derived from the given one, so that the key keeps its shading in any colour.
    /// </summary>
    public static Sprite Key(Color color, int symbol) =>
        art.Svg("key")
            .Filled("symbol", Symbols[symbol % Symbols.Length])
            .Recoloured((0xff7a8a, color), (0xffb0ba, color.Lighter(0.35f)), (0xc8506a, color.Darker(0.28f)))
            .ToSprite();

    /// <summary>The speaker's holes, in staggered rows under the keys.</summary>
    private static string Grille() =>
        string.Concat(
            from row in Enumerable.Range(0, 5)
            from column in Enumerable.Range(0, row % 2 == 0 ? 15 : 14)
            let x = (column - (row % 2 == 0 ? 7 : 6.5f)) * 44
            select SvgArt.Markup($"""<circle cx="{x}" cy="{420 + row * 36}" r="11"/>""")
        );

    /// <summary>
    /// Draws the two halves of the rocker, which meet at y = 0, with the "I" above, the "O" below
    /// and the lamp over both. The paints named by url(#...) must be defined in the switch template
    /// that receives this markup.
    /// </summary>
    private static string Rocker(bool isOn)
    {
        // The halves take opposite paints, so one end looks pressed while the other stands up:
        // when on, the upper "I" half gets rockerDown.
        var (upper, lower) = isOn ? ("rockerDown", "rockerUp") : ("rockerUp", "rockerDown");
        var lamp = isOn ? "url(#led)" : "#3b3554";
        // The lamp's circle grows from radius 9 to 30 when lit, so it spreads past its dark socket
        // of 13 as a glow.
        return $"""
            <rect x="-78" y="-118" width="156" height="118" rx="18" fill="url(#{upper})"/>
            <rect x="-78" y="0" width="156" height="118" rx="18" fill="url(#{lower})"/>
            <path d="M-74 0H74" stroke="#2a1f4a" stroke-opacity=".35" stroke-width="4"/>
            <path d="M0-88V-30" stroke="#7a7394" stroke-width="12" stroke-linecap="round"/>
            <circle cx="0" cy="60" r="26" fill="none" stroke="#7a7394" stroke-width="11"/>
            <circle cx="0" cy="-184" r="13" fill="#2e2944"/>
            <circle cx="0" cy="-184" r="{(isOn ? 30 : 9)}" fill="{lamp}"/>
            """;
    }
}
