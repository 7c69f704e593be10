/*
 * Shows the rating prompt when CheckRateusPanel is called, and ends it in one of two ways: a star
 * or a refusal. Both run Close, which hides the prompt and restores the sound, and RecordAnswer,
 * which restarts the ad timers and stores the answer that IsAnswered reads. A refusal does both at
 * once; a star is recorded at once but closes after a delay.
 */
namespace Lull.Game.Shell;

/// <summary>Asks the player for a rating, once ever, in place of their first ad break.</summary>
public sealed class RateUsPanel : Component
{
    private const string AnsweredKey = "RateUs";
    private const int FewestStarsForStore = 4;
    private const float CloseDelaySeconds = 0.2f;

    public required SceneObject rateusPanel;

    /// <summary>The lit stars, from the left.</summary>
    public required SceneObject[] starImages;

    /// <summary>The animator of the refuse button.</summary>
    public required Animator nothanksgb;

    /// <summary>From a good rating to the store page.</summary>
    public float delayInSeconds = 0.15f;

    public static RateUsPanel? inst => Live<RateUsPanel>.Instance;

    public static bool IsAnswered => Prefs.GetInt(AnsweredKey) != 0;

    public int selectedStars { get; private set; }

    public void CheckRateusPanel()
    {
        if (IsAnswered)
        {
            ForAdTimer.instance?.count += 1;
            return;
        }
        if (UserInactivityChecker.instance is not null)
            AdCaller._inst?.isAdPanelOPen = true;
        rateusPanel.Active = true;
        Mixer.Volume = 0;
        BigBanner.instance?.bannerBigBannerHide();
    }

    public void OnStarClick(int stars)
    {
        selectedStars = stars;
        for (var i = 0; i < starImages.Length; i++)
            starImages[i].Active = i < stars;
        // From 4 stars up the store opens as well; at the default 0.15 s that comes before the
        // panel closes at 0.2 s.
        if (stars >= FewestStarsForStore)
            After(delayInSeconds, Outside.OpenStorePage);
        After(CloseDelaySeconds, Close);
        RecordAnswer();
    }

    public void nothanksFun()
    {
        AdCaller._inst?.isAdPanelOPen = false;
        Close();
        RecordAnswer();
    }

    protected override void OnCreated()
    {
        if (Live<RateUsPanel>.PublishOrDestroy(this))
            Owner.KeepAcrossScenes();
    }

    private static void RecordAnswer()
    {
        // Also clears israteus and isadshow; until then RestartOnTouch ignores touches and the
        // count towards the next break stands still.
        UserInactivityChecker.instance?.Resettime1();
        ForAdTimer.instance?.ResetTimer();
        Prefs.SetInt(AnsweredKey, 1);
    }

    private void Close()
    {
        rateusPanel.Active = false;
        Mixer.Volume = 1;
        nothanksgb.Rebind();
        UserInactivityChecker.instance?.count += 1;
        ForAdTimer.instance?.count += 1;
    }
}
