namespace Lull.Engine.Animation;

/// <summary>The curves behind the names of <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The progress at time <paramref name="t"/>: exactly 0 and 1 at the ends, perhaps beyond them in between.</summary>
    public static float Apply(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1)
            return Num.Clamp01(t);
        if (ease is Ease.Linear or Ease.Flash)
            return t;

        // The names come in threes (in, out, in-out), and the last two are mirror images of the first.
        var direction = (ease - (ease > Ease.Flash ? Ease.InFlash : Ease.InSine)) % 3;
        var family = ease - direction;
        return direction switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) =>
        family switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => Swell(t),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InElastic => Swell(t) * MathF.Cos((1 - t) * MathF.Tau / ElasticPeriod),
            Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
            Ease.InBounce => 1 - Drop(1 - t),
            _ => t * t,
        };

    private static float Swell(float t) => (MathF.Pow(2, 10 * t) - 1) / 1023;

    /// <summary>A fall and three bounces, each a quarter as high as the one before.</summary>
    private static float Drop(float t)
    {
        var time = t * 2.75f;
        var (peakTime, height) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (time - peakTime) * (time - peakTime);
    }
}
