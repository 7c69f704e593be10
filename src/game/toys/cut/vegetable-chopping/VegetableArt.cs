/*
 * Builds the meshes, materials and colliders that VegetableChoppingScene assembles into the
 * vegetables, their boards and the knife. For a vegetable, Cuts first turns its kind and a seed
 * into slice boundaries, and that one array must then go to both Slice and Collider so that looks
 * and physics agree. Slice turns a profile round the y axis, paints it through the kind's Skin and
 * Flesh functions, and shifts it with Sag; the scene places each slice at the matching height and
 * offset. Shapes and patterns are functions of u, which runs from 0 at the end cut first to 1 at
 * the leafy or stalk end. Random variation is seeded, so the same inputs give the same result.
 */
namespace Lull.Game.Toys.Cut.VegetableChopping;

/// <summary>
/// The vegetables, cut beforehand into slices whose cut faces show the flesh inside, and the boards and the knife.
/// A vegetable is built along its own y axis, the end that is cut first at 0; its underside lies along the board.
/// </summary>
public static class VegetableArt
{
    /// <summary>Rings of a cut face, as shares of its radius: the flesh is coloured ring by ring.</summary>
    private static readonly float[] Rings = [0, 0.14f, 0.28f, 0.42f, 0.55f, 0.67f, 0.78f, 0.87f, 0.94f, 1];

    /// <summary>
    /// Flat sides round each turned slice, about 12.9 degrees apiece; every point of a slice's
    /// profile is repeated this many times, so raising it grows all the slice meshes.
    /// </summary>
    private const int Sides = 28;

    /// <summary>The room between two slices' colliders, so that a freed slice is not pressed by its neighbours.</summary>
    private const float Gap = 0.02f;

    private static readonly AssetFolder art = Art.Here();

