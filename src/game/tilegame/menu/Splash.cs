namespace Orvanta;

/// <summary>The tile game's splash: a loading bar, then the first level on a first visit and its home after that.</summary>
public sealed class Splash : Component
{
    public const string HomeScene = "Home";

    public required LoadingFiller filler;
    public required SceneObject deviceNotSupported;
    public bool notSupported;

    protected override void OnStart()
    {
        Clock.TargetFrameRate = IsHighEndDevice() ? 120 : 60;
        Device.StaysAwake = true;
        if (!notSupported)
        {
            var first = Preferences.FirstTime;
            Preferences.FirstTime = 0;
            filler.LoadingCompleteEvent = first == 1 ? LoadGame : LoadMenu;
        }
        filler.StartFilling();
    }

    public static bool IsHighEndDevice() => Gamemanager.IsHighEndDevice();

    public void LoadMenu() => Stage.Load(HomeScene);

    /// <summary>The level scene: the first level is where a new player begins.</summary>
    public void LoadGame() => Stage.Load(UIManager.LevelScene);

    public void CallDeviceNotSupported()
    {
        filler.LoadingCompleteEvent = DeviceNotSupported;
        notSupported = true;
    }

    public void DeviceNotSupported() => deviceNotSupported.Active = true;

    public void Close() => Device.Quit();
}
