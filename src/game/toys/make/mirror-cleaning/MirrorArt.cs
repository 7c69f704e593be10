/*
 * Builds SVG markup from a MirrorDesign and turns it into the sprites of a mirror, its grime and
 * its cloth. Framed and Grime both take the glass from Outline at design.GlassHalf and draw round
 * an origin moved to the middle of the picture, which is what makes the grime fit the glass. The
 * helpers return pieces of markup as strings, which the two large templates put in place. Nothing
 * is kept between calls, so the same design and seed give the same markup.
 */
using System.Globalization;

namespace Lull.Game.Toys.Make.MirrorCleaning;

/// <summary>Draws a mirror from its design: the frame with the glass in it, the grime that covers the glass, and its cloth.</summary>
public static class MirrorArt
{
    /// <summary>Room round the frame for its shadow.</summary>
    public const float Margin = 70;

    private static readonly AssetFolder art = Art.Here();

    /// <summary>
    /// The picture is larger than the design by Margin on each side: a 600 by 800 frame is drawn on
    /// 740 by 940. The frame stays in the middle, so children placed from the mirror's centre still
    /// line up.
    /// </summary>
    public static Sprite Framed(MirrorDesign design) =>
        SvgArt
            .Draw(design.Size.X + 2 * Margin, design.Size.Y + 2 * Margin, FramedMarkup(design))
            .ToSprite(detail: 0.75f);

    /// <summary>The grime, exactly the glass's shape and see-through outside it, at the glass's size.</summary>
    public static Sprite Grime(MirrorDesign design, int seed)
    {
        // There is no margin here, unlike in Framed: the picture ends where the glass's box ends.
        // The specks take seed + 7, so that their noise differs from the blotches'; a seed of 65
        // gives 65 and 72.
        var half = design.GlassHalf;
        // Points are given as shares of the glass's half size.
        string At(float x, float y) => Number(new Vector2(x, y) * half);
        // The rectangle over the whole glass, shared by the haze, blotches and specks. The space
        // before the closing quotes is needed, since a raw string cannot end in a quote of its
        // own.
        var area = SvgArt.Markup($"""x="{-half.X}" y="{-half.Y}" width="{2 * half.X}" height="{2 * half.Y}" """);
        return SvgArt
            .Draw(
                2 * half.X,
                2 * half.Y,
                $"""
                <defs>
                  <clipPath id="glass">{Outline(design, half)}</clipPath>
                  <filter id="blotches" x="0" y="0" width="1" height="1">
                    <feTurbulence type="fractalNoise" baseFrequency="0.011" numOctaves="2" seed="{seed}" result="noise"/>
                    <feFlood flood-color="#7d6c5c"/>
                    <feComposite in2="noise" operator="in"/>
                  </filter>
                  <filter id="specks" x="0" y="0" width="1" height="1">
                    <feTurbulence type="fractalNoise" baseFrequency="0.09" numOctaves="2" seed="{seed
                    + 7}" result="noise"/>
                    <feFlood flood-color="#5e5060"/>
                    <feComposite in2="noise" operator="in"/>
                  </filter>
                  <filter id="soft"><feGaussianBlur stdDeviation="10"/></filter>
                  <filter id="drip"><feGaussianBlur stdDeviation="2.5"/></filter>
                  <linearGradient id="haze" x2="0.6" y2="1">
                    <stop stop-color="#ddd5cb"/><stop offset="1" stop-color="#bfb3a8"/>
                  </linearGradient>
                </defs>
                <g clip-path="url(#glass)" transform="translate({half.X} {half.Y})">
                  <rect {area} fill="url(#haze)" opacity=".62"/>
                  <rect {area} filter="url(#blotches)" opacity=".55"/>
                  <rect {area} filter="url(#specks)" opacity=".35"/>
                  <g fill="none" stroke="#f4efe6" stroke-opacity=".16" stroke-width="60" stroke-linecap="round" filter="url(#soft)">
                    <path d="M{At(-0.7f, -0.55f)}C{At(-0.2f, -0.2f)} {At(0.1f, -0.5f)} {At(0.65f, -0.15f)}"/>
                    <path d="M{At(-0.6f, 0.6f)}C{At(-0.2f, 0.25f)} {At(0.2f, 0.55f)} {At(0.6f, 0.2f)}"/>
                  </g>
                  <g fill="#6f6058" fill-opacity=".28" filter="url(#soft)">
                    <circle cx="{half.X * 0.35f}" cy="{-half.Y * 0.55f}" r="46"/>
                    <circle cx="{-half.X * 0.45f}" cy="{half.Y * 0.15f}" r="60"/>
                    <circle cx="{half.X * 0.2f}" cy="{half.Y * 0.7f}" r="38"/>
                  </g>
                  <g fill="none" stroke="#8a7a70" stroke-opacity=".22" stroke-width="3">
                    {Fingerprint(new(-half.X * 0.3f, -half.Y * 0.45f), 20)}
                    {Fingerprint(new(half.X * 0.45f, half.Y * 0.2f), -35)}
                    {Fingerprint(new(-half.X * 0.1f, half.Y * 0.55f), 60)}
                  </g>
                  <g fill="none" stroke="#7d6c62" stroke-opacity=".2" stroke-width="7" stroke-linecap="round" filter="url(#drip)">
                    <path d="M{At(-0.6f, -0.05f)}V{half.Y * 0.25f}"/>
                    <path d="M{At(0.1f, -0.3f)}V{-half.Y * 0.08f}"/>
                    <path d="M{At(0.62f, 0.35f)}V{half.Y * 0.6f}"/>
                  </g>
                </g>
                """
            )
            .ToSprite(detail: 0.4f);
    }

