/*
 * Supplies the look of the hydraulic press: the dimensions that place its parts, their meshes and
 * materials, the lamp and item pictures, and the six things it crushes. The machine's meshes are
 * plain solids sized from the shared constants, so a change to one constant can reach several
 * parts. Each crushable thing starts as a small mesh that is lathed or assembled, and usually
 * painted by position, then enlarged by one common factor and bundled with materials, breaking
 * limits and sounds into a PressedThing. Apart from a few fixed values, members build their result
 * anew on each read or call, so a caller should keep what it gets.
 */
namespace Lull.Game.Toys.Cut.HydraulicPress;

/// <summary>The press's meshes and materials, the six things it breaks, and the pictures of the item row.</summary>
public static class PressArt
{
    /// <summary>Where the things stand: the top of the anvil.</summary>
    public const float AnvilTop = 0.6f;

    /// <summary>The plate's middle at rest, and its size.</summary>
    public const float PlateRest = 3.45f;

    /// <summary>
    /// Half the height, 0.17, separates the plate's middle from its underside, so at rest the
    /// underside is at 3.45 - 0.17 = 3.28. The tallest thing, the bottle, reaches 0.6 + 1.46 * 1.2
    /// = 2.35, which leaves about 0.93 of clear space above it.
    /// </summary>
    public static readonly Vector3 PlateSize = new(2.6f, 0.34f, 1.6f);

    /// <summary>The columns stand this far either side of the middle.</summary>
    public const float ColumnX = 1.58f;

    public const float BeamY = 4.7f;

    /// <summary>Stops on the anvil, either side of the thing, that the plate comes down on at the last.</summary>
    public const float StopX = 1.12f;

    /// <summary>
    /// Standing on the anvil, the stops end at 0.6 + 0.72 = 1.32, so the plate's middle comes no
    /// lower than 1.32 + 0.17 = 1.49 when it rests on them. That leaves 0.72 of height for what is
    /// left of the thing.
    /// </summary>
    public const float StopHeight = 0.72f;

    private static readonly AssetFolder art = Art.Here();

    /// <summary>
    /// These colours are shared between the painted outsides and the broken faces: the can, duck,
    /// candy and egg reuse theirs, some lightened, for the inside material. Changing one here keeps
    /// the two matched.
    /// </summary>
    private static readonly Color Rose = Color.Hex(0xff7a8a);
    private static readonly Color Sky = Color.Hex(0x62c3ee);
    private static readonly Color Lemon = Color.Hex(0xffd45e);
    private static readonly Color Lilac = Color.Hex(0x9d8cf2);
    private static readonly Color Silver = Color.Hex(0xdedbee);

    public static Sprite Picture(string name) => art.Sprite(name, detail: 0.4f);

    /// <summary>
    /// The lit lamp is at index 0 and the dark one at 1; code that picks by index depends on that
    /// order.
    /// </summary>
    public static Sprite[] Lamps => [art.Sprite("lamp-on", detail: 0.5f), art.Sprite("lamp-off", detail: 0.5f)];

    // The press.

    /// <summary>Painted steel in the accent's violet, with a soft sheen.</summary>
    public static Material Paint => Material.Plastic(Color.Hex(0x7c6ae6)) with { Gloss = 0.6f, Metalness = 0.15f };

    public static Material DarkPaint => Material.Plastic(Color.Hex(0x4b3f8c)) with { Gloss = 0.45f };

    public static Material Chrome => Material.Chrome() with { Texture = art.Svg("steel").ToSprite(detail: 0.4f) };

    /// <summary>
    /// Uses the same "steel" picture as Chrome, so editing that picture changes both finishes.
    /// </summary>
    public static Material Steel =>
        Material.Metal(Color.Hex(0xcfcbe2), gloss: 0.75f) with
        {
            Texture = art.Svg("steel").ToSprite(detail: 0.4f),
        };

    public static Material Hazard =>
        Material.Plastic(Color.White) with
        {
            Texture = art.Svg("hazard").ToSprite(detail: 0.5f),
            Gloss = 0.55f,
        };

    public static Mesh Plate() => Shapes.RoundedBox(PlateSize, radius: 0.05f, steps: 2);

    public static Mesh Base() => Shapes.RoundedBox(new(3.7f, 0.4f, 2.2f), radius: 0.08f, steps: 2);

