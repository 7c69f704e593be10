namespace Lull.Game.Services;

/// <summary>The one road to everything that is unlocked or granted by watching a video.</summary>
public static class RewardedVideo
{
    /// <summary>Asks for a video. <paramref name="onReward"/> runs once if it is watched to its end, and otherwise never.</summary>
    /// <param name="placement">Reported with the video's revenue; null leaves the placement as it is.</param>
    /// <param name="report">The message of a "RewardedEvents" event, for callers that send one.</param>
    public static void Show(string? placement, AdsManager.Rewarded onReward, string? report = null)
    {
        if (placement is not null)
            EventsManager.Placement = placement;
        AdsManager.instance?._rewarded = onReward;
        if (AdsIds.FirstAdStop)
            SecondNetwork._instance?.ShowRewardAd();
        else
            AdsManager.instance?.ShowRewardedAd();
        if (report is not null)
            EventAnalytics.inst?.ReportEvent("RewardedEvents", report);
    }
}
