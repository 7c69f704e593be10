using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Lull.Game.Toys.Cut.WoodCarving;

/// <summary>
/// The block's shapes and looks: a sheet for each of its two layers, one blend shape for each cell, the frame round
/// them, the tools and their pictures.
/// </summary>
public static class WoodArt
{
    public const int Columns = 32;
    public const int Rows = 20;
    public const float Cell = 0.1625f;

    /// <summary>The lower left corner of the carved face.</summary>
    public static readonly Vector2 Corner = new(-Columns * Cell / 2, -0.16f);

    /// <summary>
    /// The faces of the wood and of the outer layer, and how far a cell of each sinks at full weight. The outer layer
    /// stands well before the wood, so that a hole opens through it only where its worn cells' dips add up to a good
    /// share, and the hole's edge runs smooth between their middles instead of round each one.
    /// </summary>
    public const float WoodFace = -0.44f;

    public const float UpperFace = -0.64f;
    public const float WoodDepth = 0.36f;

    /// <summary>Far enough that a worn cell of the outer layer lies behind the deepest groove.</summary>
    public const float UpperDepth = 0.9f;

    public static Vector2 Size => new(Columns * Cell, Rows * Cell);

    public static Vector2 Middle => Corner + Size / 2;

    /// <summary>Cell k's middle, the cells taken row by row from the bottom, each row from the player's right.</summary>
    public static Vector2 CellMiddle(int k) =>
        Corner + new Vector2((Columns - 1 - k % Columns + 0.5f) * Cell, (k / Columns + 0.5f) * Cell);

    /// <summary>The cell under a point of the face, or -1 off it.</summary>
    public static int CellAt(Vector2 at)
    {
        var (column, row) = Step(at);
        return CellOf(column, row);
    }

    /// <summary>How many cells from the lower left corner a point lies, across and up.</summary>
    private static (int Column, int Row) Step(Vector2 at) =>
        ((int)MathF.Floor((at.X - Corner.X) / Cell), (int)MathF.Floor((at.Y - Corner.Y) / Cell));

    private static int CellOf(int column, int row) =>
        column is < 0 or >= Columns || row is < 0 or >= Rows ? -1 : row * Columns + Columns - 1 - column;

    /// <summary>
    /// The wood, made for each visit: a sheet with a few steps to a cell, and for each cell a sparse blend shape that
    /// moves only the steps round it, so that the layer holds little more than its sheet.
    /// </summary>
    public static Mesh WoodLayer() => Layer(WoodFace, WoodDepth, isWood: true);

    public static Mesh UpperLayer() => Layer(UpperFace, UpperDepth, isWood: false);

