using Lull.Game.Services.Local;

namespace Lull.Playtest.Filming;

/// <summary>
/// Copies the game's event log into a file as it grows. A relaunch starts a log of its own, which follows on, and the
/// log in memory forgets its oldest events, which the file keeps.
/// </summary>
internal sealed class EventTape(string path) : IDisposable
{
    private readonly StreamWriter file = new(path, append: false);
    private EventLog? log;
    private LoggedEvent? last;

    /// <summary>Writes what has been sent since the last call.</summary>
    public void CatchUp()
    {
        var current = Outside.Local.Log;
        if (current != log)
            (log, last) = (current, null);
        var events = current.Events;
        for (var i = NextIndex(events); i < events.Count; i++)
            file.Write(EventLog.AsLine(events[i]));
        if (events.Count > 0)
            last = events[^1];
    }

    public void Dispose()
    {
        CatchUp();
        file.Dispose();
    }

    /// <summary>Just after the last one written; if that has been forgotten, all that remain are newer.</summary>
    private int NextIndex(IReadOnlyList<LoggedEvent> events)
    {
        if (last is null)
            return 0;
        for (var i = events.Count - 1; i >= 0; i--)
            if (ReferenceEquals(events[i], last))
                return i + 1;
        return 0;
    }
}
