namespace Lull.Game.Toys.Physics.FidgetSpinner;

/// <summary>
/// A spinner's outline, in world units about its axle: round lobes that hold the weights, joined to the hub by
/// concave waists. The flat pictures and the solid meshes share it.
/// </summary>
/// <param name="Lobes">How many weights it carries round the hub.</param>
/// <param name="Reach">From the axle to the middle of a lobe.</param>
/// <param name="LobeRadius">The radius of a lobe's round end.</param>
/// <param name="Waist">From the axle to the narrowest point between two lobes.</param>
public sealed record SpinnerShape(int Lobes, float Reach, float LobeRadius, float Waist)
{
    private const int ArcSteps = 28;

    /// <summary>From the axle to the outermost edge.</summary>
    public float Radius => Reach + LobeRadius;

    public Vector2 Lobe(int index) => Direction(Turn * index) * Reach;

    private float Turn => 2 * MathF.PI / Lobes;

    /// <summary>The outline, anticlockwise: each lobe's outer arc, then the hollow of the waist to the next.</summary>
    public Vector2[] Outline()
    {
        var half = Turn / 2;
        // The waist is an arc of a circle that touches both neighbouring lobes from outside.
        var (a, d, w) = (LobeRadius, Reach, Waist);
        var fillet = (a * a - w * w - d * d + 2 * w * d * MathF.Cos(half)) / (2 * (w - d * MathF.Cos(half) - a));
        var points = new List<Vector2>();
        for (var i = 0; i < Lobes; i++)
        {
            var lobe = Lobe(i);
            var before = Direction(Turn * i - half) * (w + fillet);
            var after = Direction(Turn * i + half) * (w + fillet);
            var next = Lobe(i + 1);
            var from = Angle(before - lobe);
            var to = Angle(after - lobe);
            while (to <= from)
                to += 2 * MathF.PI;
            for (var s = 0; s <= ArcSteps; s++)
                points.Add(lobe + Direction(float.Lerp(from, to, (float)s / ArcSteps)) * a);
            // The hollow runs the other way round its own centre, from this lobe to the next.
            var start = Angle(lobe - after);
            var end = Angle(next - after);
            while (end >= start)
                end -= 2 * MathF.PI;
            for (var s = 1; s < ArcSteps / 2; s++)
                points.Add(after + Direction(float.Lerp(start, end, (float)s / (ArcSteps / 2))) * fillet);
        }
        return [.. points];
    }

    private static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    private static float Angle(Vector2 v) => MathF.Atan2(v.Y, v.X);
}
