/*
 * Hooks into the window's message handling and queues left presses and releases and right presses
 * in MouseButtons, which MouseAndKeys later empties. Each message is then passed on unchanged.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lull.Desktop.Input;

/// <summary>Notes the window's button messages on Windows, and lets them go on their way.</summary>
internal static unsafe class WindowsButtons
{
    private const uint LeftDown = 0x201;
    private const uint LeftUp = 0x202;
    private const uint RightDown = 0x204;
    /// <summary>
    /// Counts as a left release, since the real one may go to another window. After an ordinary
    /// release it is a duplicate, which MouseAndKeys ignores.
    /// </summary>
    private const uint CaptureLost = 0x215;

    public static bool Listen() => SetWindowSubclass((nint)Raylib.GetWindowHandle(), &OnMessage, 0, 0) != 0;

    [UnmanagedCallersOnly]
    private static nint OnMessage(nint window, uint message, nint keys, nint place, nint id, nint data)
    {
        // Two signed 16-bit halves, x low and y high: 0xFFFB000A gives (10, -5), a point above the
        // window.
        var position = new Vector2((short)place, (short)(place >> 16));
        if (message is LeftDown or LeftUp)
            MouseButtons.Add(new(MouseButton.Left, message == LeftDown, position));
        else if (message == RightDown)
            MouseButtons.Add(new(MouseButton.Right, IsDown: true, position));
        else if (message == CaptureLost)
            MouseButtons.Add(new(MouseButton.Left, IsDown: false, Raylib.GetMousePosition()));
        return DefSubclassProc(window, message, keys, place);
    }

    [DllImport("comctl32")]
    private static extern int SetWindowSubclass(
        nint window,
        delegate* unmanaged<nint, uint, nint, nint, nint, nint, nint> listener,
        nint id,
        nint data
    );

    [DllImport("comctl32")]
    private static extern nint DefSubclassProc(nint window, uint message, nint keys, nint place);
}
