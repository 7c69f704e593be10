namespace Lull.Desktop;

/// <summary>What the game is asked for on its command line.</summary>
/// <param name="DataFolder">Null for the platform's own folder.</param>
public sealed record CommandLine(string? DataFolder, bool WantsHelp)
{
    /// <exception cref="FormatException">A word that the game cannot use: the message names it and says what would do.</exception>
    public static CommandLine Read(IReadOnlyList<string> words)
    {
        if (words.Contains("--help"))
            return new(null, WantsHelp: true);
        string? folder = null;
        for (var i = 0; i < words.Count; i++)
        {
            var next = i + 1 < words.Count ? words[i + 1] : null;
            switch (words[i])
            {
                case "--data-dir" when folder is not null:
                    throw new FormatException("--data-dir is given twice; give one folder.");
                case "--data-dir" when next is { Length: > 0 } && !next.StartsWith("--"):
                    folder = next;
                    i++;
                    break;
                case "--data-dir":
                    throw new FormatException("--data-dir needs a folder after it, as in --data-dir ~/lull.");
                case var word when word.StartsWith('-'):
                    throw new FormatException($"There is no option {word}; the game takes --data-dir FOLDER.");
                case var word:
                    throw new FormatException(
                        $"\"{word}\" is no option; to keep progress in it, give --data-dir {word}."
                    );
            }
        }
        return new(folder, WantsHelp: false);
    }
}
