using System.Globalization;
using System.Text;

namespace Lull.Game.Toys.Physics.FidgetSpinner;

/// <summary>The spinners' pictures and meshes, drawn from their outlines: a glossy body, chrome weights and a hub cap.</summary>
public static class SpinnerArt
{
    /// <summary>Pixels of art to a world unit of the scene.</summary>
    public const float PixelsPerUnit = 100;

    /// <summary>Room round a picture for its edge, in pixels.</summary>
    private const float Margin = 24;

    /// <summary>The share of a lobe that its weight fills, and the hub cap's radius, in units.</summary>
    public const float WeightShare = 0.7f;

    public const float HubRadius = 0.78f;

    /// <summary>
    /// The flat body, seen from above, without its hub cap: it turns, so it is shaded the same all round, a body that
    /// darkens to its edge with a rim of light inside it, and bearings of rings round their balls.
    /// </summary>
    public static Sprite Flat(SpinnerShape shape, Color body, Color? second = null) =>
        Drawing(shape, body, second ?? body, withHub: false).ToSprite(detail: 0.9f);

    /// <summary>
    /// The spinner as the eye sees it at speed: its lobes swept into a translucent band round a solid middle, and its
    /// weights into a pale ring.
    /// </summary>
    public static Sprite Blur(SpinnerShape shape, Color body)
    {
        var side = Side(shape);
        var c = side / 2;
        // Stops of a radial gradient, as shares of the outermost edge: the solid middle, the weights' pale ring, the lobes fading out.
        var r = shape.Radius;
        var (weight, waist) = (shape.LobeRadius * WeightShare, shape.Waist / r);
        var (inner, outer) = ((shape.Reach - weight) / r, (shape.Reach + weight) / r);
        return SvgArt
            .Draw(
                side,
                side,
                $"""
                <radialGradient id="swept" r=".5">
                  <stop offset="{waist * 0.9f}" stop-color="{body}" stop-opacity=".95"/>
                  <stop offset="{inner}" stop-color="{body}" stop-opacity=".7"/>
                  <stop offset="{(inner + outer) / 2}" stop-color="{body.Lighter(0.55f)}" stop-opacity=".75"/>
                  <stop offset="{outer}" stop-color="{body}" stop-opacity=".55"/>
                  <stop offset="1" stop-color="{body}" stop-opacity="0"/>
                </radialGradient>
                <circle cx="{c}" cy="{c}" r="{r * PixelsPerUnit}" fill="url(#swept)"/>
                """
            )
            .ToSprite(detail: 0.4f);
    }

    /// <summary>The hub cap, which stays still while the spinner turns under it, lit from the upper left.</summary>
    public static Sprite Hub(Color body)
    {
        var side = 2 * (HubRadius * PixelsPerUnit + Margin + 16);
        return SvgArt.Draw(side, side, $"{Defs(body, body)}{HubMarkup(side / 2, body)}").ToSprite(detail: 0.9f);
    }

    /// <summary>The soft violet shadow that a spinner casts on the table, drawn apart so that the light can stay put.</summary>
    public static Sprite Shadow(SpinnerShape shape)
    {
        var side = Side(shape) + 120;
        return SvgArt
            .Draw(
                side,
                side,
                $"""
                <filter id="soft" x="-20%" y="-20%" width="140%" height="140%"><feGaussianBlur stdDeviation="16"/></filter>
                <path d="{Path(shape, side)}" fill="#2a1f4a" opacity=".32" filter="url(#soft)"/>
                """
            )
            .ToSprite(detail: 0.3f);
    }

    /// <summary>A picture for the item row; the solid spinners' are drawn flat in their own colours.</summary>
    public static Sprite Picture(SpinnerShape shape, Color body, Color? second = null) =>
        Drawing(shape, body, second ?? body, withHub: true).ToSprite(detail: 0.25f);

    /// <summary>The solid body: the outline given depth, rounded on its edges, with a hole through each lobe.</summary>
    public static Mesh SolidBody(SpinnerShape shape, float depth) =>
        Shapes.Extrusion(
            shape.Outline(),
            depth,
            bevel: 0.14f,
            holes:
            [
                .. Enumerable
                    .Range(0, shape.Lobes)
                    .Select(i => Outlines.Circle(shape.LobeRadius * WeightShare, shape.Lobe(i), 40)),
            ]
        );

    private static float Side(SpinnerShape shape) => 2 * (shape.Radius * PixelsPerUnit + Margin);

