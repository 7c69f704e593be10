/*
 * Builds the frog pond's sounds in code, each a `SoundClip` with a name, a length in seconds and a
 * callback that layers bubbles, water, knocks or hums on the `sound` it is given. Pitches pass
 * through `sound.Vary`, so they are not fixed. Nothing is stored here: each call makes a new clip,
 * so a caller that plays one repeatedly should keep it.
 */
namespace Lull.Game.Toys.Physics.FrogPond;

/// <summary>
/// Keep each layer's `at` plus `seconds` within the clip's own length, as a change to either can
/// cut into the tail: the gurgle's water takes 0.45 of 0.5 s.
/// </summary>
public static class FrogPondSounds
{
    /// <summary>A finger first dipped in the pond: a small, round plip.</summary>
    public static SoundClip Plip() =>
        new(
            "pond plip",
            seconds: 0.3f,
            sound =>
                sound
                    .Bubble(sound.Vary(620, by: 0.15f), gain: 0.9f)
                    .Water(sound.Vary(900, by: 0.1f), seconds: 0.2f, gain: 0.35f, perSecond: 40)
        )
        {
            Takes = 4,
        };

    /// <summary>The finger drawn on through the water: a soft lap and trickle.</summary>
    public static SoundClip Lap() =>
        new(
            "pond lap",
            seconds: 0.35f,
            sound =>
                sound
                    .Water(sound.Vary(750, by: 0.15f), seconds: 0.3f, gain: 0.8f, perSecond: 55)
                    .Bubble(sound.Vary(900, by: 0.2f), at: 0.05f, gain: 0.3f)
        )
        {
            // The highest count here. In a cycle of six ripples, `SoundFx` picks the middle clip
            // for indexes 1 to 4, so that one comes round most.
            Takes = 6,
        };

    /// <summary>Every sixth ripple: a fuller gurgle, as the water folds over.</summary>
    public static SoundClip Gurgle() =>
        new(
            "pond gurgle",
            seconds: 0.5f,
            sound =>
                sound
                    .Water(sound.Vary(420, by: 0.12f), seconds: 0.45f, gain: 0.9f, perSecond: 80)
                    .Bubble(sound.Vary(380, by: 0.15f), at: 0.08f, gain: 0.4f)
                    .Bubble(sound.Vary(520, by: 0.15f), at: 0.2f, gain: 0.3f)
        )
        {
            // `SoundFx` starts nothing while its source is still playing, so a longer clip there
            // silences more of the ripples after it.
            Takes = 4,
        };

    /// <summary>Two lily pads nudging each other: a soft, wet knock.</summary>
    public static SoundClip Bump() =>
        new(
            "pad bump",
            seconds: 0.25f,
            sound =>
                sound
                    .Strike(Substance.Wood, sound.Vary(240, by: 0.12f), gain: 0.6f, ring: 0.05f, hardness: 0.15f)
                    .Squish(sound.Vary(600, by: 0.15f), seconds: 0.18f, gain: 0.45f, wetness: 0.6f)
        )
        {
            Takes = 5,
        };

    /// <summary>The frog leaping in: a two-note croak, and the splash where it lands.</summary>
    public static SoundClip Croak() =>
        new(
            "frog croak",
            seconds: 0.9f,
            sound =>
                sound
                    .Hum(
                        Contour.Glide(sound.Vary(190, by: 0.05f), 150),
                        seconds: 0.14f,
                        gain: 0.6f,
                        brightness: 0.95f,
                        noise: 0.3f,
                        level: Contour.Hump(0.3f)
                    )
                    .Hum(
                        Contour.Glide(sound.Vary(175, by: 0.05f), 130),
                        at: 0.17f,
                        seconds: 0.16f,
                        gain: 0.6f,
                        brightness: 0.95f,
                        noise: 0.3f,
                        level: Contour.Hump(0.3f)
                    )
                    .Water(sound.Vary(650, by: 0.1f), at: 0.38f, seconds: 0.45f, gain: 0.8f, perSecond: 120)
                    .Thump(sound.Vary(140, by: 0.1f), at: 0.38f, gain: 0.4f, ring: 0.1f)
        )
        {
            // The notes run from 0 to 0.14 s and 0.17 to 0.33 s; splash and thump share a start at
            // 0.38 s, so move them together. The water ends at 0.83 s of 0.9.
            Takes = 3,
        };
}
