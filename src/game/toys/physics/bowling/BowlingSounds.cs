namespace Lull.Game.Toys.Physics.Bowling;

public static class BowlingSounds
{
    /// <summary>A heavy ball on a polished wooden lane: a low, lumpy rumble with the grain ticking under it.</summary>
    public static SoundClip Roll() =>
        SoundClip.Loop(
            "bowling roll",
            seconds: 3,
            sound =>
                sound
                    .Roll(135, gain: 0.9f)
                    .Noise(
                        sound.Wander(70, 0.08f, 9),
                        gain: 0.35f,
                        resonance: 2,
                        level: 1,
                        roughness: 0.5f,
                        lumpsPerSecond: 14
                    ),
            peak: -8
        );

    /// <summary>The ball leaves the hand and lands on the boards: a deep thud and the knock of the wood.</summary>
    public static SoundClip Release() =>
        new(
            "bowling release",
            seconds: 0.5f,
            sound =>
                sound
                    .Thump(sound.Vary(105), ring: 0.3f)
                    .Strike(Substance.Wood, sound.Vary(180), at: 0.004f, gain: 0.5f, hardness: 0.35f)
        )
        {
            Takes = 3,
            Peak = -6,
        };

    /// <summary>Pins scatter: the hollow knock of hard-maple bodies striking each other, over the crash of the ball.</summary>
    public static SoundClip Clatter() =>
        new(
            "bowling pins",
            seconds: 1.3f,
            sound =>
            {
                sound.Thump(sound.Vary(140), ring: 0.25f, gain: 0.7f);
                var at = 0f;
                for (var knock = 0; knock < 14; knock++)
                {
                    var fading = 1 - knock / 16f;
                    sound.Strike(
                        Substance.Wood,
                        sound.Between(620, 1150),
                        at,
                        gain: fading * sound.Between(0.4f, 0.9f),
                        hardness: 0.75f
                    );
                    at += sound.Between(0.012f, 0.06f) * (1 + knock / 5f);
                }
                sound.Crackle(1500, seconds: 0.6f, gain: 0.25f, perSecond: 120);
            }
        )
        {
            Takes = 4,
            Peak = -6,
        };

    /// <summary>The ball comes back up the return: a short roll that ends in a soft knock against the others.</summary>
    public static SoundClip NewBall() =>
        new(
            "bowling new ball",
            seconds: 0.9f,
            sound =>
                sound
                    .Roll(190, seconds: 0.6f, gain: 0.7f, level: Contour.Swell)
                    .Strike(Substance.Wood, 240, at: 0.6f, gain: 0.55f, hardness: 0.4f)
                    .Thump(130, at: 0.6f, gain: 0.4f)
        )
        {
            Peak = -9,
        };

    /// <summary>A quiet, warm hall: slow pentatonic pads with a pluck now and then.</summary>
    public static SoundClip Hall() =>
        SoundClip.Loop(
            "bowling hall",
            seconds: 8,
            sound =>
            {
                float[] chords = [Note.Of("C4"), Note.Of("A3"), Note.Of("F3"), Note.Of("G3")];
                for (var i = 0; i < chords.Length; i++)
                {
                    sound.Pad(chords[i], at: 2 * i, seconds: 2.6f, gain: 0.2f);
                    sound.Pad(chords[i] * 1.5f, at: 2 * i, seconds: 2.6f, gain: 0.12f);
                    sound.Pluck(Note.Pentatonic(i * 2 + 1, Note.Of("C5")), at: 2 * i + 0.5f, gain: 0.18f, ring: 1.4f);
                }
                sound.Reverb(0.3f, ring: 1.8f);
            },
            peak: -20
        );
}
