using System.ComponentModel;
using System.Diagnostics;

namespace Lull.Desktop;

/// <summary>Hands a web address to the system's browser as one argument, never through a command shell.</summary>
internal static class Browser
{
    public static void Open(Uri page)
    {
        // On Windows "shell execute" is the desktop's own call for opening an address, not a command interpreter.
        var launch = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [page.AbsoluteUri]);
        try
        {
            Process.Start(launch)?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Problem($"No browser could be started for {page.AbsoluteUri}");
        }
    }
}
