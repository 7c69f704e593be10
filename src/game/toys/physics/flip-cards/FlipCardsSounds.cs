namespace Lull.Game.Toys.Physics.FlipCards;

public static class FlipCardsSounds
{
    /// <summary>Landing, a third of a second after the card leaves the table.</summary>
    private const float Lands = 0.33f;

    /// <summary>A card is lifted, flicked over with a papery swish, and lands with a snap.</summary>
    public static SoundClip Turn() =>
        new(
            "card turn",
            seconds: 0.5f,
            sound =>
                sound
                    .Whoosh(sound.Vary(1800, by: 0.1f), at: 0.06f, seconds: 0.24f, gain: 0.22f)
                    .Click(sound.Vary(2400, by: 0.1f), at: Lands, gain: 0.5f, ring: 0.012f)
                    .Strike(
                        Substance.Wood,
                        sound.Vary(700, by: 0.08f),
                        at: Lands,
                        gain: 0.45f,
                        ring: 0.04f,
                        hardness: 0.5f
                    )
        )
        {
            Takes = 5,
        };

    /// <summary>Both cards of a mismatch flick back over and land together.</summary>
    public static SoundClip TurnBack() =>
        new(
            "cards turn back",
            seconds: 0.55f,
            sound =>
                sound
                    .Whoosh(sound.Vary(1500, by: 0.1f), at: 0.04f, seconds: 0.26f, gain: 0.26f)
                    .Click(sound.Vary(2000, by: 0.1f), at: Lands, gain: 0.45f, ring: 0.012f)
                    .Strike(
                        Substance.Wood,
                        sound.Vary(620, by: 0.08f),
                        at: Lands,
                        gain: 0.4f,
                        ring: 0.04f,
                        hardness: 0.45f
                    )
                    .Click(sound.Vary(2300, by: 0.1f), at: Lands + 0.018f, gain: 0.3f, ring: 0.01f)
        )
        {
            Takes = 4,
        };

    /// <summary>A pair is found: two bright chimes a fifth apart.</summary>
    public static SoundClip Pair() =>
        new(
            "pair chime",
            seconds: 1.2f,
            sound =>
            {
                var root = sound.Pick(783.99f, 880, 1046.5f);
                sound
                    .Chime(root, gain: 0.6f, ring: 0.8f)
                    .Chime(root * 1.5f, at: 0.08f, gain: 0.45f, ring: 0.7f)
                    .Reverb(0.22f, 0.9f);
            }
        )
        {
            Takes = 3,
        };

    /// <summary>The table is cleared: a run of soft plucks up the pentatonic scale over a warm pad.</summary>
    public static SoundClip Cleared() =>
        new(
            "table cleared",
            seconds: 1.8f,
            sound =>
            {
                float[] notes = [523.25f, 587.33f, 659.25f, 783.99f, 880, 1046.5f, 1318.51f];
                for (var i = 0; i < notes.Length; i++)
                    sound.Pluck(notes[i], at: 0.07f * i, gain: 0.65f, ring: 0.9f);
                sound.Pad(261.63f, seconds: 1.4f, gain: 0.22f).Reverb(0.28f, 1.2f);
            }
        )
        {
            Takes = 2,
        };
}
