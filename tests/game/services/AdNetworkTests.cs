/*
 * Checks which ad network serves which format, and what happens to the game around a full-screen
 * ad. Most tests launch the game with JSON settings for the device and the networks, then ask for
 * ads through the game's own calls and compare what the local ad display holds. Some change the
 * settings after the launch, to tell a new load from one made earlier. Waiting for a condition
 * also returns the seconds it took, which the timing checks use.
 */
namespace Lull.Game.Tests.Services;

public sealed class AdNetworkTests : ServicesTest
{
    private const string MiddlingDevice = """{ "device": { "memoryMb": 2050 } }""";

    /// <summary>
    /// The rows sit on both sides of each limit: up to 1028 MB no network, from 1029 to 2050 the
    /// second, from 2051 the first.
    /// </summary>
    [Theory]
    [InlineData(1028, null)]
    [InlineData(1029, AdNetwork.Second)]
    [InlineData(2050, AdNetwork.Second)]
    [InlineData(2051, AdNetwork.First)]
    public void Memory_decides_which_network_serves_every_format(int megabytes, AdNetwork? network)
    {
        Launch($$"""{ "device": { "memoryMb": {{megabytes}} } }""");
        Assert.Equal(network, Ads.Banner?.Network);
        Assert.Equal(network is not null, Player.Sees("Ad Banner"));

        Manager.ToggleSettingsPanel();
        Assert.Equal(network, Ads.Rectangle?.Network);
        Manager.ToggleSettingsPanel();
        // The rectangle lives only as long as the settings panel is open.
        Assert.Null(Ads.Rectangle);

        var rewards = 0;
        RewardedVideo.Show("UnlockItem", () => rewards++);
        Assert.Equal(network, Ads.FullScreen?.Network);
        // Long enough for the video to finish by itself, so the reward has come before the
        // interstitial is asked for.
        Player.Wait(3.5f);
        Assert.Equal(network is null ? 0 : 1, rewards);

        AdCaller.callads2();
        Assert.Equal(network, Ads.FullScreen?.Network);
    }

    [Fact]
    public void Nothing_starts_before_the_age_gate()
    {
        Launch(hasPassedGate: false, hasConsented: false);
        // Leaves time for any delayed start, so the single logged event shows that nothing gets
        // going behind the gate.
        Player.Wait(10);
        Assert.Equal(["AgePanelQorl"], Outside.Local.Log.Events.Select(e => e.Name));
        Assert.Null(Ads.Banner);
        Assert.False(Player.Sees("Consent Form"));
    }

    /// <summary>
    /// The second network serves either because of low memory or because the first cannot load, and
    /// its reward then arrives 0.2 seconds after the video is counted.
    /// </summary>
    [Theory]
    [InlineData("{}", "FirstNetwork", 0)]
    [InlineData(MiddlingDevice, "SecondNetwork", 0.2f)]
    [InlineData("""{ "firstNetwork": { "rewarded": { "failsToLoad": true } } }""", "SecondNetwork", 0.2f)]
    public void A_video_holds_the_game_still_and_rewards_the_last_caller_once(
        string settings,
        string network,
        float delay
    )
    {
        Launch(settings);
        var rewards = new List<string>();
        // A callback left by an earlier caller, which Show must replace; if both were kept, the
        // list would hold two entries.
        AdsManager.instance!._rewarded = () => rewards.Add("earlier");
        RewardedVideo.Show("UnlockItem", () => rewards.Add("last"), "OnItemSelection");
        Player.Frames(2);
        var gameTime = Clock.Now;
        Player.Tap(Screen.Centre);
        Player.Wait(2.5f);
        // Game time stands still although its scale is 1: the game is held by the loss of focus,
        // not by scaling time. The tap on the screen has not closed the video either.
        Assert.Equal((gameTime, 1, false), (Clock.Now, Clock.Scale, GameLoop.HasFocus));

        Until(() => EventsManager.RewardedCount == 1);
        Assert.Equal(delay, Until(() => rewards.Count > 0), 0.02);
        Player.Wait(1);
        Assert.Equal(["last"], rewards);
        Assert.Equal($"Rew='{network}'", Spelt(Assert.Single(Sent("Ads"))));
        Assert.Equal("OnItemSelection", Sent("RewardedEvents")[0][0].Key);
        Assert.True(GameLoop.HasFocus);
        Assert.Null(Ads.FullScreen);

        // Closing a video before its end must leave the list of rewards as it was.
        RewardedVideo.Show("UnlockItem", () => rewards.Add("closed early"));
        Player.Wait(2);
        CloseAd();
        Player.Wait(2);
        Assert.Equal(["last"], rewards);
    }

