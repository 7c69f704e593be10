namespace Lull.Game.Common.Look;

/// <summary>The pictures that the controls of every screen are made of.</summary>
public static class Theme
{
    private static readonly AssetFolder art = Art.Here();

    /// <summary>Three stacked pebbles: the sign of Lull.</summary>
    public static Sprite Emblem => art.Sprite("emblem");

    public static Sprite GoldStar => art.Sprite("gold-star", detail: 1.5f);
    public static Sprite VideoMark => art.Sprite("video-mark");
    public static Sprite RoundButton => art.Sprite("round-button");
    public static Sprite Card => art.Sprite("card", border: 96);

    /// <summary>A white disc, to be tinted.</summary>
    public static Sprite Disc => SvgArt.Draw(128, 128, $"""<circle cx="64" cy="64" r="63" fill="#fff"/>""").ToSprite();

    public static Sprite Of(Icon icon) => art.Sprite($"icons/{icon.ToString().ToLowerInvariant()}");

    /// <summary>A pill with its shadow: white, or of the given colour.</summary>
    public static Sprite Pill(Color? color = null)
    {
        var pill = art.Svg("pill");
        if (color is { } face)
            pill = pill.Recoloured((0xffffff, face.Lighter(0.16f)), (0xf0ecfa, face));
        return pill.ToSprite(border: 86);
    }

    /// <summary>A flat white rounded rectangle for any size, to be tinted; with a stroke it is only the outline.</summary>
    public static Sprite Rounded(float radius, float stroke = 0)
    {
        var (side, inset) = (2 * radius + 8, stroke / 2);
        return SvgArt
            .Draw(
                side,
                side,
                $"""
                <rect x="{inset}" y="{inset}" width="{side - stroke}" height="{side - stroke}" rx="{radius - inset}"
                      fill="{(stroke > 0 ? "none" : "#fff")}" stroke="#fff" stroke-width="{stroke}"/>
                """
            )
            .ToSprite(border: radius + 2);
    }
}
