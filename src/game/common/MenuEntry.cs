namespace Lull.Game.Common;

/// <summary>All that the app needs to know of a toy. Each toy has one, and the toy table lists them.</summary>
/// <param name="Scene">The scene that its tile opens.</param>
/// <param name="Folder">The toy's own folder, which holds its <c>tile.png</c>.</param>
public sealed record MenuEntry(string Scene, string Title, AssetFolder Folder, Action<Scene> Build)
{
    public const string PictureFile = "tile.png";

    // The analytics values, which the menu reports for the tile and the toy for itself when it starts.
    public required GameName GameName { get; init; }
    public required GameType GameType { get; init; }

    /// <summary>Left out by a toy whose start leaves the category as it was.</summary>
    public GameCategory? GameCategory { get; init; }

    /// <summary>The tile's badge, which the menu reports when the tile is tapped.</summary>
    public BadgeType Badge { get; init; }

    /// <summary>The toy reports <see cref="Badge"/> itself when it starts, whichever way it was reached.</summary>
    public bool IsBadgeFixed { get; init; }

    /// <summary>Lets the ad break come at any moment. It must be on for a toy that never signals a natural break.</summary>
    public required bool InGameAd { get; init; }

    /// <summary>The tile asks for a video once before it opens. The toy table decides this.</summary>
    public bool IsLocked { get; init; }

    /// <summary>Further scenes that belong to the toy, by name.</summary>
    public Dictionary<string, Action<Scene>> OtherScenes { get; init; } = [];

    /// <summary>The toy's picture at a given size; a new toy has none until the playtest tool has taken it.</summary>
    public Sprite? Picture(float side, float cornerRadius) =>
        Folder.Has(PictureFile) ? Folder.Png(PictureFile, new(side), cornerRadius) : null;
}
