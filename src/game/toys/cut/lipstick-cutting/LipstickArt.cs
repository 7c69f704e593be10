namespace Lull.Game.Toys.Cut.LipstickCutting;

/// <summary>
/// The lipstick's shapes. It stands on its base with its colour on top, and the knife cuts it across on sloping
/// planes; each slice is the colour between two planes, and the faces that a cut opens are matte, paler and creamy.
/// </summary>
public static class LipstickArt
{
    /// <summary>
    /// The colour's radius: a stout bullet, as wide as the knife's travel allows, so that each slice is a good round
    /// disc of colour with room for the blade to go in and come out clear of it.
    /// </summary>
    public const float Radius = 0.95f;

    /// <summary>The tip's top: a bevel facing the camera, from this height at its middle.</summary>
    public const float TipMiddle = 5.1f;

    public const float TipSlope = 0.5f;

    /// <summary>Where the colour starts, inside the sleeve.</summary>
    public const float BulletBottom = 2.0f;

    public const float CaseRadius = 1.28f;
    public const float CaseHeight = 1.6f;
    public const float SleeveRadius = 1.1f;
    public const float SleeveTop = 2.15f;

    private const int Sides = 48;

    private static readonly AssetFolder art = Art.Here();

    /// <summary>A level across the lipstick at depth z: y = c + slope × z.</summary>
    public readonly record struct Plane(float C, float Slope)
    {
        public float At(float z) => C + Slope * z;
    }

    /// <summary>The colour between two planes, with its points given relative to <paramref name="origin"/>.</summary>
    public static Mesh Between(Plane low, Plane high, Vector3 origin) =>
        new MeshBuilder()
            .Add(Shapes.Cylinder(Radius, 1, sides: Sides))
            .Deform(p => new Vector3(p.X, float.Lerp(low.At(p.Z), high.At(p.Z), p.Y + 0.5f), p.Z) - origin)
            .Build();

    /// <summary>
    /// The face that a cut opens, lying on the plane and lifted off it a hair along <paramref name="side"/>: rings of
    /// points from the middle out, so that it can be shaded as cream is, a little deeper towards the rim, with a
    /// narrow lit bevel just inside the edge where the blade rolled it, and a darker line at the edge itself.
    /// </summary>
    public static Mesh CutFace(Plane plane, float side, Vector3 origin)
    {
        // Few rings in the middle, where the cream is even, and more towards the rim, where the bevel is.
        float[] rings = [0, 0.45f, 0.72f, 0.82f, 0.87f, 0.95f, 1];
        var normal = Vector3.Normalize(new Vector3(0, 1, -plane.Slope)) * side;
        var (positions, normals, uvs, colours) = (
            new List<Vector3>(),
            new List<Vector3>(),
            new List<Vector2>(),
            new List<Color>()
        );
        var triangles = new List<int>();
        foreach (var r in rings)
        {
            for (var step = 0; step < Sides; step++)
            {
                var angle = MathF.Tau * step / Sides;
                var (x, z) = ((Radius - 0.004f) * r * MathF.Cos(angle), (Radius - 0.004f) * r * MathF.Sin(angle));
                positions.Add(new Vector3(x, plane.At(z) + side * 0.004f, z) - origin);
                normals.Add(normal);
                uvs.Add(new Vector2(x, z) * CreamTiling);
                colours.Add(Shade(r));
            }
        }
        for (var ring = 0; ring < rings.Length - 1; ring++)
        for (var step = 0; step < Sides; step++)
        {
            var (a, b) = (ring * Sides + step, ring * Sides + (step + 1) % Sides);
            var (c, d) = (a + Sides, b + Sides);
            if (side > 0)
                triangles.AddRange([a, b, c, b, d, c]);
            else
                triangles.AddRange([a, c, b, b, c, d]);
        }
        return new()
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colors = [.. colours],
            Triangles = [.. triangles],
        };

