/*
 * Creates the second network's house advertisements, app-open ones included, and reports their
 * revenue as an AdValue. Its banners and rectangles are the reverse of the first network's: they
 * are wanted on screen from the start, but nothing loads until the caller calls Load. Both
 * networks share one AdSpace, so a full-screen advertisement of either blocks the other's.
 */
namespace Lull.Game.Services.Local;

/// <summary>Stands in for the second network with house advertisements.</summary>
internal sealed class LocalSecondNetwork(SecondNetworkSettings settings, AdSpace space) : ISecondNetwork
{
    public void Initialise(string applicationKey, bool pausesAppWhileShowing, Action done) => space.Mail.Post(done);

    public IAdView<AdValue> CreateBanner(string unit, AdPosition position) =>
        View(new(AdNetwork.Second, AdFormat.Banner, unit), settings.Banner, position);

    public IAdView<AdValue> CreateRectangle(string unit, AdPosition position) =>
        View(new(AdNetwork.Second, AdFormat.Rectangle, unit), settings.Rectangle, position);

    public IFullScreenAd<AdValue> CreateInterstitial(string unit) =>
        FullScreen(new(AdNetwork.Second, AdFormat.Interstitial, unit), settings.Interstitial);

    public IFullScreenAd<AdValue> CreateRewarded(string unit) =>
        FullScreen(new(AdNetwork.Second, AdFormat.Rewarded, unit), settings.Rewarded);

    public IFullScreenAd<AdValue> CreateAppOpen(string unit, bool isPortrait) =>
        FullScreen(new(AdNetwork.Second, AdFormat.AppOpen, unit), settings.AppOpen);

    /// <summary>
    /// The amount stays in millionths of a dollar, so an interstitial reports 12,000 where the
    /// first network reports 0.012.
    /// </summary>
    private static AdValue Revenue(HouseAd ad) => new(ad.Millionths, "USD");

    private HouseView<AdValue> View(HouseAd ad, AdSettings behaviour, AdPosition position)
    {
        var view = new HouseView<AdValue>(ad, behaviour, space, Revenue(ad)) { Position = position };
        // Nothing is loaded yet, so this only marks the view as wanted. It appears, and earns,
        // once a Load succeeds, unless Hide is called first.
        view.Show();
        return view;
    }

    private HouseFullScreenAd<AdValue> FullScreen(HouseAd ad, AdSettings behaviour) =>
        new(ad, behaviour, space, Revenue(ad));
}
