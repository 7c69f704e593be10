/*
 * Builds the game's sounds from code, each method returning a clip made of a name, a length in
 * seconds and a function that layers strikes, bells, plucks, pads and air. Nothing is shared
 * between the recipes. Takes is set only where the recipe draws on Vary or Pick. The effects peak
 * between -13 and -10 and the music at -18, which keeps it beneath them.
 */
namespace Orvanta;

/// <summary>The tile game's sound recipes: wooden tiles on a felt rack, bells for what is won, and a slow harp under it all.</summary>
public static class TileMatchSounds
{
    /// <summary>A slow loop of warm chords with a harp that wanders over them.</summary>
    public static SoundClip Music() =>
        SoundClip.Loop(
            "tile music",
            seconds: 16,
            sound =>
            {
                // Four chords of four seconds each fill the 16-second loop, so a change to their
                // number or spacing needs a matching change to the length.
                float[][] chords =
                [
                    [174.61f, 261.63f, 329.63f],
                    [196f, 293.66f, 349.23f],
                    [164.81f, 246.94f, 329.63f],
                    [174.61f, 220f, 329.63f],
                ];
                // Each pad lasts 5.2 seconds but the next chord starts after 4, so neighbouring
                // chords overlap by 1.2 seconds and leave no gap.
                for (var bar = 0; bar < chords.Length; bar++)
                    foreach (var hertz in chords[bar])
                        sound.Pad(hertz, at: bar * 4, seconds: 5.2f, gain: 0.16f, brightness: 0.25f);
                int[] steps = [0, 2, 4, 7, 4, 2, 5, 4, 2, 0, 4, 2, 7, 5, 4, 2];
                // One pluck a second, 16 in all, from 0.5 to 15.5. The half-second shift keeps
                // them off the chord changes, which fall on whole seconds.
                for (var i = 0; i < steps.Length; i++)
                    sound.Pluck(
                        Note.Pentatonic(steps[i], root: 523.25f),
                        at: i + 0.5f,
                        gain: 0.22f,
                        ring: 1.6f,
                        brightness: 0.25f
                    );
                sound.Reverb(0.35f, 1.8f);
            },
            peak: -18
        );

    /// <summary>A finger lets go of a tile: a light wooden tick.</summary>
    public static SoundClip TileClick() =>
        new(
            "tile click",
            0.12f,
            sound => sound.Strike(Substance.Wood, sound.Vary(880, 0.05f), ring: 0.05f, hardness: 0.7f)
        )
        {
            Takes = 4,
            Peak = -12,
        };

    /// <summary>A tile lands in the rack: a soft knock on felted wood.</summary>
    public static SoundClip TilePlace() =>
        new(
            "tile place",
            0.2f,
            sound =>
                sound
                    .Strike(Substance.Wood, sound.Vary(420, 0.06f), ring: 0.09f, hardness: 0.35f)
                    .Thump(sound.Vary(150, 0.05f), gain: 0.35f, ring: 0.06f)
        )
        {
            Takes = 5,
            Peak = -11,
        };

    /// <summary>Three alike clear: a bright little chord of bells.</summary>
    public static SoundClip Collect() =>
        new(
            "tile collect",
            1.1f,
            sound =>
            {
                // Picked once and used for all three bells, so the whole chord moves together and
                // keeps its intervals.
                var root = sound.Pick(783.99f, 880f, 987.77f);
                sound.Chime(root, gain: 0.7f, ring: 0.7f);
                // The factors 1.26 and 1.5 are close to a major third and a fifth above the root:
                // 784 gives about 988 and 1176. The bells enter 0.05 seconds apart, so the chord
                // ripples upward.
                sound.Chime(root * 1.26f, at: 0.05f, gain: 0.55f, ring: 0.7f);
                sound.Chime(root * 1.5f, at: 0.1f, gain: 0.5f, ring: 0.8f);
                sound.Reverb(0.2f, 0.9f);
            }
        )
        {
            Takes = 3,
            Peak = -10,
        };

    /// <summary>The board arrives: a breath of air and rising notes.</summary>
    public static SoundClip StartUp() =>
        new(
            "tile start",
            1.2f,
            sound =>
            {
                sound.Whoosh(900, seconds: 0.5f, gain: 0.25f);
                // Takes every second step of the scale, 0, 2, 4 and 6, at 0.12 to 0.33 seconds, so
                // all four notes start while the half-second whoosh is still sounding.
                for (var i = 0; i < 4; i++)
                    sound.Pluck(Note.Pentatonic(i * 2, root: 523.25f), at: 0.12f + 0.07f * i, gain: 0.4f, ring: 0.8f);
                sound.Reverb(0.25f, 1);
            }
        )
        {
            Peak = -12,
        };

