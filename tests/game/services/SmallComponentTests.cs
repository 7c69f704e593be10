/*
 * Attaches components to a canvas laid over a running toy and drives them with taps, waits and
 * direct calls. The constructor launches the app, opens the free toy and adds the canvas, so each
 * test starts inside a scene where ads may interrupt. Results are read from the components, the
 * stored preferences, the sent events and the ad space.
 */
namespace Lull.Game.Tests.Services;

/// <summary>The components that no screen of the game carries.</summary>
public sealed class SmallComponentTests : ServicesTest
{
    public SmallComponentTests()
    {
        Launch();
        Player.Open(FreeToy);
        Canvas = Stage.Scene.AddCanvas();
    }

    private SceneObject Canvas { get; }

    [Fact]
    public void The_hint_button_spends_its_tokens_and_then_offers_a_video()
    {
        // One token is stored before the component attaches, so the label starts at "1"; the first
        // tap takes it to 0 and swaps the counter for the video mark.
        Prefs.SetInt("Hints", 1);
        var (button, hints) = (Canvas.AddRoundButton("Hint", onClick: null), 0);
        var (counter, mark) = (button.AddRect("Count", 0, 0), button.AddVideoMark());
        var label = counter.AddText("");
        var tokens = button.Attach(
            new TockenManagerScript
            {
                boosterKey = "Hints",
                hintButton = button.Get<Button>(),
                hintCountContainer = counter,
                hintRewardedIcon = mark,
                disableInteration = false,
                onHintUsed = () => hints++,
            }
        );
        Player.Frames(1);
        Assert.Equal(("1", false), (label.Text, mark.Active));
        Player.Tap("Hint");
        Assert.Equal((1, 0, false, true), (hints, Prefs.GetInt("Hints"), counter.Active, mark.Active));

        // With no token left, the next tap plays a video that pays with the hint itself: hints
        // goes to 2 while the stored count stays 0. The flag then leaves the button disabled.
        tokens.disableInteration = true;
        Player.Tap("Hint");
        Player.Wait(3.5f);
        Assert.Equal((2, 0, false), (hints, Prefs.GetInt("Hints"), tokens.hintButton.Interactable));
        Assert.Equal("Hint", Sent("ad_impression")[^1]["ad_placement"]);
    }

    [Fact]
    public void The_lose_panel_leads_home()
    {
        Canvas.Attach(new LosePanel()).Home();
        Until(() => Stage.Scene.Name == "MainMenu");
        Assert.Equal("Exit", Assert.Single(Sent("game_finished"))["status"]);
    }

    [Fact]
    public void A_video_button_hides_once_unlocked_and_never_grants_an_earlier_reward()
    {
        Prefs.SetInt("Owned", 1);
        var owned = Canvas.AddRoundButton("Owned", onClick: null).With(new RewardedVideoAdCaller { isUnlock = true });
        Canvas.AddRoundButton("Offer", onClick: null).With(new RewardedVideoAdCaller { isUnlock = true });
        // Plants a stale callback in the shared manager; the tap on Offer has to replace it before
        // the video pays out, or the test fails.
        AdsManager.instance!._rewarded = () => Assert.Fail("This reward was someone else's.");
        Player.Frames(1);
        Player.Tap("Offer");
        Player.Wait(3.5f);
        Assert.Equal((false, 1), (owned.Active, EventsManager.RewardedCount));
    }

    [Fact]
    public void A_video_is_on_offer_only_online()
    {
        var offer = Canvas.Attach(new WatchVideo());
        foreach (var isOnline in new[] { false, true })
        {
            Device.IsOnline = isOnline;
            offer.CallRewardedAd();
            Assert.Equal(isOnline, WatchVideo.ischeckWatchvedio);
        }
    }

    [Fact]
    public void The_spacing_gate_keeps_interstitials_apart()
    {
        var gate = AdCaller._inst!;
        gate.remoteTakeTime = 5;
        gate.ChangeTimeFromRemote();
        // With a spacing of 5 the first call shows an ad at once. The next comes a little over 4
        // seconds later and is refused; one more second passes the limit.
        gate.callads();
        CloseAd();
        Player.Wait(4);
        gate.callads();
        Assert.Null(Ads.FullScreen);
        Player.Wait(1);
        gate.callads();
        AssertCovered(AdNetwork.First, AdFormat.Interstitial);
    }

    [Fact]
    public void Low_memory_is_reported_and_lowers_the_quality()
    {
        Device.QualityLevel = 2;
        Device.ReportLowMemory();
        Assert.Equal((0, 1), (Device.QualityLevel, Sent("LowMemoryCallback").Length));
    }

    [Fact]
    public void The_frame_rate_and_the_delay_go_by_real_time()
    {
        // Game time stands still, so only real time can run out the delays or yield 60 frames a
        // second.
        Clock.Scale = 0;
        var label = Canvas.AddText("");
        Canvas.With(new FpsDisplay { fpsText = label });
        var (brief, lasting) = (Canvas.Add("Brief"), Canvas.Add("Lasting"));
        brief.With(new DeactivateDelay());
        lasting.With(new DeactivateDelay { delay = 2 });
        Player.Frames(1);
        Assert.Equal((false, true), (brief.Active, lasting.Active));
        Player.Wait(2);
        Assert.Equal((false, "FPS: 60"), (lasting.Active, label.Text));
    }

    [Fact]
    public void A_canvas_matches_the_width_of_a_tall_screen()
    {
        var canvas = Canvas.Get<Canvas>();
        // Starts from a value that is none of the expected results, so the 0 shows that the
        // component wrote it.
        canvas.Match = 0.5f;
        Canvas.With(new CanvasSetting { MainCan = canvas });
        Player.Frames(1);
        Assert.Equal(
            (0, 0.9f, 1),
            (canvas.Match, CanvasSetting.MatchFor(1000, 1000), CanvasSetting.MatchFor(2340, 1080))
        );
    }

    [Theory]
    [InlineData(true, 300, true)]
    [InlineData(true, 5, false)]
    [InlineData(false, 300, false)]
    public void A_ping_must_come_back_and_quickly(bool isOnline, int limit, bool isGood)
    {
        Device.IsOnline = isOnline;
        var (check, answers) = (Canvas.Attach(new InternetConnectivity { pingValue = limit }), new List<bool>());
        check.CheckInternetConnection((good, _) => answers.Add(good));
        // Asked while the first check is still busy; the single answer expected below shows that
        // this call adds none.
        check.CheckInternetConnection((good, _) => answers.Add(good));
        Until(() => !check.busy);
        Assert.Equal([isGood], answers);
    }
}
