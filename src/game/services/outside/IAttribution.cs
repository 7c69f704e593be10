namespace Lull.Game.Services;

/// <summary>The service that takes events by token, and the revenue of each advertisement.</summary>
public interface IAttribution
{
    void Track(string token, EventParameters callbackParameters);

    void Track(AdRevenueRecord record);
}

/// <summary>One impression's revenue in the attribution service's form.</summary>
public sealed record AdRevenueRecord(string Source, double Revenue, string Currency, EventParameters PartnerParameters)
{
    public string? Network { get; init; }
    public string? Unit { get; init; }
}
