/*
 * Turns a paid impression of either network into events for Outside.Measurement and an
 * AdRevenueRecord for Outside.Attribution. The Report overloads differ by network; ReportAndCount
 * adds AdCaller's running sum and the EventsManager event to the second network's report. The
 * class keeps no state, so two calls for one impression report it twice.
 */
namespace Lull.Game.Services;

/// <summary>Tells the measurement and attribution services what an impression earned.</summary>
internal static class PaidImpressions
{
    private const string Dollars = "USD";

    /// <summary>
    /// The unit argument reaches only the attribution record's partner parameters; the measurement
    /// event and the record's Unit use impression.Unit.
    /// </summary>
    public static void Report(string unit, AdImpression impression)
    {
        Outside.Measurement.Report(
            "ad_impression",
            new()
            {
                { "ad_platform", "FirstNetwork" },
                { "ad_source", impression.Network },
                { "ad_unit_name", impression.Unit },
                { "ad_format", impression.Format },
                { "value", impression.Revenue },
                { "currency", Dollars },
            }
        );
        Outside.Attribution.Track(
            new AdRevenueRecord("first_network_sdk", impression.Revenue, Dollars, Partner(impression.Format, unit))
            {
                Network = impression.Network,
                Unit = $"{impression.Format}_{impression.Unit}",
            }
        );
    }

    public static void Report(AdValue value, SecondImpressionData data)
    {
        Log.Info($"Received paid event. (currency: {value.Currency}, value: {value.Millionths}");
        var parameters = new EventParameters
        {
            { "ad_platform", "SecondNetwork" },
            { "value", value.Revenue },
            { "currency", Dollars },
        };
        // Both events carry the same parameters, so adding their values together would count the
        // impression twice.
        Outside.Measurement.Report("ad_impression", parameters);
        Outside.Measurement.Report("paid_ad_impression", parameters);
        Outside.Attribution.Track(
            new AdRevenueRecord("second_network_sdk", value.Revenue, Dollars, Partner(data.adFormat, data.adUnitId))
        );
    }

    /// <summary>The whole road for the rectangle and the app-open advertisement: the services, the running sum, the event.</summary>
    public static void ReportAndCount(AdValue value, SecondImpressionData data)
    {
        Report(value, data);
        AdCaller._inst?.CheckTheRevenue(value.Revenue);
        EventsManager.OnAdRevenueSecondEvent(value, data);
    }

    /// <summary>
    /// A null unit is sent as an empty text, so the ad_unit_id key is present in every record.
    /// </summary>
    private static EventParameters Partner(string format, string? unit) =>
        new() { { "ad_format", format }, { "ad_unit_id", unit ?? "" } };
}
