namespace Lull.Engine.Animation;

/// <summary>The pace of a movement: an "in" curve starts gently, an "out" curve ends gently.</summary>
// csharpier-ignore
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InElastic,
    OutElastic,
    InOutElastic,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,

    /// <summary>One flash is one sweep to the end value, so the flash curves arrive and stay like any other.</summary>
    Flash,
    InFlash,
    OutFlash,
    InOutFlash,
}
