using System.Diagnostics;
using System.Runtime.InteropServices;
using Lull.Desktop.Input;
using Raylib_cs;

namespace Lull.Desktop;

/// <summary>Plays the game in real time: reads the player's hands, steps, presents and rests until the next frame.</summary>
internal static class InteractiveLoop
{
    private const int MinimisedNapMilliseconds = 100;

    private static volatile bool isInterrupted;

    private static double Now => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    public static void Run(GameWindow window, Action start)
    {
        // Ctrl+C and a polite kill leave by the same door as the close button, so that progress is saved.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);
        Device.Browser = Browser.Open;
        MouseButtons.Listen();
        using var soundCard = new SoundCard();
        start();

        var (last, due, wasMinimised) = (Now, Now, false);
        while (!Raylib.WindowShouldClose() && !Device.IsQuitRequested && !isInterrupted)
        {
            Raylib.PollInputEvents();
            MouseButtons.Poll();
            MouseAndKeys.Report();
            bool isMinimised = Raylib.IsWindowMinimized();
            if (isMinimised != wasMinimised)
                GameLoop.SetFocus(!isMinimised);
            wasMinimised = isMinimised;
            if (isMinimised)
            {
                Mixer.Hush();
                Thread.Sleep(MinimisedNapMilliseconds);
                last = Now;
                continue;
            }

            var now = Now;
            GameLoop.Step((float)(now - last));
            last = now;
            window.Present();
            if (StartReport.AfterPicture())
                break;
            due = RestUntil(due + 1.0 / Clock.FrameRateOn(DisplayRate()));
        }
    }

    private static int DisplayRate() => Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());

    /// <summary>Gives the time from which the next frame is counted; a late frame is not made up for.</summary>
    private static double RestUntil(double due)
    {
        var now = Now;
        if (now >= due)
            return now;
        Thread.Sleep((int)((due - now) * 1000));
        return due;
    }

    private static void Interrupt(PosixSignalContext signal)
    {
        // A second signal finds the game stuck, and is let through.
        signal.Cancel = !isInterrupted;
        isInterrupted = true;
    }
}
