namespace Lull.Game.Services;

/// <summary>Shows the consent form where one is required, and forwards the answer to the measurement service.</summary>
public sealed class ConsentManager : Component
{
    private static readonly int[] PurposesForPersonalisedAds = [1, 2, 3, 4, 7, 9, 10];
    private static readonly int[] PurposesForPlainAds = [1, 2, 7, 9, 10];

    public bool isTestMode;

    /// <summary>'1' grants and '0' denies; until one of them is decided it denies too.</summary>
    private char ispersonlizd;

    /// <summary>Forgets every stored preference, the answer to the form among them.</summary>
    public void Restart() => Prefs.DeleteAll();

    public void LoadForm() => Outside.Consent.LoadForm(OnLoadConsentForm);

    public void OnDismissForm(string? error)
    {
        if (error is not null)
            return;
        Log.Info("OnDismissForm");
        var consents = Prefs.GetText(IConsentService.PurposesKey);
        if (consents != "")
            Forward(consents);
        LoadForm();
    }

    protected override void OnStart()
    {
        string[] testDevices = isTestMode ? ["", Outside.Settings.Consent.TestDevice] : [""];
        Outside.Consent.Update(new(DebugInsideEea: true, testDevices, IsUnderAge: false), OnConsentInfoUpdated);
    }

    private void OnConsentInfoUpdated(string? error)
    {
        if (error is null && Outside.Consent.IsFormAvailable)
            LoadForm();
    }

    private void OnLoadConsentForm(IConsentForm? form, string? error)
    {
        if (error is null && Outside.Consent.Status == ConsentStatus.Required)
            form?.Show(OnDismissForm);
    }

    private void Forward(string consents)
    {
        foreach (var consent in consents)
            Log.Info(consent.ToString());

        bool IsGiven(int purpose) => purpose <= consents.Length && consents[purpose - 1] == '1';
        if (PurposesForPersonalisedAds.All(IsGiven))
            ispersonlizd = '1';
        else if (PurposesForPlainAds.All(IsGiven))
            ispersonlizd = '0';
        RemoteConfigManager.Instance?.SendConsentDetail(ispersonlizd);
    }
}
