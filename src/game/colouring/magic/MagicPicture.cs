using System.Xml.Linq;

namespace Velmora.Colouring;

/// <summary>
/// A magic picture, read from one drawing: the drawing itself is the full colour, and its line drawing is the same
/// drawing with every colour but the ink turned to paper white.
/// </summary>
public sealed class MagicPicture
{
    /// <summary>The ink of the outlines, which the line drawing keeps.</summary>
    public static readonly Color Ink = Color.Hex(0x3b3554);

    public MagicPicture(string name, string svg)
    {
        Name = name;
        Colour = new SvgArt(svg);
        Lines = new SvgArt(LinesOf(svg));
    }

    public string Name { get; }
    public SvgArt Colour { get; }
    public SvgArt Lines { get; }

    /// <summary>The drawing with each fill and stroke that is not the ink (nor none) made white.</summary>
    public static string LinesOf(string svg)
    {
        var root = XElement.Parse(svg);
        var ink = Ink.ToHex();
        foreach (var part in root.Descendants())
        foreach (var name in (string[])["fill", "stroke"])
            if (
                (string?)part.Attribute(name) is { } paint
                && paint != "none"
                && !paint.Equals(ink, StringComparison.OrdinalIgnoreCase)
            )
                part.SetAttributeValue(name, "#ffffff");
        return root.ToString(SaveOptions.DisableFormatting);
    }
}
