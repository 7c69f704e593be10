namespace Lull.Game.Toys.Pop.SlimeSimulator;

/// <summary>
/// A slime's face, worked out pixel by pixel from its look: the colours of its marbling, glitter, beads or bubbles as
/// <see cref="Picture"/>, and the small relief that catches the light as <see cref="Bumps"/>. The pixels are made when
/// the window first shows them, and let go once the graphics card has its copies.
/// A picture to stroke is a slime too: its face is the drawing, and it swells like the rest.
/// </summary>
public sealed class SlimeSurface(SlimeLook look, int seed, SvgArt? drawing = null)
{
    /// <summary>A third of the screen each way: the markings are soft, and the relief does the fine work.</summary>
    public const int Width = 360;

    public const int Height = 640;

    /// <summary>The width of the sheet that the face is stretched over, in the sheet's units.</summary>
    private const float SheetWidth = 6;

    /// <summary>The pixels between the points at which the swell's slope is worked out.</summary>
    private const int SwellStep = 4;

    private uint[]? colours;
    private uint[]? slopes;
    private int uploads;

    public SlimeLook Look => look;

    public int Seed => seed;

    public Texture Picture => field ??= new Part(this, isSlopes: false);

    /// <summary>
    /// The relief, as a normal map: the swell and folds the slime was poured with, pixel by pixel, so that the sheen on
    /// them curves smoothly instead of following the sheet's triangles, and the beads, flakes, bubbles and grain that
    /// stand out of it.
    /// </summary>
    public Texture Bumps => field ??= new Part(this, isSlopes: true);

    private uint[] Take(bool isSlopes)
    {
        if (colours is null || slopes is null)
            (colours, slopes) = Paint();
        var pixels = isSlopes ? slopes : colours;
        // Every copy the card needs is made: the next request is after a release, which paints afresh.
        if (++uploads % 2 == 0)
            (colours, slopes) = (null, null);
        return pixels;
    }

    /// <summary>The face's colours at any size, rows bottom first: for keeping a picture of the slime.</summary>
    public uint[] Colours(int width, int height) => Paint(width, height, null);

    /// <summary>Every pixel's colour and the way its relief faces, rows bottom first.</summary>
    private (uint[] Colours, uint[] Slopes) Paint()
    {
        var heights = new float[Width * Height];
        var paint = Paint(Width, Height, heights);
        var slopes = new uint[Width * Height];
        var steepness = 1 / (2 * SheetWidth / Width);
        // The swell is slow: its slope is worked out on a coarse grid and blended between.
        var (columns, rows) = (Width / SwellStep + 2, Height / SwellStep + 2);
        var swell = new Vector2[columns * rows];
        Parallel.For(
            0,
            rows,
            row =>
            {
                for (var column = 0; column < columns; column++)
                    swell[row * columns + column] = SlimeMarkings.SwellSlope(
                        new((column * SwellStep + 0.5f) / Width, (row * SwellStep + 0.5f) / Height),
                        seed
                    );
            }
        );
        Parallel.For(
            0,
            Height,
            y =>
            {
                var (below, above) = (Math.Max(y - 1, 0), Math.Min(y + 1, Height - 1));
                for (var x = 0; x < Width; x++)
                {
                    var (left, right) = (Math.Max(x - 1, 0), Math.Min(x + 1, Width - 1));
                    var (column, row) = (x / SwellStep, y / SwellStep);
                    var (tx, ty) = ((x % SwellStep) / (float)SwellStep, (y % SwellStep) / (float)SwellStep);
                    var low = Vector2.Lerp(swell[row * columns + column], swell[row * columns + column + 1], tx);
                    var high = Vector2.Lerp(
                        swell[(row + 1) * columns + column],
                        swell[(row + 1) * columns + column + 1],
                        tx
                    );
                    var slope = Vector2.Lerp(low, high, ty);
                    var across = (heights[y * Width + right] - heights[y * Width + left]) * steepness + slope.X;
                    var up = (heights[above * Width + x] - heights[below * Width + x]) * steepness + slope.Y;
                    var normal = Vector3.Normalize(new(-across, -up, 1));
                    // A little noise, under a step of the stored value, keeps slow slopes from showing as bands.
                    var dither = (Scatter(x, y) - 0.5f) / 255;
                    slopes[y * Width + x] = new Color(
                        normal.X * 0.5f + 0.5f + dither,
                        normal.Y * 0.5f + 0.5f - dither,
                        normal.Z * 0.5f + 0.5f
                    ).Pack();
                }
            }
        );
        return (paint, slopes);
    }

    /// <summary>A steady pseudo-random number from 0 to 1 for each pixel, without a pattern to it.</summary>
    private static float Scatter(int x, int y)
    {
        var h = (uint)x * 374761393u + (uint)y * 668265263u;
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h ^ (h >> 16)) & 0xffff) / 65536f;
    }

    private uint[] Paint(int width, int height, float[]? heights)
    {
        var paint = drawing?.Pixels(width, height) ?? new uint[width * height];
        Parallel.For(
            0,
            height,
            y =>
            {
                for (var x = 0; x < width; x++)
                {
                    var uv = new Vector2((x + 0.5f) / width, (y + 0.5f) / height);
                    var rise = 0f;
                    if (drawing is null)
                    {
                        (var colour, rise) = SlimeMarkings.At(look, seed, uv.X, uv.Y);
                        paint[y * width + x] = colour.WithAlpha(1).Pack();
                    }
                    heights?[y * width + x] = rise;
                }
            }
        );
        return paint;
    }

    /// <summary>The surface whose face a texture shows, if it is one.</summary>
    public static SlimeSurface? Behind(Texture? texture) => (texture as Part)?.Surface;

    private sealed class Part(SlimeSurface surface, bool isSlopes) : Texture
    {
        public SlimeSurface Surface => surface;

        public override bool IsOpaque => true;

        public override TextureUpload? TakeUpload() =>
            HostCopy is not null
                ? null
                : new TextureUpload(Width, Height, surface.Take(isSlopes), new(0, 0, Width, Height));
    }
}
