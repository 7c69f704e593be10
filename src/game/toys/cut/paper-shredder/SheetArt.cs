namespace Lull.Game.Toys.Cut.PaperShredder;

/// <summary>The sheets' prints and meshes, and the strips that a sheet becomes.</summary>
public static class SheetArt
{
    /// <summary>A sheet's width and height, in units, in the proportions of office paper.</summary>
    public static readonly Vector2 Size = new(2.1f, 2.97f);

    public static readonly string[] Prints = ["letter", "report", "list", "calendar", "puzzle"];

    /// <summary>The strips that a sheet is cut into, and the rows of points down each, for its sway.</summary>
    public const int Strips = 14;

    private const int Rows = 36;

    /// <summary>A point of the print's white margin, for the plain back of a sheet.</summary>
    private static readonly Vector2 Margin = new(0.03f, 0.5f);

    private static readonly AssetFolder art = Art.Here();

    public static Sprite Print(string name) => art.Svg(name).ToSprite(detail: 0.7f);

    /// <summary>Matte paper with a faint sheen.</summary>
    public static Material Paper(Sprite print, bool isTwoSided = false) =>
        Material.Matte(Color.White) with
        {
            Texture = print,
            Gloss = 0.12f,
            IsTwoSided = isTwoSided,
        };

    /// <summary>
    /// A flat sheet in the pose that a held sheet takes: its print faces +z, reading up along +x and to the right
    /// along +y, and its plain back faces -z.
    /// </summary>
    public static Mesh Sheet()
    {
        var (w, h) = (Size.X, Size.Y);
        var front = Shapes.Surface((u, v) => new((v - 0.5f) * h, (u - 0.5f) * w, 0), 1, 1);
        var back = Shapes.Surface((u, v) => new((v - 0.5f) * h, (0.5f - u) * w, -0.004f), 1, 1);
        back.Uvs = [.. back.Uvs.Select(_ => Margin)];
        return new MeshBuilder().Add(front).Add(back).Build();
    }

    /// <summary>The strips of a sheet standing upright and facing the player, each a column of points row by row.</summary>
    public static Mesh StripsMesh()
    {
        var builder = new MeshBuilder();
        for (var strip = 0; strip < Strips; strip++)
        {
            var (from, to) = ((float)strip / Strips, (strip + 1f) / Strips);
            var column = Shapes.Surface((u, v) => new(u, v, 0), 1, Rows);
            column.Uvs = [.. column.Uvs.Select(uv => new Vector2(float.Lerp(from, to, uv.X), uv.Y))];
            builder.Add(column);
        }
        return builder.Build();
    }
}
