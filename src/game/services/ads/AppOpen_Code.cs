/*
 * Holds at most one loaded ad and offers it when the app regains focus. LoadOpenApp starts a
 * request, the Loaded handler stores the ad with its expiry time, and OnFocus leads to
 * ShowAppOpenAdIfAvailable, which shows it if it is fresh and not already on screen. Closing the
 * ad or failing to show it discards it and requests the next.
 */
namespace Lull.Game.Services;

/// <summary>Shows an advertisement when the player comes back to the app, unless it was one of ours they come back from.</summary>
public sealed class AppOpen_Code : Component
{
    private static readonly TimeSpan TIMEOUT = TimeSpan.FromHours(4);

    /// <summary>While set, coming back shows nothing.</summary>
    public bool APPopendelay;

    public string AppOpenId = "";

    private IFullScreenAd<AdValue>? _ad;
    private bool isShowingAd;
    private DateTime _expireTime;

    public static AppOpen_Code? instance => Live<AppOpen_Code>.Instance;

    /// <summary>Despite its name, true while the loaded advertisement is still fresh.</summary>
    public bool IsAppOpenAdTimedOut => _ad is not null && Device.LocalTime() < _expireTime;

    public void LoadOpenApp()
    {
        if (!AdsIds.NoAds)
            Quietly.Try(Request);
    }

    public void CallingAppOpen() => LoadOpenApp();

    public void ShowAppOpenAdIfAvailable()
    {
        // The flag excuses one return only: it is cleared here and nothing is shown, so the
        // following return can bring an ad again.
        if (SecondNetwork._instance is { isPausedDuetoAd: true } network)
            network.isPausedDuetoAd = false;
        else if (_ad is not null && !isShowingAd && IsAppOpenAdTimedOut)
            Quietly.Try(_ad.Show);
    }

    public void paidEvent(AdValue value, SecondImpressionData data) => PaidImpressions.ReportAndCount(value, data);

    protected override void OnCreated() => Live<AppOpen_Code>.TryPublish(this);

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && !APPopendelay)
            ShowAppOpenAdIfAvailable();
    }

    private void Request()
    {
        _ad?.Destroy();
        _ad = null;
        var ad = Outside.SecondNetwork.CreateAppOpen(AppOpenId, isPortrait: true);
        // _ad stays null until this runs, so an unfinished request is never shown. An ad loaded at
        // 09:00 counts as fresh until just before 13:00.
        ad.Loaded += () => (_ad, _expireTime) = (ad, Device.LocalTime() + TIMEOUT);
        ad.Opened += OnOpened;
        ad.Closed += OnClosed;
        ad.ShowFailed += Replace;
        ad.Paid += value => paidEvent(value, new(AppOpenId, "App_Open"));
        ad.Load();
    }

    private void OnOpened()
    {
        isShowingAd = true;
        AdsManager.instance?.HideBanner();
        SecondNetwork._instance?.bannerHide();
        BigBanner.instance?.bannerBigBannerHide();
    }

    private void OnClosed()
    {
        isShowingAd = false;
        Replace();
        AdsManager.instance?.ShowBanner();
    }

    private void Replace()
    {
        // Dropped before the request, so the spent ad is forgotten even when AdsIds.NoAds makes
        // LoadOpenApp do nothing.
        _ad = null;
        LoadOpenApp();
    }
}
