using NWaves.Filters.BiQuad;
using static Lull.Engine.Audio.Signal;

namespace Lull.Engine.Audio;

// Sounds that go on. With `seconds` left out they last to the end of the clip, or all the way round a loop, where
// their level is steady unless a contour is given.
public sealed partial class SoundCanvas
{
    /// <summary>The root mean square of a steady layer, at which noise peaks near 1.</summary>
    private const float SteadyLevel = 0.28f;

    private const float EdgeSeconds = 0.004f;
    private const float LoopOverlapSeconds = 0.15f;

    /// <summary>Contours are read once in so many samples.</summary>
    private const int ControlStep = 16;

    /// <summary>A band of noise. Moving it, as with <c>Contour.Glide(400, 1600)</c>, is what makes it sound like something.</summary>
    /// <param name="hertz">The middle of the band: 150 rumbles, 600 breathes, 1800 is cloth or paper, 4000 sand or spray.</param>
    /// <param name="resonance">0.7 is a broad hush, 3 is hollow, 12 nearly whistles.</param>
    /// <param name="level">How loud it is along its length; <see cref="Contour.Swell"/> if left out.</param>
    /// <param name="roughness">From 0, smooth, to 1, in lumps.</param>
    /// <param name="lumpsPerSecond">8 flutters, 40 rasps, 200 is grit.</param>
    public SoundCanvas Noise(
        Contour hertz,
        float at = 0,
        float? seconds = null,
        float gain = 1,
        float resonance = 1,
        Contour? level = null,
        float roughness = 0,
        float lumpsPerSecond = 40
    )
    {
        var stretch = StretchOf(at, seconds);
        var layer = new float[stretch.Length];
        var band = new BandPassFilter(Cycles(hertz.At(0)), resonance);
        // A band alone lets much hiss through above it.
        var soften = new LowPassFilter(Cycles(2 * hertz.At(0)), 0.7);
        var lumps = Wander(1, 1, lumpsPerSecond * stretch.Seconds);
        var (from, to) = (1f, 1f);
        for (var i = 0; i < layer.Length; i++)
        {
            if (i % ControlStep == 0)
            {
                var progress = stretch.Progress(i);
                var middle = Math.Clamp(hertz.At(progress), 20, HighestPartial);
                band.Change(Cycles(middle), resonance);
                soften.Change(Cycles(2 * middle), 0.7);
                // A higher band is wider, and would be louder.
                var lump = lumps.At(progress);
                (from, to) = (to, Num.Lerp(1, lump * lump, roughness) * MathF.Sqrt(1000 / middle));
            }
            layer[i] = soften.Process(
                band.Process(White() * Num.Lerp(from, to, (float)(i % ControlStep) / ControlStep))
            );
        }
        return AddSteady(WithLevel(layer, SteadyLevel), stretch, level, Contour.Swell, gain);
    }

    /// <summary>A shower of tiny snaps: crunching, tearing, cutting, fizz.</summary>
    /// <param name="hertz">The middle of their pitches: 700 is snow or a biscuit, 1800 soap or leaves, 4000 sand or foil.</param>
    /// <param name="perSecond">At the thickest: 30 is a fire, 300 a crunch, 2000 pouring sand.</param>
    /// <param name="density">How thick the shower is along its length, from 0 to 1; <see cref="Contour.Fall"/> if left out.</param>
    /// <param name="spread">Octaves that the pitches scatter either way.</param>
    /// <param name="resonance">2 is dry, 8 brittle, 40 tinkles.</param>
    public SoundCanvas Crackle(
        float hertz = 1800,
        float at = 0,
        float? seconds = null,
        float gain = 1,
        float perSecond = 300,
        Contour? density = null,
        float spread = 0.9f,
        float resonance = 2.5f
    ) =>
        Shower(
            at,
            seconds,
            gain,
            perSecond,
            density,
            () => Burst(Scatter(hertz, spread), Between(0.003f, 0.012f), resonance)
        );

    /// <summary>A motor or a hum: a few harmonics with a slight wobble, and some air.</summary>
    /// <param name="hertz">70 is a big fan, 140 a motor, 260 a small toy; a <see cref="Contour.Glide"/> spins it up or down.</param>
    /// <param name="brightness">0 is a pure tone, 0.4 hums, 1 buzzes.</param>
    /// <param name="noise">The air beside the tone, from 0 to 1.</param>
    /// <param name="level">How loud it is along its length; <see cref="Contour.Hold"/> if left out.</param>
    /// <param name="wobble">The share by which the pitch wanders; 0 keeps it true.</param>
    public SoundCanvas Hum(
        Contour hertz,
        float at = 0,
        float? seconds = null,
        float gain = 1,
        float brightness = 0.4f,
        float noise = 0.15f,
        Contour? level = null,
        float wobble = 0.006f
    )
    {
        var stretch = StretchOf(at, seconds);
        var tone = Tone(hertz * Wander(1, wobble, 7 * stretch.Seconds), stretch, Num.Clamp01(brightness));
        AddSteady(WithLevel(tone, 1.5f * SteadyLevel), stretch, level, Contour.Hold, gain, isTone: true);
        if (noise > 0)
            Noise(hertz * 6, at, seconds, gain * noise, level: level ?? stretch.Usual(Contour.Hold), roughness: 0.3f);
        return this;
    }

