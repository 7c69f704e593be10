namespace Lull.Engine.Time;

/// <summary>What a step routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    internal RoutinePhase Phase { get; private init; }
    internal float Duration { get; private init; }
    internal bool InRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Frame => default;
    public static Wait EndOfFrame => new() { Phase = RoutinePhase.EndOfFrame };
    public static Wait PhysicsStep => new() { Phase = RoutinePhase.PhysicsStep };

    /// <summary>Game seconds; even 0 waits for the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine other) => Until(() => !other.IsRunning);
}

internal enum RoutinePhase
{
    Frame,
    EndOfFrame,
    PhysicsStep,
}
