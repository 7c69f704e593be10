namespace Lull.Game.Shell;

/// <summary>Lives for the whole run and frames every scene.</summary>
public sealed class Gamemanager : Component
{
    /// <summary>Interstitials closed in this run.</summary>
    public static int interstitialCount;

    /// <summary>A "game_started" has been sent for this entry into a toy.</summary>
    public static bool isEnteredInGame;

    /// <summary>The ad break may start without waiting for a natural break in the toy.</summary>
    public bool inGameAd = true;

    static Gamemanager() => GameLoop.OnReset(() => (interstitialCount, isEnteredInGame) = (0, false));

    public static Gamemanager? instance => Live<Gamemanager>.Instance;

    /// <summary>Tells the attribution service of the 5th, 10th and 15th interstitial of the run.</summary>
    public void CheckTheInterstitial()
    {
        if (Outside.Settings.Attribution.ForInterstitial(interstitialCount) is { } token)
            Outside.Attribution.Track(token, []);
    }

    protected override void OnCreated()
    {
        if (Live<Gamemanager>.PublishOrDestroy(this))
            Owner.KeepAcrossScenes();
    }
}
