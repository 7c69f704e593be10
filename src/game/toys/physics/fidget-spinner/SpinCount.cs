using System.Globalization;

namespace Lull.Game.Toys.Physics.FidgetSpinner;

/// <summary>A spinner's turns counted over short windows, and the speed that each full window gives.</summary>
public struct SpinCount
{
    /// <summary>Signed turns counted in the current window.</summary>
    public float revolutions;

    /// <summary>The length of the current window, in seconds.</summary>
    public float timeElapsed;

    /// <summary>The last speed measured, in turns a minute, never negative.</summary>
    public float rpm;

    /// <summary>
    /// The signed degrees turned from one angle to the next. Without an expected turn it is the short way round; with
    /// one, the way nearest to it, so that a spinner faster than half a turn a frame is not counted backwards.
    /// </summary>
    public static float Turned(float from, float to, float expected = 0)
    {
        var turned = Num.Repeat(to - from - expected, 360);
        return expected + (turned > 180 ? turned - 360 : turned);
    }

    /// <summary>The display's text: two decimals.</summary>
    public static string Format(float rpm) => rpm.ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>Counts a frame's turn; true when it closed a window and <see cref="rpm"/> is new.</summary>
    public bool Add(float degrees, float seconds, float window)
    {
        revolutions += degrees / 360;
        timeElapsed += seconds;
        if (timeElapsed < window)
            return false;
        rpm = MathF.Abs(revolutions) * 60 / timeElapsed;
        (revolutions, timeElapsed) = (0, 0);
        return true;
    }
}
