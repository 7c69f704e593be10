namespace Lull.Engine.Physics3D.Solving;

/// <summary>A place and a rotation, without scale.</summary>
internal struct Pose(Vector3 position, Quaternion rotation)
{
    public Vector3 Position = position;
    public Quaternion Rotation = rotation;

    public static Pose Origin => new(Vector3.Zero, Quaternion.Identity);

    public static Pose Of(SceneObject target) => new(target.Position, target.Rotation);

    public static Pose Blend(Pose from, Pose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));

    public static bool AreNear(Quaternion a, Quaternion b) =>
        MathF.Min((a - b).LengthSquared(), (a + b).LengthSquared()) < 1e-11f;

    public readonly bool IsSame(Pose other) => Position == other.Position && Rotation == other.Rotation;

    /// <summary>The same but for rounding, which grows with the distance from the origin at which they were worked out.</summary>
    public readonly bool IsNear(Pose other, float distance = 0) =>
        Vector3.Distance(Position, other.Position) < 2e-6f * (1 + distance + Position.Length())
        && AreNear(Rotation, other.Rotation);

    public readonly Vector3 ToWorld(Vector3 point) => Position + Vector3.Transform(point, Rotation);

    public readonly Vector3 ToLocal(Vector3 point) =>
        Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));

    /// <summary>This pose as seen from another.</summary>
    public readonly Pose In(Pose frame) =>
        new(frame.ToLocal(Position), Quaternion.Conjugate(frame.Rotation) * Rotation);

    /// <summary>The shortest turn to another pose: along its axis, as long as its angle in radians.</summary>
    public readonly Vector3 TurnTo(Pose other)
    {
        if (AreNear(Rotation, other.Rotation))
            return Vector3.Zero;
        var turn = other.Rotation * Quaternion.Conjugate(Rotation);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -1 : 1);
        return axis.Normalized * 2 * MathF.Atan2(axis.Length(), MathF.Abs(turn.W));
    }
}
