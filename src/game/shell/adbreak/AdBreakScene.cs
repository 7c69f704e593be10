namespace Lull.Game.Shell;

/// <summary>The countdown to an ad break and the rating prompt.</summary>
public static class AdBreakScene
{
    /// <summary>Adds the ad-break timer with its countdown, inactive.</summary>
    public static SceneObject AddTimer(Scene scene)
    {
        var timer = scene.Add("DefaultAdCaller").KeepAcrossScenes().Inactive();
        // Ahead of the toys, so that the touch which ends a break is already theirs.
        return timer.With(new UserInactivityChecker { _panel = timer.Add("Countdown").Inactive(), UpdateOrder = -50 });
    }

    public static void AddRatingPrompt(Scene scene)
    {
        var root = scene.Add("RateUsPanel");
        root.With(new RateUsPanel { rateusPanel = root.Add("Rating Prompt").Inactive(), starImages = [] });
    }
}
