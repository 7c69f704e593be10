namespace Lull.Engine.UI;

/// <summary>A control that gives a little under the finger and calls its listeners when clicked.</summary>
public class Button(Action? onClick = null) : Control
{
    private const float GiveRatePerSecond = 30;

    private bool isHeld;
    private float give = 1;
    private Vector3 restScale;
    private Vector3 scaleAsLeft;

    public event Action? Clicked = onClick;

    /// <summary>How far it shrinks while held; 1 keeps it still.</summary>
    public float HeldScale { get; init; } = 0.92f;

    protected internal override void OnPointerDown(PointerEvent pointer) => isHeld = true;

    protected internal override void OnPointerUp(PointerEvent pointer) => isHeld = false;

    protected internal override void OnClick(PointerEvent pointer) => Clicked?.Invoke();

    protected override void OnFrame()
    {
        isHeld &= Interactable;
        var goal = isHeld ? HeldScale : 1;
        var next = Num.Lerp(give, goal, Num.Damping(GiveRatePerSecond, Clock.RealDelta));
        Give(MathF.Abs(next - goal) < 0.002f ? goal : next);
    }

    protected override void OnDisabled()
    {
        isHeld = false;
        Give(1);
    }

    private void Give(float scale)
    {
        if (scale == give)
            return;
        // A tween may be scaling the button too; what it last set is the size to shrink from.
        if (give == 1 || Owner.LocalScale != scaleAsLeft)
            restScale = Owner.LocalScale;
        give = scale;
        Owner.LocalScale = scaleAsLeft = restScale * scale;
    }
}
