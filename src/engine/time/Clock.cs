namespace Lull.Engine.Time;

/// <summary>Game time, real time and the pace of frames. All times are in seconds.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A stall counts for no more than this, so nothing leaps when the machine comes back.</summary>
    public const float LongestFrame = 0.1f;

    private const int DefaultFrameRate = 60;
    private const int HighestFrameRate = 120;

    /// <summary>Keeps sums of frame times from missing a moment by a rounding error.</summary>
    internal const double Slack = 1e-5;

    private static float frameDelta;
    private static double unstepped;

    /// <summary>Game time of this frame, or the physics step while one is running.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    /// <summary>Time of this frame, whatever the <see cref="Scale"/>.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game time since the run began.</summary>
    public static float Now => (float)GameTime;

    /// <summary>Time since the run began, whatever the <see cref="Scale"/>.</summary>
    public static float RealNow => (float)RealTime;

    public static float Scale { get; set; } = 1;

    public static int FrameCount { get; private set; }

    /// <summary>The frames a second that the scene asks for; -1 leaves it to the platform.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    public static bool InPhysicsStep { get; internal set; }

    /// <summary>How far, from 0 to 1, this frame lies past the last physics step; drawing blends poses by it.</summary>
    public static float PhysicsBlend => Num.Clamp01((float)(unstepped / PhysicsStep));

    internal static double GameTime { get; private set; }
    internal static double RealTime { get; private set; }

    /// <summary>The rate a host should run at on a display of the given refresh rate (0 when unknown).</summary>
    public static int FrameRateOn(int displayRate) =>
        Math.Min(
            Math.Min(TargetFrameRate > 0 ? TargetFrameRate : DefaultFrameRate, HighestFrameRate),
            displayRate > 0 ? displayRate : DefaultFrameRate
        );

    internal static void Advance(float seconds, bool isSuspended)
    {
        FrameCount++;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        frameDelta = isSuspended ? 0 : RealDelta * Scale;
        RealTime += RealDelta;
        GameTime += frameDelta;
        unstepped += frameDelta;
    }

    internal static bool TakePhysicsStep()
    {
        if (unstepped + Slack < PhysicsStep)
            return false;
        unstepped -= PhysicsStep;
        return true;
    }

    internal static void Reset()
    {
        (GameTime, RealTime, unstepped, frameDelta, RealDelta, FrameCount) = (0, 0, 0, 0, 0, 0);
        (Scale, TargetFrameRate, InPhysicsStep) = (1, -1, false);
    }
}
