using System.Text;

namespace Lull.Engine.Storage;

/// <summary>The preferences on disk: <c>prefs.json</c>, and a spare copy for the day that it is found damaged.</summary>
internal sealed class PrefsFile(string folder)
{
    /// <summary>
    /// The largest file that is read, and so the largest that is written. A player's store is a few kilobytes; this
    /// is room for thousands of saved slimes, and keeps a file that someone filled by hand from costing a gigabyte.
    /// </summary>
    public const int StandardMostBytes = 4 << 20;

    private readonly string path = Path.Combine(folder, "prefs.json");
    private readonly string sparePath = Path.Combine(folder, "prefs.last-good.json");

    public int MostBytes { get; init; } = StandardMostBytes;

    /// <summary>A missing file is a fresh start: saving never leaves a moment without one, so somebody removed it.</summary>
    public Dictionary<string, object> Load()
    {
        if (!File.Exists(path))
            return [];
        var (values, fault) = Read(path);
        return values ?? Recover(fault!);
    }

    /// <exception cref="InvalidDataException">The text is larger than could be read back; nothing is written.</exception>
    public void Save(string json)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        if (bytes.Length > MostBytes)
            throw new InvalidDataException(
                $"The progress has grown to {Megabytes(bytes.Length)}, more than the {Megabytes(MostBytes)} that can be read back."
            );
        WriteWhole(path, bytes);
        WriteWhole(sparePath, bytes);
    }

    private Dictionary<string, object> Recover(string fault)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"prefs.damaged-{number}.json"))
            .First(candidate => !Path.Exists(candidate));
        // Copied, not moved: to be killed with no file in place would look like a fresh start.
        File.Copy(path, aside);
        var spare = File.Exists(sparePath) ? Read(sparePath).Values : null;
        var outcome = spare is null ? "there is no good copy, so Lull starts afresh" : "the last good copy is used";
        Log.Problem($"{path} {fault}. It is kept as {Path.GetFileName(aside)}, and {outcome}.");
        return spare ?? [];
    }

    /// <summary>The values, or what is wrong with the file.</summary>
    private (Dictionary<string, object>? Values, string? Fault) Read(string file)
    {
        var size = new FileInfo(file).Length;
        if (size > MostBytes)
            return (null, $"is too large to be read ({Megabytes(size)}, where {Megabytes(MostBytes)} is the most)");
        try
        {
            return (PrefsJson.Read(File.ReadAllText(file)), null);
        }
        catch (FormatException)
        {
            return (null, "is damaged");
        }
    }

    private static string Megabytes(long bytes) => $"{bytes / (double)(1 << 20):0.#} MB";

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
