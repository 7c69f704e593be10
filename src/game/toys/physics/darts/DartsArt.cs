/*
 * Draws the darts art in code: the board's face and the dart icons as SVG turned into sprites, the
 * dart and the balloon as meshes. Face gathers markup in one builder, sector by sector, from the
 * ring edges and numbers in DartScoring, so that the picture and the scoring share their
 * proportions. Its helpers return markup strings and place their points through Around, which
 * turns a clockwise angle into drawing coordinates. Meshes are built along the y axis, and the
 * dart's are then laid along z.
 */
using System.Text;

namespace Lull.Game.Toys.Physics.Darts;

/// <summary>The board's face, the dart and the balloons, drawn in code because their structure repeats.</summary>
public static class DartsArt
{
    /// <summary>The double ring's outer radius and the board's, number ring included, in metres.</summary>
    public const float ScoringRadius = 4.4f;

    public const float BoardRadius = 5.4f;

    private const float Side = 1024;
    private const float Middle = Side / 2;
    /// <summary>
    /// The picture's half side stands for BoardRadius, so the double ring's outer edge falls at 512
    /// * 4.4 / 5.4, about 417 units from the middle. Ring shares from DartScoring are multiplied by
    /// this.
    /// </summary>
    private const float Outer = Middle * ScoringRadius / BoardRadius;

    private static readonly Color Cream = Color.Hex(0xfff6ec);
    private static readonly Color Dusk = Color.Hex(0x4a4168);
    private static readonly Color Wire = Color.Hex(0xe6e0f2);

    /// <summary>Strokes of each digit in a box 10 wide and 16 high, y down.</summary>
    private static readonly string[] Digits =
    [
        "M5 0C1 0 0 3.5 0 8C0 12.5 1 16 5 16C9 16 10 12.5 10 8C10 3.5 9 0 5 0Z",
        "M1.5 3.5L6 0L6 16",
        "M0.3 4C0.5 1.3 2.6 0 5 0C7.8 0 9.8 1.8 9.8 4.4C9.8 8.6 0.3 11.5 0.2 16L10 16",
        "M0.4 1.8C2 0 8.5 -0.6 9.6 3.4C10.4 6.4 7.4 7.6 4.2 7.6C8.2 7.6 10.6 9.6 10 12.6C9 16.6 2 16.6 0 14",
        "M7.6 16L7.6 0L0 11L10.4 11",
        "M9.6 0L1.6 0L0.8 7C3 5.6 9.6 5 10 10.4C10.4 16.4 2.2 17 0 14",
        "M9 1.2C5 -1 0 2 0 9.5C0 14 2 16 5 16C8 16 10 14 10 11C10 8 8 6.4 5 6.4C2.6 6.4 0.6 8 0 10",
        "M0 0L10 0L3.6 16",
        "M5 7.4C1.6 7.4 0.8 5.6 0.8 4C0.8 1.6 2.6 0 5 0C7.4 0 9.2 1.6 9.2 4C9.2 5.6 8.4 7.4 5 7.4C1.2 7.4 0 9.8 0 12C0 14.6 2 16 5 16C8 16 10 14.6 10 12C10 9.8 8.8 7.4 5 7.4Z",
        "M1 14.8C5 17 10 14 10 6.5C10 2 8 0 5 0C2 0 0 2 0 5C0 8 2 9.6 5 9.6C7.4 9.6 9.4 8 10 6",
    ];