    /// <summary>
    /// The order matters: the scene sets the boards out in it and adds the index to the seed for
    /// the cuts, so moving an entry also changes where its slices fall. In the Skin functions, turn
    /// is a share of a full circle and is multiplied by whole numbers only, so that a pattern meets
    /// itself where turn wraps from 1 to 0. Flesh receives a value out of Rings, with 0 at the
    /// core.
    /// </summary>
    public static readonly VegetableKind[] All =
    [
        new(
            "Carrot",
            Length: 2.7f,
            Slices: 10,
            Together: 1,
            Gloss: 0.35f,
            Radius: u => 0.26f * (0.14f + 0.86f * MathF.Pow(u, 0.55f)) * Ends(u, 2.7f, 0.07f, 0.1f),
            Skin: (turn, u) => Color.Lerp(Color.Hex(0xff9a3c), Color.Hex(0xe86e1c), Wave(turn * 5 + u * 7) * 0.7f),
            Flesh: (r, _) =>
                Along(
                    r,
                    (0, 0xffc869),
                    (0.28f, 0xffb449),
                    (0.42f, 0xffd98c),
                    (0.55f, 0xff9c38),
                    (0.87f, 0xff8f2e),
                    (1, 0xe06a1a)
                ),
            Top: Leaves(0x5fae4a, stems: 7, reach: 0.75f)
        ),
        new(
            "Cucumber",
            Length: 2.8f,
            Slices: 12,
            Together: 1,
            Gloss: 0.55f,
            Radius: u => 0.25f * (1 - 0.1f * Square(2 * u - 1)) * Ends(u, 2.8f, 0.2f, 0.28f),
            Skin: (turn, u) =>
                Color.Lerp(
                    Color.Hex(0x2f7a35),
                    Color.Hex(0x7cc064),
                    0.65f * MathF.Pow(Wave(turn * 9), 5) + 0.12f * Wave(u * 23 + turn * 31)
                ),
            Flesh: (r, _) =>
                Along(
                    r,
                    (0, 0xeef8d8),
                    (0.14f, 0xdcefb4),
                    (0.28f, 0xf2f9e0),
                    (0.42f, 0xd5ecab),
                    (0.55f, 0xeaf6d0),
                    (0.78f, 0xdcf0bc),
                    (0.87f, 0xbfe291),
                    (0.94f, 0x5a9f47),
                    (1, 0x2f7a35)
                ),
            Top: _ => Shapes.Cylinder(0.035f, 0.12f, bevel: 0.01f, sides: 10)
        ),
        new(
            "Aubergine",
            Length: 2.4f,
            Slices: 8,
            Together: 2,
            Gloss: 0.8f,
            Radius: u => (0.23f + 0.2f * Smooth(0.92f, 0.3f, u)) * Ends(u, 2.4f, 0.4f, 0.12f),
            Skin: (turn, u) =>
                u > 0.86f
                    ? Color.Lerp(Color.Hex(0x4c2a5e), Color.Hex(0x5f8f3f), Smooth(0.86f, 0.9f, u))
                    : Color.Lerp(Color.Hex(0x4a2360), Color.Hex(0x6e3a86), 0.4f * Wave(turn * 3 + u * 2)),
            Flesh: (r, _) =>
                Along(
                    r,
                    (0, 0xf4eed6),
                    (0.28f, 0xeee4c4),
                    (0.42f, 0xe2d6ad),
                    (0.55f, 0xf4eed8),
                    (0.87f, 0xf0e8d0),
                    (0.94f, 0xd8c9e0),
                    (1, 0x4a2360)
                ),
            Top: Calyx
        ),
        new(
            "Leek",
            Length: 3.0f,
            Slices: 12,
            Together: 2,
            Gloss: 0.45f,
            Radius: u => (0.19f + 0.025f * Smooth(0.12f, 0, u)) * Ends(u, 3.0f, 0.05f, 0.02f),
            Skin: (_, u) =>
                Color.Lerp(
                    Color.Lerp(Color.Hex(0xf4f2e2), Color.Hex(0xcfe59c), Smooth(0.4f, 0.66f, u)),
                    Color.Hex(0x4f8f45),
                    Smooth(0.66f, 0.84f, u)
                ),
            Flesh: (r, u) =>
            {
                // Both tones turn greener between u = 0.4 and 0.8, so slices cut later show
                // greener layers.
                var light = Color.Lerp(Color.Hex(0xfbfaf0), Color.Hex(0xd9efb0), Smooth(0.4f, 0.8f, u));
                var dark = Color.Lerp(Color.Hex(0xe4e8c8), Color.Hex(0x8cc46a), Smooth(0.4f, 0.8f, u));
                // Layers alternate by position in Rings: 0 is light, 0.14 dark, 0.28 light.
                // IndexOf needs an exact match, which holds because Slice passes the share through
                // Nearest first.
                return r >= 1 ? dark.Darker(0.1f)
                    : Array.IndexOf(Rings, r) % 2 == 0 ? light
                    : dark;
            },
            Top: LeekLeaves
        ),
        new(
            "Sweet Potato",
            Length: 2.3f,
            Slices: 9,
            Together: 1,
            Gloss: 0.3f,
            Radius: u => 0.34f * MathF.Pow(MathF.Sin(MathF.PI * u), 0.55f) * (1 + 0.05f * MathF.Sin(u * 17)),
            Skin: (turn, u) => Color.Lerp(Color.Hex(0xc05a4c), Color.Hex(0x94403c), 0.6f * Wave(turn * 4 + u * 11)),
            Flesh: (r, _) =>
                Along(r, (0, 0xffc06a), (0.42f, 0xffac52), (0.78f, 0xff9840), (0.94f, 0xf08a3a), (1, 0xa8463f)),
            Top: _ => null
        ),
        new(
            "Radish",
            Length: 3.0f,
            Slices: 14,
            Together: 2,
            Gloss: 0.4f,
            Radius: u => 0.3f * (0.18f + 0.82f * MathF.Pow(u, 0.4f)) * Ends(u, 3.0f, 0.06f, 0.12f),
            Skin: (turn, u) =>
                Color.Lerp(
                    Color.Lerp(Color.Hex(0xf7f5ec), Color.Hex(0xe6e2d2), 0.5f * Wave(turn * 6 + u * 19)),
                    Color.Hex(0xbfe08a),
                    Smooth(0.8f, 0.97f, u)
                ),
            Flesh: (r, u) =>
                Color.Lerp(
                    Along(r, (0, 0xf3f1e2), (0.28f, 0xfbfaf4), (0.78f, 0xf8f6ec), (0.94f, 0xf0eedf), (1, 0xe2ddc8)),
                    Color.Hex(0xdcefb8),
                    Smooth(0.82f, 1, u) * 0.6f
                ),
            Top: Leaves(0x4f9e45, stems: 6, reach: 0.9f)
        ),
    ];

