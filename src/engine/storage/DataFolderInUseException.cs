namespace Lull.Engine.Storage;

/// <summary>Another copy of the game has the data folder. The message is for the player: a host prints it and exits.</summary>
public sealed class DataFolderInUseException(string path)
    : Exception($"Lull is already running: its data folder {path} is in use.");
