namespace Lull.Game.Services;

/// <summary>What the measurement service may store or use.</summary>
public enum ConsentType
{
    AnalyticsStorage,
    AdStorage,
    AdUserData,
    AdPersonalisation,
}

/// <summary>The service that takes events with typed parameters, under the player's consent.</summary>
public interface IMeasurement
{
    void SetCollection(bool isOn);

    void SetUserProperty(string name, string value);

    void SetConsent(IReadOnlyDictionary<ConsentType, bool> isGranted);

    void Report(string name, EventParameters parameters);
}
