/*
 * Turns the window system's own button messages into presses, releases and latch toggles on
 * InputFeed. Listen hooks one of two native callbacks, by platform, and both end in Report, which
 * filters what the game hears. Listen needs the window to exist already, since it asks for its
 * handle or current context.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lull.Desktop;

/// <summary>
/// Hears each press and release as it happens. Raylib keeps only the buttons' latest state, which loses a click that is
/// shorter than a frame, as a touchpad's tap is.
/// </summary>
internal static unsafe class MouseButtons
{
    private static bool isLeftDown;

    public static void Listen()
    {
        if (OperatingSystem.IsWindows())
        {
            SetWindowSubclass((nint)Raylib.GetWindowHandle(), &OnWindowsMessage, 0, 0);
            return;
        }
        var currentWindow = (delegate* unmanaged<nint>)Export("glfwGetCurrentContext");
        var setCallback = (delegate* unmanaged<nint, delegate* unmanaged<nint, int, int, int, void>, nint>)Export(
            "glfwSetMouseButtonCallback"
        );
        setCallback(currentWindow(), &OnGlfwButton);
    }

    private static nint Export(string name) => NativeLibrary.GetExport(NativeRaylib.Library, name);

    /// <summary>
    /// The pointer is reported first, so that the bounds test sees where this click fell and not
    /// where the last frame left the mouse.
    /// </summary>
    private static void Report(MouseButton button, bool isDown)
    {
        MouseAndKeys.ReportPointer();
        // The bars beside the picture take no presses, but a release counts anywhere.
        if (isDown && !Screen.Bounds.Contains(InputFeed.MousePosition))
            return;
        if (button == MouseButton.Right && isDown)
            InputFeed.ToggleLatch();
        // Repeats are dropped: a press in the bars never set isLeftDown, so its release stops
        // here, as does the CaptureLost that follows an ordinary LeftUp.
        if (button != MouseButton.Left || isDown == isLeftDown)
            return;
        isLeftDown = isDown;
        if (isDown)
            InputFeed.PressMouse();
        else
            InputFeed.ReleaseMouse();
    }

    [UnmanagedCallersOnly]
    private static void OnGlfwButton(nint window, int button, int action, int modifiers) =>
        Report((MouseButton)button, isDown: action != 0);

    [UnmanagedCallersOnly]
    private static nint OnWindowsMessage(nint window, uint message, nint word, nint number, nint id, nint data)
    {
        const uint LeftDown = 0x201;
        const uint LeftUp = 0x202;
        const uint RightDown = 0x204;
        const uint CaptureLost = 0x215;
        // Losing the capture counts as a release, or a drag cut short by another window would
        // leave the finger down.
        if (message is LeftDown or LeftUp or CaptureLost)
            Report(MouseButton.Left, message == LeftDown);
        else if (message == RightDown)
            Report(MouseButton.Right, isDown: true);
        // Passed on so that the window's own handling still gets the message.
        return DefSubclassProc(window, message, word, number);
    }

    [DllImport("comctl32")]
    private static extern int SetWindowSubclass(
        nint window,
        delegate* unmanaged<nint, uint, nint, nint, nint, nint, nint> listener,
        nint id,
        nint data
    );

    [DllImport("comctl32")]
    private static extern nint DefSubclassProc(nint window, uint message, nint word, nint number);
}