    /// <summary>Where each slice begins and ends along the vegetable: about even, as a hand cuts.</summary>
    public static float[] Cuts(VegetableKind kind, int seed)
    {
        // The seed fixes the widths, so a kind and seed give the same cuts each time.
        var random = new Random(seed);
        // Each width is a relative 0.88 to 1.12. ToArray settles the draws; a lazy query would
        // draw new numbers on each pass and could not be adjusted below.
        var widths = Enumerable.Range(0, kind.Slices).Select(_ => 0.88f + 0.24f * random.NextSingle()).ToArray();
        // The ends are a little longer: a tip, a top.
        widths[0] *= 1.25f;
        widths[^1] *= 1.3f;
        // Scales the relative widths so that they add up to the vegetable's length, whatever was
        // drawn.
        var scale = kind.Length / widths.Sum();
        var cuts = new float[kind.Slices + 1];
        for (var i = 0; i < kind.Slices; i++)
            cuts[i + 1] = cuts[i] + widths[i] * scale;
        // Adding up floats can miss the length by a hair, so the last boundary is set exactly; the
        // top is attached at that same height.
        cuts[^1] = kind.Length;
        return cuts;
    }

    /// <summary>How far a section is let down from the vegetable's middle line, so that its underside rests on the board.</summary>
    public static float Sag(VegetableKind kind, float y) =>
        0.9f * (kind.Widest - kind.Radius(Num.Clamp01(y / kind.Length)));

    /// <summary>
    /// Slice <paramref name="index"/>, about its own middle: the skin round it, and a flat face of flesh where it was
    /// cut; the two ends of the vegetable keep their own rounded skin.
    /// </summary>
    public static Mesh Slice(VegetableKind kind, float[] cuts, int index)
    {
        // The array needs one more entry than there are slices, as Cuts returns it, and index runs
        // from 0 to Slices - 1.
        var (from, to) = (cuts[index], cuts[index + 1]);
        var (isCutBelow, isCutAbove) = (index > 0, index < kind.Slices - 1);
        // The floor keeps the rings from shrinking onto the axis where the outline closes, and
        // keeps the division by radius in the painting away from zero.
        float RadiusAt(float y) => MathF.Max(kind.Radius(Num.Clamp01(y / kind.Length)), 0.004f);

        // The profile goes from the axis at the lower end, out and along the skin, and back to the
        // axis at the upper end, so that turning it gives a closed body. A middle slice has 10 + 4
        // + 9 = 23 points.
        var profile = new List<Vector2>();
        if (isCutBelow)
            profile.AddRange(Rings.Select(share => new Vector2(share * RadiusAt(from), from)));
        else
            profile.Add(new(0, from));
        // Ends need more steps along them for their rounding.
        var steps = isCutBelow && isCutAbove ? 4 : 14;
        // A cut face already ends with its rim at share 1, so the skin starts at step 1 there; a
        // rounded end has only its point on the axis and needs step 0.
        for (var step = isCutBelow ? 1 : 0; step <= steps; step++)
        {
            var y = Num.Lerp(from, to, (float)step / steps);
            // The axis point already stands at the exact end, so the first skin ring is moved just
            // inside it rather than sharing its height. The last step does the same at the other
            // end.
            if (step == 0)
                y = from + 0.0015f;
            if (step == steps && !isCutAbove)
                y = to - 0.0015f;
            profile.Add(new(RadiusAt(y), y));
        }
        // The last skin step has already placed the rim, so the reversed rings leave out share 1.
        if (isCutAbove)
            profile.AddRange(Rings.Reverse().Skip(1).Select(share => new Vector2(share * RadiusAt(to), to)));
        else
            profile.Add(new(0, to));

        // The scene places the slice at this same middle, so the two must be worked out alike or
        // the slices will not join up.
        var middle = (from + to) / 2;
        var builder = new MeshBuilder()
            .Add(Shapes.Lathe([.. profile], Sides, creaseAngle: 50))
            .Paint(at =>
            {
                // Painting comes before Deform because it needs the section still centred on the
                // axis and y still measured along the whole vegetable.
                var across = new Vector2(at.X, at.Z).Length();
                var radius = RadiusAt(at.Y);
                var u = Num.Clamp01(at.Y / kind.Length);
                // A vertex is on a cut face if its height matches the cut within a small tolerance
                // for rounding. The rim is left out by the test on its distance from the axis, so
                // it takes the skin's colour: ring 0.94 gets flesh, ring 1 gets skin.
                var isFace =
                    (isCutBelow && MathF.Abs(at.Y - from) < 1e-4f) || (isCutAbove && MathF.Abs(at.Y - to) < 1e-4f);
                if (isFace && across < radius * 0.999f)
                    return kind.Flesh(Nearest(across / radius), u);
                // Atan2 gives -0.5 to 0.5 of a turn; adding 1 and taking the remainder brings it
                // to 0 up to 1, so -0.25 becomes 0.75.
                var turn = (MathF.Atan2(at.Z, at.X) / MathF.Tau + 1) % 1;
                return kind.Skin(turn, u);
            });
        // Only the last slice carries the top, and a kind may return null for none. It is added
        // before Deform so that it moves with the slice; above the vegetable's end Sag is clamped,
        // so the whole top shifts by one amount.
        if (!isCutAbove && kind.Top(kind) is { } top)
            builder.Add(top, at: new(0, kind.Length, 0));
        // The scene already lowers the slice by the Sag at its middle, so that amount is added
        // back here and each section ends up lowered by its own Sag. Neighbouring faces therefore
        // meet at their shared cut.
        return builder
            .Deform(at => at with { X = at.X - Sag(kind, at.Y) + Sag(kind, middle), Y = at.Y - middle })
            .Build();
    }

