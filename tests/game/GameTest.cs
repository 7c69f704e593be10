[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Lull.Game.Tests;

/// <summary>Gives each test a fresh app that has not started yet, and a player to work it.</summary>
public abstract class GameTest : IDisposable
{
    protected Player Player { get; private set; } = new();

    protected static Gamemanager Manager => Live<Gamemanager>.Required;

    /// <summary>Starts the app with nothing to interrupt it, and enters a scene. Seed <see cref="Prefs"/> first.</summary>
    protected void Open(string scene, IReadOnlyList<MenuEntry>? toys = null)
    {
        Player.KeepAdBreaksAway();
        Player.Start(toys: toys);
        Player.Open(scene);
    }

    /// <summary>Enters a scene built on the spot, as if it were a toy.</summary>
    protected void Open(Action<Scene> build) => Open("Test", [TestToy("Test", build)]);

    /// <summary>A toy that only starts up, around whatever <paramref name="build"/> adds.</summary>
    protected static MenuEntry TestToy(string scene, Action<Scene>? build = null) =>
        new(scene, scene, Art.Here(), stage => (build + AddStarter)(stage))
        {
            GameName = GameName.Globe,
            GameType = GameType.Casual,
            InGameAd = true,
        };

    /// <summary>Ends the run, keeping only what is stored, so that the app can be started again.</summary>
    protected void Quit(int frameRate = 60)
    {
        var stored = Prefs.Export();
        Player.Dispose();
        Player = new(frameRate);
        Prefs.Import(stored);
    }

    public virtual void Dispose() => Player.Dispose();

    private static void AddStarter(Scene scene) => scene.Add("Starter").With(new Starter());

    private sealed class Starter : Component
    {
        // The values of every test toy, whatever its scene is called.
        protected override void OnStart() => Toy.Start(TestToy(Stage.Scene.Name));
    }
}
