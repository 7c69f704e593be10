/*
 * Keeps a picture as a managed array and borrows Raylib for PNG files and resizing. Native images
 * come in through Take, which copies and frees them, and go out through AsImage, which only lends
 * the array. Paste changes the picture in place, while Resized and Cropped make new ones.
 */
using Raylib_cs;

namespace Lull.Desktop;

/// <summary>A photograph of the game: opaque <see cref="Engine.Maths.Color.Pack"/> values, top row first.</summary>
public sealed record Snapshot(int Width, int Height, uint[] Pixels)
{
    private const uint Opaque = 0xff000000;

    public static Snapshot LoadPng(string path)
    {
        RaylibLog.TakeOver();
        return Take(Raylib.LoadImageFromMemory(".png", File.ReadAllBytes(path)));
    }

    public unsafe Snapshot Resized(int width, int height)
    {
        fixed (uint* pixels = Pixels)
        {
            // ImageResize frees the pixels it is given, so it must work on a native copy and not
            // on the pinned array.
            var image = Raylib.ImageCopy(AsImage(pixels));
            Raylib.ImageResize(ref image, width, height);
            return Take(image);
        }
    }

    /// <summary>Where the part overhangs the picture, the edge is drawn out to fill it.</summary>
    public Snapshot Cropped(int left, int top, int width, int height)
    {
        // Clamping repeats the edge: with left -1 and width 3, the columns read are 0, 0 and 1.
        var part = new uint[width * height];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            part[y * width + x] = Pixels[
                Math.Clamp(top + y, 0, Height - 1) * Width + Math.Clamp(left + x, 0, Width - 1)
            ];
        return new(width, height, part);
    }

    public void Paste(Snapshot part, int left, int top)
    {
        // The part must fit inside, as nothing is clamped here: a row too long would run on into
        // the next.
        for (var y = 0; y < part.Height; y++)
            Array.Copy(part.Pixels, y * part.Width, Pixels, (top + y) * Width + left, part.Width);
    }

    public unsafe void SavePng(string path)
    {
        fixed (uint* pixels = Pixels)
        fixed (byte* kind = ".png"u8)
        {
            int length;
            var file = Raylib.ExportImageToMemory(AsImage(pixels), (sbyte*)kind, &length);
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
        // With height 3, row 0 is read from row 2.
        var pixels = new uint[rows.Length];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            pixels[y * width + x] = rows[(height - 1 - y) * width + x] | Opaque;
        return new(width, height, pixels);
    }

    private static unsafe Snapshot Take(Raylib_cs.Image image)
    {
        // Four bytes a pixel are needed before the data can be read as uints.
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var pixels = new ReadOnlySpan<uint>(image.Data, image.Width * image.Height).ToArray();
        Raylib.UnloadImage(image);
        return new(image.Width, image.Height, pixels);
    }

    /// <summary>
    /// The image is valid only while the caller keeps the array pinned, and must not be unloaded.
    /// </summary>
    private unsafe Raylib_cs.Image AsImage(uint* pixels) =>
        new()
        {
            Data = pixels,
            Width = Width,
            Height = Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
}
