namespace Lull.Engine.Maths;

/// <summary>A colour with straight (not premultiplied) alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>A colour written as in SVG: <c>Color.Hex(0xff7a8a)</c>.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Hue, saturation and value each run from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value, float alpha = 1)
    {
        float Channel(float offset)
        {
            var k = Num.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Num.Clamp01(MathF.Min(k, 4 - k)));
        }
        return new(Channel(5), Channel(3), Channel(1), alpha);
    }

    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Num.Clamp01(t)));

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>Darkens towards a deep violet, which keeps pastels alive where black would muddy them.</summary>
    public Color Darker(float amount) => Lerp(this, Hex(0x2a1f4a, A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The colour as SVG writes it, without its alpha.</summary>
    public string ToHex() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}";

    /// <summary>Premultiplied bytes in the memory order red, green, blue, alpha.</summary>
    public uint Pack()
    {
        var alpha = Num.Clamp01(A);
        return ToByte(R * alpha) | ToByte(G * alpha) << 8 | ToByte(B * alpha) << 16 | ToByte(alpha) << 24;
    }

    public static Color Unpack(uint packed)
    {
        float alpha = packed >> 24;
        return alpha == 0
            ? Clear
            : new((packed & 255) / alpha, (packed >> 8 & 255) / alpha, (packed >> 16 & 255) / alpha, alpha / 255);
    }

    private static uint ToByte(float channel) => (uint)(Num.Clamp01(channel) * 255 + 0.5f);
}
