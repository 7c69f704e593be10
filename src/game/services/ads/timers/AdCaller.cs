using System.Globalization;

namespace Lull.Game.Services;

/// <summary>The gate that every interstitial passes, the flag that tells toys to ignore touches, and the revenue sum.</summary>
public sealed class AdCaller : Component
{
    private const string RevenueKey = "revenue_add";

    /// <summary>The countdown or the rating prompt is up, and toys ignore touches.</summary>
    public bool isAdPanelOPen;

    /// <summary>Seconds that <see cref="callads"/> keeps between interstitials.</summary>
    public float time;

    public float remoteTakeTime;

    private float _timeTake;
    private bool isShowAd = true;

    public static AdCaller? _inst => Live<AdCaller>.Instance;

    public static void callads2()
    {
        if (!AdsIds.NoAds && Device.IsOnline)
            AdsManager.instance?.ShowInterstitial();
    }

    /// <summary>Like <see cref="callads2"/>, but no more often than every <see cref="time"/> seconds.</summary>
    public void callads()
    {
        if (!isShowAd)
        {
            Log.Info("wait 30 sec for ad");
            return;
        }
        callads2();
        Log.Info("show int ad");
        CloseGate();
    }

    public void ShowAds(bool show)
    {
        if (show)
            Quietly.Try(callads2);
    }

    public void resetTimer()
    {
        time = _timeTake;
        CloseGate();
    }

    public void ChangeTimeFromRemote() => time = _timeTake = remoteTakeTime;

    public void TimeCounterForAd() => isShowAd = true;

    /// <summary>Adds an impression's US dollars to a stored sum, which is reported and emptied when it is large enough.</summary>
    public void CheckTheRevenue(double revenue)
    {
        Log.Info($"RevenueAds:{revenue}");
        var sum = StoredRevenue() + revenue;
        Log.Info($"RevenueAds!:{sum}");
        Log.Info($"RevenueAds!:{sum}:{RemoteConfigManager.revenue_maxValue}");
        if (sum >= RemoteConfigManager.revenue_maxValue)
        {
            Outside.Measurement.Report("custom_ad_impression", new() { { "value", sum }, { "currency", "USD" } });
            EventAnalytics.inst?.ReportEvent("custom_ad_impression", sum.ToString(CultureInfo.CurrentCulture));
            sum = 0;
        }
        Prefs.SetText(RevenueKey, sum.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnCreated()
    {
        if (!Live<AdCaller>.TryPublish(this))
            return;
        _timeTake = time;
        Device.StaysAwake = true;
    }

    private static double StoredRevenue() =>
        double.TryParse(Prefs.GetText(RevenueKey), NumberStyles.Float, CultureInfo.InvariantCulture, out var stored)
        && double.IsFinite(stored)
            ? stored
            : 0;

    private void CloseGate()
    {
        isShowAd = false;
        After(time, TimeCounterForAd);
    }
}
