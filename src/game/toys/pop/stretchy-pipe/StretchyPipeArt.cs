namespace Lull.Game.Toys.Pop.StretchyPipe;

/// <summary>The pop tubes: ribbed lathes between two white caps, striped along their length.</summary>
public static class StretchyPipeArt
{
    private const int Pleats = 16;
    private const float CapRadius = 0.5f;
    private const float CapHeight = 0.22f;
    private const float Outer = 0.46f;
    private const float Inner = 0.36f;

    /// <summary>The pleated length of the tube, stretched out and squashed up.</summary>
    private const float LongPleats = 3.1f;

    private const float ShortPleats = 0.9f;

    public static readonly (string Name, Color[] Bands)[] Tubes =
    [
        ("Rainbow", [Palette.Rose, Palette.Peach, Palette.Sun, Palette.Mint, Palette.Sky, Palette.Lilac]),
        ("Lagoon", [Palette.Mint, Color.Hex(0x5fd0dc), Palette.Sky, Color.Hex(0x7a94f0)]),
        ("Sunset", [Palette.Sun, Palette.Peach, Palette.Rose, Color.Hex(0xd85a9a)]),
        ("Candy", [Color.Hex(0xffc1d4), Palette.Lilac, Color.Hex(0xffffff), Palette.Sky]),
    ];

    /// <summary>Stretched out at no weight; its first blend shape squashes the pleats up and swells them a little.</summary>
    public static Mesh Tube()
    {
        var stretched = Shapes.Lathe(Profile(LongPleats, 1), sides: 36, creaseAngle: 179);
        var squashed = Shapes.Lathe(Profile(ShortPleats, 1.08f), sides: 36, creaseAngle: 179);
        return stretched.WithBlendShape(squashed.Positions);
    }

    public static float TallestHeight => 2 * CapHeight + LongPleats;

    public static Material Bands(int tube)
    {
        var bands = Tubes[tube].Bands;
        var height = 512f / (Pleats / 2);
        var stripes = string.Concat(
            Enumerable
                .Range(0, Pleats / 2 + 1)
                .Select(i =>
                    SvgArt.Markup(
                        $"""<rect y="{i * height - height / 2}" width="64" height="{height}" fill="{bands[i % bands.Length]}"/>"""
                    )
                )
        );
        var picture = SvgArt.Draw(64, 512, $"{stripes}").ToSprite(detail: 1);
        return Material.Plastic(Color.White) with { Texture = picture, Gloss = 0.7f };
    }

    public static Material Caps => Material.Plastic(Color.Hex(0xfbf8ff)) with { Gloss = 0.6f };

    public static Mesh Cap() => Shapes.Cylinder(CapRadius, CapHeight, bevel: 0.06f);

    /// <summary>From the axis at the foot, out along each pleat's fold and hollow, to the axis at the top.</summary>
    private static Vector2[] Profile(float pleated, float swell)
    {
        var points = new List<Vector2> { new(0, CapHeight), new(Inner, CapHeight) };
        var pitch = pleated / Pleats;
        for (var i = 0; i < Pleats; i++)
        {
            var foot = CapHeight + i * pitch;
            points.Add(new(Outer * swell, foot + pitch * 0.5f));
            points.Add(new(Inner, foot + pitch));
        }
        var top = CapHeight + pleated;
        points.AddRange([new(CapRadius, top), new(CapRadius, top + CapHeight), new(0, top + CapHeight)]);
        return [.. points];
    }
}
