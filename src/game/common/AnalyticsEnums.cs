namespace Lull.Game.Common;

// All of these are sent by their members' names.

/// <summary>The family that analytics files a toy under.</summary>
public enum GameType
{
    Puzzle,
    Casual,
    Serelune,
    Games,
    none,
}

/// <summary>Whether a toy has levels, a score or neither.</summary>
public enum GameCategory
{
    Default,
    Level,
    Score,
}

/// <summary>The badge on the tile that led to a toy.</summary>
public enum BadgeType
{
    None,
    New,
    Hot,
}

/// <summary>Whether the player chose the toy or the random pick did.</summary>
public enum LevelStartedFrom
{
    Default,
    Random,
}

/// <summary>How a game or a level ended.</summary>
public enum status
{
    Win,
    Fail,
    Exit,
    Next,
}

/// <summary>Whether the player is in the menu or at play.</summary>
public enum scene
{
    Idle,
    Game,
}
