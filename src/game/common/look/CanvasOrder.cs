namespace Lull.Game.Common.Look;

/// <summary>What lies over what. Toys and the larger games keep their canvases below <see cref="Shell"/>.</summary>
public static class CanvasOrder
{
    public const int Shell = 100;
    public const int Countdown = 110;
    public const int RatingPrompt = 120;
    public const int Loading = 130;
    public const int Splash = 140;
    public const int Banner = 200;
    public const int ConsentForm = 210;
    public const int FullScreenAd = 220;
}
