namespace Lull.Game.Toys.Cut.ScreenBreaking;

public static class ScreenBreakingSounds
{
    /// <summary>
    /// A pane of glass cracking under a blow: a hard, sharp snap, the short ring of the pane, the dry crackle of the
    /// cracks running out, and a few splinters tinkling off.
    /// </summary>
    public static SoundClip Crack() =>
        new(
            "glass crack",
            seconds: 0.55f,
            sound =>
                sound
                    .Click(sound.Vary(3200, by: 0.12f), gain: 0.9f, ring: 0.006f)
                    .Strike(
                        Substance.Glass,
                        sound.Vary(1700, by: 0.1f),
                        at: 0.002f,
                        gain: 0.35f,
                        ring: 0.12f,
                        hardness: 1
                    )
                    .Crackle(
                        sound.Vary(2800, by: 0.12f),
                        at: 0.004f,
                        seconds: sound.Between(0.12f, 0.2f),
                        gain: 0.7f,
                        perSecond: 1400,
                        spread: 0.8f,
                        resonance: 8
                    )
                    .Crackle(
                        sound.Vary(5200, by: 0.1f),
                        at: 0.05f,
                        seconds: 0.4f,
                        gain: 0.3f,
                        perSecond: 45,
                        resonance: 40
                    )
        )
        {
            Takes = 6,
        };
}
