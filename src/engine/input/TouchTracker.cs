namespace Lull.Engine.Input;

/// <summary>
/// Turns presses, moves and releases into touches for one reader (frames, physics steps or the interface). Each tick
/// takes at most one edge a finger, so a click shorter than a tick still arrives as a beginning and then an end.
/// </summary>
internal sealed class TouchTracker
{
    public const int MostFingers = 5;
    private const int MostQueuedEdges = 4;

    private readonly Finger[] fingers = [.. Enumerable.Range(0, MostFingers).Select(_ => new Finger())];
    private readonly Touch[] touches = new Touch[MostFingers];
    private int count;

    public ReadOnlySpan<Touch> Touches => touches.AsSpan(0, count);
    public Touch? Mouse => count > 0 && touches[0].Finger == 0 ? touches[0] : null;
    public Vector2 PointerPosition { get; private set; } = Screen.Centre;

    public void Press(int id, Vector2 position)
    {
        var finger = fingers[id];
        if (finger.WillBeDown)
            return;
        // A reader that is standing still must not replay a heap of old clicks later.
        if (finger.Edges.Count >= MostQueuedEdges)
            finger.Edges.RemoveRange(finger.Edges.Count - 2, 2);
        finger.Edges.Add(position);
        finger.Latest = position;
    }

    public void Move(int id, Vector2 position)
    {
        if (fingers[id].WillBeDown)
            fingers[id].Latest = position;
    }

    public void Release(int id)
    {
        if (fingers[id].WillBeDown)
            fingers[id].Edges.Add(fingers[id].Latest);
    }

    public void ReleaseAll()
    {
        for (var id = 0; id < MostFingers; id++)
            Release(id);
    }

    /// <summary>Forgets every finger without an ending.</summary>
    public void Clear()
    {
        count = 0;
        foreach (var finger in fingers)
        {
            finger.IsDown = false;
            finger.Edges.Clear();
        }
    }

    public void Tick()
    {
        count = 0;
        for (var id = 0; id < MostFingers; id++)
            if (fingers[id].Tick(id) is { } touch)
                touches[count++] = touch;
        if (count > 0)
            PointerPosition = touches[0].Position;
    }

    private sealed class Finger
    {
        /// <summary>Where the finger went down and came up, by turns, since it was last read.</summary>
        public readonly List<Vector2> Edges = [];
        public bool IsDown;
        public Vector2 Latest;
        private Vector2 position;

        public bool WillBeDown => IsDown ^ (Edges.Count % 2 == 1);

        public Touch? Tick(int id)
        {
            var before = position;
            if (Edges.Count > 0)
            {
                position = Edges[0];
                Edges.RemoveAt(0);
                IsDown = !IsDown;
                return IsDown
                    ? new(id, TouchPhase.Began, position, Vector2.Zero)
                    : new(id, TouchPhase.Ended, position, position - before);
            }
            if (!IsDown)
                return null;
            position = Latest;
            return new(id, position == before ? TouchPhase.Stationary : TouchPhase.Moved, position, position - before);
        }
    }
}
