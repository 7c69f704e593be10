namespace Lull.Game.Services.Local;

/// <summary>A stand-in for every outside service. Nothing that they are given leaves the machine.</summary>
public sealed class LocalServices
{
    public LocalServices(ServiceSettings settings, string? dataFolder)
    {
        (Settings, DataFolder) = (settings, dataFolder);
        Log = new EventLog(dataFolder);
        Ads = new AdSpace(Mail);
        Analytics = new LocalAnalytics(Log);
        RemoteConfig = new LocalRemoteConfig(settings.Remote, Mail);
        FirstNetwork = new LocalFirstNetwork(settings.FirstNetwork, Ads);
        SecondNetwork = new LocalSecondNetwork(settings.SecondNetwork, Ads);
        Consent = new LocalConsent(settings.Consent, Mail);
        Pinger = new LocalPinger(Mail);
    }

    public ServiceSettings Settings { get; }

    /// <summary>What the four analytics services were sent.</summary>
    public EventLog Log { get; }

    /// <summary>Which advertisements are on screen.</summary>
    public AdSpace Ads { get; }

    internal string? DataFolder { get; }
    internal Mailbox Mail { get; } = new();
    internal LocalAnalytics Analytics { get; }
    internal LocalRemoteConfig RemoteConfig { get; }
    internal LocalFirstNetwork FirstNetwork { get; }
    internal LocalSecondNetwork SecondNetwork { get; }
    internal LocalConsent Consent { get; }
    internal LocalPinger Pinger { get; }
}
