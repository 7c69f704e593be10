namespace Lull.Game.Services;

/// <summary>One format of one network: its ad unit, and how its stand-in should misbehave.</summary>
public sealed class AdSettings
{
    public string Unit { get; set; } = "";
    public bool FailsToLoad { get; set; }
    public bool FailsToShow { get; set; }
}

/// <summary>The key and the formats of an advertising network.</summary>
public class NetworkSettings
{
    public string ApplicationKey { get; set; } = "";
    public AdSettings Banner { get; init; } = new() { Unit = "house-banner" };
    public AdSettings Rectangle { get; init; } = new() { Unit = "house-rectangle" };
    public AdSettings Interstitial { get; init; } = new() { Unit = "house-interstitial" };
    public AdSettings Rewarded { get; init; } = new() { Unit = "house-rewarded" };
}

/// <summary>The second network also serves the app-open advertisement, and has test units.</summary>
public sealed class SecondNetworkSettings : NetworkSettings
{
    public AdSettings AppOpen { get; init; } = new() { Unit = "house-app-open" };
    public bool UseTestUnits { get; set; }
}
