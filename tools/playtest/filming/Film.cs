namespace Lull.Playtest.Filming;

/// <summary>
/// Watches a run and leaves its pictures, copies of the store, sound, events and preferences in a folder. It draws only
/// what it photographs.
/// </summary>
internal sealed class Film : IAudience
{
    private const int StandardWidth = 540;
    private const int NarrowestWidth = 180;
    private const string StoreName = "prefs";

    private readonly GameWindow window;
    private readonly string folder;
    private readonly EventTape events;

    // Pictures and copies of the store share one count, so that each copy stands between the pictures of its moment.
    private int numbered;

    public Film(GameWindow window, string folder)
    {
        (this.window, this.folder) = (window, folder);
        Directory.CreateDirectory(folder);
        Clear(folder);
        Sound = new Recording(Path.Combine(folder, "sound.wav"));
        events = new EventTape(Path.Combine(folder, "events.jsonl"));
    }

    public Recording Sound { get; }
    public int PictureCount { get; private set; }

    public static int PictureWidth(Arguments arguments) => arguments.Number("--width", StandardWidth, NarrowestWidth);

    public static GameWindow OpenWindow(int width = StandardWidth) =>
        GameWindow.Open(width, width * Screen.Height / Screen.Width);

    /// <summary>The numbered pictures that a film left in a folder, in order.</summary>
    public static List<string> PicturesIn(string folder) => NumberedIn(folder, "*-*.png");

    /// <summary>Removes an earlier film's pictures and copies of the store, which would pass for this one's.</summary>
    public static void Clear(string folder)
    {
        PicturesIn(folder).ForEach(File.Delete);
        NumberedIn(folder, $"*-{StoreName}.json").ForEach(File.Delete);
    }

    public void Frame(float seconds)
    {
        GameLoop.Step(seconds);
        Sound.Listen(seconds);
        events.CatchUp();
    }

    public void Shot(string name)
    {
        var plainName = string.Concat(name.Select(letter => char.IsLetterOrDigit(letter) ? letter : '-'));
        window.Capture().SavePng(Path.Combine(folder, $"{++numbered:00}-{plainName}.png"));
        PictureCount++;
    }

    public void Tile(Rect square) { }

    public void Store(string json) =>
        File.WriteAllText(Path.Combine(folder, $"{++numbered:00}-{StoreName}.json"), json);

    /// <summary>Runs the action and saves what there is, however it ends; a failure is photographed too.</summary>
    public void Shoot(Action action)
    {
        try
        {
            action();
        }
        catch
        {
            Shot("FAILED");
            throw;
        }
        finally
        {
            Sound.Dispose();
            events.Dispose();
            File.WriteAllText(Path.Combine(folder, "prefs.json"), Prefs.Export());
            ContactSheet.Write(folder, [folder]);
        }
    }

    private static List<string> NumberedIn(string folder, string pattern) =>
        Directory.Exists(folder)
            ? [.. Directory.GetFiles(folder, pattern).Where(path => NumberOf(path) > 0).OrderBy(NumberOf)]
            : [];

    private static int NumberOf(string path) =>
        Path.GetFileName(path).Split('-')[0] is { Length: 2 or 3 } head && int.TryParse(head, out var number)
            ? number
            : 0;
}
