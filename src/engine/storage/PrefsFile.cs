using System.Text;

namespace Lull.Engine.Storage;

/// <summary>The preferences on disk: <c>prefs.json</c>, and a spare copy for the day that it is found damaged.</summary>
internal sealed class PrefsFile(string folder)
{
    private readonly string path = Path.Combine(folder, "prefs.json");
    private readonly string sparePath = Path.Combine(folder, "prefs.last-good.json");

    /// <summary>A missing file is a fresh start: saving never leaves a moment without one, so somebody removed it.</summary>
    public Dictionary<string, object> Load() => !File.Exists(path) ? [] : Read(path) ?? Recover();

    public void Save(string json)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        WriteWhole(path, bytes);
        WriteWhole(sparePath, bytes);
    }

    private Dictionary<string, object> Recover()
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"prefs.damaged-{number}.json"))
            .First(candidate => !Path.Exists(candidate));
        // Copied, not moved: to be killed with no file in place would look like a fresh start.
        File.Copy(path, aside);
        var spare = File.Exists(sparePath) ? Read(sparePath) : null;
        var outcome = spare is null ? "there is no good copy, so Lull starts afresh" : "the last good copy is used";
        Log.Problem($"{path} is damaged. It is kept as {Path.GetFileName(aside)}, and {outcome}.");
        return spare ?? [];
    }

    private static Dictionary<string, object>? Read(string file)
    {
        try
        {
            return PrefsJson.Read(File.ReadAllText(file));
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>The new file takes the old one's place in one step, and only once it has reached the disk.</summary>
    private static void WriteWhole(string file, byte[] bytes)
    {
        var draft = file + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, file, overwrite: true);
    }
}
