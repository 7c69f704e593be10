/*
 * Checks how the command lines of the tool and of the game are read and how mistakes in them are
 * reported. The tool is run through Program.Main, with its exit code and error output inspected;
 * the game's reader is called directly and either returns a value or throws a FormatException.
 */
namespace Lull.Playtest.Tests;

/// <summary>A slip on the command line of the tool or of the game is named, with what would do, in one line.</summary>
public sealed class CommandLineTests
{
    /// <summary>
    /// Each message is only the expected beginning, so a long one such as the list of commands may
    /// be cut short. An option followed by another option counts as having no value: in "--out
    /// --fps 60", --fps is not taken for the folder.
    /// </summary>
    [Theory]
    [InlineData("", "Give a command: list, open, play, script, monkey, bench and tiles.")]
    [InlineData("dance", "There is no command 'dance'; the commands are list, open")]
    [InlineData("play PopIt --out", "--out needs a folder after it.")]
    [InlineData("play PopIt --out --fps 60", "--out needs a folder after it.")]
    [InlineData("play PopIt --out a --out b", "--out is given twice.")]
    [InlineData("play PopIt --out a --fps fast", "--fps fast: it takes a whole number of at least 10.")]
    [InlineData("play PopIt --out a --fps 5", "--fps 5: it takes a whole number of at least 10.")]
    [InlineData("monkey --speed 3", "monkey has no option --speed; it takes --seconds, --seed, --jobs.")]
    [InlineData("list --out a", "list has no option --out; it takes none.")]
    [InlineData("list PopIt", "list takes no names, but was given 'PopIt'.")]
    [InlineData("script a.txt b.txt --out o", "script takes one file, but was given 2: a.txt b.txt.")]
    [InlineData("script --out o", "script takes one file; give it one.")]
    public void The_tool_names_the_argument_at_fault(string line, string message)
    {
        var said = new StringWriter();
        var before = Console.Error;
        // Console.Error is shared by the whole process, so it is put back in the finally block
        // even when the assertion on exit code 2 fails.
        Console.SetError(said);
        try
        {
            Assert.Equal(2, Program.Main(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        }
        finally
        {
            Console.SetError(before);
        }

        Assert.StartsWith(message, said.ToString());
        Assert.EndsWith(" See playtest --help.", said.ToString().TrimEnd());
        Assert.Single(said.ToString().TrimEnd().Split('\n'));
    }

    /// <summary>
    /// Help wins over everything else on the line: a folder already given is dropped, and a missing
    /// folder or an unknown option raises no error.
    /// </summary>
    [Theory]
    [InlineData("", null, false)]
    [InlineData("--data-dir saves", "saves", false)]
    [InlineData("--data-dir saves --help", null, true)]
    [InlineData("--data-dir --help", null, true)]
    [InlineData("--fullscreen --help", null, true)]
    public void The_game_reads_its_one_option_and_help(string line, string? folder, bool wantsHelp)
    {
        // Dropping empty entries turns "" into no arguments at all; a plain Split would pass one
        // empty argument.
        var read = CommandLine.Read(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Assert.Equal(new CommandLine(folder, wantsHelp), read);
    }

    [Theory]
    [InlineData("--data-dir", "--data-dir needs a folder after it")]
    [InlineData("--data-dir --fullscreen", "--data-dir needs a folder after it")]
    [InlineData("--data-dir a --data-dir b", "--data-dir is given twice")]
    [InlineData("--fullscreen", "There is no option --fullscreen; the game takes --data-dir FOLDER.")]
    [InlineData("saves", "\"saves\" is no option; to keep progress in it, give --data-dir saves.")]
    public void The_game_names_the_argument_at_fault(string line, string message)
    {
        // Throws accepts FormatException itself and not a type derived from it.
        var error = Assert.Throws<FormatException>(() => CommandLine.Read(line.Split(' ')));

        Assert.StartsWith(message, error.Message);
    }
}