    /// <summary>
    /// The one colour of the design gives all four tones of the cloth: itself, a lighter one and
    /// two darker ones. The left-hand colours are the ones looked for in the drawing, so they must
    /// change along with it.
    /// </summary>
    public static Sprite Cloth(Color color) =>
        art.Svg("cloth")
            .Recoloured(
                (0xff7a8a, color),
                (0xffb1bc, color.Lighter(0.35f)),
                (0xd65068, color.Darker(0.22f)),
                (0xa83a52, color.Darker(0.4f))
            )
            .ToSprite();

    public static Sprite Wall(string name) => art.Sprite(name, detail: 0.5f);

    /// <summary>
    /// Later shapes paint over earlier ones, so the order matters: shadow, frame, grain, edges,
    /// lip, glass, reflections, bulbs. Bulbs relies on the "blur" filter defined here.
    /// </summary>
    private static FormattableString FramedMarkup(MirrorDesign design)
    {
        var (lit, middle, shaded) = design.Tones;
        var half = design.Size / 2;
        var glass = design.GlassHalf;
        var frame = Outline(design, half);
        // The lip is 12 larger than the glass on each side and is painted before it, so only a
        // band 12 wide stays in sight. Its gradient runs against the frame's, with the lit end at
        // the lower right.
        var lip = Outline(design, glass + new Vector2(12));
        var pane = Outline(design, glass);
        var rim = Outline(design, half - new Vector2(5));
        // The middle of the picture, margin included. The main group is moved here, so everything
        // within it is measured from the frame's centre.
        var (cx, cy) = (half.X + Margin, half.Y + Margin);
        // The light's bands lean across the glass, so they must reach past its corners.
        var reach = half.Y * 1.6f;
        // The shadow is five outlines of shrinking stroke on top of each other, which darken
        // towards the frame. The widest stroke, 64, reaches 32 past the outline and is shifted
        // down by 24, so it needs 56 of the 70 in Margin; widen one only with the other.
        return $"""
            <defs>
              <linearGradient id="frame" x1="0" y1="0" x2="1" y2="1">
                <stop stop-color="{lit}"/><stop offset=".45" stop-color="{middle}"/><stop offset="1" stop-color="{shaded}"/>
              </linearGradient>
              <linearGradient id="lip" x1="1" y1="1" x2="0" y2="0">
                <stop stop-color="{lit}"/><stop offset="1" stop-color="{shaded}"/>
              </linearGradient>
              <linearGradient id="glass" x1="0" y1="0" x2="0.7" y2="1">
                <stop stop-color="#f6f9ff"/><stop offset=".5" stop-color="#d5def2"/><stop offset="1" stop-color="#aab8da"/>
              </linearGradient>
              <linearGradient id="band" x1="0" y1="0" x2="1" y2="0">
                <stop stop-color="#fff" stop-opacity="0"/><stop offset=".5" stop-color="#fff" stop-opacity=".85"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
              </linearGradient>
              <radialGradient id="pool" cx=".3" cy=".25" r=".7">
                <stop stop-color="#fff" stop-opacity=".7"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
              </radialGradient>
              <clipPath id="pane">{pane}</clipPath>
              <clipPath id="body">{frame}</clipPath>
              <filter id="blur"><feGaussianBlur stdDeviation="6"/></filter>
            </defs>
            <g transform="translate({cx} {cy})">
              <g fill="#2a1f4a" fill-opacity=".06" stroke="#2a1f4a" stroke-opacity=".03" stroke-linejoin="round" transform="translate(14 24)">
                <g stroke-width="64">{frame}</g><g stroke-width="48">{frame}</g><g stroke-width="34">{frame}</g><g stroke-width="22">{frame}</g><g stroke-width="10">{frame}</g>
              </g>
              <g fill="url(#frame)">{frame}</g>
              <g clip-path="url(#body)">{Grain(design, half)}</g>
              <g fill="none" stroke="#fff" stroke-opacity=".55" stroke-width="5" transform="translate(-2 -3)">{rim}</g>
              <g fill="none" stroke="{shaded.Darker(0.25f)}" stroke-opacity=".5" stroke-width="4">{frame}</g>
              <g fill="url(#lip)">{lip}</g>
              <g fill="url(#glass)">{pane}</g>
              <g clip-path="url(#pane)">
                <rect x="{-half.X}" y="{-half.Y}" width="{2 * half.X}" height="{2 * half.Y}" fill="url(#pool)"/>
                <g>
                  <rect x="-120" y="{-reach}" width="150" height="{2
                * reach}" fill="url(#band)" transform="rotate(28)"/>
                  <rect x="70" y="{-reach}" width="60" height="{2
                * reach}" fill="url(#band)" opacity=".7" transform="rotate(28)"/>
                </g>
              </g>
              <g fill="none" stroke="#5a6890" stroke-opacity=".35" stroke-width="6">{pane}</g>
              <g fill="none" stroke="#fff" stroke-opacity=".7" stroke-width="3" transform="translate(1.5 2.5)">{pane}</g>
              {Bulbs(design, half)}
            </g>
            """;
    }

