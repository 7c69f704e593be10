/*
 * Runs the first network's interstitial as a cycle driven by the events of one ad object.
 * SetUpInterstitial creates it, subscribes before the first load and starts that load; a failure
 * or a closing then queues the next one. Showing falls back to the second network when this one is
 * not in use or has nothing ready.
 */
namespace Lull.Game.Services;

public sealed partial class AdsManager
{
    private const float ReloadDelaySeconds = 0.5f;

    private IFullScreenAd<AdImpression>? interstitial;

    /// <summary>Failed loads and showings in a row.</summary>
    private int interRequestTime;

    public bool HasInterstitial() => interstitial is { CanShow: true };

    public void LoadInterstitial() => Load(interstitial);

    public void RequestInter()
    {
        if (!HasInterstitial())
            LoadInterstitial();
    }

    /// <summary>Shows this network's interstitial if it is ready, otherwise the second's.</summary>
    public void ShowInterstitial()
    {
        var second = SecondNetwork._instance;
        if (IsInUse && HasInterstitial())
        {
            second?.isPausedDuetoAd = true;
            ShowFirstInterstitial();
            return;
        }
        // This load serves a later call, as the present one turns to the second network; if that
        // has nothing ready either, it is only asked to load.
        LoadInterstitial();
        if (second?.HasInterstialAvaible() == true)
            second.ShowInterstialAd();
        else
            second?.RequestInterstitial();
    }

    public void ShowFirstInterstitial() => WhenAllowed(() => interstitial?.Show());

    private void SetUpInterstitial()
    {
        interstitial = Outside.FirstNetwork.CreateInterstitial(InterstitialAdUnitId_Android);
        interstitial.Loaded += () => interRequestTime = 0;
        interstitial.LoadFailed += _ => RetryInterstitial();
        interstitial.ShowFailed += RetryInterstitial;
        interstitial.Closed += OnInterstitialHiddenEvent;
        interstitial.Paid += OnPaid;
        LoadInterstitial();
    }

    private void RetryInterstitial()
    {
        // At MostRetries no further load is queued from here, and the count stays put until a
        // Loaded event zeroes it.
        if (interRequestTime >= MostRetries)
            return;
        interRequestTime++;
        After(RetryDelaySeconds, LoadInterstitial);
        Clock.Scale = 1;
    }

    private void OnInterstitialHiddenEvent()
    {
        AdOutcomes.InterstitialClosed("FirstNetwork");
        After(ReloadDelaySeconds, LoadInterstitial);
        Clock.Scale = 1;
    }
}
