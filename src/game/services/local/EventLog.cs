using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Lull.Game.Services.Local;

/// <summary>One thing that a service was sent. The service is "analytics", "attribution", "measurement" or "design".</summary>
/// <param name="Frame">The frame in which it was sent, 0 before the first.</param>
/// <param name="Time">The game time at which it was sent, in seconds.</param>
public sealed record LoggedEvent(
    string Service,
    string Name,
    EventParameters Parameters,
    int Frame = 0,
    double Time = 0
);

/// <summary>The latest events in memory and, where there is a data folder, in its events.jsonl.</summary>
public sealed class EventLog(string? dataFolder)
{
    public const string FileName = "events.jsonl";

    /// <summary>A file that grows past this becomes events.old.jsonl, in place of the one before.</summary>
    public const int MostBytes = 1 << 20;

    private const int MostInMemory = 4096;

    private readonly List<LoggedEvent> events = [];
    private string? folder = dataFolder;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<LoggedEvent> Events => events;

    public void Add(string service, string name, EventParameters parameters)
    {
        if (events.Count == MostInMemory)
            events.RemoveRange(0, MostInMemory / 4);
        events.Add(new LoggedEvent(service, name, parameters, Clock.FrameCount, Math.Round(Clock.Now, 4)));
        if (folder is not null)
            Append(folder, events[^1]);
    }

    /// <summary>Writes the events in memory to a file, in the form of events.jsonl.</summary>
    public void WriteTo(string path) => File.WriteAllText(path, string.Concat(events.Select(AsLine)));

    private void Append(string directory, LoggedEvent entry)
    {
        try
        {
            Directory.CreateDirectory(directory);
            var path = Path.Combine(directory, FileName);
            if (new FileInfo(path) is { Exists: true, Length: > MostBytes })
                File.Move(path, Path.ChangeExtension(path, "old.jsonl"), overwrite: true);
            File.AppendAllText(path, AsLine(entry));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that the player has been told cannot be saved in needs no second word.
            if (DataFolder.Current is not { CannotSave: true } told || told.Path != Path.GetFullPath(directory))
                Log.Problem($"No more events are written to {FileName} in this run: {error.Message}");
            folder = null;
        }
    }

    /// <summary>One line of events.jsonl, with its line break.</summary>
    public static string AsLine(LoggedEvent entry)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("service", entry.Service);
            json.WriteString("name", entry.Name);
            json.WriteStartObject("params");
            foreach (var (key, value) in entry.Parameters)
            {
                if (value is int whole)
                    json.WriteNumber(key, whole);
                else if (value is double number && double.IsFinite(number))
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, EventParameters.AsText(value));
            }
            json.WriteEndObject();
            json.WriteNumber("frame", entry.Frame);
            json.WriteNumber("time", entry.Time);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(line.WrittenSpan) + "\n";
    }
}
