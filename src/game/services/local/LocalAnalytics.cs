/*
 * Turns the calls of four analytics interfaces into entries in one EventLog, each made of a
 * channel, a name and parameters. The channel is "analytics", "attribution", "measurement" or
 * "design". The interfaces are implemented explicitly, because two of them declare the same Report
 * signature and must reach different channels, so a caller has to hold the interface it means.
 */
namespace Lull.Game.Services.Local;

/// <summary>Stands in for all four analytics services by writing what each is sent to the event log.</summary>
internal sealed class LocalAnalytics(EventLog log) : IEventAnalytics, IAttribution, IMeasurement, IDesignAnalytics
{
    void IEventAnalytics.Report(string name, EventParameters parameters) => log.Add("analytics", name, parameters);

    // The log writes each event as it comes, so nothing is ever waiting.
    void IEventAnalytics.Flush() { }

    void IAttribution.Track(string token, EventParameters callbackParameters) =>
        log.Add("attribution", token, callbackParameters);

    void IAttribution.Track(AdRevenueRecord record)
    {
        var parameters = new EventParameters
        {
            { "source", record.Source },
            { "revenue", record.Revenue },
            { "currency", record.Currency },
        };
        // Network and Unit may be null, and are then left out rather than logged as empty.
        if (record.Network is not null)
            parameters.Add("network", record.Network);
        if (record.Unit is not null)
            parameters.Add("unit", record.Unit);
        // The spread builds a new collection, fixed parameters first, so the record's own
        // PartnerParameters are not added to.
        log.Add("attribution", "ad_revenue", [.. parameters, .. record.PartnerParameters]);
    }

    void IMeasurement.Report(string name, EventParameters parameters) => Measure(name, parameters);

    void IMeasurement.SetCollection(bool isOn) => Measure("set_collection", [("state", isOn ? "on" : "off")]);

    void IMeasurement.SetUserProperty(string name, string value) => Measure("set_user_property", [(name, value)]);

    /// <summary>
    /// An entry of AdStorage and false, for example, is logged as ("AdStorage", "denied").
    /// </summary>
    void IMeasurement.SetConsent(IReadOnlyDictionary<ConsentType, bool> isGranted) =>
        Measure("set_consent", [.. isGranted.Select(pair => (pair.Key.ToString(), pair.Value ? "granted" : "denied"))]);

    void IDesignAnalytics.Start() => log.Add("design", "start", []);

    void IDesignAnalytics.Report(string path) => log.Add("design", path, []);

    private void Measure(string name, EventParameters parameters) => log.Add("measurement", name, parameters);
}
