namespace Velmora.Colouring;

/// <summary>Chooses the level of this visit and makes it: the stored one, or after the last a random one.</summary>
public sealed class MaskLevelLoader : Component
{
    public const int LevelCount = 10;

    /// <summary>Makes the level of an index from its picture.</summary>
    public required Func<int, SceneObject> makeLevel;

    public int levelCount;
    public int levelIndex;
    public SceneObject? level;

    public static int IndexFor(int storedLevel) => storedLevel < LevelCount ? storedLevel : Rng.Range(0, LevelCount);

    protected override void OnStart()
    {
        levelCount = LevelCount;
        var screen = MaskUIManager.instance;
        screen?.levelCount = levelCount;
        levelIndex = IndexFor(Preferences.Level);
        level = makeLevel(levelIndex);
        if (screen is null)
            return;
        screen.levelManager = level.Find<MaskLevelManager>();
        screen.LevelNumberText(Preferences.LevelNumber);
        screen.SetLevelImage(levelIndex);
    }
}
