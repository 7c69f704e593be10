using System.Diagnostics;
using Lull.Game.Shell;

namespace Lull.Desktop;

/// <summary>
/// Tells how long the game took to show its first pictures, for the playtest tool's bench. It speaks only when the
/// variable <see cref="Variable"/> is set: once for the splash picture, once for a usable menu, which the splash may
/// still be fading over, and once for the whole menu, when the splash picture has gone; and then it exits.
/// </summary>
internal static class StartReport
{
    public const string Variable = "LULL_REPORT_START";
    private const string SplashPicture = "Splash Picture";

    private static readonly bool isAsked = Environment.GetEnvironmentVariable(Variable) == "1";
    private static bool hasSeenSplash;
    private static bool hasSeenMenu;

    /// <summary>Called after each picture is shown; answers whether the game has said all it had to and may stop.</summary>
    public static bool AfterPicture()
    {
        if (!isAsked)
            return false;
        var scene = Stage.Scene.Name;
        if (!hasSeenSplash && (scene == SceneNames.MainMenu || Shows(SplashPicture)))
            (hasSeenSplash, _) = (true, Say("splash"));
        if (scene != SceneNames.MainMenu || Stage.IsLoading)
            return false;
        if (!hasSeenMenu)
            (hasSeenMenu, _) = (true, Say("menu"));
        // Every picture of a drawn frame has been rasterised, so with the splash gone the whole menu is there.
        return !Stage.AllObjects().Any(candidate => candidate.Name == SplashPicture) && Say("whole_menu");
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
