/*
 * Makes the pictures for the bubble wrap: whole blisters, a popped one and the film behind them.
 * Whole recolours one drawing and fills in its shine for each pairing of tint and shine, while
 * Background draws its markup here, scaled to the picture's size.
 */
namespace Lull.Game.Toys.Pop.BubbleWrap;

/// <summary>The sheet of film and the looks of its blisters: two tints of clear plastic, each with two kinds of shine.</summary>
public static class BubbleWrapArt
{
    /// <summary>The height of the background picture in world units.</summary>
    public const float BackgroundHeight = 19;

    /// <summary>
    /// These two must match the colours used in the bubble drawing, as Recoloured looks for them
    /// there. The first tint repeats them, so it keeps the drawing's own colours.
    /// </summary>
    private const int DrawnTint = 0x3f86c4;
    private const int DrawnGlow = 0x62c3ee;
    private static readonly AssetFolder art = Art.Here();

    private static readonly (Color Tint, Color Glow)[] Tints =
    [
        (Color.Hex(0x3f86c4), Color.Hex(0x62c3ee)),
        (Color.Hex(0x4f7fd0), Color.Hex(0x8cc0f0)),
    ];

    /// <summary>
    /// Markup put into the drawing's "shine" slot. The first uses a gradient named gleam, which the
    /// drawing has to define.
    /// </summary>
    private static readonly string[] Shines =
    [
        """<ellipse cx="-24" cy="-27" rx="21" ry="11" fill="url(#gleam)" transform="rotate(-38 -24 -27)"/><circle cx="-44" cy="-4" r="4" fill="#fff" opacity=".8"/>""",
        """<rect x="-40" y="-42" width="15" height="21" rx="6" fill="#fff" opacity=".85" transform="rotate(-12 -32 -32)"/><rect x="-21" y="-45" width="13" height="19" rx="5" fill="#fff" opacity=".7" transform="rotate(-12 -14 -35)"/>""",
    ];

    /// <summary>
    /// Tints run outermost, so the index is tint * 2 + shine: index 2 is the second tint with the
    /// first shine. Another tint or shine lengthens the array and shifts this sum.
    /// </summary>
    public static Sprite[] Whole(float detail) =>
        [
            .. Tints.SelectMany(tint =>
                Shines.Select(shine =>
                    art.Svg("bubble")
                        .Recoloured((DrawnTint, tint.Tint), (DrawnGlow, tint.Glow))
                        .Filled("shine", shine)
                        .ToSprite(detail: detail)
                )
            ),
        ];

    public static Sprite Popped(float detail) => art.Sprite("popped", detail: detail);

    /// <summary>Clear film over a pale table, with long soft creases catching the light from the upper left.</summary>
    public static Sprite Background(float halfHeight)
    {
        var size = Backgrounds.PictureSize(BackgroundHeight, halfHeight);
        // The markup is laid out in screen units; one factor for both axes keeps the circle of
        // light round. The film reaches down to 1940 of those units, which is the tallest picture
        // it covers.
        var scale = size.X / Screen.Width;
        // Painted from back to front: film, light, then creases. The creases run past both sides,
        // so their blurred ends stay out of sight, and with nothing sharp in the picture half
        // detail is enough.
        return SvgArt
            .Draw(
                size.X,
                size.Y,
                $"""
                <linearGradient id="film" x2=".4" y2="1"><stop stop-color="#e2eefb"/><stop offset=".55" stop-color="#c9def4"/><stop offset="1" stop-color="#c9cdf1"/></linearGradient>
                <radialGradient id="light"><stop stop-color="#fff" stop-opacity=".55"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
                <filter id="blur" x="-20%" y="-20%" width="140%" height="140%"><feGaussianBlur stdDeviation="18"/></filter>
                <g transform="scale({scale})">
                  <rect x="-20" y="-20" width="1120" height="1960" fill="url(#film)"/>
                  <circle cx="320" cy="520" r="760" fill="url(#light)"/>
                  <g fill="none" stroke-linecap="round" filter="url(#blur)">
                    <path d="M-80 620C260 520 620 300 1160 180" stroke="#fff" stroke-opacity=".7" stroke-width="46"/>
                    <path d="M-80 1380C300 1240 700 1120 1160 880" stroke="#fff" stroke-opacity=".45" stroke-width="34"/>
                    <path d="M-60 1900C340 1700 760 1640 1160 1500" stroke="#7c6ae6" stroke-opacity=".08" stroke-width="60"/>
                  </g>
                </g>
                """
            )
            .ToSprite(detail: 0.5f);
    }
}
