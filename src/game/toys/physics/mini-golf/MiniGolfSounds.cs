namespace Lull.Game.Toys.Physics.MiniGolf;

public static class MiniGolfSounds
{
    /// <summary>The chimes' run up the pentatonic scale: root, third, sixth and octave.</summary>
    private static readonly int[] Steps = [0, 2, 4, 5];

    /// <summary>The putter's face meeting the ball: a hard, bright tock with a little ring of the club's head.</summary>
    public static SoundClip Putt() =>
        new(
            "golf putt",
            seconds: 0.3f,
            sound =>
                sound
                    .Strike(Substance.Plastic, sound.Vary(1250, 0.06f), gain: 0.8f, hardness: 0.9f)
                    .Strike(
                        Substance.Metal,
                        sound.Vary(2300, 0.05f),
                        at: 0.001f,
                        gain: 0.15f,
                        ring: 0.08f,
                        hardness: 0.7f
                    )
                    .Click(sound.Vary(3000, 0.1f), gain: 0.3f)
        )
        {
            Takes = 4,
            Peak = -10,
        };

    /// <summary>The ball against a wooden rail: a hollow knock of the board with the ball's own click on top.</summary>
    public static SoundClip WallKnock() =>
        new(
            "golf rail",
            seconds: 0.25f,
            sound =>
                sound
                    .Strike(Substance.Wood, sound.Vary(360, 0.08f), gain: 0.8f, hardness: 0.75f)
                    .Strike(Substance.Plastic, sound.Vary(1400, 0.08f), at: 0.001f, gain: 0.35f, hardness: 0.9f)
                    .Thump(sound.Vary(150, 0.06f), gain: 0.3f, ring: 0.08f)
        )
        {
            Takes = 5,
            Peak = -9,
        };

    /// <summary>The ball drops and rattles in the cup, and a little rising run of chimes answers it.</summary>
    public static SoundClip Sunk() =>
        new(
            "golf sunk",
            seconds: 1.6f,
            sound =>
            {
                sound
                    .Strike(Substance.Plastic, sound.Vary(900, 0.05f), gain: 0.6f, hardness: 0.7f)
                    .Strike(Substance.Plastic, sound.Vary(1050, 0.05f), at: 0.07f, gain: 0.35f, hardness: 0.7f)
                    .Thump(sound.Vary(160, 0.05f), at: 0.01f, gain: 0.4f, ring: 0.1f);
                var root = sound.Pick(Note.Of("C5"), Note.Of("D5"), Note.Of("E5"));
                for (var i = 0; i < Steps.Length; i++)
                    sound.Chime(
                        Note.Pentatonic(Steps[i], root),
                        at: 0.12f + 0.09f * i,
                        gain: 0.45f + 0.08f * i,
                        ring: 0.9f
                    );
                sound.Reverb(0.25f, ring: 1.2f);
            }
        )
        {
            Takes = 3,
            Peak = -8,
        };
}
