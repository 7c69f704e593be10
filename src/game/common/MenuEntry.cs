namespace Lull.Game.Common;

/// <summary>All that the app needs to know of a toy. Each toy has one, and the toy table lists them.</summary>
/// <param name="Scene">The scene that its tile opens.</param>
/// <param name="Folder">The toy's own folder, which holds its <c>tile.png</c>.</param>
public sealed record MenuEntry(string Scene, string Title, AssetFolder Folder, Action<Scene> Build)
{
    public const string PictureFile = "tile.png";

    public required GameName GameName { get; init; }
    public required GameType GameType { get; init; }
    public GameCategory GameCategory { get; init; }
    public BadgeType Badge { get; init; }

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