    /// <summary>
    /// Its height of 0.2 and the base's 0.4 add up to the 0.6 of AnvilTop. If either height
    /// changes, that constant has to change with it, or the things will float or sink.
    /// </summary>
    public static Mesh Anvil() => Shapes.RoundedBox(new(2.9f, 0.2f, 1.8f), radius: 0.04f, steps: 2);

    public static Mesh Stop() => Shapes.RoundedBox(new(0.34f, StopHeight, 1.2f), radius: 0.05f, steps: 2);

    /// <summary>
    /// The length follows the beam, 4.7 - 0.3 = 4.4, so raising BeamY lengthens the columns too.
    /// The radius must stay under the collar's 0.2, and with ColumnX at 1.58 the inner side is at
    /// 1.45, clear of the plate's edge at 1.3.
    /// </summary>
    public static Mesh Column() => Shapes.Cylinder(0.13f, BeamY - 0.3f, bevel: 0.02f, sides: 24);

    /// <summary>The collar round each column that the plate slides on.</summary>
    public static Mesh Collar() => Shapes.Cylinder(0.2f, 0.3f, bevel: 0.04f, sides: 24);

    public static Mesh Beam() => Shapes.RoundedBox(new(3.7f, 0.55f, 1.2f), radius: 0.1f, steps: 2);

    /// <summary>The cylinder of the ram, through the beam: the rod slides up into it.</summary>
    public static Mesh Ram() => Shapes.Cylinder(0.42f, 2.3f, bevel: 0.06f, sides: 32);

    public static Mesh RamCap() => Shapes.Cylinder(0.48f, 0.14f, bevel: 0.04f, sides: 32);

    /// <summary>
    /// The radius has to stay below the ram's 0.42 for the rod to slide up inside it.
    /// </summary>
    public static Mesh Rod() => Shapes.Cylinder(0.19f, 2.5f, bevel: 0.02f, sides: 24);

    public static Mesh Bolt() => Shapes.Sphere(0.07f, sides: 12);

    // The things it breaks.

    /// <summary>The things are drawn a little small, and shown this much larger, to fill the space between the stops.</summary>
    private const float ThingScale = 1.2f;

    /// <summary>
    /// Bakes the scale into the mesh about the origin, so a foot drawn at height 0 stays on the
    /// anvil. From here on, heights are in enlarged units, and any height taken from a drawing must
    /// be multiplied by ThingScale as well.
    /// </summary>
    private static Mesh Grown(Mesh mesh) => new MeshBuilder().Add(mesh, scale: new(ThingScale)).Build();

