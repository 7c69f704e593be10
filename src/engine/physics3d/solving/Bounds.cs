namespace Lull.Engine.Physics3D.Solving;

/// <summary>A box along the axes, for ruling pairs out cheaply.</summary>
internal readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Half => (Max - Min) / 2;

    public Bounds With(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Meets(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The bounds of this box when it is carried to a pose.</summary>
    public Bounds At(Pose pose)
    {
        var turn = Matrix4x4.CreateFromQuaternion(pose.Rotation);
        var half = (
            Vector4.Abs(turn.X) * Half.X + Vector4.Abs(turn.Y) * Half.Y + Vector4.Abs(turn.Z) * Half.Z
        ).AsVector3();
        var centre = pose.ToWorld(Centre);
        return new(centre - half, centre + half);
    }

    /// <summary>How far along a ray the box begins (0 from inside), or null for a miss.</summary>
    public float? Entry(Ray ray)
    {
        var (a, b) = ((Min - ray.Origin) / ray.Direction, (Max - ray.Origin) / ray.Direction);
        var (near, far) = (Vector3.Min(a, b), Vector3.Max(a, b));
        var enter = MathF.Max(MathF.Max(0, near.X), MathF.Max(near.Y, near.Z));
        var leave = MathF.Min(far.X, MathF.Min(far.Y, far.Z));
        return enter <= leave && float.IsFinite(enter) ? enter : null;
    }
}
