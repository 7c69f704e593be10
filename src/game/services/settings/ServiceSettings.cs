namespace Lull.Game.Services;

/// <summary>All that services.json can set. A new one holds the defaults: a large device, online, where everything loads.</summary>
public sealed class ServiceSettings
{
    /// <summary>What the remote configuration answers with.</summary>
    public Dictionary<string, string> Remote { get; init; } =
        new()
        {
            ["jsonValue"] = "",
            ["timer"] = "40",
            ["timer2"] = "40",
            ["timer3"] = "60",
            ["loadpanel"] = "false",
            ["bgSel"] = "0",
            ["adcall"] = "false",
            ["RmaxValue"] = "0.15",
            ["MeanTime"] = "20",
            ["ArrangedByClicks_ABTest"] = "false",
            ["ABTestForMirrorGame"] = "false",
        };

    public DeviceSettings Device { get; init; } = new();
    public ConsentSettings Consent { get; init; } = new();
    public NetworkSettings FirstNetwork { get; init; } = new();
    public SecondNetworkSettings SecondNetwork { get; init; } = new();
    public AttributionTokens Attribution { get; init; } = new();
    public LinkSettings Links { get; init; } = new();
}

/// <summary>Whether the player is asked for consent, and the device that the consent service treats as a tester's.</summary>
public sealed class ConsentSettings
{
    public bool Required { get; set; } = true;
    public bool TestMode { get; set; }
    public string TestDevice { get; set; } = "9B7E5C3A1D2F4E6B8A0C7D5E3F1A9B2C";
}

/// <summary>The pages that the privacy button and a good rating lead to.</summary>
public sealed class LinkSettings
{
    public string? Privacy { get; set; }
    public string? Store { get; set; }
}
