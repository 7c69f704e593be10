namespace Lull.Engine.UI;

/// <summary>What a finger is doing to a control, in screen pixels.</summary>
/// <param name="WasTakenAway">The press ended because it became a drag of something else, such as the list around the control.</param>
public readonly record struct PointerEvent(
    int Finger,
    Vector2 Position,
    Vector2 Delta,
    Vector2 PressPosition,
    bool WasTakenAway = false
);

/// <summary>A component that hears presses on its object's rectangle, or on a catching rectangle below it in the tree.</summary>
public abstract class Control : Component
{
    /// <summary>A control that is not interactable still stops presses but hears none.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether drags and the wheel stop here; otherwise they go to the nearest ancestor that takes them.</summary>
    protected internal virtual bool TakesDrags => false;

    protected internal virtual void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The end of a press that began here, wherever the finger is.</summary>
    protected internal virtual void OnPointerUp(PointerEvent pointer) { }

    /// <summary>A press that began and ended here.</summary>
    protected internal virtual void OnClick(PointerEvent pointer) { }

    protected internal virtual void OnDragBegan(PointerEvent pointer) { }

    /// <summary>Every frame of a drag, also while the finger rests.</summary>
    protected internal virtual void OnDragged(PointerEvent pointer) { }

    protected internal virtual void OnDragEnded(PointerEvent pointer) { }

    protected internal virtual void OnWheel(float notches) { }
}