    /// <summary>The face: sectors in cream and dusk, rings in rose and mint, silver wires, the numbers round the edge.</summary>
    public static Sprite Face()
    {
        // Later markup paints over earlier, so the order below is the stacking order: rim,
        // sectors, bulls, ring wires and last the sheen.
        var face = new StringBuilder();
        face.Append(
            SvgArt.Markup(
                $"""
                <defs>
                  <radialGradient id="rim" cx="0.4" cy="0.35" r="0.75">
                    <stop offset="0" stop-color="#54497a"/><stop offset="1" stop-color="#2e2748"/>
                  </radialGradient>
                  <radialGradient id="sheen" cx="0.32" cy="0.28" r="0.8">
                    <stop offset="0" stop-color="#ffffff" stop-opacity="0.22"/>
                    <stop offset="0.55" stop-color="#ffffff" stop-opacity="0"/>
                    <stop offset="1" stop-color="#2a1f4a" stop-opacity="0.18"/>
                  </radialGradient>
                </defs>
                <circle cx="{Middle}" cy="{Middle}" r="{Middle}" fill="url(#rim)"/>
                """
            )
        );
        for (var sector = 0; sector < 20; sector++)
        {
            // Each sector is centred on its number, so the first runs from -9 to 9 degrees. ZoneAt
            // adds the same 9 degrees before dividing by 18; the two must agree, or a dart scores
            // a neighbour of the sector it is seen in.
            var (from, to) = (sector * 18 - 9f, sector * 18 + 9f);
            var even = sector % 2 == 0;
            var (single, ring) = even ? (Dusk, Palette.Rose) : (Cream, Palette.Mint);
            face.Append(Band(from, to, DartScoring.OuterBullEdge, DartScoring.TrebleInside, single));
            face.Append(Band(from, to, DartScoring.TrebleInside, DartScoring.TrebleOutside, ring));
            face.Append(Band(from, to, DartScoring.TrebleOutside, DartScoring.DoubleInside, single));
            face.Append(Band(from, to, DartScoring.DoubleInside, 1, ring));
            face.Append(Spoke(from));
            face.Append(Number(DartScoring.Numbers[sector], sector * 18));
        }
        // Covers the hole the sectors leave inside the outer bull's edge. The bullseye comes
        // second, or the larger circle would hide it.
        face.Append(
            SvgArt.Markup(
                $"""
                <circle cx="{Middle}" cy="{Middle}" r="{Outer
                    * DartScoring.OuterBullEdge}" fill="{Palette.Mint}" stroke="{Wire}" stroke-width="2.5"/>
                <circle cx="{Middle}" cy="{Middle}" r="{Outer
                    * DartScoring.BullseyeEdge}" fill="{Palette.Rose}" stroke="{Wire}" stroke-width="2.5"/>
                """
            )
        );
        foreach (
            var edge in (float[])[DartScoring.TrebleInside, DartScoring.TrebleOutside, DartScoring.DoubleInside, 1]
        )
            face.Append(
                SvgArt.Markup(
                    $"""<circle cx="{Middle}" cy="{Middle}" r="{Outer * edge}" fill="none" stroke="{Wire}" stroke-width="2.5"/>"""
                )
            );
        face.Append(
            SvgArt.Markup(
                $"""
                <circle cx="{Middle}" cy="{Middle}" r="{Middle}" fill="url(#sheen)"/>
                <path d="M150 330A400 400 0 0 1 330 150" fill="none" stroke="#ffffff" stroke-width="10" stroke-linecap="round" opacity="0.35"/>
                """
            )
        );
        return SvgArt.Draw(Side, Side, $"{face}").ToSprite(detail: 1);
    }

    /// <summary>A little dart, for the icons that count the darts left.</summary>
    public static Sprite Icon(bool isLoaded)
    {
        var (barrel, flight) = isLoaded
            ? (Color.Hex(0xb9b1cf), Palette.Accent)
            : (Color.Hex(0xd9d3e6), Color.Hex(0xd9d3e6));
        var shaft = isLoaded ? Palette.Ink : Color.Hex(0xd9d3e6);
        // Drawn upright with its point at the top, then turned 45 degrees anticlockwise about the
        // middle of the 96-unit box, so the point ends at the upper left.
        return SvgArt
            .Draw(
                96,
                96,
                $"""
                <g transform="rotate(-45 48 48)">
                  <path d="M48 4L45.5 22L50.5 22Z" fill="{barrel}"/>
                  <rect x="43" y="20" width="10" height="28" rx="4" fill="{barrel}"/>
                  <rect x="46" y="46" width="4" height="26" rx="2" fill="{shaft}"/>
                  <path d="M48 62L34 88L48 80L62 88Z" fill="{flight}"/>
                </g>
                """
            )
            .ToSprite(detail: 1.5f);
    }

    /// <summary>The dart, nose along +z from its point at the origin: steel point, silver barrel, shaft and flights.</summary>
    public static (Mesh Point, Mesh Barrel, Mesh Shaft, Mesh Flights) Dart()
    {
        var point = Along(
            Shapes.Lathe([new(0, 0), new(0.004f, -0.02f), new(0.009f, -0.13f), new(0, -0.13f)], sides: 12)
        );
        // Pairs of radius and height. The barrel begins at -0.12, inside the steel point that ends
        // at -0.13, so the two meshes overlap and leave no gap.
        Vector2[] barrelProfile =
        [
            new(0, -0.12f),
            new(0.022f, -0.13f),
            new(0.036f, -0.17f),
            new(0.038f, -0.26f),
            new(0.034f, -0.32f),
            new(0.016f, -0.36f),
            new(0, -0.36f),
        ];
        var barrel = new MeshBuilder();
        barrel.Add(Shapes.Lathe(barrelProfile, sides: 20, smoothing: 3));
        // Grip rings round the barrel.
        for (var ring = 0; ring < 5; ring++)
            barrel.Add(Shapes.Torus(0.037f, 0.004f, sides: 20, tubeSides: 6), at: new(0, -0.19f - ring * 0.025f, 0));
        var shaft = Along(
            new MeshBuilder().Add(Shapes.Cylinder(0.012f, 0.24f, sides: 10), at: new(0, -0.46f, 0)).Build()
        );
        // The fin's inner edge lies on the axis, so quarter turns about y spread four copies
        // evenly round the shaft; this has to happen before Along, while the axis is still y. The
        // fins reach from -0.5 to -0.7, which makes the dart 0.7 long before scaling.
        var flights = new MeshBuilder();
        Vector2[] fin = [new(0, 0), new(0.1f, -0.06f), new(0.11f, -0.2f), new(0, -0.17f)];
        var wing = Shapes.Extrusion(Outlines.Rounded(fin, 0.015f), 0.004f);
        for (var side = 0; side < 4; side++)
            flights.Add(wing, at: new(0, -0.5f, 0), angles: new(0, side * 90, 0));
        return (point, Along(barrel.Build()), shaft, Along(flights.Build()));
    }

