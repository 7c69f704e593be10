namespace Lull.Engine.Rendering;

public static partial class Shapes
{
    /// <summary>
    /// Spins a profile of (radius, height) about the y axis. Start and end it on the axis for a solid; an open profile
    /// faces outwards where it runs upwards. The texture wraps around once, with its middle towards -z, and runs along
    /// the profile.
    /// </summary>
    /// <param name="creaseAngle">Corners that turn by more degrees than this stay sharp.</param>
    /// <param name="smoothing">Above 1, the profile is a curve through its points with this many facets between two.</param>
    public static Mesh Lathe(Vector2[] profile, int sides = 32, float creaseAngle = Rim.UsualCrease, int smoothing = 1)
    {
        var isLoop = Vector2.Distance(profile[0], profile[^1]) < Rim.Speck;
        var isSolid = profile[0].X < Rim.Speck && profile[^1].X < Rim.Speck;
        if ((isLoop || isSolid) && Polygon.SignedArea(profile) < 0)
            profile = [.. Enumerable.Reverse(profile)];
        if (smoothing > 1)
            profile = Outlines.Smooth(isLoop ? profile[..^1] : profile, smoothing, isLoop);
        var rim = Rim.Along(profile, isLoop, creaseAngle);
        return new MeshBuilder().AddSheet(sides + 1, rim.Count, Corner).Build();

        MeshCorner Corner(int side, int row)
        {
            var (point, normal, share, _) = rim[row];
            var isOnAxis = point.X < Rim.Speck;
            // A blunt end is a dome, and a dome's pole faces along the axis.
            if (isOnAxis && MathF.Abs(normal.X) < MathF.Sin(creaseAngle / 2 * Num.DegreesToRadians))
                normal = new(0, MathF.CopySign(1, normal.Y));
            var around = Num.Direction(90 + 360f * (side % sides) / sides);
            Vector3 Spun(float radius, float y) => new(around.X * radius, y, around.Y * radius);
            return new(
                Spun(isOnAxis ? 0 : point.X, point.Y),
                Spun(normal.X, normal.Y),
                new((float)side / sides, share)
            );
        }
    }
}
