namespace Lull.Engine.UI;

/// <summary>A button that flips between on and off and shows its mark while on.</summary>
public sealed class Toggle : Button
{
    public event Action<bool>? Changed;

    public SceneObject? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.Active = value;
            Changed?.Invoke(value);
        }
    }

    protected override void OnCreated() => Mark?.Active = IsOn;

    protected internal override void OnClick(PointerEvent pointer)
    {
        IsOn = !IsOn;
        base.OnClick(pointer);
    }
}
