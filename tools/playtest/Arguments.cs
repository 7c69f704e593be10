namespace Lull.Playtest;

/// <summary>A command line: the command, the names after it and its options.</summary>
internal sealed class Arguments
{
    private readonly Dictionary<string, string?> options = [];

    public Arguments(string[] words)
    {
        Command = words.FirstOrDefault() ?? throw new UsageException("Give a command.");
        for (var i = 1; i < words.Length; i++)
        {
            if (!words[i].StartsWith("--"))
                Names.Add(words[i]);
            else if (words[i] is "--all" or Crew.WorkerFlag)
                options[words[i]] = null;
            else if (i + 1 < words.Length)
                options[words[i]] = words[++i];
            else
                throw new UsageException($"{words[i]} needs a value.");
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
        if (options.Keys.Except([.. known, Crew.WorkerFlag]).FirstOrDefault() is { } stranger)
            throw new UsageException($"{Command} has no option {stranger}.");
    }

    public string OnlyName(string what) =>
        Names is [var name] ? name : throw new UsageException($"{Command} takes one {what}.");

    public bool Has(string option) => options.ContainsKey(option);

    public string? Text(string option) => options.GetValueOrDefault(option);

    public int Number(string option, int fallback, int least = 1) =>
        Text(option) is not { } text ? fallback
        : int.TryParse(text, out var number) && number >= least ? number
        : throw new UsageException($"{option} takes a whole number of at least {least}.");
}
