namespace Lull.Game.Services;

/// <summary>Where on the screen a banner or a rectangle is asked for.</summary>
public enum AdPosition
{
    BottomCentre,
    TopCentre,
}

/// <summary>A banner or a medium rectangle. <typeparamref name="TPaid"/> is its network's record of revenue.</summary>
public interface IAdView<out TPaid>
{
    event Action? Loaded;
    event Action<string>? LoadFailed;

    /// <summary>The player tapped it, and its content now covers the game.</summary>
    event Action? Opened;

    event Action<TPaid>? Paid;

    AdPosition Position { get; set; }

    void Load();

    void Show();

    void Hide();

    void Destroy();
}
