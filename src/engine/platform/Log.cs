namespace Lull.Engine.Platform;

/// <summary>The engine's log: chatter that the game may switch off, and problems that always get through.</summary>
public static class Log
{
    static Log() => GameLoop.OnReset(() => IsEnabled = true);

    public static bool IsEnabled { get; set; } = true;

    public static TextWriter Output { get; set; } = Console.Error;

    public static void Info(string message)
    {
        if (IsEnabled)
            Output.WriteLine(message);
    }

    public static void Problem(string message) => Output.WriteLine(message);
}
