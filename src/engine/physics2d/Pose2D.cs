namespace Lull.Engine.Physics2D;

/// <summary>A place in the plane and an anticlockwise angle in degrees.</summary>
internal readonly record struct Pose2D(Vector2 Position, float Angle)
{
    public Matrix3x2 Matrix =>
        Matrix3x2.CreateRotation(Angle * Num.DegreesToRadians) * Matrix3x2.CreateTranslation(Position);

    public Matrix3x2 Inverse =>
        Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateRotation(-Angle * Num.DegreesToRadians);

    public static Pose2D Of(SceneObject target) => new(target.Position.XY, target.Angles.Z * Handedness(target));

    public static Pose2D Lerp(Pose2D from, Pose2D to, float t) =>
        from == to ? to : new(Vector2.Lerp(from.Position, to.Position, t), float.Lerp(from.Angle, to.Angle, t));

    public void ApplyTo(SceneObject target)
    {
        target.Position = Position.WithZ(target.Position.Z);
        target.Angles = target.Angles.WithZ(Angle * Handedness(target));
    }

    /// <summary>An object seen from behind, or under a mirrored parent, seems to turn against its own angle.</summary>
    private static float Handedness(SceneObject target)
    {
        var scale = target.Parent?.Scale ?? Vector3.One;
        return (scale.X * scale.Y < 0) == (target.Forward.Z < 0) ? 1 : -1;
    }
}
