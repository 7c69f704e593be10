/*
 * Passes remote values through three stages: served by the settings, fetched, then active. Fetch
 * copies the first to the second and Activate moves that to the third, so GetText shows nothing
 * new until both have run in that order. Answers go through the Mailbox and arrive in a later
 * frame.
 */
namespace Lull.Game.Services.Local;

/// <summary>Serves the remote values of the settings, whenever the device is online.</summary>
internal sealed class LocalRemoteConfig(Dictionary<string, string> served, Mailbox mail) : IRemoteConfig
{
    private IReadOnlyDictionary<string, string> fallbacks = new Dictionary<string, string>();
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public void CheckDependencies(Action<DependencyStatus> done) => mail.Post(() => done(DependencyStatus.Available));

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action done)
    {
        fallbacks = defaults;
        mail.Post(done);
    }

    public void Fetch(TimeSpan cacheAge, Action<bool> done) =>
        mail.Post(() =>
        {
            // Connectivity is checked on delivery, not when Fetch is called. Offline, the values
            // fetched earlier are kept.
            if (Device.IsOnline)
                fetched = new(served);
            done(Device.IsOnline);
        });

    public void Activate(Action done)
    {
        // Takes effect at once, before done is called. A later Fetch replaces the fetched
        // dictionary instead of changing it, so the active values hold until the next Activate.
        active = fetched;
        mail.Post(done);
    }

    /// <summary>
    /// An active value that is empty text still wins over the fallback, since only a missing key
    /// falls through.
    /// </summary>
    public string GetText(string key) => active.GetValueOrDefault(key) ?? fallbacks.GetValueOrDefault(key) ?? "";
}
