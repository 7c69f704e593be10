namespace Velmora.Colouring;

/// <summary>Keeps the screen awake, and on a squat screen makes the canvas fit its height.</summary>
public sealed class CanvasSetting1 : Component
{
    /// <summary>Screens less tall than this, for their width, fit the canvas to their height.</summary>
    public const decimal TallRatio = 1.7m;

    public required Canvas MainCan;

    /// <summary>The canvas's match for a screen: the height's (1) on a squat one, otherwise as it was set. The ratio is
    /// rounded to two places in decimal, so that a ratio half-way between goes to the even digit.</summary>
    public static float MatchFor(float width, float height, float asSet) =>
        Math.Round((decimal)height / (decimal)width, 2, MidpointRounding.ToEven) < TallRatio ? 1 : asSet;

    protected override void OnStart()
    {
        Device.StaysAwake = true;
        MainCan.Match = MatchFor(Screen.Width, Screen.Height, MainCan.Match);
    }
}
