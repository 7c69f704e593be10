namespace Lull.Engine.Scenes;

/// <summary>
/// Holds the component behind a static <c>instance</c>, and reads as absent once that component is destroyed, so
/// that a second visit to a scene never talks to the first visit's controller.
/// </summary>
/// <example><c>public static Foo? instance => Live&lt;Foo&gt;.Instance;</c></example>
public static class Live<T>
    where T : Component
{
    private static T? published;

    static Live() => Stage.Unloaded += () => published = Instance;

    public static T? Instance => published is { IsDestroyed: false } ? published : null;

    /// <summary>The instance, for callers whose scene promises that there is one.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"No {typeof(T).Name} is alive.");

    /// <summary>Publishes the component in place of any other.</summary>
    public static void Publish(T component) => published = component;

    /// <summary>Publishes the component unless another is alive; true when it now is the instance.</summary>
    public static bool TryPublish(T component) => (published = Instance ?? component) == component;

    /// <summary>Publishes the component unless another is alive, in which case the newcomer's object is destroyed.</summary>
    public static bool PublishOrDestroy(T component)
    {
        if (TryPublish(component))
            return true;
        component.Enabled = false;
        component.Owner.Destroy();
        return false;
    }
}
