namespace Lull.Game.Services;

/// <summary>The tokens under which the attribution service knows the game's events.</summary>
public sealed class AttributionTokens
{
    public string GameData { get; set; } = "q7dn2m";
    public string FifthInterstitial { get; set; } = "t4vc8p";
    public string TenthInterstitial { get; set; } = "z9rw3k";
    public string FifteenthInterstitial { get; set; } = "m2jx6s";

    /// <summary>The token for this many interstitials in a run, or null when the count is no milestone.</summary>
    public string? ForInterstitial(int count) =>
        count switch
        {
            5 => FifthInterstitial,
            10 => TenthInterstitial,
            15 => FifteenthInterstitial,
            _ => null,
        };
}
