namespace Lull.Game.Services;

/// <summary>What the end of a full-screen advertisement means for the counts and the ad timers, on either network.</summary>
internal static class AdOutcomes
{
    public static void InterstitialClosed(string network)
    {
        Gamemanager.interstitialCount++;
        EventsManager.interstitialCount++;
        Gamemanager.instance?.CheckTheInterstitial();
        if (RemoteConfigManager.isABTesting_ForHome)
            ForAdTimer.instance?.ResetTimer();
        EventAnalytics.inst?.ReportEvent("Ads", "Int", network);
    }

    public static void RewardEarned()
    {
        ResetAdTimers();
        EventsManager.RewardedCount++;
    }

    public static void VideoClosed(string network)
    {
        ResetAdTimers();
        EventAnalytics.inst?.ReportEvent("Ads", "Rew", network);
    }

    private static void ResetAdTimers()
    {
        UserInactivityChecker.instance?.Resettime();
        ForAdTimer.instance?.ResetTimer();
    }
}
