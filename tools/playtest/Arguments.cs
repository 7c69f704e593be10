/*
 * Splits the words of a command line into a command, names and options, then answers typed
 * questions about them. The constructor checks only the form, so a command has to call Allow to
 * refuse options it does not know, and a number is checked only when it is read. Slips end in a
 * UsageException, which Program turns into exit code 2.
 */
namespace Lull.Playtest;

/// <summary>A command line: the command, the names after it and its options.</summary>
internal sealed class Arguments
{
    /// <summary>What each option takes, in the words of a message about it.</summary>
    private static readonly Dictionary<string, string> valueOf = new()
    {
        ["--out"] = "a folder",
        ["--data-dir"] = "a folder",
        ["--fps"] = "a number of frames a second",
        ["--width"] = "a width in pixels",
        ["--seed"] = "a whole number",
        ["--jobs"] = "a number of processes",
        ["--seconds"] = "a number of seconds",
    };

    /// <summary>
    /// A null value marks a flag that takes none, which is why Has looks for the key and
    /// OptionWords drops nulls.
    /// </summary>
    private readonly Dictionary<string, string?> options = [];

    public Arguments(string[] words)
    {
        Command = words.FirstOrDefault() ?? throw new UsageException($"Give a command: {Program.Commands}.");
        for (var i = 1; i < words.Length; i++)
        {
            // An option takes the next word unless that begins with two dashes, so "--seed 5
            // PopIt" gives the option 5 and leaves PopIt a name. "--seed -1" also passes here and
            // is refused by Number.
            if (!words[i].StartsWith("--"))
                Names.Add(words[i]);
            else if (words[i] is "--all" or Crew.WorkerFlag)
                options[words[i]] = null;
            else if (options.ContainsKey(words[i]))
                throw new UsageException($"{words[i]} is given twice.");
            else if (i + 1 < words.Length && !words[i + 1].StartsWith("--"))
                options[words[i]] = words[++i];
            else
                throw new UsageException(
                    $"{words[i]} needs {valueOf.GetValueOrDefault(words[i], "a value")} after it."
                );
        }
    }

    public string Command { get; }
    public List<string> Names { get; } = [];

    public int Seed => Number("--seed", 1, least: 0);
    public int FrameRate => Number("--fps", 60, least: 10);
    public string OutFolder => Text("--out") ?? throw new UsageException($"{Command} needs --out DIR.");

    /// <summary>The options as they were given, to be passed on.</summary>
    public IEnumerable<string> OptionWords =>
        options.SelectMany(option => new[] { option.Key, option.Value }).OfType<string>();

    public void Allow(params string[] known)
    {
        // The worker flag is let through for any command, since Crew adds it to the command line
        // of the copies it starts.
        if (options.Keys.Except([.. known, Crew.WorkerFlag]).FirstOrDefault() is not { } stranger)
            return;
        var takes = known.Length == 0 ? "it takes none" : $"it takes {string.Join(", ", known)}";
        throw new UsageException($"{Command} has no option {stranger}; {takes}.");
    }

    /// <summary>For a command that works on no names, a name is a slip.</summary>
    public void AllowNoNames()
    {
        if (Names is [var first, ..])
            throw new UsageException($"{Command} takes no names, but was given '{first}'.");
    }

    public string OnlyName(string what) =>
        Names switch
        {
            [var name] => name,
            [] => throw new UsageException($"{Command} takes one {what}; give it one."),
            _ => throw new UsageException(
                $"{Command} takes one {what}, but was given {Names.Count}: {string.Join(' ', Names)}."
            ),
        };

    public bool Has(string option) => options.ContainsKey(option);

    public string? Text(string option) => options.GetValueOrDefault(option);

    /// <summary>
    /// The fallback stands in only for an absent option; text that is no whole number, overflows an
    /// int or falls below the least is refused. For --fps, 10 passes and 9 does not.
    /// </summary>
    public int Number(string option, int fallback, int least = 1) =>
        Text(option) is not { } text ? fallback
        : int.TryParse(text, out var number) && number >= least ? number
        : throw new UsageException($"{option} {text}: it takes a whole number of at least {least}.");
}
