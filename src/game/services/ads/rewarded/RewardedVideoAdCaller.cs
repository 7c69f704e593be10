namespace Lull.Game.Services;

/// <summary>Makes the button beside it show a video, unless the preference named after its object is already 1.</summary>
public sealed class RewardedVideoAdCaller : Component
{
    /// <summary>The object is hidden when it has no video to offer.</summary>
    public bool isUnlock;

    public void WatchRewardedVideo() => RewardedVideo.Show(placement: null, VideoWatches);

    /// <summary>Grants nothing, but keeps the previous caller's reward from being granted in its place.</summary>
    public void VideoWatches() { }

    protected override void OnStart()
    {
        if (Prefs.GetInt(Owner.Name) != 1 && !AdsIds.AdsStop)
            Owner.Get<Button>().Clicked += WatchRewardedVideo;
        else if (isUnlock)
            Owner.Active = false;
    }
}
