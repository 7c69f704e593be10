namespace Lull.Plays;

// The way through the shell: starting, entering a scene, videos and going home.
public sealed partial class Player
{
    /// <summary>Sets the app up so that no consent form, rating prompt or interstitial comes between a play and its toy.</summary>
    public void KeepAdBreaksAway()
    {
        Services.Consent.Required = false;
        Services.FirstNetwork.Interstitial.FailsToLoad = Services.SecondNetwork.Interstitial.FailsToLoad = true;
        Prefs.SetInt("RateUs", 1);
    }

    /// <summary>A cold start, up to the first frame. With a data folder, the services are as its own file says.</summary>
    public void Start(string? dataFolder = null, IReadOnlyList<MenuEntry>? toys = null)
    {
        startedWith = toys;
        LullApp.Start(dataFolder, dataFolder is null ? Services : null, toys);
        Frames(1);
    }

    /// <summary>Ends the run and starts again, with nothing kept but what is stored.</summary>
    public void Restart()
    {
        var stored = Prefs.Export();
        GameLoop.Reset();
        Prefs.Import(stored);
        ForgetWhatHappened();
        Start(toys: startedWith);
    }

    /// <summary>
    /// Closes the game as its window would and starts it again, up to the first frame. An open data folder is saved,
    /// let go and read afresh, so the new run finds only what reached the disk; without one, as <see cref="Restart"/>.
    /// </summary>
    public void Relaunch()
    {
        if (DataFolder.Current is not { } folder)
        {
            Restart();
            return;
        }
        var path = folder.Path;
        folder.Dispose();
        GameLoop.Reset();
        reopened = DataFolder.Open(path);
        ForgetWhatHappened();
        Start(path, startedWith);
    }

    /// <summary>Presses the close button of the advertisement on the screen and waits until the game goes on.</summary>
    public void CloseAd()
    {
        Tap("Ad Close");
        WaitUntil(() => !Stage.IsSuspended, within: 2, "the advertisement closes");
    }

    /// <summary>Passes the age gate, the consent form and any video lock, and enters a scene as its tile would.</summary>
    public void Open(string scene)
    {
        ReachMenu();
        if (scene == SceneNames.MainMenu)
            return;
        Expect(Stage.SceneNames.Contains(scene), $"there is a scene named \"{scene}\"");
        var table = Live<Gamemanager>.Required.gameProperties;
        var position = Array.FindIndex(
            table,
            toy => toy.Entry.Scene == scene || toy.Entry.OtherScenes.ContainsKey(scene)
        );
        var tile = Live<MainMenuController>.Required._eachScene[Math.Max(0, position)];
        var menu = Stage.Scene;
        tile.isWatchAd = false;
        tile.sceneChange();
        if (tile.scene != scene)
        {
            Live<Gamemanager>.Required._loading.SceneSwitch = scene;
            Stage.Load(scene);
        }
        WaitPastAds(() => Stage.Scene != menu, $"\"{scene}\" opens");
    }

    /// <summary>Presses the shell's home button and waits until the menu can be used.</summary>
    public void GoHome()
    {
        if (Stage.Scene.Name != SceneNames.MainMenu)
        {
            // A press of home may already be on its way: then the menu comes without another.
            var home = Live<Gamemanager>.Required.home_btn;
            WaitPastAds(
                () => Stage.Scene.Name == SceneNames.MainMenu || CanPress(home),
                "the home button can be pressed"
            );
            if (Stage.Scene.Name != SceneNames.MainMenu)
                Tap(home);
        }
        WaitPastAds(() => Stage.Scene.Name == SceneNames.MainMenu && !InputShield.IsUp, "home leads to the menu");
    }

    /// <summary>Sits through the video that was just asked for, until its reward has arrived.</summary>
    public void WatchVideo()
    {
        WaitForVideo();
        WaitUntil(() => !Stage.IsSuspended, what: "the video ends");
        Wait(0.3f);
    }

    /// <summary>Closes the video that was just asked for before it ends, which earns nothing.</summary>
    public void DeclineVideo()
    {
        WaitForVideo();
        Wait(0.5f);
        Tap("Ad Close");
        WaitUntil(() => !Stage.IsSuspended, what: "the video closes");
        Wait(0.3f);
    }

    /// <summary>Taps a button of the item row and, if it wears the video mark, watches the video.</summary>
    public void PickItem(int index)
    {
        var isLocked = The<ItemRow>().IsLockShown(index);
        Tap($"Item {index}");
        if (isLocked)
            WatchVideo();
    }

    /// <summary>An interstitial or app-open advertisement holds the game; a video would end by itself.</summary>
    public static bool IsAdInTheWay =>
        Stage.IsSuspended && Outside.Local.Ads.FullScreen is { Format: not AdFormat.Rewarded };

    /// <summary>As <see cref="WaitUntil"/>, closing any advertisement that comes in the way, as a player would.</summary>
    private void WaitPastAds(Func<bool> condition, string what, float within = 10)
    {
        for (var left = FramesIn(within); !condition(); left--)
        {
            Expect(left > 0, $"within {within} s, {what}");
            if (IsAdInTheWay)
                CloseAd();
            else
                Frames(1);
        }
    }

    private void WaitForVideo() =>
        WaitUntil(
            () => Outside.Local.Ads.FullScreen?.Format == AdFormat.Rewarded && Stage.IsSuspended,
            2,
            "a video shows"
        );

    private void ReachMenu()
    {
        if (Stage.Scene.Name == SceneNames.Splash)
        {
            if (Sees("Age Gate"))
                Tap("Accept");
            WaitUntil(() => Stage.Scene.Name == SceneNames.MainMenu && !Sees("Splash Picture"), what: "the menu opens");
            // The networks take a moment to load their first videos.
            Wait(0.5f);
        }
        if (Sees("Consent Accept"))
            Tap("Consent Accept");
        GoHome();
    }
}
