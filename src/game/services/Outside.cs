namespace Lull.Game.Services;

/// <summary>The one place where the game reaches the outside services, and where real ones would be plugged in.</summary>
public static class Outside
{
    private static LocalServices? local;

    static Outside() => GameLoop.OnReset(() => local = null);

    /// <summary>The stand-ins themselves, for whoever wants to read the event log or see which ad is on screen.</summary>
    public static LocalServices Local => local ??= new LocalServices(new ServiceSettings(), dataFolder: null);

    public static ServiceSettings Settings => Local.Settings;
    public static IEventAnalytics Events => Local.Analytics;
    public static IAttribution Attribution => Local.Analytics;
    public static IMeasurement Measurement => Local.Analytics;
    public static IDesignAnalytics DesignEvents => Local.Analytics;
    public static IRemoteConfig RemoteConfig => Local.RemoteConfig;
    public static IFirstNetwork FirstNetwork => Local.FirstNetwork;
    public static ISecondNetwork SecondNetwork => Local.SecondNetwork;
    public static IConsentService Consent => Local.Consent;
    public static IPinger Pinger => Local.Pinger;

    /// <summary>
    /// Call once, before the first scene. Without <paramref name="settings"/> they are read from services.json in the
    /// data folder; without a folder nothing touches the disk.
    /// </summary>
    public static void Connect(string? dataFolder, ServiceSettings? settings = null)
    {
        settings ??= dataFolder is null ? new ServiceSettings() : SettingsFile.Read(dataFolder);
        settings.Device.Apply();
        local = new LocalServices(settings, dataFolder);
    }

    public static void OpenPrivacyPage()
    {
        if (Settings.Links.Privacy is { } address)
            Device.OpenLink(address);
        else if (Local.DataFolder is { } folder)
            PrivacyPage.Open(folder);
    }

    public static void OpenStorePage()
    {
        if (Settings.Links.Store is { } address)
            Device.OpenLink(address);
    }
}
