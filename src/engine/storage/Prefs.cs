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

    static Prefs() =>
        GameLoop.OnReset(() =>
        {
            if (DataFolder.Current is null)
                Replace([]);
        });

    internal static event Action? Changed;

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) as float? ?? fallback;

    public static string GetText(string key, string fallback = "") =>
        values.GetValueOrDefault(key) as string ?? fallback;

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
            foreach (var (key, value) in replacements)
                values[key] = value;
        }
        Changed?.Invoke();
    }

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