    /// <summary>A slice's collider: a short cylinder along the vegetable, a little inside the slice's own length.</summary>
    public static CylinderCollider Collider(VegetableKind kind, float[] cuts, int index)
    {
        var (from, to) = (cuts[index], cuts[index + 1]);
        // A slice can be widest anywhere along its length, so nine evenly spaced sections are
        // measured, both ends included.
        var widest = Enumerable.Range(0, 9).Max(step => kind.Radius(Num.Lerp(from, to, step / 8f) / kind.Length));
        // The cylinder is centred on the slice, so Gap leaves 0.01 free at each end: a slice 0.27
        // long gets a height of 0.25. The lower limits keep a very thin or short slice from
        // getting a vanishing or negative size.
        return new CylinderCollider
        {
            Axis = RodAxis.Y,
            Radius = MathF.Max(widest * 0.94f, 0.03f),
            Height = MathF.Max(to - from - Gap, 0.02f),
            Surface = new() { Friction = 0.8f },
        };
    }

    /// <summary>
    /// The colour stays white because Slice paints skin and flesh into the mesh; only the gloss
    /// differs between kinds.
    /// </summary>
    public static Material Skin(VegetableKind kind) => Material.Plastic(Color.White) with { Gloss = kind.Gloss };

    /// <summary>A rounded butcher's board of pale wood, its grain along its length.</summary>
    public static Mesh Board(Vector3 size) => Shapes.RoundedBox(size, radius: 0.06f, steps: 2);

    /// <summary>
    /// Each read builds the material again, and the scene reads it once for every board.
    /// </summary>
    public static Material BoardWood =>
        Material.Matte(Color.White) with
        {
            Texture = art.Svg("board").ToSprite(detail: 0.5f),
            Gloss = 0.2f,
        };

    /// <summary>A chef's knife's blade, its edge along x at y = 0 with the tip towards -x, flat across z.</summary>
    public static Mesh Blade() =>
        Shapes.Extrusion(
            Outlines.Smooth(
                (Vector2[])
                    [
                        new(0.56f, 0.02f),
                        new(-0.55f, 0),
                        new(-0.95f, 0.04f),
                        new(-1.22f, 0.12f),
                        new(-1.42f, 0.25f),
                        new(-1.16f, 0.44f),
                        new(-0.55f, 0.53f),
                        new(0.56f, 0.57f),
                    ],
                steps: 4,
                isClosed: true
            ),
            depth: 0.028f,
            bevel: 0.01f
        );

