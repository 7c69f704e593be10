/*
 * Turns the ad revenue reports of two networks into one kind of impression event. Each handler
 * builds the pairs that describe its ad and hands them to SendImpression, which puts the toy's
 * context, the revenue and the currency around them and passes the whole to Send. Both handlers
 * read Placement before SendImpression overwrites it, so a caller that wants its own placement
 * reported must set it before the revenue arrives.
 */
namespace Lull.Game.Common;

public static partial class EventsManager
{
    public const string analyticsAdImpressionKey = "ad_impression";

    public static void OnAdRevenueFirstEvent(AdImpression impression)
    {
        // Clues are tried in order, so "Rewarded Interstitial" meets "inter" first and becomes
        // "Interstitial".
        var format = Normalise(
            "first",
            impression.Format,
            [("inter", "Interstitial"), ("rew", "Rewarded"), ("ban", "Banner"), ("mrec", "Mrec"), ("leader", "Mrec")]
        );
        var ad = new EventParameters
        {
            { "ad_platform", "FirstNetwork" },
            { "ad_source", impression.Network },
            { "ad_unit_name", impression.Unit },
            { "ad_format", format },
        };
        if (HasPlacement(format))
            ad.Add("ad_placement", Placement);
        SendImpression(ad, impression.Revenue, "USD");
    }

    public static void OnAdRevenueSecondEvent(AdValue value, SecondImpressionData data)
    {
        // The normalised name only decides whether the ad has a placement; ad_format below carries
        // the network's own word.
        var isPlaced = HasPlacement(
            Normalise("second", data.adFormat, [("inter", "Interstitial"), ("leader", "Mrec")])
        );
        var ad = new EventParameters();
        if (isPlaced)
            ad.Add("ad_platform", "SecondNetwork");
        ad.Add("ad_source", "Simple SecondNetwork");
        ad.Add("ad_unit_name", data.adUnitId ?? "");
        ad.Add("ad_format", data.adFormat);
        if (isPlaced)
            ad.Add("ad_placement", Placement);
        SendImpression(ad, value.Revenue, value.Currency);
    }

    private static void SendImpression(EventParameters ad, double revenue, string currency)
    {
        var isInMenu = Stage.Scene.Name == "MainMenu";
        // In the menu and on the splash screen the toy's keys stay but their values are emptied;
        // the level is sent regardless.
        var isAtPlay = !isInMenu && Stage.Scene.Name != "Splash";
        (string, object) OnlyAtPlay((string Key, object Value) pair) => isAtPlay ? pair : (pair.Key, "");

        Send(
            analyticsAdImpressionKey,
            [
                Level,
                .. Game.Select(OnlyAtPlay),
                .. ad,
                ("ad_revenue", EventParameters.AsText(revenue)),
                ("currency", currency),
                ("scene", _scene.ToString()),
                OnlyAtPlay(From),
            ]
        );
        // The next ad reports this value unless a caller names another place first.
        Placement = isInMenu ? "MainMenu" : "InGame";
    }

    /// <summary>The name that goes with the first clue found in a network's own word for a format.</summary>
    private static string Normalise(string network, string format, ReadOnlySpan<(string Clue, string Name)> names)
    {
        Log.Info("Revenue Event");
        Log.Info($"{network} >> format: {format}");
        foreach (var (clue, name) in names)
        {
            if (!Mentions(format, clue))
                continue;
            Log.Info($"{network} >> format changed: {name}");
            return name;
        }
        // A format that holds none of the clues passes through unchanged.
        return format;
    }

    /// <summary>
    /// "Banner" and "Mrec" contain neither clue, so those formats go without ad_placement.
    /// </summary>
    private static bool HasPlacement(string format) => Mentions(format, "rew") || Mentions(format, "inter");

    private static bool Mentions(string format, string clue) =>
        format.Contains(clue, StringComparison.OrdinalIgnoreCase);
}
