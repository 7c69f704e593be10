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
        Start();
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
        WaitUntil(() => Stage.Scene != menu, what: $"\"{scene}\" opens");
    }

    /// <summary>Presses the shell's home button and waits until the menu can be used.</summary>
    public void GoHome()
    {
        if (Stage.Scene.Name != SceneNames.MainMenu)
        {
            // A press of home may already be on its way: then the menu comes without another.
            var home = Live<Gamemanager>.Required.home_btn;
            WaitUntil(
                () => Stage.Scene.Name == SceneNames.MainMenu || CanPress(home),
                what: "the home button can be pressed"
            );
            if (Stage.Scene.Name != SceneNames.MainMenu)
                Tap(home);
        }
        WaitUntil(() => Stage.Scene.Name == SceneNames.MainMenu && !InputShield.IsUp, what: "home leads to the menu");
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
