namespace Lull.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>One finger in one frame, in screen pixels. The mouse is finger 0; latched fingers count up from 1.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    /// <summary>Began, moved or stationary: the finger is still on the glass.</summary>
    public bool IsDown => Phase != TouchPhase.Ended;
}
