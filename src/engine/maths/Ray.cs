namespace Lull.Engine.Maths;

/// <summary>A half line in the world; its direction has unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets a plane, or null when it runs along the plane or away from it.</summary>
    public Vector3? HitPlane(Vector3 pointOnPlane, Vector3 normal)
    {
        var slope = Vector3.Dot(Direction, normal);
        if (MathF.Abs(slope) < 1e-6f)
            return null;
        var distance = Vector3.Dot(pointOnPlane - Origin, normal) / slope;
        return distance < 0 ? null : At(distance);
    }
}
