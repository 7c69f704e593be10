/*
 * Takes the run from start-up to the remote values through a chain of callbacks. OnCreated
 * publishes the component and checks the dependencies; if they are available, Initialise runs
 * after the start delay and turns measurement on, then Fetch, Activate and GetRemoteData each
 * start when the step before has answered. The values land in static fields, so readers need no
 * instance. A failed check or fetch ends the chain and leaves those fields as they were.
 */
namespace Lull.Game.Services;

/// <summary>Starts the measurement service and fetches the remote values, once a run. Nothing waits for either.</summary>
public sealed partial class RemoteConfigManager : Component
{
    private const float StartDelaySeconds = 4;

    private readonly Dictionary<ConsentType, bool> consentdata = [];

    public static RemoteConfigManager? Instance => Live<RemoteConfigManager>.Instance;

    public bool _measurementInitialized { get; private set; }

    /// <summary>Dropped until the measurement service has started.</summary>
    public void ReportEvent(string eventName)
    {
        // Logged ahead of the check and with the flag in front, so a dropped event still shows up
        // in the log.
        Log.Info($"{_measurementInitialized} {eventName}");
        if (_measurementInitialized)
            Outside.Measurement.Report(eventName, []);
    }

    /// <inheritdoc cref="ReportEvent(string)"/>
    public void ReportEvent(string eventName, string parameterName, string parameterValue)
    {
        if (_measurementInitialized)
            Outside.Measurement.Report(eventName, new() { { parameterName, parameterValue } });
    }

    /// <summary>'1' grants every kind of consent; anything else denies them all.</summary>
    public void SendConsentDetail(char personalisation)
    {
        foreach (var type in Enum.GetValues<ConsentType>())
            consentdata[type] = personalisation == '1';
        Outside.Measurement.SetConsent(consentdata);
    }

    protected override void OnCreated()
    {
        // A second instance stops here, so the check and the fetch are not started again.
        if (!Live<RemoteConfigManager>.TryPublish(this))
            return;
        Owner.KeepAcrossScenes();
        Outside.RemoteConfig.CheckDependencies(status =>
        {
            if (status == DependencyStatus.Available)
                Run(delay());
            else
                Log.Info($"Could not resolve the measurement service's dependencies: {status}");
        });
    }

    private IEnumerable<Wait> delay()
    {
        yield return Wait.Seconds(StartDelaySeconds);
        Quietly.Try(Initialise);
    }

    private void Initialise()
    {
        Outside.Measurement.SetCollection(true);
        Outside.Measurement.SetUserProperty("sign_up_method", "Default");
        _measurementInitialized = true;
        // No defaults are handed over, so a key that the service lacks reads as empty text. Switch
        // takes that for false, but for "bgSel" long.Parse throws and the copying ends there.
        Outside.RemoteConfig.SetDefaults(new Dictionary<string, string>(), Fetch);
    }

    private static void Fetch()
    {
        Log.Info("Fetching data...");
        Outside.RemoteConfig.Fetch(
            TimeSpan.Zero,
            succeeded =>
            {
                if (succeeded)
                    Outside.RemoteConfig.Activate(GetRemoteData);
            }
        );
    }
}
