/*
 * Runs one full-screen advertisement through loading, showing and closing. Load posts
 * FinishLoading, which sets CanShow and raises Loaded or LoadFailed; Show then claims the screen
 * from AdSpace, which posts OnOpened and, when the card is closed, the later events.
 */
namespace Lull.Game.Services.Local;

/// <summary>A placeholder interstitial, video or app-open advertisement, which earns as it opens.</summary>
internal sealed class HouseFullScreenAd<TPaid>(HouseAd ad, AdSettings settings, AdSpace space, TPaid revenue)
    : IFullScreenAd<TPaid>
{
    private bool isLoading;

    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? Opened;
    public event Action? ShowFailed;
    public event Action<TPaid>? Paid;
    public event Action? Rewarded;
    public event Action? Closed;

    public bool CanShow { get; private set; }

    public void Load()
    {
        isLoading = true;
        space.Mail.Post(FinishLoading);
    }

    public void Show()
    {
        // TryCover stands last because it claims the screen. Rewarded and Closed are handed over
        // as they are now, so listeners must be attached before Show.
        var isShown = CanShow && !settings.FailsToShow && space.TryCover(new Showing(ad, OnOpened, Rewarded, Closed));
        // The load is spent even when showing fails, so Load is needed before another try.
        CanShow = false;
        if (!isShown)
            space.Mail.Post(() => ShowFailed?.Invoke());
    }

    public void Destroy() => CanShow = isLoading = false;

    private void FinishLoading()
    {
        // Destroy clears the flag, which silences a load still in the post. Two Loads before
        // delivery likewise raise one result.
        if (!isLoading)
            return;
        isLoading = false;
        CanShow = !settings.FailsToLoad && Device.IsOnline;
        if (CanShow)
            Loaded?.Invoke();
        else
            LoadFailed?.Invoke("No advertisement is available.");
    }

    private void OnOpened()
    {
        Opened?.Invoke();
        Paid?.Invoke(revenue);
    }
}
