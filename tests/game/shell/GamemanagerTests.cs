/*
 * Plays short sessions with small toy tables to check the shell around a toy: Next, Home,
 * Settings, restarts and the set-up on a scene load. Open starts the app in a named scene, Player
 * presses and waits, and the outcome is read from the stage, Manager, the stored preferences and
 * the events. The pauses matter, since several tests depend on how long a toy has been played or
 * on a press landing while a scene change is under way.
 */
namespace Lull.Game.Tests.Shell;

public sealed class GamemanagerTests : GameTest
{
    /// <summary>
    /// B is locked, yet Next opens it without a video on the second change from C.
    /// </summary>
    private static readonly MenuEntry[] toys = [TestToy("A"), TestToy("B") with { IsLocked = true }, TestToy("C")];

    [Fact]
    public void NextGoesRoundTheTableAndEveryFifthChangeNeedsAVideo()
    {
        Open("C", toys);
        var visited = "";
        for (var change = 0; change < 4; change++)
        {
            PressNext();
            visited += Stage.Scene.Name;
        }
        // From C the four changes visit A, B, C and A; the icon now shows that the fifth needs a
        // video.
        Assert.Equal(("ABCA", true), (visited, Manager.adIcons.Active));

        Player.Wait(5.5f);
        Player.Tap("Next");
        Player.DeclineVideo();
        Assert.Equal("A", Stage.Scene.Name);
        Player.Tap("Next");
        Player.WatchVideo();

        Assert.Equal(("B", 0, false), (Stage.Scene.Name, Manager.countScene, Manager.adIcons.Active));
        // The ids are places in the table counted from 1, and the declined video adds no start.
        Assert.Equal(["3", "1", "2", "3", "1", "2"], Player.Events("game_started").Select(start => start["order_id"]));
    }

    [Theory, InlineData("Home", "Exit", 0), InlineData("Next", "Next", 1)]
    public void ASecondPressWhileLeavingIsSwallowed(string button, string status, int lvlId)
    {
        Open("A", toys);
        Player.Wait(5.5f);
        // The spot is taken once, so the second tap lands there even if the button has gone. From
        // A at index 0, a Next that counted twice would not leave lvlId at 1.
        var place = Player.PixelOf(Player.Find(button));
        Player.Tap(place);
        Player.Tap(place, seconds: 0.05f);
        Player.Wait(1);

        Assert.Equal(status, Player.Events("game_finished").Single()["status"]);
        Assert.Equal(lvlId, Gamemanager.lvlId);
    }

    [Fact]
    public void APlayThatGoesHomeWhileAPressOfHomeIsOnItsWayReachesTheMenu()
    {
        Open("A", toys);
        Player.Wait(1);
        Player.Tap("Home");
        Player.GoHome();

        Assert.Equal(SceneNames.MainMenu, Stage.Scene.Name);
        Assert.Single(Player.Events("game_finished"));
    }

    /// <summary>
    /// 10.5 seconds count as 10, which is not more than ten; 11.5 are reported as "11".
    /// </summary>
    [Theory, InlineData(10.5f, null), InlineData(11.5f, "11")]
    public void OnlyAPlayOfMoreThanTenWholeSecondsIsReported(float seconds, string? reported)
    {
        Open("A", toys);
        Player.Wait(seconds);
        Player.ForgetWhatHappened();
        Player.GoHome();

        Assert.Equal(reported, Player.Events("Halvoren").SingleOrDefault()?["A"]);
    }

    [Fact]
    public void RestartsAreCountedWithinOneEntryAndALevelGameReportsItsLevelFirst()
    {
        Open("A", toys);
        Toy.Restart();
        Player.Wait(0.1f);
        Gamemanager.isLevelBaseGame = true;
        Player.Tap("Home");
        // This restart arrives while Home is already leaving, so it neither stops the way to the
        // menu nor raises retry_count above the 1 of the first restart.
        Toy.Restart();
        Player.Wait(6);

        Assert.Equal((SceneNames.MainMenu, false), (Stage.Scene.Name, Manager.nextlvl_btn.Active));
        Assert.Single(Player.Events("game_started"));
        Assert.Equal(1, Player.Events("level_finished").Single()["retry_count"]);
        Assert.Equal(1, Player.Events("game_finished").Single()["retry_count"]);
    }

