namespace Lull.Game.Services;

/// <summary>Drives the second advertising network: the first one's back-up, and the only one on a middling device.</summary>
public sealed partial class SecondNetwork : Component
{
    public const string test_bannerID = "test-banner";
    public const string test_interstitialID = "test-interstitial";
    public const string test_rewardID = "test-rewarded";

    public required BigBanner _bigBan;

    /// <summary>Requests go to the test units. Revenue still names the production ones.</summary>
    public bool isTestIdOn;

    public string bannerID = test_bannerID;
    public string interstitialID = test_interstitialID;
    public string rewardID = test_rewardID;
    public AdPosition adPosition;

    /// <summary>One of our own ads took the screen, so the next return to the app is no occasion for another.</summary>
    public bool isPausedDuetoAd;

    private IAdView<AdValue>? bannerView;
    private AppOpen_Code? _appOpen;

    public static SecondNetwork? _instance => Live<SecondNetwork>.Instance;

    public void RequestBanner() =>
        WhenAllowed(() =>
        {
            bannerView?.Destroy();
            bannerView = Outside.SecondNetwork.CreateBanner(isTestIdOn ? test_bannerID : bannerID, adPosition);
            bannerView.LoadFailed += error => Log.Info($"Banner view failed to load an ad with error : {error}");
            bannerView.Paid += value => paidEvent(value, new(bannerID, "Banner"));
            bannerView.Load();
        });

    /// <summary>Takes over the banner's strip, unless the first network holds it.</summary>
    public void bannerShow()
    {
        if (!AdsIds.FirstAdStop && AdsManager.instance is { isBannerShowing: true })
            bannerHide();
        else if (bannerView is null)
            RequestBanner();
        else
            WhenAllowed(bannerView.Show);
    }

    public void bannerHide() => WhenAllowed(() => bannerView?.Hide());

    public void BannerTop() => WhenAllowed(() => bannerView?.Position = AdPosition.TopCentre);

    public void BannerBottom() => WhenAllowed(() => bannerView?.Position = AdPosition.BottomCentre);

    public void DestroyBanner() =>
        WhenAllowed(() =>
        {
            bannerView?.Destroy();
            bannerView = null;
        });

    public void paidEvent(AdValue value, SecondImpressionData data)
    {
        PaidImpressions.Report(value, data);
        EventsManager.OnAdRevenueSecondEvent(value, data);
        AdCaller._inst?.CheckTheRevenue(value.Revenue);
    }

    protected override void OnCreated()
    {
        Live<SecondNetwork>.TryPublish(this);
        _appOpen = Owner.Find<AppOpen_Code>();
    }

    protected override void OnStart()
    {
        var key = Outside.Settings.SecondNetwork.ApplicationKey;
        WhenAllowed(() => Outside.SecondNetwork.Initialise(key, pausesAppWhileShowing: true, OnInitialised));
    }

    private static void WhenAllowed(Action call)
    {
        if (!AdsIds.AdsStop)
            Quietly.Try(call);
    }

    private void OnInitialised()
    {
        RequestBanner();
        RequestInterstitial();
        _appOpen?.LoadOpenApp();
        _bigBan.RequestBanner();
        RequesRewardAd();
    }
}
