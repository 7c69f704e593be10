/*
 * Runs one seeded Monkey per scene in worker processes and passes only when no job fails. The
 * parent picks the scenes and shares them out; a worker, marked by the flag, plays each one it is
 * sent.
 */
using Lull.Playtest.Fuzzing;

namespace Lull.Playtest.Commands;

/// <summary>Lets a monkey loose on each scene, headless.</summary>
internal static class MonkeyCommand
{
    private const int StandardSeconds = 60;

    public static bool Run(Arguments arguments)
    {
        arguments.Allow("--seconds", "--seed", "--jobs");
        var (seconds, seed) = (arguments.Number("--seconds", StandardSeconds), arguments.Seed);
        if (arguments.Has(Crew.WorkerFlag))
            return Crew.Work(arguments, scene => Maul(scene, seconds, seed));

        var scenes = Catalogue.Scenes(arguments.Names);
        var failures = Crew.Share(arguments, scenes);
        Console.WriteLine($"{scenes.Count} scenes, {failures} faults");
        return failures == 0;
    }

    private static string Maul(string scene, int seconds, int seed)
    {
        // Each job gets its own player, disposed before the worker reads the next scene.
        using var player = new Player(seed: seed);
        player.Start();
        var monkey = new Monkey(player, scene);
        monkey.Play(seconds);
        return $"{monkey.Moves} moves, {monkey.Visits} visits";
    }
}
