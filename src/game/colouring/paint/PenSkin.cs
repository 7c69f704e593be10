using System.Globalization;
using System.Xml.Linq;

namespace Velmora.Colouring;

/// <summary>
/// A pen skin, read from one drawing in three layers: what lies under the colour, the parts that take the colour in
/// use (<c>data-tint</c>, whose value is how light that part stays), and what lies over it (<c>data-over</c>).
/// The drawing as it stands, with the shared tip below it, is the skin's picture in the shop.
/// </summary>
public sealed class PenSkin
{
    private readonly XElement root;

    public PenSkin(string name, string svg, string? nibSvg = null)
    {
        Name = name;
        root = XElement.Parse(svg);
        Picture = nibSvg is null ? new SvgArt(svg) : new SvgArt(Joined(InColour(XElement.Parse(nibSvg)), root));
    }

    public string Name { get; }

    /// <summary>The whole pen in its own colours.</summary>
    public SvgArt Picture { get; }

    public SvgArt Under => Keep(part => part.Attribute("data-tint") is null && part.Attribute("data-over") is null);

    /// <summary>The coloured parts in greys, to be tinted.</summary>
    public SvgArt Tint
    {
        get
        {
            var art = Keep(part => part.Attribute("data-tint") is not null);
            var copy = XElement.Parse(art.Text);
            foreach (var part in copy.Elements().Where(part => part.Attribute("data-tint") is not null))
            {
                var lightness = float.Parse((string)part.Attribute("data-tint")!, CultureInfo.InvariantCulture);
                part.SetAttributeValue("fill", Color.Lerp(Color.Black, Color.White, lightness).ToHex());
            }
            return new(copy.ToString(SaveOptions.DisableFormatting));
        }
    }

    public SvgArt Over => Keep(part => part.Attribute("data-over") is not null);

    /// <summary>The drawing with only its definitions and the top-level parts that pass.</summary>
    private SvgArt Keep(Func<XElement, bool> passes)
    {
        var copy = new XElement(root.Name, root.Attributes());
        foreach (var part in root.Elements())
            if (part.Name.LocalName == "defs" || passes(part))
                copy.Add(new XElement(part));
        return new(copy.ToString(SaveOptions.DisableFormatting));
    }

    /// <summary>The shared tip in the skin's own first colour, as it will be drawn with.</summary>
    private XElement InColour(XElement nib)
    {
        var colour = root.Elements().FirstOrDefault(part => part.Attribute("data-tint") is not null)?.Attribute("fill");
        foreach (var part in nib.Elements().Where(part => part.Attribute("data-tint") is not null))
            part.SetAttributeValue("fill", colour?.Value ?? (string?)part.Attribute("fill"));
        return nib;
    }

    private static string Joined(XElement below, XElement above)
    {
        var copy = new XElement(above.Name, above.Attributes());
        copy.Add(below.Elements().Select(part => new XElement(part)));
        copy.Add(above.Elements().Select(part => new XElement(part)));
        return copy.ToString(SaveOptions.DisableFormatting);
    }
}
