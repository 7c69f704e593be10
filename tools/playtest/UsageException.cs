namespace Lull.Playtest;

/// <summary>The tool was asked for something it cannot make sense of; the game is not to blame.</summary>
internal sealed class UsageException(string message) : Exception(message);
