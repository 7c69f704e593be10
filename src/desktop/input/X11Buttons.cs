using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lull.Desktop.Input;

/// <summary>Notes button events as Xlib reads them from the window's connection, and lets them go on their way.</summary>
internal static unsafe class X11Buttons
{
    private const int Press = 4;
    private const int Release = 5;
    private const int Left = 1;
    private const int Right = 3;

    private static delegate* unmanaged<nint, nint, WireEvent*, int> convert;

    public static bool Listen()
    {
        var display = glXGetCurrentDisplay();
        if (display == 0)
            return false;
        // Xlib converts all of its core events with the same function.
        convert = XESetWireToEvent(display, Press, &OnEvent);
        XESetWireToEvent(display, Release, &OnEvent);
        return true;
    }

    [UnmanagedCallersOnly]
    private static int OnEvent(nint display, nint converted, WireEvent* wire)
    {
        if (wire->Button is Left or Right)
        {
            var button = wire->Button == Left ? MouseButton.Left : MouseButton.Right;
            // The top bit only says that another program sent the event.
            MouseButtons.Add(new(button, (wire->Kind & 0x7f) == Press, new(wire->X, wire->Y)));
        }
        return convert(display, converted, wire);
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged<nint, nint, WireEvent*, int> XESetWireToEvent(
        nint display,
        int kind,
        delegate* unmanaged<nint, nint, WireEvent*, int> converter
    );

    [StructLayout(LayoutKind.Explicit)]
    private struct WireEvent
    {
        [FieldOffset(0)]
        public byte Kind;

        [FieldOffset(1)]
        public byte Button;

        [FieldOffset(24)]
        public short X;

        [FieldOffset(26)]
        public short Y;
    }
}
