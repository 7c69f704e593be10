namespace Lull.Engine.Audio;

/// <summary>How a pitch or a level moves over the length of a layer. A plain number is a contour that stays put.</summary>
/// <param name="shape">Gives the value at a progress from 0 to 1.</param>
public sealed class Contour(Func<float, float> shape)
{
    /// <summary>A level that rises and falls smoothly, highest a third of the way in.</summary>
    public static Contour Swell { get; } = Hump(0.35f);

    /// <summary>A level that starts full and dies away.</summary>
    public static Contour Fall { get; } = new(t => MathF.Exp(-1.5f * t) * Num.Clamp01(1 - t));

    /// <summary>A level that grows from nothing to full.</summary>
    public static Contour Rise { get; } = new(t => Num.Clamp01(t * t));

    /// <summary>A level that comes in over the first tenth, stays, and leaves over the last quarter.</summary>
    public static Contour Hold { get; } = new(t => Num.SmoothStep(t * 10) * Num.SmoothStep((1 - t) * 4));

    public static implicit operator Contour(float value) => new(_ => value);

    public static Contour operator *(Contour a, Contour b) => new(t => a.At(t) * b.At(t));

    /// <summary>A level that rises from 0 to 1 at the given progress and falls back to 0.</summary>
    public static Contour Hump(float top) => new(t => Num.SmoothStep(t < top ? t / top : (1 - t) / (1 - top)));

    /// <summary>A pitch that moves evenly, as the ear hears it, between two frequencies.</summary>
    public static Contour Glide(float from, float to) => new(t => from * MathF.Pow(to / from, Num.Clamp01(t)));

    /// <summary>Eases through evenly spaced values.</summary>
    public static Contour Through(params float[] values) =>
        new(t =>
        {
            var place = Num.Clamp01(t) * (values.Length - 1);
            var index = (int)place;
            return Num.Lerp(
                values[index],
                values[Math.Min(index + 1, values.Length - 1)],
                Num.SmoothStep(place - index)
            );
        });

    /// <summary>Swings a number of times round a value, by a share of it. It ends as it began, which suits loops.</summary>
    public static Contour Wobble(float around, float by, int times) =>
        new(t => around * (1 + by * MathF.Sin(MathF.Tau * times * t)));

    public float At(float progress) => shape(progress);
}
