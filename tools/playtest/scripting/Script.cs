/*
 * Turns script text into two lists of delegates and then plays them. The constructor hands each
 * line that is neither blank nor a comment to Add, which sorts it into a preference or a step.
 * Preference and Step check the words and return a closure to call later. Run then sets the
 * preferences, starts the player and takes the steps in the order written.
 */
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
                // Trimming has already removed indents and carriage returns, so an indented # also
                // marks a comment. Skipped lines still count in the index, which keeps the number
                // in an error equal to the line's place in the text.
                if (line.Length > 0 && line[0] != '#')
                    Add(line);
            }
            catch (FormatException error)
            {
                // Only a FormatException gains the line number; exceptions of other types pass
                // through as they are.
                throw new UsageException($"Line {index + 1}, \"{line}\": {error.Message}");
            }
        }
    }

    public void Run(Player player, string? dataFolder)
    {
        preferences.ForEach(set => set());
        player.Start(dataFolder);
        // A step that throws ends the run, and its exception carries no script line number.
        steps.ForEach(step => step(player));
    }

    private void Add(string line)
    {
        var words = line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        // Run sets all the preferences before the first step, so one written after a step would
        // take effect earlier than it reads; it is refused instead.
        if (words[0] != "pref")
            steps.Add(Step(words));
        else if (steps.Count == 0)
            preferences.Add(Preference(line));
        else
            throw new FormatException("Preferences are set before the start, so they come first.");
    }

    /// <summary>The value is the rest of the line as written, so that a quoted text keeps its spaces.</summary>
    private static Action Preference(string line)
    {
        // The limit of three parts leaves the value whole, inner spaces included.
        var words = line.Split([' ', '\t'], 3, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (words is not [_, var key, var value])
            throw new FormatException(
                "A preference needs a key and a value: pref KEY 3, pref KEY 0.5 or pref KEY \"text\"."
            );
        // The order of the cases decides the stored type: "3" in quotes is text, a bare 3 an int,
        // 0.5 a float. A whole number too big for an int, such as 3000000000, becomes a float.
        return value is ['"', .. var quoted, '"'] && !quoted.Contains('"') ? () => Prefs.SetText(key, quoted)
            : int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole)
                ? () => Prefs.SetInt(key, whole)
            : IsNumber(value) ? () => Prefs.SetFloat(key, Number(value))
            : throw new FormatException(
                $"{value} is neither a number nor a quoted text; to store it as text, write \"{value.Trim('"')}\"."
            );
    }

    private static Action<Player> Step(string[] words)
    {
        // Names are rejoined with single spaces, so a tab or a run of spaces inside one is not
        // kept.
        var rest = string.Join(' ', words[1..]);
        // Two numbers after tap are a pixel, so that case must stand before the one for names,
        // which would match them too.
        return words switch
        {
            ["open", _, ..] => With(Catalogue.Scenes([rest])[0], (player, scene) => player.Open(scene)),
            ["wait", var time] => With(Number(time), (player, seconds) => player.Wait(seconds)),
            ["tap", var x, var y] when IsNumber(x) && IsNumber(y) => With(Pixel(x, y), (player, at) => player.Tap(at)),
            ["tap", _, ..] => TapByName(rest),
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
            ["prefs"] => player => player.ReadStore(),
            ["relaunch"] => player => player.Relaunch(),
            _ => throw new FormatException("No script line has this form."),
        };
    }

    /// <summary>
    /// <c>tap NAME</c> or <c>tap NAME N</c>, the N-th of that name in reading order. A name may itself end in a number,
    /// as "Item 1" does: what is on the screen decides, and a quoted name is always the whole name.
    /// </summary>
    private static Action<Player> TapByName(string rest)
    {
        if (rest is ['"', .. var quoted, '"'] && !quoted.Contains('"'))
            return player => player.Tap(quoted);
        var words = rest.Split(' ');
        // Only plain digits count as N; with a sign, as in "Item -1", the whole text is the name.
        if (
            words is not [.., var last]
            || !int.TryParse(last, NumberStyles.None, CultureInfo.InvariantCulture, out var nth)
        )
            return player => player.Tap(rest.Trim('"'));
        if (nth < 1)
            throw new FormatException("The N-th of a name is counted from 1.");
        var name = string.Join(' ', words[..^1]).Trim('"');
        return player =>
        {
            // Which reading holds is known only once something shows. For "Item 1", a thing of
            // that full name wins; otherwise the first "Item" is tapped.
            player.WaitUntil(
                () => player.Sees(rest) || player.Sees(name),
                within: 3,
                $"\"{rest}\" or \"{name}\" shows"
            );
            if (player.Sees(rest))
                player.Tap(rest);
            else
                player.TapNth(name, nth);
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

    /// <summary>
    /// Parsing alone would let through NaN, Infinity and overflows such as 1e999.
    /// </summary>
    private static bool IsNumber(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && float.IsFinite(number);

    /// <summary>
    /// The check comes first because this Parse also allows thousands separators and would read 1,5
    /// as 15.
    /// </summary>
    private static float Number(string word) =>
        IsNumber(word)
            ? float.Parse(word, CultureInfo.InvariantCulture)
            : throw new FormatException($"{word} is no number.");
}
