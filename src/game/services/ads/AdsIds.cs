namespace Lull.Game.Services;

/// <summary>Keeps the advertising networks off small devices, by three stored switches that are never cleared.</summary>
public sealed class AdsIds : Component
{
    private const int MostMegabytesForNoAds = 1028;
    private const int MostMegabytesForOneNetwork = 2050;

    public static AdsIds? instance => Live<AdsIds>.Instance;

    /// <summary>No interstitial, app-open advertisement or rectangle.</summary>
    public static bool NoAds => Prefs.GetInt("NoAds") == 1;

    /// <summary>The second network is never started.</summary>
    public static bool AdsStop => Prefs.GetInt("AdsStop") == 1;

    /// <summary>The first network is never started.</summary>
    public static bool FirstAdStop => Prefs.GetInt("FirstAdStop") != 0;

    protected override void OnCreated()
    {
        if (Device.MemoryMegabytes <= MostMegabytesForNoAds)
        {
            Prefs.SetInt("NoAds", 1);
            Prefs.SetInt("AdsStop", 1);
        }
        if (Device.MemoryMegabytes <= MostMegabytesForOneNetwork)
            Prefs.SetInt("FirstAdStop", 1);
        if (Live<AdsIds>.PublishOrDestroy(this))
            Owner.KeepAcrossScenes();
    }
}
