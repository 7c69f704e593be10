namespace Lull.Playtest;

/// <summary>Ends the process, saying where, when the game stays in one frame for too long.</summary>
internal sealed class Watchdog : IDisposable
{
    /// <summary>Generous, because a busy machine drawing in software can take seconds over one picture.</summary>
    private const int PatienceSeconds = 30;

    private readonly string job;
    private readonly int seed;
    private readonly Timer timer;
    private int frame;
    private int secondsStill;

    public Watchdog(string job, int seed)
    {
        (this.job, this.seed) = (job, seed);
        timer = new(_ => Look(), null, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));
    }

    public void Dispose() => timer.Dispose();

    private void Look()
    {
        secondsStill = Clock.FrameCount == frame ? secondsStill + 1 : 0;
        frame = Clock.FrameCount;
        if (secondsStill != PatienceSeconds)
            return;
        var where = $"scene \"{Stage.Scene.Name}\", seed {seed}, frame {frame}";
        Console.WriteLine(new Outcome(job, Passed: false, $"A frame has hung for {PatienceSeconds} s ({where})."));
        Environment.Exit(1);
    }
}