    public static Material BladeSteel =>
        Material.Metal(Color.Hex(0xf4f3fa), gloss: 0.92f) with
        {
            Texture = art.Svg("steel").ToSprite(detail: 0.5f),
            Metalness = 0.7f,
        };

    /// <summary>
    /// The scene centres it at x = 0.6, so it spans 0.54 to 0.66 and covers the blade's end at 0.56
    /// and the handle's start at 0.65.
    /// </summary>
    public static Mesh Bolster() => Shapes.RoundedBox(new(0.12f, 0.24f, 0.1f), radius: 0.03f);

    public static Mesh Handle() => Shapes.RoundedBox(new(1.0f, 0.2f, 0.13f), radius: 0.06f, steps: 3);

    public static Material HandleWood =>
        Material.Plastic(Color.Hex(0x5b3a34)) with
        {
            Texture = art.Svg("handle").ToSprite(detail: 0.4f),
            Gloss = 0.55f,
        };

    /// <summary>
    /// The scene sets these 0.066 from the handle's middle, just beyond its half thickness of
    /// 0.065, so about half of each sphere stands out.
    /// </summary>
    public static Mesh Rivet() => Shapes.Sphere(radius: 0.026f, sides: 12);

    /// <summary>Sprigs of leaves from the top of a root, fanned out and drooping a little.</summary>
    private static Func<VegetableKind, Mesh?> Leaves(int green, int stems, float reach) =>
        kind =>
        {
            var builder = new MeshBuilder();
            // Seeded by the length of the name, so a kind's leaves stay the same on each build;
            // Carrot and Radish share a sequence and differ by their stems and reach. Each stem
            // takes its draws in a fixed order, so adding or moving one changes every stem after
            // it.
            var random = new Random(kind.Name.Length);
            // Measured a little below the end, because the outline closes to zero at u = 1.
            var top = kind.Radius(0.98f);
            for (var stem = 0; stem < stems; stem++)
            {
                var around = MathF.Tau * stem / stems + random.NextSingle() * 0.4f;
                var lean = new Vector3(MathF.Cos(around), 0, MathF.Sin(around)) * (0.25f + 0.35f * random.NextSingle());
                var length = reach * (0.7f + 0.3f * random.NextSingle());
                // Heights start from 0 at the vegetable's end. The sideways share grows faster
                // than the height (0.15, 0.5, 1.1 against 0.35, 0.7, 1), which bends the stem
                // outwards.
                Vector3[] path =
                [
                    lean * top * 0.5f,
                    lean * 0.15f + new Vector3(0, length * 0.35f, 0),
                    lean * 0.5f + new Vector3(0, length * 0.7f, 0),
                    lean * 1.1f + new Vector3(0, length, 0) - new Vector3(0, 0, 0),
                ];
                var shade = Color.Hex(green).Lighter(0.25f * random.NextSingle());
                builder.Add(Shapes.Tube(path, t => 0.028f * (1 - 0.6f * t), sides: 8), color: shade);
                // A frond at the end of each stem.
                builder.Add(
                    Shapes.Sphere(0.5f, sides: 12),
                    at: path[^1],
                    angles: new(random.NextSingle() * 60, around * Num.RadiansToDegrees, 30),
                    scale: new(0.16f, 0.04f, 0.3f),
                    color: shade.Darker(0.08f)
                );
            }
            return builder.Build();
        };

    /// <summary>An aubergine's green cap of pointed sepals, and its stalk.</summary>
    private static Mesh? Calyx(VegetableKind kind)
    {
        var builder = new MeshBuilder();
        var green = Color.Hex(0x5f8f3f);
        // Taken at 0.9, before the end rounds off, so the cap fits the shoulder: about 0.23 for
        // the aubergine.
        var radius = kind.Radius(0.9f);
        for (var sepal = 0; sepal < 5; sepal++)
        {
            var around = 360f * sepal / 5;
            // The matrices apply from left to right: flatten, tilt, move down and out to the
            // shoulder, then turn round the stalk. Turning before the move would put all five
            // sepals on the same side.
            builder.Add(
                Shapes.Sphere(0.5f, sides: 12),
                placement: Matrix4x4.CreateScale(0.2f, 0.42f, 0.05f)
                    * Matrix4x4.CreateRotationX(0.55f)
                    * Matrix4x4.CreateTranslation(0, -0.2f, radius * 0.92f)
                    * Matrix4x4.CreateRotationY(around * Num.DegreesToRadians),
                color: green
            );
        }
        // A sphere of diameter 1, so the scale is its size: a flat cap reaching from 0.1 below the
        // end to 0.06 above it, over the inner parts of the sepals.
        builder.Add(
            Shapes.Sphere(0.5f),
            at: new(0, -0.02f, 0),
            scale: new(radius * 2, 0.16f, radius * 2),
            color: green
        );
        builder.Add(
            Shapes.Cylinder(0.045f, 0.32f, bevel: 0.015f, sides: 10),
            at: new(0, 0.14f, 0),
            color: Color.Hex(0x6c8a3a)
        );
        return builder.Build();
    }

