/*
 * Makes a bar sprite by recolouring one SVG drawing and filling its outline, sheen and screws with
 * markup computed from the wanted length, so that corners, stroke and screw heads keep their size
 * on bars of different lengths.
 */
namespace Lull.Game.Toys.Gadget.Xylophone;

/// <summary>Draws a bar of any length from one drawing: its outline, gloss and screws are placed by code.</summary>
public static class BarArt
{
    public const float Height = 100;

    private static readonly AssetFolder art = Art.Here();

    /// <summary>
    /// The screw value is each screw's distance from the centre. Coordinates are centred on zero: a
    /// length of 400 gives an outline from -200 to 200 and a sheen from -164 to 164 at y -36. The
    /// length must exceed 72, or the sheen has no run left.
    /// </summary>
    public static Sprite Body(float length, float screw, Color color)
    {
        var (half, top) = (length / 2, -Height / 2);
        return art.Svg("bar")
            .Recoloured(
                (0xffb3bc, color.Lighter(0.32f)),
                (0xff7a8a, color),
                (0xe8606f, color.Darker(0.1f)),
                (0xc9475a, color.Darker(0.3f))
            )
            .Filled(
                "outline",
                SvgArt.Markup(
                    $"""<rect id="outline" x="{-half}" y="{top}" width="{length}" height="{Height}" rx="34"/>"""
                )
            )
            .Filled(
                "sheen",
                SvgArt.Markup(
                    $"""<path d="M{-half + 36} {top + 14}H{half - 36}" stroke="url(#sheen)" stroke-width="9" stroke-linecap="round"/>"""
                )
            )
            .Filled(
                "screws",
                SvgArt.Markup(
                    $"""<use href="#screw-head" transform="translate({-screw} 2)"/><use href="#screw-head" transform="translate({screw} 2)"/>"""
                )
            )
            .ToSprite();
    }
}
