/*
 * Writes a PNG in the order the format demands: signature, header chunk, pixel data, end chunk.
 * Write compresses the rows in memory first, because a chunk states its length ahead of its data.
 * Chunk frames each block and adds a checksum, using a table built once for the class.
 */
using System.IO.Compression;

namespace Lull.Game.Toys.Pop.SlimeSimulator;

/// <summary>Writes a picture as a PNG file: rows of red, green, blue and alpha, unfiltered, in one compressed block.</summary>
public static class PngFile
{
    private static readonly uint[] crcTable = MakeCrcTable();

    /// <param name="pixels"><see cref="Color.Pack"/> values, bottom row first, as in a <see cref="PixelTexture"/>.</param>
    public static void Write(string path, int width, int height, ReadOnlySpan<uint> pixels)
    {
        using var file = File.Create(path);
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0d, 0x0a, 0x1a, 0x0a]);
        // Bytes 8 and 9 say eight bits per channel and colour type 6, which is RGBA; the last
        // three stay zero, so there is no interlacing.
        var header = new byte[13];
        BigEndian(header, 0, (uint)width);
        BigEndian(header, 4, (uint)height);
        (header[8], header[9]) = (8, 6);
        Chunk(file, "IHDR", header);
        using var packed = new MemoryStream();
        // The compressor must be closed before packed is read, since closing it writes out the
        // last bytes.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            // Byte 0 stays zero, the mark of an unfiltered row, so pixels start at byte 1.
            var row = new byte[1 + 4 * width];
            // Runs downwards because PNG stores the top row first.
            for (var y = height - 1; y >= 0; y--)
            {
                for (var x = 0; x < width; x++)
                {
                    var color = Color.Unpack(pixels[y * width + x]);
                    row[1 + 4 * x] = Byte(color.R);
                    row[2 + 4 * x] = Byte(color.G);
                    row[3 + 4 * x] = Byte(color.B);
                    row[4 + 4 * x] = Byte(color.A);
                }
                zlib.Write(row);
            }
        }
        Chunk(file, "IDAT", packed.ToArray());
        Chunk(file, "IEND", []);
    }

    private static byte Byte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255), 0, 255);

    private static void Chunk(Stream file, string type, byte[] data)
    {
        var body = new byte[4 + data.Length];
        for (var i = 0; i < 4; i++)
            body[i] = (byte)type[i];
        data.CopyTo(body, 4);
        var length = new byte[4];
        BigEndian(length, 0, (uint)data.Length);
        file.Write(length);
        file.Write(body);
        var crc = new byte[4];
        // The checksum covers type and data but not the length, hence the joined body.
        BigEndian(crc, 0, Crc(body));
        file.Write(crc);
    }

    /// <summary>
    /// Highest byte first: 540 is 0x21c and becomes 0, 0, 2, 28.
    /// </summary>
    private static void BigEndian(byte[] bytes, int at, uint value)
    {
        for (var i = 0; i < 4; i++)
            bytes[at + i] = (byte)(value >> (24 - 8 * i));
    }

    private static uint Crc(byte[] bytes)
    {
        var crc = 0xffffffffu;
        foreach (var b in bytes)
            crc = crcTable[(crc ^ b) & 0xff] ^ (crc >> 8);
        return crc ^ 0xffffffffu;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xedb88320 ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
