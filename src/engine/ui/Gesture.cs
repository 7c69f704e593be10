/*
 * Turns one finger's touches into down, up, click and drag calls on controls. Interface keeps one
 * per finger, calls FinishIfDue on all of them and then Follow with each current touch. Begin
 * settles which object is pressed and which control would take a drag; Drag and Finish work from
 * those two until Finish clears them.
 */
namespace Lull.Engine.UI;

/// <summary>Follows one finger from press to release and tells the controls concerned.</summary>
internal sealed class Gesture
{
    private const float DragStartsAfterPixels = 16;

    /// <summary>No finger is quicker than this, so a touchpad's instant click is stretched to it and can be seen and timed.</summary>
    private const float ShortestPressSeconds = 0.05f;

    private SceneObject? pressed;
    private Control? dragged;
    private PointerEvent pointer;
    private float pressTime;
    private bool isDragging;
    private bool isLifted;

    public void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            Begin(touch);
            return;
        }
        pointer = pointer with { Position = touch.Position, Delta = touch.Delta };
        Drag();
        isLifted = touch.Phase == TouchPhase.Ended;
        FinishIfDue();
    }

    /// <summary>
    /// A press at 10.00 s that lifts at 10.01 s finishes in the first call from 10.05 s on.
    /// </summary>
    public void FinishIfDue()
    {
        if (isLifted && Clock.RealNow - pressTime >= ShortestPressSeconds)
            Finish();
    }

    private void Begin(Touch touch)
    {
        // The same finger can land again while its last lift still waits, so the old press gets
        // its up and click before its state is overwritten.
        if (isLifted)
            Finish();
        pointer = new(touch.Finger, touch.Position, Vector2.Zero, touch.Position);
        pressTime = Clock.RealNow;
        pressed = Interface.ControlAt(touch.Position);
        dragged = Interface.ControlAt(touch.Position, forDrags: true);
        TellPressed(static (control, pointer) => control.OnPointerDown(pointer));
    }

    private void Drag()
    {
        // With no control to take drags, a press may wander any distance and still click if it
        // ends on the same object.
        if (dragged is null)
            return;
        if (!isDragging && Vector2.Distance(pointer.Position, pointer.PressPosition) > DragStartsAfterPixels)
        {
            isDragging = true;
            // A button inside a list loses its press to the list here; with pressed cleared,
            // Finish sends it no second up and no click.
            if (pressed != dragged.Owner)
            {
                TellPressed(static (control, pointer) => control.OnPointerUp(pointer with { WasTakenAway = true }));
                pressed = null;
            }
            Tell(dragged, static (control, pointer) => control.OnDragBegan(pointer));
        }
        if (isDragging)
            Tell(dragged, static (control, pointer) => control.OnDragged(pointer));
    }

    private void Finish()
    {
        // Settled before the up call, whose handlers may change what lies under the finger.
        var isClick = pressed is not null && !isDragging && Interface.ControlAt(pointer.Position) == pressed;
        TellPressed(static (control, pointer) => control.OnPointerUp(pointer));
        if (isClick)
            TellPressed(static (control, pointer) => control.OnClick(pointer));
        if (isDragging)
            Tell(dragged!, static (control, pointer) => control.OnDragEnded(pointer));
        (pressed, dragged, isDragging, isLifted) = (null, null, false, false);
    }

    private void TellPressed(Action<Control, PointerEvent> message)
    {
        for (var i = 0; i < pressed?.Components.Count; i++)
            if (pressed.Components[i] is Control control)
                Tell(control, message);
    }

    private void Tell(Control control, Action<Control, PointerEvent> message)
    {
        try
        {
            if (control is { IsRunning: true, Interactable: true })
                message(control, pointer);
        }
        catch (Exception error)
        {
            // A handler that throws ends only its own call, so the remaining controls are still
            // told and Finish still reaches its reset.
            Faults.Report(control, error);
        }
    }
}
