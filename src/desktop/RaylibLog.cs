using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lull.Desktop;

/// <summary>
/// Silences Raylib, and ends the process with a clear word if it cannot make a window: what failed, in the words of
/// the window library, which Raylib only passes on as warnings before it gives up.
/// </summary>
internal static unsafe class RaylibLog
{
    private const int MostRemembered = 8;
    private const string LibraryError = "GLFW: Error: ";
    private const string Description = " Description: ";

    private static readonly List<string> heard = [];

    public static void TakeOver()
    {
        heard.Clear();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLog);
    }

    /// <summary>The sentence for the player when the window cannot be made, or null while all is well.</summary>
    internal static string? Problem(string warning, IReadOnlyList<string> earlier)
    {
        var what = warning switch
        {
            "GLFW: Failed to initialize GLFW" => "Lull could not reach a display to open its window on",
            "GLFW: Failed to initialize Window" => "Lull could not open a window with OpenGL 3.3 on this display",
            _ => null,
        };
        if (what is null)
            return null;
        var reasons = earlier
            .Where(line => line.StartsWith(LibraryError, StringComparison.Ordinal))
            .Select(line =>
                line.Contains(Description) ? line[(line.IndexOf(Description) + Description.Length)..] : line
            )
            .Distinct()
            .ToList();
        return reasons.Count == 0 ? $"{what}." : $"{what}: {string.Join("; ", reasons)}.";
    }

    // After either failure Raylib carries on without a window and crashes, so this is the last place to stop.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLog(int level, sbyte* format, sbyte* arguments)
    {
        if (Problem(new string(format), heard) is { } problem)
        {
            Console.Error.WriteLine(problem);
            Environment.Exit(1);
        }
        if (heard.Count == MostRemembered)
            heard.RemoveAt(0);
        heard.Add(Logging.GetLogMessage((nint)format, (nint)arguments));
    }
}
