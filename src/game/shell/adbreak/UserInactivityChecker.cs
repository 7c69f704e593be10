namespace Lull.Game.Shell;

/// <summary>
/// Paces interstitials during play: counts, waits for a natural break in toys that have them, shows a countdown, asks
/// for the ad, and starts again at the player's next touch. The very first break asks for a rating instead.
/// </summary>
public sealed class UserInactivityChecker : Component
{
    public const float CountdownSeconds = 2;
    private const float TimeAfterEarlyVideo = 30;

    /// <summary>The countdown, with its title and labels.</summary>
    public required SceneObject _panel;

    /// <summary>Seconds to the first interstitial; the later ones go by the remote values.</summary>
    public float timerset = 40;

    public float time;

    /// <summary>The break has come, and counting waits for a touch.</summary>
    public bool isadshow;

    /// <summary>The rating prompt is up.</summary>
    public bool israteus;

    /// <summary>Breaks so far.</summary>
    public int count;

    /// <summary>Held short of the countdown until <see cref="OnLvlComplete"/>.</summary>
    public bool isPause;

    /// <summary>This cycle has had its hold.</summary>
    public bool ShowAd;

    public static UserInactivityChecker? instance => Live<UserInactivityChecker>.Instance;

    private static bool HasHadInterstitial => Prefs.GetInt("OneTime") != 0;
    private static bool HasEnteredToy => Prefs.GetInt("IsMainMenu") == 1;

    private static bool IsInterstitialReady =>
        AdsManager.instance?.HasInterstitial() == true || SecondNetwork._instance?.HasInterstialAvaible() == true;

    private static float RemoteThreshold =>
        DateCheck.instance is { isRetainedUser: true }
            ? RemoteConfigManager.remoteTimeRetainedUser
            : RemoteConfigManager.remoteTime;

    private bool IsRatingDue => !RateUsPanel.IsAnswered && count == 0;

    /// <summary>A toy has come to a natural break. Calling it more often than needed does no harm.</summary>
    public void OnLvlComplete() => isPause = false;

    /// <summary>A rewarded video has ended.</summary>
    public void Resettime()
    {
        EndBreak();
        if (time > 0 && time <= RemoteConfigManager.meanTime)
            time = TimeAfterEarlyVideo;
    }

    public void Resettime1()
    {
        EndBreak();
        time = 0;
    }

    public void ResetTimer()
    {
        if (!AdsIds.NoAds)
            _panel.Active = isPause = ShowAd = false;
    }

    public void CallInterstitial()
    {
        if (!AdsIds.NoAds)
            AdCaller.callads2();
    }

    protected override void OnStart() => Live<UserInactivityChecker>.PublishOrDestroy(this);

    protected override void OnFrame()
    {
        if (Gamemanager.instance is not { inGameAd: var mayInterrupt })
            return;
        RestartOnTouch();
        if (!IsInterstitialReady)
            CheckTheAd(mayInterrupt);
        if (mayInterrupt || _panel.Active)
            isPause = false;
        if (isPause || isadshow)
            return;

        time += Clock.Delta;
        var threshold = HasHadInterstitial ? RemoteThreshold : timerset;
        if (!mayInterrupt && !_panel.Active && !ShowAd && IsNear(threshold))
            Hold();
        else if (!Device.IsOnline)
            StandDown();
        else if (!HasEnteredToy)
            time = 0;
        else if (HasHadInterstitial)
            RunLaterBreak(threshold);
        else
            RunFirstBreak();
    }

    private static void BlockToys(bool isBlocked) => AdCaller._inst?.isAdPanelOPen = isBlocked;

    private bool IsNear(float threshold) => time >= threshold - CountdownSeconds;

    private void RestartOnTouch()
    {
        if (!isadshow || israteus || Touches.First is not { Phase: TouchPhase.Began or TouchPhase.Moved })
            return;
        (time, isadshow) = (0, false);
        BlockToys(false);
    }

    /// <summary>With no interstitial to show only the rating prompt is worth counting for, and it comes twice as soon.</summary>
    private void CheckTheAd(bool mayInterrupt)
    {
        if (RateUsPanel.IsAnswered)
        {
            Resettime1();
            return;
        }
        if (isPause || isadshow)
            return;
        time += Clock.Delta;
        if (!mayInterrupt && !ShowAd && !HasHadInterstitial && IsNear(timerset))
            Hold();
        else if (!HasEnteredToy)
            time = 0;
        else if (IsNear(timerset) && IsRatingDue)
            AskForRating();
    }

    private void RunFirstBreak()
    {
        if (!IsNear(timerset))
            return;
        if (IsRatingDue)
            AskForRating();
        else
            ShowCountdown();

        if (time < timerset)
            return;
        isadshow = true;
        count++;
        if (israteus)
            return;
        CallInterstitial();
        _panel.Active = isPause = false;
        Prefs.SetInt("OneTime", 1);
    }

    private void RunLaterBreak(float threshold)
    {
        if (!IsNear(threshold))
            return;
        ShowCountdown();

        if (time < threshold)
            return;
        isadshow = true;
        count++;
        CallInterstitial();
        _panel.Active = ShowAd = false;
    }

    private void Hold() => isPause = ShowAd = true;

    private void ShowCountdown()
    {
        israteus = false;
        BlockToys(true);
        _panel.Active = true;
    }

    private void AskForRating()
    {
        israteus = isadshow = true;
        BlockToys(true);
        RateUsPanel.inst?.CheckRateusPanel();
        ShowAd = false;
    }

    private void StandDown()
    {
        BlockToys(false);
        _panel.Active = false;
        time = 0;
    }

    private void EndBreak()
    {
        _panel.Active = isadshow = israteus = isPause = ShowAd = false;
        BlockToys(false);
    }
}
