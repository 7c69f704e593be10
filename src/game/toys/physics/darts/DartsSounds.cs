namespace Lull.Game.Toys.Physics.Darts;

public static class DartsSounds
{
    /// <summary>A dart leaves the hand: a short, bright cut through the air.</summary>
    public static SoundClip Throw() =>
        new("dart throw", seconds: 0.3f, sound => sound.Whoosh(sound.Vary(1700, by: 0.12f), seconds: 0.26f, gain: 0.7f))
        {
            Takes = 4,
            Peak = -15,
        };

    /// <summary>The point sinks into the packed fibres of the board: a deep, dry thunk and the rattle of the wire.</summary>
    public static SoundClip BoardThud() =>
        new(
            "dart thud",
            seconds: 0.35f,
            sound =>
                sound
                    .Thump(sound.Vary(150, by: 0.08f), gain: 0.9f, ring: 0.07f)
                    .Strike(Substance.Wood, sound.Vary(420, by: 0.1f), gain: 0.45f, hardness: 0.55f)
                    .Strike(Substance.Metal, sound.Vary(2300, by: 0.08f), at: 0.004f, gain: 0.06f, hardness: 0.9f)
        )
        {
            Takes = 5,
            Peak = -6,
        };

    /// <summary>A dart glances into the wall: a flat knock of plaster and a clatter.</summary>
    public static SoundClip WallKnock() =>
        new(
            "dart miss",
            seconds: 0.4f,
            sound =>
                sound
                    .Strike(Substance.Stone, sound.Vary(620, by: 0.1f), gain: 0.7f, hardness: 0.8f)
                    .Thump(sound.Vary(110, by: 0.1f), gain: 0.5f, ring: 0.05f)
                    .Strike(Substance.Plastic, sound.Vary(900, by: 0.1f), at: 0.05f, gain: 0.25f, hardness: 0.6f)
        )
        {
            Takes = 4,
            Peak = -9,
        };

    /// <summary>A balloon bursts: the snap of stretched rubber and a puff of air.</summary>
    public static SoundClip BalloonPop() =>
        new(
            "balloon pop",
            seconds: 0.4f,
            sound =>
                sound
                    .Pop(sound.Vary(260, by: 0.15f), glide: 0.55f, ring: 0.07f, click: 0.9f)
                    .Noise(sound.Vary(1800, by: 0.1f), seconds: 0.18f, gain: 0.5f, resonance: 0.8f, level: Contour.Fall)
        )
        {
            Takes = 4,
            Peak = -6,
        };

    /// <summary>Praise for a good dart: a rising pair of plucks.</summary>
    public static SoundClip Beautiful() => Praise("dart praise", [0, 2, 4]);

    /// <summary>The other praise: a little turn upwards.</summary>
    public static SoundClip Fantastic() => Praise("dart praise high", [2, 4, 7]);

    /// <summary>The bullseye: a cascade of chimes.</summary>
    public static SoundClip Genius() =>
        new(
            "bullseye",
            seconds: 1.6f,
            sound =>
            {
                for (var i = 0; i < 6; i++)
                    sound.Chime(Note.Pentatonic(i + 3, Note.Of("C5")), at: i * 0.07f, gain: 0.4f, ring: 0.9f);
                sound.Reverb(0.3f, ring: 1.2f);
            }
        )
        {
            Peak = -8,
        };

    /// <summary>A new best: a bright major run that lands on a chord.</summary>
    public static SoundClip Success() =>
        new(
            "dart new best",
            seconds: 2,
            sound =>
            {
                for (var i = 0; i < 5; i++)
                    sound.Pluck(Note.Pentatonic(i, Note.Of("C5")), at: i * 0.09f, gain: 0.45f, ring: 1);
                foreach (var step in (int[])[5, 7, 9])
                    sound.Chime(Note.Pentatonic(step, Note.Of("C5")), at: 0.5f, gain: 0.3f, ring: 1.3f);
                sound.Reverb(0.3f, ring: 1.4f);
            }
        )
        {
            Peak = -7,
        };

    /// <summary>A turn that did not beat the best: two soft notes that sink.</summary>
    public static SoundClip Failed() =>
        new(
            "dart turn over",
            seconds: 1.2f,
            sound =>
            {
                sound.Pluck(Note.Of("E4"), gain: 0.5f, ring: 0.8f, brightness: 0.25f);
                sound.Pluck(Note.Of("C4"), at: 0.22f, gain: 0.5f, ring: 0.9f, brightness: 0.25f);
                sound.Reverb(0.25f, ring: 1);
            }
        )
        {
            Peak = -9,
        };

    /// <summary>A relaxed pub-room groove: warm pads and a plucked line over them.</summary>
    public static SoundClip Music() =>
        SoundClip.Loop(
            "darts music",
            seconds: 8,
            sound =>
            {
                float[] roots = [Note.Of("D3"), Note.Of("B2"), Note.Of("G2"), Note.Of("A2")];
                for (var bar = 0; bar < roots.Length; bar++)
                {
                    sound.Pad(roots[bar], at: 2 * bar, seconds: 2.4f, gain: 0.18f);
                    sound.Pad(roots[bar] * 1.5f, at: 2 * bar, seconds: 2.4f, gain: 0.1f);
                    for (var beat = 0; beat < 4; beat++)
                        sound.Pluck(
                            Note.Pentatonic((bar * 3 + beat * 2) % 7, Note.Of("D4")),
                            at: 2 * bar + beat * 0.5f + 0.05f,
                            gain: beat == 0 ? 0.17f : 0.11f,
                            ring: 0.7f
                        );
                }
                sound.Reverb(0.3f, ring: 1.6f);
            },
            peak: -20
        );

    private static SoundClip Praise(string name, int[] steps) =>
        new(
            name,
            seconds: 1,
            sound =>
            {
                // Each take is played by hand: the notes fall a little unevenly and land a little unequally.
                var gap = sound.Between(0.07f, 0.095f);
                for (var i = 0; i < steps.Length; i++)
                    sound.Pluck(
                        Note.Pentatonic(steps[i], Note.Of("G4")),
                        at: i * gap,
                        gain: sound.Vary(0.45f, by: 0.1f),
                        ring: 0.7f
                    );
                sound.Reverb(0.25f, ring: 1);
            }
        )
        {
            Takes = 2,
            Peak = -10,
        };
}
