/*
 * Publishes itself as the live instance, survives scene changes and, a moment after creation,
 * initialises the first network; the callback then creates the banner and the rectangle and sets
 * up the full-screen ads. The show and hide methods pass through WhenAllowed, which drops the call
 * while AdsIds.FirstAdStop is set, and they do nothing while their view is null. The banner's load
 * events also steer SecondNetwork, so that its banner gives way when this one loads and returns
 * when this one fails.
 */
namespace Lull.Game.Services;

/// <summary>Drives the first advertising network, and falls back on the second where the first has nothing to show.</summary>
public sealed partial class AdsManager : Component
{
    private const float StartDelaySeconds = 0.01f;
    private const float RetryDelaySeconds = 5;
    private const int MostRetries = 3;

    public string sdkKey = "";
    public string InterstitialAdUnitId_Android = "";
    public string RewardedAdUnitId_Android = "";
    public string BannerAdUnitId = "";
    public string MRecAdUnitId = "";
    public AdPosition bannerPosition;

    private IAdView<AdImpression>? banner;
    private IAdView<AdImpression>? rectangle;

    public static AdsManager? instance => Live<AdsManager>.Instance;

    public bool isFirstInitialized { get; private set; }

    /// <summary>The banner has loaded, whether or not it is hidden just now.</summary>
    public bool isBannerShowing { get; private set; }

    /// <summary>The rectangle has loaded, whether or not it is hidden just now.</summary>
    public bool isMrecShowing { get; private set; }

    private bool IsInUse => isFirstInitialized && !AdsIds.FirstAdStop;

    public void LoadAds() => WhenAllowed(() => Outside.FirstNetwork.Initialise(sdkKey, OnInitialised));

    public void ShowBanner() => WhenAllowed(() => banner?.Show());

    public void HideBanner() => WhenAllowed(() => banner?.Hide());

    public void ShowMRECBanner() => WhenAllowed(() => rectangle?.Show());

    public void HideMRECBanner() => WhenAllowed(() => rectangle?.Hide());

    public void ShowMRECBannerPosition(AdPosition position)
    {
        // Moving the rectangle means building a new one: the old view is destroyed first, and the
        // show that follows acts on the replacement.
        WhenAllowed(() => CreateRectangle(position));
        ShowMRECBanner();
    }

    /// <summary>
    /// Mutes only when the stored preference is 0; with none stored, the default of 1 leaves the
    /// sound on.
    /// </summary>
    public void MuteAudio() => WhenAllowed(() => Outside.FirstNetwork.IsMuted = Prefs.GetInt("Audio", 1) == 0);

    public void AdRevenuePaidEvent(string adUnitId, AdImpression impression) =>
        Quietly.Try(() =>
        {
            PaidImpressions.Report(adUnitId, impression);
            AdCaller._inst?.CheckTheRevenue(impression.Revenue);
            EventsManager.OnAdRevenueFirstEvent(impression);
        });

    public void SelfDestroy() => Owner.Destroy();

    protected override void OnCreated()
    {
        // A duplicate stops here, before it can schedule a second initialisation.
        if (!Live<AdsManager>.PublishOrDestroy(this))
            return;
        Owner.KeepAcrossScenes();
        After(StartDelaySeconds, LoadAds);
    }

    private static void WhenAllowed(Action call)
    {
        if (!AdsIds.FirstAdStop)
            Quietly.Try(call);
    }

    private void OnInitialised()
    {
        // Set before the steps below, because Load refuses every request while this is false.
        isFirstInitialized = true;
        WhenAllowed(SetUpInterstitial);
        WhenAllowed(CreateBanner);
        WhenAllowed(() => CreateRectangle(AdPosition.TopCentre));
        WhenAllowed(SetUpRewarded);
    }

    private void OnPaid(AdImpression impression) => AdRevenuePaidEvent(impression.Unit, impression);

    private void Load(IFullScreenAd<AdImpression>? ad)
    {
        if (!IsInUse || ad is null)
            return;
        MuteAudio();
        Quietly.Try(ad.Load);
    }

    private void CreateBanner()
    {
        banner = Outside.FirstNetwork.CreateBanner(BannerAdUnitId, bannerPosition, background: default);
        banner.Paid += OnPaid;
        banner.Loaded += () =>
        {
            isBannerShowing = true;
            SecondNetwork._instance?.bannerHide();
            ShowBanner();
        };
        banner.LoadFailed += _ =>
        {
            // Cleared before the call below: SecondNetwork.bannerShow hides its own banner instead
            // of showing it while this flag is true and FirstAdStop is not set.
            isBannerShowing = false;
            SecondNetwork._instance?.bannerShow();
            HideBanner();
        };
    }

    private void CreateRectangle(AdPosition position)
    {
        rectangle?.Destroy();
        rectangle = Outside.FirstNetwork.CreateRectangle(MRecAdUnitId, position);
        rectangle.Paid += OnPaid;
        rectangle.Loaded += () => isMrecShowing = true;
        rectangle.LoadFailed += _ => isMrecShowing = false;
    }
}
