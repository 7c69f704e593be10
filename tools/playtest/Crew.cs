using System.Collections.Concurrent;
using System.Diagnostics;

namespace Lull.Playtest;

/// <summary>
/// Shares named jobs among copies of this program. A process can hold only one game, and a copy that hangs or crashes
/// takes only its own job with it.
/// </summary>
internal static class Crew
{
    public const string WorkerFlag = "--worker";

    private const int MostWorkersUnasked = 6;

    /// <summary>Prints each outcome as it comes, and gives the number of jobs that failed.</summary>
    public static int Share(Arguments arguments, IEnumerable<string> names)
    {
        var waiting = new ConcurrentQueue<string>(names);
        var wanted = arguments.Number("--jobs", Math.Min(Environment.ProcessorCount, MostWorkersUnasked));
        var foremen = Enumerable
            .Range(0, Math.Min(wanted, waiting.Count))
            .Select(_ => Task.Factory.StartNew(() => Oversee(arguments, waiting), TaskCreationOptions.LongRunning))
            .ToList();
        return foremen.Sum(foreman => foreman.Result);
    }

    /// <summary>A worker's side: reads a name a line and answers each with its outcome.</summary>
    public static bool Work(Arguments arguments, Func<string, string> job)
    {
        while (Console.ReadLine() is { } name)
        {
            using var watchdog = new Watchdog(name, arguments.Seed);
            Console.WriteLine(Outcome.Of(name, () => job(name)));
        }
        return true;
    }

    private static int Oversee(Arguments arguments, ConcurrentQueue<string> waiting)
    {
        var failures = 0;
        while (!waiting.IsEmpty)
        {
            using var worker = Hire(arguments);
            // A failure may have left anything behind, so the next job gets a new process.
            var isSound = true;
            while (isSound && waiting.TryDequeue(out var name))
            {
                var outcome = Ask(worker, name);
                Console.WriteLine(outcome);
                isSound = outcome.Passed;
            }
            failures += isSound ? 0 : 1;
            Dismiss(worker);
        }
        return failures;
    }

    private static Process Hire(Arguments arguments)
    {
        var host = Environment.ProcessPath!;
        string[] self = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(Crew).Assembly.Location] : [];
        return Process.Start(
            new ProcessStartInfo(host, [.. self, arguments.Command, WorkerFlag, .. arguments.OptionWords])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        )!;
    }

    private static Outcome Ask(Process worker, string name)
    {
        try
        {
            worker.StandardInput.WriteLine(name);
        }
        catch (IOException)
        {
            // It has died already, which the end of its output is about to show.
        }
        while (worker.StandardOutput.ReadLine() is { } line)
        {
            if (Outcome.Parse(line) is { } outcome)
                return outcome;
            Console.Error.WriteLine(line);
        }
        worker.WaitForExit();
        return new(name, Passed: false, $"The process ended with code {worker.ExitCode}.");
    }

    private static void Dismiss(Process worker)
    {
        try
        {
            worker.StandardInput.Close();
        }
        catch (IOException)
        {
            // A dead worker needs no telling.
        }
        worker.WaitForExit();
    }
}
