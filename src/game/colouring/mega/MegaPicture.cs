using System.Globalization;
using System.Xml.Linq;

namespace Velmora.Colouring.Mega;

/// <summary>
/// A mega picture, read from one drawing. Its filled paths marked <c>data-area</c> are the areas, coloured one after
/// another in the order of their numbers, each in its own fill; paths that share a number are one area. The rest is
/// the line drawing that lies over the colour from the start, except what is marked <c>data-finish</c> (shine,
/// sparkles), which comes in once the picture is whole.
/// </summary>
public sealed class MegaPicture
{
    /// <summary>The room kept round an area when the camera frames it, as a share of its size.</summary>
    public const float FrameMargin = 0.35f;

    /// <summary>The closest the camera comes, as the half height it sees; the whole picture is seen at the default.</summary>
    public const float NearestHalfHeight = 3.4f;

    /// <summary>How thick the outlines are, in pixels: each area's own art keeps this much room round its shape.</summary>
    private const float Rim = 12;

    /// <summary>A path round more than the whole drawing, from which a clip cuts an area out.</summary>
    private const string Everywhere = "M-1000,-1000 L3000,-1000 L3000,3000 L-1000,3000 Z";

    private readonly XElement root;

    public MegaPicture(string name, string svg)
    {
        Name = name;
        root = XElement.Parse(svg);
        Whole = new SvgArt(svg);
        Size = Whole.Size;
        var paths = root.Descendants(XName.Get("path", Picture.SvgNamespace))
            .Where(path => path.Attribute("data-area") is not null)
            .ToList();
        Areas =
        [
            .. paths
                .GroupBy(path => (int)path.Attribute("data-area")!)
                .OrderBy(area => area.Key)
                .Select(area => area.ToArray()),
        ];
    }

    public string Name { get; }

    /// <summary>The finished picture.</summary>
    public SvgArt Whole { get; }

    public Vector2 Size { get; }

    /// <summary>For each area, its paths: each becomes one surface.</summary>
    public IReadOnlyList<XElement[]> Areas { get; }

    /// <summary>The colour that an area is painted in.</summary>
    public Color ColourOf(int area) =>
        Color.Hex(Convert.ToInt32(((string)Areas[area][0].Attribute("fill")!).TrimStart('#'), 16));

    /// <summary>The smallest box round one path, in the drawing's pixels (y down).</summary>
    public static Rect BoundsOf(XElement path) => SvgPath.Bounds((string)path.Attribute("d")!);

    /// <summary>The smallest box round a whole area.</summary>
    public Rect AreaBounds(int area) =>
        Areas[area]
            .Select(BoundsOf)
            .Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    /// <summary>One path of an area in white, to be tinted, drawn only over its own box and the rim round it.</summary>
    public SvgArt CardArt(XElement path) =>
        Cropped(With(path, ("fill", "#ffffff"), ("stroke", "none")), ArtBounds(path));

    /// <summary>The box that a path's own art covers, in the drawing's pixels.</summary>
    public static Rect ArtBounds(XElement path) => BoundsOf(path).Grown(Rim);

    /// <summary>
    /// The outlines and ink, over the colour: the areas unfilled, and nothing of the finish. An area's outline is
    /// hidden where a later area lies over it, as the later area's colour would hide it.
    /// </summary>
    public SvgArt LineArt()
    {
        var copy = new XElement(root);
        foreach (var part in copy.Descendants().Where(part => part.Attribute("data-finish") is not null).ToList())
            part.Remove();
        var areas = copy.Descendants().Where(part => part.Attribute("data-area") is not null).ToList();
        var order = areas.Select(area => (int)area.Attribute("data-area")!).ToList();
        var bounds = areas.Select(BoundsOf).ToList();
        var defs = new XElement(XName.Get("defs", Picture.SvgNamespace));
        copy.AddFirst(defs);
        for (var i = 0; i < areas.Count; i++)
            defs.Add(
                new XElement(
                    XName.Get("clipPath", Picture.SvgNamespace),
                    new XAttribute("id", $"outside-{i}"),
                    new XElement(
                        XName.Get("path", Picture.SvgNamespace),
                        new XAttribute("clip-rule", "evenodd"),
                        new XAttribute("d", Everywhere + " " + (string)areas[i].Attribute("d")!)
                    )
                )
            );
        for (var i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            area.SetAttributeValue("fill", "none");
            // Each later area over this one clips it, one group inside another.
            var place = area;
            for (var j = 0; j < areas.Count; j++)
                if (order[j] > order[i] && bounds[j].Overlaps(bounds[i]))
                {
                    var group = new XElement(
                        XName.Get("g", Picture.SvgNamespace),
                        new XAttribute("clip-path", $"url(#outside-{j})")
                    );
                    place.ReplaceWith(group);
                    group.Add(place);
                    place = group;
                }
        }
        return new(copy.ToString(SaveOptions.DisableFormatting));
    }

