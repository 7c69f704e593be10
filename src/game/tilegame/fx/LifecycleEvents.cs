namespace Orvanta;

/// <summary>The moments of an object's life that a relay can answer.</summary>
public enum EventAction
{
    Created,
    Started,
    Enabled,
    Disabled,
}

/// <summary>What to raise at one moment: the scene's event, then the code's action.</summary>
public sealed class EventItem
{
    public EventAction eventOnAction;
    public Action? sceneEvent;
    public Action? actionEvent;
}

/// <summary>Raises events at the moments of its object's life.</summary>
public sealed class LifecycleEvents : Component
{
    public EventItem[] eventItems = [];

    protected override void OnCreated() => Raise(EventAction.Created);

    protected override void OnStart() => Raise(EventAction.Started);

    protected override void OnEnabled() => Raise(EventAction.Enabled);

    protected override void OnDisabled() => Raise(EventAction.Disabled);

    private void Raise(EventAction moment)
    {
        foreach (var item in eventItems)
        {
            if (item.eventOnAction != moment)
                continue;
            item.sceneEvent?.Invoke();
            item.actionEvent?.Invoke();
        }
    }
}
