namespace Lull.Game.Kit;

/// <summary>Draws a silicone pop board from its shape: the stripes, and the domes unless they are sprites of their own.</summary>
public static class PopBoardArt
{
    /// <summary>The radius that the dome and the dimple are drawn at.</summary>
    public const float DrawnRadius = 66;

    private static readonly AssetFolder art = Art.Here();

    /// <param name="withDomes">Off for a board whose bubbles are sprites of their own, which change when pressed.</param>
    public static SvgArt Body(PopBoard board, bool withDomes = true) =>
        art.Svg("pop-board")
            .Recoloured((0x7a68c8, board.Rows[^1].Color.Darker(0.24f)))
            .Filled("outline", $"""<path id="outline" d="{board.Outline}"/>""")
            .Filled("stripes", string.Concat(board.Rows.Select((row, i) => Stripe(board, i))))
            .Filled(
                "domes",
                withDomes ? string.Concat(board.Bubbles.Select(bubble => Dome(bubble.Centre, board.Radius))) : ""
            );

    /// <summary>A raised bubble on a stripe of this colour, drawn at <see cref="DrawnRadius"/>.</summary>
    public static Sprite Dome(Color color) => art.Svg("pop-dome").Recoloured((0xff7a8a, color)).ToSprite();

    public static Sprite Dimple(Color color) =>
        art.Svg("pop-dimple")
            .Recoloured((0xff7a8a, color), (0xc0607a, color.Darker(0.3f)), (0xffa0ac, color.Lighter(0.25f)))
            .ToSprite();

    // Each stripe runs on to the foot of the board, and the next is laid over it.
    private static string Stripe(PopBoard board, int row)
    {
        var top = row == 0 ? -600 : board.RowY(row) - board.Pitch.Y / 2;
        return SvgArt.Markup(
            $"""
            <rect x="-540" y="{top}" width="1080" height="1200" fill="{board.Rows[row].Color}"/>
            <path d="M-540 {top - 2}h1080" stroke="#2a1f4a" stroke-opacity=".1" stroke-width="4"/>
            <path d="M-540 {top + 2}h1080" stroke="#fff" stroke-opacity=".5" stroke-width="4"/>
            """
        );
    }

    private static string Dome(Vector2 centre, float radius) =>
        SvgArt.Markup(
            $"""<use href="#dome" transform="translate({centre.X} {centre.Y}) scale({radius / DrawnRadius})"/>"""
        );
}