    /// <summary>A leek's dark leaves, splitting and bending out from the top of its stalk.</summary>
    private static Mesh? LeekLeaves(VegetableKind kind)
    {
        var builder = new MeshBuilder();
        var green = Color.Hex(0x4f8f45);
        for (var leaf = 0; leaf < 3; leaf++)
        {
            var around = 120f * leaf + 20;
            // The leaf is raised by 0.48 before it is tilted, so it swings from near its lower
            // end, about 20 degrees outwards, and stays rooted in the stalk. The last turn spreads
            // the three leaves to 20, 140 and 260 degrees.
            builder.Add(
                Shapes.Sphere(0.5f, sides: 16),
                placement: Matrix4x4.CreateScale(0.3f, 1.1f, 0.05f)
                    * Matrix4x4.CreateTranslation(0, 0.48f, 0)
                    * Matrix4x4.CreateRotationX(0.35f)
                    * Matrix4x4.CreateRotationY(around * Num.DegreesToRadians),
                color: green.Lighter(0.08f * leaf)
            );
        }
        return builder.Build();
    }

    /// <summary>Rounds an outline off to nothing at both ends, over the given lengths.</summary>
    private static float Ends(float u, float length, float tip, float top) =>
        Round(u * length / tip) * Round((1 - u) * length / top);

    /// <summary>
    /// Follows a quarter circle: 0 gives 0, 0.5 gives about 0.87, and 1 or more gives 1. The inner
    /// limit keeps a negative share from reaching the square root.
    /// </summary>
    private static float Round(float share) => share >= 1 ? 1 : MathF.Sqrt(MathF.Max(0, 1 - Square(1 - share)));

    private static float Square(float x) => x * x;

    /// <summary>
    /// Repeats for each whole number of turns and stays within 0 to 1: 0 gives 0.5, 0.25 gives 1.
    /// </summary>
    private static float Wave(float turns) => 0.5f + 0.5f * MathF.Sin(turns * MathF.Tau);

    /// <summary>
    /// Eases from 0 at from to 1 at to and stays flat outside them. The bounds may be given in
    /// falling order: Smooth(0.92, 0.3, u) is 1 up to 0.3, 0.5 at 0.61 and 0 from 0.92. They must
    /// differ, as their difference is the divisor.
    /// </summary>
    private static float Smooth(float from, float to, float x)
    {
        var t = Num.Clamp01((x - from) / (to - from));
        return t * t * (3 - 2 * t);
    }

    /// <summary>Ring shares come back from the mesh a little off: the ring that each one is.</summary>
    private static float Nearest(float share) => Rings.MinBy(ring => MathF.Abs(ring - share));

    /// <summary>
    /// Blends between the two stops on either side of the share, so the stops must rise in order
    /// and begin at or below the smallest share asked for. With the carrot's stops, 0.14 lies
    /// halfway between those at 0 and 0.28. A share past the last stop gets the last colour; at
    /// least one stop is needed.
    /// </summary>
    private static Color Along(float share, params (float At, int Rgb)[] stops)
    {
        for (var i = 1; i < stops.Length; i++)
            if (share <= stops[i].At)
                return Color.Lerp(
                    Color.Hex(stops[i - 1].Rgb),
                    Color.Hex(stops[i].Rgb),
                    (share - stops[i - 1].At) / (stops[i].At - stops[i - 1].At)
                );
        return Color.Hex(stops[^1].Rgb);
    }
}
