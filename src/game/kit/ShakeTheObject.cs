namespace Lull.Game.Kit;

/// <summary>
/// A tremble about a rest pose, for a machine under strain or a thing being cut: while <see cref="isShaking"/> the object
/// wanders by smooth noise round where it stood when it was made, and otherwise it eases back there.
/// </summary>
public sealed class ShakeTheObject : Component
{
    public bool isShaking;

    /// <summary>How far it strays each way, in its parent's units.</summary>
    public float amplitude = 0.15f;

    /// <summary>How quickly the noise is read: about so many wanders a second.</summary>
    public float frequency = 15;

    /// <summary>Whether it also turns as it trembles.</summary>
    public bool rotate;

    /// <summary>Degrees it turns each way about each axis.</summary>
    public float rotationAmplitude = 3;

    /// <summary>How quickly it goes back to rest: the share of the way a second, roughly.</summary>
    public float returnSpeed = 10;

    public Vector3 baseLocalPos;
    public Quaternion baseLocalRot = Quaternion.Identity;

    /// <summary>Where in the noise this object reads, so that two trembling things do not move alike.</summary>
    public float seed;

    public void SetShaking(bool on) => isShaking = on;

    protected override void OnCreated()
    {
        (baseLocalPos, baseLocalRot) = (Owner.LocalPosition, Owner.LocalRotation);
        seed = Rng.Value * 1000;
    }

    protected override void OnFrame()
    {
        if (isShaking)
        {
            var s = Clock.Now * frequency;
            var w1 = 2 * (Noise(seed + s, 0) - 0.5f);
            var w2 = 2 * (Noise(0, s + seed) - 0.5f);
            var w3 = 2 * (Noise(s + seed, s + seed) - 0.5f);
            Owner.LocalPosition = baseLocalPos + amplitude * new Vector3(w1, w2, 0);
            if (rotate)
                Owner.LocalRotation = baseLocalRot * Turn.FromAngles(rotationAmplitude * new Vector3(w1, w2, w3));
            return;
        }
        var back = MathF.Min(1, Clock.Delta * returnSpeed);
        Owner.LocalPosition = Vector3.Lerp(Owner.LocalPosition, baseLocalPos, back);
        if (rotate)
            Owner.LocalRotation = Quaternion.Slerp(Owner.LocalRotation, baseLocalRot, back);
    }

    /// <summary>
    /// Smooth gradient noise on the plane, from 0 to 1: the corners of each unit square carry a fixed slope, and a point
    /// blends the slopes of its square's four corners, so that nearby points give nearby values.
    /// </summary>
    public static float Noise(float x, float y)
    {
        var (cellX, cellY) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (fx, fy) = (x - cellX, y - cellY);
        float Corner(int dx, int dy) => Slope(cellX + dx, cellY + dy, fx - dx, fy - dy);
        var (u, v) = (Fade(fx), Fade(fy));
        var bottom = float.Lerp(Corner(0, 0), Corner(1, 0), u);
        var top = float.Lerp(Corner(0, 1), Corner(1, 1), u);
        // The blend lies within ±√½; stretched to fill 0 to 1.
        return Num.Clamp01(0.5f + float.Lerp(bottom, top, v) * MathF.Sqrt(0.5f));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    /// <summary>The height at an offset from a corner along that corner's own unit direction.</summary>
    private static float Slope(int x, int y, float dx, float dy)
    {
        var hash = (uint)(x * 374761393 + y * 668265263);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        var angle = (hash ^ (hash >> 16)) / (float)uint.MaxValue * MathF.Tau;
        return MathF.Cos(angle) * dx + MathF.Sin(angle) * dy;
    }
}
