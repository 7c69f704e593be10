namespace Lull.Engine.Audio;

/// <summary>The game's one stream of sound: mono samples for the host, and the controls that affect every source.</summary>
public static class Mixer
{
    public const int SampleRate = 48_000;

    private static volatile VoiceBank voices = new();

    // Apart from the game's chance, so that retuning a sound never changes how a seeded run plays.
    private static Random chance = new(0);

    static Mixer() => GameLoop.OnReset(Reset);

    /// <summary>Raised on the game's thread whenever a clip begins.</summary>
    public static event Action<PlayedSound>? Played;

    /// <summary>Holds every source where it is, except those that ignore the pause.</summary>
    public static bool IsPaused { get; set; }

    /// <summary>From 0 to 1.</summary>
    public static float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Num.Clamp01(value);
    } = 1;

    /// <summary>Set by a host that takes the stream. While it is false no clip is ever rendered. It outlasts a reset.</summary>
    public static bool IsHeard { get; set; }

    /// <summary>The names of the clips that could be heard at this moment. For tests; too slow for every frame.</summary>
    public static IEnumerable<string> Sounding => Plays.AudibleNames();

    internal static PlayList Plays { get; } = new();

    /// <summary>
    /// Gives a sound card its next samples. One thread at a time may call it, and any thread: it takes no lock,
    /// allocates nothing and leaves out a clip that is not ready yet.
    /// </summary>
    public static void Render(Span<float> samples) => voices.Render(samples);

    /// <summary>Like <see cref="Render"/>, but waits for clips, so a recording made between frames repeats exactly.</summary>
    public static void Record(Span<float> samples)
    {
        voices.WaitForClips();
        voices.Render(samples);
    }

    /// <summary>Fades everything out until the next frame, for a host that is about to stop stepping.</summary>
    public static void Hush() => Plays.Voice(null);

    internal static void BeginFrame()
    {
        // What was played between two frames gets its voice before time moves on, or it would lose its attack.
        Plays.Voice(IsHeard ? voices : null);
        Plays.Advance(Clock.RealDelta);
    }

    internal static void EndFrame()
    {
        Plays.Voice(IsHeard ? voices : null);
        SoundClip.PrepareNewcomers();
    }

    internal static void Announce(PlayedSound sound) => Played?.Invoke(sound);

    internal static float Stray(float spread) => 1 + spread * (2 * chance.NextSingle() - 1);

    internal static int Choose(int count) => chance.Next(count);

    private static void Reset()
    {
        Plays.Clear();
        (voices, chance, IsPaused, Volume) = (new(), new(0), false, 1);
    }
}
