/*
 * Turns the command line into an Arguments, lets the command's name choose the class that runs it,
 * and turns the result into an exit code. 0 means that the command returned true or help was
 * printed, 1 that it returned false or a play or data folder failed, and 2 that the request made
 * no sense. Main also serves the copies that Crew starts, which come in by the same switch with
 * the worker flag among their options.
 */
using System.Globalization;
using Lull.Playtest.Commands;

namespace Lull.Playtest;

/// <summary>Reads the command line and hands it to a command.</summary>
internal static class Program
{
    /// <summary>
    /// Only --help prints this. It repeats by hand the commands, options and script forms that
    /// other classes enforce, so a change to any of those has to be made here too.
    /// </summary>
    private const string Usage = """
        Plays, films, fuzzes and times Lull. Positions are pixels of the 1080 x 1920 screen, y up.

        Usage: playtest [--no-build] COMMAND

          list                               the menu's entries: scene, game name, folder
          open SCENE [--data-dir D]          the ordinary window, starting in that scene
          play (SCENE... | --all) --out DIR  runs plays; leaves pictures, sound, events and prefs in DIR/NAME
               [--fps N] [--width PIXELS] [--seed S] [--jobs N]
          script FILE --out DIR              runs the lines below from a cold start, on a throw-away data folder
               [--data-dir D] [--fps N] [--width PIXELS] [--seed S]   unless given one; leaves the same files in DIR
          monkey [SCENE...]                  random hands, headless
               [--seconds N] [--seed S] [--jobs N]
          bench [SCENE...]                   times each scene's plays against reference frames timed among its own
          tiles [SCENE...] [--jobs N]        writes each toy's tile.png into its folder

        A film's folder holds numbered pictures (NN-NAME.png), numbered copies of the store (NN-prefs.json), sound.wav,
        prefs.json as the store was at the end, and events.jsonl: a line for each event sent, with the frame and the
        game time at which it went, as {"service": ..., "name": ..., "params": {...}, "frame": 61, "time": 1.0167}.

        Script lines (FILE may be - for the standard input; # begins a comment):

          pref KEY VALUE       before the start. A number-like value is stored as a number, a quoted one as text,
                               and any other line is refused:
                                 pref AgePanelQorl 1                a whole number
                                 pref Volume 0.5                    a decimal
                                 pref LastActiveDate "2001-01-01"   a text
          open SCENE           passes the age gate, the consent form, a video lock and any advertisement in the
                               way, then enters as its tile would
          wait SECONDS
          tap X Y              a tap lasts 0.1 s
          tap NAME [N]         a visible object of that name; with N, the N-th (from 1) in reading order, rows from
                               the top and each from the left. A name that ends in a number, as "Item 1" does, wins
                               where it is on the screen; a quoted name is always the whole name
          down X Y
          move X Y SECONDS
          up
          latch X Y            leaves an extra finger there, or lifts the one that is there
          key left|right|up|down|shake SECONDS
          shot NAME            a numbered picture
          objects              prints the visible controls, colliders and labels with their places, and each label's
                               text or each control's state: on or off, locked, selected, lit, disabled
          prefs                writes the store as it is now, numbered beside the pictures
          relaunch             closes the game as its window would, and starts it again on the same data folder
        """;

    /// <summary>
    /// Shown both when no command is given and when an unknown one is, so it has to list the same
    /// commands as the switch in Run.
    /// </summary>
    public const string Commands = "list, open, play, script, monkey, bench and tiles";

    internal static int Main(string[] words)
    {
        // Set before anything is parsed, so that the thread running the command reads and prints
        // numbers with a decimal point whatever the machine's settings.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // Checked before Arguments is built, because its constructor would refuse --help as an
        // option that lacks its value. The word counts anywhere in the line, so "play --help"
        // works too.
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
            // Outcome.Of lets a UsageException through, so one thrown by a worker's job also ends
            // here, and the parent then reports that the process ended with code 2.
            Console.Error.WriteLine($"{error.Message} See playtest --help.");
            return 2;
        }
        catch (Exception error) when (error is PlayFailure or DataFolderInUseException)
        {
            // Exceptions of other types are not caught and end the process with their stack trace.
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>
    /// Commands are matched exactly, so "Play" is refused.
    /// </summary>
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
            var other => throw new UsageException($"There is no command '{other}'; the commands are {Commands}."),
        };
}