    /// <summary>The design's outline at a given half size, centred on the origin, as a shape to be filled or stroked.</summary>
    private static string Outline(MirrorDesign design, Vector2 half, Vector2 centre = default)
    {
        // These are half sizes, and y grows downwards in SVG, so y - h is the top edge and y + h
        // the bottom one.
        var (w, h, x, y) = (half.X, half.Y, centre.X, centre.Y);
        // The corner shrinks with the outline, so that lip and glass keep the frame's look: a
        // corner of 80 on a frame 800 wide becomes 60 at a half width of 300. It is capped at the
        // smaller half size, and only the Rounded shape uses it.
        var corner = MathF.Min(design.Corner * half.X / (design.Size.X / 2), MathF.Min(w, h));
        // The arch's top is a half circle of radius w, so its sides run from y - h + w to y + h -
        // 30, and its lower corners stay 30 at any size. A shape without an arm of its own gets
        // the last one, a heart drawn about 490 by 500 in half size: its top at -510 scales to
        // -1.02h, and the shift of 0.02h brings it back to -h.
        return design.Shape switch
        {
            FrameShape.Oval => Svg($"""<ellipse cx="{x}" cy="{y}" rx="{w}" ry="{h}"/>"""),
            FrameShape.Rounded => Svg(
                $"""<rect x="{x - w}" y="{y - h}" width="{2 * w}" height="{2 * h}" rx="{corner}"/>"""
            ),
            FrameShape.Arch => Svg(
                $"""<path d="M{x - w} {y + h - 30}V{y - h + w}A{w} {w} 0 0 1 {x + w} {y - h + w}V{y + h - 30}Q{x + w} {y + h} {x + w - 30} {y + h}H{x - w + 30}Q{x - w} {y + h} {x - w} {y + h - 30}Z"/>"""
            ),
            FrameShape.Octagon => Polygon(
                centre,
                [
                    new(-w * 0.58f, -h),
                    new(w * 0.58f, -h),
                    new(w, -h * 0.62f),
                    new(w, h * 0.62f),
                    new(w * 0.58f, h),
                    new(-w * 0.58f, h),
                    new(-w, h * 0.62f),
                    new(-w, -h * 0.62f),
                ]
            ),
            FrameShape.Hexagon => Polygon(
                centre,
                [new(0, -h), new(w, -h * 0.5f), new(w, h * 0.5f), new(0, h), new(-w, h * 0.5f), new(-w, -h * 0.5f)]
            ),
            FrameShape.Scallop => Scallop(centre, half, lobes: 14),
            _ => Svg(
                $"""<path transform="translate({x} {y + h * 0.02f}) scale({w / 490} {h / 500})" d="M0-400C-60-480-150-510-240-510C-390-510-490-390-490-220C-490 50-250 290-55 460Q0 505 55 460C250 290 490 50 490-220C490-390 390-510 240-510C150-510 60-480 0-400Z"/>"""
            ),
        };
    }

