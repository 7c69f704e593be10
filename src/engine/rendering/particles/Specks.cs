namespace Lull.Engine.Rendering;

/// <summary>Plain white pictures for particles that need no art of their own.</summary>
public static class Specks
{
    private const int Pixels = 64;

    /// <summary>A crisp round dot, for drops and crumbs.</summary>
    public static Texture Dot { get; } = Round(distance => Num.SmoothStep((1 - distance) / 0.12f));

    /// <summary>Bright in the middle and fading to nothing, for sparks, smoke and light.</summary>
    public static Texture Glow { get; } = Round(distance => MathF.Pow(Num.SmoothStep(1 - distance), 1.5f));

    private static PixelTexture Round(Func<float, float> alphaAtDistance)
    {
        var texture = new PixelTexture(Pixels, Pixels);
        var centre = new Vector2(Pixels - 1) / 2;
        for (var y = 0; y < Pixels; y++)
        for (var x = 0; x < Pixels; x++)
            texture[x, y] = Color.White.WithAlpha(alphaAtDistance(Vector2.Distance(new(x, y), centre) / centre.X));
        return texture;
    }
}
