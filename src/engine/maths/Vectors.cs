namespace Lull.Engine.Maths;

/// <summary>Conveniences that the standard vector types lack.</summary>
public static class Vectors
{
    extension(Vector3 v)
    {
        public Vector2 XY => new(v.X, v.Y);

        /// <summary>Unit length, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => v.LengthSquared() < 1e-12f ? Vector3.Zero : Vector3.Normalize(v);

        public Vector3 WithX(float x) => v with { X = x };

        public Vector3 WithY(float y) => v with { Y = y };

        public Vector3 WithZ(float z) => v with { Z = z };

        public Vector3 ClampedTo(float maxLength) => v.Length() > maxLength ? v.Normalized * maxLength : v;
    }

    extension(Vector2 v)
    {
        /// <summary>Unit length, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => v.LengthSquared() < 1e-12f ? Vector2.Zero : Vector2.Normalize(v);

        /// <summary>The direction in degrees, anticlockwise from +x.</summary>
        public float Angle => MathF.Atan2(v.Y, v.X) * Num.RadiansToDegrees;

        public Vector3 WithZ(float z) => new(v, z);

        public Vector2 ClampedTo(float maxLength) => v.Length() > maxLength ? v.Normalized * maxLength : v;

        public Vector2 Turned(float degrees) =>
            Vector2.Transform(v, Matrix3x2.CreateRotation(degrees * Num.DegreesToRadians));
    }
}
