using System.Globalization;
using Lull.Playtest.Commands;

namespace Lull.Playtest;

/// <summary>Reads the command line and hands it to a command.</summary>
internal static class Program
{
    private const string Usage = """
        Plays, films, fuzzes and times Lull. Positions are pixels of the 1080 x 1920 screen, y up.

        Usage: playtest [--no-build] COMMAND

          list                               the menu's entries: scene, game name, folder
          open SCENE [--data-dir D]          the ordinary window, starting in that scene
          play (SCENE... | --all) --out DIR  runs plays; leaves pictures, sound, events and prefs in DIR/NAME
               [--fps N] [--width PIXELS] [--seed S] [--jobs N]
          script FILE --out DIR              runs the lines below from a cold start; leaves the same files in DIR
               [--data-dir D] [--fps N] [--width PIXELS] [--seed S]
          monkey [SCENE...]                  random hands, headless
               [--seconds N] [--seed S] [--jobs N]
          bench [SCENE...]                   times each scene's plays, and the start
          tiles [SCENE...] [--jobs N]        writes each toy's tile.png into its folder

        Script lines (FILE may be - for the standard input; # begins a comment):

          pref KEY VALUE     before the start      down X Y
          open SCENE         as its tile would     move X Y SECONDS
          wait SECONDS                             up
          tap X Y                                  latch X Y
          tap NAME                                 key left|right|up|down|shake SECONDS
          shot NAME                                objects
        """;

    private static int Main(string[] words)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        if (words.Contains("--help"))
        {
            Console.WriteLine(Usage);
            return 0;
        }
        try
        {
            return Run(new Arguments(words)) ? 0 : 1;
        }
        catch (UsageException error)
        {
            Console.Error.WriteLine($"{error.Message} See playtest --help.");
            return 2;
        }
        catch (Exception error) when (error is PlayFailure or DataFolderInUseException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static bool Run(Arguments arguments) =>
        arguments.Command switch
        {
            "list" => ListCommand.Run(arguments),
            "open" => OpenCommand.Run(arguments),
            "play" => PlayCommand.Run(arguments),
            "script" => ScriptCommand.Run(arguments),
            "monkey" => MonkeyCommand.Run(arguments),
            "bench" => BenchCommand.Run(arguments),
            "tiles" => TilesCommand.Run(arguments),
            var other => throw new UsageException($"There is no command '{other}'."),
        };
}
