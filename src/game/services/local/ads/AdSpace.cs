namespace Lull.Game.Services.Local;

/// <summary>The places on the screen that both stand-in networks share, and what is in each.</summary>
public sealed class AdSpace
{
    private readonly List<IHouseView> views = [];

    internal AdSpace(Mailbox mail) => Mail = mail;

    public HouseAd? Banner => Visible(AdFormat.Banner)?.Ad;
    public HouseAd? Rectangle => Visible(AdFormat.Rectangle)?.Ad;
    public HouseAd? FullScreen => Showing?.Ad;

    internal Mailbox Mail { get; }
    internal Showing? Showing { get; private set; }

    internal void Add(IHouseView view) => views.Add(view);

    internal void Remove(IHouseView view) => views.Remove(view);

    internal IHouseView? Visible(AdFormat format)
    {
        foreach (var view in views)
            if (view.IsVisible && view.Ad.Format == format)
                return view;
        return null;
    }

    /// <summary>Takes the whole screen, unless another advertisement has it.</summary>
    internal bool TryCover(Showing showing)
    {
        if (Showing is not null)
            return false;
        Showing = showing;
        Mail.Post(() => GameLoop.SetFocus(false));
        Mail.Post(showing.OnOpened);
        return true;
    }

    internal void Uncover(bool wasWatchedToEnd)
    {
        if (Showing is not { } ended)
            return;
        Showing = null;
        if (wasWatchedToEnd && ended.OnRewarded is not null)
            Mail.Post(ended.OnRewarded);
        if (ended.OnClosed is not null)
            Mail.Post(ended.OnClosed);
        Mail.Post(() => GameLoop.SetFocus(true));
    }
}

/// <summary>One turn of an advertisement on the whole screen, and whom to tell how it goes.</summary>
internal sealed record Showing(HouseAd Ad, Action OnOpened, Action? OnRewarded = null, Action? OnClosed = null);
