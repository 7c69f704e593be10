/*
 * Converts between quaternions, angles in degrees, axes and directions, keeping no state.
 * Directions are normalized first, and one too short to have a direction leads to the identity
 * rotation. Facing falls back on Between, which in turn uses About for a half turn.
 */
namespace Lull.Engine.Maths;

/// <summary>Makes and reads rotations in degrees. Angles about the axes apply in the order z, x, y.</summary>
public static class Turn
{
    public static Quaternion FromAngles(float x, float y, float z) => FromAngles(new Vector3(x, y, z));

    public static Quaternion FromAngles(Vector3 degrees)
    {
        var radians = degrees * Num.DegreesToRadians;
        // Roll about z acts first, then pitch about x, then yaw about y; ToAngles relies on this
        // order.
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion About(Vector3 axis, float degrees) =>
        axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Num.DegreesToRadians);

    /// <summary>The rotation whose +z points along <paramref name="forward"/>.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Normalized;
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
        // Up runs parallel to forward, so it cannot fix the roll; the shortest turn from +z serves
        // instead.
        if (x == Vector3.Zero)
            return Between(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        // The rows are where the x, y and z axes end up, as vectors multiply from the left.
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized, to.Normalized);
        var cosine = Vector3.Dot(from, to);
        // Adding 1 to the cosine halves the angle once normalized. Near opposite directions both
        // parts vanish, so a half turn about some perpendicular axis is used.
        if (cosine > -0.999999f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
        return About(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY), 180);
    }

    /// <summary>The angles about x, y and z, each in [0, 360).</summary>
    public static Vector3 ToAngles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        // This is the cosine of the x angle. Near zero, y and z turn about the same line, so z is
        // set to 0 and y takes the whole turn.
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var x = MathF.Atan2(-m.M32, level);
        var radians =
            level < 1e-4f
                ? new Vector3(x, MathF.Atan2(-m.M13, m.M11), 0)
                : new Vector3(x, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        // Rounding noise just below zero would otherwise read as 359.99997.
        var degrees = radians * Num.RadiansToDegrees;
        return Wrap(new(Denoise(degrees.X), Denoise(degrees.Y), Denoise(degrees.Z)));
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence Abs; Min stops rounding above 1
    /// from making Acos return NaN.
    /// </summary>
    public static float DegreesBetween(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) * Num.RadiansToDegrees;

    public static Quaternion Towards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var degrees = DegreesBetween(from, to);
        // With 90 degrees to go and at most 30 allowed, it goes a third of the way. Equal
        // rotations return early, avoiding a division by zero.
        return degrees <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / degrees);
    }

    internal static Vector3 Wrap(Vector3 degrees) =>
        new(Num.Repeat(degrees.X, 360), Num.Repeat(degrees.Y, 360), Num.Repeat(degrees.Z, 360));

    private static float Denoise(float degrees) => MathF.Abs(degrees) < 1e-4f ? 0 : degrees;
}
