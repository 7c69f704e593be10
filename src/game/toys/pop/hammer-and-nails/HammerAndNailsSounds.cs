namespace Lull.Game.Toys.Pop.HammerAndNails;

public static class HammerAndNailsSounds
{
    /// <summary>Steel on a steel nail head: a bright, short clink over the knock of the nail going into the wood.</summary>
    public static SoundClip Nail() =>
        new(
            "hammer nail",
            seconds: 0.6f,
            sound =>
                sound
                    .Strike(Substance.Metal, sound.Vary(1850, by: 0.06f), gain: 0.8f, ring: 0.45f, hardness: 1)
                    .Strike(Substance.Wood, sound.Vary(260, by: 0.1f), at: 0.002f, gain: 0.55f, hardness: 0.7f)
                    .Thump(sound.Vary(150), gain: 0.35f, ring: 0.12f)
        )
        {
            Takes = 6,
            Peak = -4,
        };

    /// <summary>The hammer's face on bare plank: a dull, dry knock with a puff of grit in it.</summary>
    public static SoundClip Wood() =>
        new(
            "hammer wood",
            seconds: 0.35f,
            sound =>
                sound
                    .Strike(Substance.Wood, sound.Vary(210, by: 0.1f), gain: 0.9f, hardness: 0.8f)
                    .Thump(sound.Vary(125), gain: 0.6f, ring: 0.16f)
                    .Crackle(sound.Vary(1400, by: 0.1f), seconds: 0.05f, gain: 0.25f, perSecond: 400, resonance: 3)
        )
        {
            Takes = 6,
            Peak = -5,
        };

    /// <summary>The plank turns over: a soft rush of air and a knock as it settles.</summary>
    public static SoundClip Turn() =>
        new(
            "hammer board turns",
            seconds: 1.1f,
            sound =>
                sound
                    .Whoosh(500, seconds: 0.8f, gain: 0.5f)
                    .Strike(Substance.Wood, 170, at: 0.92f, gain: 0.5f, hardness: 0.4f)
        )
        {
            Peak = -10,
        };
}