    [Fact]
    public void TheSettingsPanelPausesIsModalAndStoresItsSwitches()
    {
        Open("A", toys);
        Player.Tap("Settings");
        Player.Wait(0.3f);
        Player.Tap("Home");
        Player.Tap("Sound");
        Player.Tap("Music");
        // Music is switched twice and so ends at 0; the fallback of -1 below tells a stored 0 from
        // a missing one.
        Player.Tap("Music");
        Assert.Equal(("A", true, true), (Stage.Scene.Name, Manager.isPause, Mixer.IsPaused));
        Assert.Equal((1, 0), (Prefs.GetInt("Sound"), Prefs.GetInt("Music", fallback: -1)));
        Assert.NotNull(Outside.Local.Ads.Rectangle);

        Player.Tap("Settings");
        Assert.Equal((false, false, false), (Manager.settingPanel.Active, Manager.isPause, Mixer.IsPaused));
    }

    [Theory]
    [InlineData("PinBall", 8192, -20, 60, 0, 6)]
    [InlineData("BasketBall", 3999, -20.7f, 60, 1, 6)]
    [InlineData("Frog", 4000, -9.81f, 120, 2, 10)]
    [InlineData("Elsewhere", 8192, -9.81f, 120, 0, 6)]
    public void EachSceneGetsItsSetUp(string scene, int megabytes, float gravity, int rate, int quality, int iterations)
    {
        Open(SceneNames.MainMenu, [TestToy(scene)]);
        // Set while still in the menu, because the memory has to be known before the toy's scene
        // loads and gets its set-up.
        Device.MemoryMegabytes = megabytes;
        Player.Open(scene);

        Assert.Equal(
            (gravity, rate, quality, iterations),
            (World3D.Gravity.Y, Clock.TargetFrameRate, Device.QualityLevel, World3D.SolverIterations)
        );
    }

    [Fact]
    public void EveryLoadPutsBothGravitiesBackBeforeTheToyStarts()
    {
        static void Tilt(Scene scene) => scene.Add("Tilter").With(new Tilter());
        var standard = (new Vector2(0, -9.81f), new Vector3(0, -9.81f, 0));
        Open("A", [TestToy("A", Tilt), TestToy("B", Tilt)]);
        Player.Wait(0.1f);
        // Proves that the tilt took hold, so that the resets below have something to undo.
        Assert.Equal((Tilter.Tilted2D, Tilter.Tilted3D), (World2D.Gravity, World3D.Gravity));

        PressAndWait("Next");
        Assert.Equal(("B", standard), (Stage.Scene.Name, Tilter.SeenOnArrival));
        PressAndWait("Home");
        Assert.Equal((SceneNames.MainMenu, standard), (Stage.Scene.Name, (World2D.Gravity, World3D.Gravity)));
    }

    private void PressAndWait(string button)
    {
        Player.Wait(5.5f);
        Player.Tap(button);
        Player.Wait(1);
    }

    /// <summary>Notes the gravities that its scene was made with, then keeps both tilted, as a tilting toy does.</summary>
    private sealed class Tilter : Component
    {
        public static readonly Vector2 Tilted2D = new(3, -4);
        public static readonly Vector3 Tilted3D = new(0, -20, 5);

        public static (Vector2, Vector3) SeenOnArrival;

        /// <summary>
        /// Runs while the scene is built, before the first OnFrame tilts anything. The field is
        /// static and overwritten by each Tilter, so after Next it holds what the one in B saw.
        /// </summary>
        protected override void OnCreated() => SeenOnArrival = (World2D.Gravity, World3D.Gravity);

        // After the toy's set-up, which chose its own 3D gravity.
        protected override void OnFrame() => (World2D.Gravity, World3D.Gravity) = (Tilted2D, Tilted3D);
    }

    private void PressNext()
    {
        Player.Wait(5.5f);
        Player.Tap("Next");
        Player.Wait(0.5f);
    }
}
