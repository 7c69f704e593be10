using System.Runtime.InteropServices;

namespace Lull.Playtest.Filming;

/// <summary>The mix as a player would have heard it, written to a mono 16-bit PCM WAV file as it comes.</summary>
internal sealed class Recording : IDisposable
{
    private const float SilenceDecibels = -60;
    private const float ClippingDecibels = -0.1f;
    private const int HeaderBytes = 44;

    private readonly float[] block = new float[Mixer.SampleRate];
    private readonly short[] pcm = new short[Mixer.SampleRate];
    private readonly FileStream file;
    private long count;
    private double samplesDue;
    private float peak;

    public Recording(string path)
    {
        Mixer.IsHeard = true;
        file = new FileStream(path, FileMode.Create, FileAccess.ReadWrite, FileShare.Read, bufferSize: 1 << 16);
        WriteHeader();
    }

    /// <summary>In dBFS; not a number if any sample was not.</summary>
    public float Peak => 20 * MathF.Log10(peak);

    /// <summary>What is wrong with the sound, if anything.</summary>
    public string? Flaw =>
        Peak switch
        {
            float.NaN => "holds a sample that is not a number",
            < SilenceDecibels => "is silent",
            > ClippingDecibels => "is clipped",
            _ => null,
        };

    /// <summary>Takes the sound of the frame that has just been stepped.</summary>
    public void Listen(float seconds)
    {
        samplesDue += (double)seconds * Mixer.SampleRate;
        var heard = block.AsSpan(0, (int)(Math.Round(samplesDue) - count));
        Mixer.Record(heard);
        Add(heard);
    }

    public void Add(ReadOnlySpan<float> heard)
    {
        for (var start = 0; start < heard.Length; start += pcm.Length)
        {
            var part = heard.Slice(start, Math.Min(pcm.Length, heard.Length - start));
            for (var i = 0; i < part.Length; i++)
            {
                peak = MathF.Max(peak, MathF.Abs(part[i]));
                pcm[i] = (short)MathF.Round(Math.Clamp(part[i], -1, 1) * short.MaxValue);
            }
            file.Write(MemoryMarshal.AsBytes(pcm.AsSpan(0, part.Length)));
            count += part.Length;
        }
    }

    /// <summary>Puts the lengths into the header, which a reader needs, and closes the file.</summary>
    public void Dispose()
    {
        if (!file.CanWrite)
            return;
        file.Position = 0;
        WriteHeader();
        file.Dispose();
    }

    public override string ToString() => $"{(double)count / Mixer.SampleRate:0.0} s, peak {Peak:0.0} dBFS";

    private void WriteHeader()
    {
        const short format = 1;
        const short channels = 1;
        // The sizes are 32-bit; past them, about twelve hours in, a reader is told as much as fits.
        var length = (int)Math.Min(count * sizeof(short), int.MaxValue - HeaderBytes);
        using var header = new BinaryWriter(file, System.Text.Encoding.ASCII, leaveOpen: true);
        header.Write("RIFF"u8);
        header.Write(HeaderBytes - 8 + length);
        header.Write("WAVEfmt "u8);
        header.Write(16);
        header.Write(format);
        header.Write(channels);
        header.Write(Mixer.SampleRate);
        header.Write(Mixer.SampleRate * sizeof(short));
        header.Write((short)sizeof(short));
        header.Write((short)(8 * sizeof(short)));
        header.Write("data"u8);
        header.Write(length);
    }
}
