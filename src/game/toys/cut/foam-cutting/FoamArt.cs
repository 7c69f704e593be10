namespace Lull.Game.Toys.Cut.FoamCutting;

/// <summary>A foam block: its colours, its slices broken beforehand into chunks, and the long knife and its table.</summary>
public static class FoamArt
{
    /// <summary>A block's size across the table, its height, and one slice's thickness along the knife's path.</summary>
    public const float Width = 3.0f;

    public const float Height = 0.62f;
    public const float Thickness = 0.4f;

    /// <summary>What is left of a block behind its last slice line.</summary>
    public const float Heel = 0.5f;

    /// <summary>The stretch of foam, in metres, that one repeat of the cells covers, on every face alike.</summary>
    private const float CellRepeat = 1.3f;

    /// <summary>Where a slice crumbles, as shares of its width and height: unevenly, as foam tears.</summary>
    private static readonly float[] Columns = [0, 0.22f, 0.51f, 0.77f, 1];

    private static readonly float[] Rows = [0, 0.44f, 1];

    public static int Across => Columns.Length - 1;

    public static int Up => Rows.Length - 1;

    /// <summary>What the foam's outer skin leaves of its colour where it was cut or torn: the open cells lie deeper.</summary>
    private static readonly Color Inside = new(0.86f, 0.8f, 0.9f);

    private static readonly AssetFolder art = Art.Here();

    public static readonly (string Name, Color Color)[] Blocks =
    [
        ("Pink Foam", Color.Hex(0xff8fa0)),
        ("Lemon Foam", Color.Hex(0xffd45e)),
        ("Sky Foam", Color.Hex(0x7fcdf0)),
        ("Mint Foam", Color.Hex(0x8fe0ae)),
    ];

    public static Mesh HeelMesh() =>
        Coloured(
            Shapes.RoundedBox(new(Width, Height, Heel), radius: 0.03f, steps: 1),
            normal => normal.Z < -0.7f,
            new(0, Height / 2, 0)
        );

    /// <summary>
    /// A slice's chunks, a grid of them across it and up it, each about its own middle, which lies at the given place
    /// in the slice. Their faces on the block's outside show its skin, and all the others, torn or cut, its open cells.
    /// </summary>
    /// <param name="isFront">The block's front face is skin too.</param>
    public static (Mesh Whole, Mesh Torn, Vector3 At, Vector3 Size)[] SliceChunks(bool isFront)
    {
        var chunks = new List<(Mesh, Mesh, Vector3, Vector3)>();
        for (var row = 0; row < Up; row++)
        for (var column = 0; column < Across; column++)
        {
            var (isLeft, isRight, isBottom, isTop) = (column == 0, column == Across - 1, row == 0, row == Up - 1);
            var (left, right) = (Columns[column] * Width - Width / 2, Columns[column + 1] * Width - Width / 2);
            var (bottom, top) = (Rows[row] * Height, Rows[row + 1] * Height);
            var size = new Vector3(right - left, top - bottom, Thickness - 0.006f);
            // Whole, the chunks meet edge to edge and their faces against each other take the skin's colour, so
            // that no grid shows on an uncut block; only the faces a slice line opens show the cells.
            var at = new Vector3((left + right) / 2, (bottom + top) / 2, Thickness / 2);
            var whole = Coloured(Shapes.RoundedBox(size, radius: 0.001f, steps: 1), n => n.Z > -0.7f || isFront, at);
            var torn = Coloured(
                Torn(size, seed: 17 * row + 5 * column + (isFront ? 3 : 0)),
                n =>
                    (n.X < -0.8f && isLeft)
                    || (n.X > 0.8f && isRight)
                    || (n.Y < -0.8f && isBottom)
                    || (n.Y > 0.8f && isTop),
                at
            );
            chunks.Add((whole, torn, at, size));
        }
        return [.. chunks];
    }

