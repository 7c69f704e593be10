/*
 * Keeps a rectangle from the second network loaded but hidden, and decides at each show which
 * network's to use. bannerBigBannerShow prefers the one AdsManager reports as loaded, then its own
 * view, and with neither it only starts a request. WhenAllowed drops the work while AdsIds.NoAds
 * is set.
 */
namespace Lull.Game.Services;

/// <summary>Serves the medium rectangle: the first network's when that has loaded, otherwise the second's.</summary>
public sealed class BigBanner : Component
{
    public AdPosition adsPosition;
    public string bannerID = SecondNetwork.test_bannerID;

    private IAdView<AdValue>? bannerView;

    public static BigBanner? instance => Live<BigBanner>.Instance;

    /// <summary>Loads the second network's rectangle, hidden, so that it is there when a panel asks.</summary>
    public void RequestBanner() =>
        WhenAllowed(() =>
        {
            bannerView?.Destroy();
            // The test unit replaces bannerID in the request only; the Paid handler below still
            // reports bannerID.
            var unit = SecondNetwork._instance is { isTestIdOn: true } ? SecondNetwork.test_bannerID : bannerID;
            bannerView = Outside.SecondNetwork.CreateRectangle(unit, adsPosition);
            bannerView.Opened += () => SecondNetwork._instance?.isPausedDuetoAd = true;
            bannerView.Paid += value =>
            {
                Log.Info($"BigBanner view paid {value.Millionths} {value.Currency}.");
                paidEvent(value, new(bannerID, "Mrec"));
            };
            bannerView.Load();
            bannerView.Hide();
        });

    public void toSenRquest() => RequestBanner();

    /// <summary>
    /// A call that finds no view puts nothing on screen: RequestBanner hides what it loads, so a
    /// later call has to show it.
    /// </summary>
    public void bannerBigBannerShow() =>
        WhenAllowed(() =>
        {
            if (!AdsIds.FirstAdStop && AdsManager.instance is { isMrecShowing: true } first)
                first.ShowMRECBanner();
            else if (bannerView is not null)
                bannerView.Show();
            else
                RequestBanner();
        });

    public void bannerBigBannerHide() =>
        WhenAllowed(() =>
        {
            // Hides both, because which of the two was shown is not recorded.
            AdsManager.instance?.HideMRECBanner();
            bannerView?.Hide();
        });

    public void paidEvent(AdValue value, SecondImpressionData data) => PaidImpressions.ReportAndCount(value, data);

    protected override void OnCreated() => Live<BigBanner>.Publish(this);

    private static void WhenAllowed(Action call)
    {
        if (!AdsIds.NoAds)
            Quietly.Try(call);
    }
}
