using Lull.Game.App;

namespace Lull.Desktop;

/// <summary>Reads the command line and plays the game in a window.</summary>
internal static class Program
{
    private const string Usage = """
        Lull: small calming toys.

        Usage: run [--data-dir FOLDER]

          --data-dir FOLDER   keep settings and progress in FOLDER
          --help              show this text

        The mouse is a finger. The right button leaves or lifts an extra finger,
        the arrows or WASD tilt, space shakes and the wheel scrolls.
        """;

    private static int Main(string[] arguments)
    {
        CommandLine line;
        try
        {
            line = CommandLine.Read(arguments);
        }
        catch (FormatException error)
        {
            Console.Error.WriteLine($"{error.Message} See run --help.");
            return 2;
        }
        if (!line.WantsHelp)
            return Play(line.DataFolder);
        Console.WriteLine(Usage);
        return 0;
    }

    private static int Play(string? dataPath)
    {
        MemoryKeeper.Begin();
        // Opening the window and waking the rasteriser each take a while, so they go side by side.
        SvgArt.WarmUp();
        try
        {
            using var dataFolder = DataFolder.Open(dataPath);
            // The window takes longest to open, so the game makes its first scene meanwhile. The loop takes over
            // the game once both are ready.
            Screen.IsComing = true;
            var starting = Task.Run(() =>
            {
                LullApp.Start(dataFolder.Path);
                GameLoop.Step(0);
            });
            using var window = GameWindow.Open();
            window.Run(() => starting.GetAwaiter().GetResult());
            return 0;
        }
        catch (DataFolderInUseException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