    /// <summary>A contour that strays at random round a value, by up to a share of it, turning so many times. It ends as it began.</summary>
    public Contour Wander(float around, float by, float turns)
    {
        var values = new float[Math.Max(2, (int)turns) + 1];
        foreach (ref var value in values.AsSpan())
            value = Vary(around, by);
        values[^1] = values[0];
        var path = Contour.Through(values);
        return new(t => path.At(t % 1));
    }

    private float Scatter(float hertz, float octaves) => hertz * MathF.Pow(2, octaves * White());

    /// <summary>Scatters grains by chance, a few large among many small.</summary>
    private SoundCanvas Shower(
        float at,
        float? seconds,
        float gain,
        float perSecond,
        Contour? density,
        Func<float[]> grain
    )
    {
        const int Kinds = 64;
        var stretch = StretchOf(at, seconds);
        density ??= stretch.Usual(Contour.Fall);
        var grains = Enumerable.Range(0, Kinds).Select(_ => new Lazy<float[]>(grain)).ToArray();
        var layer = new float[stretch.Count + Count(0.5f)];
        // The first chance comes at once, so that a crunch answers the finger.
        for (var time = 0f; time < stretch.Seconds; time -= MathF.Log(Between(1e-6f, 1)) / MathF.Max(perSecond, 0.01f))
        {
            var thickness = density.At(time / stretch.Seconds);
            if (Between(0, 1) > thickness)
                continue;
            var size = (0.15f + MathF.Pow(Between(0, 1), 3)) * MathF.Sqrt(thickness);
            var (samples, start) = (Pick(grains).Value, Count(time));
            for (var i = 0; i < samples.Length && start + i < layer.Length; i++)
                layer[start + i] += samples[i] * size;
        }
        return Add(WithPeak(layer), at, gain);
    }

    private static float[] Tone(Contour hertz, Stretch stretch, float brightness)
    {
        var steps = new double[stretch.Length];
        for (var i = 0; i < steps.Length; i++)
            steps[i] = i % ControlStep == 0 ? Cycles(hertz.At(stretch.Progress(i))) : steps[i - 1];
        // Round a loop the wave must come back in step with itself.
        var cycles = steps.Take(stretch.Count).Sum();
        var tuning = stretch.GoesRound ? Math.Max(1, Math.Round(cycles)) / cycles : 1;

        var harmonics = Math.Clamp((int)(HighestPartial / Rate / steps.Max()), 1, 1 + (int)(brightness * 18));
        var sizes = Enumerable.Range(1, harmonics).Select(n => MathF.Pow(n, brightness * 1.1f - 2)).ToArray();
        var tone = new float[steps.Length];
        var phase = 0.0;
        for (var i = 0; i < tone.Length; i++)
        {
            // Each harmonic follows from the two below it, which spares a sine apiece.
            var (sine, cosine) = MathF.SinCos(MathF.Tau * (float)phase);
            var below = 0f;
            foreach (var size in sizes)
            {
                tone[i] += size * sine;
                (below, sine) = (sine, 2 * cosine * sine - below);
            }
            phase = (phase + steps[i] * tuning) % 1;
        }
        return tone;
    }

    private Stretch StretchOf(float at, float? seconds)
    {
        var count = Count(seconds ?? (isLoop ? Seconds : Seconds - at));
        var goesRound = isLoop && count == Samples.Length;
        return new(at, count, goesRound ? Math.Min(Count(LoopOverlapSeconds), count / 2) : 0);
    }

    private SoundCanvas AddSteady(
        float[] layer,
        Stretch stretch,
        Contour? level,
        Contour usual,
        float gain,
        bool isTone = false
    )
    {
        level ??= stretch.Usual(usual);
        for (var i = 0; i < layer.Length; i++)
            layer[i] *= level.At(stretch.Progress(i));
        for (var i = 0; i < stretch.Overlap; i++)
        {
            // Two tones in step add up by size, two noises by energy.
            var share = (float)i / stretch.Overlap;
            layer[i] *= isTone ? share : MathF.Sqrt(share);
            layer[stretch.Count + i] *= isTone ? 1 - share : MathF.Sqrt(1 - share);
        }
        if (!stretch.GoesRound)
        {
            FadeIn(layer, Count(EdgeSeconds));
            FadeOut(layer, Count(EdgeSeconds));
        }
        return Add(layer, stretch.At, gain);
    }

    /// <summary>Where a steady layer lies. One that goes round a loop runs on by an overlap, to be faded into its own start.</summary>
    private readonly record struct Stretch(float At, int Count, int Overlap)
    {
        public bool GoesRound => Overlap > 0;
        public int Length => Count + Overlap;
        public float Seconds => Count / Rate;

        public float Progress(int index) => (float)index / Count;

        public Contour Usual(Contour outsideLoops) => GoesRound ? 1 : outsideLoops;
    }
}