        static Color Shade(float r)
        {
            var v = r switch
            {
                < 0.82f => 0.88f - 0.1f * r * r,
                < 0.87f => float.Lerp(0.81f, 1, (r - 0.82f) / 0.05f),
                < 0.95f => 1,
                _ => float.Lerp(1, 0.55f, (r - 0.95f) / 0.05f),
            };
            return new Color(v, v, v);
        }
    }

    /// <summary>Repeats of the cream's drag marks across the face, per unit.</summary>
    private const float CreamTiling = 1.1f;

    public static Material Colour(LipstickKind kind) => Material.Glossy(kind.Colour) with { Gloss = 0.85f };

    /// <summary>
    /// The inside: the same colour gone creamy, paler and velvet-matte, with the blade's drag marks in it, beside the
    /// shine of the moulded outside.
    /// </summary>
    public static Material Inside(LipstickKind kind) =>
        Material.Matte(Color.Lerp(kind.Colour, Cream, 0.45f)) with
        {
            Gloss = 0.12f,
            Texture = art.Svg("cream").ToSprite(detail: 0.6f, repeats: true),
        };

    private static readonly Color Cream = Color.Hex(0xffeadf);

    public static Material Case(LipstickKind kind) => Material.Metal(kind.Case, gloss: 0.85f) with { Metalness = 0.6f };

    public static Material Band(LipstickKind kind) => Material.Metal(kind.Band, gloss: 0.8f) with { Metalness = 0.6f };

    public static Mesh CaseBody() => Shapes.Cylinder(CaseRadius, CaseHeight, bevel: 0.08f, sides: Sides);

    public static Mesh CaseBand() => Shapes.Torus(CaseRadius + 0.005f, 0.04f, sides: Sides);

    public static Mesh Sleeve() =>
        Shapes.Cylinder(SleeveRadius, SleeveTop - CaseHeight + 0.1f, bevel: 0.03f, sides: Sides);

    public static Mesh Bead() => Shapes.Sphere(0.09f, sides: 16);

    public static Sprite Picture(LipstickKind kind) =>
        art.Svg("lipstick")
            .Recoloured(
                (0xff8a9a, kind.Colour.Lighter(0.35f)),
                (0xe0304a, kind.Colour),
                (0xa01a34, kind.Colour.Darker(0.35f)),
                (0xfff0b0, kind.Case.Lighter(0.45f)),
                (0xe8b850, kind.Case),
                (0xa87a2a, kind.Band)
            )
            .ToSprite(detail: 0.5f);

    /// <summary>
    /// The blade: a broad steel plate whose front is the edge, wide enough to cross the lipstick. Its top stays flat,
    /// on the cutting plane, while its underside is ground away towards the front into a bevel that catches the light.
    /// </summary>
    public static Mesh Blade() =>
        new MeshBuilder()
            .Add(Shapes.RoundedBox(new(BladeWidth, BladeSpine, BladeLength), 0.012f, steps: 2))
            .Deform(p =>
            {
                // Narrowing a little towards the front, like a cake knife.
                var front = Num.Clamp01(-p.Z / (BladeLength / 2));
                var x = p.X * (1 - 0.08f * front);
                // The last stretch before the edge thins to a hair.
                var bevel = Num.Clamp01((p.Z + BladeLength / 2 - 0.5f) / -0.5f);
                var y = BladeSpine / 2 - (BladeSpine / 2 - p.Y) * (1 - 0.85f * bevel);
                return new Vector3(x, y, p.Z);
            })
            // The ground bevel is brighter than the rolled flat of the blade.
            .Paint(p =>
                p.Z < -BladeLength / 2 + 0.45f && p.Y < BladeSpine / 2 - 0.01f
                    ? new Color(1.1f, 1.1f, 1.15f)
                    : new Color(0.86f, 0.86f, 0.9f)
            )
            .Build();

    /// <summary>A turned handle from the ferrule up: slim at the neck, swelling under the fingers, with a rounded cap.</summary>
    public static Mesh Handle() =>
        Shapes.Lathe(
            [
                new(0, 0),
                new(0.12f, 0),
                new(0.13f, 0.09f),
                new(0.11f, 0.15f),
                new(0.17f, 0.42f),
                new(0.19f, 0.75f),
                new(0.16f, 1.03f),
                new(0.2f, 1.18f),
                new(0.17f, 1.28f),
                new(0.08f, 1.33f),
                new(0, 1.34f),
            ],
            sides: 32,
            smoothing: 3
        );

    /// <summary>The blade's thickness at its back.</summary>
    public const float BladeSpine = 0.06f;

    /// <summary>Wider than the lipstick, so that it shows on both sides as it goes through.</summary>
    public const float BladeWidth = 3.1f;

    public const float BladeLength = 2.2f;

    public static Material Steel => Material.Metal(Color.Hex(0xdcdde6), gloss: 0.95f) with { Metalness = 0.9f };

    public static Material Grip => Material.Plastic(Color.Hex(0x8c7ae8)) with { Gloss = 0.6f };
}
