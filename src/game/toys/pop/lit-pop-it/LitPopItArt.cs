namespace Lull.Game.Toys.Pop.LitPopIt;

/// <summary>A lit pop-it toy: a chunky silicone body with a face of domes, in one of four shapes and colours.</summary>
/// <param name="DomeSize">The domes' size beside the usual, for a shape that needs smaller ones to keep them off its rim.</param>
public sealed record LitToy(string Name, Vector2[] Outline, Vector2[] Bubbles, Color Body, float DomeSize = 1);

/// <summary>The four toys' shapes, their domes and materials, and the light patterns they share.</summary>
public static class LitPopItArt
{
    public const float Depth = 0.42f;
    public const float DomeRadius = 0.23f;

    private const float Pitch = 0.56f;

    /// <summary>The heart narrows to its tip, so its domes are a little smaller and closer, and sixteen still fit inside.</summary>
    private const float HeartDomeSize = 0.8f;

    public static readonly LitToy[] Toys =
    [
        new("Square", Outlines.Rounded(Square(1.36f), 0.42f), Grid(4, 4), Palette.Rose),
        new("Round", Circle(1.58f), Honeycomb(), Palette.Sky),
        new("Hexagon", Outlines.Rounded(Polygon(6, 1.66f, 0), 0.3f), Honeycomb(), Palette.Lilac),
        new("Heart", Heart(), HeartBubbles(), Palette.Peach, DomeSize: HeartDomeSize),
    ];

    /// <summary>Five bubbles each, all among the first sixteen, which every toy has.</summary>
    public static readonly GenerateRandomNumber[] Patterns =
    [
        new([0, 5, 10, 15, 3]),
        new([1, 2, 7, 12, 14]),
        new([4, 6, 9, 11, 13]),
        new([0, 3, 8, 12, 15]),
        new([2, 5, 6, 9, 14]),
        new([1, 4, 10, 11, 13]),
        new([3, 6, 7, 8, 12]),
        new([0, 2, 9, 13, 15]),
        new([1, 5, 8, 11, 14]),
        new([4, 7, 10, 12, 3]),
    ];

    /// <summary>A silicone dome on the face, its axis along +y; its first blend shape presses it into a dimple.</summary>
    public static Mesh Dome()
    {
        var r = DomeRadius;
        Vector2[] profile =
        [
            new(0, -0.02f),
            new(r, -0.02f),
            new(r, 0),
            new(r * 0.95f, 0.045f),
            new(r * 0.82f, 0.09f),
            new(r * 0.56f, 0.122f),
            new(r * 0.26f, 0.136f),
            new(0, 0.138f),
        ];
        return Shapes
            .Lathe(profile, sides: 28, smoothing: 2)
            // Pressed, the dome sinks almost flat into its socket.
            .WithBlendShape(p => p.Y > 0 ? p with { Y = 0.12f * p.Y } : p);
    }

    public static Mesh Body(LitToy toy) => Shapes.Extrusion(toy.Outline, Depth, bevel: 0.14f);

    public static Material Silicone(Color color) => Material.Plastic(color) with { Gloss = 0.55f };

    /// <summary>A lit dome: warm silicone with a lamp inside, still shaded and glossy, so that it keeps its roundness.</summary>
    public static Material Light =>
        Material.Plastic(Color.Hex(0xffae2a)) with
        {
            Gloss = 0.85f,
            Glow = Color.Hex(0xffc85a).WithAlpha(0.3f),
        };

    /// <summary>The light that bleeds through the silicone round a lit dome: a soft warm pool, added to what lies under it.</summary>
    public static Material Halo =>
        Material.Unlit(Color.White) with
        {
            Texture = SvgArt
                .Draw(
                    128,
                    128,
                    $"""
                    <radialGradient id="halo">
                      <stop offset="0.38" stop-color="#ffc23a" stop-opacity="0.75"/>
                      <stop offset="0.62" stop-color="#ff9a2e" stop-opacity="0.3"/>
                      <stop offset="1" stop-color="#ff8a2e" stop-opacity="0"/>
                    </radialGradient>
                    <circle cx="64" cy="64" r="64" fill="url(#halo)"/>
                    """
                )
                .ToSprite(),
            IsSeeThrough = true,
            Blend = Blend.Additive,
        };

