namespace Velmora.Colouring;

public static class ColouringSounds
{
    /// <summary>A felt tip on paper: a dry, fine hiss that catches on the grain, with the pressure wavering.</summary>
    public static SoundClip Scribble() =>
        SoundClip.Loop(
            "coloring",
            seconds: 2.2f,
            sound =>
                sound
                    .Rub(2600, gain: 0.8f, grit: 0.45f, level: sound.Wander(1, 0.35f, 7))
                    .Rub(1200, gain: 0.3f, grit: 0.2f)
        );

    /// <summary>A stroke or a card is done: two soft bells a fifth apart.</summary>
    public static SoundClip Done() =>
        new(
            "colouring done",
            seconds: 1.1f,
            sound =>
                sound
                    .Chime(sound.Vary(880, by: 0.01f), gain: 0.5f, ring: 0.8f)
                    .Chime(1318.5f, at: 0.08f, gain: 0.4f, ring: 0.9f)
        )
        {
            Takes = 3,
        };

    /// <summary>The pen's felt tip set down on the paper: a soft, dry tap.</summary>
    public static SoundClip TipPlaced() =>
        new(
            "tip placed",
            seconds: 0.12f,
            sound =>
                sound.Click(sound.Vary(1900, by: 0.1f), gain: 0.35f).Thump(sound.Vary(240), gain: 0.25f, ring: 0.05f)
        )
        {
            Takes = 4,
        };

    /// <summary>A colour chosen: a round, wet drop.</summary>
    public static SoundClip ColourPicked() =>
        new("colour picked", seconds: 0.35f, sound => sound.Bubble(sound.Vary(520, by: 0.08f), gain: 0.8f))
        {
            Takes = 4,
        };

    /// <summary>A slow, warm loop of pads under a few high plucks, soft enough to think over.</summary>
    public static SoundClip Music() =>
        SoundClip.Loop(
            "colouring music",
            seconds: 16,
            sound =>
            {
                (float Root, float Third, float Fifth)[] chords =
                [
                    (261.63f, 329.63f, 392.00f),
                    (220.00f, 261.63f, 329.63f),
                    (174.61f, 220.00f, 261.63f),
                    (196.00f, 246.94f, 293.66f),
                ];
                for (var i = 0; i < chords.Length; i++)
                {
                    var (root, third, fifth) = chords[i];
                    var at = 4f * i;
                    sound.Pad(root / 2, at, seconds: 5.2f, gain: 0.16f);
                    sound.Pad(third, at, seconds: 5.2f, gain: 0.1f);
                    sound.Pad(fifth, at, seconds: 5.2f, gain: 0.09f);
                    sound.Pluck(fifth * 2, at + 0.5f, gain: 0.12f, ring: 1.6f);
                    sound.Pluck(third * 2, at + 1.5f, gain: 0.1f, ring: 1.6f);
                    sound.Pluck(root * 4, at + 2.5f, gain: 0.08f, ring: 1.8f);
                }
                sound.Reverb(mix: 0.35f, ring: 2.2f);
            }
        );

    /// <summary>The wand at work: an airy hush under little bells that twinkle up and down a bright pentatonic scale.</summary>
    public static SoundClip Shimmer() =>
        SoundClip.Loop(
            "shimmer",
            seconds: 2.4f,
            sound =>
            {
                sound.Rub(4200, gain: 0.18f, grit: 0.1f, level: sound.Wander(1, 0.4f, 5));
                float[] notes = [1046.5f, 1174.7f, 1318.5f, 1568f, 1760f, 2093f];
                int[] order = [0, 2, 4, 1, 3, 5, 2, 4, 0, 3, 5, 1];
                for (var i = 0; i < order.Length; i++)
                    sound.Chime(notes[order[i]], at: 0.2f * i, gain: 0.16f, ring: 0.35f);
                sound.Reverb(mix: 0.3f, ring: 1.2f);
            }
        );
}