    public static SoundClip Win() =>
        new(
            "tile win",
            2.4f,
            sound =>
            {
                // A rising major chord: the fourth note is twice the first, and the fifth twice
                // the second.
                float[] notes = [523.25f, 659.26f, 783.99f, 1046.5f, 1318.5f];
                for (var i = 0; i < notes.Length; i++)
                    sound.Chime(notes[i], at: 0.1f * i, gain: 0.6f, ring: 1.2f);
                // Half the first note's frequency, so the pad sits an octave below the bells.
                sound.Pad(261.63f, seconds: 2, gain: 0.2f);
                sound.Reverb(0.3f, 1.4f);
            }
        )
        {
            Peak = -10,
        };

    public static SoundClip Lose() =>
        new(
            "tile lose",
            1.8f,
            sound =>
            {
                // Falls step by step, the reverse of the winning sound, and at 0.16 seconds a note
                // against 0.1 it also moves more slowly.
                float[] notes = [392f, 349.23f, 311.13f, 261.63f];
                for (var i = 0; i < notes.Length; i++)
                    sound.Pluck(notes[i], at: 0.16f * i, gain: 0.6f, ring: 1, brightness: 0.2f);
                sound.Reverb(0.3f, 1.2f);
            }
        )
        {
            Peak = -10,
        };

    /// <summary>The board is swept up and dealt again.</summary>
    public static SoundClip Shuffle() =>
        new(
            "tile shuffle",
            0.9f,
            sound =>
            {
                // The first whoosh ends at 0.35 and the second runs from 0.4 to 0.75, leaving a
                // short breath between sweeping up and dealing.
                sound.Whoosh(1200, seconds: 0.35f, gain: 0.5f).Whoosh(800, at: 0.4f, seconds: 0.35f, gain: 0.4f);
                // Six knocks from 0.42 to 0.67 seconds, all within the second whoosh. Vary is
                // called anew for each, so they do not share one pitch.
                for (var i = 0; i < 6; i++)
                    sound.Strike(Substance.Wood, sound.Vary(600, 0.2f), at: 0.42f + 0.05f * i, gain: 0.3f, ring: 0.05f);
            }
        )
        {
            Peak = -11,
        };

    /// <summary>The wand: a glittering rise.</summary>
    public static SoundClip Magic() =>
        new(
            "tile magic",
            1.2f,
            sound =>
            {
                // Eight neighbouring scale steps, 0.05 seconds apart, so the last starts at 0.35.
                // The root is twice that of the start-up sound, an octave higher.
                for (var i = 0; i < 8; i++)
                    sound.Chime(Note.Pentatonic(i, root: 1046.5f), at: 0.05f * i, gain: 0.35f, ring: 0.5f);
                sound.Reverb(0.35f, 1.2f);
            }
        )
        {
            Peak = -11,
        };

    /// <summary>A tile slides back to the board.</summary>
    public static SoundClip Undo() =>
        new(
            "tile undo",
            0.6f,
            sound =>
                sound
                    .Whoosh(700, seconds: 0.3f, gain: 0.4f)
                    .Strike(Substance.Wood, 520, at: 0.36f, gain: 0.5f, ring: 0.08f, hardness: 0.35f)
        )
        {
            Peak = -11,
        };

    /// <summary>The last three come together.</summary>
    public static SoundClip Final3() =>
        new(
            "tile final",
            1.2f,
            sound =>
            {
                // Uses steps 0, 2, 4, 6 and 8 of the scale, the last starting at 0.32 seconds.
                for (var i = 0; i < 5; i++)
                    sound.Pluck(Note.Major(i * 2, root: 523.25f), at: 0.08f * i, gain: 0.45f, ring: 0.9f);
                sound.Reverb(0.3f, 1.1f);
            }
        )
        {
            Peak = -11,
        };

    /// <summary>A star of the bar lights up.</summary>
    public static SoundClip StarFill() =>
        new("tile star", 1, sound => sound.Chime(sound.Pick(1318.5f, 1568f), gain: 0.6f, ring: 0.8f).Reverb(0.3f, 1))
        {
            Takes = 2,
            Peak = -12,
        };

    /// <summary>
    /// Two quick bells, the second 0.06 seconds later and about a third higher in frequency. Only
    /// the first is varied, so the interval shifts slightly with it.
    /// </summary>
    public static SoundClip Coin() =>
        new(
            "tile coin",
            0.6f,
            sound =>
                sound
                    .Chime(sound.Vary(1975, 0.02f), gain: 0.6f, ring: 0.35f)
                    .Chime(2637, at: 0.06f, gain: 0.4f, ring: 0.4f)
        )
        {
            Takes = 3,
            Peak = -13,
        };

    /// <summary>A booster slot opens.</summary>
    public static SoundClip PowerUse() =>
        new(
            "tile power",
            0.8f,
            sound =>
                sound
                    .Whoosh(1400, seconds: 0.3f, gain: 0.3f)
                    .Chime(987.77f, at: 0.15f, gain: 0.5f, ring: 0.6f)
                    .Chime(1318.5f, at: 0.22f, gain: 0.4f, ring: 0.6f)
        )
        {
            Peak = -11,
        };
}
