namespace Orvanta;

/// <summary>Raises its event when the pointer presses the object's collider, or when that press ends.</summary>
public sealed class ClickEvent : Component
{
    public Action? sceneEvent;
    public bool onMouseUp;

    protected override void OnPress()
    {
        if (!onMouseUp)
            sceneEvent?.Invoke();
    }

    protected override void OnRelease()
    {
        if (onMouseUp)
            sceneEvent?.Invoke();
    }
}
