/*
 * Creates the first network's house advertisements, pairing each format with its own settings and
 * its revenue as an AdImpression. Banners and rectangles start loading as they are created but
 * stay hidden until Show is called; full-screen advertisements wait for the caller to call Load.
 * All share one AdSpace, whose Mailbox carries the answers.
 */
namespace Lull.Game.Services.Local;

/// <summary>Stands in for the first network with house advertisements.</summary>
internal sealed class LocalFirstNetwork(NetworkSettings settings, AdSpace space) : IFirstNetwork
{
    public bool IsMuted { get; set; }

    public void Initialise(string applicationKey, Action done) => space.Mail.Post(done);

    public IAdView<AdImpression> CreateBanner(string unit, AdPosition position, Color background) =>
        View(new(AdNetwork.First, AdFormat.Banner, unit), settings.Banner, position);

    public IAdView<AdImpression> CreateRectangle(string unit, AdPosition position) =>
        View(new(AdNetwork.First, AdFormat.Rectangle, unit), settings.Rectangle, position);

    public IFullScreenAd<AdImpression> CreateInterstitial(string unit) =>
        FullScreen(new(AdNetwork.First, AdFormat.Interstitial, unit), settings.Interstitial);

    public IFullScreenAd<AdImpression> CreateRewarded(string unit) =>
        FullScreen(new(AdNetwork.First, AdFormat.Rewarded, unit), settings.Rewarded);

    /// <summary>
    /// Converts millionths to whole dollars: a banner's 400 becomes 0.0004. Format names are upper
    /// case, such as "INTERSTITIAL", except that a rectangle is reported as "MREC".
    /// </summary>
    private static AdImpression Revenue(HouseAd ad)
    {
        var format = ad.Format == AdFormat.Rectangle ? "MREC" : ad.Format.ToString().ToUpperInvariant();
        return new AdImpression(ad.Millionths / 1e6, "House", ad.Unit, format);
    }

    private HouseView<AdImpression> View(HouseAd ad, AdSettings behaviour, AdPosition position)
    {
        var view = new HouseView<AdImpression>(ad, behaviour, space, Revenue(ad)) { Position = position };
        // Load only posts its work, so the caller receives the view in time to attach listeners
        // before Loaded or LoadFailed is raised.
        view.Load();
        return view;
    }

    private HouseFullScreenAd<AdImpression> FullScreen(HouseAd ad, AdSettings behaviour) =>
        new(ad, behaviour, space, Revenue(ad));
}
