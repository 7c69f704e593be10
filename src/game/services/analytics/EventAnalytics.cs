namespace Lull.Game.Services;

/// <summary>Reports small one-off events to the event analytics service, each of which leaves at once.</summary>
public sealed class EventAnalytics : Component
{
    public static EventAnalytics? inst => Live<EventAnalytics>.Instance;

    public void ReportEvent(string message) => Send(message, []);

    /// <summary>The message is the key of the one parameter; its value only names the sender.</summary>
    public void ReportEvent(string eventName, string message) => Send(eventName, new() { { message, Owner.Name } });

    public void ReportEvent(string eventName, string message1, string message2)
    {
        Log.Info($"{message1}:{message2}");
        Send(eventName, new() { { message1, message2 } });
    }

    protected override void OnCreated()
    {
        if (Live<EventAnalytics>.PublishOrDestroy(this))
            Owner.KeepAcrossScenes();
    }

    private static void Send(string name, EventParameters parameters)
    {
        Outside.Events.Report(name, parameters);
        Outside.Events.Flush();
    }
}
