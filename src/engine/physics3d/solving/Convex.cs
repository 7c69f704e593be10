using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Lull.Engine.Physics3D.Solving;

/// <summary>A convex shape at its final size, described by its farthest point in any direction.</summary>
internal readonly struct Convex : ISupportMappable
{
    /// <summary>A shape scaled to nothing keeps this much size, which the collision routines need.</summary>
    private const float LeastSize = 1e-4f;

    private readonly Kind kind;
    private readonly Vector3 offset;

    /// <summary>A box's half size, a rod's axis or a hull's scale.</summary>
    private readonly Vector3 size;
    private readonly float halfLength;

    private readonly Vector3[]? corners;

    private Convex(Kind kind, Vector3 offset, Vector3 size, float halfLength, float radius, Vector3[]? corners = null)
    {
        (this.kind, this.offset, this.size, this.corners) = (kind, offset, size, corners);
        (this.halfLength, Radius) = (halfLength, MathF.Max(radius, LeastSize));
        Bounds = new(
            new(Farthest(-Vector3.UnitX).X, Farthest(-Vector3.UnitY).Y, Farthest(-Vector3.UnitZ).Z),
            new(Farthest(Vector3.UnitX).X, Farthest(Vector3.UnitY).Y, Farthest(Vector3.UnitZ).Z)
        );
        Middle = offset;
        foreach (var corner in corners ?? [])
            Middle += corner * size / corners!.Length;
    }

    private enum Kind
    {
        Box,
        Capsule,
        Cylinder,
        Hull,
    }

    public Bounds Bounds { get; }

    /// <summary>A point well inside.</summary>
    public Vector3 Middle { get; }

    /// <summary>The normal of a triangle, and zero for any other shape.</summary>
    public Vector3 Face =>
        corners is [var a, var b, var c] ? Vector3.Normalize(Vector3.Cross((b - a) * size, (c - a) * size)) : default;

    /// <summary>How far a ball or capsule reaches beyond its <see cref="Core"/>.</summary>
    public float Rounding => kind == Kind.Capsule ? Radius : 0;

    /// <summary>The point or line in the middle of a round shape, and any other shape as it is.</summary>
    public Convex Core => kind == Kind.Capsule ? this with { Radius = 0 } : this;

    public bool IsBall => kind == Kind.Capsule && halfLength == 0;

    private float Radius { get; init; }

    /// <summary>The ball at one end of a capsule; the side is 1 or -1.</summary>
    public Convex End(int side) => Capsule(offset + size * (halfLength * side), size, 0, Radius);

    public static Convex Box(Vector3 centre, Vector3 half) =>
        new(Kind.Box, centre, Vector3.Max(half, new(LeastSize)), 0, 0);

    public static Convex Capsule(Vector3 centre, Vector3 axis, float halfLength, float radius) =>
        new(Kind.Capsule, centre, axis, halfLength, radius);

    public static Convex Cylinder(Vector3 centre, Vector3 axis, float halfLength, float radius) =>
        new(Kind.Cylinder, centre, axis, MathF.Max(halfLength, LeastSize), radius);

    public static Convex Hull(Vector3 offset, Vector3[] corners, Vector3 scale) =>
        new(Kind.Hull, offset, Vector3.CopySign(Vector3.Max(Vector3.Abs(scale), new(LeastSize)), scale), 0, 0, corners);

    public static float Largest(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));

    public Vector3 Farthest(Vector3 direction)
    {
        if (kind == Kind.Box)
            return offset + Vector3.CopySign(size, direction);
        if (kind == Kind.Hull)
            return offset + FarthestCorner(direction * size) * size;
        var along = Vector3.Dot(direction, size);
        var outward = kind == Kind.Capsule ? direction : direction - size * along;
        var length = outward.Length();
        return offset
            + size * MathF.CopySign(halfLength, along)
            + (length > 1e-18f ? outward * (Radius / length) : default);
    }

    /// <summary>The volume, its centre, and the mean squared distance from that centre along each axis.</summary>
    public (float Volume, Vector3 Centre, Vector3 Variance) Weigh()
    {
        var (half, across, disc) = (
            Vector3.Max(Bounds.Half, new(LeastSize)),
            Vector3.One - size,
            MathF.PI * Radius * Radius
        );
        var (tube, ball) = (disc * 2 * halfLength, disc * Radius * 4 / 3);
        var tubeVariance = size * (halfLength * halfLength / 3) + across * (Radius * Radius / 4);
        var endsVariance = new Vector3(Radius * Radius / 5) + size * halfLength * (halfLength + Radius * 3 / 4);
        return kind switch
        {
            Kind.Box => (8 * half.X * half.Y * half.Z, Middle, half * half / 3),
            Kind.Cylinder => (tube, Middle, tubeVariance),
            Kind.Capsule => (tube + ball, Middle, (tubeVariance * tube + endsVariance * ball) / (tube + ball)),
            // A hull is taken as something between its box and the egg inside that box.
            _ => (6 * half.X * half.Y * half.Z, Middle, half * half / 4),
        };
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = Middle;

    private Vector3 FarthestCorner(Vector3 direction)
    {
        var (best, bestReach) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var corner in corners!)
            if (Vector3.Dot(corner, direction) is var reach && reach > bestReach)
                (best, bestReach) = (corner, reach);
        return best;
    }
}
