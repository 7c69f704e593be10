namespace Lull.Game.Toys.Physics.Bowling;

/// <summary>A pin: a turned body of glossy white with two rose bands round its neck. It stands on its own origin.</summary>
public static class PinArt
{
    public const float Height = 0.38f;

    /// <summary>Radius at heights up the pin, smoothed between them: a wide base, a full belly, a slim neck, a round head.</summary>
    // csharpier-ignore
    private static readonly Vector2[] outline =
    [
        new(0.026f, 0), new(0.037f, 0.02f), new(0.053f, 0.06f), new(0.0605f, 0.112f), new(0.052f, 0.17f),
        new(0.034f, 0.22f), new(0.0228f, 0.258f), new(0.0265f, 0.292f), new(0.0315f, 0.325f), new(0.028f, 0.352f),
        new(0.016f, 0.372f), new(0, Height),
    ];

    private static readonly (float From, float To)[] bands = [(0.236f, 0.25f), (0.264f, 0.278f)];

    private static readonly Vector2[] profile = [new(0, 0), .. Outlines.Smooth(outline, steps: 3)];

    public static Mesh Body(Color stripe)
    {
        var builder = new MeshBuilder().Add(Shapes.Lathe(profile, sides: 20, creaseAngle: 80), color: Color.White);
        foreach (var (from, to) in bands)
        {
            // A band is a sleeve a hair outside the body, so its edges stay crisp.
            Vector2[] sleeve =
            [
                .. Enumerable
                    .Range(0, 5)
                    .Select(i => Num.Lerp(from, to, i / 4f))
                    .Select(y => new Vector2(RadiusAt(y) + 0.0008f, y)),
            ];
            builder.Add(Shapes.Lathe(sleeve, sides: 20), color: stripe);
        }
        return builder.Build();
    }

    /// <summary>Rings round the pin for its collider, which a hull must keep to a few dozen points.</summary>
    public static IEnumerable<Vector3> HullPoints() =>
        from y in (float[])[0, 0.06f, 0.112f, 0.19f, 0.3f, 0.352f]
        let radius = RadiusAt(y)
        from side in Enumerable.Range(0, 8)
        let around = Num.Direction(45f * side)
        select new Vector3(around.X * radius, y, around.Y * radius);

    private static float RadiusAt(float y)
    {
        for (var i = 1; i < profile.Length; i++)
            if (profile[i].Y >= y && profile[i - 1].Y <= y && profile[i].Y > profile[i - 1].Y)
                return Num.Lerp(profile[i - 1].X, profile[i].X, Num.InverseLerp(profile[i - 1].Y, profile[i].Y, y));
        return 0;
    }
}
