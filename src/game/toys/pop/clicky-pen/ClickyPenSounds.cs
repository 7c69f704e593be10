namespace Lull.Game.Toys.Pop.ClickyPen;

public static class ClickyPenSounds
{
    /// <summary>The button goes down and latches: a sharp tick, then the catch a moment after, in a hollow barrel.</summary>
    public static SoundClip Out() =>
        new(
            "pen click out",
            seconds: 0.12f,
            sound =>
                sound
                    .Click(sound.Vary(3000, by: 0.06f), gain: 0.8f, ring: 0.01f)
                    .Click(sound.Vary(2100, by: 0.06f), at: 0.035f, gain: 1, ring: 0.014f)
                    .Strike(Substance.Plastic, sound.Vary(1500, by: 0.05f), at: 0.035f, gain: 0.35f, hardness: 0.9f)
        )
        {
            Takes = 4,
            Peak = -4,
        };

    /// <summary>The catch lets go and the spring throws the button back: one brighter, springier click.</summary>
    public static SoundClip In() =>
        new(
            "pen click in",
            seconds: 0.14f,
            sound =>
                sound
                    .Click(sound.Vary(2500, by: 0.06f), gain: 1, ring: 0.012f)
                    .Strike(Substance.Metal, sound.Vary(3400, by: 0.05f), at: 0.004f, gain: 0.12f, ring: 0.08f)
                    .Strike(Substance.Plastic, sound.Vary(1250, by: 0.05f), gain: 0.3f, hardness: 0.8f)
        )
        {
            Takes = 4,
            Peak = -4,
        };

    /// <summary>A ballpoint on paper: a papery hiss whose band wanders as the stroke bends, in little scratchy lumps.</summary>
    public static SoundClip Writing() =>
        SoundClip.Loop(
            "pen writing",
            seconds: 3,
            sound =>
                sound
                    .Noise(sound.Wander(2400, 0.35f, 11), gain: 0.8f, resonance: 4, roughness: 0.7f, lumpsPerSecond: 14)
                    .Noise(sound.Wander(900, 0.3f, 7), gain: 0.4f, resonance: 2.5f, roughness: 0.5f, lumpsPerSecond: 9),
            peak: -6
        );
}
