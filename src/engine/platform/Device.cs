namespace Lull.Engine.Platform;

/// <summary>What the game may ask of the machine it runs on. Until told otherwise it is large and online.</summary>
public static class Device
{
    static Device()
    {
        Reset();
        GameLoop.OnReset(Reset);
    }

    public static event Action? LowMemory;

    public static int MemoryMegabytes { get; set; }
    public static int GraphicsMemoryMegabytes { get; set; }
    public static int ProcessorCount { get; set; }
    public static bool IsOnline { get; set; }

    /// <summary>The detail that the scene asks for, from 0 up. A desktop draws every level alike.</summary>
    public static int QualityLevel { get; set; }

    /// <summary>Wishes that mean something on a phone; a desktop window only notes them.</summary>
    public static bool StaysAwake { get; set; }

    /// <inheritdoc cref="StaysAwake"/>
    public static bool IsLockedToPortrait { get; set; }

    /// <summary>The local date and time; tests put a calendar of their own here.</summary>
    public static Func<DateTime> LocalTime { get; set; } = () => DateTime.Now;

    /// <summary>Shows a page to the player. The desktop host installs one; elsewhere links go nowhere.</summary>
    public static Action<Uri>? Browser { get; set; }

    public static bool IsQuitRequested { get; private set; }

    public static void Quit() => IsQuitRequested = true;

    /// <summary>Opens a web page; an address that is not http or https is refused.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            Browser?.Invoke(link);
        else
            Log.Problem($"Not opening \"{address}\": only http and https addresses are opened.");
    }

    public static void ReportLowMemory() => LowMemory?.Invoke();

    /// <summary>Frees what nothing refers to any more.</summary>
    public static void FreeUnusedMemory() => GC.Collect();

    private static void Reset()
    {
        (MemoryMegabytes, GraphicsMemoryMegabytes, ProcessorCount, IsOnline) = (8192, 4096, 8, true);
        (QualityLevel, StaysAwake, IsLockedToPortrait, IsQuitRequested) = (0, false, false, false);
        LocalTime = () => DateTime.Now;
    }
}
