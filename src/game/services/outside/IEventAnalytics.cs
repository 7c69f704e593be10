namespace Lull.Game.Services;

/// <summary>The service that takes named events with a map of parameters.</summary>
public interface IEventAnalytics
{
    void Report(string name, EventParameters parameters);

    /// <summary>Sends whatever is waiting in the service's buffer.</summary>
    void Flush();
}
