/*
 * Checks the timers that decide when a break with an interstitial comes. After the launch one of
 * two is armed, chosen by the remote values: UserInactivityChecker breaks into play after a
 * countdown, while ForAdTimer waits until the player leaves for the menu. The tests open a toy,
 * since time in the menu does not count, and measure how long the rating prompt, the countdown and
 * the ad take to appear. The ad panel being open stands for the toy being held.
 */
namespace Lull.Game.Tests.Services;

public sealed class AdTimerTests : ServicesTest
{
    private const string NoInterstitials = """
        { "firstNetwork": { "interstitial": { "failsToLoad": true } },
          "secondNetwork": { "interstitial": { "failsToLoad": true } } }
        """;

    /// <summary>
    /// Valid only once this timer has been armed, about 6.2 seconds after the launch; before that
    /// the instance is null.
    /// </summary>
    private static UserInactivityChecker Timer => UserInactivityChecker.instance!;
    private bool IsCountingDown => Player.Sees("Countdown");

    /// <summary>
    /// Offline the remote value does not arrive, so the second row gets the same timer as the row
    /// without any value.
    /// </summary>
    [Theory]
    [InlineData("""{ "remote": { "adcall": "yes" } }""", true)]
    [InlineData("""{ "remote": { "adcall": "yes" }, "device": { "online": false } }""", false)]
    [InlineData("{}", false)]
    public void One_timer_is_armed_after_the_remote_values_have_had_their_chance(string settings, bool isHomeArm)
    {
        Launch(settings);
        Until(() => ForAdTimer.instance is not null || UserInactivityChecker.instance is not null);
        Assert.Equal(6.2, Clock.Now, 0.1);
        // Gives the other timer time to appear as well, which the check below would then catch.
        Player.Wait(5);
        Assert.Equal(
            (isHomeArm, !isHomeArm),
            (ForAdTimer.instance is not null, UserInactivityChecker.instance is not null)
        );
    }

    [Fact]
    public void A_new_player_gets_the_rating_prompt_then_a_first_break_then_breaks_by_the_remote_value()
    {
        Launch("""{ "remote": { "timer": 25 } }""");
        Player.Wait(60);
        // A minute in the menu has not moved the timer; it runs in a toy.
        Assert.Equal(0, Timer.time);

        Player.Open(FreeToy);
        Assert.Equal(38, Until(() => Player.Sees("Rating Prompt")), 0.1);
        Assert.Equal((true, 0), (Toy.IsAdPanelOpen, Mixer.Volume));
        Player.Wait(5);
        Player.Tap("Rate No Thanks");
        Assert.Equal((false, 1, 1), (Toy.IsAdPanelOpen, Mixer.Volume, Prefs.GetInt("RateUs")));

        // With the 2 seconds of countdown this makes 40. The remote value of 25 is not used for
        // the first break, only for the one after it.
        Assert.Equal(38, Until(() => IsCountingDown), 0.3);
        Player.Tap(Screen.Centre);
        // A tap does not cut the countdown short.
        Assert.True(Toy.IsAdPanelOpen);
        Assert.Equal(2, Until(() => Ads.FullScreen is not null), 0.3);
        CloseAd();

        Player.Wait(60);
        // After the ad the panel stays until the player taps, and the next cycle does not start
        // before that, however long it takes.
        Assert.Equal((false, true), (IsCountingDown, Toy.IsAdPanelOpen));
        Player.Tap(Screen.Centre);
        Assert.False(Toy.IsAdPanelOpen);
        Assert.Equal(25, Until(() => Ads.FullScreen is not null), 0.3);
    }

    [Fact]
    public void A_toy_with_natural_breaks_holds_the_timer_of_a_returning_player_until_the_next_one()
    {
        Prefs.SetText("LastActiveDate", "2001-01-01");
        PlayAsVeteran(ToyWithBreaks, """{ "remote": { "timer2": 12 } }""");
        Player.Wait(60);
        // The timer stops at 12 - 2 = 10, where the countdown would begin, and waits there for the
        // toy's break.
        Assert.Equal(10, Timer.time, 0.05);
        Assert.False(IsCountingDown || Toy.IsAdPanelOpen);

        Toy.NaturalBreak();
        Player.Frames(1);
        Assert.True(IsCountingDown);
        Assert.Equal(2, Until(() => Ads.FullScreen is not null), 0.1);
    }

