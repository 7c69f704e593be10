namespace Lull.Game.Services;

/// <summary>Whether the device has what the measurement and remote configuration services need.</summary>
public enum DependencyStatus
{
    Unavailable,
    Available,
}

/// <summary>The service that holds values which can be changed without a new release. It answers in a later frame.</summary>
public interface IRemoteConfig
{
    void CheckDependencies(Action<DependencyStatus> done);

    void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action done);

    /// <summary>Fetches values no older than <paramref name="cacheAge"/> and tells whether that succeeded.</summary>
    void Fetch(TimeSpan cacheAge, Action<bool> done);

    void Activate(Action done);

    /// <summary>An activated value; empty for a key that the service does not hold.</summary>
    string GetText(string key);
}