    /// <summary>A balloon on its knot, the knot at the origin and the string hanging below.</summary>
    public static (Mesh Skin, Mesh String) Balloon(float radius)
    {
        // In shares of the radius: 1 at the widest and 2.12 high. The scene relies on that height
        // when it fits the balloon to its collider.
        Vector2[] profile =
        [
            new(0, 0),
            new(0.06f, 0.02f),
            new(0.11f, 0.08f),
            new(0.55f, 0.45f),
            new(0.92f, 0.95f),
            new(1, 1.35f),
            new(0.88f, 1.8f),
            new(0.5f, 2.06f),
            new(0, 2.12f),
        ];
        var skin = Shapes.Lathe([.. profile.Select(p => p * radius)], sides: 28, smoothing: 4);
        // Not scaled by the radius: the string hangs 1.05 below the knot on a balloon of any size.
        Vector3[] path = [new(0, 0, 0), new(0.04f, -0.3f, 0), new(-0.04f, -0.65f, 0.02f), new(0.03f, -1.05f, 0)];
        return (skin, Shapes.Tube(Outlines.Smooth(path, steps: 5), 0.008f, sides: 5));
    }

    /// <summary>Lays a shape built along -y along -z, behind the point.</summary>
    private static Mesh Along(Mesh alongY) => new MeshBuilder().Add(alongY, angles: new(90, 0, 0)).Build();

    /// <summary>
    /// Traces a piece of ring: clockwise along the inner arc, out to the outer edge, back
    /// anticlockwise and closed. The edges are shares of Outer. The large-arc flag is fixed at 0,
    /// which holds only for spans under 180 degrees; here they are 18.
    /// </summary>
    private static string Band(float from, float to, float inner, float outer, Color colour)
    {
        var (a, b) = (Around(from, inner * Outer), Around(to, inner * Outer));
        var (c, d) = (Around(to, outer * Outer), Around(from, outer * Outer));
        var (r1, r2) = (inner * Outer, outer * Outer);
        return SvgArt.Markup(
            $"""<path d="M{a.X} {a.Y}A{r1} {r1} 0 0 1 {b.X} {b.Y}L{c.X} {c.Y}A{r2} {r2} 0 0 0 {d.X} {d.Y}Z" fill="{colour}"/>"""
        );
    }

    private static string Spoke(float degrees)
    {
        var (a, b) = (Around(degrees, DartScoring.OuterBullEdge * Outer), Around(degrees, Outer));
        return SvgArt.Markup($"""<path d="M{a.X} {a.Y}L{b.X} {b.Y}" stroke="{Wire}" stroke-width="2.5"/>""");
    }

    /// <summary>
    /// The number must not be negative, because each character is turned into an index from 0 to 9
    /// in Digits.
    /// </summary>
    private static string Number(int number, float degrees)
    {
        const float Scale = 3.1f;
        var text = $"{number}";
        // Digits are 10 wide with gaps of 5, so they step by 15. Two digits make 25 units, or 77.5
        // once scaled, and one makes 31; half of that is taken off to centre the number.
        var width = (text.Length * 10 + (text.Length - 1) * 5) * Scale;
        // Halfway across the number ring, less 4 units: about 461 from the middle. Only the place
        // follows the angle, so the digits stay upright.
        var at = Around(degrees, (Outer + Middle) / 2 - 4);
        var markup = new StringBuilder();
        for (var i = 0; i < text.Length; i++)
        {
            var x = at.X - width / 2 + i * 15 * Scale;
            markup.Append(
                SvgArt.Markup(
                    $"""<path transform="translate({x} {at.Y - 8 * Scale}) scale({Scale})" d="{Digits[text[i] - '0']}" fill="none" stroke="{Cream}" stroke-width="2.3" stroke-linecap="round" stroke-linejoin="round"/>"""
                )
            );
        }
        return markup.ToString();
    }

    /// <summary>A point of the face at an angle clockwise from the top, in the drawing's units, y down.</summary>
    private static Vector2 Around(float degrees, float radius)
    {
        // Sine goes to x and minus cosine to y, so 0 degrees is straight up and 90 is to the
        // right, matching the angle ZoneAt measures.
        var angle = degrees * Num.DegreesToRadians;
        return new(Middle + radius * MathF.Sin(angle), Middle - radius * MathF.Cos(angle));
    }
}
