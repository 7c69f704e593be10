namespace Lull.Game.Toys.Pop.PopItShapes;

/// <summary>
/// The six figures, each an outline round its middle: how far the edge lies, in pixels, in each direction (degrees,
/// counted from the right towards the top). The bubbles are laid in staggered rows wherever a whole one fits.
/// </summary>
public static class Figures
{
    private const int Samples = 240;
    private const float Pitch = 128;
    private const float RowPitch = 112;
    private const float BubbleRadius = 50;

    /// <summary>Room kept between a bubble and the edge, for the figure's rim.</summary>
    private const float Margin = 20;

    /// <summary>Half-pitch columns across the widest figure; odd, so that the middle one is a column.</summary>
    private const int Columns = 15;

    public static readonly PopBoard[] All =
    [
        Board("Star", Star, Palette.Sun.Lighter(0.3f), Palette.Sun, Palette.Peach),
        Board("Flower", Flower, Color.Hex(0xffc1d4), Color.Hex(0xff8fb0), Palette.Rose),
        Board("Cat", Cat, Color.Hex(0xffd0a0), Palette.Peach, Color.Hex(0xf2875a)),
        Board("Butterfly", Butterfly, Palette.Lilac.Lighter(0.35f), Palette.Lilac, Palette.Sky),
        Board("Fish", Fish, Color.Hex(0x9fe7e0), Palette.Sky, Color.Hex(0x6b8cf0)),
        Board("Cloud", Cloud, Color.Hex(0xc7eeb0), Palette.Mint, Color.Hex(0x4fbf9a)),
    ];

    private static float Star(float degrees)
    {
        // Five plump points: a sharp star would leave its tips bare.
        var wave = MathF.Cos(5 * Radians(degrees - 90));
        return 440 + 130 * MathF.Sign(wave) * MathF.Pow(MathF.Abs(wave), 0.8f);
    }

    private static float Flower(float degrees)
    {
        // Round petals with deep clefts between them.
        var petal = MathF.Abs(MathF.Cos(2.5f * Radians(degrees - 90)));
        return 300 + 230 * MathF.Sqrt(petal);
    }

    private static float Cat(float degrees) =>
        Ellipse(degrees, 450, 380) + Bump(degrees, 54, 8, 250) + Bump(degrees, 126, 8, 250);

    /// <summary>A puffy cloud of five round billows.</summary>
    private static float Cloud(float degrees) =>
        Circles(degrees, (-270, -60, 190), (-120, 110, 220), (130, 150, 240), (300, -20, 180), (20, -120, 240));

    private static float Butterfly(float degrees)
    {
        var lobes = MathF.Abs(MathF.Sin(2 * Radians(degrees)));
        var upper = MathF.Sin(Radians(degrees)) > 0 ? 1.1f : 0.85f;
        return 180 + 380 * upper * MathF.Pow(lobes, 0.6f);
    }

    private static float Fish(float degrees) =>
        Ellipse(degrees, 415, 335)
        + Bump(degrees, 157, 8, 180)
        + Bump(degrees, 203, 8, 180)
        - Bump(degrees, 180, 7, 110)
        + Bump(degrees, 85, 14, 70);

    private static float Ellipse(float degrees, float across, float up)
    {
        var (cos, sin) = (MathF.Cos(Radians(degrees)), MathF.Sin(Radians(degrees)));
        return across * up / MathF.Sqrt(up * up * cos * cos + across * across * sin * sin);
    }

    /// <summary>The edge of some overlapping discs, as far out as it reaches in each direction.</summary>
    private static float Circles(float degrees, params (float X, float Y, float Radius)[] discs)
    {
        var way = new Vector2(MathF.Cos(Radians(degrees)), MathF.Sin(Radians(degrees)));
        var reach = 0f;
        foreach (var (x, y, radius) in discs)
        {
            var along = Vector2.Dot(way, new(x, y));
            var square = along * along - (x * x + y * y) + radius * radius;
            if (square >= 0)
                reach = MathF.Max(reach, along + MathF.Sqrt(square));
        }
        return reach;
    }

    /// <summary>A rounded swelling of the outline round one direction.</summary>
    private static float Bump(float degrees, float at, float width, float height)
    {
        var off = (degrees - at + 540) % 360 - 180;
        return height * MathF.Exp(-off * off / (2 * width * width));
    }

    private static PopBoard Board(string name, Func<float, float> edge, params Color[] colours)
    {
        var rows = Rows(edge).ToList();
        var shades = rows.Select(
            (row, index) => (ColourAt(colours, index / MathF.Max(1, rows.Count - 1f)), row.Bubbles)
        );
        var middle = (rows.First().Y + rows.Last().Y) / 2;
        return new PopBoard(name, Outline(edge, middle), new(Pitch, RowPitch), BubbleRadius, [.. shades]);
    }

    /// <summary>The rows from the first that holds a bubble to the last, top first, with y running down as in the drawing.</summary>
    private static IEnumerable<(float Y, string Bubbles)> Rows(Func<float, float> edge)
    {
        var rows = Enumerable
            .Range(-8, 17)
            .Select(row =>
            {
                var y = row * RowPitch;
                var cells = Enumerable
                    .Range(0, Columns)
                    .Select(column =>
                    {
                        var x = (column - (Columns - 1) / 2f) * Pitch / 2;
                        return ((column + row) & 1) == 0 && Fits(edge, new(x, -y)) ? 'o' : ' ';
                    });
                return (Y: y, Bubbles: string.Concat(cells));
            })
            .ToList();
        return rows.SkipWhile(row => !row.Bubbles.Contains('o'))
            .Reverse()
            .SkipWhile(row => !row.Bubbles.Contains('o'))
            .Reverse();
    }

    /// <summary>Whether a bubble here, with its margin, lies wholly inside the edge.</summary>
    private static bool Fits(Func<float, float> edge, Vector2 centre) =>
        Enumerable
            .Range(0, 16)
            .Select(i => centre + Num.Direction(i * 22.5f) * (BubbleRadius + Margin))
            .Append(centre)
            .All(point => point.Length() < edge(MathF.Atan2(point.Y, point.X) * 180 / MathF.PI));

    /// <summary>The outline as an SVG path, moved so that the rows of bubbles sit in the middle of the drawing.</summary>
    private static string Outline(Func<float, float> edge, float middle)
    {
        var points = Enumerable
            .Range(0, Samples)
            .Select(i => 360f * i / Samples)
            .Select(degrees => Num.Direction(degrees) * edge(degrees))
            .Select(point => FormattableString.Invariant($"{point.X:0.#} {-point.Y - middle:0.#}"));
        return $"M{string.Join("L", points)}Z";
    }

    private static float Radians(float degrees) => degrees * MathF.PI / 180;

    private static Color ColourAt(Color[] colours, float share)
    {
        var place = share * (colours.Length - 1);
        var index = Math.Min((int)place, colours.Length - 2);
        return Color.Lerp(colours[index], colours[index + 1], place - index);
    }
}
