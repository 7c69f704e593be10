namespace Lull.Playtest;

/// <summary>Turns the names on a command line into scenes and plays.</summary>
internal static class Catalogue
{
    /// <summary>Every scene that the game registers, less the splash.</summary>
    public static List<string> Scenes()
    {
        LullApp.Start(dataFolder: null);
        List<string> scenes = [.. Stage.SceneNames.Where(name => name != SceneNames.Splash)];
        GameLoop.Reset();
        return scenes;
    }

    /// <summary>The named scenes, or all of them when none is named.</summary>
    public static List<string> Scenes(List<string> names)
    {
        var all = Scenes();
        if (names.Except(all).FirstOrDefault() is { } stranger)
            throw new UsageException($"There is no scene '{stranger}'; give a scene's name, as list shows it.");
        return names.Count == 0 ? all : [.. names.Distinct()];
    }

    /// <summary>The plays with these names or in these scenes, or all of them when none is named.</summary>
    public static List<Play> Plays(List<string> names) =>
        names.Count == 0 ? [.. Play.All] : [.. names.SelectMany(PlaysFor).Distinct()];

    public static Play PlayNamed(string name) => Play.All.Single(play => play.Name == name);

    private static List<Play> PlaysFor(string name) =>
        Play.All.Where(play => play.Scene == name || play.Name == name).ToList() is { Count: > 0 } plays
            ? plays
            : throw new UsageException(
                $"There is no play for '{name}'; give a scene's name, as list shows it, or a play's."
            );
}
