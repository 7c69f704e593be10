using System.Collections.Concurrent;
using Raylib_cs;

namespace Lull.Desktop.Input;

/// <summary>
/// Queues each press and release. Raylib keeps only the buttons' latest state, which loses a click that is shorter than
/// a frame, as a touchpad's tap is; so where the system lets us, we listen to its own events.
/// </summary>
internal static class MouseButtons
{
    private static readonly ConcurrentQueue<ButtonEdge> edges = new();
    private static bool isListening;

    public static void Listen() =>
        isListening = OperatingSystem.IsWindows()
            ? WindowsButtons.Listen()
            : OperatingSystem.IsLinux() && X11Buttons.Listen();

    /// <summary>Falls back on Raylib's state, once a frame, where there is nothing to listen to.</summary>
    public static void Poll()
    {
        if (isListening)
            return;
        foreach (var button in (ReadOnlySpan<MouseButton>)[MouseButton.Left, MouseButton.Right])
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
                Add(new(button, Raylib.IsMouseButtonDown(button), Raylib.GetMousePosition()));
    }

    public static void Add(ButtonEdge edge) => edges.Enqueue(edge);

    public static bool TryTake(out ButtonEdge edge) => edges.TryDequeue(out edge);
}