    /// <summary>
    /// A torn chunk about the size of <paramref name="size"/>: between a ball and a box, with its surface pushed in
    /// and out by a lumpy noise, as foam comes apart in rounded, uneven crumbs.
    /// </summary>
    private static Mesh Torn(Vector3 size, int seed) =>
        new MeshBuilder()
            .Add(Shapes.Sphere(0.5f, sides: 14))
            .Deform(p =>
            {
                var boxy =
                    p / MathF.Max(MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y)), MathF.Max(MathF.Abs(p.Z), 1e-4f)) * 0.5f;
                var round = Vector3.Lerp(p, boxy, 0.6f);
                var d = Vector3.Normalize(p + new Vector3(1e-4f));
                var lump =
                    0.09f * MathF.Sin(7.3f * d.X + 3.1f * d.Y + seed)
                    + 0.07f * MathF.Sin(5.7f * d.Y - 6.1f * d.Z + 1.7f * seed)
                    + 0.05f * MathF.Sin(11.3f * d.Z + 8.9f * d.X - seed);
                return round * (1 + lump) * size * 0.96f;
            })
            .Build();

    /// <summary>
    /// Darkens the faces that are not the block's skin, by where each faces, and lays the cells on every face from the
    /// side it faces, at one size, and continued from the piece at <paramref name="at"/> to the next: the block reads as
    /// one sponge while whole, and a crumb's cells are as big as the block's.
    /// </summary>
    private static Mesh Coloured(Mesh mesh, Func<Vector3, bool> isSkin, Vector3 at) =>
        new()
        {
            Positions = mesh.Positions,
            Normals = mesh.Normals,
            Uvs = [.. mesh.Positions.Select((p, i) => Facing(p + at, mesh.Normals[i]) / CellRepeat)],
            Colors = [.. mesh.Normals.Select(normal => isSkin(normal) ? Color.White : Inside)],
            Triangles = mesh.Triangles,
        };

    /// <summary>A point's place on the plane across the axis that its normal most nearly follows.</summary>
    private static Vector2 Facing(Vector3 p, Vector3 normal)
    {
        var n = Vector3.Abs(normal);
        if (n.X >= n.Y && n.X >= n.Z)
            return new(p.Z, p.Y);
        return n.Y >= n.Z ? new(p.X, p.Z) : new(p.X, p.Y);
    }

    /// <summary>Foam where it was torn: open cells, deeper and a little darker.</summary>
    public static Material Cells(Color color) =>
        Material.Matte(color) with
        {
            Texture = art.Svg("cells").ToSprite(detail: 0.6f, repeats: true),
            Gloss = 0.05f,
        };

    /// <summary>A long straight blade, its edge along -x from the pivot at the origin, with its edge at y = 0.</summary>
    public static Mesh Blade(float length) =>
        Shapes.Extrusion(
            [new(0.15f, 0.02f), new(-length + 0.25f, 0), new(-length, 0.16f), new(-length, 0.5f), new(0.15f, 0.5f)],
            depth: 0.03f,
            bevel: 0.012f
        );

    public static Material BladeSteel =>
        Material.Metal(Color.Hex(0xf2f1f8), gloss: 0.92f) with
        {
            Texture = art.Svg("steel").ToSprite(detail: 0.5f),
            Metalness = 0.7f,
        };

    public static Mesh Handle() => Shapes.Capsule(radius: 0.13f, height: 0.9f, sides: 20);

    public static Material HandlePlastic => Material.Plastic(Color.Hex(0x7c6ae6)) with { Gloss = 0.6f };

    public static Mesh Hub() => Shapes.Cylinder(radius: 0.14f, height: 0.16f, bevel: 0.03f, sides: 24);

    public static Mesh Table(Vector3 size) => Shapes.RoundedBox(size, radius: 0.05f, steps: 2);

    public static Material TableTop =>
        Material.Matte(Color.White) with
        {
            Texture = art.Svg("mat").ToSprite(detail: 0.5f),
            Gloss = 0.15f,
        };
}
