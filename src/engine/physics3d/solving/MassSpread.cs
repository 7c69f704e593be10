namespace Lull.Engine.Physics3D.Solving;

/// <summary>How a unit of mass is spread through a body, in its own unscaled frame.</summary>
internal readonly record struct MassSpread(Vector3 Centre, Matrix4x4 InverseInertia)
{
    /// <summary>No axis is easier to turn about than this share of the hardest, or needles would shake the solver.</summary>
    private const float LeastInertiaShare = 1e-3f;

    /// <summary>From the solid colliders; failing those from the triggers; failing those a unit ball.</summary>
    public static MassSpread Of(Body body)
    {
        var sums = Sum(body, ofTriggers: false);
        var (volume, moment, squares) = sums.Volume > 0 ? sums : Sum(body, ofTriggers: true);
        var centre = volume > 0 ? moment / volume : Vector3.Zero;
        var variance = volume > 0 ? squares * (1 / volume) - Outer(centre) : Matrix4x4.Identity * 0.05f;
        var trace = MathF.Max(variance.M11 + variance.M22 + variance.M33, 1e-6f);
        var shape = Matrix4x4.Identity * (1 + LeastInertiaShare) - variance * (1 / trace);
        shape.M44 = 1;
        Matrix4x4.Invert(shape, out var inverse);
        return new(body.CentreOfMass * body.Owner.Scale ?? centre, inverse * (1 / trace));
    }

    private static (float Volume, Vector3 Moment, Matrix4x4 Squares) Sum(Body body, bool ofTriggers)
    {
        (float Volume, Vector3 Moment, Matrix4x4 Squares) sums = default;
        foreach (var collider in Simulation.Colliders)
        {
            if (collider.IsTrigger != ofTriggers || !collider.Owner.IsWithin(body.Owner) || collider.Body != body)
                continue;
            var pose = collider.Pose.In(Pose.Of(body.Owner));
            var turn = Matrix4x4.CreateFromQuaternion(pose.Rotation);
            foreach (var part in collider.Parts)
            {
                var (volume, centre, variance) = part.Weigh();
                centre = pose.ToWorld(centre);
                sums.Volume += volume;
                sums.Moment += centre * volume;
                sums.Squares +=
                    (Matrix4x4.Transpose(turn) * Matrix4x4.CreateScale(variance) * turn + Outer(centre)) * volume;
            }
        }
        return sums;
    }

    private static Matrix4x4 Outer(Vector3 v) =>
        Matrix4x4.Create(new Vector4(v * v.X, 0), new Vector4(v * v.Y, 0), new Vector4(v * v.Z, 0), Vector4.Zero);
}
