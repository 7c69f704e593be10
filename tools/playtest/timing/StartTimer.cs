using System.Diagnostics;

namespace Lull.Playtest.Timing;

/// <summary>
/// Starts the game itself a few times, as a returning player would, and reads how long it took to show the splash
/// picture and a usable menu. The first start only warms the disk.
/// </summary>
internal static class StartTimer
{
    private const int Starts = 3;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static (double Splash, double Menu)? Measure()
    {
        var folder = Directory.CreateTempSubdirectory("lull-start-");
        try
        {
            // A returning player has passed the age gate already.
            File.WriteAllText(Path.Combine(folder.FullName, "prefs.json"), """{ "AgePanelQorl": 1 }""");
            var timings = Enumerable.Range(0, Starts).Select(_ => StartOnce(folder.FullName)).Skip(1).ToList();
            if (timings.Any(timing => timing is null))
                return null;
            return (timings.Min(timing => timing!.Value.Splash), timings.Min(timing => timing!.Value.Menu));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The build that <c>./run</c> starts, compiled ahead of time, where there is one; else the tool's own copy.</summary>
    private static string Game()
    {
        var shipped = Path.GetFullPath(
            Path.Combine(AppContext.BaseDirectory, "../../../../../src/desktop/bin/run/Lull.Desktop.dll")
        );
        return File.Exists(shipped) ? shipped : Path.Combine(AppContext.BaseDirectory, "Lull.Desktop.dll");
    }

    private static (double Splash, double Menu)? StartOnce(string dataFolder)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { Game(), "--data-dir", dataFolder },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["LULL_REPORT_START"] = "1" },
        };
        using var game = Process.Start(start)!;
        var said = new Dictionary<string, double>();
        var reading = Task.Run(() =>
        {
            while (game.StandardOutput.ReadLine() is { } line)
                if (line.Split(' ') is [var what, var number] && double.TryParse(number, out var milliseconds))
                    said[what] = milliseconds;
        });
        if (!game.WaitForExit(Patience))
            game.Kill(entireProcessTree: true);
        reading.Wait(Patience);
        return said.TryGetValue("splash_ms", out var splash) && said.TryGetValue("menu_ms", out var menu)
            ? (splash, menu)
            : null;
    }
}
