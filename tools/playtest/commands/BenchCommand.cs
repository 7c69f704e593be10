using System.Diagnostics;
using Lull.Playtest.Filming;
using Lull.Playtest.Timing;

namespace Lull.Playtest.Commands;

/// <summary>Times every play in one process, so that memory which is never given back shows.</summary>
internal static class BenchCommand
{
    private const double Megabyte = 1 << 20;

    public static bool Run(Arguments arguments)
    {
        arguments.Allow();
        var plays = Catalogue.Plays(arguments.Names).Where(play => play.Scene != SceneNames.Splash);
        using var window = Film.OpenWindow();
        var reference = new Samples();
        // Only each scene's figures are kept: its timekeeper holds the scene's last pictures, and with them its art.
        List<(string Line, double Resident)> timed = [];
        var isSound = true;
        foreach (var ofScene in plays.GroupBy(play => play.Scene))
        {
            var keeper = new Timekeeper(ofScene.Key, window, reference);
            using var watchdog = new Watchdog(ofScene.Key, arguments.Seed);
            var outcome = Outcome.Of(ofScene.Key, () => Time(ofScene, keeper));
            isSound &= outcome.Passed;
            keeper.Resident = Environment.WorkingSet / Megabyte;
            if (outcome.Passed)
                timed.Add((keeper.Line(), keeper.Resident));
        }

        Console.WriteLine(
            "scene\tkind\topen_ms\tsim_p99_ms\tframe_p50_ms\tframe_ratio\talloc_kb\trss_mb\treference_ms"
        );
        timed.ForEach(scene => Console.WriteLine(scene.Line));
        // The budget is for what a scene leaves behind; the passing high-water mark while one loads is shown apart.
        var peak = timed.Count == 0 ? 0 : timed.Max(scene => scene.Resident);
        var spike = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
        if (StartTimer.Measure() is var (splash, menu))
            Console.WriteLine($"start_splash_ms {splash:0} start_menu_ms {menu:0}");
        else
        {
            Console.Error.WriteLine("The game did not start and show its menu.");
            isSound = false;
        }
        Console.WriteLine($"working_set_high_mb {spike:0}");
        Console.WriteLine($"reference_ms {reference.Median:0.00} peak_mb {peak:0}");
        return isSound;
    }

    private static string Time(IEnumerable<Play> plays, Timekeeper keeper)
    {
        foreach (var play in plays)
        {
            // The rehearsal has the code compiled. Its art and sound go with it, so the timed run makes them anew.
            foreach (var isRehearsal in new[] { true, false })
            {
                keeper.Begin(isRehearsal);
                using var player = new Player(audience: keeper);
                play.Perform(player);
            }
        }
        return "";
    }
}
