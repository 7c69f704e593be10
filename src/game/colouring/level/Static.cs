namespace Velmora.Colouring;

/// <summary>What lives for one run of the app, and the colouring game's way on from a finished level.</summary>
public static class Static
{
    public const string MaskScene = "GameMask";
    public const string HubScene = "Game";
    public const string FlagScene = "FlagGame";
    public const string MegaScene = "MegaGame";
    public const string MagicScene = "GameMagic";

    public static bool isMarkerAllowed = true;
    public static bool keepGalleryActive;
    public static bool keepMagicGalleryActive;
    public static int megaLevelIndex;
    public static int magicLevelIndex;
    public static int flagLevelIndex;
    public static bool keepFlagSelectionActive;
    public static bool isComingFromFlagPopup;
    public static bool isRewardedDonePerLevel;
    public static bool fadeOnce = true;
    public static int maskLastIndex = 19;

    static Static() => GameLoop.OnReset(Reset);

    /// <summary>A new run of the app starts with the values above, whatever the last run left.</summary>
    private static void Reset()
    {
        (isMarkerAllowed, fadeOnce, maskLastIndex) = (true, true, 19);
        (megaLevelIndex, magicLevelIndex, flagLevelIndex) = (0, 0, 0);
        keepGalleryActive = keepMagicGalleryActive = keepFlagSelectionActive = false;
        isComingFromFlagPopup = isRewardedDonePerLevel = false;
    }

    /// <summary>The mask screen is up.</summary>
    public static bool IsMaskLevel() => MaskUIManager.instance is not null;

    /// <summary>The hub once the level has gone past the level scenes' last; otherwise this scene again.</summary>
    public static void LoadScene() => Stage.Load(SceneAfter(Preferences.Level, Stage.Scene.Name));

    public static string SceneAfter(int level, string current) => level > maskLastIndex ? HubScene : current;
}
