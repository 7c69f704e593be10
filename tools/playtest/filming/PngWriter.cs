using System.Buffers.Binary;
using System.IO.Compression;

namespace Lull.Playtest.Filming;

/// <summary>
/// Writes an opaque picture to a PNG file a row at a time, top row first, so that a picture of any size costs the
/// memory of a row. Pixels are <see cref="Color.Pack"/> values; their alpha is dropped.
/// </summary>
internal sealed class PngWriter : IDisposable
{
    private const int ChunkBytes = 1 << 16;

    private static readonly uint[] crcTable = MakeCrcTable();

    private readonly FileStream file;
    private readonly ChunkedData data;
    private readonly ZLibStream deflater;
    private readonly byte[] row;
    private readonly int width;
    private readonly int height;
    private int rowsWritten;

    public PngWriter(string path, int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"A picture of {width} x {height} pixels is empty.");
        (this.width, this.height) = (width, height);
        row = new byte[1 + 3 * width];
        file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: ChunkBytes);
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0d, 0x0a, 0x1a, 0x0a]);
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        // 8 bits a channel, true colour, the standard compression and filters, not interlaced.
        (header[8], header[9], header[10], header[11], header[12]) = (8, 2, 0, 0, 0);
        WriteChunk(file, "IHDR"u8, header);
        data = new ChunkedData(file);
        deflater = new ZLibStream(data, CompressionLevel.Fastest, leaveOpen: true);
    }

    /// <summary>The next row, of exactly the picture's width.</summary>
    public void WriteRow(ReadOnlySpan<uint> pixels)
    {
        if (pixels.Length != width || rowsWritten == height)
            throw new InvalidOperationException($"Row {rowsWritten + 1} of {pixels.Length} pixels does not fit.");
        // Each byte is stored as its difference from the byte to its left, which flat paper turns into zeros.
        row[0] = 1;
        for (int x = 0, at = 1; x < width; x++, at += 3)
        {
            var pixel = pixels[x];
            row[at] = (byte)pixel;
            row[at + 1] = (byte)(pixel >> 8);
            row[at + 2] = (byte)(pixel >> 16);
        }
        for (var at = row.Length - 1; at > 3; at--)
            row[at] -= row[at - 3];
        deflater.Write(row);
        rowsWritten++;
    }

    /// <summary>Ends the file. A picture left short is finished with black rows, so that it can still be opened.</summary>
    public void Dispose()
    {
        if (!file.CanWrite)
            return;
        Array.Clear(row);
        while (rowsWritten < height)
        {
            deflater.Write(row);
            rowsWritten++;
        }
        deflater.Dispose();
        data.Flush();
        WriteChunk(file, "IEND"u8, []);
        file.Dispose();
    }

    private static void WriteChunk(Stream output, ReadOnlySpan<byte> kind, ReadOnlySpan<byte> content)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, content.Length);
        output.Write(number);
        output.Write(kind);
        output.Write(content);
        BinaryPrimitives.WriteUInt32BigEndian(number, ~Crc(Crc(uint.MaxValue, kind), content));
        output.Write(number);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var value in bytes)
            crc = crcTable[(crc ^ value) & 0xff] ^ (crc >> 8);
        return crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xedb88320 ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }

    /// <summary>The compressed picture, cut into data chunks as it comes.</summary>
    private sealed class ChunkedData(Stream file) : Stream
    {
        private readonly byte[] buffer = new byte[ChunkBytes];
        private int filled;

        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] bytes, int offset, int count) => Write(bytes.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> bytes)
        {
            while (bytes.Length > 0)
            {
                var part = Math.Min(bytes.Length, buffer.Length - filled);
                bytes[..part].CopyTo(buffer.AsSpan(filled));
                filled += part;
                bytes = bytes[part..];
                if (filled == buffer.Length)
                    Flush();
            }
        }

        public override void Flush()
        {
            if (filled == 0)
                return;
            WriteChunk(file, "IDAT"u8, buffer.AsSpan(0, filled));
            filled = 0;
        }

        public override int Read(byte[] bytes, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
