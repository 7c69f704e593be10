using System.Diagnostics;
using Lull.Game.Shell;

namespace Lull.Desktop;

/// <summary>
/// Tells how long the game took to show its first pictures, for the playtest tool's bench. It speaks only when the
/// variable <see cref="Variable"/> is set, once for the splash picture and once for a usable menu, and then exits.
/// </summary>
internal static class StartReport
{
    public const string Variable = "LULL_REPORT_START";

    private static readonly bool isAsked = Environment.GetEnvironmentVariable(Variable) == "1";
    private static bool hasSeenSplash;

    /// <summary>Called after each picture is shown; answers whether the game has said all it had to and may stop.</summary>
    public static bool AfterPicture()
    {
        if (!isAsked)
            return false;
        var scene = Stage.Scene.Name;
        if (!hasSeenSplash && (scene == SceneNames.MainMenu || Shows("Splash Picture")))
            (hasSeenSplash, _) = (true, Say("splash"));
        return scene == SceneNames.MainMenu && !Stage.IsLoading && Say("menu");
    }

    private static bool Shows(string name) =>
        Stage.AllObjects().Any(candidate => candidate.IsActiveInHierarchy && candidate.Name == name);

    private static bool Say(string what)
    {
        var since = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Console.WriteLine($"{what}_ms {since.TotalMilliseconds:0}");
        return true;
    }
}
