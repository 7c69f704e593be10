namespace Lull.Plays;

// The pointer and the keys. Positions are screen pixels, y up.
public sealed partial class Player
{
    public const float TapSeconds = 0.1f;

    /// <summary>An unhurried hand on a mouse, in screen pixels a second.</summary>
    public const float HandSpeed = 1500;

    public void Down(Vector2 pixel)
    {
        InputFeed.MoveMouse(pixel);
        InputFeed.PressMouse();
        Frames(1);
    }

    /// <summary>Moves in a straight line, at a hand's speed unless given a time.</summary>
    public void MoveTo(Vector2 pixel, float? seconds = null)
    {
        var from = InputFeed.MousePosition;
        var frames = FramesIn(seconds ?? Vector2.Distance(from, pixel) / HandSpeed);
        for (var frame = 1; frame <= frames; frame++)
        {
            InputFeed.MoveMouse(Vector2.Lerp(from, pixel, (float)frame / frames));
            Frames(1);
        }
    }

    public void Up()
    {
        InputFeed.ReleaseMouse();
        Frames(1);
    }

    public void Tap(Vector2 pixel, float seconds = TapSeconds)
    {
        Down(pixel);
        Wait(seconds - 1f / FrameRate);
        Up();
    }

    public void Tap(SceneObject target, float seconds = TapSeconds) => Tap(PixelOf(target), seconds);

    /// <summary>Taps the visible object of this name, waiting a little for it to appear.</summary>
    public void Tap(string name, float seconds = TapSeconds) => Tap(Find(name), seconds);

    /// <summary>Taps the <paramref name="nth"/> (from 1) visible object of this name in reading order.</summary>
    public void TapNth(string name, int nth, float seconds = TapSeconds) => Tap(Find(name, nth), seconds);

    public void Drag(Vector2 from, Vector2 to, float? seconds = null)
    {
        Down(from);
        MoveTo(to, seconds);
        Up();
    }

    /// <summary>One stroke through all the points.</summary>
    public void Sweep(IEnumerable<Vector2> points, float speed = HandSpeed)
    {
        foreach (var (index, point) in points.Index())
        {
            if (index == 0)
                Down(point);
            else
                MoveTo(point, Vector2.Distance(InputFeed.MousePosition, point) / speed);
        }
        Up();
    }

    /// <summary>A right click: leaves an extra finger there, or lifts the one that is there.</summary>
    public void Latch(Vector2 pixel)
    {
        InputFeed.MoveMouse(pixel);
        InputFeed.ToggleLatch();
        Frames(1);
    }

    public void Hold(Key key, float seconds)
    {
        InputFeed.SetKey(key, true);
        Wait(seconds);
        InputFeed.SetKey(key, false);
    }

    public void Scroll(Vector2 pixel, float notches)
    {
        InputFeed.MoveMouse(pixel);
        InputFeed.TurnWheel(notches);
        Frames(1);
    }
}
