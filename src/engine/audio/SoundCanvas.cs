using static Lull.Engine.Audio.Signal;

namespace Lull.Engine.Audio;

/// <summary>
/// What a recipe paints its sound on. Each call adds a layer <c>at</c> a time in seconds and returns the canvas, so
/// calls chain. Layers of the same <c>gain</c> peak about alike, and the finished clip is brought to its
/// <see cref="SoundClip.Peak"/>, so gains only set the balance: 1 for the body, 0.2 to 0.4 for a detail.
/// </summary>
public sealed partial class SoundCanvas
{
    private readonly bool isLoop;
    private readonly Random chance;

    internal SoundCanvas(float seconds, bool isLoop, int take, Random chance)
    {
        (Seconds, this.isLoop, Take, this.chance) = (seconds, isLoop, take, chance);
        Samples = new float[Count(seconds)];
    }

    /// <summary>The length of the clip.</summary>
    public float Seconds { get; }

    /// <summary>Which of the clip's <see cref="SoundClip.Takes"/> this is, from 0.</summary>
    public int Take { get; }

    internal float[] Samples { get; }

    /// <summary>The value, off by up to a share of itself either way, and differently in each take.</summary>
    public float Vary(float value, float by = 0.06f) => value * (1 + by * White());

    /// <summary>A number by this take's own chance.</summary>
    public float Between(float min, float max) => min + (max - min) * chance.NextSingle();

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[chance.Next(choices.Length)];

    /// <summary>For what the kit cannot make: <paramref name="sample"/> turns seconds since <paramref name="at"/> into -1 to 1.</summary>
    public SoundCanvas Raw(Func<float, float> sample, float at = 0, float? seconds = null, float gain = 1)
    {
        var layer = new float[Count(seconds ?? Seconds - at)];
        for (var i = 0; i < layer.Length; i++)
            layer[i] = sample(i / Rate);
        return Add(layer, at, gain);
    }

    private float White() => Between(-1, 1);

    private SoundCanvas Add(ReadOnlySpan<float> layer, float at, float gain)
    {
        var place = Math.Max(0, (int)MathF.Round(at * Rate));
        foreach (var sample in layer)
        {
            if (place >= Samples.Length)
            {
                if (!isLoop)
                    break;
                place %= Samples.Length;
            }
            Samples[place++] += sample * gain;
        }
        return this;
    }
}
