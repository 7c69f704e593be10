namespace Lull.Game.Toys.Physics.PenaltyKick;

public static class PenaltyKickSounds
{
    /// <summary>A boot on a blown-up ball: a round, hollow thump with the slap of the leather.</summary>
    public static SoundClip Kick() =>
        new(
            "ball kick",
            seconds: 0.35f,
            sound =>
                sound
                    .Thump(sound.Vary(120, 0.08f), gain: 0.9f, ring: 0.16f)
                    .Strike(Substance.Rubber, sound.Vary(240, 0.08f), at: 0.001f, gain: 0.5f)
                    .Click(sound.Vary(1800, 0.1f), gain: 0.25f)
        )
        {
            Takes = 4,
            Peak = -7,
        };

    /// <summary>The ball against a post: the ring of a hollow steel tube, damped by its paint.</summary>
    public static SoundClip Post() =>
        new(
            "goal post",
            seconds: 0.8f,
            sound =>
                sound
                    .Strike(Substance.Metal, sound.Vary(480, 0.05f), gain: 0.8f, ring: 0.55f, hardness: 0.6f)
                    .Thump(sound.Vary(140, 0.06f), gain: 0.5f, ring: 0.1f)
        )
        {
            Takes = 3,
            Peak = -9,
        };

    /// <summary>The ball into the net: a soft rush of cord and a dull catch.</summary>
    public static SoundClip Net() =>
        new(
            "goal net",
            seconds: 0.55f,
            sound =>
                sound
                    .Whoosh(sound.Vary(1500, 0.12f), seconds: 0.45f, gain: 0.8f)
                    .Thump(sound.Vary(100, 0.08f), gain: 0.35f, ring: 0.12f)
        )
        {
            Takes = 4,
            Peak = -11,
        };

    /// <summary>A light, bouncing loop under the kicks: plucked pentatonic steps over soft pads.</summary>
    public static SoundClip Music() =>
        SoundClip.Loop(
            "penalty music",
            seconds: 8,
            sound =>
            {
                float[] chords = [Note.Of("G3"), Note.Of("E3"), Note.Of("C3"), Note.Of("D3")];
                int[] tune = [0, 2, 4, 2, 3, 4, 5, 4];
                for (var bar = 0; bar < chords.Length; bar++)
                {
                    sound.Pad(chords[bar], at: 2 * bar, seconds: 2.4f, gain: 0.16f);
                    sound.Pad(chords[bar] * 1.5f, at: 2 * bar, seconds: 2.4f, gain: 0.1f);
                    for (var beat = 0; beat < 4; beat++)
                    {
                        var step = tune[(bar * 4 + beat) % tune.Length] + (bar % 2);
                        sound.Pluck(
                            Note.Pentatonic(step, Note.Of("G4")),
                            at: 2 * bar + 0.5f * beat,
                            gain: 0.22f,
                            ring: 0.6f
                        );
                    }
                }
                sound.Reverb(0.25f, ring: 1.4f);
            },
            peak: -18
        );
}
