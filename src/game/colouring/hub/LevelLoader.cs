namespace Velmora.Colouring;

/// <summary>Holds the number of hub levels and the level being played, and makes the picture of this visit.</summary>
public sealed class LevelLoader : Component
{
    /// <summary>Makes the level of a picture's index.</summary>
    public required Func<int, SceneObject> makeLevel;

    public int levelCount = 3;
    public int levelIndex;
    public SceneObject? level;

    /// <summary>The hub's level stops counting at its last, so the caption's number chooses the picture.</summary>
    public static int PictureFor(int levelNumber, int count) => ((levelNumber - 1) % count + count) % count;

    protected override void OnCreated() => UIManager.instance?.levelCount = levelCount;

    protected override void OnEnabled()
    {
        levelIndex = Preferences.Level < levelCount ? Preferences.Level : 0;
        level ??= makeLevel(PictureFor(Preferences.LevelNumber, levelCount));
        UIManager.instance?.levelManager = level.Find<LevelManager>();
    }
}
