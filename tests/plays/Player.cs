using System.Runtime.CompilerServices;

namespace Lull.Plays;

/// <summary>A person at the game, on a hand-stepped clock. Making one resets the game; only one can exist at a time.</summary>
public sealed partial class Player : IDisposable
{
    private readonly IAudience? audience;
    private readonly List<Fault> faults = [];
    private readonly List<string> heard = [];
    private int eventsForgotten;

    // What a relaunch needs to start the game again as it was started: the toys, and the data folder that it opened
    // in place of its host's, which this player closes in the end.
    private IReadOnlyList<MenuEntry>? startedWith;
    private DataFolder? reopened;

    public Player(int frameRate = 60, int seed = 1, IAudience? audience = null)
    {
        (FrameRate, Seed, this.audience) = (frameRate, seed, audience);
        GameLoop.Reset();
        Rng.Seed(seed);
        Faults.Raised += faults.Add;
        Mixer.Played += Hear;
        Toy.BreakSignalled += CountBreak;
    }

    public int FrameRate { get; }
    public int Seed { get; }

    /// <summary>What the outside services will be like; change it before <see cref="Start"/>.</summary>
    public ServiceSettings Services { get; } = new();

    /// <summary>The names of the clips that began audibly, in order.</summary>
    public IReadOnlyList<string> Heard => heard;

    public int NaturalBreaks { get; private set; }

    /// <summary>Runs after every frame, for checks that must hold throughout.</summary>
    public event Action? FrameEnded;

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (audience is null)
                GameLoop.Step(1f / FrameRate);
            else
                audience.Frame(1f / FrameRate);
            ThrowOnFault();
            FrameEnded?.Invoke();
        }
    }

    public void Wait(float seconds) => Frames(FramesIn(seconds));

    public void WaitUntil(
        Func<bool> condition,
        float within = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var left = FramesIn(within); !condition(); left--)
        {
            Expect(left > 0, $"within {within} s, {what}");
            Frames(1);
        }
    }

    public void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw new PlayFailure($"Expected: {what}", Seed);
    }

    public void ExpectEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} is {expected}, but it is {actual}");

    /// <summary>The clip has been heard, or is sounding now; with sound switched off nothing is expected.</summary>
    public void ExpectSound(string clip) =>
        Expect(!Settings.Sound || heard.Contains(clip) || Mixer.Sounding.Contains(clip), $"\"{clip}\" is heard");

    /// <summary>The parameters of each event of this name that the event analytics service was sent.</summary>
    public IReadOnlyList<EventParameters> Events(string name) =>
        [
            .. Outside
                .Local.Log.Events.Skip(eventsForgotten)
                .Where(sent => sent.Service == "analytics" && sent.Name == name)
                .Select(sent => sent.Parameters),
        ];

    /// <summary>Starts the events, sounds and natural breaks afresh.</summary>
    public void ForgetWhatHappened()
    {
        (eventsForgotten, NaturalBreaks) = (Outside.Local.Log.Events.Count, 0);
        heard.Clear();
    }

    /// <summary>Names a moment worth a picture.</summary>
    public void Shot(string name)
    {
        audience?.Shot(name);
        ThrowOnFault();
    }

    /// <summary>Makes this moment the toy's menu picture: a square of the screen, as wide as it unless told otherwise.</summary>
    /// <param name="keepsCanvas">For a toy that is drawn on an overlay canvas; its counter, item row, hint and own buttons still go.</param>
    /// <param name="without">Further interface objects to leave out.</param>
    public void TileShot(
        float centreY = 1000,
        float side = Screen.Width,
        float centreX = Screen.Width / 2,
        bool keepsCanvas = false,
        SceneObject[]? without = null
    )
    {
        Compositor.LeavesOut = member => IsControl(member, keepsCanvas) || without?.Contains(member) == true;
        audience?.Tile(Rect.Around(new(centreX, centreY), new(side)));
        Compositor.LeavesOut = null;
        ThrowOnFault();
    }

    /// <summary>The store as it is now; the audience keeps a copy of it beside its pictures.</summary>
    public IReadOnlyDictionary<string, object> ReadStore()
    {
        audience?.Store(Prefs.Export());
        return Prefs.All();
    }

    public void Dispose()
    {
        reopened?.Dispose();
        Faults.Raised -= faults.Add;
        Mixer.Played -= Hear;
        Toy.BreakSignalled -= CountBreak;
    }

    private static bool IsControl(SceneObject member, bool keepsCanvas) =>
        member.Find<Canvas>() is { } canvas
            ? canvas.Camera is null && (!keepsCanvas || canvas.Order >= CanvasOrder.Shell)
            : member.Name is "Counter" or "Items" or "Hint"
                || (member.Find<Button>() is not null && member.Parent?.Find<Canvas>() is not null);

    private int FramesIn(float seconds) => Math.Max(1, (int)MathF.Round(seconds * FrameRate));

    private void CountBreak() => NaturalBreaks++;

    private void Hear(PlayedSound sound)
    {
        if (sound.IsAudible)
            heard.Add(sound.Name);
    }

    private void ThrowOnFault()
    {
        if (faults is not [var first, ..])
            return;
        faults.Clear();
        throw new PlayFailure(first.ToString(), Seed, first.Error);
    }
}
