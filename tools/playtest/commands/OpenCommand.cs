/*
 * Opens one named scene in an ordinary window, on the given data folder if there is one, and
 * returns false if any fault was raised meanwhile.
 */
namespace Lull.Playtest.Commands;

/// <summary>Walks into a scene unseen, then hands the game to the person at the mouse.</summary>
internal static class OpenCommand
{
    public static bool Run(Arguments arguments)
    {
        arguments.Allow("--data-dir", "--seed");
        var scene = Catalogue.Scenes([arguments.OnlyName("scene")])[0];
        using var window = GameWindow.Open();
        using var player = new Player(seed: arguments.Seed);
        using var data = arguments.Text("--data-dir") is { } path ? DataFolder.Open(path) : null;

        Fault? first = null;
        // Later faults are dropped, so the one reported is the first that was raised.
        Faults.Raised += fault => first ??= fault;
        window.Run(() =>
        {
            player.Start(data?.Path);
            player.Open(scene);
        });
        if (first is not null)
            Console.Error.WriteLine($"With seed {arguments.Seed}, {first}");
        return first is null;
    }
}
