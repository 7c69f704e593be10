namespace Lull.Game.Services.Local;

/// <summary>Asks for consent until the player has answered once, and keeps the answer with the preferences.</summary>
internal sealed class LocalConsent(ConsentSettings settings, Mailbox mail) : IConsentService, IConsentForm
{
    private const string Offline = "The device is offline.";

    private bool isUpdated;
    private Action<string?>? onDismissed;

    /// <summary>The form's picture, once the first scene has been built.</summary>
    public SceneObject? Form { get; set; }

    public bool IsFormAvailable => isUpdated && settings.Required;

    public ConsentStatus Status =>
        !isUpdated ? ConsentStatus.Unknown
        : !settings.Required ? ConsentStatus.NotRequired
        : Prefs.GetText(IConsentService.PurposesKey) == "" ? ConsentStatus.Required
        : ConsentStatus.Obtained;

    public void Update(ConsentRequest request, Action<string?> done) =>
        mail.Post(() =>
        {
            isUpdated |= Device.IsOnline;
            done(Device.IsOnline ? null : Offline);
        });

    public void LoadForm(Action<IConsentForm?, string?> done) =>
        mail.Post(() => done(Device.IsOnline ? this : null, Device.IsOnline ? null : Offline));

    public void Show(Action<string?> dismissed)
    {
        onDismissed = dismissed;
        Form?.Active = true;
    }

    public void Accept() => Answer("11111111111");

    /// <summary>Every purpose but those that build and use a profile.</summary>
    public void Limit() => Answer("11000010110");

    public void Refuse() => Answer("00000000000");

    private void Answer(string purposes)
    {
        Prefs.SetText(IConsentService.PurposesKey, purposes);
        Prefs.SetInt("IABTCF_gdprApplies", 1);
        Form?.Active = false;
        if (onDismissed is { } dismissed)
            mail.Post(() => dismissed(null));
        onDismissed = null;
    }
}
