namespace Lull.Game.Toys.Pop.FidgetCube;

public static class FidgetCubeSounds
{
    /// <summary>The rocker snaps over: a firm latch of two clicks and the clack of its plastic paddle.</summary>
    public static SoundClip Switch() =>
        new(
            "fidget switch",
            seconds: 0.16f,
            sound =>
                sound
                    .Click(sound.Vary(2600, by: 0.08f), gain: 0.7f)
                    .Click(sound.Vary(1800, by: 0.08f), at: 0.03f, gain: 0.9f, ring: 0.02f)
                    .Strike(Substance.Plastic, sound.Vary(1300, by: 0.06f), at: 0.03f, gain: 0.45f, hardness: 0.8f)
        )
        {
            Takes = 4,
            Peak = -5,
        };

    /// <summary>The toggle: a crisp tick going in and a softer one as its spring throws it back.</summary>
    public static SoundClip Toggle() =>
        new(
            "fidget toggle",
            seconds: 0.2f,
            sound =>
                sound
                    .Click(sound.Vary(3200, by: 0.08f), gain: 0.9f, ring: 0.012f)
                    .Strike(Substance.Plastic, sound.Vary(1700, by: 0.06f), gain: 0.3f, hardness: 0.9f)
                    .Click(sound.Vary(2400, by: 0.08f), at: 0.11f, gain: 0.5f, ring: 0.01f)
        )
        {
            Takes = 4,
            Peak = -6,
        };

    /// <summary>The knob leans over onto the cube: a hollow plastic knock.</summary>
    public static SoundClip Knock() =>
        new(
            "fidget knob",
            seconds: 0.18f,
            sound =>
                sound
                    .Strike(Substance.Plastic, sound.Vary(620, by: 0.08f), gain: 0.9f, hardness: 0.55f)
                    .Thump(sound.Vary(170), gain: 0.3f, ring: 0.08f)
        )
        {
            Takes = 4,
            Peak = -6,
        };

    /// <summary>One tooth of the gear passing its pawl: a tiny bright tick.</summary>
    public static SoundClip Gear() =>
        new(
            "fidget gear",
            seconds: 0.05f,
            sound =>
                sound
                    .Click(sound.Vary(3700, by: 0.1f), gain: 0.8f, ring: 0.006f)
                    .Strike(Substance.Plastic, sound.Vary(2600, by: 0.08f), gain: 0.25f, ring: 0.02f, hardness: 1)
        )
        {
            Takes = 5,
            Peak = -9,
        };

    /// <summary>The dial lever stepping round a detent: a lower, rounder tick than the gear's.</summary>
    public static SoundClip Lever() =>
        new(
            "fidget lever",
            seconds: 0.07f,
            sound =>
                sound
                    .Click(sound.Vary(2300, by: 0.1f), gain: 0.7f, ring: 0.01f)
                    .Strike(Substance.Plastic, sound.Vary(1100, by: 0.08f), gain: 0.35f, ring: 0.03f, hardness: 0.8f)
        )
        {
            Takes = 5,
            Peak = -9,
        };
}