    [Fact]
    public void Failed_loads_are_retried_three_times_five_seconds_apart()
    {
        Launch(
            """{ "firstNetwork": { "interstitial": { "failsToLoad": true }, "rewarded": { "failsToLoad": true } } }"""
        );
        var (network, manager) = (Outside.Settings.FirstNetwork, AdsManager.instance!);
        Player.Wait(10);
        // Loads are tried again at about 5, 10 and 15 seconds. Cleared after 10, this failure lets
        // the last retry succeed at 15.
        network.Interstitial.FailsToLoad = false;
        Until(manager.HasInterstitial);
        Assert.Equal(15, Clock.Now, 0.3);

        Player.Wait(1);
        // Cleared only after the third retry has failed, so no attempt is left and the video stays
        // unloaded until it is requested explicitly.
        network.Rewarded.FailsToLoad = false;
        Player.Wait(20);
        Assert.False(manager.IsVideoLoaded);
        manager.RequestVideo();
        Player.Frames(2);
        Assert.True(manager.IsVideoLoaded);
    }

    [Fact]
    public void The_second_network_steps_in_where_the_first_fails()
    {
        Launch(
            """
            { "firstNetwork": { "banner": { "failsToLoad": true }, "interstitial": { "failsToShow": true } },
              "secondNetwork": { "useTestUnits": true } }
            """
        );
        Assert.Equal(new HouseAd(AdNetwork.Second, AdFormat.Banner, "test-banner"), Ads.Banner);
        Assert.Equal("house-banner", Assert.Single(Sent("ad_impression"))["ad_unit_name"]);

        // The first network has loaded this interstitial but fails to show it, so this call shows
        // nothing and it is the next call that the second network serves.
        AdCaller.callads2();
        Player.Frames(3);
        Assert.Null(Ads.FullScreen);
        AdCaller.callads2();
        AssertCovered(AdNetwork.Second, AdFormat.Interstitial);
    }

    [Fact]
    public void The_readiness_test_requests_no_interstitial_when_none_is_loaded()
    {
        Launch("""{ "secondNetwork": { "interstitial": { "failsToLoad": true } } }""");
        // From here a load would succeed, so the readiness test staying false a second later shows
        // that asking did not start one.
        Outside.Settings.SecondNetwork.Interstitial.FailsToLoad = false;
        Assert.False(SecondNetwork._instance!.HasInterstialAvaible());
        Player.Wait(1);
        Assert.False(SecondNetwork._instance.HasInterstialAvaible());
    }

    [Fact]
    public void The_fifth_tenth_and_fifteenth_interstitials_are_attributed()
    {
        Launch();
        // One pass more than the last milestone, so a report for the sixteenth would be noticed.
        for (var i = 0; i < 16; i++)
        {
            AdCaller.callads2();
            Player.Frames(2);
            Player.Tap(Screen.Centre);
            Player.Wait(0.2f);
        }
        Assert.Equal(16, EventsManager.interstitialCount);
        // Other attribution events, such as those for revenue, carry parameters; the milestones
        // have none.
        var milestones = Outside.Local.Log.Events.Where(e => e is { Service: "attribution", Parameters: [] });
        Assert.Equal(["t4vc8p", "z9rw3k", "m2jx6s"], milestones.Select(e => e.Name));
    }

    [Fact]
    public void Restoring_the_window_shows_the_app_open_card_while_it_is_fresh()
    {
        Launch();
        MinimiseAndRestore();
        AssertCovered(AdNetwork.Second, AdFormat.AppOpen);
        // The banner is taken down while the card covers the game, and the first network brings it
        // back afterwards.
        Assert.Null(Ads.Banner);
        CloseAd();
        Assert.Equal(AdNetwork.First, Ads.Banner?.Network);

        MinimiseAndRestore();
        CloseAd();
        // Moves the device's clock on by 241 minutes, by which time the waiting card is too old to
        // be shown.
        Device.LocalTime = () => DateTime.Now.AddMinutes(241);
        MinimiseAndRestore();
        Assert.Null(Ads.FullScreen);
    }

    [Fact]
    public void Coming_back_from_the_rectangle_is_no_return_to_the_app()
    {
        Launch(MiddlingDevice);
        Manager.ToggleSettingsPanel();
        Player.Frames(2);
        Player.Tap("Ad Rectangle");
        AssertCovered(AdNetwork.Second, AdFormat.Rectangle);
        CloseAd();

        Stage.Scene.Add("Other Panel").With(new BigBannerShow());
        Assert.Null(Ads.Rectangle);
        // A real return still brings the card, so closing the rectangle's ad suppressed only its
        // own return.
        MinimiseAndRestore();
        AssertCovered(AdNetwork.Second, AdFormat.AppOpen);
    }
}
