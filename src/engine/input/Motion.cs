namespace Lull.Engine.Input;

/// <summary>
/// The motion sensors of an imagined phone that the arrow keys tilt and the space bar shakes. Readings are in units of
/// gravity along the screen's axes: x right, y up, z out of the glass.
/// </summary>
public static class Motion
{
    private const float FullTiltDegrees = 35;
    private const float TiltRatePerSecond = 7;
    private const float ShakeStrength = 2.6f;
    private const float ShakesPerSecond = 5;

    /// <summary>Pixels from the middle of the screen at which a held pointer tips the device fully.</summary>
    private const float PointerReach = 380;

    private static Vector2 tiltDegrees;
    private static Vector3 jolt;

    /// <summary>Set by a scene that is played with the device on its back; otherwise it is held upright.</summary>
    public static bool LiesFlat { get; set; }

    /// <summary>
    /// Set by a scene that is played by tilt alone: while the pointer is held, the device dips towards it, as far as
    /// it lies from the middle of the screen.
    /// </summary>
    public static bool TiltsByPointer { get; set; }

    /// <summary>Whether the device has a gyroscope at all. The imagined phone has one; a test may take it away.</summary>
    public static bool HasGyroscope { get; set; } = true;

    /// <summary>The gyroscope reads zero until a scene switches it on.</summary>
    public static bool IsGyroscopeOn { get; set; }

    /// <summary>The accelerometer: gravity plus any shaking.</summary>
    public static Vector3 Acceleration => Down + jolt;

    /// <summary>The gyroscope's direction of gravity.</summary>
    public static Vector3 Gravity => IsGyroscopeOn && HasGyroscope ? Down : Vector3.Zero;

    /// <summary>
    /// The gyroscope's attitude: the turn from the device lying on its back to the way it is held now, as gravity shows
    /// it (so with no turn about the vertical). No turn while the gyroscope is off.
    /// </summary>
    public static Quaternion Attitude =>
        Gravity == Vector3.Zero ? Quaternion.Identity : Turn.Between(new Vector3(0, 0, -1), Gravity);

    /// <summary>The gyroscope's rate of turn about each axis, in radians a second.</summary>
    public static Vector3 RotationRate
    {
        get => IsGyroscopeOn && HasGyroscope ? field : Vector3.Zero;
        private set;
    }

    /// <summary>True while a tilt key or a tilting pointer is held, which lets a hint know that it has been understood.</summary>
    public static bool IsTilting => TiltDirection != Vector2.Zero;

    public static bool IsShaking => InputFeed.IsDown(Key.Shake);

    private static Vector2 KeyDirection => new(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up));

    private static Vector2 TiltDirection =>
        TiltsByPointer && Pointer.IsDown
            ? Vector2.Clamp((Pointer.Position - Screen.Centre) / PointerReach, -Vector2.One, Vector2.One)
            : KeyDirection;

    private static Vector3 Down
    {
        get
        {
            var sideways = Num.Direction(tiltDegrees.X);
            if (LiesFlat)
            {
                var lengthways = Num.Direction(tiltDegrees.Y);
                return new Vector3(sideways.Y, lengthways.Y, -sideways.X * lengthways.X).Normalized;
            }
            // Upright, the up key tips the device back past level, so that things do slide up the screen.
            var back = Num.Direction(tiltDegrees.Y * (tiltDegrees.Y > 0 ? 3.5f : 1));
            return new(sideways.Y, -sideways.X * back.X, -sideways.X * back.Y);
        }
    }

    internal static void Advance(float seconds)
    {
        var before = tiltDegrees;
        tiltDegrees = Num.Lerp(tiltDegrees, TiltDirection * FullTiltDegrees, Num.Damping(TiltRatePerSecond, seconds));
        var rate = seconds > 0 ? (tiltDegrees - before) * Num.DegreesToRadians / seconds : Vector2.Zero;
        RotationRate = LiesFlat ? new(-rate.Y, rate.X, 0) : new(-rate.Y, 0, -rate.X);

        var swing = Num.Direction(360 * ShakesPerSecond * Clock.RealNow);
        jolt = IsShaking ? new Vector3(swing.Y, 0.5f * swing.X, 0) * ShakeStrength : Vector3.Zero;
    }

    internal static void Reset() =>
        (tiltDegrees, jolt, RotationRate, LiesFlat, IsGyroscopeOn, TiltsByPointer) = (
            default,
            default,
            default,
            false,
            false,
            false
        );

    /// <summary>Puts back the device itself, which outlives scenes.</summary>
    internal static void ResetDevice() => HasGyroscope = true;

    private static float Axis(Key negative, Key positive) =>
        (InputFeed.IsDown(positive) ? 1 : 0) - (InputFeed.IsDown(negative) ? 1 : 0);
}
