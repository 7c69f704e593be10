namespace Lull.Game.App;

/// <summary>Wires the game together. A host calls <see cref="Start"/> once and then steps the <see cref="GameLoop"/>.</summary>
public static class LullApp
{
    /// <param name="dataFolder">Where the services keep their files; null keeps everything in memory.</param>
    /// <param name="services">What the outside services are like, in place of the folder's own file.</param>
    /// <param name="toys">The toy table, for a test that wants one of its own.</param>
    public static void Start(
        string? dataFolder,
        ServiceSettings? services = null,
        IReadOnlyList<MenuEntry>? toys = null
    )
    {
        toys ??= ToyTable.Entries;
        Outside.Connect(dataFolder, services);
        Stage.Register(SceneNames.Splash, scene => SplashScene.Build(scene, toys));
        Stage.Register(SceneNames.MainMenu, MainMenuScene.Build);
        foreach (var toy in toys)
        {
            Stage.Register(toy.Scene, toy.Build);
            foreach (var (name, build) in toy.OtherScenes)
                Stage.Register(name, build);
        }
        Stage.Load(SceneNames.Splash);
    }
}
