namespace Lull.Engine.UI;

/// <summary>A value chosen by pressing or dragging along the object's rectangle. Not interactable, it is a progress bar.</summary>
public sealed class Slider : Control
{
    private float current;

    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool IsVertical { get; init; }

    /// <summary>An image that fills up to the value.</summary>
    public Image? Filling { get; init; }

    /// <summary>A child that rides at the value.</summary>
    public SceneObject? Handle { get; init; }

    public float Value
    {
        get => Math.Clamp(current, Min, Max);
        set
        {
            var before = Value;
            current = Math.Clamp(value, Min, Max);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    protected internal override bool TakesDrags => true;

    protected internal override void OnPointerDown(PointerEvent pointer) => OnDragged(pointer);

    protected internal override void OnDragged(PointerEvent pointer)
    {
        var area = Owner.Rect.Area;
        var share = (Owner.Rect.ToLocal(pointer.Position) - area.Min) / area.Size;
        Value = Num.Lerp(Min, Max, IsVertical ? share.Y : share.X);
    }

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var (share, area) = (Num.InverseLerp(Min, Max, Value), Owner.Rect.Area);
        Filling?.Fill = share;
        Handle?.At(area.Min + area.Size * (IsVertical ? new Vector2(0.5f, share) : new Vector2(share, 0.5f)));
    }
}