    /// <summary>What comes in once the picture is whole.</summary>
    public SvgArt FinishArt()
    {
        var copy = new XElement(root.Name, root.Attributes());
        copy.Add(root.Descendants().Where(part => part.Attribute("data-finish") is not null).Select(Copy));
        return new(copy.ToString(SaveOptions.DisableFormatting));
    }

    /// <summary>One area in its own colour, over the whole drawing's frame: a layer of a gallery thumbnail.</summary>
    public SvgArt AreaArt(int area)
    {
        var copy = new XElement(root.Name, root.Attributes());
        copy.Add(Areas[area].Select(path => With(path, ("stroke", "none"))));
        return new(copy.ToString(SaveOptions.DisableFormatting));
    }

    /// <summary>
    /// The camera's framing of an area: close enough that the area with some room round it fills the free part of
    /// the screen (the window the picture is seen through), never closer than <see cref="NearestHalfHeight"/>, nor
    /// farther than the whole picture. The free part never looks past the picture's edge: near an edge the area lies
    /// off its middle, and where the picture is narrower than the free part it is centred.
    /// <paramref name="world"/> places a pixel of the drawing in the world.
    /// </summary>
    public CamSetting FramingOf(
        int area,
        Func<Vector2, Vector2> world,
        CamSetting whole,
        Rect freePixels,
        float pixelsPerUnit
    )
    {
        var box = AreaBounds(area);
        var (min, max) = (world(box.Min), world(box.Max));
        var (centre, size) = ((min + max) / 2, Vector2.Abs(max - min) * (1 + FrameMargin));
        // The half height at which the area just fits the free part of the screen.
        var fit = MathF.Max(size.X / (freePixels.Width / pixelsPerUnit), size.Y / (freePixels.Height / pixelsPerUnit));
        var halfHeight = Math.Clamp(whole.size * fit, NearestHalfHeight, whole.size);
        var reach = halfHeight / whole.size;
        var (corner, farCorner) = (world(Vector2.Zero), world(Size));
        var (picture, seen) = (
            Rect.Between(Vector2.Min(corner, farCorner), Vector2.Max(corner, farCorner)),
            freePixels.Size / pixelsPerUnit * reach
        );
        centre = new(
            Within(centre.X, picture.Min.X, picture.Max.X, seen.X),
            Within(centre.Y, picture.Min.Y, picture.Max.Y, seen.Y)
        );
        // The free part's middle lies off the screen's middle: shift the camera so the area sits in it.
        var shift = freePixels.Centre / pixelsPerUnit * reach;
        return new(halfHeight, (centre - shift).WithZ(whole.position.Z));
    }

    /// <summary>The middle of a view of this width, moved in so that the view keeps within the span, or the span's middle.</summary>
    private static float Within(float middle, float min, float max, float width) =>
        width >= max - min ? (min + max) / 2 : Math.Clamp(middle, min + width / 2, max - width / 2);

    private static XElement Copy(XElement part) => new(part);

    private static XElement With(XElement part, params (string Name, string Value)[] attributes)
    {
        var copy = new XElement(part);
        foreach (var (name, value) in attributes)
            copy.SetAttributeValue(name, value);
        return copy;
    }

    private SvgArt Cropped(XElement part, Rect box)
    {
        var copy = new XElement(XName.Get("svg", Picture.SvgNamespace));
        copy.SetAttributeValue(
            "viewBox",
            string.Create(CultureInfo.InvariantCulture, $"{box.Min.X} {box.Min.Y} {box.Width} {box.Height}")
        );
        copy.Add(part);
        return new(copy.ToString(SaveOptions.DisableFormatting));
    }
}
