using System.Runtime.InteropServices;

namespace Lull.Desktop;

/// <summary>
/// Knocks on the X display before the window is made, and waits a moment for one that turns the connection away, as
/// a server does while it starts, resets or has all its clients. The window library gives up at the first refusal.
/// </summary>
internal static partial class DisplayProbe
{
    private const int Tries = 6;
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(0.25);

    /// <summary>True once the display answered, or when there is nothing to knock on; false after every try failed.</summary>
    public static bool Reach()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return true;
        try
        {
            for (var attempt = 1; ; attempt++)
            {
                var display = XOpenDisplay(0);
                if (display != 0)
                {
                    XCloseDisplay(display);
                    return true;
                }
                if (attempt == Tries)
                    return false;
                Thread.Sleep(Pause);
            }
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without Xlib the window library has no way to the display either, and says so itself.
            return true;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
