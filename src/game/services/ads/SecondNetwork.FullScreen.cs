/*
 * Keeps one interstitial and one rewarded video from the second network. Each request destroys the
 * previous ad and leaves the field null until the new one has loaded; closing an ad schedules the
 * next request. Showing an ad sets isPausedDuetoAd, which AppOpen_Code clears on the next return
 * to the app. The reward itself is not kept here: giveReward invokes the callback that
 * RewardedVideo.Show stored in AdsManager.
 */
namespace Lull.Game.Services;

public sealed partial class SecondNetwork
{
    private const float RewardDelaySeconds = 0.2f;
    private const float RequestDelaySeconds = 0.1f;

    private IFullScreenAd<AdValue>? interstitial;
    private IFullScreenAd<AdValue>? rewardedAd;

    /// <summary>Replaces an interstitial that is spent, but requests none when none is loaded: it is asked every frame.</summary>
    public bool HasInterstialAvaible()
    {
        if (interstitial is null || AdsIds.AdsStop)
            return false;
        if (interstitial.CanShow)
            return true;
        // The ad is loaded but can no longer be shown, so it is replaced. The request sets the
        // field to null, so the next frames return at the first check and do not ask again.
        RequestInterstitial();
        return false;
    }

    public void ShowInterstialAd() => Show(interstitial);

    public void RequestInterstitial() =>
        WhenAllowed(() =>
        {
            interstitial?.Destroy();
            interstitial = null;
            var ad = Outside.SecondNetwork.CreateInterstitial(isTestIdOn ? test_interstitialID : interstitialID);
            ad.Loaded += () => interstitial = ad;
            ad.Paid += value => paidEvent(value, new(interstitialID, "Interstitial"));
            ad.Closed += OnInterstitialClosed;
            ad.Load();
        });

    /// <summary>Requests a video when there is none to show.</summary>
    public bool HasRewardedAvaiable()
    {
        if (!AdsIds.AdsStop && rewardedAd is { CanShow: true })
            return true;
        // With AdsIds.AdsStop set this does nothing, since WhenAllowed drops the request.
        RequesRewardAd();
        return false;
    }

    public void ShowRewardAd()
    {
        if (HasRewardedAvaiable())
            Show(rewardedAd);
    }

    public void RequesRewardAd() =>
        WhenAllowed(() =>
        {
            rewardedAd?.Destroy();
            rewardedAd = null;
            var ad = Outside.SecondNetwork.CreateRewarded(isTestIdOn ? test_rewardID : rewardID);
            ad.Loaded += () => rewardedAd = ad;
            ad.Paid += value => paidEvent(value, new(rewardID, "Rewarded"));
            ad.Rewarded += OnRewardEarned;
            ad.Closed += OnVideoClosed;
            ad.Load();
        });

    private static void giveReward() => AdsManager.instance?._rewarded?.Invoke();

    private void DelayRequest() => RequesRewardAd();

    private void Show(IFullScreenAd<AdValue>? ad)
    {
        if (ad is null)
            return;
        WhenAllowed(() =>
        {
            ad.Show();
            // Follows Show, so an ad whose Show throws does not suppress the next app-open ad.
            isPausedDuetoAd = true;
        });
    }

    private void OnInterstitialClosed()
    {
        AdOutcomes.InterstitialClosed("SecondNetwork");
        After(0, RequestInterstitial);
    }

    private void OnRewardEarned()
    {
        // Due at 0.2 seconds, after the request for the next video, which is due at 0.1.
        After(RewardDelaySeconds, giveReward);
        After(RequestDelaySeconds, DelayRequest);
        AdOutcomes.RewardEarned();
    }

    private void OnVideoClosed()
    {
        After(0, DelayRequest);
        AdOutcomes.VideoClosed("SecondNetwork");
    }
}