    /// <summary>The loops of a fingertip left on the glass.</summary>
    private static string Fingerprint(Vector2 at, float degrees) =>
        SvgArt.Markup(
            $"""<g transform="translate({at.X} {at.Y}) rotate({degrees})">{string.Concat(Enumerable.Range(1, 6).Select(Loop))}</g>"""
        );

    /// <summary>
    /// Each ring adds 5.5 to the width radius and 7.5 to the height radius, so the sixth is 33 by
    /// 45. Stroke and colour come from the group round the prints.
    /// </summary>
    private static string Loop(int ring) => SvgArt.Markup($"""<ellipse rx="{ring * 5.5f}" ry="{ring * 7.5f}"/>""");

    /// <summary>
    /// Corners are offsets from the centre. This is an ordinary interpolated string, so coordinates
    /// must go through Number; a bare float would be written in the current culture.
    /// </summary>
    private static string Polygon(Vector2 centre, Vector2[] corners) =>
        $"""<polygon points="{string.Join(" ", corners.Select(corner => Number(centre + corner)))}"/>""";

    /// <summary>A round outline of bulging lobes.</summary>
    private static string Scallop(Vector2 centre, Vector2 half, int lobes)
    {
        // The lobes start from an ellipse a little inside the wanted size, which leaves room for
        // them to swell outwards.
        var inner = half * 0.93f;
        var points = Enumerable.Range(0, lobes).Select(i => centre + inner * Num.Direction(360f * i / lobes)).ToArray();
        // Half the distance between neighbouring points along a circle, plus 5%. At a half size of
        // 200 with 14 lobes, inner is 186 and the radius 43.8, just over the 41.4 that is half the
        // straight gap. The surplus keeps each arc slightly flatter than a half circle.
        var bulge = MathF.PI * inner.X / lobes * 1.05f;
        // One arc leads to each following point, and the first point, appended at the end, closes
        // the ring. The sweep flag is fixed, so listing the points in reverse would turn the lobes
        // inwards.
        var path = string.Concat(
            points.Skip(1).Append(points[0]).Select(p => $"A{Number(new(bulge))} 0 0 1 {Number(p)}")
        );
        return $"""<path d="M{Number(points[0])}{path}Z"/>""";
    }

