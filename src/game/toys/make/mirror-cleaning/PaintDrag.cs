using Velmora;

namespace Lull.Game.Toys.Make.MirrorCleaning;

/// <summary>The cloth: it follows the pointer while held, lets its surface be wiped meanwhile, and goes back when let go.</summary>
public sealed class PaintDrag : Component
{
    /// <summary>How long the cloth takes to slide back to its place.</summary>
    private const float ReturnSeconds = 0.25f;

    /// <summary>How much bigger the cloth looks while it is lifted.</summary>
    private const float LiftedScale = 1.06f;

    public bool is_dragable = true;
    public bool is_allowed_to_return = true;

    /// <summary>The share of the way to the pointer that the cloth covers in each sixtieth of a second.</summary>
    public float DragSpeed = 0.1f;

    /// <summary>Its z is how far in front of the camera the pointer is turned into a point of the world.</summary>
    public Vector3 screenPoint;

    public ScratchCard? _scratchCard;

    public event Action? ActionDownEvent;
    public event Action? ActionMoveEvent;
    public event Action? ActionUpEvent;

    public Vector3 old_position { get; private set; }
    public Vector3 old_scale { get; private set; }
    public Vector3 offset { get; private set; }

    protected override void OnPress()
    {
        if (!is_dragable)
            return;
        // A cloth caught on its way back keeps the place that it was going back to.
        var isReturning = Owner.IsTweening;
        Owner.KillTweens();
        if (!isReturning)
            (old_position, old_scale) = (Owner.LocalPosition, Owner.LocalScale);
        offset = Owner.Position - PointerInWorld();
        Owner.ScaleTo(old_scale * LiftedScale, 0.12f);
        ActionDownEvent?.Invoke();
        if (_scratchCard is not null)
            _scratchCard.InputEnabled = true;
    }

    protected override void OnDrag()
    {
        if (!is_dragable)
            return;
        var target = PointerInWorld() + offset;
        var share = 1 - MathF.Pow(1 - Math.Clamp(DragSpeed, 0, 1), Clock.Delta * 60);
        Owner.Position += (target - Owner.Position) * share;
        ActionMoveEvent?.Invoke();
    }

    protected override void OnRelease()
    {
        ActionUpEvent?.Invoke();
        if (is_dragable)
            Owner.ScaleTo(old_scale, 0.12f);
        if (is_dragable && is_allowed_to_return)
            Owner.MoveLocalTo(old_position, ReturnSeconds).With(Ease.OutCubic);
        if (_scratchCard is not null)
            _scratchCard.InputEnabled = false;
    }

    private Vector3 PointerInWorld() => Camera.Main.ScreenToWorld(Pointer.Position, screenPoint.Z);
}
