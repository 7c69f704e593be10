namespace Lull.Game.Toys.Cut.WoodCarving;

/// <summary>The dot patterns, one for each visit: the cells to carve, traced along a few simple figures.</summary>
public static class DotPatterns
{
    public static readonly int[][] All =
    [
        Traced(t =>
            new Vector2(
                16 * MathF.Pow(MathF.Sin(t), 3),
                13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t)
            )
                / 17
                * 4.2f
            + new Vector2(0, 0.6f)
        ),
        Traced(t => new Vector2(MathF.Cos(t) * 5.5f, MathF.Sin(t) * 3.6f)),
        Traced(t => new Vector2((t / MathF.PI - 1) * 6.5f, MathF.Sin(2 * t) * 3)),
        Traced(t => new Vector2(MathF.Cos(t), MathF.Sin(t)) * 4f / (MathF.Abs(MathF.Cos(t)) + MathF.Abs(MathF.Sin(t)))),
    ];

    /// <summary>The figures are drawn in steps of this size about the block's middle, y up.</summary>
    private const float Unit = 0.325f;

    /// <summary>The cells that a figure passes through, its dots far enough apart to read as dots.</summary>
    private static int[] Traced(Func<float, Vector2> figure)
    {
        var cells = new List<int>();
        var last = new Vector2(float.MaxValue);
        for (var i = 0; i <= 600; i++)
        {
            var at = figure(i * MathF.Tau / 600);
            if (Vector2.Distance(at, last) < 1.4f)
                continue;
            var k = WoodArt.CellAt(WoodArt.Middle + at * Unit);
            if (k < 0)
                continue;
            if (!cells.Contains(k))
                cells.Add(k);
            last = at;
        }
        return [.. cells];
    }
}
