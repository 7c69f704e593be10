namespace Lull.Game.Shell;

/// <summary>The shell's own two scenes.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string MainMenu = "MainMenu";
}