    [Fact]
    public void Going_offline_takes_the_countdown_down()
    {
        PlayAsVeteran(FreeToy);
        Until(() => IsCountingDown);
        Device.IsOnline = false;
        Player.Frames(1);
        // The timer also goes back to zero, so the interrupted countdown is not resumed.
        Assert.Equal((false, false, 0), (IsCountingDown, Toy.IsAdPanelOpen, Timer.time));
    }

    /// <summary>
    /// At 15 seconds the video moves the timer to 30; at 25 it leaves it alone. The second row also
    /// shows that the timer does not run during the video.
    /// </summary>
    [Theory]
    [InlineData(15, 30)]
    [InlineData(25, 25)]
    public void A_video_early_in_the_cycle_moves_the_timer_on(float before, float after)
    {
        PlayAsVeteran(FreeToy);
        Until(() => Timer.time >= before);
        RewardedVideo.Show("UnlockItem", () => { });
        Until(() => EventsManager.RewardedCount == 1);
        Assert.Equal(after, Timer.time, 0.1);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Without_interstitials_only_the_rating_prompt_comes_and_twice_as_soon(int stars, bool opensStore)
    {
        Launch(NoInterstitials);
        Outside.Settings.Links.Store = "https://example.org/lull";
        var opened = new List<Uri>();
        Device.Browser = opened.Add;
        Player.Wait(5);
        Player.Open(FreeToy);
        // Half of the 38 seconds that the prompt takes when interstitials can be had.
        Assert.Equal(19, Until(() => Player.Sees("Rating Prompt")), 0.1);

        Player.Wait(0.5f);
        Player.Tap($"Rate Star {stars}");
        Assert.Equal(stars, RateUsPanel.inst!.starImages.Count(star => star.IsActiveInHierarchy));
        Player.Wait(0.25f);
        // Four stars open the store and three do not, but either answer closes the prompt.
        Assert.Equal((false, opensStore ? 1 : 0, 1), (Player.Sees("Rating Prompt"), opened.Count, Timer.count));

        Player.Wait(90);
        // With no interstitial to show, the timer stays at zero and no further break builds up.
        Assert.InRange(Timer.time, 0, 0.1);
    }

    [Theory]
    [InlineData(4096, AdNetwork.First)]
    [InlineData(2048, AdNetwork.Second)]
    public void The_home_arm_shows_an_interstitial_on_leaving_and_starts_again_when_it_closes(
        int megabytes,
        AdNetwork network
    )
    {
        Launch($$"""{ "remote": { "adcall": true, "timer3": 10 }, "device": { "memoryMb": {{megabytes}} } }""");
        Player.Open(FreeToy);
        Until(() => Player.Sees("Rating Prompt"));
        // The arming at 6.2 seconds plus the 10 of timer3.
        Assert.Equal(16.2, Clock.Now, 0.1);
        Player.Wait(0.5f);
        Player.Tap("Rate No Thanks");

        Player.Wait(30);
        // The timer has long run out, but this arm does not break into play: the ad waits for the
        // way home.
        Assert.Null(Ads.FullScreen);
        Manager.Home();
        AssertCovered(network, AdFormat.Interstitial);
        CloseAd();
        Assert.False(ForAdTimer.instance!.isadshow);
        Until(() => Stage.Scene.Name == "MainMenu");
    }

    /// <summary>
    /// Opens a toy for a player who has already answered the rating prompt, so that the first thing
    /// to come is a break. The preferences have to be written before the launch for the start-up to
    /// find them.
    /// </summary>
    private void PlayAsVeteran(string toy, string settings = "{}")
    {
        Prefs.SetInt("RateUs", 1);
        Prefs.SetInt("OneTime", 1);
        Launch(settings);
        Player.Wait(5);
        Player.Open(toy);
    }
}
