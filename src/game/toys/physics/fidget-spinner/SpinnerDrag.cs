namespace Lull.Game.Toys.Physics.FidgetSpinner;

/// <summary>Moves an object with the pointer from where it was pressed, and starts a roller's sound on the press.</summary>
public sealed class SpinnerDrag : Component
{
    public bool is_dragable = true;

    /// <summary>A press during the ad countdown silences the roller.</summary>
    public bool is_allowed_to_return = true;

    /// <summary>The position and the local scale at the last press.</summary>
    public Vector3 old_position;

    public Vector3 old_scale;

    /// <summary>Only its depth is used: that of the pointer's world point.</summary>
    public Vector3 screenPoint;

    /// <summary>The object's position less the pointer's world point, at the press.</summary>
    public Vector3 offset;

    public event Action? ActionDownEvent;
    public event Action? ActionMoveEvent;
    public event Action? ActionUpEvent;

    public IRollerSound? fSound;

    protected override void OnPress()
    {
        if (Toy.IsAdPanelOpen)
        {
            // The collider stays on, so that the object can be taken up again once the countdown is gone.
            if (is_allowed_to_return)
                fSound?.rollerStop();
            return;
        }
        offset = Owner.Position - PointerWorld();
        ActionDownEvent?.Invoke();
        (old_position, old_scale) = (Owner.Position, Owner.LocalScale);
        fSound?.rollerPlay();
    }

    protected override void OnDrag()
    {
        if (Toy.IsAdPanelOpen)
            return;
        Owner.Position = PointerWorld() + offset;
        _rem_event_function();
    }

    protected override void OnRelease() => ActionUpEvent?.Invoke();

    public void _rem_event_function() => ActionMoveEvent?.Invoke();

    private Vector3 PointerWorld() => Camera.Main.ScreenToWorld(Pointer.Position, screenPoint.Z);
}
