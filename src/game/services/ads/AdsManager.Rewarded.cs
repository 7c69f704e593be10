namespace Lull.Game.Services;

public sealed partial class AdsManager
{
    /// <summary>What the next reward runs, whichever network shows the video. Each caller overwrites it.</summary>
    public Rewarded? _rewarded;

    private IFullScreenAd<AdImpression>? video;

    /// <summary>Failed loads in a row.</summary>
    private int rewardRequestTime;

    /// <summary>Grants what a video was watched for.</summary>
    public delegate void Rewarded();

    public bool IsVideoLoaded => video is { CanShow: true };

    public void LoadRewardedAd() => Load(video);

    public void RequestVideo()
    {
        if (!IsVideoLoaded)
            LoadRewardedAd();
    }

    /// <summary>Shows this network's video if it is ready, otherwise the second's. See <see cref="RewardedVideo"/>.</summary>
    public void ShowRewardedAd()
    {
        if (!isFirstInitialized)
            return;
        if (IsInUse && video is { CanShow: true })
            Quietly.Try(video.Show);
        else
        {
            LoadRewardedAd();
            SecondNetwork._instance?.ShowRewardAd();
        }
        SecondNetwork._instance?.isPausedDuetoAd = true;
    }

    private void SetUpRewarded()
    {
        video = Outside.FirstNetwork.CreateRewarded(RewardedAdUnitId_Android);
        video.Loaded += () => rewardRequestTime = 0;
        video.LoadFailed += _ => RetryVideo();
        video.Rewarded += OnRewardEarned;
        video.Closed += OnVideoClosed;
        video.Paid += OnPaid;
        LoadRewardedAd();
    }

    private void RetryVideo()
    {
        if (rewardRequestTime >= MostRetries)
            return;
        rewardRequestTime++;
        After(RetryDelaySeconds, LoadRewardedAd);
    }

    private void OnRewardEarned()
    {
        rewardRequestTime = 0;
        LoadRewardedAd();
        AdOutcomes.RewardEarned();
        _rewarded?.Invoke();
    }

    private void OnVideoClosed()
    {
        LoadRewardedAd();
        AdOutcomes.VideoClosed("FirstNetwork");
    }
}
