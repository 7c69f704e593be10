namespace Lull.Engine.Maths;

/// <summary>A number that runs through evenly spaced values, as over a particle's life or along a line.</summary>
public sealed class Ramp(params float[] values)
{
    public static readonly Ramp One = new(1);

    /// <summary>The value at a share, from 0 to 1, of the way.</summary>
    public float At(float share)
    {
        var (from, to, t) = Locate(share, values.Length);
        return float.Lerp(values[from], values[to], t);
    }

    internal static (int From, int To, float T) Locate(float share, int stops)
    {
        var along = Num.Clamp01(share) * (stops - 1);
        var from = (int)along;
        return (from, Math.Min(from + 1, stops - 1), along - from);
    }
}