    /// <summary>
    /// Every read builds all six meshes, materials and sounds again, so read it once and keep the
    /// array. The painted shapes have a white outside material and carry their colours in the mesh;
    /// the bottle has no paint and gets its green from the glass.
    /// </summary>
    public static PressedThing[] Things =>
        [
            new(
                "Can",
                Grown(Can()),
                Material.Metal(Color.White, gloss: 0.8f) with
                {
                    Metalness = 0.35f,
                },
                Material.Metal(Silver)
            )
            {
                // Break, Seed and PieceMass keep their defaults of FULL, 1 and 0.12. The number
                // given to Crack is a base pitch: 900 strikes near 900 Hz, snaps near 1350 and
                // scatters grains near 1080.
                Pieces = 10,
                Wall = 0.025f,
                Rigidity = Rigidity.FLEXIBLE,
                FullAfter = 4.5f,
                Crack = HydraulicPressSounds.Crack("tin crack", Substance.Metal, 900),
                Burst = HydraulicPressSounds.Tin(),
            },
            new(
                "Bottle",
                Grown(Bottle()),
                Material.Glass(Color.Hex(0x7fd9a0), density: 0.45f),
                Material.Glass(Color.Hex(0xc8f4da), 0.6f)
            )
            {
                // A HALF break needs ComesOffFirst as well as HalfAfter, since the default test
                // picks no piece. The limit is 1.02 * 1.2 = 1.224 on the enlarged bottle, part way
                // up the shoulder, so the pieces whose middles lie in the neck go first.
                Pieces = 18,
                Wall = 0.04f,
                Seed = 3,
                Break = BreakType.HALF,
                HalfAfter = 1.2f,
                FullAfter = 3.2f,
                ComesOffFirst = middle => middle.Y > 1.02f * ThingScale,
                Crack = HydraulicPressSounds.Crack("glass crack", Substance.Glass, 2600),
                Burst = HydraulicPressSounds.Glass(),
            },
            new(
                "Duck",
                Grown(Duck()),
                Material.Plastic(Color.White) with
                {
                    Gloss = 0.7f,
                },
                Material.Matte(Lemon.Lighter(0.55f))
            )
            {
                Pieces = 12,
                Wall = 0.05f,
                Seed = 5,
                Break = BreakType.NONE,
                Rigidity = Rigidity.FLEXIBLE,
                FullAfter = 2.4f,
                Crack = HydraulicPressSounds.Crack("rubber crack", Substance.Rubber, 600),
                Burst = HydraulicPressSounds.Rubber(),
            },
            new(
                "Mug",
                Grown(Mug()),
                Material.Glossy(Color.White) with
                {
                    Gloss = 0.85f,
                },
                Material.Matte(Color.Hex(0xf6f1ea))
            )
            {
                Pieces = 14,
                Wall = 0.05f,
                Seed = 2,
                FullAfter = 3.5f,
                Crack = HydraulicPressSounds.Crack("china crack", Substance.Ceramic, 1800),
                Burst = HydraulicPressSounds.China(),
            },
            new(
                "Candy",
                Grown(Candy()),
                Material.Glossy(Color.White) with
                {
                    Gloss = 0.95f,
                },
                Material.Plastic(Rose.Lighter(0.6f)) with
                {
                    Gloss = 0.3f,
                }
            )
            {
                // Wall is left at 0, which marks the candy as solid and breaks it in wedges. Its
                // pieces weigh 0.2 rather than 0.12, so the same push gives them 60% of the speed.
                // Those with middles above 0.62 * 1.2 = 0.744 go first; the candy's centre is at
                // 0.6.
                Pieces = 9,
                Seed = 4,
                Break = BreakType.HALF,
                HalfAfter = 1.2f,
                FullAfter = 3.5f,
                ComesOffFirst = middle => middle.Y > 0.62f * ThingScale,
                Crack = HydraulicPressSounds.Crack("candy crack", Substance.Glass, 1500),
                Burst = HydraulicPressSounds.Candy(),
                PieceMass = 0.2f,
            },
            new(
                "Egg",
                Grown(Egg()),
                Material.Plastic(Color.White) with
                {
                    Gloss = 0.75f,
                },
                Material.Matte(Lilac.Lighter(0.7f))
            )
            {
                Pieces = 12,
                Wall = 0.035f,
                Seed = 6,
                FullAfter = 4,
                Crack = HydraulicPressSounds.Crack("plastic crack", Substance.Plastic, 1100),
                Burst = HydraulicPressSounds.Plastic(),
            },
        ];

    /// <summary>A drinks can in rose, a white band round its middle, and bright rims.</summary>
    private static Mesh Can()
    {
        // Each point is a radius and a height, running from the axis at the foot to the axis at
        // the top, which closes both ends. Close pairs of points straddle the colour limits below:
        // 0.45 comes out rose and 0.47 white. Move a limit and its pair together to keep the edge
        // crisp.
        Vector2[] profile =
        [
            new(0, 0),
            new(0.34f, 0),
            new(0.4f, 0.03f),
            new(0.42f, 0.1f),
            new(0.42f, 0.12f),
            new(0.42f, 0.45f),
            new(0.42f, 0.47f),
            new(0.42f, 0.7f),
            new(0.42f, 0.72f),
            new(0.42f, 1.06f),
            new(0.4f, 1.1f),
            new(0.36f, 1.17f),
            new(0.37f, 1.2f),
            new(0.3f, 1.21f),
            new(0, 1.21f),
        ];
        return new MeshBuilder()
            .Add(Shapes.Lathe(profile, sides: 36, creaseAngle: 50))
            .Paint(at =>
                at.Y < 0.11f || at.Y > 1.07f ? Silver
                : at.Y is > 0.46f and < 0.71f ? Color.White
                : Rose
            )
            .Build();
    }

    /// <summary>A green glass bottle: a round shoulder, a long neck and a lip.</summary>
    private static Mesh Bottle()
    {
        Vector2[] profile =
        [
            new(0, 0),
            new(0.3f, 0),
            new(0.36f, 0.04f),
            new(0.37f, 0.12f),
            new(0.37f, 0.76f),
            new(0.32f, 0.92f),
            new(0.19f, 1.06f),
            new(0.135f, 1.18f),
            new(0.13f, 1.36f),
            new(0.155f, 1.4f),
            new(0.15f, 1.46f),
            new(0, 1.46f),
        ];
        return Shapes.Lathe(profile, sides: 32, smoothing: 3);
    }

