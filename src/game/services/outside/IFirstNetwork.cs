namespace Lull.Game.Services;

/// <summary>One paid impression of the first network: US dollars, and the network that served it.</summary>
public sealed record AdImpression(double Revenue, string Network, string Unit, string Format);

/// <summary>The preferred, mediated advertising network. Its events arrive on the main thread, in a later frame.</summary>
public interface IFirstNetwork
{
    bool IsMuted { get; set; }

    void Initialise(string applicationKey, Action done);

    /// <summary>Its banners and rectangles load themselves, and are hidden until shown.</summary>
    IAdView<AdImpression> CreateBanner(string unit, AdPosition position, Color background);

    /// <inheritdoc cref="CreateBanner"/>
    IAdView<AdImpression> CreateRectangle(string unit, AdPosition position);

    IFullScreenAd<AdImpression> CreateInterstitial(string unit);

    IFullScreenAd<AdImpression> CreateRewarded(string unit);
}