    private static string Defs(Color body, Color second) =>
        SvgArt.Markup(
            $"""
            <defs>
              <radialGradient id="body" r=".5"><stop stop-color="{body.Lighter(
                0.3f
            )}"/><stop offset=".55" stop-color="{body}"/><stop offset="1" stop-color="{Color.Lerp(
                body,
                second,
                0.35f
            ).Darker(0.16f)}"/></radialGradient>
              <radialGradient id="race" r=".5"><stop offset=".55" stop-color="#8e89a8"/><stop offset=".72" stop-color="#ffffff"/><stop offset=".86" stop-color="#c9c5da"/><stop offset="1" stop-color="#77728f"/></radialGradient>
              <radialGradient id="inner" r=".5"><stop offset=".5" stop-color="#b9b4cc"/><stop offset=".8" stop-color="#f6f4fb"/><stop offset="1" stop-color="#8e89a8"/></radialGradient>
              <radialGradient id="ball" cx=".38" cy=".34" r=".7"><stop stop-color="#ffffff"/><stop offset="1" stop-color="#8e89a8"/></radialGradient>
              <radialGradient id="chrome" cx=".36" cy=".32" r=".75"><stop stop-color="#ffffff"/><stop offset=".45" stop-color="#d9d6e6"/><stop offset=".8" stop-color="#9c97b3"/><stop offset="1" stop-color="#6f6a88"/></radialGradient>
              <radialGradient id="cap" cx=".36" cy=".3" r=".8"><stop stop-color="{body.Lighter(
                0.6f
            )}"/><stop offset=".5" stop-color="{body.Lighter(0.1f)}"/><stop offset="1" stop-color="{body.Darker(
                0.3f
            )}"/></radialGradient>
              <filter id="blur" x="-30%" y="-30%" width="160%" height="160%"><feGaussianBlur stdDeviation="5"/></filter>
            </defs>
            """
        );

    /// <summary>A bearing in a lobe: its outer race, a ring of balls and the inner race round a pin.</summary>
    private static string Bearing(float x, float y, float r, Color body)
    {
        var balls = new StringBuilder();
        const int Balls = 9;
        for (var b = 0; b < Balls; b++)
        {
            var angle = 2 * MathF.PI * b / Balls;
            var (bx, by) = (x + MathF.Cos(angle) * r * 0.6f, y + MathF.Sin(angle) * r * 0.6f);
            balls.Append(SvgArt.Markup($"""<circle cx="{bx}" cy="{by}" r="{r * 0.15f}" fill="url(#ball)"/>"""));
        }
        return SvgArt.Markup(
            $"""
            <circle cx="{x}" cy="{y}" r="{r + 4}" fill="{body.Darker(0.55f)}" opacity=".5"/>
            <circle cx="{x}" cy="{y}" r="{r}" fill="url(#race)"/>
            <circle cx="{x}" cy="{y}" r="{r * 0.76f}" fill="#5d5877"/>
            {balls}
            <circle cx="{x}" cy="{y}" r="{r * 0.42f}" fill="url(#inner)"/>
            <circle cx="{x}" cy="{y}" r="{r * 0.18f}" fill="#8e89a8"/>
            """
        );
    }

    private static string HubMarkup(float c, Color body)
    {
        var hub = HubRadius * PixelsPerUnit;
        return SvgArt.Markup(
            $"""
            <circle cx="{c + 4}" cy="{c + 7}" r="{hub + 14}" fill="#2a1f4a" opacity=".3" filter="url(#blur)"/>
            <circle cx="{c}" cy="{c}" r="{hub + 14}" fill="url(#chrome)"/>
            <circle cx="{c}" cy="{c + 3}" r="{hub}" fill="{body.Darker(0.5f)}" opacity=".5"/>
            <circle cx="{c}" cy="{c}" r="{hub}" fill="url(#cap)"/>
            <circle cx="{c}" cy="{c}" r="{hub * 0.62f}" fill="none" stroke="#fff" stroke-width="4" opacity=".3"/>
            <ellipse cx="{c - hub * 0.32f}" cy="{c - hub * 0.42f}" rx="{hub * 0.36f}" ry="{hub
                * 0.17f}" fill="#fff" opacity=".75" transform="rotate(-35 {c - hub * 0.32f} {c - hub * 0.42f})"/>
            """
        );
    }

    private static SvgArt Drawing(SpinnerShape shape, Color body, Color second, bool withHub)
    {
        var side = Side(shape);
        var c = side / 2;
        var bearings = new StringBuilder();
        for (var i = 0; i < shape.Lobes; i++)
            bearings.Append(
                Bearing(
                    c + shape.Lobe(i).X * PixelsPerUnit,
                    c - shape.Lobe(i).Y * PixelsPerUnit,
                    shape.LobeRadius * WeightShare * PixelsPerUnit,
                    body
                )
            );
        var path = Path(shape, side);
        var hub = withHub ? HubMarkup(c, body) : "";
        return SvgArt.Draw(
            side,
            side,
            $"""
            {Defs(body, second)}
            <clipPath id="inside"><path d="{path}"/></clipPath>
            <path d="{path}" fill="url(#body)"/>
            <g clip-path="url(#inside)">
              <path d="{path}" fill="none" stroke="#fff" stroke-width="22" opacity=".28"/>
              <path d="{path}" fill="none" stroke="{body.Lighter(0.5f)}" stroke-width="9" opacity=".5"/>
            </g>
            <path d="{path}" fill="none" stroke="{body.Darker(0.42f)}" stroke-width="5" stroke-linejoin="round"/>
            {bearings}
            {hub}
            """
        );
    }

    /// <summary>The outline as SVG path data, centred in a square picture of the given side, y down.</summary>
    private static string Path(SpinnerShape shape, float side)
    {
        var c = side / 2;
        var text = new StringBuilder();
        foreach (var (i, point) in shape.Outline().Index())
            text.Append(
                CultureInfo.InvariantCulture,
                $"{(i == 0 ? "M" : "L")}{c + point.X * PixelsPerUnit:0.#} {c - point.Y * PixelsPerUnit:0.#} "
            );
        return text.Append('Z').ToString();
    }
}
