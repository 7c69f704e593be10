namespace Lull.Game.Services;

/// <summary>An interstitial, a rewarded video or an app-open advertisement. One load is good for one showing.</summary>
public interface IFullScreenAd<out TPaid>
{
    event Action? Loaded;
    event Action<string>? LoadFailed;
    event Action? Opened;
    event Action? ShowFailed;
    event Action<TPaid>? Paid;

    /// <summary>A rewarded video was watched to its end; <see cref="Closed"/> follows.</summary>
    event Action? Rewarded;

    event Action? Closed;

    bool CanShow { get; }

    void Load();

    void Show();

    void Destroy();
}
