namespace Lull.Game.Services;

/// <summary>Lets a scene find out whether the second network has a video to offer.</summary>
public sealed class WatchVideo : Component
{
    static WatchVideo() => GameLoop.OnReset(() => ischeckWatchvedio = false);

    public static WatchVideo? instance => Live<WatchVideo>.Instance;

    public static bool ischeckWatchvedio { get; private set; }

    public void CallRewardedAd()
    {
        if (Device.IsOnline && SecondNetwork._instance?.HasRewardedAvaiable() == true)
            ischeckWatchvedio = true;
    }

    protected override void OnStart() => Live<WatchVideo>.Publish(this);
}
