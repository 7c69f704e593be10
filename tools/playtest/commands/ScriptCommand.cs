/*
 * Films one script in this process, without Crew, and prints a single outcome line that decides
 * the return value. The script is parsed first, then the window, film, player, data folder and
 * watchdog are made, and the script runs inside film.Shoot.
 */
using Lull.Playtest.Filming;
using Lull.Playtest.Scripting;

namespace Lull.Playtest.Commands;

/// <summary>Films a script from a cold start, on a throw-away data folder unless it is given one.</summary>
internal static class ScriptCommand
{
    public static bool Run(Arguments arguments)
    {
        arguments.Allow("--out", "--data-dir", "--fps", "--width", "--seed");
        var (file, folder) = (arguments.OnlyName("file"), arguments.OutFolder);
        // Parsed before the temporary folder exists, so a script that is refused leaves none
        // behind.
        var script = new Script(Read(file));
        var throwaway = arguments.Text("--data-dir") is null ? Directory.CreateTempSubdirectory("lull-script-") : null;
        try
        {
            using var window = Film.OpenWindow(Film.PictureWidth(arguments));
            var film = new Film(window, folder);
            using var player = new Player(arguments.FrameRate, arguments.Seed, film);
            using var data = DataFolder.Open(throwaway?.FullName ?? arguments.Text("--data-dir"));
            using var watchdog = new Watchdog(file, arguments.Seed);
            var outcome = Outcome.Of(
                file,
                () =>
                {
                    film.Shoot(() => script.Run(player, data.Path));
                    return $"{film.PictureCount} pictures, {film.Sound}";
                }
            );
            Console.WriteLine(outcome);
            return outcome.Passed;
        }
        finally
        {
            // The using declarations inside the try have been disposed by now, so the data folder
            // is closed before it is deleted. A folder given by --data-dir leaves this null and
            // stays.
            throwaway?.Delete(recursive: true);
        }
    }

    private static string Read(string file) =>
        file == "-" ? Console.In.ReadToEnd()
        : File.Exists(file) ? File.ReadAllText(file)
        : throw new UsageException($"There is no file {file}.");
}
