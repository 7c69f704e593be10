namespace Lull.Game.Toys.Cut.Diamonds;

/// <summary>The diamonds' cut and colours, and the meshes and materials of the chamber and its press.</summary>
public static class DiamondArt
{
    /// <summary>Across the girdle, the widest part of a diamond.</summary>
    public const float Width = 0.42f;

    /// <summary>
    /// A ball about the cut, a little below the girdle, stands in for it in the physics: a heap of 150 stays within a
    /// frame's budget, and a gem is seldom seen to rest on a point.
    /// </summary>
    public const float Reach = 0.19f;

    public static readonly Vector3 ReachCentre = new(0, -0.045f, 0);

    /// <summary>The table's height above the girdle, and the point's depth below it.</summary>
    private const float Crown = 0.09f;

    private const float Pavilion = 0.185f;

    private const float TableShare = 0.55f;

    /// <summary>Facets round the girdle; the table has half as many corners.</summary>
    private const int Girdle = 16;

    /// <summary>The diamonds' colours: mostly clear ice, with a few gems of the palette among them.</summary>
    public static readonly Color[] Tints =
    [
        Color.Hex(0xe4f2ff),
        Color.Hex(0xcfe6ff),
        Color.Hex(0xeee4ff),
        Color.Hex(0xff8ea2),
        Color.Hex(0x6fc8f2),
        Color.Hex(0x8fe0ab),
        Color.Hex(0xa898f5),
        Color.Hex(0xffd66e),
    ];

    /// <summary>
    /// A round brilliant: an octagonal table, a crown of star and kite facets down to the girdle, and a pavilion of long
    /// facets to the point. Every facet is flat, with a normal of its own, so each one flashes as it turns.
    /// </summary>
    public static Mesh Cut()
    {
        var radius = Width / 2;
        var table = Ring(Girdle / 2, radius * TableShare, Crown, offset: 0);
        var girdleTop = Ring(Girdle, radius, 0.008f, offset: -0.5f);
        var girdleBottom = Ring(Girdle, radius, -0.008f, offset: -0.5f);
        var point = new Vector3(0, -Pavilion, 0);
        var top = new Vector3(0, Crown, 0);
        var facets = new List<(Vector3, Vector3, Vector3)>();
        for (var k = 0; k < Girdle / 2; k++)
        {
            var (t0, t1) = (table[k], table[(k + 1) % table.Length]);
            var (g0, g1, g2) = (girdleTop[2 * k], girdleTop[2 * k + 1], girdleTop[(2 * k + 2) % Girdle]);
            facets.Add((top, t1, t0));
            // The star between two table corners, and the kite halves either side of it.
            facets.Add((t0, t1, g1));
            facets.Add((t0, g1, g0));
            facets.Add((t1, g2, g1));
        }
        for (var i = 0; i < Girdle; i++)
        {
            var next = (i + 1) % Girdle;
            facets.Add((girdleTop[i], girdleTop[next], girdleBottom[next]));
            facets.Add((girdleTop[i], girdleBottom[next], girdleBottom[i]));
            facets.Add((girdleBottom[i], girdleBottom[next], point));
        }
        return Faceted(facets);
    }

    private static Vector3[] Ring(int count, float radius, float height, float offset) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => MathF.Tau * (i + offset) / count)
                .Select(angle => new Vector3(MathF.Cos(angle) * radius, height, MathF.Sin(angle) * radius)),
        ];

    /// <summary>Triangles wound so that they face out of the middle, each with its own flat normal.</summary>
    private static Mesh Faceted(List<(Vector3 A, Vector3 B, Vector3 C)> facets)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        foreach (var (a, b, c) in facets)
        {
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            var (first, third) = Vector3.Dot(normal, (a + b + c) / 3) < 0 ? (c, a) : (a, c);
            normal = Vector3.Normalize(Vector3.Cross(b - first, third - first));
            foreach (var corner in (Vector3[])[first, b, third])
            {
                positions.Add(corner);
                normals.Add(normal);
                uvs.Add(new(corner.X / Width + 0.5f, corner.Z / Width + 0.5f));
            }
        }
        return new()
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Triangles = [.. Enumerable.Range(0, positions.Count)],
        };
    }

    /// <summary>A cut gem: bright mirrored facets over a colour that seems lit from within.</summary>
    public static Material Gem(Color tint) =>
        Material.Glossy(tint) with
        {
            Gloss = 0.97f,
            Metalness = 0.7f,
            MirrorsWhenFlat = true,
            Glow = tint.WithAlpha(0.1f),
        };

    /// <summary>The chamber's back: deep violet velvet, on which the gems stand out.</summary>
    public static Material Velvet => Material.Matte(Color.Hex(0x3a2c6e)) with { Gloss = 0.08f };

    public static Material Frame => Material.Plastic(Color.Hex(0xf7f3ff)) with { Gloss = 0.6f };

    public static Material Trim => Material.Plastic(Palette.Lilac) with { Gloss = 0.7f };

    public static Material Pane => Material.Glass(Color.Hex(0xeef4ff), density: 0.08f);

    public static Material Steel => Material.Metal(Color.Hex(0xdedbee), gloss: 0.9f);
}
