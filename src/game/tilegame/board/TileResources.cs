namespace Orvanta;

/// <summary>The game's text resources by name, such as the level set "levels".</summary>
public static class TileResources
{
    private static readonly AssetFolder folder = Art.Here();
    private static readonly Dictionary<string, string> replaced = [];

    static TileResources() => GameLoop.OnReset(replaced.Clear);

    /// <summary>The resource's text, or none when there is no such resource.</summary>
    public static string? Text(string name) =>
        replaced.TryGetValue(name, out var text) ? text
        : folder.Has($"{name}.json") ? folder.Text($"{name}.json")
        : null;

    /// <summary>Puts other text in place of a resource until the next reset, as when a stored level is tried out.</summary>
    public static void Replace(string name, string text) => replaced[name] = text;
}
