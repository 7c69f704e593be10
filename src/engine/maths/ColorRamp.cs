namespace Lull.Engine.Maths;

/// <summary>A colour that runs through evenly spaced stops, as over a particle's life or along a line.</summary>
public sealed class ColorRamp(params Color[] stops)
{
    public static readonly ColorRamp White = new(Color.White);

    /// <summary>White with these alphas: <c>Fading(1, 1, 0)</c> fades out over the second half.</summary>
    public static ColorRamp Fading(params float[] alphas) => new(Array.ConvertAll(alphas, Color.White.WithAlpha));

    /// <summary>The colour at a share, from 0 to 1, of the way.</summary>
    public Color At(float share)
    {
        var (from, to, t) = Ramp.Locate(share, stops.Length);
        return Color.Lerp(stops[from], stops[to], t);
    }
}
