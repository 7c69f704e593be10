using NWaves.Filters.BiQuad;
using static Lull.Engine.Audio.Signal;

namespace Lull.Engine.Audio;

// Short sounds: something is hit, bursts or snaps.
public sealed partial class SoundCanvas
{
    private const float BurstCeilingHertz = 7500;

    /// <summary>Something is struck and rings.</summary>
    /// <param name="hertz">The lowest mode, exactly; each <see cref="Substance"/> says what suits it, and is usual if left out.</param>
    /// <param name="ring">Seconds to die away; the substance's own if left out.</param>
    /// <param name="hardness">Of the beater: 0 is felt, 0.5 a fingertip or soft mallet, 1 steel.</param>
    public SoundCanvas Strike(
        Substance substance,
        float? hertz = null,
        float at = 0,
        float gain = 1,
        float? ring = null,
        float hardness = 0.5f
    )
    {
        var (pitch, seconds) = (hertz ?? substance.Hertz, ring ?? substance.Ring);
        hardness = Num.Clamp01(hardness);
        var layer = new float[Count(seconds)];
        foreach (var (ratio, size) in substance.Modes)
        {
            // No two blows land on the same spot, and a soft one wakes the high modes less.
            var strength =
                ratio == 1 ? size : Vary(size, 0.25f) * MathF.Pow(MathF.Max(ratio, 1), 1.4f * (hardness - 0.6f));
            AddMode(layer, pitch * ratio, seconds / MathF.Pow(ratio, substance.Damping), strength);
        }
        FadeIn(layer, Count(Num.Lerp(0.003f, 0.0003f, MathF.Sqrt(hardness))));
        FadeOut(layer, layer.Length / 8);
        Add(WithPeak(layer), at, gain);

        var contactHertz = Math.Clamp(pitch * Num.Lerp(1.5f, 4, hardness), 400, 5000);
        var contact = Burst(contactHertz, Num.Lerp(0.016f, 0.008f, hardness), resonance: 0.9f);
        return Add(contact, at, gain * substance.Contact * (0.4f + 1.2f * hardness));
    }

    /// <summary>A pop, plop or drip: a short note that slides, over a soft click.</summary>
    /// <param name="hertz">Where it starts: 180 is a deep plop, 400 a silicone bubble, 900 a drip, 1500 a tiny blister.</param>
    /// <param name="glide">What the pitch is multiplied by as it ends: 1.5 to 2.5 is watery, 0.5 to 0.7 a cork or a dimple.</param>
    /// <param name="ring">Seconds to die away, from 0.04 to 0.2.</param>
    /// <param name="click">How much snap: 0 under water, 0.8 for bursting film.</param>
    public SoundCanvas Pop(
        float hertz = 420,
        float at = 0,
        float gain = 1,
        float glide = 1.7f,
        float ring = 0.1f,
        float click = 0.25f
    )
    {
        Add(Slide(hertz, glide, glideSeconds: ring / 3, ring, overtone: 0.1f, attack: 0.001f), at, gain);
        return click > 0 ? Click(Math.Clamp(hertz * 3.5f, 900, 4500), at, gain * click) : this;
    }

    /// <summary>A bubble in water: a rising note with no click, shorter the higher it is. From 250 (a glug) to 2000 (fizz).</summary>
    public SoundCanvas Bubble(float hertz = 600, float at = 0, float gain = 1) =>
        Pop(hertz, at, gain, Between(1.4f, 2.2f), ring: 2.4f / MathF.Sqrt(hertz), click: 0);

    /// <summary>A soft, heavy landing. Small speakers lose much below 90 Hz, so 100 to 180 is best.</summary>
    public SoundCanvas Thump(float hertz = 120, float at = 0, float gain = 1, float ring = 0.2f)
    {
        Add(Slide(hertz * 1.7f, 1 / 1.7f, glideSeconds: ring / 10, ring, overtone: 0.3f, attack: 0.002f), at, gain);
        return Add(Burst(hertz * 4, ring / 4, resonance: 0.8f), at, gain * 0.3f);
    }

    /// <summary>A tick with no clear pitch: 1200 is a soft key, 2200 a switch, 4000 a ratchet. Two, 20 to 60 ms apart, make a latch.</summary>
    public SoundCanvas Click(float hertz = 2200, float at = 0, float gain = 1, float ring = 0.015f) =>
        Add(Burst(hertz, ring, resonance: 2.5f), at, gain);

    /// <summary>A band of noise that starts at once and dies away.</summary>
    private float[] Burst(float hertz, float ring, float resonance)
    {
        var burst = new float[Count(ring + 2 * resonance / hertz)];
        var (size, decay) = (1f, MathF.Exp(-RingDepth / (ring * Rate)));
        for (var i = 0; i < burst.Length && size > 1e-6f; i++, size *= decay)
            burst[i] = White() * size;
        Filter(burst, new BandPassFilter(Cycles(hertz), resonance));
        // An octave of skirt, but kept below the air that a high click or a hard contact would otherwise spray.
        Filter(burst, new LowPassFilter(Cycles(MathF.Min(hertz * 2, BurstCeilingHertz)), 0.7));
        FadeOut(burst, burst.Length / 4);
        return WithPeak(burst);
    }

    /// <summary>A dying sine, with a little of its octave, whose pitch eases to <paramref name="glide"/> times its first.</summary>
    private static float[] Slide(float hertz, float glide, float glideSeconds, float ring, float overtone, float attack)
    {
        var layer = new float[Count(ring)];
        var phase = 0f;
        for (var i = 0; i < layer.Length; i++)
        {
            var size = MathF.Exp(-RingDepth * i / layer.Length);
            layer[i] = size * (MathF.Sin(phase) + overtone * size * MathF.Sin(2 * phase));
            var pitch = hertz * (glide + (1 - glide) * MathF.Exp(-i / (glideSeconds * Rate)));
            phase = (phase + MathF.Tau * pitch / Rate) % MathF.Tau;
        }
        FadeIn(layer, Count(attack));
        FadeOut(layer, layer.Length / 8);
        return WithPeak(layer);
    }
}
