namespace Lull.Engine.Scenes;

/// <summary>An exception that escaped from game code, with where and when.</summary>
public sealed record Fault(string Scene, int Frame, string Source, Exception Error)
{
    public override string ToString() => $"{Source} failed in scene \"{Scene}\" at frame {Frame}: {Error}";
}

/// <summary>Keeps one component's exception from ending the game. Each kind is logged once; tests listen for all.</summary>
public static class Faults
{
    private static readonly HashSet<(string, string, Type, string?)> logged = [];

    public static event Action<Fault>? Raised;

    public static void Report(object? source, Exception error)
    {
        var fault = new Fault(Stage.Scene.Name, Clock.FrameCount, source?.GetType().Name ?? "Scene data", error);
        if (logged.Add((fault.Scene, fault.Source, error.GetType(), error.StackTrace)))
            Log.Problem(fault.ToString());
        Raised?.Invoke(fault);
    }

    /// <summary>Runs game code on behalf of <paramref name="source"/> and reports what it throws.</summary>
    public static void Guard(object? source, Action call)
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            Report(source, error);
        }
    }

    internal static void Reset() => logged.Clear();
}
