using System.Collections.Concurrent;

namespace Lull.Engine.Audio;

/// <summary>
/// A sound made from a recipe. Make clips afresh when a scene is built, and they go when it goes. The recipe runs on a
/// worker, and only if somebody is listening, so it must not touch the game or <see cref="Rng"/>.
/// </summary>
/// <example><c>new SoundClip("pop", seconds: 0.2f, sound => sound.Pop(sound.Vary(420))) { Takes = 4 }</c></example>
public sealed class SoundClip
{
    private const float ShortestSeconds = 0.005f;

    private static readonly ConcurrentQueue<SoundClip> newcomers = new();
    private static readonly ConcurrentQueue<(SoundClip Clip, Exception Error)> failures = new();

    private readonly Action<SoundCanvas> recipe;
    private ClipTake[]? takes;
    private int lastTake;

    /// <summary>A clip that begins and ends at zero. Whatever still rings at <paramref name="seconds"/> is faded out.</summary>
    public SoundClip(string name, float seconds, Action<SoundCanvas> recipe)
    {
        if (!float.IsFinite(seconds) || seconds < ShortestSeconds)
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, $"The clip '{name}' needs a length.");
        (Name, Seconds, this.recipe) = (name, seconds, recipe);
        // Rendering starts when the frame ends, by which time the options below have been set.
        if (Mixer.IsHeard)
            newcomers.Enqueue(this);
    }

    public string Name { get; }
    public float Seconds { get; }

    /// <summary>How many renderings there are, each with its own chance. A play never picks the same one twice running.</summary>
    public int Takes
    {
        get;
        init => field = Math.Max(1, value);
    } = 1;

    /// <summary>The level of the loudest sample in dBFS: -6 for a big moment, -9 for most, -15 for ticks, hums and squeaks.</summary>
    public float Peak { get; init; } = -9;

    /// <summary>Made by <see cref="Loop"/>: its end runs on into its beginning.</summary>
    public bool IsSeamless { get; private init; }

    /// <summary>
    /// A clip with no seam, for a source that <see cref="AudioSource.Loops"/>: whatever rings past its end comes round
    /// to its beginning. Give noises two seconds or more, or the ear finds the repeat.
    /// </summary>
    public static SoundClip Loop(string name, float seconds, Action<SoundCanvas> recipe, float peak = -12) =>
        new(name, seconds, recipe) { IsSeamless = true, Peak = peak };

    /// <summary>Runs the recipe here and now, for tests and tools. The same take always gives the same samples.</summary>
    public float[] Render(int take = 0)
    {
        // Not GetHashCode, which differs from run to run.
        var seed = Name.Aggregate(take, (hash, letter) => unchecked(hash * 31 + letter));
        var canvas = new SoundCanvas(Seconds, IsSeamless, take, new Random(seed));
        recipe(canvas);
        return Mastering.Finish(canvas.Samples, IsSeamless, Peak);
    }

    public override string ToString() => Name;

    internal static void PrepareNewcomers()
    {
        while (newcomers.TryDequeue(out var clip))
            clip.Take(0);
        while (failures.TryDequeue(out var failure))
            Faults.Report(failure.Clip, failure.Error);
    }

    internal int PickTake() => Takes == 1 ? 0 : lastTake = (lastTake + 1 + Mixer.Choose(Takes - 1)) % Takes;

    internal ClipTake Take(int number) => (takes ??= StartRendering())[number];

    internal float[] RenderOrSilence(int take)
    {
        try
        {
            return Render(take);
        }
        catch (Exception error)
        {
            failures.Enqueue((this, new InvalidOperationException($"The recipe of '{Name}' failed.", error)));
            return [0];
        }
    }

    private ClipTake[] StartRendering() => [.. Enumerable.Range(0, Takes).Select(take => new ClipTake(this, take))];
}