    /// <summary>A bath duck of yellow rubber with an orange beak and ink eyes.</summary>
    private static Mesh Duck()
    {
        // One ball, stretched and placed, makes every part. The sizes are drawn large and the
        // Deform at the end shrinks the whole about the origin, so parts stay joined; with
        // ThingScale the total factor is 0.7 * 1.2 = 0.84. The head points towards negative X.
        var ball = Shapes.Sphere(0.5f, sides: 28);
        return new MeshBuilder()
            .Add(ball, at: new(0.06f, 0.36f, 0), scale: new(1.7f, 1.2f, 1.35f), color: Lemon)
            .Add(ball, at: new(0.5f, 0.44f, 0), angles: new(0, 0, 35), scale: new(0.5f, 0.3f, 0.6f), color: Lemon)
            .Add(ball, at: new(-0.22f, 0.98f, 0), scale: new(0.72f), color: Lemon)
            .Add(ball, at: new(-0.56f, 0.92f, 0), scale: new(0.34f, 0.12f, 0.3f), color: Color.Hex(0xffa463))
            .Add(ball, at: new(-0.4f, 1.08f, -0.2f), scale: new(0.09f), color: Color.Hex(0x3b3554))
            .Add(ball, at: new(-0.4f, 1.08f, 0.2f), scale: new(0.09f), color: Color.Hex(0x3b3554))
            .Deform(at => at * 0.7f)
            .Build();
    }

    /// <summary>A china mug with a sky-blue band and a round handle.</summary>
    private static Mesh Mug()
    {
        // The profile climbs the outside, turns over the lip at 0.94 and comes down the inside to
        // a floor 0.13 above the foot, so the mug is open at the top.
        Vector2[] profile =
        [
            new(0, 0),
            new(0.33f, 0),
            new(0.38f, 0.03f),
            new(0.4f, 0.1f),
            new(0.42f, 0.42f),
            new(0.42f, 0.44f),
            new(0.43f, 0.6f),
            new(0.43f, 0.62f),
            new(0.44f, 0.9f),
            new(0.43f, 0.94f),
            new(0.4f, 0.94f),
            new(0.38f, 0.9f),
            new(0.36f, 0.16f),
            new(0, 0.13f),
        ];
        // The radius test keeps the band off the inner wall, which is only 0.36 to 0.38 from the
        // axis. The handle is added after the painting because parts of it would pass both tests
        // and turn blue.
        return new MeshBuilder()
            .Add(Shapes.Lathe(profile, sides: 36, creaseAngle: 60))
            .Paint(at => at.Y is > 0.43f and < 0.61f && new Vector2(at.X, at.Z).Length() > 0.41f ? Sky : Color.White)
            .Add(Shapes.Torus(0.22f, 0.05f, sides: 24, tubeSides: 10), at: new(0.44f, 0.5f, 0), angles: new(90, 0, 0))
            .Build();
    }

    /// <summary>A big round hard candy swirled in rose and sky on white.</summary>
    private static Mesh Candy() =>
        new MeshBuilder()
            .Add(Shapes.Sphere(0.5f, sides: 32), at: new(0, 0.5f, 0))
            .Paint(at =>
            {
                // The angle gives -0.5 to 0.5 of a turn, times 6 for six swirls; the jump of 6
                // where the angle wraps is a whole number, so the stripes meet there. Height
                // slants them, one full stripe for each 1 / 2.2 = 0.45.
                var turn = MathF.Atan2(at.Z, at.X) / MathF.Tau * 6 + at.Y * 2.2f;
                // Keeps only the fraction, also for negative turns. At angle 0 and height 0.5 the
                // turn is 1.1 and the band 0.1, rose; at height 0.25 it is 0.55, sky.
                var band = Num.Repeat(turn, 1);
                return band < 0.34f ? Rose
                    : band is > 0.5f and < 0.66f ? Sky
                    : Color.White;
            })
            .Build();

    /// <summary>A toy capsule: a lilac top, a white bottom and a lemon seam round its middle.</summary>
    private static Mesh Egg() =>
        new MeshBuilder()
            .Add(Shapes.Capsule(0.45f, 1.22f, sides: 32), at: new(0, 0.61f, 0))
            .Paint(at =>
                at.Y > 0.66f ? Lilac
                : at.Y > 0.58f ? Lemon
                : Color.White
            )
            .Build();
}