    /// <summary>The ring of the face round each dome, a little darker than the body.</summary>
    public static Mesh Socket() => Shapes.Torus(DomeRadius + 0.01f, 0.028f, sides: 28, tubeSides: 8);

    /// <summary>The toy's button picture: its outline and domes seen from the front, a few of them lit.</summary>
    public static Sprite Picture(LitToy toy)
    {
        const float Scale = 100;
        var outline = string.Join(
            "L",
            toy.Outline.Select(p => FormattableString.Invariant($"{p.X * Scale:0.#} {-p.Y * Scale:0.#}"))
        );
        var domes = string.Concat(
            toy.Bubbles.Select(
                (p, i) =>
                    SvgArt.Markup(
                        $"""<circle cx="{p.X * Scale}" cy="{-p.Y * Scale}" r="{DomeRadius * toy.DomeSize * Scale}" fill="{(i % 5 == 1 ? Color.Hex(0xffb52e) : toy.Body.Lighter(0.3f))}"/>"""
                    )
            )
        );
        return SvgArt
            .Draw(
                360,
                360,
                $"""
                <g transform="translate(180 184)">
                  <path d="M{outline}Z" fill="{toy.Body.Darker(0.2f)}" transform="translate(0 10)"/>
                  <path d="M{outline}Z" fill="{toy.Body}"/>
                  {domes}
                </g>
                """
            )
            .ToSprite(detail: 0.4f);
    }

    private static Vector2[] Square(float half) =>
        [new(-half, -half), new(half, -half), new(half, half), new(-half, half)];

    private static Vector2[] Polygon(int sides, float radius, float startDegrees) =>
        [.. Enumerable.Range(0, sides).Select(i => Num.Direction(startDegrees + 360f * i / sides) * radius)];

    private static Vector2[] Circle(float radius) => Polygon(64, radius, 0);

    /// <summary>
    /// The heart's curve, whose tip is rounded off: a bevel cannot follow a point that sharp, and twists round it.
    /// </summary>
    private static Vector2[] Heart()
    {
        const int Steps = 96;
        var curve = Enumerable
            .Range(0, Steps)
            .Select(i => i * MathF.Tau / Steps)
            .Select(t =>
                new Vector2(
                    16 * MathF.Pow(MathF.Sin(t), 3),
                    13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t)
                ) * 0.1f
                + new Vector2(0, 0.15f)
            )
            .ToArray();
        var tip = curve[Steps / 2];
        Vector2[] corners = [.. curve.Where((point, i) => i == Steps / 2 || Vector2.Distance(point, tip) > 0.45f)];
        return Outlines.Rounded(corners, 0.2f, steps: 6);
    }

    private static Vector2[] Grid(int columns, int rows) =>
        [
            .. from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, columns)
            select new Vector2((column - (columns - 1) / 2f) * Pitch, ((rows - 1) / 2f - row) * Pitch),
        ];

    /// <summary>Nineteen domes in rings round a middle one, ordered row by row from the top.</summary>
    private static Vector2[] Honeycomb()
    {
        int[] counts = [3, 4, 5, 4, 3];
        return
        [
            .. counts.SelectMany(
                (count, row) =>
                    Enumerable
                        .Range(0, count)
                        .Select(i => new Vector2((i - (count - 1) / 2f) * Pitch, (2 - row) * Pitch * 0.87f))
            ),
        ];
    }

    /// <summary>Sixteen smaller domes, row by row from the top, each clear of the rim and of the notch between the lobes.</summary>
    private static Vector2[] HeartBubbles()
    {
        const float Step = Pitch * HeartDomeSize * 1.02f;
        const float Row = Step * 0.87f;
        // A little below the middle, clear of the notch, the domes themselves make a heart.
        const float Drop = -0.06f;
        (float Y, float[] Xs)[] rows =
        [
            (2 * Row + Drop, [-2 * Step, -Step, Step, 2 * Step]),
            (Row + Drop, [-2.5f * Step, -1.5f * Step, -0.5f * Step, 0.5f * Step, 1.5f * Step, 2.5f * Step]),
            (Drop, [-Step, 0, Step]),
            (-Row + Drop, [-0.5f * Step, 0.5f * Step]),
            (-2 * Row + Drop, [0]),
        ];
        return [.. rows.SelectMany(row => row.Xs.Select(x => new Vector2(x, row.Y)))];
    }
}
