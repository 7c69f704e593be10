using Raylib_cs;

namespace Lull.Desktop;

/// <summary>A photograph of the game: opaque <see cref="Engine.Maths.Color.Pack"/> values, top row first.</summary>
public sealed record Snapshot(int Width, int Height, uint[] Pixels)
{
    private const uint Opaque = 0xff000000;

    public unsafe void SavePng(string path)
    {
        fixed (uint* pixels = Pixels)
        fixed (byte* kind = ".png"u8)
        {
            var image = new Raylib_cs.Image
            {
                Data = pixels,
                Width = Width,
                Height = Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            int length;
            var file = Raylib.ExportImageToMemory(image, (sbyte*)kind, &length);
            try
            {
                File.WriteAllBytes(path, new ReadOnlySpan<byte>(file, length));
            }
            finally
            {
                Raylib.MemFree(file);
            }
        }
    }

    internal static Snapshot FromBottomUp(int width, int height, uint[] rows)
    {
        var pixels = new uint[rows.Length];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            pixels[y * width + x] = rows[(height - 1 - y) * width + x] | Opaque;
        return new(width, height, pixels);
    }
}
