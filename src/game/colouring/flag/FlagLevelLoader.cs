namespace Velmora.Colouring;

/// <summary>Holds how many flags there are and which was chosen in the hub, and makes that flag.</summary>
public sealed class FlagLevelLoader : Component
{
    /// <summary>Makes the level of a flag's index.</summary>
    public required Func<int, SceneObject> makeLevel;

    public int levelCount = 4;
    public int levelIndex;
    public SceneObject? level;

    /// <summary>The chosen flag is the one played and shown; an index past the last plays the first.</summary>
    protected override void OnEnabled()
    {
        levelIndex = Static.flagLevelIndex >= 0 && Static.flagLevelIndex < levelCount ? Static.flagLevelIndex : 0;
        Log.Info(Strings.Build("Flag Level Start : ", (levelIndex + 1).ToString()));
        level ??= makeLevel(levelIndex);
    }
}
