namespace Lull.Game.Services.Local;

/// <summary>A banner or rectangle as the screen sees it, whichever network it belongs to.</summary>
internal interface IHouseView
{
    HouseAd Ad { get; }
    AdPosition Position { get; }
    bool IsVisible { get; }

    void Tap();
}

/// <summary>A placeholder banner or rectangle. It never refreshes, so it earns once: when it is first seen.</summary>
internal sealed class HouseView<TPaid>(HouseAd ad, AdSettings settings, AdSpace space, TPaid revenue)
    : IAdView<TPaid>,
        IHouseView
{
    private bool isLoaded;
    private bool isWanted;
    private bool isDestroyed;
    private bool hasEarned;

    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? Opened;
    public event Action<TPaid>? Paid;

    public HouseAd Ad => ad;
    public AdPosition Position { get; set; }
    public bool IsVisible => isLoaded && isWanted && !settings.FailsToShow;

    public void Load() => space.Mail.Post(FinishLoading);

    public void Show()
    {
        isWanted = true;
        EarnIfSeen();
    }

    public void Hide() => isWanted = false;

    public void Destroy()
    {
        (isDestroyed, isLoaded) = (true, false);
        space.Remove(this);
    }

    /// <summary>Opens only for a listener: otherwise the return from it would pass for a return to the app.</summary>
    public void Tap()
    {
        if (Opened is not null)
            space.TryCover(new Showing(ad, Opened));
    }

    private void FinishLoading()
    {
        if (isDestroyed || isLoaded)
            return;
        if (settings.FailsToLoad || !Device.IsOnline)
        {
            LoadFailed?.Invoke("No advertisement is available.");
            return;
        }
        isLoaded = true;
        space.Add(this);
        Loaded?.Invoke();
        EarnIfSeen();
    }

    private void EarnIfSeen()
    {
        if (hasEarned || !IsVisible)
            return;
        hasEarned = true;
        space.Mail.Post(() => Paid?.Invoke(revenue));
    }
}
