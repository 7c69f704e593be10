using System.Globalization;
using System.Text.RegularExpressions;

namespace Lull.Engine.Rendering;

/// <summary>The text of an SVG drawing. One unit of its <c>viewBox</c> is one pixel of the screen.</summary>
public sealed partial record SvgArt(string Text)
{
    public Vector2 Size =>
        ViewBox().Match(Text) is { Success: true } box
            ? new(Number(box.Groups[1].Value), Number(box.Groups[2].Value))
            : throw new FormatException("A drawing needs a viewBox.");

    /// <summary>A drawing made in code; numbers in the markup are written the same in every culture.</summary>
    public static SvgArt Draw(float width, float height, FormattableString markup) =>
        new(
            Markup(
                $"""<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 {width} {height}">{Markup(markup)}</svg>"""
            )
        );

    /// <summary>Formats a piece of SVG: numbers with a decimal point, colours as <c>#rrggbb</c>.</summary>
    public static string Markup(FormattableString markup) =>
        string.Format(
            CultureInfo.InvariantCulture,
            markup.Format,
            [.. markup.GetArguments().Select(argument => argument is Color color ? color.ToHex() : argument)]
        );

    /// <summary>Parses a small drawing on a worker, so that the first real one does not wait for the parser to be compiled.</summary>
    public static void WarmUp() => Task.Run(SvgSource.WarmUp);

    /// <summary>Swaps colours written as <c>#rrggbb</c>, all at once: <c>Recoloured((0xff7a8a, mint))</c>.</summary>
    public SvgArt Recoloured(params (int From, Color To)[] swaps)
    {
        var replacements = swaps.ToDictionary(swap => $"#{swap.From:x6}", swap => swap.To.ToHex());
        return new(HexColour().Replace(Text, found => replacements.GetValueOrDefault(found.Value, found.Value)));
    }

    /// <summary>Puts markup where the drawing says <c>&lt;!-- slot --&gt;</c>, for structure that code repeats.</summary>
    public SvgArt Filled(string slot, string markup) =>
        Text.Contains($"<!-- {slot} -->")
            ? new(Text.Replace($"<!-- {slot} -->", markup))
            : throw new ArgumentException($"The drawing has no slot '{slot}'.", nameof(slot));

    /// <summary>
    /// The part of the drawing inside an outline, in a drawing of the outline's bounds: a piece of something broken, or
    /// any cut-out. The outline is in the drawing's own units, y down. An edge colour draws the outline inside the piece,
    /// as a broken edge that catches the light.
    /// </summary>
    public SvgArt Cropped(IReadOnlyList<Vector2> outline, Color? edge = null, float edgeWidth = 3)
    {
        var (low, high) = (outline[0], outline[0]);
        foreach (var at in outline)
            (low, high) = (Vector2.Min(low, at), Vector2.Max(high, at));
        var size = Vector2.Max(high - low, new(1));
        var open = RootTag().Match(Text);
        var close = Text.LastIndexOf("</svg>", StringComparison.Ordinal);
        if (!open.Success || close < open.Index + open.Length)
            throw new FormatException("A drawing needs an svg element.");
        var inside = Text[(open.Index + open.Length)..close];
        var points = string.Join(" ", outline.Select(at => Markup($"{at.X},{at.Y}")));
        // The stroke is clipped too, so only its inner half shows and the piece keeps its size; and it is masked by the
        // drawing itself, so that it lies only on what was drawn.
        var rim = edge is { } colour
            ? Markup(
                $"""<mask id="cropped-drawn"><g filter="url(#cropped-white)">{inside}</g></mask><polygon points="{points}" fill="none" stroke="{colour}" stroke-opacity="{colour.A}" stroke-width="{2 * edgeWidth}" stroke-linejoin="round" mask="url(#cropped-drawn)"/>"""
            )
            : "";
        return Draw(
            size.X,
            size.Y,
            $"""<defs><clipPath id="cropped-outline"><polygon points="{points}"/></clipPath><filter id="cropped-white"><feFlood flood-color="#ffffff"/><feComposite in2="SourceAlpha" operator="in"/></filter></defs><g transform="translate({-low.X} {-low.Y})"><g clip-path="url(#cropped-outline)">{inside}{rim}</g></g>"""
        );
    }

    /// <param name="border">Pixels along each edge that keep their size when an image is stretched.</param>
    /// <param name="detail">Above 1 for art that is shown enlarged, below 1 for soft or small art that is costly to draw.</param>
    /// <param name="repeats">For art that is tiled or scrolled.</param>
    public Sprite ToSprite(float border = 0, float detail = 1, bool repeats = false) =>
        Sprite.From(
            new SvgSource(Text, Size)
            {
                Border = border,
                Detail = detail,
                Repeats = repeats,
            }
        );

    /// <summary>Rasterises the drawing at a size of its own, for code that works on its pixels; packed colours, bottom row first.</summary>
    public uint[] Pixels(int width, int height) => new SvgSource(Text, Size).Rasterise(width, height);

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    [GeneratedRegex("""viewBox=["'][-\d.]+[ ,]+[-\d.]+[ ,]+([\d.]+)[ ,]+([\d.]+)""")]
    private static partial Regex ViewBox();

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootTag();

    [GeneratedRegex("#[0-9a-f]{6}")]
    private static partial Regex HexColour();
}
