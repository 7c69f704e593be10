namespace Lull.Game.Services;

/// <summary>The home-screen ad timer: once it has run out, the home and next buttons bring an interstitial.</summary>
public sealed class ForAdTimer : Component
{
    public float time;

    /// <summary>The timer has run out.</summary>
    public bool isadshow;

    /// <summary>Ad cycles so far; the first belongs to the rating prompt.</summary>
    public int count;

    public static ForAdTimer? instance => Live<ForAdTimer>.Instance;

    public void ResetTimer() => (time, isadshow) = (0, false);

    protected override void OnCreated() => Live<ForAdTimer>.PublishOrDestroy(this);

    protected override void OnFrame()
    {
        if (isadshow)
            return;
        time += Clock.Delta;
        if (time < RemoteConfigManager.timerForHomeremain)
            return;
        isadshow = true;
        if (count != 0)
            return;
        RateUsPanel.inst?.CheckRateusPanel();
        count++;
    }
}
