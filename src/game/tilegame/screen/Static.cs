/*
 * Holds flags that scenes pass to one another during a run, and sends the tile game's events.
 * Reset returns the fields to their starting values when GameLoop asks for it. Two events wait on
 * a flag: a reward noted by SetRewardInLevel goes out with RewardInLevelEvent, and
 * InterstitialEndEvent arms the event for the next level start. A missing EventAnalytics instance
 * skips its report.
 */
namespace Orvanta;

/// <summary>What the tile game keeps for one run of the app, and its own analytics events.</summary>
public static class Static
{
    public static int loadLevel;
    public static int firstLevelTutorial;

    /// <summary>Board taps are taken; off while a panel, a tutorial or a booster owns the screen.</summary>
    public static bool allowInput = true;

    /// <summary>A booster may start: each booster clears it, and sets it again when its action is over.</summary>
    public static bool allowShuffle = true;

    /// <summary>
    /// True while rewardLevel and reward hold a reward that is not yet reported.
    /// </summary>
    public static bool rewardedInLevel;
    public static int rewardLevel;
    public static string reward = "";
    public static bool afterInterstitial;
    /// <summary>
    /// TutorialPanel shows nothing on the menu unless this is true.
    /// </summary>
    public static bool cameFromGameplay;

    /// <summary>
    /// Runs once, on first use of the class, after the field initialisers; a field added above also
    /// needs a line in Reset.
    /// </summary>
    static Static() => GameLoop.OnReset(Reset);

    private static void Reset()
    {
        (loadLevel, firstLevelTutorial, rewardLevel, reward) = (0, 0, 0, "");
        (allowInput, allowShuffle) = (true, true);
        rewardedInLevel = afterInterstitial = cameFromGameplay = false;
    }

    /// <summary>
    /// Level 7 becomes Level7. The callers whose parameter is itself called Level must write
    /// Static.Level to reach this method.
    /// </summary>
    private static string Level(int level) => $"Level{level}";

    public static void LevelStartEvent(int Level) =>
        EventAnalytics.inst?.ReportEvent("LevelStarted", "TileMatch", Static.Level(Level));

    public static void LevelCompleteEvent(int Level) =>
        EventAnalytics.inst?.ReportEvent("LevelCompleted", "TileMatch", Static.Level(Level));

    public static void LevelFailedEvent(int Level, string after = "") =>
        EventAnalytics.inst?.ReportEvent("LevelFailed", "TileMatch", Static.Level(Level));

    public static void LevelFailAfterEvent(int Level, string after) { }

    public static void SetRewardInLevel(int level, string reward)
    {
        (rewardLevel, Static.reward, rewardedInLevel) = (level, reward, true);
    }

    public static void RewardInLevelEvent()
    {
        // Clearing the flag at the end makes a second call silent until SetRewardInLevel runs
        // again.
        if (!rewardedInLevel)
            return;
        Outside.DesignEvents.Report($"Rewarded:Level{rewardLevel}:{reward}");
        EventAnalytics.inst?.ReportEvent("Rewarded", Level(rewardLevel), reward);
        rewardedInLevel = false;
    }

    public static void RewardPlacementEvent(string reward)
    {
        Outside.DesignEvents.Report("RewardPlacement:" + reward);
        EventAnalytics.inst?.ReportEvent("RewardPlacement", reward);
        Log.Info("gg >> Rewarded :" + reward);
    }

    public static void AfterFailRestartEvent(int level)
    {
        Outside.DesignEvents.Report($"AfterFailRestart:Level{level}");
        EventAnalytics.inst?.ReportEvent("AfterFailRestart", Level(level));
    }

    public static void InterstitialStartEvent(int level)
    {
        Outside.DesignEvents.Report($"InterstitialStart:Level{level}");
        EventAnalytics.inst?.ReportEvent("InterstitialStart", Level(level));
    }

    public static void InterstitialEndEvent(int level)
    {
        Outside.DesignEvents.Report($"InterstitialEnd:Level{level}");
        EventAnalytics.inst?.ReportEvent("InterstitialEnd", Level(level));
        // Arms AfterInterstitialLevelStartEvent, which reports one level start and disarms it.
        afterInterstitial = true;
    }

    public static void AfterInterstitialLevelStartEvent(int level)
    {
        if (!afterInterstitial)
            return;
        Outside.DesignEvents.Report($"After_Interstitial_Level_Start:Level{level}");
        EventAnalytics.inst?.ReportEvent("After_Interstitial_Level_Start", Level(level));
        afterInterstitial = false;
    }

    public static void MeasureLevelCompleteEvent(int level)
    {
        // Passes levels 1, 5, 10, 15 and so on, and also 0, since 0 % 5 is 0. Without a
        // RemoteConfigManager nothing is sent.
        if (RemoteConfigManager.Instance is { } remote && (level == 1 || level % 5 == 0))
            remote.ReportEvent("Progression", Level(level), "Complete");
    }

    public static void PlacementEvent(string placementAd, string place) =>
        EventAnalytics.inst?.ReportEvent("Placements", placementAd, place);
}