    /// <summary>
    /// A layer: for each cell a blend shape that sinks a smooth, round-bottomed dip around the cell's middle. The wood's
    /// dips reach two cells out and add up to an even floor where cells side by side are carved alike, and to a gentle
    /// slope where they are carved a little unlike, so that a rubbed row of them reads as one smooth channel, not a row of
    /// pits. The outer layer's are narrower, so that a hole's wall is steep.
    /// </summary>
    private static Mesh Layer(float face, float depth, bool isWood)
    {
        var (corner, size) = (Corner, Size);
        // Two steps to a cell draw the edge of a hole as smoothly as three do at the window's size, and half again as
        // many would cost a sixth of the frame.
        const int steps = 2;
        var mesh = Shapes.Surface(
            (u, v) => new(corner.X + u * size.X, corner.Y + v * size.Y, face),
            steps * Columns,
            steps * Rows
        );
        // Each step of the sheet sinks with the cells whose middles lie within two cells of it, by the product of its
        // shares across and up.
        const int Reach = 2;
        var shapes = new (List<int> Vertices, List<Vector3> Targets)[Columns * Rows];
        for (var k = 0; k < shapes.Length; k++)
            shapes[k] = ([], []);
        Func<float, float> share = isWood ? WoodShare : UpperShare;
        Span<float> across = stackalloc float[2 * Reach + 1];
        Span<float> up = stackalloc float[2 * Reach + 1];
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var at = mesh.Positions[i];
            var (column, row) = Step(at.XY);
            for (var d = -Reach; d <= Reach; d++)
            {
                across[d + Reach] = share(at.X - (corner.X + (column + d + 0.5f) * Cell));
                up[d + Reach] = share(at.Y - (corner.Y + (row + d + 0.5f) * Cell));
            }
            for (var dy = -Reach; dy <= Reach; dy++)
            for (var dx = -Reach; dx <= Reach; dx++)
            {
                var k = CellOf(column + dx, row + dy);
                var dip = across[dx + Reach] * up[dy + Reach];
                if (k < 0 || dip == 0)
                    continue;
                shapes[k].Vertices.Add(i);
                shapes[k].Targets.Add(at with { Z = at.Z + depth * dip });
            }
        }
        foreach (var (vertices, targets) in shapes)
            mesh.WithSparseBlendShape(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(targets));
        return mesh;
    }

    /// <summary>
    /// A smooth bell two cells wide each way, whose shares from the cells round a point add up to one: a cubic spline,
    /// even in its slope and its curve, so that no cell's edge shows in the floor.
    /// </summary>
    private static float WoodShare(float offset)
    {
        var t = MathF.Abs(offset) / Cell;
        return t switch
        {
            >= 2 => 0,
            >= 1 => (2 - t) * (2 - t) * (2 - t) / 6,
            _ => 2f / 3 - t * t + t * t * t / 2,
        };
    }

    /// <summary>
    /// A narrower smooth bell, a cell and a half wide each way, whose shares also add up to one: a worn cell's hole has a
    /// steep wall, and the edge of a hole through cells worn side by side runs straight.
    /// </summary>
    private static float UpperShare(float offset)
    {
        var t = MathF.Abs(offset) / Cell;
        return t switch
        {
            >= 1.5f => 0,
            >= 0.5f => (1.5f - t) * (1.5f - t) / 2,
            _ => 0.75f - t * t,
        };
    }

    /// <summary>The outer layer's rim round the carved face, and the block's body behind it.</summary>
    public static IEnumerable<(Vector3 Middle, Vector3 Size)> Frame()
    {
        const float Rim = 0.22f;
        const float Depth = 0.9f;
        var (middle, size) = (Middle, Size);
        var z = UpperFace + Depth / 2;
        yield return (new(middle.X, Corner.Y - Rim / 2 + 0.01f, z), new(size.X + 2 * Rim, Rim, Depth));
        yield return (new(middle.X, Corner.Y + size.Y + Rim / 2 - 0.01f, z), new(size.X + 2 * Rim, Rim, Depth));
        yield return (new(Corner.X - Rim / 2 + 0.01f, middle.Y, z), new(Rim, size.Y, Depth));
        yield return (new(Corner.X + size.X + Rim / 2 - 0.01f, middle.Y, z), new(Rim, size.Y, Depth));
    }

    /// <summary>Pale wood with a fine, wavy grain, as under the stain.</summary>
    public static Material Wood => Grained("#efcf98", "#d4a567", "#fbe6bf");

    /// <summary>The stained outer layer, a warm walnut.</summary>
    public static Material Stain => Grained("#8a5634", "#6a3c22", "#a56c45");

    private static Material Grained(string ground, string grain, string light)
    {
        var random = new Random(5);
        var lines = new StringBuilder();
        for (var i = 0; i < 46; i++)
        {
            var y = i * 22 + random.Next(8);
            var wave = 4 + random.Next(10);
            lines.Append(
                CultureInfo.InvariantCulture,
                $"""<path d="M0 {y}C260 {y - wave} 520 {y + wave} 780 {y}S1040 {y - wave} 1024 {y}" fill="none" stroke="{(i % 3 == 0 ? light : grain)}" stroke-width="{2 + random.Next(4)}" stroke-opacity=".55"/>"""
            );
        }
        var texture = SvgArt
            .Draw(1024, 1024, $"""<rect width="1024" height="1024" fill="{ground}"/>{lines}""")
            .ToSprite(detail: 0.5f);
        return Material.Matte(Color.White) with { Texture = texture, Gloss = 0.12f };
    }

    /// <summary>
    /// Wood chips, white to be tinted by the palette: a curled shaving, a flat flake and a splinter, each with a lit
    /// edge and a shaded one, so that they read as curls of wood and not as dots.
    /// </summary>
    public static Sprite[] Chips() =>
        [
            Chip(
                $"""<path d="M10 40C6 24 18 8 34 10C48 12 54 28 44 38C36 46 24 40 28 30C31 23 40 26 38 32" fill="none" stroke="#bfb3a6" stroke-width="9" stroke-linecap="round"/><path d="M10 40C6 24 18 8 34 10C48 12 54 28 44 38" fill="none" stroke="#fff" stroke-width="5" stroke-linecap="round"/>"""
            ),
            Chip(
                $"""<path d="M8 30L26 12L54 18L46 42L18 48Z" fill="#c9beb2"/><path d="M10 29L26 14L52 19L44 38L20 43Z" fill="#fff"/><path d="M18 24L44 24M16 32L40 34" stroke="#d9cfc4" stroke-width="2"/>"""
            ),
            Chip(
                $"""<path d="M6 36L52 20L58 26L12 46Z" fill="#c4b8ab"/><path d="M8 36L52 21L55 24L12 42Z" fill="#fff"/>"""
            ),
        ];

    private static Sprite Chip(FormattableString drawing) => SvgArt.Draw(64, 56, drawing).ToSprite(detail: 0.5f);

    public static Material Steel => Material.Metal(Color.Hex(0xe4e1f0), gloss: 0.85f);

    public static Material Grip(Color color) => Material.Plastic(color) with { Gloss = 0.35f };

    /// <summary>The tools' blades, from the point along +y: a flat chisel, a round gouge, a V tool and a fine knife.</summary>
    public static Mesh Blade(int tool) =>
        tool switch
        {
            0 => Shapes.RoundedBox(new(0.26f, 0.8f, 0.05f), radius: 0.02f),
            1 => Shapes.Cylinder(radius: 0.08f, height: 0.8f, bevel: 0.02f, sides: 20),
            2 => Shapes.Cone(radius: 0.09f, height: 0.8f, topRadius: 0.045f, bevel: 0.01f, sides: 4),
            _ => Shapes.Cone(radius: 0.04f, height: 0.8f, topRadius: 0.05f, bevel: 0.005f, sides: 12),
        };

    public static readonly Color[] Grips =
    [
        Color.Hex(0x9d8cf2),
        Color.Hex(0x6fd39a),
        Color.Hex(0xffa06a),
        Color.Hex(0x6fb6ff),
    ];

    public static readonly string[] Names = ["Chisel", "Gouge", "V Tool", "Knife"];

    /// <summary>A tool's picture for its button: the blade up and to the left, the grip below.</summary>
    public static Sprite Picture(int tool)
    {
        var blade = tool switch
        {
            0 => """<path d="M58 60L92 26L112 46L78 80Z" fill="url(#steel)"/>""",
            1 => """<path d="M62 64L98 28A14 14 0 0 1 116 46L80 82Z" fill="url(#steel)"/>""",
            2 => """<path d="M66 68L100 24L104 40L120 44L76 78Z" fill="url(#steel)"/>""",
            _ => """<path d="M66 70L104 22L110 30L78 82Z" fill="url(#steel)"/>""",
        };
        var grip = Grips[tool];
        return SvgArt
            .Draw(
                200,
                200,
                $"""
                <linearGradient id="steel" x1="0" x2="1" y1="0" y2="1"><stop stop-color="#ffffff"/><stop offset=".5" stop-color="#c9c4dc"/><stop offset="1" stop-color="#7e77a0"/></linearGradient>
                <linearGradient id="grip" x1="0" x2="1" y1="0" y2="1"><stop stop-color="{grip.Lighter(
                        0.35f
                    ).ToHex()}"/><stop offset="1" stop-color="{grip.ToHex()}"/></linearGradient>
                <circle cx="100" cy="100" r="92" fill="#f6dfb4"/>
                {blade}
                <rect x="70" y="72" width="24" height="24" rx="4" transform="rotate(45 82 84)" fill="#d8d4e8"/>
                <rect x="84" y="80" width="34" height="92" rx="17" transform="rotate(-45 101 126)" fill="url(#grip)"/>
                """
            )
            .ToSprite(detail: 0.5f);
    }
}
