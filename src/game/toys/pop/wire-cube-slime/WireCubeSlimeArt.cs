namespace Lull.Game.Toys.Pop.WireCubeSlime;

/// <summary>The cage of steel wire, the pillows of slime packed into its cells, and the colour swatches.</summary>
public static class WireCubeSlimeArt
{
    /// <summary>Cells along each side of the cube.</summary>
    public const int Cells = 3;

    /// <summary>From one wire to the next.</summary>
    public const float Pitch = 0.9f;

    public const float Side = Cells * Pitch;

    private const float Wire = 0.026f;
    private const float FrameWire = 0.05f;
    private const float Knot = 0.075f;

    /// <summary>A cell's slime at rest fills its cell and presses against the wire.</summary>
    private const float SlimeHalf = 0.44f;

    /// <summary>How far the middle of each face pushes out at full weight.</summary>
    private const float Bulge = 0.5f;

    /// <summary>How square the slime sits in its cell: 2 is a ball, more is boxier.</summary>
    private const float Squareness = 4;

    public static readonly (string Name, Color Color)[] Colours =
    [
        ("Lime", Color.Hex(0x8fdc5a)),
        ("Bubblegum", Color.Hex(0xff86b4)),
        ("Ocean", Color.Hex(0x4fb8f0)),
        ("Grape", Color.Hex(0xa27cf0)),
        ("Lemon", Color.Hex(0xffd54a)),
        ("Tangerine", Color.Hex(0xff9a4a)),
    ];

    /// <summary>The centre of cell (x, y, z), each counted from 0.</summary>
    public static Vector3 CellCentre(int x, int y, int z) =>
        (new Vector3(x, y, z) - new Vector3((Cells - 1) / 2f)) * Pitch;

    /// <summary>A soft rounded cube of slime; its first blend shape puffs each face out through the wire window.</summary>
    public static Mesh Slime()
    {
        var mesh = Shapes.Sphere(1, sides: 24);
        mesh.Positions = Array.ConvertAll(mesh.Positions, Squared);
        mesh.RecalculateNormals();
        return mesh.WithBlendShape(Puffed);
    }

    /// <summary>Glossy, wet slime: a crisp highlight, and a film that mirrors the room.</summary>
    public static Material Slime(Color color) => Material.Glossy(color) with { Gloss = 1, Metalness = 0.28f };

    public static Material Steel => Material.Metal(Color.Hex(0xd9dde6), gloss: 0.9f);

    /// <summary>Every wire on the outside of the cage, thicker along its edges, with a knot at each corner.</summary>
    public static Mesh Cage()
    {
        var builder = new MeshBuilder();
        var half = Side / 2;
        var wires = Enumerable.Range(0, Cells + 1).Select(i => i * Pitch - half).ToArray();
        for (var axis = 0; axis < 3; axis++)
            foreach (var a in wires)
            foreach (var b in wires)
            {
                var (isEdgeA, isEdgeB) = (MathF.Abs(a) > half - 0.01f, MathF.Abs(b) > half - 0.01f);
                if (!isEdgeA && !isEdgeB)
                    continue;
                var radius = isEdgeA && isEdgeB ? FrameWire : Wire;
                var (from, to) = (Along(axis, -half, a, b), Along(axis, half, a, b));
                builder.Add(Shapes.Tube([from, to], radius, TubeCaps.Flat, sides: 10));
            }
        var knot = Shapes.Sphere(Knot, sides: 16);
        foreach (var x in (float[])[-half, half])
        foreach (var y in (float[])[-half, half])
        foreach (var z in (float[])[-half, half])
            builder.Add(knot, at: new(x, y, z));
        return builder.Build();
    }

    /// <summary>The twelve edges of the cube, as the middle and the size of a box round each.</summary>
    public static IEnumerable<(Vector3 Centre, Vector3 Size)> Edges(float thickness)
    {
        var half = Side / 2;
        for (var axis = 0; axis < 3; axis++)
            foreach (var a in (float[])[-half, half])
            foreach (var b in (float[])[-half, half])
            {
                var size = Along(axis, Side + thickness, thickness, thickness);
                yield return (Along(axis, 0, a, b), size);
            }
    }

    /// <summary>A blob of slime on the swatch button, lit from the upper left.</summary>
    public static Sprite Swatch(Color color)
    {
        var (dark, light) = (color.Darker(0.22f), color.Lighter(0.35f));
        return SvgArt
            .Draw(
                200,
                200,
                $"""
                <defs>
                  <radialGradient id="gel" cx="0.38" cy="0.34" r="0.75">
                    <stop offset="0" stop-color="{light}"/>
                    <stop offset="0.55" stop-color="{color}"/>
                    <stop offset="1" stop-color="{dark}"/>
                  </radialGradient>
                </defs>
                <path d="M100 24C146 22 178 58 176 104C174 148 142 178 100 176C58 178 24 150 26 104C26 62 56 26 100 24Z" fill="{dark}" transform="translate(0 8)"/>
                <path d="M100 24C146 22 178 58 176 104C174 148 142 178 100 176C58 178 24 150 26 104C26 62 56 26 100 24Z" fill="url(#gel)"/>
                <ellipse cx="72" cy="62" rx="26" ry="14" fill="#ffffff" fill-opacity="0.85" transform="rotate(-28 72 62)"/>
                <circle cx="112" cy="52" r="6" fill="#ffffff" fill-opacity="0.7"/>
                <circle cx="136" cy="138" r="10" fill="#ffffff" fill-opacity="0.25"/>
                """
            )
            .ToSprite(detail: 0.4f);
    }

    private static Vector3 Along(int axis, float along, float a, float b) =>
        axis switch
        {
            0 => new(along, a, b),
            1 => new(a, along, b),
            _ => new(a, b, along),
        };

    /// <summary>A point of the unit sphere moved out to the rounded cube of the slime at rest.</summary>
    private static Vector3 Squared(Vector3 p)
    {
        var reach = MathF.Pow(
            MathF.Pow(MathF.Abs(p.X), Squareness)
                + MathF.Pow(MathF.Abs(p.Y), Squareness)
                + MathF.Pow(MathF.Abs(p.Z), Squareness),
            1 / Squareness
        );
        return p / reach * SlimeHalf;
    }

    /// <summary>Each face swells out in a pillow: most in its middle, not at all where the wires hold its rim.</summary>
    private static Vector3 Puffed(Vector3 p)
    {
        var q = p / SlimeHalf;
        var (x2, y2, z2) = (q.X * q.X, q.Y * q.Y, q.Z * q.Z);
        var push = new Vector3(
            MathF.Sign(q.X) * x2 * x2 * (1 - y2) * (1 - z2),
            MathF.Sign(q.Y) * y2 * y2 * (1 - x2) * (1 - z2),
            MathF.Sign(q.Z) * z2 * z2 * (1 - x2) * (1 - y2)
        );
        return p + push * Bulge;
    }
}
