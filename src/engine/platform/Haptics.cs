namespace Lull.Engine.Platform;

public enum Haptic
{
    Default,
    Strong,
    Plain,
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    SoftImpact,
}

/// <summary>A desktop has nothing to vibrate, so the calls are only counted, which tests can read.</summary>
public static class Haptics
{
    static Haptics() => GameLoop.OnReset(() => (Count, Last) = (0, null));

    public static int Count { get; private set; }
    public static Haptic? Last { get; private set; }

    public static void Play(Haptic haptic) => (Count, Last) = (Count + 1, haptic);
}
