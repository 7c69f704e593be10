using System.Globalization;

namespace Lull.Playtest.Scripting;

/// <summary>A play written as lines of text. All of it is read before any of it runs, so a slip costs no waiting.</summary>
internal sealed class Script
{
    private readonly List<Action> preferences = [];
    private readonly List<Action<Player>> steps = [];

    public Script(string text)
    {
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            try
            {
                if (line.Length > 0 && line[0] != '#')
                    Add(line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException error)
            {
                throw new UsageException($"Line {index + 1}, \"{line}\": {error.Message}");
            }
        }
    }

    public void Run(Player player, string? dataFolder)
    {
        preferences.ForEach(set => set());
        player.Start(dataFolder);
        steps.ForEach(step => step(player));
    }

    private void Add(string[] words)
    {
        if (words is not ["pref", var key, _, ..])
            steps.Add(Step(words));
        else if (steps.Count == 0)
            preferences.Add(Preference(key, string.Join(' ', words[2..])));
        else
            throw new FormatException("Preferences are set before the start, so they come first.");
    }

    private static Action Preference(string key, string value) =>
        value is ['"', .. var quoted, '"'] ? () => Prefs.SetText(key, quoted)
        : int.TryParse(value, CultureInfo.InvariantCulture, out var whole) ? () => Prefs.SetInt(key, whole)
        : IsNumber(value) ? () => Prefs.SetFloat(key, Number(value))
        : () => Prefs.SetText(key, value);

    private static Action<Player> Step(string[] words)
    {
        var rest = string.Join(' ', words[1..]);
        return words switch
        {
            ["open", _, ..] => With(Catalogue.Scenes([rest])[0], (player, scene) => player.Open(scene)),
            ["wait", var time] => With(Number(time), (player, seconds) => player.Wait(seconds)),
            ["tap", var x, var y] when IsNumber(x) && IsNumber(y) => With(Pixel(x, y), (player, at) => player.Tap(at)),
            ["tap", _, ..] => player => player.Tap(rest.Trim('"')),
            ["down", var x, var y] => With(Pixel(x, y), (player, at) => player.Down(at)),
            ["move", var x, var y, var time] => With(
                (To: Pixel(x, y), Seconds: Number(time)),
                (player, move) => player.MoveTo(move.To, move.Seconds)
            ),
            ["up"] => player => player.Up(),
            ["latch", var x, var y] => With(Pixel(x, y), (player, at) => player.Latch(at)),
            ["key", var name, var time] => With(
                (Key: KeyNamed(name), Seconds: Number(time)),
                (player, hold) => player.Hold(hold.Key, hold.Seconds)
            ),
            ["shot", _, ..] => player => player.Shot(rest),
            ["objects"] => player => Inventory.Print(player, Console.Out),
            _ => throw new FormatException("No script line has this form."),
        };
    }

    /// <summary>Has a step's values read now, not when it runs.</summary>
    private static Action<Player> With<T>(T values, Action<Player, T> step) => player => step(player, values);

    private static Key KeyNamed(string name) =>
        name.ToLowerInvariant() switch
        {
            "left" or "a" => Key.Left,
            "right" or "d" => Key.Right,
            "up" or "w" => Key.Up,
            "down" or "s" => Key.Down,
            "shake" or "space" => Key.Shake,
            _ => throw new FormatException("The keys are left, right, up, down and shake."),
        };

    private static Vector2 Pixel(string x, string y) => new(Number(x), Number(y));

    private static bool IsNumber(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && float.IsFinite(number);

    private static float Number(string word) =>
        IsNumber(word)
            ? float.Parse(word, CultureInfo.InvariantCulture)
            : throw new FormatException($"{word} is no number.");
}
