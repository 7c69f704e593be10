/*
 * Builds the synthesised sounds of peeling a protector film and of opening and closing its box.
 * Two methods make looping clips through SoundClip.Loop, and the other three construct clips of a
 * fixed length. Each passes a callback that chains layers of noise, crackle and impacts onto the
 * sound it is given. The loops drift their pitches and densities with Wander, while the one-shots
 * pick theirs with Vary and place later layers with "at". The methods share no state and can be
 * called in any order.
 */
namespace Lull.Game.Toys.Cut.ScreenProtector;

/// <summary>
/// The one-shot methods construct a new clip at every call, so a caller that plays one repeatedly
/// should keep the result. Only the loops pass a peak, with settling at -16 below peeling at -12.
/// When retiming a one-shot, keep each layer's "at" plus its "seconds" within the clip's own
/// length.
/// </summary>
public static class ScreenProtectorSounds
{
    /// <summary>Film coming away from glass: the glue lets go in a fine, sticky crackle over a soft hiss.</summary>
    public static SoundClip Peeling() =>
        SoundClip.Loop(
            "film peeling",
            seconds: 2.4f,
            sound =>
                sound
                    .Crackle(2600, gain: 0.55f, perSecond: 900, density: sound.Wander(0.8f, 0.25f, 9), resonance: 4)
                    .Crackle(1300, gain: 0.3f, perSecond: 160, density: sound.Wander(0.7f, 0.3f, 6), resonance: 2)
                    .Noise(
                        sound.Wander(3200, 0.15f, 7),
                        gain: 0.22f,
                        resonance: 1.2f,
                        roughness: 0.6f,
                        lumpsPerSecond: 30
                    ),
            peak: -12
        );

    /// <summary>A film settling back onto the glass: a short soft seal.</summary>
    public static SoundClip SettlingBack() =>
        SoundClip.Loop(
            "film settling",
            seconds: 2,
            sound =>
                sound
                    .Noise(sound.Wander(900, 0.2f, 5), gain: 0.35f, resonance: 1.5f, roughness: 0.4f)
                    .Crackle(1800, gain: 0.2f, perSecond: 60, resonance: 2),
            peak: -16
        );

    /// <summary>The last of the film tearing free: a quick rising rip and the flick of the sheet.</summary>
    public static SoundClip Peel() =>
        new(
            "film off",
            seconds: 0.42f,
            sound =>
                sound
                    .Crackle(
                        sound.Vary(2400, by: 0.1f),
                        seconds: 0.2f,
                        gain: 0.8f,
                        perSecond: 1400,
                        density: Contour.Through(0.4f, 1, 0.2f),
                        resonance: 5
                    )
                    .Whoosh(sound.Vary(1500, by: 0.12f), at: 0.12f, seconds: 0.28f, gain: 0.5f)
        )
        {
            // The rip lasts 0.2 s and the whoosh starts at 0.12 s, so they overlap by 0.08 s and
            // are heard as one movement. The whoosh ends at 0.12 + 0.28 = 0.40 s, just inside the
            // 0.42 s clip.
            Takes = 4,
        };

    /// <summary>A snug lid drawn off its box: card sliding on card, and the soft puff of air let in.</summary>
    public static SoundClip BoxOpen() =>
        new(
            "box open",
            seconds: 0.5f,
            sound =>
                sound
                    .Noise(
                        Contour.Glide(sound.Vary(900, by: 0.1f), 1500),
                        seconds: 0.3f,
                        gain: 0.45f,
                        resonance: 0.5f,
                        roughness: 0.7f,
                        lumpsPerSecond: 70
                    )
                    .Crackle(
                        sound.Vary(1600, by: 0.1f),
                        seconds: 0.28f,
                        gain: 0.25f,
                        perSecond: 400,
                        density: Contour.Swell,
                        resonance: 1.5f
                    )
                    .Noise(
                        sound.Vary(220, by: 0.1f),
                        at: 0.25f,
                        seconds: 0.09f,
                        gain: 0.7f,
                        resonance: 0.8f,
                        level: Contour.Fall
                    )
                    .Whoosh(sound.Vary(700, by: 0.1f), at: 0.22f, seconds: 0.25f, gain: 0.3f)
        )
        {
            // The slide glides upwards, from about 900 to 1500. The low puff at 0.25 s begins
            // before the 0.3 s slide is over, and the last layer ends at 0.22 + 0.25 = 0.47 s of
            // 0.5.
            Takes = 3,
        };

    /// <summary>The lid slid back down: a short card slide that ends in a dull knock of card on card.</summary>
    public static SoundClip BoxClose() =>
        new(
            "box close",
            seconds: 0.5f,
            sound =>
                sound
                    .Noise(
                        Contour.Glide(sound.Vary(1300, by: 0.1f), 800),
                        seconds: 0.22f,
                        gain: 0.4f,
                        resonance: 0.5f,
                        roughness: 0.7f,
                        lumpsPerSecond: 70
                    )
                    .Crackle(
                        sound.Vary(1400, by: 0.1f),
                        seconds: 0.2f,
                        gain: 0.2f,
                        perSecond: 400,
                        density: Contour.Swell,
                        resonance: 1.5f
                    )
                    .Thump(sound.Vary(120, by: 0.08f), at: 0.2f, gain: 0.8f, ring: 0.18f)
                    .Strike(
                        Substance.Wood,
                        sound.Vary(380, by: 0.06f),
                        at: 0.2f,
                        gain: 0.25f,
                        ring: 0.08f,
                        hardness: 0.2f
                    )
        )
        {
            // The glide runs downwards here, from about 1300 to 800, the reverse of opening. Thump
            // and strike share "at: 0.2f" so that they land as a single knock, 0.02 s before the
            // slide ends; move both together.
            Takes = 3,
        };
}
