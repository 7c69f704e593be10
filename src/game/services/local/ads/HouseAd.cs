namespace Lull.Game.Services.Local;

/// <summary>The kinds of advertisement.</summary>
public enum AdFormat
{
    Banner,
    Rectangle,
    Interstitial,
    Rewarded,
    AppOpen,
}

/// <summary>Which of the two networks serves an advertisement.</summary>
public enum AdNetwork
{
    First,
    Second,
}

/// <summary>A placeholder advertisement: whose it is, and which kind.</summary>
public sealed record HouseAd(AdNetwork Network, AdFormat Format, string Unit)
{
    /// <summary>What an impression pretends to earn, in millionths of a US dollar.</summary>
    internal long Millionths =>
        Format switch
        {
            AdFormat.Banner => 400,
            AdFormat.Rectangle => 1_200,
            AdFormat.AppOpen => 8_000,
            AdFormat.Interstitial => 12_000,
            _ => 25_000,
        };
}
