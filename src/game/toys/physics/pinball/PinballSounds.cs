namespace Lull.Game.Toys.Physics.Pinball;

public static class PinballSounds
{
    /// <summary>A flipper's coil snapping it up: a hard plastic clack on a dull thud. The left half plays it twice at once.</summary>
    public static SoundClip Flipper() =>
        new(
            "pinball flipper",
            seconds: 0.2f,
            sound =>
                sound
                    .Strike(Substance.Plastic, sound.Vary(760, 0.05f), gain: 0.7f, hardness: 0.85f)
                    .Thump(sound.Vary(150, 0.05f), at: 0.002f, gain: 0.55f, ring: 0.12f)
                    .Click(3200, at: 0.004f, gain: 0.25f)
        )
        {
            Takes = 4,
            Peak = -15,
        };

    /// <summary>
    /// A round bumper's coil firing: the skirt's hard plastic thock on a low thud, and a short snap of its steel ring
    /// that dies at once rather than singing.
    /// </summary>
    public static SoundClip Bumper() =>
        new(
            "pinball bumper",
            seconds: 0.3f,
            sound =>
                sound
                    .Strike(Substance.Plastic, sound.Vary(640, 0.06f), gain: 0.8f, hardness: 0.95f)
                    .Thump(sound.Vary(105, 0.06f), at: 0.001f, gain: 0.7f, ring: 0.07f)
                    .Strike(
                        Substance.Metal,
                        sound.Vary(1900, 0.05f),
                        at: 0.002f,
                        gain: 0.28f,
                        ring: 0.05f,
                        hardness: 0.8f
                    )
                    .Click(sound.Vary(2600, 0.08f), at: 0.001f, gain: 0.3f)
        )
        {
            Takes = 5,
            Peak = -10,
        };

    /// <summary>The ball against a rail: a dull knock of plastic over the wood of the cabinet.</summary>
    public static SoundClip RailKnock() =>
        new(
            "pinball rail",
            seconds: 0.16f,
            sound =>
                sound
                    .Strike(Substance.Plastic, sound.Vary(1150, 0.08f), gain: 0.6f, hardness: 0.8f)
                    .Strike(Substance.Wood, sound.Vary(320, 0.08f), at: 0.001f, gain: 0.5f, hardness: 0.6f)
        )
        {
            Takes = 5,
            Peak = -17,
        };

    /// <summary>A kicker's rubber band snapping back: a dull plastic knock.</summary>
    public static SoundClip Kicker() =>
        new(
            "pinball kicker",
            seconds: 0.25f,
            sound =>
                sound
                    .Strike(Substance.Plastic, sound.Vary(520, 0.06f), hardness: 0.7f)
                    .Strike(Substance.Rubber, sound.Vary(180, 0.06f), gain: 0.5f)
        )
        {
            Takes = 4,
            Peak = -13,
        };

    /// <summary>The target: three quick rising chimes.</summary>
    public static SoundClip Target() =>
        new(
            "pinball target",
            seconds: 1.1f,
            sound =>
            {
                var root = sound.Pick(587.33f, 659.26f, 783.99f);
                float[] steps = [1, 1.25f, 1.5f];
                for (var i = 0; i < steps.Length; i++)
                    sound.Strike(Substance.Bell, root * steps[i], at: 0.06f * i, gain: 0.7f + 0.1f * i, ring: 0.7f);
                sound.Reverb(0.2f, 0.9f);
            }
        )
        {
            Takes = 3,
            Peak = -9,
        };

    /// <summary>The plunger let go: a spring's twang and the ball's roll away up the lane.</summary>
    public static SoundClip Launch() =>
        new(
            "pinball launch",
            seconds: 0.6f,
            sound =>
                sound
                    .Thump(130, gain: 0.7f, ring: 0.16f)
                    .Strike(
                        Substance.Metal,
                        sound.Vary(420, 0.04f),
                        at: 0.005f,
                        gain: 0.35f,
                        ring: 0.35f,
                        hardness: 0.6f
                    )
                    .Roll(at: 0.02f, seconds: 0.5f, gain: 0.35f)
        )
        {
            Takes = 3,
            Peak = -12,
        };

    /// <summary>The table waking: two soft chimes.</summary>
    public static SoundClip Start() =>
        new(
            "pinball start",
            seconds: 1.2f,
            sound => sound.Chime(659.26f, gain: 0.7f).Chime(987.77f, at: 0.12f, gain: 0.6f).Reverb(0.25f, 1)
        )
        {
            Peak = -12,
        };
}
