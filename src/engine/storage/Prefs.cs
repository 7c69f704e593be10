namespace Lull.Engine.Storage;

/// <summary>The player's settings and progress: whole numbers, decimals and texts under case-sensitive keys.</summary>
public static class Prefs
{
    private static readonly Dictionary<string, object> values = new(StringComparer.Ordinal);

    static Prefs() => GameLoop.OnReset(values.Clear);

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) as float? ?? fallback;

    public static string GetText(string key, string fallback = "") =>
        values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => values[key] = value;

    public static void SetFloat(string key, float value) => values[key] = value;

    public static void SetText(string key, string value) => values[key] = value;

    public static void Delete(string key) => values.Remove(key);
}
