using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lull.Desktop;

/// <summary>Silences Raylib, and ends the process with a clear word if it cannot make a window.</summary>
internal static unsafe class RaylibLog
{
    public static void TakeOver()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLog);
    }

    // After either of these warnings Raylib carries on without a window and crashes, so this is the last place to stop.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLog(int level, sbyte* format, sbyte* arguments)
    {
        var problem = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" => "Lull needs a display to open its window on, and found none.",
            "GLFW: Failed to initialize Window" => "Lull needs a display with OpenGL 3.3, and this one lacks it.",
            _ => null,
        };
        if (problem is null)
            return;
        Console.Error.WriteLine(problem);
        Environment.Exit(1);
    }
}
