namespace Lull.Game.Services;

/// <summary>Whether the player still has to be asked.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>What the consent service is told about the player and the device.</summary>
public sealed record ConsentRequest(bool DebugInsideEea, IReadOnlyList<string> TestDevices, bool IsUnderAge);

/// <summary>The service that knows where consent is needed and has the form for it. It answers in a later frame.</summary>
public interface IConsentService
{
    /// <summary>The preference that the form writes: a '0' or '1' for each purpose, purpose 1 first.</summary>
    const string PurposesKey = "IABTCF_PurposeConsents";

    ConsentStatus Status { get; }
    bool IsFormAvailable { get; }

    /// <summary>Answers with an error, or with null.</summary>
    void Update(ConsentRequest request, Action<string?> done);

    /// <summary>Answers with the form, or with an error.</summary>
    void LoadForm(Action<IConsentForm?, string?> done);
}

/// <summary>A loaded consent form.</summary>
public interface IConsentForm
{
    /// <summary>Answers, once the form is dismissed, with an error or with null.</summary>
    void Show(Action<string?> dismissed);
}
