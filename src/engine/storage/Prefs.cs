namespace Lull.Engine.Storage;

/// <summary>
/// The player's settings and progress: whole numbers, decimals and texts under case-sensitive keys. While a
/// <see cref="DataFolder"/> is open every change is saved by itself; otherwise they last until the run is reset.
/// </summary>
public static class Prefs
{
    // Only the game's thread changes the values, so it reads them freely; the lock is for the thread that saves.
    private static readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    private static readonly Lock gate = new();

    private const int MostQuoted = 40;

    // The keys whose value was of the wrong kind, each told of once.
    private static readonly HashSet<string> misread = new(StringComparer.Ordinal);

    static Prefs() =>
        GameLoop.OnReset(() =>
        {
            if (DataFolder.Current is null)
                Replace([]);
        });

    internal static event Action? Changed;

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>The whole number under the key; <paramref name="fallback"/> when there is none, or another kind of value.</summary>
    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    /// <summary>The decimal under the key; <paramref name="fallback"/> when there is none, or another kind of value.</summary>
    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    /// <summary>The text under the key; <paramref name="fallback"/> when there is none, or another kind of value.</summary>
    public static string GetText(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetText(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        lock (gate)
            if (!values.Remove(key))
                return;
        Changed?.Invoke();
    }

    public static void DeleteAll() => Replace([]);

    /// <summary>A copy of everything; each value is an int, a float or a string.</summary>
    public static Dictionary<string, object> All()
    {
        lock (gate)
            return new(values);
    }

    /// <summary>Everything, as the text of <c>prefs.json</c>.</summary>
    public static string Export() => PrefsJson.Write(All());

    /// <summary>Puts what <see cref="Export"/> gave in place of everything.</summary>
    /// <exception cref="FormatException">The text is not such an export; nothing has changed.</exception>
    public static void Import(string json) => Replace(PrefsJson.Read(json));

    internal static void Replace(Dictionary<string, object> replacements)
    {
        lock (gate)
        {
            values.Clear();
            misread.Clear();
            foreach (var (key, value) in replacements)
                values[key] = value;
        }
        Changed?.Invoke();
    }

    /// <summary>A value of another kind, which a hand may have put in the file, reads as none; the log says so once a key.</summary>
    private static T Get<T>(string key, T fallback)
        where T : notnull
    {
        if (!values.TryGetValue(key, out var value))
            return fallback;
        if (value is T wanted)
            return wanted;
        if (misread.Add(key))
            Log.Problem(
                $"The stored \"{key}\" is {KindOf(value)} ({Quote(value)}) where {KindOf(fallback)} belongs, so it is read as absent."
            );
        return fallback;
    }

    private static string KindOf(object value) =>
        value switch
        {
            int => "a whole number",
            float => "a decimal",
            _ => "a text",
        };

    private static string Quote(object value) =>
        value is string { Length: > MostQuoted } text
            ? PrefsJson.Spell(text[..MostQuoted]) + "…"
            : PrefsJson.Spell(value);

    private static void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        lock (gate)
            values[key] = value;
        Changed?.Invoke();
    }
}
