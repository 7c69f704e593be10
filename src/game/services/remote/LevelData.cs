namespace Lull.Game.Services;

/// <summary>The form of the remote "jsonValue".</summary>
public sealed record LevelData(List<int>? Level);
