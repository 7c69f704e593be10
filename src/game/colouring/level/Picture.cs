using System.Globalization;
using System.Xml.Linq;

namespace Velmora.Colouring;

/// <summary>
/// A picture to trace and colour, read from one drawing. Its inked paths (<c>data-stroke</c>) are the strokes, in the
/// order drawn; its filled paths (<c>data-card</c>) are the areas, grouped into the cards that are coloured together;
/// everything else is detail that appears with the finished outline. Each part can be drawn on its own, at the place
/// it has in the whole.
/// </summary>
public sealed class Picture
{
    public const string SvgNamespace = "http://www.w3.org/2000/svg";

    /// <summary>The faint guide that shows the way before a stroke is drawn.</summary>
    public static readonly Color GuideInk = Color.Hex(0xd8d1ec);

    private readonly XElement root;

    public Picture(string name, string svg)
    {
        Name = name;
        root = XElement.Parse(svg);
        Whole = new SvgArt(svg);
        Size = Whole.Size;
        var paths = root.Descendants(XName.Get("path", SvgNamespace)).ToList();
        Strokes = [.. paths.Where(path => path.Attribute("data-stroke") is not null)];
        Areas = [.. paths.Where(path => path.Attribute("data-card") is not null)];
        Cards =
        [
            .. Areas
                .Select((area, index) => (Card: (int)area.Attribute("data-card")!, Index: index))
                .GroupBy(area => area.Card)
                .OrderBy(card => card.Key)
                .Select(card => card.Select(area => area.Index).ToArray()),
        ];
    }

    public string Name { get; }
    public SvgArt Whole { get; }
    public Vector2 Size { get; }
    public IReadOnlyList<XElement> Strokes { get; }
    public IReadOnlyList<XElement> Areas { get; }

    /// <summary>For each card, the indices of its areas.</summary>
    public IReadOnlyList<int[]> Cards { get; }

    /// <summary>The colours that a card offers, from its areas' <c>data-colours</c>, the first being the drawn fill.</summary>
    public Color[] ColoursOf(int card) =>
        [
            .. Cards[card]
                .Select(area => Areas[area])
                .SelectMany(area =>
                    ((string?)area.Attribute("data-colours") ?? (string)area.Attribute("fill")!).Split(' ')
                )
                .Distinct()
                .Select(hex => Color.Hex(Convert.ToInt32(hex.TrimStart('#'), 16))),
        ];

    /// <summary>A stroke's points in the drawing's pixels.</summary>
    public List<Vector2> StrokePoints(int stroke) => SvgPath.Points((string)Strokes[stroke].Attribute("d")!);

    public List<Vector2> AreaPoints(int area) => SvgPath.Points((string)Areas[area].Attribute("d")!);

    /// <summary>The smallest box round an area, in the drawing's pixels.</summary>
    public Rect AreaBounds(int area) => SvgPath.Bounds((string)Areas[area].Attribute("d")!);

    /// <summary>The width of a stroke's ink, in the drawing's pixels.</summary>
    public float StrokeWidth(int stroke) =>
        float.Parse((string?)Strokes[stroke].Attribute("stroke-width") ?? "14", CultureInfo.InvariantCulture);

    public Color StrokeInk(int stroke) =>
        Color.Hex(Convert.ToInt32(((string?)Strokes[stroke].Attribute("stroke") ?? "#3b3554").TrimStart('#'), 16));

    public SvgArt StrokeArt(int stroke) => Only(With(Strokes[stroke], ("fill", "none")));

    /// <summary>One stroke as a pale guide.</summary>
    public SvgArt GuideArt(int stroke) => Only(With(Strokes[stroke], ("fill", "none"), ("stroke", GuideInk.ToHex())));

    /// <summary>An area in white, to be tinted.</summary>
    public SvgArt AreaArt(int area) => Only(With(Areas[area], ("fill", "#ffffff"), ("stroke", "none")));

    /// <summary>What is neither stroke nor area: eyes, cheeks, sparkles.</summary>
    public SvgArt DetailArt()
    {
        var copy = new XElement(root);
        foreach (
            var part in copy.Descendants()
                .Where(part => part.Attribute("data-stroke") is not null || part.Attribute("data-card") is not null)
                .ToList()
        )
            part.Remove();
        return new(copy.ToString(SaveOptions.DisableFormatting));
    }

    private static XElement With(XElement part, params (string Name, string Value)[] attributes)
    {
        var copy = new XElement(part);
        foreach (var (name, value) in attributes)
            copy.SetAttributeValue(name, value);
        return copy;
    }

    private SvgArt Only(XElement part)
    {
        var copy = new XElement(root.Name, root.Attributes());
        copy.Add(new XElement(part));
        return new(copy.ToString(SaveOptions.DisableFormatting));
    }
}
