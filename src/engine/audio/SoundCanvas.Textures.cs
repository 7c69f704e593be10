using static Lull.Engine.Audio.Signal;

namespace Lull.Engine.Audio;

// Ready-made blends of the steady sounds. Each works as a one-shot and as a loop.
public sealed partial class SoundCanvas
{
    /// <summary>Something soft and wet is pressed, best over 0.2 to 0.5 s.</summary>
    /// <param name="hertz">300 is dough or mud, 550 slime, 900 fruit.</param>
    /// <param name="wetness">How many tiny bubbles burst in it, from 0 to 1.</param>
    public SoundCanvas Squish(
        float hertz = 550,
        float at = 0,
        float? seconds = null,
        float gain = 1,
        float wetness = 0.5f
    )
    {
        var stretch = StretchOf(at, seconds);
        var level = stretch.GoesRound ? Wander(0.7f, 0.5f, 5 * stretch.Seconds) : Contour.Hump(0.15f);
        var mouth = stretch.Usual(Contour.Through(0.7f, 1.4f, 0.9f)) * Wander(hertz, 0.3f, 16 * stretch.Seconds);
        Noise(mouth, at, seconds, gain * 0.8f, resonance: 5, level, roughness: 0.8f, lumpsPerSecond: 55);
        Noise(mouth * 2.6f, at, seconds, gain * 0.3f, resonance: 6, level, roughness: 1, lumpsPerSecond: 90);
        return Shower(at, seconds, gain * wetness, 110, level, () => Droplet(Scatter(hertz * 2.4f, 0.9f), ring: 0.5f));
    }

    /// <summary>Running or splashing water: many bubbles over a soft rush.</summary>
    /// <param name="hertz">350 glugs, 800 is a brook, 1800 a trickle or fizz.</param>
    /// <param name="perSecond">Bubbles: 8 drips, 70 flows, 300 pours.</param>
    /// <param name="level">Along its length; a splash that dies away if left out.</param>
    public SoundCanvas Water(
        float hertz = 800,
        float at = 0,
        float? seconds = null,
        float gain = 1,
        float perSecond = 70,
        Contour? level = null
    )
    {
        var stretch = StretchOf(at, seconds);
        level ??= stretch.Usual(Contour.Hump(0.08f));
        var rush = Wander(hertz * 1.3f, 0.35f, 9 * stretch.Seconds);
        Noise(rush, at, seconds, gain * MathF.Min(0.3f, perSecond / 500), resonance: 1.5f, level, roughness: 0.6f, 18);
        return Shower(at, seconds, gain, perSecond, level, () => Droplet(Scatter(hertz, 1.1f), ring: 1));
    }

    /// <summary>Moving air with slow gusts, best over 3 s or more. 250 Hz is far off, 500 a breeze, 1000 a draught.</summary>
    public SoundCanvas Wind(float hertz = 500, float at = 0, float? seconds = null, float gain = 1)
    {
        var stretch = StretchOf(at, seconds);
        var gusts = Wander(1, 0.4f, 1.2f * stretch.Seconds);
        var level = gusts * stretch.Usual(Contour.Swell);
        Noise(gusts * hertz, at, seconds, gain * 0.7f, resonance: 0.9f, level);
        return Noise(gusts * (hertz * 1.6f), at, seconds, gain * 0.25f, resonance: 9, level);
    }

    /// <summary>Something sweeps past, best over 0.15 to 0.5 s. 500 Hz is heavy, 1000 a swipe, 2000 a blade.</summary>
    public SoundCanvas Whoosh(float hertz = 1000, float at = 0, float? seconds = null, float gain = 1) =>
        Noise(Contour.Through(0.35f, 1, 0.45f) * hertz, at, seconds, gain, resonance: 1.6f, Contour.Hump(0.42f));

    /// <summary>Something rolls: 140 Hz is a heavy ball on a lane, 300 a ball on a table, 800 a marble.</summary>
    public SoundCanvas Roll(
        float hertz = 300,
        float at = 0,
        float? seconds = null,
        float gain = 1,
        Contour? level = null
    )
    {
        var stretch = StretchOf(at, seconds);
        level ??= stretch.Usual(Contour.Hold);
        Noise(Wander(hertz, 0.1f, 5 * stretch.Seconds), at, seconds, gain * 0.85f, 3, level, roughness: 0.4f, 22);
        Noise(hertz * 2.7f, at, seconds, gain * 0.25f, resonance: 4, level, roughness: 0.7f, lumpsPerSecond: 60);
        return Crackle(hertz * 3, at, seconds, gain * 0.15f, perSecond: 25, level, spread: 0.4f);
    }

    /// <summary>One surface slides on another.</summary>
    /// <param name="hertz">700 is a sponge or an eraser, 1500 cloth or a brush, 2800 a pencil or sandpaper.</param>
    /// <param name="grit">From 0, silky, to 1, scratchy.</param>
    public SoundCanvas Rub(
        float hertz = 1500,
        float at = 0,
        float? seconds = null,
        float gain = 1,
        float grit = 0.3f,
        Contour? level = null
    )
    {
        var stretch = StretchOf(at, seconds);
        var pressure = Wander(1, 0.2f, 6 * stretch.Seconds);
        level = (level ?? stretch.Usual(Contour.Swell)) * pressure;
        Noise(pressure * hertz, at, seconds, gain * 0.75f, resonance: 1, level, roughness: grit, lumpsPerSecond: 160);
        return Crackle(hertz * 1.4f, at, seconds, gain * grit * 0.7f, perSecond: 500, level, spread: 0.6f);
    }

    /// <summary>A surface sticks and slips, best over 0.1 to 0.3 s. 250 Hz creaks, 900 is rubber, 1600 clean glass.</summary>
    /// <param name="glide">What the pitch is multiplied by as it ends.</param>
    public SoundCanvas Squeak(
        float hertz = 900,
        float at = 0,
        float? seconds = null,
        float gain = 1,
        float glide = 1.3f
    )
    {
        var stretch = StretchOf(at, seconds);
        var pitch = stretch.Usual(Contour.Glide(1, glide)) * Wander(hertz, 0.025f, 70 * stretch.Seconds);
        var level = stretch.Usual(Contour.Swell) * Wander(1, 0.4f, 50 * stretch.Seconds);
        Hum(pitch, at, seconds, gain, brightness: 0.25f, noise: 0, level, wobble: 0.04f);
        return Noise(pitch * 2, at, seconds, gain * 0.15f, resonance: 5, level);
    }

    /// <summary>One bubble's rising note; <paramref name="ring"/> is a share of how long it would last in water.</summary>
    private float[] Droplet(float hertz, float ring)
    {
        var seconds = ring * 2.4f / MathF.Sqrt(hertz);
        return Slide(hertz, Between(1.4f, 2.2f), glideSeconds: seconds / 2, seconds, overtone: 0, attack: 0.001f);
    }
}
