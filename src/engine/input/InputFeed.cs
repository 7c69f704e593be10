namespace Lull.Engine.Input;

/// <summary>The keys that stand in for moving the device.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    Shake,
}

/// <summary>Where a host reports the mouse and keys, in screen pixels, between frames. Game code never calls it.</summary>
public static class InputFeed
{
    /// <summary>A right click this near a latched finger lifts it.</summary>
    public const float LatchRadius = 70;

    private static readonly Vector2?[] latched = new Vector2?[TouchTracker.MostFingers];
    private static readonly HashSet<Key> keysDown = [];
    private static TouchTracker frameView = new();
    private static TouchTracker physicsView = new();
    private static float wheelTurned;

    /// <summary>The latched fingers by number, null where there is none; they are drawn as dots.</summary>
    public static ReadOnlySpan<Vector2?> LatchedFingers => latched;

    /// <summary>Where the mouse is, pressed or not.</summary>
    public static Vector2 MousePosition { get; private set; }

    /// <summary>Notches that the wheel turned for this frame; positive is away from the player.</summary>
    internal static float Wheel { get; private set; }

    /// <summary>Every finger, shield or no shield.</summary>
    internal static TouchTracker InterfaceView { get; private set; } = new();

    internal static TouchTracker GameView => Clock.InPhysicsStep ? physicsView : frameView;

    private static bool IsGameShielded => InputShield.IsUp || Stage.IsSuspended;

    public static void MoveMouse(Vector2 position)
    {
        MousePosition = position;
        InterfaceView.Move(0, position);
        frameView.Move(0, position);
        physicsView.Move(0, position);
    }

    public static void PressMouse() => Press(0, MousePosition);

    public static void ReleaseMouse() => Release(0);

    /// <summary>Leaves an extra finger where the mouse points, or lifts the one that is there.</summary>
    public static void ToggleLatch()
    {
        var there = Array.FindIndex(latched, at => at is { } p && Vector2.Distance(p, MousePosition) <= LatchRadius);
        if (there > 0)
        {
            latched[there] = null;
            Release(there);
        }
        else if (Array.IndexOf(latched, null, 1) is > 0 and var free && !IsGameShielded)
        {
            latched[free] = MousePosition;
            Press(free, MousePosition);
        }
    }

    public static void TurnWheel(float notches) => wheelTurned += notches;

    public static void SetKey(Key key, bool isDown)
    {
        if (isDown)
            keysDown.Add(key);
        else
            keysDown.Remove(key);
    }

    internal static bool IsDown(Key key) => keysDown.Contains(key) && !IsGameShielded;

    internal static void BeginFrame()
    {
        (Wheel, wheelTurned) = (wheelTurned, 0);
        if (IsGameShielded)
        {
            LiftLatched();
            frameView.ReleaseAll();
            physicsView.ReleaseAll();
        }
        InterfaceView.Tick();
        if (Stage.IsSuspended)
            return;
        frameView.Tick();
        Motion.Advance(Clock.RealDelta);
    }

    internal static void BeginPhysicsStep() => physicsView.Tick();

    /// <summary>A new scene starts with no fingers: one that it never saw begin must not move or end there.</summary>
    internal static void ClearScene()
    {
        LiftLatched();
        frameView.Clear();
        physicsView.Clear();
        Motion.Reset();
    }

    internal static void Reset()
    {
        (InterfaceView, frameView, physicsView) = (new(), new(), new());
        (Wheel, wheelTurned, MousePosition) = (0, 0, Vector2.Zero);
        keysDown.Clear();
        ClearScene();
        Motion.ResetDevice();
    }

    private static void LiftLatched()
    {
        for (var finger = 1; finger < latched.Length; finger++)
            Release(finger);
        Array.Clear(latched);
    }

    private static void Press(int finger, Vector2 position)
    {
        InterfaceView.Press(finger, position);
        if (IsGameShielded)
            return;
        frameView.Press(finger, position);
        physicsView.Press(finger, position);
    }

    private static void Release(int finger)
    {
        InterfaceView.Release(finger);
        frameView.Release(finger);
        physicsView.Release(finger);
    }
}
