namespace Lull.Game.Services;

/// <summary>What the second network paid for an impression, in millionths of the currency's unit.</summary>
public readonly record struct AdValue(long Millionths, string Currency)
{
    /// <summary>Divided in single precision, which shows in the digits that analytics receives.</summary>
    public double Revenue => Millionths / 1_000_000f;
}

/// <summary>The advertising network that backs up the first. Its events arrive on the main thread, in a later frame.</summary>
public interface ISecondNetwork
{
    void Initialise(string applicationKey, bool pausesAppWhileShowing, Action done);

    /// <summary>Its banners and rectangles are visible once loaded, unless hidden before.</summary>
    IAdView<AdValue> CreateBanner(string unit, AdPosition position);

    /// <inheritdoc cref="CreateBanner"/>
    IAdView<AdValue> CreateRectangle(string unit, AdPosition position);

    IFullScreenAd<AdValue> CreateInterstitial(string unit);

    IFullScreenAd<AdValue> CreateRewarded(string unit);

    IFullScreenAd<AdValue> CreateAppOpen(string unit, bool isPortrait);
}
