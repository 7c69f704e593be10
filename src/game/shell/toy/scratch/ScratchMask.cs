namespace Velmora;

/// <summary>
/// How much of a surface has been rubbed away, one byte a texel, kept in memory so that it works without a window and
/// costs only the texels a stroke touches. The same bytes feed the picture that the surface is drawn through, of which
/// only the changed block is sent on.
/// </summary>
public sealed class ScratchMask
{
    /// <summary>Where the picture's alpha is at least this, its texel counts towards the progress.</summary>
    private const uint OpaqueAlpha = 128;

    private readonly bool[] counts;
    private readonly int countedTexels;
    private long scratchedSum;

    /// <param name="picture">Packed colours of the surface picture at the mask's size; null counts every texel.</param>
    public ScratchMask(int width, int height, ReadOnlySpan<uint> picture = default)
    {
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        Texture = new PixelTexture(Width, Height);
        counts = new bool[Width * Height];
        for (var i = 0; i < counts.Length; i++)
            counts[i] = picture.Length != counts.Length || picture[i] >> 24 >= OpaqueAlpha;
        countedTexels = counts.Count(static counted => counted);
        // A picture with no opaque texel at all is counted whole, so that its progress still runs from 0 to 1.
        if (countedTexels == 0)
            (countedTexels, counts) = (counts.Length, [.. counts.Select(static _ => true)]);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>White where scratched, transparent where intact; the surface is drawn through its red channel.</summary>
    public PixelTexture Texture { get; }

    /// <summary>Rises with every change, so that a meter can tell that it has something new to measure.</summary>
    public int Version { get; private set; }

    /// <summary>The scratched share of the counted texels: exactly 0 when none is touched and exactly 1 when all are gone.</summary>
    public float Progress => scratchedSum == 0 ? 0 : (float)((double)scratchedSum / (255L * countedTexels));

    /// <summary>How far the texel is scratched, from 0 to 255.</summary>
    public int this[int x, int y] => (int)(Texture.Pixels[y * Width + x] & 255);

    public void Fill(byte level)
    {
        Array.Fill(Texture.Pixels, level * 0x01010101u);
        scratchedSum = (long)level * countedTexels;
        Texture.MarkChanged();
        Version++;
    }

    /// <summary>Takes the red channel of a picture of the mask's size as the new mask.</summary>
    public void CopyFrom(ReadOnlySpan<uint> picture)
    {
        var pixels = Texture.Pixels;
        scratchedSum = 0;
        for (var i = 0; i < pixels.Length && i < picture.Length; i++)
        {
            var level = picture[i] & 255;
            pixels[i] = level * 0x01010101u;
            scratchedSum += counts[i] ? level : 0;
        }
        Texture.MarkChanged();
        Version++;
    }

    /// <summary>
    /// Sweeps an elliptical brush from <paramref name="from"/> to <paramref name="to"/>, in texels, adding its cover to
    /// the mask (or taking it away when <paramref name="restores"/>). Each texel is touched once however long the
    /// stroke, and a stroke of no length is a single stamp. False when the brush lies wholly off the mask.
    /// </summary>
    /// <param name="radius">The brush's half size along x and y, in texels.</param>
    /// <param name="softness">The share of the radius over which the brush fades out at its rim.</param>
    public bool Sweep(Vector2 from, Vector2 to, Vector2 radius, float softness, bool restores)
    {
        radius = Vector2.Max(radius, new(0.5f));
        var left = (int)MathF.Floor(MathF.Min(from.X, to.X) - radius.X);
        var bottom = (int)MathF.Floor(MathF.Min(from.Y, to.Y) - radius.Y);
        var right = (int)MathF.Ceiling(MathF.Max(from.X, to.X) + radius.X);
        var top = (int)MathF.Ceiling(MathF.Max(from.Y, to.Y) + radius.Y);
        (left, bottom) = (Math.Max(left, 0), Math.Max(bottom, 0));
        (right, top) = (Math.Min(right, Width - 1), Math.Min(top, Height - 1));
        if (left > right || bottom > top)
            return false;

        // In units of the radius the brush is round, and the stroke a capsule.
        var start = from / radius;
        var along = to / radius - start;
        var lengthSquared = along.LengthSquared();
        var hardEdge = 1 - Math.Clamp(softness, 0.001f, 1);
        var pixels = Texture.Pixels;
        var touched = false;
        for (var y = bottom; y <= top; y++)
        {
            var row = y * Width;
            var py = (y + 0.5f) / radius.Y;
            for (var x = left; x <= right; x++)
            {
                var point = new Vector2((x + 0.5f) / radius.X, py);
                var t = lengthSquared > 0 ? Math.Clamp(Vector2.Dot(point - start, along) / lengthSquared, 0, 1) : 0;
                var distance = Vector2.Distance(point, start + along * t);
                if (distance >= 1)
                    continue;
                var cover = distance <= hardEdge ? 255 : (int)(255 * Smooth((1 - distance) / (1 - hardEdge)) + 0.5f);
                var index = row + x;
                var old = (int)(pixels[index] & 255);
                var level = restores ? Math.Max(0, old - cover) : Math.Min(255, old + cover);
                if (level == old)
                    continue;
                pixels[index] = (uint)level * 0x01010101u;
                if (counts[index])
                    scratchedSum += level - old;
                touched = true;
            }
        }
        if (touched)
        {
            Texture.MarkChanged(new(left, bottom, right - left + 1, top - bottom + 1));
            Version++;
        }
        return true;
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);
}
