/*
 * Builds a pipe mesh around a path. RingsAlong gives each point it keeps a ring with its own
 * frame, radius and slope, and Cap continues from the first and last of them. Corner then places
 * each vertex from its ring alone, with columns running around the pipe and rows along it.
 */
namespace Lull.Engine.Rendering;

/// <summary>How a tube ends.</summary>
public enum TubeCaps
{
    /// <summary>In half spheres, beyond the ends of its path.</summary>
    Round,
    Flat,
    Open,
}

public static partial class Shapes
{
    /// <summary>A round pipe along a path. The texture wraps around it once and runs along it.</summary>
    public static Mesh Tube(Vector3[] path, float radius, TubeCaps caps = TubeCaps.Round, int sides = 12) =>
        Tube(path, _ => radius, caps, sides);

    /// <summary>A pipe whose radius is given for each point by its share of the way, from 0 to 1.</summary>
    public static Mesh Tube(Vector3[] path, Func<float, float> radiusAt, TubeCaps caps = TubeCaps.Round, int sides = 12)
    {
        var rings = RingsAlong(path, radiusAt);
        // Cap lists its rings from the end outwards, so the starting ones are reversed to keep the
        // rows in order along the pipe.
        rings = [.. Cap(rings[0], -1, caps, sides).Reverse(), .. rings, .. Cap(rings[^1], 1, caps, sides)];
        return new MeshBuilder().AddSheet(sides + 1, rings.Length, (side, row) => Corner(rings[row], side)).Build();

        MeshCorner Corner(TubeRing ring, int side)
        {
            // The last column repeats the first one's angle, which closes the seam, while its
            // texture coordinate still reaches 1.
            var around = Num.Direction(360f * (side % sides) / sides);
            var outwards = ring.Across * around.X + Vector3.Cross(ring.Across, ring.Ahead) * around.Y;
            var normal = outwards * ring.Facing.X + ring.Ahead * ring.Facing.Y;
            return new(ring.Centre + outwards * ring.Radius, normal, new((float)side / sides, ring.Share));
        }
    }

    private static TubeRing[] RingsAlong(Vector3[] path, Func<float, float> radiusAt)
    {
        var points = path.Where((point, i) => i == 0 || Vector3.Distance(point, path[i - 1]) > Rim.Speck).ToArray();
        if (points.Length < 2)
            throw new ArgumentException("A tube needs two distinct points.", nameof(path));
        var covered = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            covered[i] = covered[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        var radii = Array.ConvertAll(covered, length => radiusAt(length / covered[^1]));

        var rings = new TubeRing[points.Length];
        var (ahead, across) = (Vector3.UnitY, Vector3.UnitZ);
        for (var i = 0; i < points.Length; i++)
        {
            var (before, after) = (Math.Max(i - 1, 0), Math.Min(i + 1, points.Length - 1));
            var heading = ((points[i] - points[before]).Normalized + (points[after] - points[i]).Normalized).Normalized;
            // Where the path turns straight back the two directions cancel, and the ring keeps the
            // frame of the one before.
            if (heading != Vector3.Zero)
            {
                // Each ring is turned as little as possible from the last, so the tube never twists.
                across = Vector3.Transform(across, Turn.Between(ahead, heading));
                (ahead, across) = (heading, (across - heading * Vector3.Dot(across, heading)).Normalized);
            }
            // The slope is the normal of radius against distance: a steady radius gives (1, 0),
            // and one shrinking from 1 to 0 over a length of 1 gives about (0.71, 0.71).
            var facing = new Segment(new(radii[before], covered[before]), new(radii[after], covered[after])).Normal;
            rings[i] = new(points[i], ahead, across, radii[i], facing, covered[i] / covered[^1]);
        }
        return rings;
    }

    private static IEnumerable<TubeRing> Cap(TubeRing end, int direction, TubeCaps caps, int sides)
    {
        // The lid repeats the end ring with its normal along the pipe, so the rim stays sharp.
        var (lid, steps) = (end with { Facing = new(0, direction) }, Math.Max(sides / 4, 2));
        return caps switch
        {
            TubeCaps.Round => Enumerable.Range(1, steps).Select(Dome),
            TubeCaps.Flat => [lid, lid with { Radius = 0 }],
            _ => [],
        };

        TubeRing Dome(int step)
        {
            // With 12 sides the 3 steps lie at 30, 60 and 90 degrees, the last being the pole;
            // step 0 would only repeat the end ring.
            var (along, outwards) = float.SinCosPi(0.5f * direction * step / steps);
            var centre = end.Centre + end.Ahead * end.Radius * along;
            return end with { Centre = centre, Radius = end.Radius * outwards, Facing = new(outwards, along) };
        }
    }

    /// <param name="Facing">The normal, as its parts outwards and ahead.</param>
    private readonly record struct TubeRing(
        Vector3 Centre,
        Vector3 Ahead,
        Vector3 Across,
        float Radius,
        Vector2 Facing,
        float Share
    );
}
