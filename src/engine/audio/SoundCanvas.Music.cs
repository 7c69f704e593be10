using static Lull.Engine.Audio.Signal;

namespace Lull.Engine.Audio;

// Notes, whose pitches come from Note, and the room around them.
public sealed partial class SoundCanvas
{
    /// <summary>A soft plucked string, best from 130 to 1500 Hz.</summary>
    /// <param name="ring">Seconds to die away: 0.3 is muted, 1.2 a harp, 3 a piano with the pedal down.</param>
    /// <param name="brightness">0 is a thumb, 1 a pick.</param>
    public SoundCanvas Pluck(float hertz, float at = 0, float gain = 1, float ring = 1.2f, float brightness = 0.4f)
    {
        const int Harmonics = 10;
        const float PluckedAt = 0.19f;
        var layer = new float[Count(ring)];
        for (var n = 1; n <= Harmonics; n++)
        {
            var size = MathF.Sin(MathF.PI * PluckedAt * n) * MathF.Pow(n, Num.Lerp(-2.8f, -1, brightness));
            AddMode(layer, hertz * n, ring / MathF.Pow(n, 0.75f), size);
        }
        return AddNote(layer, attack: Num.Lerp(0.005f, 0.0015f, brightness), at, gain);
    }

    /// <summary>A small, sweet, shimmering bell for rewards and sparkles, best from 500 to 2100 Hz.</summary>
    public SoundCanvas Chime(float hertz, float at = 0, float gain = 1, float ring = 1.2f)
    {
        const float ShimmerHertz = 2.5f;
        var layer = new float[Count(ring)];
        AddMode(layer, hertz, ring, 1);
        AddMode(layer, hertz * 2, ring * 0.6f, 0.18f);
        AddMode(layer, hertz * 2 + ShimmerHertz, ring * 0.6f, 0.1f);
        AddMode(layer, hertz * 4, ring * 0.3f, 0.08f);
        AddMode(layer, hertz * 5.4f, ring * 0.08f, 0.07f);
        return AddNote(layer, attack: 0.002f, at, gain);
    }

    /// <summary>A warm note that swells and fades, best from 130 to 520 Hz. Let chords overlap by a third, at a gain of 0.2 under plucks.</summary>
    public SoundCanvas Pad(float hertz, float at = 0, float? seconds = null, float gain = 1, float brightness = 0.3f)
    {
        const int Harmonics = 5;
        const float Detune = 0.0025f;
        const float Endless = 1e4f;
        var layer = new float[Count(seconds ?? (isLoop ? Seconds : Seconds - at))];
        for (var n = 1; n <= Harmonics; n++)
        {
            var size = MathF.Pow(n, Num.Lerp(-3, -1, brightness));
            AddMode(layer, hertz * n, Endless, size);
            AddMode(layer, hertz * n * (1 + Vary(Detune, 0.3f)), Endless, size * 0.25f);
            AddMode(layer, hertz * n * (1 - Vary(Detune, 0.3f)), Endless, size * -0.25f);
        }
        FadeIn(layer, layer.Length * 3 / 10);
        FadeOut(layer, layer.Length * 4 / 10);
        return Add(WithPeak(layer), at, gain);
    }

    /// <summary>Puts everything painted so far in a room, so call it last, and leave the clip time for the tail.</summary>
    /// <param name="mix">The room's level beside the dry sound: 0.15 is a touch, 0.3 suits music, 0.6 is a dream.</param>
    /// <param name="ring">Seconds to die away: 0.4 is a small room, 1.4 a hall, 3 a cave.</param>
    public SoundCanvas Reverb(float mix = 0.25f, float ring = 1.4f)
    {
        var echoes = Reverberator.Echoes(Samples, ring, tail: isLoop ? Count(ring) : 0);
        return Add(WithLevel(echoes, Level(Samples)), at: 0, mix);
    }

    private SoundCanvas AddNote(float[] layer, float attack, float at, float gain)
    {
        FadeIn(layer, Count(attack));
        FadeOut(layer, layer.Length / 8);
        return Add(WithPeak(layer), at, gain);
    }
}
