namespace Lull.Playtest.Filming;

/// <summary>The mix as a player would have heard it.</summary>
internal sealed class Recording
{
    private const float SilenceDecibels = -60;
    private const float ClippingDecibels = -0.1f;

    private readonly List<short> samples = [];
    private readonly float[] block = new float[Mixer.SampleRate];
    private double samplesDue;
    private float peak;

    public Recording() => Mixer.IsHeard = true;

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
        var heard = block.AsSpan(0, (int)Math.Round(samplesDue) - samples.Count);
        Mixer.Record(heard);
        Add(heard);
    }

    public void Add(ReadOnlySpan<float> heard)
    {
        foreach (var sample in heard)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
            samples.Add((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
    }

    /// <summary>Writes a mono 16-bit PCM WAV file.</summary>
    public void Save(string path)
    {
        const short pcm = 1;
        const short channels = 1;
        var length = samples.Count * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(pcm);
        file.Write(channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * sizeof(short));
        file.Write((short)sizeof(short));
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(length);
        samples.ForEach(file.Write);
    }

    public override string ToString() => $"{(float)samples.Count / Mixer.SampleRate:0.0} s, peak {Peak:0.0} dBFS";
}