    /// <summary>
    /// Wood lines across the whole frame, or nothing for a design without grain. They run edge to
    /// edge regardless of the shape; the caller's "body" clip trims them.
    /// </summary>
    private static string Grain(MirrorDesign design, Vector2 half)
    {
        if (!design.Grain)
            return "";
        // The grain runs in long waves that swell where a knot would be, at uneven spacing, as in a sawn board.
        const int Count = 34;
        var lines = Enumerable
            .Range(0, Count)
            .Select(i =>
            {
                // Sines stand in for chance, so the grain is the same each time. A line strays at
                // most 0.35 of a step from its even place, which keeps lines in order and inside
                // the frame. With half.Y at 340 a step is 20: the first line lies at -330, the
                // second near -307.
                var y = -half.Y + (i + 0.5f + 0.35f * MathF.Sin(i * 2.7f)) * 2 * half.Y / Count;
                // The rise varies from 2 to 26 and the fall from -6 to 26; a negative fall bends
                // the line upwards there.
                var (rise, fall) = (14 + 12 * MathF.Sin(i * 1.3f), 10 + 16 * MathF.Cos(i * 0.9f));
                // The remainder runs 0, 2, 4, 1, 3 and repeats, giving widths of 1.5, 2.5, 3.5, 2
                // and 3, so neighbours differ.
                var width = 1.5f + 2 * (i * 7 % 5) / 4f;
                // The S command mirrors the control point before it, so the second wave leaves the
                // joint at a quarter of half.X without a kink.
                return SvgArt.Markup(
                    $"""<path stroke-width="{width}" d="M{-half.X} {y}C{-half.X * 0.5f} {y - rise} {-half.X * 0.1f} {y + fall} {half.X * 0.25f} {y}S{half.X * 0.7f} {y - rise} {half.X} {y}"/>"""
                );
            });
        return SvgArt.Markup(
            $"""<g fill="none" stroke="{design.Tones.Shaded}" stroke-opacity=".35">{string.Concat(lines)}</g>"""
        );
    }

    /// <summary>Lamps round the frame, each with a soft glow.</summary>
    private static string Bulbs(MirrorDesign design, Vector2 half)
    {
        if (design.Bulbs == 0)
            return "";
        // Whole division: an odd count loses one, so 7 bulbs draw as 3 a side. A count of 1 gives
        // none, and the division by perSide below is then not reached.
        var perSide = design.Bulbs / 2;
        // Half the border's width puts each bulb in the middle of the side rail.
        var inset = design.Border / 2;
        var bulbs = Enumerable
            .Range(0, perSide)
            .SelectMany(i =>
            {
                // The height between the top and bottom borders is split evenly, with a bulb in
                // the middle of each share. With half.Y 400, a border of 60 and 5 a side, a share
                // is 136 and the bulbs run from -272 to 272.
                var y = -half.Y + design.Border + (i + 0.5f) * (2 * half.Y - 2 * design.Border) / perSide;
                return (Vector2[])[new(-half.X + inset, y), new(half.X - inset, y)];
            })
            .Select(at =>
                SvgArt.Markup(
                    $"""
                    <circle cx="{at.X}" cy="{at.Y}" r="34" fill="#fff6c8" fill-opacity=".55" filter="url(#blur)"/>
                    <circle cx="{at.X}" cy="{at.Y}" r="21" fill="url(#bulb)"/>
                    <circle cx="{at.X - 6}" cy="{at.Y - 7}" r="6" fill="#fff" fill-opacity=".9"/>
                    """
                )
            );
        // The gradient is written once, and all bulbs refer to it by its id.
        return $"""
            <radialGradient id="bulb" cx=".4" cy=".35" r=".7"><stop stop-color="#fffdf0"/><stop offset=".7" stop-color="#ffe9a0"/><stop offset="1" stop-color="#e8b94a"/></radialGradient>
            {string.Concat(bulbs)}
            """;
    }

    /// <summary>
    /// The parameter must stay a FormattableString: as a plain string, the numbers would already be
    /// written in the current culture, where a decimal comma would split one SVG number into two.
    /// </summary>
    private static string Svg(FormattableString markup) => SvgArt.Markup(markup);

    /// <summary>
    /// Writes a pair as paths and point lists take it, with a decimal point in any culture and at
    /// most one decimal: (12.34, -5) becomes "12.3 -5".
    /// </summary>
    private static string Number(Vector2 point) =>
        string.Create(CultureInfo.InvariantCulture, $"{point.X:0.#} {point.Y:0.#}");
}
